/*
 * Copies positions between an element's stored fields and its two scene objects, in either
 * direction. GameObject1 carries the pose, while GameObject2 is put back to local position zero.
 * Methods that start from a stored or given centre write to the scene; those that start from
 * transforms read the scene and overwrite the stored fields. A move changes the scene first, and
 * the stored values that depend on it are read back afterwards. Some checks discard an element
 * whose objects are missing or badly placed, so a call can remove the element it was given.
 */
namespace Corvane.Model.Geometry;

/// <summary>Keeps the positions that elements store and the positions of their scene objects in step.</summary>
public static partial class GEPositionHelpers
{
    /// <summary>
    /// An element whose GameObject1 has this name can be moved without the stored positions of the
    /// elements below it being refreshed.
    /// </summary>
    private const string AimingObjectName = "AimingObject";

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static bool IsGoNull(GeneratedElement element) =>
        !element.GameObject1.Exists() || !element.GameObject2.Exists();

    public static bool IsRemovedOrNull(GeneratedElement element) => element.isRemoved || IsGoNull(element);

    /// <summary>Whether an animation or a seat holds the element, so that its pose in the scene must not be stored.</summary>
    public static bool ShouldSkip(GeneratedElement element) =>
        (element.isAnimating || element.IsPartOfASeatingCharacter) && !RaceManager.Instance.IsRacing;

    /// <summary>Removes an element whose object is missing or is nowhere.</summary>
    public static bool CheckTransform(GeneratedElement element, SceneObject? gameObject)
    {
        // Existence is tested first because the position tests read the transform of the object.
        if (gameObject.Exists() && gameObject.Transform.Position.IsValid && gameObject.Transform.LocalPosition.IsValid)
            return true;
        element.Discard($"CheckTransform - Problem with Element {element.id} - {element}");
        return false;
    }

    /// <summary>Moves the scene objects to the stored centre.</summary>
    public static void ResetPositionsFromRealCenterWorldPosition(GeneratedElement element)
    {
        if (IsGoNull(element))
        {
            // Names the first object that is missing, so 1 is reported when both are.
            element.Discard($"GameObject{(element.GameObject1.Exists() ? 2 : 1)} is null. element: {element.id}");
            return;
        }
        element.GameObject1.Transform.Position = element.RealCenterWorldPosition;
        element.GameObject2.Transform.LocalPosition = Vector3.Zero;
    }

    public static void UpdatePosition(GeneratedElement element, Vector3 realCenterWorldPositionToSet)
    {
        // The centre is stored before the reset, which reads it back to place the objects.
        element.RealCenterWorldPosition = realCenterWorldPositionToSet;
        ResetPositionsFromRealCenterWorldPosition(element);
    }

    public static void SwitchPositions(GeneratedElement element1, GeneratedElement element2)
    {
        // Both positions are read before either element moves. With elements at X 1 and 5 they end
        // at 5 and 1; reading the first position after its move would leave both at 5.
        var (first, second) = (element1.GO1Position(), element2.GO1Position());
        UpdatePosition(element1, second);
        UpdatePosition(element2, first);
    }

    /// <summary>Moves the scene objects to the stored local position.</summary>
    public static void ResetPositionsFromRotationCenterLocalPositionAndRotationCenterShift(GeneratedElement element)
    {
        if (IsRemovedOrNull(element))
            return;
        element.GameObject1.Transform.LocalPosition = element.RotationCenterLocalPosition;
        element.GameObject2.Transform.LocalPosition = Vector3.Zero;
        // Here the local position is the source and the world centre the result, so the centre can
        // only be read once both objects are in place.
        element.RealCenterWorldPosition = element.GO2Position();
    }

    public static void ResetPositionsFromRotationCenterWorldPositionAndRotationCenterShift(
        GeneratedElement element,
        bool evenIfDeleted = false
    )
    {
        // Only the scene object moves; no stored field changes. A removed element is left alone
        // unless evenIfDeleted is set, and missing objects are passed over without a discard.
        if (!IsGoNull(element) && (evenIfDeleted || !element.isRemoved))
            element.GameObject1.Transform.Position = element.RotationCenterWorldPosition;
    }

    /// <summary>Moves each direct child back to its own stored centre.</summary>
    public static void ResetChildrenPositionsFromRotationCenterWorldPositionAndRotationCenterShift(
        GeneratedElement element
    ) => element.GetActiveChildren().ForEach(ResetPositionsFromRealCenterWorldPosition);

    public static void ResetPositionSizeFromSavedValues(GeneratedElement element)
    {
        ResetPositionsFromRealCenterWorldPosition(element);
        SizeUpdater.ResetSizeFromNotStandardScale(element);
        // Reading back comes last, so that the stored local position matches the scene after the
        // centre and size have been applied. It stores nothing for an element that ShouldSkip
        // holds.
        ResetPositionsAndShiftFromTransforms(element);
    }

    public static void ResetGOSizeTo111(GeneratedElement parent)
    {
        if (parent.GameObject1.Exists())
            parent.GameObject1.Transform.LocalScale = Vector3.One;
        else
            Log.Error("GameObject1 is null");
    }

