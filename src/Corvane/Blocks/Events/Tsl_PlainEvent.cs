namespace Corvane.Blocks.Events;

/// <summary>An event without argument whose listeners run in the order they were added.</summary>
public sealed class Tsl_PlainEvent
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void Invoke()
    {
        // A listener may stop listening, or add another, while it is told.
        foreach (var listener in listeners.ToArray())
            listener();
    }
}
