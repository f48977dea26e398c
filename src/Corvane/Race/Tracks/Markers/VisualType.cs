namespace Corvane.Race.Tracks.Markers;

/// <summary>Chooses the colour and the look of a track marker.</summary>
public enum VisualType
{
    Undefined,
    FirstCheckpoint,
    OtherCheckpoint,
    DirectionSign,
    Waypoint,
    JumpTakeOff,
    JumpLandingStart,
}
