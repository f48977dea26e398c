/*
 * Spreads one block's work over many calls: each call of Function adds a share of a step to _timer
 * and blends position and rotation from the pose stored when that step began. A finished step
 * raises _counter and sets _firstPlay, so the next call stores a fresh pose and reads the
 * direction again. Once _counter reaches the size of the count, the next instruction runs and the
 * state is reset.
 */
namespace Corvane.Blocks.Motion;

/// <summary>
/// Turns the target to face a way of the world ("Up" is the world's far side, +z) while it moves one unit every 0.2
/// seconds, as many units as its count, and then lets the program go on.
/// </summary>
public sealed class Tsl_Cst_LookAtAndMove : Tsl_InstructionBase
{
    private const float StepSeconds = 0.2f;

    public bool _firstPlay = true;
    public float _timer;
    public int _counter;
    public Vector3 _initialPosition;
    public Quaternion _initialRotation = Quaternion.Identity;
    public Vector3 _direction;

    public override bool ExecuteInUpdate => true;

    public override void Function()
    {
        var target = Tsl_TargetLook.Acting(TargetObject);
        float steps = FirstInput(1)?.FloatValue ?? 0;
        if (_firstPlay)
        {
            _initialPosition = target?.Position ?? Vector3.Zero;
            _initialRotation = target?.Rotation ?? Quaternion.Identity;
            _direction = DirectionOf(FirstInput(0)?.StringValue ?? "");
            _firstPlay = false;
        }
        // A fraction counts as a whole step: 2.5 passes for counters 0, 1 and 2, which makes three
        // units.
        if (MathF.Abs(steps) > _counter)
        {
            if (_timer > 1)
            {
                (_timer, _counter, _firstPlay) = (0, _counter + 1, true);
                return;
            }
            // Grows even without a target, so the count still runs out and the program goes on.
            _timer += GameTime.Delta / StepSeconds;
            if (target is null)
                return;
            float share = Scalar.Clamp01(_timer);
            // Read in each call before the rotation changes, so the path bends while the target
            // turns.
            var forward = target.Forward;
            target.Position = Vector3.Lerp(_initialPosition, _initialPosition + forward * MathF.Sign(steps), share);
            // A zero vector gives no way to look, so an unknown name turns the target to the
            // identity rotation.
            var facing =
                _direction == Vector3.Zero ? Quaternion.Identity : Quaternion.LookRotation(_direction, Vector3.Up);
            target.Rotation = Quaternion.Lerp(_initialRotation, facing, share).Normalized;
            return;
        }
        ExecuteNextInstruction();
        (_timer, _counter, _firstPlay) = (0, 0, true);
    }

    public override void OnStackActive() => (_timer, _counter, _firstPlay) = (0, 0, true);

    public static Vector3 DirectionOf(string name) =>
        name switch
        {
            "Up" => new(0, 0, 1),
            "Down" => new(0, 0, -1),
            "Right" => new(1, 0, 0),
            "Left" => new(-1, 0, 0),
            _ => Vector3.Zero,
        };
}
