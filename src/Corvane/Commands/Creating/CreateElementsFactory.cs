namespace Corvane.Commands.Creating;

/// <summary>The way in for every tool that adds elements.</summary>
public sealed class CreateElementsFactory : CommandFactory
{
    public static CreateElementsFactory Instance => field ??= new();

    public static bool ShouldCreateLine(bool fromButton) =>
        !fromButton && CreationTypesManager.Instance.CreationTypeIsLine;

    public void CreateCreateElementCommand(Vector2 click2D, bool fromButton)
    {
        InGameUIHandler.Instance.CloseLightsPanel(false);
        if (ShouldCreateLine(fromButton))
            _ = new CreateLineExecutor(click2D);
        else
            ExecuteAndSave(new CreateElementCommand(click2D, AimingObjectManager.Instance.AimingObject, fromButton));
    }

    public void CreateDuplicatesOfSelectedElements(int duplicateSideId) =>
        ExecuteAndSave(new DuplicateSelectedObjectsMultiElementsCommand(duplicateSideId));

    /// <summary>Makes the prepared batch of dominos real; a block program's creates count toward its limit.</summary>
    public void CreateTool(bool fromProgram = false)
    {
        // A technique that lays nothing by itself makes no step to undo.
        if (!AdderManager.Instance.HasAdder || !DominoManager.Instance.HandleAutoStop(fromProgram))
            return;
        CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
        // A step that laid nothing, as a triangle split with no domino to go on from, has no domino to make current:
        // only the preview comes back.
        if (ExecuteAndSave(new CreateDominoesMultiElementsCommand()))
            AdderManager.Instance.AfterInstantiationActions();
        else
            AdderManager.Instance.Regenerate();
    }
}
