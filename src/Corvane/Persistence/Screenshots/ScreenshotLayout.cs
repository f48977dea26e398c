namespace Corvane.Persistence.Screenshots;

/// <summary>Builds the components that take and show pictures, with the caption of store screenshots.</summary>
public static class ScreenshotLayout
{
    public static void Build()
    {
        var caption = UiCanvas.Create("ScreenshotCaption").Bar().At(Anchor.Top).ClickThrough();
        var handler = new ScreenshotButtonsHandler
        {
            ScreenshotText = caption.Label().Bolded(),
            ScreenshotTextContainerGO = caption.Owner,
        };
        handler.End();
        var owner = new SceneObject("Screenshots");
        owner.Add(handler);
        owner.Add<ScreenshotSamplePicManager>();
    }
}
