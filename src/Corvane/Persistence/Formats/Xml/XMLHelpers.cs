using System.Globalization;
using System.Text;
using System.Xml;

namespace Corvane.Persistence.Formats.Xml;

/// <summary>Writes records as XML.</summary>
public static class XMLHelpers
{
    /// <summary>Replaces the file whole or not at all. Errors reach the caller.</summary>
    public static void SaveNotesInXMLFile<T>(T data, string fileName)
    {
        // Going through a string makes the declaration say UTF-16 over UTF-8 bytes, as stored files always have.
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = XmlWriter.Create(text))
            XmlFormat<T>.Serializer.Serialize(writer, data);
        AtomicFile.Write(fileName, Encoding.UTF8.GetBytes(text.ToString()));
    }
}
