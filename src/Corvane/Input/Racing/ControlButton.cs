namespace Corvane.Input.Racing;

/// <summary>A driving action that is either held or not.</summary>
public sealed class ControlButton
{
    public event Action? Started;
    public event Action? Canceled;

    public bool IsHeld { get; private set; }

    internal void Set(bool isHeld)
    {
        if (isHeld == IsHeld)
            return;

        IsHeld = isHeld;
        (isHeld ? Started : Canceled)?.Invoke();
    }
}
