namespace Corvane.Characters.Limbs;

/// <summary>The tails of a model.</summary>
public sealed class TailsElements(GeneratedElement topElement, bool isVehicle)
    : AnimatedSubParts(topElement, isVehicle, CategoryType.Tail);
