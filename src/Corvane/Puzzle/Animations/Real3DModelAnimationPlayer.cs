namespace Corvane.Puzzle.Animations;

/// <summary>Moves the painted model, that is the pieces the player paints.</summary>
public sealed class Real3DModelAnimationPlayer(AnimParamType animParamType, bool isRealModel)
    : ModelAnimationPlayer(animParamType, isRealModel)
{
    public override void SetTopElement()
    {
        if (PuzzleDataManager.Instance.PuzzleRealElements is [var first, ..])
            SetTopElement(first);
        else
            Log.Error("Unexpected no elements found");
    }
}
