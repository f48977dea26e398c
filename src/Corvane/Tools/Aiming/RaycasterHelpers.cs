/*
 * Casts a ray through the middle of the screen and lets the colliders within 1.5 units of the hit
 * vote for the model they belong to. With five colliders of one model and two of another, the
 * first wins. No hit, or no element among the colliders, gives false and null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Tools.Aiming;

/// <summary>Finds the model that the player is looking at.</summary>
public static class RaycasterHelpers
{
    private const float Radius = 1.5f;
    private const int Mask = 1 << Constants.GeneratedElementLayerId;

    /// <summary>The model with most elements round the point in the middle of the screen.</summary>
    public static bool GetScreenCenterNearbyObjectTopElement([NotNullWhen(true)] out GeneratedElement? topParentElement)
    {
        topParentElement = null;
        if (ScreenPoints.Cast(ScreenHelper.ScreenMiddlePositionV2(), Mask, out var hit))
            topParentElement = PhysicsWorld
                .OverlapSphere(hit.Point, Radius, Mask)
                .Select(TopOf)
                .OfType<GeneratedElement>()
                .GroupBy(top => top)
                .MaxBy(group => group.Count())
                ?.Key;
        return topParentElement is not null;
    }

    /// <summary>
    /// An element without a top parent counts as its own model. Null marks a collider that belongs
    /// to no element, and OfType drops it before the vote.
    /// </summary>
    private static GeneratedElement? TopOf(Collider collider)
    {
        if (!TouchedObjectHelper.GetElementFromGameObject(collider.Owner, out var element, hasToBeAnElement: false))
            return null;
        return element.GetTopParentElement(stopAtTopCategories: false, out var top, stopAtBigElement: true)
            ? top
            : element;
    }
}
