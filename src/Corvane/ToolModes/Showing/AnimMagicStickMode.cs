/*
 * Ties a short click to MagicAnimExecutor, and on activation runs the base step before
 * InitiateMode is asked to deselect.
 */
namespace Corvane.ToolModes.Showing;

/// <summary>A click plays a magic animation. No game offers it yet.</summary>
public sealed class AnimMagicStickMode()
    : ToolMode(ToolModeType.AnimMagicStick, "AnimMagicStickModeButton", ActionType.AnimMagicStickModeButton)
{
    /// <summary>
    /// Spread into a new list, so a caller that changes the result leaves the shared ButtonsLists
    /// entry as it was.
    /// </summary>
    public override List<string> GetSpecificButtons() => [.. ButtonsLists.ModesWithPanelAndNavigation];

    protected override void DefineSpecificTouchs()
    {
        GamesChecker.ShouldNotBeCalled();
        Handlers.SetShortClickExecutor(new MagicAnimExecutor());
    }

    protected override void OnModeActivatedSpecific()
    {
        base.OnModeActivatedSpecific();
        InitiateMode(deselect: true);
    }
}
