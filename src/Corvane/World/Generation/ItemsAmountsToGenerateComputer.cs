/*
 * Reads the amount of each kind of item from the new-world panel, turns it into a factor and
 * multiplies that by a number proper to the kind. The counts stay at zero until
 * ComputeItemsToGenerateAmounts has run, so call it before ItemGroupInstantiatorFactory reads
 * them.
 */
namespace Corvane.World.Generation;

/// <summary>Turns the amounts chosen on the new-world panel into numbers of items.</summary>
public sealed class ItemsAmountsToGenerateComputer
{
    public int NbCharacters { get; private set; }
    public int NbAnimals { get; private set; }
    public int NbTrees { get; private set; }
    public int NbBuildings { get; private set; }
    public int NbVehicles { get; private set; }
    public int NbBlocks { get; private set; }

    private static NewWorldConfigurationPanelMB Panel => ScenesManager.Instance.NewWorldConfigurationPanelMB;

    public static bool IsMaximumCraziness() => Panel.GetMixUpAmount() == AmountEnum.Maximum;

    public static float ConvertAmountToNumber(AmountEnum amount) => amount.Choose(0, 1, 2, 3.5f, 5);

    public static float ConvertBlocksAmountToNumber(AmountEnum amount) => amount.Choose(0, 1, 2, 4, 8);

    public void ComputeItemsToGenerateAmounts()
    {
        // Fractions are cut off, not rounded: a factor of 3.5 gives 10 characters, not 10.5 or 11.
        NbCharacters = Count(Panel.Characters, 3);
        NbAnimals = Count(Panel.Animals, 6);
        NbTrees = Count(Panel.Trees, 12);
        NbBuildings = Constants.IsTestingJust1CentralHouse ? 1 : Count(Panel.Buildings, 2);
        NbVehicles = Count(Panel.Vehicles, 1.4f);
        // Blocks have a steeper scale of their own, so they bypass Count: 0, 20, 40, 80 or 160.
        NbBlocks = (int)(ConvertBlocksAmountToNumber(Panel.Blocks.Amount) * 20);
    }

    private static int Count(AmountSetting setting, float multiplier) =>
        (int)(ConvertAmountToNumber(setting.Amount) * multiplier);
}
