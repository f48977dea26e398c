namespace Corvane.UI.InGame.Panels;

/// <summary>The talking box of the race lesson, with a hand that points at things.</summary>
public sealed class DialogueMB : BaseBehaviour
{
    /// <summary>How far, in screen pixels, the fingertip reaches over the edge of what it points at.</summary>
    private const float FingertipInset = 4;

    private bool useBottomLeft;

    // The buttons of the screen, gathered again each time the hand is placed, which is every frame of the controls
    // test before a first race: the list is kept, and emptied once the hand stands, so that it keeps no button alive.
    private readonly List<UiButton> buttons = [];

    public required SceneObject DialogueGO { get; init; }
    public required SceneObject BottomLeftGO { get; init; }
    public required SceneObject BottomRightGO { get; init; }
    public required SceneObject HandGO { get; init; }
    public required UiText LeftDialogTextField { get; init; }
    public required UiText RightDialogTextField { get; init; }
    public required UiButton ContinueButton { get; init; }

    public void UseBottomLeftDialogue() => UseBox(isLeft: true);

    public void UseBottomRightDialogue() => UseBox(isLeft: false);

    public UiText GetTextField() => useBottomLeft ? LeftDialogTextField : RightDialogTextField;

    /// <summary>The bottom corner of the box in use.</summary>
    public Anchor Corner => DialogueLayout.Corner(useBottomLeft);

    /// <summary>Where the box in use stands on the screen, if it shows.</summary>
    public Rect? ShownBox() =>
        (useBottomLeft ? BottomLeftGO : BottomRightGO) is { IsActiveInHierarchy: true } box
            ? box.Require<UiRect>().ScreenRect
            : null;

    public void DisplayMessageFromKey(string key, float delayToShowValidate)
    {
        GetTextField().Key = key;
        DisplayMessage();
        DisplayContinueButtonAfterDelay(delayToShowValidate);
    }

    public void DisplayMessage() => DisplayHideMessage(true);

    public void HideMessage()
    {
        DisplayHideMessage(false);
        HideContinueButton();
    }

    public void DisplayHideMessage(bool isVisible)
    {
        DialogueGO.SetActive(isVisible);
        RaceManager.Instance.RaceUIMB.HideMessages();
    }

    public bool IsDialogBoxVisible() => DialogueGO.IsActiveInHierarchy;

    public void DisplayContinueButtonAfterDelay(float delay) => ExecuteAfterDelay(ShowContinueButton, delay);

    public void ShowContinueButton()
    {
        ContinueButton.Visible = true;
        FocusContinueButton();
    }

    /// <summary>
    /// The pad answers the words with the button that has the focus; the lesson's menu keeps it while open. In a race
    /// the arrows steer, so they leave the focus on the button rather than carry it to the race's own buttons.
    /// </summary>
    public void FocusContinueButton()
    {
        if (!IsContinueButtonVisible() || RaceManager.Instance.RaceUIMB.IsInRaceTutorialMenuPanelVisible())
            return;
        var stay = RaceManager.Instance.IsRacing ? ContinueButton : null;
        (ContinueButton.NeighborUp, ContinueButton.NeighborDown) = (stay, stay);
        (ContinueButton.NeighborLeft, ContinueButton.NeighborRight) = (stay, stay);
        ContinueButton.Focus();
    }

    public void HideContinueButton() => ContinueButton.Visible = false;

    public bool IsContinueButtonVisible() => ContinueButton.Owner.IsActiveInHierarchy;

