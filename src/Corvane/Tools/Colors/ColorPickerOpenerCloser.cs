/*
 * Shares one picker between several targets. Each opening method hands its handler to Open, which
 * assigns it, loads its colour and shows the panel. Closing gives the picker back to the objects'
 * handler and notes the time, by which ReopenIfJustClosed tells a passing close from an older one.
 * IsOpening is true throughout Open, and ElementsColorPickerHandler reads it to leave the
 * selection unpainted meanwhile.
 */
namespace Corvane.Tools.Colors;

/// <summary>Opens the one colour picker for a target, and closes it.</summary>
public sealed class ColorPickerOpenerCloser
{
    private const float JustClosedDuration = 0.1f;

    /// <summary>
    /// Negative infinity makes the time since the last close infinite, so WasJustClosed is false
    /// until a close is noted.
    /// </summary>
    private float lastCloseTime = float.NegativeInfinity;

    public static ColorPickerOpenerCloser Instance => field ??= new();

    public bool IsOpening { get; private set; }
    public bool IsBackgroundColorPicker { get; private set; }
    public ColorPicker ColorPicker => Pickers.ColorPicker;

    private static ColorPickersManager Pickers => ColorPickersManager.Instance;

    public void OpenObjectsColorPickeUI() => Open(Pickers.ObjectsColorPickerHandler);

    public void OpenColorPickerForSkyTopColor() => Open(Pickers.SkyTopColorPickerHandler);

    public void OpenColorPickerForSkyBottomColor() => Open(Pickers.SkyBottomColorPickerHandler);

    public void OpenBackgroundColorPickeUI() => Open(Pickers.BackgroundPickerColorHandler, isBackground: true);

    public void CloseColorPickerUI()
    {
        // A second close leaves the noted time alone, and so does not lengthen the period for
        // reopening.
        if (!ColorPicker.isOpen)
            return;
        Show(false);
        Pickers.AssignerObjectsColorPickerHandler();
        CreateModeTransparentElementManager.Instance.UpdateColor(false, false);
        lastCloseTime = GameTime.Now;
    }

    /// <summary>Closes the picker for good: the change of tool that follows does not bring it back.</summary>
    public void CloseColorPickerUIForGood()
    {
        CloseColorPickerUI();
        // Must follow the close, which has just noted the present time.
        lastCloseTime = float.NegativeInfinity;
    }

    /// <summary>Brings back a picker that a change of tool closed in passing.</summary>
    public void ReopenIfJustClosed()
    {
        if (
            WasJustClosed()
            && !DominoSelector.IsSelectDeselect
            && !RunModeActionSpecificator.Instance.IsClosingAPanelManually
            && !AnimationPlayer.Instance.IsPreparingAnimation
        )
            OpenObjectsColorPickeUI();
    }

    /// <summary>
    /// After a close at 10 s, this is true at 10.05 s and false at 10.2 s.
    /// </summary>
    public bool WasJustClosed() =>
        !QuestsManager.Instance.IsQuestLoading && GameTime.Now - lastCloseTime < JustClosedDuration;

    public void ShowAlpha(bool isVisible) => Pickers.HsvColorPicker.ShowAlpha(isVisible);

    private void Open(ColorPickerHandler handler, bool isBackground = false)
    {
        IsBackgroundColorPicker = isBackground;
        IsOpening = true;
        try
        {
            ScenesManager.Instance.HideInventoriesPanel();
            ScenesManager.Instance.SetArrivedFromInGame();
            ViewManager.Instance.SwitchToMoveViewIfDuplicateView();
            ShowAlpha(!isBackground);
            Pickers.HsvColorPicker.ElementControls.ForEach(each =>
                each.Visible = handler is ElementsColorPickerHandler
            );
            // Assigned before the colour is loaded, so that an update raised by the loading
            // reaches the new target and not the previous one.
            Pickers.ColorPicker.AssignCurrentColorPickerHandler(handler);
            Pickers.SetUIColor(handler.CurrentColor, true);
            Show(true);
            Tap.EndHint();
        }
        finally
        {
            // Reset even when opening throws; a flag left true would keep later picks from
            // repainting the selection.
            IsOpening = false;
        }
    }

    private void Show(bool isOpen)
    {
        ScenesManager.Instance.InGameManagerMB.ColorPickerPanel.SetActive(isOpen);
        ColorPicker.isOpen = isOpen;
        ScenesManager.Instance.InGameManagerMB.TextureSettingsMB.CloseTexturesPanel();
    }
}
