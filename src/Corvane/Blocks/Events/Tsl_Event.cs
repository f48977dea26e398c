namespace Corvane.Blocks.Events;

/// <summary>An event whose listeners are told which block it is about; they run in the order they were added.</summary>
public sealed class Tsl_Event
{
    private readonly List<Action<I_Tsl_Block?>> listeners = [];

    public void AddListener(Action<I_Tsl_Block?> listener) => listeners.Add(listener);

    public void RemoveListener(Action<I_Tsl_Block?> listener) => listeners.Remove(listener);

    public void Invoke(I_Tsl_Block? block)
    {
        // A listener may stop listening while it is told.
        foreach (var listener in listeners.ToArray())
            listener(block);
    }
}
