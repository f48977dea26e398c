namespace Corvane.World.Quests.Track;

/// <summary>One step of a drive: straight on, or a turn of so many degrees.</summary>
public enum Instruction
{
    Undefined,
    Straight,
    RotateRight120,
    RotateLeft120,
    RotateRight90,
    RotateLeft90,
    RotateRight72,
    RotateLeft72,
    RotateRight60,
    RotateLeft60,
    RotateRight45,
    RotateLeft45,
    RotateRight30,
    RotateLeft30,
    RotateRight15,
    RotateLeft15,
    RotateRight5,
    RotateLeft5,
}
