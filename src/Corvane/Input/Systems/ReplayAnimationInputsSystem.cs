namespace Corvane.Input.Systems;

/// <summary>The two inputs through which a help animation replays navigation drags.</summary>
public sealed class ReplayAnimationInputsSystem : InputsSystem
{
    private ReplayAnimationInputsSystem(ReplayAnimationInput left, ReplayAnimationInput right)
        : base(left, right) => (LeftReplayAnimationInput, RightReplayAnimationInput) = (left, right);

    public static ReplayAnimationInputsSystem Instance => field ??= new(new(), new());

    public ReplayAnimationInput LeftReplayAnimationInput { get; }
    public ReplayAnimationInput RightReplayAnimationInput { get; }

    /// <summary>Lets go of a drag that the replay pressed and never ended, as when a lesson is stopped half way.</summary>
    public void Release()
    {
        foreach (var input in (ReadOnlySpan<ReplayAnimationInput>)[LeftReplayAnimationInput, RightReplayAnimationInput])
        {
            input.SetIsPressed(false);
            input.ResetStartDragging();
            input.Clear();
        }
    }
}
