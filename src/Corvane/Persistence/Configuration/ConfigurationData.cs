namespace Corvane.Persistence.Configuration;

/// <summary>The player's settings and progress. The names here are the element names of the configuration file.</summary>
public sealed class ConfigurationData
{
    public const int CurrentVersionNumber = 7;

    public LanguageType LanguageType { get; set; }
    public bool WasHelpEverOpened { get; set; }

    /// <summary>The shipped models that the player has unlocked.</summary>
    public List<Guid> AvailableUids { get; set; } = [];
    public DateTime LastFreeModelDate { get; set; }
    public ParametersData ParametersData { get; set; } = new();
    public UserData UserData { get; set; } = new();
    public int ConfigurationVersionNumber { get; set; }
    public NotificationData NotificationData { get; set; } = new();
    public int AppVersion { get; set; }

    /// <summary>The creation last saved or opened under a name of its own.</summary>
    public string? PreviousFileName { get; set; }

    public void ResetPreviousFileName() => PreviousFileName = "";
}
