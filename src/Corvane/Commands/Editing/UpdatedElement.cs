namespace Corvane.Commands.Editing;

/// <summary>What one command did to one element.</summary>
public readonly record struct UpdatedElement<T>(int Id, T PreviousValue, T NewValue);
