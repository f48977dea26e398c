/*
 * Computes the instruction for an index directly, with no state, so the indexes can be asked for
 * in whatever order.
 */
namespace Corvane.World.Quests.Track;

/// <summary>The instructions that drive round a regular polygon, again and again.</summary>
public sealed class PolygoneGenerator(Instruction corner, int length)
{
    public static PolygoneGenerator Triangle(int length) => new(Instruction.RotateLeft120, length);

    public static PolygoneGenerator Square(int length) => new(Instruction.RotateLeft90, length);

    public static PolygoneGenerator Pentagone(int length) => new(Instruction.RotateLeft72, length);

    public static PolygoneGenerator Hexagone(int length) => new(Instruction.RotateLeft60, length);

    /// <summary>
    /// With a length of 4, indexes 0 to 3 go straight, 4 turns, 5 to 8 go straight and 9 turns.
    /// </summary>
    public Instruction GetInstruction(int index) => index % (length + 1) == length ? corner : Instruction.Straight;
}
