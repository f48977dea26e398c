namespace Corvane.Window.Probe;

/// <summary>Prints a line for everything that the engine hears from the host. Enter switches typing on.</summary>
internal sealed class InputReporter : Component
{
    private Vector2 _size;
    private string _typed = "";

    protected override void Update()
    {
        if (_size != Screen.Size)
            Console.WriteLine($"size {Screen.Width}x{Screen.Height}");
        _size = Screen.Size;
        foreach (var button in Enum.GetValues<MouseButton>().Where(Mouse.WasPressed))
            Console.WriteLine($"press {button} {Mouse.Position.X},{Mouse.Position.Y}");
        if (Mouse.Scroll.Y != 0)
            Console.WriteLine($"wheel {Math.Sign(Mouse.Scroll.Y)}");
        foreach (var key in Keyboard.Strokes)
            Console.WriteLine(Keyboard.IsHeld(Key.Control) ? $"key Control+{key}" : $"key {key}");
        if (Keyboard.TypedText != "")
            Console.WriteLine($"text {_typed += Keyboard.TypedText}");
        if (Keyboard.WasPressed(Key.Enter))
            Keyboard.TypingArea = new Rect(0, 0, 100, 20);
        if (Keyboard.WasReleased(Key.Enter))
            Console.WriteLine("typing");
    }

    protected override void OnQuit() => Console.WriteLine("quit");
}
