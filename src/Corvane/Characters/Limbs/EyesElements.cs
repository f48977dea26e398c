namespace Corvane.Characters.Limbs;

/// <summary>The eyes of a model.</summary>
public sealed class EyesElements(GeneratedElement topElement, bool isVehicle)
    : AnimatedSubParts(topElement, isVehicle, CategoryType.LeftEye, CategoryType.RightEye);
