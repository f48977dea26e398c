using SkiaSharp;

namespace Corvane.Testing;

// Widgets are worked with the mouse and the keys, so one that a player could not reach fails the test.
public partial class EngineDriver
{
    /// <summary>Whether a field is wide enough for the whole of its text, with the margins at both of its ends.</summary>
    public static bool ShowsItsWholeText(UiInputField field) =>
        field.Label.PreferredWidth + 2 * Theme.WideGap <= field.Rect.Width;

    /// <summary>The middle of a widget, once it is scrolled into view and known to be neither hidden nor covered.</summary>
    public Vector2 Reach(UiComponent widget)
    {
        if (!widget.Owner.IsActiveInHierarchy)
            throw new InvalidOperationException($"{widget} is hidden.");
        for (var above = widget.Transform.Parent; above is not null; above = above.Parent)
            above.Owner.Get<UiScrollView>()?.Reveal(widget);
        var point = widget.Rect.ScreenCenter;
        if (!UiHitTest.Reaches(widget))
            throw new InvalidOperationException(
                $"A press on {widget} at {point} lands on {UiHitTest.Top(point)?.Name ?? "nothing"}."
            );
        return point;
    }

    public void Click(UiComponent widget) => Click(Reach(widget));

    /// <summary>The characters of a label in the order in which they are drawn, from left to right.</summary>
    public static string AsSeen(UiText text) =>
        string.Concat(
            text.PlainText.Select((character, index) => (character, text.Block.CellOf(index).Left))
                .Where(cell => !char.IsControl(cell.character) && cell.character is not ('\u200E' or '\u200F'))
                .OrderBy(cell => cell.Left)
                .Select(cell => cell.character)
        );

    /// <summary>How far the drawn words of a label stand from the left and from the right edge of its box.</summary>
    public static (float FromLeft, float FromRight) WordsMargins(UiText text)
    {
        var cells = Enumerable
            .Range(0, text.PlainText.Length)
            .Where(index => !char.IsWhiteSpace(text.PlainText[index]))
            .Select(index => text.Block.CellOf(index))
            .ToList();
        return (cells.Min(cell => cell.Left), text.Rect.Width - cells.Max(cell => cell.Right));
    }

    /// <summary>Whether the characters of a label from one index to another are drawn on the same line.</summary>
    public static bool OnOneLine(UiText text, int first, int last) =>
        text.Block.CellOf(first).Top == text.Block.CellOf(last).Top;

    /// <summary>How far from the left edge of their box the first of a character in the words is drawn.</summary>
    public static float LeftOfCharacter(UiText text, char character) => LeftOf(text, text.PlainText.IndexOf(character));

    /// <summary>How far from the left edge of their box the character at an index of the words is drawn.</summary>
    public static float LeftOf(UiText text, int index) => text.Block.CellOf(index).Left;

    /// <summary>The one button in reach that has this name, which is its text key or its icon unless it was renamed.</summary>
    public UiButton FindButton(string name)
    {
        var shown = Scene.FindAll<UiButton>().FindAll(button => button.IsLive);
        var named = shown.FindAll(button => button.Owner.Name == name || button.Label?.Key == name);
        if (named.Count > 1)
            named = named.FindAll(UiHitTest.Reaches);
        return named is [var only]
            ? only
            : throw new InvalidOperationException(
                $"{named.Count} buttons are named {name}. Shown: {string.Join(", ", shown.Select(button => button.Owner.Name))}"
            );
    }

    public void Click(string buttonName) => Click(FindButton(buttonName));

    /// <summary>Holds a widget down for some seconds.</summary>
    public void Hold(UiComponent widget, float seconds)
    {
        MoveTo(Reach(widget));
        MouseDown();
        Run(seconds);
        MouseUp();
    }

    /// <summary>Clicks into a field and types over what it holds.</summary>
    public void Type(UiInputField field, string text)
    {
        Click(field);
        Press(Key.Control, Key.A);
        if (text.Length > 0)
            Type(text);
        else
            Press(Key.Backspace);
    }

    /// <summary>Drags a slider's handle to a value.</summary>
    public void Drag(UiSlider slider, float value)
    {
        Reach(slider);
        Drag(slider.ScreenPointOf(slider.Value), slider.ScreenPointOf(value), seconds: 0.1f);
    }

    /// <summary>Opens a drop-down and clicks one of its options.</summary>
    public void Choose(UiDropdown dropdown, int index)
    {
        Click(dropdown);
        Click(dropdown.Items[index]);
    }

    /// <summary>The interface as it would be drawn now, over a plain colour in place of the scene.</summary>
    public Texture DrawInterface(Color? background = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        surface.Canvas.Clear(UiPainter.ToSkia(background ?? Theme.Well));
        new UiRenderer().Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return Texture.Decode(png.AsSpan())!;
    }

    /// <summary>The share of its square, across and up, that an icon's drawing spans.</summary>
    public static Vector2 SpanOf(Icon icon) =>
        IconPaths.Find(icon, null)!.Bounds is var bounds
            ? new(bounds.Width / IconPaths.Grid, bounds.Height / IconPaths.Grid)
            : default;
}
