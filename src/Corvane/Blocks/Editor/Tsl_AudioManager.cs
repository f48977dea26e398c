namespace Corvane.Blocks.Editor;

/// <summary>Plays the clips that the sound blocks choose by number.</summary>
public sealed class Tsl_AudioManager : Component
{
    public static Tsl_AudioManager? instance;

    public SoundType3D[] audiosArray = [];

    public void PlaySound(int audioIndex)
    {
        if (audioIndex >= 0 && audioIndex < audiosArray.Length)
            SoundsController.Instance.PlaySound(audiosArray[audioIndex]);
    }

    protected override void Awake() => instance ??= this;
}
