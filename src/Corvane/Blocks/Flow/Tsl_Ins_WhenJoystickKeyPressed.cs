namespace Corvane.Blocks.Flow;

/// <summary>Runs whole passes of its stack while its joystick button is held; a pass that has begun is finished.</summary>
public sealed class Tsl_Ins_WhenJoystickKeyPressed : Tsl_InstructionBase
{
    public Tsl_Dropdown? _dropdown;
    public Tsl_VirtualJoystick? _virtualJoystick;

    public override void Function() => ExecuteSection(0);

    public override void OnAwake()
    {
        if (BlocksStack is not null)
            BlocksStack.OnStackLastBlockExecuted += EndExecution;
    }

    public override void OnStart()
    {
        if (FirstInput() is { } input)
            _dropdown = Tsl_Dropdown.GetTslComponent(input.Transform);
        _virtualJoystick = Tsl_VirtualJoystick.instance;
    }

    public override void OnEnableInstruction() => Tsl_ExecutionManager.Instance?.AddToUpdate(OnUpdate);

    public override void OnDisableInstruction() => Tsl_ExecutionManager.Existing?.RemoveFromUpdate(OnUpdate);

    public void OnUpdate()
    {
        _virtualJoystick ??= Tsl_VirtualJoystick.instance;
        if (BlocksStack is { IsActive: false } stack && _virtualJoystick is not null && IsButtonPressed())
            stack.IsActive = true;
    }

    public void EndExecution()
    {
        if (BlocksStack is not null && !IsButtonPressed())
            BlocksStack.IsActive = false;
    }

    // An index outside the six buttons is never pressed.
    private bool IsButtonPressed() => _virtualJoystick?.IsPressed(FirstInput()?.FloatValue ?? -1) ?? false;
}
