using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Saving;

/// <summary>Keeps the invisible group that wraps a whole creation out of its file.</summary>
public static class InvisibleSingleTopElementRemover
{
    /// <summary>Whether there is exactly one top element, and it is an invisible group.</summary>
    public static bool IsTopElementInvisible(
        List<GeneratedElement> elements,
        [NotNullWhen(true)] out GeneratedElement? singleTrunkElement
    )
    {
        singleTrunkElement = null;
        foreach (var element in elements)
        {
            if (!element.IsATrunkElement())
                continue;
            // A second top settles it, without a walk over the rest of a large creation.
            if (singleTrunkElement is not null)
            {
                singleTrunkElement = null;
                return false;
            }
            singleTrunkElement = element;
        }
        return singleTrunkElement is { IsInvisiblePrefab: true };
    }

    /// <summary>Changes the list alone: the scene keeps its group, and the group keeps its item.</summary>
    public static void RemoveInvisibleSingleTopElementIfExist(List<GeneratedElement> elements)
    {
        if (!IsTopElementInvisible(elements, out var group))
            return;
        // A driven vehicle holds its driver, so it may be the only top; without its group it would reopen as no vehicle.
        if (VehicleManager.Instance is { IsInVehicle: true } vehicle && vehicle.Id == group.id)
            return;
        // Nor could a character that is alone in its creation be found again as the player.
        if (CurrentCharacterManager.Instance.GetCurrentMainCharacterId() == group.id)
            return;
        elements.Remove(group);
        for (var i = 0; i < elements.Count; i++)
        {
            if (
                elements[i].ParentId != group.id
                || GeneratedElements.CloneButKeepReferenceToSameGameObjects([elements[i]]) is not [var copy]
            )
                continue;
            copy.SetParentId(0, false);
            elements[i] = copy;
        }
    }

    /// <summary>A developer's check: logs the available models that are wrapped in such a group.</summary>
    public static void TestTopElementOfModels()
    {
        Log.Info("TestTopElementOfModels");
        var wrapped = CreationFileNamesAccessor
            .Instance.GetAvailableModels()
            .FindAll(model => IsTopElementInvisible(model.Ges.ConvertAll(GEDataConvertor.ConvertGO), out _));
        foreach (var model in wrapped)
            Log.Info($"Top element is invisible. Filename: '{model.FileName}'");
        Log.Info($"Done. Nb pb: {wrapped.Count}");
    }
}
