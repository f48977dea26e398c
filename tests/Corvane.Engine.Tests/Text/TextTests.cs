using SkiaSharp;

namespace Corvane.Engine.Tests.Text;

public class TextTests : UI.InterfaceTest
{
    [Theory]
    [InlineData("<b>Big</b> <color=#F00>red</color><br>car", "Big red\ncar")]
    [InlineData("1 < 2 > 0 <nothing></b>", "1 < 2 > 0 <nothing></b>")]
    [InlineData("<size=>a<color=?>", "<size=>a<color=?>")]
    public void OnlyKnownTagsAreTakenOut(string source, string shown) =>
        Assert.Equal(shown, Canvas.Label(source).PlainText);

    [Theory]
    [InlineData("Build a car and drive it round the big wide world")]
    [InlineData("すきな形をえらんで、じぶんだけの車をつくろう")]
    [InlineData("เลือกรูปทรงที่ชอบแล้วสร้างรถของตัวเองขึ้นมา")]
    public void TextWrapsAndThenShrinksIntoItsBox(string text)
    {
        var label = Canvas.Words(text).Wide(200);
        Assert.True(label.LineCount > 1);
        Assert.Equal(label.FontSize, label.FittedFontSize);

        label.Tall(40);

        Assert.True(label.FittedFontSize < label.FontSize);
        Assert.All(
            Enumerable.Range(0, text.Length).Select(label.Block.CellOf),
            cell => Assert.True(cell is { Right: <= 201, Bottom: <= 41 })
        );
    }

    /// <summary>
    /// Words are marked by blanks (Korean, Japanese phrases) or zero-width spaces (Chinese, Thai); at every width a word
    /// stays on one line, though a break between two of its characters would let more of it in.
    /// </summary>
    [Theory]
    [InlineData(
        "今天\u200B我们\u200B一起\u200B来\u200B搭建\u200B一只\u200B大象\u200B吧\u200B，\u200B你\u200B能\u200B做到\u200B吗？"
    )]
    [InlineData("วันนี้\u200Bเรา\u200Bมา\u200Bสร้าง\u200Bช้าง\u200Bตัว\u200Bใหญ่\u200Bด้วยกัน\u200Bนะ")]
    [InlineData("오늘은 우리 함께 커다란 코끼리를 만들어 볼까요?")]
    [InlineData("きょうは いっしょに おおきな ぞうを つくろう")]
    public void LinesEndBetweenWords(string text)
    {
        var words = text.Split(' ', '\u200B');
        for (float width = 40; width < 320; width += 6)
        {
            var block = Canvas.Words(text).Wide(width).Block;
            int start = 0;
            foreach (var word in words)
            {
                var tops = Enumerable.Range(start, word.Length).Select(i => block.CellOf(i).Top).Distinct();
                Assert.True(tops.Count() == 1 || WidthOf(word) > width, $"\"{word}\" is split at width {width}");
                start += word.Length + 1;
            }
        }
    }

    /// <summary>
    /// A full-width comma or stop ends a phrase: where the words after it do not fit, the line ends there rather than
    /// before the word that it follows.
    /// </summary>
    [Theory]
    [InlineData("它\u200B不会\u200B发送\u200B东西，除非\u200B你\u200B想\u200B要", "，")]
    [InlineData("问\u200B你的\u200B年龄。它\u200B也\u200B只\u200B留在\u200B这里", "。")]
    [InlineData("ぞうを つくろう。あしたは くるまを", "。")]
    public void ALineEndsAfterAFullWidthCommaOrStop(string text, string mark)
    {
        var end = text.IndexOf(mark, StringComparison.Ordinal) + 1;
        var block = Canvas.Words(text).Wide(WidthOf(text[..end]) + 4).Block;

        Assert.Equal(block.CellOf(0).Top, block.CellOf(end - 1).Top);
        Assert.True(block.CellOf(end).Top > block.CellOf(0).Top);
    }

    /// <summary>An opening bracket starts the line of the words it opens, also with a blank after it.</summary>
    [Theory]
    [InlineData("Từ chỗ nối ( 1.00m, 0.00m, 0.00m)")]
    [InlineData("이은 곳에서 ( 1.00m, 0.00m, 0.00m)")]
    [InlineData("连接点\u200B（\u200B1.00m，0.00m）")]
    public void ALineNeverEndsAtAnOpeningBracket(string text)
    {
        int bracket = text.IndexOfAny(['(', '（']);
        var block = Canvas.Words(text).Wide(WidthOf(text[..(bracket + 1)]) + 4).Block;

        Assert.True(block.CellOf(bracket).Top > block.CellOf(0).Top);
        Assert.Equal(block.CellOf(bracket).Top, block.CellOf(bracket + 2).Top);
    }

