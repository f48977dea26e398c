/*
 * Plays the colour game through a GameDriver to check what painting does to a piece, its group,
 * the score, the button column and the end of the level. A test starts a level first, since
 * Pieces, Data, Manager and ColorScreen all read singletons that the level fills. It then picks a
 * piece, chooses a colour by its button and paints. Paint hands the piece straight to the colour
 * setter without aiming or advancing time, so tests step or run the game before they read flashes,
 * tweens or layout.
 */
using Corvane.Tests.Puzzle;
using static Corvane.Tests.ColorGame.ColorGameDriver;

namespace Corvane.Tests.ColorGame;

public sealed class ColorGamePaintingTests
{
    /// <summary>
    /// Reads the live state, so two calls can give different pieces once one is painted, and it
    /// throws when none is left. Tests keep the result in a local for that reason.
    /// </summary>
    private static GeneratedElement NotDonePiece() => Pieces.First(piece => !piece.IsDone);

    /// <summary>
    /// Goes from the piece to its guide element, then to the group's first element, then to all the
    /// pieces of that group. The piece must have a guide element.
    /// </summary>
    private static List<GeneratedElement> GroupOf(GeneratedElement piece) =>
        Data.GetGroupPieces(Data.GetGroupFirstElement(piece.RelatedGuideElement!)!);

    [Fact]
    public void ARightPaintColoursTheWholeGroupAndAWrongOneFlashesRedAndSaysSo()
    {
        using var game = InLevel();
        // The largest unfinished group is taken because a group of one would not show that a paint
        // spreads.
        var piece = Pieces.Where(piece => !piece.IsDone).MaxBy(piece => GroupOf(piece).Count)!;
        // The wrong colour comes from the guide, so the column has a button for it and ChooseColor
        // can press it.
        var wrong = Data.PuzzleGuideElements!.Select(guide => guide.Color).First(color => color != piece.OriginalColor);

        game.ChooseColor(wrong);
        Paint(piece);
        // Checks at 0.1 s, while the flash is on, then at 0.4 s in all, when the piece has settled
        // on the wrong colour it was given.
        game.Run(0.1f);
        Assert.Equal(new Color(1, 0, 0, 1), ShownColor(piece), new ColorComparer(0.1f));
        Assert.Equal("Wrong colour", PuzzleManager.Instance.PuzzleVisualsManagerMB.HelpTextText!.Text);
        Assert.Equal(1, Data.NbConsecutiveFailures);
        game.Run(0.3f);
        Assert.Equal(wrong, ShownColor(piece));

        game.PaintRight(piece);
        Assert.All(GroupOf(piece), member => Assert.True(member.IsDone));
        Assert.All(GroupOf(piece), member => Assert.Equal(member.OriginalColor, member.Color));
        // One right paint counts as one success however many pieces the group has, and it clears
        // the earlier failure.
        Assert.Equal((1, 0), (Data.NbConsecutiveSuccesses, Data.NbConsecutiveFailures));
        Assert.False(PuzzleManager.Instance.PuzzleVisualsManagerMB.HelpTextGO!.IsActive);
    }

    [Fact]
    public void ATouchThatPaintsOffersNoUndoAndNoUndoPutsTheColourBackUnjudged()
    {
        using var game = InLevel();
        var piece = new ColorGameAutoPlayerElementChecker(1).GetElementToPaint(false, true, out var point)!;
        // A real click at the point the checker found, unlike Paint, so that the touch itself goes
        // through the game's input.
        game.Click(point);
        game.Run(1);
        Assert.True(piece.IsDone);
        Assert.DoesNotContain(Scene.FindAll<UiButton>(), button => button.IsLive && button.Owner.Name == "UndoButtonR");

        // Called directly because no button offers it. The piece must stay both in its colour and
        // done.
        CommandsManager.Instance.Undo();
        game.Run(1);
        Assert.Equal(piece.OriginalColor, piece.Color);
        Assert.True(piece.IsDone);
    }

