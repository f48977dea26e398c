namespace Corvane.Persistence.Records;

/// <summary>The view centre that the camera turns around.</summary>
public sealed class TargetData
{
    public Vector3 Position { get; set; }

    /// <summary>The first element that the view centre follows; 0 for none. Creation files do not keep it.</summary>
    public int TargetedElementId { get; set; }

    public Vector3 InitWorldPosition { get; set; }

    public TargetData Clone() => (TargetData)MemberwiseClone();
}
