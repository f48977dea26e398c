namespace Corvane.Race.AI.Drivers;

/// <summary>A lane of the track.</summary>
public enum TrackSide
{
    Left,
    Middle,
    Right,
}
