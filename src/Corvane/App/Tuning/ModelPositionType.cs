namespace Corvane.App.Tuning;

/// <summary>The ways in which the camera frames a race model for its picture.</summary>
public enum ModelPositionType
{
    SideView_DirectionSign = 0,
    Vehicle = 1,
    Checkpoint = 2,
}
