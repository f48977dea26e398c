/*
 * Decides whether a new element may be made now. IsOkToInstantiate lets playback through, refuses
 * twins, and applies the pacing test only when asked. The pacing measures from
 * LastElementsGeneratedTime, which ObjectGenerator stamps after each creation.
 */
namespace Corvane.Tools.Creation;

/// <summary>Refuses an exact twin of an existing element, and paces continuous creation.</summary>
public sealed class InstantiationChecker
{
    private const float MinFramesPerSecond = 10;

    public static InstantiationChecker Instance => field ??= new();

    public float LastElementsGeneratedTime { get; set; }

    /// <summary>Only fixed elements have twins: anything else moves out of the way.</summary>
    public static bool AlreadyASimilarElementAtThatPosition(
        KinematicType kinematicType,
        PrefabType prefabType,
        Vector3 position,
        Quaternion worldAngle,
        Vector3 localStandardSize
    ) =>
        kinematicType == KinematicType.Fix
        && GeneratedElementsManager.Instance.AnyActiveSimilarElement(
            prefabType,
            position,
            worldAngle,
            localStandardSize
        );

    public bool IsOkToInstantiate(
        KinematicType kinematicType,
        PrefabType prefabType,
        Vector3 position,
        Quaternion worldAngle,
        Vector3 localStandardSize,
        bool needCheckIsReadyForInstantiation
    )
    {
        // Playback skips both tests below, so even a twin is accepted while it runs.
        if (AnimationPlayer.Instance.IsPlaying)
            return true;
        if (AlreadyASimilarElementAtThatPosition(kinematicType, prefabType, position, worldAngle, localStandardSize))
            return false;
        // The pacing counts only for callers that ask; the twin test above has already been
        // applied to others too.
        return !needCheckIsReadyForInstantiation || IsReadyForNewInstantiation();
    }

    /// <summary>
    /// Refuses during slow frames: a delta of 0.1 still passes, 0.2 gives 2 and fails.
    /// </summary>
    public bool IsReadyForNewInstantiation() =>
        GameTime.Delta * MinFramesPerSecond <= 1
        && GameTime.Now > LastElementsGeneratedTime + InstantiationWaitDuration();

    public float InstantiationWaitDuration() => 1 / ElementCreationParameters.ObjectGenerationSpeed;
}
