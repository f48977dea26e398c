namespace Corvane.UI.InGame.Debugging;

/// <summary>The way to the position markers, which join the scene when they are first wanted.</summary>
public sealed class DebugPositionsHelper
{
    public static DebugPositionsHelper Instance => field ??= new();

    public DebugPositionsHelperMB TestsHelperMB { get; } =
        new SceneObject("DebugPositions").Add<DebugPositionsHelperMB>();
}
