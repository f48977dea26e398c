/*
 * Builds the elements that stand for more than one shape. CreateTransparentBoxParentElement makes
 * and registers one invisible element itself, without the refusal checks of
 * CreateGeneratedElement. CreateModel selects a saved model as the current shape, then runs the
 * normal creation path and moves the resulting top element into place. InstantiateRaceVehicle
 * wraps CreateModel with saving switched off and tags the result. Both the player's shape and the
 * save switch are shared state, so they are put back in finally blocks.
 */
namespace Corvane.Tools.Creation;

// Whole models, and the invisible boxes that hold a model or a group together.
public sealed partial class ObjectGenerator
{
    /// <summary>Makes an invisible element to hang others under. A <paramref name="newId"/> of 0 takes the next id.</summary>
    public bool CreateTransparentBoxParentElement(
        int parentId,
        int newId,
        Vector3 modelSize,
        Vector3 middlePosition,
        bool mayNeedCollider,
        out int invisibleInstantiatedElementId
    )
    {
        // Set first, so the early returns below leave an undefined id.
        invisibleInstantiatedElementId = Constants.UndefinedId;
        Vector3Helpers.ThrowIfNan(middlePosition, "toSetPosition");
        Vector3Helpers.ThrowIfNan(modelSize, "standardScale");
        // The trunk is accepted without a lookup; another parent must already be registered, or
        // nothing is taken from the prefabs.
        if (parentId != Constants.TrunkId && !Registry.ExistElement(parentId))
        {
            Log.Error($"Create Parent Error for newId: {newId}. Parent element parentId: {parentId} does not exist.");
            return false;
        }
        var layer = GeneratedElementsManager.GetLayerId();
        if (!PrefabsManager.Instance.Instantiate(PrefabType.Invisible, false, layer, out var box, true))
        {
            Log.Error("Invisible Prefab not instantiated");
            return false;
        }

        var pose = CreatePose(box, parentId, layer, middlePosition, Quaternion.Identity);
        // The size goes on the box itself, because CreatePose keeps the pose at scale one.
        box.Transform.LocalScale = modelSize;
        // The undefined id after parentId is the reaction parent: unlike a normal shape, a box is
        // not linked to the current domino.
        var element = ElementInfoStorer.StoreElementInfo(
            PrefabType.Invisible,
            pose,
            box,
            parentId,
            Constants.UndefinedId,
            modelSize,
            KinematicType.Fix,
            Constants.Transparent,
            newId,
            isFakeElement: false,
            addInList: true
        );
        if (element is null)
        {
            Log.Error("Unexpected null element");
            // Pose and box exist but no element owns them, so they must be recycled here or they
            // would stay in the scene.
            GiveBack(pose, box, PrefabType.Invisible);
            // This failure leaves 0 rather than the undefined id, so callers should go by the
            // returned bool.
            invisibleInstantiatedElementId = 0;
            return false;
        }

        invisibleInstantiatedElementId = element.Id;
        element.ParentGroup.UpdateParentTransformAndResetFromCurrentTransform();
        // A new parent can change the tree, so loops are broken before the element is looked up
        // again for the result.
        Registry.BreakTreeLoops();
        // The old highlights are cleared first, so that the new box is the one shown as the
        // current parent group.
        ElementsHighlighter.Instance.UnHighlightSelectedElements();
        element.Highlighter.SetHighlight(HighlightType.CurrentParentGroup);
        return Registry.ExpectActive(
            element.Id,
            "Unexpected element does not exist. instantiatedElementId: " + element.Id
        )
            is not null;
    }

    /// <summary>Places a saved creation in the current one, and returns its top element.</summary>
    public GeneratedElement? CreateModel(
        Vector3 modelPosition,
        Quaternion rotation,
        string modelName,
        bool isIncludedModel,
        bool shiftPositionHalfSize,
        bool restoreCurrentModelNameAfter,
        bool shouldCreateTransparentElement,
        bool mayNeedCollider = true,
        bool isFakeElement = false,
        bool maybeBuilding = true
    )
    {
        // Tested before the player's shape is stored or changed, so a refusal here has nothing to
        // restore.
        if (!DominoManager.Instance.HandleAutoStop())
            return null;
        if (!isIncludedModel && !GamesChecker.IsAllowedToUseUserModels())
        {
            Log.Error("Unexpected user model, but no edit access");
            return null;
        }

        // Using a model as a shape makes it the player's current shape.
        if (restoreCurrentModelNameAfter)
            GunSwitchHelpers.StoreCurrentData();
        // The finally covers the early returns and exceptions as well, so the stored shape comes
        // back however the creation ends.
        try
        {
            // The model must be selected first: the creation call below receives only the
            // CreatedModel type, not the model's name.
            if (
                !PrefabsManager.Instance.UseModelAsAShape(
                    modelName,
                    isIncludedModel,
                    true,
                    shouldCreateTransparentElement
                )
            )
            {
                Log.Error("Cannot UseModelAsAShape");
                return null;
            }
            // Pacing is off for this call, but the twin test still applies, as the default for
            // checkInstanciationIsOk is kept.
            var id = CreateGeneratedElement(
                PrefabType.CreatedModel,
                Constants.TrunkId,
                modelPosition,
                rotation,
                Vector3.One,
                KinematicType.Fix,
                false,
                out _,
                isFakeElement: isFakeElement,
                mayNeedCollider: mayNeedCollider,
                maybeBuilding: maybeBuilding
            );
            // Also catches a refused creation, whose undefined id matches no element.
            if (Registry.ExpectActive(id, "Unexpected: element does not exist. elementId: " + id) is not { } top)
                return null;
            top.IsFake = isFakeElement;
            // CreateGeneratedElement applies only the angle to a model, so the position has to be
            // set here, once the top is known.
            UpdatePositionHelper.UpdateModelPosition(modelPosition, top, top.Id, shiftPositionHalfSize);
            return top;
        }
        finally
        {
            if (restoreCurrentModelNameAfter)
                GunSwitchHelpers.RestoreData();
        }
    }

    /// <summary>Places a rival's or a ghost's vehicle, which is never saved with the creation.</summary>
    public GeneratedElement? InstantiateRaceVehicle(
        string vehicleModelName,
        bool isIncludedModel,
        bool mayNeedCollider,
        bool isGhost
    )
    {
        GeneratedElement? top;
        // Must come before CreateModel, since the model's elements are made inside that call.
        CreateModelPrefab.SkipSaveItem();
        try
        {
            // The position is only a starting value, and restoring the shape keeps the vehicle
            // from becoming the player's current one.
            top = CreateModel(
                Vector3.One,
                Quaternion.Identity,
                vehicleModelName,
                isIncludedModel,
                shiftPositionHalfSize: true,
                restoreCurrentModelNameAfter: true,
                shouldCreateTransparentElement: true,
                mayNeedCollider,
                maybeBuilding: false
            );
        }
        finally
        {
            // Reset even when the creation throws; otherwise the skip would carry over to the next
            // model the player places.
            CreateModelPrefab.ResetSaveItem();
        }
        if (top is null)
            return null;
        // Done on the finished tree, from the top down, as the sub-elements exist only after
        // CreateModel returns.
        RaceModelsInstantiator.TagAllElementsToPreventSavingThem(top);
        // A ghost keeps the layer it was built on; a rival's whole tree moves to the layer of
        // moving elements.
        if (!isGhost)
            top.SetLayerToMovingGeneratedElements(andSubElements: true);
        return top;
    }
}
