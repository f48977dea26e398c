/*
 * Keeps two static flags for one period of control: whether to restart the wandering at release,
 * and whether the model's agent has been looked at. DefinedSetAutoNavigationAfterReleaseCharacter
 * records the answer on its first call, SetAuto and ResetSetAuto override it, and
 * SetAutoNavigationAfterReleaseCharacterIfNeeded acts on it and then calls Reset.
 */
namespace Corvane.Characters.Control;

/// <summary>Remembers that the controlled model was wandering, and sends it off again once it is released.</summary>
public static class AutomaticBehaviorReseter
{
    private static bool wasEvaluated;

    public static bool SetAutoNavigationAfterReleaseCharacter { get; set; }

    public static void Reset() => SetAutoNavigationAfterReleaseCharacter = wasEvaluated = false;

    public static void SetAuto() => SetAutoNavigationAfterReleaseCharacter = true;

    /// <summary>
    /// Leaves wasEvaluated as it is, so the agent is not looked at again before a Reset if that has
    /// been done.
    /// </summary>
    public static void ResetSetAuto() => SetAutoNavigationAfterReleaseCharacter = false;

    public static GeneratedElement? SelectedElement() => CharacterMovementsMB.SelectedElement;

    /// <summary>Looks only once between two resets: after that the agent is the player's doing.</summary>
    public static void DefinedSetAutoNavigationAfterReleaseCharacter()
    {
        // The |= keeps a wish that SetAuto has already recorded, even if the model has no
        // automatic agent.
        if (!wasEvaluated)
            SetAutoNavigationAfterReleaseCharacter |= GetAutoOfSelectedElement();
        wasEvaluated = true;
    }

    public static void DefinedSetAutoNavigationAfterReleaseCharacterForNavByClick() =>
        DefinedSetAutoNavigationAfterReleaseCharacter();

    public static bool GetAutoOfSelectedElement() =>
        SelectedElement() is { } model
        && NavMeshAgentsManager.Instance.TryGetAgent(model.Id, out var agent)
        && agent.IsAutomatic();

    public static void SetAutoNavigationAfterReleaseCharacterIfNeeded(GeneratedElement? element)
    {
        // The early returns here and below keep both flags, so a later call can still send the
        // model off.
        if (element is null || ElementsHider.Instance.IsHidingElements)
            return;
        if (
            ItemsManager.Instance.GetCurrentCharacterItem() is { } character
            && (character.VehicleEnterer.IsEnteringVehicle || character.Seater.IsSeatingElement(element))
        )
            return;
        if (SetAutoNavigationAfterReleaseCharacter)
            BehaviorsMB.Instance.SetAutomaticOnElement(element);
        Reset();
    }
}
