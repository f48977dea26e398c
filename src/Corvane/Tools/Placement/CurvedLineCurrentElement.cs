namespace Corvane.Tools.Placement;

/// <summary>The element that a touch has just laid, and where.</summary>
public sealed class CurvedLineCurrentElement(GeneratedElement element, Vector3 position, Quaternion direction)
{
    public GeneratedElement Element { get; } = element;
    public int ElementId => Element.Id;
    public Vector3 StartPositionWorldPosition { get; } = SnapHelper.SnapValueIfNeeded(position);
    public Vector3 ExtremityPosition { get; } = position;
    public Quaternion Direction { get; } = direction;
}
