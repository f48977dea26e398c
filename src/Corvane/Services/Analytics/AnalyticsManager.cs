/*
 * Keeps one stored total of active seconds and a set of counters that live only in memory.
 * InitDuration reads the total from the preferences, HandlePlayedDuration adds to it and to one
 * counter per call, and SaveAnalytics writes it back encrypted. HandlePlayedDuration measures no
 * time itself, so it has to be called once per second for the figures to be seconds.
 */
using System.Globalization;

namespace Corvane.Services.Analytics;

/// <summary>Counts the game's starts and the seconds really played, and switches analytics by the player's age.</summary>
public sealed class AnalyticsManager
{
    /// <summary>
    /// Both keys name values already stored on players' devices; changing one would leave its old
    /// value unread.
    /// </summary>
    private const string LandingKey = "LandingNumber";
    private const string DurationKey = "DSS";

    /// <summary>
    /// Tells SaveAnalytics whether the stored total has been read yet.
    /// </summary>
    private bool _wasInitialized;

    public static AnalyticsManager Instance => field ??= new();

    public int DurationPlayedSinceInstallInSeconds { get; private set; }
    /// <summary>
    /// Whole minutes, rounded down: 119 seconds give 1.
    /// </summary>
    public int DurationPlayedSinceInstallInMinute => DurationPlayedSinceInstallInSeconds / 60;
    public int CurrentLandingNumber { get; private set; }

    public int PlayedDurationThisSessionInVehicle { get; private set; }
    public int PlayedDurationThisSessionInCharacterInVehicle { get; private set; }
    public int PlayedDurationThisSessionInMouseMode { get; private set; }
    public int PlayedDurationThisSessionInCreateMode { get; private set; }
    public int PlayedDurationThisSessionInDeleteMode { get; private set; }
    public int PlayedDurationThisSessionInPaintMode { get; private set; }
    public int PlayedDurationThisSessionInNavByClickModeCreateMode { get; private set; }
    public int PlayedDurationThisSessionInCreateInCharacterMode { get; private set; }
    public int PlayedDurationThisSessionInShootInCharacterMode { get; private set; }
    public int PlayedDurationThisSessionInPaintInCharacterMode { get; private set; }
    public int PlayedDurationThisSessionInOtherModeMode { get; private set; }
    /// <summary>
    /// Idle seconds are kept apart and never enter the total since install.
    /// </summary>
    public int PlayedDurationDoingNothing { get; private set; }

    /// <summary>
    /// Vehicle time and the other-mode counter belong to neither this sum nor the next one.
    /// </summary>
    public int PlayedDurationThisSessionOutOfCharacter =>
        PlayedDurationThisSessionInMouseMode
        + PlayedDurationThisSessionInCreateMode
        + PlayedDurationThisSessionInDeleteMode
        + PlayedDurationThisSessionInPaintMode;

    public int PlayedDurationThisSessionInCharacter =>
        PlayedDurationThisSessionInNavByClickModeCreateMode
        + PlayedDurationThisSessionInCreateInCharacterMode
        + PlayedDurationThisSessionInShootInCharacterMode
        + PlayedDurationThisSessionInPaintInCharacterMode;

    // It only keeps the number from being edited by hand. With another key, stored times read as 0.
    private static string Password => ServiceSettings.Get("PLAYED_TIME_KEY", "corvanePlayTime1");

    public void Init() => InitDuration();

    public void InitDuration()
    {
        // Replaces the total in memory, so a second call during play drops the seconds not yet
        // saved.
        DurationPlayedSinceInstallInSeconds = GetRealDuration();
        _wasInitialized = true;
    }

    public void InitAnalyticsToFalse() => EnableAnalytics(false);

    public void UpdateAnalyticsStatus() => EnableAnalytics(ConfigurationManager.Instance.IsAnalyticsPossible());

