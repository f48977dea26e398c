/*
 * Keeps an element's stored rotations in step with its scene objects and remembers the poses to
 * return to. GameObject1 carries position and rotation, GameObject2 carries the shape's scale. The
 * angle properties only store; SetWorldAngle and the Reset methods carry stored values to the
 * scene. Saved poses live in the Memory object, which is created on the first write, so each
 * restore needs its matching save to have run before.
 */
namespace Corvane.Model.Elements;

// Where the element stands, and the poses that drags, rotations and drives come back to.
public sealed partial class GeneratedElement
{
    /// <summary>
    /// Used by DepthOf when the camera transform yields no finite depth.
    /// </summary>
    private const float FallbackDepth = 5;

    /// <summary>The stored world rotation; setting it does not turn the scene objects.</summary>
    public Quaternion WorldAngle
    {
        get => worldAngle;
        // A NaN angle throws before the assignment, so the previous rotation survives. The
        // position setters differ: they log the error and carry on with the old value.
        set => worldAngle = Checked(value, "value");
    }

    /// <summary>The stored rotation relative to the parent; setting it does not turn the scene objects.</summary>
    public Quaternion LocalAngle
    {
        get => localAngle;
        set
        {
            // Stored before the leg check, because LogIfLegNotOk reads LocalAngle back.
            localAngle = Checked(value, "value");
            if (Constants.LogLegNot90Degress)
                LogIfLegNotOk();
        }
    }

    public Quaternion Rotation => GameObject2.Transform.Rotation;
    public Quaternion StartDragAngle
    {
        // Before anything has been saved this gives the default quaternion, which is all zeros and
        // not the identity, so it is no usable rotation.
        get => memory?.StartDragAngle ?? default;
        set => Kept.StartDragAngle = value;
    }
    public Vector3 StartDragPosition
    {
        get => memory?.StartDragPosition ?? default;
        set => Kept.StartDragPosition = value;
    }
    public Quaternion StartDragLocalAngle
    {
        get => memory?.StartDragLocalAngle ?? default;
        set => Kept.StartDragLocalAngle = value;
    }
    public Vector3 StartDragLocalPosition
    {
        get => memory?.StartDragLocalPosition ?? default;
        set => Kept.StartDragLocalPosition = value;
    }
    public Vector3 DriveStartLocalPosition
    {
        get => memory?.DriveStartLocalPosition ?? default;
        set => Kept.DriveStartLocalPosition = value;
    }
    public Quaternion DriveStartLocalAngle
    {
        get => memory?.DriveStartLocalAngle ?? default;
        set => Kept.DriveStartLocalAngle = value;
    }
    public bool IsLeftSide
    {
        get => Has(States.LeftSide);
        set => Mark(States.LeftSide, value);
    }

    /// <summary>Keeps the local pose and scale of the first call, for the life of the element.</summary>
    public void StorePose()
    {
        // Later calls are ignored, so a pose changed after the first call cannot replace the one
        // to go back to.
        if (memory?.StoredPose is not null)
            return;
        // Position and rotation come from GameObject1 but the scale from GameObject2; RestorePose
        // must write them back to the same objects.
        var (pose, shape) = (GameObject1.Transform, GameObject2.Transform);
        Kept.StoredPose = (pose.LocalPosition, pose.LocalRotation, shape.LocalScale);
    }

    /// <summary>Puts back the pose that <see cref="StorePose"/> kept.</summary>
    public void RestorePose()
    {
        // StorePose must have run: the default tuple would set the scale to zero and shrink the
        // shape to nothing.
        var (position, rotation, scale) = memory?.StoredPose ?? default;
        GameObject1.Transform.LocalRotation = rotation;
        GameObject1.Transform.LocalPosition = position;
        GameObject2.Transform.LocalScale = scale;
    }

    /// <summary>
    /// A missing object is logged by Expect and answered with zero, so callers get a usable vector
    /// and no exception. The direction methods below fall back to the fixed axes in the same way.
    /// </summary>
    public Vector3 GO1Position() => Expect(GameObject1, "GO1")?.Position ?? Vector3.Zero;

    public Vector3 GO2Position() => Expect(GameObject2, "GO2")?.Position ?? Vector3.Zero;

    public Quaternion GO2Rotation() => Rotation;

    public Vector3 Forward() => Expect(GameObject1, "GO1")?.Forward ?? Vector3.Forward;

    public Vector3 Backward() => -Forward();

    public Vector3 Upward() => Expect(GameObject1, "GO1")?.Up ?? Vector3.Up;

    public Vector3 Rightward() => Expect(GameObject1, "GO1")?.Right ?? Vector3.Right;

    public void ComputeIsLeftSide(GeneratedElement referenceElement) =>
        IsLeftSide = PositionHelpers.IsLeftSide(this, referenceElement);

    public bool IsMuchHigherThanCamera() => CameraHelper.Instance.IsElementMuchHigherThanCamera(GO1Position());

    public bool IsMuchLowerThanCamera() => CameraHelper.Instance.IsElementMuchLowerThanCamera(GO1Position());

    /// <summary>Stores the world rotation and turns the element to it.</summary>
    public void SetWorldAngle(Quaternion angle)
    {
        // Stored first, because the next call turns the scene object from the stored value; a NaN
        // angle throws here before anything turns.
        WorldAngle = angle;
        ResetAngleFromWorldAngle();
    }

    public bool IsLocalAngleAbout90Degrees() => NightyDegreesTester.IsAbout90Degrees(LocalAngle);

