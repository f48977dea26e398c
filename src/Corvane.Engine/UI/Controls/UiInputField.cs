namespace Corvane.Engine.UI.Controls;

/// <summary>A box to type in, with a caret, a selection, the clipboard and input methods.</summary>
public sealed partial class UiInputField : UiControl
{
    private string text = "";

    /// <summary>Raised whenever the text really changes, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised when the player presses Enter, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Cut to the character limit; a change by the player or by code raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            string before = text;
            SetSilently(value);
            if (text != before)
                Changed?.Invoke(text);
        }
    }

    /// <summary>The most characters that the field holds; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// Lets the player select and copy, but not type: such a field shows no caret and keeps its plain border when
    /// clicked, so that it does not look as if it took typing.
    /// </summary>
    public bool IsReadOnly
    {
        get => isReadOnly;
        set
        {
            isReadOnly = value;
            if (IsFocused)
                ShowFocusBorder();
        }
    }

    private bool isReadOnly;

    /// <summary>What the player may type.</summary>
    public UiFieldKind Kind { get; internal init; }

    /// <summary>Shows the text.</summary>
    public UiText Label { get; internal set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public UiText Placeholder { get; internal set; } = null!;

    /// <summary>The index before which typing goes in; setting it drops the selection.</summary>
    public int Caret
    {
        get => caret;
        set => MoveCaret(value, extend: false);
    }

    /// <summary>The selected characters, or nothing.</summary>
    public string SelectedText => text[Selection.Start..Selection.End];

    internal (int Start, int End) Selection => (Math.Min(caret, selectionAnchor), Math.Max(caret, selectionAnchor));

    /// <summary>The caret among the characters shown, which include those still being composed.</summary>
    internal int ShownCaret => caret + composition.Length;

    internal override bool ShowsFocusRing => false;

    protected internal override bool TakesDrags => true;

    /// <summary>Changes the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? wanted)
    {
        wanted = Truncated(wanted ?? "", CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
        if (wanted == text)
            return;
        text = wanted;
        Caret = text.Length;
    }

    /// <summary>Selects the whole text, with the caret at its end.</summary>
    public void SelectAll()
    {
        Caret = 0;
        MoveCaret(text.Length, extend: true);
    }

    protected internal override void OnFocusGained()
    {
        Caret = text.Length;
        Keyboard.TypingArea = Rect.ScreenRect;
        ShowFocusBorder();
    }

    private void ShowFocusBorder() =>
        Owner.Require<UiImage>().BorderColor = IsFocused && !IsReadOnly ? Theme.Accent : Theme.Line;

    protected internal override void OnFocusLost()
    {
        (composition, Keyboard.TypingArea) = ("", null);
        Caret = 0;
        Owner.Require<UiImage>().BorderColor = Theme.Line;
        EditEnded?.Invoke(text);
    }

    protected internal override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        int index = IndexAt(pointer);
        bool extend = IsFocused && Keyboard.IsHeld(Key.Shift);
        Focus();
        MoveCaret(index, extend);
    }

    protected internal override void OnDrag(UiPointer pointer)
    {
        base.OnDrag(pointer);
        MoveCaret(IndexAt(pointer), extend: true);
    }

    protected override void OnDestroy()
    {
        if (IsFocused)
            Keyboard.TypingArea = null;
    }

    private static string Truncated(string whole, int length) =>
        whole.Length <= length
            ? whole
            : whole[..(length > 0 && char.IsHighSurrogate(whole[length - 1]) ? length - 1 : length)];

    private int IndexAt(UiPointer pointer) => Label.Block.IndexAt(Label.ToBlock(pointer.Position));

    /// <summary>Places the words again, on the side where the language now starts reading.</summary>
    internal void FollowReadingSide() => Show();

    private void Show()
    {
        Label.Text = (Kind == UiFieldKind.Password ? new string('•', text.Length) : text).Insert(caret, composition);
        Placeholder.Visible = Label.Text.Length == 0;
        if (Kind != UiFieldKind.Multiline)
        {
            // One line of words stands at the edge where reading starts, and grows from it. While typing it grows
            // past the box and scrolls to the caret; at rest it stops at the box and shrinks to fit, as other words
            // do, so that a long name shows whole rather than cut at the box's edge.
            float side = UiLanguage.IsRightToLeft ? 1 : 0;
            var rect = Label.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(side, 0), new(side, 1), new(side, 1));
            // From the right edge the words stand back by the caret's width at rest too, so they are that much
            // narrower than the box: the margin counts on both sides.
            rect.ParentMargin = IsFocused ? null : -RestingShift.X / 2;
            Label.MinFontSize = IsFocused ? float.MaxValue : null;
        }
        Label.Rect.AnchoredPosition = IsFocused ? ShiftThatShowsCaret() : RestingShift;
    }

    // From the right edge, the words stand back by the caret's width, so that a caret after their last letter shows.
    private Vector2 RestingShift =>
        Kind != UiFieldKind.Multiline && UiLanguage.IsRightToLeft ? new(-UiCaret.Width, 0) : Vector2.Zero;

    private Vector2 ShiftThatShowsCaret()
    {
        var box = Label.Block.CaretAt(ShownCaret);
        var (room, shift) = (Label.Rect.Parent!.Size, Label.Rect.AnchoredPosition);
        if (Kind == UiFieldKind.Multiline)
            return new(0, Scrolled(shift.Y, box.Top, box.Bottom, room.Y, 0, Math.Max(0, Label.Rect.Height - room.Y)));
        // How far into the words the window's left edge stands; they are as long as they are, and the caret.
        float beyond = Label.Rect.Width + UiCaret.Width - room.X;
        if (!UiLanguage.IsRightToLeft)
            return new(-Scrolled(-shift.X, box.Left, box.Left + UiCaret.Width, room.X, 0, Math.Max(0, beyond)), 0);
        // From the right edge: words shorter than the window keep to it, longer ones scroll back to their start.
        float rightEdge = Label.Rect.Width - room.X;
        float into = Scrolled(
            rightEdge - shift.X,
            box.Left,
            box.Left + UiCaret.Width,
            room.X,
            Math.Min(0, beyond),
            beyond
        );
        return new(rightEdge - into, 0);

        static float Scrolled(float now, float start, float end, float window, float least, float most) =>
            Math.Clamp(Math.Min(Math.Max(now, end - window), start), least, most);
    }
}
