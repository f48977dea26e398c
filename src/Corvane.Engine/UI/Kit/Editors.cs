namespace Corvane.Engine.UI.Kit;

/// <summary>Controls that hold a value. The callback hears every later change, but not the first value.</summary>
public static class Editors
{
    private const float HandleSize = 32;
    private const float TrackWidth = 12;

    /// <summary>
    /// A switch, with words beside it if it is given a key. Its off side is where reading starts, on the left or, in
    /// a language read from the right, on the right.
    /// </summary>
    public static UiToggle Toggle(
        this UiComponent parent,
        string? key = null,
        bool isOn = false,
        Action<bool>? onChanged = null
    )
    {
        var toggle = parent.BlankToggle(key, isOn, onChanged);
        var track = toggle.Decoration("Track", Theme.Line).Sized(64, 36).Rounded();
        var knob = track.Decoration("Knob", Theme.Card).Sized(28).Rounded().With(image => image.Shadow = 2);
        var tick = knob.Symbol(Icon.CheckBold, 18).Tinted(Theme.Go);
        toggle.Look = on =>
        {
            (track.Color, tick.Visible) = (on ? Theme.Go : Color.Lerp(Theme.Line, Theme.SoftInk, 0.25f), on);
            knob.At(on != UiLanguage.IsRightToLeft ? Anchor.Right : Anchor.Left, 4);
        };
        return toggle.Labelled(key);
    }

    /// <summary>A box to tick; in a group, a round one of which only one is on.</summary>
    public static UiToggle Checkbox(
        this UiComponent parent,
        string? key = null,
        bool isOn = false,
        Action<bool>? onChanged = null,
        UiToggleGroup? group = null
    )
    {
        var toggle = parent.BlankToggle(key, isOn, onChanged);
        var box = toggle.Decoration("Box", Theme.Card).Sized(36).Rounded(group is null ? 10 : UiImage.Round);
        var tick = box.Symbol(Icon.CheckBold, 24).Tinted(Color.White);
        box.BorderColor = Color.Lerp(Theme.Line, Theme.SoftInk, 0.4f);
        toggle.Group = group;
        toggle.Look = on =>
            (box.Color, box.BorderWidth, tick.Visible) = (on ? Theme.Accent : Theme.Card, on ? 0 : 3, on);
        return toggle.Labelled(key);
    }

    public static UiSlider Slider(
        this UiComponent parent,
        float min = 0,
        float max = 1,
        float value = 0,
        Action<float>? onChanged = null,
        bool wholeNumbers = false,
        bool vertical = false
    )
    {
        const float End = HandleSize / 2;
        const float Side = -TrackWidth / 2;
        var area = parent.Box(Color.Clear).Named("Slider");
        var slider = area.Owner.Add(new UiSlider { IsVertical = vertical });
        slider.Track = area.Decoration("Track", Theme.Line).Rounded();
        if (vertical)
            slider
                .Sized(Theme.MinTarget, Theme.ControlWidth)
                .Track.Spanning(new(0.5f, 0), new(0.5f, 1), new Insets(Side, End));
        else
            slider
                .Sized(Theme.ControlWidth, Theme.MinTarget)
                .Track.Spanning(new(0, 0.5f), new(1, 0.5f), new Insets(End, Side));
        slider.Filled = slider.Track.Decoration("Filled", Theme.Accent).Rounded().Fill();
        slider.Handle = slider.Track.Decoration("Handle", Theme.Card).Sized(HandleSize).Rounded();
        (slider.Handle.Shadow, slider.Handle.BorderWidth, slider.Handle.BorderColor) = (3, 5, Theme.Accent);
        (slider.Min, slider.Max, slider.WholeNumbers, slider.Value) = (min, max, wholeNumbers, value);
        slider.Rect.CanNarrow = !vertical;
        slider.Changed += onChanged;
        return slider;
    }

