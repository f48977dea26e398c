/*
 * Turns a prefab type and a pose into a registered element. CreateGeneratedElement first asks
 * IsRefused, then takes a shape from PrefabsManager. A model ends in FinishModel, since its
 * elements are made during that instantiation. Other shapes are hung under a pose object by
 * CreatePose, sized, and registered by Store. Both ways end in UpdateInfoRelatedToElementCreated,
 * which stamps the time that InstantiationChecker uses for pacing.
 */
namespace Corvane.Tools.Creation;

/// <summary>The one place where a new element is made from a shape and a pose.</summary>
public sealed partial class ObjectGenerator
{
    public static ObjectGenerator Instance => field ??= new();

    /// <summary>
    /// Store raises it once for each registered element, fakes included; FinishModel does not add
    /// one for the model as a whole.
    /// </summary>
    public int GeneratedElementCount { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static void RotateMainElementTowardCamera(
        int lastFirstParentElementId,
        Vector3 targetedPositionWorldPosition
    )
    {
        if (FindModelTop(lastFirstParentElementId) is not { } element)
            return;
        var toCamera = CameraHelper.Instance.GetMainCameraWorldPosition() - targetedPositionWorldPosition;
        // Dropping Y turns the element about the vertical only: an offset of (3, 4, 4) becomes (3,
        // 0, 4), so it does not tilt up to the camera.
        element.GameObject1.Transform.Rotation = Quaternion.LookRotation(toCamera with { Y = 0 });
        // The transform was turned directly, so the element's own angle must be brought back in
        // line with it.
        element.ResetAngleFromTransform();
    }

    /// <summary>Returns the new id, or -1 when refused. A model gives the id of its top, and no element.</summary>
    public int CreateGeneratedElement(
        PrefabType prefabType,
        int parentId,
        Vector3 worldPosition,
        Quaternion worldAngle,
        Vector3 standardSize,
        KinematicType kinematicType,
        bool needCheckIsReadyForInstantiation,
        out GeneratedElement? instantiatedElement,
        bool checkInstanciationIsOk = true,
        bool isFakeElement = false,
        bool addInList = true,
        bool mayNeedCollider = true,
        bool maybeBuilding = true
    )
    {
        // Stays null for refusals, failures and models; callers that need a model's element must
        // look it up by the returned id.
        instantiatedElement = null;
        // Refusal comes before a shape is taken, so there is nothing to give back.
        if (
            IsRefused(
                prefabType,
                worldPosition,
                worldAngle,
                standardSize,
                kinematicType,
                needCheckIsReadyForInstantiation,
                checkInstanciationIsOk
            )
        )
            return Constants.UndefinedId;

        var layer = GeneratedElementsManager.GetLayerId(isFakeElement);
        if (!PrefabsManager.Instance.Instantiate(prefabType, mayNeedCollider, layer, out var shape, maybeBuilding))
        {
            Log.Error("Error in instantiating prefabType: " + prefabType);
            return Constants.UndefinedId;
        }
        MeshHelpers.SetShadows(shape);
        TerrainBaker.Instance.RebakeNeeded();
        // The parent, position and size arguments are not applied to a model; CreateModel sets the
        // position afterwards.
        if (prefabType == PrefabType.CreatedModel)
            return FinishModel(worldAngle);

        var color = ElementColorizer.SetColor(shape);
        var pose = CreatePose(shape, parentId, layer, worldPosition, worldAngle);
        // The size goes on the shape, not on the pose. The result is not used: with an invalid
        // scale the error is logged and creation goes on with the scale the shape had.
        PrefabConverter.ApplySize(shape, standardSize, prefabType, "newScale is Nan ");
        instantiatedElement = Store(
            prefabType,
            pose,
            shape,
            parentId,
            standardSize,
            kinematicType,
            color,
            isFakeElement,
            addInList
        );
        return instantiatedElement?.Id ?? Constants.UndefinedId;
    }

    /// <summary>
    /// Not a pure test: HandleAutoStop runs first, even when checkInstanciationIsOk is false. A
    /// position or size that is not a number throws instead of counting as a refusal.
    /// </summary>
    private static bool IsRefused(
        PrefabType prefabType,
        Vector3 worldPosition,
        Quaternion worldAngle,
        Vector3 standardSize,
        KinematicType kinematicType,
        bool needCheckIsReadyForInstantiation,
        bool checkInstanciationIsOk
    )
    {
        if (!DominoManager.Instance.HandleAutoStop())
            return true;
        Vector3Helpers.ThrowIfNan(worldPosition, "worldPosition");
        Vector3Helpers.ThrowIfNan(standardSize, "standardSize");
        // Without this flag both the twin test and the pacing are skipped.
        return checkInstanciationIsOk
            && !InstantiationChecker.Instance.IsOkToInstantiate(
                kinematicType,
                prefabType,
                worldPosition,
                worldAngle,
                standardSize,
                needCheckIsReadyForInstantiation
            );
    }

    /// <summary>Registers the element of a new shape; on failure both objects go back to the pool.</summary>
    private GeneratedElement? Store(
        PrefabType prefabType,
        SceneObject pose,
        SceneObject shape,
        int parentId,
        Vector3 standardSize,
        KinematicType kinematicType,
        Color color,
        bool isFakeElement,
        bool addInList
    )
    {
        // The 0 after the colour is the new id, which asks for the next free one.
        var element = ElementInfoStorer.StoreElementInfo(
            prefabType,
            pose,
            shape,
            parentId,
            GetReactionParentId(),
            standardSize,
            kinematicType,
            color,
            0,
            isFakeElement,
            addInList
        );
        if (element is null)
        {
            Log.Error("Error2");
            GiveBack(pose, shape, prefabType);
            return null;
        }

        // Reached only with a registered element, so the steps from here on need no undoing.
        PrefabsManager.Instance.HandleSpecialCases(prefabType, shape.Transform);
        // A fake element gets no mass update.
        if (!isFakeElement)
            KinematicHelpers.UpdateMass(element, true);
        UpdateInfoRelatedToElementCreated();
        element.UpdateShadows(forceUseShadows: false, maybeBuilding: true);
        GeneratedElementCount++;
        return element;
    }

    /// <summary>An element's pose before it has its id for a name, among the roots or under a parent.</summary>
    public SceneObject InstantiateEmpty(int layerId, Transform? parent = null) =>
        GOPooler.Instance.GetEmptyObject("NotYetDefined", layerId, parent);

    public void HandleFirstViewCenter() =>
        FirstElementGeneratedViewRecenter.HandleFirstViewCenter(GeneratedElementCount);

    public void IncrementObjectInstantiatedNumber() => GeneratedElementCount++;

    public void DecrementObjectInstantiatedNumber() => GeneratedElementCount--;

    private static GeneratedElement? FindModelTop(int id) => Registry.ExpectActive(id, $"Element {id} does not exist");

    /// <summary>
    /// Finishes a model whose elements already exist, and returns the id of its top.
    /// </summary>
    private static int FinishModel(Quaternion worldAngle)
    {
        // Shared static state left by the instantiation just done, so it must be read before
        // another model is made.
        var topId = CreateModelPrefab.LastFirstParentElementId;
        // During a replacement the angle is left alone; otherwise a missing top is reported by the
        // lookup and skipped here.
        if (!ReplaceManager.IsReplacing)
            FindModelTop(topId)?.SetWorldAngle(worldAngle);
        UpdateInfoRelatedToElementCreated();
        return topId;
    }

    /// <summary>
    /// Each object is recycled under its own type: the shape under its prefab type, the empty pose
    /// under Undefined, matching the two ways they were obtained.
    /// </summary>
    private static void GiveBack(SceneObject pose, SceneObject shape, PrefabType prefabType)
    {
        GOPooler.Instance.Recycle(shape, prefabType);
        GOPooler.Instance.Recycle(pose, PrefabType.Undefined);
    }

    /// <summary>
    /// Gives the current domino's id as the reaction parent, or 0 outside domino creation or when
    /// no domino is current.
    /// </summary>
    private static int GetReactionParentId()
    {
        var id =
            DominoManager.Instance.IsDominoCreateMode() && DominoManager.Instance.CurrentDominoElement is { } current
                ? current.Id
                : 0;
        if (Constants.LogParenting)
            Log.Info("reactionParentId: " + id);
        return id;
    }

    private static void UpdateInfoRelatedToElementCreated()
    {
        UserGuideManager.Instance.AShapeWasCreatedDuringThisStep = true;
        // The pacing wait runs from here, so a creation that was refused or failed does not delay
        // the next one.
        InstantiationChecker.Instance.LastElementsGeneratedTime = GameTime.Now;
    }

    /// <summary>
    /// Makes the outer object of an element, which carries position and rotation, while the shape
    /// under it carries the size.
    /// </summary>
    private SceneObject CreatePose(SceneObject shape, int parentId, int layer, Vector3 position, Quaternion rotation)
    {
        var pose = InstantiateEmpty(layer);
        // Parenting comes before the pose and scale are set, so both end up as given whatever the
        // parent's transform is.
        pose.Transform.SetParent(Registry.GetParentTransform(parentId));
        pose.Transform.SetPose(position, rotation);
        pose.Transform.LocalScale = Vector3.One;
        // PutUnder leaves the shape's scale alone, so callers set the size after this.
        PrefabConverter.PutUnder(shape, pose.Transform);
        return pose;
    }
}
