/*
 * Builds the walking and the driving controls into the same two thumb areas, then the readings at
 * the top and two corner buttons. What the game must change or show later is stored on the manager
 * or given a name from FieldNames. Press handlers look up their targets when pressed, so those
 * need not exist while the screen is being built.
 */
namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the controls for walking and driving, and the numbers that show during play.</summary>
public static class PlayControlsLayout
{
    public const float ThumbButtonSize = 104;

    private const float StickSize = 160;

    // The seconds left and the score are read at a glance while aiming, as the race's lap is.
    private const float FigureSize = 44;

    public static void Build(InGameManagerMB game)
    {
        BuildWalking(game, game.Screen);
        BuildDriving(game, game.Screen);
        BuildReadings(game, game.Screen.TopCenter.Row());
        BuildShooterButtons(game);
    }

    private static void BuildWalking(InGameManagerMB game, GameScreen screen)
    {
        // The picture and the joystick are separate widgets: the picture has a fixed size in the
        // middle, while the joystick fills the whole thumb area.
        game.JoystickVisualGO = screen
            .LeftThumb.JoystickPicture(StickSize)
            .At(Anchor.Center)
            .Named(FieldNames.LeftJoystickVisual)
            .Owner;
        game.Joystick = screen.LeftThumb.Joystick<FloatingJoystickWithVisual>().Fill().Named(FieldNames.LeftJoystick);
        game.JumpButton = screen
            .RightThumb.HoldButton(FieldNames.JumpButton, Icon.ChevronDoubleUp, ThumbButtonSize)
            .Tinted(Theme.Accent)
            .Rounded();
    }

    private static void BuildDriving(InGameManagerMB game, GameScreen screen)
    {
        var steering = game.LeftRightJoystick = screen
            .LeftThumb.Joystick()
            .Fill()
            .Named(FieldNames.LeftRightSteeringJoystick);
        // The joystick's own base is made invisible, and the steering wheel added to the joystick
        // below is seen in its place.
        steering.Base.Group().Alpha = 0;
        game.SteeringwheelUI = steering.Symbol(Icon.Steering, 200).Outlined().At(Anchor.Center);

        game.BreakButton = Pedal(
            screen,
            FieldNames.BreakVehicleButton,
            Icon.ArrowDownBold,
            Theme.Danger,
            () => NavigationControllers.Instance.BreakPointerDown()
        );
        // Taller than the brake, 144 against 104, with the same width.
        game.AccelerateButton = Pedal(
                screen,
                FieldNames.AccelerateVehicleButton,
                Icon.ArrowUpBold,
                Theme.Go,
                () => NavigationControllers.Instance.AcceleratePointerDown()
            )
            .Tall(144);
        (game.BreakButtonImage, game.AccelerateButtonImage) = (game.BreakButton.Symbol, game.AccelerateButton.Symbol);

        // All three buttons share one row in the dock; only the one for getting in has a
        // highlight.
        var doors = screen.Dock.Row();
        var enter = doors.GameButton(ButtonId.EnterVehicle, Icon.Car, "GetIn").Tinted(Theme.Go);
        // A transparent box with only a border, reaching 6 beyond the button on each side. Clicks
        // pass through it, as it would otherwise cover the button.
        var glow = enter.Box(Color.Clear).Fill(-6).Rounded(Theme.CardRadius).ClickThrough().Hidden();
        (glow.BorderWidth, glow.BorderColor) = (4, Theme.Warning);
        // The animator sits on the glow's own object, so the button itself keeps its size.
        glow.Owner.Add(
            new RectTransformAnimatorMB
            {
                Min = 1,
                Max = 1.1f,
                Speed = 20,
            }
        );
        game.EnterVehicleHighlighterGO = glow.Owner;
        doors.GameButton(ButtonId.LeaveVehicle, Icon.ExitRun, "GetOut");
        doors.GameButton(ButtonId.RespawnVehicle, Icon.Restore, "BackOnWheels");
    }

    /// <summary>
    /// Each pedal has its own press action, but both share one release call, which is not told
    /// which pedal was let go.
    /// </summary>
    private static UiButton Pedal(GameScreen screen, string name, Icon icon, Color color, Action press) =>
        screen
            .RightThumb.IconButton(icon, size: ThumbButtonSize)
            .Tinted(color)
            .Rounded(Theme.CardRadius)
            .Named(name)
            .OnHold(press, () => NavigationControllers.Instance.AccelerateOrBreakPointerUp());

    private static void BuildReadings(InGameManagerMB game, UiRow row)
    {
        // Reading returns the figure and gives out the card round it: the manager needs the text
        // to write the speed and the card's object to act on the whole reading.
        game.SpeedKPH = Reading(row, Icon.Speedometer, Theme.Accent, out var speed);
        speed.Caption("KilometresPerHour");
        game.SpeedBG = speed.Owner;

        game.RemainingTimeText = Reading(row, Icon.TimerOutline, Theme.Orange, out var timer);
        game.RemainingTimeTextGO = timer.Owner;

        // The score is stored in no field here; its figure and card are known only by their names,
        // which must therefore stay as FieldNames has them.
        Reading(row, Icon.Star, Theme.Warning, out var score).Named(FieldNames.ScoreText);
        score.Named(FieldNames.ScoreContainer);
    }

    /// <summary>
    /// The caller adds any unit to the card afterwards, which is how it comes to stand after the
    /// figure.
    /// </summary>
    private static UiText Reading(UiRow row, Icon icon, Color color, out UiRow card)
    {
        // Its icon, its figure, then the unit, from the side where reading starts, as the race's lap and place read.
        card = row.Bar().ClickThrough();
        card.FollowsReadingSide = true;
        card.Symbol(icon).Tinted(color);
        // The least size keeps the card from shrinking round a single digit such as the starting
        // 0.
        return card.Words("0").Bolded().FontSized(FigureSize).AtLeast(Theme.MinTarget);
    }

    private static void BuildShooterButtons(InGameManagerMB game)
    {
        var corner = game.Screen.TopLeft;
        // The component is looked up at the click because OverlaysLayout, which creates it, runs
        // after this layout.
        corner
            .IconButton(Icon.Pause, () => SceneParts.Get<GamePausedMB>().PauseButtonAction())
            .Named(FieldNames.TopLeftPauseButton);
        // The way back points where reading starts, as every other way back does.
        corner
            .IconButton(Icon.ArrowLeftBold, game.BackButton)
            .PointingTheReadingWay()
            .Named(FieldNames.TopLeftBackButton);
    }
}
