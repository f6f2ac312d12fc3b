using System.Globalization;
using System.Xml;

namespace Wobblix;

/// <summary>Reads the configuration document. Every mistake in it is an <see cref="XmlException"/>.</summary>
public static class ConfigXml
{
    /// <summary>The text comes from the web, so it may neither declare entities nor refer to files.</summary>
    public static XmlDocument Load(string text)
    {
        var rules = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), rules);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    public static IEnumerable<XmlElement> All(this XmlDocument document, string name) =>
        document.SelectNodes($"gameconfigs/{name}")!.OfType<XmlElement>();

    public static XmlElement? First(this XmlDocument document, string name) => document.All(name).FirstOrDefault();

    public static string Required(this XmlElement element, string attribute) =>
        element.GetAttributeNode(attribute)?.Value ?? throw new XmlException($"'{element.Name}' lacks '{attribute}'.");

    public static float Seconds(this XmlElement element, string attribute) =>
        float.TryParse(element.Required(attribute), NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds)
        && float.IsFinite(seconds)
            ? seconds
            : throw new XmlException($"'{attribute}' is no number.");
}
