/*
 * Tracks the element that new elements are attached to, as a SelectedNode that can move up and
 * down the hierarchy. An element id of 0 stands for no parent. Up and Down check that a move is
 * possible and leave the move and the highlighting to MoveLevel.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The parent that the next element hangs under.</summary>
public sealed class ParentElementParameter : TParameter<SelectedNode>
{
    public ParentElementParameter()
        : base(ParameterType.ParentElement, SoundType3D.ParentElement, new SelectedNode())
    {
        ButtonFieldName1 = "ParentParameterButtonR";
        ActionType = ActionType.SetParentElement;
        // The base puts one object in Value, DefaultValue and SavedValue; a separate node keeps
        // SetTouchedElement from changing the default.
        Value = new SelectedNode();
    }

    public override bool UseHighlightSelectedElement() => false;

    public override void OnParameterActivation() => InfoManager.Instance.SetParentInfo();

    public override void Reinit()
    {
        Value = new SelectedNode();
        Value.SetTouchedElement(0);
    }

    /// <summary>Holds the parent chosen for the next elements; 0 for none.</summary>
    public void SetNewParentElement(int newParentElementId) => Value.SetTouchedElement(newParentElementId);

    public void Release() => Value.ReleaseButton();

    public override void Up()
    {
        if (Value.GetElementId() != 0)
            MoveLevel(Value.LevelUp);
    }

    public override void Down()
    {
        if (Value.Level > 0)
            MoveLevel(Value.LevelDown);
    }

    private void MoveLevel(Action move)
    {
        // Read before the move, which changes the id in Value; the highlighter needs both ids.
        var before = Value.GetElementId();
        move();
        ElementsHighlighter.HandleNextElementsMainParentGroupHighlighting(Value.GetElementId(), before);
    }
}
