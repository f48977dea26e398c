namespace Corvane.Blocks.Data;

/// <summary>"1" when a list holds a value, else "0".</summary>
public sealed class Tsl_Op_ListContains : Tsl_ListBlock
{
    protected override int ListInput => 0;

    public override string Operation() => Lists?.ListContainsValue(Text(0), Text(1)) == true ? "1" : "0";
}
