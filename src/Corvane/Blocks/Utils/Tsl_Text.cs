/*
 * Pairs a UiText with the transform of the element that carries it, and passes reads and writes
 * straight to the control, with an empty string or false as the answer when there is none. The
 * static finders make the wrappers; the single ones answer null when no text is found, the list
 * one an empty list.
 */
namespace Corvane.Blocks.Utils;

/// <summary>Reads and drives the text of an element; the game has one family of text controls.</summary>
public sealed class Tsl_Text
{
    private readonly UiText? control;

    private Tsl_Text(Transform element, UiText? control) => (Element, this.control) = (element, control);

    public Transform Element { get; }

    public bool isNull => control is null;

    public string text
    {
        get => control?.Text ?? "";
        set
        {
            if (control is not null)
                control.Text = value;
        }
    }

    /// <summary>Whether the text catches touches.</summary>
    public bool raycastTarget
    {
        get => control?.BlocksPointer ?? false;
        set
        {
            if (control is not null)
                control.BlocksPointer = value;
        }
    }

    public UiText? Control => control;

    public static Tsl_Text? GetTslText(Transform element) =>
        element.Owner.Get<UiText>() is { } found ? new(element, found) : null;

    /// <summary>
    /// Element becomes the transform of the text found, not the one searched from, so GetComponent
    /// then looks on the child that carries the text.
    /// </summary>
    public static Tsl_Text? GetTslTextInChildren(Transform element) =>
        element.Owner.GetInChildren<UiText>(includeInactive: true) is { } found ? new(found.Transform, found) : null;

    public static List<Tsl_Text> GetTslTextsInChildren(Transform element) =>
        [
            .. element
                .Owner.GetAllInChildren<UiText>(includeInactive: true)
                .Select(found => new Tsl_Text(found.Transform, found)),
        ];

    /// <summary>A component of the wrapped text's element.</summary>
    public T? GetComponent<T>()
        where T : class => Element.Owner.Get<T>();
}
