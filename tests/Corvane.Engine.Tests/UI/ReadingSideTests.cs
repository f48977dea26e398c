namespace Corvane.Engine.Tests.UI;

/// <summary>In a language read from the right, forms and fields start at the right; in others they stay as they were.</summary>
public class ReadingSideTests : InterfaceTest
{
    private const float Near = 3;

    /// <summary>A line of a form reads icon, words, control from the side where reading starts, its drop-down too.</summary>
    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    [InlineData("fa", true)]
    public void ALineOfAFormStartsWithItsIconOnTheReadingSide(string language, bool fromRight)
    {
        UiLanguage.Code = language;
        var card = Canvas.Card().Wide(640);
        var row = card.Setting(Icon.Star, "Quality");
        var dropdown = row.Dropdown(["High", "Low"]);
        var (icon, words) = (RectOf(row, 0), RectOf(row, 1));
        var arrow = RectOf(dropdown, ^1);

        // Read in order, each stands further along than the one before.
        float[] along = [.. new[] { icon, words, dropdown.Rect }.Select(rect => rect.ScreenRect.Center.X)];
        Assert.Equal(fromRight ? along.OrderDescending() : along.Order(), along);
        Assert.Equal(fromRight, arrow.ScreenRect.Center.X < dropdown.Label!.Rect.ScreenRect.Center.X);
        // The chosen words, in Latin letters, start at the same side.
        var chosen = dropdown.Label;
        float wordsAt = fromRight ? chosen.Rect.Width - chosen.Block.CellOf(3).Right : chosen.Block.CellOf(0).Left;
        Assert.InRange(wordsAt, 0, Near);
    }

    /// <summary>
    /// Typed words start at the reading side's edge of the field, whichever way the words themselves read; typed on
    /// past its width, the field shows their end with the caret, and Home their start.
    /// </summary>
    [Theory]
    [InlineData("en", "cat", false)]
    [InlineData("ar", "قطة", true)]
    [InlineData("ar", "cat", true)]
    [InlineData("fa", "گربه", true)]
    public void TypedWordsStartAtTheEdgeWhereTheLanguageStartsReading(string language, string words, bool fromRight)
    {
        UiLanguage.Code = language;
        var field = Canvas.Field();
        Driver.Type(field, words);
        var window = field.Label.Rect.Parent!.ScreenRect;
        var shown = field.Label.Rect.ScreenRect;
        if (fromRight)
            Assert.InRange(window.Max.X - shown.Max.X, 0, Near);
        else
            Assert.InRange(shown.Min.X - window.Min.X, 0, Near);

        Driver.Type(string.Concat(Enumerable.Repeat(" " + words, 30)));
        bool wordsReadFromRight = words[0] > 'z';
        AssertInSight(field, atLeft: wordsReadFromRight);
        Driver.Press(Key.Home);
        AssertInSight(field, atLeft: !wordsReadFromRight);
    }

    /// <summary>A field that already holds words moves them to the other side when the language changes.</summary>
    [Fact]
    public void AFieldFollowsAChangeOfLanguage()
    {
        var field = Canvas.Field();
        field.Text = "42";
        Driver.Step();

        UiLanguage.Code = "fa";
        UiLanguage.Refresh();

        var window = field.Label.Rect.Parent!.ScreenRect;
        Assert.InRange(window.Max.X - field.Label.Rect.ScreenRect.Max.X, 0, Near);
    }

    /// <summary>A number at rest in a narrow field shows whole, in a language read from the right as in others.</summary>
    [Theory]
    [InlineData("en", "0.024")]
    [InlineData("fa", "0.024")]
    [InlineData("fa", "12345.67")]
    public void ANumberAtRestShowsWholeInANarrowField(string language, string number)
    {
        UiLanguage.Code = language;
        var field = Canvas.Field().Sized(88, 48);
        field.Text = number;
        Driver.Step();

        var window = field.Label.Rect.Parent!.ScreenRect;
        var shown = field.Label.Rect.ScreenRect;
        Assert.True(
            shown.Min.X >= window.Min.X - 0.5f && shown.Max.X <= window.Max.X + 0.5f,
            $"{shown.Min.X}..{shown.Max.X} in {window.Min.X}..{window.Max.X}"
        );
    }

