namespace Corvane.Engine.UI.Drawing;

/// <summary>The way a partly filled image grows.</summary>
public enum UiFillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}
