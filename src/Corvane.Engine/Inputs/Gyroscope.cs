namespace Corvane.Engine.Inputs;

/// <summary>The sensor that tells how the device is held.</summary>
public static class Gyroscope
{
    /// <summary>Whether the machine has a gyroscope.</summary>
    public static bool IsSupported => InputDevices.Current.Attitude is not null;

    /// <summary>Whether the game is listening to the sensor.</summary>
    public static bool Enabled { get; set; }

    /// <summary>The device's rotation; none while the sensor is off or absent.</summary>
    public static Quaternion Attitude => (Enabled ? InputDevices.Current.Attitude : null) ?? Quaternion.Identity;
}
