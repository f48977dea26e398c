namespace Corvane.Engine.Navigation;

/// <summary>Decides whether the colliders on and below its object are baked; the nearest one above a collider counts.</summary>
public sealed class NavModifier : Component
{
    public bool IgnoreFromBuild { get; set; }
}
