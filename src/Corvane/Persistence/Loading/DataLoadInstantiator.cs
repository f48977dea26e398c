using System.Buffers;
using System.Runtime.InteropServices;

namespace Corvane.Persistence.Loading;

/// <summary>Gives loaded elements their scene objects, parents before children.</summary>
public sealed class DataLoadInstantiator
{
    public static DataLoadInstantiator Instance => field ??= new();

    /// <summary>Builds the elements, at once or one top element a frame, nearest to the camera first.</summary>
    /// <returns>What was added to their ids to keep them apart from those already in the scene.</returns>
    public int GenerateObjectsAndRemoveElementsIfNeeded(
        List<GeneratedElement> elements,
        bool clearFirst,
        bool mayNeedCollider,
        bool spreadOverFrames = false
    )
    {
        if (clearFirst)
            GeneratedElementsManager.Instance.ClearGeneratedElements();
        var idShift = Math.Max(
            MaxElementIdManager.Instance.GetMaxId(),
            GeneratedElementsManager.Instance.Elements.MaxId
        );
        UpdateIds(elements, idShift);

        if (spreadOverFrames)
            QueueWorld(elements, mayNeedCollider);
        else
            LoadElements(elements, parentId: 0, mayNeedCollider);

        if (elements.Count > 0)
            MaxElementIdManager.Instance.UpdateCurrentMaxId(elements);
        return idShift;
    }

    /// <summary>Builds those of the elements that descend from the given parent.</summary>
    public void LoadElements(List<GeneratedElement> elements, int parentId, bool mayNeedCollider)
    {
        // Built at once, so its array of elements by parent serves this load alone.
        using var children = new ChildrenById(elements, rented: true);
        InstantiateTrees(children.Of(parentId), children, mayNeedCollider);
    }

    /// <summary>Builds one element under the id that it has.</summary>
    public bool InstantiateGeneratedElement(
        GeneratedElement? element,
        bool positionFromLocalPosition,
        bool isFake,
        bool isDuplication,
        bool mayNeedCollider
    )
    {
        if (element is null)
        {
            Log.Error("Error: element is null");
            return false;
        }
        if (!isFake && GeneratedElementsManager.Instance.ExistElement(element.id, false))
        {
            Log.Error($"Error: Element {element.id} already exist");
            return false;
        }
        return ElementInstantiator.InstantiateElement(
            element,
            mayNeedCollider,
            isFake,
            positionFromLocalPosition,
            isDuplication,
            keepCurrentElementId: true
        );
    }

    /// <summary>The model of a guided build casts no shadow; other elements follow their own rules.</summary>
    public void HandleShadowsNoShadows(GeneratedElement element, SceneObject? instantiatedObject)
    {
        if (!ModelAutoBuilder.IsUpdatingUserGuide)
            element.UpdateShadows(false, true);
        else if (!instantiatedObject.Exists())
            Log.Error("Unexpected instantiatedObject is null");
        else
            instantiatedObject.GetAllInChildren<MeshView>().ForEach(view => view.CastsShadows = false);
    }

    /// <summary>The elements that descend from a top element of the list, each after its parent.</summary>
    internal static List<GeneratedElement> ParentsFirst(List<GeneratedElement> elements)
    {
        var children = elements.ToLookup(element => element.ParentId);
        List<GeneratedElement> ordered = [.. children[0]];
        for (var i = 0; i < ordered.Count; i++)
            ordered.AddRange(children[ordered[i].id]);
        return ordered;
    }

    private static void UpdateIds(List<GeneratedElement> elements, int shift)
    {
        foreach (var element in elements)
        {
            element.id += shift;
            if (element.ParentId > 0)
                element.SetParentId(element.ParentId + shift, false);
            if (element.ReactionParentId > 0)
                element.ReactionParentId += shift;
        }
    }

