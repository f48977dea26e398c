namespace Corvane.Tutorials.Help;

/// <summary>
/// Lays out help mode: the help panel beside the creation with the lesson's words and controls, the caption and the
/// title over a playing lesson, the frame that says a lesson is showing, the cover of a paused one, and the help
/// button of the game screen.
/// </summary>
public static class HelpLayout
{
    private const float ControlButton = 56;
    private const float LessonPicture = 72;
    private const float InfoBoxWidth = 533;
    private const float InfoBoxHeight = 79;
    private const float InfoBoxPadding = 12;

    private const float IndicatorBorder = 6;
    private const float InfoLineHeight = 32;
    private const float SpeedWidth = 150;
    private const float SpeedIcon = 24;

    // The bar keeps the size that the lessons' captions were placed for: a wider one rose above the rows of actions
    // and took the captions low over the number boxes. The speed keeps the width of a slider, whose knob needs room
    // to travel (squeezed, it looked like a switch), and the title takes what the controls leave; it shrinks its words
    // where they are longer.
    private const float TitleWidth =
        InfoBoxWidth - 2 * InfoBoxPadding - 2 * ControlButton - SpeedIcon - SpeedWidth - 4 * Theme.Gap;

    /// <summary>The size of the bar of a playing lesson, in canvas units.</summary>
    public static Vector2 InfoBoxSize => new(InfoBoxWidth, InfoBoxHeight);

    // Room for a title of two lines in every lesson, so that a long one does not push the controls below it down from
    // under the pointer; the height of a line is the text's own.
    private const float TitleHeight = 2 * Theme.HeadingSize * 1.28f;

    // A soft, see-through blue over the creation: it says "help" without hiding what the hand does.
    private static Color IndicatorColor => Theme.Accent.WithAlpha(0.55f);
    private static Color CoverColor => Theme.Shade.WithAlpha(0.35f);

    public static void Build(InGameManagerMB game)
    {
        var help = SceneParts.Get<TutoHelpMB>();
        var controller = SceneParts.Get<AnimationControllerMB>();
        var player = SceneParts.Get<AnimationPlayerMB>();

        var corner = game.Screen.TopLeft;
        var button = corner
            .IconButton(Icon.HelpCircle, help.HelpButton, GameScreen.ButtonSize)
            .Accented(Theme.Accent)
            .Named(FieldNames.HelpButtonL);
        // Beside the menu, ahead of undo and redo, which come and go as the work does: after them, it moved along
        // whenever they showed.
        if (corner.Transform.Children.FirstOrDefault(child => child.Owner.Name == FieldNames.UndoPanel) is { } history)
            button.Owner.Transform.SiblingIndex = history.SiblingIndex;

        BuildPanel(game, help, controller);
        BuildOverLesson(game, help, controller, player);
    }

