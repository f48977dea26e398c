namespace Corvane.Blocks.Editor;

/// <summary>Plays the sounds that the sound block chooses by name; programs store the names.</summary>
public sealed class Tsl_AudioManager : Component
{
    public static Tsl_AudioManager? instance;

    /// <summary>The sounds in the order that the sound block offers them.</summary>
    public Tsl_AudioClip[] audiosArray = [];

    /// <summary>The sounds as the sound block's options: the stored name, shown in the player's words.</summary>
    public IEnumerable<UiOption> Options =>
        audiosArray.Select(clip => UiOption.Valued(clip.Name, clip.TextKey, Icon.MusicNote));

    /// <summary>Plays a sound by its place; a place that holds none, as a name not found gives, plays nothing.</summary>
    public void PlaySound(int audioIndex)
    {
        if (audioIndex >= 0 && audioIndex < audiosArray.Length)
            SoundsController.Instance.PlaySound(audiosArray[audioIndex].Sound);
    }

    protected override void Awake() => instance ??= this;
}

/// <summary>A sound of the blocks: the name that programs store, the game's sound, and the text key of its name.</summary>
public sealed record Tsl_AudioClip(string Name, SoundType3D Sound, string TextKey);
