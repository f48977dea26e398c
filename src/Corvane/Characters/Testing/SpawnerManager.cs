/*
 * Places the ball from the selected element's position and forward direction, with no rotation and
 * unit scale. It returns true only when a ball was really created, which lets a caller count its
 * spawns.
 */
namespace Corvane.Characters.Testing;

/// <summary>Creates a falling quarter ball one unit ahead of the selected element.</summary>
public static class SpawnerManager
{
    public static bool SpawnFromSelectedElement(bool useGrow)
    {
        // Refreshes the selection before its first element is read below.
        SelectedElements.Instance.RecomputeActiveSelectedElements();
        if (SelectedElements.Instance.GetFirstSelectedElement() is not { } selected)
            return false;
        ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.QuarterBall,
            Constants.TrunkId,
            selected.GO1Position() + selected.Forward(),
            Quaternion.Identity,
            Vector3.One,
            KinematicType.Gravity,
            needCheckIsReadyForInstantiation: true,
            out var spawned
        );
        if (spawned is null)
            return false;
        SoundsController.Instance.PlayCreateSound();
        if (useGrow)
            new Grower(spawned).Grow();
        return true;
    }
}
