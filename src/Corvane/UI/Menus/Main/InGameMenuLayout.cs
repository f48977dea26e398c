/*
 * Builds the in-game menu and hands its pieces to the objects that drive it: openers, texts,
 * sliders and buttons end up in fields of InGameMenu, MainMenu and InGameManagerMB. Build makes a
 * hidden canvas with the list of rows on the left, and its local SubPanel adds an opener and a
 * card for each sub-panel, which one of the Add methods then fills. Both are registered in
 * menu.Panels under the panel's key, and later steps read them back from there, so registering
 * must come first. A callback on each frame keeps the sub-panels clear of the info line and fits
 * the games' card to the window.
 */
namespace Corvane.UI.Menus.Main;

/// <summary>Lays out the in-game menu: a card of buttons under the menu button, with the open sub-panel beside it.</summary>
public static class InGameMenuLayout
{
    /// <summary>
    /// Three places rely on this width: the list itself, the left edge of the sub-panels, and the
    /// room worked out in WidenTheGames.
    /// </summary>
    private const float MainWidth = 264;
    private const float SubWidth = 392;

    // Wide enough for three game tiles to a row, which leaves the five games two rows instead of three: with three,
    // the dominos' tile was cut under the creation game's rows at 1280 by 720. The card's padding and the scroll
    // view's take a gap on each side.
    private const float GamesWidth = 3 * Theme.TileWidth + 2 * Theme.WideGap + 4 * Theme.Gap;

    /// <summary>
    /// Looked up anew on each use, so a lambda that names it reaches the scenes as they are at the
    /// click, not as they were when the menu was built.
    /// </summary>
    private static ScenesManager Screens => ScenesManager.Instance;

    public static void Build(InGameManagerMB game, InGameMenu menu, MainMenu main, CategorySelectionScene categories)
    {
        // The gift button belongs to the game screen's top right row, not to the menu's canvas, so
        // it can show while the menu is closed.
        AddGift(game, main);
        var canvas = UiCanvas.Create("InGameMenu", UiOrder.Panel + 1, game.Screen.Root).Hidden();
        menu.MainPanel = canvas.Owner;
        // A click beside the cards does the same as the Resume row. The scrim is added before the
        // cards, so that they lie over it and receive their own clicks.
        canvas.Box(Theme.Scrim).Fill().Events().PointerClick += _ => menu.PlayClickSoundAndClickMenu();
        var room = canvas.Panel().Fill(Theme.Margin);
        // The sub-panels are long enough to reach the info line, which stays readable behind the menu: they stop
        // above it and scroll instead.
        var subRoom = canvas.Panel().Fill(Theme.Margin);
        subRoom.EachFrame(() =>
        {
            // The margin is the lower limit. If the margin were 16 and the gap 8, an info line top
            // of 40 would give 48, and a top of 0 would give 16.
            var bottom = Math.Max(Theme.Margin, game.Screen.InfoLineTop() + Theme.Gap);
            // The offset is written only when it is off by more than half a unit, so that an
            // unchanged window does not cause a new layout on each frame.
            if (Math.Abs(subRoom.Rect.OffsetMin.Y - bottom) > 0.5f)
                subRoom.Rect.OffsetMin = new Vector2(subRoom.Rect.OffsetMin.X, bottom);
            WidenTheGames(menu);
        });
        var list = room.Card(Theme.Gap).Wide(MainWidth).At(Anchor.TopLeft, 0, 0);
        list.MenuRow(Icon.Play, "MenuResume", menu.PlayClickSoundAndClickMenu).Tinted(Theme.Go);
        // The row gets no text key: its wording is set through menu.SaveText, which is why the
        // label is kept.
        menu.SaveText = list.MenuRow(Icon.ContentSave, "", main.SaveCreationFromUIFromSaveButton)
            .Named("SaveButton")
            .Label!;
        // Markup characters in the text are shown as typed instead of being read as formatting.
        menu.SaveText.RichText = false;

        AddFile(SubPanel(InGameMenuPanel.File, Icon.Folder, "MenuFiles"), menu, main);
        AddNew(SubPanel(InGameMenuPanel.Action, Icon.PlusThick, "MenuNew"), menu, main, categories);
        AddCreation(SubPanel(InGameMenuPanel.CreationConfiguration, Icon.Palette, "MenuCreation"), menu, main);
        AddPlay(SubPanel(InGameMenuPanel.Other, Icon.GamepadVariant, "MenuPlay"), menu);
        AddOptions(SubPanel(InGameMenuPanel.AppConfiguration, Icon.Cog, "MenuOptions"), menu, main);
        // Without a help panel, menu.Panels has no entry for Help, so code that looks up this key
        // must allow for its absence.
        if (BuiltGames.HasHelpPanel)
            AddHelp(SubPanel(InGameMenuPanel.Help, Icon.HelpCircle, "MenuHelp"), menu, main);
        list.MenuRow(Icon.Power, "MenuQuit", Closing(menu, main.QuitApplicationQuestion)).Accented(Theme.Danger);

        // Two different components come out of this: menu.Panels gets the outer card, which is the
        // one to show, hide or widen, while the caller gets the scrolling content inside it, to
        // which rows are added.
        UiComponent SubPanel(InGameMenuPanel panel, Icon icon, string key)
        {
            var card = subRoom
                .Card()
                .Padded(Theme.Gap)
                .Wide(SubWidth)
                .At(Anchor.TopLeft, MainWidth + Theme.Gap, 0)
                .Named(panel + "Panel")
                .Hidden();
            menu.Panels[panel] = (list.MenuRow(icon, key, () => menu.TogglePanel(panel)), card);
            return card.Scroll().Grow();
        }
    }

