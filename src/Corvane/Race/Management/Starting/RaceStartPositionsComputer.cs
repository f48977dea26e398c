using System.Globalization;

namespace Corvane.Race.Management.Starting;

/// <summary>Places a vehicle on its grid slot, on the ground behind the start checkpoint, facing the race.</summary>
public sealed class RaceStartPositionsComputer
{
    public const float VehicleStartLineForwardMargin = 0.5f;
    public const float VehicleStartLineVerticalMargin = 0.5f;
    private const float GroundSearchRise = 0.4f;
    private const float HighRise = TerrainPositionHelper.Rise;

    // How far a slot without room moves up towards the start line at a time, and the room kept from the next car.
    private const float SlotStep = 0.5f;
    private const float CarsGap = 0.5f;

    // A part of a marker that lies lower than this on the road, a gate or a strip laid flat say, is one that the car
    // stands over, as it would over a kerb: it is not in its way. The foot of a gate's post is far higher.
    private const float StandOverHeight = 0.15f;

    // Room that a car keeps round it, on top of its measured size, from another car or a marker: a car that only
    // touches one is counted as in it, so that a difference of a rounding in a measure cannot put it there.
    private const float Clearance = 0.01f;

    public static RaceStartPositionsComputer Instance => field ??= new();

    // The grid slots, by rank, that found nothing to stand on behind this start line, where it stood, when last
    // placed.
    private GeneratedElement? _placedCheckpoint;
    private (Vector3 Position, Quaternion Rotation) _placedPose;
    private readonly HashSet<int> _ranksOverNothing = [];

    /// <summary>
    /// Whether a car of the grid last placed behind this start line has nothing under it: it would fall for ever, so
    /// such a track cannot be raced.
    /// </summary>
    public bool IsGridOverNothing(GeneratedElement checkpoint) =>
        IsPlacedBehind(checkpoint) && _ranksOverNothing.Any(rank => rank < RaceManager.Instance.NbTotalPlayers);

    /// <summary>
    /// Whether the grid was last placed behind this start line, where it stands now: one moved since, while the
    /// track was edited say, has no grid behind it yet.
    /// </summary>
    public bool IsPlacedBehind(GeneratedElement? checkpoint) =>
        checkpoint is not null && ReferenceEquals(checkpoint, _placedCheckpoint) && PoseOf(checkpoint) == _placedPose;

    private static (Vector3, Quaternion) PoseOf(GeneratedElement checkpoint) =>
        checkpoint.GameObject1.Exists()
            ? (checkpoint.GameObject1.Transform.Position, checkpoint.GameObject1.Transform.Rotation)
            : default;

    /// <summary>
    /// Whether a car of the grid behind the race's start line would have nothing under it, the grid placed there or
    /// not: one not placed there yet is looked for slot by slot, with no car moved, and stays to be placed.
    /// </summary>
    public bool IsGridOverNothingBehindTheStartLine()
    {
        if (RaceModelsInstantiator.Instance.StartCheckpointElement is not { } start)
            return false;
        if (IsPlacedBehind(start))
            return IsGridOverNothing(start);
        var (placed, pose, overNothing) = (_placedCheckpoint, _placedPose, _ranksOverNothing.ToList());
        try
        {
            foreach (var vehicle in RaceVehiclesManager.Instance.GetPlayingVehicles())
                if (vehicle.VehicleTopElement is { IsRemoved: false } top)
                    GetVehicleStartPositionAndOrientation(
                        TestDataMB.Instance,
                        RaceStartRankingInitializer.GetInitialRankingIndex(vehicle),
                        top,
                        out _,
                        out _,
                        out _
                    );
            return _placedCheckpoint is { } looked && IsGridOverNothing(looked);
        }
        finally
        {
            (_placedCheckpoint, _placedPose) = (placed, pose);
            _ranksOverNothing.Clear();
            _ranksOverNothing.UnionWith(overNothing);
        }
    }

    public bool UpdatePlayerVehicleInitialPosition(VehicleManager playerVehicleManager) =>
        // A car that was just taken away for another one, or with the world it stood in, has nothing left to place:
        // its replacement is placed when it arrives.
        playerVehicleManager.VehicleTopElement
            is { IsRemoved: false } top
        && PlaceOnItsSlot(TestDataMB.Instance, playerVehicleManager, top);

