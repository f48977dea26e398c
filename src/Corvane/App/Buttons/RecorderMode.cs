namespace Corvane.App.Buttons;

/// <summary>The play mode in which clicks are stored as the steps of a help animation, and then run.</summary>
public sealed class RecorderMode : ICurrentMode
{
    public static RecorderMode Instance => field ??= new();

    public void ExecuteButtonAction(ButtonId buttonId) => ExecuteButtonAction(buttonId, Vector2.Zero);

    public void ExecuteButtonAction(ButtonId buttonId, Vector2 amount)
    {
        AnimationStepsRecorder.Instance.RecordButtonClickWithAmount(buttonId, amount);
        RunMode.Instance.ExecuteButtonAction(buttonId, amount);
    }

    public void ExecutePressButtonAction(ButtonId buttonId) => RunMode.Instance.ExecuteButtonAction(buttonId);

    public void ExecuteClickAction(IVector2Executor v3Executor, Vector2 clickPosition)
    {
        AnimationStepsRecorder.Instance.RecordClick(clickPosition);
        RunMode.Instance.ExecuteClickAction(v3Executor, clickPosition);
    }
}