    /// <summary>A drop-down of text keys; for other words, icons or pictures, see <see cref="UiDropdown.SetOptions(IEnumerable{UiOption})"/>.</summary>
    public static UiDropdown Dropdown(
        this UiComponent parent,
        IEnumerable<string>? keys = null,
        int value = 0,
        Action<int>? onChanged = null
    )
    {
        var dropdown = parent.LabelledButton<UiDropdown>(Icon.None, "").Wide(Theme.ControlWidth).Named("Drop-down");
        dropdown.Label!.Aligned(TextAlign.Left).Grow().RichText = false;
        // Read from the right, the chosen words start at the right and the arrow stands at the left.
        (dropdown.Owner.Require<UiRow>().FollowsReadingSide, dropdown.Label!.StartsOnReadingSide) = (true, true);
        dropdown.Symbol(Icon.ChevronDown, 28).Tinted(Theme.Accent);
        dropdown.SetOptions((keys ?? []).Select(key => UiOption.Keyed(key))).Value = value;
        dropdown.Rect.CanNarrow = true;
        dropdown.Changed += onChanged;
        return dropdown;
    }

    /// <summary>A box to type in, which shows the words of <paramref name="placeholderKey"/> while it is empty.</summary>
    public static UiInputField Field(
        this UiComponent parent,
        string placeholderKey = "",
        Action<string>? onChanged = null,
        UiFieldKind kind = UiFieldKind.Text,
        int characterLimit = 0
    )
    {
        bool isTall = kind == UiFieldKind.Multiline;
        var box = parent
            .Box(Theme.Well)
            .Named("Field")
            .Sized(Theme.ControlWidth, isTall ? 144 : Theme.ControlHeight)
            .Rounded(Theme.Radius);
        (box.BorderWidth, box.Rect.CanNarrow) = (2, true);
        var input = box.Owner.Add(new UiInputField { Kind = kind, CharacterLimit = characterLimit });
        var window = box.Panel("Window").Fill(new Insets(Theme.WideGap, isTall ? Theme.SmallRadius : 2)).Masked();
        var align = isTall ? TextAlign.TopLeft : TextAlign.Left;
        input.Placeholder = window.Label(placeholderKey).Aligned(align).Tinted(Theme.SoftInk).Fill();
        input.Placeholder.StartsOnReadingSide = true;
        var label = input.Label = window.Words().Aligned(align).AtLeast(UiCaret.Width);
        (label.Wrap, label.MinFontSize, label.Rect.Pivot) = (isTall, float.MaxValue, Vector2.Up);
        label.StartsOnReadingSide = true;
        label.Spanning(isTall ? Vector2.Up : Vector2.Zero, isTall ? Vector2.One : Vector2.Up);
        label.Owner.Add(new UiCaret(input));
        input.Changed += onChanged;
        return input;
    }

    /// <summary>An area for a floating joystick; size and place it like any widget.</summary>
    public static UiJoystick Joystick(this UiComponent parent) => parent.Joystick<UiJoystick>();

    /// <inheritdoc cref="Joystick"/>
    public static T Joystick<T>(this UiComponent parent)
        where T : UiJoystick, new()
    {
        var area = parent.Box(Color.Clear).Named("Joystick").Sized(320);
        var ring = area.JoystickPicture().Hidden();
        return area.Owner.Add<T>(stick =>
            (stick.Base, stick.Knob) = (ring, ring.Transform.Children[0].Owner.Require<UiImage>())
        );
    }

    private static UiToggle BlankToggle(this UiComponent parent, string? key, bool isOn, Action<bool>? onChanged)
    {
        var row = parent.Row(Theme.SmallRadius).AtLeast(Theme.MinTarget, Theme.MinTarget).Named(key ?? "Toggle");
        row.Align = key is null ? Anchor.Center : Anchor.Left;
        // The switch or the box first, then its words, from the side where reading starts.
        row.FollowsReadingSide = true;
        row.Owner.Add(new UiImage { Color = Color.Clear });
        var toggle = row.Owner.Add(new UiToggle { IsOn = isOn });
        toggle.Changed += onChanged;
        return toggle;
    }

    private static UiToggle Labelled(this UiToggle toggle, string? key) =>
        toggle.With(_ =>
            toggle.Label = key is null
                ? null
                : toggle.Label(key).Aligned(TextAlign.Left).With(label => label.StartsOnReadingSide = true)
        );
}
