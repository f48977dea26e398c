namespace Corvane.Engine.Timing;

/// <summary>The clock that the game runs by, in seconds.</summary>
public static class GameTime
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The most that one frame may advance game time, so that a stall does not become a leap.</summary>
    public const float MaximumDelta = 1f / 3;

    private static double physicsNow;
    private static float frameDelta;

    /// <summary>How fast game time runs: 1 is normal, 0 freezes it.</summary>
    public static float Scale
    {
        get;
        set => field = value > 0 ? value : 0;
    } = 1;

    /// <summary>The game time at the start of this frame, or of this physics step.</summary>
    public static float Now => (float)(IsInPhysicsStep ? physicsNow : ExactNow);

    /// <summary>The game time that this frame covers, or this physics step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>The real time from launch to the start of this frame.</summary>
    public static float UnscaledNow => (float)ExactUnscaledNow;

    /// <summary>The real time that this frame covers.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>How many frames have begun.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Whether a physics step is running.</summary>
    public static bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, as a share of a step.</summary>
    public static float PhysicsStepFraction => Scalar.Clamp01((float)((ExactNow - physicsNow) / PhysicsStep));

    internal static double ExactNow { get; private set; }
    internal static double ExactUnscaledNow { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = realSeconds;
        ExactUnscaledNow += realSeconds;
        frameDelta = MathF.Min(realSeconds, MaximumDelta) * Scale;
        ExactNow += frameDelta;
        SmoothDelta = FrameCount == 1 ? frameDelta : Scalar.Lerp(SmoothDelta, frameDelta, 0.2f);
    }

    /// <summary>Enters the next physics step if the frame still owes one, else leaves the physics steps.</summary>
    internal static bool TryBeginPhysicsStep()
    {
        IsInPhysicsStep = physicsNow + PhysicsStep <= ExactNow + 1e-6;
        if (IsInPhysicsStep)
            physicsNow += PhysicsStep;
        return IsInPhysicsStep;
    }
}
