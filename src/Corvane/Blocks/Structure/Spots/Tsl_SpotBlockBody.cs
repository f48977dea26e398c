namespace Corvane.Blocks.Structure.Spots;

/// <summary>The spot of a body: a block dropped here becomes the body's first child.</summary>
public sealed class Tsl_SpotBlockBody : Tsl_SpotBase;
