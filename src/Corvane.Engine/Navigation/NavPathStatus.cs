namespace Corvane.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    Complete,

    /// <summary>It ends as near to the goal as can be reached.</summary>
    Partial,

    /// <summary>The start or the goal is nowhere near the surface.</summary>
    Invalid,
}
