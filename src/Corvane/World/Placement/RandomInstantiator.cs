/*
 * Finds a place on the terrain and creates an element or the current model there. Instantiate
 * first calls FindPlace, which takes the given point, a portal's position or the result of a
 * random search, and then Create, which adds a random size and the current Angle and passes them
 * to FixedElements. Angle is shared by all callers: it must be set before Instantiate and holds
 * until it is set again. The GetRandomFreePosition methods only search and create nothing.
 */
namespace Corvane.World.Placement;

/// <summary>Creates an element or the current model at a place chosen on the terrain.</summary>
public sealed class RandomInstantiator
{
    private const float MinSize = 0.4f;
    private const float MaxSize = 1;
    private const float KeptFreeAroundAxes = 11;
    private const float FlatAltitude = 0.01f;

    public static readonly Vector3 HouseSize = new(6, 0.6f, 6);

    public static RandomInstantiator Instance => field ??= new();

    public static bool IsInstantiatingRandomly { get; private set; }

    public float YAngle { get; private set; }
    public Quaternion Angle { get; private set; } = Quaternion.Identity;
    public GeneratedElement? LastInstantiatedElement { get; private set; }

    /// <summary>The band of a placement kind, in fractions of the terrain.</summary>
    public static (Vector2 BottomLeft, Vector2 TopRight) GetInstantiationTerrainBorders(InstantiatedEnum borderType)
    {
        // The margin is cut from every side: One leaves 0.43 to 0.57, a small square in the
        // middle, and Two and Three leave wider ones. Other kinds, House among them, get the whole
        // terrain.
        float margin = borderType switch
        {
            InstantiatedEnum.One => 0.43f,
            InstantiatedEnum.Two => 0.35f,
            InstantiatedEnum.Three => 0.23f,
            _ => 0,
        };
        return (new(margin), new(1 - margin));
    }

    /// <summary>
    /// Answers one of four quarters, chosen by the index modulo 4, so index 5 gives the same as 1.
    /// The centre margin stretches each quarter past the middle, so neighbours overlap. With index
    /// 1 and margins 0.1 and 0.08, the first axis runs from 0.42 to 0.9 and the second from 0.1 to
    /// 0.58.
    /// </summary>
    public static (Vector2 BottomLeft, Vector2 TopRight) GetBordersFromQuarter(
        int sideIndex,
        float outOfTerrainMargin,
        float centerOfTerrainMargin
    )
    {
        var (near, far) = (outOfTerrainMargin, 1 - outOfTerrainMargin);
        var (before, past) = (0.5f - centerOfTerrainMargin, 0.5f + centerOfTerrainMargin);
        return (sideIndex % 4) switch
        {
            0 => (new(near, near), new(past, past)),
            1 => (new(before, near), new(far, past)),
            2 => (new(near, before), new(before, far)),
            _ => (new Vector2(before, before), new Vector2(far, far)),
        };
    }

    public void SetAngle(float yAngle) => (YAngle, Angle) = (yAngle, Quaternion.FromEuler(0, yAngle, 0));

    /// <summary>
    /// Changes the rotation alone; YAngle still holds the degrees last given to the other overload.
    /// </summary>
    public void SetAngle(Quaternion angle) => Angle = angle;

    public void SetRandom90DegreesAngle() => SetAngle(RotationsHelpers.ComputeRandomY90Degrees());

    public void ResetAngle() => SetAngle(0);

    public bool GetRandomFreePosition(float distanceToCenter, out Vector3 position) =>
        GetRandomFreePosition((Vector2.Zero, Vector2.One), distanceToCenter, out position);

    public bool GetRandomFreePosition((Vector2, Vector2) borders, float distanceToCenter, out Vector3 position) =>
        Search(borders, true, TerrainPositionHelper.DefaultModelSize, 1, distanceToCenter, out position);

    /// <summary>
    /// Accepts only ground within 0.01 of height zero and asks for a free box of a house's size,
    /// while GetRandomFreePosition allows a height of 1 either way.
    /// </summary>
    public bool GetRandomFreePositionOnFlatAreaElevationZero((Vector2, Vector2) borders, out Vector3 position) =>
        Search(borders, true, HouseSize, FlatAltitude, KeptFreeAroundAxes, out position);

