namespace Corvane.Engine.Physics.Bodies;

/// <summary>How a push acts on a body.</summary>
public enum ForceMode
{
    /// <summary>For the length of the next step.</summary>
    Force,

    /// <summary>For the length of the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>At once.</summary>
    Impulse,

    /// <summary>At once, whatever the mass.</summary>
    VelocityChange,
}
