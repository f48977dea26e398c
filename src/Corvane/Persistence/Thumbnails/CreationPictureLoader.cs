using System.Collections;

namespace Corvane.Persistence.Thumbnails;

/// <summary>Reads the thumbnails of creations.</summary>
public static class CreationPictureLoader
{
    public static Texture? GetTexture(string creationFilename, bool fromModels) =>
        PicturesHelpers.GetTextureFromPath(
            PictureFileAccessor.GetShownPictureFilePath(creationFilename, fromModels),
            true
        );

    /// <summary>Prepares the panel of a creation that was just loaded, and moves on to the next screen where that is due.</summary>
    public static void LoadOrCreateCreationPicture(string creationFilename, bool fromModels, SceneType sceneToRedirect)
    {
        var name = FileNames.IsAutoSave(creationFilename)
            ? ConfigurationManager.Instance.Configuration.PreviousFileName
            : creationFilename;
        if (string.IsNullOrWhiteSpace(name))
            return;

        var panels = ScenesManager.Instance;
        if (UserGuideManager.Instance.IsUserGuideUsed && GetTexture(name, fromModels) is { } texture)
        {
            panels.CurrentCreationScene.SetTextureInCreationPicture(texture);
            if (!IsWelcomingBack(panels))
                panels.RedirectTo(sceneToRedirect, true);
            return;
        }
        panels.EnableCurrentCreationScene();
        // One opened at the start keeps the main menu shown over it: its picture waits for its next opening.
        if (!fromModels && !FileNames.IsAutoSave(creationFilename) && sceneToRedirect == SceneType.InGame)
            TakeThePictureIfMissing(name, panels);
        // Changing the screen would take away a message that the player has not answered.
        if (
            !fromModels
            && !panels.IsInMessageBox()
            && string.IsNullOrWhiteSpace(DataSaver.Instance.CurrentCreationFilename)
        )
            panels.RedirectTo(GamesManager.Instance.IsRacingGame ? SceneType.InGame : sceneToRedirect, false);
    }

    /// <summary>
    /// A creation saved as the game ended had no drawn frame to take its picture from, and showed only an icon on the
    /// shelves: opened again, it is photographed as it stands now that it is in the scene.
    /// </summary>
    private static void TakeThePictureIfMissing(string name, ScenesManager panels)
    {
        // A shipped model taken back into the scene under its own name is no creation of the player's.
        if (
            !File.Exists(CreationFileNamesAccessor.GetCreationPath(name))
            || PictureFileAccessor.PictureFileExist(name, isModel: false)
            || SmallPicturesBuilder.Instance.IsRunning
            || AnimationPlayer.Instance.IsPlaying
            || panels.IsInMessageBox()
        )
            return;
        var capturer = SceneParts.Get<ScreenshotButtonsHandler>();
        if (RaceStarterMB.IsMakingRace)
            capturer.StartRoutine(PhotographTrackOnceItsRaceIsMade(capturer, name));
        else
            capturer.CaptureScreenShot(new MissingPictureSaver(name), isSquared: true);
    }

    /// <summary>
    /// A track opens for the set-up long before it is whole: its markers are put away at once, and its gates, signs
    /// and racers come over the next frames. Its picture waits for the race to be made, and is taken of the track as the
    /// set-up circles it. A preparation given up, or made of another track meanwhile, leaves it to the next opening.
    /// </summary>
    private static IEnumerator PhotographTrackOnceItsRaceIsMade(ScreenshotButtonsHandler capturer, string name)
    {
        while (RaceStarterMB.IsMakingRace)
            yield return Wait.Frame;
        var track = RaceModelsInstantiator.Instance;
        if (
            RaceStarterMB.IsReadyToStartRace
            && !track.IsIncludedModelTrack
            && !string.IsNullOrWhiteSpace(track.TrackName)
            && PictureFileAccessor.GetSmallPictureFilePath(track.TrackName, false)
                == PictureFileAccessor.GetSmallPictureFilePath(name, false)
            && !PictureFileAccessor.PictureFileExist(name, isModel: false)
        )
            capturer.CaptureScreenShot(new MissingPictureSaver(name), isSquared: true);
    }

    /// <summary>
    /// The welcome back of a launch, asked while the creation left open still comes in: going on to the game took it away
    /// at once when that creation was a rebuild whose model ships its picture.
    /// </summary>
    private static bool IsWelcomingBack(ScenesManager panels) =>
        panels.IsInMessageBox() && panels.QuestionsMessagesManager.CurrentQuestionTag == QuestionTag.WelcomeBackMessage;
}
