/*
 * Runs one setter over the elements that a getter supplies and records an id, an old value and a
 * new value for each change. Execute collects the elements and passes them through ApplyOnElements
 * to the overridable per-element step, which fills updatedElements; UnExecute and ReExecute then
 * work from those records alone. The single setter is shared by all the elements, so its
 * PreviousValue and NewValue hold only for the one being handled.
 */
namespace Corvane.Commands.Editing;

/// <summary>Changes one parameter of several elements, and remembers each one's value before and after.</summary>
public class MultiElementsCommand<T>(
    IElementsGetter elementsGetter,
    ParameterSetter<T> parameterSetter,
    ActionCommandType commandType,
    float waitDuration = 0.2f,
    IExecuter? postUndoRedoExecuter = null
) : Command(commandType, waitDuration)
{
    /// <summary>
    /// In order of change, which undo reverses and redo repeats. Ids are stored, not references, so
    /// each element is looked up again in the registry.
    /// </summary>
    private readonly List<UpdatedElement<T>> updatedElements = [];
    private ErrorOnce redoError;

    public override bool ChangesCreation => true;

    protected ParameterSetter<T> Setter { get; } = parameterSetter;

    public override bool Execute()
    {
        UserActivityTracker.Instance.ReportAction();
        // A copy, because changing an element may change the selection that the list came from.
        List<GeneratedElement> elements = [.. elementsGetter.GetElements()];
        if (elements.Count > 0 && !Setter.ParameterShouldBeSkipped())
            ApplyOnElements(elements);
        // False when no element was changed, so the caller can tell that there is nothing to undo.
        return updatedElements.Count > 0;
    }

    public override void UnExecute()
    {
        ParameterSetter.ClearListOfIds();
        Setter.BeforeUndo();

        // Last first, since a parent's record holds its children as the earlier changes left them.
        foreach (var (id, previousValue, _) in Enumerable.Reverse(updatedElements))
        {
            if (Registry.Elements.TryGetValue(id, out var element))
                Setter.Undo(previousValue, element);
            else
                Log.Error($"Element {id} does not exist. Action {Setter.ParameterType} cannot be undone.");
        }
        postUndoRedoExecuter?.Execute();
    }

    /// <summary>
    /// Applies the recorded values without asking the setter to compute new ones. A missing element
    /// is reported and the others are still redone.
    /// </summary>
    public override void ReExecute()
    {
        ParameterSetter.ClearListOfIds();
        foreach (var (id, _, newValue) in updatedElements)
        {
            if (Registry.Elements.TryGetValue(id, out var element))
                Setter.ReDo(newValue, element);
            else
                redoError.Report($"Element {id} does not exist. Action {Setter.ParameterType} cannot be redone.");
        }
        postUndoRedoExecuter?.Execute();
    }

    /// <summary>
    /// The space after each id keeps lists apart: 1 and 23 give "1 23 ", while 12 and 3 give "12 3
    /// ".
    /// </summary>
    public override string SimilarityValue() =>
        $"{base.SimilarityValue()}1000{string.Concat(updatedElements.Select(each => $"{each.Id} "))}{Setter.ParameterType}{Setter.GetIsSimilarActionString()}";

    protected virtual void ExecuteOnElementSaveActionIfElementChanged(GeneratedElement element)
    {
        if (!Exists(element))
        {
            Log.Error($"Element '{element.Id}' does not exist");
            return;
        }
        // Must come before IsValidChange, which by default compares the previous value with the
        // new one.
        Setter.GetPreviousValue(element);
        if (!Setter.GetNewValue(element) || !Setter.IsValidChange(element))
            return;
        Setter.Do(Setter.NewValue, element);
        AutomaticBehaviorReseter2.IncreaseTimeSetAutoNavIfNeeded(element.Id);
        AddUpdatedElement(element.Id);
    }

    /// <summary>
    /// Reads the setter's present values, so call it before the setter moves on to the next
    /// element.
    /// </summary>
    protected void AddUpdatedElement(int elementId) =>
        updatedElements.Add(new(elementId, Setter.PreviousValue, Setter.NewValue));

    private static bool Exists(GeneratedElement element) =>
        Registry.ExistElement(element.Id, andCheckElementIsActive: !element.IsFake)
        || QuestsManager.Instance.ShooterQuestContainsElement(element.Id);

    private void ApplyOnElements(List<GeneratedElement> elements)
    {
        // A group and the shape inside it can both stand for one element, which must change only once.
        HashSet<GeneratedElement> handled = [];
        // The flags are read as each element's turn comes, so one that an earlier change removed
        // is skipped.
        foreach (var element in elements)
        {
            if (element.Id < 0)
                Log.Error($"Element '{element.Id}' < 0");
            else if (
                !element.isRemoved
                && !element.IsDoomed
                && Setter.GetChangedElement(element) is { } changed
                && handled.Add(changed)
            )
                ExecuteOnElementSaveActionIfElementChanged(changed);
        }
    }
}
