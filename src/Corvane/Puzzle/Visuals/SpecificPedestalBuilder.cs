/*
 * Draws a colour set by the puzzle's category and builds a thin slab and a taller block below it
 * in matching colours. PedestalBuilder.BuildPedestal calls in here after it has made the parent
 * object, and each part goes back through PedestalBuilder.CreateShape, which scales, colours and
 * parents it. Sizes and colours come from PuzzleVisualsManagerMB. The parts are placed round the
 * origin, and BuildPedestal then moves their parent under the model's middle.
 */
namespace Corvane.Puzzle.Visuals;

/// <summary>Makes the pedestal's slab and middle block, and says whether a camera has gone under the ground.</summary>
public static class SpecificPedestalBuilder
{
    public const string TopGround = "Top";
    public const string MidGround = "Mid";
    public const float VerticalSize2 = 0.01f;

    private const float GroundShift = -0.225f;
    /// <summary>
    /// CreateShape multiplies this by ten in the construction set: a model 4 by 4 gets a ground of
    /// 4 × 110 = 440 a side.
    /// </summary>
    private const float GroundSizeCoeff = 11;

    public enum PedestalType
    {
        Cylinder,
    }

    /// <summary>The colour sets of the pedestal.</summary>
    public enum ColorSet
    {
        /// <summary>
        /// The values 0 to 4 index both PedestalTopColors and PedestalMidColors, so the order must
        /// match those arrays and a new set needs an entry in each. Sand, for example, is 3 and
        /// takes the fourth colour of both.
        /// </summary>
        Vert,
        Purple,
        Grey,
        Sand,
        Snow,
    }

    /// <summary>
    /// Repeats are weights: Vert holds two of the five tickets, so it comes up 40% of the time, and
    /// Grey cannot come up.
    /// </summary>
    private static readonly ColorSet[] CharactersTickets =
    [
        ColorSet.Vert,
        ColorSet.Vert,
        ColorSet.Purple,
        ColorSet.Sand,
        ColorSet.Snow,
    ];
    private static readonly ColorSet[] AnimalsTickets =
    [
        ColorSet.Vert,
        ColorSet.Vert,
        ColorSet.Vert,
        ColorSet.Vert,
        ColorSet.Sand,
        ColorSet.Snow,
        ColorSet.Snow,
    ];
    private static readonly ColorSet[] BuildingsTickets =
    [
        ColorSet.Vert,
        ColorSet.Purple,
        ColorSet.Grey,
        ColorSet.Sand,
        ColorSet.Snow,
    ];
    private static readonly ColorSet[] NatureTickets = [ColorSet.Vert, ColorSet.Snow];
    private static readonly ColorSet[] ObjectsTickets =
    [
        ColorSet.Grey,
        ColorSet.Grey,
        ColorSet.Grey,
        ColorSet.Grey,
        ColorSet.Snow,
        ColorSet.Snow,
    ];

    public static void BuildPedestalAndGround(Vector3 modelSize)
    {
        // The colour game's buildings stand on their own floors.
        if (GamesManager.Instance.IsColorGame && PuzzleDataManager.Instance.IsBuildingsPuzzleCategory)
            return;
        // Drawn once for both parts, so that the slab and the block come from the same set.
        var set = (int)ListH.GetARandomElement(GetColorSetIndex());
        var visuals = PuzzleManager.Instance.PuzzleVisualsManagerMB;
        // Being the top part, this one also sets PedestalBuilder.ShapeScale, from which the box
        // walls are placed afterwards.
        CreateTopPart(modelSize, visuals, PrefabType.Cube, set);
        CreateMidPart(modelSize, visuals, PrefabType.Cube, set);
    }

    /// <summary>One ticket per chance: a set is drawn uniformly among them.</summary>
    public static IReadOnlyList<ColorSet> GetColorSetIndex()
    {
        var category = PuzzleDataManager.Instance.PuzzleCategory;
        switch (category)
        {
            case PuzzleCategory.CharacterAndCreatures:
                return CharactersTickets;
            case PuzzleCategory.Animals:
                return AnimalsTickets;
            case PuzzleCategory.Buildings:
                return BuildingsTickets;
            case PuzzleCategory.Nature:
                return NatureTickets;
            case PuzzleCategory.Furniture or PuzzleCategory.Vehicles or PuzzleCategory.Others:
                return ObjectsTickets;
            // A category with no tickets is logged and still gets one, so the draw never meets an
            // empty list.
            default:
                Log.Error($"Undefined for {category}");
                return [ColorSet.Vert];
        }
    }

    /// <summary>A slab whose upper face is at height 0.</summary>
    public static SceneObject? CreateTopPart(
        Vector3 modelSize,
        PuzzleVisualsManagerMB visuals,
        PrefabType shapeType,
        int colorSetIndex
    ) =>
        Named(
            PedestalBuilder.Instance.CreateShape(
                isTop: true,
                shapeType,
                modelSize,
                visuals.SizeCoeff,
                visuals.VerticalSize,
                -visuals.VerticalSize / 2,
                visuals.PedestalTopColors[colorSetIndex]
            ),
            TopGround
        );

    /// <summary>
    /// With the default visuals the block is 14 × 0.005 = 0.07 high and its centre lies at -15.5 ×
    /// 0.005 = -0.0775.
    /// </summary>
    public static SceneObject? CreateMidPart(
        Vector3 modelSize,
        PuzzleVisualsManagerMB visuals,
        PrefabType shapeType,
        int colorSetIndex
    ) =>
        Named(
            PedestalBuilder.Instance.CreateShape(
                isTop: false,
                shapeType,
                modelSize,
                visuals.SizeCoeff,
                visuals.EarthCoeff * visuals.VerticalSize,
                -(visuals.Shift * visuals.VerticalSize),
                visuals.PedestalMidColors[colorSetIndex]
            ),
            MidGround
        );

    /// <summary>A wide ground under the pedestal; nothing asks for it.</summary>
    public static float CreateGround(Vector3 modelSize, PuzzleVisualsManagerMB visuals)
    {
        _ = PuzzleBoxBordersUpdater.Instance;
        // Passed as not the top, so ShapeScale keeps the slab's measure.
        Named(
            PedestalBuilder.Instance.CreateShape(
                isTop: false,
                PrefabType.Cube,
                modelSize,
                GroundSizeCoeff,
                visuals.VerticalSize,
                GroundShift,
                visuals.GroundColor
            ),
            "Ground"
        );
        return GroundShift;
    }

    /// <summary>
    /// The limit itself counts as under: with a margin of 0.5 it is 0.51, so a camera at height 0.4
    /// is under and one at 0.6 is not.
    /// </summary>
    public static bool IsCameraUnderGround(Vector3 cameraPosition, float margin) =>
        cameraPosition.Y <= margin + VerticalSize2;

    /// <summary>
    /// A null shape, which CreateShape gives when the pool has no object, passes through unnamed.
    /// </summary>
    private static SceneObject? Named(SceneObject? shape, string name)
    {
        shape?.Name = name;
        return shape;
    }
}
