namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>A lane of the track.</summary>
public enum TrackSide
{
    Left,
    Middle,
    Right,
}
