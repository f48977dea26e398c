/*
 * Gives an empty, non-null list with FileNotFound on each call, without looking at any file.
 */
namespace Corvane.Persistence.Formats.Reading;

/// <summary>Reads the help animations.</summary>
public static partial class FromFlatDataAnimationsLoader
{
    public static LoadingReturnedCode LoadAnimationsFromFile(out List<AnimationVK3> animations)
    {
        animations = [];
        return LoadingReturnedCode.FileNotFound;
    }
}
