namespace Corvane.Engine.Graphics.Effects;

/// <summary>Where particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a disc, along the object's +Z, spreading by the emitter's angle.</summary>
    Cone,

    /// <summary>From within a ball, outwards.</summary>
    Sphere,
}
