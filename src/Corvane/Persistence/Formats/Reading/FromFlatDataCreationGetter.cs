using Google.FlatBuffers;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads creation files. Failures are logged and answered with a code; the player is told by the caller.</summary>
public static class FromFlatDataCreationGetter
{
    /// <summary>Reads the player's creation of that name, or else its older XML twin.</summary>
    public static LoadingReturnedCode LoadCreation(string name, out SavedData? savedData)
    {
        if (string.IsNullOrWhiteSpace(name))
            throw new ArgumentException("Unexpected null name");

        savedData = null;
        var path = CreationFileNamesAccessor.GetCreationPath(name);
        var code = LoadingReturnedCode.FileNotFound;
        if (File.Exists(path))
        {
            code = LoadCreationFromPath(path, out savedData);
        }
        else
        {
            Log.Info($"file does not exist. '{path}'");
            if (!LastImportedModelSelector.IsPreparingCategory)
                code = LoadFromXML(name, out savedData);
        }

        // The name inside the file is whatever it was first saved as, and anyone can have written it.
        savedData?.SetFileName(name);
        return code;
    }

    /// <summary>Reads the first creation of a file; a file with none that can be read gives an empty record.</summary>
    public static LoadingReturnedCode LoadCreationFromPath(string path, out SavedData? savedData)
    {
        savedData = null;
        RentedFileBuffer file;
        try
        {
            file = RentedFileBuffer.Read(path);
        }
        catch (Exception e)
        {
            Log.Error($"Error during read creation file '{path}'. {e}");
            return LoadingReturnedCode.Pb;
        }
        // Everything is converted before the bytes are given back: no record keeps a view of them.
        List<SavedData> creations;
        using (file)
            GetCreations(path, file.Buffer, out creations, wanted: 1);
        savedData = creations.FirstOrDefault() ?? new SavedData();
        return creations.Count == 0 ? LoadingReturnedCode.savedDataNull : LoadingReturnedCode.Success;
    }

    /// <summary>Converts the creations of a buffer, leaving out damaged ones. The path only serves the log.</summary>
    public static LoadingReturnedCode GetCreations(
        string path,
        ByteBuffer buffer,
        out List<SavedData> creations,
        int wanted = FileLimits.MaxCreations
    )
    {
        creations = [];
        CreationsF root;
        int count;
        try
        {
            root = CreationsF.GetRootAsCreationsF(buffer);
            count = Math.Min(wanted, FileLimits.Count(root.CreationsLength, FileLimits.MaxCreations));
        }
        catch (Exception e)
        {
            Log.Error($"Exception during GetCreations of path '{path}'. {e}");
            return LoadingReturnedCode.Pb;
        }

        for (var i = 0; i < count; i++)
        {
            try
            {
                creations.Add(CreationsConverter.Load_ConvertCreationFToSavedData(root.Creations(i)!.Value));
            }
            catch (Exception e)
            {
                Log.Error($"Exception during GetCreation {i} of path '{path}'. {e}");
            }
        }
        return count > 0 && creations.Count == 0 ? LoadingReturnedCode.Pb : LoadingReturnedCode.Success;
    }

    public static LoadingReturnedCode LoadByteBuffer(string path, out ByteBuffer? buffer)
    {
        try
        {
            buffer = new ByteBuffer(FileLimits.ReadAllBytes(path));
            return LoadingReturnedCode.Success;
        }
        catch (Exception e)
        {
            Log.Error($"Error during read creation file '{path}'. {e}");
            buffer = null;
            return LoadingReturnedCode.Pb;
        }
    }

    public static LoadingReturnedCode GetCategoryTypeFromFilePath(
        string path,
        out CategoriesManager.ModelData modelData
    )
    {
        modelData = CategoriesManager.ModelData.UndefinedModel;
        if (LoadByteBuffer(path, out var buffer) != LoadingReturnedCode.Success)
            return LoadingReturnedCode.Pb;
        try
        {
            if (FirstCreation(buffer!) is { } creation)
            {
                modelData = CreationsConverter.GetModelData(creation);
                return LoadingReturnedCode.Success;
            }
            Log.Error($"Warning in GetCategoryTypeFromFilePath. No creation found in filePath '{path}'");
        }
        catch (Exception e)
        {
            Log.Error($"Exception during GetCategoryTypeFromFilePath. filePath: '{path}'{e}");
        }
        return LoadingReturnedCode.Pb;
    }

    public static LoadingReturnedCode GetDataVersionFromCreationData(string path, out int dataVersion)
    {
        dataVersion = Constants.CurrentDataVersion;
        if (LoadByteBuffer(path, out var buffer) != LoadingReturnedCode.Success)
        {
            Log.Error("Error during GetDataVersionFromCreationData");
            return LoadingReturnedCode.Pb;
        }
        try
        {
            dataVersion = FirstCreation(buffer!)?.DataVersion ?? dataVersion;
            return LoadingReturnedCode.Success;
        }
        catch (Exception e)
        {
            Log.Error($"Exception during GetCreations of path '{path}'. {e}");
            return LoadingReturnedCode.Pb;
        }
    }

    /// <summary>
    /// The name and identity of the player's creation of that name, read without its shapes: enough for a list to tell
    /// whether it is still a shipped model as it ships. Null when there is no such file, or it cannot be read.
    /// </summary>
    public static SavedData? ReadNameAndGuid(string name)
    {
        var path = CreationFileNamesAccessor.GetCreationPath(name);
        if (!File.Exists(path))
            return null;
        try
        {
            using var file = RentedFileBuffer.Read(path);
            if (FirstCreation(file.Buffer) is not { } creation)
                return null;
            var header = new SavedData
            {
                Guid = Guid.Parse(FileLimits.Text(creation.GetGuidBytes())),
                CreationName = FileLimits.Text(creation.GetCreationNameBytes()),
            };
            header.SetFileName(FileNames.WithoutCreationExtension(name));
            return header;
        }
        catch (Exception e)
        {
            // A damaged file is refused when it is opened; a list just shows it by its file's name.
            Log.Info($"Cannot read the name in '{path}'. {e.Message}");
            return null;
        }
    }

    private static CreationF? FirstCreation(ByteBuffer buffer)
    {
        var root = CreationsF.GetRootAsCreationsF(buffer);
        return root.CreationsLength > 0 ? root.Creations(0) : null;
    }

    private static LoadingReturnedCode LoadFromXML(string name, out SavedData? savedData) =>
        XmlFileHelpers.DeserializeXMLDataFromFile(CreationFileNamesAccessor.GetLegacyCreationPath(name), out savedData);
}
