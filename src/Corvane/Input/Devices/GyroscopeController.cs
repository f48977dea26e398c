/*
 * Turning the sensor on also gives the container a fixed starting rotation. GetGyroscopeInfo then
 * reads the attitude on each call and keeps nothing between calls, while UpdateGyroscopeStatTexts
 * shows the raw attitude, without the half turn or the extra speed.
 */
namespace Corvane.Input.Devices;

/// <summary>Switches the gyroscope on and off, and turns its attitude into a rotation for the camera.</summary>
public sealed class GyroscopeController : BaseBehaviour
{
    private static readonly Quaternion HalfTurnAboutZ = new(0, 0, 1, 0);

    /// <summary>How many times the attitude is applied.</summary>
    public int ExtraRotationSpeedCoeff { get; set; } = 1;
    public SceneObject? Container { get; set; }
    public UiText? GyroscopeQuaternionText { get; set; }
    public UiText? GyroscopeEulerRotationText { get; set; }

    public bool IsEnabled() => Gyroscope.Enabled;

    public void EnableGyroscope(bool enableGyroscope)
    {
        if (enableGyroscope && Gyroscope.IsSupported && Container.Exists())
        {
            Log.Info("EnableGyroscope");
            Container.Transform.Rotation = Quaternion.FromEuler(90, 90, 0);
        }
        // A request to enable has no effect on a device without a gyroscope; a missing container
        // only skips the starting rotation.
        Gyroscope.Enabled = enableGyroscope && Gyroscope.IsSupported;
    }

    public Quaternion GetGyroscopeInfo(out bool gyroscopeIsOn)
    {
        gyroscopeIsOn = IsEnabled();
        if (!gyroscopeIsOn)
            return Quaternion.Identity;

        var rotation = Gyroscope.Attitude * HalfTurnAboutZ;
        // Starts at 1 because the attitude is already in the product once: a coefficient of 3
        // multiplies it in twice more, and 1 or less adds nothing.
        for (int i = 1; i < ExtraRotationSpeedCoeff; i++)
            rotation *= Gyroscope.Attitude;
        return rotation;
    }

    public void UpdateGyroscopeStatTexts(bool gyroscopeIsOn)
    {
        var attitude = Gyroscope.Attitude;
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        GyroscopeQuaternionText?.Text = gyroscopeIsOn ? attitude.AsVector4().ToString("0.00", culture) : "";
        GyroscopeEulerRotationText?.Text = gyroscopeIsOn ? attitude.EulerAngles.ToString("0.0", culture) : "";
    }
}
