namespace Corvane.Commands.Navigating;

/// <summary>Records a move of the slider that says which way is the front.</summary>
public sealed class SetForwardDirectionCommand() : Command(ActionCommandType.SetForwardDirection, 0.8f)
{
    private readonly float previousValue = Buttons.ForwardDirectionAnglePreviousValue;
    private readonly float newValue = Buttons.GetForwardDirectionAngle();

    private static GameSceneButtonsMB Buttons => ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB;

    public override bool Execute() => true;

    public override void UnExecute() => MoveSlider(previousValue);

    public override void ReExecute() => MoveSlider(newValue);

    private static void MoveSlider(float angle)
    {
        if (!ToolModeTester.Instance.IsInDefineForwardDirectionMode())
            return;

        // Keeps the slider from recording this move as a new command.
        GameSceneButtonsMB.IsInitForwardDirection = true;
        try
        {
            Buttons.SetForwardAngle(angle);
        }
        finally
        {
            GameSceneButtonsMB.IsInitForwardDirection = false;
        }
    }
}
