/*
 * Builds the loading canvas once and hands its bar and background to a LoadingController, which
 * from then on advances the bar, shifts the background colour and finally loads the main scene.
 */
namespace Corvane.App.Loading;

/// <summary>The loading scene: the game's name, its version and a progress bar. It shows before any language is known.</summary>
public static class LoadingLayout
{
    public static void Build()
    {
        var canvas = UiCanvas.Create("Loading");
        // The controller uses BackgroundImage and ProgressBar without a null check, so both must
        // be assigned here, before its start step and first update run.
        var controller = canvas.Owner.Add<LoadingController>();
        controller.BackgroundImage = canvas.Box(Theme.PageTop).Rounded(0).Fill();

        var card = canvas.Card(Theme.Margin).Padded(48).Aligned(Anchor.Center).At(Anchor.Center);
        var shapes = card.Row(Theme.WideGap);
        shapes.Badge(Icon.CubeOutline, Theme.Accent, 96);
        shapes.Badge(Icon.Car, Theme.Orange, 96);
        shapes.Badge(Icon.RobotHappy, Theme.Go, 96);
        card.Words("Corvane").Bolded().FontSized(80);
        controller.ProgressBar = card.ProgressBar().Wide(440);
        controller.ProgressBar.FollowsReadingSide = true;
        card.Words(Constants.GetVersionNumber())
            .FontSized(Theme.CaptionSize)
            .Tinted(Theme.SoftInk)
            .Named(FieldNames.Version);
    }
}
