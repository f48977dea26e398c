using System.Globalization;

namespace Corvane.Blocks.Data;

/// <summary>How many values a list holds; a list that does not exist reads as one empty value.</summary>
public sealed class Tsl_Op_ListLength : Tsl_ListBlock
{
    protected override int ListInput => 0;

    public override string Operation() =>
        (Lists?.GetListStringValues(Text(0)).Count ?? 1).ToString(CultureInfo.InvariantCulture);
}
