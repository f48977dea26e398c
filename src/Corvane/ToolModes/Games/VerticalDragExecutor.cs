namespace Corvane.ToolModes.Games;

/// <summary>Zooms on the model with a two-finger drag, in larger steps from farther away.</summary>
public sealed class VerticalDragExecutor : IAmountExecutor
{
    private const float ZoomCoeff = -0.38f;

    public bool Execute(float amount)
    {
        float distance = PuzzleDataManager.Instance.GetCameraDistanceToCenter();
        float variation = ZoomCoeff * MathF.Sqrt(MathF.Max(1, distance)) * amount;
        if (MathF.Abs(variation) < ScreenOrientationC.ScreenSizeProportionCoeff)
            return false;

        ColorGameMB.Instance.OnVerticalDoubleDrag(variation);
        return true;
    }
}
