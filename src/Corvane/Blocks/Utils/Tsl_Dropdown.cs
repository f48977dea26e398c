namespace Corvane.Blocks.Utils;

/// <summary>
/// Reads and drives a drop-down; the game has one family of them. Option texts are values that programs store, so
/// they are shown as they stand, untranslated.
/// </summary>
public sealed class Tsl_Dropdown
{
    private Tsl_Dropdown(UiDropdown control) => Control = control;

    public UiDropdown? Control { get; }

    public bool isNull => Control is null;

    public bool enabled
    {
        get => Control?.Interactable ?? false;
        set
        {
            if (Control is not null)
                Control.Interactable = value;
        }
    }

    /// <summary>The selected index; −1 without a control.</summary>
    public int value
    {
        get => Control?.Value ?? -1;
        set
        {
            if (Control is not null)
                Control.Value = value;
        }
    }

    /// <summary>The preferred width of the caption; −1 without a control.</summary>
    public float captionTextpreferredWidth => Control?.Label?.PreferredWidth ?? -1;

    public static Tsl_Dropdown? GetTslComponent(Transform element) =>
        element.Owner.Get<UiDropdown>() is { } found ? new(found) : null;

    public static Tsl_Dropdown? GetTslComponentInChildren(Transform element) =>
        element.Owner.GetInChildren<UiDropdown>(includeInactive: true) is { } found ? new(found) : null;

    public static List<Tsl_Dropdown> GetTslComponentsInChildren(Transform element) =>
        [.. element.Owner.GetAllInChildren<UiDropdown>(includeInactive: true).Select(found => new Tsl_Dropdown(found))];

    public void ClearOptions() => Control?.SetOptions(Array.Empty<UiOption>());

    public void AddOption(string option) => AddOptions([option]);

    public void AddOptions(IEnumerable<string> options) => AddOptions(options.Select(text => new UiOption(text)));

    /// <summary>Adds options whose stored text may be shown in other words.</summary>
    public void AddOptions(IEnumerable<UiOption> options) => Control?.SetOptions([.. Control.Options, .. options]);

    public string GetOptionTextAtIndex(int index) =>
        Control is { } control && index >= 0 && index < control.Options.Count ? control.Options[index].Text : "";

    public string GetSelectedOptionText() => Control is { } control ? GetOptionTextAtIndex(control.Value) : "";

    /// <summary>The number of options; −1 without a control.</summary>
    public int GetOptionsCount() => Control?.Options.Count ?? -1;

    public int GetIndexOf(string text)
    {
        if (Control is not { } control)
            return -1;
        for (int i = 0; i < control.Options.Count; i++)
        {
            if (control.Options[i].Text == text)
                return i;
        }
        return -1;
    }

    /// <summary>Shows the selected option again, as after its options changed, with the room that it needs.</summary>
    public void RefreshShownValue()
    {
        if (Control is null)
            return;
        Control.SetSilently(Control.Value);
        Control.Owner.Get<Tsl_DropdownDynamicResize>()?.Resize(Control.Value);
    }

    public void AddValueChangedListener(Action<int> listener)
    {
        if (Control is not null)
            Control.Changed += listener;
    }

    /// <summary>Removes this one listener only: others, such as a block's own, stay.</summary>
    public void RemoveValueChangedListener(Action<int> listener)
    {
        if (Control is not null)
            Control.Changed -= listener;
    }
}
