using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// An art file read as XML only, which is quick: enough to know its frame, its groups and their pivots. Its document is
/// large beside what is kept of it, and only composing a picture's text needs it, so it is held only while something uses
/// it, and read again after that.
/// </summary>
internal sealed partial class SvgFile
{
    private readonly Func<string> read;
    private readonly HashSet<string> ids = [];
    private readonly Dictionary<string, Vector2> pivots = [];
    private readonly WeakReference<SvgDocument> document;

    /// <param name="read">Reads the file's text again.</param>
    public SvgFile(string path, string text, Func<string> read)
    {
        (Path, this.read) = (path, read);
        var opened = new SvgDocument(path, text);
        document = new(opened);
        var root = opened.Root;
        Frame = Numbers((string?)root.Attribute("viewBox") ?? "") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new InvalidDataException($"The picture \"{path}\" has no viewBox.");
        foreach (var id in root.Descendants().Attributes("id"))
        {
            if (ids.Add(id.Value) && Numbers((string?)id.Parent!.Attribute("data-pivot") ?? "") is [var px, var py])
            {
                pivots[id.Value] = id.Parent.AncestorsAndSelf()
                    .Aggregate(new Vector2(px, py), (point, element) => Vector2.Transform(point, TransformOf(element)));
            }
        }

        Pieces = [.. root.Descendants().Where(IsPiece).Attributes("id").Select(id => id.Value)];
        Groups = [.. root.Elements().Attributes("id").Select(id => id.Value)];
    }

    public string Path { get; }

    public Rect Frame { get; }

    /// <summary>The ids of the moving pieces of a rig, in the order of the file.</summary>
    public IReadOnlyList<string> Pieces { get; }

    /// <summary>The ids of the outermost groups.</summary>
    public IReadOnlyList<string> Groups { get; }

    /// <summary>Whether an element is a moving piece of a rig, which the group around it leaves out.</summary>
    public static bool IsPiece(XElement element) => element.Attribute("data-pivot") is not null;

    public bool Has(string id) => ids.Contains(id);

    /// <summary>The point that a group turns about, in the file's space.</summary>
    public Vector2? PivotOf(string id) => pivots.TryGetValue(id, out var pivot) ? pivot : null;

    /// <summary>The file's document, read again if nothing has held it since it was last used.</summary>
    public SvgDocument Open()
    {
        if (!document.TryGetTarget(out var opened))
        {
            document.SetTarget(opened = new SvgDocument(Path, read()));
        }

        return opened;
    }

    private static Matrix3x2 TransformOf(XElement element) =>
        TransformStep().Matches((string?)element.Attribute("transform") ?? "")
            .Aggregate(Matrix3x2.Identity, (outer, step) => ParseStep(step.Groups[1].Value, Numbers(step.Groups[2].Value)) * outer);

    private static Matrix3x2 ParseStep(string name, float[] numbers) => (name, numbers) switch
    {
        ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
        ("scale", [var both]) => Matrix3x2.CreateScale(both),
        ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
        ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
        ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new Vector2(x, y)),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
        _ => throw new InvalidDataException($"A pivot cannot be placed under the transform \"{name}\"."),
    };

    private static float[] Numbers(string text) =>
        [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(part => float.Parse(part, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}

/// <summary>An art file's elements, by their ids.</summary>
internal sealed class SvgDocument
{
    private readonly Dictionary<string, XElement> elements = [];

    public SvgDocument(string path, string text)
    {
        Path = path;
        Root = XElement.Parse(text);
        foreach (var id in Root.Descendants().Attributes("id"))
        {
            elements.TryAdd(id.Value, id.Parent!);
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    public XElement? Find(string id) => elements.GetValueOrDefault(id);
}
