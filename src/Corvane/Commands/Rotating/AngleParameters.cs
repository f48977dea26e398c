namespace Corvane.Commands.Rotating;

/// <summary>A world rotation, and the position that goes with it.</summary>
/// <param name="AngleInt">The whole degrees turned, for the info line and the sound.</param>
public sealed record AngleParameters(Quaternion Angle, Vector3 Position, bool ApplyToChildren, float AngleInt = 0);
