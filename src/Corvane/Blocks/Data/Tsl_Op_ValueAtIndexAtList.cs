namespace Corvane.Blocks.Data;

/// <summary>The value at a place of a list; nothing outside it or for a place that is text.</summary>
public sealed class Tsl_Op_ValueAtIndexAtList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override string Operation() => Index(0) is { } index ? Lists?.GetListStringValue(Text(1), index) ?? "" : "";
}
