/*
 * Reads SVG sheets and cuts each top-level symbol into a document that can be drawn alone. ReadAll
 * walks the folders and refuses a sprite name that occurs twice. Read merges the ids of palette,
 * folder parts and sheet into one table, and Cut follows a symbol's references through that table
 * and copies only what it reaches. Load rejects broken XML and repeated ids first, so each file
 * gives the table at most one element per id.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Velmorra.Content;

/// <summary>
/// An SVG file of sprites. Each top-level symbol becomes the sprite "folder/id", as large as its view box. A symbol may
/// use anything with an id in its own sheet, in its folder's parts.svg or in palette.svg; the nearest one wins.
/// </summary>
public static partial class ArtSheet
{
    private const string PaletteFile = "palette.svg";
    private const string PartsFile = "parts.svg";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>Every sprite of every sheet in the folders below <paramref name="artFolder"/>.</summary>
    public static List<SpriteSource> ReadAll(string artFolder)
    {
        var sprites = Directory.GetDirectories(artFolder)
            .SelectMany(folder => Directory.GetFiles(folder, "*.svg"))
            .Order(StringComparer.Ordinal)
            .SelectMany(Read)
            .ToList();
        // Without repeats FirstOrDefault gives a default pair, whose null key is what tells
        // success from a fault.
        var twice = sprites.CountBy(sprite => sprite.Name).FirstOrDefault(name => name.Value > 1);
        return twice.Key is null ? sprites : throw new BakeException($"Two sheets hold the sprite \"{twice.Key}\".");
    }

    public static IEnumerable<SpriteSource> Read(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var sheet = Load(file);
        // The order runs from the farthest scope to the nearest, because a later id overwrites an
        // earlier one in the table below. If palette.svg and the sheet both define "shade", the
        // sheet's element stays.
        var scopes = new[] { Path.Combine(folder, "..", PaletteFile), Path.Combine(folder, PartsFile) }
            .Where(File.Exists).Select(Load).Append(sheet).ToList();
        var parts = new Dictionary<string, XElement>();
        foreach (var part in scopes.SelectMany(Identified))
        {
            parts[Id(part)] = part;
        }

        var styles = scopes.SelectMany(scope => scope.Descendants(Svg + "style")).ToList();
        // This query is lazy: the files are loaded when Read is called, but a fault in a single
        // sprite is thrown only when the result is enumerated.
        return sheet.Elements(Svg + "symbol")
            .Select(symbol => Cut($"{Path.GetFileName(folder)}/{Id(symbol)}", symbol, parts, styles));
    }

    private static XElement Load(string file)
    {
        XElement root;
        try
        {
            root = XElement.Load(file);
        }
        catch (XmlException fault)
        {
            throw new BakeException($"{file}: {fault.Message}");
        }

        if (root.Elements(Svg + "symbol").Any(symbol => symbol.Attribute("id") is null))
        {
            throw new BakeException($"{file}: a symbol has no id.");
        }

        var twice = Identified(root).CountBy(Id).FirstOrDefault(id => id.Value > 1);
        return twice.Key is null ? root : throw new BakeException($"{file}: the id \"{twice.Key}\" is used twice.");
    }

    private static IEnumerable<XElement> Identified(XElement root) =>
        root.Descendants().Where(e => e.Attribute("id") is not null);

    private static string Id(XElement element) => (string)element.Attribute("id")!;

    private static SpriteSource Cut(string name, XElement symbol, Dictionary<string, XElement> parts, List<XElement> styles)
    {
        var box = Numbers(symbol, "viewBox");
        // Numbers gives NaN for unreadable text, and NaN fails the test above zero. "0 0 64 32"
        // passes; "0 0 64.5 32" fails on the remainder of 0.5.
        if (box is not [_, _, > 0 and var width, > 0 and var height] || width % 1 != 0 || height % 1 != 0)
        {
            throw new BakeException($"Sprite \"{name}\" needs a view box of whole numbers.");
        }

        var used = new Dictionary<string, XElement>();
        Gather(symbol);
        // A part inside the symbol or inside another used part is left out of the definitions,
        // since its ancestor already brings it along and its id would otherwise occur twice. LINQ
        // to XML copies nodes that already have a parent, so the sheets stay unchanged for the
        // next sprite.
        var document = new XElement(Svg + "svg",
            new XAttribute("width", width), new XAttribute("height", height), symbol.Attribute("viewBox"),
            styles,
            new XElement(Svg + "defs", used.Values.Where(part => !part.Ancestors().Any(IsIncluded)).Select(AsGroup)),
            AsGroup(symbol));
        // A missing attribute gives four zeros. For a width of 64, side borders of 20 and 30 leave
        // a middle of 14, while 32 and 32 leave none and are refused.
        var slice = Numbers(symbol, "data-slice") switch
        {
            [] => default,
            [var left, var top, var right, var bottom] when left + right < width && top + bottom < height =>
                new Vector4(left, top, right, bottom),
            _ => throw new BakeException($"Sprite \"{name}\" needs a slice of four borders that leave a middle."),
        };
        return new SpriteSource(name, new Vector2(width, height), slice, document.ToString(SaveOptions.DisableFormatting));

        bool IsIncluded(XElement element) => element == symbol || used.ContainsValue(element);

        void Gather(XElement element)
        {
            foreach (var id in Reference().Matches(element.ToString()).Select(match => match.Groups[1].Value))
            {
                var part = parts.GetValueOrDefault(id)
                    ?? throw new BakeException($"Sprite \"{name}\" uses \"#{id}\", which does not exist.");
                // TryAdd is false for a part already gathered, which ends the recursion when parts
                // refer to each other in a circle.
                if (used.TryAdd(id, part))
                {
                    Gather(part);
                }
            }
        }
    }

    // As a group, a symbol that another one uses keeps its own coordinates instead of being fitted to a viewport.
    private static XElement AsGroup(XElement part) => part.Name == Svg + "symbol"
        ? new XElement(Svg + "g", part.Attributes().Where(a => a.Name != "viewBox" && a.Name != "data-slice"), part.Nodes())
        : part;

    private static float[] Numbers(XElement element, string attribute) =>
        [.. ((string?)element.Attribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : float.NaN)];

    [GeneratedRegex("""(?:href="#|url\(#)([\w-]+)""")]
    private static partial Regex Reference();
}
