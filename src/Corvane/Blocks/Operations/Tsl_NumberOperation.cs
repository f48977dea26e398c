namespace Corvane.Blocks.Operations;

/// <summary>A block of two values, read as numbers when both are numbers.</summary>
public abstract class Tsl_NumberOperation : Tsl_OperationBase
{
    public Tsl_InputValues _v0 = new("", 0, true);
    public Tsl_InputValues _v1 = new("", 0, true);

    public override string Operation()
    {
        _v0 = Read0();
        _v1 = Read1();
        return _v0.isText || _v1.isText ? WithText(_v0, _v1) : WithNumbers(_v0.floatValue, _v1.floatValue);
    }

    protected abstract string WithText(Tsl_InputValues a, Tsl_InputValues b);

    protected abstract string WithNumbers(float a, float b);
}
