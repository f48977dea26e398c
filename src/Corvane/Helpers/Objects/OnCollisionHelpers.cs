/*
 * Answers questions about a collision: its first contact point, and the generated element that was
 * hit. The overloads for a collider and a collision both reduce to the one that reads an object's
 * name as an id. DrawForceVector starts from the contact point and draws only what the switches in
 * TestDataMB turn on.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Helpers.Objects;

/// <summary>Finds where a collision happened, and with which element.</summary>
public static class OnCollisionHelpers
{
    private const float DrawnSeconds = 1;

    /// <summary>
    /// A null collision or one without contacts gives false and a zero position, so check the
    /// result before using the position.
    /// </summary>
    public static bool GetFirstContactPoint(Collision? collision, out Vector3 contactPosition)
    {
        contactPosition = collision?.Contacts is [var first, ..] ? first.Point : Vector3.Zero;
        return collision?.Contacts.Count > 0;
    }

    /// <summary>An element's objects are named after its id.</summary>
    public static bool GetCollidedElement(
        SceneObject gameObject,
        [NotNullWhen(true)] out GeneratedElement? collidedElement
    )
    {
        // A name that is not a whole number, or an id that has no element, gives null and
        // therefore false.
        collidedElement = int.TryParse(gameObject.Name, out var id)
            ? GeneratedElementsManager.Instance.GetElementWithoutError(id)
            : null;
        return collidedElement is not null;
    }

    public static bool GetCollidedElement(
        Collider collider,
        [NotNullWhen(true)] out GeneratedElement? collidedElement
    ) => GetCollidedElement(collider.Owner, out collidedElement);

    public static bool GetCollidedElement(
        Collision collision,
        [NotNullWhen(true)] out GeneratedElement? collidedElement
    ) => GetCollidedElement(collision.Object, out collidedElement);

    /// <summary>Shows a developer the force of a collision in green, and its momentum in red.</summary>
    public static void DrawForceVector(Collision collision)
    {
        if (!GetFirstContactPoint(collision, out var point))
            return;
        var tuning = TestDataMB.Instance;
        // Impulse divided by the step's duration is the mean force: 2 Ns over 0.02 s is 100 N,
        // scaled then for display.
        if (tuning.DrawForce1)
            DebugLines.Draw(
                point,
                point + collision.Impulse / GameTime.PhysicsStep * tuning.CollisionVectorSizeCoeff1,
                Color.Green,
                DrawnSeconds
            );
        // Mass comes from the other body, so nothing red is drawn for a collision without one.
        if (tuning.DrawForce2 && collision.Body is { } body)
            DebugLines.Draw(
                point,
                point + collision.RelativeVelocity * body.Mass * tuning.CollisionVectorSizeCoeff2,
                Color.Red,
                DrawnSeconds
            );
    }
}
