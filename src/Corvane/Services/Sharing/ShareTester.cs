using System.Collections;

namespace Corvane.Services.Sharing;

/// <summary>For developers: writes the picture that sharing a screenshot would hand on.</summary>
public sealed class ShareTester : Component
{
    public void TestShareScreenShot() => StartRoutine(CaptureAtEndOfFrame());

    /// <summary>Writes the screen to a temporary file and gives its path, or an empty text when that fails.</summary>
    public static string CreateScreenShot()
    {
        var path = Path.Combine(Path.GetTempPath(), "TestScreenShotToShare.png");
        try
        {
            AtomicFile.Write(path, ScreenCapture.Capture().EncodePng());
            return path;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"Error during save screenshot picture to file '{path}'. {exception}");
            return "";
        }
    }

    private static IEnumerator CaptureAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        CreateScreenShot();
    }
}
