/*
 * Creates the game screen, attaches the scene's components, then lets each layout builder add its
 * part. The manager passed to them all is the shared state: Screen and GameSceneButtonsMB must be
 * set on it before the builders run, since they read both from it.
 */
namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the screen on which the player creates and plays.</summary>
public static class GameScreenLayout
{
    public static void Build(InGameManagerMB game)
    {
        var screen = game.Screen = new GameScreen();
        var root = game.GameSceneGO = screen.Root.Owner;
        game.GameSceneButtonsMB = root.Add<GameSceneButtonsMB>();
        root.Add<ElementDuplicatedAnimationMB>();
        root.Add<Rotations90MB>();
        root.Add<CurrentModeMB>();

        var meters = new SceneObject("Meters");
        meters.Add<UIHandler>();
        meters.Add<TesterValuesMB>();
        game.TimeManagerMB = meters.Add<TimeManagerMB>();

        CornersLayout.Build(game);
        ToolBarLayout.Build(game);
        ToolOptionsLayout.Build(game);
        SelectionLayout.Build(game);
        PlayControlsLayout.Build(game);
        TrackEditingLayout.Build(game);
        BehaviorsLayout.Build(game);
        OverlaysLayout.Build(game);
        ButtonNameTags.Build();
    }
}
