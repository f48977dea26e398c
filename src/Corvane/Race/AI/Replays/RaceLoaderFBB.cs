/*
 * Turns a compressed FlatBuffers file into the plain record tree that RaceLoader then applies to
 * the vehicles. LoadRaceData finds the path, reads the buffer and checks its identifier, and
 * ConvertRace descends from the race through players and vehicles to the live data. Tables a
 * replay needs go through Required, which throws; optional ones become null or zero values. The
 * exception ends in LoadRaceData's catch, so its callers see only true with a tree, or false with
 * null.
 */
using System.Diagnostics.CodeAnalysis;
using Google.FlatBuffers;

namespace Corvane.Race.AI.Replays;

/// <summary>Reads a track's replay file into a record tree; a file that is missing, damaged or incomplete gives none.</summary>
public static class RaceLoaderFBB
{
    public static bool LoadRaceData(
        string raceTrackName,
        bool isIncludedModel,
        [NotNullWhen(true)] out RaceRecords.Race? race
    ) => LoadRaceData(CreationFileNamesAccessor.GetSavedRacesPath(isIncludedModel, raceTrackName), out race);

    public static bool LoadRaceData(string filePath, [NotNullWhen(true)] out RaceRecords.Race? race)
    {
        // Stays null on each failing path, and that null is what the end of the method reads as
        // failure.
        race = null;
        if (!File.Exists(filePath))
        {
            Log.Error($"File not found '{filePath}'");
            Log.Error("Load failed");
            return false;
        }
        // One guard over the whole reading: a torn or foreign file fails wherever it breaks, gunzip included.
        try
        {
            var buffer = CompressedBufferFile.Read(filePath);
            // Checked before the root is read, because FlatBuffers accessors follow offsets
            // without checking that the bytes are of the expected schema. A mismatch throws
            // nothing: it leaves race null, so both "Identifier error" and "Load failed" are
            // logged.
            if (!RaceF.RaceFBufferHasIdentifier(buffer))
                Log.Error("Identifier error");
            else
                race = ConvertRace(RaceF.GetRootAsRaceF(buffer));
        }
        catch (Exception e)
        {
            Log.Error($"Error during read data. filePath: '{filePath}' Exception: {e}");
        }
        if (race is null)
            Log.Error("Load failed");
        // Race is assigned only once ConvertRace has returned, so a failure halfway through never
        // hands out a partial tree.
        return race is not null;
    }

    /// <summary>The tree of a buffer; throws on a table that a replay cannot do without.</summary>
    public static RaceRecords.Race ConvertRace(RaceF raceF)
    {
        var race = new RaceRecords.Race { RaceName = raceF.RaceName };
        if (raceF.RaceTrack is { } track)
            race.RaceTrack = new RaceRecords.RaceTrack
            {
                TrackModel = ConvertModel(track.TrackModel),
                StartLineModel = ConvertModel(track.StartLineModel),
                CheckpointsModel = ConvertModel(track.CheckpointsModel),
                DirectionSignsModel = ConvertModel(track.DirectionSignsModel),
            };
        else
            Log.Info("no value for raceF.RaceTrack");
        for (var i = 0; i < raceF.PlayersLength; i++)
        {
            // A null entry is skipped without a placeholder, which shortens Players; RaceLoader
            // compares that count with the vehicles on the grid and pairs them by index. A player
            // without a vehicle is stricter: it throws and fails the load.
            if (raceF.Players(i) is not { } playerF)
                continue;
            var player = new RaceRecords.Player
            {
                PlayerName = playerF.PlayerName,
                Vehicle = ConvertVehicle(Required(playerF.Vehicle, "vehicle")),
            };
            for (var k = 0; k < playerF.CharactersLength; k++)
                if (playerF.Characters(k) is { } character)
                    player.Characters.Add(new(ConvertModel(character.CharacterModel)));
            race.Players.Add(player);
        }
        return race;
    }

    // Only the names are read back: whether a model ships with the app is the configuration's to say.
    private static RaceRecords.Model? ConvertModel(ModelF? model) => model is { } m ? new(m.ModelName, false) : null;

