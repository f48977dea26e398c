namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the menu, undo and camera buttons, and the creation's name.</summary>
public static class CornersLayout
{
    private const int LongestName = 40;
    private const int LongestNameBesidePencil = 14;
    private const float NameWidth = 256;

    public static void Build(InGameManagerMB game)
    {
        BuildMenu(game.Screen.TopLeft);
        BuildCamera(game, game.Screen.Left);
        BuildName(game);
        game.Screen.TopRight.GameButton(ButtonId.StopResumeAgentsSwitcher, Icon.Pause).Accented(Theme.Orange);
    }

    private static void BuildMenu(UiRow corner)
    {
        corner.GameButton(ButtonId.MenuButton, Icon.Menu, Theme.IconButtonSize);
        // The racing game shows no menu button: this one leads from editing a race's model back to the set-up.
        corner
            .IconButton(Icon.FlagCheckered, BackToTheRaceSetUp, Theme.IconButtonSize)
            .Accented(Theme.Accent)
            .Named(FieldNames.ShowRaceConfigurationButton);
        BuildHistory(corner.Row().Named(FieldNames.UndoPanel));
        // While the tutorial runs, its next lesson: the tools are hidden until their lessons are watched, so this is
        // the way on. Its words say which lesson it is.
        var next = corner
            .Button(Icon.Play, "", PlayNextLesson)
            .Accented(Theme.Go)
            .Named(FieldNames.PlayNextNotYetPlayedHelpAnim);
        next.Label!.Named(FieldNames.TutoStepInfo);
        next.Visible = false;
    }

    /// <summary>
    /// The undo and redo buttons each keep their place while the other shows: a child who presses again and again at
    /// one spot would otherwise get the other button once theirs hides, and see their work go back and forth.
    /// </summary>
    private static void BuildHistory(UiRow history)
    {
        var undo = history.HoldButton(FieldNames.UndoButtonR, Icon.UndoVariant);
        var undoPlace = history.Area(GameScreen.ButtonSize, GameScreen.ButtonSize).Named("UndoButtonPlace");
        var redo = history.HoldButton(FieldNames.RedoButtonR, Icon.RedoVariant);
        var redoPlace = history.Area(GameScreen.ButtonSize, GameScreen.ButtonSize).Named("RedoButtonPlace");
        history.EachFrame(() =>
        {
            undoPlace.Visible = !undo.Owner.IsActive && redo.Owner.IsActive;
            redoPlace.Visible = undo.Owner.IsActive && !redo.Owner.IsActive;
        });
        undoPlace.Visible = redoPlace.Visible = false;
    }

    private static void PlayNextLesson()
    {
        SoundsController.Instance.PlayClickSound();
        TutoHelpMB.Instance.PlayNextAvailableAnimation();
    }

    private static void BackToTheRaceSetUp()
    {
        SoundsController.Instance.PlayClickSound();
        RaceConfigurationMB.Instance.AskSaveBeforeShowRaceConfiguration();
    }

    private static void BuildCamera(InGameManagerMB game, UiColumn column)
    {
        var buttons = game.GameSceneButtonsMB;
        column.GameButton(ButtonId.NavigationSwitcher, SpriteType.EditNavigation.ToIcon());
        column.GameButton(ButtonId.ResetCamera, Icon.CameraRetake);
        column.GameButton(ButtonId.SetView360, Icon.Rotate360).Named(FieldNames.SetView360);
        game.embarkDebarkImage = column
            .IconButton(game.EmbarkCameraSprite, buttons.EmbarkDebarkCamera, GameScreen.ButtonSize)
            .Named(FieldNames.EmbarkDebarkCameraButton)
            .Symbol;
        buttons.moveUpPressButton = column
            .HoldButton(FieldNames.MoveUpButton, Icon.ArrowUpBold)
            .Owner.Require<PressButton>();
        buttons.moveDownPressButton = column
            .HoldButton(FieldNames.MoveDownButton, Icon.ArrowDownBold)
            .Owner.Require<PressButton>();
    }

    private static bool IsLessonInTheCorner() =>
        GamesManager.Instance.IsRacingGame && RacerTutorialManager.Instance.SpeaksFrom(Anchor.BottomLeft);

    private static void BuildName(InGameManagerMB game)
    {
        var buttons = game.GameSceneButtonsMB;
        var caption = game.Screen.Caption;
        var name = caption
            .Field("NameYourCreation", buttons.OnCreationNameChanged, characterLimit: LongestName)
            .Sized(NameWidth, Theme.MinTarget)
            .Rounded()
            .Named(FieldNames.CreationNameInputField);
        var pencil = name.Symbol(Icon.Pencil, 24).At(Anchor.Right);
        name.PointerDown += _ => buttons.OnCreationNameEnter();
        name.EditEnded += _ => buttons.OnCreationNameLeave();
        name.EachFrame(buttons.ShowCreationName);
        // See-through, because its words turn white or dark to suit the background.
        name.Owner.Require<UiImage>().Color = NameCard.Behind(name.Label.Color);
        name.Label.Bolded();
        name.EachFrame(() =>
        {
            // The pencil stands at the end of the name, where the words do not start.
            pencil.At(UiLanguage.IsRightToLeft ? Anchor.Left : Anchor.Right);
            pencil.Color = name.Label.Color;
            pencil.Visible = name.Interactable && !UiFocus.IsTyping && name.Text.Length <= LongestNameBesidePencil;
        });
        // In a wide window the joystick and the steering wheel have the same corner, and so have the race lesson's
        // words, which would stand over the name for the whole lesson. While a race's wheel and pedals show, the keys
        // drive: a tall window's name, tapped then, took them, and the driving renamed the track. The games that only
        // play a ready-made model keep no creation to name; their own cards show the model's name. The end of a race
        // has its boards over the track, and no name to change under them.
        var thumb = game.Screen.LeftThumb.Transform;
        game.Screen.Root.EachFrame(() =>
        {
            var isRacing = GamesManager.Instance.IsRacingGame;
            var hasThumbControls = thumb.Children.Any(control => control.Owner.IsActive);
            caption.Visible =
                GamesChecker.IsAllowedToEdit()
                && !(hasThumbControls && (isRacing || !UiCanvas.IsPortrait))
                && (UiCanvas.IsPortrait || !IsLessonInTheCorner())
                && !(isRacing && RaceManager.Instance.RaceUIMB.IsRaceEndPanelVisible());
        });
        name.EachFrame(() => game.Screen.FitCaption(name.Rect, NameWidth));
        (buttons.CreationNameField, game.CreationName, game.CreationNamePlaceholder) = (
            name,
            name.Label,
            name.Placeholder
        );
    }
}
