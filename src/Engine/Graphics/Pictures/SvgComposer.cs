/*
 * Copies the wanted elements into a new root and, where an attribute links to another element,
 * copies that too into a shared defs block under a fresh id. Compose starts the walk; Copy goes
 * down through Shell, Relink and Borrow, and Borrow calls Copy again, so links inside borrowed
 * elements are followed as well. The borrowed elements and the defs block build up in the
 * instance, so each text needs a new instance.
 */
using System.Xml.Linq;

namespace Plumtail.Engine.Graphics;

/// <summary>
/// Makes a self-contained SVG text of a file or some of its groups. Only what they refer to comes along, from
/// whichever file, because parsing is what a picture costs.
/// </summary>
internal sealed class SvgComposer(AssetLibrary assets)
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<XElement, string> borrowed = [];
    /// <summary>
    /// Holds the documents strongly while composing, since a file keeps only a weak reference and a
    /// document read again would have different elements.
    /// </summary>
    private readonly Dictionary<SvgFile, SvgDocument> documents = [];
    private readonly XElement definitions = new(Svg + "defs");

    public string Compose(SvgFile file, IReadOnlyList<string> groups)
    {
        var document = Open(file);
        var root = Shell(file, document.Root);
        root.SetAttributeValue("width", file.Frame.Width);
        root.SetAttributeValue("height", file.Frame.Height);
        // The defs block joins the root first and fills up as the lazy copies are made. No groups
        // means the whole file; a named group must exist in it.
        root.Add(definitions, groups.Count == 0
            ? document.Root.Elements().Where(IsDrawn).Select(element => Copy(file, element))
            : groups.Select(group => InPlace(file, document.Find(group)!)));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsDrawn(XElement element) =>
        element.Name.LocalName is not ("defs" or "title" or "desc" or "clipPath" or "linearGradient" or "radialGradient");

    // Opacity costs a layer of its own. On a shape that is only a fill or only a stroke, thinner paint looks the same and is free.
    private static XName NameOf(XAttribute attribute)
    {
        var shape = attribute.Parent!;
        if (attribute.Name != "opacity" || shape.Name.LocalName is "g" or "use")
        {
            return attribute.Name;
        }

        // With a stroke of "none", an opacity of 0.5 becomes a fill-opacity of 0.5.
        var thinned = (string?)shape.Attribute("stroke") == "none" ? "fill-opacity"
            : (string?)shape.Attribute("fill") == "none" ? "stroke-opacity"
            : attribute.Name;
        // Keeps plain opacity if the shape or an ancestor already sets the thinner attribute: the
        // new one would be a duplicate on the same element, or would replace an inherited value
        // instead of multiplying with it.
        return shape.AncestorsAndSelf().Attributes(thinned).Any() ? attribute.Name : thinned;
    }

    private XElement InPlace(SvgFile file, XElement group)
    {
        var copy = Copy(file, group, withPieces: false);
        copy.SetAttributeValue("display", null);
        // Wraps outwards from the nearest group, so that the copy keeps the transforms and styles
        // it inherits.
        foreach (var ancestor in group.Ancestors().Where(ancestor => ancestor.Name.LocalName == "g"))
        {
            var wrapper = Shell(file, ancestor);
            wrapper.Add(copy);
            copy = wrapper;
        }

        return copy;
    }

    private XElement Copy(SvgFile file, XElement element, bool withPieces = true)
    {
        var copy = Shell(file, element);
        copy.Add(element.Elements()
            .Where(child => IsDrawn(child) && (withPieces || !SvgFile.IsPiece(child)))
            .Select(child => Copy(file, child, withPieces)));
        return copy;
    }

    private XElement Shell(SvgFile file, XElement element) => new(
        element.Name,
        element.Attributes()
            .Where(attribute => attribute.Name.LocalName is not ("id" or "data-pivot"))
            .Select(attribute => new XAttribute(NameOf(attribute), Relink(file, attribute))));

    private string Relink(SvgFile file, XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? "#" + Borrow(file, attribute.Value)
        : attribute.Value.StartsWith("url(", StringComparison.Ordinal) ? $"url(#{Borrow(file, attribute.Value[4..^1])})"
        : attribute.Value;

    private string Borrow(SvgFile from, string link)
    {
        var parts = link.Split('#');
        var file = parts[0].Length == 0 ? from : assets.FindArtFile(Beside(from.Path, parts[0]));
        if (file is null || Open(file).Find(parts[^1]) is not { } element)
        {
            throw new InvalidDataException($"\"{from.Path}\" refers to \"{link}\", which does not exist.");
        }

        if (!borrowed.TryGetValue(element, out var id))
        {
            // Registered before copying, so that an element whose contents link back to it gets
            // this id instead of recursing without end.
            borrowed[element] = id = $"b{borrowed.Count}";
            var copy = Copy(file, element);
            copy.SetAttributeValue("id", id);
            definitions.Add(copy);
        }

        return id;
    }

    // Each file's elements once, so that what is borrowed from it twice is the same element.
    private SvgDocument Open(SvgFile file) => documents.TryGetValue(file, out var document) ? document : documents[file] = file.Open();

    private static string Beside(string path, string relative)
    {
        // From "dress/suit", the link "../common/lace.svg" gives "common/lace": the file name
        // "suit" and the extension are dropped, then ".." removes "dress".
        var steps = new List<string>(path.Split('/')[..^1]);
        foreach (var step in relative[..^".svg".Length].Split('/'))
        {
            if (step == ".." && steps.Count > 0)
            {
                steps.RemoveAt(steps.Count - 1);
            }
            else
            {
                steps.Add(step);
            }
        }

        return string.Join('/', steps);
    }
}
