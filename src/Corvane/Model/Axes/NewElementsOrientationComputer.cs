/*
 * Answers queries about an element's axes from one shared result, and draws or stores the axis
 * found. A query goes through Refresh, which recomputes only when forced or when the result is
 * marked as out of date, then reads the kept properties. ShowDimensionAxis builds on such a query
 * to write axis and sense onto the element. Because the result isn't tied to an element, a caller
 * that moves to another element or reference must force a computation or call
 * ReComputationIsNeeded first.
 */
namespace Corvane.Model.Axes;

/// <summary>Finds which of an element's own axes lies along each axis of the camera, of the world or of another object.</summary>
/// <remarks>The answer is kept, whatever the element, until a query forces a new one or it is marked as out of date.</remarks>
public sealed partial class NewElementsOrientationComputer
{
    /// <summary>
    /// Starts as true so that the first query with an element computes instead of returning the
    /// initial values below.
    /// </summary>
    private bool isComputationNeeded = true;
    /// <summary>
    /// Switching this doesn't mark the kept answer as out of date; the new reference counts only
    /// from the next computation.
    /// </summary>
    private bool isBasedOnWorld;
    /// <summary>
    /// Set only while GetOrComputeOrientationAndShowAxisBasedOnTopElement runs; null means that the
    /// camera or the world is the reference.
    /// </summary>
    private Transform? comparedTransform;

    public static NewElementsOrientationComputer Instance => field ??= new();

    /// <summary>
    /// The element's own axis that lies along reference axis X, and likewise for Y and Z below.
    /// Setting one from outside leaves the out-of-date mark alone, so a later computation
    /// overwrites it.
    /// </summary>
    public DimensionType DimensionTypeOnX { get; set; } = DimensionType.X;
    public DimensionType DimensionTypeOnY { get; set; } = DimensionType.Y;
    public DimensionType DimensionTypeOnZ { get; set; } = DimensionType.Z;
    /// <summary>
    /// The senses are 0 until the first computation stores a result.
    /// </summary>
    public int SenseOnX { get; set; }
    public int SenseOnY { get; set; }
    public int SenseOnZ { get; set; }

    public void ReComputationIsNeeded() => isComputationNeeded = true;

    public void SetBasedOnWorld() => isBasedOnWorld = true;

    public void ResetBasedOnWorld() => isBasedOnWorld = false;

    public void GetOrComputeOrientationXandShowAxis(
        GeneratedElement? element,
        out DimensionType dimensionTypeOnX,
        out int senseOnX,
        bool forceCompute = false,
        bool showDimensions = false
    ) =>
        GetOrComputeOrientationAndShowAxis(
            element,
            DimensionType.X,
            out dimensionTypeOnX,
            out senseOnX,
            forceCompute,
            showDimensions
        );

    /// <summary>
    /// Returns the element's axis along the given reference axis. If the element's Z lies against
    /// the camera's X, asking for X gives Z with the sense stored for X. A null element doesn't
    /// stop the query: the values returned are then those already kept.
    /// </summary>
    public void GetOrComputeOrientationAndShowAxis(
        GeneratedElement? element,
        DimensionType dimensionType,
        out DimensionType dimensionTypeOut,
        out int senseOnDim,
        bool forceCompute = false,
        bool showDimensions = false
    )
    {
        // Only a type that passes IsXYZ can start a computation. A combination such as XZ is
        // merely drawn if asked, and anything else is logged as an error.
        if (DimensionTypeHelpers.IsXYZ(dimensionType))
            Refresh(element, dimensionType, forceCompute, showDimensions);
        else if (!DimensionTypeHelpers.IsMultiDimension(dimensionType))
            Log.Error($"Unexpected dimensionType: {dimensionType}");
        else if (element is not null)
            ShowAxisIfNeeded(element, showDimensions, dimensionType);

        // Undefined falls back on X, with sense 1 from the switch below. Combinations come back
        // unchanged, also with sense 1.
        dimensionTypeOut =
            dimensionType == DimensionType.Undefined ? DimensionType.X : GetRelatedDimensionType(dimensionType);
        senseOnDim = dimensionType switch
        {
            DimensionType.X => SenseOnX,
            DimensionType.Y => SenseOnY,
            DimensionType.Z => SenseOnZ,
            _ => 1,
        };
    }

    public void GetOrComputeOrientationAndShowAxis(
        GeneratedElement? element,
        out DimensionType dimensionTypeOnX,
        out int senseOnX,
        out DimensionType dimensionTypeOnY,
        out int senseOnY,
        out DimensionType dimensionTypeOnZ,
        out int senseOnZ,
        bool forceCompute = false,
        bool showDimensions = false
    )
    {
        // One refresh serves the three axes, so the values copied out below belong to the same
        // computation.
        Refresh(element, DimensionType.XYZ, forceCompute, showDimensions);
        (dimensionTypeOnX, dimensionTypeOnY, dimensionTypeOnZ) = (DimensionTypeOnX, DimensionTypeOnY, DimensionTypeOnZ);
        (senseOnX, senseOnY, senseOnZ) = (SenseOnX, SenseOnY, SenseOnZ);
    }