    // A narrow window, which is tall, keeps the usual width and so two tiles to a row.
    private static void WidenTheGames(InGameMenu menu)
    {
        if (!menu.Panels.TryGetValue(InGameMenuPanel.Other, out var games))
            return;
        // What is left of the canvas after both margins, the list and the gap beside it. With a
        // canvas of 1280, a margin of 16 and a gap of 8, this would be 1280 - 32 - 264 - 8 = 976.
        var room = UiCanvas.Size.X - 2 * Theme.Margin - MainWidth - Theme.Gap;
        // A room of 300 gives 392, and a room beyond GamesWidth gives GamesWidth. Math.Clamp
        // throws when its lower bound exceeds the upper one, so SubWidth must stay at or below
        // GamesWidth.
        var width = Math.Clamp(room, SubWidth, GamesWidth);
        if (Math.Abs(games.Content.Rect.Width - width) > 0.5f)
            games.Content.Wide(width);
    }

    /// <summary>
    /// The button starts hidden, and MainMenu receives both the button and its star badge, so that
    /// it can reach each of them later.
    /// </summary>
    private static void AddGift(InGameManagerMB game, MainMenu main)
    {
        var gift = game
            .Screen.TopRight.IconButton(Icon.Gift, main.DailyRewardClaimed)
            .Tinted(Theme.Pink)
            .Named(FieldNames.GiftButton)
            .Hidden();

        // First in its row, so that it pushes no other button from under the pointer when it appears.
        gift.Transform.SiblingIndex = 0;
        main.RewardAvailableInGameButton = gift.Owner;
        main.InGameGiftHighlighterGO = gift.Badge(Icon.Star, Theme.Warning, 28).At(Anchor.TopRight, -8, -8).Owner;
    }

    /// <summary>
    /// Wraps an action so that a click first closes the menus and then runs it; whatever screen or
    /// question the action opens is therefore not touched by the closing. Nothing runs while the
    /// menu is being built. Rows given a bare action leave the closing, if there is to be one, to
    /// that action.
    /// </summary>
    private static Action Closing(InGameMenu menu, Action action) =>
        () =>
        {
            menu.ClearMenus();
            action();
        };

    private static void AddFile(UiComponent panel, InGameMenu menu, MainMenu main)
    {
        main.OpenButtons.Add(panel.MenuRow(Icon.FolderOpen, "MenuOpen", menu.OpenButton));
        panel.MenuRow(Icon.ContentSaveEdit, "MenuSaveAs", Closing(menu, main.OpenSaveAsCreationMenu));
        panel.MenuRow(Icon.PackageVariant, "MenuModels", menu.OpenButton);
        panel.MenuRow(Icon.Import, "MenuImport", Closing(menu, main.Import));
        // The row is created in any case and only its visibility depends on whether sending is
        // available, which is read once, during the build.
        panel
            .MenuRow(Icon.EmailFast, "MenuSendCreation", Closing(menu, CreationFileByEmailSender.SendCreationByEmail))
            .Visible = CreationFileByEmailSender.IsAvailable;
    }

