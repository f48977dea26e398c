namespace Corvane.Blocks.Editor;

/// <summary>Keeps a press on an editor control from reaching the world while it is held.</summary>
public sealed class UISkipperMB : UiPointerEvents
{
    public static bool IsDragged { get; set; }

    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        IsDragged = true;
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        IsDragged = false;
    }
}
