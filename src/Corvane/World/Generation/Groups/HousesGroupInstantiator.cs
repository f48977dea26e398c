/*
 * Places houses village by village, with positions from HousesPositionsFinder in place of the
 * general finder. Starting a group draws the colour that the roofs and floors of its houses share.
 * Each house placed is painted and then furnished through HouseFiller.
 */
namespace Corvane.World.Generation.Groups;

/// <summary>Builds villages of furnished houses that share a roof colour.</summary>
public sealed class HousesGroupInstantiator(int count) : ItemGroupInstantiator(count)
{
    private Color villageColor;

    /// <summary>
    /// Larger totals allow larger villages, and from 10 houses on a village has at least 3.
    /// </summary>
    public override int GetNbItemsInThisGroup() =>
        NbItemsToGenerate switch
        {
            <= 3 => Between(1, 2),
            <= 6 => Between(1, 3),
            <= 9 => Between(1, 4),
            _ => Between(3, 4),
        };

    protected override IEnumerable<string> GetModelNames() => ["B_SmallHouse"];

    protected override Vector3? ComputeFirstModelPosition() =>
        Constants.IsTestingJust1CentralHouse
            ? new Vector3(-3, 0, -5)
            : HousesPositionsFinder.FindFirstHousePosition(GroupIndex);

    /// <summary>
    /// Null makes the base class report that no place was found, so the village stays at one house.
    /// </summary>
    protected override Vector3? ComputeNextItemPosition(Vector3 near) =>
        Constants.OneHousePerVillage ? null : HousesPositionsFinder.GetNextHousePosition(near);

    protected override void NewGroupSpecificUpdate()
    {
        villageColor = RandomColorHelpers.ComputeRandomMaxSaturationAndValueColor(
            1,
            ScenesManager.Instance.NewWorldConfigurationPanelMB.RoofColorValue
        );
        // The base version sets the random right angle of the group, so it has to be kept.
        base.NewGroupSpecificUpdate();
    }

    protected override void AdditionalAction(GeneratedElement model)
    {
        // The upper end of the range is left out, so the chance is one in four. This comes before
        // the furnishing, which runs the same mixer on furniture.
        if (ItemsAmountsToGenerateComputer.IsMaximumCraziness() && Rng.Range(0, 4) == 0)
            ShapesItemMixer.Instance.MixUpShapes();
        Paint(model, CategoryType.RoofParts);
        Paint(model, CategoryType.Floors);
        if (!Constants.SkipFurniture)
            HouseFiller.FillHouse(model);
    }

    /// <summary>
    /// Colours only the first part found in the category.
    /// </summary>
    private void Paint(GeneratedElement house, CategoryType category)
    {
        if (Room.FindPart(house, category) is { } part)
            part.SetColor(villageColor);
        else
            Log.Error($"Roof not found. lastInstantiated: {house.Id}");
    }
}