    private static void AddNew(UiComponent panel, InGameMenu menu, MainMenu main, CategorySelectionScene categories)
    {
        panel.MenuRow(Icon.ShapePlus, "MenuNewModel", Closing(menu, main.NewModel));
        menu.CreationGameRows.Add(panel.MenuRow(Icon.Earth, "MenuNewWorld", Closing(menu, main.NewMap)));
        // The ideas share one column, so that they count as a single entry in CreationGameRows and
        // can be handled together with the world row.
        var ideas = panel.Column(Theme.Gap).Stretched();
        MainMenuLayout.AddIdeas(ideas, main, categories, inColumns: false);
        menu.CreationGameRows.Add(ideas);
    }

    private static void AddCreation(UiComponent panel, InGameMenu menu, MainMenu main)
    {
        var game = SceneParts.Get<InGameManagerMB>();
        // The lambda matters: passing the method directly would read CurrentCreationScene during
        // the build and bind the button to the scene of that moment.
        game.CategoryButton = panel
            .MenuRow(Icon.Tag, "", Closing(menu, () => Screens.CurrentCreationScene.ChangeCategoryClick()))
            .Named("CategoryButton");
        menu.CategoryNameText = game.CategoryButton.Label!;

        // Nested registers the opener that the next statement looks up, so the two cannot change
        // places. The empty key leaves the wording to BackgroundTypeText.
        var background = Nested(InGameMenuPanel.Background, Icon.Wallpaper, "");
        menu.BackgroundTypeText = menu.Panels[InGameMenuPanel.Background].Opener.Tall(72).Label!;
        // The rows that set a type act at once and leave the menu open; only the row for more
        // backgrounds closes it, because it leads to another screen.
        menu.BackgroundButtons[BackgroundType.FixedColor] = background.MenuRow(
            Icon.FormatColorFill,
            "Bg1Color",
            () => Screens.BackgroundSelectionScene.SetBgTypeAsFixedColorButton()
        );
        menu.BackgroundButtons[BackgroundType.FixedPicture] = background.MenuRow(
            Icon.Image,
            "BgPicture",
            () => Screens.BackgroundSelectionScene.SetBgTypeAsPictureButton()
        );
        background.MenuRow(
            Icon.DotsHorizontal,
            "MenuMoreBackgrounds",
            Closing(menu, () => Screens.ShowBackgroundSelectionScene())
        );

        var corner = Nested(InGameMenuPanel.CornerModel, Icon.ImageFrame, "MenuCornerPicture");
        // Choosing a picture leads to another screen and so closes the menu; doing without one is
        // a plain switch and leaves it open.
        menu.YesUseModelButton = corner.MenuRow(
            Icon.ImagePlus,
            "ModelUsed",
            Closing(menu, main.ShowPictureModelSelectionScene)
        );
        menu.NoDoNotUseModelButton = corner.MenuRow(
            Icon.ImageOff,
            "ModelNotUsed",
            () => Screens.PictureModelSelectionScene.SetIsModelUsed(false)
        );

        // Valid only after both Nested calls above, since reading a key that is not yet registered
        // fails.
        game.BackgroundTypeButton = menu.Panels[InGameMenuPanel.Background].Opener;
        game.CornerPictureButton = menu.Panels[InGameMenuPanel.CornerModel].Opener;
        game.GridVisibleSwitcherButton = panel.MenuRow(Icon.Grid, "FloorAndAxisDisplayed", main.SwitchFloorVisibility);
        panel.MenuRow(Icon.ArrowCollapseDown, "MenuPutOnFloor", Closing(menu, main.RepositionAllElementsOnFloorIfOk));
        panel.MenuRow(Icon.EyeCheck, "MenuKeepView", menu.SetCurrentViewAsDefaultAction);
        panel.MenuRow(Icon.EyeRefresh, "MenuResetView", menu.ResetDefaultViewAction);

        // Unlike SubPanel, this places the content in the same panel, directly below its opener,
        // with no card or scroll view of its own. The column registered in menu.Panels is also the
        // one returned for filling.
        UiComponent Nested(InGameMenuPanel nested, Icon icon, string key)
        {
            var opener = panel.MenuRow(icon, key, () => menu.TogglePanel(nested)).Named(nested + "Button");
            // Indented on the side where reading starts, under the words of its opener.
            var content = panel
                .Column()
                .Padded(new Insets(32, 0, 0, 0))
                .With(column => column.PaddingFollowsReadingSide = true)
                .Stretched()
                .Hidden();
            menu.Panels[nested] = (opener, content);
            return content;
        }
    }

