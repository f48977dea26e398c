namespace Corvane.Puzzle.Animations;

/// <summary>Stretches the model along one axis and back to the scale it had.</summary>
public sealed class ModelSizeAnimator(SceneObject? topElementGO, PuzzleAnimationConfigurator? config, bool isRealModel)
    : ModelAnimator(topElementGO, config)
{
    // Below this an axis component counts as zero, and the scale along it is kept.
    private const float AxisPrecision = 0.001f;

    private readonly bool _isRealModel = isRealModel;

    public override void Animate()
    {
        if (Config is null || !TopElementGO.Exists())
            return;
        Tween.Scale(TopElementGO, GetTo(Config.Axis), Config.Duration).WithEase(Config.Ease).PingPong(1);
    }

    public Vector3 GetTo(Vector3 axis)
    {
        var coeff = PuzzleAnimationHelpers.GetResizeCoeff(_isRealModel);
        return new(Along(axis.X, coeff), Along(axis.Y, coeff), Along(axis.Z, coeff));
    }

    private static float Along(float axisComponent, float coeff) =>
        MathF.Abs(axisComponent) < AxisPrecision ? 1 : coeff;
}
