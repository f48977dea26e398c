namespace Corvane.Puzzle.Animations;

/// <summary>Moves the guide model, the copy that keeps the model's own colours.</summary>
public sealed class Guide3DModelAnimationPlayer(AnimParamType animParamType, bool isRealModel)
    : ModelAnimationPlayer(animParamType, isRealModel)
{
    public override void SetTopElement()
    {
        if (PuzzleDataManager.Instance.PuzzleGuideElements is [var first, ..])
            SetTopElement(first);
        else
            Log.Error("Unexpected no elements found");
    }
}
