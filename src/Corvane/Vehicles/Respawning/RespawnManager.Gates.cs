namespace Corvane.Vehicles.Respawning;

public sealed partial class RespawnManager
{
    /// <summary>How high a thing must stand over the ground under a car to stop it: a kerb is driven over, a post's foot is not.</summary>
    private const float LeastBlockingHeight = 0.4f;

    /// <summary>How much room a car set down at rest needs past its nose to set off and steer, as a share of its length.</summary>
    private const float RoomAheadShare = 0.5f;

    /// <summary>The least upward part of a surface's normal for the road, a ramp or a slope; steeper, it is a wall or a post.</summary>
    private const float LeastSlopeNormalY = 0.7f;

    /// <summary>The steps by which a car is moved towards the middle of the road, or back from a gate.</summary>
    private const float MoveStep = 0.5f;

    /// <summary>How far a car may be moved back from the gate that it heads for.</summary>
    private const float MostBackFromAGate = 10;

    /// <summary>
    /// A car set down in a race, at a pose or where it lay, drives on from there: a gate's post at the edge of the road
    /// stood in the way of one stood up beside it, which could not move until reversed. Such a car faces along the race
    /// and, while that way is still blocked, is moved towards the middle of the road. Nor does a rescue count a gate that
    /// the car has not passed: one set down with its nose in the gate it heads for is moved back behind it.
    /// </summary>
    private void MakeRoomToDriveOn(Transform body)
    {
        var size = vehicle.VehicleSize;
        if (!RaceManager.Instance.IsRacing || !(size.X > 0) || !(size.Z > 0))
            return;
        if (IsBlocked(body.Position, body.Rotation, size))
            MoveToTheWayOn(body, size);
        StandShortOfTheNextGate(body, size);
    }

    private void MoveToTheWayOn(Transform body, Vector3 size)
    {
        if (NearestTrackPointAround(body.Position) is not { } nearest)
            return;
        var from = body.Position;
        var middle = nearest.MiddlePosition + Vector3.Up * ClearanceOverTheRoad;
        var steps = (int)(AcrossTheGround(from, middle) / MoveStep);
        for (var i = 0; i <= steps; i++)
        {
            var spot = steps == 0 ? middle : Vector3.Lerp(from, middle, (float)i / steps);
            var rotation = AlongTheRace(spot) ?? body.Rotation;
            if (IsBlocked(spot, rotation, size))
                continue;
            body.SetPose(spot, rotation);
            return;
        }
    }

    /// <summary>
    /// Whether a wall or a post stands before the car, across its width, low enough to stop it and within half a car's
    /// length of its nose. Slopes do not count, so that a car before a ramp drives up it.
    /// </summary>
    private static bool IsBlocked(Vector3 middle, Quaternion rotation, Vector3 size)
    {
        var (forward, right) = (rotation * Vector3.Forward, rotation * Vector3.Right);
        var reach = size.Z * (0.5f + RoomAheadShare);
        var underside = middle.Y - size.Y / 2;
        foreach (var height in (ReadOnlySpan<float>)[underside + LeastBlockingHeight, middle.Y])
        foreach (var side in (ReadOnlySpan<float>)[-0.45f, 0, 0.45f])
        {
            var origin = (middle + right * (side * size.X)) with { Y = height };
            foreach (
                var hit in PhysicsWorld.RaycastAll(new Ray(origin, forward), reach, GroundLayers, hitTriggers: false)
            )
            {
                if (MathF.Abs(hit.Normal.Y) < LeastSlopeNormalY)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A car whose body reaches into the checkpoint that it heads for, or into the start line that would end its lap,
    /// is moved back against the way of the race until it clears it: it crosses it by driving on.
    /// </summary>
    private void StandShortOfTheNextGate(Transform body, Vector3 size)
    {
        if (NextGate() is not { } gate)
            return;
        var back = -Vector3.Normalize((AlongTheRace(body.Position) ?? body.Rotation) * Vector3.Forward with { Y = 0 });
        for (
            var moved = 0f;
            moved < MostBackFromAGate && IsIn(gate, body.Position, body.Rotation, size);
            moved += MoveStep
        )
            body.Position += back * MoveStep;
    }

    /// <summary>The trigger that the car would count by entering it: the checkpoint that it heads for, or the start line.</summary>
    private Collider? NextGate()
    {
        var race = RaceManager.Instance;
        if (vehicle.RaceCheckpointsCrosser is not { } crosser)
            return null;
        if (crosser.TargetedCheckpointIndex == 0)
            return crosser.IsReadyToCrossStartLine() ? race.StartLineCrossingMB?.Owner.Get<BoxCollider>() : null;
        return race.CheckpointsManager?.GetCheckpointElementOnIndex(crosser.TargetedCheckpointIndex) is { } gate
            ? KinematicHelpers.GetBoxCollider(gate)
            : null;
    }

    private static bool IsIn(Collider gate, Vector3 middle, Quaternion rotation, Vector3 size) =>
        PhysicsWorld
            .BoxCastAll(middle, size / 2, Vector3.Up, rotation, 0, PhysicsWorld.AllLayers, hitTriggers: true)
            .Exists(hit => hit.Collider == gate);

    /// <summary>Facing where a player's arrow points from there, the way the race goes on; none off a race.</summary>
    private static Quaternion? AlongTheRace(Vector3 position)
    {
        var race = RaceManager.Instance;
        if (!race.IsRacing || NearestTrackPointAround(position) is not { } nearest)
            return null;
        var ahead = RaceCheckpointsCrosser.ComputeIndexToLookAt(
            nearest.Index,
            race.NbTrackpoints,
            1,
            TestDataMB.Instance.NbTrackpointsToLookAHead
        );
        var way = (race.TrackPoints[ahead].MiddlePosition - position) with { Y = 0 };
        return way.LengthSquared() > 0 ? Quaternion.LookRotation(way) : null;
    }
}
