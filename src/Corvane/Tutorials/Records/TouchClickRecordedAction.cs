namespace Corvane.Tutorials.Records;

/// <summary>A tap on the scene, replayed through the current tool's touch handler.</summary>
public sealed class TouchClickRecordedAction(Vector2 clickPosition)
    : ClickRecordedAction(clickPosition, true, ActionType.Undefined, 0)
{
    public override string ToString() => $"TouchClick {base.ToString()}";

    public override void Play()
    {
        base.Play();
        ToolModesManager.Instance.CurrentToolMode.Handlers.TouchModeHandler.HandleClick(
            Vector2Helpers.ConvertRatioToScreenPosition(PositionInWindow)
        );
    }
}
