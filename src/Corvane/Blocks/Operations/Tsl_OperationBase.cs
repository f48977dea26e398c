using System.Globalization;

namespace Corvane.Blocks.Operations;

/// <summary>A value block: its result is text, numbers written with a full stop.</summary>
public abstract class Tsl_OperationBase : Tsl_InstructionBase
{
    /// <summary>The longest text a value block gives: repeating a text a huge number of times stops here.</summary>
    public const int MaxTextLength = 10_000;

    public I_Tsl_BlockSectionHeaderInput? _input0;
    public I_Tsl_BlockSectionHeaderInput? _input1;

    /// <summary>A number as a block gives it: the general text of a 32-bit float.</summary>
    public static string Format(float number) => number.ToString(CultureInfo.InvariantCulture);

    protected Tsl_InputValues Read0()
    {
        _input0 = FirstInput(0);
        return _input0?.InputValues ?? new("", 0, true);
    }

    protected Tsl_InputValues Read1()
    {
        _input1 = FirstInput(1);
        return _input1?.InputValues ?? new("", 0, true);
    }
}
