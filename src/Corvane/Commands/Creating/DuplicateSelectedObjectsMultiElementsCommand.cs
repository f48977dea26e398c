namespace Corvane.Commands.Creating;

/// <summary>Copies every selected element towards one of its six sides, and selects the copies.</summary>
public sealed class DuplicateSelectedObjectsMultiElementsCommand(int duplicateSideId)
    : NoParamMultiElementsCommand(new DuplicateCommandSetter(), ActionCommandType.Duplicate)
{
    public static void ReallyDuplicate(GeneratedElement element, Vector3 shift, out GeneratedElement? duplicatedElement)
    {
        duplicatedElement = null;
        if (element.HasAParent() && !Registry.ExistElement(element.ParentId))
        {
            Log.Error($"Unexpected element {element.ParentId} does not exist");
            return;
        }
        // A copy leaves an invisible group, and what the game puts in the scene and never saves, such as a race's
        // cars: it would be saved under a parent that the file does not hold.
        var parentId = element.GetParentElement() is { IsInvisiblePrefab: false, IsSavable: true } parent
            ? parent.Id
            : Constants.TrunkId;
        duplicatedElement = ElementsDuplicator.Instance.DuplicateElementLoop(
            element,
            parentId,
            false,
            0,
            shift,
            false,
            true,
            true
        );
        if (duplicatedElement is null)
            return;

        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(duplicatedElement.Id);
        duplicatedElement.Select(setShape: true, setColor: true);
        ItemsManager.Instance.DuplicateItemIfExist(element.Id, duplicatedElement);
        SelectionRelatedUIsManager.Instance.DisplaySelectionRelatedUIs(true);
        CheckpointsLineRenderer.Instance.UpdateLine();
        SoundsController.Instance.PlayCreateSound();
    }

    protected override void ExecuteOnElementSaveActionIfElementChanged(GeneratedElement element)
    {
        var source = element;
        GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref source);
        element.Deselect(false);

        ExtremityComputer.topParentOriginElement = source;
        ReallyDuplicate(source, DuplicateShiftComputer.ComputeShift(source, duplicateSideId), out var copy);
        if (copy is not null)
            AddUpdatedElement(copy.Id);
    }
}
