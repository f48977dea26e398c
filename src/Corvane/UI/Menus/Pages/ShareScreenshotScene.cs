namespace Corvane.UI.Menus.Pages;

/// <summary>Shows a picture in large before it is shared. The picture fits itself to the page.</summary>
public sealed class ShareScreenshotScene : MenuBehaviour
{
    public UiImage ScreenShotSamplePictureBig { get; set; } = null!;

    public void SetTexture(Texture texture) => ScreenShotSamplePictureBig.Texture = texture;

    public void CloseShareScreenshotScene() => Screens.ShowInGameScene(false);
}
