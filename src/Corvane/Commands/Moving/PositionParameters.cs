namespace Corvane.Commands.Moving;

/// <summary>Where an element's centre is, and whether its children go there with it.</summary>
public sealed record PositionParameters(Vector3 RealCenterWorldPosition, bool ApplyToChildren);
