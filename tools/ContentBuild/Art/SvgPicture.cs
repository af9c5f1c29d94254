/*
 * Reads an SVG file as XML, checks it, and has Svg.Skia draw it into a picture that is encoded
 * together with its size and its stretch borders. Convert leads through the steps and returns null
 * only when the XML, the size or the drawing fails. Faults in ids, references, texts or borders
 * are reported on the file, but the picture is still encoded. The tree is changed in memory before
 * it is drawn, never on disk.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace CatnapInn.ContentBuild;

/// <summary>Turns an SVG file into the drawing commands that the engine replays, so the game needs no SVG reader.</summary>
public static partial class SvgPicture
{
    private const string SliceAttribute = "data-slice";

    /// <summary>Null, with a report, when the file cannot be drawn at all.</summary>
    public static byte[]? Convert(SourceFile file)
    {
        if (ReadXml(file) is not { } root) return null;
        CheckElements(root, file);
        // Each pattern wants exactly one number above zero, so a missing width gives an empty list
        // and "100px" gives NaN, and both are refused.
        if (Numbers(root, "width") is not [> 0 and var width] || Numbers(root, "height") is not [> 0 and var height])
        {
            file.Report("The width and the height must be plain positive numbers.");
            return null;
        }

        var size = new Vector2(width, height);
        // This comes after the checks because a copied stop keeps its id, which would be reported
        // as a duplicate.
        CompleteGradients(root);
        using var svg = new SKSvg();
        if (svg.FromSvg(root.ToString()) is { } art) return Picture.Encode(art, size, ReadSlice(root, size, file));
        file.Report("The picture cannot be drawn.");
        return null;
    }

    private static XElement? ReadXml(SourceFile file)
    {
        try
        {
            // Without SetLineInfo the elements would not know their lines, and reports could not
            // point to them.
            var root = XElement.Load(file.FullPath, LoadOptions.SetLineInfo);
            if (root.Name.LocalName == "svg") return root;
            file.Report("Unreadable SVG: the root element is not <svg>.");
        }
        catch (XmlException error)
        {
            file.Report($"Unreadable SVG: {error.Message}", error.LineNumber);
        }
        return null;
    }

    private static void CheckElements(XElement root, SourceFile file)
    {
        // The ids are collected in full before any reference is looked up, since a reference may
        // come before its target. Add returns false for an id already seen, which is what picks
        // out the duplicates.
        HashSet<string> ids = [];
        foreach (var id in root.DescendantsAndSelf().Attributes("id").Where(id => !ids.Add(id.Value)))
            file.Report($"Duplicate id: two elements are \"{id.Value}\".", LineOf(id));

        foreach (var attribute in root.Descendants().Attributes())
            if (TargetOf(attribute) is { } target && !ids.Contains(target))
                file.Report($"\"{attribute.Value}\" refers to nothing in this picture.", LineOf(attribute));

        foreach (var text in root.Descendants().Where(element => element.Name.LocalName == "text"))
            file.Report("A picture holds no text: make it a text child of the layout, which can be translated.", LineOf(text));
    }

    /// <summary>
    /// The id that an attribute points to, or null when it points nowhere: href="#a" gives a, and
    /// fill="url(#b)" gives b. The local name also covers xlink:href. An href to a file is taken
    /// for an id too, and so gets reported.
    /// </summary>
    private static string? TargetOf(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : UrlReference().Match(attribute.Value) is { Success: true } url ? url.Groups["id"].Value
        : null;

    /// <summary>Skia loses the offsets of a gradient that it serialises, unless there are stops at both 0 and 1.</summary>
    private static void CompleteGradients(XElement root)
    {
        foreach (var stops in root.Descendants(root.Name.Namespace + "stop").GroupBy(stop => stop.Parent).ToList())
        {
            var (first, last) = (stops.First(), stops.Last());
            // Stops at 0.2 and 0.8 become 0, 0.2, 0.8 and 1. The look stays the same, because SVG
            // extends the end colours outwards anyway. A first stop without an offset already
            // counts as 0.
            if (first.Attribute("offset") is not (null or { Value: "0" })) first.AddBeforeSelf(CopyAt(first, 0));
            if (last.Attribute("offset") is not { Value: "1" }) last.AddAfterSelf(CopyAt(last, 1));
        }

        static XElement CopyAt(XElement stop, int offset)
        {
            var copy = new XElement(stop);
            copy.SetAttributeValue("offset", offset);
            return copy;
        }
    }

    /// <summary>
    /// No attribute means no borders and no report; a faulty one is reported and then treated the
    /// same way.
    /// </summary>
    private static Insets ReadSlice(XElement root, Vector2 size, SourceFile file)
    {
        if (root.Attribute(SliceAttribute) is null) return default;
        if (Numbers(root, SliceAttribute) is [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
            && left + right < size.X && top + bottom < size.Y)
        {
            return new Insets(left, top, right, bottom);
        }

        file.Report($"{SliceAttribute} must be four borders (left, top, right, bottom) that leave a middle to stretch.");
        return default;
    }

    /// <summary>
    /// A word that is no number becomes NaN instead of being dropped, so the count stays right and
    /// the callers' comparisons, which are false for NaN, refuse it.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
    ];

    /// <summary>
    /// LINQ to XML implements this interface explicitly, so the line can be read only through the
    /// interface type.
    /// </summary>
    private static int LineOf(IXmlLineInfo node) => node.LineNumber;

    [GeneratedRegex(@"url\(#(?<id>[^)]*)\)")]
    private static partial Regex UrlReference();
}
