namespace Corvane.Blocks.Operations;

/// <summary>Turns true into "0" and false into "1"; any other text is reversed, any other number negated.</summary>
public sealed class Tsl_Op_Not : Tsl_OperationBase
{
    public Tsl_InputValues _v0 = new("", 0, true);

    public override string Operation()
    {
        _v0 = Read0();
        string text = _v0.stringValue;
        if (text is "1" or "true")
            return "0";
        if (text is "0" or "false")
            return "1";
        if (_v0.isText)
        {
            var reversed = text.ToCharArray();
            Array.Reverse(reversed);
            return new string(reversed);
        }
        return Format(-_v0.floatValue);
    }
}
