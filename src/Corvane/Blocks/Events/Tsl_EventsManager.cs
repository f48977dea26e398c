namespace Corvane.Blocks.Events;

/// <summary>The block engine's one bus: global events and events about a block.</summary>
public sealed class Tsl_EventsManager
{
    private readonly Dictionary<TslEventTypes, Tsl_PlainEvent> _eventDictionary = [];
    private readonly Dictionary<TslEventTypesBlock, Tsl_Event> _eventDictionaryBlock = [];

    public void StartListening(TslEventTypes type, Action callback)
    {
        if (!_eventDictionary.TryGetValue(type, out var found))
            _eventDictionary[type] = found = new();
        found.AddListener(callback);
    }

    public void StartListening(TslEventTypesBlock type, Action<I_Tsl_Block?> callback)
    {
        if (!_eventDictionaryBlock.TryGetValue(type, out var found))
            _eventDictionaryBlock[type] = found = new();
        found.AddListener(callback);
    }

    public void StopListening(TslEventTypes type, Action callback)
    {
        if (_eventDictionary.TryGetValue(type, out var found))
            found.RemoveListener(callback);
    }

    public void StopListening(TslEventTypesBlock type, Action<I_Tsl_Block?> callback)
    {
        if (_eventDictionaryBlock.TryGetValue(type, out var found))
            found.RemoveListener(callback);
    }

    public void TriggerEvent(TslEventTypes type)
    {
        if (_eventDictionary.TryGetValue(type, out var found))
            found.Invoke();
    }

    /// <summary>A block that is no live component reaches the listeners as none.</summary>
    public void TriggerEvent(TslEventTypesBlock type, I_Tsl_Block? block)
    {
        if (_eventDictionaryBlock.TryGetValue(type, out var found))
            found.Invoke(block is Component component && component.Exists() ? block : null);
    }

    /// <summary>Tells about a block that is being destroyed, which the listeners still get, to compare with their own.</summary>
    public void TriggerEventAsItGoes(TslEventTypesBlock type, I_Tsl_Block block)
    {
        if (_eventDictionaryBlock.TryGetValue(type, out var found))
            found.Invoke(block);
    }
}
