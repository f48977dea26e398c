namespace Corvane.Engine.UI.Controls;

/// <summary>A button. Its face is the image of its own object; the kit gives it a symbol and a label.</summary>
public class UiButton : UiControl
{
    private const float PressedScale = 0.95f;
    private const float HoverScale = 1.03f;

    private UiOutline? ring;

    /// <summary>Raised for every button, before its own <see cref="Clicked"/>.</summary>
    public static event Action<UiButton>? AnyClicked;

    public event Action? Clicked;

    public UiImage Face => field ??= Owner.GetOrAdd<UiImage>();

    /// <summary>Shows the icon or the picture.</summary>
    public UiImage Symbol { get; set; } = null!;

    /// <summary>The words; an icon button has none.</summary>
    public UiText? Label { get; set; }

    public Icon Icon
    {
        get => Symbol.Icon;
        set => Symbol.Icon = value;
    }

    /// <summary>The face's colour. Setting it gives the symbol and the label a colour that can be read on it.</summary>
    public Color Color
    {
        get => Face.Color;
        set
        {
            (Face.Color, var ink) = Theme.Readable(value, forText: Label is not null);
            Label?.Color = ink;
            if (ShowsIcon)
                Symbol.Color = ink;
        }
    }

    /// <summary>The colour that a white button takes, and a coloured or picture one is ringed with, while selected.</summary>
    public Color SelectedColor { get; set; } = Theme.Accent;

    /// <summary>Shows the button as the chosen one of its kind.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            ShowSelection();
        }
    }

    internal override float DrawScale =>
        IsPressed ? PressedScale
        : IsHovered && IsInteractable ? HoverScale
        : 1;

    // A picture, even one that has yet to arrive, keeps its own colours.
    private bool ShowsIcon => Symbol is { Texture: null } and ({ Icon: not Icon.None } or { IconPath: not null });

    /// <summary>Raises <see cref="Clicked"/> from code, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>The face's colour as the pointer changes it.</summary>
    internal Color Tint(Color color)
    {
        if (!(IsPressed || IsHovered) || !IsInteractable)
            return color;
        var towards =
            color.Luma > 0.9f ? Theme.Accent
            : IsPressed ? Theme.Shade
            : Color.White;
        return Color.Lerp(color, towards.WithAlpha(color.A), IsPressed ? 0.18f : 0.08f);
    }

    internal override void Submit()
    {
        AnyClicked?.Invoke(this);
        Click();
    }

    private void ShowSelection()
    {
        bool canFill =
            Face.Color == Theme.Card && Symbol is { Texture: null } && (Symbol.Icon != Icon.None || Label is not null);
        bool isFilled = IsSelected && canFill;
        var (face, ink) = isFilled ? Theme.Readable(SelectedColor, forText: Label is not null) : default;
        Face.StateColor = isFilled ? face : null;
        Symbol?.StateColor = isFilled && ShowsIcon ? ink : null;
        Label?.StateColor = isFilled ? ink : null;
        if (IsSelected && !canFill)
            (ring ??= Owner.Add<UiOutline>()).Color = SelectedColor;
        ring?.Enabled = IsSelected && !canFill;
    }
}
