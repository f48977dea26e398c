namespace Corvane.Input.Systems;

/// <summary>The keyboard: W, A, S, D for the left side and I, J, K, L for the right.</summary>
public sealed class KeyboardInputsSystem()
    : InputsSystem(
        new KeyboardDragInput(Key.A, Key.D, Key.W, Key.S, () => LeftKeyPixels),
        new KeyboardDragInput(
            Key.J,
            Key.L,
            Key.I,
            Key.K,
            () => ScenesManager.Instance.InGameManagerMB.KeyboardRightCoeff
        )
    )
{
    private const float LeftKeyPixels = 120;

    public static bool IsJoystickNavigationKeyPressed() => KeyboardShortCuter.GetV2Input() != 0;

    public override void ComputeValues()
    {
        if (AnimationPlayer.Instance.IsPlaying)
            return;

        base.ComputeValues();

        // A held key gives a constant amount; starting over in each frame makes that a steady turn.
        if (RightInput is { IsDragging: true })
            RightInput.Rebind();
    }
}
