/*
 * Turns a touch point into an edit of the elements that a raycast finds there. The parameter,
 * colour and delete methods each choose a getter, a setter and an action type, and the generic
 * ExecuteAndSave wraps the three in one MultiElementsCommand.
 */
namespace Corvane.Commands.Editing;

/// <summary>Applies an edit to the elements under a touch.</summary>
public sealed class UpdateOnTouchFactory : CommandFactory
{
    public static UpdateOnTouchFactory Instance => field ??= new();

    public ByRaycastElementGetter GetElementsGetter(
        Vector2 click2D,
        bool specialCase = false,
        bool includeCreationHelper = false
    ) =>
        new(
            new SiblingsOrJustChildElementElementsRetriever(includeFloor: true, includeCreationHelper),
            click2D,
            specialCase
        );

    /// <summary>
    /// The inner call passes a single command, so it goes to the inherited overload and does not
    /// recurse.
    /// </summary>
    public void ExecuteAndSave<T>(
        IElementsGetter elementsGetter,
        ParameterSetter<T> parameterSetter,
        ActionCommandType actionCommandType
    ) => ExecuteAndSave(new MultiElementsCommand<T>(elementsGetter, parameterSetter, actionCommandType));

    public void ParamExecuteAndSave<T>(Vector2 click2D, ParameterSetter<T> parameterSetter) =>
        ExecuteAndSave(GetElementsGetter(click2D), parameterSetter, ActionCommandType.Param);

    public void ColorExecuteAndSave(Vector2 click2D) =>
        ExecuteAndSave(GetElementsGetter(click2D), new ColorParameterSetter(true, click2D), ActionCommandType.Paint);

    /// <summary>
    /// Deleting is the one edit here that asks the getter for its special case.
    /// </summary>
    public void DeleteExecuteAndSave(Vector2 click2D) =>
        ExecuteAndSave(
            GetElementsGetter(click2D, specialCase: true),
            new DeleteParameterSetter(isDeleteTouchedElement: true),
            ActionCommandType.Delete
        );
}
