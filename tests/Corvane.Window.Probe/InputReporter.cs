namespace Corvane.Window.Probe;

/// <summary>Prints a line for everything that the engine hears from the host.</summary>
internal sealed class InputReporter : Component
{
    private Vector2 _size;
    private bool _wasTyping;

    protected override void Update()
    {
        if (_size != Screen.Size)
            Console.WriteLine($"size {Screen.Width}x{Screen.Height}");
        // Said a frame late, by when the host has started to take text.
        if (_wasTyping)
            Console.WriteLine("typing");
        (_size, _wasTyping) = (Screen.Size, Keyboard.TypingArea is not null);
        foreach (var button in Enum.GetValues<MouseButton>().Where(Mouse.WasPressed))
            Console.WriteLine($"press {button} {Mouse.Position.X},{Mouse.Position.Y}");
        if (Mouse.Scroll.Y != 0)
            Console.WriteLine($"wheel {Math.Sign(Mouse.Scroll.Y)}");
        foreach (var key in Keyboard.Strokes)
            Console.WriteLine(Keyboard.IsHeld(Key.Control) ? $"key Control+{key}" : $"key {key}");
    }

    protected override void OnQuit() => Console.WriteLine("quit");
}
