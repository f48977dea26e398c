using Corvane.Tests.Editing;

namespace Corvane.Tests.Characters;

public sealed class BehaviorTests
{
    private static GeneratedElement Player => CurrentCharacterManager.Instance.CurrentCharacterMainElement!;
    private static NavMeshAgentsManager Agents => NavMeshAgentsManager.Instance;

    /// <summary>The panel speaks for the walked character, also while another model is selected.</summary>
    [Theory]
    [InlineData("BehaviorRest", false)]
    [InlineData("BehaviorStay", false)]
    [InlineData("BehaviorRest", true)]
    [InlineData("BehaviorStay", true)]
    public void ThePanelSendsTheCharacterOffAndStopsIt(string stop, bool isAnotherModelSelected)
    {
        using var game = GameDriver.OnFoot();
        game.Drive(0.3f, Key.Up);
        game.Click("CharacterActionsButton");

        game.Click("AutoNavigationButton");
        var start = Player.GO1Position();
        game.WaitUntil(() => Vector3.Distance(start, Player.GO1Position()) > 1);
        if (isAnotherModelSelected)
        {
            // The model in hand can be another than the walked character, which the panel still speaks for.
            var cube = game.Build.Cube(Player.GO1Position() + new Vector3(2, 0, 5), size: 1);
            game.Click(cube);
            CharacterMovementsMB.SelectedElement = cube;
            game.Click("CharacterActionsButton");
        }
        if (!BehaviorsMB.Instance.BehaviorsPanelGO.IsActive)
            game.Click("BehaviorsButton");
        game.Click(stop);
        game.Run(0.5f);

        Assert.InRange(DistanceWalked(game, Player), 0, 0.01f);
        Assert.Null(Player.GameObject1.Get<NavAgent>());
    }

    [Fact]
    public void TheFirstCharacterCanBeSwitchedToWalkAlone()
    {
        using var game = GameDriver.InWorld();
        game.Click("CharacterActionsButton");

        game.Click("AutoNavigationButton");
        Assert.False(BehaviorsMB.Instance.AutomaticButton.IsSelected);
        game.Click("AutoNavigationButton");

        Assert.True(DistanceWalked(game, Player) > 0.5f);
    }

    [Fact]
    public void APauseKeepsEachWalkersOwnDestination()
    {
        using var game = GameDriver.OnFoot();
        Vector3[] goals = [new(12, 0, 3), new(-12, 0, 6)];
        var sheep = goals.Select(goal => game.Park("A_Sheep", 2, goal.Z)).ToList();
        var agents = sheep.Zip(goals, (one, goal) => (Start(one, BehaviorType.MoveByClick).Agent, goal)).ToList();
        agents.ForEach(each => each.Agent.SetDestination(each.goal));

        // A resume that follows no pause has nothing to put back.
        NavMeshAgentsUpdater.Instance.ResumeGame();
        NavMeshAgentsUpdater.Instance.StopAgents();
        game.Run(0.5f);
        NavMeshAgentsUpdater.Instance.StopPause();

        Assert.All(agents, each => Assert.True(each.Agent.Speed > 1 && each.Agent.Destination.IsNear(each.goal, 0.5f)));
    }

    [Fact]
    public void AFollowerKeepsUpWithAWalkerAndLeavesItsAgentAlone()
    {
        using var game = GameDriver.InWorkshop();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        var leader = Start(game.Park("A_Sheep", 8, 8), BehaviorType.Automatic);
        var follower = Start(game.Park("A_Fox", 12, 8), BehaviorType.Follow);

        game.Run(15);
        Assert.InRange(Vector3.Distance(leader.Element.GO1Position(), follower.Element.GO1Position()), 0, 6);

        Agents.RemoveAgent(follower.Element.Id);
        Assert.True(leader.Agent.IsLive);
    }

