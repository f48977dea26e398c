using System.Diagnostics.CodeAnalysis;

namespace Corvane.Tools.Selection;

/// <summary>The casts from a screen point that the tools share, and the reading of an element's id from its name.</summary>
public static class TouchedObjectHelper
{
    public const int ElementsMask =
        (1 << Constants.GeneratedElementLayerId) | (1 << Constants.MovingGeneratedElementLayerId);
    public const int FloorAndElementsMask = ElementsMask | (1 << Constants.FloorLayerId);
    private const int MaxCasts = 10;

    public static bool Parse(string input, out int elementId, bool logError = true)
    {
        if (int.TryParse(input, System.Globalization.CultureInfo.InvariantCulture, out elementId))
            return true;
        elementId = Constants.UndefinedId;
        if (logError && !Constants.UseNewTerrain)
            Log.Error($"Cannot parse '{input}'");
        return false;
    }

    public static bool Parse(string input, [NotNullWhen(true)] out GeneratedElement? element)
    {
        element = Parse(input, out var id, true) ? GeneratedElementsManager.Instance.FindActive(id) : null;
        return element is not null;
    }

    /// <summary>
    /// Whether the object is of an element that is deleted, falling or already gone, such as a shot part whose collider
    /// still reports what it meets: it counts for nothing more. An object that names no element is not one.
    /// </summary>
    public static bool IsOfAnElementGoingAway(SceneObject shape) =>
        Parse(shape.Name, out int id, false)
        && GeneratedElementsManager.Instance.Elements.GetValueOrDefault(id)
            is not { isRemoved: false, IsGoingAway: false };

    public static bool GetElementFromGameObject(
        SceneObject hitObject,
        [NotNullWhen(true)] out GeneratedElement? touchedElement,
        bool hasToBeAnElement = true
    )
    {
        touchedElement = null;
        if (Parse(hitObject.Name, out var id, hasToBeAnElement))
            touchedElement = GeneratedElementsManager.Instance.ExpectActive(
                id,
                "Unexpected element does not exist. element: " + id
            );
        else if (hasToBeAnElement)
            Log.Error("Unexpected did not parse element id");
        return touchedElement is not null;
    }

    /// <summary>The shape object that a hit belongs to, also when a part of the shape was hit.</summary>
    public static SceneObject GetOwner(RayHit hit) => KinematicHelpers.CollidersGetParentElement(hit.Object);

    /// <summary>Casts again for as long as the hit is a stray object, which is cleared away each time.</summary>
    public static bool CastPastStrays(Vector2 click2D, int layerMask, out RayHit hit, out int casts)
    {
        casts = 0;
        while (ScreenPoints.Cast(click2D, layerMask, out hit))
        {
            casts++;
            if (!ByRaycastElementGetterManager.IsObjectNotReferencedInManagerThenDeleteIt(hit) || casts == MaxCasts)
                return true;
        }
        return false;
    }

    public static bool IsOnFloorOrElement(Vector2 click2D, out RayHit hit) =>
        IsOnFloorOrElement(ScreenPoints.RayThrough(click2D), out hit);

    public static bool IsOnFloorOrElement(Ray ray, out RayHit hit) =>
        ScreenPoints.Cast(ray, FloorAndElementsMask, out hit);

    public static bool IsElementBehindTransparentElement(
        Vector2 click2D,
        GeneratedElement touchedElement,
        out int behindElementId
    )
    {
        behindElementId = Constants.UndefinedId;
        if (
            !CastThrough(touchedElement, ScreenPoints.RayThrough(click2D), out var hit)
            || hit.Object.Layer == Constants.FloorLayerId
            || !GetElementFromGameObject(GetOwner(hit), out var behind, hasToBeAnElement: false)
        )
            return false;
        behindElementId = behind.Id;
        return true;
    }

    public static bool IsAnElementBehindTransparentElement(
        Ray ray,
        GeneratedElement touchedElement,
        out Vector3 hit2Position
    )
    {
        var found = CastThrough(touchedElement, ray, out var hit);
        hit2Position = found ? hit.Point : Vector3.Zero;
        return found;
    }

    public static bool GetTouchedPosition(Vector2 click2D, out Vector3 touchedPosition)
    {
        touchedPosition = Vector3.Zero;
        if (!ScreenPoints.Check(click2D) || !ScreenPoints.Cast(click2D, ElementsMask, out var hit))
            return false;
        touchedPosition = hit.Point;
        return true;
    }

    public static bool GetBestPositionTouchedOrElementPositionOrInFrontOfTheCamera(
        Vector2 click2D,
        float distanceOfTheCameraWhenNoTouch,
        out Vector3 worldPosition
    )
    {
        const int guideLayer = Constants.ModelGeneratedElementLayerId;
        worldPosition = Vector3.Zero;
        if (!ScreenPoints.Check(click2D))
            return false;
        // The view turns around what the tap shows: the road seen through a gate, as the new piece stands there.
        var ray = ScreenPoints.RayThrough(click2D);
        if (AnalyzedPoint.CastPastMarkers(ray, FloorAndElementsMask | (1 << guideLayer)) is { } hit)
            worldPosition = hit.Object.Layer == guideLayer ? hit.Object.Transform.Position : hit.Point;
        else
            worldPosition = ScreenPoints.ToWorld(click2D, distanceOfTheCameraWhenNoTouch);
        return true;
    }

    private static bool CastThrough(GeneratedElement element, Ray ray, out RayHit hit)
    {
        var shape = element.GameObject2;
        var layer = shape.Layer;
        GameObjectHelper.SetLayerOnObjectAndSubObjects(shape, Constants.RemovedLayerId);
        try
        {
            return IsOnFloorOrElement(ray, out hit);
        }
        finally
        {
            GameObjectHelper.SetLayerOnObjectAndSubObjects(shape, layer);
        }
    }
}
