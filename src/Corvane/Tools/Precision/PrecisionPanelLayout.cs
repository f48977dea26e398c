/*
 * Builds the precision controls and wires them to a PrecisionPanelMB, which it adds to the size
 * card. Buttons and fields call the component's methods, and the component gets its fields, labels
 * and step controls back through its lists and properties. Build has to run before the component
 * shows a step, because its step fields are null until then.
 */
namespace Corvane.Tools.Precision;

/// <summary>The card for the next shape's size, and the bar for the step of the handles.</summary>
public static class PrecisionPanelLayout
{
    private const float NumberWidth = 88;
    private const int NumberLength = 8;

    /// <summary>
    /// The order is the axis number, 0 to 2, that the handlers receive.
    /// </summary>
    private static readonly (Icon Icon, Color Color)[] axes =
    [
        (Icon.ArrowLeftRightBold, Theme.Danger),
        (Icon.ArrowUpDownBold, Theme.Go),
        (Icon.ArrowTopRightBottomLeftBold, Theme.Accent),
    ];

    public static void Build(InGameManagerMB game)
    {
        var card = game.Screen.ToolPanels.Card(Theme.Gap / 2).Padded(Theme.Gap).Named(FieldNames.PrecisionPanel);
        var panel = card.Owner.Add<PrecisionPanelMB>();
        game.PrecisionPanel = card.Owner;
        AddSizeControls(card, panel);
        AddStepBar(game.Screen.ToolPanels, panel);
    }

    private static void AddSizeControls(UiColumn card, PrecisionPanelMB panel)
    {
        var header = card.Row().Stretched();
        header.FollowsReadingSide = true;
        header.IconButton(Icon.Restore, panel.ResetValuesAction, Theme.MinTarget).Flat();
        header.Label("PrecisionPanelSizeLabel").Bolded().Grow();
        panel.UnitLabels.Add(header.Words());
        header.IconButton(Icon.Ruler, panel.SwitchUnit, Theme.MinTarget).Flat();

        foreach (var (axis, (icon, color)) in axes.Index())
        {
            var row = card.Row();
            row.FollowsReadingSide = true;
            row.Badge(icon, color, 40);
            // Fields are added in axis order, because the component finds the field of an axis by
            // its index in AxisFields. The empty list drops the row's controls: switching the step
            // off must not disable them.
            panel.AxisFields.Add(
                AddStepper(
                    row,
                    () => panel.StepValue(axis, -1),
                    text => panel.OnValueUpdated(axis, text),
                    () => panel.StepValue(axis, 1),
                    []
                )
            );
        }
        var stepRow = card.Row();
        stepRow.FollowsReadingSide = true;
        stepRow.Badge(Icon.Stairs, Theme.SoftInk, 40);
        panel.CreationStepField = AddStepper(stepRow, panel.DecreaseStep, panel.OnUpdateStep, panel.IncreaseStep, []);
    }

    private static void AddStepBar(UiComponent parent, PrecisionPanelMB panel)
    {
        var card = parent.Card(Theme.Gap / 2).Padded(Theme.Gap).Named(FieldNames.StepForEditingPanel);
        // Starts on to match IsStepUsed, which starts true.
        card.Toggle("PrecisionPanelStepLabel", isOn: true, panel.OnToggle);
        var row = card.Row();
        row.FollowsReadingSide = true;
        // This row alone hands its minus, number and plus to StepControls, so OnToggle greys out
        // the editing step while the creation step in the size card stays usable.
        panel.StepField = AddStepper(
            row,
            panel.DecreaseStep,
            panel.OnUpdateStep,
            panel.IncreaseStep,
            panel.StepControls
        );
        panel.UnitLabels.Add(row.Words().Wide(20));
    }

    // A number counts once it is finished: "0.5" begins as a 0, which is no size at all.
    private static UiInputField AddStepper(
        UiRow row,
        Action less,
        Action<string> typed,
        Action more,
        List<UiControl> controls
    )
    {
        var minus = row.IconButton(Icon.MinusThick, less, Theme.MinTarget);
        var number = row.Field(kind: UiFieldKind.Decimal, characterLimit: NumberLength)
            .Sized(NumberWidth, Theme.MinTarget);
        // Bound to the end of the edit, so the handler does not run on each keystroke.
        number.EditEnded += typed;
        controls.AddRange([minus, number, row.IconButton(Icon.PlusThick, more, Theme.MinTarget)]);
        return number;
    }
}
