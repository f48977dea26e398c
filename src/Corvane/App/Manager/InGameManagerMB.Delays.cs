using System.Collections;

namespace Corvane.App.Manager;

// Work that waits on the manager, and that a full reset therefore drops.
public sealed partial class InGameManagerMB
{
    private const float KinematicDelay = 0.1f;
    private const float StarFadeDuration = 0.5f;
    private static readonly Wait DurationBetweenEachNavComputation = Wait.Seconds(0.1f);

    private bool wasMissingElementReported;

    public static bool IsLoadingNavMeshAgents { get; set; }

    public void PlayAfterDelay(Action action, float delay) =>
        StartRoutine(ExecutorMB.RunAfter(Wait.Seconds(delay), action));

    public void ConvertToConvexMeshIfNeededWithDelay(GeneratedElement element)
    {
        if (!RaceStarterMB.UseBoxColliders)
            PlayAfterDelay(Convert, KinematicDelay);

        void Convert()
        {
            if (GeneratedElementsManager.Instance.ExistElement(element.Id, true))
                KinematicHelpers.ConvertToConvexMeshIfNeededOnElementAndChildren(element);
        }
    }

    public void ChangeKinematicAfterFewFrames(
        GeneratedElement element,
        RigidBody rigidbody,
        float mass,
        bool skipUpdateMass
    )
    {
        PlayAfterDelay(Change, KinematicDelay);

        void Change()
        {
            if (rigidbody.Exists())
                KinematicHelpers.UpdateRigidBody(rigidbody, element.KinematicType, mass, skipUpdateMass);
        }
    }

    /// <summary>Sets the items' navigation agents up one at a time, so that a full world does not stall a frame.</summary>
    public void InitNavMeshsProgressively(IEnumerable<Item?>? items)
    {
        if (items is not null && !Constants.PreventInitAutoNav)
            StartRoutine(SetUpAgents([.. items]));
    }

    public void DisplayGameOverStarsProgressively(int nbStars) => StartRoutine(FadeStarsIn(nbStars));

    public void UpdateNavigationDragInfoAfterDelay() => RestartCall(4, DelayedNavigationInfoUpdate);

    public void DelayedCreateFirstElement() => CallAfter(0.5f, CreateFirstElement);

    private static void DelayedNavigationInfoUpdate() => NavigationInfoVisibility.Instance.UpdateNavigationSidesInfo();

    private static void CreateFirstElement()
    {
        // Help opened meanwhile on the empty creation has made the first shape already; a second would hide in it.
        // The create tool's rotation helper, which the dominos game may have made already, is no shape of the creation.
        if (!GeneratedElementsManager.Instance.HasActiveElements())
            OutOfGameActionsManager.Instance.CreateFirstElement();
        if (GamesManager.Instance.IsDominoGame)
        {
            DominoManager.Instance.InitData();
            ToolModeSelector.Instance.SetCreateElementsMode(true, true);
        }
        else
            DataSaver.Instance.ResetSomethingHasChanged();
    }

    private static IEnumerator FadeStarsIn(int nbStars)
    {
        var stars = SceneParts.Get<PuzzleLevelSelectionMB>().GameOverStarImages;
        foreach (var star in stars)
        {
            star.Owner.SetActive(false);
            star.Color = star.Color with { A = 0 };
        }
        foreach (var star in stars.Take(nbStars))
        {
            star.Owner.SetActive(true);
            Tween.Value(star.Owner, 0, 1, StarFadeDuration, alpha => star.Color = star.Color with { A = alpha });
            yield return Wait.Seconds(StarFadeDuration);
            PuzzleSoundsPlayer.Instance.PlayStarSound();
        }
    }

    private IEnumerator SetUpAgents(List<Item?> items)
    {
        IsLoadingNavMeshAgents = true;
        try
        {
            foreach (var (index, item) in items.Index())
            {
                if (item is null)
                {
                    Log.Error("Unexpected null item");
                    continue;
                }
                while (NavMeshInitializerWaitConditionSetter.ShouldWait(item.Id))
                    yield return Wait.Frame;
                if (SetUpAgent(item, index))
                    yield return DurationBetweenEachNavComputation;
            }
        }
        finally
        {
            IsLoadingNavMeshAgents = false;
        }
        ItemsManager.Instance.UpdateItemsList();
    }

    /// <summary>Whether an agent was made, which is the costly case.</summary>
    private bool SetUpAgent(Item item, int index)
    {
        // A deleted or undone model keeps its item, in case it is brought back.
        if (GeneratedElementsManager.Instance.Elements.GetValueOrDefault(item.Id) is { IsActive: false, IsFake: false })
            return false;
        if (!GeneratedElementsManager.Instance.ExistElement(item.Id, true))
        {
            if (!wasMissingElementReported)
                Log.Error($"Unexpected: item {index} element does not exist. item.Id: {item}");
            wasMissingElementReported = true;
            return false;
        }
        if (item.TopElement() is not { } topElement)
        {
            Log.Error($"Unexpected null topElement. item: {item.Name} i: {index} item.Id: {item.Id}");
            return false;
        }
        if (!topElement.IsSelected)
            return NavMeshAgentsManager.Instance.InitNavMesh(item);

        // A selected item stands still, and sets off once it is let go.
        ScenesManager.Instance.BehaviorsMB.SetAutomaticBehaviorPicture(true);
        AutomaticBehaviorReseter.SetAuto();
        return false;
    }
}
