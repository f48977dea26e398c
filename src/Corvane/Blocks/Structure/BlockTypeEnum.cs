namespace Corvane.Blocks.Structure;

/// <summary>The kind of a block; the values are stored in programs.</summary>
public enum BlockTypeEnum
{
    simple = 0,
    condition = 1,
    loop = 2,
    operation = 3,
    trigger = 4,
    define = 5,
    none = 6,
}
