namespace Corvane.Blocks.Structure.Spots;

/// <summary>The spot below a block, for the block that comes after it.</summary>
public sealed class Tsl_SpotOuterArea : Tsl_SpotBase;
