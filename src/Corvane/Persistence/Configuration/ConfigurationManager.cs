/*
 * Reads the configuration file into one live record, which the game then changes in place, and
 * writes snapshots of it back. ReadAhead may start the read early; LoadConfiguration takes that
 * result or reads the file itself, then sets the flags and starts the ads. Saving copies the
 * record, adds current values from the managers and stamps the current versions on the copy. A
 * save creates the file whose existence counts as acceptance, so callers that may run before
 * acceptance use SaveConfigurationIfTermsAgreed.
 */
namespace Corvane.Persistence.Configuration;

/// <summary>Loads, serves and saves the configuration. That its file exists also records that the terms were accepted.</summary>
public sealed class ConfigurationManager
{
    /// <summary>
    /// Inclusive: a stored version of 4 still sets BeforeV100, and 5 does not.
    /// </summary>
    private const int LastVersionBeforeV100 = 4;
    private const int OldestChildAge = 12;

    private Task<(string Path, DateTime Written, XmlRead<ConfigurationData> Read)>? readAhead;

    /// <summary>
    /// Property initialisers run before the constructor's body, so IntroStepDataAccessor is already
    /// set when it is passed on.
    /// </summary>
    private ConfigurationManager() => StepsManager.Instance.SetIntroStepDataAccessor(IntroStepDataAccessor);

    public static ConfigurationManager Instance => field ??= new();

    /// <summary>The record read at start-up, which the game changes in place. It keeps the version that it was read with.</summary>
    public ConfigurationData Configuration
    {
        // The first read loads the file, with all the effects of LoadConfiguration. Later reads
        // return the same record.
        get => field ?? LoadConfiguration();
        private set;
    }

    public List<Guid> AvailableUids => Configuration.AvailableUids;
    public UserLogs UserLogs => Configuration.UserData.UserLogs;
    /// <summary>
    /// Set by loading alone, so it stays true after the first save until the configuration is
    /// loaded again.
    /// </summary>
    public bool ConfigurationWasJustCreated { get; private set; }
    public bool AreTermsAndConditionsAccepted { get; private set; }
    public IIntroStepDataAccessor IntroStepDataAccessor { get; } = new PreferenceIntroStepDataAccessor();

    public static bool WereTermsAndConditionAgreed() =>
        File.Exists(FileNameAndLocationManager.GetConfigurationFilePath());

    /// <summary>
    /// Starts reading the stored settings on another core, where the reader's first use compiles its code while the
    /// window opens. The next <see cref="LoadConfiguration"/> takes what it read.
    /// </summary>
    public void ReadAhead()
    {
        var path = FileNameAndLocationManager.GetConfigurationFilePath();
        // The path and write time are kept with the data so that the load can tell whether the
        // result still applies. The time is taken before the read, so a write during the read also
        // makes them differ. A second call starts nothing while a result is waiting.
        readAhead ??= Task.Run(() =>
            (path, File.GetLastWriteTimeUtc(path), XmlFileHelpers.Read<ConfigurationData>(path))
        );
    }

    public ConfigurationData LoadConfiguration()
    {
        // The waiting task is exchanged for null, so its result serves one load only. Taking
        // Result blocks until the early read has finished. A different path or write time leads to
        // a fresh read.
        var path = FileNameAndLocationManager.GetConfigurationFilePath();
        // What was read ahead is used only if the file has not been written since.
        var read =
            Interlocked.Exchange(ref readAhead, null)?.Result is (var readPath, var written, var ahead)
            && readPath == path
            && written == File.GetLastWriteTimeUtc(path)
                ? ahead
                : XmlFileHelpers.Read<ConfigurationData>(path);
        read.LogProblem();
        var stored = read.Data;
        // The next save would otherwise replace the list of unlocked models with an empty one.
        if (read.Code == LoadingReturnedCode.DeserialisationIssue)
            AtomicFile.SetAside(path);

        // Both flags depend on whether the read gave data, so a file that could not be
        // deserialised counts here as a new configuration.
        AreTermsAndConditionsAccepted = stored is not null;
        ConfigurationWasJustCreated = stored is null;
        var configuration = Configuration = stored ?? new();
        if (configuration.ConfigurationVersionNumber <= LastVersionBeforeV100)
            configuration.UserData.UserLogs.BeforeV100 = true;
        // Comes after Configuration is set, so code that reads it from here gets the record and
        // does not start another load.
        AdsInitializerManager.InitAds();
        return configuration;
    }

