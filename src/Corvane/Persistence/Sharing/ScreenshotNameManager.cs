/*
 * Builds a file name from the current time to the second, remembering the last one so that repeats
 * within that second differ.
 */
using System.Globalization;

namespace Corvane.Persistence.Sharing;

/// <summary>Names screenshots after the time, and numbers those of the same second.</summary>
public sealed class ScreenshotNameManager
{
    private string lastFileTime = "";
    private int index;

    public static ScreenshotNameManager Instance => field ??= new();

    public string GetFileName()
    {
        var time = WallClock.Now.ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
        // Three shots in one second end in no number, then 2, then 3; a new second starts over.
        index = time == lastFileTime ? index + 1 : 0;
        lastFileTime = time;
        return $"{Constants.PictureFilenameStart}_{time}{(index > 0 ? index + 1 : null)}{FileNames.PngExtension}";
    }
}
