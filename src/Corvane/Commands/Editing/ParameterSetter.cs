namespace Corvane.Commands.Editing;

/// <summary>What all setters share: the random-colour switch and the elements that were changed last.</summary>
public static class ParameterSetter
{
    private static List<int>? previousUpdatedElementsIds;

    private static HsvColorPicker Picker => ColorPickersManager.Instance.HsvColorPicker;

    public static bool IsRandomColor() => !AnimationPlayer.Instance.IsPlaying && Picker.ColorPicker.IsARandomMode();

    /// <summary>Makes the picker's random-colour button show whether random colours are on.</summary>
    public static void UpdateBasedonIsRandom()
    {
        if (IsRandomColor())
            Picker.DisplayRandomColorButtonOutline();
        else
            Picker.HideRandomColorButtonOutline();
    }

    /// <summary>
    /// New shapes take the chosen colour again, rather than one drawn at random; the mode that the player chose stays
    /// stored, to come back after the lesson or the rebuild that asked for this.
    /// </summary>
    public static void DeactivateRandomColor()
    {
        Picker.ResetColorVariatorToFixedColors();
        UpdateBasedonIsRandom();
    }

    public static void ReverseRandomColor()
    {
        UpdateBasedonIsRandom();
        InfoManager.Instance.SetRandomColorInfo(ColorPickersManager.Instance.UpdateRandomColorIfNeeded(true));
    }

    public static void RandomColorButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ReverseRandomColor();
    }

    public static void ClearListOfIds() => previousUpdatedElementsIds = null;

    /// <summary>Whether these are the elements of the last call; they are remembered for the next.</summary>
    public static bool SkipIfSameList(IEnumerable<GeneratedElement> elements)
    {
        var ids = elements.Where(each => each.IsActive).Select(each => each.Id).ToList();
        var isSame = ids.SequenceEqual(previousUpdatedElementsIds ?? []);
        previousUpdatedElementsIds = ids;
        return isSame;
    }
}
