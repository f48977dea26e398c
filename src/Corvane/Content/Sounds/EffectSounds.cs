/*
 * Builds the sound effects from recipes, which are chains of calls that layer notes, pitch sweeps
 * and noise on a SoundCanvas. Create joins five groups into one array; each group hands its rows
 * to Effect, which has SoundCanvas.Clip make the clip from the recipe and sets the volume and
 * pitch variance beside it. Nothing is kept between calls and no recipe draws on another, so a row
 * can be changed alone. Times are in seconds from the start of the clip, and layers sound together
 * unless a start time moves one back.
 */
using static Corvane.Content.Sounds.Synthesis.Instruments;

namespace Corvane.Content.Sounds;

/// <summary>
/// The recipes of the sound effects. Pitched ones keep to the C major pentatonic scale, so any two go together;
/// rising means more or yes, falling means less or no. The more often a sound is heard, the shorter and softer it is.
/// </summary>
internal static class EffectSounds
{
    /// <summary>
    /// The three levels are handed to SoundCanvas.Clip as the clip's peak. Effect gives each sound
    /// the same Volume, so the peak is where a row chooses its loudness, while the gains inside a
    /// recipe balance its layers. Faint goes to sounds that come in quick succession, such as steps
    /// and drags.
    /// </summary>
    private const float Faint = 0.35f;
    private const float Soft = 0.55f;
    /// <summary>
    /// Still below the hardest collision of ImpactSounds, which peaks at 0.9.
    /// </summary>
    private const float Full = 0.8f;

    // Fractions of random pitch that keep a repeated noise from sounding mechanical.
    private const float Slight = 0.06f;
    /// <summary>
    /// A frequency ratio of 1.2 is a little over three semitones, against about one for 1.06. That
    /// much would spoil a tune, so it goes to knocks, splashes and whooshes, while melodies pass no
    /// variance and keep their written notes.
    /// </summary>
    private const float Lively = 0.2f;

    /// <summary>
    /// The groups are joined in this order, so a row added to one moves the index of those after
    /// it, though not their names. Each call runs the recipes through Effect again and returns new
    /// objects.
    /// </summary>
    public static SoundWithData[] Create() => [.. Interface(), .. Editing(), .. Playing(), .. Rewards(), .. Driving()];

    /// <summary>
    /// The numbers after a run's notes are, in order, the gap between note starts, the hold, the
    /// start and the gain. "CreationLoaded" thus starts its four notes at 0, 0.08, 0.16 and 0.24 s,
    /// and the rest of its 0.9 s is left for the last one and the room to fade. "Select" and
    /// "Deselect" leave the same G5 in opposite directions, so change them as a pair.
    /// </summary>
    private static SoundWithData[] Interface() =>
        [
            Effect(
                "Tick",
                0.07f,
                Soft,
                s => s.Run(WoodBlock, "A5", held: 0.03f).Glide(0.04f, 520, 380, gain: 0.4f),
                Slight
            ),
            Effect("Select", 0.16f, Soft, s => s.Run(Marimba, "G5 C6", 0.045f, 0.01f)),
            Effect("Deselect", 0.16f, Faint, s => s.Run(Marimba, "G5 D5", 0.045f, 0.01f)),
            Effect(
                "Prefab",
                0.18f,
                Soft,
                s => s.Glide(0.06f, 400, 800, gain: 0.6f).Run(Kalimba, "E5", at: 0.02f),
                Slight
            ),
            Effect("ResizeSwitch", 0.14f, Soft, s => s.Run(WoodBlock, "E5 A5", 0.06f, 0.03f)),
            Effect(
                "CenterView",
                0.4f,
                Soft,
                s => s.Hiss(0.25f, 500, 1800, gain: 0.4f, attack: 0.12f).Run(Kalimba, "G5", at: 0.14f)
            ),
            Effect("CreationLoaded", 0.9f, Soft, s => s.Run(Kalimba, "C5 E5 G5 C6", 0.08f, 0.2f).InRoom()),
            Effect("CreationSaved", 0.8f, Soft, s => s.Run(Bell, "G5 C6", 0.11f, 0.2f).InRoom()),
        ];

