/*
 * Goes back to the previous mode on a touch. The picture is hidden in the deactivation step and
 * not in the touch handler, so leaving the mode another way hides it too.
 */
namespace Corvane.ToolModes.Showing;

/// <summary>A picture to share is shown until the screen is touched.</summary>
public sealed class SharePictureMode() : ToolMode(ToolModeType.SharePicture, NoButton, ActionType.ModeChanged)
{
    public override List<string> GetSpecificButtons() => [];

    protected override void DefineSpecificTouchs() =>
        Handlers.SetTouchModeHandlerV3Executor(new SetPreviousToolModeExecutor(false));

    protected override void OnModeDeactivatedSpecific()
    {
        InGameUIHandler.Instance.DisplaySamplePic(false);
        ScenesManager.Instance.ShowInGameScene(false);
    }
}
