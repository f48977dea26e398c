namespace Corvane.UI.InGame.Visibility;

/// <summary>The fields that a basic mode would hide. The game always runs in the advanced one.</summary>
public sealed class AdvancedButtonsManager
{
    public static AdvancedButtonsManager Instance => field ??= new();

    public bool IsAdvancedMode { get; set; } = true;
    public bool IsBasicMode => !IsAdvancedMode;
    public List<string> AdvancedFields { get; } = [];

    /// <summary>Switches the advanced mode on, whatever a stored configuration says.</summary>
    public void SetAdvancedMode(bool isAdvancedMode = true)
    {
        IsAdvancedMode = true;
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public bool IsAdvancedField(string fieldName) => AdvancedFields.Contains(fieldName);

    public bool IsBasicField(string fieldName) => !IsAdvancedField(fieldName);

    public bool ShouldHideButton(string fieldName) => IsBasicMode && IsAdvancedField(fieldName);
}
