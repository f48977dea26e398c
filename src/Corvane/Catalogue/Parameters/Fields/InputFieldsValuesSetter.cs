namespace Corvane.Catalogue.Parameters.Fields;

/// <summary>Writes an element's position, angle, size or rotation centre into the numeric fields.</summary>
public sealed class InputFieldsValuesSetter
{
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

    private static void Display(Vector3 value, params ReadOnlySpan<DimensionType> axisOfEachField)
    {
        value *= PrecisionPanelMB.Instance.GetUnitCoeff();
        for (var i = 0; i < axisOfEachField.Length; i++)
            InputFieldsMB.Instance.SetValueIfDifferent(
                i + 1,
                FloatHelpers.ToText(Vector3Helpers.GetValueOnDimension(value, axisOfEachField[i]))
            );
    }
}
