/*
 * Turns elements into records for a save and records back into elements for a load. On the way
 * out, ConvertToGEs takes each element through ConvertToGE, which rejects what cannot be saved and
 * has ToRecord read the pose, and then moves the tops of an export to the model's own origin. On
 * the way back, ConvertGO fills an element from its record alone, with no scene object. A bad
 * element is skipped when saving, but a NaN in a record throws when loading.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Persistence.Saving;

/// <summary>Converts between the scene's elements and their records.</summary>
public static class GEDataConvertor
{
    /// <summary>The records of the elements; one that cannot be converted is logged and left out.</summary>
    public static List<E> ConvertToGEs(
        List<GeneratedElement> elements,
        bool isExporting,
        List<int> elementsToResetParents,
        Vector3 modelSize,
        Vector3 middleWorldPosition
    )
    {
        GeneratedElementsChecker.Instance.DisconnectElementIfElementHasNotExistingParent(elements, isExporting);
        var exportedTops = elementsToResetParents.ToHashSet();
        // The middle of the box's underside, so that the model stands on height 0. With the middle
        // at (0, 5, 0) and a height of 4 the origin is (0, 3, 0), and a top at (1, 3, 2) is saved
        // at (1, 0, 2).
        var exportOrigin = middleWorldPosition - Vector3.Up * modelSize.Y / 2;
        List<E> ges = new(elements.Count);
        foreach (var (index, element) in elements.Index())
        {
            FetchAhead(elements, index);
            if (!ConvertToGE(element, index, out var e))
                continue;
            if (exportedTops.Contains(e.I))
                PlaceAsExportedTop(e, element, exportOrigin);
            ges.Add(e);
        }
        return ges;
    }

    // The elements of a large creation and their objects are cold in memory by now: each is asked for some steps
    // before it is reached, the element first, then its object once the element is near.
    private static void FetchAhead(List<GeneratedElement> elements, int at)
    {
        // A quarter further than the object's first request, because reaching the object means
        // reading the element. If Distance were 16, an element would be requested 20 steps ahead
        // and its object 16, 8 and 4 steps ahead. These are only hints; the records do not depend
        // on them.
        const int ElementDistance = Prefetch.Distance + Prefetch.Distance / 4;
        if (at + ElementDistance < elements.Count)
            Prefetch.Object(elements[at + ElementDistance]);
        Prefetch.SceneObjects(
            At(Prefetch.Distance)?.GameObject1,
            At(Prefetch.Distance / 2)?.GameObject1,
            At(Prefetch.Distance / 4)?.GameObject1
        );

        GeneratedElement? At(int steps) => at + steps < elements.Count ? elements[at + steps] : null;
    }

    /// <summary>
    /// False means that the element is left out of the file. A removed element is skipped silently,
    /// the other cases are logged. An element without its scene object is also marked as removed
    /// and its children disconnected, so this call can change the element it is given.
    /// </summary>
    public static bool ConvertToGE(
        GeneratedElement generatedElement,
        int index,
        [NotNullWhen(true)] out E? convertedElement
    )
    {
        convertedElement = null;
        if (generatedElement.IsACreatedModel)
        {
            Log.Error("Unexpected PrefabType CreateModel");
            return false;
        }
        if (generatedElement.isRemoved)
            return false;
        if (!generatedElement.GameObject1.Exists())
        {
            Log.Error(
                $"ConvertToGE - GameObject1 is null. index: {index}. It will be removed. elementId: {generatedElement.id}"
            );
            generatedElement.SetElementAsRemovedDisconnectChildren();
            return false;
        }

        // The try covers a single element, so an exception, including the one thrown below for a
        // record with a problem, costs that element and not the whole save.
        try
        {
            generatedElement.CheckIds(index);
            var e = ToRecord(generatedElement, generatedElement.GameObject1);
            // What could not be loaded again must not be written: it would make the whole file unreadable.
            if (CreationChecker.FindProblem(e) is { } problem)
                throw new InvalidDataException($"{problem}. elementId: {e.I}");
            convertedElement = e;
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Error during Convert Data. {e}");
            return false;
        }
    }

    /// <summary>Elements without scene objects. During a replacement only the replaced part is kept: null when there is none.</summary>
    public static List<GeneratedElement>? FilterAndConvertToGeneratedElements(IReadOnlyList<E> ges)
    {
        List<GeneratedElement> elements = new(ges.Count);
        foreach (var (index, e) in ges.Index())
        {
            e.CheckIds(index);
            elements.Add(ConvertGO(e));
        }
        return ReplaceManager.IsReplacing && !ReplaceManager.IsTemporary
            ? ReplaceFilter.FilteredElements(elements)
            : elements;
    }

    /// <summary>
    /// The checks come before the element is built and their exceptions are not caught here, so one
    /// NaN stops the conversion of the whole list.
    /// </summary>
    public static GeneratedElement ConvertGO(E ge)
    {
        Vector3Helpers.ThrowIfNan(ge.S, "ge.S");
        Vector3Helpers.ThrowIfNan(ge.A, "ge.A");
        Vector3Helpers.ThrowIfNan(ge.P, "ge.P");
        Vector3Helpers.ThrowIfNan(ge.R, "ge.R");
        var element = new GeneratedElement
        {
            id = ge.I,
            PrefabType = (PrefabType)ge.F,
            LocalAngle = ge.A,
            StandardWorldScale = ge.S,
            Color = ge.C,
            KinematicType = (KinematicType)ge.K,
            Velocity = ge.V,
            AngularVelocity = ge.W,
            CategoryType = ge.T,
            ReactionParentId = ge.RP,
        };
        element.SetParentId(ge.G, false);
        element.RotationCenterLocalPosition = ge.P;
        element.RotationCenterShift = ge.R;
        // The record holds only the standard scale; the other is derived from it and the prefab
        // type, which must therefore be set by now.
        element.NotStandardScale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(ge.S, element.PrefabType);
        return element;
    }

    /// <summary>
    /// Position and angle come from the scene object when it shows the element's own pose,
    /// otherwise from the values the element remembers. Colours are rounded to 2 decimals and
    /// velocities to 1, so a drift of 0.04 is saved as 0; an object without a body gets zero
    /// velocities.
    /// </summary>
    private static E ToRecord(GeneratedElement element, SceneObject pose)
    {
        var showsOwnPose = ShowsOwnPose(element);
        var body = pose.Get<RigidBody>();
        var e = new E
        {
            I = element.id,
            G = element.ParentId,
            RP = element.ReactionParentId,
            F = (int)element.PrefabType,
            P = showsOwnPose ? pose.Transform.LocalPosition : element.RotationCenterLocalPosition,
            R = element.RotationCenterShift,
            A = showsOwnPose ? pose.Transform.LocalRotation : element.LocalAngle,
            S = element.IsAPlane()
                ? PlanePrefab.ClampPlaneLocalScale(element.StandardWorldScale)
                : element.StandardWorldScale,
            C = Vector3Helpers.RoundValues(element.Color, 2),
            K = (int)element.KinematicType,
            V = Vector3Helpers.RoundValues(body?.Velocity ?? Vector3.Zero, 1),
            W = Vector3Helpers.RoundValues(body?.AngularVelocity ?? Vector3.Zero, 1),
            T = element.CategoryType,
        };
        // Looks at the registered element, not at the copy: if 7 hangs under 3 in the scene while
        // its copy has parent 0, the copy was cut loose. Its place is then taken from the scene
        // even when the remembered pose was chosen above.
        var isCutFromParent = GeneratedElementsManager.Instance.GetElement(e.I) is { ParentId: > 0 };
        if (e.G == 0 && !element.IsPartOfASeatingCharacter && (showsOwnPose || isCutFromParent))
            KeepPlaceWithoutParent(e, pose.Transform);
        return e;
    }

    // Otherwise the pose that the element remembers is the one to keep.
    private static bool ShowsOwnPose(GeneratedElement element) =>
        element is { isAnimating: false, IsPartOfASeatingCharacter: false, IsADrivenWheel: false }
        && element.GameObject1.Transform.LocalPosition.IsValid;

    // A copy that was cut from its parent still hangs under that parent in the scene.
    private static void KeepPlaceWithoutParent(E e, Transform pose)
    {
        var root = GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform();
        // A local pose is relative to the parent in the scene, but a record with parent 0 is read
        // relative to the root. Directly under the root the two are the same and nothing needs
        // converting.
        if (pose.Parent != root)
            (e.P, e.A) = (root.InverseTransformPoint(pose.Position), root.Rotation.Inverted * pose.Rotation);
    }

    /// <summary>
    /// Runs after ToRecord and replaces the position it chose with one measured from the export
    /// origin. The angle is reset only for an element that is a top in the scene as well; the copy
    /// cannot tell, since its parent is already 0.
    /// </summary>
    private static void PlaceAsExportedTop(E e, GeneratedElement copy, Vector3 origin)
    {
        e.P = (ShowsOwnPose(copy) ? copy.GO1Position() : copy.RealCenterWorldPosition) - origin;
        if (GeneratedElementsManager.Instance.GetElement(e.I) is { ParentId: 0 })
            e.A = RotationsHelpers.GetQuaternionWithYReset(e.A);
    }
}
