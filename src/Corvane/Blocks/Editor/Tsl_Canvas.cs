namespace Corvane.Blocks.Editor;

/// <summary>The canvas of an editor part, taken on first use.</summary>
public sealed class Tsl_Canvas : Component
{
    private UiCanvas? _canvas;

    public UiCanvas? Canvas => _canvas.Exists() ? _canvas : _canvas = Owner.Get<UiCanvas>();
}
