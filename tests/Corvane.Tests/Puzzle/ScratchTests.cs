/*
 * Drags a puzzle piece with the mouse and prints what the dragger, the input executors and the
 * camera do at each step. It reports to the console and asserts nothing, so it fails only if a
 * call throws.
 */
namespace Corvane.Tests.Puzzle;

public sealed class ScratchTests
{
    [Fact]
    public void Scratch()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        var d = PuzzleManager.Instance.ObjectsDragger;
        var cam = CameraHelper.Instance;
        // a piece that is not the target
        var data = PuzzleDataManager.Instance;
        var root = data.Groups[3].GetFirstElement()!.DuplicatedElement!;
        var press = PuzzleDriver.PressPoint(root);
        // Taken before the press, so that the last line printed shows whether the drag moved or
        // turned the camera.
        var before = (cam.GetMainCameraWorldPosition(), cam.MainCameraCamera.Owner.Transform.Rotation);
        game.MoveTo(press);
        game.MouseDown();
        game.Step(2);
        for (var i = 1; i <= 10; i++)
        {
            // Offsets count from the press point and do not add up: the tenth move ends 60 right
            // and 40 along y from it.
            game.MoveTo(press + new Vector2(i * 6, i * 4));
            game.Step(1);
            Console.WriteLine($"{i} dragging {d.IsDragging} left {InputSystemManager.Instance.LeftSideExecutor is not null} right {InputSystemManager.Instance.RightSideExecutor is not null} cam {cam.GetMainCameraWorldPosition()} piece {root.GO1Position()}");
        }
        game.MouseUp();
        game.Step(2);
        Console.WriteLine($"before {before} after {cam.GetMainCameraWorldPosition()} {cam.MainCameraCamera.Owner.Transform.Rotation}");
        game.ForgetMissingModels();
    }
}
