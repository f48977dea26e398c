namespace Corvane.App.Screens;

/// <summary>Stores and applies the player's choice between a wide and a tall screen.</summary>
public static class ScreenOrientationHelper
{
    private const string ScreenOrientationKey = "ScreenOrientationKey";

    /// <summary>
    /// Applies the stored orientation and returns it. Before the player has chosen one, the window keeps the shape
    /// that it opened with, and that shape is the one returned.
    /// </summary>
    public static ScreenOrientationEnum Init()
    {
        if (Preferences.GetString(ScreenOrientationKey) == "")
            return Screen.IsPortrait ? ScreenOrientationEnum.Portrait : ScreenOrientationEnum.LandscapeLeft;
        var orientation = Convert(GetSavedScreenOrientation());
        SetScreenOrientation(orientation);
        return orientation;
    }

    public static int GetSavedScreenOrientation() => Preferences.GetInt(ScreenOrientationKey);

    public static void SaveScreenOrientation(ScreenOrientationEnum value) =>
        Preferences.SetInt(ScreenOrientationKey, (int)value);

    public static void SetScreenOrientation(ScreenOrientationEnum value) =>
        Screen.WantsPortrait = value == ScreenOrientationEnum.Portrait;

    public static ScreenOrientationEnum Convert(int value)
    {
        if (Enum.IsDefined((ScreenOrientationEnum)value))
            return (ScreenOrientationEnum)value;
        Log.Error("Undefined for: " + value);
        return ScreenOrientationEnum.LandscapeLeft;
    }
}