    private void QueueWorld(List<GeneratedElement> elements, bool mayNeedCollider)
    {
        var queue = ExecutorMB.Instance;
        var children = new ChildrenById(elements, rented: false);
        // Elements made while the world is still coming must not take the ids of its trees.
        MaxElementIdManager.Instance.ReserveUpTo(MaxIdGetter.GetMaxId(elements));
        foreach (var trunk in children.Of(0).ToArray().OrderBy(DistanceToCamera))
            queue.EnqueueAction(() => InstantiateTrees([trunk], children, mayNeedCollider));
        queue.EnqueueAction(ElementsByNameOrderer.SortElementsByNames);
        queue.EnqueueAction(() =>
        {
            GeneratedElementsManager.Instance.ComputeParentingLevelsAndReaction();
            GeneratedElementsManager.Instance.ExecuteOnAllElements(element => element.UpdateShadows(false, true));
        });
    }

    private static float DistanceToCamera(GeneratedElement trunk) =>
        DistanceHelper.Instance.GetCameraDistanceToPosition(trunk.RotationCenterLocalPosition, out var distance)
            ? distance
            : float.MaxValue;

    private void InstantiateTrees(ReadOnlySpan<GeneratedElement> siblings, ChildrenById children, bool mayNeedCollider)
    {
        // Each generation whole before the next; most elements have no children, and cost no list.
        List<GeneratedElement>? parents = null;
        foreach (var element in siblings)
            if (InstantiateElement(element, mayNeedCollider) && children.Count(element.id) is > 0 and var count)
            {
                // The parent's list of children is made at its full length rather than grown as they come.
                element.ParentGroup.ExpectChildren(count);
                (parents ??= []).Add(element);
            }
        foreach (var parent in parents ?? [])
            InstantiateTrees(children.Of(parent.id), children, mayNeedCollider);
    }

    private bool InstantiateElement(GeneratedElement element, bool mayNeedCollider)
    {
        if (
            !InstantiateGeneratedElement(
                element,
                positionFromLocalPosition: true,
                isFake: false,
                isDuplication: false,
                mayNeedCollider
            )
        )
            return false;
        if (Vector3Helpers.IsAnyValueNanOrNull(element.NotStandardScale, Vector3Helpers.Epsilon))
            Log.Error(
                $"unexpected null value element.NotStandardScale: {element.NotStandardScale} element: {element.id}"
            );
        else
            PrefabsManager.Instance.HandleSpecialCases(element.PrefabType, element.GameObject2!.Transform);
        return true;
    }

    /// <summary>
    /// The elements of a list by their parent's id, in the list's order, all in one array. A rented array is given
    /// back emptied once the elements are built, so that it keeps none of them alive.
    /// </summary>
    private sealed class ChildrenById : IDisposable
    {
        private readonly Dictionary<int, (int Start, int Count)> groups = [];
        private readonly GeneratedElement[] ordered;
        private readonly bool rented;

        public ChildrenById(List<GeneratedElement> elements, bool rented)
        {
            this.rented = rented;
            foreach (var element in elements)
                CollectionsMarshal.GetValueRefOrAddDefault(groups, element.ParentId, out _).Count++;
            var start = 0;
            foreach (var parentId in groups.Keys)
            {
                ref var group = ref CollectionsMarshal.GetValueRefOrNullRef(groups, parentId);
                (group.Start, start, group.Count) = (start, start + group.Count, 0);
            }
            ordered = rented
                ? ArrayPool<GeneratedElement>.Shared.Rent(elements.Count)
                : new GeneratedElement[elements.Count];
            foreach (var element in elements)
            {
                ref var group = ref CollectionsMarshal.GetValueRefOrNullRef(groups, element.ParentId);
                ordered[group.Start + group.Count++] = element;
            }
        }

        public int Count(int parentId) => groups.GetValueOrDefault(parentId).Count;

        public ReadOnlySpan<GeneratedElement> Of(int parentId) =>
            groups.TryGetValue(parentId, out var group) ? ordered.AsSpan(group.Start, group.Count) : default;

        public void Dispose()
        {
            if (rented)
                ArrayPool<GeneratedElement>.Shared.Return(ordered, clearArray: true);
        }
    }
}
