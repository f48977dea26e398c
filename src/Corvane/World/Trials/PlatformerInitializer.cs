/*
 * Resets the game, builds the platforms, places the character at the row's starting point and only
 * then starts play.
 */
namespace Corvane.World.Trials;

/// <summary>Starts the platformer trial.</summary>
public static class PlatformerInitializer
{
    public static bool InitializePlatformer()
    {
        OutOfGameActionsManager.Instance.ReinitEverything(firstStart: false, fromAnim: false, resetCamera: true);
        ScenesManager.Instance.QuestionsMessagesManager.HideQuestionMessageMenu();
        WorkshopToWorldSwitchGridManager.Instance.InitPlatformer();
        // CreatePlatforms only appends to this list, so platforms from an earlier run have to go
        // first.
        PlatformerGamePlayManager.Instance.Platforms.Clear();
        var generator = SceneParts.Get<PlatformGenerator>();
        generator.CreatePlatforms();
        // On failure the platforms stay in place, but the game is not started.
        if (!PlatformerCharactersGenerator.InstantiateInitialCharacter(generator.InitialPosition))
            return false;
        PlatformerGamePlayManager.Instance.StartGame();
        return true;
    }
}
