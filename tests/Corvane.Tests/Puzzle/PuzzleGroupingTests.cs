/*
 * Checks how a puzzle model is divided into pieces and how those pieces are copied from the guide.
 * Each test builds a small tree of elements in the workshop and makes it the current game's
 * element list, which the shared PuzzleDataManager then works on, so the list is set before the
 * manager is called.
 */
namespace Corvane.Tests.Puzzle;

public sealed class PuzzleGroupingTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    [Fact]
    public void EveryVisibleElementIsInOnePieceWhoseRootIsVisibleThoughHoldersStandInTheTree()
    {
        using var game = GameDriver.InWorkshop();
        // A holder on top, a holder inside a branch, and enough elements that they are grouped.
        var top = game.Build.Shape(PrefabType.Invisible, new(0, 1, 0));
        // Ends up with 25 elements, 23 of them visible: two branches, nine cubes on each, and
        // three cubes under the inner holder.
        List<GeneratedElement> model = [top];
        foreach (var side in (float[])[-2, 2])
        {
            var branch = game.Build.Cube(new(side, 0.5f, 0), top);
            model.Add(branch);
            for (var i = 0; i < 9; i++)
                model.Add(game.Build.Cube(new(side + 0.3f * (i % 3 - 1), 1 + 0.3f * (i / 3), 0), branch, size: 0.25f));
        }
        // The first branch, at x = -2, is at index 1 because the top holder takes index 0.
        var inner = game.Build.Shape(PrefabType.Invisible, new(-2, 2.5f, 0), model[1]);
        model.Add(inner);
        for (var i = 0; i < 3; i++)
            model.Add(game.Build.Cube(new(-2.2f + 0.2f * i, 2.5f, 0), inner, size: 0.15f));
        GamesManager.Instance.Game.Elements = model;

        foreach (var difficulty in (PuzzleDifficulty[])[PuzzleDifficulty.Easy, PuzzleDifficulty.Normal])
        {
            Data.PuzzleDifficulty = difficulty;
            Data.ComputeGroupedElements();

            var visible = model.Where(element => !element.IsInvisiblePrefab).ToList();
            var members = Data.Groups.SelectMany(group => group.Elements).ToList();
            // Sorting both sides by Id ignores group order, yet an element left out, put in two
            // groups or a holder counted as a member still fails.
            Assert.Equal(visible.OrderBy(element => element.Id), members.OrderBy(element => element.Id));
            Assert.All(Data.Groups, group => Assert.False(group.GetFirstElement()!.IsInvisiblePrefab));
            // With 23 visible elements, the Easy limit of 15 can only be met by merging some; the
            // Normal limit of 30 could be met without.
            Assert.InRange(Data.NbGroups, 1, difficulty == PuzzleDifficulty.Easy ? 15 : 30);
        }
    }

    [Fact]
    public void PiecesCopyTheGuideWithTheRootsChildrenStandingAlone()
    {
        using var game = GameDriver.InWorkshop();
        var root = game.Build.Cube(new(3, 0.25f, 0));
        var a = game.Build.Cube(new(2.5f, 0.75f, 0), root);
        var b = game.Build.Cube(new(3.5f, 0.75f, 0), root);
        var d = game.Build.Cube(new(2.5f, 1.25f, 0), a);
        GamesManager.Instance.Game.Elements = [root, a, b, d];

        Assert.True(Data.InitPuzzleGuideElements());
        Data.CreatePiecesByDuplicatingElements();
        game.Step();

        var pieces = Data.PuzzleRealElements!;
        Assert.Equal([root, a, b, d], pieces.Select(piece => piece.RelatedGuideElement));
        Assert.Equal(pieces, new[] { root, a, b, d }.Select(guide => guide.DuplicatedElement));
        var (rootPiece, aPiece, bPiece, dPiece) = (pieces[0], pieces[1], pieces[2], pieces[3]);
        Assert.True(rootPiece.IsATrunkElement());
        Assert.True(aPiece.IsATrunkElement());
        Assert.True(bPiece.IsATrunkElement());
        // The grandchild's copy hangs from the copy of its parent, not from the guide element.
        Assert.Equal(aPiece.Id, dPiece.ParentId);
        Assert.All(pieces, piece => Assert.False(piece.IsDone));
    }
}
