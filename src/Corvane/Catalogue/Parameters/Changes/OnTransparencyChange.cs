namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Stands for a change of opacity; the parameter already holds the new value.</summary>
public sealed class OnTransparencyChange() : OnValueChange(ParameterType.Transparency);
