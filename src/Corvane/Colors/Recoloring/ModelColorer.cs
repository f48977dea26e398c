/*
 * Maps each distinct colour of a model to a palette colour, then paints the shown parts from that
 * map. ReplaceAllColors makes a new instance for each model, so the map and the role counts start
 * empty. Repaint fills the map in three rounds: terrain slabs, known categories, then whatever is
 * left. The first round to meet a colour settles its role, and painting waits until the end
 * because the map is keyed by the old colours.
 */
namespace Corvane.Colors.Recoloring;

/// <summary>Repaints a model from a palette. Each of its colours gets a role, so parts that matched still match.</summary>
public sealed class ModelColorer
{
    private const int RolesPerGroup = 4;
    private const float TerrainSide = 49;
    private const float SlabSide = 4.9f;

    /// <summary>
    /// The order is a priority: an earlier rule takes its palette slot first and claims a colour
    /// that a later category shares. A rule looks only at the first shown part of its category;
    /// further colours there are left to later rules or the last round.
    /// </summary>
    private static readonly (CategoryType Category, Group Group)[] Rules =
    [
        (CategoryType.Walls, Group.Main),
        (CategoryType.RoofParts, Group.Second),
        (CategoryType.Windows, Group.Second),
        (CategoryType.Doors, Group.Second),
        (CategoryType.Floors, Group.Second),
        (CategoryType.Fences, Group.Accent),
        (CategoryType.PlantTrunks, Group.Main),
        (CategoryType.PlantLeaves, Group.Second),
        (CategoryType.LeftEye, Group.White),
        (CategoryType.EyeIris, Group.Accent),
        (CategoryType.EyePupils, Group.Black),
        (CategoryType.Heads, Group.Second),
        (CategoryType.Neck, Group.Second),
        (CategoryType.Torso, Group.Main),
        (CategoryType.Tail, Group.Main),
        (CategoryType.LeftFoot, Group.Main),
        (CategoryType.Hands, Group.Second),
        (CategoryType.Hair, Group.Main),
        (CategoryType.Beard, Group.Main),
        (CategoryType.Mustache, Group.Main),
        (CategoryType.Eyeglasses, Group.Main),
        (CategoryType.Horns, Group.Main),
        (CategoryType.BeautySpot, Group.Main),
    ];

    private readonly Dictionary<Color, Color> newColors = [];
    private readonly Dictionary<Group, int> counts = [];
    private readonly int palletIndex = ColorPickersManager.Instance.ColorPanelMB2.PalletIndex;

    private ModelColorer() { }

    private enum Group
    {
        /// <summary>
        /// Main and Second must keep the values 0 and 1, which are added into the palette slot.
        /// </summary>
        Main,
        Second,
        Accent,
        White,
        Black,
    }

    public static void ReplaceAllColors(int elementId)
    {
        if (GeneratedElementsManager.Instance.ExistElement(elementId))
            ReplaceAllColors(GeneratedElementsManager.Instance.GetElement(elementId)!);
    }

    public static void ReplaceAllColors(GeneratedElement topElement)
    {
        if (
            GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
                out var parts,
                topElement.Id,
                andCheckElementIsActive: false
            )
        )
            new ModelColorer().Repaint(parts);
        else
            Log.Error("Fail to get colors");
    }

    private void Repaint(List<GeneratedElement> parts)
    {
        AddTerrainsColors(parts);
        // The list includes inactive elements; those dropped here take no role in the rounds below
        // and are not repainted.
        var shown = parts.FindAll(part =>
            !part.IsRemoved && part.PrefabType is not (PrefabType.Invisible or PrefabType.Undefined)
        );
        foreach (var (category, group) in Rules)
        {
            if (shown.Find(part => part.CategoryType == category) is { } known)
                AddColorIfDoesNotExistYet(known, group);
        }
        var next = Group.Main;
        foreach (var part in shown)
        {
            // The group flips only when a colour is new, so a run of parts in one known colour
            // does not upset the alternation.
            if (AddColorIfDoesNotExistYet(part, next))
                next = next == Group.Main ? Group.Second : Group.Main;
        }
        // The loop above has entered the colour of each shown part, so the lookup has a key for
        // it.
        shown.ForEach(part => part.SetColor(newColors[part.Color]));
    }

    // In a landscape, thick slabs are earth and thin ones its cover.
    private void AddTerrainsColors(List<GeneratedElement> parts)
    {
        // The mean of the two sides decides: 60 by 40 gives 50 and is a landscape, 60 by 30 gives
        // 45 and is not.
        if (parts is not [var top, ..] || (top.StandardWorldScale.X + top.StandardWorldScale.Z) / 2 <= TerrainSide)
            return;
        foreach (
            var slab in parts.Where(part =>
                part is { PrefabType: PrefabType.Cube, StandardWorldScale: { X: >= SlabSide, Z: >= SlabSide } }
            )
        )
            AddColorIfDoesNotExistYet(slab, slab.StandardWorldScale.Y >= SlabSide ? Group.Main : Group.Second);
    }

    private bool AddColorIfDoesNotExistYet(GeneratedElement element, Group group)
    {
        if (newColors.ContainsKey(element.Color))
            return false;
        int used = counts.GetValueOrDefault(group);
        // Main colours take slots 0, 2, 4 and 6, second ones 1, 3, 5 and 7: the third main colour
        // gets 2 * 2 + 0 = 4. From the fifth on, either group draws from the accent slots, chosen
        // by how many accents were given out. Such a colour raises its own group's count and not
        // the accent's, so several can get the same slot.
        newColors[element.Color] = group switch
        {
            Group.White => Color.White,
            Group.Black => Color.Black,
            Group.Main or Group.Second when used < RolesPerGroup => PalletColorsGetter.GetColor(
                palletIndex,
                2 * used + (int)group
            ),
            _ => PalletColorsGetter.GetColor(
                palletIndex,
                counts.GetValueOrDefault(Group.Accent) switch
                {
                    0 => 8,
                    1 => SecondAccentSlot(),
                    _ => 9,
                }
            ),
        };
        counts[group] = used + 1;
        return true;
    }

    // The second accent has no slot of its own and shares the first main colour's.
    private static int SecondAccentSlot()
    {
        Log.Warning("colorType: Color2_1");
        return 0;
    }
}
