namespace Corvane.Tutorials.Playback;

/// <summary>
/// What a lesson changes of the player's own tools while it plays: creation parameters, colour, colour mode,
/// selection and the view of its handles, the character that the player walks, and the dominos that the player's chain
/// goes on from. Kept at the start of a replay and put back at its end, so that the child finds their work as they left
/// it. The tool itself is not given back: a lesson is chosen by pressing its tool's button, and ends with that tool on.
/// </summary>
public static class PlayersWork
{
    private static Saved? saved;

    // The character that the player walked when a lesson was chosen: the chosen lesson's tool lets go of it before
    // the replay starts and keeps the rest.
    private static int? walkerBeforeLesson;

    // What the last lesson handed back, and the same held for the lesson that help goes on to by itself: choosing that
    // lesson takes up its tool on the player's shapes, chooses one of them and turns its view, and the lesson must hand
    // back what the player had, not that.
    private static Saved? handedBack;
    private static Saved? heldForNext;

    private sealed record Saved(
        Color Color,
        Color NextColor,
        (int Shown, ColorVariatorType Applied) ColorMode,
        int[] SelectedIds,
        ViewType View,
        ChainEnd? Chain,
        int? WalkerId
    );

    // The dominos after which the player's chain goes on. A lesson that lays dominos makes a chain of its own in the
    // help world, which moves these on; the player's chain goes on from where it was once the lesson ends.
    private sealed record ChainEnd(
        GeneratedElement? Current,
        List<GeneratedElement> Left,
        List<GeneratedElement> Right
    );

    private static HsvColorPicker Picker => ColorPickersManager.Instance.HsvColorPicker;

    public static void Save()
    {
        if (heldForNext is { } held)
        {
            // The parameters kept at the last lesson's start are the player's still: that lesson put them back.
            heldForNext = null;
            saved = held;
            walkerBeforeLesson = null;
            SelectedElements.Instance.DeselectSelectedElements(false);
            return;
        }
        AnimationInitializer.Instance.SaveAllParameters();
        var selected = SelectedElements.Instance.GetActiveSelectedElements().Select(each => each.Id).ToArray();
        saved = new Saved(
            Picker.Color,
            ParametersValuesManager.Instance.GetColorValue(),
            Picker.CurrentMode,
            selected,
            ViewManager.Instance.CurrentViewType,
            SaveChainEnd(),
            SaveWalker() ?? walkerBeforeLesson
        );
        walkerBeforeLesson = null;
        // Let go of, so that the lesson's own colour and tools never reach the player's shapes.
        SelectedElements.Instance.DeselectSelectedElements(false);
    }

    /// <summary>Before a chosen lesson's tool is taken up, which lets go of the character that the player walks.</summary>
    public static void KeepWalker()
    {
        if (SaveWalker() is { } id)
            walkerBeforeLesson = id;
    }

    /// <summary>Help closed without a lesson: the player has taken up the lesson's tool as their own.</summary>
    public static void ForgetWalker() => walkerBeforeLesson = null;

    /// <summary>Once the player's own elements are back in the scene.</summary>
    public static void Restore()
    {
        if (saved is not { } work)
            return;
        AnimationInitializer.Instance.RestoreParameters();
        Picker.RestoreMode(work.ColorMode);
        // Not handed on: the colour goes back to the picker, not onto the selection.
        Picker.SetColor(work.Color, false, false, shouldUpdateOutside: false);
        // The picker hands its colour to the next shape; the player's own goes back last.
        ParametersValuesManager.Instance.SaveColorInParams(work.NextColor, updateSelectedElements: false);
        // The colour button still wears the lesson's colour, as the picker was told not to pass its own on.
        ButtonHelpers.Instance.ResetColorButtonToParameterValue();
        // A lesson leaves its own view behind, the copy lesson the copy view, whose button would stay pressed and whose
        // arrows would stand on the child's shape in place of the handles it had.
        if (ViewManager.Instance.CurrentViewType != work.View)
            ViewManager.Instance.SetViewType(work.View, false);
        RestoreChainEnd(work.Chain);
    }

    /// <summary>Last of all, once nothing of the ending replay clears the selection any more.</summary>
    public static void Reselect()
    {
        if (saved is not { } work)
            return;
        saved = null;
        handedBack = work;
        if (TakeBackControl(work.WalkerId))
            return;
        SelectedElements.Instance.SelectElements(
            work.SelectedIds.Where(id => GeneratedElementsManager.Instance.ExistElement(id))
        );
    }

    /// <summary>
    /// Help goes on by itself from the lesson that has just ended to the next: that lesson keeps what the ended one
    /// handed back, and when none starts, the player is given it once more.
    /// </summary>
    public static void GoOnToTheNextLesson(Action goOn)
    {
        heldForNext = handedBack;
        try
        {
            goOn();
        }
        finally
        {
            if (heldForNext is { } work)
            {
                heldForNext = null;
                saved = work;
                SelectedElements.Instance.DeselectSelectedElements(false);
                Restore();
                Reselect();
            }
        }
    }

    // The character in the player's control. The lesson lets go of it; handed back as a mere selection, it would
    // stand under the select tool as a shape, with the handles on it, and the child would have to take it again.
    private static int? SaveWalker() =>
        ToolModeTester.Instance.IsInACharacterMode() ? CharacterMovementsMB.SelectedElement?.Id : null;

    /// <summary>Whether the character walked before the lesson is in the player's control again.</summary>
    private static bool TakeBackControl(int? walkerId)
    {
        if (walkerId is not { } id || !GeneratedElementsManager.Instance.ExistElement(id))
            return false;
        // Control is taken from the select tool, with only the character selected, as a click on the walk button does.
        ToolModeSelector.Instance.SetModeIfNotAlreadyInThatMode(ToolModeType.MouseSelection);
        SelectedElements.Instance.DeselectSelectedElements(false);
        CharacterAndVehicleInitializer.InitializeCharacterAndVehicle(id);
        return CharacterMovementsMB.SelectedElement?.Id == id;
    }

    private static ChainEnd? SaveChainEnd()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return null;
        var dominos = DominoManager.Instance;
        var tips = dominos.CurrentElementsManager;
        var chain = new ChainEnd(
            dominos.CurrentDominoElement,
            [.. tips.GetCurrentElements(Adder.Side.Left)],
            [.. tips.GetCurrentElements(Adder.Side.Right)]
        );
        return chain;
    }

    private static void RestoreChainEnd(ChainEnd? chain)
    {
        if (chain is null)
            return;
        var dominos = DominoManager.Instance;
        dominos.CurrentElementsManager.UpdateCurrentElementsFromFutureCurrentElements(chain.Left, chain.Right);
        dominos.CurrentDominoElement = chain.Current;
        // The chain's slider took the measure of the lesson's world, where it had nowhere to go and hid: it takes the
        // measure of the player's chain again, and stands on their domino.
        dominos.DominosMB.InitProgressionMaxValue(GeneratedElementsManager.Instance.ComputeReactionMaxLevel());
        if (chain.Current is not { } current)
            return;
        // The view follows the player's domino again, not the lesson's.
        dominos.UpdateCurrentDomino(current, false);
        dominos.DominosMB.UpdateProgressionSliderValue(current.ReactionLevel);
    }
}
