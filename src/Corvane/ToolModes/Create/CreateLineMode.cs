namespace Corvane.ToolModes.Create;

/// <summary>Lays an element where the pointer is as soon as the mode is entered.</summary>
public sealed class CreateLineMode() : ToolMode(ToolModeType.CreateLine, NoButton, ActionType.ModeChanged)
{
    protected override void DefineSpecificTouchs()
    {
        GamesChecker.CheckAccessToEdit();
        if (ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var position))
            _ = new CreateLineExecutor(position);
    }
}
