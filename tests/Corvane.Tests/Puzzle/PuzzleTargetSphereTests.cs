/*
 * Checks the size of the sphere around a puzzle target, which comes from its group's data once
 * that is generated and from a fallback otherwise.
 */
namespace Corvane.Tests.Puzzle;

public sealed class PuzzleTargetSphereTests
{
    /// <summary>
    /// Twice 0.2 is 0.4, which is raised to 1; twice 1.5 is 3 and stays.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1f)]
    [InlineData(1.5f, 3f)]
    public void TheSphereRoundATargetIsTwiceItsGroupsMeanSizeAndNoSmallerThanOne(float size, float scale)
    {
        using var game = Elements.Workbench.EmptyWorkshop();
        var cube = game.Build.Shape(PrefabType.Cube, new(0, 1, 0), size: size);
        var group = new ElementsPuzzleGroup();
        group.Add(cube);
        PuzzleDataManager.Instance.GenerateGroupsData([group]);

        Assert.Equal(new Vector3(scale), PuzzleGamePlayManager.Instance.UsedSize(cube));
    }

    [Fact]
    public void ATargetWhoseExtentCannotBeMeasuredGetsASphereOfTwo()
    {
        using var game = Elements.Workbench.EmptyWorkshop();
        var cube = game.Build.Shape(PrefabType.Cube, new(0, 1, 0));

        // No group data was generated for this cube, so the fallback size is used and an error
        // logged.
        Assert.Equal(new Vector3(2), PuzzleGamePlayManager.Instance.UsedSize(cube));
        Assert.NotEmpty(game.TakeErrors());
    }
}
