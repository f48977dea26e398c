namespace Corvane.App.Buttons;

/// <summary>The play mode of a help animation: the menu button ends it and every other press is swallowed.</summary>
public sealed class ReplayMode : ICurrentMode
{
    public static ReplayMode Instance => field ??= new();

    public void ExecuteButtonAction(ButtonId buttonId)
    {
        if (buttonId == ButtonId.MenuButton)
            AnimationPlayer.Instance.TerminateHelpAnimation();
    }

    public void ExecuteButtonAction(ButtonId buttonId, Vector2 amount) { }

    public void ExecutePressButtonAction(ButtonId buttonId) { }

    public void ExecuteClickAction(IVector2Executor v3Executor, Vector2 clickPosition) { }
}
