/*
 * Drives the game through its menus to test what becomes of pictures: a background or corner
 * picture picked for a creation, thumbnails and screenshots, and where a corner picture stands on
 * the screen. A picture is told by its width alone: Offer writes a PNG of the wanted width as the
 * file to pick, PickBackground and PickCorner press their way to it, and BackgroundWidth and
 * CornerWidth read back what the game now shows. The file tests then save, restart, delete or open
 * creations and compare these widths, while the layout tests compare screen rectangles after a
 * resize.
 */
namespace Corvane.Tests.Persistence;

public sealed class PictureTests : FilesTest
{
    private static int? BackgroundWidth => Camera.Main.BackgroundPicture?.Width;

    /// <summary>
    /// Null covers a missing corner background, a hidden one and one without a texture, so a hidden
    /// picture counts as none.
    /// </summary>
    private static int? CornerWidth =>
        SceneParts.Get<BackgroundManager>().CornerBackground is { Visible: true } corner ? corner.Texture?.Width : null;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PickedPicturesOutliveTheirOriginals(bool isSaved)
    {
        string[] originals = [PickBackground(20), PickCorner(30)];
        // In the false case the work has no name when the game restarts, and its pictures must
        // come back all the same.
        if (isSaved)
            SaveAs("Car");
        // With the originals gone before the restart, the widths can only come from copies that
        // the game made.
        Array.ForEach(originals, File.Delete);

        Restart();

        Assert.Equal((20, 30), (BackgroundWidth, CornerWidth));
    }

    [Fact]
    public void DeletingACreationTakesOnlyItsOwnCopiesOfPictures()
    {
        string[] originals = [PickBackground(20), PickCorner(30)];
        SaveAs("Car");
        SaveAs("Car 2");

        // Car 2, saved last, is the open creation, so the restart brings it back and the widths at
        // the end are those of its copies.
        Choose("Car");
        Press("DeleteModelButton");
        Answer(QuestionTag.DeleteReally2, AnswerSide.LeftAnswer);
        Restart();

        // The dot directly after the name keeps the files of Car 2 out of this pattern.
        Assert.Empty(Directory.GetFiles(Game.Host.DataFolder, "Car.*", SearchOption.AllDirectories));
        Assert.All(originals, original => Assert.True(File.Exists(original)));
        Assert.Equal((20, 30), (BackgroundWidth, CornerWidth));
    }

    [Fact]
    public void ACreationDoesNotTakeThePicturesOfTheOneBeforeOrOfALongerName()
    {
        // Carpet begins with Car, so a search for pictures by the start of the name would hand
        // these two to Car.
        PickBackground(20);
        PickCorner(30);
        SaveAs("Carpet");
        Game.StartNewModel();
        SaveAs("Car");
        Open("Carpet");
        Assert.Equal((20, 30), (BackgroundWidth, CornerWidth));

        Open("Car");

        Assert.Equal((null, null), (BackgroundWidth, CornerWidth));
    }

    [Fact]
    public void ABackgroundThatWasTriedAndGivenUpLeavesTheSavedOne()
    {
        PickBackground(20);
        SaveAs("Car");
        PickBackground(40);
        // The restart keeps the unsaved pick: 40 is shown while the file of Car still goes with
        // 20.
        Restart();
        Assert.Equal(40, BackgroundWidth);

        Open("Car");
        Answer(QuestionTag.SaveBeforeOpenFromInventory, AnswerSide.RightAnswer);

        Assert.Equal(20, BackgroundWidth);
    }

    /// <summary>The picture of the creation before would show behind the new one, yet not be saved with it.</summary>
    [Fact]
    public void ANewCreationHasNoPictureBehindItUntilOneIsPicked()
    {
        PickBackground(20);
        SaveAs("Car");
        Game.StartNewModel();

        Press("MenuButton", "MenuCreation", "BackgroundButton", "MenuMoreBackgrounds");
        // With no picture picked yet, the first press only switches the background type; a width
        // of 20 here would be the picture of Car.
        Press("BgPicture");
        Assert.Equal(BackgroundType.FixedPicture, SceneParts.Get<BackgroundManager>().CurrentBackgroundType);
        Assert.Null(BackgroundWidth);

        // Pressed again, it opens the pictures.
        Offer(40);
        Press("BgPicture");
        Assert.Equal(40, BackgroundWidth);
    }

