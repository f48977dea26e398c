namespace Corvane.Tutorials.Recording;

/// <summary>Writes the help lessons to the author's lessons file, which is then shipped as the game's lessons.</summary>
public static class AnimationsToFileExporter
{
    /// <returns>False when the file could not be written; the lessons in memory stay as they are.</returns>
    public static bool ExportAnimationsToFile(IEnumerable<AnimationVK3> animations)
    {
        var path = FileNameAndLocationManager.GetAnimationsPath();
        try
        {
            File.WriteAllBytes(path, AnimationsFBBGenerator.GeneratedFBB(animations).SizedByteArray());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Error during save animation file to '{path}'. {e.Message}");
            return false;
        }
    }
}
