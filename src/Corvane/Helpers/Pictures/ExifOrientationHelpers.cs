namespace Corvane.Helpers.Pictures;

/// <summary>Turns upright the frame of a picture that was decoded as it is stored.</summary>
public static class ExifOrientationHelpers
{
    private const int Upright = 1;

    private static bool warningWasSent;

    /// <returns>The orientation applied; upright for a file that has none or cannot be read.</returns>
    public static int RotateBackgroundIfNeeded(string? filePath, Transform transform, Transform? transform2 = null)
    {
        var orientation = ReadOrUpright(filePath);
        SetRotationToTransform(orientation, transform);
        if (transform2 is not null)
            SetRotationToTransform(orientation, transform2);
        return orientation;
    }

    public static void SetRotationToTransform(int exifOrientation, Transform transform)
    {
        // The mirror acts first, then the turn, which is anticlockwise.
        var (isMirrored, degrees) = exifOrientation switch
        {
            2 => (true, 0),
            3 => (false, 180),
            4 => (true, 180),
            5 => (true, 90),
            6 => (false, -90),
            7 => (true, -90),
            8 => (false, 90),
            _ => (false, 0),
        };
        transform.LocalRotation = Quaternion.FromEuler(0, 0, degrees);
        transform.LocalScale = new(isMirrored ? -1 : 1, 1, 1);
    }

    private static int ReadOrUpright(string? filePath)
    {
        try
        {
            return string.IsNullOrWhiteSpace(filePath) ? Upright : Texture.ReadOrientation(File.ReadAllBytes(filePath));
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            if (!warningWasSent)
                Log.Warning($"Error during GetOrientation of picture '{filePath}'. {exception}");
            warningWasSent = true;
            return Upright;
        }
    }
}
