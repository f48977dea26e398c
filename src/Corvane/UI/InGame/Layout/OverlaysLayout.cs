/*
 * Builds the overlays one after another, each in a method of its own that creates the widgets,
 * wires their events and hands the objects on. Most references go into the manager or its
 * GameSceneButtonsMB; the shooter's dialogs and the loading sign instead get a component that
 * holds what it needs. Dialogs and the loading disc are built hidden, so other code has to bring
 * them out.
 */
namespace Corvane.UI.InGame.Layout;

/// <summary>Builds what lies over the game screen now and then: pauses, news, the loading sign and the last photo.</summary>
public static class OverlaysLayout
{
    /// <summary>
    /// One row of the news dialog per entry, shown in this order; Key is the label's text key.
    /// </summary>
    private static readonly (Icon Icon, Color Color, string Key)[] News =
    [
        (Icon.ShapePlus, Theme.Go, "WhatsNewShapes"),
        (Icon.Car, Theme.Orange, "WhatsNewDriving"),
        (Icon.Walk, Theme.Purple, "WhatsNewFriends"),
    ];

    public static void Build(InGameManagerMB game)
    {
        BuildWorldPause(game);
        BuildSamplePicture(game);
        BuildLogsBox(game.GameSceneButtonsMB, game.Screen);
        BuildShooterPause();
        BuildWhatsNew(game);
        BuildLoadingSign();
    }

    // It lies behind the buttons, so that the menu can still be opened.
    private static void BuildWorldPause(InGameManagerMB game)
    {
        var buttons = game.GameSceneButtonsMB;
        // The shade fills the underlay, so a click beside the card lands on it and goes to
        // PausePanelBackgroundButton.
        var shade = game.Screen.Underlay.Box(Theme.Scrim.WithAlpha(0.25f)).Rounded(0).Fill().Named("PauseScene");
        shade.Events().PointerClick += _ => buttons.PausePanelBackgroundButton();
        var card = shade.Card().Padded(24).At(Anchor.Center);
        card.Heading("EverythingPaused");
        // GameButton has already named the button after its id; the later Named call puts this
        // name in its place.
        card.GameButton(ButtonId.ResumeAgents, Icon.Play, "KeepPlaying").Tinted(Theme.Go).Named("ResumeAgentsButton");
        buttons.PauseSceneGO = shade.Owner;
    }

    private static void BuildSamplePicture(InGameManagerMB game)
    {
        var frame = game
            .Screen.ToolPanels.Box(Theme.Card)
            .Sized(240, 144)
            .Rounded(Theme.SmallRadius)
            .Named(FieldNames.ScreenShotSamplePicture);
        frame.Shadow = 4;
        frame.Events().PointerClick += _ => ScreenshotSamplePicManager.Instance.PictureSampleClick();
        game.GameSceneButtonsMB.SamplePictureImage = frame;
        // The picture starts without an image. Its inset of 6 on each side leaves 228 by 132 of
        // the 240 by 144 frame, and the card's colour shows as a border.
        game.ScreenShotSamplePicture = frame
            .Picture(null, 0, 0)
            .Fill(6)
            .With(picture => picture.Fit = PictureFit.Cover);
    }

    private static void BuildLogsBox(GameSceneButtonsMB buttons, GameScreen screen)
    {
        // Opening and closing both go through DisplayLogsBox, here with true and from the dialog's
        // own close action with false.
        buttons.OpenLogsBoxButtonGO = screen
            .TopRight.IconButton(Icon.Bug, () => buttons.DisplayLogsBox(true), GameScreen.ButtonSize)
            .Owner;
        var box = UiDialog.Create("LogsBox", "LogsTitle", () => buttons.DisplayLogsBox(false), Icon.Bug).Hidden();
        buttons.LoggingInLogsBoxOnOffToggle = box.Setting(Icon.RecordRec, "LogsKeep").Toggle(isOn: true);
        buttons.LogsBoxDepth = box.Setting(Icon.FormatListNumbered, "LogsDepth").Field(kind: UiFieldKind.Integer);
        buttons.LogsBoxDepth.SetSilently("3");
        buttons.LogsBoxText = box.Paragraph().FontSized(Theme.CaptionSize);
        box.Footer.Button(Icon.Broom, "LogsClear", buttons.ClearLogs);
        box.Footer.Button(Icon.Email, "LogsSend", buttons.SendLogsByEmail);
        buttons.LogsBoxGO = box.Owner;
    }

