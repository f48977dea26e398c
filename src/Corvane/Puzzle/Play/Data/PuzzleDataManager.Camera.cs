/*
 * Keeps what the puzzle camera needs to know and switches it between two centres. StoreModelData
 * supplies the values of the whole model; UpdateTargetedObject picks one object, collects its
 * branch of elements and derives that object's highest, lowest and middle. The GetCurrent methods
 * then return the object's values while TargetedObjectTopParent is set and the model's values
 * otherwise, so ResetTargetedObject switches back by clearing it. Distance and elevation are
 * measured from whichever middle is current.
 */
namespace Corvane.Puzzle.Play.Data;

// What the camera turns round: the whole model, or the object of it that the colour game is painting.
public sealed partial class PuzzleDataManager
{
    private const float TargetChangeWindow = 0.3f;
    private const float ZoomOutLimitCoeff = 5;

    private float _cameraTargetUpdatedLastTime;

    public CameraData? CameraData { get; set; }
    public FileVersion FileVersion { get; set; }
    public bool IsMultiObjects { get; set; }
    public bool IsSingleObject => !IsMultiObjects;
    public Vector3 ModelSize { get; set; }
    public Vector3 MiddleWorldPosition { get; set; }
    public Vector3 TargetedObjectMiddleWorldPosition { get; set; }
    public GeneratedElement? HighestElement { get; set; }
    public GeneratedElement? LowestElement { get; set; }
    public bool AnyTargetedElements { get; set; }
    public GeneratedElement? TargetedObjectTopParent { get; set; }
    public List<GeneratedElement>? TargetedObjectElements { get; set; }
    public GeneratedElement? HighestTargetedElement { get; set; }
    public GeneratedElement? LowestTargetedElement { get; set; }

    /// <summary>
    /// Keeps a clone, so the stored data is a separate object from the caller's.
    /// </summary>
    public void StoreCameraData(CameraData cameraData, FileVersion fileVersion) =>
        (CameraData, FileVersion) = (cameraData.Clone(), fileVersion);

    public void StoreModelData(
        Vector3 modelSize,
        Vector3 middleWorldPosition,
        GeneratedElement? highestElement,
        GeneratedElement? lowestElement
    ) =>
        (ModelSize, MiddleWorldPosition, HighestElement, LowestElement) = (
            modelSize,
            middleWorldPosition,
            highestElement,
            lowestElement
        );

    /// <summary>The highest and lowest by the middle of their shapes; the earlier one wins a tie.</summary>
    public static void ComputeHighestAndLowestElements(
        IReadOnlyList<GeneratedElement>? elements,
        out GeneratedElement? highestElement,
        out GeneratedElement? lowestElement
    )
    {
        (highestElement, lowestElement) = (null, null);
        if (elements is not { Count: > 0 })
        {
            // Null and empty lists both end here, with both results left null.
            Log.Error("Unexpected no element");
            return;
        }
        (highestElement, lowestElement) = (elements[0], elements[0]);
        foreach (var element in elements)
        {
            var height = element.RealCenterWorldPosition.Y;
            if (height > highestElement.RealCenterWorldPosition.Y)
                highestElement = element;
            if (height < lowestElement.RealCenterWorldPosition.Y)
                lowestElement = element;
        }
    }

    public void ComputeSingleOrMultiObjectCentering() => IsMultiObjects = ComputeIsMultiObjects();

    /// <summary>
    /// Skip(1).Any() stops at the second match, so a model with no such element, or with one,
    /// counts as a single object.
    /// </summary>
    public bool ComputeIsMultiObjects() => GetElementsWithTopCategories().Skip(1).Any();

    public IEnumerable<GeneratedElement> GetElementsWithTopCategories() =>
        (PuzzleGuideElements ?? []).Where(Registry.HasATopCategory);

    public void UpdateTargetedObject(GeneratedElement topParent)
    {
        // Choosing the same object again must not replay the sound, recentre the scrollbar or
        // restart the time window.
        if (topParent == TargetedObjectTopParent)
            return;
        ColorGameMB.Instance.RecenterScrollbar(true);
        TargetedObjectTopParent = topParent;
        UpdateCameraTargetUpdatedTime();
        Registry.SetInitialElement(topParent);
        Registry.GetSelfAndAllSubElements(out var branch, topParent.Id, stopWhenChildHasSpecificCategories: true);
        // Has to be set before the next call, which reads it.
        TargetedObjectElements = branch;
        ComputeHighestAndLowestElements();
    }

