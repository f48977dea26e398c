namespace Corvane.Commands.Creating;

/// <summary>Hides created elements on undo and shows them again on redo.</summary>
public sealed class CreateElementCommandSetter() : NoParamParameterSetter(ParameterType.Create, true)
{
    public override void Do(int newValue, GeneratedElement element) =>
        element.SetElementAsRemovedInner(false, true, false, true);

    public override void Undo(int previousValue, GeneratedElement element) =>
        element.SetElementAsRemovedInner(true, true, false, true);
}
