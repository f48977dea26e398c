namespace Corvane.Race.Tracks.Markers;

/// <summary>
/// Turns a new gate so that it stands across the road under it. A gate turned as the last one was, where the road
/// turns, stood along it, with a pillar in the middle of the road that the racers ran into.
/// </summary>
public static class GateAcrossTheRoad
{
    // How far apart the probes for the road are, and how far above and below the gate's ground they still find it.
    private const float ProbeStep = 0.5f;
    private const float ProbeRise = 0.5f;
    private const float ProbeDepth = 1;
    private const float MostRiseAStep = 0.25f;

    // The road is found along the gate's width by more than this before the gate counts as standing along it, so that
    // a gate on a wide slab of road, near its end, keeps the turn it was given.
    private const float AlongMargin = 1;

    // A gate's pillars stand one metre inside its edges.
    private const float PillarInset = 1;

    /// <summary>
    /// The rotation of a gate of this width at this place: the one it has when it stands across the road, or else a
    /// quarter turn of it, faced the way the lap goes from its nearest gate.
    /// </summary>
    public static Quaternion Turn(Vector3 place, Quaternion angle, float width, GeneratedElement? nearest)
    {
        if (!FindRoad(place + ProbeRise * Vector3.Up, ProbeRise + ProbeDepth + place.Y, out var ground))
            return angle;
        var reach = width / 2;
        var forward = Flat(angle * Vector3.Forward);
        var right = Flat(angle * Vector3.Right);
        if (forward == Vector3.Zero || right == Vector3.Zero)
            return angle;
        var acrossTheGate = RoadReach(ground, forward, reach) + RoadReach(ground, -forward, reach);
        var alongTheGate = RoadReach(ground, right, reach) + RoadReach(ground, -right, reach);
        // Along the gate's own direction the road is narrower than its pillars stand apart, and narrower than along
        // its width: the road runs through its pillars.
        if (acrossTheGate >= width - 2 * PillarInset || acrossTheGate + AlongMargin >= alongTheGate)
            return angle;
        var left = angle * Quaternion.AngleAxis(-90, Vector3.Up);
        var rightTurn = angle * Quaternion.AngleAxis(90, Vector3.Up);
        // With nothing to tell, the gate turns clockwise, as seen from above.
        return Faces(left, place, nearest) > Faces(rightTurn, place, nearest) ? left : rightTurn;
    }

    // How well a rotation faces the way the lap goes here: on from the nearest gate when this place lies ahead of it,
    // towards it when behind.
    private static float Faces(Quaternion rotation, Vector3 place, GeneratedElement? nearest)
    {
        if (nearest?.GameObject1 is not { } gate || !gate.Exists())
            return 0;
        var fromTheGate = Flat(place - gate.Transform.Position);
        var isAhead = Vector3.Dot(Flat(gate.Transform.Forward), fromTheGate) >= 0;
        return Vector3.Dot(rotation * Vector3.Forward, isAhead ? fromTheGate : -fromTheGate);
    }

    // How far the road goes on from the ground under the gate in a direction, up to a distance: as far as it goes on
    // without a step up or down, a slope being climbed a little at each probe.
    private static float RoadReach(Vector3 ground, Vector3 direction, float distance)
    {
        var (reached, last) = (0f, ground);
        for (var step = ProbeStep; step <= distance; step += ProbeStep)
        {
            var probe = ground + step * direction;
            probe.Y = last.Y;
            if (
                !FindRoad(probe + ProbeRise * Vector3.Up, ProbeRise + ProbeDepth, out var found)
                || MathF.Abs(found.Y - last.Y) > MostRiseAStep
            )
                break;
            (reached, last) = (step, found);
        }
        return reached;
    }

    // The first solid thing under a point, when it is a piece of the player's road: not the floor, nor a marker, its
    // model or the preview of the new one.
    private static bool FindRoad(Vector3 from, float depth, out Vector3 ground)
    {
        var preview = CreateModeTransparentElementManager.Instance.TransparentElementGO?.Transform;
        foreach (var hit in PhysicsWorld.RaycastAll(new Ray(from, Vector3.Down), depth, hitTriggers: false))
        {
            var seen = hit.Object.Transform;
            if (preview is not null && seen.IsChildOf(preview))
                continue;
            var element = ElementOf(seen);
            if (element is not null && TrackVisualsDefinition.IsAVisualCategory(element.CategoryType))
                continue;
            ground = hit.Point;
            return element is not null;
        }
        ground = from;
        return false;
    }

    // The element that a hit object belongs to, the marker itself for a model hanging from one.
    private static GeneratedElement? ElementOf(Transform hit)
    {
        var elements = ElementNames.ElementsUpFrom(hit).ToList();
        return elements.Find(element => TrackVisualsDefinition.IsAVisualCategory(element.CategoryType))
            ?? elements.FirstOrDefault();
    }

    private static Vector3 Flat(Vector3 direction) => (direction with { Y = 0 }).Normalized;
}
