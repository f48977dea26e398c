using System.Globalization;

namespace Corvane.Blocks.Data;

/// <summary>The place of the first value equal to a text, from 0; "-1" when there is none.</summary>
public sealed class Tsl_Op_IndexOfValueAtList : Tsl_ListBlock
{
    protected override int ListInput => 1;

    public override string Operation() =>
        (Lists?.GetValueIndexAtList(Text(1), Text(0)) ?? -1).ToString(CultureInfo.InvariantCulture);
}
