/*
 * Turns one GeneratedElement record into a pair of nested scene objects: an outer pose, which
 * carries position and rotation, and an inner mesh, which carries shape, colour and scale.
 * InstantiateElement drives the work: TakeObjects fetches the pair, Place applies the record's
 * transform, and the element is then added to GeneratedElementsManager. Child elements hang from
 * their parent's pose, so a parent has to be instantiated before its children. A false result
 * means that the element was not registered.
 */
namespace Corvane.Persistence.Loading;

/// <summary>Builds the two scene objects of one element, and registers it.</summary>
public static class ElementInstantiator
{
    private const int RaceWaypointLayer = 11;

    public static bool InstantiateElement(
        GeneratedElement element,
        bool mayNeedCollider,
        bool isFake,
        bool positionFromLocalPosition,
        bool isDuplication,
        bool keepCurrentElementId
    )
    {
        PrefabsManager.CheckPrefabThrowException(element.PrefabType);
        // This comes before an id is drawn, so a shape that cannot be made uses up no new id.
        var registry = GeneratedElementsManager.Instance;
        // An element that keeps its id names its objects as they are taken; a new id is known only afterwards.
        var name = keepCurrentElementId ? NameOf(element) : null;
        if (
            TakeObjects(element, GeneratedElementsManager.GetLayerId(isFake), mayNeedCollider, name)
            is not
            (var pose, var mesh)
        )
            return false;

        // The level is computed here only for a real element that receives a new id; one that
        // keeps its id keeps the level it came with.
        if (!keepCurrentElementId)
        {
            element.id = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
            if (!isFake)
                element.ComputeLevel(false);
        }
        // Without a kept id, name is still null here, and the name is made from the id just
        // assigned.
        pose.Name = mesh.Name = name ?? NameOf(element);
        element.IsFake = isFake;
        ColorAccessor.Instance.Set(mesh, element.Color);
        if (HasFiniteValues(element))
            Place(element, pose.Transform, mesh.Transform, positionFromLocalPosition, isDuplication);
        (element.GameObject1, element.GameObject2) = (pose, mesh);

        // HasFiniteValues does not test the stored world centre, so a NaN there shows up only in
        // the resulting transform. The element already holds its objects when it is marked as
        // removed.
        if (Vector3Helpers.IsNan(mesh.Transform.Position))
        {
            Log.Error($"realCenterWorldPosition is not a number{element.id}");
            element.SetElementAsRemoved();
            return false;
        }
        // The mesh sits at the pose's origin, so this is also the world position of the pose,
        // including when it was placed from a local position.
        element.RealCenterWorldPosition = mesh.Transform.Position;
        if (Constants.LogInstantiatedModel)
            Log.Info($"Instantiated element Id: {element.id}{(isFake ? " isFake" : "")}");

        registry.AddElement(element, isFake);
        if (!isFake)
            element.ParentGroup.AddChildInHisParentChildrenListAndReaction();
        return true;
    }

    // The pose under the parent's pose, and the shape under it; none when the shape cannot be made.
    private static (SceneObject Pose, SceneObject Mesh)? TakeObjects(
        GeneratedElement element,
        int layer,
        bool mayNeedCollider,
        string? name
    )
    {
        // The race layer goes to the mesh alone; the pose keeps the ordinary layer.
        var isRaceWaypoint =
            element.CategoryType == CategoryType.Waypoints && RaceModelsInstantiator.IsInstantiatingTrackForTheRace;
        // A loaded pose is placed from its record at once, under poses that are not scaled while a creation is built:
        // keeping the world's origin on the way would work out its parent's inverse for nothing.
        var pose = name is null
            ? ObjectGenerator.Instance.InstantiateEmpty(layer, GetParentTransform(element))
            : GOPooler.Instance.GetEmptyObject(name, layer, GetParentTransform(element), keepWorldPose: false);
        var mesh = GOPooler.Instance.GetGameObject(
            element.PrefabType,
            isRaceWaypoint ? RaceWaypointLayer : layer,
            mayNeedCollider,
            pose.Transform,
            name
        );
        if (mesh is not null)
            return (pose, mesh);
        // The pose was taken first, so it goes back to the pool when there is no mesh to put under
        // it.
        GOPooler.Instance.Recycle(pose, PrefabType.Undefined);
        return null;
    }

    private static string NameOf(GeneratedElement element) => ElementNames.Instance.Of(element.id);

    /// <summary>
    /// A ParentId of zero or less means a top-level element, placed under the common root. A
    /// positive id whose element or pose is missing is logged and falls back to the same root.
    /// </summary>
    private static Transform GetParentTransform(GeneratedElement element)
    {
        var registry = GeneratedElementsManager.Instance;
        if (element.ParentId > 0)
        {
            if (
                registry.ExistElement(element.ParentId, false)
                && registry.GetElement(element.ParentId)?.GameObject1 is { } parent
            )
                return parent.Transform;
            Log.Error(
                $"Unexpected element does not exist. element.ParentId: {element.ParentId} element.Id: {element.id}"
            );
        }
        return GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform();
    }

    /// <summary>
    /// Reports only the first NaN found, in the order centre, angle, scale. On false the caller
    /// skips Place.
    /// </summary>
    private static bool HasFiniteValues(GeneratedElement element)
    {
        var problem =
            Vector3Helpers.IsNan(element.RotationCenterLocalPosition)
                ? $"RotationCenterLocalPosition is Nan {element.RotationCenterLocalPosition}"
            : Vector3Helpers.IsNan(element.LocalAngle) ? $"LocalAngle is Nan {element.LocalAngle}"
            : Vector3Helpers.IsNan(element.NotStandardScale) ? $"NotStandardScale is Nan {element.NotStandardScale}"
            : null;
        if (problem is not null)
            Log.Error($"{problem} element.Id: {element.id}");
        return problem is null;
    }

    private static void Place(
        GeneratedElement element,
        Transform pose,
        Transform mesh,
        bool positionFromLocalPosition,
        bool isDuplication
    )
    {
        if (positionFromLocalPosition)
            pose.LocalPosition = element.RotationCenterLocalPosition;
        else
            pose.Position = element.RealCenterWorldPosition;

        // A duplicated trunk element takes its rotation from the stored world angle. Otherwise the
        // local angle decides, and the world angle is read back from the pose, which must already
        // be under its parent.
        if (isDuplication && element.IsATrunkElement())
        {
            pose.Rotation = element.WorldAngle;
        }
        else
        {
            pose.LocalRotation = element.LocalAngle;
            element.WorldAngle = pose.Rotation;
        }
        // Scale is set on the mesh and not on the pose, because child elements are parented to the
        // pose and would inherit it.
        mesh.LocalPosition = Vector3.Zero;
        mesh.LocalScale = element.NotStandardScale;
    }
}
