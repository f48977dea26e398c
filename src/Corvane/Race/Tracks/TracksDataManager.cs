namespace Corvane.Race.Tracks;

/// <summary>Holds the tracks of the open creation. The current track is always the first of the active set.</summary>
public sealed partial class TracksDataManager
{
    public static TracksDataManager Instance => field ??= new();

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    private readonly Dictionary<int, CheckpointCrossingMB> checkpointsCrossers = [];

    // Where each deleted marker stood, on each track that held it: the markers after it in the loop, or none when it
    // was not in the loop.
    private readonly Dictionary<int, List<(Track Track, List<int>? Followers)>> deletedMarkers = [];

    // The checkpoints shot during the race, which left its checkpoints with the shot: the race has been told already
    // when their bullets arrive and they leave the track.
    private readonly HashSet<int> checkpointsLeftAtTheirShot = [];

    // The last frame in which the race's checkpoints changed: the racing line is worked out again on the next one.
    private int racingLineChangedFrame = -1;

    /// <summary>The tracks of the creation being edited or raced; absent until some are loaded or made.</summary>
    public List<Track>? Tracks { get; set; }

    /// <summary>The tracks of a model shown in the separate world of rewards and help animations.</summary>
    public List<Track>? Tracks2ndSet { get; set; }

    public int CurrentTrackIndex
    {
        get => 0;
        set { }
    }

    public void InitCurrentTrackIndex() { }

    public void LogTrackData() { }

    public List<Track>? GetTracks() => Registry.UseNormalElements ? Tracks : Tracks2ndSet;

    public Track? GetCurrentTrack() => GetTracks()?.FirstOrDefault();

    public int TracksNumber() => Tracks?.Count ?? 0;

    public bool IsFirstTrack() => TracksNumber() > 0;

    public bool IsLastTrack() => TracksNumber() == 1;

    public bool IsAtLeastOneCheckpointOrWaypoint() =>
        GetCurrentTrack()?.CheckpointsManager.NbCheckpointsAndWaypoints > 0;

    public bool IsOnCurrentTrack(GeneratedElement element) => GetCurrentTrack()?.Contains(element.id) == true;

    public int GetCheckpointWaypointIndex(GeneratedElement? element) =>
        element is not null && GetCurrentTrack() is { } track
            ? track.CheckpointsManager.GetCheckpointOrWaypointIndex(element.id)
            : -1;

    public List<GeneratedElement> GetCurrentTrackVisualsElements() => GetCurrentTrack()?.GetVisualElements() ?? [];

    public List<GeneratedElement> GetCurrentTrackDirectionSigns() =>
        [.. GetCurrentTrackVisualsElements().Where(element => element.IsADirectionSign())];

    public bool AnyDirectionSigns() => GetCurrentTrackDirectionSigns().Count > 0;

    public GeneratedElement? GetFirstDirectionSign() => GetCurrentTrackDirectionSigns().FirstOrDefault();

    public GeneratedElement? GetNearestDirectionSign(Vector3 position) =>
        GeneratedElementsManager.GetNearestElement(GetCurrentTrackDirectionSigns(), position, out _);

    public List<Track> GetOtherTracks() => Tracks is { } tracks ? [.. tracks.Skip(1)] : [];

    public List<GeneratedElement> GetOtherTracksVisualsElements() =>
        [.. GetOtherTracks().SelectMany(track => track.GetVisualElements())];

    /// <summary>Keeps a checkpoint's trigger under its checkpoint index; a new one replaces the old.</summary>
    public void StoreCheckpointCrossing(int checkpointIndex, CheckpointCrossingMB checkpointCrossingMB)
    {
        if (
            checkpointsCrossers.TryGetValue(checkpointIndex, out var old)
            && old.Exists()
            && !ReferenceEquals(old, checkpointCrossingMB)
        )
            old.Destroy();
        checkpointsCrossers[checkpointIndex] = checkpointCrossingMB;
    }

    public CheckpointCrossingMB? GetCheckpointCrossing(int checkpointIndex) =>
        checkpointsCrossers.GetValueOrDefault(checkpointIndex);

