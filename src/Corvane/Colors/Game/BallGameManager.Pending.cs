namespace Corvane.Colors.Game;

/// <summary>Runs the colour game's ball magnet.</summary>
public sealed partial class BallGameManager
{
    public static BallGameManager Instance => field ??= new();

    public void Reset() { }
}
