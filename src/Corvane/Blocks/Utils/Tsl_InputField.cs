/*
 * Wraps a UiInputField so that callers read and drive it without null checks of their own: with no
 * control, the getters answer an empty string, false or 0, while the setters and listener methods
 * do nothing. Instances come from the static finders, which search an element's owner or its
 * children. The wrapper holds nothing but the control, so two wrappers around one field act on the
 * same text and listeners.
 */
namespace Corvane.Blocks.Utils;

/// <summary>Reads and drives a text field; the game has one family of fields.</summary>
public sealed class Tsl_InputField
{
    private Tsl_InputField(UiInputField control) => Control = control;

    public UiInputField? Control { get; }

    public bool isNull => Control is null;

    public string text
    {
        get => Control?.Text ?? "";
        set
        {
            if (Control is not null)
                Control.Text = value;
        }
    }

    public bool enabled
    {
        get => Control?.Interactable ?? false;
        set
        {
            if (Control is not null)
                Control.Interactable = value;
        }
    }

    public float preferredWidth => Control?.Label.PreferredWidth ?? 0;

    public static Tsl_InputField? GetTslComponent(Transform element) =>
        element.Owner.Get<UiInputField>() is { } found ? new(found) : null;

    /// <summary>
    /// Fields on inactive objects count too, so one in a closed panel is found; with none the
    /// result is null, not an empty wrapper.
    /// </summary>
    public static Tsl_InputField? GetTslComponentInChildren(Transform element) =>
        element.Owner.GetInChildren<UiInputField>(includeInactive: true) is { } found ? new(found) : null;

    public static List<Tsl_InputField> GetTslComponentsInChildren(Transform element) =>
        [
            .. element
                .Owner.GetAllInChildren<UiInputField>(includeInactive: true)
                .Select(found => new Tsl_InputField(found)),
        ];

    /// <summary>The end of an edit: the field lost the focus or the player pressed enter.</summary>
    public void AddEndEditListener(Action<string> listener)
    {
        if (Control is not null)
            Control.EditEnded += listener;
    }

    /// <summary>
    /// Delegates are matched by equality, so pass the method or stored delegate that was added; a
    /// lambda written afresh here would generally remove nothing.
    /// </summary>
    public void RemoveEndEditListener(Action<string> listener)
    {
        if (Control is not null)
            Control.EditEnded -= listener;
    }

    public void AddValueChangedListener(Action<string> listener)
    {
        if (Control is not null)
            Control.Changed += listener;
    }

    public void RemoveValueChangedListener(Action<string> listener)
    {
        if (Control is not null)
            Control.Changed -= listener;
    }
}
