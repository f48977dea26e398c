namespace Corvane.App.Views;

/// <summary>What the close button can stand for.</summary>
public enum CloseParameterEnum
{
    Color,
    Shape,
    SetParent,
    PaintMode,
    BackgroundColor,
}
