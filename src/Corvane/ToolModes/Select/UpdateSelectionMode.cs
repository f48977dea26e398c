/*
 * Gives the modes derived from it a common parent button, button list, default targets and
 * highlighting rule. The fold state sits in one static handler, so choosing any of these modes
 * again folds or unfolds the group for all of them.
 */
namespace Corvane.ToolModes.Select;

/// <summary>The family of modes behind the select button.</summary>
public abstract class UpdateSelectionMode : ToolMode
{
    protected UpdateSelectionMode(ToolModeType toolModeType, string buttonName, bool useColorHighlighting)
        : base(toolModeType, buttonName, ActionType.MouseMode, useColorHighlighting) =>
        ParentOrSelfButtonName = "MouseModeButtonB";

    private static GroupModeButtonsHandler Group => field ??= new(ToolModeType.MouseSelection);

    public override void OnModeReclickedSpecific(bool skipTitle) => Group.OnModeReclickedSpecific(skipTitle);

    /// <summary>
    /// Union drops repeats from the whole sequence, so a name found both in the base list and in
    /// ParametersButtons appears once.
    /// </summary>
    public override List<string> GetUIFieldsNames() =>
        [.. base.GetUIFieldsNames().Concat(ParametersButtons).Union(Group.GetFieldsToDisplay())];

    public override List<int> GetTargetedElements() =>
        TargetedElementsManager.Instance.GetTargetedElements().ConvertAll(element => element.Id);

    protected override void InitHighlightSelectedElementParameter() =>
        UseSelectedElementColorHighlighting = ParametersManager.Instance.CurrentParameter.UseHighlightSelectedElement();

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        ParametersManager.Instance.DiscolorParametersButtons();
    }
}
