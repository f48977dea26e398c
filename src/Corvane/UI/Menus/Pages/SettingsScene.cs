namespace Corvane.UI.Menus.Pages;

/// <summary>The boxes for quality, orientation, resolution and reminders. The racing game has its own first and third.</summary>
public sealed class SettingsScene : MenuBehaviour
{
    private const int HighestQuality = 2;

    // The engine's levels for low, medium and high.
    private static readonly int[] EngineLevels = [0, 2, 3];

    private List<ScreenResolution>? screenResolutions;

    public UiDropdown QualityDropdown { get; set; } = null!;
    public UiDropdown? QualityDropdown2 { get; set; }
    public UiDropdown ScreenOrientationDropdown { get; set; } = null!;
    public UiDropdown NotificationFrequencyDropdown { get; set; } = null!;
    public List<UiDropdown> ScreenResolutionDropdowns { get; } = [];

    public static int ConvertSavedDataValueToDropdownIndex(int qualityIndex) =>
        Reverse(qualityIndex, "GetDropdownIndex Not defined for ");

    public static int ConvertQualityIndexPositionToSavedData(int position) =>
        Reverse(position, "QualityValueToSaveInConfig Not defined for ");

    public void Init() => ScreenOrientationDropdown.SetSilently((int)ScreenOrientationHelper.Init());

    public void InitQuality(int qualityIndex)
    {
        var position = ConvertSavedDataValueToDropdownIndex(qualityIndex);
        QualityDropdown.SetSilently(position);
        QualityDropdown2?.SetSilently(position);
        SetQuality(position);
    }

    public void SetQuality(int qualityIndexDropdownPosition)
    {
        Quality.Level = EngineLevels[ConvertQualityIndexPositionToSavedData(qualityIndexDropdownPosition)];
        if (!GameController.IsStarting)
            Analytics.QualitySettingsUpdated();
    }

    public int QualityValueToSaveInConfig() =>
        ConvertQualityIndexPositionToSavedData(
            (GamesManager.Instance.IsRacingGame ? QualityDropdown2 ?? QualityDropdown : QualityDropdown).Value
        );

    public void ReduceQuality()
    {
        InitQuality(Math.Max(0, QualityValueToSaveInConfig() - 1));
        Analytics.QualitySettingsAutoReduced();
    }

    public void SetScreenOrientationDropDownAction(int screenOrientation)
    {
        ScreenOrientationHelper.SaveScreenOrientation((ScreenOrientationEnum)screenOrientation);
        ScreenOrientationHelper.SetScreenOrientation((ScreenOrientationEnum)screenOrientation);
    }

    public void InitScreenResolutions()
    {
        if (screenResolutions is not null)
            return;
        List<ScreenResolution> boxes = [.. ScreenResolutionDropdowns.Select(box => new ScreenResolution(box))];
        boxes.ForEach(box => box.InitDropdownResolution());
        // Kept only now, so that filling a box cannot resize the window.
        screenResolutions = boxes;
    }

    /// <summary>The window may have been resized, or turned, since the boxes were filled: they show it as it is now.</summary>
    public void ShowTheWindowAsItIs()
    {
        Init();
        screenResolutions?.ForEach(box => box.InitDropdownResolution());
    }

    public void SetResolution(int resolutionIndex) =>
        screenResolutions?.ForEach(box => box.SetResolution(resolutionIndex));

    public void InitNotificationFrequency(NotificationFrequency frequency)
    {
        if (frequency != NotificationFrequency.Undefined)
            NotificationFrequencyDropdown.SetSilently(NotificationHelpers.ConvertFrequencyTypeToIndex(frequency));
    }

    public void SetNotificationFrequencyFromBox(int notificationIndex)
    {
        var notifications = NotificationsManager.Instance;
        if (notifications.IsInitializing || GameController.IsStarting)
            return;
        notifications.NotificationData.FrequencyIsDefined = true;
        notifications.SetNotificationFrequencyFromBox(notificationIndex);
    }

    public void CloseScene()
    {
        ConfigurationManager.Instance.SaveConfigurationIfTermsAgreed();
        // Only the creation game has a main menu; the other games' menus open the settings over their own screen.
        if (GamesChecker.IsQVZ())
            Click(Screens.ShowMainMenu);
        else
            Click(() => Screens.ShowInGameScene(false));
    }

    protected override void Start() => InitScreenResolutions();

    // The box lists the highest quality first.
    private static int Reverse(int value, string error)
    {
        if (value is >= 0 and <= HighestQuality)
            return HighestQuality - value;
        Log.Error(error + value);
        return 0;
    }
}
