using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Plumtail.Engine.Graphics;

/// <summary>An art file read as XML only, which is quick: enough to know its frame, its groups and their pivots.</summary>
internal sealed partial class SvgFile
{
    private readonly Dictionary<string, XElement> elements = [];

    public SvgFile(string path, string text)
    {
        Path = path;
        Root = XElement.Parse(text);
        Frame = Numbers((string?)Root.Attribute("viewBox") ?? "") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new InvalidDataException($"The picture \"{path}\" has no viewBox.");
        foreach (var id in Root.Descendants().Attributes("id"))
        {
            elements.TryAdd(id.Value, id.Parent!);
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    public Rect Frame { get; }

    /// <summary>Whether an element is a moving piece of a rig, which the group around it leaves out.</summary>
    public static bool IsPiece(XElement element) => element.Attribute("data-pivot") is not null;

    public XElement? Find(string id) => elements.GetValueOrDefault(id);

    /// <summary>The point that a group turns about, in the file's space.</summary>
    public Vector2? PivotOf(string id) =>
        Find(id) is { } group && Numbers((string?)group.Attribute("data-pivot") ?? "") is [var x, var y]
            ? group.AncestorsAndSelf().Aggregate(new Vector2(x, y), (point, element) => Vector2.Transform(point, TransformOf(element)))
            : null;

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
