/*
 * Hands the entry's own label text to each block dragged from it: Awake finds the label and
 * viewer, then the base drag calls StopScrolling and, before the copy is scaled and placed,
 * OnCopyMade.
 */
namespace Corvane.Blocks.DragDrop;

/// <summary>A variable's palette entry: the block it makes carries the variable's name in its first item.</summary>
public sealed class Tsl_DragSelectionVariable : Tsl_DragSelectionBlock
{
    public Tsl_UI_BlocksSelectionViewer? _selectionViewer;
    public Tsl_Text? _text;

    protected override void Awake()
    {
        base.Awake();
        _selectionViewer = Owner.GetInParent<Tsl_UI_BlocksSelectionViewer>();
        _text = Tsl_Text.GetTslTextInChildren(Transform);
    }

    protected override void StopScrolling()
    {
        // An entry outside a selection viewer leaves any scroll view around it enabled and at its
        // current offset.
        if (_selectionViewer is not null)
            base.StopScrolling();
    }

    protected override void OnCopyMade(SceneObject copy)
    {
        var header = copy.Get<I_Tsl_BlockLayout>()?.SectionsArray.FirstOrDefault()?.Header;
        // A copy with no layout, section or header item keeps its template's text, and the drag
        // still goes on.
        if (header?.RectTransform.Transform.Children.FirstOrDefault() is not { } first)
            return;
        if (Tsl_Text.GetTslTextInChildren(first) is { } label)
            label.text = _text?.text ?? "";
        // Called once the label holds the new name, so the update can't run against the template's
        // text.
        first.Owner.Get<Tsl_BlockSectionHeader_VariableLabel>()?.UpdateValues();
    }
}
