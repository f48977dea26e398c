namespace Corvane.Persistence.Records;

/// <summary>A creation's view, and the default view that a camera reset returns to.</summary>
public sealed class CameraData
{
    /// <summary>Where the container that turns around the view centre stands.</summary>
    public Vector3 Position { get; set; }

    public Quaternion RotationContainer { get; set; }

    /// <summary>The camera's own rotation inside its container.</summary>
    public Quaternion RotationCamera { get; set; }

    public Vector3 DefaultPosition { get; set; }
    public Quaternion DefaultRotationContainer { get; set; }
    public Quaternion DefaultRotationCamera { get; set; }

    public CameraData Clone() => (CameraData)MemberwiseClone();

    public override string ToString() =>
        $"Position: {Position} RotationContainer: {RotationContainer} RotationCamera: {RotationCamera}"
        + $" DefaultPosition: {DefaultPosition} DefaultRotationContainer: {DefaultRotationContainer}"
        + $" DefaultRotationCamera: {DefaultRotationCamera}";
}
