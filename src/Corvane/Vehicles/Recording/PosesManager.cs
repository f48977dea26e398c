/*
 * Stores timed poses of a vehicle's car and plays them back as curves over race time. AddPose
 * appends to a list, and LoadCurves turns a list into curves for position, rotation and steering.
 * The getters read only the curves, so poses added after the last load do not show in playback.
 * SetVehicleToSavedPose places the vehicle for a given time, turns its steering wheels and gives
 * back the speed, which it measures from the curves.
 */
namespace Corvane.Vehicles.Recording;

/// <summary>Records a vehicle's poses during a race, and moves it through them in the replay.</summary>
public sealed class PosesManager(VehicleManager vehicle)
{
    private const float SamePoseTolerance = 0.1f;

    /// <summary>The seconds over which the replayed speed is measured.</summary>
    private const float TimeDiff = 0.2f;

    private List<PoseRecord> _racePoses = [];
    private Curve _x = new();
    private Curve _y = new();
    private Curve _z = new();
    private Curve _steering = new();
    private RotationCurve _rotation = new();

    public List<PoseRecord> GetPoses() => _racePoses;

    public float GetDurationFromLastPose() => _racePoses.Count > 0 ? _racePoses[^1].Time : 0;

    public void ClearPoses() => _racePoses.Clear();

    public void AddPose()
    {
        if (vehicle.CarControllerMB is not { } car)
        {
            Log.Error("Unexpected null _vehicleManager.CarControllerMB");
            return;
        }
        var pose = new PoseRecord(
            RaceTimeManager.Instance.RaceDuration,
            car.Transform.Position,
            car.Transform.Rotation,
            car.HorizontalInput
        );
        // Compared with the last stored pose and not the last one seen, so a car at rest adds
        // nothing, yet a slow creep is stored once it exceeds the tolerance.
        if (_racePoses.Count == 0 || !PoseHelpers.PoseEquals(pose, _racePoses[^1], SamePoseTolerance))
            _racePoses.Add(pose);
    }

    public void ReplacePoses(List<PoseRecord> poses)
    {
        // The list itself is kept, not a copy, so AddPose and ClearPoses will change the caller's
        // list too.
        _racePoses = poses;
        LoadCurves(poses);
    }

    public void LoadCurves(List<PoseRecord> poses)
    {
        (_x, _y, _z, _steering, _rotation) = (new(), new(), new(), new(), new());
        foreach (var pose in poses)
        {
            _x.AddKey(pose.Time, pose.Position.X);
            _y.AddKey(pose.Time, pose.Position.Y);
            _z.AddKey(pose.Time, pose.Position.Z);
            _rotation.AddKey(pose.Time, pose.Angle);
            _steering.AddKey(pose.Time, pose.HorizontalInput);
        }
    }

    public Vector3 GetPosition(float raceTime) =>
        new(_x.Evaluate(raceTime), _y.Evaluate(raceTime), _z.Evaluate(raceTime));

    public Quaternion GetRotation(float raceTime) => _rotation.Evaluate(raceTime);

    public float GetHorizontalInput(float raceTime) => _steering.Evaluate(raceTime);

    public void SetVehicleToSavedPose(float raceTime, out Vector3 speed)
    {
        var position = GetPosition(raceTime);
        // At 5 seconds this compares the positions at 5 and 4.8. In the first 0.2 seconds there is
        // no earlier point to use, so the position is compared with itself.
        speed = SpeedHelpers.ComputeSpeed(
            position,
            raceTime < TimeDiff ? position : GetPosition(raceTime - TimeDiff),
            TimeDiff
        );
        vehicle.GetTransform()?.SetPose(position, GetRotation(raceTime));

        var steering = GetHorizontalInput(raceTime);
        vehicle.SetHorizontalInput(steering);
        // Turns the models but leaves the wheel on the screen alone.
        vehicle.SteeringwheelManager.RotateSteeringwheelUI(steering, steerUI: false);
        vehicle.CarControllerMB?.AnimateCharacter();
    }
}
