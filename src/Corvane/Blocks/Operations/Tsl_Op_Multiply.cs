namespace Corvane.Blocks.Operations;

/// <summary>
/// The product of two numbers; a number times a text repeats the text that many times, cut toward zero, and never
/// beyond 10,000 characters. Two texts are both 0, so "0".
/// </summary>
public sealed class Tsl_Op_Multiply : Tsl_NumberOperation
{
    protected override string WithText(Tsl_InputValues a, Tsl_InputValues b)
    {
        if (a.isText && b.isText)
            return Format(a.floatValue * b.floatValue);
        var (text, count) = a.isText ? (a.stringValue, b.floatValue) : (b.stringValue, a.floatValue);
        return Repeat(text, count);
    }

    protected override string WithNumbers(float a, float b) => Format(a * b);

    /// <summary>The text <paramref name="count"/> times over, cut toward zero, at most <see cref="Tsl_OperationBase.MaxTextLength"/> characters.</summary>
    public static string Repeat(string text, float count)
    {
        if (text.Length == 0 || !(count >= 1))
            return "";
        double whole = Math.Truncate((double)count);
        int times = (int)Math.Min(whole, MaxTextLength / text.Length + 1);
        var built = new System.Text.StringBuilder(Math.Min(times * text.Length, MaxTextLength + text.Length));
        for (int i = 0; i < times && built.Length < MaxTextLength; i++)
            built.Append(text);
        return built.Length > MaxTextLength ? built.ToString(0, MaxTextLength) : built.ToString();
    }
}
