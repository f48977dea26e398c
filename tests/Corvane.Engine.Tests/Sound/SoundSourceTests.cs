namespace Corvane.Engine.Tests.Sound;

public sealed class SoundSourceTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly EngineDriver engine = new();
    private readonly SoundSource source = new SceneObject().Add<SoundSource>();

    public SoundSourceTests() => source.Clip = new("Hum", 1, 1000, 1, () => [.. Enumerable.Repeat(Level, 1000)]);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void WithoutADeviceAClipLastsItsRealLengthPlusItsPauses(float pitch, float seconds)
    {
        GameTime.Scale = 0;
        source.Pitch = pitch;
        source.Play();
        engine.Run(0.2f);
        source.Pause();
        engine.Run(5);
        Assert.False(source.IsPlaying);

        source.Play();
        engine.Run(seconds - 0.26f);
        Assert.True(source.IsPlaying);
        engine.Run(0.12f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopPlaysUntilItsObjectIsSwitchedOff()
    {
        source.Loop = true;
        source.Play();
        engine.Run(3);
        Assert.True(source.IsPlaying);
        source.Owner.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixFollowsVolumeDistanceAndSideAndEndsWithTheClip()
    {
        SoundMixer.Instance.HasDevice = true;
        new SceneObject().Add<SoundListener>();
        source.Volume = 0.5f;
        source.Play();
        engine.WaitForWorker(() => Hear().Left > 0);
        Assert.Equal(Level / 2, Hear().Left, 0.01f);

        source.SpatialBlend = 1;
        source.Transform.Position = new(4, 0, 0);
        var (left, right) = Hear();
        Assert.Equal(Level / 2 / 4, right, 0.01f);
        Assert.True(left < right / 2);

        engine.WaitUntil(() => Hear().Right == 0 && !source.IsPlaying);
    }

    /// <summary>The last sample of the next 50 ms, by when changes of gain have settled.</summary>
    private (float Left, float Right) Hear()
    {
        engine.Step();
        var samples = new float[SoundMixer.SampleRate / 20 * SoundMixer.Channels];
        SoundMixer.Instance.Mix(samples);
        return (samples[^2], samples[^1]);
    }
}
