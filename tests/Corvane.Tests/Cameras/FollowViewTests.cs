namespace Corvane.Tests.Cameras;

public sealed class FollowViewTests
{
    private static GeneratedElement Player => CurrentCharacterManager.Instance.CurrentCharacterMainElement!;

    private static Vector3 View => Camera.Main.Transform.Position;

    [Fact]
    public void TheViewComesInFrontOfAWallThatWouldHideTheCharacterAndGoesBackOutWhenItIsGone()
    {
        using var game = GameDriver.OnFoot("A_Fox");
        game.Run(2);
        var head = Player.Part(CategoryType.Heads).GO1Position();
        var (start, away) = (View, Vector3.Distance(View, head));
        var across = Vector3.Cross(Vector3.Up, (start - head) with { Y = 0 }).Normalized;
        var foot = Vector3.Lerp(head, start, 0.5f) with { Y = 0 };
        var wall = new List<GeneratedElement>();
        for (var side = -4; side <= 4; side++)
        for (var floor = 0; floor * 0.5f < start.Y + 0.5f; floor++)
            wall.Add(game.Build.Cube(foot + across * side * 0.5f + Vector3.Up * (floor * 0.5f + 0.25f)));

        game.Run(1);

        head = Player.Part(CategoryType.Heads).GO1Position();
        Assert.InRange(Vector3.Distance(View, head), 0.05f, away / 2);
        var bricks = wall.SelectMany(brick => (SceneObject[])[brick.GameObject1, brick.GameObject2]).ToHashSet();
        var between = PhysicsWorld.RaycastAll(new Ray(View, (head - View).Normalized), Vector3.Distance(View, head));
        Assert.DoesNotContain(between, hit => bricks.Contains(hit.Object));

        wall.ForEach(brick => brick.SetElementAsRemoved());
        game.Run(2);
        Assert.InRange(Vector3.Distance(View, Player.Part(CategoryType.Heads).GO1Position()), away * 0.9f, away * 1.1f);
    }
}
