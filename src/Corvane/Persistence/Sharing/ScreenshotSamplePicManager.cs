/*
 * Holds the latest screenshot and hands it to each image that displays it. A new capture arrives
 * through DisplayScreenShotSamplePicture, which also schedules the hiding of the corner sample,
 * while a picture chosen from the gallery comes directly to SetScreenshotPicture. Clicking the
 * sample opens the share screen, and SharePicture passes the held texture to ScreenCaptureSharer.
 */
namespace Corvane.Persistence.Sharing;

/// <summary>Shows the last screenshot for a moment in a corner of the game screen, and large on the share screen.</summary>
public sealed class ScreenshotSamplePicManager : Component
{
    private const float DurationToKeepScreenShotSampleDisplayed = 8;

    private Texture? picture;

    public static ScreenshotSamplePicManager Instance => SceneParts.Get<ScreenshotSamplePicManager>();

    public UiImage ScreenShotSamplePicture => ScenesManager.Instance.InGameManagerMB.ScreenShotSamplePicture;
    public UiImage? ScreenShotSamplePictureBig { get; set; }

    public void DisplayScreenShotSamplePicture(Texture texture)
    {
        SoundsController.Instance.PlayClickSound();
        SetScreenshotPicture(texture);
        // Drops the hide still pending from an earlier shot, which would otherwise cut this one's
        // display time short.
        CancelCall(HideScreenShotSamplePicture);
        CallAfter(DurationToKeepScreenShotSampleDisplayed, HideScreenShotSamplePicture);
    }

    public void SetScreenshotPicture(Texture texture)
    {
        picture = texture;
        ScreenShotSamplePicture.Texture = texture;
        // The large image is optional, and is passed over while none has been set.
        ScreenShotSamplePictureBig?.Texture = texture;
        // Pictures are turned upright as they are read.
        ScenesManager.Instance.ShareScreenshotScene.SetTexture(texture);
    }

    public void PictureSampleClick()
    {
        SoundsController.Instance.PlayClickSound();
        // The sample is hidden at once below, so the timed hide must not fire later and reset the
        // tool title over the share screen.
        CancelCall(HideScreenShotSamplePicture);
        CustomEventSender.Instance.SendOpenScreenShotView();
        HideScreenShotSamplePicture();
        ScenesManager.Instance.ShowShareScreenshotScene();
    }

    public void SharePicture()
    {
        SoundsController.Instance.PlayClickSound();
        // Nothing has been captured or picked yet, so there is nothing to share.
        if (picture is null)
            return;
        ScreenCaptureSharer.Instance.ShareScreenShot(picture);
        CustomEventSender.Instance.SendPictureShared();
    }

    public void OpenGallery()
    {
        SoundsController.Instance.PlayClickSound();
        ScreenCaptureSharer.Instance.AccessGalleryToGetPictureToShare();
        CustomEventSender.Instance.SendOpenGallery();
    }

    protected override void Start() => InGameUIHandler.Instance.DisplaySamplePic(false);

    private void HideScreenShotSamplePicture()
    {
        InGameUIHandler.Instance.DisplaySamplePic(false);
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }
}