    public void EnableAnalytics(bool enableAnalytics) => AnalyticsService.Instance.Enabled = enableAnalytics;

    /// <summary>
    /// Stores the new number at once, so every call counts as a start; call it once per start.
    /// </summary>
    public void IncrementLandingNumber()
    {
        CurrentLandingNumber = Preferences.GetInt(LandingKey) + 1;
        Preferences.SetInt(LandingKey, CurrentLandingNumber);
    }

    /// <summary>Counts one second, under what the player is doing now.</summary>
    public void HandlePlayedDuration()
    {
        // An idle second stops here, before the total and the tool mode are looked at.
        if (!UserActivityTracker.Instance.IsActiveManually)
        {
            PlayedDurationDoingNothing++;
            return;
        }
        DurationPlayedSinceInstallInSeconds++;
        // Exactly one arm runs, so each active second lands in one counter; the discarded result
        // only lets the switch stand as a statement. The vehicle arm with the condition must stay
        // above the plain one, which matches every vehicle second. With a character aboard, a
        // second goes to the first arm; without one, to the second.
        _ = ToolModesManager.Instance.CurrentToolModeType() switch
        {
            ToolModeType.LandVehicle when VehicleManager.Instance.IsACharacterInTheVehicle =>
                PlayedDurationThisSessionInCharacterInVehicle++,
            ToolModeType.LandVehicle => PlayedDurationThisSessionInVehicle++,
            ToolModeType.MouseSelection => PlayedDurationThisSessionInMouseMode++,
            ToolModeType.CreateLine or ToolModeType.CreateElements => PlayedDurationThisSessionInCreateMode++,
            ToolModeType.Delete => PlayedDurationThisSessionInDeleteMode++,
            ToolModeType.Paint => PlayedDurationThisSessionInPaintMode++,
            ToolModeType.NavElementByClick => PlayedDurationThisSessionInNavByClickModeCreateMode++,
            ToolModeType.CharacterCreate => PlayedDurationThisSessionInCreateInCharacterMode++,
            ToolModeType.CharacterShoot => PlayedDurationThisSessionInShootInCharacterMode++,
            ToolModeType.CharacterPaint => PlayedDurationThisSessionInPaintInCharacterMode++,
            _ => PlayedDurationThisSessionInOtherModeMode++,
        };
    }

    public void SaveAnalytics()
    {
        // Saving before reading would put 0 over the stored time.
        if (!_wasInitialized)
            InitDuration();
        SaveRealDuration(DurationPlayedSinceInstallInSeconds);
    }

    /// <summary>The stored seconds; 0 when there are none or they cannot be read.</summary>
    public int GetRealDuration()
    {
        var stored = Preferences.GetString(DurationKey);
        if (stored.Length == 0 || !AEShelpers.TryDecrypt(stored, Password, out var text))
            return 0;
        // A failed parse sets seconds to 0, so unreadable text is logged and then counts as no
        // time played.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var seconds))
            Log.Error("Could not parse played duration. decryptedDurationString: " + text);
        return seconds;
    }

    /// <summary>
    /// The invariant culture matches the one used for parsing, so a change of device language does
    /// not affect the stored number.
    /// </summary>
    public void SaveRealDuration(int duration) =>
        Preferences.SetString(
            DurationKey,
            AEShelpers.Encrypt(duration.ToString(CultureInfo.InvariantCulture), Password)
        );

    /// <summary>
    /// Changes memory only, until SaveAnalytics runs. Call it after InitDuration, which would
    /// otherwise put the stored total back over it.
    /// </summary>
    public void ForcePlayedTime(int durationInSeconds) => DurationPlayedSinceInstallInSeconds = durationInSeconds;

    /// <summary>
    /// The session counters and the landing number are kept.
    /// </summary>
    public void ResetDurationPlayed()
    {
        DurationPlayedSinceInstallInSeconds = 0;
        Preferences.Delete(DurationKey);
    }
}
