using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>Adds up the turning rates of a tablet's gyroscope into the attitude that the engine reports.</summary>
internal sealed unsafe class MotionSensor
{
    /// <summary>Rates say nothing of where "down" is, so the device is taken to be upright when the game starts to listen.</summary>
    private static readonly Quaternion Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private readonly SDL_Sensor* _sensor;

    public MotionSensor()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return;
        using var sensors = SDL_GetSensors();
        for (var i = 0; i < sensors?.Count && _sensor is null; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_GYRO)
                _sensor = SDL_OpenSensor(sensors[i]);
        }
        Update();
    }

    public void Update()
    {
        if (_sensor is null)
            return;
        Vector3 radiansPerSecond;
        if (!Gyroscope.Enabled)
            InputDevices.Current.Attitude = Upright;
        else if (SDL_GetSensorData(_sensor, (float*)&radiansPerSecond, 3))
        {
            var turn = Quaternion.CreateFromAxisAngle(
                radiansPerSecond.Normalized,
                radiansPerSecond.Length() * GameTime.UnscaledDelta
            );
            InputDevices.Current.Attitude = Quaternion.Normalize(Gyroscope.Attitude * turn);
        }
    }
}
