/*
 * Saves the touched element's id as the parent for the next elements and moves the highlighting
 * from the old parent to it.
 */
namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Makes the touched element the parent of the next elements.</summary>
public sealed class OnParentElementChange(int touchedId) : OnValueChange(ParameterType.ParentElement)
{
    private bool hasChanged;

    /// <summary>
    /// Touching the current parent again saves nothing, and GetResult then reports false.
    /// </summary>
    public override void UpdateParam(Vector2 amount)
    {
        var previousParentId = ParametersValuesManager.Instance.GetParentElementId();
        hasChanged = previousParentId != touchedId;
        if (!hasChanged)
            return;
        ParametersValuesManager.Instance.SaveParentElementIdInParams(touchedId, updateSelectedElements: false);
        ElementsHighlighter.HandleNextElementsMainParentGroupHighlighting(previousParentId, touchedId);
    }

    public override bool GetResult() => hasChanged;
}
