/*
 * Serialises a recorded race into a FlatBuffer and stores it compressed. The builder cannot start
 * a table while another is open, so the code works depth first: each Create method finishes its
 * strings, vectors and child tables, then passes their offsets to the table that holds them.
 * CreateRaceFBB drives this from the track down to the periods and poses of each player's vehicle,
 * and SaveInFile turns the finished buffer into a file. One builder is shared by the whole run,
 * and an offset has meaning only within it.
 */
using Google.FlatBuffers;

namespace Corvane.Race.AI.Replays;

/// <summary>Writes a recorded race as the replay buffer, children before the tables that hold them.</summary>
public static class RaceSaverFBB
{
    /// <summary>
    /// Bytes to start with, not a limit: the builder grows its buffer when a race needs more.
    /// </summary>
    private const int InitialCapacity = 1024;

    /// <summary>Steering is kept in hundredths; the rest of a turn is dropped.</summary>
    public const float SteeringScale = 100;

    /// <summary>
    /// The returned builder is already finished, so callers read its bytes and add nothing more. A
    /// race without a name gets the default from RaceRecording.
    /// </summary>
    public static FlatBufferBuilder CreateRaceFBB(RaceRecords.Race race)
    {
        var builder = new FlatBufferBuilder(InitialCapacity);
        var name = builder.CreateString(race.RaceName ?? RaceRecording.RaceName);
        var track = CreateTrack(builder, race.RaceTrack);
        // ToArray runs every CreatePlayer to its end before the vector is started; the vector
        // keeps the order of the list.
        var players = race.Players.Select(player => CreatePlayer(builder, player)).ToArray();
        var playersVector = RaceF.CreatePlayersVector(builder, players);
        var root = RaceF.CreateRaceF(builder, name, track, playersVector);
        RaceF.FinishRaceFBuffer(builder, root);
        return builder;
    }

    /// <summary>Replaces the track's replay whole or not at all; throws when it could not be written.</summary>
    public static void SaveInFile(RaceRecords.Race race, string filePath)
    {
        // Building and compressing both come before the write, so an exception in either leaves
        // the file on disk untouched.
        var builder = CreateRaceFBB(race);
        // FlatBuffers fills its array from the end towards the start, so the data begins at
        // Position and is Offset bytes long. With 300 bytes written in an array of 1024, that is
        // index 724 and length 300. Position is only set once the buffer has been finished.
        var bytes = builder.DataBuffer.ToArraySegment(builder.DataBuffer.Position, builder.Offset);
        AtomicFile.Write(filePath, ByteHelpers.Compress([.. bytes]));
    }

    private static Offset<RaceTrackF> CreateTrack(FlatBufferBuilder builder, RaceRecords.RaceTrack? track)
    {
        // A default offset is 0, which the builder leaves out of the parent table, so an absent
        // track reads back as null rather than as an empty one.
        if (track is null)
            return default;
        var trackModel = CreateModel(builder, track.TrackModel);
        var startLine = CreateModel(builder, track.StartLineModel);
        var checkpoints = CreateModel(builder, track.CheckpointsModel);
        var signs = CreateModel(builder, track.DirectionSignsModel);
        return RaceTrackF.CreateRaceTrackF(builder, trackModel, startLine, checkpoints, signs);
    }

    private static Offset<ModelF> CreateModel(FlatBufferBuilder builder, RaceRecords.Model? model)
    {
        if (model is null)
            return default;
        // Unlike race and player names, a missing model name gets no substitute: the field is left
        // out.
        var name = model.ModelName is null ? default : builder.CreateString(model.ModelName);
        return ModelF.CreateModelF(builder, name, model.IsIncludedModel);
    }

    private static Offset<PlayerF> CreatePlayer(FlatBufferBuilder builder, RaceRecords.Player player)
    {
        var name = builder.CreateString(player.PlayerName ?? RaceRecording.PlayerName);
        var vehicle = CreateVehicle(builder, player.Vehicle);
        // The model is an argument, so it is complete before its character's table starts. A
        // character with a null model still gets a table, which keeps the count and order of the
        // list.
        var characters = player
            .Characters.Select(character =>
                CharacterF.CreateCharacterF(builder, CreateModel(builder, character.CharacterModel))
            )
            .ToArray();
        var charactersVector = PlayerF.CreateCharactersVector(builder, characters);
        return PlayerF.CreatePlayerF(builder, name, vehicle, charactersVector);
    }

