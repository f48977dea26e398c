namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Writes an element's position, angle, size or rotation centre into the numeric fields.</summary>
public sealed class InputFieldsValuesSetter
{
    // The last number written into each field and its text, so that an unchanged number makes no new string.
    private readonly float[] lastValues = new float[3];
    private readonly string?[] lastTexts = new string?[3];

    public static InputFieldsValuesSetter Instance => field ??= new();

    public void SetInputFields(GeneratedElement element)
    {
        // All but the position follow the element's axes as the screen shows them.
        var screen = NewElementsOrientationComputer.Instance;
        switch (ViewManager.Instance.CurrentViewType)
        {
            case ViewType.Position:
                Display(
                    InfoManager.Instance.GetDisplayedPositionValue(element),
                    DimensionType.X,
                    DimensionType.Y,
                    DimensionType.Z
                );
                break;
            case ViewType.Rotate:
                Display(
                    InfoManager.Instance.GetDisplayedWorldAngleValue(element),
                    screen.DimensionTypeOnX,
                    screen.DimensionTypeOnY,
                    screen.DimensionTypeOnZ
                );
                break;
            case ViewType.Resize:
                Display(element.GetDisplayedSizeValue(), screen.DimensionTypeOnX, screen.DimensionTypeOnY);
                break;
            case ViewType.SetRotationCenter:
                Display(
                    InfoManager.Instance.GetDisplayRotationCenterValue(element),
                    screen.DimensionTypeOnX,
                    screen.DimensionTypeOnY
                );
                break;
        }
    }

    private void Display(Vector3 value, params ReadOnlySpan<DimensionType> axisOfEachField)
    {
        value *= PrecisionPanelMB.Instance.GetUnitCoeff();
        for (var i = 0; i < axisOfEachField.Length; i++)
            InputFieldsMB.Instance.SetValueIfDifferent(
                i + 1,
                TextOf(i, Vector3Helpers.GetValueOnDimension(value, axisOfEachField[i]))
            );
    }

    private string TextOf(int field, float value)
    {
        // Compared bit for bit, so that a NaN, never equal to itself, is remembered as well.
        if (
            lastTexts[field] is null
            || BitConverter.SingleToInt32Bits(lastValues[field]) != BitConverter.SingleToInt32Bits(value)
        )
            (lastValues[field], lastTexts[field]) = (value, FloatHelpers.ToText(value));
        return lastTexts[field]!;
    }
}
