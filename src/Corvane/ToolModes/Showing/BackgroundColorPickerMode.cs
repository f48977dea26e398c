/*
 * Builds on ColorPickerMode to show the background's picker, loaded with the current background
 * colour, and goes to the selection mode on a short click.
 */
namespace Corvane.ToolModes.Showing;

/// <summary>The colour picker for the background has the screen, until a click beside it.</summary>
public sealed class BackgroundColorPickerMode() : ColorPickerMode(ToolModeType.BackgroundColorPicker, NoButton)
{
    public override List<string> GetSpecificButtons() => [.. ButtonsLists.ModesWithPanelAndNavigation];

    protected override void DefineSpecificTouchs() => Handlers.SetShortClickExecutor(new SetSelectionModeExecutor());

    protected override void OnModeActivatedSpecific()
    {
        // The base activation opens the picker for elements, so the background picker has to be
        // opened after it.
        base.OnModeActivatedSpecific();
        OutOfGameActionsManager.Instance.Resume(false);
        ColorPalletLastColorsManager.Instance.ColorWasUsed();
        ColorPickersManager.Instance.BackgroundPickerColorHandler.SetColor(
            BackgroundLoader.Instance.GetBackgroundParameters().Color
        );
        ColorPickerOpenerCloser.Instance.OpenBackgroundColorPickeUI();
    }

    protected override void OnModeDeactivatedSpecific()
    {
        // The base closes the picker, which is why no close call is needed here.
        base.OnModeDeactivatedSpecific();
        ColorPalletLastColorsManager.Instance.ColorWasUsed();
    }
}
