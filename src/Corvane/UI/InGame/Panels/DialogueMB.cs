namespace Corvane.UI.InGame.Panels;

/// <summary>The talking box of the race lesson, with a hand that points at things.</summary>
public sealed class DialogueMB : BaseBehaviour
{
    private bool useBottomLeft;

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
        ContinueButton.Focus();
    }

    public void HideContinueButton() => ContinueButton.Visible = false;

    public bool IsContinueButtonVisible() => ContinueButton.Owner.IsActiveInHierarchy;

    public void OnContinueButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        RacerTutorialManager.Instance.OnContinueButtonClick();
    }

    public void ShowHand(UiRect target)
    {
        var position = RectTransformHelpers.GetViewportPosition(target);
        ShowHand(position.X, position.Y);
    }

    public void ShowHand(float normalizedX, float normalizedY)
    {
        UpdateHandPosition(normalizedX, normalizedY);
        ShowHand();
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

    private void UseBox(bool isLeft)
    {
        useBottomLeft = isLeft;
        BottomLeftGO.SetActive(isLeft);
        BottomRightGO.SetActive(!isLeft);
        // Beside the words, where it covers none of the race screen's buttons at the bottom middle.
        ContinueButton.At(
            isLeft ? Anchor.BottomLeft : Anchor.BottomRight,
            DialogueLayout.ContinueInset(isLeft),
            Theme.Margin
        );
    }
}
