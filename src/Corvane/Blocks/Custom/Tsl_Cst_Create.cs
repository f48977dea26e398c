namespace Corvane.Blocks.Custom;

/// <summary>
/// Lays the next dominos with the panel's choices, as its create button does. Past the element limit nothing is
/// laid, the program stops and the player is told; the block still lets the program go on, so that it ends.
/// </summary>
public sealed class Tsl_Cst_Create : Tsl_InstructionBase
{
    public override void Function()
    {
        CreateTool();
        ExecuteNextInstruction();
    }

    public static void CreateTool()
    {
        SoundsController.Instance.PlayCreateSound();
        DominoSelector.ReinitI();
        CreateElementsFactory.Instance.CreateTool(fromProgram: true);
    }
}