    /// <summary>
    /// A compound too long for its line, as German's "Kettenreaktionsteile", breaks at its soft hyphen at full size, and
    /// a hyphen is drawn there; on one line the soft hyphen takes no room and is not seen.
    /// </summary>
    [Fact]
    public void ALongWordBreaksAtItsSoftHyphenWhichIsDrawnOnlyThere()
    {
        const string word = "Kettenreaktions\u00ADteile";
        Assert.Equal(WidthOf("Kettenreaktionsteile"), WidthOf(word), 0.5f);

        var label = Canvas.Words(word).Wide(WidthOf(word) * 0.9f);
        var block = label.Block;
        Assert.Equal(2, label.LineCount);
        Assert.Equal(label.FontSize, label.FittedFontSize);
        Assert.True(block.CellOf(16).Top > block.CellOf(14).Top);

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(SKColors.White);
        new UiRenderer().Draw(surface.Canvas);
        using var shown = surface.Snapshot();
        var pixels = shown.PeekPixels();
        var box = label.Rect.ScreenRect;
        var last = block.CellOf(14);
        int top = Screen.Height - (int)(box.Max.Y - last.Top);
        var inked = Enumerable
            .Range((int)(box.Min.X + last.Right + 1), (int)(label.FontSize / 3))
            .Sum(x => Enumerable.Range(top, (int)last.Height).Count(y => pixels.GetPixelColor(x, y).Red < 128));
        Assert.True(inked > 0, "no hyphen after the first part");
    }

    /// <summary>
    /// Where the hyphen itself would pass the line's end, the line ends at the blank before the compound instead, and
    /// the text keeps its size.
    /// </summary>
    [Fact]
    public void ASoftHyphenWhoseHyphenWouldNotFitLeavesTheLineToTheBlankBefore()
    {
        const string text = "Gummibärchen Eis\u00ADtee";
        var label = Canvas.Words(text).Wide(WidthOf("Gummibärchen Eis") + 1);
        var block = label.Block;

        Assert.Equal(label.FontSize, label.FittedFontSize);
        Assert.Equal(2, label.LineCount);
        Assert.True(block.CellOf(13).Top > block.CellOf(0).Top);
        Assert.Equal(block.CellOf(13).Top, block.CellOf(17).Top);
    }

    /// <summary>A no-break space keeps the last two words together, so that a short last word never stands alone.</summary>
    [Fact]
    public void ANoBreakSpaceTakesTheWordBeforeItOntoTheNextLine()
    {
        const string text = "нажми зелёную\u00a0кнопку";
        var block = Canvas.Words(text).Wide(WidthOf("нажми зелёную") + 1).Block;

        Assert.True(block.CellOf(6).Top > block.CellOf(0).Top);
        Assert.Equal(block.CellOf(6).Top, block.CellOf(text.Length - 1).Top);
    }

    private float WidthOf(string word)
    {
        var words = Canvas.Words(word);
        var block = words.Block;
        var cells = Enumerable.Range(0, word.Length).Select(block.CellOf).ToList();
        words.Owner.SetActive(false);
        return cells.Max(cell => cell.Right) - cells.Min(cell => cell.Left);
    }

    [Fact]
    public void AWordLongerThanTheLineStillBreaksBetweenIdeographs()
    {
        const string text = "自动驾驶的遥控大卡车";
        var block = Canvas.Words(text).Wide(60).Block;

        Assert.True(block.LineCount > 1);
        Assert.All(Enumerable.Range(0, text.Length).Select(block.CellOf), cell => Assert.True(cell.Right <= 61));
    }

    [Fact]
    public void ArabicRunsLeftwardsRoundNumbersThatRunRightwards()
    {
        var block = Canvas.Words("لعب 12 هنا").Block;

        Assert.Equal([9, 8, 7, 6, 4, 5, 3, 2, 1, 0], Enumerable.Range(0, 10).OrderBy(i => block.CellOf(i).Left));
    }

    [Fact]
    public void PersianRunsLeftwardsRoundItsOwnDigits()
    {
        var block = Canvas.Words("بازی ۱۲ گل").Block;

        Assert.Equal([9, 8, 7, 5, 6, 4, 3, 2, 1, 0], Enumerable.Range(0, 10).OrderBy(i => block.CellOf(i).Left));
    }

    /// <summary>A sign stands before its number, on its left, also among right-to-left words; a dash between words stays put.</summary>
    [Theory]
    [InlineData("زاویه -1", 6, true)]
    [InlineData("زاویه: −۱۵°", 7, true)]
    [InlineData("بازی +2 گل", 5, true)]
    [InlineData("-1 زاویه", 0, true)]
    [InlineData("بازی-گل", 4, false)]
    public void ASignStaysOnTheLeftOfItsNumberInRightToLeftText(string text, int sign, bool isSign)
    {
        var block = Canvas.Words(text).Block;

        Assert.Equal(isSign, block.CellOf(sign).Left < block.CellOf(sign + 1).Left);
    }

