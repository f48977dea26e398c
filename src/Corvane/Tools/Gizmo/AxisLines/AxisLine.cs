namespace Corvane.Tools.Gizmo.AxisLines;

/// <summary>Keeps a line on what it runs through. It is not a child of that object, which may go back to the pool at any time.</summary>
public sealed class AxisLine : Component
{
    private Transform? followed;
    private Vector3 offset;
    private bool followsRotation;

    public void Follow(Transform target, Vector3 position, bool turnsWithTarget)
    {
        (followed, offset, followsRotation) = (target, target.InverseTransformPoint(position), turnsWithTarget);
        Owner.SetActive(true);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (followed.Exists() && followed.Owner.IsActiveInHierarchy)
            Transform.SetPose(
                followed.TransformPoint(offset),
                followsRotation ? followed.Rotation : Quaternion.Identity
            );
        else
            Owner.SetActive(false);
    }
}
