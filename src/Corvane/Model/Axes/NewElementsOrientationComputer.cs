namespace Corvane.Model.Axes;

/// <summary>Finds which of an element's own axes lies along each axis of the camera, of the world or of another object.</summary>
/// <remarks>The answer is kept, whatever the element, until a query forces a new one or it is marked as out of date.</remarks>
public sealed class NewElementsOrientationComputer
{
    // Which of the three axes fall back on their second choice, in the order in which that is tried.
    private static readonly (int X, int Y, int Z)[] choices =
    [
        (0, 0, 0),
        (0, 1, 0),
        (0, 0, 1),
        (1, 0, 0),
        (0, 1, 1),
        (1, 0, 1),
        (1, 1, 0),
        (1, 1, 1),
    ];

    private bool isComputationNeeded = true;
    private bool isBasedOnWorld;
    private Transform? comparedTransform;

    public static NewElementsOrientationComputer Instance => field ??= new();

    public DimensionType DimensionTypeOnX { get; set; } = DimensionType.X;
    public DimensionType DimensionTypeOnY { get; set; } = DimensionType.Y;
    public DimensionType DimensionTypeOnZ { get; set; } = DimensionType.Z;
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

    public void GetOrComputeOrientationAndShowAxis(
        GeneratedElement? element,
        DimensionType dimensionType,
        out DimensionType dimensionTypeOut,
        out int senseOnDim,
        bool forceCompute = false,
        bool showDimensions = false
    )
    {
        if (DimensionTypeHelpers.IsXYZ(dimensionType))
            Refresh(element, dimensionType, forceCompute, showDimensions);
        else if (!DimensionTypeHelpers.IsMultiDimension(dimensionType))
            Log.Error($"Unexpected dimensionType: {dimensionType}");
        else if (element is not null)
            ShowAxisIfNeeded(element, showDimensions, dimensionType);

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
        if (element is null || !comparedTransform.Exists())
        {
            Log.Error(element is null ? "Unexpected element is null" : "Unexpected null comparedTransform");
            (dimensionTypeOut, senseOnDim) = (DimensionType.Undefined, 1);
            return;
        }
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
        var axis = GetRelatedDimensionType(dimensionToDisplay);
        if (axis == DimensionType.Undefined)
            return;
        if (!element.GameObject2.Exists())
        {
            element.Discard("GameObject2 is null");
            return;
        }
        if (ToolModeTester.Instance.IsInDragButtonMode())
            axis = DimensionType.XYZ;
        DimensionsGenerator.Instance.HandleDimension(
            axis,
            element,
            true,
            dimensionToDisplay,
            element.Position.RotationCenterWorldPosition
        );
    }

    /// <summary>The kept axis for reference axis 1, 2 or 3.</summary>
    public DimensionType GetDimensionOnIndex(int index)
    {
        if (index is >= 1 and <= 3)
            return GetRelatedDimensionType((DimensionType)index);
        Log.Error($"not defined for index {index}");
        return DimensionType.X;
    }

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
        if (forceCompute || isComputationNeeded)
            ComputeOrientationAndStoreValues(Subject(element));
        ShowAxisIfNeeded(element, showDimensions, shown);
    }

    private void ComputeOrientationAndStoreValues(GeneratedElement element)
    {
        if (!element.GameObject2.Exists())
        {
            Store(new(DimensionType.X, 1), new(DimensionType.Y, 1), new(DimensionType.Z, 1));
            element.Discard($"GameObject2 for elementId {element.id}");
            return;
        }

        ViewCenterManager.Instance.CheckCameraResetIfNan();
        var shape = element.GameObject2.Transform;
        var (onX, onY, onZ) = (
            BestTwo(shape, DimensionType.X),
            BestTwo(shape, DimensionType.Y),
            BestTwo(shape, DimensionType.Z)
        );
        foreach (var (x, y, z) in choices)
        {
            if (!DimensionTypeHelpers.AreXYZandAllDifferent(onX[x].Axis, onY[y].Axis, onZ[z].Axis))
                continue;
            Store(onX[x], onY[y], onZ[z]);
            return;
        }
        Log.Warning($"No solution found for: {Describe(onX, 'X')}{Describe(onY, 'Y')}{Describe(onZ, 'Z')}");
        Store(onX[0], onY[0], onZ[0]);

        static string Describe(Match[] best, char on) =>
            string.Concat(
                best.Select(
                    (match, i) => $" {i + 1}dimensionTypeOn{on}: {match.Axis} {i + 1}senseOn{on}: {match.Sense}"
                )
            );
    }

    private Match[] BestTwo(Transform shape, DimensionType reference)
    {
        var best = AngleHelpers.GetDimensionType(
            GetOrientationVector3(reference),
            shape,
            reference,
            out int sense,
            out DimensionStrongType second,
            out int secondSense
        );
        return
        [
            new(DimensionTypeHelpers.ConvertToDimensionType(best), sense),
            new(DimensionTypeHelpers.ConvertToDimensionType(second), secondSense),
        ];
    }

    private Vector3 GetOrientationVector3(DimensionType reference) =>
        isBasedOnWorld ? DimensionTypeHelpers.GetDirectionVector(reference)
        : comparedTransform is not null ? DimensionTypeHelpers.GetDirectionVector(comparedTransform, reference)
        : CameraHelper.Instance.GetCameraAxisOnParameterDimensionInWorldSpace(reference);

    private void Store(Match onX, Match onY, Match onZ)
    {
        (DimensionTypeOnX, SenseOnX) = onX;
        (DimensionTypeOnY, SenseOnY) = onY;
        (DimensionTypeOnZ, SenseOnZ) = onZ;
        isComputationNeeded = false;
    }

    private readonly record struct Match(DimensionType Axis, int Sense);
}
