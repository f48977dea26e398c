namespace Corvane.Input.Display;

/// <summary>Fills and applies the choice of window size in the settings.</summary>
public sealed class ScreenResolution(UiDropdown resolutionDropdown)
{
    private static readonly (int Width, int Height) VideoSize = (1920, 1080);

    public static string String() => $"{Screen.Width}*{Screen.Height}";

    // The sizes that the box lists, in its order.
    private List<(int Width, int Height)> sizes = [.. Screen.Resolutions];

    /// <summary>
    /// Lists the sizes that the player can choose from, and shows the window's own, which is added at the end when it
    /// is none of them (a tall window, or one resized by hand), so that the box never names a size the window is not.
    /// </summary>
    public void InitDropdownResolution()
    {
        sizes = [.. Screen.Resolutions];
        var current = (Screen.Width, Screen.Height);
        if (!sizes.Contains(current))
            sizes.Add(current);
        resolutionDropdown.SetOptions(sizes.Select(size => $"{size.Width} x {size.Height}"));
        resolutionDropdown.SetSilently(sizes.LastIndexOf(current));
    }

    public void SetResolution(int resolutionIndex)
    {
        if (resolutionIndex >= 0 && resolutionIndex < sizes.Count)
            Screen.WantedSize = Constants.SetTikTokResolution ? VideoSize : sizes[resolutionIndex];
    }
}
