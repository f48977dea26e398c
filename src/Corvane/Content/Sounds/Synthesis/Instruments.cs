/*
 * Defines each timbre as data for Instrument.Play, which sums the overtones and shapes them with
 * Attack and Release; what is not set here keeps Instrument's defaults. The instances are shared
 * because SoundCanvas looks up rendered notes by instrument, and two instruments with separate
 * overtone arrays are not equal even when the numbers match.
 */
namespace Corvane.Content.Sounds.Synthesis;

/// <summary>The band that plays both the effects and the music, so that they sound like one toy box.</summary>
internal static class Instruments
{
    /// <summary>
    /// Instrument.Play leaves out overtones of 9000 Hz and above, so the 9.2 overtone sounds up to
    /// A#5 (932 Hz, giving about 8580) and is gone from B5 upwards.
    /// </summary>
    public static readonly Instrument Marimba = new((1, 1, 0.3f), (4, 0.28f, 0.05f), (9.2f, 0.06f, 0.015f));

    public static readonly Instrument WoodBlock = new((1, 1, 0.022f), (2.3f, 0.35f, 0.012f), (3.9f, 0.12f, 0.006f))
    {
        Attack = 0.001f,
        Release = 0.04f,
    };

    public static readonly Instrument Kalimba = new((1, 1, 0.5f), (2, 0.12f, 0.2f), (5.9f, 0.14f, 0.03f))
    {
        Release = 0.3f,
    };

    public static readonly Instrument Bell = new(
        (1, 0.9f, 0.55f),
        (2, 0.25f, 0.3f),
        (3, 0.1f, 0.15f),
        (5.4f, 0.06f, 0.05f)
    )
    {
        Release = 0.4f,
    };

    public static readonly Instrument SteelDrum = new(
        (1, 0.8f, 0.35f),
        (2.005f, 0.5f, 0.25f),
        (3.01f, 0.2f, 0.12f),
        (4.03f, 0.1f, 0.06f)
    )
    {
        Attack = 0.006f,
    };

    public static readonly Instrument Ukulele = new(
        (1, 0.8f, 0.35f),
        (2, 0.4f, 0.18f),
        (3, 0.22f, 0.1f),
        (4, 0.1f, 0.06f),
        (5, 0.06f, 0.04f)
    )
    {
        Release = 0.08f,
    };

    public static readonly Instrument Banjo = new(
        (1, 0.7f, 0.25f),
        (2, 0.45f, 0.16f),
        (3, 0.35f, 0.1f),
        (4, 0.2f, 0.07f),
        (6, 0.12f, 0.04f)
    );

    public static readonly Instrument Keys = new(
        (1, 0.9f, 0.8f),
        (2, 0.3f, 0.35f),
        (3, 0.08f, 0.15f),
        (7, 0.03f, 0.03f)
    );

    /// <summary>
    /// The slow decays let a held note sing on instead of dying like a plucked one. The vibrato
    /// grows over the first 0.3 s, so short notes stay almost straight; at A5 its full depth is 4.4
    /// Hz either way.
    /// </summary>
    public static readonly Instrument Flute = new((1, 0.62f, 3), (2, 0.14f, 2), (3, 0.05f, 1))
    {
        Attack = 0.035f,
        Release = 0.1f,
        Vibrato = 0.005f,
    };

    /// <summary>
    /// Only odd overtones, which gives the hollow tone of a clarinet.
    /// </summary>
    public static readonly Instrument Reed = new((1, 0.55f, 1.5f), (3, 0.17f, 0.8f), (5, 0.07f, 0.4f), (7, 0.03f, 0.2f))
    {
        Attack = 0.008f,
        Release = 0.07f,
        Vibrato = 0.004f,
    };

    public static readonly Instrument Brass = new(
        (1, 0.5f, 1.5f),
        (2, 0.28f, 1),
        (3, 0.16f, 0.6f),
        (4, 0.09f, 0.4f),
        (5, 0.04f, 0.3f)
    )
    {
        Attack = 0.02f,
        Release = 0.1f,
        Vibrato = 0.003f,
    };

    // The second overtone is a slightly sharp copy of the first; their slow beating is the warmth.
    public static readonly Instrument Pad = new((1, 0.5f, 6), (1.004f, 0.3f, 6), (2, 0.15f, 4), (2.995f, 0.06f, 3))
    {
        Attack = 0.25f,
        Release = 0.45f,
    };

    // Strong upper overtones keep the bass line audible on a laptop's speakers.
    public static readonly Instrument Bass = new(
        (1, 0.85f, 0.7f),
        (2, 0.45f, 0.35f),
        (3, 0.2f, 0.18f),
        (4, 0.08f, 0.1f)
    )
    {
        Attack = 0.006f,
        Release = 0.06f,
    };
}