    [Theory]
    [InlineData(PuzzleDifficulty.Easy, true)]
    [InlineData(PuzzleDifficulty.Hard, false)]
    public void AFinishedPieceKeepsItsColourOnlyOnTheEasierDifficulties(PuzzleDifficulty difficulty, bool keeps)
    {
        using var game = InLevel(difficulty);
        var piece = NotDonePiece();
        game.PaintRight(piece);
        // Read after the right paint, so the count already includes this group. If it is 5 here,
        // the wrong paint leaves 5 on Easy and 4 on Hard: the whole group counts as one.
        Data.GetAchievedPercentage(out var achieved, out _);
        var wrong = Data.PuzzleGuideElements!.Select(guide => guide.Color).First(color => color != piece.OriginalColor);

        game.ChooseColor(wrong);
        Paint(piece);
        game.Step();

        Assert.Equal(keeps, piece.IsDone);
        // Where the finished colour is not kept, the wrong paint spreads to the whole group just
        // as a right one does.
        Assert.All(GroupOf(piece), member => Assert.Equal(keeps ? member.OriginalColor : wrong, member.Color));
        Data.GetAchievedPercentage(out var after, out _);
        Assert.Equal(keeps ? achieved : achieved - 1, after);
    }

    [Fact]
    public void AModelColourThatIsNearlyClearOrNearAnotherCanBeFinished()
    {
        using var game = InLevel();
        var piece = NotDonePiece();
        // Taken once, before the colours change, so that the loop and the last check cover the
        // same pieces.
        var group = GroupOf(piece);
        // See-through past the picker's lowest alpha, and a piece that starts a shade away from its colour.
        var faint = new Color(0.2f, 0.6f, 0.9f, 0.05f);
        foreach (var member in group)
        {
            member.OriginalColor = faint;
            member.RelatedGuideElement!.SetColor(faint);
            member.SetColor(faint with { R = 0.205f }, force: true);
            // The colour was set without a paint, so the done state is worked out again from it,
            // with red at 0.205 against a goal of 0.2.
            member.UpdateIsDoneBasedOnColor();
        }
        // The column was built from the old guide colours. It is rebuilt so that ChooseColor finds
        // a button for the new one.
        ColorScreen.InitColorButtons([.. Data.PuzzleGuideElements!.Select(guide => guide.Color).Distinct()]);

        game.ChooseColor(faint);
        Paint(piece);
        game.Step();

        Assert.Equal(faint, piece.Color);
        Assert.All(group, member => Assert.True(member.IsDone));
    }

    [Fact]
    public void TwoModelColoursWithinAHundredthShareOneButtonThatFinishesBoth()
    {
        using var game = InLevel();
        var piece = NotDonePiece();
        var twin = Pieces.First(other => !other.IsDone && !SameColour(other.OriginalColor, piece.OriginalColor));
        // Red moves by 0.004, such as 0.5 to 0.504. The clamp keeps it in range: from 0.998 it
        // stops at 1, and from 1 it does not move, which leaves the two colours equal.
        var near = piece.OriginalColor with { R = Math.Clamp(piece.OriginalColor.R + 0.004f, 0, 1) };
        foreach (var member in GroupOf(twin))
        {
            member.OriginalColor = near;
            member.RelatedGuideElement!.SetColor(near, force: true);
        }
        var colors = ColorGameStarter.ButtonColors(Data.PuzzleGuideElements!, new HashSet<GeneratedElement>());
        Assert.Single(colors, color => SameColour(color, piece.OriginalColor));
        ColorScreen.InitColorButtons(colors);
        game.Step();

        game.ChooseColor(piece.OriginalColor);
        Paint(piece);
        game.Step();
        // The column is sized for the buttons that it shows, and scrolls only when they do not all show.
        var shown = VisibleButtons().Count;
        // Counted after the first paint, while the twin is still unfinished and its shared button
        // must still show.
        Assert.Equal(shown, Manager.ComputeRemainingNbColors());
        Assert.Equal(
            ColorButtonsGenerator.GetSideSize(shown) * ColorButtonsGenerator.Unit,
            ColorScreen.ColorButtonsContainerV.Rect.Parent!.Height,
            0.01f
        );
        Assert.Equal(
            shown > ColorButtonsGenerator.MaxVisibleButtons,
            PuzzleDriver.Screen.ColorPickerScrollRectV!.Enabled
        );
        // Painted with the colour already selected, with no new choice. The first group must not
        // have finished the button, or Easy would have moved the selection on. The twin still ends
        // on its own colour, not on the button's.
        Paint(twin);
        game.Step();

        Assert.True(piece.IsDone);
        Assert.True(twin.IsDone);
        Assert.Equal(near, twin.Color);
    }