    public void ResetTargetedObject()
    {
        // Tested before the flag is cleared below, so a reset without a target makes no sound. The
        // targeted highest, lowest and middle keep old values, which the GetCurrent methods ignore
        // once the parent is null.
        if (AnyTargetedElements)
            UpdateCameraTargetUpdatedTime();
        TargetedObjectTopParent = null;
        AnyTargetedElements = false;
        TargetedObjectElements = null;
    }

    public void ComputeHighestAndLowestElements()
    {
        (HighestTargetedElement, LowestTargetedElement) = (null, null);
        if (TargetedObjectElements is null)
        {
            AnyTargetedElements = false;
            return;
        }
        AnyTargetedElements = TargetedObjectElements.Count > 0;
        // An empty branch stops here, since the static overload would log it as an error.
        if (!AnyTargetedElements)
            return;
        ComputeHighestAndLowestElements(TargetedObjectElements, out var highest, out var lowest);
        (HighestTargetedElement, LowestTargetedElement) = (highest, lowest);
        // The middle changes only if the size could be computed; otherwise it keeps its previous
        // value.
        if (
            ElementCubicSizeComputer.ComputeModelCubicSize(
                TargetedObjectElements,
                useLocalSpace: true,
                out _,
                out var middle,
                stopWhenChildHasSpecificCategories: true
            )
        )
            TargetedObjectMiddleWorldPosition = middle;
    }

    public void UpdateCameraTargetUpdatedTime()
    {
        PuzzleSoundsPlayer.Instance.PlayCameraTargetUpdated();
        _cameraTargetUpdatedLastTime = GameTime.Now;
    }

    /// <summary>
    /// With a change at 10.0, this is true at 10.2 and false at 10.5.
    /// </summary>
    public bool WasCameraJustMovedToDifferentCenter() =>
        GameTime.Now - _cameraTargetUpdatedLastTime < TargetChangeWindow;

    public Vector3 GetCurrentMidPosition() =>
        TargetedObjectTopParent is not null ? TargetedObjectMiddleWorldPosition : MiddleWorldPosition;

    /// <summary>
    /// Null for a target without elements; it does not fall back to the whole model.
    /// </summary>
    public GeneratedElement? GetCurrentHighestElement() =>
        TargetedObjectTopParent is not null ? HighestTargetedElement : HighestElement;

    public GeneratedElement? GetCurrentLowestElement() =>
        TargetedObjectTopParent is not null ? LowestTargetedElement : LowestElement;

    public float GetCameraDistanceToCenter() =>
        Vector3.Distance(CameraHelper.Instance.GetMainCameraWorldPosition(), GetCurrentMidPosition());

    /// <summary>The camera's elevation above the level of the middle, in degrees from 0 to 90.</summary>
    public float ComputeAngleCameraTarget(Vector3 cameraPosition) =>
        ComputeElevation(cameraPosition, GetCurrentMidPosition());

    /// <summary>
    /// The angle between the line to the camera and its level projection. For a camera at (3, 4, 0)
    /// and the middle at the origin, the dot product is 9 and the lengths multiply to 15, so
    /// acos(0.6) gives about 53 degrees. A camera equally far below gives the same value.
    /// </summary>
    public static float ComputeElevation(Vector3 cameraPosition, Vector3 middle)
    {
        var toCamera = cameraPosition - middle;
        var level = new Vector3(cameraPosition.X, middle.Y, cameraPosition.Z) - middle;
        var lengths = MathF.Sqrt(toCamera.LengthSquared() * level.LengthSquared());
        if (lengths < 1e-15f)
            return 0;
        // Rounding can push the ratio just past 1, where Acos returns NaN, hence the clamp; the
        // factor turns radians into degrees.
        return MathF.Acos(Math.Clamp(Vector3.Dot(toCamera, level) / lengths, -1, 1)) * 57.29578f;
    }

    /// <summary>
    /// Uses the whole model's size even while one object is targeted; an average size of 2 gives a
    /// limit of 10.
    /// </summary>
    public bool ShouldPreventZoomingOut() => CameraHelper.Instance.IsCameraTooFarFromCenter(ZoomOutLimit(ModelSize));

    /// <summary>How far from the middle of the world the colour game's view may zoom out from a model of this size.</summary>
    public static float ZoomOutLimit(Vector3 modelSize) => ZoomOutLimitCoeff * Vector3Helpers.ComputeAverage(modelSize);
}
