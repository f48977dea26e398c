namespace Corvane.Characters.Limbs;

/// <summary>The heads of a model.</summary>
public sealed class HeadElements(GeneratedElement topElement, bool isVehicle)
    : AnimatedSubParts(topElement, isVehicle, CategoryType.Heads);
