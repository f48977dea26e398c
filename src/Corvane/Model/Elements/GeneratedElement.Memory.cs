namespace Corvane.Model.Elements;

// Poses and colours that an element keeps only while the player drags, drives or recolours it, or while it travels.
public sealed partial class GeneratedElement
{
    // Most elements never need these, so a creation of thousands is spared their weight until they do.
    private Memory? memory;

    private Memory Kept => memory ??= new();

    private sealed class Memory
    {
        public Quaternion SavedWorldAngle;
        public (Vector3 Position, Quaternion Rotation, Vector3 Scale)? StoredPose;
        public Quaternion StartDragAngle;
        public Vector3 StartDragPosition;
        public Quaternion StartDragLocalAngle;
        public Vector3 StartDragLocalPosition;
        public Vector3 StartDragStandardScale;
        public Vector3 DriveStartLocalPosition;
        public Quaternion DriveStartLocalAngle;
        public Color OriginalColor;
        public Color NewColor;
        public Color OriginalColor0;
        public Color NewColor2;
        public Vector3 SavedRealCenterWorldPosition;
        public Vector3 RealCenterWorldPositionAtDragStart;
        public Vector3 RotationCenterWorldPositionAtDragStart;
        public Vector3 RotationCenterShiftAtDragStart;
        public Vector3 TargetPosition;
    }
}
