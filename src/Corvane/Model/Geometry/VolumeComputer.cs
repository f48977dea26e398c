/*
 * Derives a volume by summing prefab volumes times scale over an element's branch, or by
 * multiplying the sides of the box around the model, and turns the summed volume into a mass.
 * ComputeMass calls ComputeVolume, which calls ComputeVolumeFromElementShape, which adds up
 * ComputeVolumeOnJustThisElement. Volume 1 stands in where none can be worked out, while an object
 * that is missing or inactive counts as 0.
 */
namespace Corvane.Model.Geometry;

/// <summary>The volume and mass of elements, from their shapes and sizes.</summary>
public static class VolumeComputer
{
    private const float MaxMass = 2000;
    private const float FallbackVolume = 1;

    private static ErrorOnce flatSizeError;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static float ComputeVolumeOnJustThisElement(GeneratedElement element)
    {
        if (!IsInScene(element))
            return 0;
        // A scale of (2, 1, 3) gives six times the prefab's own volume; a flat scale skips this
        // and yields 1.
        if (!SizeUpdater.IsFlat(element.StandardWorldScale))
            return PrefabsVolumeDefinitions.GetPrefabVolume(element.PrefabType)
                * Vector3Helpers.MultiplyEachComponents(element.StandardWorldScale);
        flatSizeError.Report($"Nan StandardWorldScale on element {element.id}");
        return FallbackVolume;
    }

    /// <summary>The volume of a branch, without the branch of the skipped element.</summary>
    public static float ComputeVolumeFromElementShape(
        GeneratedElement mainElement,
        GeneratedElement? skippedElement = null
    )
    {
        if (
            !Registry.GetSelfAndAllSubElements(
                out var branch,
                mainElement.id,
                false,
                skippedElementId: skippedElement?.id ?? -1
            )
        )
            return FallbackVolume;
        var volume = 0f;
        foreach (var element in branch)
        {
            try
            {
                volume += ComputeVolumeOnJustThisElement(element);
            }
            catch (Exception exception)
            {
                // A broken piece must not cost the whole model its body: weigh it as an ordinary one.
                Log.Error($"element: {element.id}  + exception: {exception.Message}");
                // Drops the sum so far: a branch that had reached 12 before the exception comes
                // out as 1.
                return FallbackVolume;
            }
        }
        return volume;
    }

    public static bool ComputeVolume(
        GeneratedElement mainElement,
        bool checkElementExist,
        out float volume,
        GeneratedElement? skippedElement = null
    )
    {
        // Flower generation answers true with volume 1 before the registry is asked; a checked
        // element that is not registered gives 0 and false.
        volume = FallbackVolume;
        if (GamesManager.Instance.IsFlowerGeneration)
            return true;
        var exists = !checkElementExist || Registry.ExistElement(mainElement.id, true);
        volume = exists ? ComputeVolumeFromElementShape(mainElement, skippedElement) : 0;
        return exists;
    }

    public static bool ComputeMass(
        GeneratedElement mainElement,
        bool checkElementExist,
        bool isVehicle,
        out float mass,
        float minMass,
        GeneratedElement? skippedElement = null
    )
    {
        // Domino mass is returned as configured, without the coefficient or the clamp. A checked
        // element outside the scene succeeds with mass 0, so true does not mean that the mass is
        // positive.
        var isDomino = GamesManager.Instance.IsDominoGame;
        mass = isDomino ? DominoManager.Instance.Data.DominoMass : 0;
        if (isDomino || (checkElementExist && !IsInScene(mainElement)))
            return true;
        if (!ComputeVolume(mainElement, checkElementExist, out var volume, skippedElement))
        {
            Log.Error($"Could not compute Volume for {mainElement.id}");
            return false;
        }
        mass = GetClampedMass(ScenesManager.Instance.InGameManagerMB.MassCoeff * volume, isVehicle, minMass);
        return true;
    }

    /// <summary>
    /// The cap is applied last and so wins over the lower bound: with minMass 10, a mass of 4
    /// becomes 10 and 5000 becomes 2000, but a minMass of 3000 still gives 2000.
    /// </summary>
    public static float GetClampedMass(float mass, bool isVehicle, float minMass) =>
        MathF.Min(
            MathF.Max(mass, isVehicle ? ScenesManager.Instance.InGameManagerMB.MinVehicleMass : minMass),
            MaxMass
        );

    /// <summary>Whether the branch holds more than one visible shape.</summary>
    public static bool UseSize(GeneratedElement mainElement, bool checkElementExist) =>
        checkElementExist
        && Registry.GetSelfAndAllSubElements(out var branch, mainElement.id)
        && branch.Count(element => element.PrefabType != PrefabType.Invisible) > 1;

    /// <summary>The volume of the box around a model.</summary>
    public static bool ComputeVolumeFromSize(GeneratedElement mainElement, out float volume)
    {
        var measured = ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(mainElement, out var size, out _);
        // A failed measurement returns false yet leaves 1 in volume.
        volume = measured ? Vector3Helpers.MultiplyEachComponents(size) : FallbackVolume;
        return measured;
    }

    private static bool IsInScene(GeneratedElement element) =>
        element.GameObject1.Exists() && element.GameObject1.IsActiveInHierarchy;
}
