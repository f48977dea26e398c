namespace Corvane.Tutorials.Help;

/// <summary>The buttons whose lesson each tutorial level teaches next, in the order the lessons come.</summary>
public static class TutorialButtons
{
    /// <summary>Whether pressing the button at this level plays the next lesson instead of acting.</summary>
    public static bool Teaches(int level, ButtonId buttonId) =>
        (level, buttonId) switch
        {
            (0, ButtonId.MouseModeButton or ButtonId.CurrentModeButton) => true,
            (1, ButtonId.CreateElementThenEditButton or ButtonId.CreateElement) => true,
            (2, ButtonId.DeleteButton) => true,
            (3, ButtonId.PaintModeButton) => true,
            (4, ButtonId.ParentParameterButton) => true,
            (5, ButtonId.OpenColorPicker) => true,
            (6, ButtonId.PrefabParameterButton) => true,
            (7, ButtonId.SelectionTypeSingleMultipleSwitcher or ButtonId.SelectionMultipleFromColorSwitcher) => true,
            // From here the lessons follow their buttons' places: the selection's own tools before the views.
            (8, ButtonId.DeleteSelectedElements) => true,
            (9, ButtonId.ElementDuplicated) => true,
            (10, ButtonId.PositionViewButton) => true,
            (11, ButtonId.RotateViewButton) => true,
            (12, ButtonId.RotationCenterViewButton) => true,
            (13, ButtonId.ResizeViewButton) => true,
            (14, ButtonId.HideOtherElements) => true,
            (15, ButtonId.ApplyToChildrenSwitcher) => true,
            _ => false,
        };
}
