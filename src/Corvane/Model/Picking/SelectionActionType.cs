namespace Corvane.Model.Picking;

/// <summary>What a touch does to the selection.</summary>
public enum SelectionActionType
{
    SetAsSelection = 0,
    AddToSelection = 1,
    RemoveFromSelection = 2,
}