    private static Offset<VehicleF> CreateVehicle(FlatBufferBuilder builder, RaceRecords.Vehicle vehicle)
    {
        var model = CreateModel(builder, vehicle.VehicleModel);
        var liveData = CreateLiveData(builder, vehicle.VehicleLiveData);
        return VehicleF.CreateVehicleF(builder, model, vehicle.EngineSoundClipId, liveData);
    }

    private static Offset<VehicleLiveDataF> CreateLiveData(FlatBufferBuilder builder, RaceRecords.VehicleLiveData data)
    {
        var poses = data.PoseRecords.Select(pose => CreatePose(builder, pose)).ToArray();
        var posesVector = VehicleLiveDataF.CreatePoseRecordsVector(builder, poses);
        var wheels = data.Wheels.Select(wheel => CreateWheel(builder, wheel)).ToArray();
        var wheelsVector = VehicleLiveDataF.CreateWheelsVector(builder, wheels);
        var collisions = data.Collisions.Select(hit => CreateCollision(builder, hit)).ToArray();
        var collisionsVector = VehicleLiveDataF.CreateCollisionsVector(builder, collisions);
        // Arguments are evaluated first and in order: the period tables, then their vector, for
        // braking and then for backward driving, and only then the table that holds both vectors.
        var braking = BrakingDataF.CreateBrakingDataF(
            builder,
            BrakingDataF.CreateBrakingPeriodsVector(builder, CreatePeriods(builder, data.BrakingData.BrakingPeriods)),
            BrakingDataF.CreateBackwardPeriodsVector(builder, CreatePeriods(builder, data.BrakingData.BackwardPeriods))
        );
        return VehicleLiveDataF.CreateVehicleLiveDataF(builder, posesVector, wheelsVector, collisionsVector, braking);
    }

    private static Offset<PoseRecordF> CreatePose(FlatBufferBuilder builder, PoseRecord pose)
    {
        var position = CreateVector(builder, pose.Position);
        var angle = CreateRotation(builder, pose.Angle);
        // The cast cuts towards zero: an input of 0.257 is stored as 25 and -0.257 as -25, and
        // anything smaller than 0.01 either way becomes 0. A reader divides by SteeringScale.
        return PoseRecordF.CreatePoseRecordF(
            builder,
            pose.Time,
            position,
            angle,
            (int)(pose.HorizontalInput * SteeringScale)
        );
    }

    private static Offset<WheelF> CreateWheel(FlatBufferBuilder builder, WheelLiveData wheel)
    {
        var skids = WheelF.CreateIsSkiddingPeriodsVector(builder, CreatePeriods(builder, wheel.IsSkiddingPeriods));
        var records = wheel
            .WheelRecords.Select(record =>
            {
                var angle = CreateRotation(builder, record.Angle);
                return WheelRecordF.CreateWheelRecordF(builder, record.Time, angle);
            })
            .ToArray();
        var recordsVector = WheelF.CreateWheelRecordsVector(builder, records);
        return WheelF.CreateWheelF(builder, wheel.TopElementId, skids, recordsVector);
    }

    private static Offset<CollisionF> CreateCollision(FlatBufferBuilder builder, CollisionRecord hit)
    {
        // The position is a table of its own, so it has to be written before StartCollisionF opens
        // the collision.
        var position = CreateVector(builder, hit.Position);
        // The colour is a struct: it is written inside the table, just before the field that holds it.
        CollisionF.StartCollisionF(builder);
        CollisionF.AddPosition(builder, position);
        CollisionF.AddMainColor(builder, Vector3Converters.CreateColorOffset(hit.MainColor, builder));
        CollisionF.AddForce(builder, hit.Force);
        CollisionF.AddTime(builder, hit.Time);
        return CollisionF.EndCollisionF(builder);
    }

    private static Offset<TimePeriodF>[] CreatePeriods(FlatBufferBuilder builder, List<TimePeriod> periods) =>
        [.. periods.Select(period => TimePeriodF.CreateTimePeriodF(builder, period.StartTime, period.EndTime))];

    private static Offset<Vector3F2> CreateVector(FlatBufferBuilder builder, Vector3 v) =>
        Vector3F2.CreateVector3F2(builder, v.X, v.Y, v.Z);

    private static Offset<QuaternionF2> CreateRotation(FlatBufferBuilder builder, Quaternion q) =>
        QuaternionF2.CreateQuaternionF2(builder, q.X, q.Y, q.Z, q.W);
}
