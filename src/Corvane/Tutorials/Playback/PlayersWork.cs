namespace Corvane.Tutorials.Playback;

/// <summary>
/// What a lesson changes of the player's own tools while it plays: creation parameters, colour, colour mode and
/// selection. Kept at the start of a replay and put back at its end, so that the child finds their work and tools
/// exactly as they left them.
/// </summary>
public static class PlayersWork
{
    private static Saved? saved;

    private sealed record Saved(Color Color, Color NextColor, int ColorModeIndex, int[] SelectedIds);

    private static HsvColorPicker Picker => ColorPickersManager.Instance.HsvColorPicker;

    public static void Save()
    {
        AnimationInitializer.Instance.SaveAllParameters();
        var selected = SelectedElements.Instance.GetActiveSelectedElements().Select(each => each.Id).ToArray();
        saved = new Saved(
            Picker.Color,
            ParametersValuesManager.Instance.GetColorValue(),
            Picker.CurrentModeIndex,
            selected
        );
        // Let go of, so that the lesson's own colour and tools never reach the player's shapes.
        SelectedElements.Instance.DeselectSelectedElements(false);
    }

    /// <summary>Once the player's own elements are back in the scene.</summary>
    public static void Restore()
    {
        if (saved is not { } work)
            return;
        AnimationInitializer.Instance.RestoreParameters();
        Picker.RestoreMode(work.ColorModeIndex);
        // Not handed on: the colour goes back to the picker, not onto the selection.
        Picker.SetColor(work.Color, false, false, shouldUpdateOutside: false);
        // The picker hands its colour to the next shape; the player's own goes back last.
        ParametersValuesManager.Instance.SaveColorInParams(work.NextColor, updateSelectedElements: false);
        // The colour button still wears the lesson's colour, as the picker was told not to pass its own on.
        ButtonHelpers.Instance.ResetColorButtonToParameterValue();
    }

    /// <summary>Last of all, once nothing of the ending replay clears the selection any more.</summary>
    public static void Reselect()
    {
        if (saved is not { } work)
            return;
        saved = null;
        SelectedElements.Instance.SelectElements(
            work.SelectedIds.Where(id => GeneratedElementsManager.Instance.ExistElement(id))
        );
    }
}
