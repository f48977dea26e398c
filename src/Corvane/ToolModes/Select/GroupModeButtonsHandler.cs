namespace Corvane.ToolModes.Select;

/// <summary>Folds and unfolds the buttons of a group of modes each time the group is chosen again.</summary>
public sealed class GroupModeButtonsHandler(params ToolModeType[] toolmodeList)
{
    public bool IsDisplayingAllButtonsOfThisCategory { get; private set; }

    public IEnumerable<string> GetFieldsToDisplay() =>
        IsDisplayingAllButtonsOfThisCategory
            ? toolmodeList.Select(type => ToolModesManager.Instance.GetToolMode(type).ButtonName)
            : [];

    public void OnModeReclickedSpecific(bool skipTitle)
    {
        if (!skipTitle)
            InfoManager.Instance.SetToolModeTitle(ActionType.ModeChanged);
        IsDisplayingAllButtonsOfThisCategory = !IsDisplayingAllButtonsOfThisCategory;
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }
}
