namespace Corvane.Input.Gestures;

/// <summary>Feeds a mode with the drag of one finger or the mouse.</summary>
public sealed class DragModeHandler() : TouchInputsModeHandler(new DragValues());
