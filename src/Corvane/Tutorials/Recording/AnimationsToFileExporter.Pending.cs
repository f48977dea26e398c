namespace Corvane.Tutorials.Recording;

/// <summary>Writes the help animations to the local file.</summary>
public static partial class AnimationsToFileExporter
{
    public static bool ExportAnimationsToFile(IEnumerable<AnimationVK3> animations) => false;
}
