namespace Corvane.Catalogue.Parameters.Changes;

/// <summary>Stands for a change of colour; the parameter already holds the new value.</summary>
public sealed class OnColorChange() : OnValueChange(ParameterType.Color);