    private static void BuildShooterPause()
    {
        // Created before the dialogs because their buttons bind to its methods. One instance
        // serves both dialogs.
        var actions = new GamePausedMB();
        var pause = UiDialog.Create("GamePaused", "EverythingPaused", icon: Icon.Pause).Hidden();
        pause.Button(Icon.Play, "KeepPlaying", actions.ResumeButtonAction).Tinted(Theme.Go);
        var over = UiDialog.Create("GameOverPanel", "RoundOver", icon: Icon.FlagCheckered).Hidden();
        actions.ScoreText = over.Setting(Icon.Star, "RoundScore").Words().FontSized(Theme.HeadingSize).Bolded();
        actions.BestScoreText = over.Setting(Icon.Trophy, "RoundBest").Words().FontSized(Theme.HeadingSize).Bolded();
        actions.GameOverPanelGO = over.Owner;
        // Both dialogs offer a restart and the way home; only the pause has a button to keep
        // playing.
        foreach (var dialog in (ReadOnlySpan<UiDialog>)[pause, over])
        {
            dialog.Footer.Button(Icon.Restart, "RoundAgain", actions.RestartButtonAction);
            dialog.Footer.Button(Icon.Home, "RoundHome", actions.GoHomeButtonAction);
        }
        // Attached last, once its score texts and game over panel are filled in. It lives on the
        // pause dialog's object, and the pause button of the play controls looks it up by type.
        pause.Owner.Add(actions);
    }

    private static void BuildWhatsNew(InGameManagerMB game)
    {
        // The dialog's close action and the footer button call the same method, so closing takes
        // one path.
        var dialog = UiDialog
            .Create("WhatsNewPanel", "WhatsNewTitle", game.ManualCloseWhatsNewPanel, Icon.PartyPopper)
            .Hidden();
        foreach (var (icon, color, key) in News)
        {
            var line = dialog.Row(Theme.WideGap).Stretched();
            line.Badge(icon, color);
            line.Label(key).Aligned(TextAlign.Left).Grow();
        }
        dialog.Footer.Button(Icon.CheckBold, "WhatsNewClose", game.ManualCloseWhatsNewPanel).Tinted(Theme.Go);
        game.WhatsNewPanelGO = dialog.Owner;
    }

    private static void BuildLoadingSign()
    {
        // A full turn each second: a frame of 0.02 seconds turns the arc by -7.2. Unscaled time
        // keeps it turning while game time stands still.
        const float TurnSpeed = -360;
        // It belongs to the game screen: over the creation and the buttons round it, under every panel, menu, page and
        // dialog, which a world still arriving behind them must not mark.
        var canvas = UiCanvas.Create("LoadingSign", UiOrder.Panel - 1);
        var disc = canvas.Box(Theme.Card).Sized(80).Rounded().At(Anchor.Center).ClickThrough().Hidden();
        var arc = disc.Symbol(Icon.Loading, GameScreen.ButtonSize).At(Anchor.Center);
        arc.EachFrame(() => arc.Transform.Rotate(Vector3.Forward, TurnSpeed * GameTime.UnscaledDelta));
        // The manager sits on the canvas and not on the disc it is given, so hiding the disc
        // leaves the manager's own object active.
        canvas.Owner.Add(new LoadingManagerMB(disc.Owner, arc));
    }
}