    /// <summary>
    /// A colour chosen low in a column that scrolls still shows after its first paint: the column stays where the
    /// child scrolled it, rather than going back to its top and hiding the colour that paints.
    /// </summary>
    [Fact]
    public void AColourChosenDownTheColumnStillShowsAfterItPaints()
    {
        using var game = OnAHardLevel();
        var buttons = VisibleButtons();
        // Without more colours than fit, the column would not scroll and the test would prove
        // nothing.
        Assert.True(buttons.Count > ColorButtonsGenerator.MaxVisibleButtons, $"{buttons.Count} colours");
        // The lowest colour with two pieces left, so that the first paint does not finish it.
        var low = buttons.Last(button =>
            Pieces.Count(piece => !piece.IsDone && SameColour(piece.OriginalColor, button.Color)) > 1
        );
        var piece = Pieces.First(piece => !piece.IsDone && SameColour(piece.OriginalColor, low.Color));
        game.ChooseColor(low.Color);
        Assert.True(ShowsInTheColumn(low), "The chosen colour shows once the column is scrolled to it");

        Paint(piece);
        game.Step(2);

        Assert.True(piece.IsDone);
        Assert.True(low.Owner.IsActiveInHierarchy);
        Assert.True(ShowsInTheColumn(low), "The chosen colour still shows after its paint");
    }

    /// <summary>
    /// A column scrolled to its foot that comes down to as many colours as it shows stops scrolling: all its colours
    /// then show from its top, none left above it where no finger could bring it back.
    /// </summary>
    [Fact]
    public void AColumnThatStopsScrollingShowsAllItsColours()
    {
        using var game = OnAHardLevel();
        // Finishing a colour hides its button, which is what ends this loop. Working from the top
        // leaves one colour more than fits, so the next one finished stops the scrolling.
        while (VisibleButtons().Count > ColorButtonsGenerator.MaxVisibleButtons + 1)
            FinishColour(game, VisibleButtons()[0].Color);
        var lowest = VisibleButtons()[^1];
        game.ChooseColor(lowest.Color);
        // Confirms that choosing the lowest colour scrolled the column, so there is an offset to
        // undo when scrolling stops.
        Assert.True(ColorScreen.ColorButtonsPanelRectTransform.Owner.Get<UiScrollView>()!.Offset > 0);

        FinishColour(game, lowest.Color);
        game.Step(2);

        Assert.Equal(ColorButtonsGenerator.MaxVisibleButtons, VisibleButtons().Count);
        Assert.All(VisibleButtons(), button => Assert.True(ShowsInTheColumn(button), $"{button.Color} shows"));
    }

    /// <summary>Hard, chosen on the selection as a child does, keeps all the model's colours.</summary>
    private static GameDriver OnAHardLevel()
    {
        // InLevel sets only the played difficulty at the start. Here it is set on the selection
        // screen first, then the level starts. The caller disposes the driver.
        var game = GameDriver.InWorkshop();
        game.SwitchTo(GameType.Color);
        PuzzleDriver.Screen.SetPuzzleDifficulty(PuzzleDifficulty.Hard);
        game.Step(2);
        game.StartLevel(PuzzleDifficulty.Hard);
        return game;
    }

