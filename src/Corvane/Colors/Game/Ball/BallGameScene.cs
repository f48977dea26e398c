namespace Corvane.Colors.Game.Ball;

/// <summary>Puts the ball game's magnet in the scene, switched off.</summary>
public static class BallGameScene
{
    public static void Build() => new SceneObject("BallGame").Add<MagnetManagerMB>();
}
