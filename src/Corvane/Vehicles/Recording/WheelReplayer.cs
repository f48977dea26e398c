namespace Corvane.Vehicles.Recording;

/// <summary>Plays back the turning and skidding of one wheel.</summary>
public sealed class WheelReplayer(Wheel wheel)
{
    private RotationCurve _rotation = new();
    private TimePeriod[] _skids = [];

    public void LoadCurves(WheelLiveData wheelLiveData)
    {
        _rotation = new();
        foreach (var record in wheelLiveData.WheelRecords)
            _rotation.AddKey(record.Time, record.Angle);
        _skids = [.. wheelLiveData.IsSkiddingPeriods];
    }

    public bool IsSkidding(float raceTime) => PeriodRecorder.Covers(_skids, raceTime);

    public Quaternion GetRotation(float raceTime) => _rotation.Evaluate(raceTime);

    /// <summary>Switches the dust and the skid mark; true while the wheel skids.</summary>
    public bool ReplayWheelVisuals(float raceTime)
    {
        var isSkidding = IsSkidding(raceTime);
        wheel.WheelDustEmitter.PlayStop(isSkidding);
        wheel.WheelTrail.PlayStop(isSkidding);
        return isSkidding;
    }
}
