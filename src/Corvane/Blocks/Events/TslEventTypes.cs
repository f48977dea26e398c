namespace Corvane.Blocks.Events;

/// <summary>The block engine's events that carry no block; the values are fixed.</summary>
public enum TslEventTypes
{
    OnPlay = 0,
    OnStop = 1,
    OnDrag = 2,
    OnPrimaryKeyUpEnd = 3,
    OnAnyVariableValueChanged = 4,
    OnAnyVariableAddedOrRemoved = 5,
    OnBlocksStackArrayUpdate = 6,
    OnPrimaryKeyDown = 7,
    OnPrimaryKey = 8,
    OnPrimaryKeyUp = 9,
    OnSecondaryKeyDown = 10,
    OnPrimaryKeyHold = 11,
    OnDeleteKeyDown = 12,
    OnSecondaryKeyUp = 13,
    OnAuxKeyDown = 14,
    OnAuxKeyUp = 15,
    OnBlockDrop = 16,
}