    /// <summary>
    /// Puts the vehicle on the grid slot of its rank and keeps that pose as its start; one without a slot stays where
    /// it stands.
    /// </summary>
    public bool PlaceOnItsSlot(TestDataMB testData, VehicleManager vehicleManager, GeneratedElement vehicleTopElement)
    {
        if (
            !GetVehicleStartPositionAndOrientation(
                testData,
                RaceStartRankingInitializer.GetInitialRankingIndex(vehicleManager),
                vehicleTopElement,
                out var position,
                out var angle,
                out var forwardShift
            )
        )
            return false;
        vehicleManager.StoreInitialPose(position, angle, forwardShift);
        GEPositionHelpers.SetPositionAndAngle(vehicleTopElement, position, angle);
        return true;
    }

    public bool GetVehicleStartPositionAndOrientation(
        TestDataMB testData,
        int initialRanking,
        GeneratedElement vehicleTopElement,
        out Vector3 vehicleFinalStartPosition,
        out Quaternion vehicleStartAngle,
        out float forwardShift
    )
    {
        vehicleFinalStartPosition = Vector3.Zero;
        vehicleStartAngle = Quaternion.Identity;
        forwardShift = 0;
        if (GetStartCheckpoint(testData) is not { } checkpoint)
            return false;
        if (!checkpoint.GameObject1.Exists())
        {
            Log.Error("Unexpected StartCheckpointElement.GameObject1 is null");
            return false;
        }
        RaceStartPositionsShiftsComputer.ComputeShifts(
            RaceManager.Instance.NbTotalPlayers,
            initialRanking,
            out forwardShift,
            out var sideShift
        );
        var size = GetVehicleSize(vehicleTopElement);
        var gridPoint = GetPositionFromCheckpointElement(
            checkpoint,
            vehicleTopElement,
            size,
            forwardShift,
            sideShift,
            out var isOnGround
        );
        RecordGround(checkpoint, initialRanking, isOnGround);
        vehicleFinalStartPosition = gridPoint + (VehicleStartLineVerticalMargin + size.Y * 0.5f) * Vector3.Up;
        vehicleStartAngle = checkpoint.WorldAngle;
        return true;
    }

    /// <summary>The model's size: x its width, y its height, z its length.</summary>
    public static Vector3 GetVehicleSize(GeneratedElement? vehicleTopElement)
    {
        if (vehicleTopElement is null)
        {
            Log.Error("Unexpected null vehicleTopElement");
            return Constants.DefaultVehicleSize;
        }
        if (ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(vehicleTopElement, out var size, out _))
            return size;
        Log.Error($"Unexpected cannot compute size. vehicleTopElement: {vehicleTopElement.Id}");
        return Constants.DefaultVehicleSize;
    }

