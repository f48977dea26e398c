/*
 * Marks a model's top element and its sub-elements as not to be saved; both preparation flags stay
 * false, and continuing the preparation does nothing.
 */
namespace Corvane.Race.Management.Starting;

/// <summary>Puts the models of a race in the scene.</summary>
public sealed partial class RaceModelsInstantiator
{
    public static RaceModelsInstantiator Instance => field ??= new();

    public static bool IsPreparingDriver => false;
    public static bool IsInstantiatingTrackForTheRace => false;

    /// <summary>
    /// The top element must not be null, as its id starts the walk.
    /// </summary>
    public static void TagAllElementsToPreventSavingThem(GeneratedElement topElement) =>
        GeneratedElementsManager.Instance.ExecuteOnSelfAndAllSubElements(
            topElement.Id,
            element => element.SetAsNonSavable()
        );

    public void ContinueToPrepareRace() { }
}
