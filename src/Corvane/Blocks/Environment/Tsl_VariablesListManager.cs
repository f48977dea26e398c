/*
 * Keeps the program's lists in one dictionary from name to text values, and tells the rest of the
 * engine about changes through the shared events manager. Changing methods first check the name
 * and index, then edit the stored list, then raise events, so listeners read the new state. Calls
 * that find no list or no such index do nothing and raise nothing, except that adding a value
 * creates the list. Reading methods never fail on a missing name but return a default.
 */
namespace Corvane.Blocks.Environment;

/// <summary>The program's lists: named lists of text values, global to every stack.</summary>
public sealed class Tsl_VariablesListManager : Component, I_Tsl_VariablesManager
{
    public static Tsl_VariablesListManager? instance;

    /// <summary>
    /// Names are matched exactly, including case. Numbers are kept as text too and are parsed on
    /// each read.
    /// </summary>
    public Dictionary<string, List<string>> lists = [];

    private static Tsl_EventsManager Events => Tsl_MainEventsManager.Instance;

    public bool ContainsList(string name) => lists.ContainsKey(name);

    public bool ListContainsValue(string name, string value) =>
        lists.TryGetValue(name, out var list) && list.Contains(value);

    /// <summary>
    /// Stores the caller's list itself, so later changes to that object show up here without any
    /// event. A new name raises the added event before the value event, while replacing an existing
    /// list raises only the second.
    /// </summary>
    public void AddOrUpdateList(string name, List<string> values)
    {
        bool isNew = !lists.ContainsKey(name);
        lists[name] = values;
        if (isNew)
            Events.TriggerEvent(TslEventTypes.OnAnyVariableAddedOrRemoved);
        Events.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }

    public void AddValueInList(string name, string value)
    {
        if (lists.TryGetValue(name, out var list))
        {
            list.Add(value);
        }
        else
        {
            lists[name] = [value];
            Events.TriggerEvent(TslEventTypes.OnAnyVariableAddedOrRemoved);
        }
        Events.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }

    /// <summary>
    /// An index equal to the count is allowed and appends: with three values, 0 to 3 are accepted
    /// and 4 is ignored.
    /// </summary>
    public void InsertValueInList(string name, string value, int index)
    {
        if (!lists.TryGetValue(name, out var list) || index < 0 || index > list.Count)
            return;
        list.Insert(index, value);
        Events.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }

    /// <summary>
    /// Unlike inserting, the index must point at an existing value: with three values, 3 is
    /// ignored.
    /// </summary>
    public void ReplaceValueInList(string name, string value, int index)
    {
        if (!lists.TryGetValue(name, out var list) || index < 0 || index >= list.Count)
            return;
        list[index] = value;
        Events.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }

    public void RemoveList(string name)
    {
        if (!lists.Remove(name))
            return;
        Events.TriggerEvent(TslEventTypes.OnAnyVariableAddedOrRemoved);
        Events.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }

    /// <summary>
    /// Empties the list but keeps its name, so ContainsList stays true afterwards.
    /// </summary>
    public void ClearList(string name)
    {
        if (!lists.TryGetValue(name, out var list))
            return;
        list.Clear();
        RaiseBoth();
    }

    public void RemoveListItem(string name, int index)
    {
        if (!lists.TryGetValue(name, out var list) || index < 0 || index >= list.Count)
            return;
        list.RemoveAt(index);
        RaiseBoth();
    }

    /// <summary>
    /// Takes out only the first equal value: removing "a" from a, b, a leaves b, a. The argument's
    /// type picks the overload, so the text "2" is matched as a value and the number 2 is a
    /// position.
    /// </summary>
    public void RemoveListItem(string name, string value)
    {
        if (!lists.TryGetValue(name, out var list) || !list.Remove(value))
            return;
        RaiseBoth();
    }

    /// <summary>
    /// Zero-based position of the first exact match; -1 stands for both a missing list and a
    /// missing value.
    /// </summary>
    public int GetValueIndexAtList(string name, string value) =>
        lists.TryGetValue(name, out var list) ? list.IndexOf(value) : -1;

    /// <summary>The list itself, not a copy; a missing list reads as one empty text.</summary>
    public List<string> GetListStringValues(string name) => lists.TryGetValue(name, out var list) ? list : [""];

    public string GetListStringValue(string name, int index) =>
        lists.TryGetValue(name, out var list) && index >= 0 && index < list.Count ? list[index] : "";

    /// <summary>
    /// Builds a new list in which unreadable texts become 0, so positions match the stored ones. A
    /// missing list gives a single 0, but an existing empty list gives no elements.
    /// </summary>
    public List<float> GetListFloatValues(string name) =>
        lists.TryGetValue(name, out var list) ? [.. list.Select(ReadNumber)] : [0];

    public float GetListFloatValue(string name, int index) =>
        lists.TryGetValue(name, out var list) && index >= 0 && index < list.Count ? ReadNumber(list[index]) : 0;

    public List<Tsl_InputValues> GetListValues(string name) =>
        lists.TryGetValue(name, out var list) ? [.. list.Select(Tsl_InputValues.Of)] : [new("", 0, false)];

    public Tsl_InputValues GetListValue(string name, int index) =>
        lists.TryGetValue(name, out var list) && index >= 0 && index < list.Count
            ? Tsl_InputValues.Of(list[index])
            : new("", 0, false);

    /// <summary>Makes the list's row in the palette, as a loaded program that names it needs.</summary>
    public void CreateAndAddVarToPanel(string name) =>
        Scene.Find<Tsl_UI_NewVariableListPanel>(includeInactive: true)?.CreateList(name);

    protected override void Awake() => instance = this;

    private static float ReadNumber(string text) => Tsl_InputValues.TryReadNumber(text, out float number) ? number : 0;

    private static void RaiseBoth()
    {
        Events.TriggerEvent(TslEventTypes.OnAnyVariableAddedOrRemoved);
        Events.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }
}
