using System.Collections;

namespace Corvane.World.Generation;

/// <summary>Fills a new world, one item a frame: what stands still first, then what walks round it.</summary>
public sealed class NewWorldItemsGeneratorMB : Component
{
    private const int MaxGroups = 60;

    // The early groups crowd the middle, so finding no room there does not mean that the world is full.
    private const int LastCentralGroup = 5;

    public static bool IsGeneratingNewWorld { get; private set; }

    public void GenerateNewWoldItems(ItemsAmountsToGenerateComputer itemsAmount) => StartRoutine(Generate(itemsAmount));

    public void StopInitiation()
    {
        StopAllRoutines();
        ItemsInstantiator.Instance.AbandonNavigationPass();
        EndGeneration();
    }

    private static void EndGeneration()
    {
        if (IsGeneratingNewWorld)
            LoadingManagerMB.Instance.EndOfLoading("New world");
        IsGeneratingNewWorld = false;
    }

    private static IEnumerator Generate(ItemsAmountsToGenerateComputer amounts)
    {
        IsGeneratingNewWorld = true;
        // Each model is placed as the current shape: the player's build tool would be left holding the last of them.
        var held = HeldShape.Now();
        GamesChecker.CheckAccessToNewWorld();
        LoadingManagerMB.Instance.StartLoading("New world");
        if (amounts.NbVehicles > 0)
            JumpingRampAndInitialVehicleGenerator.InstantiateJumpingRamp();
        yield return InstantiateGroups(ItemGroupType.Houses, amounts);
        yield return InstantiateGroups(ItemGroupType.Vehicles, amounts);
        yield return InstantiateGroups(ItemGroupType.Trees, amounts);

        TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(true, false, false);
        yield return Wait.Seconds(0.3f);

        yield return InstantiateGroups(ItemGroupType.Characters, amounts);
        yield return InstantiateGroups(ItemGroupType.Animals, amounts);
        yield return InstantiateGroups(ItemGroupType.Blocks, amounts);

        // Once its items walk the world is whole, and is kept as the game made it.
        ItemsInstantiator.Instance.EnqueueAutoNav(then: AutoSaver.Instance.KeepNewWorld);
        ExecutorMB.Instance.EnqueueAction(held.GiveBack);
        ExecutorMB.Instance.EnqueueAction(InfoManager.Instance.DisplayEndOfInstantiateNewWorld);
        ExecutorMB.Instance.EnqueueAction(LeaveLoadingMode);
        EndGeneration();
    }

    private static void LeaveLoadingMode()
    {
        // A newcomer is already walking by now, and keeps the character.
        if (!ToolModeTester.Instance.IsInAModeWithCharacterNavigation())
            ToolModeSelector.Instance.SetDefaultMode();
    }

    private static IEnumerator InstantiateGroups(ItemGroupType type, ItemsAmountsToGenerateComputer amounts)
    {
        var groups = ItemGroupInstantiatorFactory.CreateGroupInstantiator(type, amounts);
        GeneratedItemsSelector.Instance.NoEnqueue();
        for (int group = 0; group < MaxGroups && !groups.EnoughItemsGenerated(); group++)
        {
            groups.InitNewGroup(group);
            int size = groups.GetNbItemsInThisGroup();
            if (size == 0)
                continue;
            while (IsALessonOn)
                yield return Wait.Frame;
            if (!groups.InstantiateFirstItem() && group > LastCentralGroup)
                yield break;
            yield return Wait.Frame;

            for (int item = 1; item < size && !groups.EnoughItemsGenerated(); item++)
            {
                while (IsALessonOn)
                    yield return Wait.Frame;
                if (!groups.InstantiateNextItem())
                    break;
                yield return Wait.Frame;
            }
        }
    }

    // A lesson started meanwhile shows a world of its own, and what is made then belongs to it: the items of the new
    // world waited for its end, or they went with it, and the first steps of the introduction found no creature.
    private static bool IsALessonOn => !GeneratedElementsManager.Instance.UseNormalElements;
}