    /// <summary>
    /// After the order of the checkpoints changed: exactly one crossing trigger on each checkpoint but the start
    /// line, under its index now, and none left under an index that no checkpoint holds any more. The start line
    /// moves to the checkpoint that is first now.
    /// </summary>
    public void RebuildCheckpointCrossings(CheckpointsOrderer order)
    {
        var checkpoints = order.GetOrderedCheckpointsElements();
        RaceManager.Instance.MoveStartLineTo(checkpoints);
        var kept = new HashSet<CheckpointCrossingMB>();
        checkpointsCrossers.Clear();
        foreach (var (index, checkpoint) in checkpoints.Index().Skip(1))
        {
            var crosser = checkpoint.GameObject2.GetOrAdd<CheckpointCrossingMB>();
            crosser.CheckpointIndex = index;
            checkpointsCrossers[index] = crosser;
            kept.Add(crosser);
        }
        // A checkpoint now first, or no longer a checkpoint, counts no crossing of its own.
        foreach (var marker in GetCurrentTrackVisualsElements())
            if (marker.GameObject2.Get<CheckpointCrossingMB>() is { } stale && !kept.Contains(stale))
                stale.DestroyNow();
    }

    /// <summary>
    /// The racing line worked out again, as before a race, for the markers as they are now, with one crossing trigger
    /// per checkpoint under its index. Each vehicle finds its place on the new line, and the furthest point of its lap
    /// that it had reached, which ranks it, becomes the point of the new line nearest to it. The given point of the old
    /// line, of a car taken away meanwhile, is given back on the new line.
    /// </summary>
    public int RemakeRacingLine(CheckpointsOrderer order, int reachedIndex = 0)
    {
        var race = RaceManager.Instance;
        var old = race.TrackPoints;
        race.CheckpointsManager = order;
        if (!RaceModelsInstantiator.Instance.ComputeAndSetTrackExtraData())
            Log.Error("Unexpected racing line not found after the track changed");
        RebuildCheckpointCrossings(order);
        var trackPoints = race.TrackPoints;
        if (trackPoints.Count == 0 || ReferenceEquals(old, trackPoints))
            return reachedIndex;
        int OnTheNewLine(int index) =>
            old.Count == 0
                ? 0
                : Math.Max(
                    CheckpointsOrderer.GetNearestTrackpointIndex(
                        trackPoints,
                        old[Math.Clamp(index, 0, old.Count - 1)].MiddlePosition
                    ),
                    0
                );
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            vehicle.NearestWaypointIndex = Math.Max(
                CheckpointsOrderer.GetNearestTrackpointIndex(trackPoints, vehicle.GetCurrentPosition()),
                0
            );
            vehicle.SetNearestTrackPoint(vehicle.NearestWaypointIndex);
            vehicle.ResetNeedFullComputationForNearestWaypoint();
            if (vehicle.RaceCheckpointsCrosser is { } crosser)
                crosser.ReachedTrackpointIndex1_ForRanking = OnTheNewLine(crosser.ReachedTrackpointIndex1_ForRanking);
        }
        return OnTheNewLine(reachedIndex);
    }

    /// <summary>
    /// The racing line ran from the start line through the checkpoints as they were: a line brought back by an undo,
    /// say, would lie elsewhere on it, and a checkpoint that it left out off it, while the ranking and the computer's
    /// racers follow it. It is worked out again once the change is done: a marker that an undo brings back is not yet
    /// all back when the track hears of it. Several changes in one frame make it once; a reset that drops what waits
    /// drops it, but holds back none after it.
    /// </summary>
    private void RemakeRacingLineOnNextFrame(CheckpointsOrderer order)
    {
        if (racingLineChangedFrame == GameTime.FrameCount)
            return;
        racingLineChangedFrame = GameTime.FrameCount;
        ExecutorMB.Instance.ExecuteOnNextFrame(() =>
        {
            var race = RaceManager.Instance;
            // Without a checkpoint left there is no start line to make a line from: the race keeps the one it had.
            if (
                race.IsRacing
                && order.NbCheckpoints > 0
                && race.CheckpointsManager == order
                && GetCurrentTrack()?.CheckpointsManager == order
            )
                RemakeRacingLine(order);
        });
    }

    /// <summary>
    /// The ids of the race's checkpoints in their order, while a race runs on the current track; none otherwise. The
    /// given marker counts as a checkpoint or not as told, whatever its kind now: one whose kind has just changed, or
    /// one being deleted, still stands where it stood.
    /// </summary>
    public List<int>? GetRaceCheckpointIds(int markerId, bool isACheckpoint)
    {
        var race = RaceManager.Instance;
        if (
            !race.IsRacing
            || GetCurrentTrack()?.CheckpointsManager is not { } order
            || race.CheckpointsManager != order
        )
            return null;
        return
        [
            .. order
                .GetCheckpointsAndWaypointsElementIdsOrderedByIndex()
                .Where(id =>
                    id == markerId ? isACheckpoint : Registry.GetElementWithoutError(id)?.IsACheckpoint() == true
                ),
        ];
    }

    /// <summary>
    /// The race's checkpoints changed while it runs: one was deleted, by a shot say, or given another kind, or a
    /// marker became one. Each trigger is told its place now, one that left the checkpoints counts nothing more, and
    /// each vehicle aims at the checkpoint it aimed at, or at the next one left, past the last of which is the start
    /// line. The player's, when it is another one now, lights up at once, as after a crossing.
    /// </summary>
    public void CheckpointsChangedDuringRace(CheckpointsOrderer order, List<int> before)
    {
        var now = order.GetOrderedCheckpointsElements().Select(element => element.id).ToList();
        if (now.SequenceEqual(before))
            return;
        var litBefore = Player1Target(before);
        // A deleted marker, or one that is no marker any more, has left the track, where the rebuild looks.
        foreach (var id in before.Except(now))
            if (Registry.Elements.TryGetValue(id, out var gone) && gone.GameObject2.Exists())
                gone.GameObject2.Get<CheckpointCrossingMB>()?.DestroyNow();
        var race = RaceManager.Instance;
        if (race.TrackPoints.Count > 0)
            order.InitCheckpoints(race.TrackPoints);
        RebuildCheckpointCrossings(order);
        RemakeRacingLineOnNextFrame(order);
        foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
            if (vehicle.RaceCheckpointsCrosser is { } crosser)
                crosser.InitTargetedCheckpointIndex(
                    NextCheckpointOnTheWay(before, now, crosser.TargetedCheckpointIndex, vehicle.GetCurrentPosition())
                );
        // The sides, or the gate of a new start line, are dressed on a later frame: the light waits for them.
        if (Player1Target(now) != litBefore)
            CheckpointsHighlighter.StartHighlightingTargetedCheckpointOnceDressed();
    }

    /// <summary>
    /// A checkpoint shot during the race falls, out of the race's checkpoints from the shot on, but stays on the track
    /// until its bullet arrives, so that an undo finds its place: the triggers of those after it, the cars' aims and
    /// the light move up a place with the shot, not with the bullet.
    /// </summary>
    public void CheckpointShotDuringRace(GeneratedElement shot)
    {
        if (
            !shot.IsACheckpoint()
            || GetRaceCheckpointIds(shot.id, isACheckpoint: true) is not { } before
            || !before.Contains(shot.id)
        )
            return;
        checkpointsLeftAtTheirShot.Add(shot.id);
        CheckpointsChangedDuringRace(RaceManager.Instance.CheckpointsManager!, before);
    }

    /// <summary>Whether the checkpoint left the race's checkpoints when it was shot, and has not left the track since.</summary>
    public bool LeftTheRaceAtItsShot(int elementId) => checkpointsLeftAtTheirShot.Contains(elementId);

    // The checkpoint that player 1 drives to, among the given ones, and whether it is the start line, whose gate
    // lights up rather than its sides.
    private static (int Id, bool IsTheStartLine) Player1Target(List<int> checkpoints) =>
        CheckpointsHighlighter.GetPlayerTargetCheckpointIndex() is var index && index >= 0
            ? (checkpoints.ElementAtOrDefault(index), index == 0)
            : (0, false);

    /// <summary>
    /// The index now of the checkpoint at the given index in the order before, or of the first one after it that is
    /// left; past the last of them, 0, the start line. A checkpoint ahead that is the start line now, the old line
    /// gone, ends no lap: the lap began at the old line, so the vehicle drives on through it to the one after it, if
    /// there is one; the line left alone ends a lap only once most of it is driven.
    /// </summary>
    public static int NextCheckpointLeft(List<int> before, List<int> now, int index)
    {
        foreach (var id in before.Skip(index))
        {
            if (now.IndexOf(id) is not (>= 0 and var place))
                continue;
            return place == 0 && index > 0 && now.Count > 1 ? 1 : place;
        }
        return 0;
    }

    /// <summary>
    /// The index now of the checkpoint that a vehicle at the given place drives to: the one that
    /// <see cref="NextCheckpointLeft"/> finds or, where the start line changed, the checkpoint just before it when that
    /// is a line that the vehicle has still to reach on its way there. That is the line brought back, by an undo say,
    /// for a vehicle that drove to the line that had taken its place; or that line, a checkpoint again, for a vehicle
    /// that was to drive through it without a lap.
    /// </summary>
    public static int NextCheckpointOnTheWay(List<int> before, List<int> now, int index, Vector3 position)
    {
        var next = NextCheckpointLeft(before, now, index);
        if (next < 1 || before.Count == 0 || now[0] == before[0])
            return next;
        var previous = now[next - 1];
        var isALineBackOrGivenUp = previous == before[0] || (next == 1 && !before.Contains(previous));
        return isALineBackOrGivenUp && LiesAheadBefore(position, previous, now[next]) ? next - 1 : next;
    }

    // Whether, along the racing line ahead of the given place, the first checkpoint comes before the second. One that
    // stands where the vehicle is counts as reached.
    private static bool LiesAheadBefore(Vector3 position, int firstId, int secondId)
    {
        var points = RaceManager.Instance.TrackPoints;
        if (
            points.Count == 0
            || Registry.GetElementWithoutError(firstId) is not { } first
            || Registry.GetElementWithoutError(secondId) is not { } second
        )
            return false;
        var from = CheckpointsOrderer.GetNearestTrackpointIndex(points, position);
        int Ahead(GeneratedElement checkpoint) =>
            (CheckpointsOrderer.GetNearestTrackpointIndex(points, checkpoint.GO1Position()) - from + points.Count)
            % points.Count;
        return Ahead(first) is > 0 and var distance && distance < Ahead(second);
    }

    public void RemoveCheckpointCrossings()
    {
        foreach (var crosser in checkpointsCrossers.Values.Where(crosser => crosser.Exists()))
            crosser.Destroy();
        checkpointsCrossers.Clear();
    }

    public void ClearTracks()
    {
        deletedMarkers.Clear();
        checkpointsLeftAtTheirShot.Clear();
        if (Tracks is null)
            return;
        Tracks.ForEach(track => track.Clear());
        Tracks = null;
        Tracks2ndSet?.ForEach(track => track.Clear());
        Tracks2ndSet = null;
    }

    /// <summary>Keeps the loaded list itself, so that the creation and the tracks share their records.</summary>
    public void LoadTracksData(List<Track>? tracks, bool storeDataInSecondSet)
    {
        // A creation saved before its first marker, here or in the workshop, records no track. It opens as a track
        // still being built, with the empty first track that placing that marker would have made.
        if (!storeDataInSecondSet && tracks is { Count: 0 })
            tracks.Add(new Track());
        if (storeDataInSecondSet)
            Tracks2ndSet = tracks;
        else
            Tracks = tracks;
        if (GetCurrentTrack() is not { } track)
            return;
        TrackVisualsColorsManager.UpdateCurrentTrackVisualsColors();
        track.CheckpointsManager.UpdateCheckpointsColliders();
    }

    public void CreateInitialTrack()
    {
        Tracks = [new Track()];
        if (GetCurrentTrack() is null)
            Log.Error("Unexpected track is null after init first track");
    }

    public void AddTrack()
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return;
        }
        // A creation that has no track yet gets its first set here.
        (Tracks ??= []).Add(new Track(TracksNumber(), [], []));
    }

    public void RemoveCurrentTrack()
    {
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return;
        }
        if (TracksNumber() == 0)
        {
            Log.Error($"Cannot remove. CurrentTrackIndex: 0 TracksNumber: {TracksNumber()}");
        }
        else
        {
            Tracks![0].RemoveVisualsElements();
            Tracks.RemoveAt(0);
        }
        TrackVisualsManager.Instance.RemoveAllVisuals();
        if (TracksNumber() == 0)
            CreateInitialTrack();
    }

    public void SetNextTrackIndex()
    {
        if (TracksNumber() == 0)
            Log.Error($"Unexpected next track, but _currentTrackIndex: 0 TracksNumber: {TracksNumber()}");
    }

    public void SetPreviousTrackIndex() =>
        Log.Error($"Unexpected set previous track, but _currentTrackIndex: 0 GetTracksNumber(): {TracksNumber()}");

    public void InitFromTemporaryCode()
    {
        foreach (var element in Registry.GetActiveElements().Where(element => element.IsAUIElement()).ToList())
            AddVisualOnCurrentTrack(element);
    }
}
