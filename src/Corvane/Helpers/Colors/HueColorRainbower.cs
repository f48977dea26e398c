namespace Corvane.Helpers.Colors;

/// <summary>A background colour that steps round the rainbow from a random start.</summary>
/// <param name="maxHue">The number of steps in a full turn.</param>
public sealed class HueColorRainbower(int maxHue)
{
    // Not the game's generator: how long a loading screen shows must not change a seeded game.
    private int hueCount = Random.Shared.Next(1, maxHue);

    /// <summary>Takes a step and gives its colour.</summary>
    public Color GetHomeBackgroundColor()
    {
        UpdateHue();
        return ColorHelpers.ToColor(new(ColorHelpers.HueRange * hueCount / maxHue, 1, 0.5f));
    }

    public void UpdateHue() => hueCount = hueCount < maxHue ? hueCount + 1 : 0;
}
