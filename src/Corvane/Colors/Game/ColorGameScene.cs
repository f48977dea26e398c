namespace Corvane.Colors.Game;

/// <summary>Puts the colour game's components in the scene; its screen is laid out by <see cref="ColorGameLayout"/>.</summary>
public static class ColorGameScene
{
    public static void Build()
    {
        var colorGame = new SceneObject("ColorGame");
        var screen = colorGame.Add<ColorGameMB>();
        screen.ColorGameAutoPlayerMB = colorGame.Add<ColorGameAutoPlayerMB>();
        screen.ColorButtonsPanelDragger = colorGame.Add<ColorButtonsPanelDraggerMB>();
        colorGame.Add(new ColorPalettesMB { Palettes = ModelPalettes.All });
    }
}
