namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>Where a racer heads, for the lane chooser by direction.</summary>
public enum AIDirection
{
    Undefined = 0,
    FarLeft = 1,
    Middle = 2,
    FarRight = 3,
    InnerCurve = 4,
    NearLeft = 5,
    NearRight = 6,
}
