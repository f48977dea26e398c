namespace Corvane.UI.InGame.Coloring;

/// <summary>Lights the tool buttons of the current mode.</summary>
public sealed class ButtonColorManager
{
    private const float SkipInitialDuration = 1;

    public static ButtonColorManager Instance => field ??= new();

    public void SetButtonsColors(UiButton?[] buttons, UiButton?[] buttons2, ToolModeType currentToolModeType)
    {
        if (!ShouldSkipColorButtons())
            ColorButtons(buttons, buttons2, currentToolModeType);
        // A mode chosen in the game's first second, as a small creation opens in one, stayed unlit until the next
        // change of mode: once that second is over, the buttons show the mode of then.
        else if (GameTime.Now < SkipInitialDuration)
            ExecutorMB.Instance.ExecuteWithDelay(
                ToolModeSelector.Instance.SetButtonsColors,
                SkipInitialDuration - GameTime.Now
            );
    }

    public bool ShouldSkipColorButtons() => GameTime.Now < SkipInitialDuration || DominoSelector.SkipUpdateColorButtons;

    public void ColorButtons(UiButton?[] buttons, UiButton?[] buttons2, ToolModeType currentToolModeType)
    {
        // Several modes share a button, which stays lit if any of them wants it: so the lit ones come last.
        foreach (bool isSelected in (ReadOnlySpan<bool>)[false, true])
        {
            for (int i = 0; i < buttons.Length; i++)
            {
                if (IsButtonSelected(currentToolModeType, i) != isSelected)
                    continue;
                ColorButton(buttons[i], isSelected);
                ColorButton(buttons2.ElementAtOrDefault(i), isSelected);
            }
        }
    }

    public void ColorButton(UiButton? button, bool isSelected) =>
        ButtonHelpers.Instance.ColorSelectedUnselected(button, isSelected);

    public bool IsButtonSelected(ToolModeType currentToolModeType, int i) =>
        WithoutCharacter((ToolModeType)i) == WithoutCharacter(currentToolModeType)
        || (ToolModeType)i switch
        {
            ToolModeType.MouseSelection => ToolModeTypeHelpers.ToolModes3D.Contains(currentToolModeType),
            ToolModeType.AssignElementCategory => currentToolModeType == ToolModeType.SetParentElement,
            ToolModeType.ColorParameter or ToolModeType.ColorPicker => ColorPicker.isOpen,
            _ => false,
        };

    private static ToolModeType WithoutCharacter(ToolModeType mode) =>
        mode switch
        {
            ToolModeType.NavElementByClick => ToolModeType.MouseSelection,
            ToolModeType.CharacterCreate => ToolModeType.CreateElements,
            ToolModeType.CharacterShoot => ToolModeType.Delete,
            ToolModeType.CharacterPaint => ToolModeType.Paint,
            _ => mode,
        };
}
