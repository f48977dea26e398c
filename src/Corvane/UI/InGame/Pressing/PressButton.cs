namespace Corvane.UI.InGame.Pressing;

/// <summary>Makes the button of the same object act at every physics step for as long as it is held.</summary>
public sealed class PressButton : BaseBehaviour
{
    private bool wasAlreadyPressing;
    private ZeroArgumentDelegate? onStartPressing;
    private ZeroArgumentDelegate? onPress;
    private ZeroArgumentDelegate? onRelease;

    public bool IsPressed { get; set; }

    public void SetExecutor(ZeroArgumentDelegate? executor) => onPress = executor;

    public void SetStartPressingExecutor(ZeroArgumentDelegate? executor) => onStartPressing = executor;

    public void SetReleaseExecutor(ZeroArgumentDelegate? executor) => onRelease = executor;

    public bool IsStartingToBePressed() => IsPressed && !wasAlreadyPressing;

    /// <summary>Ends the press without running any callback.</summary>
    public void ReleaseButton() => IsPressed = wasAlreadyPressing = false;

    public void ReleaseAction()
    {
        ReleaseButton();
        onRelease?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        var events = Owner.Require<UiPointerEvents>();
        events.PointerDown += _ => (IsPressed, wasAlreadyPressing) = (true, false);
        events.PointerUp += _ => EndPress();
        events.PointerExit += _ => EndPress();
        events.PointerEnter += _ =>
            IsPressed |= Mouse.IsHeld() && !InputSystemManager.Instance.IsAnySideNavigationDragged();
    }

    protected override void PhysicsUpdate()
    {
        // A button that was hidden while held never heard the release, and must not act again when it comes back.
        if (wasAlreadyPressing && onPress is not null && !Mouse.IsHeld())
            ReleaseButton();
        if (!IsPressed)
            return;
        Step();
    }

    private void Step()
    {
        if (!wasAlreadyPressing)
            onStartPressing?.Invoke();
        wasAlreadyPressing = true;
        onPress?.Invoke();
    }

    private void EndPress()
    {
        if (!IsPressed)
            return;
        // A click can be over before the next physics step, and must still count.
        if (!wasAlreadyPressing)
            Step();
        ReleaseAction();
    }
}
