/*
 * Checks that shots act on landing and do not disturb one another. Two tests click the cube with a
 * tool and let game time pass, looking at the shot and the cube on the way; the last one fires
 * through ShooterManager and records which shots land.
 */
namespace Corvane.Tests.Colors;

public sealed class ShootingTests : ColorTest
{
    private static Color ShownColor(SceneObject shape) => shape.Get<MeshView>()!.Material.Color;

    [Fact]
    public void PaintLandsWithItsBall()
    {
        Cube.SetColor(Color.White);
        Game.ChooseTool(ToolModeType.Paint);

        Game.Click(Cube);
        var paint = ShownColor(Scene.Find("PaintBall_0")!);
        Assert.Equal(Color.White, Cube.Color);

        Game.Run(0.5f);
        Assert.Null(Scene.Find("PaintBall_0"));
        // Compared as hex text, so tiny float differences do not matter.
        Assert.Equal(paint.ToHex(), Cube.Color.ToHex());
        Assert.NotEqual(Color.White, Cube.Color);
    }

    [Fact]
    public void ABlackBulletPushesTheElementWhichFadesAndUndoBringsItBack()
    {
        var place = Cube.GO2Position();
        Game.ChooseTool(ToolModeType.Delete);

        Game.Click(Cube);
        Assert.Equal(Color.Black, ShownColor(Scene.Find("DeleteBullet_0")!));
        Game.Run(1);
        Assert.True(Vector3.Distance(place, Cube.GO2Position()) > 1);
        // One second in, the element is half faded; after 2.5 seconds in all it is inactive.
        Assert.InRange(ShownColor(Cube.GameObject2).A, 0.2f, 0.8f);
        Game.Run(1.5f);
        Assert.False(Cube.GameObject2.IsActiveInHierarchy);

        Game.Undo();
        Assert.True(Cube.GameObject2.IsActiveInHierarchy && Cube.GO2Position().IsNear(place, 0.01f));
        Assert.Equal(1, ShownColor(Cube.GameObject2).A);
    }

    [Fact]
    public void AFailedFlightOrAnUndoLetsTheOtherShotsFinish()
    {
        var landed = new List<int>();
        var shooter = ShooterManager.Instance;
        void Fire(int shot) => shooter.ShootBulletForPaint(new(0, 0, -30), () => landed.Add(shot), null);

        Fire(0);
        Fire(1);
        // Destroyed in flight, ball 0 never runs its callback, and ball 1 still must.
        Scene.Find("PaintBall_0")!.Destroy();
        Game.Run(1);
        Assert.Equal([1], landed);

        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(Cube);
        Fire(2);
        // Undo takes back the deletion, not paint shot 2, which is still in flight.
        Game.Undo();
        Game.Run(3);
        Assert.Equal([1, 2], landed);
        Assert.Contains(Cube, Game.Elements);
    }
}
