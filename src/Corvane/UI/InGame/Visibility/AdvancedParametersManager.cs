/*
 * Keeps one flag for the detailed buttons and refreshes the visibility of the fields after each
 * change to it. The flag is always set before the refresh, so that code run by the refresh reads
 * the new state.
 */
namespace Corvane.UI.InGame.Visibility;

/// <summary>Remembers whether the detailed parameter buttons are out.</summary>
public sealed class AdvancedParametersManager
{
    public static AdvancedParametersManager Instance => field ??= new();

    public bool AdvancedButtonsAreDisplayed { get; private set; }

    public void SetDisplayAdvancedParameter() => Show(true);

    public void ClearDetailedButtonsVisibility() => Show(false);

    /// <summary>
    /// This hides as well as shows: an id whose field is not among the detailed buttons turns the
    /// flag off.
    /// </summary>
    public void DisplayAdvancedParameterIfNeeded(ButtonId id) =>
        Show(ButtonsLists.DetailedButtons.Contains(ButtonsManager.GetFieldName(id)));

    public void ReverseAdvancedButtonsVisibility(bool shouldDisplayInfo)
    {
        AdvancedButtonsAreDisplayed = !AdvancedButtonsAreDisplayed;
        // Parameters are cleared on opening but not on closing, and before the refresh.
        if (AdvancedButtonsAreDisplayed)
            ParametersManager.Instance.ClearParameters();
        UpdateToolsVisibility();
        if (shouldDisplayInfo)
            InfoManager.Instance.SetDetailedParameterInfo(AdvancedButtonsAreDisplayed);
    }

    public void UpdateToolsVisibility() => InGameUIHandler.Instance.RefreshAllFieldsVisibility();

    private void Show(bool isShown)
    {
        AdvancedButtonsAreDisplayed = isShown;
        UpdateToolsVisibility();
    }
}
