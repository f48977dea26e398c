namespace Corvane.Tools.Animations.Mechanics;

/// <summary>The kinds of looping motion.</summary>
public enum MechanicType
{
    Translation = 0,
    Rotation = 1,
    CenteredResize = 2,
    SizeExtension = 3,
}
