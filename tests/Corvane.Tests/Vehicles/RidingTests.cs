using Corvane.Tests.Editing;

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
        var horse = PipRidesAHorse(game, leftBySelectTool: false);
        Assert.Equal(horse, CurrentCharacterManager.Instance.CurrentCharacterMainElement);

        Assert.True(game.SaveDirectly("Riding"));
        Assert.True(game.OpenDirectly("Riding"));

        var reopened = ItemsManager.Instance.Items.Values.Single(item => item.Name == "Pip");
        Assert.True(reopened.Seater.IsRiding);
        Assert.Equal(CategoryType.Horse, ItemsManager.Instance.GetCurrentCharacterItem()?.CategoryType);
    }

    /// <summary>
    /// A rider that the select tool left on its horse, with nobody in hand, is opened again seated on its saddle, and
    /// rides on once the horse is taken in hand again. It came back with its legs straight down through the horse,
    /// hung under the saddle as a part of it, and no longer rode.
    /// </summary>
    [Fact]
    public void ARiderLeftOnItsHorseByTheSelectToolIsOpenedSeatedOnIt()
    {
        using var game = GameDriver.OnFoot();
        PipRidesAHorse(game, leftBySelectTool: true);

        Assert.True(game.SaveDirectly("Riding"));
        Assert.True(game.OpenDirectly("Riding"));

        var pip = ItemsManager.Instance.Items.Values.Single(item => item.Name == "Pip");
        var horse = ItemsManager.Instance.Items.Values.Single(item => item.CategoryType == CategoryType.Horse);
        Assert.True(pip.Seater.IsSeating);
        Assert.True(pip.Seater.IsRidingModel(horse.Id));
        Assert.Null(ItemsManager.Instance.GetCurrentCharacterItem());
        AssertSeatedOn(pip.TopElement()!, horse.TopElement()!.Part(CategoryType.Seats));

        TakeInHand(game, horse);
        Assert.True(game.SaveDirectly("Riding"));
        Assert.True(game.OpenDirectly("Riding"));

        Assert.True(ItemsManager.Instance.Items.Values.Single(item => item.Name == "Pip").Seater.IsRiding);
        Assert.Equal(CategoryType.Horse, ItemsManager.Instance.GetCurrentCharacterItem()?.CategoryType);
    }

    /// <summary>
    /// A rider that the select tool left on its horse stays seated, its legs bent, when the horse is taken in hand again
    /// and walked, as it is and once the creation is opened again. The horse counted the rider's legs and arms, head
    /// and eyes as its own, and put the legs back straight as it stopped.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARiderLeftOnItsHorseStaysSeatedAsTheHorseIsWalkedAgain(bool reopened)
    {
        using var game = GameDriver.OnFoot();
        PipRidesAHorse(game, leftBySelectTool: true);
        if (reopened)
        {
            Assert.True(game.SaveDirectly("Riding"));
            Assert.True(game.OpenDirectly("Riding"));
        }
        var pip = ItemsManager.Instance.Items.Values.Single(item => item.Name == "Pip").TopElement()!;
        var horse = ItemsManager.Instance.Items.Values.Single(item => item.CategoryType == CategoryType.Horse);

        TakeInHand(game, horse);
        var start = horse.TopElement()!.GO1Position();
        game.Drive(2, Key.Up);
        game.Run(1);

        Assert.True(Vector3.Distance(start, horse.TopElement()!.GO1Position()) > 0.5f, "the horse walked");
        AssertSeatedOn(pip, horse.TopElement()!.Part(CategoryType.Seats));
        // Nor does it turn the rider's head and eyes with its own.
        var body = horse.TopElement()!.BodyParts!;
        Assert.DoesNotContain(
            true,
            body.SubParts.SelectMany(group => group.Elements)
                .Concat(body.LegsAndArms)
                .Select(part => SeatingElementsHelpers.IsPartOfSeatingCharacter(part, pip))
        );
    }

    /// <summary>
    /// A horse ridden alone in its creation, its box given no name in the labels tool as the rider sits on it, or a
    /// car's, is saved as any model that is no mount and comes back as it was saved, the rider on the saddle. The rider
    /// still rode it, which kept the box in the file, and opened again the rider sat on a model of no kind, or was left
    /// in a car that nobody drives: saved again, the box was left out.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.Undefined)]
    [InlineData(CategoryType.Car)]
    public void AHorseWhoseBoxIsRenamedUnderItsRiderComesBackAsItWasSaved(CategoryType name)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var boy = game.Park("H_BoyHappy", -2, 0);
        game.TakeInHand(boy);
        var (horse, saddle) = ParkASaddledHorse(game);
        SitOn(ItemsManager.Instance.GetCurrentCharacterItem()!, saddle);
        SelectedElements.Instance.DeselectSelectedCharacterIfAny();
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Click("AssignElementCategoryModeButton");
        game.Run(0.5f);
        // The name given last is offered again. The press on the box's label is made as the label does: the horse's
        // other labels cover it.
        ElementCategoryButtonsManager.Instance.SetLastAssignCategory(name);
        ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(horse);
        game.Step(2);
        game.Click($"ElementCategoryButton_{name}");
        Assert.Equal(name, horse.CategoryType);
        game.Click(FieldNames.MouseModeButtonR);
        Assert.Single(game.Elements, element => element.IsATrunkElement());
        var saved = new SavedElements();

        Assert.True(game.SaveDirectly("Riding"));
        Assert.True(game.OpenDirectly("Riding"));

        saved.AssertSameTrees("Saved and opened");
        AssertSeatedOn(
            ItemsManager.Instance.Items.Values.Single(item => item.CategoryType == boy.CategoryType).TopElement()!,
            game.Elements.Single(element => element.CategoryType == CategoryType.Seats)
        );
    }

    // Legs bent on the saddle: the feet no lower than the saddle's middle, the head less than a standing height above them.
    private static void AssertSeatedOn(GeneratedElement boy, GeneratedElement saddle)
    {
        var foot = boy.Part(CategoryType.LeftFoot).GO2Position();
        Assert.Equal(saddle, boy.GetParentElement());
        Assert.InRange(foot.Y - saddle.GO2Position().Y, 0, 0.5f);
        Assert.InRange(boy.Part(CategoryType.Heads).GO2Position().Y - foot.Y, 0.5f, 1);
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
        game.TakeInHand(boy);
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

    /// <summary>
    /// A copy of a character that rode, or walked, is made whole beside it, standing, and its limbs are nobody's seated
    /// ones. The head, the limbs and all below them were copied where the ride or the walk had begun, and the copied
    /// limbs stayed marked as seated.
    /// </summary>
    [Theory]
    [InlineData("riding")]
    [InlineData("riding, its box named a leg")]
    [InlineData("off the horse")]
    [InlineData("walked")]
    public void ACopyOfARiderIsMadeWholeBesideIt(string how)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var boy = RideOff(game, how);
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        game.Select(boy);

        game.CopyTheSelection();

        var copy = Assert.Single(game.Selection);
        Assert.Equal(boy.Parts().Count, copy.Parts().Count);
        AssertWholeAndStanding(copy);
        Assert.DoesNotContain(copy.Parts(), part => part.IsPartOfASeatingCharacter);
    }

    /// <summary>A rider copied while it rides, saved and opened again, comes back whole, and so does its copy.</summary>
    [Fact]
    public void ACopyOfARiderMadeWhileItRidesIsKeptWholeInTheFile()
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var boy = RideOff(game, "riding");
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        game.Select(boy);
        game.CopyTheSelection();
        var count = boy.Parts().Count;

        Assert.True(game.SaveDirectly("Riding"));
        Assert.True(game.OpenDirectly("Riding"));

        var boys = game.Elements.Where(element =>
            element.IsInvisiblePrefab && element.CategoryType == boy.CategoryType
        );
        Assert.Equal(2, boys.Count());
        Assert.All(boys, each => Assert.Equal(count, each.Parts().Count));
        Assert.All(boys, AssertWhole);
    }

    // Sits the player's boy on a horse and rides it, or walks the boy, as the case says.
    private static GeneratedElement RideOff(GameDriver game, string how)
    {
        var boy = game.Park("H_BoyHappy", -2, 0);
        if (how.Contains("box"))
            BoardingTests.NameTheBoxALeg(game, boy);
        game.TakeInHand(boy);
        var rider = ItemsManager.Instance.GetCurrentCharacterItem()!;
        if (how != "walked")
            SitOn(rider, ParkASaddledHorse(game).Saddle);
        game.Drive(2, Key.Up);
        if (how == "off the horse")
            rider.Seater.StopSeatingAction();
        return boy;
    }

    // Each part of the boy is within its reach of its middle.
    private static void AssertWhole(GeneratedElement boy) =>
        Assert.All(
            boy.Parts(),
            part => Assert.InRange(Vector3.Distance(part.GO2Position(), boy.GO1Position()), 0, 1.2f)
        );

    // The copy stands on its own feet, its head above them.
    private static void AssertWholeAndStanding(GeneratedElement copy)
    {
        AssertWhole(copy);
        var foot = copy.Part(CategoryType.LeftFoot).GO2Position();
        var head = copy.Part(CategoryType.Heads).GO2Position();
        Assert.InRange(head.Y - foot.Y, 1.1f, 1.6f);
    }

    /// <summary>
    /// The player, named Pip to be found again in a reopened creation, rides a saddled horse; left there by the select
    /// tool, nobody is in hand.
    /// </summary>
    private static GeneratedElement PipRidesAHorse(GameDriver game, bool leftBySelectTool)
    {
        var rider = ItemsManager.Instance.GetCurrentCharacterItem()!;
        rider.Name = "Pip";
        var (horse, saddle) = ParkASaddledHorse(game);
        SitOn(rider, saddle);
        if (leftBySelectTool)
        {
            ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
            game.Select();
        }
        return horse;
    }

    /// <summary>Takes a mount in hand, as the play button does for the selection.</summary>
    private static void TakeInHand(GameDriver game, Item mount)
    {
        game.TakeInHand(mount.TopElement()!);
        Assert.Equal(mount, ItemsManager.Instance.GetCurrentCharacterItem());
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
