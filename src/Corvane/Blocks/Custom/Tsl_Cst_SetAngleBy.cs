namespace Corvane.Blocks.Custom;

/// <summary>
/// Sets the turn so that so many dominos make a quarter turn: 4 gives 22.5 degrees. No dominos at all make no turn
/// that can be laid, so 0 (and any text, which reads as 0) leaves the angle as it was.
/// </summary>
public sealed class Tsl_Cst_SetAngleBy : Tsl_DominoBlock
{
    protected override void Act(I_Tsl_BlockSectionHeaderInput? input)
    {
        int count = (int)MathF.Truncate(input?.FloatValue ?? 0);
        if (count == 0)
        {
            Log.Info("A quarter turn cannot be made of no dominos; the angle stays");
            return;
        }
        Panel.SetAngleBy(count);
    }
}
