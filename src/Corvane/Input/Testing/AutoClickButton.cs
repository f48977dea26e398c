/*
 * Clicks a random button out of those the current tool mode and the shared lists name.
 * ExecuteOnButton has the names resolved to active buttons inside the window, picks one, moves the
 * displayed hand there and only then clicks.
 */
namespace Corvane.Input.Testing;

/// <summary>Presses one of the visible in-game buttons at random.</summary>
public static class AutoClickButton
{
    private static readonly string[] SkippedButtons =
    [
        ToolMode.NoButton,
        "ToolsRight",
        "MoveUpButton",
        "MoveDownButton",
        "ToolsBottom",
        "CreationModeCrossTarget",
        "UndoButtonR",
        "RedoButtonR",
    ];

    public static void ExecuteOnButton()
    {
        var buttons = GetAvailableButtons();
        if (buttons.Count == 0)
            return;

        var button = Rng.Pick(buttons);
        // A share of the screen, as SetMouseToPosition is given elsewhere: x = 480 on a width of
        // 1920 gives 0.25, hence the left hand.
        var position = button.Rect.ScreenPosition / Screen.Size;
        bool isRight = position.X > 0.5f;
        MouseAnimator.Instance.DisplayHandSingleTap(isRight);
        MouseAnimator.Instance.SetMouseToPosition(position, isRight);
        button.Click();
    }

    /// <summary>
    /// Built anew for each click, since the mode and the active buttons can change in between.
    /// OfType drops names for which no button is found, and a name present in two lists enters its
    /// button twice, which raises its chance.
    /// </summary>
    private static List<UiButton> GetAvailableButtons()
    {
        List<string> names =
        [
            .. ToolModesManager.Instance.CurrentToolMode.GetUIFieldsNames(),
            .. UIFieldsNames.GetPermanentButtons(),
            .. UIFieldsNames.GetAlmostPermanentButtons(),
            .. ButtonsLists.SelectionRelatedButtons,
        ];
        return
        [
            .. names
                .Where(name => !SkippedButtons.Contains(name) && !name.Contains("Panel"))
                .Select(name => InGameUIHandler.Instance.GetButton(name))
                .OfType<UiButton>()
                .Where(button => button.Owner.IsActiveInHierarchy && IsInWindow(button.Rect.ScreenPosition)),
        ];
    }

    private static bool IsInWindow(Vector2 position) =>
        position is { X: > 0, Y: > 0 } && position.X < Screen.Width && position.Y < Screen.Height;
}
