namespace Corvane.Texts.Infos;

/// <summary>The info line's box and the two pop-ups, with the timers that put them back.</summary>
public sealed class InfoManagerMB : Component
{
    private const float SecondsBeforeModeTitle = 6;

    private bool isClosedByPlayer;
    private bool needToGetModeText;

    public static InfoManagerMB Instance => field ??= SceneParts.Get<InfoManagerMB>();

    public UiRow Box { get; set; } = null!;
    public UiText InfoTextFieldL { get; set; } = null!;
    public UiText TutoInfoText { get; set; } = null!;
    public UiButton ShowInfoTextArrow { get; set; } = null!;
    public UiButton UnlockToolButton { get; set; } = null!;

    /// <summary>The pop-ups by their slot number, 0 or 2.</summary>
    public Dictionary<int, (UiComponent Card, UiText Text)> Popups { get; } = [];

    /// <summary>Whether the player keeps the box open.</summary>
    public bool TextIsVisible => !isClosedByPlayer && HasInfoLine;

    private static bool HasInfoLine => !GamesManager.Instance.IsPuzzleStyleGame;

    public void Write(string text, bool isAlert = false)
    {
        InfoTextFieldL.Text = text;
        // A line with nothing to say draws no box. Its colour says so, not its transparency: while the lessons run,
        // every field that shows is made opaque again.
        var color = isAlert ? Theme.Readable(Theme.Danger).Face : InfoLayout.BoxColor;
        Box.Tinted(text == "" ? color.WithAlpha(0) : color);
    }

    public void StartCountDownToSetBackModeInfoAtZero()
    {
        CancelCall(SetBackModeInfo);
        CallAfter(SecondsBeforeModeTitle, SetBackModeInfo);
    }

    public void SetBackModeInfo()
    {
        if (needToGetModeText)
            InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        Write(InfoManager.Instance.SavedModeText);
    }

    /// <summary>From now on the title is worked out afresh, as the saved one may speak of deleted elements.</summary>
    public void ClearSavedMode() => needToGetModeText = true;

    public void DisplayMessage(string message, bool hideAfterDuration, float duration, int index)
    {
        if (!Popups.TryGetValue(index, out var popup))
        {
            Log.Error($"Unexpected index: {index}");
            return;
        }
        popup.Text.Text = message;
        popup.Card.Visible = true;
        if (!hideAfterDuration)
            return;
        CancelBoth();
        CallAfter(duration, index == 0 ? HideMessage : HideMessage2);
    }

    /// <summary>Whether a notice on show covers this point of the screen, or comes within <paramref name="margin"/> pixels of it.</summary>
    public bool IsUnderANotice(Vector2 screenPoint, float margin) =>
        Popups.Values.Any(popup =>
            popup.Card.Owner.IsActiveInHierarchy && popup.Card.Rect.ScreenRect.Inflated(margin).Contains(screenPoint)
        );

    public void HideMessage() => Popups[0].Card.Visible = false;

    public void HideMessage2() => Popups[2].Card.Visible = false;

    public void HideMessages()
    {
        HideMessage();
        HideMessage2();
    }

    public void CancelBoth()
    {
        CancelCall(HideMessage);
        CancelCall(HideMessage2);
    }

    public void ShowHideInfo(bool isVisible)
    {
        Box.Visible = isVisible && HasInfoLine;
        ShowInfoTextArrowAction(!isVisible);
    }

    public void ShowInfoTextArrowAction(bool isVisible) => ShowInfoTextArrow.Visible = isVisible && HasInfoLine;

    public void HideAll() => Box.Visible = ShowInfoTextArrow.Visible = false;

    public void UpdateDisplay() => ShowHideInfo(TextIsVisible);

    public void ShowInfoText(bool isVisible = true) => isClosedByPlayer = !isVisible;

    public void HideInfoText()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            AnimationPlayer.Instance.TerminateHelpAnimation();
        else
            isClosedByPlayer = true;
    }

    public void ShowUnlockButton(bool isVisible) => UnlockToolButton.Visible = isVisible;
}
