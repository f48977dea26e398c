namespace Corvane.Commands.Editing;

/// <summary>Reads, computes, applies and restores one parameter of an element. Every command has a setter of its own.</summary>
public abstract class ParameterSetter<T>(ParameterType parameterType, bool removeSelectedChildOfSelectedParent = false)
{
    public ParameterType ParameterType { get; } = parameterType;

    /// <summary>Leaves out elements whose parent is changed too, because they follow it anyway.</summary>
    public bool RemoveSelectedChildOfSelectedParent { get; } = removeSelectedChildOfSelectedParent;

    public T PreviousValue { get; protected set; } = default!;
    public T NewValue { get; protected set; } = default!;

    protected static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    protected static bool AppliesToChildren => ParentChildAccess.Instance.ApplyToChildren;

    /// <summary>Commands are undone together only when this text is the same.</summary>
    public virtual string GetIsSimilarActionString() => ParameterType.ToString();

    public virtual bool ParameterShouldBeSkipped() => false;

    /// <summary>The element that really changes when the player means this one: its invisible group, say. Null for none.</summary>
    public virtual GeneratedElement? GetChangedElement(GeneratedElement element) => element;

    /// <summary>Stores the element's current value in <see cref="PreviousValue"/>.</summary>
    public abstract void GetPreviousValue(GeneratedElement element);

    /// <summary>Stores the value to apply in <see cref="NewValue"/>; false leaves the element alone.</summary>
    public abstract bool GetNewValue(GeneratedElement element);

    public virtual bool IsValidChange(GeneratedElement element) =>
        !EqualityComparer<T>.Default.Equals(PreviousValue, NewValue);

    public abstract void Do(T newValue, GeneratedElement element);

    /// <summary>Runs once before the elements are undone one by one.</summary>
    public virtual void BeforeUndo() { }

    public abstract void Undo(T previousValue, GeneratedElement element);

    public virtual void ReDo(T newValue, GeneratedElement element) => Do(newValue, element);

    /// <summary>Moves or turns an element; unless its children go along, they are put back where they were.</summary>
    protected static void ChangePose(GeneratedElement element, bool applyToChildren, Action change)
    {
        var staying = applyToChildren ? [] : element.GetActiveChildren();
        staying.ForEach(child => child.SavePositionAndAngle());
        change();
        staying.ForEach(child => child.RestorePositionAndAngle());
    }

    protected static GeneratedElement? ShapeInside(GeneratedElement element) =>
        GeneratedElementsManager.ApplyOnChildIfTransparent(ref element) ? element : null;

    protected static void UpdateDominoSlider()
    {
        if (GamesManager.Instance.IsDominoGame && DominoManager.Instance.IsDominoCreateMode())
            DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
    }

    /// <summary>Ends <see cref="GetNewValue"/> with a value.</summary>
    protected bool Offer(T value)
    {
        NewValue = value;
        return true;
    }

    /// <summary>Ends <see cref="GetNewValue"/> with an error.</summary>
    protected static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }
}
