namespace Corvane.World.Generation.Groups;

/// <summary>Makes the instantiator of a kind of item.</summary>
public static class ItemGroupInstantiatorFactory
{
    public static ItemGroupInstantiator CreateGroupInstantiator(
        ItemGroupType type,
        ItemsAmountsToGenerateComputer amounts
    )
    {
        // Without a palette, the models of the new world are coloured at random.
        ColorPickersManager.Instance.ColorPanelMB2.PalletIndex = -1;
        if (type is < ItemGroupType.Houses or > ItemGroupType.Blocks)
            Log.Error($"Undefined for {type}");
        return type switch
        {
            ItemGroupType.Vehicles => new VehiclesGroupInstantiator(amounts.NbVehicles),
            ItemGroupType.Characters => new CharactersGroupInstantiator(amounts.NbCharacters),
            ItemGroupType.Animals => new AnimalsGroupInstantiator(amounts.NbAnimals),
            ItemGroupType.Trees => new TreesGroupInstantiator(amounts.NbTrees),
            ItemGroupType.Blocks => new BlocksGroupInstantiator(amounts.NbBlocks),
            _ => new HousesGroupInstantiator(amounts.NbBuildings),
        };
    }
}
