/*
 * Holds an element's local and world rotation and passes them to or from the transform of
 * GameObject1. Each Reset method for a single angle takes one stored value as the source, writes
 * it to the pose and reads the other back, so the engine does the conversion between parent space
 * and world space. The Update methods take a new angle and then refresh elements below. Setting
 * LocalAngle or WorldAngle alone turns nothing until a Reset method runs.
 */
namespace Corvane.Model.Updaters;

/// <summary>Keeps an element's stored rotations and its pose object in step.</summary>
public sealed class AngleUpdater(GeneratedElement element)
{
    public Quaternion LocalAngle { get; set; }
    public Quaternion WorldAngle { get; set; }

    private Transform Pose => element.GameObject1.Transform;

    /// <summary>Reads the angles from the scene, unless an animation or a seat is turning the element.</summary>
    public void ResetAngleFromTransform()
    {
        if (element.isAnimating || element.IsPartOfASeatingCharacter)
            return;
        if (element.GameObject1.Exists())
        {
            (LocalAngle, WorldAngle) = (Pose.LocalRotation, Pose.Rotation);
            return;
        }
        // Without a pose there is nothing to read, so both angles fall back to identity.
        Log.Error($"Unexpected null GO1 on e: {element.id}");
        LocalAngle = WorldAngle = Quaternion.Identity;
    }

    public void ResetAngleFromLocalAngle()
    {
        if (!element.GameObject1.Exists())
            return;
        // The write must come before the read: Pose.Rotation gives the matching world angle only
        // once the local one is in place.
        Pose.LocalRotation = LocalAngle;
        WorldAngle = Pose.Rotation;
    }

    public void ResetAngleFromWorldAngle()
    {
        Pose.Rotation = WorldAngle;
        LocalAngle = Pose.LocalRotation;
    }

    /// <summary>Turns the element and refreshes what its direct children have stored.</summary>
    public void UpdateAngleFromLocalAngle(Quaternion localAngle)
    {
        LocalAngle = localAngle;
        ResetAngleFromLocalAngle();
        // The element is turned first because each child's world angle depends on it. Children
        // keep their stored local angle; deeper levels are not visited here.
        foreach (var child in element.GetActiveChildren())
        {
            child.AngleUpdater.ResetAngleFromLocalAngle();
            GEPositionHelpers.ResetPositionsAndShiftFromTransforms(child);
        }
    }

    public void UpdateAngleFromWorldAngle(Quaternion worldAngle, bool recomputeChildren)
    {
        if (!IsSound(worldAngle, "worldAngle"))
            return;
        Pose.Rotation = worldAngle;
        // The local rotation can be tested only after the world rotation is written. The stored
        // angles change together, once both have passed.
        if (!IsSound(Pose.LocalRotation, "angleToSet"))
            return;
        (LocalAngle, WorldAngle) = (Pose.LocalRotation, worldAngle);
        if (recomputeChildren)
            ResetChildrenAngleAndPositionFromTransform();
    }

    public void ResetChildrenAngleAndPositionFromTransform()
    {
        // The walk gives each parent before its children and leaves out inactive elements.
        foreach (var (below, _) in TreeWalk.Below(element))
            below.ParentGroup.ResetFromTransform();
    }

    public override string ToString()
    {
        var pose = element.GameObject1.Exists() ? Pose : null;
        var shape = element.GameObject2.Exists() ? element.GameObject2.Transform : null;
        return $"e LocalAngle: {LocalAngle.EulerAngles} e WorldAngle: {WorldAngle.EulerAngles}"
            + $" GO1LocalAngle: {pose?.LocalRotation}, GO2LocalAngle: {shape?.LocalRotation}, GO1WorldAngle: {pose?.Rotation}"
            + $", GO2WorldAngle: {(shape is null ? "" : RotationsHelpers.QuaternionToString(shape.Rotation))}";
    }

    private bool IsSound(Quaternion angle, string name)
    {
        if (!Vector3Helpers.IsNan(angle))
            return true;
        Log.Error($"{name} is Nan {RotationsHelpers.QuaternionToString(angle)} element.Id: {element.id}");
        return false;
    }
}
