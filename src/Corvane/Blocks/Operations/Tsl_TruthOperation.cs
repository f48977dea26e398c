namespace Corvane.Blocks.Operations;

/// <summary>A block that combines two truth values into "1" or "0".</summary>
public abstract class Tsl_TruthOperation : Tsl_OperationBase
{
    public string _vs0 = "";
    public string _vs1 = "";

    public override string Operation()
    {
        _vs0 = Read0().stringValue;
        _vs1 = Read1().stringValue;
        return Tsl_Truth.Of(Combine(Tsl_Truth.IsTrue(_vs0), Tsl_Truth.IsTrue(_vs1)));
    }

    protected abstract bool Combine(bool a, bool b);
}
