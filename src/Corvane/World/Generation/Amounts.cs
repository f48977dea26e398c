namespace Corvane.World.Generation;

/// <summary>Reads tables that have one entry for each amount.</summary>
public static class Amounts
{
    public static float Choose(this AmountEnum amount, params ReadOnlySpan<float> table)
    {
        if (Enum.IsDefined(amount))
            return table[(int)amount];
        Log.Error($"Undefined for amount: {amount}");
        return 0;
    }
}
