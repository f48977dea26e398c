namespace Corvane.Input.Display;

/// <summary>Fills and applies the choice of window size in the settings.</summary>
public sealed class ScreenResolution(UiDropdown resolutionDropdown)
{
    private static readonly (int Width, int Height) VideoSize = (1920, 1080);

    public static string String() => $"{Screen.Width}*{Screen.Height}";

    public void InitDropdownResolution()
    {
        var sizes = Screen.Resolutions.ToList();
        resolutionDropdown.SetOptions(sizes.Select(size => $"{size.Width} x {size.Height}"));
        resolutionDropdown.SetSilently(Math.Max(0, sizes.LastIndexOf((Screen.Width, Screen.Height))));
    }

    public void SetResolution(int resolutionIndex) =>
        Screen.WantedSize = Constants.SetTikTokResolution ? VideoSize : Screen.Resolutions[resolutionIndex];
}
