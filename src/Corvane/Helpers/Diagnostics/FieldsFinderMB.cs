namespace Corvane.Helpers.Diagnostics;

/// <summary>Logs every change to a text field, to find out who writes to it.</summary>
public sealed class FieldsFinderMB : BaseBehaviour
{
    public void FindInputFields()
    {
        foreach (var box in Scene.FindAll<UiInputField>())
            box.Changed += value => Log.Info($"InputField '{box.Owner.Name}' value changed: {value}");
    }
}
