namespace Corvane.Blocks.Operations;

/// <summary>"1" while the chosen joystick button is held; an index outside the six buttons gives "0".</summary>
public sealed class Tsl_Op_JoystickKeyPressed : Tsl_OperationBase
{
    public Tsl_VirtualJoystick? _virtualJoystick;

    public override void OnStart() => _virtualJoystick = Tsl_VirtualJoystick.instance;

    public override string Operation()
    {
        _virtualJoystick ??= Tsl_VirtualJoystick.instance;
        return Tsl_Truth.Of(_virtualJoystick?.IsPressed(Read0().floatValue) ?? false);
    }
}
