/*
 * Turns the state of the keyboard into edits, caret moves and clipboard work. ReadKeys takes the
 * composition first, then typed text, then key strokes, with shortcuts tried before plain keys.
 * The player's changes to the text end in Replace, and caret moves in MoveCaret, which also shows
 * the field anew. The selection is the span between caret and selectionAnchor, empty when they are
 * equal.
 */
namespace Corvane.Engine.UI.Controls;

public sealed partial class UiInputField
{
    private int caret;
    private int selectionAnchor;
    /// <summary>
    /// The unfinished input last shown; Show draws it at the caret, but it is not part of the text.
    /// </summary>
    private string composition = "";

    /// <summary>When the caret last moved, so that it does not blink away under the typing.</summary>
    internal float CaretMovedAt { get; private set; }

    internal void ReadKeys()
    {
        Keyboard.TypingArea = Rect.ScreenRect;
        // While an input method composes, and as it commits, the keys are its own.
        bool isComposing = composition.Length > 0 || Keyboard.Composition.Length > 0;
        if (composition != Keyboard.Composition && !IsReadOnly)
        {
            composition = Keyboard.Composition;
            Show();
        }
        if (Keyboard.TypedText.Length > 0)
            Insert(Keyboard.TypedText);
        // The focus is checked before each stroke, since Enter, Escape or Tab can give it up, and
        // the strokes after that are no longer the field's.
        for (int i = 0; i < Keyboard.Strokes.Count && IsFocused && !isComposing; i++)
        {
            if (!Keyboard.IsHeld(Key.Control) || !RunShortcut(Keyboard.Strokes[i]))
                RunKey(Keyboard.Strokes[i]);
        }
    }

    private bool RunShortcut(Key key)
    {
        // Copying comes before the cut, as Replace drops the selection. In a read-only field
        // Ctrl+X only copies.
        if (key is Key.C or Key.X && SelectedText.Length > 0 && Kind != UiFieldKind.Password)
            Runtime.Host.Clipboard = SelectedText;
        if (key == Key.A)
            SelectAll();
        else if (key == Key.X)
            Replace(Selection, "");
        else if (key == Key.V)
            Insert(Runtime.Host.Clipboard);
        return key is Key.A or Key.C or Key.X or Key.V;
    }

    private void RunKey(Key key)
    {
        bool extend = Keyboard.IsHeld(Key.Shift);
        bool hasSelection = caret != selectionAnchor;
        switch (key)
        {
            case Key.Backspace:
                // At the start of the text Previous gives 0, so the range is empty and nothing
                // changes.
                Replace(hasSelection ? Selection : (Previous(), caret), "");
                break;
            case Key.Delete:
                Replace(hasSelection ? Selection : (caret, Next()), "");
                break;
            case Key.Left or Key.Right:
                // In text that starts from the right, the left arrow goes forward.
                bool goesBack = key == Key.Left != Bidi.StartsRightToLeft(text);
                // Without Shift, an arrow leaves a selection at its edge: from one of 2 to 5, back
                // lands on 2 and forward on 5.
                var (before, after) = hasSelection && !extend ? Selection : (Previous(), Next());
                MoveCaret(goesBack ? before : after, extend);
                break;
            case Key.Up or Key.Down:
                var box = Label.Block.CaretAt(caret);
                MoveCaret(
                    Label.Block.IndexAt(new(box.Left, box.MidY + (key == Key.Up ? -box.Height : box.Height))),
                    extend
                );
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, extend);
                break;
            case Key.Enter when Kind == UiFieldKind.Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                UiFocus.Selected = null;
                Submitted?.Invoke(text);
                break;
            case Key.Escape or Key.Tab:
                UiFocus.Selected = null;
                break;
        }
    }

    // The caret steps over a whole letter with its marks, and never into a surrogate pair.
    private int Previous() =>
        System.Globalization.StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    private int Next() => caret + System.Globalization.StringInfo.GetNextTextElementLength(text, caret);

    private void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, text.Length);
        // An index inside a surrogate pair moves before it: in one plain letter and an emoji, 2
        // becomes 1.
        if (caret > 0 && caret < text.Length && char.IsLowSurrogate(text[caret]))
            caret--;
        if (!extend)
            selectionAnchor = caret;
        CaretMovedAt = GameTime.UnscaledNow;
        Show();
    }

    private void Insert(string typed)
    {
        typed = string.Concat(typed.Where(Accepts));
        // Selected characters make room, as they are replaced: limit 10, length 9 and 3 selected
        // leave 4.
        if (CharacterLimit > 0)
            typed = Truncated(typed, Math.Max(0, CharacterLimit - text.Length + SelectedText.Length));
        // Input that is filtered away whole leaves the selection alone instead of deleting it.
        if (typed.Length > 0)
            Replace(Selection, typed);
    }

    private bool Accepts(char character) =>
        Kind switch
        {
            UiFieldKind.Integer => char.IsAsciiDigit(character) || character == '-',
            UiFieldKind.Decimal => char.IsAsciiDigit(character) || character is '-' or '.' or ',',
            _ => !char.IsControl(character) || (character == '\n' && Kind == UiFieldKind.Multiline),
        };

    private void Replace((int Start, int End) range, string with)
    {
        if (IsReadOnly || !IsInteractable)
            return;
        string before = text;
        // The text is set before the caret, which is clamped to its length; Changed comes last, so
        // that handlers see both in step.
        text = text[..range.Start] + with + text[range.End..];
        Caret = range.Start + with.Length;
        if (text != before)
            Changed?.Invoke(text);
    }
}
