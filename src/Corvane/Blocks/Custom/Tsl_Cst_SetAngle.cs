using System.Globalization;

namespace Corvane.Blocks.Custom;

/// <summary>Sets the turn between one domino and the next, in whole degrees: negative to the left, positive right.</summary>
public sealed class Tsl_Cst_SetAngle : Tsl_DominoBlock
{
    protected override void Act(I_Tsl_BlockSectionHeaderInput? input)
    {
        int angle = (int)MathF.Truncate(input?.FloatValue ?? 0);
        Log.Info("angle: " + angle.ToString(CultureInfo.InvariantCulture));
        Panel.SetAngle(angle);
    }
}