    /// <summary>
    /// The two brackets of a pair face each other round what they enclose: Latin words in brackets amid Arabic ones keep
    /// their brackets, and so do the numbers kept left to right by their marks; brackets that enclose right-to-left words
    /// or only numbers read from the right. The glyphs in right-to-left runs are drawn mirrored.
    /// </summary>
    [Theory]
    [InlineData("ب Mittens (Cube)", "Mittens (Cube) ب")]
    [InlineData("ب Car (2) ت", "ت Car (2) ب")]
    [InlineData("ب Car (Cube [2]) ت", "ت Car (Cube [2]) ب")]
    [InlineData("ب (Car) ت", "ت (Car) ب")]
    [InlineData("ب (3): ت", "ت :(3) ب")]
    [InlineData("ب Car (2 ت", "ت Car (2 ب")]
    [InlineData("ب \u200E( -1.38m, 0.12m, 5.63m)\u200E", "( -1.38m, 0.12m, 5.63m) ب")]
    [InlineData("Level 3 (ب)", "Level 3 (ب)")]
    public void BracketsOfAPairFaceEachOtherAmongRightToLeftWords(string text, string drawn)
    {
        var block = Canvas.Words(text).Block;
        var levels = Engine.Text.Bidi.Levels(text);

        var fromTheLeft = Enumerable
            .Range(0, text.Length)
            .Where(i => text[i] != '\u200E')
            .OrderBy(i => block.CellOf(i).Left)
            .Select(i => levels[i] % 2 == 0 ? text[i] : Mirrored(text[i]));
        Assert.Equal(drawn, string.Concat(fromTheLeft));

        static char Mirrored(char character) =>
            character switch
            {
                '(' => ')',
                ')' => '(',
                '[' => ']',
                ']' => '[',
                _ => character,
            };
    }

    /// <summary>
    /// One line of right-to-left words starts at the right of a paragraph or a field's hint, as two lines do; other
    /// words set to the left stay there, beside an icon.
    /// </summary>
    [Theory]
    [InlineData(true, 400)]
    [InlineData(false, 100)]
    public void OneLineOfRightToLeftWordsStartsAtTheRightOfAParagraph(bool isParagraph, float atMost)
    {
        var words = isParagraph ? Canvas.Paragraph() : Canvas.Label().Aligned(TextAlign.Left);
        words.Text = "سلام";
        words.Wide(400);

        var right = Enumerable.Range(0, 4).Max(i => words.Block.CellOf(i).Right);
        Assert.Equal(1, words.LineCount);
        Assert.InRange(right, atMost - 100, atMost + 0.5f);
    }

    /// <summary>Joined letters take their narrower forms; a non-joiner keeps a word's parts apart without a blank.</summary>
    [Fact]
    public void PersianLettersJoinUnlessTheTextSaysNot()
    {
        Assert.True(Width("ببب") < Width("ب\u200Cب\u200Cب"));

        float Width(string text)
        {
            var block = Canvas.Words(text).Block;
            var cells = Enumerable.Range(0, text.Length).Select(block.CellOf).ToList();
            return cells.Max(cell => cell.Right) - cells.Min(cell => cell.Left);
        }
    }

    /// <summary>A syllable is drawn by one font, as one piece that a line never splits, with its vowel sign in place.</summary>
    [Theory]
    [InlineData("कि", 2)] // the vowel sign i is written before its consonant
    [InlineData("क्ष", 1)] // two consonants joined into one letter
    [InlineData("हिंदी।", 6)]
    [InlineData("কো।", 4)] // the vowel sign o stands on both sides; the full stop keeps to the script it ends
    public void HindiAndBengaliSyllablesAreShapedWithTheirMarksInPlace(string text, int glyphCount)
    {
        var shaped = new Engine.Text.ShapedText(text, rich: false, bold: false, 20, "en");

        var run = Assert.Single(shaped.Runs);
        Assert.Equal(glyphCount, run.Glyphs.Length);
        using var font = new SkiaSharp.SKFont(run.Face.Typeface);
        Assert.NotEqual(font.GetGlyph(text[0]), run.Glyphs[0].Id);
        // Even squeezed to nothing, lines break only between syllables.
        Assert.All(shaped.Wrap(0), line => Assert.Contains(run.Glyphs, glyph => glyph.Cluster == line.Start));
        Assert.Single(shaped.Wrap(0), line => line.Start == 0 && line.End > 1);
    }

    [Fact]
    public void KeyedLabelsFollowTheLanguageAlsoWhileHidden()
    {
        var page = UiPage.Create("Page", "Title").Hidden();
        var overwritten = page.Label("Key");
        overwritten.Text = "Mine";

        UiLanguage.Translate = key => $"{key}!";
        UiLanguage.Refresh();

        Assert.Equal(("Title!", "Mine"), (page.Title.Text, overwritten.Text));
    }

    [Fact]
    public void OnlyTheWordsOfALinkOpenIt()
    {
        List<string> opened = [];
        var label = Canvas.Label("Please read <link=\"rules\">the rules</link>").OnLinkClicked(opened.Add);

        Driver.Click(label.Rect.NormalizedToScreen(new(0.1f, 0.5f)));
        Driver.Click(label.Rect.NormalizedToScreen(new(0.9f, 0.5f)));

        Assert.Equal(["rules"], opened);
    }
}
