namespace Corvane.Commands.Replacing;

/// <summary>
/// Swaps the selected parts of a model for a part of another model. The old parts are only hidden, as a deletion hides
/// them, so that undo brings them back and the commands before this one still find them.
/// </summary>
internal sealed class ReplaceSubModelCommand(List<GeneratedElement> replaced) : Command(ActionCommandType.Prefab)
{
    private GeneratedElement? part;

    public override bool Execute()
    {
        part = ReplaceManager.Instance.ImportModel(replaced[0]);
        if (part is null)
            return false;
        replaced.ForEach(each => SetRemoved(each, true));
        return true;
    }

    public override void UnExecute()
    {
        SetRemoved(part!, true);
        replaced.ForEach(each => SetRemoved(each, false));
        SelectedElements.Instance.ResetSelection(true);
        SelectedElements.Instance.SelectElements(
            replaced.Select(each => each.Id),
            true,
            true,
            "Undo" + nameof(ReplaceSubModelCommand)
        );
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
    }

    public override void ReExecute()
    {
        replaced.ForEach(each => SetRemoved(each, true));
        SetRemoved(part!, false);
        part!.DeselectAllThenSelect();
    }

    // Each swap is a step of its own, even right after another.
    public override string SimilarityValue() => $"{base.SimilarityValue()} {part?.Id}";

    // One selected part may hold another, which then comes and goes with it.
    private static void SetRemoved(GeneratedElement element, bool isRemoved)
    {
        if (element.isRemoved != isRemoved)
            element.SetElementAsRemovedInner(isRemoved, true, false, true);
    }
}
