namespace Corvane.Blocks.Structure.Spots;

/// <summary>A place where a dragged block can be dropped.</summary>
public interface I_Tsl_Spot
{
    Transform Transform { get; }

    /// <summary>The point measured against a dragged block, in screen pixels.</summary>
    Vector2 DropPosition { get; }

    I_Tsl_Block? Block { get; }
}
