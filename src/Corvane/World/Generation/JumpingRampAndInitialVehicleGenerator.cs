/*
 * Places a grey ramp at a fixed spot and, through the other methods, a kart in line with it; the
 * world generator asks for the ramp alone, before its groups, when at least one vehicle is due.
 */
namespace Corvane.World.Generation;

/// <summary>Builds the ramp that every world with vehicles has.</summary>
public static class JumpingRampAndInitialVehicleGenerator
{
    /// <summary>
    /// When Create returns nothing, the colouring is skipped without an error.
    /// </summary>
    public static void InstantiateJumpingRamp() =>
        FixedElements
            .Create(PrefabType.Cosinus, new(-20, 3, 38), Quaternion.Identity, new(25, 6, 8), checkIsOk: false)
            ?.SetColor(new Color(0.6f, 0.6f, 0.6f));

    /// <summary>
    /// Shares the ramp's Z of 38 and stands 24 units from it along X.
    /// </summary>
    public static GeneratedElement? InstantiateVehicle(bool mayNeedCollider) =>
        ObjectGenerator.Instance.CreateModel(
            new(4, 0, 38),
            Quaternion.FromEuler(0, -90, 0),
            "V_Kart",
            isIncludedModel: true,
            shiftPositionHalfSize: true,
            restoreCurrentModelNameAfter: true,
            shouldCreateTransparentElement: true,
            mayNeedCollider
        );

    public static void InstantiateRampAndVehicle()
    {
        InstantiateJumpingRamp();
        InstantiateVehicle(true);
    }
}
