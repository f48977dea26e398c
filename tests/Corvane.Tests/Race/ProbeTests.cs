/*
 * Picks a character model through the race set-up's inventory and prints the types and names that
 * result; it asserts nothing, so it fails only if a call throws.
 */
namespace Corvane.Tests.Race;

public sealed class ProbeTests
{
    [Fact]
    public void Probe()
    {
        using var game = GameDriver.InRacing();
        var setUp = RaceConfigurationMB.Instance;
        setUp.SelectModelFromInventoryButtonAction();
        setUp.OnModelSelected("H_FastTina", true, null, true, false);
        Console.WriteLine(
            $"names step {setUp.Step} cur {setUp.CurrentType} p1 {setUp.GetPlayerCurrentType(1)} cat {DataLoader.Instance.GetCategoryType("H_FastTina", true)} main {CategoriesManager.Instance.GetMainCategory(DataLoader.Instance.GetCategoryType("H_FastTina", true))}"
        );
        // With no player 1 vehicle or no character on it, the model name prints as empty text
        // instead of throwing.
        Console.WriteLine(
            $"names driver {RaceVehiclesManager.Instance.Player1VehicleManager?.CharacterTopElement?.ModelName} data {setUp.GetRaceData()}"
        );
    }
}
