namespace Corvane.Blocks.Structure.Spots;

/// <summary>
/// The scroll viewport of a programming environment: its first child is the environment's content. While the
/// pointer is down on it, the device input treats the pointer as on the interface.
/// </summary>
public sealed class Tsl_SpotProgEnvViewport : Tsl_SpotProgrammingEnv
{
    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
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
