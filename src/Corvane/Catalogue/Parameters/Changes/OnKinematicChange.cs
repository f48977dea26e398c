namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Stands for a change of physical behaviour; the parameter already holds the new value.</summary>
public sealed class OnKinematicChange() : OnValueChange(ParameterType.KinematicGravity);
