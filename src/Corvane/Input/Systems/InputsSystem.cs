namespace Corvane.Input.Systems;

/// <summary>A device, offering one dragged input for each navigation side.</summary>
public abstract class InputsSystem(MyInput? leftInput, MyInput? rightInput)
{
    public MyInput? LeftInput { get; protected set; } = leftInput;
    public MyInput? RightInput { get; protected set; } = rightInput;

    public virtual void ComputeValues()
    {
        LeftInput?.PrepareClicks();
        RightInput?.PrepareClicks();
    }
}