    [Fact]
    public void ACarrierFetchesALooseCubeAndPutsItDownElsewhere()
    {
        using var game = GameDriver.InWorkshop();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        var cube = game.Build.Cube(new(3, 0.25f, 3));
        var start = cube.GO1Position();

        Start(game.Park("A_Sheep", 0, 3), BehaviorType.MoveElements);

        game.WaitUntil(() => cube.GetParentElement() is not null);
        game.WaitUntil(() => cube.GetParentElement() is null, seconds: 20);
        Assert.InRange(Vector3.Distance(start, cube.GO1Position()), 5, 20);
        Assert.InRange(cube.GO1Position().Y, 0.1f, 0.4f);
    }

    [Fact]
    public void AModelThatComesInWhileOthersAreBeingSetOffStillFindsSomewhereToGo()
    {
        using var game = GameDriver.InWorld();
        var (sheep, fox) = (Unregistered(game.Park("A_Sheep", 8, 8)), Unregistered(game.Park("A_Fox", -8, 8)));

        DataLoader.Instance.InitAutoNavOfItems(isImporting: false, [sheep]);
        // The sheep's set-up pauses after its agent, and the fox arrives in that pause.
        DataLoader.Instance.InitAutoNavOfItems(isImporting: false, [fox]);
        game.WaitUntil(() => !InGameManagerMB.IsLoadingNavMeshAgents);

        Assert.All([sheep, fox], item => Assert.True(item.IsMoving() && ItemsManager.Instance.ExistItem(item.Id)));
    }

    [Fact]
    public void AModelPlacedWhileOthersAreBeingSetOffIsSavedAsItIs()
    {
        using var game = GameDriver.InWorld();
        DataLoader.Instance.InitAutoNavOfItems(isImporting: false, [Unregistered(game.Park("A_Sheep", 8, 8))]);
        var fox = game.Park("A_Fox", -8, 8);
        ItemsManager.Instance.GetItem(fox.Id)!.Name = "Rusty Tail";
        Assert.True(InGameManagerMB.IsLoadingNavMeshAgents);

        Assert.True(game.SaveDirectly("Set off"));
        Assert.True(game.OpenDirectly("Set off"));
        game.WaitUntil(() => !DataLoader.Instance.IsGeneratingWorld && !DataLoader.Instance.IsFinishingToLoad);

        Assert.Contains(ItemsManager.Instance.Items.Values, item => item.Name == "Rusty Tail");
    }

    /// <summary>Boxing a shape that walks, or copying a model, while the world's walkers are being set off.</summary>
    [Fact]
    public void AModelThatComesInWhileOthersAreBeingSetOffKeepsItsNameWhenBoxedAndItsLikenessWhenCopied()
    {
        using var game = GameDriver.InWorld();
        DataLoader.Instance.InitAutoNavOfItems(isImporting: false, [Unregistered(game.Park("A_Sheep", 8, 8))]);
        var fox = game.Park("A_Fox", -8, 8);
        var cube = game.Build.Cube(new Vector3(0, 0.5f, 8), size: 1);
        var items = ItemsManager.Instance;
        var (foxItem, cubeItem) = (items.GetItem(fox.Id)!, items.CreateAndAddItem(cube.Id, null));
        (foxItem.Age, cubeItem.Name) = (41, "Rusty Tail");
        Assert.True(InGameManagerMB.IsLoadingNavMeshAgents && !items.ExistItem(cube.Id));

        DuplicateSelectedObjectsMultiElementsCommand.ReallyDuplicate(fox, new Vector3(4, 0, 0), out var copy);
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(cube);
        var box = GeneratedElementsManager.Instance.ReplaceByTopElement(cube);
        Assert.NotEqual(cube.Id, box.Id);
        game.WaitUntil(() => !InGameManagerMB.IsLoadingNavMeshAgents);

        Assert.Equal("Rusty Tail", items.GetItem(box.Id)?.Name);
        Assert.False(items.ExistItem(cube.Id));
        Assert.Equal((foxItem.Gender, 41), (items.GetItem(copy!.Id)?.Gender, items.GetItem(copy.Id)?.Age));
    }

