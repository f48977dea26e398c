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
        if (_inputField is null || _rectTransform is null)
            return;
        var label = _inputField.Label;
        string shown = label.Text;
        label.Text = text;
        float textWidth = label.PreferredWidth;
        label.Text = shown;
        _rectTransform.Width = WidthFor(textWidth);
    }

    public float WidthFor(float textWidth)
    {
        float width = Math.Max(widthOffset + textWidth, minWidth);
        return maxWidth > 0 ? Math.Min(width, maxWidth) : width;
    }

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
    }

    protected override void OnDisable()
    {
        _inputField ??= Owner.Get<UiInputField>();
        if (_inputField is not null)
            _inputField.Changed -= Resize;
    }
}
