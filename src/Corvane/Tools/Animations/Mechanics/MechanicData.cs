namespace Corvane.Tools.Animations.Mechanics;

/// <summary>One looping motion.</summary>
public sealed record MechanicData
{
    public MechanicType MechanicType { get; init; } = MechanicType.CenteredResize;
    public DimensionType Axis { get; init; } = DimensionType.X;
    public Ease EaseType { get; init; } = Ease.InOutSine;
    public float Angle { get; init; } = 90;

    /// <summary>The length of a move, or the scale that a resize goes to.</summary>
    public float Distance { get; init; } = 1;
    public float Duration { get; init; } = 1;
    public int NbTimes { get; init; } = Tween.Forever;
    public bool ShouldReverse { get; init; }
    public bool ShouldPingPong { get; init; } = true;
    public bool ShouldStartOnTheBeat { get; init; } = true;
}
