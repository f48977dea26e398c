namespace Corvane.UI.InGame.Animators;

/// <summary>Makes a rectangle breathe between two scales.</summary>
public sealed class RectTransformAnimatorMB : BaseBehaviour
{
    private const int MaxCount = 100;

    /// <summary>In hundredths of the scale per second.</summary>
    public float Speed { get; init; }
    public float Min { get; init; }
    public float Max { get; init; }

    private CounterUpDown Counter => field ??= new(MaxCount, MaxCount, false, Min, Max, Speed, false, true);

    protected override void Update()
    {
        Counter.UpdateCount();
        Transform.LocalScale = new(Counter.GetValue(), Counter.GetValue(), 1);
    }
}
