using System.Collections;

namespace Corvane.Tutorials.Hands;

/// <summary>Two fingers that pinch, spread or slide together over and over, to show a two-finger gesture.</summary>
public sealed class GestureAnimationMB : Component
{
    public const string ZoomInState = "ZoomInAnimation";
    public const string ZoomOutState = "ZoomOutAnimation";
    public const string PanUpState = "PanUpAnimation";
    public const string PanDownState = "PanDownAnimation";

    // One pass of the gesture, then a short rest with the fingers lifted.
    private const float PassDuration = 1.1f;
    private const float RestDuration = 0.5f;

    // How far the fingers travel, in canvas units.
    private const float Spread = 90;
    private const float Slide = 120;

    public UiImage Finger1 { get; set; } = null!;
    public UiImage Finger2 { get; set; } = null!;

    /// <summary>The gesture being shown, by its state name; empty when none plays.</summary>
    public string State { get; private set; } = "";

    public void Play(string state)
    {
        StopAllRoutines();
        State = state;
        Owner.SetActive(true);
        StartRoutine(Loop());
    }

    public void Stop()
    {
        StopAllRoutines();
        State = "";
        Owner.SetActive(false);
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            for (float time = 0; time < PassDuration; time += GameTime.Delta)
            {
                Place(Scalar.SmoothStep(0, 1, time / PassDuration));
                yield return null;
            }
            Place(1);
            Finger1.Color = Finger2.Color = Color.White.WithAlpha(0.4f);
            yield return Wait.Seconds(RestDuration);
            Finger1.Color = Finger2.Color = Color.White;
        }
    }

    private void Place(float t)
    {
        var (first, second) = State switch
        {
            ZoomInState => (
                new Vector2(-20 - Spread * t, -20 - Spread * t),
                new Vector2(20 + Spread * t, 20 + Spread * t)
            ),
            ZoomOutState => (
                new Vector2(-20 - Spread * (1 - t), -20 - Spread * (1 - t)),
                new Vector2(20 + Spread * (1 - t), 20 + Spread * (1 - t))
            ),
            PanUpState => (new Vector2(-40, -Slide / 2 + Slide * t), new Vector2(40, -Slide / 2 + Slide * t)),
            _ => (new Vector2(-40, Slide / 2 - Slide * t), new Vector2(40, Slide / 2 - Slide * t)),
        };
        Finger1.Rect.AnchoredPosition = first;
        Finger2.Rect.AnchoredPosition = second;
    }
}
