/*
 * Divides the length of a model's first leg by the default leg size, so a leg twice as long gives
 * 2.
 */
namespace Corvane.Characters.Limbs;

/// <summary>Compares a model's legs with those of a standard character.</summary>
public static class LegSizeRatioComputer
{
    public const float DefaultRatio = 1;

    public static float GetLegSizeRatio(GeneratedElement topElement)
    {
        // BodyParts has to be filled beforehand; a model without it, or without legs, counts as
        // standard.
        if (topElement.BodyParts?.LegsAndArms.Find(limb => limb.IsALeg()) is not { } leg)
            return DefaultRatio;
        SpecificModelSizeComputer.ComputeLegSizeInMetersForRatio(leg, out var length);
        return length / SpecificModelSizeComputer.DefaultLegSize;
    }
}