    /// <summary>A new record of the settings as they are now.</summary>
    public ConfigurationData GetConfigurationData() =>
        new()
        {
            LanguageType = Configuration.LanguageType,
            WasHelpEverOpened = Configuration.WasHelpEverOpened,
            AvailableUids = AvailableUids,
            LastFreeModelDate = Configuration.LastFreeModelDate,
            ParametersData = GetParametersData(),
            UserData = Configuration.UserData.Clone(),
            ConfigurationVersionNumber = Configuration.ConfigurationVersionNumber,
            NotificationData = NotificationsManager.Instance.NotificationData.Clone(),
            AppVersion = Configuration.AppVersion,
            PreviousFileName = Configuration.PreviousFileName,
        };

    public void SaveConfiguration()
    {
        // When memory has run out nothing is written, and the file on disk stays as it was.
        if (OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            return;
        // Runs before the snapshot, so anything it changes in the live record is part of this
        // save.
        AnalyticsManager.Instance.SaveAnalytics();
        var snapshot = GetConfigurationData();
        // The versions go on the snapshot only. The live record still tells which version was read
        // at start-up.
        snapshot.ConfigurationVersionNumber = ConfigurationData.CurrentVersionNumber;
        snapshot.AppVersion = Constants.AppVersion;
        SaveDataFileAccessor.SaveInXMLFile(
            snapshot,
            FileNameAndLocationManager.GetPersistentMainFolder(),
            FileNames.ConfigurationFilename
        );
        AreTermsAndConditionsAccepted = true;
    }

    /// <summary>
    /// Accepting needs no value of its own: the save creates the file that
    /// WereTermsAndConditionAgreed looks for.
    /// </summary>
    public void SaveAcceptTermsInConfig() => SaveConfiguration();

    public void SaveConfigurationIfTermsAgreed()
    {
        // Without this test, a save made before the player accepts would create the file and so
        // record an acceptance.
        if (WereTermsAndConditionAgreed())
            SaveConfiguration();
    }

    /// <summary>
    /// Age 12 gives false and 13 gives true.
    /// </summary>
    public bool IsAgeOver13() => ProfileScene.Age > OldestChildAge;

    public bool IsAgeUnder13() => !IsAgeOver13();

    /// <summary>
    /// Compares enum values, so the age ranges must stay declared in ascending order.
    /// </summary>
    public bool IsAgeOver13(ProfileScene.AgeRangeEnum ageRange) => ageRange >= ProfileScene.AgeRangeEnum.ThirteenTo18;

    public bool IsAgeUnder13(ProfileScene.AgeRangeEnum ageRange) => !IsAgeOver13(ageRange);

    public bool IsAnalyticsPossible() => IsAgeOver13();

    public LanguageType GetLanguage() => Configuration.LanguageType;

    /// <summary>
    /// Changes the live record only; the choice reaches the file with the next save.
    /// </summary>
    public void SetLanguage(LanguageType languageType) => Configuration.LanguageType = languageType;

    /// <summary>
    /// Collects the values from the running managers, not from the ParametersData that was loaded,
    /// so the saved parameters are those in use now.
    /// </summary>
    private static ParametersData GetParametersData()
    {
        var values = ParametersValuesManager.Instance;
        var sounds = SoundsController.Instance;
        var position = values.GetPosition();
        var size = values.GetSizeParameter().Value;
        // A NaN position or size throws while the snapshot is being built, before the file is
        // written.
        Vector3Helpers.ThrowIfNan(position, nameof(position));
        Vector3Helpers.ThrowIfNan(size, nameof(size));
        return new()
        {
            CreationTypeIsDirect = BoolHelpers.ToInt(CreationTypesManager.Instance.CreationTypeIsDirect),
            CreationTypeIsSingle = BoolHelpers.ToInt(CreationTypesManager.Instance.CreationTypeIsSingle),
            UseGrid = BoolHelpers.ToInt(SnapManager.Instance.UseSnaping),
            ColorParams = values.GetColorModeParameters().ToColorParams(),
            Position = position,
            Angle = values.GetAngleParameter().Value,
            Size = size,
            PrefabType = (int)values.GetCurrentPrefabType(),
            ParentId = values.GetParentElementId(),
            KinematicType = (int)values.GetKinematicValue(),
            GenerationSpeed = ElementCreationParameters.ObjectGenerationSpeed,
            UseGyroscope = BoolHelpers.ToInt(ScenesManager.Instance.CurrentCreationScene.UseGyroscope),
            IsAdvancedMode = 1,
            FXSoundVolume = sounds.GetSFXVolumeToSaveInConfig(),
            MusicSoundVolume = sounds.GetMusicVolumeToSaveInConfig(),
            Quality = sounds.GetQualityToSaveInConfig(),
            CurrentHelpAnimLevel = HelpTutoFieldDisplayer.Instance.CurrentTutoLevel,
        };
    }
}
