namespace Corvane.Commands.Creating;

/// <summary>Turns the prepared batch of dominos into real elements.</summary>
public sealed class CreateDominoesMultiElementsCommand()
    : MultiElementsCommand<int>(
        new DominoesElementsGetter(),
        new CreateElementCommandSetter(),
        ActionCommandType.CreateTool,
        0.5f,
        new CheckSelectionButtons()
    )
{
    protected override void ExecuteOnElementSaveActionIfElementChanged(GeneratedElement element)
    {
        if (
            !ElementInstantiator.InstantiateElement(
                element,
                mayNeedCollider: true,
                isFake: false,
                positionFromLocalPosition: false,
                isDuplication: false,
                keepCurrentElementId: false
            )
        )
            return;
        element.SetReactionLevelBasedOnParent();
        AddUpdatedElement(element.Id);
    }

    private sealed class DominoesElementsGetter : IElementsGetter
    {
        public List<GeneratedElement> GetElements() => AdderManager.Instance.GetElementsToGenerate();
    }
}
