namespace Corvane.Engine.Physics.Colliders;

/// <summary>How a surface grips and bounces. A contact takes the mean friction and the greater bounce.</summary>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounce = 0)
{
    public static readonly PhysicsMaterial Default = new();
}
