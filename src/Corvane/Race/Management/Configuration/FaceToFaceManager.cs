/*
 * Moves player 1's car to a point straight ahead of the first computer racer and gives it a half
 * turn. Both cars are looked up and checked first, so a failed lookup logs an error and moves
 * nothing.
 */
namespace Corvane.Race.Management.Configuration;

/// <summary>A test aid: puts player 1's car nose to nose with the first computer racer, to compare the two.</summary>
public sealed class FaceToFaceManager
{
    public static FaceToFaceManager Instance => field ??= new();

    public void UpdateAIVehicleToFaceToFaceThePlayer()
    {
        if (AIVehiclesDataManager.Instance.GetVehicle(0)?.VehicleManager is not { } firstAI)
        {
            Log.Error("Unexpected null firstAIVehicle");
            return;
        }
        if (firstAI.VehicleTopElement?.GameObject1 is not { } ai || !ai.Exists())
        {
            Log.Error("Unexpected null aiTopElement");
            return;
        }
        var player = RaceVehiclesManager.Instance.GetPlayerVehicleManager(1);
        if (player?.VehicleTopElement?.GameObject1 is not { } car || !car.Exists())
        {
            Log.Error("Unexpected null playerTopElement");
            return;
        }
        var typed = RaceConfigurationMB.Instance.Widgets.FaceToFaceDistanceInputField?.Text;
        // Only whole numbers parse: "12" gives 12, while "2.5", an empty field or a missing one
        // falls back to the test data's distance, cut to an integer.
        var distance = int.TryParse(typed, System.Globalization.CultureInfo.InvariantCulture, out var given)
            ? given
            : (int)TestDataMB.Instance.FaceToFaceForwardDistance;
        var (aiPosition, aiForward) = (ai.Transform.Position, ai.Transform.Forward);
        // From a racer at X 3, Z 5 facing along Z, a distance of 10 gives X 3, Z 15. Height stays
        // the player's own.
        var position = new Vector3(
            aiPosition.X + distance * aiForward.X,
            car.Transform.Position.Y,
            aiPosition.Z + distance * aiForward.Z
        );
        var rotation = car.Transform.Rotation * Quaternion.AngleAxis(180, Vector3.Up);
        car.Transform.Position = position;
        car.Transform.Rotation = rotation;
        player.StoreInitialPose(position, rotation, 0);
    }
}
