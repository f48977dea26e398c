/*
 * Takes each playing racer's position into the tested racer's own frame and asks a side test about
 * it, stopping at the first match. The two public questions differ only in the test they hand to
 * the shared loop. Both tests share one sideways reach and one alongside check, so left and right
 * mirror each other.
 */
namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Whether another racer runs beside a racer, on its left or its right, seen in the racer's own frame.</summary>
public static class AIMultiVehicles
{
    private const float WidthMargin = 1.5f;
    private const float MaxHeightDifference = 5;

    public delegate bool IsSideFunctionInner(VehicleManager tested, VehicleManager other, Vector3 localPosition);

    public static bool IsVehicleOnTheLeftSide(VehicleManager vehicleManager) =>
        IsAnyVehicle(vehicleManager, IsOnLeftSide);

    public static bool IsAVehicleOnTheRightSide(VehicleManager vehicleManager) =>
        IsAnyVehicle(vehicleManager, IsOnRightSide);

    public static bool IsOnRightSide(VehicleManager tested, VehicleManager other, Vector3 local) =>
        local.X > 0 && local.X < SideReach(tested, other) && IsAlongside(tested, other, local);

    public static bool IsOnLeftSide(VehicleManager tested, VehicleManager other, Vector3 local) =>
        local.X < 0 && local.X > -SideReach(tested, other) && IsAlongside(tested, other, local);

    /// <summary>
    /// Measured centre to centre. With both racers 2 wide it gives 1.5 * 2 + 2 * 0.5 = 4, which
    /// leaves up to 2 between their flanks.
    /// </summary>
    private static float SideReach(VehicleManager tested, VehicleManager other) =>
        WidthMargin * tested.VehicleSize.X + other.VehicleSize.X * 0.5f;

    /// <summary>
    /// Half the summed lengths means the two overlap lengthwise; the height limit leaves out a
    /// racer on a road well above or below.
    /// </summary>
    private static bool IsAlongside(VehicleManager tested, VehicleManager other, Vector3 local) =>
        Math.Abs(local.Z) < (tested.VehicleSize.Z + other.VehicleSize.Z) * 0.5f
        && local.Y > -MaxHeightDifference
        && local.Y < MaxHeightDifference;

    private static bool IsAnyVehicle(VehicleManager tested, IsSideFunctionInner test)
    {
        if (tested.GetTransfom() is not { } transform)
            return false;
        foreach (var other in RaceVehiclesManager.Instance.GetPlayingVehicles())
        {
            if (other != tested && test(tested, other, transform.InverseTransformPoint(other.GetCurrentPosition())))
                return true;
        }
        return false;
    }
}