    /// <summary>Taken in hand again, a figure that walks in a box of its own is told to stay, and stays.</summary>
    [Fact]
    public void AFigureThatWalksInItsOwnBoxStaysWhenToldTo()
    {
        using var game = GameDriver.InWorkshop();
        var (figure, box) = FigureWalkingInItsOwnBox(game);

        game.Select(figure);
        TakeInHand();
        BehaviorsMB.Instance.SetBehavior(BehaviorType.Fix);
        game.Select();
        game.Run(12);

        Assert.Equal(BehaviorType.Fix, ItemsManager.Instance.GetItem(box.Id)?.ItemState.BehaviorType);
        Assert.False(Agents.Agents.ContainsKey(box.Id));
    }

    /// <summary>
    /// A figure that walks in a box of its own, and has an item of its own besides, as a creation saved with one brings:
    /// turning its front leaves the box's item, and the walk, and the figure's own goes, so that it is saved no more.
    /// </summary>
    [Fact]
    public void AFigureThatWalksInItsOwnBoxWandersOnWhenItsFrontIsTurned()
    {
        using var game = GameDriver.InWorkshop();
        var (figure, box) = FigureWalkingInItsOwnBox(game);
        ItemsManager.Instance.CreateAndAddItem(figure.Id, null);

        game.Select(figure);
        ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        game.Run(0.5f);
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        game.Select();
        game.Run(20);

        Assert.Equal(BehaviorType.Automatic, ItemsManager.Instance.GetItem(box.Id)?.ItemState.BehaviorType);
        Assert.True(Agents.IsMovingHasAnActiveAgent(box));
        Assert.False(ItemsManager.Instance.ExistItem(figure.Id));
    }

    /// <summary>
    /// A figure that walks in a box of its own, alone in its creation, is saved without the box, as any creation held
    /// by one group, but with the box's item as its own: opened again, it has its name and walks, and the trees are
    /// those that were saved.
    /// </summary>
    [Fact]
    public void AFigureWalkingAloneInItsCreationKeepsItsNameAndItsWanderingWhenReopened()
    {
        using var game = GameDriver.InWorkshop();
        var (_, box) = FigureWalkingInItsOwnBox(game);
        ItemsManager.Instance.GetItem(box.Id)!.Name = "Rusty Tail";
        game.Select();
        Assert.Single(game.Elements, element => element.IsATrunkElement());
        var saved = new SavedElements();

        Assert.True(game.SaveDirectly("Alone"));
        Assert.True(game.OpenDirectly("Alone"));

        saved.AssertSameTrees("Saved and opened");
        Assert.True(Named("Rusty Tail").ItemState.IsAutomatic);
        // Setting off puts the figure in a box of its own again, which takes the item.
        game.WaitUntil(() => Agents.IsMovingHasAnActiveAgent(Named("Rusty Tail").TopElement()!), seconds: 10);
        saved.AssertSameTrees("Saved and opened, once it walks");
        Assert.True(game.SaveDirectly("Alone"));
        Assert.True(game.OpenDirectly("Alone"));
        Assert.True(Named("Rusty Tail").ItemState.IsAutomatic);

        static Item Named(string name) => Assert.Single(ItemsManager.Instance.Items.Values, each => each.Name == name);
    }

