namespace Corvane.UI.Menus.Pages;

/// <summary>The boxes for quality, orientation, resolution and reminders. The racing game has its own first and third.</summary>
public sealed class SettingsScene : MenuBehaviour
{
    private const int HighestQuality = 2;

    // The engine's levels for low, medium and high.
    private static readonly int[] EngineLevels = [0, 2, 3];

    /// <summary>The words of the quality box, highest first.</summary>
    public static readonly string[] QualityKeys =
    [
        "QualitySettingsHigh",
        "QualitySettingsMedium",
        "QualitySettingsLow",
    ];

    private readonly Dictionary<UiDropdown, ScreenResolution> screenResolutions = [];
    private bool isFillingResolutions;
    private Vector2 shownSize;

    public UiDropdown QualityDropdown { get; set; } = null!;
    public UiDropdown? QualityDropdown2 { get; set; }
    public UiDropdown ScreenOrientationDropdown { get; set; } = null!;
    public UiDropdown NotificationFrequencyDropdown { get; set; } = null!;
    public List<UiDropdown> ScreenResolutionDropdowns { get; } = [];

    public static int ConvertSavedDataValueToDropdownIndex(int qualityIndex) =>
        Reverse(qualityIndex, "GetDropdownIndex Not defined for ");

    public static int ConvertQualityIndexPositionToSavedData(int position) =>
        Reverse(position, "QualityValueToSaveInConfig Not defined for ");

    /// <summary>Applies the stored orientation; the box shows the shape that the window has.</summary>
    public void Init()
    {
        var orientation = ScreenOrientationHelper.Init();
        if (orientation == ScreenOrientationEnum.Portrait != Screen.IsPortrait)
            orientation = Screen.IsPortrait ? ScreenOrientationEnum.Portrait : ScreenOrientationEnum.LandscapeLeft;
        ScreenOrientationDropdown.SetSilently((int)orientation);
    }

    public void InitQuality(int qualityIndex)
    {
        var position = ConvertSavedDataValueToDropdownIndex(qualityIndex);
        QualityDropdown.SetSilently(position);
        QualityDropdown2?.SetSilently(position);
        SetQuality(position);
    }

    public void SetQuality(int qualityIndexDropdownPosition)
    {
        // Both boxes show the quality in use, as the one that the game stores it from may be the other.
        QualityDropdown.SetSilently(qualityIndexDropdownPosition);
        QualityDropdown2?.SetSilently(qualityIndexDropdownPosition);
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

    /// <summary>Fills each resolution box once: the settings page's when it starts, the race options' when first shown.</summary>
    public void InitScreenResolutions()
    {
        foreach (var box in ScreenResolutionDropdowns.Where(box => !screenResolutions.ContainsKey(box)).ToList())
        {
            var resolution = new ScreenResolution(box);
            Fill(resolution);
            screenResolutions[box] = resolution;
        }
    }

    /// <summary>The window may have been resized, or turned, since the boxes were filled: they show it as it is now.</summary>
    public void ShowTheWindowAsItIs()
    {
        Init();
        foreach (var resolution in screenResolutions.Values)
            Fill(resolution);
        shownSize = Screen.Size;
    }

    /// <summary>While the page is open, a window turned or resized by a choice on it is shown as it now is.</summary>
    public void FollowTheWindow()
    {
        if (shownSize != Screen.Size)
            ShowTheWindowAsItIs();
    }

    public void SetResolution(int resolutionIndex)
    {
        if (isFillingResolutions)
            return;
        foreach (var resolution in screenResolutions.Values)
            resolution.SetResolution(resolutionIndex);
    }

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

    // Filling a box must not resize the window.
    private void Fill(ScreenResolution resolution)
    {
        isFillingResolutions = true;
        try
        {
            resolution.InitDropdownResolution();
        }
        finally
        {
            isFillingResolutions = false;
        }
    }

    // The box lists the highest quality first.
    private static int Reverse(int value, string error)
    {
        if (value is >= 0 and <= HighestQuality)
            return HighestQuality - value;
        Log.Error(error + value);
        return 0;
    }
}
