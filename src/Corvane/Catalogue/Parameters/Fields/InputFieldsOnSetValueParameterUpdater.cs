/*
 * Checks the text of a numeric field, then passes the parsed number and the field's index to the
 * manager for the current view. That manager converts, limits and applies it, so no range is
 * checked here.
 */
namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Turns a typed number into a change of whatever the current view edits.</summary>
public sealed class InputFieldsOnSetValueParameterUpdater
{
    public static InputFieldsOnSetValueParameterUpdater Instance => field ??= new();

    public void OnInputFieldUpdate(string inputFieldText, int index)
    {
        if (!IsValidInput(inputFieldText, out var value))
            return;
        OnUpdateInputBasedOnParameter(index, value);
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
    }

    /// <summary>A text that ends in a decimal separator is still being typed.</summary>
    public bool IsValidInput(string inputFieldText, out float value)
    {
        // The out value must be set even when a test below fails early. The blank test has to
        // precede the index from the end, which would throw on an empty text. So "12." is refused,
        // while "12.5" goes on to the parser.
        value = 0;
        return !string.IsNullOrWhiteSpace(inputFieldText)
            && inputFieldText[^1] is not (',' or '.')
            && FloatHelpers.TryParse2(inputFieldText, out value)
            && float.IsFinite(value);
    }

    public void OnUpdateInputBasedOnParameter(int index, float value)
    {
        // A view without a case ignores the number.
        switch (ViewManager.Instance.CurrentViewType)
        {
            case ViewType.Position:
                PositionInputFieldManager.Instance.OnPositionInputFieldUpdate(value, index);
                break;
            case ViewType.Resize:
                SizeInputFieldManager.Instance.OnSizeInputFieldUpdate(value, index);
                break;
            case ViewType.SetRotationCenter:
                RotationCenterInputFieldManager.Instance.OnRotationCenterInputFieldUpdate(value, index);
                break;
        }
    }
}
