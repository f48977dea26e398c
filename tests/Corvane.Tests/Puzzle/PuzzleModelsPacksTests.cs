/*
 * Pins down the catalogue of puzzle models: how many packs each category has, which models they
 * hold and in what order, and what a lookup outside the catalogue returns. Most checks go through
 * the shared PuzzleModelsPacksManager; the racing lists and the reduced catalogue come straight
 * from PuzzleModelsPacksDefiner. The expected counts and names are literal, so a change to the
 * catalogue's contents has to be matched here.
 */
using static Corvane.Puzzle.Play.PuzzleCategory;

namespace Corvane.Tests.Puzzle;

public sealed class PuzzleModelsPacksTests
{
    private static PuzzleModelsPacksManager Packs => PuzzleModelsPacksManager.Instance;

    [Fact]
    public void EveryCategoryHasItsPacksAndEveryPackFitsTheScreen()
    {
        // The order matters: the counts expected below are matched to these categories by
        // position.
        PuzzleCategory[] categories =
        [
            CharacterAndCreatures,
            Animals,
            Buildings,
            PuzzleCategory.Vehicles,
            Nature,
            Furniture,
            Others,
        ];
        Assert.Equal([6, 4, 7, 5, 2, 7, 3], categories.Select(Packs.GetPackagesNumbers));

        // Packs are numbered from 1, so the range runs from 1 to the category's count, 34 packs in
        // all.
        var packs = categories
            .SelectMany(category =>
                Enumerable
                    .Range(1, Packs.GetPackagesNumbers(category))
                    .Select(pack => Packs.GetPackage(category, pack)!)
            )
            .ToList();
        Assert.Equal(205, packs.Sum(pack => pack.Models.Count));
        // The screen has twelve cells.
        Assert.All(packs, pack => Assert.InRange(pack.Models.Count, 1, 12));
        Assert.Distinct(packs.Select(pack => pack.PackageName));
    }

    [Fact]
    public void LevelsAreThePacksModelsInOrder()
    {
        Assert.Equal("Characters Pack 1", Packs.GetPackageName(CharacterAndCreatures, 1));
        // Pack numbers start at 1, but the list of names inside a pack is indexed from 0.
        Assert.Equal("H_FastTina", Packs.GetModelNames(CharacterAndCreatures, 1)[0]);
        Assert.Equal(
            ["E_Brutoline", "E_Brutos", "E_Lumberjack", "H_Viking"],
            Packs.GetModelNames(CharacterAndCreatures, 5)
        );
        Assert.Equal("OH_Coffee table", Packs.GetModelNames(Furniture, 4)[1]);
        // Repeated calls return the same list instance, so a caller that changed it would change
        // it for later callers too.
        Assert.Same(Packs.GetModelNames(Animals, 1), Packs.GetModelNames(Animals, 1));
        Assert.Equal("A_Fox", Packs.GetModelNames(Animals, 1)[4]);
    }

    [Theory]
    [InlineData(Nature, 3)]
    [InlineData(CharacterAndCreatures, 0)]
    [InlineData(Others, -1)]
    public void APackThatIsNotThereIsLoggedAndAnsweredWithNothing(PuzzleCategory category, int pack)
    {
        // The three pack lookups each log the bad index and the unknown category logs its own
        // message, so the order of calls here fixes the order expected below. Nature has two
        // packs, which makes 3 the first number past its end.
        var logged = EngineDriver.LogsOf(() =>
        {
            Assert.Equal("Pack", Packs.GetPackageName(category, pack));
            Assert.Empty(Packs.GetModelNames(category, pack));
            Assert.Null(Packs.GetPackage(category, pack));
            Assert.Equal(0, Packs.GetPackagesNumbers((PuzzleCategory)7));
        });
        Assert.Equal(
            [.. Enumerable.Repeat($"Out of range. index: {pack}", 3), "Category 7 not found"],
            logged.Select(message => message.Text)
        );
    }

    [Fact]
    public void TheRacersListsAreFreshCopiesEachTime()
    {
        var drivers = PuzzleModelsPacksDefiner.GetDriversPacks();
        var again = PuzzleModelsPacksDefiner.GetDriversPacks();
        Assert.NotSame(drivers, again);
        // The inner lists must be new as well, so that removing a driver from one result leaves
        // the next untouched.
        Assert.NotSame(drivers[0], again[0]);
        Assert.Equal(drivers, again);
        Assert.Equal([8, 8, 8, 8, 9, 8, 8], drivers.Select(pack => pack.Count));
        // The packs hold 57 entries but only 51 different names, so repeats are expected.
        Assert.Equal(51, drivers.SelectMany(pack => pack).Distinct().Count());

        var vehicles = PuzzleModelsPacksDefiner.GetRaceVehiclesPacks();
        Assert.NotSame(vehicles[2], PuzzleModelsPacksDefiner.GetRaceVehiclesPacks()[2]);
        Assert.Equal(22, vehicles.SelectMany(pack => pack).Distinct().Count());
    }

    /// <summary>
    /// The lower-case row shows that the match is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("A_Giraffe", true)]
    [InlineData("AD_Parasaurolophus", true)]
    [InlineData("a_giraffe", false)]
    [InlineData("A_Wolf", false)]
    public void HardRacesLeaveOutTheAwkwardDrivers(string model, bool isSkipped) =>
        Assert.Equal(isSkipped, PuzzleModelsPacksDefiner.ShouldSkipModelForRacingHardDifficulty(model));

    [Fact]
    public void TheReducedCatalogueHasOneModelPacks()
    {
        var packs = PuzzleModelsPacksDefiner.OneModelPacks([]);
        Assert.Equal([CharacterAndCreatures, Animals, Buildings, PuzzleCategory.Vehicles], packs.Keys);
        Assert.All(packs.Values.SelectMany(category => category.Packages), pack => Assert.Single(pack.Models));
    }
}