    public static void SetPositionAndAngle(GeneratedElement topElement, Vector3 position, Quaternion angle)
    {
        topElement.GameObject1.Transform.SetPose(position, angle);
        // The pose has to be in the scene before it is stored. For an element that ShouldSkip
        // holds, the scene pose changes but the stored one does not.
        ResetPositionAndAngleFromTransforms(topElement, true);
    }

    /// <summary>Moves an element, with its children, and stores the new positions of them all.</summary>
    public static void UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(
        GeneratedElement element,
        Vector3 centerWorldPosition,
        bool recomputeChildren = false
    )
    {
        if (IsRemovedOrNull(element))
            return;
        // Throws before anything is stored or moved, so a NaN centre leaves the element as it was.
        Vector3Helpers.ThrowIfNan(centerWorldPosition, nameof(centerWorldPosition));
        UpdatePosition(element, centerWorldPosition);
        // The local position depends on the parent's pose as well as the new centre, so it is read
        // from the transform after the move.
        element.RotationCenterLocalPosition = element.GameObject1.Transform.LocalPosition;
        if (recomputeChildren)
            throw new NotSupportedException($"not implemented. elt:{element}");
        if (element.GameObject1.Name != AimingObjectName)
            ResetChildrenPositionsFromTransform(element);
    }

    /// <summary>Takes the centre from a pose object that was moved, and when asked leaves the children behind.</summary>
    public static void ResetPositionsFromGO1TransformAndRotationCenterShift(
        GeneratedElement element,
        bool resetChildrenToPreviousPosition
    )
    {
        if (IsRemovedOrNull(element) || !HasSoundObjects(element))
            return;
        element.RealCenterWorldPosition = element.GO1Position();
        element.GameObject2.Transform.LocalPosition = Vector3.Zero;
        // The children's stored centres have not been touched, so they still hold the places from
        // before the move. A parent moved from X 0 to 2 carries a child from 1 to 3, and this puts
        // it back at 1.
        if (resetChildrenToPreviousPosition)
            ResetChildrenPositionsFromRotationCenterWorldPositionAndRotationCenterShift(element);
    }

    /// <summary>Stores the positions that the element has in the scene.</summary>
    public static bool ResetPositionsAndShiftFromTransforms(GeneratedElement element)
    {
        // Outside a race-related state, HasSoundObjects also discards an element with an invalid
        // position. In a race-related state that check is skipped, and the validity test further
        // down only logs and returns false.
        if (
            IsGoNull(element)
            || (!RaceManager.Instance.IsRaceRelated && !HasSoundObjects(element))
            || ShouldSkip(element)
        )
            return false;
        var pose = element.GameObject1.Transform;
        if (!pose.Position.IsValid)
        {
            Log.Error(pose.LocalPosition.IsValid ? "GO2WorldPosition is nan" : "GO1LocalPosition is nan");
            return false;
        }
        element.RotationCenterLocalPosition = pose.LocalPosition;
        element.RealCenterWorldPosition = pose.Position;
        return true;
    }

    public static void ResetPositionsAndSizeFromTransforms(GeneratedElement element)
    {
        // The result is ignored, so the size is taken from the transform even when the position
        // was not stored.
        ResetPositionsAndShiftFromTransforms(element);
        SizeUpdater.ResetSizeFromTransform(element);
    }

    public static void ResetChildrenPositionsFromTransform(GeneratedElement element)
    {
        // Each element below is judged on its own: one that is held keeps its stored position,
        // while those beneath it are still stored.
        if (Registry.GetAllSubElements(out var below, element.id))
            below.ForEach(each => ResetPositionsAndShiftFromTransforms(each));
    }

    public static void RecomputeBranchPositionsAndAnglesFromGameObjects(int elementId)
    {
        if (Registry.ExistElement(elementId, true))
            Registry.ExecuteOnSelfAndAllSubElements(elementId, element => element.ParentGroup.ResetFromTransform());
        else
            Log.Info($"element {elementId} not found");
    }

    /// <summary>Stores the pose that the element has in the scene, and when asked those below it, down to any that are held.</summary>
    public static bool ResetPositionAndAngleFromTransforms(GeneratedElement element, bool applyOnChildren)
    {
        if (ShouldSkip(element))
            return false;
        // The returned flag covers only this element's position. The angle, and the elements below
        // when asked, are handled even if the position could not be stored.
        var stored = ResetPositionsAndShiftFromTransforms(element);
        element.ResetAngleFromTransform();
        if (applyOnChildren)
        {
            foreach (var (below, _) in TreeWalk.Below(element, includes: each => !ShouldSkip(each)))
                below.ParentGroup.ResetFromTransform();
        }
        return stored;
    }

    /// <summary>
    /// This test has a side effect, since CheckTransform discards an element that fails. The second
    /// object is checked only when the first passes, so one call discards at most once.
    /// </summary>
    private static bool HasSoundObjects(GeneratedElement element) =>
        CheckTransform(element, element.GameObject1) && CheckTransform(element, element.GameObject2);
}
