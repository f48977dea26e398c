/*
 * Keeps the latest unscaled frame durations in a ring that Awake sizes and Update fills one slot a
 * frame, and averages over the whole ring; Awake must run first, since Update takes the index
 * modulo its length.
 */
namespace Corvane.Helpers.Diagnostics;

/// <summary>Logs the frame rate, for a developer who adds it to the scene.</summary>
public sealed class FPS_MB : BaseBehaviour
{
    private float[] frameTimes = [];
    private int currentIndex;

    public bool DisplayFPS { get; set; } = true;
    public float sampleTime { get; init; } = 1;
    public float averageFPS { get; private set; }

    /// <summary>
    /// The ring's length is fixed here: sampleTime 1 with a step of 0.25 gives 4 slots.
    /// </summary>
    protected override void Awake() => frameTimes = new float[Scalar.CeilToInt(sampleTime / GameTime.PhysicsStep)];

    protected override void Update()
    {
        frameTimes[currentIndex] = GameTime.UnscaledDelta;
        currentIndex = (currentIndex + 1) % frameTimes.Length;
        averageFPS = frameTimes.Length / frameTimes.Sum();
        if (DisplayFPS)
            Log.Info($"averageFPS: {averageFPS:F0} FPS: {(int)(1 / GameTime.UnscaledDelta)}");
    }
}
