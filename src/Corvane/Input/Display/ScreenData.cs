namespace Corvane.Input.Display;

/// <summary>A state of the screen, kept to notice a change.</summary>
public readonly record struct ScreenData(int Width, int Height)
{
    public static ScreenData Current => new(Screen.Width, Screen.Height);

    public override string ToString() =>
        $"Width: {Width} Height: {Height} Orientation: {(Height < Width ? "Landscape" : "Portrait")}";
}
