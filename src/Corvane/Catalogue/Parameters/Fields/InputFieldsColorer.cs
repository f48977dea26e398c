/*
 * Picks the backgrounds of the three numeric fields from the current view and the resize settings,
 * then hands them to InputFieldsMB.
 */
namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Colours each numeric field like the handle that it belongs to.</summary>
public sealed class InputFieldsColorer
{
    public static InputFieldsColorer Instance => field ??= new();

    public void ColorInputFields()
    {
        var fields = InputFieldsMB.Instance;
        var (first, second) = (fields.DarkRed, fields.DarkGreen);
        if (ViewManager.Instance.CurrentViewType == ViewType.Resize)
        {
            // Resizing children takes precedence over the symmetry setting. A symmetrical resize
            // without children matches neither branch and keeps red and green.
            if (ParentChildAccess.Instance.ShouldResizeChildren())
                (first, second) = (fields.DarkBlue, fields.DarkBlue);
            else if (!ResizeTypeManager.Instance.IsSymetricalResize)
                (first, second) = (fields.DarkPurple, fields.DarkClearBlue);
        }
        fields.SetBackground(1, first);
        fields.SetBackground(2, second);
        fields.SetBackground(3, fields.DarkBlue);
    }
}
