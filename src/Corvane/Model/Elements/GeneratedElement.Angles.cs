namespace Corvane.Model.Elements;

// The stored rotations, kept in step with the pose object. They live in the element rather than in an object of their
// own, one object fewer for each element that a load makes.
public sealed partial class GeneratedElement
{
    private Quaternion localAngle,
        worldAngle;

    private Transform PoseTransform => GameObject1.Transform;

    /// <summary>Reads the angles from the scene, unless an animation or a seat is turning the element.</summary>
    public void ResetAngleFromTransform()
    {
        if (isAnimating || IsPartOfASeatingCharacter)
            return;
        if (GameObject1.Exists())
        {
            (localAngle, worldAngle) = (PoseTransform.LocalRotation, PoseTransform.Rotation);
            return;
        }
        Log.Error($"Unexpected null GO1 on e: {id}");
        localAngle = worldAngle = Quaternion.Identity;
    }

    public void ResetAngleFromLocalAngle()
    {
        if (!GameObject1.Exists())
            return;
        PoseTransform.LocalRotation = localAngle;
        worldAngle = PoseTransform.Rotation;
    }

    public void ResetAngleFromWorldAngle()
    {
        PoseTransform.Rotation = worldAngle;
        localAngle = PoseTransform.LocalRotation;
    }

    /// <summary>Turns the element and refreshes what its direct children have stored.</summary>
    public void UpdateAngleFromLocalAngle(Quaternion angle)
    {
        localAngle = angle;
        ResetAngleFromLocalAngle();
        foreach (var child in GetActiveChildren())
        {
            child.ResetAngleFromLocalAngle();
            GEPositionHelpers.ResetPositionsAndShiftFromTransforms(child);
        }
    }

    public void UpdateAngleFromWorldAngle(Quaternion angle, bool recomputeChildren)
    {
        if (!IsSoundAngle(angle, "worldAngle"))
            return;
        PoseTransform.Rotation = angle;
        if (!IsSoundAngle(PoseTransform.LocalRotation, "angleToSet"))
            return;
        (localAngle, worldAngle) = (PoseTransform.LocalRotation, angle);
        if (recomputeChildren)
            ResetChildrenAngleAndPositionFromTransform();
    }

    public void ResetChildrenAngleAndPositionFromTransform()
    {
        foreach (var (below, _) in TreeWalk.Below(this))
            below.ParentGroup.ResetFromTransform();
    }

    private string DescribeAngles()
    {
        var pose = GameObject1.Exists() ? PoseTransform : null;
        var shape = GameObject2.Exists() ? GameObject2.Transform : null;
        return $"e LocalAngle: {localAngle.EulerAngles} e WorldAngle: {worldAngle.EulerAngles}"
            + $" GO1LocalAngle: {pose?.LocalRotation}, GO2LocalAngle: {shape?.LocalRotation}, GO1WorldAngle: {pose?.Rotation}"
            + $", GO2WorldAngle: {(shape is null ? "" : RotationsHelpers.QuaternionToString(shape.Rotation))}";
    }

    private bool IsSoundAngle(Quaternion angle, string name)
    {
        if (!Vector3Helpers.IsNan(angle))
            return true;
        Log.Error($"{name} is Nan {RotationsHelpers.QuaternionToString(angle)} element.Id: {id}");
        return false;
    }
}
