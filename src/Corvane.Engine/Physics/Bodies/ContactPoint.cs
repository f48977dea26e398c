namespace Corvane.Engine.Physics.Bodies;

/// <summary>Where two colliders touch; the normal points at the listener's own collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider OwnCollider, Collider OtherCollider);
