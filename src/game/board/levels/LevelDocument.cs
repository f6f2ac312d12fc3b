using System.Globalization;
using System.Xml;

namespace Wobblix;

/// <summary>Opens a level document and finds its parts. docs/levels.md explains the format.</summary>
public static class LevelDocument
{
    /// <summary>Parses a document that has a level count. Document types, and so all entities, are refused.</summary>
    public static XmlDocument Parse(string text)
    {
        var document = new XmlDocument { XmlResolver = null };
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), settings);
            document.Load(reader);
        }
        catch (XmlException error)
        {
            throw new LevelFormatException(error.Message);
        }

        Require(LevelCount(document) > 0, "the level count is below 1");
        return document;
    }

    public static int LevelCount(XmlDocument document) => Number(Attribute(Element(document, "totallevels"), "count"), "count");

    public static string LevelName(int number) => string.Create(CultureInfo.InvariantCulture, $"lv{number}");

    /// <summary>The first element of this name under the root. The name is compared, never evaluated as a path.</summary>
    public static XmlElement? Find(XmlDocument document, string name) =>
        document.DocumentElement is { Name: "choco" } root ? root[name] : null;

    internal static XmlElement Element(XmlDocument document, string name) =>
        Find(document, name) ?? throw new LevelFormatException($"there is no element \"{name}\"");

    internal static string Attribute(XmlElement element, string name) =>
        element.GetAttributeNode(name)?.Value ?? throw new LevelFormatException($"\"{element.Name}\" lacks \"{name}\"");

    internal static int Number(string text, string attribute) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new LevelFormatException($"\"{attribute}\" needs a number, not \"{text}\"");

    internal static void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw new LevelFormatException(reason);
        }
    }
}