    /// <summary>
    /// A grid of cells read from the right starts each line at the right, a short last line too, and keeps the
    /// block of cells at the side where its lines start.
    /// </summary>
    [Theory]
    [InlineData("en", new[] { 0, 1, 0 })]
    [InlineData("ar", new[] { 1, 0, 1 })]
    public void AGridThatFollowsTheReadingSideStartsItsLinesThere(string language, int[] columns)
    {
        UiLanguage.Code = language;
        var area = Canvas.Area(400, 200).At(Anchor.TopLeft, 0, 0);
        var grid = area.Grid(100, 40, columns: 2, gap: 0).At(Anchor.TopLeft, 0, 0).Sized(400, 200);
        grid.Aligned(Anchor.TopLeft).FollowsReadingSide = true;
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Area(0, 0)).ToList();
        Driver.Step();

        var side = UiLanguage.IsRightToLeft ? 400 - 200 : 0;
        Assert.Equal(
            columns.Select(column => (float)side + column * 100),
            cells.Select(cell => cell.ScreenRect.Min.X - area.ScreenRect.Min.X)
        );
    }

    /// <summary>
    /// After a change to a language read from the right, a slider that follows the reading side starts at the right,
    /// there where a press gives its least values and the fill begins, and the arrow keys move its handle their way;
    /// a switch is off on the right, and an indent stands at the right. Back in English all return.
    /// </summary>
    [Theory]
    [InlineData("ar", true)]
    [InlineData("en", false)]
    public void ControlsAndIndentsFollowAChangeToTheReadingSide(string language, bool fromRight)
    {
        var slider = Canvas.Slider(0, 100, 0, wholeNumbers: true).Wide(400);
        slider.FollowsReadingSide = true;
        var ordinary = Canvas.Slider(0, 100, 0, wholeNumbers: true).Wide(400).At(Anchor.Top, 0, 0);
        var off = Canvas.Toggle().At(Anchor.Bottom, 0, 0);
        var indented = Canvas.Column().Padded(new Insets(32, 0, 0, 0)).Wide(200).At(Anchor.TopLeft, 0, 0);
        indented.PaddingFollowsReadingSide = true;
        var line = indented.Area(0, 20).Stretched();
        UiLanguage.Code = "fa";
        UiLanguage.Refresh();
        Driver.Step();
        UiLanguage.Code = language;
        UiLanguage.Refresh();
        Driver.Step();

        Driver.Click(slider.Track.Rect.NormalizedToScreen(new(0.25f, 0.5f)));
        Driver.Click(ordinary.Track.Rect.NormalizedToScreen(new(0.25f, 0.5f)));
        Assert.InRange(slider.Value, fromRight ? 74 : 24, fromRight ? 76 : 26);
        Assert.InRange(ordinary.Value, 24, 26);
        var (track, filled) = (slider.Track.Rect.ScreenRect, slider.Filled.Rect.ScreenRect);
        Assert.InRange(fromRight ? track.Max.X - filled.Max.X : filled.Min.X - track.Min.X, -Near, Near);
        float before = slider.Value;
        UiFocus.Selected = slider;
        Driver.Press(Key.Left);
        Assert.Equal(fromRight ? before + 1 : before - 1, slider.Value);

        var knob = off.Owner.GetAllInChildren<UiImage>().Single(image => image.Owner.Name == "Knob").Rect.ScreenRect;
        Assert.Equal(fromRight, knob.Center.X > off.Rect.ScreenRect.Center.X);
        var (column, inside) = (indented.Rect.ScreenRect, line.ScreenRect);
        Assert.Equal(fromRight ? (0f, 32f) : (32f, 0f), (inside.Min.X - column.Min.X, column.Max.X - inside.Max.X));
    }

    private static UiRect RectOf(UiComponent parent, Index child) =>
        parent.Transform.Children[child].Owner.Require<UiRect>();

    // The words overflow the window, and the end asked for stands at its edge.
    private static void AssertInSight(UiInputField field, bool atLeft)
    {
        var window = field.Label.Rect.Parent!.ScreenRect;
        var shown = field.Label.Rect.ScreenRect;
        Assert.True(shown.Width > window.Width, $"{shown.Width} in {window.Width}");
        if (atLeft)
            Assert.InRange(shown.Min.X - window.Min.X, -Near, 0.5f);
        else
            Assert.InRange(window.Max.X - shown.Max.X, -0.5f, Near);
    }
}
