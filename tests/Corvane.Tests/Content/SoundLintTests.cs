/*
 * Checks the sound libraries by name and by rendering their clips to samples, without playing
 * anything. One test ties the enum of 3D sounds to the effects by name, and the others look at
 * loudness and at the seam of the engine loops.
 */
namespace Corvane.Tests.Content;

public sealed class SoundLintTests
{
    [Fact]
    public void EveryKindOfSoundHasAnEntry()
    {
        var names = SoundLibrary.CreateEffects().Select(effect => effect.Name).ToList();

        Assert.Distinct(names);
        // Except leaves the names that no effect carries, so a failure lists exactly the missing
        // sounds.
        Assert.Empty(Enum.GetValues<SoundType3D>().Select(SoundsDefinition.GetSound).Except(names));
    }

    [Fact]
    public void NoSoundIsSilentOrClips()
    {
        SoundWithData[] entries =
        [
            .. SoundLibrary.CreateEffects(),
            .. SoundLibrary.CreateCollisions(),
            .. SoundLibrary.CreateWalkingPlaylist(),
            .. SoundLibrary.CreateDrivingPlaylist(),
        ];
        SoundClip[] clips =
        [
            .. entries.Select(entry => entry.Clip),
            .. VehicleSounds.CreateEngines(),
            VehicleSounds.CreateDrift(),
        ];

        Assert.All(
            clips,
            clip =>
            {
                // The absolute value lets a negative swing count as much as a positive one. A peak
                // of 1 already fails.
                var peak = clip.Render().Aggregate(0f, (loudest, sample) => MathF.Max(loudest, MathF.Abs(sample)));
                Assert.True(peak is > 0.05f and < 1, $"{clip.Name} peaks at {peak}");
            }
        );
    }

    [Fact]
    public void EngineLoopsJoinWithoutAClick() =>
        Assert.All(
            VehicleSounds.CreateEngines(),
            clip =>
            {
                var samples = clip.Render();
                var largestStep = samples.Zip(samples.Skip(1), (one, next) => MathF.Abs(next - one)).Max();
                // A loop goes from its last sample straight back to its first. That jump may be no
                // larger than the largest step between neighbours inside the clip, so the limit
                // adapts to each engine's own waveform.
                Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep, clip.Name);
            }
        );
}
