/*
 * Answers what an element is, by shape and by category, and gives it another shape. Simple
 * questions compare PrefabType or CategoryType; others pass the element or its category to
 * CategoriesBrain and similar helpers, and compound ones are built from the simple ones, so a
 * change to IsAWaypoint also reaches IsAUIElement. SetPrefab is the path that changes state: it
 * checks the new type, has ConvertShapeObject rebuild the shape and its scale, and then records
 * the type or lets GiveWayToCreatedModel hand the element's place to a saved creation.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Elements;

// What the element is, by its shape and by its category.
public sealed partial class GeneratedElement
{
    /// <summary>
    /// Assigning this only records the type and leaves the scene object as it is; SetPrefab
    /// converts the object first and records the type afterwards.
    /// </summary>
    public PrefabType PrefabType { get; set; } = PrefabType.Cube;
    public bool IsACreatedModel => PrefabType == PrefabType.CreatedModel;
    public bool IsASingleShape => !IsACreatedModel;

    private static CategoriesBrain Brain => CategoriesBrain.Instance;

    public bool IsABall() => PrefabType == PrefabType.Ball;

    public bool IsAPlane() => PrefabType == PrefabType.Plane;

    public bool IsACapsule() => PrefabType == PrefabType.Capsule;

    /// <summary>
    /// Read from the definition of the recorded PrefabType, not from the mesh in the scene, so
    /// after SetPrefab with changeValue false it still answers for the old type.
    /// </summary>
    public bool IsConvexe() => PrefabsManager.Instance.GetPrefab(PrefabType).MeshIsConvex;

    public bool IsACheckpoint() => CategoryType == CategoryType.Checkpoints;

    public bool IsAStartLine() => CategoryType == CategoryType.Startlines;

    public bool IsAWaypoint() => CategoryType == CategoryType.Waypoints;

    public bool IsAJumpTakeOffPosition() => CategoryType == CategoryType.JumpTakeOffs;

    public bool IsAJumpLandingStartPosition() => CategoryType == CategoryType.JumpLandingStarts;

    public bool IsADirectionSign() => CategoryType == CategoryType.DirectionSigns;

    public bool IsWall() => CategoryType == CategoryType.Walls;

    public bool IsReactionStartElement() => CategoryType == CategoryType.ReactionStart;

    public bool IsReactionEndElement() => CategoryType == CategoryType.ReactionEnd;

    public bool IsAGun() => CategoryType == CategoryType.Gun;

    public bool IsAHorse() => CategoryType == CategoryType.Horse;

    public bool IsATail() => CategoryType == CategoryType.Tail;

    public bool IsLeftDoor() => CategoryType == CategoryType.LeftDoors;

    /// <summary>
    /// Only the upper leg counts: an element in LeftFoot is a foot but not a leg, so IsALeg is
    /// false for it. The arm tests treat hands the same way.
    /// </summary>
    public bool IsLeftLeg() => CategoryType == CategoryType.LeftUpperLeg;

    public bool IsRightLeg() => CategoryType == CategoryType.RightUpperLeg;

    public bool IsLeftArm() => CategoryType == CategoryType.LeftUpperArm;

    public bool IsRightArm() => CategoryType == CategoryType.RightUpperArm;

    public bool IsACheckpointOrStartline() => IsACheckpoint() || IsAStartLine();

    /// <summary>Gives the element another shape. A saved creation chosen as the shape takes the element's place.</summary>
    public void SetPrefab(
        PrefabType newPrefabType,
        bool changeValue = true,
        bool setTransparencyHighlight = true,
        string? modelName = null
    )
    {
        // A refused type throws here, before the scale or the scene object has been touched.
        PrefabsManager.CheckPrefabThrowException(newPrefabType);
        // A failed conversion ends the call with PrefabType and the highlight as they were.
        if (!ConvertShapeObject(newPrefabType))
            return;

        // With changeValue false the scene object is converted but PrefabType keeps its old value.
        // CreatedModel is not recorded here either, because the creation's own elements stand in
        // for this one.
        if (changeValue && newPrefabType == PrefabType.CreatedModel)
            GiveWayToCreatedModel(modelName);
        else if (changeValue)
            PrefabType = newPrefabType;
        if (setTransparencyHighlight)
            GeneratedElementHighlighter.SetTransparencyHighlight();
    }

    private bool ConvertShapeObject(PrefabType prefabType)
    {
        // Kept so that a failed conversion can be rolled back.
        var previousScale = notStandardScale;
        // Stored before the conversion because the converter receives this element and must find
        // the scale that suits the new shape.
        notStandardScale = CheckedScale(
            PrefabHelpers.ConvertStandardToNotStandardLocalScale(StandardWorldScale, prefabType)
        );
        // The converter can replace the object through the ref argument; working on a local leaves
        // GameObject2 untouched when it reports failure.
        var shape = GameObject2;
        var converted = PrefabConverter.Instance.ConvertPrefab(
            StandardWorldScale,
            GameObject1,
            ref shape,
            prefabType,
            id,
            this,
            true
        );
        if (converted)
            GameObject2 = shape;
        // A created model leaves this element's own shape as it is, for undo to bring back.
        if (!converted || prefabType == PrefabType.CreatedModel)
            notStandardScale = previousScale;
        return converted;
    }

    private void GiveWayToCreatedModel(string? modelName)
    {
        // The creation's top element must already exist, with its id in LastFirstParentElementId,
        // before SetPrefab is called with CreatedModel.
        var topId = CreateModelPrefab.LastFirstParentElementId;
        // Without that top element there is nothing to take over, so this element stays in place,
        // with its children and not removed.
        if (!GeneratedElementsManager.Instance.ExistElement(topId, true))
        {
            Log.Warning($"LastFirstParentElement element {topId} does not exist");
            return;
        }
        // The children move to the new top element first, so that the recomputation that follows
        // covers them, and this element is marked as removed only once its children and its
        // parameter group have been dealt with.
        ParentGroup.UpdateChildrenParentElement(topId);
        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(topId);
        ParametersValuesManager.Instance.ConvertParentGroupIdIfNeeded(id);
        SetElementAsRemoved();
        ModelName = modelName;
    }

    /// <summary>
    /// Wider than IsAWaypoint: an element in JumpTakeOffs gives false there and true here, and so
    /// counts in IsACheckpointOrWaypoint and IsAUIElement.
    /// </summary>
    public bool IsWaypointish() => IsAWaypoint() || IsAJumpTakeOffPosition() || IsAJumpLandingStartPosition();

    public bool IsACheckpointOrWaypoint() => IsACheckpoint() || IsWaypointish();

    /// <summary>Whether this is a marker of a race track; the start line is not one.</summary>
    public bool IsAUIElement() => IsACheckpointOrWaypoint() || IsADirectionSign();

    public bool IsALeg() => IsLeftLeg() || IsRightLeg();

    public bool IsAnArm() => IsLeftArm() || IsRightArm();

    public bool IsLegOrArm() => IsALeg() || IsAnArm();

    public bool IsAHand() => CategoryType is CategoryType.Hands or CategoryType.LeftHand or CategoryType.RightHand;

    public bool IsAFoot() => CategoryType is CategoryType.LeftFoot or CategoryType.RightFoot;

    public bool IsAHandOrFoot() => IsAHand() || IsAFoot();

    /// <summary>
    /// The inner call leaves testChildrenToo off, so each element met on the walk is judged by its
    /// own category and the tree is walked only once.
    /// </summary>
    public bool IsHead(bool testChildrenToo = false) =>
        CategoryType == CategoryType.Heads
        || (testChildrenToo && TreeWalk.Below(this).Any(step => step.Element.IsHead()));

    public bool IsAWheel() => CategoriesDefinition.IsAWheel(CategoryType);

    public bool IsACharacterOrAnimal() => CategoriesManager.Instance.IsACharacterOrAnimal(CategoryType);

    public bool IsAutoHidable() => WallsDetector.IsAutoHidable(CategoryType);

    public bool IsAVehicle() => Brain.IsAVehicle(this);

    public bool IsABuilding() => Brain.IsABuilding(this);

    public bool IsPartOfABuilding() => Brain.IsPartOfABuilding(this);

    public bool IsPartOfACharacter() => Brain.IsPartOfACharacter(this);

    public bool HasAHead() => Brain.HasAHead(this);

    public bool IsAnAnimal() => Brain.IsAnAnimal(this);

    public bool IsAHumanEnemy() => Brain.IsAHumanEnemy(this);

    public bool IsAnEnemy() => Brain.IsAnEnemy(this);

    public bool IsVegetation() => Brain.IsVegetation(this);

    public bool IsAFlower() => Brain.IsAFlower(this);

    /// <summary>
    /// The out element is non-null whenever the result is true; callers must test the result before
    /// using it.
    /// </summary>
    public bool IsPartOfALandVehicle([NotNullWhen(true)] out GeneratedElement? landVehicleElement) =>
        Brain.IsPartOfALandVehicle(this, out landVehicleElement);

    public bool IsPartOfAWheel() => Brain.IsPartOfAWheel(this, out _);

    public bool IsPartOfASeat([NotNullWhen(true)] out GeneratedElement? foundSeatElement) =>
        Brain.IsPartOfASeat(this, out foundSeatElement);

    /// <summary>
    /// Judged by the category alone, unlike the tests above that pass the whole element.
    /// </summary>
    public bool IsAMovableCategory(out bool isAVehicle) =>
        Brain.IsAMovableCategoryOrBuilding(CategoryType, out isAVehicle, out _, true);

    public bool IsFirstCheckpoint()
    {
        // Checkpoint order has a meaning only in a racing game; asking elsewhere is reported as an
        // error and answered with false.
        if (!GamesManager.Instance.IsRacingGame)
        {
            GamesChecker.LogError();
            return false;
        }
        // With no current track, or a track without a CheckpointsManager, the pattern does not
        // match and the answer is false.
        return IsACheckpoint()
            && TracksDataManager.Instance.GetCurrentTrack()?.CheckpointsManager is { } orderer
            && orderer.IsFirstCheckpoint(id);
    }

    /// <summary>
    /// With no current character item the whole chain yields null, and an element does not equal
    /// null, so the answer is false.
    /// </summary>
    public bool IsTheShootingMember() =>
        Equals(ItemsManager.Instance.GetCurrentCharacterItem()?.GunsData.ShootingArmOrShootingMember);

    public bool IsTheShootingMemberInShootingMode() =>
        IsTheShootingMember() && ToolModeTester.Instance.IsAShootingMode();
}
