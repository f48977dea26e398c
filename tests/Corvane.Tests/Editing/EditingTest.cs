/*
 * Gives the editing tests one common start: the property initializer makes the workshop game
 * before the constructor body resizes it and looks up its cube.
 */
namespace Corvane.Tests.Editing;

/// <summary>A new model on a full-HD screen, with its first cube selected.</summary>
public abstract class EditingTest : IDisposable
{
    protected EditingTest()
    {
        Game.Resize(1920, 1080);
        // Throws unless the new model holds exactly one element, so a different start fails here.
        Cube = Game.Elements.Single();
    }

    protected static CommandsManager History => CommandsManager.Instance;
    protected static Transform View => CameraHelper.Instance.MainCameraTransform;

    protected GameDriver Game { get; } = GameDriver.InWorkshop();
    protected GeneratedElement Cube { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(expected.IsNear(actual, tolerance), $"Expected {expected}, found {actual}");
}
