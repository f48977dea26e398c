/*
 * Writes positions as shares of the whole: 0.5 centres a slider whatever its bounds, and a scroll
 * view runs from 0 at the top to 1 at the bottom.
 */
namespace Corvane.UI.InGame.Sliders;

/// <summary>Small operations on sliders and scroll views.</summary>
public static class SliderHelpers
{
    public static void SetMiddleValue(UiSlider slider) => slider.NormalizedValue = 0.5f;

    public static void ScrollToTop(UiScrollView scrollView) => scrollView.Progress = 0;

    public static void ScrollToBottom(UiScrollView scrollView) => scrollView.Progress = 1;
}
