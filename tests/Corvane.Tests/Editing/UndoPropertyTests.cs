/*
 * Builds a small workshop from a seed, lets a RandomEditor make a run of edits in it, and checks
 * the saved data at both ends of the command history. The data is captured before the first edit
 * and after the last. Travel then undoes to the first command and redoes to the last, and each
 * arrival is compared with its capture. Nothing may move by itself meanwhile, as no command could
 * take such a change back.
 */
namespace Corvane.Tests.Editing;

/// <summary>Whatever is done to a creation, the history leads all the way back and all the way forward again.</summary>
public sealed class UndoPropertyTests
{
    private const int EditsInARun = 25;

    /// <summary>Set CORVANE_UNDO_RUNS to search further than the usual few seeds.</summary>
    public static TheoryData<int> Seeds =>
        [
            .. Enumerable.Range(
                1,
                int.TryParse(Environment.GetEnvironmentVariable("CORVANE_UNDO_RUNS"), out var runs) ? runs : 10
            ),
        ];

    private static CommandsManager History => CommandsManager.Instance;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void UndoingEverythingGivesTheFirstSavedDataAndRedoingEverythingTheLast(int seed)
    {
        using var game = GameDriver.InWorkshop(seed);
        game.FrameTime = 0.1f;
        KeepLooseElementsStill();
        game.Build.ParentAndChild();
        BuildGroup(game, new(1, 0.25f, 0), shapes: 1);
        BuildGroup(game, new(0, 0.25f, -1), shapes: 2);
        var editor = new RandomEditor(game, seed);
        var first = new SavedElements();

        for (var i = 0; i < EditsInARun; i++)
        {
            editor.Edit();
            // Looking after each edit makes the story in the message end with the edit that raised
            // the error.
            if (game.TakeErrors() is [var error, ..])
                Assert.Fail($"{editor.Story}\n{error.Text}\n{error.StackTrace}");
        }
        game.Run(2);
        var last = new SavedElements();

        // The second round undoes commands that were themselves redone, which a single round would
        // not reach.
        for (var round = 1; round <= 2; round++)
        {
            Travel(game, History.Undo, History.IsFirstCommand);
            first.AssertUnchanged($"Undone {round} times. {editor.Story}");
            Travel(game, History.Redo, History.IsLastCommand);
            last.AssertUnchanged($"Redone {round} times. {editor.Story}");
        }
    }

    // Falling and bouncing are not commands.
    private static void KeepLooseElementsStill()
    {
        PhysicsWorld.Gravity = Vector3.Zero;
        for (var layer = 0; layer < 32; layer++)
        {
            // Starting at the layer itself covers each pair once, a layer against itself included:
            // 32 * 33 / 2 = 528 calls.
            for (var other = layer; other < 32; other++)
                PhysicsWorld.SetLayersCollide(layer, other, false);
        }
    }

    private static void BuildGroup(GameDriver game, Vector3 center, int shapes)
    {
        var group = game.Build.Shape(PrefabType.Invisible, center);
        for (var i = 0; i < shapes; i++)
            game.Build.Cube(center + Vector3.Up * 0.5f * i, group);
        ElementCubicSizeComputer.UpdateTopParentBoxSizeAndReactivateNavigation(group.Id);
    }

    private static void Travel(GameDriver game, Action step, Func<bool> hasArrived) =>
        game.WaitUntil(
            () =>
            {
                // Each check of the condition takes one step first, so at least one undo or redo
                // runs even at the end of the history.
                step();
                return hasArrived();
            },
            seconds: 60
        );
}