    public bool IsGO1About90Degrees() => NightyDegreesTester.IsAbout90Degrees(GameObject1.Transform);

    public bool IsLegAndNot90Degrees() => IsALeg() && !IsLocalAngleAbout90Degrees();

    public void LogIfLegNotOk()
    {
        // Elements that the registry does not know yet are not reported.
        if (IsLegAndNot90Degrees() && Registry.ExistElement(id, false))
            Log.Info($"Leg element {id} is not 90°. LocalAngle: {RotationsHelpers.QuaternionToString(LocalAngle)}");
    }

    public void SetStartDragAngleAndPosition()
    {
        // The world pair comes from the stored record and the local pair from the live transform,
        // so the two can differ if the scene object has moved without being stored.
        StartDragAngle = Checked(WorldAngle, nameof(WorldAngle));
        StartDragPosition = RealCenterWorldPosition;
        StartDragLocalAngle = GameObject1.Transform.LocalRotation;
        StartDragLocalPosition = GameObject1.Transform.LocalPosition;
    }

    public void SaveDriveStartPositionAndAngle()
    {
        DriveStartLocalPosition = GameObject1.Transform.LocalPosition;
        DriveStartLocalAngle = GameObject1.Transform.LocalRotation;
    }

    public void InitToDriveStartPositionAndAngle()
    {
        // Needs SaveDriveStartPositionAndAngle beforehand. Only the transform is written; the
        // stored position and angle stay as they are.
        GameObject1.Transform.LocalPosition = DriveStartLocalPosition;
        GameObject1.Transform.LocalRotation = DriveStartLocalAngle;
    }

    public void SavePositionAndAngle()
    {
        // Undone by RestorePositionAndAngle. It shares one slot with every other caller, so a
        // second save overwrites the first.
        SavePosition();
        Kept.SavedWorldAngle = WorldAngle;
    }

    public void RestorePositionAndAngle()
    {
        // The centre is put back before the rotation, and the rotation step then recomputes the
        // children, so that they follow the final pose.
        RestorePosition();
        UpdateAngleFromWorldAngle(memory?.SavedWorldAngle ?? default, recomputeChildren: true);
    }

    public bool SaveTopParent()
    {
        var found = GetTopParentElement(false, out var top);
        // Assigned even when the search fails, so a top parent from an earlier rotation does not
        // linger.
        TopParent = top;
        return found;
    }

    /// <summary>
    /// The rotation saving below leaves out seated characters and the shooting member.
    /// </summary>
    public bool SkipSaveRotationsInfo() => IsPartOfASeatingCharacter || IsTheShootingMember();

    /// <summary>Prepares a rotation; false when the element has no top parent.</summary>
    public bool SaveAllRotationCenterInfo()
    {
        // Skipping counts as success: true here means that the rotation may go on, not that a pose
        // was saved.
        if (SkipSaveRotationsInfo())
            return true;
        LegRotationControllerCoeff = AgentLegSwing;
        // Tested before any pose is saved, so a false result leaves earlier saved poses intact,
        // though the leg coefficient and TopParent have already changed.
        if (!SaveTopParent())
            return false;
        SavePositionAndAngle();
        SetStartDragAngleAndPosition();
        SetRotationCenterPositionAtDragStart();
        return true;
    }

    /// <summary>Puts the scene objects back at the stored local position and rotation.</summary>
    public void ResetPositionAndAngle()
    {
        GEPositionHelpers.ResetPositionsFromRotationCenterLocalPositionAndRotationCenterShift(this);
        ResetAngleFromLocalAngle();
    }

    /// <summary>How far the stored centre lies in front of the camera.</summary>
    public float GetDepthFromLocalZ() => DepthOf(RealCenterWorldPosition);

    /// <summary>How far the pose object lies in front of the camera.</summary>
    public float GetDepthFromLocalZ_GO() => DepthOf(GO1Position());

    public void UpdateAimingDepth() =>
        AimingObjectManager.Instance.AimingObject.Depth.SetAimingDepth(GetDepthFromLocalZ());

    public void ComputeOrientation()
    {
        // The orientation is marked as out of date before the buttons and the rotation panel are
        // refreshed for the selection.
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        var buttons = ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter;
        buttons.UpdateRotationsAndDepthButtonsPositions();
        buttons.UpdateRotationPanelUIBasedOnSelectedElement();
    }

    public void ComputeOrientation(DimensionType dimensionType, bool showDimensions) =>
        NewElementsOrientationComputer.Instance.ShowDimensionAxis(this, dimensionType, showDimensions);

    private float DepthOf(Vector3 point)
    {
        // In camera space Z is the distance along the view direction. The sign is dropped, so a
        // point at Z -3 gives 3, the same as one at Z 3.
        var depth = MathF.Abs(MainCameraMover.Instance.MainCamera.Transform.InverseTransformPoint(point).Z);
        // Infinity is refused as well as NaN; either one is logged and replaced by 5.
        if (float.IsFinite(depth))
            return depth;
        Log.Error($"depth for elementId {id} is Nan: {depth}");
        return FallbackDepth;
    }

    private Quaternion Checked(Quaternion angle, string name)
    {
        // Testing here first means the message text is built only for a bad angle and not on every
        // assignment.
        if (Vector3Helpers.IsNan(angle))
            Vector3Helpers.ThrowIfNan(angle, $"{name} for elementId {id}.");
        return angle;
    }

    private static Transform? Expect(SceneObject? sceneObject, string name)
    {
        if (sceneObject.Exists())
            return sceneObject.Transform;
        Log.Error($"Unexpected {name} is null");
        return null;
    }
}
