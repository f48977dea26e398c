namespace Corvane.Race.AI.Highlights;

/// <summary>One sample of a vehicle in the air.</summary>
public readonly record struct VehicleRaceData(Vector3 Position, Quaternion Angle);

/// <summary>A jump measured from its take-off, its middle and its landing.</summary>
public sealed class JumpData
{
    /// <summary>From the first three samples: take-off, middle and landing.</summary>
    public JumpData(List<VehicleRaceData> vehicleRaceData, float startTime, float endTime)
    {
        if (vehicleRaceData.Count < 3)
            throw new ArgumentException("A jump is measured from three samples", nameof(vehicleRaceData));
        (StartTime, EndTime, MidTime) = (startTime, endTime, (startTime + endTime) * 0.5f);
        (StartPosition, MidPosition, EndPosition) = (
            vehicleRaceData[0].Position,
            vehicleRaceData[1].Position,
            vehicleRaceData[2].Position
        );
        JumpDuration = endTime - startTime;
        JumpLength = Vector3.Distance(StartPosition, EndPosition);
        Elevation = ComputeJumpElevation();
    }

    public float StartTime { get; }
    public float EndTime { get; }
    public float MidTime { get; }
    public Vector3 StartPosition { get; }
    public Vector3 MidPosition { get; }
    public Vector3 EndPosition { get; }
    public float JumpDuration { get; }
    public float JumpLength { get; }
    public float Elevation { get; }

    /// <summary>Up to the middle and down to the landing.</summary>
    public float ComputeJumpElevation() =>
        Math.Abs(MidPosition.Y - StartPosition.Y) + Math.Abs(EndPosition.Y - MidPosition.Y);
}

/// <summary>The jumps of a race.</summary>
public sealed class JumpsComputations
{
    public List<JumpData> Jumps { get; } = [];

    public void OnJumpEnd(List<VehicleRaceData> vehicleRaceData, float startTime, float endTime) =>
        Jumps.Add(new JumpData(vehicleRaceData, startTime, endTime));
}
