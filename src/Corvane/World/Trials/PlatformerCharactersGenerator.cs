/*
 * Creates the character's model, selects it, registers it with PlatformerGamePlayManager and
 * switches to the navigation view, or answers false without the later steps when no model could be
 * created.
 */
namespace Corvane.World.Trials;

/// <summary>Creates the player's first character.</summary>
public static class PlatformerCharactersGenerator
{
    /// <summary>
    /// One name is picked at random for each character, so with a single entry the result is fixed.
    /// </summary>
    private static readonly string[] ModelsList = ["A_Fox"];

    public static string GetModelName() => Rng.Pick(ModelsList);

    public static bool InstantiateInitialCharacter(Vector3 initialPosition)
    {
        var character = ObjectGenerator.Instance.CreateModel(
            initialPosition,
            Quaternion.Identity,
            GetModelName(),
            isIncludedModel: true,
            shiftPositionHalfSize: true,
            restoreCurrentModelNameAfter: true,
            shouldCreateTransparentElement: true
        );
        if (character is null)
            return false;
        character.Select(setShape: true, setColor: true);
        PlatformerGamePlayManager.Instance.InitCharacterElement(character);
        ViewManager.Instance.SetViewAsNavigationView(true);
        return true;
    }
}
