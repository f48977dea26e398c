namespace Corvane.ToolModes.Create;

/// <summary>Works the colour picker for the next element only; by itself the picker would repaint the selection too.</summary>
internal static class NextElementColor
{
    private static ColorPickersManager Pickers => ColorPickersManager.Instance;

    /// <summary>Draws the next colour, when random colours are on.</summary>
    public static void Renew() => SparingTheSelection(() => Pickers.UpdateRandomColorIfNeeded(true));

    public static void Show() =>
        SparingTheSelection(() =>
            Pickers.SetUIColor(ParametersValuesManager.Instance.GetColorValue(), shouldHide3DTools: false)
        );

    private static void SparingTheSelection(Action change)
    {
        GeneratedElement.SkipUpdateSelectedElements = true;
        try
        {
            change();
        }
        finally
        {
            GeneratedElement.SkipUpdateSelectedElements = false;
        }
    }
}
