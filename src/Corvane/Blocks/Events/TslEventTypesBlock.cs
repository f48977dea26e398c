namespace Corvane.Blocks.Events;

/// <summary>The block engine's events about one block; the values are fixed.</summary>
public enum TslEventTypesBlock
{
    OnStackExecutionStart = 0,
    OnStackExecutionEnd = 1,
    OnDrop = 2,
    OnDropAtStack = 3,
    OnDropAtInputSpot = 4,
    OnDropAtProgrammingEnv = 5,
    OnDropDestroy = 6,
    OnDragOut = 7,
    OnDragFromStack = 8,
    OnDragFromInputSpot = 9,
    OnDragFromProgrammingEnv = 10,
    OnDragFromOutside = 11,
    OnFunctionDefinitionAdded = 12,
    OnFunctionDefinitionRemoved = 13,
}
