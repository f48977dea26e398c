namespace Corvane.Engine.UI.Controls;

/// <summary>Draws the selection and the blinking caret of a field, on the object of its label.</summary>
internal sealed class UiCaret(UiInputField input) : UiGraphic
{
    public const float Width = 2;

    internal override void Draw(UiPainter painter, Vector2 size)
    {
        if (!input.IsFocused)
            return;
        var block = input.Label.Block;
        for (int i = input.Selection.Start; i < input.Selection.End; i++)
            painter.Fill(block.CellOf(i), 0, Theme.Accent.WithAlpha(0.3f));
        var box = block.CaretAt(input.ShownCaret);
        if (!input.IsReadOnly && (GameTime.UnscaledNow - input.CaretMovedAt) % 1 < 0.6f)
            painter.Fill(box with { Right = box.Left + Width }, 0, Theme.Accent);
    }
}
