namespace Corvane.ToolModes.Select;

/// <summary>What a click does to the selection.</summary>
public enum SelectionType
{
    SetAsSelection,
    AddToSelection,
    RemoveFromSelection,
}
