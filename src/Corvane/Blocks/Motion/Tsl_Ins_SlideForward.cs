namespace Corvane.Blocks.Motion;

/// <summary>
/// Slides the target forward one unit every 0.2 seconds, as many units as its count taken up to the next whole
/// number (backward for a negative count), and only then lets the program go on.
/// </summary>
public sealed class Tsl_Ins_SlideForward : Tsl_InstructionBase
{
    private const float StepSeconds = 0.2f;

    public I_Tsl_BlockSectionHeaderInput? _input0;
    public float _value;
    public float _absValue;
    public bool _firstPlay = true;
    public float _timer;
    public int _counter;
    public Vector3 _initialPosition;

    public override bool ExecuteInUpdate => true;

    public override void Function()
    {
        var target = Tsl_TargetLook.Acting(TargetObject);
        if (_firstPlay)
        {
            _input0 = FirstInput();
            _value = _input0?.FloatValue ?? 0;
            _absValue = MathF.Abs(_value);
            _initialPosition = target?.Position ?? Vector3.Zero;
            _firstPlay = false;
        }
        if (_absValue > _counter)
        {
            if (_timer < 1)
            {
                _timer = MathF.Min(1, _timer + GameTime.Delta / StepSeconds);
                if (target is not null)
                    target.Position = Vector3.Lerp(
                        _initialPosition,
                        _initialPosition + target.Forward * MathF.Sign(_value),
                        _timer
                    );
                return;
            }
            (_timer, _counter, _firstPlay) = (0, _counter + 1, true);
            return;
        }
        ExecuteNextInstruction();
        Restart();
    }

    public override void OnStackActive() => Restart();

    public override void OnButtonStop() => Restart();

    private void Restart() => (_timer, _counter, _firstPlay) = (0, 0, true);
}
