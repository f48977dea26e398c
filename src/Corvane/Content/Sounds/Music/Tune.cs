namespace Corvane.Content.Sounds.Music;

/// <summary>
/// A piece of music as a lead sheet and a groove. A pattern is one bar, a character for each eighth note:
/// '.' is silence and '-' holds the note before.
/// </summary>
internal sealed record Tune
{
    public required string Name { get; init; }

    /// <summary>Quarter notes a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late every second eighth note comes, as a fraction of a step.</summary>
    public float Swing { get; init; }

    /// <summary>The order of the verses; it ends with A, which ends on the home chord.</summary>
    public string Form { get; init; } = "AABA";

    public required Verse A { get; init; }
    public required Verse B { get; init; }

    /// <summary>Plays the melody of A and the second voice of B.</summary>
    public required Instrument Lead { get; init; }

    /// <summary>Plays the melody of B and the second voice of A.</summary>
    public required Instrument Partner { get; init; }

    public required Instrument Backing { get; init; }

    /// <summary>'x' strums the chord; a digit picks one of its notes, counted upwards from 0.</summary>
    public required string BackingPattern { get; init; }

    /// <summary>Degrees of the chord: 1, 3, 5 or 8.</summary>
    public required string BassPattern { get; init; }

    /// <summary>'k' is the kick, 's' the snare, 'w' a wood block. A shaker plays on every step.</summary>
    public required string DrumPattern { get; init; }

    public float DrumGain { get; init; } = 1;

    public int StepsPerBar => BassPattern.Length;

    public IEnumerable<Verse> Verses => Form.Select(letter => letter == 'A' ? A : B);
}