    /// <summary>Answers the created element, a model's top element, or null when nothing was placed.</summary>
    public GeneratedElement? Instantiate(
        PrefabType prefabType,
        bool refusePositionOnOtherElement,
        InstantiatedEnum borderType,
        Vector3 instantiationPosition
    )
    {
        if (FindPlace(refusePositionOnOtherElement, borderType, instantiationPosition) is not { } position)
        {
            Log.Error("Cannot instantiate without a position on the terrain");
            return null;
        }
        // On a refusal LastInstantiatedElement keeps the element of the last success, so callers
        // should go by the returned value.
        if (Create(prefabType, position) is not { } element)
            return null;

        LastInstantiatedElement = element;
        // A model is positioned again from the place that was found, not from the raised point
        // that Create used.
        if (prefabType == PrefabType.CreatedModel)
            UpdatePositionHelper.UpdateModelPosition(position, element, element.Id, shiftHalfSize: true);
        if (Constants.LogInstantiatedModel)
            Log.Info(
                $"Instantiated  Id: {element.Id} {element.CategoryType} name: {element.ModelName} position: {element.GO1Position()}"
            );
        return element;
    }

    private static Vector3? FindPlace(bool refuseElements, InstantiatedEnum borderType, Vector3 givenPosition)
    {
        if (borderType == InstantiatedEnum.FixPosition)
            return givenPosition;
        // Undefined is 0 and so means portal 0, and a value of -2 means portal 2. Without this
        // case such values would fall through to a search of the whole terrain.
        if (borderType <= 0)
            return PortalManager.Instance.GetPortalPosition(-(int)borderType);

        float altitude = borderType == InstantiatedEnum.House ? FlatAltitude : 1;
        var borders = GetInstantiationTerrainBorders(borderType);
        return Search(
            borders,
            refuseElements,
            TerrainPositionHelper.DefaultModelSize,
            altitude,
            KeptFreeAroundAxes,
            out var found
        )
            ? found
            : null;
    }

    /// <summary>
    /// Altitude is a limit both ways, so 1 accepts ground from -1 to 1. The kind has already been
    /// turned into borders and altitude by now, which is why the same Four and zero vector go along
    /// with every search.
    /// </summary>
    private static bool Search(
        (Vector2 BottomLeft, Vector2 TopRight) borders,
        bool refuseElements,
        Vector3 freeBox,
        float altitude,
        float distanceToCenter,
        out Vector3 position
    ) =>
        TerrainPositionHelper.Instance.ComputeRandomPositionOnTerrain(
            ScenesManager.Instance.InGameManagerMB.Terrain,
            refuseElements,
            out position,
            borders.BottomLeft,
            borders.TopRight,
            freeBox,
            -altitude,
            altitude,
            InstantiatedEnum.Four,
            Vector3.Zero,
            distanceToCenter
        );

    /// <summary>
    /// Events are skipped and IsInstantiatingRandomly is true only while the element is being made;
    /// the finally block ends both even if the creation throws, as later creations would otherwise
    /// be taken for random ones.
    /// </summary>
    private GeneratedElement? Create(PrefabType prefabType, Vector3 position)
    {
        var size = new Vector3(Rng.Range(MinSize, MaxSize), Rng.Range(MinSize, MaxSize), Rng.Range(MinSize, MaxSize));
        CustomEventSender.Instance.SkipTemporary();
        IsInstantiatingRandomly = true;
        try
        {
            SoundsController.Instance.PlayCreateSound();
            // Raising the centre by half the height rests the element on the ground: a height of
            // 0.8 lifts it by 0.4.
            return FixedElements.Create(prefabType, position + Vector3.Up * size.Y / 2, Angle, size);
        }
        finally
        {
            IsInstantiatingRandomly = false;
            CustomEventSender.Instance.StopSkipTemporary();
        }
    }
}
