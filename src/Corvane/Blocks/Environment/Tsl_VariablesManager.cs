namespace Corvane.Blocks.Environment;

/// <summary>The program's variables: named text values, global to every stack; names compare exactly.</summary>
public sealed class Tsl_VariablesManager : Component, I_Tsl_VariablesManager
{
    public static Tsl_VariablesManager? instance;

    public Dictionary<string, string> variablesList = [];

    public bool ContainsVariable(string name) => variablesList.ContainsKey(name);

    public void AddOrUpdateVariable(string name, string value)
    {
        bool isNew = !variablesList.ContainsKey(name);
        variablesList[name] = value;
        if (isNew)
            Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnAnyVariableAddedOrRemoved);
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnAnyVariableValueChanged);
    }

    public void RemoveVariable(string name)
    {
        variablesList.Remove(name);
        Tsl_MainEventsManager.Instance.TriggerEvent(TslEventTypes.OnAnyVariableAddedOrRemoved);
    }

    public string GetVariableStringValue(string name) => variablesList.GetValueOrDefault(name, "");

    /// <summary>The value as a finite number; 0 when missing, unreadable or not finite.</summary>
    public float GetVariableFloatValue(string name) =>
        Tsl_InputValues.TryReadNumber(GetVariableStringValue(name), out float number) ? number : 0;

    public Tsl_InputValues GetVariableValues(string name) =>
        variablesList.TryGetValue(name, out var value) ? Tsl_InputValues.Of(value) : new("", 0, false);

    /// <summary>Makes the variable's row in the palette, as a loaded program that names it needs.</summary>
    public void CreateAndAddVarToPanel(string name) =>
        Scene.Find<Tsl_UI_NewVariablePanel>(includeInactive: true)?.CreateVariable(name);

    protected override void Awake()
    {
        instance = this;
        variablesList = [];
    }
}
