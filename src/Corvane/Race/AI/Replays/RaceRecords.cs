namespace Corvane.Race.AI.Replays;

/// <summary>
/// A recorded race as the replay file holds it. The records are nested, as some of their names are those of
/// namespaces.
/// </summary>
public static class RaceRecords
{
    /// <summary>A whole race: its track and markers, and one recording per racer in the order of the grid.</summary>
    public sealed class Race
    {
        public string? RaceName { get; set; }
        public RaceTrack? RaceTrack { get; set; }
        public List<Player> Players { get; } = [];
    }

    public sealed class RaceTrack
    {
        public Model? TrackModel { get; set; }
        public Model? StartLineModel { get; set; }
        public Model? CheckpointsModel { get; set; }
        public Model? DirectionSignsModel { get; set; }
    }

    public sealed record Model(string? ModelName, bool IsIncludedModel);

    public sealed class Player
    {
        public string? PlayerName { get; set; }
        public required Vehicle Vehicle { get; init; }
        public List<Character> Characters { get; } = [];
    }

    public sealed record Character(Model? CharacterModel);

    public sealed class Vehicle
    {
        public Model? VehicleModel { get; set; }
        public int EngineSoundClipId { get; set; }
        public required VehicleLiveData VehicleLiveData { get; init; }
    }

    public sealed class VehicleLiveData
    {
        public List<PoseRecord> PoseRecords { get; init; } = [];
        public List<WheelLiveData> Wheels { get; init; } = [];
        public List<CollisionRecord> Collisions { get; init; } = [];
        public BrakingData BrakingData { get; init; } = new([], []);

        /// <summary>The latest moment that any record holds; a standing vehicle adds no pose, but its wheels still do.</summary>
        public float GetLastTime() =>
            Math.Max(
                PoseRecords.Count > 0 ? PoseRecords[^1].Time : 0,
                Wheels
                    .Select(wheel => wheel.WheelRecords.Count > 0 ? wheel.WheelRecords[^1].Time : 0)
                    .DefaultIfEmpty()
                    .Max()
            );
    }

    public sealed record BrakingData(List<TimePeriod> BrakingPeriods, List<TimePeriod> BackwardPeriods);
}
