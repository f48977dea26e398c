/*
 * Plays effects through a source kept for each table entry, and music through one shared source.
 * Init has to run before effects can sound, since it makes their sources and stores the volume
 * getter. Play finds the entry by the name that SoundsDefinition.GetSound gives, works out volume
 * and pitch with the entry's random variation, and starts its source; Stop, Pause and Resume reach
 * that same source through SourceOf.
 */
namespace Corvane.Audio;

/// <summary>Owns the sound tables and plays them: one source for each effect, and one for the music.</summary>
public sealed partial class AudioSources : BaseBehaviour
{
    private const float Inaudible = 0.01f;
    private const float MinPitch = 0.5f;
    private const float MaxPitch = 4;

    private readonly SoundWithData[] sounds = SoundLibrary.CreateEffects();
    private IVolumeGetter? volumeGetter;

    /// <summary>Ordered from soft to hard.</summary>
    public SoundWithData[] CollisionSounds { get; } = SoundLibrary.CreateCollisions();

    public static float GetPitchFromPitchVariance(float pitchVariance) => AroundOne(pitchVariance);

    /// <summary>
    /// The clamp comes last: with an entry pitch of 1 and no variance, a variation of 0.3 gives
    /// 0.5.
    /// </summary>
    public static float GetPitch(float pitchVariation, SoundWithData entry) =>
        Scalar.Clamp(entry.Pitch * AroundOne(entry.PitchVariance) * pitchVariation, MinPitch, MaxPitch);

    /// <summary>Effects are silent until this has run.</summary>
    public void Init(IVolumeGetter volumeGetter)
    {
        // Running this again replaces the getter but keeps the sources already made.
        this.volumeGetter = volumeGetter;
        foreach (var entry in sounds)
            entry.source ??= Owner.Add(new SoundSource { Clip = entry.Clip, Loop = entry.ShouldLoop });
    }

    /// <summary>
    /// Starts making every effect's samples on other cores, so that each plays at once when it is first wanted. An
    /// effect played before then makes its own samples first.
    /// </summary>
    public void PreloadEffects()
    {
        foreach (var entry in sounds)
            entry.Clip.Preload();
    }

    public void Play(SoundType3D soundType, float volume = 1, float pitchVariation = 1)
    {
        if (GetSoundWithData(soundType) is not { } entry)
        {
            Log.Error($"Sound of {soundType} not found!");
            return;
        }
        if (entry.source is not { } source)
            return;

        var usedVolume = ComputeUsedVolume(entry, volume);
        // A sound still playing is left to finish, so repeated calls during a drag do not cut it
        // off. The kinds in SoundsPlayedDirectly skip both tests.
        if ((usedVolume < Inaudible || source.IsPlaying) && !SoundsDefinition.SoundsPlayedDirectly.Contains(soundType))
            return;
        source.Volume = usedVolume;
        source.Pitch = GetPitch(pitchVariation, entry);
        source.Loop = false;
        source.Play();
    }

    public SoundWithData? GetSoundWithData(SoundType3D soundType)
    {
        var name = SoundsDefinition.GetSound(soundType);
        var entry = Array.Find(sounds, candidate => candidate.Name == name);
        if (entry is null)
            Log.Info($"s is null for soundType '{soundType}' soundToPlay: {name}");
        return entry;
    }

    public SoundClip? GetClip(SoundType3D soundType) => GetSoundWithData(soundType)?.Clip;

    /// <summary>
    /// The setting runs to 100, hence the division: an entry of 0.5 at a setting of 80 gives 0.4
    /// before variance.
    /// </summary>
    public float ComputeUsedVolume(SoundWithData entry, float volume) =>
        entry.Volume * volume * (volumeGetter?.GetVolume() ?? 0) / 100 * AroundOne(entry.VolumeVariance);

    /// <param name="collisionVolume">The strength of the impact, from 0 to 1.</param>
    public SoundWithData GetCollisionSoundWithData(float collisionVolume)
    {
        // Neighbouring bands share entries, and a limit belongs to the band above it: 0.25 draws
        // from entries 2 to 5. The table needs at least ten entries.
        var (first, last) = collisionVolume switch
        {
            < 0.25f => (0, 3),
            < 0.5f => (2, 5),
            < 0.75f => (4, 7),
            _ => (7, 9),
        };
        return CollisionSounds[Rng.Range(first, last + 1)];
    }

    public void Stop(SoundType3D soundType) => SourceOf(soundType)?.Stop();

    public void StopSoundIfPlaying(SoundType3D soundType) => Stop(soundType);

    public void Pause(SoundType3D soundType) => SourceOf(soundType)?.Pause();

    public void Resume(SoundType3D soundType) => SourceOf(soundType)?.Play();

    /// <summary>
    /// A variance of 0.2 gives a factor between 0.9 and 1.1.
    /// </summary>
    private static float AroundOne(float variance) => 1 + Rng.Range(-variance / 2, variance / 2);

    /// <summary>
    /// Null when no entry has the name, or when Init has not yet made the source; callers then do
    /// nothing.
    /// </summary>
    private SoundSource? SourceOf(SoundType3D soundType)
    {
        var source = GetSoundWithData(soundType)?.source;
        if (source is null)
            Log.Info("null s");
        return source;
    }
}
