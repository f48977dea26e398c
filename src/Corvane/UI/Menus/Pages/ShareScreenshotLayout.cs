/*
 * Builds the hidden page that shows one picture in large, with footer buttons that pass the work
 * to ScreenshotSamplePicManager.
 */
namespace Corvane.UI.Menus.Pages;

/// <summary>Lays out the page that shows a picture before it is shared.</summary>
public static class ShareScreenshotLayout
{
    public static void Build(InGameManagerMB game, ShareScreenshotScene scene)
    {
        var page = UiPage.Create("ShareScreenshotScene", "ShareTitle", scene.CloseShareScreenshotScene).Hidden();
        game.ShareScreenshotSceneGO = page.Owner;
        // The picture goes straight into the frame, so the body is hidden.
        page.Body.Hidden();
        var picture = page.Frame.Picture(null, 0, 0).Stretched().Grow().With(image => image.Fit = PictureFit.Contain);
        // The scene and the manager hold the same image, so a texture set through either one shows
        // here.
        scene.ScreenShotSamplePictureBig = ScreenshotSamplePicManager.Instance.ScreenShotSamplePictureBig = picture;
        page.Footer.Button(
            Icon.ImageMultiple,
            "ShareOpenGallery",
            () => ScreenshotSamplePicManager.Instance.OpenGallery()
        );
        page.Footer.Button(
                Icon.ShareVariant,
                "SharePictureButton",
                () => ScreenshotSamplePicManager.Instance.SharePicture()
            )
            .Tinted(Theme.Go);
    }
}
