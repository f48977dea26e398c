namespace Corvane.Commands;

/// <summary>Owns the undo and redo buttons, and remembers whether each should be shown.</summary>
public sealed class CommandsManagerGO
{
    private readonly SceneObject? undoButton = Connect("UndoButtonR", ButtonId.UndoButton);
    private readonly SceneObject? redoButton = Connect("RedoButtonR", ButtonId.RedoButton);

    private CommandsManagerGO() => Hide();

    public static CommandsManagerGO Instance => field ??= new();

    public bool UndoShouldBeDisplayed { get; private set; }
    public bool RedoShouldBeDisplayed { get; private set; }

    public static void SetPressButton(ButtonId buttonId) => PlayModeManager.SetPressButton(buttonId);

    public void DisplayUndo(bool visible)
    {
        UndoShouldBeDisplayed = visible;
        undoButton?.SetActive(visible && CommandsManager.IsOffered);
    }

    public void DisplayRedo(bool visible)
    {
        RedoShouldBeDisplayed = visible;
        redoButton?.SetActive(visible && CommandsManager.IsOffered);
    }

    public void Hide() => Display(undo: false, redo: false);

    /// <summary>Shows the buttons for which the history has something to do.</summary>
    public void ReinitDisplayUndoRedo() =>
        Display(CommandsManager.Instance.ShouldUndoBeDisplayed(), CommandsManager.Instance.ShouldRedoBeDisplayed());

    public void DisplayOrHideUndoRedoButtons()
    {
        if (ToolModeTester.Instance.IsInLandVehicleOrRaceReplayMode())
            HideForNow();
        else
            Display(UndoShouldBeDisplayed, RedoShouldBeDisplayed);
    }

    /// <summary>Hides both buttons, but remembers whether each should be shown once the tool that hid them is left.</summary>
    public void HideForNow()
    {
        undoButton?.SetActive(false);
        redoButton?.SetActive(false);
    }

    // Searched among hidden objects too, since the game screen may not be showing yet.
    private static SceneObject? Connect(string name, ButtonId buttonId)
    {
        var button = Scene.FindAll<PressButton>(includeInactive: true).Find(each => each.Owner.Name == name);
        if (button is null)
            Log.Error($"No object found from name '{name}'.");
        button?.SetExecutor(() => SetPressButton(buttonId));
        return button?.Owner;
    }

    private void Display(bool undo, bool redo)
    {
        DisplayUndo(undo);
        DisplayRedo(redo);
    }
}
