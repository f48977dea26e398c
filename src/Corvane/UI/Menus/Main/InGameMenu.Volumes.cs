/*
 * Reads and sets the sound effect and music volumes through the menu's sliders. Getters go through
 * Current, which picks the racing game's slider when there is one, while the Init methods write to
 * both sliders of a pair so that they agree. The change handlers pass the value to
 * SoundsController and play a sample, which isInit silences during initialization.
 */
namespace Corvane.UI.Menus.Main;

// The volume sliders, from 0 to 100. The racing game has a pair of its own.
public sealed partial class InGameMenu : IVolumeGetter
{
    public const float MaxVolume = 100;

    private bool isInit;

    public UiSlider SFXVolumeSlider { get; set; } = null!;
    public UiSlider MusicVolumeSlider { get; set; } = null!;
    public UiSlider? SFXVolumeSlider2 { get; set; }
    public UiSlider? MusicVolumeSlider2 { get; set; }

    public int GetVolume() => GetSFXVolume();

    /// <summary>
    /// The cast drops the fraction, so 79.9 gives 79.
    /// </summary>
    public int GetSFXVolume() => (int)Current(SFXVolumeSlider, SFXVolumeSlider2).Value;

    public int GetMusicVolume() => (int)Current(MusicVolumeSlider, MusicVolumeSlider2).Value;

    public float GetMusicSettingVolume() => Current(MusicVolumeSlider, MusicVolumeSlider2).Value / MaxVolume;

    public void InitSFXVolume(int volume) => InitSliders(SFXVolumeSlider, SFXVolumeSlider2, volume);

    public void InitMusicVolume(int volume) => InitSliders(MusicVolumeSlider, MusicVolumeSlider2, volume);

    public void OnSFXVolumeChange(float sfxVolume)
    {
        SoundsController.Instance.UpdateVolume(sfxVolume);
        PlaySample();
    }

    public void OnMusicVolumeChange(float musicVolume)
    {
        // Music is set as a fraction, so 50 becomes 0.5, whereas the effects volume above is
        // passed on undivided.
        SoundsController.Instance.AudioSources.SetMusicVolume(musicVolume / MaxVolume);
        PlaySample();
    }

    /// <summary>
    /// Falls back to the usual slider if the racing game has none of its own.
    /// </summary>
    private static UiSlider Current(UiSlider usual, UiSlider? racing) =>
        GamesManager.Instance.IsRacingGame ? racing ?? usual : usual;

    private void InitSliders(UiSlider usual, UiSlider? racing, int volume)
    {
        // A change handler set off by the assignments below still applies the volume but plays no
        // sample. The finally block lifts the silence even if an assignment throws.
        isInit = true;
        try
        {
            usual.Value = volume;
            racing?.Value = volume;
        }
        finally
        {
            isInit = false;
        }
    }

    private void PlaySample()
    {
        if (!isInit)
            SoundsController.Instance.PlaySound(SoundType3D.DragPosition);
    }
}
