/*
 * Runs one fade at a time as a routine that writes the material's colour each frame until the
 * target alpha is reached. Fading out ends by deactivating the owner.
 */
using System.Collections;

namespace Corvane.UI.InGame.Animators;

/// <summary>Fades a material in, or out and then hides its own object.</summary>
public sealed class FaderMB : BaseBehaviour
{
    private float currentAlpha;

    public float Duration { get; set; } = 0.3f;
    public Material shapeMaterial { get; set; } = null!;

    public Color GetCurrentColor() => shapeMaterial.Color.WithAlpha(currentAlpha);

    public void StartFadeIn() => FadeTo(1);

    public void StartFadeOut() => FadeTo(0);

    private void FadeTo(float alpha)
    {
        // Two fades running together would both write currentAlpha.
        StopAllRoutines();
        if (IsLive)
            StartRoutine(Fade(alpha));
    }

    private IEnumerator Fade(float alpha)
    {
        for (float elapsed = 0; currentAlpha != alpha; elapsed += GameTime.Delta)
        {
            // Fading in, 0.15 s of 0.3 gives 0.5. Reaching Duration assigns the exact target,
            // which ends the loop, and also avoids dividing by a zero Duration.
            currentAlpha = elapsed >= Duration ? alpha : Scalar.Lerp(1 - alpha, alpha, elapsed / Duration);
            shapeMaterial.Color = GetCurrentColor();
            yield return Wait.Frame;
        }
        if (alpha == 0)
            Owner.SetActive(false);
    }
}