    /// <summary>Asks against the axes of another object, such as a vehicle, in place of the camera's.</summary>
    public void GetOrComputeOrientationAndShowAxisBasedOnTopElement(
        GeneratedElement? element,
        DimensionType dimensionType,
        Transform? comparedTransform,
        out DimensionType dimensionTypeOut,
        out int senseOnDim,
        bool forceCompute = false,
        bool showDimensions = false
    )
    {
        // Failure is reported as Undefined with sense 1, and the kept answer stays untouched.
        if (element is null || !comparedTransform.Exists())
        {
            Log.Error(element is null ? "Unexpected element is null" : "Unexpected null comparedTransform");
            (dimensionTypeOut, senseOnDim) = (DimensionType.Undefined, 1);
            return;
        }
        // The field is read only when a computation runs, so the object counts only if the query
        // is forced or the answer is out of date. The world setting, if on, still takes
        // precedence.
        this.comparedTransform = comparedTransform;
        try
        {
            GetOrComputeOrientationAndShowAxis(
                element,
                dimensionType,
                out dimensionTypeOut,
                out senseOnDim,
                forceCompute,
                showDimensions
            );
        }
        finally
        {
            // Cleared even if the query throws; otherwise later computations would go on measuring
            // against this object instead of the camera.
            this.comparedTransform = null;
        }
    }

    /// <summary>Stores on the element its own axis for a dimension.</summary>
    public void ShowDimensionAxis(
        GeneratedElement element,
        DimensionType dimensionType,
        bool showDimensions,
        bool forceCompute = false
    )
    {
        // Swapped before the query, so that axis and sense are written to the shape that is
        // resized and not to the group around it.
        element = Subject(element);
        GetOrComputeOrientationAndShowAxis(
            element,
            dimensionType,
            out var axis,
            out var sense,
            forceCompute,
            showDimensions
        );
        if (axis == DimensionType.Undefined)
            Log.Error("Dimension type undefined: Undefined");
        else
            (element.DimensionType, element.Sense) = (axis, sense);
    }

    public void ShowAxisIfNeeded(GeneratedElement element, bool showDimensions, DimensionType dimensionToDisplay)
    {
        if (showDimensions)
            ShowAxis(element, dimensionToDisplay);
    }

    public void ShowAxis(GeneratedElement element, DimensionType dimensionToDisplay)
    {
        // From here on, axis is the element's own axis, while dimensionToDisplay stays the
        // reference one; HandleDimension needs both.
        var axis = GetRelatedDimensionType(dimensionToDisplay);
        if (axis == DimensionType.Undefined)
            return;
        if (!element.GameObject2.Exists())
        {
            element.Discard("GameObject2 is null");
            return;
        }
        // In drag button mode the three axes are shown together, whichever one was asked for.
        if (ToolModeTester.Instance.IsInDragButtonMode())
            axis = DimensionType.XYZ;
        DimensionsGenerator.Instance.HandleDimension(
            axis,
            element,
            true,
            dimensionToDisplay,
            element.RotationCenterWorldPosition
        );
    }

    /// <summary>The kept axis for reference axis 1, 2 or 3.</summary>
    public DimensionType GetDimensionOnIndex(int index)
    {
        // The cast relies on X, Y and Z having the enum values 1, 2 and 3. An index outside that
        // range is logged and gives X.
        if (index is >= 1 and <= 3)
            return GetRelatedDimensionType((DimensionType)index);
        Log.Error($"not defined for index {index}");
        return DimensionType.X;
    }

    /// <summary>
    /// Only X, Y and Z are translated; Undefined and combinations pass through as they are.
    /// </summary>
    public DimensionType GetRelatedDimensionType(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => DimensionTypeOnX,
            DimensionType.Y => DimensionTypeOnY,
            DimensionType.Z => DimensionTypeOnZ,
            _ => dimensionType,
        };

    public override string ToString() =>
        $" DimensionTypeOnX: {DimensionTypeOnX} DimensionTypeOnY: {DimensionTypeOnY} DimensionTypeOnZ: {DimensionTypeOnZ}"
        + $" SenseOnX: {SenseOnX} SenseOnY: {SenseOnY} SenseOnZ: {SenseOnZ} isComputationNeeded: {isComputationNeeded}";

    // A group around one shape is resized along that shape's axes.
    private static GeneratedElement Subject(GeneratedElement element) =>
        Buttons3DDefiner.UseSubElement(element) ? element.GetFirstChild() ?? element : element;

    private void Refresh(GeneratedElement? element, DimensionType shown, bool forceCompute, bool showDimensions)
    {
        if (element is null)
        {
            Log.Error("Unexpected element is null");
            return;
        }
        // The computation uses the group's shape where Subject picks one, but the axes below are
        // drawn on the element that was passed in.
        if (forceCompute || isComputationNeeded)
            ComputeOrientationAndStoreValues(Subject(element));
        ShowAxisIfNeeded(element, showDimensions, shown);
    }
}
