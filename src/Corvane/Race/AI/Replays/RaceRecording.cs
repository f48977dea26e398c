/*
 * Builds the RaceRecords tree that a replay file is written from. Capture takes the track's marker
 * models from the race configuration, then adds one player per vehicle in the order given, with
 * CaptureLiveData supplying its samples. RaceRecorder.SaveRaceData calls it before starting the
 * worker, and keeps the returned tree as the last saved race too.
 */
namespace Corvane.Race.AI.Replays;

/// <summary>
/// Copies what the racers recorded into a record tree of its own, on the main thread, so that the worker that
/// writes the file never reads lists that the next race clears or fills.
/// </summary>
public static class RaceRecording
{
    public const string RaceName = "RaceName";
    public const string PlayerName = "PlayerName";

    public static RaceRecords.Race Capture(string trackName, bool isIncludedTrack, IEnumerable<VehicleManager> vehicles)
    {
        var configuration = RaceConfigurationMB.Instance;
        var race = new RaceRecords.Race
        {
            RaceName = RaceName,
            RaceTrack = new RaceRecords.RaceTrack
            {
                TrackModel = new(trackName, isIncludedTrack),
                StartLineModel = GetModel(configuration, RaceSelectedModelType.StartCheckpoint),
                CheckpointsModel = GetModel(configuration, RaceSelectedModelType.CheckpointSides),
                DirectionSignsModel = GetModel(configuration, RaceSelectedModelType.DirectionSigns),
            },
        };
        // Read once, as all players share these two Model instances; the record's properties are
        // init-only.
        var vehicleModel = GetModel(configuration, RaceSelectedModelType.Vehicle);
        var driverModel = GetModel(configuration, RaceSelectedModelType.Driver);
        foreach (var vehicle in vehicles)
        {
            var player = new RaceRecords.Player
            {
                PlayerName = PlayerName,
                Vehicle = new RaceRecords.Vehicle
                {
                    VehicleModel = vehicleModel,
                    VehicleLiveData = CaptureLiveData(vehicle),
                },
            };
            // Added even when no driver model is configured; its CharacterModel is then null.
            player.Characters.Add(new(driverModel));
            race.Players.Add(player);
        }
        return race;
    }

    /// <summary>
    /// Each spread fills a new list, so adding to or clearing a racer's list afterwards leaves the
    /// copy as it was. Order is kept, which GetLastTime needs: it takes the last pose and the last
    /// record of each wheel as the latest.
    /// </summary>
    public static RaceRecords.VehicleLiveData CaptureLiveData(VehicleManager vehicle) =>
        new()
        {
            PoseRecords = [.. vehicle.PosesManager.GetPoses()],
            Wheels =
            [
                .. vehicle.WheelsManager.Wheels.Select(wheel => new WheelLiveData(
                    wheel.WheelElement.id,
                    [.. wheel.GetIsSkiddingPeriods()],
                    [.. wheel.WheelRecords]
                )),
            ],
            Collisions =
            [
                .. vehicle
                    .VehicleCollisionManager.GetCollisions()
                    .Select(hit => new CollisionRecord(hit.Time, hit.Force, hit.Position, hit.MainColor)),
            ],
            BrakingData = new(
                [.. vehicle.BrakingManager.GetBrakingPeriods()],
                [.. vehicle.BrakingManager.GetBackwardPeriods()]
            ),
        };

    /// <summary>
    /// Null when the configuration has no model of that type, rather than a Model with a null name.
    /// </summary>
    private static RaceRecords.Model? GetModel(RaceConfigurationMB configuration, RaceSelectedModelType type) =>
        configuration.GetModel(type) is { } model ? new(model.ModelName, model.IsIncludedModel) : null;
}
