using Google.FlatBuffers;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads the help animations: those shipped with the game, or the author's local file while lessons are made.</summary>
public static class FromFlatDataAnimationsLoader
{
    public static LoadingReturnedCode LoadAnimationsFromFile(out List<AnimationVK3> animations)
    {
        animations = [];
        ByteBuffer buffer;
        if (Constants.LoadFromLocalFile)
        {
            var path = FileNameAndLocationManager.GetAnimationsPath();
            if (!File.Exists(path))
                return LoadingReturnedCode.FileNotFound;
            try
            {
                buffer = new ByteBuffer(File.ReadAllBytes(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Error during read animation file '{path}'. {e}");
                return LoadingReturnedCode.Pb;
            }
        }
        else
            buffer = ResourceReader.ReadRessources(FieldNames.AnimationsPathInResources);

        animations = GetAnimations(buffer);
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
