namespace Corvane.Blocks.Execution;

/// <summary>The editor's six on-screen buttons, which the joystick blocks read.</summary>
public sealed class Tsl_VirtualJoystick : Component
{
    public const int ButtonCount = 6;

    public static Tsl_VirtualJoystick? instance;

    public Tsl_VirtualJoystickButton?[] keys = new Tsl_VirtualJoystickButton?[ButtonCount];

    /// <summary>Whether button <paramref name="index"/> is held; false for an index outside the six.</summary>
    public bool IsPressed(float index)
    {
        if (!float.IsFinite(index))
            return false;
        int at = (int)index;
        return at >= 0 && at < keys.Length && keys[at] is { isPressed: true };
    }

    // The buttons are the children of the first child that carry one, in order; the others take no slot.
    protected override void Awake()
    {
        instance = this;
        if (Transform.Children.Count == 0)
            return;
        int slot = 0;
        foreach (var child in Transform.Children[0].Children)
        {
            if (child.Owner.Get<Tsl_VirtualJoystickButton>() is { } button && slot < keys.Length)
                keys[slot++] = button;
        }
    }
}