    private static void FinishColour(GameDriver game, Color color)
    {
        // The list is a snapshot, as painting changes what the filter sees. One paint finishes a
        // whole group, so later entries may be done already and are checked again.
        foreach (var piece in Pieces.Where(piece => !piece.IsDone && SameColour(piece.OriginalColor, color)).ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
    }

    private static bool ShowsInTheColumn(ColorButtonMB button)
    {
        var (box, column) = (
            button.Owner.Get<UiButton>()!.Rect.ScreenRect,
            ColorScreen.ColorButtonsPanelRectTransform.ScreenRect
        );
        // Only the vertical extent counts, with half a unit of slack: in a column from 100 to 500,
        // a button starting at 99.6 shows and one at 99.4 does not.
        return box.Min.Y >= column.Min.Y - 0.5f && box.Max.Y <= column.Max.Y + 0.5f;
    }

    private static bool SameColour(Color color, Color other) => ColorHelpers.EqualsValues(color, other, true);

    [Fact]
    public void AFlashCutShortEndsOnThePiecesOwnColour()
    {
        using var game = InLevel();
        var piece = NotDonePiece();
        var wrong = Data.PuzzleGuideElements!.Select(guide => guide.Color).First(color => color != piece.OriginalColor);
        game.ChooseColor(wrong);
        Paint(piece);
        game.Run(0.05f);
        Assert.NotEqual(piece.Color, ShownColor(piece));

        Tween.CancelEverything();
        game.Step();

        // The piece's own colour is the one it was last painted, here the wrong one, not its model
        // colour.
        Assert.Equal(piece.Color, ShownColor(piece));
    }

    [Fact]
    public void TheLastPieceWinsOnceWithOneEndPanelAndOneTime()
    {
        using var game = InLevel();
        var first = NotDonePiece();
        // The rest of its group follows the last piece, so the level is won with it.
        var last = GroupOf(first);
        foreach (var piece in Pieces.Where(piece => !last.Contains(piece) && !piece.IsDone).ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);
        // Guards the setup: everything outside the last group is done and the level must not have
        // ended yet.
        Assert.True(PuzzleManager.Instance.IsPlaying);

        game.PaintRight(first);
        var endTime = Data.EndGameTime;
        Assert.False(PuzzleManager.Instance.IsPlaying);
        Assert.Equal(ToolModeType.View360, game.Tool);
        Assert.True(ColorGameEnder.JustWon());

        // The puzzle's own end of the level comes after the bar's: it finds the level already won.
        game.Run(0.5f);
        // A second end, half a second later, would give a different time if it were recorded
        // again.
        new ColorGameEnder().GameEnd(false);
        Assert.Equal(endTime, Data.EndGameTime);
        game.Run(1);
        Assert.True(PuzzleDriver.Screen.GameOverPuzzlePanelGO.IsActive);
    }

    [Fact]
    public void OnEasyAFinishedColourGivesWayToTheNextColourDownTheColumn()
    {
        using var game = InLevel();
        var color = Manager.SelectedColor;
        var index = ColorScreen.ColorButtons!.FindIndex(button => button.Color == color);
        // Found before painting, since the finished button hides. With the selected button at
        // index 2, the search starts at index 3 and skips inactive ones.
        var expected = ColorScreen.ColorButtons.Skip(index + 1).First(button => button.Owner.IsActive).Color;

        foreach (var piece in Pieces.Where(piece => piece.OriginalColor == color && !piece.IsDone).ToList())
            if (!piece.IsDone)
                game.PaintRight(piece);

        Assert.False(ColorScreen.GetColorButton(color)!.Owner.IsActive);
        Assert.Equal(expected, Manager.SelectedColor);
    }

    /// <summary>
    /// Compares red, green and blue each within the tolerance and ignores alpha, so a flash read
    /// midway, such as (0.95, 0.05, 0.05), still passes as red at 0.1.
    /// </summary>
    private sealed class ColorComparer(float tolerance) : IEqualityComparer<Color>
    {
        public bool Equals(Color x, Color y) =>
            Math.Abs(x.R - y.R) <= tolerance && Math.Abs(x.G - y.G) <= tolerance && Math.Abs(x.B - y.B) <= tolerance;

        /// <summary>
        /// Colours that count as equal must share a hash, and near values cannot be split into
        /// buckets reliably, so all get the same one.
        /// </summary>
        public int GetHashCode(Color obj) => 0;
    }
}
