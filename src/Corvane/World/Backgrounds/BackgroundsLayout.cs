/*
 * Creates the pages for choosing a background, a stored picture and a picture to copy, and wires
 * their buttons to the scene components on one host object. Build runs once per game manager and
 * stores the pages and the BackgroundManager on it, where other code finds them. The corner
 * picture is different: it lies under the game screen and is sized and placed again on each frame,
 * from the picture's shape, the window and the tools around it.
 */
using Side = Corvane.World.Backgrounds.PicturesOnInternetAccessor.SearchType;

namespace Corvane.World.Backgrounds;

/// <summary>Builds the screens about backgrounds and pictures, and the picture in the corner of the game screen.</summary>
public static class BackgroundsLayout
{
    private const float CornerFromRight = 160;
    private const float CornerFromTop = 88;

    /// <summary>
    /// One button is made per entry, in this order. Any is left out because it has its own button,
    /// and neither Any nor Side may be added, since GetExtraKeyWord throws for both. For the left,
    /// right, above and below views the arrow points away from the named side, as the viewer looks.
    /// </summary>
    private static readonly (Side Side, Icon Icon)[] Sides =
    [
        (Side.Front, Icon.ArrowDownBoldCircle),
        (Side.FromBack, Icon.ArrowUpBoldCircle),
        (Side.FromLeft, Icon.ArrowRightBold),
        (Side.FromRight, Icon.ArrowLeftBold),
        (Side.FromAbove, Icon.ArrowDownBold),
        (Side.FromBellow, Icon.ArrowUpBold),
    ];

    public static void Build(InGameManagerMB game)
    {
        var host = new SceneObject("Backgrounds");
        // Must come before the two builders below, which read game.BackgroundManager to give it
        // the sample and the corner picture.
        game.BackgroundManager = host.Add<BackgroundManager>();
        BuildSelection(game, host.Add<BackgroundSelectionScene>());
        BuildPictureModel(game, host.Add<PictureModelSelectionScene>());

        var list = UiPage.Create("SelectBackgroundPictureScene", "PicturesTitle", Resume);
        host.Add<SelectBackgroundPictureScene>().ContentPanel = list.Grid(200, 200);
        game.SelectBackgroundPictureSceneGO = list.Owner;
    }

    private static void Resume() => OutOfGameActionsManager.Instance.Resume(false);

    private static void BuildSelection(InGameManagerMB game, BackgroundSelectionScene scene)
    {
        var page = UiPage.Create("BackgroundSelectionScene", "BackgroundTitle", Resume);
        game.BackgroundSelectionSceneGO = page.Owner;
        scene.BackgroundManager = game.BackgroundManager;

        var sample = page.PictureButton(null, scene.BackgroundSampleButtonAction)
            .Sized(360, 220)
            .Named("BackgroundSample");
        // The sample image lies over the button, so it lets clicks through to
        // BackgroundSampleButtonAction. The manager keeps the image itself, not the button.
        game.BackgroundManager.BackgroundSample = sample
            .Box(Constants.DefaultBackgroundColor)
            .Fill(new Insets(8, 8, 8, 12))
            .ClickThrough()
            .Rounded(Theme.SmallRadius)
            .With(image => image.Fit = PictureFit.Cover);

        var choices = page.Grid(160, 136);
        scene.TypeButtons[BackgroundType.FixedColor] = choices.Tile(
            Icon.FormatColorFill,
            "Bg1Color",
            scene.SetBgTypeAsFixedColorButton
        );
        scene.TypeButtons[BackgroundType.FixedPicture] = choices.Tile(
            Icon.Image,
            "BgPicture",
            scene.SetBgTypeAsPictureButton
        );
        choices.Tile(Icon.FolderImage, "PictureFromDevice", scene.LoadPictureButtonClick);
        // This tile is always created and merely hidden when no search site is set. Availability
        // is read once here, so a later change of the setting does not show it.
        choices.Tile(Icon.ImageSearch, "PictureFromWeb", scene.SwitchGetPictureOnInternetPanelVisibility).Visible =
            PicturesOnInternetAccessor.IsAvailable;

        // The panel starts hidden, and the web tile above switches it through the scene's
        // property, so that property must refer to this same panel.
        var sides = scene.GetPictureOnInternetPanel = page.Flow().Hidden();
        sides.Button(Icon.Magnify, "ViewFromAnySide", scene.GetAnySidePicturesOnInternet);
        // Each pass has its own side variable, so each button's handler keeps searching for the
        // side whose key it shows.
        foreach (var (side, icon) in Sides)
            sides.Button(
                icon,
                PicturesOnInternetAccessor.GetExtraKeyWord(side),
                () => PicturesOnInternetAccessor.GoOnInternetToDownloadRelatedPictures(side)
            );
        page.Footer.Button(Icon.CheckBold, "BackgroundDone", scene.ValidateBackground).Tinted(Theme.Go);
    }

