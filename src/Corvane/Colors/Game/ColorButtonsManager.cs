using System.Diagnostics.CodeAnalysis;

namespace Corvane.Colors.Game;

/// <summary>Keeps the colour buttons in step with the pieces: a finished colour's button goes.</summary>
public sealed class ColorButtonsManager
{
    // Below this share left, a colour counts as finished.
    private const float RemainingLimit = 0.0001f;

    // The sound of the next colour comes once the finished one has been heard.
    private const float AutoChangeSoundDelay = 0.15f;

    private static ColorGameManager Manager => ColorGameManager.Instance;

    public void UpdateColorButtons(IReadOnlyList<ColorButtonMB> colorButtons)
    {
        var anyRemaining = false;
        foreach (var button in colorButtons)
        {
            var remaining = Manager.GetRemainingProportion01(button.Color);
            button.SetValueAndUpdateUI(1);
            var isLeft = remaining > RemainingLimit;
            button.Owner.SetActive(isLeft);
            anyRemaining |= isLeft;
        }
        var data = PuzzleDataManager.Instance;
        var isSelectedFinished = Manager.GetRemainingProportion01(Manager.SelectedColor) <= RemainingLimit;
        if (anyRemaining && isSelectedFinished && (data.IsDifficultyForKeepDoneColors || Constants.IsTestingWin))
            SelectNextColor();
    }

    /// <summary>The scene object of the button at an index of the column.</summary>
    public bool GetFirstRemainingColorButtonGO(
        IReadOnlyList<ColorButtonMB> colorButtons,
        int firstRemainingButtonIndex,
        [NotNullWhen(true)] out SceneObject? firstRemainingColorButtonGO
    )
    {
        firstRemainingColorButtonGO = null;
        if (firstRemainingButtonIndex < 0 || firstRemainingButtonIndex >= colorButtons.Count)
        {
            Log.Error($"Unexpected Index out of range: {firstRemainingButtonIndex} nbColors: {colorButtons.Count}");
            return false;
        }
        if (colorButtons[firstRemainingButtonIndex] is not { } button)
        {
            Log.Error("Unexpected null colorButtonMB");
            return false;
        }
        if (button.Owner is not { } buttonGO)
        {
            Log.Error("Unexpected null buttonGO");
            return false;
        }
        firstRemainingColorButtonGO = buttonGO;
        return true;
    }

    // The next button down the column that still shows, else the nearest one above.
    private static void SelectNextColor()
    {
        if (Manager.SelectedButtonGO is not { } selected || selected.Transform.Parent is not { } column)
            return;
        var siblings = column.Children;
        var index = selected.Transform.SiblingIndex;
        var next =
            siblings.Skip(index + 1).FirstOrDefault(sibling => sibling.Owner.IsActive)
            ?? siblings.Take(index).LastOrDefault(sibling => sibling.Owner.IsActive);
        if (next is null)
            return;
        if (next.Owner.Get<ColorButtonMB>() is not { } button)
        {
            Log.Error("Unexpected null colorButtonMB");
            return;
        }
        ExecutorMB.Instance.ExecuteWithDelay(SoundsController.Instance.PaintDoneAutoChange, AutoChangeSoundDelay);
        ColorButtonsGenerator.ColorButtonAction(next.Owner, button.Color);
    }
}