    /// <summary>The checkpoint of the start: the track's own, or another one that a test asks for.</summary>
    private static GeneratedElement? GetStartCheckpoint(TestDataMB testData)
    {
        var index = testData.InitialCheckpointIndex;
        var field = RaceConfigurationMB.Instance.Widgets?.InitialCheckpointInputField;
        if (
            field is not null
            && int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var typed)
        )
            index = typed;
        var start = RaceModelsInstantiator.Instance.StartCheckpointElement;
        if (index != 0)
        {
            var ordered = RaceManager.Instance.CheckpointsManager?.GetOrderedCheckpointsElements() ?? [];
            // A checkpoint that the track does not have falls back to the start line.
            start = index > 0 && index < ordered.Count ? ordered[index] : start;
        }
        if (start is null)
            Log.Error("Unexpected StartCheckpointElement is null");
        return start;
    }

    private static Vector3 GetPositionFromCheckpointElement(
        GeneratedElement checkpoint,
        GeneratedElement vehicleTopElement,
        Vector3 size,
        float forwardShift,
        float sideShift,
        out bool isOnGround
    )
    {
        isOnGround = true;
        var transform = checkpoint.GameObject1.Transform;
        var distance = forwardShift + size.Z * 0.5f + VehicleStartLineForwardMargin;
        var gridPoint = transform.Position - distance * transform.Forward + sideShift * transform.Right;
        var others = PlacedCars(vehicleTopElement);
        var wasActive = vehicleTopElement.GameObject1.IsActive;
        if (wasActive)
            vehicleTopElement.Deactivate();
        try
        {
            // The ground just under the slot first, so that a bridge over the grid is not taken for it. A slot that a
            // player's track leaves inside a block, or under the floor behind a start line tilted up, has none: the
            // top of what stands there is looked for from high above instead.
            var hasGround = FindFreeGround(gridPoint, transform, out var slotGround);
            var isTaken = IsTaken(gridPoint, size, transform, others);
            if (hasGround && !isTaken && !IsInAMarker(slotGround, size, transform))
                return slotGround;
            // A slot past the end of the ground, one that a car moved up from behind already takes, or one that a post
            // of a gate laid behind the start line stands in, moves up towards the start line to the first place with
            // room for the whole car: cars placed on the line itself would stand on one another.
            var nearest = size.Z * 0.5f + VehicleStartLineForwardMargin;
            var reach = size.Z * 0.5f;
            Vector3 ground;
            for (var behind = distance - SlotStep; behind >= nearest; behind -= SlotStep)
            {
                var centre = transform.Position - behind * transform.Forward + sideShift * transform.Right;
                if (
                    !IsTaken(centre, size, transform, others)
                    && FindFreeGround(centre, transform, out ground)
                    && FindFreeGround(centre - reach * transform.Forward, transform, out _)
                    && FindFreeGround(centre + reach * transform.Forward, transform, out _)
                    && !IsInAMarker(ground, size, transform)
                )
                    return ground;
            }
            // A car so long that there is no room for it behind the start line stands on the line's own ground
            // instead of hanging in the air over nothing.
            var onTheLine = transform.Position + sideShift * transform.Right;
            if (
                !IsTaken(onTheLine, size, transform, others)
                && FindFreeGround(onTheLine, transform, out ground)
                && !IsInAMarker(ground, size, transform)
            )
            {
                Log.Info($"No ground under the start slot {Format(gridPoint)}: the car stands on the start line.");
                return ground;
            }
            // Markers all the way up to the line leave the car its own slot, with the marker through it, rather than
            // none.
            if (hasGround && !isTaken)
                return slotGround;
        }
        finally
        {
            if (wasActive)
                vehicleTopElement.Activate();
        }
        Log.Error(
            $"Could not compute vehicle GetPositionOnTerrainContact. vehicleStartPosition: {Format(gridPoint)}"
                + $" StartCheckpointElement: {Format(transform.Position)} forwardShift: {forwardShift} sideShift: {sideShift}"
                + $" vehicleForwardSize: {size.Z} VehicleStartLineForwardMargin: {VehicleStartLineForwardMargin}"
        );
        isOnGround = false;
        return OnTheLevelOfTheFoot(checkpoint, gridPoint);
    }

    /// <summary>
    /// A slot with nothing under it, brought down to the level that the start line stands on, where the road would
    /// be: the line's own position is its middle, and the cars waiting to be raced from there hung half a gate up in
    /// the sky.
    /// </summary>
    private static Vector3 OnTheLevelOfTheFoot(GeneratedElement checkpoint, Vector3 gridPoint)
    {
        var shape = checkpoint.GameObject2.Transform;
        var foot = shape.Position - checkpoint.StandardWorldScale.Y / 2 * shape.Up;
        return gridPoint + Vector3.Dot(foot - gridPoint, shape.Up) * shape.Up;
    }

    private void RecordGround(GeneratedElement checkpoint, int rank, bool isOnGround)
    {
        if (!IsPlacedBehind(checkpoint))
        {
            (_placedCheckpoint, _placedPose) = (checkpoint, PoseOf(checkpoint));
            _ranksOverNothing.Clear();
        }
        if (isOnGround)
            _ranksOverNothing.Remove(rank);
        else
            _ranksOverNothing.Add(rank);
    }

    // The ground just under the point, or else the top of what stands there, seen from high above.
    private static bool FindFreeGround(Vector3 point, Transform startline, out Vector3 ground) =>
        FindGround(point, GroundSearchRise, startline, out ground)
        || FindGround(point, HighRise, startline, out ground);

    // The track's markers are not ground: a car that stood on top of the start line's gate, or on a post of another
    // gate laid behind it, would fall as the race starts. The search goes on below them, to what they stand on.
    private static bool FindGround(Vector3 point, float rise, Transform startline, out Vector3 ground)
    {
        const int MostGateParts = 8;
        const float BelowAPart = 0.01f;
        for (var part = 0; part < MostGateParts; part++)
        {
            var found = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
                point,
                orOnGeneratedElements: true,
                out var contact,
                rise
            );
            ground = contact.TerrainPosition;
            if (!found)
                return false;
            if (contact.RaycastHit.Object is not { } hit || !IsOfAMarker(hit.Transform, startline))
                return true;
            point = ground - BelowAPart * Vector3.Up;
            rise = 0;
        }
        ground = point;
        return false;
    }

    // Whether a solid part of the track's markers, such as a post of a gate laid behind the start line, stands where
    // the car would on this ground: the race would begin with the car stuck in it. The car is let down from its slot
    // onto the ground, so the room it needs reaches from just over the ground to its roof in the air: the foot of a
    // gate, as high as the car is let down from, is in its way as much as the post, where a flat part that it stands
    // over is not.
    private static bool IsInAMarker(Vector3 ground, Vector3 size, Transform startline)
    {
        var height = VehicleStartLineVerticalMargin + size.Y - StandOverHeight;
        var centre = ground + (StandOverHeight + height * 0.5f) * Vector3.Up;
        var room = new Vector3(size.X, height, size.Z) * 0.5f + new Vector3(Clearance);
        foreach (
            var hit in PhysicsWorld.BoxCastAll(
                centre,
                room,
                Vector3.Down,
                startline.Rotation,
                maxDistance: 0,
                layerMask: ~0,
                hitTriggers: false
            )
        )
            if (IsOfAMarker(hit.Object.Transform, startline))
                return true;
        return false;
    }

    // Whether the object hit belongs to the start line or to another marker of the track, whose models hang from it.
    private static bool IsOfAMarker(Transform hit, Transform startline) =>
        hit.IsChildOf(startline)
        || ElementNames
            .ElementsUpFrom(hit)
            .Any(element => TrackVisualsDefinition.IsAVisualCategory(element.CategoryType));

    // The cars already on the grid, besides the one being placed, with their sizes. One deleted during the race stays
    // its racer's, for an undo to bring back, but stands nowhere and has nothing left to measure.
    private static List<(Vector3 Centre, Vector3 Size)> PlacedCars(GeneratedElement placed) =>
        RaceVehiclesManager
            .Instance.GetPlayingVehicles()
            .Select(vehicle => vehicle.VehicleTopElement)
            .OfType<GeneratedElement>()
            .Where(other => other != placed && other.IsActive && other.GameObject1.IsActive)
            .Select(other => (other.GameObject1.Transform.Position, GetVehicleSize(other)))
            .ToList();

    // Whether a car already on the grid stands where this one would: beside it within half their two widths, and
    // less than half their two lengths and the gap ahead of it or behind it, the clearance besides. A wide car and a narrow one fit side by
    // side in the two columns where two wide ones do not. Both are measured on the level, whatever the height: the
    // car stands on the ground straight under its slot, so behind a start line tilted up or down a slot far below or
    // above the line can still come down on another car's roof or in its body.
    private static bool IsTaken(
        Vector3 centre,
        Vector3 size,
        Transform startline,
        List<(Vector3 Centre, Vector3 Size)> others
    )
    {
        var (forward, right) = LevelAxes(startline);
        foreach (var other in others)
        {
            var offset = other.Centre - centre;
            if (
                MathF.Abs(Vector3.Dot(offset, right)) < (size.X + other.Size.X) * 0.5f + Clearance
                && MathF.Abs(Vector3.Dot(offset, forward)) < (size.Z + other.Size.Z) * 0.5f + CarsGap + Clearance
            )
                return true;
        }
        return false;
    }

    // The start line's forward and right laid flat. A line tilted straight up has no level forward: its right, which
    // the tilt leaves flat, gives it.
    private static (Vector3 Forward, Vector3 Right) LevelAxes(Transform startline)
    {
        var forward = (startline.Forward with { Y = 0 }).Normalized;
        var right = (startline.Right with { Y = 0 }).Normalized;
        if (forward == Vector3.Zero)
            forward = Vector3.Cross(right, Vector3.Up);
        return (forward, Vector3.Cross(Vector3.Up, forward));
    }

    private static string Format(Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"({v.X:F2}, {v.Y:F2}, {v.Z:F2})");
}
