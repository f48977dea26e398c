namespace Corvane.UI.InGame.Layout;

/// <summary>Rows narrow enough for a side panel.</summary>
public static class SidePanelWidgets
{
    public static UiSlider SliderRow(
        this UiComponent parent,
        Icon icon,
        string key,
        float min,
        float max,
        Action<float> onChanged
    )
    {
        // The icon and the words, then the amount, which grows from the side where reading starts.
        var row = parent.Row().Stretched();
        row.FollowsReadingSide = true;
        row.Symbol(icon).Tinted(Theme.Accent);
        row.Label(key).Aligned(TextAlign.Left).Wide(140).StartsOnReadingSide = true;
        return row.Slider(min, max, min, onChanged)
            .Wide(216)
            .Named(key + "Slider")
            .With(slider => slider.FollowsReadingSide = true);
    }
}