    /// <summary>
    /// "SetDefaultParent" climbs and "ResetParent" falls at the same pace, which tells them apart
    /// by ear. The drags pass no pitch variance, because their pitch already follows the playing:
    /// the 390 to 520 Hz sweep of "DragSize" becomes 195 to 260 at half pitch and 1560 to 2080 at
    /// four times.
    /// </summary>
    private static SoundWithData[] Editing() =>
        [
            Effect(
                "Instantiation",
                0.25f,
                Full,
                s => s.Glide(0.09f, 240, 760).Run(Marimba, "C5", at: 0.04f, gain: 0.6f),
                Slight
            ),
            Effect(
                "Delete",
                0.26f,
                Full,
                s => s.Glide(0.2f, 620, 150).Hiss(0.24f, 1800, 400, gain: 0.45f, attack: 0.01f),
                Slight
            ),
            // The three drags are played at half to four times their pitch, so they start low and pure.
            Effect("DragPosition", 0.07f, Faint, s => s.Run(WoodBlock, "C5", held: 0.03f)),
            Effect("DragSize", 0.09f, Faint, s => s.Glide(0.09f, 390, 520, attack: 0.008f)),
            Effect("DragAngle", 0.06f, Faint, s => s.Run(WoodBlock, "G4 D4", 0.018f, 0.01f)),
            Effect(
                "Color",
                0.2f,
                Soft,
                s => s.Glide(0.07f, 520, 1050, gain: 0.7f).Run(Kalimba, "A5", at: 0.04f, gain: 0.6f),
                Slight
            ),
            Effect(
                "Paint",
                0.22f,
                Soft,
                s => s.Hiss(0.2f, 1100, 2600, gain: 0.7f, attack: 0.05f).Glide(0.1f, 330, 660, 0.05f),
                Slight
            ),
            Effect("ChangeParent", 0.24f, Soft, s => s.Run(WoodBlock, "G4").Run(Marimba, "D4 G4", 0.07f, 0.02f)),
            Effect("SetDefaultParent", 0.36f, Soft, s => s.Run(Marimba, "C5 G5 C6", 0.065f)),
            Effect("ResetParent", 0.34f, Soft, s => s.Run(Marimba, "A5 E5 A4", 0.065f)),
        ];

    /// <summary>
    /// Mostly sweeps and noise, where direction gives the character: "ShootBullet" drops from 1500
    /// to 260 Hz, while "ShootPaintBall" rises from 170 to 560. "PaintImpact" is a falling splat
    /// followed by two droplets at 0.09 and 0.15 s, each higher and quieter than the last; the
    /// second ends at 0.2 s, inside the clip's 0.24. The two knocks of "Domino" are only 0.012 s
    /// apart, so they blend into one click.
    /// </summary>
    private static SoundWithData[] Playing() =>
        [
            Effect(
                "ShootBullet",
                0.16f,
                Soft,
                s => s.Glide(0.15f, 1500, 260).Hiss(0.04f, 2200, 900, gain: 0.3f),
                Slight
            ),
            Effect(
                "ShootPaintBall",
                0.14f,
                Full,
                s => s.Glide(0.1f, 170, 560).Hiss(0.12f, 700, 1500, gain: 0.35f),
                Lively
            ),
            Effect(
                "ThrowElement",
                0.28f,
                Soft,
                s => s.Hiss(0.27f, 450, 1900, attack: 0.09f).Glide(0.2f, 260, 520, gain: 0.25f, attack: 0.06f),
                Lively
            ),
            Effect(
                "PaintImpact",
                0.24f,
                Full,
                s =>
                    s.Hiss(0.14f, 1700, 450)
                        .Glide(0.08f, 330, 110)
                        .Glide(0.05f, 600, 950, 0.09f, 0.3f)
                        .Glide(0.05f, 800, 1250, 0.15f, 0.15f),
                Lively
            ),
            Effect(
                "Step",
                0.1f,
                Faint,
                s => s.Glide(0.07f, 170, 90).Hiss(0.09f, 900, 450, gain: 0.6f, attack: 0.006f),
                Lively
            ),
            Effect(
                "Jump",
                0.28f,
                Soft,
                s => s.Glide(0.27f, 260, 1050, attack: 0.015f).Glide(0.2f, 520, 1460, gain: 0.2f),
                Slight
            ),
            Effect(
                "Domino",
                0.07f,
                Soft,
                s => s.Run(WoodBlock, "E6 A5", 0.012f, 0.02f).Hiss(0.02f, 2800, 2000, gain: 0.5f),
                Lively
            ),
        ];

    /// <summary>
    /// The layers of a fanfare are timed against each other by hand, so a new gap means new start
    /// times. The opening notes of "WinSound" come every 0.12 s, at 0 to 0.36; the lone E5 at 0.6
    /// and the chord at 0.72 fall on the fifth and sixth multiples of that gap. In "DailyReward"
    /// the eighth bell starts at 0.42 s, before the closing chord at 0.55. InRoom comes last in
    /// each recipe that uses it, after the layers.
    /// </summary>
    private static SoundWithData[] Rewards() =>
        [
            Effect("CollectShape", 0.42f, Soft, s => s.Run(Bell, "G5 C6 G6", 0.055f, 0.03f).InRoom(0.2f)),
            Effect("SmoothIntroNextTool", 0.5f, Soft, s => s.Run(Bell, "C6 E6 G6", 0.04f, 0.03f).InRoom()),
            Effect(
                "DailyReward",
                1.7f,
                Full,
                s =>
                    s.Run(Bell, "C5 D5 E5 G5 A5 C6 D6 E6", 0.06f, 0.1f, gain: 0.7f)
                        .Run(Bell, "C6 E6 G6", 0.02f, 0.6f, 0.55f, 0.6f)
                        .Run(Pad, "C4 G4 E5", held: 1, gain: 0.4f)
                        .InRoom(0.5f)
            ),
            Effect(
                "WinSound",
                1.8f,
                Full,
                s =>
                    s.Run(Brass, "G4 C5 E5 G5", 0.12f, 0.08f)
                        .Run(Brass, "E5", at: 0.6f)
                        .Run(Brass, "E5 G5 C6", held: 0.6f, at: 0.72f, gain: 0.6f)
                        .Run(Bass, "C3", held: 0.6f, at: 0.72f, gain: 0.6f)
                        .Run(Bell, "C6 E6 G6", 0.07f, 0.3f, 0.8f, 0.3f)
                        .InRoom()
            ),
        ];

