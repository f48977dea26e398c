namespace Corvane.World.Ground;

/// <summary>Finds the ground under a point: the floor, or an element that stands on it.</summary>
public sealed partial class TerrainPositionHelper
{
    /// <summary>How far above a point the search starts, to be above any land.</summary>
    public const float Rise = 205;

    private const int FloorMask = 1 << Constants.FloorLayerId;
    private const int ElementsMask =
        (1 << Constants.GeneratedElementLayerId) | (1 << Constants.MovingGeneratedElementLayerId);

    private bool sentErrorPositionNotFound;

    public static TerrainPositionHelper Instance => field ??= new();

    /// <summary>Where a model's centre is when it stands on what lies below it.</summary>
    public static bool ComputeNewPositionFromContactWithGroundOrElement(
        GeneratedElement topElement,
        out Vector3 newPosition,
        bool forceToIncludeChildren,
        out Vector3 modelSize
    )
    {
        newPosition = modelSize = Vector3.Zero;
        if (!GEPositionHelpers.GetLowestPosition(topElement, out var lowest, forceToIncludeChildren))
        {
            Log.Error($"error in GetLowestPosition for {topElement.Id}");
            return false;
        }
        if (!Instance.GetContactPositionBellowPosition(lowest, -Vector3.Up, float.PositiveInfinity, out var contact))
            return false;
        ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(topElement, out modelSize, out _);
        newPosition = contact + new Vector3(0, modelSize.Y / 2, 0);
        return true;
    }

    /// <summary>Makes a walking model's agent carry it at its present height.</summary>
    public static bool SetToGroundPosition(GeneratedElement topElement)
    {
        if (!ComputeNewPositionFromContactWithGroundOrElement(topElement, out _, true, out var modelSize))
            return false;
        if (topElement.IsMoving(out var walker))
            NavMeshAgentsUpdater.UpdateOffset(walker.Id, modelSize.Y / 2);
        return true;
    }

    public bool GetPositionOnTerrainContact(
        Vector3 position,
        bool orOnGeneratedElements,
        out HitTerrainContactInfo hitTerrainContactInfo,
        float yUpShift = Rise,
        float maxDistance = float.PositiveInfinity
    )
    {
        var start = position + new Vector3(0, yUpShift, 0);
        if (
            !PhysicsWorld.Raycast(
                start,
                -Vector3.Up,
                out var hit,
                maxDistance,
                orOnGeneratedElements ? FloorMask | ElementsMask : FloorMask
            )
        )
        {
            hitTerrainContactInfo = new(start);
            return false;
        }
        bool isOnElement = hit.Object.Layer != Constants.FloorLayerId;
        hitTerrainContactInfo = new(
            hit.Point,
            hit,
            isOnElement,
            isOnElement && int.TryParse(hit.Object.Name, out int id) ? id : -1
        );
        return true;
    }

    public bool GetTerrainHeight(
        Vector3 position,
        bool sendWarningIfOutOfTerrain,
        out float terrainHeight,
        bool orOnGeneratedElement = false,
        float yUpShift = Rise
    )
    {
        bool isFound = GetPositionOnTerrainContact(position, orOnGeneratedElement, out var contact, yUpShift);
        terrainHeight = isFound ? contact.TerrainPosition.Y : 0;
        if (!isFound && sendWarningIfOutOfTerrain)
            Log.Warning("Terrain height not found");
        return isFound;
    }

    public bool IsNearGround(Vector3 lowestPosition, out bool isNearGround)
    {
        bool isFound = GetTerrainHeight(lowestPosition, true, out float height);
        isNearGround = isFound && MathF.Abs(lowestPosition.Y - height) < 1;
        return isFound;
    }

    public bool IsInTerrainAndNotOnAnElement(
        Vector3 position,
        out bool isNotOnAnElementElement,
        out Vector3 positionOnTerrain
    )
    {
        bool isFound = GetPositionOnTerrainContact(position, true, out var contact);
        positionOnTerrain = isFound ? contact.TerrainPosition : position;
        isNotOnAnElementElement = isFound && !contact.IsOnAnotherElement;
        return isFound;
    }

    public bool IsInTerrainAndFlatAreaAndNotOnAnElement(
        Vector3 position,
        out bool isFlatAreaAndNoElement,
        out Vector3 positionOnTerrain
    )
    {
        bool isFound = IsInTerrainAndNotOnAnElement(position, out bool isFree, out positionOnTerrain);
        isFlatAreaAndNoElement = isFree && IsFlatAreaElevationZero(positionOnTerrain);
        return isFound;
    }

    public bool IsFlatAreaElevationZero(Vector3 positionOnTerrain) => MathF.Abs(positionOnTerrain.Y) < 0.01f;

    /// <summary>The contact along a direction; failing that the floor above or below, and then the nearest land.</summary>
    public bool GetContactPositionBellowPosition(
        Vector3 position,
        Vector3 direction,
        float maxDistance,
        out Vector3 navMeshContactPosition
    )
    {
        if (PhysicsWorld.Raycast(position, direction, out var hit, maxDistance, FloorMask | ElementsMask))
        {
            navMeshContactPosition = hit.Point;
            return true;
        }
        bool isFound = GetPositionOnTerrainContact(position, false, out var contact);
        navMeshContactPosition = contact.TerrainPosition;
        return isFound
            || (
                WorkshopToWorldSwitchGridManager.Instance.Is3DWorldGroundDisplayed
                && MoveInsideTerrainAndTryAgain(position, out navMeshContactPosition)
            );
    }

    public bool MoveInsideTerrainAndTryAgain(Vector3 position, out Vector3 positionOnTerrain)
    {
        bool isFound = GetPositionOnTerrainContact(KeepOverTheGround(position), true, out var contact);
        positionOnTerrain = contact.TerrainPosition;
        if (!isFound && !sentErrorPositionNotFound)
        {
            sentErrorPositionNotFound = true;
            Log.Error($"Unexpected did not find ground position, starting from position: {position}");
        }
        return isFound;
    }

    /// <summary>
    /// Inside the world's land, or over the workshop's floor, which is as wide but which the workshop's camera may
    /// leave far behind, as when it turns around a model that fell off the edge.
    /// </summary>
    private static Vector3 KeepOverTheGround(Vector3 position)
    {
        var grid = WorkshopToWorldSwitchGridManager.Instance;
        if (!grid.IsInWorkshop)
            return OnTerrainPositionKeeper.KeepPositionInsideTerrain(position);
        // The floor can be laid under a model, turned as it is, so the point is kept on it in the floor's own axes.
        var onFloor = Quaternion.Inverse(grid.GridAngle) * (position - grid.GridWorldPosition);
        var kept = new Vector3(
            OnTerrainPositionKeeper.InXZBorderLimitValue(onFloor.X),
            OnTerrainPositionKeeper.InVerticalLimitValue(onFloor.Y),
            OnTerrainPositionKeeper.InXZBorderLimitValue(onFloor.Z)
        );
        return grid.GridWorldPosition + grid.GridAngle * kept;
    }
}