    private static void BuildPictureModel(InGameManagerMB game, PictureModelSelectionScene scene)
    {
        var page = UiPage.Create("PictureModelSelectionScene", "PictureModelTitle", scene.CloseScene);
        game.PictureModelSelectionSceneGO = page.Owner;
        scene.TitleText = page.Card().Wide(640).Paragraph("PictureModelQuestion");
        var choices = page.Grid(160, 136);
        choices.Tile(Icon.FolderImage, "PictureFromDevice", scene.YesLoadFromDevice).Accented(Theme.Go);
        // Here the two web tiles are not created at all without a search site, so the others close
        // up in the grid.
        if (PicturesOnInternetAccessor.IsAvailable)
        {
            choices.Tile(Icon.ImageSearch, "PictureFromWeb", scene.YesGetFromInternet);
            choices.Tile(Icon.HelpCircle, "PictureHowTo", scene.DisplayDownloadFromInternetInstructions);
        }
        choices.Tile(Icon.ImageOff, "PictureNone", scene.NoDoNotUseAModelPicture).Accented(Theme.Orange);

        // The scene and the manager share one image: the scene shows or hides it, and the manager
        // reaches it as CornerBackground. It stays hidden until a model picture is in use.
        scene.CornerPictureModel = game.BackgroundManager.CornerBackground = BuildCornerPicture(game.Screen).Hidden();
    }

    /// <summary>The picture in the corner that the child builds from, with its button to choose another.</summary>
    private static UiImage BuildCornerPicture(GameScreen screen)
    {
        var corner = screen
            .Underlay.Picture(null, 0, 0)
            .At(Anchor.TopRight, CornerFromRight, CornerFromTop)
            .Rounded(Theme.Radius)
            .Named("CornerPictureModel");
        // Placed again on each frame because the texture, the window and the tools' width can
        // change at any time without calling this class.
        corner.EachFrame(() => PlaceCornerPicture(screen, corner));
        corner
            .IconButton(Icon.Pencil, () => ScenesManager.Instance.ShowPictureModelSelectionScene(), Theme.MinTarget)
            .At(Anchor.TopRight, 4, 4)
            .Named("CornerPictureButton");
        return corner;
    }

    // A tall picture reaches down beside the tools, where the shape and colour stand out from them.
    private static void PlaceCornerPicture(GameScreen screen, UiImage corner)
    {
        // The size comes first because both offsets depend on it. A picture twice as wide as tall
        // in a 600 by 1000 window becomes 390 by 195, which limits the offset from the right to
        // 210 less the margin, or to 160 if that is greater.
        var size = ModelPictureRatioComputer.GetSize(TextureHelpers.Ratio(corner.Texture), UiCanvas.Size);
        corner.Rect.Size = size;
        // Never pushed out of the window, which a wide one in an upright window would be by the tools' names.
        var fromRight = Math.Min(
            screen.FromRightOfTools(CornerFromRight),
            Math.Max(CornerFromRight, UiCanvas.Size.X - size.X - Theme.Margin)
        );
        // Nor does it stand behind the rows at the top, which an upright window has room for only on two lines.
        var fromTop = screen.FromTopBelowRows(UiCanvas.Size.X - fromRight - size.X, size.X, CornerFromTop);
        // The anchor is the top right corner, so both distances are negated to move the picture
        // left and down into the window.
        corner.Rect.AnchoredPosition = new(-fromRight, -fromTop);
    }
}