    private static void AddPlay(UiComponent panel, InGameMenu menu)
    {
        panel
            .MenuRow(
                Icon.Camera,
                "MenuTakePhoto",
                Closing(menu, () => ButtonHelpers.GameSceneButtonsMB.ScreenShotButton())
            )
            .Named("ScreenShotButton");
        panel
            .MenuRow(
                Icon.Rotate360,
                "MenuLookAround",
                Closing(menu, () => ButtonHelpers.GameSceneButtonsMB.ButtonClick(ButtonId.SetView360))
            )
            .Named("View360Button");
        menu.CreationGameRows.AddRange(
            panel.MenuRow(Icon.StarShooting, "MenuCollectShapes", menu.StartCollectShapesButton),
            panel.MenuRow(Icon.Target, "MenuShooterQuest", menu.StartShooterButton),
            panel.MenuRow(Icon.Bullseye, "MenuShooterGame", menu.ShooterGameButtonAction)
        );
        // These tiles are the reason WidenTheGames adjusts this panel's card and no other.
        GameButtons.AddTo(panel, shortTiles: true);
    }

    private static void AddOptions(UiComponent panel, InGameMenu menu, MainMenu main)
    {
        // Both sliders run in whole steps from 0 to InGameMenu.MaxVolume and start at the same
        // default. They are kept in the menu's fields so that their values can be reached after
        // the build.
        menu.SFXVolumeSlider = Volume(Icon.VolumeHigh, "MenuSounds", menu.OnSFXVolumeChange);
        menu.MusicVolumeSlider = Volume(Icon.Music, "MenuMusic", menu.OnMusicVolumeChange);
        panel.MenuRow(Icon.Cog, "MenuSettings", Closing(menu, main.ShowSettingsScene));
        panel.MenuRow(Icon.Translate, "MenuLanguage", Closing(menu, main.ShowLanguageSelectionScene));
        panel.MenuRow(
            Icon.PartyPopper,
            "WhatsNewTitle",
            Closing(menu, WhatsNewPanel.DisplayWhatsNewPanel_ReleaseNotes)
        );
        panel.MenuRow(Icon.Information, "MenuAbout", Closing(menu, main.ShowContactScene));

        // A volume grows from the side where reading starts, as its line reads.
        UiSlider Volume(Icon icon, string key, Action<float> onChanged) =>
            panel
                .Setting(icon, key)
                .Slider(0, InGameMenu.MaxVolume, Constants.DefaultFxSoundVolume, onChanged, wholeNumbers: true)
                .Wide(176)
                .Named(key + "Slider")
                .With(slider => slider.FollowsReadingSide = true);
    }

    private static void AddHelp(UiComponent panel, InGameMenu menu, MainMenu main)
    {
        // The panel can exist while some of its rows do not apply, so each row is built and then
        // shown or hidden by its own flag.
        panel.MenuRow(Icon.HelpCircle, "MenuHelp", Closing(menu, main.ShowHelp)).Visible = BuiltGames.HasHelp;
        panel.MenuRow(Icon.School, "MenuTutorial", Closing(menu, main.StartTutorial)).Visible = BuiltGames.HasHelp;
        panel.MenuRow(Icon.GamepadVariant, "MenuTutorialGames", Closing(menu, main.TutorialGamesAccess)).Visible =
            BuiltGames.HasPracticeGames;
        panel.MenuRow(Icon.ShoePrint, "MenuStepByStep", menu.StepByStepButton).Visible = BuiltGames.HasUserGuides;
    }
}