    private static void BuildPanel(InGameManagerMB game, TutoHelpMB help, AnimationControllerMB controller)
    {
        // The bars of the selection come and go with the lessons' starting scenes: the panel stays below them once
        // they have pushed it down, and the next lesson's button with it.
        var panel = SidePanel.Create(game, "HelpPanel", staysDown: true);
        panel.Root.Owner.Name = FieldNames.HelpBox;
        controller.HelpBox = help.TutoHelpPlayPanel = panel.Root.Owner;
        controller.HelpPanelRectTransform = null;
        panel.Header.Symbol(Icon.HelpCircle).Tinted(Theme.Accent);
        panel.Header.Heading("MenuHelp").Grow();
        help.DisplayHideBottomInfoImage = panel
            .Header.IconButton(Icon.Subtitles, help.ToggleDisplayHideBottomInfoText, Theme.MinTarget)
            .Named("DisplayHideBottomInfoButton");
        panel.Header.IconButton(Icon.Close, help.CloseHelpButton, Theme.MinTarget).Named(FieldNames.CloseHelpButton);

        var body = panel.Body;
        help.HelpScrollRect = body.Owner.GetInParent<UiScrollView>();
        var lesson = body.Row(Theme.WideGap).Stretched().Named("HelpLesson");
        lesson.FollowsReadingSide = true;
        var picture = lesson.Box(Theme.Card).Sized(LessonPicture).Rounded(16).Named("AnimationButtonPicture");
        picture.Outlined(Theme.Line);
        controller.ReferenceButtonMaskImage = picture;
        controller.AnimationButtonImage = picture.Symbol(Icon.HelpCircle, LessonPicture * 0.6f).Tinted(Theme.Ink);
        var titles = lesson.Column(4).Grow();
        controller.AnimationIndexText = titles.Words().Tinted(Theme.SoftInk).Named("AnimationIndexText");
        controller.TitleText2 = titles.Words().Bolded().Named("AnimationTitleText");
        controller.TitleText2.Visible = false;
        controller.ReducedText = titles.Words().Bolded().FontSized(Theme.HeadingSize).Named("AnimationShortText");
        controller.ReducedText.Rect.CanNarrow = true;
        controller.ReducedText.AtLeast(0, TitleHeight);

        // The lesson before on the side where reading starts, the one after at the other end, each pointing its way;
        // play keeps its own. Each arrow keeps its room where it is hidden, at the first lesson and the last, so that
        // play and the next lesson stay where the child taps from one lesson to the next.
        var controls = body.Row(Theme.Gap).Named("AnimationControls");
        controls.FollowsReadingSide = true;
        controller.PreviousAnimationButton = controls
            .Area(ControlButton, ControlButton)
            .Named("PreviousAnimationRoom")
            .IconButton(Icon.SkipPrevious, controller.PreviousAnimation, ControlButton)
            .PointingTheReadingWay()
            .Fill()
            .Named("PreviousAnimationButton");
        controller.PlayPauseAnimationButton = controls
            .IconButton(Icon.Play, controller.PlayAnimationButton, ControlButton)
            .Tinted(Theme.Go)
            .Named(FieldNames.PlayPauseAnimationButton);
        controller.PlayPauseAnimationButton.Symbol.Color = Color.White;
        controller.NextAnimationButton = controls
            .Area(ControlButton, ControlButton)
            .Named("NextAnimationRoom")
            .IconButton(Icon.SkipNext, controller.NextAnimation, ControlButton)
            .PointingTheReadingWay()
            .Fill()
            .Named(FieldNames.NextAnimationButton);
        controller.DeleteAnimationButton = controls
            .IconButton(Icon.Delete, controller.DeleteHelpAnimation, ControlButton)
            .Accented(Theme.Danger)
            .Named(FieldNames.DeleteAnimationButton);

        help.AutoPlayNext = body.Toggle("HelpAutoPlayNext", false).Named("AutoPlayNextToggle");
        help.LevelField = body.Words().Tinted(Theme.SoftInk).Named("HelpLevelText");
        help.LevelField.Visible = false;

        // The way to the tools one by one for a child who said no at the first start, or who began in another game
        // and was never asked.
        help.SmoothIntroStartButton = body.Button(Icon.StairsUp, "HelpLearnToolsOneByOne", help.StartSmoothIntroButton)
            .Stretched()
            .Named(FieldNames.StartSmoothIntroButton);
        help.SmoothIntroStartButton.Label!.Aligned(TextAlign.Left).Grow().StartsOnReadingSide = true;

        var full = body.Column(Theme.Gap).Stretched().Named("InfoFullTextPanel");
        full.Divider();
        controller.LongText = full.Paragraph().Named("AnimationLongText");
        help.HelpText = controller.LongText;
        controller.InfoFullTextPanel = full.Owner;

        BuildRecordPanel(body, help, controller);
        panel.Root.Owner.SetActive(false);
    }

    // Only for authors of lessons, where recording is switched on.
    private static void BuildRecordPanel(UiComponent body, TutoHelpMB help, AnimationControllerMB controller)
    {
        var record = body.Row(Theme.Gap).Named("TutoHelpRecordPanel");
        help.StopRecordAnimationButton = record
            .IconButton(Icon.RecordRec, controller.RecordStartStopAnimation, ControlButton)
            .Accented(Theme.Danger)
            .Named("RecordAnimationButton");
        record.IconButton(Icon.ContentSave, controller.SaveAnimations, ControlButton).Named("SaveAnimationsButton");
        controller.CurrentAnimationInputField = record.Words().Grow().Named("AnimationDescriptionKey");
        record.Owner.SetActive(false);
        help.TutoHelpRecordPanel = record.Owner;
        help.ShowHideRecordingPanelButton = body.IconButton(Icon.RecordRec, help.SwitchRecordPanelVisibility)
            .Named("ShowHideRecordingPanelButton");
        help.ShowHideRecordingPanelButton.Visible = false;
    }

    private static void BuildOverLesson(
        InGameManagerMB game,
        TutoHelpMB help,
        AnimationControllerMB controller,
        AnimationPlayerMB player
    )
    {
        // Of the panels' order, under the menu: the bar keeps clear of the panels where it can, and comes in front of
        // one that it cannot get out from under, so that its pause and stop stay in reach.
        var over = UiCanvas.Create("OverLesson", UiOrder.Panel, game.Screen.Root);
        BuildPauseCover(game, controller);
        BuildHelpModeIndicator(game, help);
        BuildLessonBar(game, controller, over);
        BuildCaption(game, player);
    }

    // Over the creation only: the game screen's own buttons, the menu among them, stay in reach.
    private static void BuildPauseCover(InGameManagerMB game, AnimationControllerMB controller)
    {
        var cover = game.Screen.Underlay.Box(CoverColor).Fill().Named("AnimationPauseHiderPanel");
        var paused = cover.Card(Theme.Gap).Padded(new Insets(16, 16)).At(Anchor.Center, 0, 0);
        paused.Symbol(Icon.Pause, 64).Tinted(Theme.Accent);
        paused.Heading("AnimationPaused");
        cover.Owner.SetActive(false);
        controller.AnimationPauseHiderPanel = cover.Owner;
    }

