/*
 * Clamps positions to the land's borders and lifts them onto the ground that TerrainPositionHelper
 * finds below. The static methods work on a position that is passed in and return the corrected
 * one, while the instance methods read the main camera's position and move its container.
 * KeepOnTheFloor joins both steps for the camera. The camera's corrections do nothing in the
 * arena, except KeepCameraNearTheFloor, which leaves that check to its caller.
 */
namespace Corvane.World.Ground;

/// <summary>Keeps the camera and other things inside the land and above it.</summary>
public sealed class OnTerrainPositionKeeper
{
    private const float Limit = Constants.TerrainBorder - Constants.TerrainMargin;

    public static OnTerrainPositionKeeper Instance => field ??= new();

    private static Vector3 CameraPosition => CameraHelper.Instance.MainCameraTransform.Position;
    private static bool IsInArena => ShootersManager.Instance.IsOn;

    public static float InXZBorderLimitValue(float valueOn1Axis) => Scalar.Clamp(valueOn1Axis, -Limit, Limit);

    public static float InVerticalLimitValue(float valueOnY) =>
        Scalar.Clamp(valueOnY, -Constants.TerrainHeight, 2f * Constants.TerrainHeight);

    /// <summary>
    /// Height plays no part, and a point exactly on the reduced border counts as outside.
    /// </summary>
    public static bool IsInTerrain(Vector3 position, float margin) =>
        MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z)) < Constants.TerrainBorder - margin;

    /// <summary>The workshop has no borders.</summary>
    public static Vector3 KeepPositionInsideTerrain(Vector3 position) =>
        WorkshopToWorldSwitchGridManager.Instance.IsInWorkshop
            ? position
            : new(InXZBorderLimitValue(position.X), InVerticalLimitValue(position.Y), InXZBorderLimitValue(position.Z));

    public static Vector3 KeepPositionAboveFloor(
        Vector3 position,
        GeneratedElement element,
        bool orOnGeneratedElement,
        bool forcePositionOnTheFloor,
        bool sendWarningIfOutOfTerrain
    )
    {
        if (ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(element, out var size, out _))
            return KeepPositionAboveFloor(
                position,
                size.Y,
                orOnGeneratedElement,
                forcePositionOnTheFloor,
                sendWarningIfOutOfTerrain
            );
        Log.Error($"Error during KeepPositionAboveFloor for element {element.Id}");
        return position;
    }

    /// <summary>
    /// Returns the position unchanged when no ground is found. The position is taken as the model's
    /// centre, hence the half size: on ground at 1, a model 3 high stands at 2.5, so a height of 2
    /// is raised to 2.5, while 4 stays unless the floor is forced.
    /// </summary>
    public static Vector3 KeepPositionAboveFloor(
        Vector3 position,
        float elementVerticalSize,
        bool orOnGeneratedElement,
        bool forcePositionOnTheFloor,
        bool sendWarningIfOutOfTerrain
    )
    {
        // The search starts only 2 above the position instead of the usual 205, so that a roof or
        // element higher up is not taken for the ground.
        if (
            !TerrainPositionHelper.Instance.GetTerrainHeight(
                position,
                sendWarningIfOutOfTerrain,
                out float ground,
                orOnGeneratedElement,
                yUpShift: 2
            )
        )
            return position;
        float standing = ground + elementVerticalSize / 2;
        return forcePositionOnTheFloor || position.Y < standing ? position with { Y = standing } : position;
    }

    public static bool IsAboveAHole(VehicleManager vehicleManager)
    {
        if (vehicleManager.GetTransfom() is not { } vehicle)
            return false;
        // Starts just past half the vehicle's height, so that the ray begins outside a body
        // centred on its transform: a height of 1.5 gives 0.775. Nothing within 8 below, on
        // whatever layer, means a hole.
        var underside = vehicle.Position - vehicle.Up * (vehicleManager.VehicleSize.Y + 0.05f) / 2;
        return !PhysicsWorld.Raycast(underside, -Vector3.Up, out _, 8, PhysicsWorld.AllLayers);
    }

    public void KeepOnTheFloor()
    {
        if (IsInArena || !WorkshopToWorldSwitchGridManager.Instance.Is3DWorldGroundDisplayed)
            return;
        // Borders come first, because the floor is then searched for under the camera's new place.
        KeepCameraInTerrain();
        KeepCameraNearTheFloor();
    }

    public void KeepCameraInTerrain()
    {
        if (!IsInArena)
            CameraHelper.Instance.SetCameraContainerPosition(KeepPositionInsideTerrain(CameraPosition));
    }

    /// <summary>A camera that does not fly follows the rise and fall of the land.</summary>
    public void KeepCameraNearTheFloor()
    {
        if (!GetFloorUnderCamera(out float floor))
            return;
        var mover = MainCameraMover.Instance;
        // Landing is settled before IsFlying is read, so a camera that lands here is already
        // placed by the floor below.
        mover.LandIfShouldLand(ComputeHeightAboveFloor(floor));
        SetCameraHeight(mover.IsFlying ? CameraPosition.Y : floor + mover.CurrentHeightAboveFloor);
    }

    public void KeepCameraAboveFloor()
    {
        if (IsInArena)
            return;
        // The result can be ignored because the floor is 0 when none is found, so a camera below 0
        // is still lifted.
        GetFloorUnderCamera(out float floor);
        if (CameraPosition.Y < floor)
            SetCameraHeight(floor + Constants.InitialHeightAboveFloar);
    }

    /// <summary>
    /// A height of 0 means standing on the floor only if the result is true; it is also given in
    /// the arena and when no floor is found.
    /// </summary>
    public bool ComputeHeightAboveFloor(out float heightAboveFloor)
    {
        heightAboveFloor = 0;
        if (IsInArena || !GetFloorUnderCamera(out float floor))
            return false;
        heightAboveFloor = ComputeHeightAboveFloor(floor);
        return true;
    }

    public float ComputeHeightAboveFloor(float terrainHeight) => CameraPosition.Y - terrainHeight;

    private static bool GetFloorUnderCamera(out float height) =>
        TerrainPositionHelper.Instance.GetTerrainHeight(CameraPosition, true, out height);

    private static void SetCameraHeight(float y) =>
        CameraHelper.Instance.SetCameraContainerPosition(CameraPosition with { Y = y });
}
