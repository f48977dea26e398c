namespace Corvane.Tests.Vehicles;

public sealed class RidingTests
{
    private static NavMeshAgentsManager Agents => NavMeshAgentsManager.Instance;

    /// <summary>
    /// A rider that sits down on a wandering horse, as a creation saved with one on its saddle brings it, stops the horse:
    /// the horse stays stopped when the select tool leaves it out of hand, and when the creation is saved and reopened.
    /// </summary>
    [Theory]
    [InlineData("select tool")]
    [InlineData("reopened")]
    public void AHorseThatIsRiddenStopsForGood(string after)
    {
        using var game = GameDriver.OnFoot();
        var rider = ItemsManager.Instance.GetCurrentCharacterItem()!;
        var (horse, saddle) = ParkASaddledHorse(game);
        Assert.NotNull(Agents.AddAgent(horse, BehaviorType.Automatic, createUpdateItem: true));
        game.Run(2);

        SitOn(rider, saddle);
        if (after == "select tool")
        {
            ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
            game.Select();
        }
        else
        {
            Assert.True(game.SaveDirectly("Riding"));
            Assert.True(game.OpenDirectly("Riding"));
            horse = GeneratedElementsManager.Instance.GetElement(
                ItemsManager.Instance.Items.Values.Single(item => item.CategoryType == CategoryType.Horse).Id
            )!;
        }
        // The saddle, not the horse's box: the box is fitted to the model again as the reopened horse is taken in hand.
        var place = horse.Part(CategoryType.Seats).GO2Position();
        game.Run(10);

        Assert.Empty(Agents.Agents);
        Assert.InRange(Vector3.Distance(place, horse.Part(CategoryType.Seats).GO2Position()), 0, 0.01f);
        Assert.Equal(BehaviorType.Fix, ItemsManager.Instance.GetItem(horse.Id)?.ItemState.BehaviorType);
    }

    /// <summary>A creation saved while the player rides is opened with the player on the saddle again, riding.</summary>
    [Fact]
    public void ARiderSavedOnItsHorseRidesItAgainWhenReopened()
    {
        using var game = GameDriver.OnFoot();
        var rider = ItemsManager.Instance.GetCurrentCharacterItem()!;
        rider.Name = "Pip";
        var (horse, saddle) = ParkASaddledHorse(game);
        SitOn(rider, saddle);
        Assert.Equal(horse, CurrentCharacterManager.Instance.CurrentCharacterMainElement);

        Assert.True(game.SaveDirectly("Riding"));
        Assert.True(game.OpenDirectly("Riding"));

        var reopened = ItemsManager.Instance.Items.Values.Single(item => item.Name == "Pip");
        Assert.True(reopened.Seater.IsRiding);
        Assert.Equal(CategoryType.Horse, ItemsManager.Instance.GetCurrentCharacterItem()?.CategoryType);
    }

    /// <summary>
    /// A rider on its saddle after a ride is moved with the arrows of the selection, as any model is. With its box named
    /// a leg, the box was held as one of the rider's bent limbs, and the arrows left it where it sat.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARiderIsMovedOnItsSaddleWithTheArrows(bool boxNamedALeg)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var boy = game.Park("H_BoyHappy", -2, 0);
        if (boxNamedALeg)
            BoardingTests.NameTheBoxALeg(game, boy);
        game.Select(boy);
        game.Click(FieldNames.NavigationViewButton);
        game.Run(1);
        var (_, saddle) = ParkASaddledHorse(game);
        SitOn(ItemsManager.Instance.GetCurrentCharacterItem()!, saddle);
        game.Drive(2, Key.Up);
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        game.Select(boy);
        game.LookAt(boy.GO1Position(), 45, 20, 4);
        var start = boy.GO1Position();

        game.DragHandle(FieldNames.MoveOnYButton, point => point + new Vector3(0, 0.4f, 0));

        Assert.InRange(boy.GO1Position().Y - start.Y, 0.2f, 0.7f);
    }

    /// <summary>A horse standing by the player, whose saddle is a seat.</summary>
    internal static (GeneratedElement Horse, GeneratedElement Saddle) ParkASaddledHorse(GameDriver game)
    {
        var horse = game.Park("A_Horse", 3, 4);
        var saddle = horse.Parts().Single(part => part.PrefabType == PrefabType.RoundedCube);
        saddle.CategoryType = CategoryType.Seats;
        return (horse, saddle);
    }

    /// <summary>Sits the character down on a mount's seat, as a creation saved with it there does: it rides.</summary>
    internal static void SitOn(Item rider, GeneratedElement saddle)
    {
        rider.Seater.InitSeat(saddle, saddle);
        rider.Seater.SeatAction();
        Assert.True(rider.Seater.IsRiding);
    }
}
