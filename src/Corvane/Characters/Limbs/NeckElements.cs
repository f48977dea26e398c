namespace Corvane.Characters.Limbs;

/// <summary>The neck of a model.</summary>
public sealed class NeckElements(GeneratedElement topElement, bool isVehicle)
    : AnimatedSubParts(topElement, isVehicle, CategoryType.Neck);