    /// <summary>
    /// A figure taken in hand is given an item of its own kind, which the box that it walks in keeps and a save keeps:
    /// the walkers that look for company and the follow view know it for a creature. Its item had no kind, and was saved
    /// without one.
    /// </summary>
    [Fact]
    public void AFigureTakenInHandHasAnItemOfItsKindInItsBoxAndInItsSave()
    {
        using var game = GameDriver.InWorkshop();
        var figure = game.Elements.Single();
        figure.CategoryType = CategoryType.Boy;
        game.Select(figure);
        TakeInHand();
        AssertABoy(ItemsManager.Instance.GetItem(figure.Id));

        BehaviorsMB.Instance.SetBehavior(BehaviorType.Automatic);
        game.WaitUntil(() => figure.GetParentElement() is { } box && Agents.Agents.ContainsKey(box.Id));
        var box = figure.GetParentElement()!;
        AssertABoy(ItemsManager.Instance.GetItem(box.Id));
        var saved = ItemDataGenerator.GenerateSavedItems(isExporting: false, id => id);
        Assert.Equal(CategoryType.Boy, Assert.Single(saved, record => record.Id == box.Id).CategoryType);

        static void AssertABoy(Item? item)
        {
            Assert.NotNull(item);
            Assert.Equal(CategoryType.Boy, item.CategoryType);
            Assert.True(item.IsACharacterOrAnimal());
            Assert.Equal(ItemType.Kid, item.ItemType);
            Assert.False(string.IsNullOrWhiteSpace(item.Name));
        }
    }

    /// <summary>A walker looking for company of its kind passes over the items whose model is not in the world shown.</summary>
    [Fact]
    public void AWalkerLookingForItsKindPassesOverItemsWhoseModelIsNotInTheWorld()
    {
        using var game = GameDriver.InWorld();
        var sheep = game.Park("A_Sheep", 8, 8);
        // Gone from the set now current, as a model of another world is, while its item stays registered.
        var elsewhere = game.Park("A_Sheep", -8, 8);
        GeneratedElementsManager.Instance.RemoveFromList(elsewhere);
        var item = ItemsManager.Instance.GetItem(sheep.Id)!;
        Assert.Contains(
            elsewhere.Id,
            ItemsManager.Instance.GetItemsOfCategoryType(item.CategoryType).Select(entry => entry.Key)
        );

        for (var draw = 0; draw < 50; draw++)
            GoToSimilarCategoryAI.GetDestinationBasedOnSameCategoryOrAboveCategories(item, item.CategoryType, 0);

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The item of a model that walks by itself, as a load hands it over before registering it.</summary>
    private static Item Unregistered(GeneratedElement model)
    {
        var item = ItemsManager.Instance.GetItem(model.Id)!;
        ItemsManager.Instance.RemoveItemFromList(model.Id);
        (item.ItemState.IsAutomatic, item.ItemState.BehaviorType) = (true, BehaviorType.Automatic);
        return item;
    }

    /// <summary>A cube made a figure with a category, taken in hand and sent wandering: it walks in a box of its own.</summary>
    private static (GeneratedElement Figure, GeneratedElement Box) FigureWalkingInItsOwnBox(GameDriver game)
    {
        var figure = game.Elements.Single();
        figure.CategoryType = CategoryType.CharactersAndCreatures;
        game.Select(figure);
        TakeInHand();
        BehaviorsMB.Instance.SetBehavior(BehaviorType.Automatic);
        game.WaitUntil(() => figure.GetParentElement() is { } box && Agents.Agents.ContainsKey(box.Id));
        return (figure, figure.GetParentElement()!);
    }

    // What taking the selected model in hand asks of the items, before the character's panel is shown for it.
    private static void TakeInHand() =>
        Assert.NotNull(ItemsManager.Instance.GetOrCreateItemIfDoesNotExistFromSelectedElement());

    private static ElementAgent Start(GeneratedElement model, BehaviorType behavior)
    {
        var agent = Agents.AddAgent(model, behavior, createUpdateItem: true);
        Assert.NotNull(agent);
        ItemsManager.Instance.GetItem(agent.Element.Id)!.ItemState.BehaviorType = behavior;
        return agent;
    }

    private static float DistanceWalked(GameDriver game, GeneratedElement model)
    {
        var start = model.GO1Position();
        game.Run(2);
        return Vector3.Distance(start, model.GO1Position());
    }
}
