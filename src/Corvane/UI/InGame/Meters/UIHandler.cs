namespace Corvane.UI.InGame.Meters;

/// <summary>Measures the frame rate, in real time.</summary>
public sealed class UIHandler : BaseBehaviour
{
    private const float Window = 1f / 3;

    private int frameCount;
    private float elapsed;

    public static float Fps { get; private set; }

    public void InvokeAfter5SecondReduceQualityIfLowPFS() => CallAfter(5, ReduceQualityIfLowPFS);

    public void InvokeAfter10SecondReduceQualityIfLowPFS() => CallAfter(10, ReduceQualityIfLowPFS);

    public void ReduceQualityIfLowPFS() => FpsOptimizer.Instance.ReduceQualityIfLowPFS();

    protected override void Update()
    {
        frameCount++;
        elapsed += GameTime.UnscaledDelta;
        if (elapsed <= Window)
            return;
        Fps = frameCount / elapsed;
        // Nothing is carried over: after one long frame the rest would make a fast machine look slow.
        (frameCount, elapsed) = (0, 0);
    }
}
