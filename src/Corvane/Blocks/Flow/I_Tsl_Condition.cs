namespace Corvane.Blocks.Flow;

/// <summary>A block that waits for a condition, and its own reading of which texts are true.</summary>
public interface I_Tsl_Condition
{
    /// <summary>Whether the block takes this text of its condition as true.</summary>
    bool ReadsAsTrue(string value);
}
