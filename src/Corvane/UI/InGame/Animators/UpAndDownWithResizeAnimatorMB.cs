/*
 * Scales the widget on each step of the inherited bounce, between maxScale at rest and minScale at
 * the far end.
 */
namespace Corvane.UI.InGame.Animators;

/// <summary>Bounces a widget, and shrinks it towards the far end.</summary>
public class UpAndDownWithResizeAnimatorMB : UpAndDownAnimatorMB
{
    private Vector3? startScale;

    public bool ShouldUpdateScale { get; init; } = true;
    public float minScale { get; init; } = 0.8f;
    public float maxScale { get; init; } = 1;

    protected override void Show(float progress)
    {
        base.Show(progress);
        // The scale is captured once, so factors never compound: halfway, the defaults give 0.9 of
        // it.
        if (ShouldUpdateScale)
            Transform.LocalScale = (startScale ??= Transform.LocalScale) * Scalar.Lerp(maxScale, minScale, progress);
    }
}
