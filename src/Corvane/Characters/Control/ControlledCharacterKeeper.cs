namespace Corvane.Characters.Control;

/// <summary>Keeps the player's character in step with edits that know nothing of it, such as an undo or a shot.</summary>
public static class ControlledCharacterKeeper
{
    private const float LowestHeight = -Constants.TerrainHeight;

    private static SelectedElements Selection => SelectedElements.Instance;

    /// <summary>Lets go of a model that is gone; one that has dropped out of the selection, or of the world, is put back.</summary>
    public static void FollowEdits()
    {
        if (CharacterMovementsMB.SelectedElement is not { } model || IsAtTheWheel(model))
            return;
        // While a gift or the help is shown, the creation waits out of sight with its character.
        if (model.Set != GeneratedElementsManager.Instance.Elements)
            return;
        if (!model.IsActive || model.IsInvisibleWithoutChildren())
            LetGo();
        else if (ToolModeTester.Instance.IsInACharacterMode() && !IsAnyPartSelected(model))
            Reselect(model);
        else if (model.GO1Position().Y < LowestHeight)
            BringBackUp(model);
    }

    // The model being seated in the car is out of the selection on purpose. Another one can be in hand beside a car
    // whose racer the race seated, under the editor.
    private static bool IsAtTheWheel(GeneratedElement model) =>
        VehicleManager.Instance is { IsInVehicle: true } vehicle && vehicle.IsElementInVehicle(model.Id);

    // Left to fall, it would be swept away for good with the other things that drop out of the world.
    private static void BringBackUp(GeneratedElement model)
    {
        model.GameObject1.Transform.Position = Vector3.Up * Constants.TerrainHeight;
        TerrainPositionHelper.SetToGroundPosition(model);
    }

    private static bool IsAnyPartSelected(GeneratedElement model) =>
        model.IsSelected
        || Selection
            .GetActiveSelectedElements()
            .Exists(element => element.IsElementOrAnyOfHisParents(each => each == model, out _));

    private static void LetGo()
    {
        AutomaticBehaviorReseter.Reset();
        CharacterMovementsMB.ReleaseCharacter(now: true);
        if (ToolModeTester.Instance.IsInACharacterMode())
            RunModeActionSpecificator.DeselectCharacter();
    }

    // The character's buttons act on the selection, so nothing else may be left in it.
    private static void Reselect(GeneratedElement model)
    {
        Selection.DeselectSelectedElements(allowSetAutoNav: false);
        model.Select(setShape: false, setColor: false);
        BehaviorsMB.Instance.ShowCharacterActionsButton();
    }
}