    [Fact]
    public void AFailedSaveOverACreationLeavesItsBackground()
    {
        PickBackground(20);
        SaveAs("Car");
        Game.StartNewModel();
        AddShape();
        PickBackground(40);
        // The block makes the replacing save fail after the yes, when the picture of width 20
        // could already have been overwritten by the one of 40.
        var block = BlockWriting(PathOf("Car"));

        SaveAs("Car");
        Answer(QuestionTag.ReplaceReally, AnswerSide.LeftAnswer);
        Answer(QuestionTag.ErrorDuringSaving);
        block.Delete();
        Assert.Equal(40, BackgroundWidth);
        Press("CloseInventoriesButton");
        Open("Car");
        Answer(QuestionTag.SaveBeforeOpenFromInventory, AnswerSide.RightAnswer);

        Assert.Equal(20, BackgroundWidth);
    }

    [Fact]
    public void APhotoGoesToTheGalleryAndSharingShowsItsFile()
    {
        Press("MenuButton", "MenuPlay", "ScreenShotButton");
        Game.Click(ButtonHelpers.GameSceneButtonsMB.SamplePictureImage);
        Press("SharePictureButton");

        var photo = Assert.Single(Directory.GetFiles(Game.Host.GalleryFolder, "*.png", SearchOption.AllDirectories));
        Assert.Equal([photo], Game.Host.ShownFiles);

        // This replaces the file to pick, so the gallery yields it and the second sharing shows it
        // instead of the photo.
        var older = Offer(20);
        Press("ShareOpenGallery");
        Press("SharePictureButton");
        Assert.Equal([photo, older], Game.Host.ShownFiles);
    }

    /// <summary>A thumbnail is shown again from memory; a full-size screenshot, which has a name of its own each time,
    /// is only written.</summary>
    [Fact]
    public void AFullSizeScreenshotIsWrittenButNotKeptInMemory()
    {
        SaveAs("Car");
        Assert.True(PicturesHelpers.IsInDictionary(ToFileTextureSaver.LastSavedPicturePath, out _));

        Game.Press(Key.Control, Key.K);
        // Until the screenshot is written, the last saved path is still that of the thumbnail.
        Game.WaitUntil(() => Path.GetFileName(ToFileTextureSaver.LastSavedPicturePath).StartsWith("Screenshot_"));

        var shot = ToFileTextureSaver.LastSavedPicturePath;
        Assert.Equal(Screen.Width, Texture.Decode(File.ReadAllBytes(shot))?.Width);
        Assert.False(PicturesHelpers.IsInDictionary(shot, out _));
        Assert.True(PicturesHelpers.IsInDictionary(ThumbnailOf("Car"), out _));
    }

