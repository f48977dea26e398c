using System.Xml;

namespace Corvane.Persistence.Formats.Xml;

/// <summary>Reads records from XML files.</summary>
public static class XmlFileHelpers
{
    public static LoadingReturnedCode DeserializeXMLDataFromFile<T>(string filePath, out T? data)
        where T : class
    {
        data = null;
        if (!File.Exists(filePath))
        {
            // There is no configuration on a first start.
            if (!filePath.EndsWith(FileNames.ConfigurationFilename, StringComparison.Ordinal))
                Log.Error($"File does not exist: '{filePath}'");
            return LoadingReturnedCode.FileNotFound;
        }
        try
        {
            // Decoding first makes the reader ignore the declared encoding, which is wrong in stored files.
            using var text = new StreamReader(new MemoryStream(FileLimits.ReadAllBytes(filePath)));
            using var reader = XmlReader.Create(text, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            data =
                (T?)XmlFormat<T>.Serializer.Deserialize(reader)
                ?? throw new InvalidDataException("The document is empty.");
            return LoadingReturnedCode.Success;
        }
        catch (Exception e)
        {
            Log.Error($"Error during DeserializeXMLDataFromFile '{filePath}'{e} type T: {typeof(T).Name}");
            return LoadingReturnedCode.DeserialisationIssue;
        }
    }
}