    // The frame round the creation, under the game screen's buttons and its info line, whose words it would otherwise
    // strike through.
    private static void BuildHelpModeIndicator(InGameManagerMB game, TutoHelpMB help)
    {
        var indicator = game
            .Screen.Underlay.Box(Color.Clear)
            .Sized(1180, 648)
            .At(Anchor.Center, 0, 0)
            .Named("HelpModeIndicator");
        (indicator.BorderWidth, indicator.BorderColor, indicator.CornerRadius) = (IndicatorBorder, IndicatorColor, 24);
        indicator.BlocksPointer = false;
        indicator.Owner.SetActive(false);
        help.HelpModeIndicatorPanel = indicator.Owner;
        help.HelpModeIndicatorPanelRectTransform = indicator.Rect;
    }

    // The bar of a playing lesson: its title and how far it is, pause, stop and the speed.
    private static void BuildLessonBar(InGameManagerMB game, AnimationControllerMB controller, UiCanvas over)
    {
        var info = over.Card(0)
            .Padded(new Insets(InfoBoxPadding, 8))
            .AtLeast(InfoBoxWidth, InfoBoxHeight)
            .Named("AnimationPlayingInfoBox");
        // Clear of the info line below it.
        info.At(Anchor.Bottom, 0, 0).Shifted(0, InfoLineHeight);
        info.Rect.Pivot = new Vector2(0.5f, 0);
        // The title and how far the lesson is, then pause, stop and the speed, from the side where reading starts.
        var bar = info.Row(Theme.Gap).Named("AnimationControlsBar");
        bar.FollowsReadingSide = true;
        AddLessonTitle(bar, controller);
        AddLessonControls(bar, controller);
        info.Owner.SetActive(false);
        controller.AnimationPlayingInfoBox = info.Owner;
        controller.AnimationPlayingInfoBoxRectTransform = info.Rect;
        game.Screen.AddBottomBar(info.Rect);
    }

    private static void AddLessonTitle(UiRow bar, AnimationControllerMB controller)
    {
        var title = bar.Column(4).Wide(TitleWidth);
        title.Rect.CanNarrow = true;
        controller.AnimationPlayingInfoText = title
            .Words()
            .FontSized(Theme.BodySize)
            .Bolded()
            .Aligned(TextAlign.Center)
            .Stretched();
        controller.AnimationPlayingInfoText.Rect.CanNarrow = true;
        // A thin slider that only shows how far the lesson is: the title keeps the height for its words.
        controller.AnimationSlider = title.Slider(0, 1, 0, controller.AnimationSliderChange).Stretched().Tall(20);
        controller.AnimationSlider.Interactable = false;
        controller.AnimationSlider.FollowsReadingSide = true;
        controller.AnimationSliderGO = controller.AnimationSlider.Owner;
    }

    private static void AddLessonControls(UiRow bar, AnimationControllerMB controller)
    {
        controller.LessonPauseButton = bar.IconButton(
                Icon.Pause,
                () => controller.PlayPauseAnimation(true),
                ControlButton
            )
            .Tinted(Theme.Go)
            .Named("PauseLessonButton");
        controller.LessonPauseButton.Symbol.Color = Color.White;
        // The stop keeps its room while it waits for the lesson's opening to pass, so that the pause beside it stays
        // under the pointer when it comes.
        controller.StopAnimationButton = bar.Area(ControlButton, ControlButton)
            .Named("StopAnimationRoom")
            .IconButton(Icon.Stop, controller.StopAnimation, ControlButton)
            .Accented(Theme.Danger)
            .Fill()
            .Named("StopAnimationButton");
        var speed = bar.Row(Theme.Gap).Named(FieldNames.AnimationSpeedSlider);
        speed.FollowsReadingSide = true;
        speed.Symbol(Icon.Speedometer, SpeedIcon).Tinted(Theme.Purple);
        controller.AnimationSpeedSlider = speed
            .Slider(
                AnimationPlayer.MinAnimationSpeedCoeff,
                1,
                Constants.AnimationSpeedSliderCoeff,
                controller.AnimationSpeedSliderChange
            )
            .Wide(SpeedWidth);
        controller.AnimationSpeedSlider.Rect.CanNarrow = false;
        controller.AnimationSpeedSlider.FollowsReadingSide = true;
        controller.AnimationSpeedSliderGO = speed.Owner;
    }

    // Over the panels too, as a panel may hold what a caption speaks of; it never takes a click.
    private static void BuildCaption(InGameManagerMB game, AnimationPlayerMB player)
    {
        var captions = UiCanvas.Create("LessonCaption", HandLayout.LessonCaptionOrder, game.Screen.Root).ClickThrough();
        var caption = captions
            .Card(0)
            .Padded(new Insets(20, 12))
            .AtMost(AnimationPlayerMB.CaptionWidth)
            .At(Anchor.Top, 0, AnimationPlayerMB.CaptionFromTop);
        caption.Named("AnimHelpText").OnCard(Theme.Ink);
        player.AnimHelpText = caption.Words().FontSized(Theme.HeadingSize).Bolded().Tinted(Color.White);
        player.AnimHelpText.Aligned(TextAlign.Center);
        caption.Owner.SetActive(false);
        player.AnimHelpTextGO = caption.Owner;
    }
}
