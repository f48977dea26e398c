/*
 * Checks that painting and posing change what is shown, while an element's own colour and its
 * first stored pose survive. Both tests build cubes in an emptied workshop, change them, then
 * compare with values taken beforehand.
 */
using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Elements;

public class LookAndPoseTests
{
    [Fact]
    public void PaintingTheChildrenShowsTheColourWithoutMakingItTheirOwn()
    {
        using var game = EmptyWorkshop();
        var (top, child, _) = BuildFamily(game);
        var own = child.Color;

        top.SetColorToSubElements(top.Id, Color.Red);

        Assert.Equal(Color.Red, child.GameObject2.Get<MeshView>()!.Material.Color);
        Assert.Equal(own, child.Color);
    }

    [Fact]
    public void AStoredPoseIsTheFirstOneAndComesBack()
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 0.25f, 0));
        var (pose, shape) = (cube.GameObject1.Transform, cube.GameObject2.Transform);
        var first = (pose.LocalPosition, pose.LocalRotation, shape.LocalScale);

        cube.StorePose();
        pose.LocalPosition += new Vector3(1, 2, 3);
        pose.LocalRotation = Quaternion.FromEuler(0, 90, 0);
        shape.LocalScale *= 3;
        // This second store comes after everything has moved, so the comparison holds only if the
        // first stored pose is kept.
        cube.StorePose();
        cube.RestorePose();

        Assert.Equal(first, (pose.LocalPosition, pose.LocalRotation, shape.LocalScale));
    }
}
