/*
 * Sets a button's normal or selected colour directly, without changing whether it is selected, and
 * reads its four neighbours.
 */
namespace Corvane.UI.InGame.Coloring;

/// <summary>Small changes to one button's colours and neighbours.</summary>
public static class ButtonHelpers2
{
    public static void SetNormalColor(UiButton button, Color normalColor) => button.Color = normalColor;

    public static void UpdateSelectedColor(UiButton button, Color selectedColor) =>
        button.SelectedColor = selectedColor;

    /// <summary>
    /// A side without a neighbour comes back as null.
    /// </summary>
    public static (UiControl? Up, UiControl? Down, UiControl? Left, UiControl? Right) GetCurrentNavigation(
        UiButton button
    ) => (button.NeighborUp, button.NeighborDown, button.NeighborLeft, button.NeighborRight);
}
