namespace Corvane.Blocks.Data;

/// <summary>
/// Adds an amount to a variable: two numbers make their sum, and where either is text the amount is written after the
/// value ("abc" and 1 make "abc1"). A variable that does not exist yet starts from nothing, which reads as 0. A block
/// whose variable was deleted names none, and changes nothing.
/// </summary>
public sealed class Tsl_Ins_AddVariable : Tsl_VariableBlock
{
    public string _vs0 = "";
    public Tsl_InputValues _v1 = new("", 0, true);
    public Tsl_InputValues _varValues = new("", 0, false);

    public override void Function()
    {
        _vs0 = Text(0);
        _v1 = FirstInput(1)?.InputValues ?? new("", 0, true);
        if (Variables is { } variables && _vs0.Length > 0)
        {
            _varValues = variables.GetVariableValues(_vs0);
            string value =
                _varValues.isText || _v1.isText
                    ? _varValues.stringValue + _v1.stringValue
                    : Tsl_OperationBase.Format(_varValues.floatValue + _v1.floatValue);
            variables.AddOrUpdateVariable(_vs0, value);
        }
        ExecuteNextInstruction();
    }
}