    private static RaceRecords.Vehicle ConvertVehicle(VehicleF vehicle) =>
        new()
        {
            VehicleModel = ConvertModel(vehicle.VehicleModel),
            EngineSoundClipId = vehicle.EngineSoundClipId,
            VehicleLiveData = ConvertLiveData(Required(vehicle.VehicleLiveData, "live data")),
        };

    /// <summary>
    /// Poses, collisions and the braking table must be present, or the load fails. Wheels and
    /// periods that are absent get zero values instead, so the other entries keep their index.
    /// </summary>
    private static RaceRecords.VehicleLiveData ConvertLiveData(VehicleLiveDataF data)
    {
        var braking = Required(data.Braking, "braking");
        return new()
        {
            PoseRecords = Read(
                data.PoseRecordsLength,
                data.ByteBuffer,
                i => ConvertPose(Required(data.PoseRecords(i), "pose"))
            ),
            Wheels = Read(data.WheelsLength, data.ByteBuffer, i => ConvertWheel(data.Wheels(i))),
            Collisions = Read(
                data.CollisionsLength,
                data.ByteBuffer,
                i => ConvertCollision(Required(data.Collisions(i), "collision"))
            ),
            BrakingData = new(
                Read(braking.BrakingPeriodsLength, braking.ByteBuffer, i => ConvertPeriod(braking.BrakingPeriods(i))),
                Read(braking.BackwardPeriodsLength, braking.ByteBuffer, i => ConvertPeriod(braking.BackwardPeriods(i)))
            ),
        };
    }

    /// <summary>
    /// Undoes the scaling of the stored steering: a stored value equal to SteeringScale reads back
    /// as 1. The constant is the saver's, so changing it alters how files already written are read.
    /// </summary>
    private static PoseRecord ConvertPose(PoseRecordF pose) =>
        new(
            pose.Time,
            ConvertVector(pose.Position),
            ConvertRotation(pose.Angle),
            pose.HorizontalInput / RaceSaverFBB.SteeringScale
        );

    private static WheelLiveData ConvertWheel(WheelF? wheel)
    {
        if (wheel is not { } w)
            return new(0, [], []);
        return new(
            w.TopElementId,
            Read(w.IsSkiddingPeriodsLength, w.ByteBuffer, i => ConvertPeriod(w.IsSkiddingPeriods(i))),
            Read(
                w.WheelRecordsLength,
                w.ByteBuffer,
                i =>
                    w.WheelRecords(i) is { } record
                        ? new WheelRecord(record.Time, ConvertRotation(record.Angle))
                        : new WheelRecord(0, Quaternion.Zero)
            )
        );
    }

    private static CollisionRecord ConvertCollision(CollisionF hit) =>
        new(
            hit.Time,
            hit.Force,
            ConvertVector(hit.Position),
            GeneralConverter.ColorFToColor(hit.MainColor, Color.Black)
        );

    /// <summary>
    /// An absent period becomes one that starts and ends at 0.
    /// </summary>
    private static TimePeriod ConvertPeriod(TimePeriodF? period) =>
        period is { } p ? new(p.StartTime, p.EndTime) : new(0, 0);

    // A component equal to 0 is not stored, so an absent table is the zero value.
    private static Vector3 ConvertVector(Vector3F2? v) => v is { } s ? new(s.X, s.Y, s.Z) : Vector3.Zero;

    /// <summary>
    /// Zero means all four components, W included, unlike the identity rotation, whose W is 1.
    /// </summary>
    private static Quaternion ConvertRotation(QuaternionF2? q) =>
        q is { } s ? new(s.X, s.Y, s.Z, s.W) : Quaternion.Zero;

    /// <summary>Reads a stored vector, whose length is not trusted.</summary>
    private static List<T> Read<T>(int length, ByteBuffer buffer, Func<int, T> read)
    {
        // This count, not the stored length, sizes the list and bounds the loop, so it has to be
        // computed before either.
        var count = FileLimits.Entries(length, buffer);
        var list = new List<T>(count);
        for (var i = 0; i < count; i++)
            list.Add(read(i));
        return list;
    }

    /// <summary>
    /// The struct constraint makes T? a Nullable, so a present table comes back unwrapped. For
    /// absent braking data the message reads "The replay lacks a braking table".
    /// </summary>
    private static T Required<T>(T? table, string what)
        where T : struct => table ?? throw new InvalidDataException($"The replay lacks a {what} table");
}