    /// <summary>
    /// A run given no gap sounds its notes together as a chord. In "RaceEnd" three notes 0.13 s
    /// apart fill the time up to 0.39, where the first chord enters; the bass starts there too and
    /// steps by 0.39, so F2, G2 and C3 land under the chords at 0.39, 0.78 and 1.17. Changing one
    /// of these times pulls brass and bass apart. In "RaceStartCountDown" the last chord starts at
    /// 3 s and is held for 0.45, just within the 3.5 s clip.
    /// </summary>
    private static SoundWithData[] Driving() =>
        [
            Effect(
                "CarDoorOpen",
                0.36f,
                Soft,
                s =>
                    s.Run(WoodBlock, "D5 A4", 0.05f)
                        .Hiss(0.26f, 350, 800, 0.08f, 0.35f, 0.08f)
                        .Glide(0.08f, 130, 190, 0.05f, 0.6f)
            ),
            Effect(
                "CarDoorClose",
                0.26f,
                Full,
                s =>
                    s.Glide(0.2f, 170, 60)
                        .Hiss(0.12f, 600, 250, gain: 0.7f)
                        .Run(WoodBlock, "C5", at: 0.035f, gain: 0.4f)
            ),
            Effect(
                "HitWall",
                0.26f,
                Full,
                s => s.Glide(0.24f, 220, 65).Hiss(0.12f, 800, 300, gain: 0.6f).Run(WoodBlock, "G3", gain: 0.5f),
                Lively
            ),
            Effect(
                "Respawn",
                0.8f,
                Soft,
                s =>
                    s.Glide(0.4f, 260, 1570, attack: 0.2f, gain: 0.6f)
                        .Run(Bell, "G5 D6 G6", 0.07f, at: 0.22f, gain: 0.6f)
                        .InRoom()
            ),
            Effect("CheckpointCrossed", 0.5f, Soft, s => s.Run(Bell, "A5 E6", 0.08f).InRoom(0.2f)),
            Effect(
                "StartlineCrossed",
                0.9f,
                Full,
                s => s.Run(Reed, "C5 E5 G5", 0.08f).Run(Reed, "G5 C6", held: 0.25f, at: 0.24f, gain: 0.7f).InRoom()
            ),
            Effect(
                "RaceEnd",
                2.4f,
                Full,
                s =>
                    s.Run(Brass, "C5 C5 C5", 0.13f, 0.06f)
                        .Run(Brass, "F4 A4 D5", held: 0.25f, at: 0.39f, gain: 0.55f)
                        .Run(Brass, "G4 D5 G5", held: 0.25f, at: 0.78f, gain: 0.55f)
                        .Run(Brass, "C4 E5 G5 C6", held: 0.7f, at: 1.17f, gain: 0.5f)
                        .Run(Bass, "F2 G2 C3", 0.39f, 0.35f, 0.39f, 0.7f)
                        .Hiss(1, 6000, 5000, 1.17f, 0.2f)
                        .InRoom()
            ),
            // "3", "2", "1" a second apart, then a brighter chord for "GO!".
            Effect(
                "RaceStartCountDown",
                3.5f,
                Soft,
                s =>
                    s.Run(Reed, "G5", held: 0.2f)
                        .Run(Marimba, "G4", held: 0.2f, gain: 0.5f)
                        .Run(Reed, "G5", held: 0.2f, at: 1)
                        .Run(Marimba, "G4", held: 0.2f, at: 1, gain: 0.5f)
                        .Run(Reed, "G5", held: 0.2f, at: 2)
                        .Run(Marimba, "G4", held: 0.2f, at: 2, gain: 0.5f)
                        .Run(Reed, "C6 E6 G6", held: 0.45f, at: 3, gain: 0.5f)
                        .Run(Marimba, "C5", held: 0.4f, at: 3, gain: 0.6f)
                        .InRoom(0.15f)
            ),
        ];

    /// <summary>
    /// The name goes to both the clip and the record that carries it, so the two agree. A row that
    /// leaves out the variance gets 0 and so plays at its written pitch.
    /// </summary>
    private static SoundWithData Effect(
        string name,
        float seconds,
        float peak,
        Func<SoundCanvas, SoundCanvas> recipe,
        float pitchVariance = 0
    ) =>
        new()
        {
            Name = name,
            Clip = SoundCanvas.Clip(name, seconds, peak, recipe),
            Volume = 0.8f,
            PitchVariance = pitchVariance,
        };
}
