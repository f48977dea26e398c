/*
 * Furnishes a house by drawing a layout and walking its groups in order, deciding for each whether
 * it is used. FillHouse finds the floor, wraps it in a Room and gives that to one
 * HouseFillerComputer, through which Import places the pieces. Import draws the model and the
 * facing, and has beds recoloured once they stand. Without a floor the house stays empty.
 */
using Spot = Corvane.Helpers.Geometry.Vector3Helpers.Orientation;

namespace Corvane.World.Generation.Furnishing;

/// <summary>Furnishes a house with two to four groups of furniture from one of four layouts.</summary>
public static class HouseFiller
{
    private const int MinGroups = 2;
    private const int MaxGroups = 4;
    /// <summary>
    /// This name also decides which part indexes UpdateBedColor paints.
    /// </summary>
    private const string DoubleBed = "OH_DoubleBed";
    private const string SingleBed = "OH_Bed";

    // One of a list is drawn; a name that is listed more often is likelier.
    private static readonly string[] Beds = [DoubleBed, SingleBed];
    private static readonly string[] Kitchens = ["OH_Fridge", "OH_KitchenBlock", "OH_MiniKitchen"];
    private static readonly string[] Baths = ["OH_BathroomDresser", "OH_Shower2", "OH_Bathtub"];
    /// <summary>
    /// A sofa comes up three times in six, and the other three models once each.
    /// </summary>
    private static readonly string[] SofaOrDesk = ["OH_Sofa", "OH_Sofa", "OH_Sofa", "OH_Desk", "OH_Desk2", "OH_Table"];
    private static readonly string[] Lamp = ["OH_Lampshade"];
    private static readonly string[] Chair = ["OH_Chair"];

    /// <summary>
    /// Shared by several layouts; the model is still drawn anew at each import, so the fridge's
    /// place may hold another kitchen piece.
    /// </summary>
    private static readonly Piece FridgeLeft = new(Kitchens, Spot.LeftBackward, [Spot.Right]);
    private static readonly Piece BedLeft = new(Beds, Spot.ForwardLittleLeft, [Spot.Back]);

    /// <summary>
    /// The levels are layout, group and piece. Pieces of a group are placed together or not at all,
    /// and the position of a group in its layout matters to ShouldAddItem, so reordering groups
    /// changes which ones are forced. A layout needs at least four groups for the minimum to hold.
    /// </summary>
    private static readonly Piece[][][] Layouts =
    [
        [
            [new(Beds, Spot.ForwardLittleRight, [Spot.Back])],
            [FridgeLeft],
            [BedLeft],
            [new(Baths, Spot.BackRight, [Spot.Forward, Spot.Left])],
        ],
        [
            [new(Lamp, Spot.ForwardLeft, [Spot.Right]), FridgeLeft],
            [new(Chair, Spot.Right, [Spot.Back], 0.65f), new(["OH_Table"], Spot.RightBackward, [Spot.Back], 0.25f)],
            [BedLeft],
            [new(["OH_Dresser"], Spot.ForwardLittleRight, [Spot.Back])],
        ],
        [
            [FridgeLeft],
            [new(SofaOrDesk, Spot.Forward, [Spot.Back], 0)],
            [new(Beds, Spot.RightBackward, [Spot.Left]), new(Lamp, Spot.BackRight, [Spot.Forward])],
            [new(Baths, Spot.ForwardLeft, [Spot.Back])],
        ],
        [
            [new(SofaOrDesk, Spot.RightBackward, [Spot.Left], 0)],
            [new(Beds, Spot.LeftBackward, [Spot.Right]), new(Lamp, Spot.BackLeft, [Spot.Forward])],
            [new(Baths, Spot.ForwardRight, [Spot.Back])],
            [new(Beds, Spot.LeftForward, [Spot.Right])],
            [new(Kitchens, Spot.Forward, [Spot.Back], 0)],
        ],
    ];

    public static void FillHouse(GeneratedElement house)
    {
        if (Room.FindPart(house, CategoryType.Floors) is not { } floor)
        {
            Log.Error($"Ground not found. lastInstantiated: {house.Id}");
            return;
        }

        var computer = new HouseFillerComputer(new Room(floor));
        int placed = 0;
        foreach (var (index, group) in Rng.Pick(Layouts).Index())
        {
            if (!ShouldAddItem(index, placed))
                continue;
            // Counts the group before its pieces are imported, so a model that fails to load still
            // uses up a place.
            placed++;
            foreach (var piece in group)
                Import(computer, piece);
        }
        // The chair outside comes on a coin toss and is not counted among the groups.
        if (BoolHelpers.GetRandomBool())
            Import(computer, new(Chair, Rng.Pick([Spot.OutsideFrontLeft, Spot.OutsideFrontRight]), [Spot.Back], 0.1f));
    }

    /// <summary>
    /// A coin decides, except that the third and fourth groups are forced while fewer than two are
    /// placed. If groups 0 and 1 are both refused, 2 and 3 are taken, which gives the minimum of
    /// two. In the layout with five groups the last is refused once four are placed.
    /// </summary>
    private static bool ShouldAddItem(int index, int placed) =>
        placed < MaxGroups && ((index is 2 or 3 && placed < MinGroups) || BoolHelpers.GetRandomBool());

    private static void Import(HouseFillerComputer computer, Piece piece)
    {
        string name = Rng.Pick(piece.Models);
        var placed = computer.ImportFurniture(name, piece.Position, piece.DistanceToWall, Rng.Pick(piece.Facings));
        // Only beds are painted, and only if placing them succeeded; the drawn name tells which of
        // the two part lists applies.
        if (placed is not null && Beds.Contains(name))
            UpdateBedColor(ItemMixerElementsGetter.GetElementsOf1Branch(placed.Id), name == DoubleBed);
    }

    private static void UpdateBedColor(List<GeneratedElement> parts, bool isDouble)
    {
        // The limits follow from the highest index painted below: 5 for a double bed and 6 for a
        // single one. A bed with fewer parts keeps its colours.
        if (parts.Count < (isDouble ? 6 : 7))
        {
            Log.Error($"unexpected bedNbElements: {parts.Count}");
            return;
        }

        if (isDouble)
        {
            var cover = RandomColorHelpers.ComputeRandomMaxSaturationAndValueColor(1, 0.75f);
            // The frame is a darker shade of the cover, its value lowered from 0.75 to 0.45.
            var frame = RandomColorHelpers.SetValue(cover, 0.45f);
            parts[1].SetColor(frame);
            parts[2].SetColor(cover);
            parts[5].SetColor(frame);
            return;
        }

        var panel = ScenesManager.Instance.NewWorldConfigurationPanelMB;
        // The colour of a single bed is also left in the panel, where the next single bed
        // overwrites it. Double beds don't touch it.
        panel.ColorForBed = RandomColorHelpers.ComputeRandomMaxSaturationAndValueColor(panel.S, panel.V);
        parts[5].SetColor(panel.ColorForBed);
        parts[6].SetColor(panel.ColorForBed);
    }

    private sealed record Piece(string[] Models, Spot Position, Spot[] Facings, float DistanceToWall = 0.05f);
}
