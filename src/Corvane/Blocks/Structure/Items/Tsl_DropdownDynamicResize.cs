namespace Corvane.Blocks.Structure.Items;

/// <summary>Widens a drop-down to fit the chosen option as it shows: its words in the player's language, and its icon.</summary>
public sealed class Tsl_DropdownDynamicResize : Component
{
    public float _minWidth = 70;
    public float _offset = 45;

    /// <summary>0 means no maximum.</summary>
    public float maxWidth;

    private UiRect? _rectTransform;
    private UiDropdown? _dropdown;

    /// <summary>Measures a text as the caption would show it; the caption's own measure by default.</summary>
    internal Func<string, float>? Measure { get; set; }

    public void Resize(int index)
    {
        // The header's drop-down asks as soon as the block is switched on, which may come before this part awakes.
        _rectTransform ??= Owner.GetOrAdd<UiRect>();
        _dropdown ??= Owner.Get<UiDropdown>();
        if (_dropdown is null)
            return;
        string option = index >= 0 && index < _dropdown.Options.Count ? _dropdown.Options[index].Text : "";
        float width = WidthFor(Measure?.Invoke(option) ?? MeasureCaption(option) + IconRoom());
        _rectTransform.Width = width;
    }

    /// <summary>The offset plus the text's width, within the minimum and, when set, the maximum.</summary>
    public float WidthFor(float textWidth) => Tsl_FitWidth.For(textWidth, _offset, _minWidth, maxWidth);

    protected override void Awake()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        _dropdown = Owner.Get<UiDropdown>();
    }

    protected override void Start() => Resize(_dropdown?.Value ?? 0);

    // The caption may have taken the words of another language while the block was hidden.
    protected override void OnEnable()
    {
        if (_dropdown is null)
            return;
        _dropdown.Changed += Resize;
        Resize(_dropdown.Value);
    }

    protected override void OnDisable()
    {
        if (_dropdown is not null)
            _dropdown.Changed -= Resize;
    }

    // The caption already shows the chosen option; an option shown in other words than its stored text is measured
    // as shown.
    private float MeasureCaption(string option)
    {
        if (_dropdown?.Label is not { } caption)
            return 0;
        if (_dropdown.Options.Any(each => each.Text == option && each.ShownKey is not null))
            return caption.PreferredWidth;
        return Tsl_FitWidth.Measure(caption, option);
    }

    private float IconRoom() => _dropdown?.Symbol is { Visible: true } ? Theme.IconSize + Theme.Gap : 0;
}
