/*
 * Installs a short click executor through the base activation, then drops the selection, so that
 * the mode starts with nothing in hand.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>Only looks around; a click on a moving thing takes control of it.</summary>
public sealed class NavigateMode : ToolMode
{
    public NavigateMode()
        : base(ToolModeType.Navigation, "NavigateModeButtonB", ActionType.NavigationButton) =>
        ButtonName2 = "NavigateModeButtonR";

    public override List<string> GetSpecificButtons() => [.. ButtonsLists.ModesWithPanelAndNavigation];

    protected override void DefineSpecificTouchs() =>
        Handlers.SetShortClickExecutor(new NavigationShortClickExecutor());

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        // With no active selection, GetTargetedElements gives an empty list and an edit has
        // nothing to act on.
        SelectedElements.Instance.DeselectSelectedElements(true);
    }
}
