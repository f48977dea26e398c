namespace Corvane.Puzzle.Play.Dragging;

/// <summary>
/// Whether the dragged piece matches the current target: as many elements, and element by element the same size,
/// colour and shape. Any twin of the expected piece matches too; where it lies and how it is turned do not count.
/// </summary>
public sealed class PuzzleSuccessPieceDetector
{
    public static PuzzleSuccessPieceDetector Instance => field ??= new();

    /// <summary>Tolerance on each axis of a size.</summary>
    public float epsilon { get; set; } = 0.05f;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    public bool IsCorrectPiece()
    {
        var target = Data.GetGroup(Data.CurrentTargetIndex);
        var dragged = PuzzleManager.Instance.ObjectsDragger.DraggedElement?.RelatedGuideElement is { } guide
            ? Data.GetGroup(guide)
            : null;
        if (target is null || dragged is null || target.Count != dragged.Count)
            return false;
        return AreGroupSame(target.Count, target, dragged);
    }

    public bool AreGroupSame(int count, ElementsPuzzleGroup targetGroup, ElementsPuzzleGroup draggedGroup)
    {
        for (var index = 0; index < count; index++)
        {
            if (targetGroup.GetElement(index) is not { } target)
            {
                Log.Error($"Unexpected out of Range (targetElementI). i: {index}");
                return false;
            }
            if (draggedGroup.GetElement(index) is not { } dragged)
            {
                Log.Error($"Unexpected out of Range (draggedElementI). i: {index}");
                return false;
            }
            if (
                !IsSameSize(target, dragged)
                || !IsSameColor(target, dragged)
                || target.PrefabType != dragged.PrefabType
            )
                return false;
        }
        return true;
    }

    public bool IsSameSize(GeneratedElement element1, GeneratedElement element2) =>
        Vector3Helpers.Vector3Equals(element1.StandardWorldScale, element2.StandardWorldScale, epsilon);

    public static bool IsSameColor(GeneratedElement element1, GeneratedElement element2) =>
        element1.Color == element2.Color;
}
