/*
 * Drives the race menus from the first pad. In a racing game, Update gives Enter to a running
 * tutorial first, and stops there while a race runs unpaused. Otherwise it restores a lost focus
 * according to the current step and polls the pad through GamePadNav. NavigateInUIBasedOnInput
 * then answers a message box, moves the focus, presses or goes back, and its true result starts
 * the pause that lastInputTime measures.
 */
namespace Corvane.UI.InGame.Widgets;

/// <summary>Lets the first pad move between the buttons of the race menus, and press them.</summary>
public sealed class UINavigationManager : BaseBehaviour
{
    private const int Pad = 1;
    private const float Threshold = 0.05f;
    private const float RepeatPeriod = 0.25f;

    private float lastInputTime;

    /// <summary>Where the focus starts at the track step.</summary>
    public UiButton? firstSelectedButton { get; set; }

    /// <summary>Where it starts at the players step.</summary>
    public UiButton? RaceStepFirstSelectedButton { get; set; }
    public UiButton? ContinueButton { get; set; }
    public UiButton? WatchReplayButton { get; set; }

    private static RaceManager Race => RaceManager.Instance;
    private static GamePadsControllerMB Pads => GamePadsControllerMB.Instance;

    public bool IsSomeUISelected() => UiFocus.Selected is { IsLive: true };

    /// <summary>
    /// Counted in unscaled time, so the wait does not depend on the game's time scale: input at
    /// 10.00 s holds the pad until 10.25 s.
    /// </summary>
    public bool SkipGamePadAction() => GameTime.UnscaledNow - lastInputTime < RepeatPeriod;

    public void SelectButtonBasedOnStep() => FirstButtonOfStep()?.Focus();

    public void ExecuteCurrentSelection()
    {
        if (UiFocus.Selected is UiButton { IsLive: true, IsInteractable: true } button)
            button.Click();
    }

    public void GamePadNav()
    {
        if (
            !SkipGamePadAction()
            && NavigateInUIBasedOnInput(Pads.GetX_LeftStickOrDPad(Pad), Pads.GetY_LeftStickOrDPad(Pad))
        )
            lastInputTime = GameTime.UnscaledNow;
    }

    /// <returns>Whether anything was moved, pressed or closed.</returns>
    public bool NavigateInUIBasedOnInput(float horizontalAxis, float verticalAxis)
    {
        var (isPress, isBack) = (Pads.GetSubmitAction(Pad), Pads.GetUnSubmitAction(Pad));
        // A message box comes before the focus, so a submit meant for it does not also press the
        // button selected behind it.
        if (
            ScenesManager.Instance.IsInMessageBox()
            && (isPress || isBack || Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Space))
        )
        {
            BackButtonManager.Instance.ManageBackButtonClick();
            return true;
        }
        // With no focus to move from, this call only sets one; returning false starts no pause, so
        // the pad can act on the next frame.
        if (UiFocus.Selected is not { } selected)
        {
            Scene.FindAll<UiButton>().Find(button => button is { IsInteractable: true, CanFocus: true })?.Focus();
            return false;
        }

        // A push with no button in its direction falls through, so a press or back in the same
        // frame still counts.
        if (DirectionOf(horizontalAxis, verticalAxis) is { } direction && UiFocus.Next(selected, direction) is { } next)
        {
            next.Focus();
            SoundsController.Instance.PlayClickSound();
        }
        else if (isPress)
            ExecuteCurrentSelection();
        else if (isBack && !Race.IsTestKeyboardStep)
            BackButtonManager.Instance.ManageBackButtonClick();
        else
            return false;
        return true;
    }

    protected override void Start() => firstSelectedButton?.Focus();

    protected override void OnDisable() => UiFocus.IgnoresGamepads = false;

    protected override void Update()
    {
        UiFocus.IgnoresGamepads = GamesManager.Instance.IsRacingGame;
        if (!GamesManager.Instance.IsRacingGame)
            return;
        bool isEnter = Keyboard.WasPressed(Key.Enter);
        if (isEnter && RacerTutorialManager.Instance.IsInTutorial)
        {
            RacerTutorialManager.Instance.HandleEnterKey();
            return;
        }
        if (Race.IsRacing && !Race.IsRacePaused)
            return;

        // The selected button may still be set but no longer live, so it is replaced before the
        // pad navigates from it.
        if (!IsSomeUISelected())
            SelectButtonBasedOnStep();
        if (isEnter && Race.IsTestKeyboardStep && !Race.RaceUIMB.IsInRaceMenuPanelVisible())
            Race.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        GamePadNav();
    }

    private static Vector2? DirectionOf(float x, float y)
    {
        // The stronger axis wins and a tie goes to the vertical: (0.6, -0.8) becomes (0, -1). One
        // component is zero, so the sum is the signed push.
        var push = Math.Abs(x) > Math.Abs(y) ? new Vector2(x, 0) : new Vector2(0, y);
        return Math.Abs(push.X + push.Y) > Threshold ? push.Normalized : null;
    }

    /// <summary>
    /// The order sets the priority: race menu, race end buttons, then configuration. Null leaves
    /// the focus as it is.
    /// </summary>
    private UiButton? FirstButtonOfStep()
    {
        if (Race.RaceUIMB.IsInRaceMenuPanelVisible())
            return ContinueButton;
        if (Race.RaceUIMB.IsInRaceEndButtonsVisible())
            return WatchReplayButton;
        if (!Race.RaceConfigurationMB.IsConfigurationPanelVisible())
            return null;
        return Race.RaceConfigurationMB.IsPlayersStep() ? RaceStepFirstSelectedButton : firstSelectedButton;
    }
}
