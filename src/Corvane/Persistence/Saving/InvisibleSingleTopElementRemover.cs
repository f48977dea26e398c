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
    /// <returns>The id of the group left out, and of the one element it held, or 0 when it held several; null when none was.</returns>
    public static (int Group, int Held)? RemoveInvisibleSingleTopElementIfExist(List<GeneratedElement> elements)
    {
        if (!IsTopElementInvisible(elements, out var group))
            return null;
        // A driven vehicle holds its driver, so it may be the only top; without its group it would reopen as no vehicle.
        if (VehicleManager.Instance is { IsInVehicle: true } vehicle && vehicle.Id == group.id)
            return null;
        // Nor could a character that is alone in its creation be found again as the player, nor a mount alone in it with
        // its rider be ridden again: its model would lose the box that makes it a mount.
        if (HoldsThePlayer(group) || IsRiddenMount(group))
            return null;
        elements.Remove(group);
        var held = 0;
        for (var i = 0; i < elements.Count; i++)
        {
            if (
                elements[i].ParentId != group.id
                || GeneratedElements.CloneButKeepReferenceToSameGameObjects([elements[i]]) is not [var copy]
            )
                continue;
            held = held == 0 ? copy.id : -1;
            copy.SetParentId(0, false);
            elements[i] = copy;
        }
        return (group.id, Math.Max(held, 0));
    }

    // The player's model under control, such as a mount, or the player saved: a rider on the mount, or the player that
    // a game which takes control of nobody, such as the dominos, keeps for the creation that it opened.
    private static bool HoldsThePlayer(GeneratedElement group)
    {
        var characters = CurrentCharacterManager.Instance;
        if (characters.GetCurrentMainCharacterId() == group.id)
            return true;
        var player = characters.GetSavedCharacterOriginalId();
        return player > 0
            && GeneratedElementsManager.Instance.ExistElement(player)
            && GeneratedElementsManager.Instance.GetTopTrunkParentElement(
                player,
                out var top,
                logWarningIfNotFound: false
            )
            && top == group;
    }

    // A rider rides on only while the group is of a kind that is ridden, as it is when the creation is opened again and
    // the rider sits back down: a mount whose box the labels tool gave no name, or a vehicle's, under its rider is a
    // model like any other, though the rider still rides it until it gets off. One seated in a vehicle is its driver.
    private static bool IsRiddenMount(GeneratedElement group) =>
        SeatsManager.Instance.GetRiderOf(group.id) is not null
        && CategoriesBrain.Instance.IsAMovableCategoryOrBuilding(group, out _, out _, includeVehicles: false);

    /// <summary>The ids that the items are saved under, once the group is left out of the file.</summary>
    /// <remarks>
    /// A group that holds one model, such as the box that a figure walks in, has the model's item: its name and its
    /// walk. The model takes it in the file, in place of one of its own, where it would be lost with the group; opened
    /// again, the model sets off and is put in a box of its own again. A group that holds several has no one to give
    /// its item to.
    /// </remarks>
    public static Func<int, int> ItemIds((int Group, int Held)? leftOut, Func<int, int> idInFile)
    {
        if (leftOut is not var (group, held) || held == 0 || !HasItem(group))
            return idInFile;
        return id =>
            id == group ? idInFile(held)
            : id == held ? ElementsIdsCompressor.NoId
            : idInFile(id);
    }

    // An item that waits to be registered, or the agent of one, is saved as well.
    private static bool HasItem(int id) =>
        ItemsManager.Instance.ExistItem(id)
        || ItemsManager.Instance.ExistTmpListItem(id)
        || NavMeshAgentsManager.Instance.Agents.ContainsKey(id);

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
