/*
 * Runs a replacement from the chosen inventory item to the placed part. ReplaceIfShouldReplace
 * checks the state, makes the item the current shape and runs a ReplaceSubModelCommand, which
 * calls back into ImportModel and then hides the old parts. ImportModel builds the new part, then
 * builds the whole model briefly to read the part's rotation. ReplacedCategory must be set
 * beforehand: it picks the part during the import, through ReplaceFilter, and again when the
 * rotation is read. The two static flags mark which build is running.
 */
namespace Corvane.Commands.Replacing;

/// <summary>Swaps the selected part of a model for the same part of another model, as a step that can be undone.</summary>
public sealed class ReplaceManager
{
    private const float LookAheadDistance = 30;

    public static ReplaceManager Instance => field ??= new();

    /// <summary>On while the new part is imported, so that only it is built.</summary>
    public static bool IsReplacing { get; private set; }

    /// <summary>On while the whole model is built, to see how the part is turned in it.</summary>
    public static bool IsTemporary { get; private set; }

    public CategoryType ReplacedCategory { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void ReplaceIfShouldReplace(CreationFileItem item)
    {
        // A copy, because ImportModel changes the selection while the command keeps this list for
        // undo and redo.
        List<GeneratedElement> replaced = [.. SelectedElements.Instance.GetActiveSelectedElements()];
        if (replaced.Count == 0 || !InventoryManager.Instance.IsInReplaceMode)
            return;
        if (ReplacedCategory == CategoryType.Undefined)
        {
            Log.Error("Unexpected undefinded category");
            return;
        }
        // Has to come before the command: InstantiateModel asks for a CreatedModel without naming
        // one, so the model must already be chosen here.
        var isUsable = PrefabsManager.Instance.UseModelAsAShape(
            item.Filename,
            item.CreationFileType == CreationFileType.InventoryModel,
            saveCurrentModelName: true,
            shouldCreateTransparentElement: false
        );
        if (isUsable && CommandFactory.ExecuteAndSave(new ReplaceSubModelCommand(replaced)))
            Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
    }

    private static GeneratedElement? InstantiateModel(int parentId, Vector3 position, Vector3 size)
    {
        // The generator hands back an id only, so the element is looked up afterwards; both
        // callers treat null as a failed build.
        var id = ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.CreatedModel,
            parentId,
            position,
            Quaternion.Identity,
            size,
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: false,
            out _,
            checkInstanciationIsOk: false,
            isFakeElement: false,
            addInList: true,
            mayNeedCollider: true,
            maybeBuilding: false
        );
        return Registry.GetElementWithoutError(id);
    }

    private static GeneratedElement? InstantiateFullModelAsFake()
    {
        // IsReplacing is still on during this build, as ImportModel is its caller, so code that
        // tells the builds apart has to look at IsTemporary too.
        IsTemporary = true;
        try
        {
            // Built under the trunk, unrotated and at scale one, so that a part's world rotation
            // equals its turn within the model.
            return InstantiateModel(Constants.TrunkId, Vector3.Zero, Vector3.One);
        }
        finally
        {
            IsTemporary = false;
        }
    }

    /// <summary>Builds the part that takes the place of the given one, and selects it.</summary>
    internal GeneratedElement? ImportModel(GeneratedElement replaced)
    {
        IsReplacing = true;
        try
        {
            // The new part takes its parent, centre and scale from the replaced one. On null the
            // command's Execute returns false and the old parts stay visible; the finally block
            // clears the flag on this path too.
            if (
                InstantiateModel(replaced.ParentId, replaced.RealCenterWorldPosition, replaced.StandardWorldScale)
                is not { } part
            )
                return null;
            SoundsController.Instance.PlayReplaceSound();
            UpdateTransformToFitOriginalSubModel(replaced, part);
            part.DeselectAllThenSelect();
            ScenesManager.Instance.HideInventoriesPanel();
            ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(part.Id);
            return part;
        }
        finally
        {
            IsReplacing = false;
        }
    }

    // The part keeps the turn that it had in its own model, measured from the front of the model that it joins.
    private void UpdateTransformToFitOriginalSubModel(GeneratedElement replaced, GeneratedElement part)
    {
        // The parent is set first, since the search for the model's front below starts from the
        // part and its parent.
        part.ParentGroup.UpdateParentElement(replaced.ParentId);
        var position = replaced.RealCenterWorldPosition;
        var angle = GetSubPartTopElementWorldAngle();
        GEPositionHelpers.SetPositionAndAngle(part, position, angle);
        // Turns the part's own angle by the direction in which the joined model faces. If that is
        // the default forward direction, the look rotation is the identity and the angle set above
        // stays. Without a parent or a known front, that first angle is final.
        if (
            part.HasAParent()
            && GEPositionHelpers.GetWorldPositionInFrontOfModel(part, LookAheadDistance, out var ahead)
        )
            GEPositionHelpers.SetPositionAndAngle(part, position, Quaternion.LookRotation(ahead - position) * angle);
    }

    private Quaternion GetSubPartTopElementWorldAngle()
    {
        if (InstantiateFullModelAsFake() is not { } model)
        {
            Log.Error("not instantiated");
            return Quaternion.Identity;
        }
        Registry.GetSelfAndAllSubElements(out var parts, model.Id);
        // Read before the temporary model is removed. The result is null when no part has the
        // replaced category, and the part is then placed unrotated.
        var angle = parts.Find(each => each.CategoryType == ReplacedCategory)?.GameObject1.Transform.Rotation;
        Registry.SetElementAsRemoved(model.Id, true, true);
        if (angle is null)
            Log.Error("searchedElement is null");
        return angle ?? Quaternion.Identity;
    }
}
