using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine.Scenes;

/// <summary>The components to call at each step of a frame; one that does not override a step costs it nothing.</summary>
internal sealed class StepLists
{
    private static readonly FrameStep[] AllSteps =
    [
        FrameStep.Start,
        FrameStep.PhysicsUpdate,
        FrameStep.Update,
        FrameStep.LateUpdate,
    ];
    private static readonly ConcurrentDictionary<Type, FrameStep> StepsByType = new();
    private readonly List<Component>[] lists =
    [
        [],
        [],
        [],
        [],
    ];

    /// <summary>Works out on another core the steps of every kind of component in an assembly.</summary>
    public static void LearnAhead(Assembly assembly) =>
        Task.Run(() =>
        {
            try
            {
                foreach (var type in ComponentKinds.In(assembly))
                {
                    if (!type.ContainsGenericParameters)
                        StepsByType.GetOrAdd(type, OverriddenSteps);
                }
            }
            // Whatever could not be looked at here is looked at when it is first added.
            catch (Exception exception) when (exception is ReflectionTypeLoadException or TypeLoadException) { }
        });

    public void Add(Component component)
    {
        var wanted = StepsByType.GetOrAdd(component.GetType(), OverriddenSteps);
        foreach (var step in AllSteps)
        {
            if ((wanted & ~component.ListedSteps & step) == 0 || (step == FrameStep.Start && component.HasStarted))
                continue;
            component.ListedSteps |= step;
            ListFor(step).Add(component);
        }
    }

    public void RunStarts()
    {
        var waiting = ListFor(FrameStep.Start);
        for (var i = 0; i < waiting.Count; i++)
        {
            waiting[i].ListedSteps &= ~FrameStep.Start;
            waiting[i].RunStart();
        }
        waiting.Clear();
    }

    public void Run(FrameStep step)
    {
        RunStarts();
        var list = ListFor(step);
        for (int i = 0, count = list.Count; i < count; i++)
            if (list[i].IsLive && (list[i].ListedSteps & FrameStep.Start) == 0)
                list[i].RunStep(step);

        // Dropped only now, so a component that was switched off and on again keeps its place.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsLive)
                list[kept++] = list[i];
            else
                list[i].ListedSteps &= ~step;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static FrameStep OverriddenSteps(Type type) =>
        AllSteps
            .Where(step =>
                type.GetMethod(
                    step.ToString(),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )?.DeclaringType != typeof(Component)
            )
            .Aggregate(FrameStep.None, (all, step) => all | step);

    private List<Component> ListFor(FrameStep step) => lists[BitOperations.Log2((uint)step)];
}
