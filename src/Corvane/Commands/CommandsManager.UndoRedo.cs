namespace Corvane.Commands;

public sealed partial class CommandsManager
{
    /// <summary>While on, commands make no sound and help animations record nothing.</summary>
    public bool IsUndoingOrRedoing { get; private set; }

    private bool IsWaiting => GameTime.Now < TimeForNextUndoRedo;

    /// <summary>
    /// Off in the games that only play a ready-made model, where a colour put back would go unjudged, and while a chain
    /// of dominos plays: stop and reset stand the chain up again as it was at play and start the history afresh, so
    /// what an undo took away there came back, with a chain slider that still counted it gone.
    /// </summary>
    public static bool IsOffered => GamesChecker.IsAllowedToEdit() && !ToolModeTester.Instance.IsInReactionMode();

    public static bool IsSimilarCommandShouldBeGroupedForUndo(Command first, Command other) =>
        !IsNeverGrouped(first.CommandType) && first.SimilarityValue() == other.SimilarityValue();

    public void Undo()
    {
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        if (IsFirstCommand() || IsWaiting || !IsOffered)
            return;
        AnimationStepsRecorder.Instance.RecordButtonClick(ButtonId.UndoButton);
        Travel(UndoCommands, ActionType.Undo);
    }

    public void Redo()
    {
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        if (IsLastCommand() || IsWaiting || !IsOffered)
            return;
        Travel(RedoSimilarCommands, ActionType.Redo);
        AnimationStepsRecorder.Instance.RecordButtonClick(ButtonId.RedoButton);
    }

    public void UndoLastDeselect()
    {
        if (IsLastCommandADeselect())
            Undo();
        else
            Log.Info("LastCommand was not Deselect");
    }

    private static bool IsNeverGrouped(ActionCommandType type) =>
        type
            is ActionCommandType.CreateElement
                or ActionCommandType.Delete
                or ActionCommandType.Paint
                or ActionCommandType.Duplicate
                or ActionCommandType.NavByClick
                or ActionCommandType.SetParent;

    private static void RefreshAfterTravel()
    {
        ControlledCharacterKeeper.FollowEdits();
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        ElementsHighlighter.Instance.UpdateHighlightingOnSelectedElements();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.UpdateButtonsVisibility();
        // The linking tool lets go of a chosen link whose child went with it, and draws the links as they now are.
        if (ToolModeTester.Instance.IsInSetParentElementMode())
            ParentingLineTracer.Instance.UpdateLines();
        // An element undone or redone away may take the selection with it, and with it the buttons that act on it,
        // such as a track marker's steps through the loop.
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        CommandsManagerGO.Instance.ReinitDisplayUndoRedo();
        if (ToolModeTester.Instance.IsInMouseMode())
            CheckpointsLineRenderer.Instance.UpdateLine();
    }

    /// <param name="step">Moves through one group, and gives its first command.</param>
    private void Travel(Func<Command> step, ActionType info)
    {
        IsUndoingOrRedoing = true;
        try
        {
            var first = step();
            TimeForNextUndoRedo = GameTime.Now + first.WaitDuration;
            RefreshAfterTravel();
            // What was undone or redone may have taken the selection away or brought it back: the title that the
            // line comes back to must not go on saying that a shape is selected.
            InfoManager.Instance.ReplaceModeTitle(InfoManager.Instance.GetModeTitle());
            InfoManager.Instance.SetToolInfo(info);
        }
        finally
        {
            IsUndoingOrRedoing = false;
        }
    }

    private Command UndoCommands()
    {
        var first = Commands[CommandIndex];
        DefineForwardDirectionMode.HandleUndoingNavigationSpecialCases(first.CommandType);
        do UndoCurrentCommand();
        while (!IsFirstCommand() && IsSimilarCommandShouldBeGroupedForUndo(first, Commands[CommandIndex]));

        // The move that put a figure on the ground belongs to the walk that followed it.
        if (
            first.CommandType == ActionCommandType.NavByClick
            && IsLastCommandASpecificAction(ActionCommandType.Position)
        )
            UndoCurrentCommand();
        return first;
    }

    private Command RedoSimilarCommands()
    {
        var first = Commands[CommandIndex + 1];
        do
        {
            var command = Commands[++CommandIndex];
            NoteChange(command);
            mayHaveEmptiedGroups = true;
            command.ReExecute();
            command.Aftermath.ForEach(tidying => tidying.Redo());
        } while (!IsLastCommand() && IsSimilarCommandShouldBeGroupedForUndo(first, Commands[CommandIndex + 1]));
        first.ExecuteOnceAfterLastRedo();
        return first;
    }

    // The index moves first, so that a command that throws does not bar the way to the older ones.
    private void UndoCurrentCommand()
    {
        var command = Commands[CommandIndex--];
        NoteChange(command);
        mayHaveEmptiedGroups = true;
        foreach (var tidying in Enumerable.Reverse(command.Aftermath))
            tidying.Undo();
        command.UnExecute();
    }
}
