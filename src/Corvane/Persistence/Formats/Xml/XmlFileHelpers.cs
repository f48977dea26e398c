using System.Xml;

namespace Corvane.Persistence.Formats.Xml;

/// <summary>Reads records from XML files.</summary>
public static class XmlFileHelpers
{
    public static LoadingReturnedCode DeserializeXMLDataFromFile<T>(string filePath, out T? data)
        where T : class
    {
        var read = Read<T>(filePath);
        read.LogProblem();
        data = read.Data;
        return read.Code;
    }

    /// <summary>Reads a record without logging, so that it can be done on another thread.</summary>
    public static XmlRead<T> Read<T>(string filePath)
        where T : class
    {
        if (!File.Exists(filePath))
        {
            // There is no configuration on a first start.
            var isExpected = filePath.EndsWith(FileNames.ConfigurationFilename, StringComparison.Ordinal);
            return new(
                LoadingReturnedCode.FileNotFound,
                null,
                isExpected ? null : $"File does not exist: '{filePath}'"
            );
        }
        try
        {
            // Decoding first makes the reader ignore the declared encoding, which is wrong in stored files.
            using var text = new StreamReader(new MemoryStream(FileLimits.ReadAllBytes(filePath)));
            using var reader = XmlReader.Create(text, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            var data =
                (T?)XmlFormat<T>.Serializer.Deserialize(reader)
                ?? throw new InvalidDataException("The document is empty.");
            return new(LoadingReturnedCode.Success, data, null);
        }
        catch (Exception e)
        {
            return new(
                LoadingReturnedCode.DeserialisationIssue,
                null,
                $"Error during DeserializeXMLDataFromFile '{filePath}'{e} type T: {typeof(T).Name}"
            );
        }
    }
}

/// <summary>What reading a record gave, and what went wrong, still to be logged.</summary>
public readonly record struct XmlRead<T>(LoadingReturnedCode Code, T? Data, string? Problem)
    where T : class
{
    public void LogProblem()
    {
        if (Problem is not null)
            Log.Error(Problem);
    }
}
