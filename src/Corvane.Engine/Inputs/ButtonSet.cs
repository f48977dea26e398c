namespace Corvane.Engine.Inputs;

/// <summary>Which buttons of a device are held, and which of them changed in this frame.</summary>
internal sealed class ButtonSet<T>
    where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public IReadOnlyCollection<T> Held => held;
    public bool AnyChanged => changed.Count > 0;
    public bool AnyPressed => AnyChanged && changed.Overlaps(held);

    public bool IsHeld(T button) => held.Contains(button);

    public bool WasPressed(T button) => changed.Contains(button) && held.Contains(button);

    public bool WasReleased(T button) => changed.Contains(button) && !held.Contains(button);

    public void BeginFrame() => changed.Clear();

    /// <summary>Whether <see cref="TrySet"/> would take the change in this frame.</summary>
    public bool CanSet(T button, bool isDown) => held.Contains(button) == isDown || !changed.Contains(button);

    /// <summary>Answers false when the button has already changed in this frame, so the change must wait.</summary>
    public bool TrySet(T button, bool isDown)
    {
        if (held.Contains(button) == isDown)
            return true;
        return changed.Add(button) && (isDown ? held.Add(button) : held.Remove(button));
    }
}
