namespace Corvane.Tests.Race;

/// <summary>The ghost's replay of the best run, and how far a run got round the track.</summary>
public sealed class GhostReplayTests : IDisposable
{
    private static GhostDataManager Ghosts => GhostDataManager.Instance;

    public void Dispose()
    {
        Ghosts.EndOfReplay();
        Ghosts.InitDataStructure();
    }

    /// <summary>A best run along the x axis: ten units a second for three seconds.</summary>
    private static void LoadStraightRun()
    {
        Ghosts.EndOfReplay();
        Ghosts.InitDataStructure();
        Ghosts.GhostData!.RecordedTracks.Add(
            new GhostTrackData
            {
                IsTrackComplete = true,
                KeyframeDatas = [.. Enumerable.Range(0, 4).Select(i => Key(i, 10 * i))],
            }
        );
        Ghosts.InitLoad();
    }

    private static GhostKeyframeData Key(float time, float x) => new(time, new Vector3(x, 0, 0), Quaternion.Identity);

    private static float X(float time) => Ghosts.GetPose(time).Position.X;

    [Fact]
    public void TheReplayOnlyGoesForwardUntilTheGhostResumesNearTheCar()
    {
        LoadStraightRun();
        Assert.True(Ghosts.IsReplaying());
        Assert.Equal(15, X(1.5f), 3);
        // An earlier time does not take the ghost back: it waits at the start of the stretch it is on.
        Assert.Equal(10, X(0.5f), 3);
        Assert.Equal(25, X(2.5f), 3);
        Assert.False(Ghosts.IsEndOfReplay);

        // Back from editing the track, the ghost goes on from its moment nearest to the car, the earlier of two as near.
        Assert.Equal(1, Ghosts.GetGhostTimeBasedOnPosition(new Vector3(15, 0, 4), out var isEnd));
        Assert.False(isEnd);
        Assert.Equal(15, X(1.5f), 3);

        Assert.Equal(30, X(9), 3);
        Assert.True(Ghosts.IsEndOfReplay);
        Assert.Equal(3, Ghosts.GetGhostTimeBasedOnPosition(new Vector3(99, 0, 0), out isEnd));
        Assert.True(isEnd);
    }

    [Fact]
    public void WithoutARunTheGhostResumesAtTheStartAndHasNothingToReplay()
    {
        Ghosts.EndOfReplay();
        Ghosts.InitDataStructure();
        Ghosts.InitLoad();

        Assert.False(Ghosts.IsReplaying());
        Assert.Equal(0, Ghosts.GetGhostTimeBasedOnPosition(Vector3.One, out var isEnd));
        Assert.False(isEnd);
        Assert.Equal(float.MaxValue, Ghosts.GetCurrentBestTrackDuration());
    }

    // Five checkpoints a hundred units apart along the x axis.
    private static readonly List<Vector3> Checkpoints =
    [
        .. Enumerable.Range(0, 5).Select(i => new Vector3(100 * i, 0, 0)),
    ];

    /// <summary>Each run is its positions as x and z pairs.</summary>
    public static TheoryData<string, float[], float> Runs =>
        new()
        {
            { "no position", [], 0 },
            { "half way to the start line, never reached", [50, 0], 10 },
            { "past the start, half way to the next", [1, 0, 50, 0], 30 },
            { "past two checkpoints, half way to the third", [1, 0, 101, 0, 150, 0], 50 },
            { "the second checkpoint just within reach", [1, 0, 100, 14], 42.8f },
            { "the second checkpoint just out of reach", [1, 0, 100, 16], 40.254f },
            { "round the track and back at the start", [1, 0, 101, 0, 201, 0, 301, 0, 401, 0, 2, 0], 100 },
        };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ARunsCompletionIsItsCheckpointsReachedInOrderAndTheShareOfTheNextStretch(
        string run,
        float[] xz,
        float percentage
    )
    {
        List<Vector3> positions = [.. xz.Chunk(2).Select(p => new Vector3(p[0], 0, p[1]))];
        Assert.True(
            Math.Abs(percentage - RaceCompletedPercentageComputer.ComputeCompletedPercentage(positions, Checkpoints))
                < 0.01f,
            run
        );
    }
}
