/*
 * Runs the physics on shapes built in an empty workshop and checks where they end up. Each test
 * gives an element gravity, by the button or by SetKinematic, lets game time pass and compares
 * positions.
 */
using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Elements;

public class BodyTests
{
    [Fact]
    public void ARaisedModelFallsAsOneBodyAndLandsWithASound()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game, height: 1);
        var sound = SoundsController.Instance.AudioSources.GetSoundWithData(SoundType3D.Collision)!.source!;
        game.Select(child);

        game.Click(FieldNames.PhysicsButton);
        game.WaitUntil(() => sound.IsPlaying, 3);
        game.Run(1);

        Assert.All([top, child, grandchild], part => Assert.Equal(0.25f, part.GO1Position().Y, 0.03f));
        // The distance is held to 0.001 where the heights get 0.03, since the parts must not shift
        // against each other.
        Assert.Equal(1.4f, Vector3.Distance(top.GO1Position(), grandchild.GO1Position()), 0.001f);
    }

    /// <summary>
    /// A ball 0.2 wide rests with its centre 0.1 above its support: at 0.1 on the ground, or at 1.6
    /// on the solid cylinder, whose top is at 1 + 0.5.
    /// </summary>
    [Theory]
    [InlineData(PrefabType.HollowCylinder, 0.1f)]
    [InlineData(PrefabType.Cylinder, 1.6f)]
    public void ASmallBallDropsThroughAFixedTubeButNotThroughASolidOne(PrefabType shape, float restingHeight)
    {
        using var game = EmptyWorkshop();
        game.Build.Shape(shape, new(0, 1, 0), size: 1);
        var ball = game.Build.Shape(PrefabType.Ball, new(0, 2, 0), size: 0.2f);

        ball.SetKinematic(KinematicType.Gravity);
        game.Run(1.5f);

        Assert.Equal(restingHeight, ball.GO1Position().Y, 0.03f);
    }

    [Theory]
    [InlineData(KinematicType.Fix)]
    [InlineData(KinematicType.ZeroGravity)]
    public void AChangeOfMindRightAfterGravityKeepsTheElementInTheAir(KinematicType second)
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 2, 0));

        cube.SetKinematic(KinematicType.Gravity);
        game.Step();
        cube.SetKinematic(second);
        game.Run(1);

        AssertNear(new(0, 2, 0), cube.GO1Position(), tolerance: 0.01f);
    }
}