    [Fact]
    public void ACaptureThatFailsDoesNotHoldUpTheGame()
    {
        SceneParts.Get<ScreenshotButtonsHandler>().CaptureScreenShot(new FailingExecutor(), isSquared: true);
        var hasQueueRun = false;
        // Queued behind the failing capture, this action runs only if the exception did not stop
        // the queue.
        ExecutorMB.Instance.EnqueueAction(() => hasQueueRun = true);

        Game.WaitUntil(() => hasQueueRun);

        Assert.Single(Game.TakeErrors());
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1600, 1000, false)]
    [InlineData(720, 1280, false)]
    [InlineData(1280, 720, true)]
    public void ATallCornerPictureStandsClearOfTheToolsAndTheShapeBesideThem(int width, int height, bool withNames)
    {
        Game.Resize(width, height);
        PickCorner(100, 300);
        if (withNames)
            Game.Click("CurrentModeButton");
        Game.Run(0.2f);

        var picture = SceneParts.Get<BackgroundManager>().CornerBackground.Rect.ScreenRect;
        Assert.True(InGameUIHandler.Instance.GetFieldGameObject(FieldNames.ToolsRight, out var tools));
        var parts = tools.GetAllInChildren<UiRect>();
        var shapeAndColour = Assert.Single(parts, rect => rect.Owner.Name == "ParametersRoom").ScreenRect;
        // Reaching down beside the shape and colour, it would stand on them if it stood where a wide one does.
        Assert.True(picture.Min.Y < shapeAndColour.Max.Y, $"{picture} {shapeAndColour}");
        // The shape and colour are among these parts. As the picture reaches below their top edge,
        // it can pass only by standing beside them or wholly beneath them.
        foreach (var part in parts)
            Assert.False(picture.Overlaps(part.ScreenRect), $"{picture} over {part.Owner.Name} {part.ScreenRect}");
        // Nor do the buttons' names cover it.
        var names = Scene.FindAll<UiRow>().Where(row => row.IsLive && row.Owner.Name == "ButtonName").ToList();
        // Without this check, a case that expects names but finds none would pass the loop below
        // with nothing compared.
        Assert.Equal(withNames, names.Count > 0);
        foreach (var name in names)
            Assert.False(picture.Overlaps(name.Rect.ScreenRect), $"{picture} under a name at {name.Rect.ScreenRect}");
    }

    [Theory]
    [InlineData(720, 1280, false)]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    public void AWideCornerPictureStaysWholeInTheWindowAndClearOfTheRowsAtTheTop(int width, int height, bool walking)
    {
        Game.Resize(width, height);
        PickCorner(300, 100);
        // The tools' names push it aside; a character walked has a second row at the top in an upright window.
        if (walking)
            ViewManager.Instance.TakeCharacterControl();
        else
            Game.Click("CurrentModeButton");
        Game.Run(1);

        var picture = SceneParts.Get<BackgroundManager>().CornerBackground.Rect.ScreenRect;
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        // Both are upright rectangles, so two opposite corners inside the window prove that the
        // whole picture is.
        Assert.True(window.Contains(picture.Min) && window.Contains(picture.Max), $"{picture}");
        // Nor does it stand behind the buttons of the rows at the top.
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        foreach (var row in new UiComponent[] { screen.TopLeft, screen.TopCenter, screen.TopRight })
        foreach (var button in row.Owner.GetAllInChildren<UiButton>())
            Assert.False(picture.Overlaps(button.Rect.ScreenRect), $"{picture} behind {button.Owner.Name}");
    }

    private string PickBackground(int width)
    {
        // The offer comes before the presses, because PictureFromDevice takes whatever file is set
        // at that moment. The path is returned for tests that delete the original or check that it
        // is still there.
        var original = Offer(width);
        Press("MenuButton", "MenuCreation", "BackgroundButton", "MenuMoreBackgrounds");
        Press("PictureFromDevice");
        return original;
    }

    private string PickCorner(int width, int height = 10)
    {
        var original = Offer(width, height);
        Press("MenuButton", "MenuCreation", "CornerModelButton", "ModelUsed");
        Press("PictureFromDevice");
        return original;
    }

    /// <summary>Puts a picture, known by its width, where the file dialog will find it.</summary>
    private string Offer(int width, int height = 10)
    {
        // Only the width goes into the name: Offer(20) writes Photo20.png, and a second offer of
        // the same width overwrites it whatever its height. Pictures that must exist side by side
        // need different widths.
        var path = Game.Host.PictureToPick = Game.DataPath($"Photo{width}.png");
        File.WriteAllBytes(path, Texture.Generate(width, height, (_, _) => Color.White).EncodePng());
        return path;
    }

    /// <summary>
    /// Throws as soon as it is handed the captured texture, which makes the capture fail at its
    /// last step.
    /// </summary>
    private sealed class FailingExecutor : IOnTextureExecutor
    {
        public void Execute(Texture texture) => throw new InvalidOperationException();
    }
}