    public void OnContinueButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        RacerTutorialManager.Instance.OnContinueButtonClick();
    }

    /// <summary>
    /// Points at a button from below, the fingertip just inside its lower edge, so that the hand hides none of its
    /// picture or words; where the screen ends too soon below it, or another button stands there whose words the hand
    /// would hide, from its left; and from its right where on the left it would hide those or the lesson's words, as
    /// beside the continue button of a language read from the right, whose words stand mirrored on its left.
    /// </summary>
    public void ShowHand(UiRect target)
    {
        Scene.FindAll(buttons);
        try
        {
            PointAt(target);
        }
        finally
        {
            buttons.Clear();
        }
    }

    private void PointAt(UiRect target)
    {
        var box = target.ScreenRect;
        var size = HandGO.Require<UiRect>().ScreenRect.Size;
        var below = new Rect(box.Center.X - size.X / 2, box.Min.Y + FingertipInset - size.Y, size.X, size.Y);
        var left = new Rect(box.Min.X + FingertipInset - size.X, box.Center.Y - size.Y / 2, size.X, size.Y);
        var right = left with { X = box.Max.X - FingertipInset };
        var side =
            below.Y >= 0 && !CoversAnotherButton(below, target) ? Side.Below
            : Hides(left, target) && right.Max.X <= Screen.Size.X && !Hides(right, target) ? Side.Right
            : Side.Left;
        var fingertip = side switch
        {
            Side.Below => new Vector2(box.Center.X, box.Min.Y + FingertipInset),
            Side.Left => new Vector2(box.Min.X + FingertipInset, box.Center.Y),
            _ => new Vector2(box.Max.X - FingertipInset, box.Center.Y),
        };
        PointHand(side);
        var position = Vector2Helpers.ConvertScreenPositionToViewPortPosition(fingertip, true);
        UpdateHandPosition(position.X, position.Y);
        ShowHand();
    }

    private enum Side
    {
        Below,
        Left,
        Right,
    }

    private bool Hides(Rect hand, UiRect target) =>
        hand.X < 0 || CoversAnotherButton(hand, target) || ShownBox() is { } words && words.Overlaps(hand);

    private bool CoversAnotherButton(Rect hand, UiRect target)
    {
        foreach (var button in buttons)
            if (button.IsLive && button.Rect != target && button.Rect.ScreenRect.Overlaps(hand))
                return true;
        return false;
    }

    public void ShowHand(float normalizedX, float normalizedY)
    {
        PointHand(Side.Below);
        UpdateHandPosition(normalizedX, normalizedY);
        ShowHand();
    }

    private void PointHand(Side side)
    {
        var hand = HandGO.Require<UiImage>();
        (hand.Icon, hand.Rect.Pivot) = side switch
        {
            Side.Below => (Icon.HandPointingUp, Pivot.TopMiddle),
            Side.Left => (Icon.HandPointingRight, Pivot.MidRight),
            _ => (Icon.HandPointingLeft, Pivot.MidLeft),
        };
    }

    public void UpdateHandPosition(float normalizedX, float normalizedY) =>
        RectTransformHelpers.SetAnchoredPosition(HandGO, normalizedX, normalizedY);

    public void ShowHand() => HandGO.SetActive(true);

    public void HideHand() => HandGO.SetActive(false);

    public void ExecuteAfterDelay(Action action, float delayInSeconds)
    {
        if (delayInSeconds <= 0)
            action();
        else
            CallAfter(delayInSeconds, action);
    }

    /// <summary>Drops every action that is still waiting for its delay.</summary>
    public void StopCoroutines()
    {
        RaceManager.Instance.RaceUIMB.HideAllKeyboardHelpUIs();
        CancelAllCalls();
    }

    protected override void Awake()
    {
        base.Awake();
        ContinueButton.Clicked += OnContinueButtonClick;
        DialogueGO.SetActive(false);
        HideContinueButton();
        HideHand();
    }

    protected override void Update()
    {
        if (DialogueGO.IsActiveInHierarchy)
            Place();
    }

    private void UseBox(bool isLeft)
    {
        useBottomLeft = isLeft;
        BottomLeftGO.SetActive(isLeft);
        BottomRightGO.SetActive(!isLeft);
        Place();
    }

    /// <summary>
    /// The box in its corner, above the steering wheel or the pedals that a race shows there, which the words would
    /// otherwise hide; the continue button beside it, where it covers none of the race screen's buttons at the
    /// bottom middle.
    /// </summary>
    private void Place()
    {
        var corner = Corner;
        var controlsTop = ScenesManager.Instance.InGameManagerMB?.Screen?.ThumbControlsTop(corner == Anchor.BottomLeft);
        var height = MathF.Max(Theme.Margin, (controlsTop ?? 0) + Theme.Gap);
        var box = (useBottomLeft ? BottomLeftGO : BottomRightGO).Require<UiRect>();
        height = AboveTheSetUpsRow(box, height);
        box.At(corner, DialogueLayout.Inset(useBottomLeft), height);
        ContinueButton.At(corner, DialogueLayout.ContinueInset(useBottomLeft), height);
    }

    /// <summary>
    /// While the track is dressed, the words stand where the set-up's start button is kept for later, beside the row
    /// of the chosen part. In a tall window that row spans the width and its card reaches down past the words' top:
    /// there they stand above the row instead.
    /// </summary>
    private static float AboveTheSetUpsRow(UiRect box, float height)
    {
        var scale = UiCanvas.ScaleFactor;
        var shown = box.ScreenRect;
        var there = new Rect(new Vector2(shown.Min.X / scale, height), shown.Size / scale);
        return RaceConfigurationLayout.TopOfTrackRowUnder(RaceConfigurationMB.Instance.Widgets, there) is { } top
            ? top + Theme.Gap
            : height;
    }
}
