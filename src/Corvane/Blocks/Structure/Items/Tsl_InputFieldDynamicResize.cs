/*
 * Listens to a text field while enabled and sets the rectangle's width from each new text. The
 * text is measured with the field's own label, then padded and kept within the limits by
 * Tsl_FitWidth.
 */
namespace Corvane.Blocks.Structure.Items;

/// <summary>Widens a text field to fit its text.</summary>
public sealed class Tsl_InputFieldDynamicResize : Component
{
    public float minWidth = 70;
    public float widthOffset = 35;

    /// <summary>0 means no maximum.</summary>
    public float maxWidth;

    private UiRect? _rectTransform;
    private UiInputField? _inputField;

    public void Resize(string text)
    {
        // Without both the field and the rectangle, which Awake looks up, a call changes nothing.
        if (_inputField is null || _rectTransform is null)
            return;
        _rectTransform.Width = WidthFor(Tsl_FitWidth.Measure(_inputField.Label, text));
    }

    /// <summary>
    /// With the default values, a text 20 wide gives the minimum, 70, and one 100 wide gives 135.
    /// </summary>
    public float WidthFor(float textWidth) => Tsl_FitWidth.For(textWidth, widthOffset, minWidth, maxWidth);

    protected override void Awake()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        _inputField = Owner.Get<UiInputField>();
    }

    protected override void OnEnable()
    {
        _inputField ??= Owner.Get<UiInputField>();
        if (_inputField is not null)
            _inputField.Changed += Resize;
        // Text may have come while it was hidden.
        Resize(_inputField?.Text ?? "");
    }

    protected override void OnDisable()
    {
        _inputField ??= Owner.Get<UiInputField>();
        if (_inputField is not null)
            _inputField.Changed -= Resize;
    }
}
