using Google.FlatBuffers;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads the help animations: those shipped with the game, or the author's local file while lessons are made.</summary>
public static class FromFlatDataAnimationsLoader
{
    /// <summary>The lessons of the game; shipped ones that are missing or damaged give none, as a local file does.</summary>
    public static LoadingReturnedCode LoadAnimationsFromFile(out List<AnimationVK3> animations)
    {
        if (Constants.LoadFromLocalFile)
            return ReadAnimations(FileNameAndLocationManager.GetAnimationsPath(), out animations);
        if (Resources.Locate(FieldNames.AnimationsPathInResources) is not { } shipped)
        {
            Log.Error($"Failed to read '{FieldNames.AnimationsPathInResources}'");
            animations = [];
            return LoadingReturnedCode.FileNotFound;
        }
        return ReadAnimations(shipped, out animations);
    }

    /// <summary>
    /// The animations of a file; a missing, unreadable or damaged one gives none. The tables are read as the
    /// conversion walks them, so the whole conversion is guarded.
    /// </summary>
    public static LoadingReturnedCode ReadAnimations(string path, out List<AnimationVK3> animations)
    {
        animations = [];
        if (!File.Exists(path))
            return LoadingReturnedCode.FileNotFound;
        ByteBuffer buffer;
        try
        {
            buffer = new ByteBuffer(FileLimits.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error during read animation file '{path}'. {e}");
            return LoadingReturnedCode.Pb;
        }
        try
        {
            animations = GetAnimations(buffer);
        }
        catch (Exception e)
        {
            Log.Error($"The animation file '{path}' is damaged and is not used. {e.Message}");
            return LoadingReturnedCode.Pb;
        }
        return animations.Count > 0 ? LoadingReturnedCode.Success : LoadingReturnedCode.savedDataNull;
    }

    /// <summary>The animations of a buffer; the buffer must carry the file's identifier.</summary>
    public static List<AnimationVK3> GetAnimations(ByteBuffer buffer)
    {
        if (!AnimationsF.AnimationsFBufferHasIdentifier(buffer))
            throw new InvalidDataException("Animation identifier test failed");
        return AnimationConverter.ConvertAnimationsFToAnimation(AnimationsF.GetRootAsAnimationsF(buffer));
    }
}
