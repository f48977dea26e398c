namespace Corvane.Tools.Animations.Rotation;

/// <summary>How an animated element turns.</summary>
public enum RotationAnimationMode
{
    Undefined = 0,
    Continuous360Degrees = 1,

    /// <summary>Back and forth between 0 and the end angle.</summary>
    Wings = 2,

    /// <summary>From one end to the other, then it stops.</summary>
    Door = 3,
}
