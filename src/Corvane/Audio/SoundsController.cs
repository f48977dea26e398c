namespace Corvane.Audio;

/// <summary>The one entry for sound effects, and the link between the stored settings and their sliders.</summary>
public sealed partial class SoundsController
{
    // The configuration stores 0 for a value never set, so a real zero needs a mark of its own.
    private const int StoredZero = -1;

    public static SoundsController Instance => field ??= new();

    public AudioSources AudioSources { get; } = Finder.FindComponent<AudioSources>("AudioSources")!;

    private static InGameMenu Menu => ScenesManager.Instance.InGameMenu;

    public static int GetVolume(int parametersDataSoundVolume) =>
        FromStored(parametersDataSoundVolume, Constants.DefaultFxSoundVolume);

    public static int GetQuality(int parametersDataQuality) =>
        FromStored(parametersDataQuality, Constants.DefaultQuality);

    /// <summary>Plays nothing during an undo or a redo.</summary>
    public void PlaySound(SoundType3D soundType, float volume = 1, float pitchVariation = 1)
    {
        if (
            Constants.SoundActivated
            && soundType != SoundType3D.NoSound
            && !CommandsManager.Instance.IsUndoingOrRedoing
        )
            AudioSources.Play(soundType, volume, pitchVariation);
    }

    /// <summary>Effects are heard the same everywhere, so the position makes no difference.</summary>
    public void PlaySound(SoundType3D soundType, Vector3? position, float pitchVariation = 1, float volume = 1) =>
        PlaySound(soundType, volume, pitchVariation);

    public void StopSound(SoundType3D soundType) => AudioSources.Stop(soundType);

    public void StopSoundIfPlaying(SoundType3D soundType) => AudioSources.StopSoundIfPlaying(soundType);

    public void PauseSound(SoundType3D soundType) => AudioSources.Pause(soundType);

    public void ResumeSound(SoundType3D soundType) => AudioSources.Resume(soundType);

    public void LoadVolumes(int musicSoundVolume, int parametersDataFXSoundVolume) =>
        SetVolume(GetVolume(musicSoundVolume), GetVolume(parametersDataFXSoundVolume));

    public void SetVolume(int musicVolume, int sfxVolume)
    {
        Menu.InitMusicVolume(musicVolume);
        Menu.InitSFXVolume(sfxVolume);
    }

    public int GetSFXVolumeToSaveInConfig() => ToStored(Menu.GetSFXVolume());

    public int GetMusicVolumeToSaveInConfig() => ToStored(Menu.GetMusicVolume());

    public void LoadQuality(int parametersDataQuality) =>
        ScenesManager.Instance.SettingsScene.InitQuality(GetQuality(parametersDataQuality));

    public int GetQualityToSaveInConfig() =>
        ToStored(ScenesManager.Instance.SettingsScene.QualityValueToSaveInConfig());

    /// <summary>Passes a new effects volume on to the engines, which are already playing.</summary>
    public void UpdateVolume(float sfxVolume)
    {
        foreach (var vehicleSounds in Scene.FindAll<VehicleSoundsMB>())
            vehicleSounds.UpdateSFXVolume(sfxVolume);
    }

    private static int FromStored(int stored, int byDefault) =>
        stored switch
        {
            StoredZero => 0,
            0 => byDefault,
            _ => stored,
        };

    private static int ToStored(int value) => value == 0 ? StoredZero : value;
}
