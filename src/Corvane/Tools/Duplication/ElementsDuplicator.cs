namespace Corvane.Tools.Duplication;

/// <summary>Copies an element with everything under it, first as see-through previews and then for real.</summary>
public sealed partial class ElementsDuplicator
{
    private const int MaxFakeChildren = 30;

    public static ElementsDuplicator Instance => field ??= new();

    /// <summary>True while a tree is being copied, when a group may not have its children yet.</summary>
    public static bool IsDuplicating { get; private set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    private int NbChildrenGenerated { get; set; }

    public bool ReallyCreateDuplicateElement(int duplicateSideId)
    {
        ClearDuplicates();
        CreateElementsFactory.Instance.CreateDuplicatesOfSelectedElements(duplicateSideId);
        CreateTransparentDuplicatesForEachSelectedElement();
        SelectedElements.Instance.RecomputeFirstSelectedElement();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        TerrainBaker.Instance.RebakeNeeded();
        InfoManager.Instance.SetElementsDuplicatedModeTitle();
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        return true;
    }

    /// <summary>Copies a tree level by level, and returns the copy of its top; null when a twin stands there.</summary>
    public GeneratedElement? DuplicateElementLoop(
        GeneratedElement sourceSelectedElement,
        int parentId,
        bool isFake,
        int duplicateSideId,
        Vector3 shift,
        bool createEvenAtSamePosition,
        bool selectParameters,
        bool duplicateChildren
    )
    {
        IsDuplicating = true;
        NbChildrenGenerated = 0;
        try
        {
            GeneratedElement? top = null;
            var withChildren =
                duplicateChildren
                && (ParentChildAccess.Instance.ApplyToChildren || sourceSelectedElement.IsInvisiblePrefab);
            // Each element is copied once, so even a tree with a loop in it comes to an end.
            HashSet<GeneratedElement> met = [sourceSelectedElement];
            Queue<(GeneratedElement Source, int ParentId, GeneratedElement? Below)> queue = new([
                (sourceSelectedElement, parentId, null),
            ]);
            List<(GeneratedElement Source, GeneratedElement Copy)> markersBelow = [];
            while (!(isFake && NbChildrenGenerated >= MaxFakeChildren) && queue.TryDequeue(out var next))
            {
                var center = next.Below is { } parentCopy
                    ? PlaceUnder(next.Source, parentCopy)
                    : PlaceOf(next.Source) + shift;
                if (
                    Copy(next.Source, next.ParentId, center, isFake, duplicateSideId, createEvenAtSamePosition)
                    is not { } copy
                )
                    continue;
                if (top is null)
                    top = copy;
                else if (copy.IsAUIElement())
                    markersBelow.Add((next.Source, copy));
                // A track marker goes without what hangs under it, unless it is an invisible group: a marker made of a
                // model shows only through its pieces, and a copy without them would be an empty box.
                if (!withChildren || (copy.IsAUIElement() && !copy.IsInvisiblePrefab))
                    continue;
                // Below a part that an animation or a seat holds, each copy takes its place from its parent's copy.
                var below = next.Below is not null || GEPositionHelpers.ShouldSkip(next.Source) ? copy : null;
                foreach (var child in ParentChildAccess.Instance.GetActiveChildren(next.Source.Id))
                    if (!child.IsADuplicate && met.Add(child))
                        queue.Enqueue((child, copy.Id, below));
            }

            // A group whose every shape was refused, for landing on a copy already there, would be an empty box.
            if (top is not null && !isFake && !top.HoldsAShape() && sourceSelectedElement.HoldsAShape())
            {
                top.SetElementAsRemovedInner(true, true, false, true);
                return null;
            }
            if (top is not null && !isFake)
            {
                TakeOver(sourceSelectedElement, top, selectParameters);
                // A marker linked under a copied piece of road is a marker of the track as much as its source is: left
                // out of it, it stood in the races as a bare see-through box.
                if (GamesManager.Instance.IsRacingGame)
                    markersBelow.ForEach(marker => TracksManager.HandleDuplication(marker.Source, marker.Copy));
            }
            return top;
        }
        finally
        {
            IsDuplicating = false;
        }
    }

    private static void TakeOver(GeneratedElement source, GeneratedElement copy, bool selectParameters)
    {
        if (GamesManager.Instance.IsRacingGame)
            TracksManager.HandleDuplication(source, copy);
        if (!RaceManager.Instance.IsRaceRelated)
        {
            copy.Select(setShape: selectParameters, setColor: selectParameters);
            source.Deselect(false);
            SetViewCenterCommandFactory.Instance.CreateSetViewCenterCommandOnlySetTarget();
            Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
        }
        NavMeshObstaclesManager.Instance.AddNavMeshObstacleIfNotTooTransparent(copy);
    }

    private static bool Instantiate(GeneratedElement copy) =>
        DataLoadInstantiator.Instance.InstantiateGeneratedElement(copy, false, copy.IsFake, true, true);

    private static GeneratedElement? CloneAt(GeneratedElement source, Vector3 center, bool isFake, int side)
    {
        if (GeneratedElements.CloneExceptGameObject(source) is not { } copy)
            return null;
        copy.IsFake = copy.IsADuplicate = isFake;
        // The copy sits on no seat, whatever its source does: marked, its limbs would never swing nor keep a new pose.
        copy.IsPartOfASeatingCharacter = false;
        copy.IsSelected = false;
        copy.DuplicateSideId = side;
        copy.RealCenterWorldPosition = center;
        return copy;
    }

    // The centre that an element keeps stays where an animation or a seat took hold of it, or of a part above it, however
    // far its model went since: such an element is copied from where it is seen.
    private static Vector3 PlaceOf(GeneratedElement source)
    {
        var isHeld = false;
        HashSet<GeneratedElement> met = [];
        for (var each = source; each is not null && met.Add(each) && !isHeld; each = each.GetParentElement())
            isHeld = GEPositionHelpers.ShouldSkip(each);
        if (!isHeld)
            return source.RealCenterWorldPosition;
        var pose = source.GameObject1.Transform;
        return pose.Parent is { } parent ? parent.TransformPoint(RestPlace(source)) : pose.Position;
    }

    // A held part goes where it rests on its parent's copy, and what hangs below it where it hangs on its own.
    private static Vector3 PlaceUnder(GeneratedElement source, GeneratedElement parentCopy) =>
        parentCopy.GameObject1.Transform.TransformPoint(RestPlace(source));

    private static Vector3 RestPlace(GeneratedElement source) =>
        GEPositionHelpers.ShouldSkip(source)
            ? source.RotationCenterLocalPosition
            : source.GameObject1.Transform.LocalPosition;

    private GeneratedElement? Copy(
        GeneratedElement source,
        int parentId,
        Vector3 center,
        bool isFake,
        int side,
        bool createEvenAtSamePosition
    )
    {
        var copy = CloneAt(source, center, isFake, side);
        if (copy is null || (!createEvenAtSamePosition && Registry.AnyActiveSimilarElement(copy)))
            return null;

        var id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        if (Registry.ExistElement(id))
        {
            Log.Error($"Error during DuplicateElement. Element {id} already exist");
            return null;
        }
        copy.Id = id;
        copy.ParentId = parentId;
        if (isFake)
            copy.Color = copy.Color.WithAlpha(MathF.Min(copy.Color.A, PreviewAlpha));
        else
            copy.ParentGroup.AddChildInHisParentChildrenListAndReaction();
        if (!Instantiate(copy))
            return null;

        NbChildrenGenerated++;
        if (isFake)
            KeepAsPreview(copy);
        copy.UpdateShadows(forceUseShadows: false, maybeBuilding: true);
        return copy;
    }
}
