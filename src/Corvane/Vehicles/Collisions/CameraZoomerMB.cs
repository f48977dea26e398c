/*
 * Shrinks a camera's orbit radii over one second, one step per frame, then destroys the component
 * that ran the routine, so each zoom needs a component of its own.
 */
using System.Collections;

namespace Corvane.Vehicles.Collisions;

/// <summary>Draws a follow camera in to half its distance, then removes itself.</summary>
public sealed class CameraZoomerMB : Component
{
    private const float CameraZoomDuration = 1;
    private const float ZoomFactor = 0.5f;

    public void StartCameraZoom(FreeLookCamera freeLookCamera) => StartRoutine(Zoom(freeLookCamera.Orbits));

    private IEnumerator Zoom(Orbit[] orbits)
    {
        // The starting radii are kept apart because the loop overwrites the orbits; scaling the
        // current values would compound the factor.
        var radii = Array.ConvertAll(orbits, orbit => orbit.Radius);
        for (var elapsed = 0f; elapsed < CameraZoomDuration; elapsed += GameTime.Delta)
        {
            // At 0.5 s the factor is 0.75, so a radius of 8 becomes 6.
            var factor = Scalar.Lerp(1, ZoomFactor, elapsed / CameraZoomDuration);
            for (var i = 0; i < orbits.Length; i++)
                orbits[i] = orbits[i] with { Radius = radii[i] * factor };
            yield return Wait.Frame;
        }
        Destroy();
    }
}
