namespace Corvane.UI.InGame.Meters;

/// <summary>Three texts in which a developer can watch the frame rate, the frame time and the number of elements.</summary>
public sealed record DebugCounters(UiText ImagePerSecondText, UiText TimeDeltaTimeText, UiText NbObjectGeneratedText)
{
    public void UpdateTexts()
    {
        ImagePerSecondText.Text = FormattableString.Invariant($"{1 / GameTime.Delta:0} FPS");
        TimeDeltaTimeText.Text = FormattableString.Invariant($"{GameTime.Delta:0.000}");
        NbObjectGeneratedText.Text = $"{ObjectGenerator.Instance.GeneratedElementCount}";
    }
}
