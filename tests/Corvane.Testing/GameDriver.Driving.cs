namespace Corvane.Testing;

// Getting a character into a vehicle, and out again.
public sealed partial class GameDriver
{
    /// <summary>Takes the model in hand, as the play button does for the selection, and lets it settle a second.</summary>
    public void TakeInHand(GeneratedElement model)
    {
        Select(model);
        Click(FieldNames.NavigationViewButton);
        Run(1);
    }

    /// <summary>The vehicle that the player drives.</summary>
    public VehicleManager Vehicle => VehicleManager.Instance;

    /// <summary>In a race, player 1 crosses the line at the end of its last lap, as if it had driven them all.</summary>
    public static void FinishTheRace() => FinishTheRace(player: 1);

    /// <summary>In a race, a player crosses the line at the end of their last lap, as if they had driven them all.</summary>
    public static void FinishTheRace(int player)
    {
        var crosser = RaceVehiclesManager.Instance.GetPlayerVehicleManager(player)!.RaceCheckpointsCrosser!;
        crosser.LapIndex = RaceCheckpointsCrosser.NbLaps;
        crosser.TargetedCheckpointIndex = 0;
        crosser.OnStartlineCrossed(true);
    }

    /// <summary>
    /// In a race, player 1's car, or another player's, is driven back along the track, one track point at a time, until
    /// it is told so.
    /// </summary>
    public void DriveTheWrongWay() => DriveTheWrongWay(player: 1);

    /// <inheritdoc cref="DriveTheWrongWay()"/>
    public void DriveTheWrongWay(int player)
    {
        var car = RaceVehiclesManager.Instance.GetPlayerVehicleManager(player)!;
        var body = car.VehicleRigidbody!;
        var line = RaceManager.Instance.TrackPoints;
        var height = body.Transform.Position.Y + 0.05f;
        WaitUntil(
            () =>
            {
                var point = Math.Max(1, car.NearestTrackPoint!.Index - 1);
                var back = Vector3.Normalize(
                    (line[point - 1].MiddlePosition - line[point].MiddlePosition) with
                    {
                        Y = 0,
                    }
                );
                body.Transform.SetPose(line[point].MiddlePosition with { Y = height }, Quaternion.LookRotation(back));
                body.Velocity = back * 5;
                Run(0.3f);
                return car.IsWrongDirection;
            },
            seconds: 15
        );
        Step();
    }

    /// <summary>
    /// In a race, player 1's race ends as the only racer's last crossing of the line leaves it: three laps, the best of
    /// them kept, the race's time and the first place.
    /// </summary>
    public static void EndTheRaceFirst()
    {
        var crosser = RaceVehiclesManager.Instance.Player1VehicleManager!.RaceCheckpointsCrosser!;
        foreach (var lap in new[] { 20f, 18, 19 })
        {
            RacerDataManager.Instance!.SaveBestLap(lap);
            crosser.EndOfRaceData.AddLapTime(lap);
        }
        crosser.EndOfRaceData.RaceDuration = 57;
        crosser.FinalRanking = 1;
        new EndOfRaceManager().HandleRaceEnd(crosser.EndOfRaceData);
    }

    /// <summary>The history of races holds this best lap of player 1 on the first shipped track, and nothing else.</summary>
    public static void StoreBestLapOfTheFirstTrack(float bestLap)
    {
        var history = new RacesSavedData();
        var player = new PlayerRaceData { PlayerId = 1, PlayerName = "Player1" };
        history.Players.Add(player);
        RaceTracksIdentifiersManager.Instance.GetIdentifier(0, out var guid);
        player.TracksData.Add(new TrackData { RaceId = guid.ToString(), BestLapTime = bestLap });
        new RacerDataFBBSaver().SaveData(history);
        RacerDataManager.Instance?.InitPlayerData();
    }

    /// <summary>In the race's set-up, asks for so many computer racers and waits until all stand on the grid.</summary>
    public void LineUp(int computers)
    {
        RaceConfigurationMB.Instance.SetAIsNumberToX(computers);
        WaitUntil(
            () =>
                RaceStarterMB.IsReadyToStartRace
                && RaceVehiclesManager.Instance.GetVehiclesTopElements().Count == computers + 1,
            seconds: 30
        );
    }

    /// <summary>An empty workshop in which the player controls a character.</summary>
    public static GameDriver OnFoot(string character = "H_BoyHappy")
    {
        var game = InWorkshop();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        game.ArriveAs(character);
        return game;
    }

    /// <summary>An empty workshop in which the player's character has got into a vehicle.</summary>
    public static GameDriver AtTheWheel(string vehicle = "V_PoliceCar", string character = "H_BoyHappy")
    {
        var game = OnFoot(character);
        game.GetInto(game.Park(vehicle, 3, 4));
        return game;
    }

    /// <summary>Adds a character and takes control of it.</summary>
    public void ArriveAs(string character)
    {
        CharacterMovementsMB.InitializeCharacter(Park(character, -2, 0).Id);
        Run(1);
    }

    /// <summary>Adds a model, standing on the ground at a place.</summary>
    public GeneratedElement Park(string modelName, float x, float z, bool isShipped = true)
    {
        CreateModelPrefab.SetModelInfoAndLoadPictureForButton(modelName, isShipped);
        RandomInstantiator.Instance.ResetAngle();
        var top = RandomInstantiator.Instance.Instantiate(
            PrefabType.CreatedModel,
            false,
            InstantiatedEnum.FixPosition,
            new(x, 0, z)
        )!;
        Step(2);
        return top;
    }

    /// <summary>Clicks a vehicle, and waits until the controlled character has got in and shut the door.</summary>
    public void GetInto(GeneratedElement vehicle)
    {
        Click(ScreenPointOf(vehicle.GO1Position()));
        WaitUntil(() => Vehicle.isInVehicle);
        Run(1);
    }

    /// <summary>Holds keys for some seconds.</summary>
    public void Drive(float seconds, params Key[] keys)
    {
        Hold(keys);
        Run(seconds);
        Release(keys);
    }
}
