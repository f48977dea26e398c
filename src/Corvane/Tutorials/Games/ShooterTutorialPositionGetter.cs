namespace Corvane.Tutorials.Games;

/// <summary>Places each target of the shooter exercise on an edge of the grid, never on the same side twice in a row.</summary>
public sealed class ShooterTutorialPositionGetter
{
    public static readonly float Max = Constants.GridSize * 0.5f * 1.5f;
    public static readonly float Min = -Max;

    public enum GridSideEnum
    {
        Top = 0,
        Right = 1,
        Bottom = 2,
        Left = 3,
    }

    public GridSideEnum PreviousGridSide { get; private set; } = GridSideEnum.Bottom;

    public Vector3 SetNewTargetedModelPosition(GeneratedElement element)
    {
        var position = ComputeNewTargetedModelRandomPosition();
        element.GameObject1.Transform.Position += position;
        // The shapes keep their own record of where they stand, which the hand reads to point at the target.
        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(element.Id);
        return position;
    }

    public Vector3 ComputeNewTargetedModelRandomPosition()
    {
        var side = GetGridSide();
        while (side == PreviousGridSide)
            side = GetGridSide();
        PreviousGridSide = side;
        ComputeXandZ(side, out float x, out float z);
        return new Vector3(x, 0, z);
    }

    public static GridSideEnum GetGridSide() => (GridSideEnum)Rng.Range(0, 4);

    public static void ComputeXandZ(GridSideEnum gridSide, out float x, out float z)
    {
        (x, z) = gridSide switch
        {
            GridSideEnum.Right => (Max, Rng.Range(Min, Max)),
            GridSideEnum.Left => (Min, Rng.Range(Min, Max)),
            GridSideEnum.Top => (Rng.Range(Min, Max), Max),
            _ => (Rng.Range(Min, Max), Min),
        };
    }
}
