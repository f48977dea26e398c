namespace Corvane.Race.Tracks.Checkpoints;

/// <summary>Finds the start line's pillars and middle part, which its highlight turns and pulses.</summary>
public sealed class StartlineCheckpointHighlighter
{
    public static StartlineCheckpointHighlighter Instance => field ??= new();

    /// <summary>The part at the greatest x, measured across the start line.</summary>
    public GeneratedElement? LeftPillarTopElement { get; set; }

    /// <summary>The part at the smallest x.</summary>
    public GeneratedElement? RightPillarTopElement { get; set; }

    /// <summary>The part nearest to x = 0, which pulses too when all the top parts share one colour.</summary>
    public GeneratedElement? MiddleTopElement { get; set; }

    public Vector3 RotationAxis { get; set; } = Vector3.Up;
    public bool AllElementsHaveTheSameColor { get; set; }

    public void Clear()
    {
        (LeftPillarTopElement, RightPillarTopElement, MiddleTopElement) = (null, null, null);
        AllElementsHaveTheSameColor = false;
        RotationAxis = Vector3.Up;
    }

    public void DetectPillars(IReadOnlyCollection<GeneratedElement> topElements)
    {
        LeftPillarTopElement = GeneratedElementHelpers.GetMostRight(topElements);
        RightPillarTopElement = GeneratedElementHelpers.GetMostLeft(topElements);
        MiddleTopElement = GeneratedElementHelpers.GetMostCentered(topElements);
        RotationAxis = Vector3.Up;
        AllElementsHaveTheSameColor = ColorHelpersOnElement.AreAllElementsTheSameColor(topElements);
    }

    /// <summary>The pillars of a placed start line: its parts are measured with the line turned straight.</summary>
    public void DetectPillars(GeneratedElement startlineTopElement) => StoreRestoreAngleStartline(startlineTopElement);

    public void StoreRestoreAngleStartline(GeneratedElement? startlineTopElement)
    {
        if (startlineTopElement is null)
        {
            Log.Error("Unexpected null startlineTopElement");
            return;
        }
        if (!startlineTopElement.GameObject1.Exists())
        {
            Log.Error($"Unexpected GameObject1 is null on element {startlineTopElement.id}");
            return;
        }
        var transform = startlineTopElement.GameObject1.Transform;
        var kept = transform.Rotation;
        transform.Rotation = Quaternion.Identity;
        var children = GetElementsInsideTheTopInvisibleElement(startlineTopElement);
        DetectPillars(children);
        RotationAxis = transform.Up;
        AllElementsHaveTheSameColor = ColorHelpersOnElement.AreAllElementsTheSameColor(children);
        transform.Rotation = kept;
    }

    public static List<GeneratedElement> GetElementsInsideTheTopInvisibleElement(
        GeneratedElement startlineTopElement
    ) => startlineTopElement.GetActiveChildren();

    public void LogTopElements(List<GeneratedElement> topElements) { }
}
