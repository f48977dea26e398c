namespace Corvane.Colors.Game;

/// <summary>Puts the colour game's components in the scene.</summary>
public static partial class ColorGameScene
{
    public static void Build() => new SceneObject("ColorGame").Add<ColorGameMB>();
}
