namespace Corvane.Tests.Blocks;

/// <summary>
/// How the blocks of a stack look where they meet. Each block reached over the foot of the one above it and hid its
/// darker lip and round corners, so that only the last block of a stack showed them.
/// </summary>
public sealed class StackDrawingTests : IDisposable
{
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    [Fact]
    public void EveryBlockOfAStackShowsItsFootAndTheNextStartsRightUnderIt()
    {
        Game.Resize(1280, 1024);
        Game.Step(3);
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 60));
        string[] names =
        [
            "Block Ins Wait",
            "Block Cst SetDirectionType",
            "Block Ins Wait",
            "Block Ins Repeat",
            "Block Ins If",
            "Block Ins Wait",
        ];
        var blocks = names.Select(name => Programs.Into(trigger, name)).ToList();
        Programs.Into(blocks[3], "Block Ins Wait");
        Settle();

        var picture = Game.DrawInterface();
        for (int i = 1; i < blocks.Count; i++)
            AssertMeet(picture, blocks[i - 1], blocks[i]);

        // The drop-down of a block under another stands in the middle of what shows of its header.
        var go = blocks[1].Layout!.SectionsArray[0].Header!;
        var header = go.RectTransform.ScreenRect;
        var dropdown = ((Component)go.ItemsArray.Single(item => item is Tsl_BlockSectionHeader_Dropdown))
            .Rect()
            .ScreenRect;
        float hidden = Tsl_BlockSectionBody.Overlap * header.Height / go.Size.Y;
        float above = header.Max.Y - hidden - dropdown.Max.Y;
        Assert.Equal(above, dropdown.Min.Y - header.Min.Y, 0.5f);
    }

    [Fact]
    public void ABlockIsDrawnForWhereItStandsAfterItIsDraggedOutPutBackOrMovedUp()
    {
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 100));
        var (first, middle, last) = (
            Programs.Into(trigger, "Block Ins Wait"),
            Programs.Into(trigger, "Block Cst SetDirectionType"),
            Programs.Into(trigger, "Block Ins Repeat")
        );
        Settle();

        // Dragged out of the middle of the stack, the block lies loose and whole, and the stack closes up.
        editor.DragBlock(middle, BlocksEditor.AreaPoint(500, 300));
        Settle();
        Assert.Contains(middle, BlocksEditor.Loose);
        var picture = Game.DrawInterface();
        AssertWholeTop(picture, middle);
        AssertMeet(picture, first, last);

        // Put back under the first block.
        editor.DragBlock(middle, Tsl_BlockUtils.OuterAreaOf(first)!.DropPosition);
        Settle();
        var body = trigger.Layout!.SectionsArray[0].Body!;
        Assert.Equal([first, middle, last], body.ChildBlocksArray);
        picture = Game.DrawInterface();
        AssertMeet(picture, first, middle);
        AssertMeet(picture, middle, last);

        // Only the order changes: the last block goes first.
        last.Owner.Get<Tsl_DragBlock>()!.DropTo(trigger, 0, 0);
        Settle();
        Assert.Equal([last, first, middle], body.ChildBlocksArray);
        picture = Game.DrawInterface();
        AssertWholeTop(picture, last);
        AssertMeet(picture, last, first);
        AssertMeet(picture, first, middle);
    }

    /// <summary>
    /// The else header covered the bottom of the last block of the if part, half its number box with it. It starts
    /// right under that block's foot, which shows whole, lip and all, in a language read from the right too.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    public void TheElseHeaderStartsUnderTheLastBlockOfTheIfPart(LanguageType language)
    {
        InLanguage(
            language,
            () =>
            {
                var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 60));
                var choice = Programs.Into(trigger, "Block Ins IfElse");
                var last = Programs.Into(choice, "Block Ins Wait");
                Programs.Into(choice, "Block Ins Wait", 1);
                Settle();

                var picture = Game.DrawInterface();
                var box = last.Rect().ScreenRect;
                var (left, bottom) = ((int)Math.Round(box.Min.X), (int)Math.Round(box.Min.Y));
                var (lip, face) = (picture.GetPixel(left + 8, bottom + 2), picture.GetPixel(left + 8, bottom + 8));
                Assert.True(face.IsNear(last.Layout!.Color, 0.02f), $"the face is {face}");
                Assert.True(lip.R + lip.G + lip.B < face.R + face.G + face.B - 0.1f, $"the lip is {lip}, not darker");
                var under = picture.GetPixel((int)box.Center.X, bottom - 1);
                Assert.True(under.IsNear(choice.Layout!.Color, 0.02f), $"under the foot is {under}");

                // The number box shows down to its bottom edge: its lowest rows are as pale as its middle.
                var number = (
                    (Component)
                        last
                            .Layout.SectionsArray[0]
                            .Header!.ItemsArray.Single(item => item is Tsl_BlockSectionHeader_InputField)
                )
                    .Rect()
                    .ScreenRect;
                int x = (int)(number.Min.X + number.Width / 5);
                var (low, middle) = (
                    picture.GetPixel(x, (int)number.Min.Y + 3),
                    picture.GetPixel(x, (int)number.Center.Y)
                );
                Assert.True(low.IsNear(middle, 0.05f), $"the number box's bottom is {low}, its middle {middle}");
            }
        );
    }

    /// <summary>The strip that a block leaves to the foot of the one above it takes a press for that one.</summary>
    [Fact]
    public void APressOnTheLipOfABlockPicksThatBlockUp()
    {
        var trigger = editor.DragFromPalette("Block Ins WhenPlayClicked", BlocksEditor.AreaPoint(100, 100));
        var (upper, lower) = (Programs.Into(trigger, "Block Ins Wait"), Programs.Into(trigger, "Block Ins Wait"));
        Settle();

        var lip = upper.Rect().ScreenRect.Min + new Vector2(30, 2);
        editor.DragMouse(lip, BlocksEditor.AreaPoint(500, 300));
        Settle();

        Assert.Contains(upper, BlocksEditor.Loose);
        Assert.Equal([lower], trigger.Layout!.SectionsArray[0].Body!.ChildBlocksArray);
    }

    // Stacks put together in one go take a few frames to find their places, as the sizes of the blocks inside come up.
    private void Settle()
    {
        Programs.Settle(Game);
        Game.Step(6);
    }

    // The upper block shows its round bottom corner and, when its foot is a header, its darker lip; the lower one starts
    // on the very next row of pixels.
    private static void AssertMeet(Texture picture, Tsl_Block upper, Tsl_Block lower)
    {
        var box = upper.Rect().ScreenRect;
        var (left, bottom) = ((int)Math.Round(box.Min.X), (int)Math.Round(box.Min.Y));
        string name = $"{upper.Owner.Name} over {lower.Owner.Name}";
        Assert.True(
            picture.GetPixel(left + 1, bottom + 1).IsNear(Background(picture, upper), 0.05f),
            $"{name}: the corner is {picture.GetPixel(left + 1, bottom + 1)}"
        );
        if (upper.Layout!.SectionsArray[^1].Body is null)
        {
            var (lip, face) = (picture.GetPixel(left + 8, bottom + 2), picture.GetPixel(left + 8, bottom + 8));
            Assert.True(face.IsNear(upper.Layout.Color, 0.02f), $"{name}: the face is {face}");
            Assert.True(
                lip.R + lip.G + lip.B < face.R + face.G + face.B - 0.1f,
                $"{name}: the lip is {lip}, not darker"
            );
        }
        var below = picture.GetPixel(left + 30, bottom - 1);
        Assert.True(below.IsNear(lower.Layout!.Color, 0.02f), $"{name}: under the foot is {below}");
    }

    // Lying loose, or first in its body, a block is drawn from the top of its rectangle.
    private static void AssertWholeTop(Texture picture, Tsl_Block block)
    {
        var box = block.Rect().ScreenRect;
        var top = picture.GetPixel((int)box.Min.X + 30, (int)Math.Round(box.Max.Y) - 2);
        Assert.True(top.IsNear(block.Layout!.Color, 0.02f), $"{block.Owner.Name}: its top is {top}");
    }

    // The area beside the stack, left of it.
    private static Color Background(Texture picture, Tsl_Block block)
    {
        var box = block.Rect().ScreenRect;
        return picture.GetPixel((int)box.Min.X - 12, (int)box.Center.Y);
    }
}
