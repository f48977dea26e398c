/*
 * Checks where widgets end up on the screen, how layouts measure their children, and what is
 * drawn. Tests build widgets on the canvas of the base class and read their rectangles straight
 * away, often without stepping the engine, so they also rely on layout being up to date whenever
 * it is read. Screen positions count from the bottom left corner, with y going up.
 */
namespace Corvane.Engine.Tests.UI;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void PinnedWidgetsFollowTheWindow()
    {
        var button = Canvas.IconButton(Icon.Star).At(Anchor.TopRight);
        // In a window of 1280 by 720 this leaves 16 to the right (1280 - 1264) and above (720 -
        // 704). The resized window doubles size and margin alike: 1440 - 1408 = 32.
        Assert.Equal(new Rect(1200, 640, 64, 64), button.Rect.ScreenRect);

        Driver.Resize(1440, 2560);

        Assert.Equal(new Rect(1280, 2400, 128, 128), button.Rect.ScreenRect);
    }

    [Fact]
    public void APictureTurnedOutOfThePlaneLooksFlattenedAndOneTurnedInItStandsOnItsSide()
    {
        var picture = Canvas.Area(200, 100);
        var center = picture.ScreenCenter;

        (Vector3 Axis, Vector2 Seen)[] turns =
        [
            (Vector3.Up, new(100, 100)),
            (Vector3.Right, new(200, 50)),
            (Vector3.Forward, new(100, 200)),
        ];
        foreach (var (axis, seen) in turns)
        {
            // A turn of 60 degrees out of the plane halves one side, as cos 60 is 0.5: 200 wide
            // becomes 100, or 100 high becomes 50. A quarter turn in the plane swaps the sides.
            picture.Transform.LocalRotation = Quaternion.AngleAxis(axis == Vector3.Forward ? 90 : 60, axis);
            Assert.True(Vector2.Distance(seen, picture.ScreenRect.Size) < 0.01f, $"{axis}: {picture.ScreenRect.Size}");
            Assert.True(Vector2.Distance(center, picture.ScreenCenter) < 0.01f);
        }
    }

    [Fact]
    public void AHiddenLayoutFollowsItsChildren()
    {
        var row = Canvas.Row(10).Hidden();
        var (first, second) = (row.Area(100, 20), row.Area(50, 40));
        // Width is 100 + 10 + 50 with the gap, height that of the tallest child.
        Assert.Equal(new Vector2(160, 40), row.Rect.Size);

        // Now second comes first, so first starts after its width and the gap: 50 + 10 = 60.
        second.Transform.SiblingIndex = 0;
        Assert.Equal(60, first.ScreenRect.X - second.ScreenRect.X);

        second.Visible = false;
        Assert.Equal(new Vector2(100, 20), row.Rect.Size);
    }

    [Fact]
    public void ACardWhoseButtonsAreAllHiddenTakesNoRoomAndGivesItBackWhenOneShows()
    {
        var column = Canvas.Column(10);
        var card = column.Card();
        var row = card.Row();
        var buttons = new[] { row.IconButton(Icon.Star), row.IconButton(Icon.Menu) };
        var below = column.Area(50, 40);
        var shown = column.Rect.Size;

        foreach (var button in buttons)
            button.Visible = false;
        // The empty card must also give up its gap in the column, which leaves just the 50 by 40
        // area.
        Assert.Equal(Vector2.Zero, card.Rect.Size);
        Assert.Equal(new Vector2(50, 40), column.Rect.Size);

        buttons[1].Visible = true;
        // Only the height is compared, since a row with one button may be narrower than with two.
        Assert.Equal(shown.Y, column.Rect.Size.Y);
        Assert.True(card.Rect.Size.X > 0);
        Assert.Equal(column.Rect.ScreenRect.Y, below.ScreenRect.Y);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void AnOverfullDialogStaysInTheWindowWithEverythingInReach(int width, int height)
    {
        Driver.Resize(width, height);
        string wordy = string.Join(' ', Enumerable.Repeat("wordy", 12));
        var dialog = UiDialog.Create("Dialog", wordy, () => { }, width: 900);
        var narrow = dialog.Card().Wide(360);
        var slider = narrow.Setting(Icon.Star, "Volume").Slider();
        var grid = dialog.Grid(160, 136);
        var tiles = Enumerable.Range(0, 40).Select(_ => grid.Tile(Icon.Star, "Tile")).ToList();
        var done = dialog.Footer.Button(Icon.Check, wordy);

        Assert.True(Holds(Canvas, dialog.Frame) && Holds(dialog.Frame, done) && Holds(narrow, slider));
        // Assert.All fails only when its action throws, so the check is that Reach succeeds for
        // each widget.
        Assert.All<UiComponent>([.. tiles, done, dialog.CloseButton], widget => Driver.Reach(widget));

        // Two opposite corners are enough, because both rectangles stand upright.
        static bool Holds(UiComponent outer, UiComponent inner) =>
            new[] { inner.Rect.ScreenRect.Min, inner.Rect.ScreenRect.Max }.All(outer.Rect.ContainsScreenPoint);
    }

    [Fact]
    public void DrawingPutsThingsWhereTheyAreHitClippedAndFaded()
    {
        var window = Canvas.Area(100, 100).At(Anchor.BottomLeft, 0, 0).Masked();
        // Far larger than its masked parent, so the pixel at (150, 50) stays black only if the
        // mask clips it.
        window.Box(Color.White).Sized(400);
        window.Group().Alpha = 0.5f;
        UiOverlay.FillRect(new Rect(0, 0, 20, 20), Color.Red);

        var picture = Driver.DrawInterface(Color.Black);

        Assert.True(picture.GetPixel(50, 50).IsNear(Color.Gray, 0.02f));
        Assert.Equal(Color.Black, picture.GetPixel(150, 50));
        // The overlay counts y down from the top while the picture counts up from the bottom: 720
        // - 10 = 710.
        Assert.Equal(Color.Red, picture.GetPixel(10, 710));
    }

    [Fact]
    public void EveryThemeColourGivesWordsThatCanBeRead() =>
        Assert.All(
            [Theme.Accent, Theme.Go, Theme.Warning, Theme.Danger, Theme.Orange, Theme.Pink, Theme.Purple, Theme.Teal],
            color =>
            {
                var button = Canvas.Button(Icon.Star, "Star").Tinted(color);
                // Compares the words with the tinted face they stand on, so Tinted has to keep the
                // two apart for light and dark colours alike.
                Assert.True(Theme.Contrast(button.Face.Color, button.Label!.Color) >= 4.5f);
            }
        );

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        var page = UiPage.Create("Page", "Title", () => { });
        Driver.MoveTo(Driver.Reach(page.Button(Icon.Star, "Star")));
        // Lets the page and the hovered button settle first, so that one-time work is not counted
        // in the 20 steps measured below.
        Driver.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();

        Driver.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
