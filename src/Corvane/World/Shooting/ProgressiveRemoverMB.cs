/*
 * Lowers an element's opacity to zero over two seconds in a routine, then restores the opacity and
 * switches the element's objects off. The natural end of the fade and an early stop share the same
 * last step, and the field remembers the element so that the early stop can find it. That last
 * step first asks whether the element is active again, and if so leaves its objects on.
 */
using System.Collections;

namespace Corvane.World.Shooting;

/// <summary>Fades a deleted element out, switches it off, and then removes itself.</summary>
public sealed class ProgressiveRemoverMB : BaseBehaviour
{
    private const float RemovalTransparencyTransitionDuration = 2;
    private GeneratedElement? fading;

    public void DeleteElementProgressively(GeneratedElement element)
    {
        fading = element;
        if (element.GameObject1.Exists() && element.GameObject1.IsActiveInHierarchy)
            StartRoutine(Fade(element));
    }

    public void StopProgressiveDeleteAnimation()
    {
        // Stopped before the ending runs, so the routine cannot go on to change the opacity
        // afterwards.
        StopAllRoutines();
        if (fading is not null)
            EndOfAnimDeactivateGO1and2(fading);
    }

    private static void SetOpacity(GeneratedElement element, float share)
    {
        if (!element.GameObject2.Exists() || element.IsInvisiblePrefab)
            return;
        ColorAccessor.Instance.Set(element.GameObject2, element.Color.WithAlpha(element.Color.A * share));
        element.NoteLookChanged();
    }

    private IEnumerator Fade(GeneratedElement element)
    {
        for (float timeLeft = RemovalTransparencyTransitionDuration; timeLeft > 0; )
        {
            timeLeft -= GameTime.Delta;
            // The last frame usually overshoots zero, hence the clamp. With 0.5 seconds left the
            // share is 0.25 of the element's own opacity.
            SetOpacity(element, MathF.Max(timeLeft, 0) / RemovalTransparencyTransitionDuration);
            yield return Wait.Frame;
        }
        EndOfAnimDeactivateGO1and2(element);
    }

    private void EndOfAnimDeactivateGO1and2(GeneratedElement element)
    {
        fading = null;
        Destroy();

        // An undo may bring the element back, or may just have done so.
        SetOpacity(element, 1);
        if (element.IsActive)
            return;
        if (element.GameObject1.Exists())
        {
            element.Deactivate();
            element.GameObject1.Get<RigidBody>()?.ResetInertia();
        }
        if (element.GameObject2.Exists())
            element.GameObject2.SetActive(false);
        Owner.Get<CollisionMB>()?.Destroy();
    }
}
