/*
 * Each feature's rule is a yes-or-no question about the running game's type, and most features
 * that edit or save share IsAllowedToEdit. Callers that can adapt ask the question, while the
 * Check methods pass the answer to Require, which logs an error and asks the app to quit when it
 * is no. No state is kept here.
 */
namespace Corvane.App.Games;

/// <summary>Says which features the running game offers, and stops the app when one is reached that it does not.</summary>
public static class GamesChecker
{
    /// <summary>
    /// Read again at each question, so the answers change as soon as GamesManager holds another
    /// game.
    /// </summary>
    private static GameType Running => GamesManager.Instance.Game.GameType;

    public static bool IsAllowedToEdit() => Running is GameType.Corvane or GameType.Racing or GameType.Domino;

    public static bool AllowedOpenInventory() => IsAllowedToEdit();

    public static bool AllowedToOpenHelp() => IsAllowedToEdit();

    public static bool AllowedToSave() => IsAllowedToEdit();

    public static bool IsAllowedToUseUserModels() => IsAllowedToEdit();

    /// <summary>
    /// The colour game may paint without being allowed to edit: for it this is true while
    /// IsAllowedToEdit is false.
    /// </summary>
    public static bool HasAccessToPaint() => IsAllowedToEdit() || Running == GameType.Color;

    public static bool HasAccessToCharactersAutoNavAndNavByJoystick() => IsQVZ();

    public static bool IsQVZ() => Running == GameType.Corvane;

    public static bool AllowedPhysics() => false;

    public static void CheckAccessToInventory() => Require(IsAllowedToEdit(), "Inventory");

    public static void CheckAccessToEdit() => Require(IsAllowedToEdit(), "Edit");

    public static void CheckAccessToNewModel() => CheckAccessToEdit();

    public static void CheckAccessToOpenModel() => CheckAccessToEdit();

    public static void CheckAccessToPaint() => Require(HasAccessToPaint(), "Paint");

    public static void CheckIsQVZGame() => Require(IsQVZ(), "QVZ");

    public static bool HasAccessToNewWorld() => IsQVZ();

    public static void CheckAccessToNewWorld() => Require(HasAccessToNewWorld(), "QVZ");

    public static bool HasAccessToDriving() => Running is GameType.Corvane or GameType.Racing;

    public static void CheckAccessToDriving() => Require(HasAccessToDriving(), "QVZ_Racing_Domino");

    public static void CheckIsRacingGame() => Require(Running == GameType.Racing, "Racing");

    public static void CheckIsColorGame() => Require(Running == GameType.Color, "Color");

    public static void CheckIsConstructionPuzzleGame() =>
        Require(Running == GameType.ConstructionSetPuzzle, "Construction");

    public static void CheckIsDominoGame() => Require(Running == GameType.Domino, "Domino");

    public static void ShouldNotBeCalled() => QuitGame("NoGame");

    /// <summary>
    /// Depends on a constant of the build and not on the running game, unlike the other checks.
    /// </summary>
    public static void CheckAccessToTerrainTools()
    {
        if (!Constants.UseTerrainTools)
            ShouldNotBeCalled();
    }

    /// <summary>Reports the feature and quits at the end of the frame; the caller runs on until then.</summary>
    public static void QuitGame(string featureName)
    {
        Log.Error("Unexpected access issue. " + featureName);
        Runtime.Quit();
    }

    /// <summary>
    /// Only logs; the app keeps running, in contrast to ShouldNotBeCalled.
    /// </summary>
    public static void LogError() => Log.Error("Unexpected call");

    /// <summary>
    /// Returns nothing and throws nothing, so a caller that must skip its work on a refusal has to
    /// ask the matching question itself.
    /// </summary>
    private static void Require(bool isOffered, string featureName)
    {
        if (!isOffered)
            QuitGame(featureName);
    }
}
