using System.Diagnostics.CodeAnalysis;

namespace Corvane.Race.Management.Configuration;

// What the race is made of, the checks that its models can still be read, and the start request.
public sealed partial class RaceConfigurationMB
{
    public RaceData GetRaceData()
    {
        string Name(RaceSelectedModelType type)
        {
            GetSelectedModelData(type, out var name, out _, out _, out _);
            return name;
        }
        return new RaceData
        {
            TrackName = Name(RaceSelectedModelType.Track),
            VehicleName = Name(RaceSelectedModelType.Vehicle),
            DriverName = Name(RaceSelectedModelType.Driver),
            StartlineModelName = Name(RaceSelectedModelType.StartCheckpoint),
            CheckpointModelName = Name(RaceSelectedModelType.CheckpointSides),
            DirectionSignModelName = Name(RaceSelectedModelType.DirectionSigns),
            AiNumber = AIsNumber,
            CollisionOn = UseDisjoint(),
        };
    }

    /// <summary>A chosen model whose file can no longer be read gives way to the default of its kind.</summary>
    public void CheckModelExistsReplaceIfNot(RaceSelectedModelType modelType, int playerIndex)
    {
        GetSelectedModelData(
            playerIndex < 1 ? 1 : playerIndex,
            modelType,
            out var name,
            out var isIncluded,
            out _,
            out _
        );
        // The default has nothing to give way to: a build that lacks it races without that part.
        if (isIncluded && name == RaceDefaultData.GetDefaultModelName(modelType))
        {
            if (ModelLoader.Find(name) is null)
                Log.Info($"No shipped model '{name}' for {modelType}");
            return;
        }
        // A creation of the player's may be gone since it was chosen, deleted say: it is not read then, since reading
        // a file that is not there reports a fault.
        var hasElements = true;
        var isReadable = isIncluded
            ? ModelLoader.Find(name) is not null
            : CreationFileNamesAccessor.ExistUserCreation(name)
                && DataLoader.Instance.FileContainsElements(name, false, out hasElements)
                    == LoadingReturnedCode.Success;
        // Or emptied since: a car, a driver or a gate with nothing in it cannot be made, and the race would wait for
        // it for ever. A track is opened as a creation, and an empty one is a track still to be built.
        var isMadeOfItsElements = hasElements || modelType == RaceSelectedModelType.Track;
        if (isReadable && isMadeOfItsElements)
            return;
        if (isReadable)
            MessagesManager.Instance.DisplayNoElementMessage();
        else
            MessagesManager.Instance.DisplayErrorDuringLoadingMessage(name);
        SetDefaultModel(modelType);
    }

    public void SetDefaultModel(RaceSelectedModelType modelType)
    {
        var name = RaceDefaultData.GetDefaultModelName(modelType);
        SelectModel(modelType, name, true, null, out _, 1);
    }

    /// <summary>Hands the prepared race to the starter; a track that cannot be raced is not started.</summary>
    public void ReallyStartRace()
    {
        GamesChecker.CheckIsRacingGame();
        InitRaceStarter();
        if (RaceStarterMB is null)
        {
            Log.Error("Unexpected null raceStarterMB");
            return;
        }
        // A lap needs a checkpoint besides the start line to be raced, and the cars need ground behind the line to
        // stand on: without either the race could never be finished.
        if (
            !HasStartLineOrSaysSo(out var startline, fewestCheckpoints: 2)
            || IsGridOverNothingAndSaysSo(RaceStartPositionsComputer.Instance.IsGridOverNothing(startline))
        )
            return;
        if (RaceStarterMB.IsReadyToStartRace && !MakeAgainDeletedRacers())
            return;
        HideRaceConfigurationPanel();
        RaceStarterMB.RaceInputsOrCountDown(false);
    }

    /// <summary>
    /// Whether the track has a start line and, counting it, at least the given number of checkpoints. A track short
    /// of them is not raced: the player is asked to add checkpoints.
    /// </summary>
    public bool HasStartLineOrSaysSo([NotNullWhen(true)] out GeneratedElement? startline, int fewestCheckpoints = 1)
    {
        if (
            CheckpointsHelpers.GetStartCheckpointElement(out startline)
            && RaceManager.Instance.NbCheckpoints >= fewestCheckpoints
        )
            return true;
        Log.Info("Cannot start race because no checkpoint");
        MessagesManager.Instance.DisplayAddCheckpointsMessage(ShownTrackName());
        return false;
    }

    /// <summary>
    /// A grid with a car over nothing is not raced from: the player is asked to build ground there, or, with other cars
    /// on the grid, to race with fewer.
    /// </summary>
    public bool IsGridOverNothingAndSaysSo(bool isOverNothing)
    {
        if (!isOverNothing)
            return false;
        Log.Info("Cannot start race because no ground behind the start line");
        MessagesManager.Instance.DisplayAddGroundMessage(ShownTrackName(), RaceManager.Instance.NbTotalPlayers == 1);
        return true;
    }

    /// <summary>
    /// A player's car or driver deleted from the scene since the set-up placed it is made again, with the other, from
    /// the set-up's choice: the race makes its racers outside the history, and the race would otherwise start with the
    /// deleted driver still counted as the car's and nobody at the wheel. False when one cannot be made.
    /// </summary>
    private bool MakeAgainDeletedRacers()
    {
        for (var player = 1; player <= HumanPlayersNumber; player++)
        {
            if (
                RaceVehiclesManager.Instance.GetPlayerVehicleManager(player) is not { } racer
                || HasCarAndDriverInTheScene(racer)
            )
                continue;
            CheckModelExistsReplaceIfNot(RaceSelectedModelType.Vehicle, player);
            CheckModelExistsReplaceIfNot(RaceSelectedModelType.Driver, player);
            racer.Clear();
            if (!CreatePlayerVehicleAndDriver(player, out _))
                return false;
        }
        return true;
    }

    private static bool HasCarAndDriverInTheScene(VehicleManager racer) =>
        IsInTheScene(racer.VehicleTopElement) && IsInTheScene(racer.CharacterTopElement);

    private static bool IsInTheScene(GeneratedElement? element) =>
        element is not null
        && ReferenceEquals(GeneratedElementsManager.Instance.GetElementWithoutError(element.Id), element);

    private string ShownTrackName()
    {
        GetSelectedModelData(RaceSelectedModelType.Track, out var track, out var isShipped, out _, out _);
        return CreationFileItemAccessor.GetShownName(track, isShipped);
    }
}
