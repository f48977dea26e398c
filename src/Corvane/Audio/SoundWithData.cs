namespace Corvane.Audio;

/// <summary>An entry of a sound table: a clip and how to play it.</summary>
public sealed class SoundWithData
{
    public required string Name { get; init; }
    public required SoundClip Clip { get; init; }
    public float Volume { get; init; } = 0.5f;

    /// <summary>The width of the random variation, as a fraction of the volume.</summary>
    public float VolumeVariance { get; init; }

    public float Pitch { get; init; } = 1;

    /// <summary>The width of the random variation, as a fraction of the pitch.</summary>
    public float PitchVariance { get; init; }

    public bool ShouldLoop { get; init; }

    /// <summary>The entry's own source; only effects have one, once <see cref="AudioSources.Init"/> has run.</summary>
    public SoundSource? source { get; set; }
}
