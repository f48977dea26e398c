namespace Corvane.Cameras;

/// <summary>The cameras' way of refusing a value that is not a number: each test logs it and answers true.</summary>
internal static class CameraChecks
{
    public static bool LogIfNan(float value, string name) => Vector3Helpers.IsNan(value) && Report(name, $"{value}");

    public static bool LogIfNan(Vector3 value, string name) =>
        Vector3Helpers.IsNan(value) && Report(name, GraphicObjectsToString.VectorToString(value, "0.0"));

    public static bool LogIfNan(Quaternion value, string name) =>
        Vector3Helpers.IsNan(value) && Report(name, RotationsHelpers.QuaternionToString(value, "0.00"));

    /// <summary>For an error that would otherwise be repeated at every frame.</summary>
    public static void LogOnce(ref bool wasSent, string error)
    {
        if (!wasSent)
            Log.Error(error);
        wasSent = true;
    }

    private static bool Report(string name, string text)
    {
        Log.Error($"{name} is Nan {text}");
        return true;
    }
}
