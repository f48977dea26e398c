namespace Corvane.Tools.Taps;

/// <summary>Moves the camera in and out with a pinch, by a share of its distance from the view centre.</summary>
public sealed class MoveForwardExecutor : IAmountExecutor
{
    private const float ReferenceScreenSide = 1400;
    private const float InwardsCoeff = 0.7f;
    private const float OutwardsCoeff = 3;
    private const float MaxInwards = 719.928f;
    private const float DistanceSharePerPixel = 1.6f / 800;
    private const float NegligibleStep = 0.001f;
    private const float FallbackStep = 0.1f;

    public bool Execute(float amount)
    {
        if (!float.IsFinite(amount))
        {
            Log.Error("amount is Nan " + amount);
            return false;
        }
        ViewCenterManager.Instance.TerminateDirectlyViewCenterMovementIfNeeded();
        ScreenPoints.RepairCamera();
        return Move(GetStep(amount));
    }

    /// <summary>Moves in by a share of the distance to the view centre, or back out by as much for a negative share.</summary>
    public bool ExecuteShare(float share)
    {
        ViewCenterManager.Instance.TerminateDirectlyViewCenterMovementIfNeeded();
        ScreenPoints.RepairCamera();
        var distance = DistanceHelper.Instance.GetDistanceToTarget();
        return Move(share >= 0 ? distance * share : distance * share / (1 + share));
    }

    private static bool Move(float step)
    {
        if (!float.IsFinite(step))
        {
            Log.Error("updatedAmount is Nan " + step);
            return false;
        }
        if (!CameraTranslator.Instance.MoveForward(step))
            return false;
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        TargetManager.Instance.UpdateTargetCenter3DUISize();
        return true;
    }

    private static float GetStep(float amount)
    {
        var pixels = amount * ReferenceScreenSide / ((Screen.Width + Screen.Height) / 2f);
        pixels = MathF.Min(pixels * (pixels > 0 ? InwardsCoeff : OutwardsCoeff), MaxInwards);
        var step = DistanceHelper.Instance.GetDistanceToTarget() * pixels * DistanceSharePerPixel;
        return MathF.Abs(step) < NegligibleStep ? (amount > 0).ToSign() * FallbackStep : step;
    }
}
