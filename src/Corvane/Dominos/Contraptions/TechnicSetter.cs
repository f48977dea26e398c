namespace Corvane.Dominos.Contraptions;

/// <summary>An action that would set a technique when played back.</summary>
public sealed class TechnicSetter;
