namespace Corvane.Engine.Graphics.Following;

public sealed partial class FreeLookCamera
{
    // How far in front of a wall the view stops, so that the wall does not fill the picture.
    private const float WallGap = 0.2f;

    // Farther from the point in sight than any followed body reaches, so that a ray from there starts outside it.
    private const float BodyReach = 100;

    // The view never comes nearer than this to what it keeps in sight.
    private const float NearestReach = 0.1f;

    // What only passes through the view is looked past, but not right by the lens, where it would fill the picture:
    // over this last stretch of the way, and this far to each side of it and above and below, the view comes in front
    // of it as it does of a wall. Further from the lens, coming in would make the view dart in and out as it goes by.
    private const float LensReach = 1;
    private const float LensHalfWidth = 0.4f;
    private const float LensHalfDepth = 0.05f;

    // How high above a place a roof is looked for, and the steps by which the way out is searched for where it goes
    // under one.
    private const float RoofReach = 50;
    private const float ShelterStep = 0.25f;

    // How far into one of the followed object's colliders a look for a roof starts again, to see past it.
    private const float PastOwnCollider = 0.001f;

    // The view comes in before the wall can hide much, and goes back out gently once the way is clear.
    private const float ComeInSeconds = 0.05f;
    private const float GoOutSeconds = 0.4f;

    // The share of the way from the point in sight to the wanted place that the view stands at; 1 when nothing is in between.
    private float shownReach = 1;

    // The looks along the way are taken at every frame: each fills this one list in turn, and makes none.
    private readonly List<RayHit> sightHits = [];

    /// <summary>
    /// Layers whose colliders the view comes in front of rather than looks through; 0 for none. Triggers and the
    /// followed object's own colliders never count.
    /// </summary>
    public int SightLayers { get; set; }

    /// <summary>The point that must stay in sight: a part of the followed object, or else the object itself.</summary>
    public Transform? SightPoint { get; set; }

    /// <summary>
    /// Answers true for an object on <see cref="SightLayers"/> that only passes through the view, which the view then
    /// looks past rather than comes in front of, unless it passes right by the view; none when everything on those
    /// layers counts.
    /// </summary>
    public Func<SceneObject, bool>? PassesThroughSight { get; set; }

    /// <summary>
    /// Answers, for an object on <see cref="SightLayers"/>, what it is a roof of, such as the building that it is part
    /// of, or null when it shelters nothing. A view under a roof that the point in sight is not under stands inside
    /// what it shelters, though the line from there may pass out through a door or a window: the view then comes in
    /// front of it. None when the view may stand anywhere that the line allows.
    /// </summary>
    public Func<SceneObject, object?>? ShelterOf { get; set; }

    private Vector3 KeepInSight(Transform target, Vector3 wanted)
    {
        var eye =
            SightPoint is { } point && IsUsable(point) && point.IsChildOf(target) ? point.Position : target.Position;
        var way = wanted - eye;
        var length = way.Length();
        if (SightLayers == 0 || !(length > NearestReach))
        {
            shownReach = 1;
            return wanted;
        }

        var direction = way / length;
        var reach = Math.Min(
            Math.Min(
                Math.Min(Blocked(target, new Ray(eye, direction), length), ByTheLens(target, eye, direction, length)),
                OutOfShelter(target, eye, direction, length)
            ),
            1
        );
        var seconds = reach < shownReach ? ComeInSeconds : GoOutSeconds;
        shownReach = Scalar.Lerp(shownReach, reach, CatchUp(seconds));
        // However near the wall, the view stays out of the followed object's own body: from in there it shows nothing.
        var nearest = OutOfBody(target, eye, direction) + NearestReach;
        return eye + way * Math.Max(shownReach, nearest / length);
    }

    /// <summary>
    /// How far from the point in sight the way out to the view leaves the followed object's own colliders; 0 when it
    /// meets none. Looked for from beyond any body inward, so that the first of them met is the outermost: from the
    /// wanted place itself, a close orbit round a large body starts inside it, and the ray would not see the collider
    /// that it starts in.
    /// </summary>
    private float OutOfBody(Transform target, Vector3 eye, Vector3 outward)
    {
        var inward = new Ray(eye + outward * BodyReach, -outward);
        PhysicsWorld.RaycastAll(inward, sightHits, BodyReach, SightLayers, hitTriggers: false);
        foreach (var hit in sightHits)
        {
            if (hit.Object.Transform.IsChildOf(target))
                return BodyReach - hit.Distance;
        }
        return 0;
    }

    /// <summary>
    /// The share of the way that is clear up to a gap before the first passing object right by the view, or more than
    /// 1 if none is. A slab the size of what the lens sees up close is swept over the last stretch of the way, so that
    /// a creature just below the line counts too.
    /// </summary>
    private float ByTheLens(Transform target, Vector3 eye, Vector3 direction, float length)
    {
        if (PassesThroughSight is not { } passes)
            return float.PositiveInfinity;
        var start = Math.Max(length - LensReach, 0);
        PhysicsWorld.BoxCastAll(
            eye + direction * start,
            new Vector3(LensHalfWidth, LensHalfWidth, LensHalfDepth),
            direction,
            Quaternion.LookRotation(direction),
            sightHits,
            length - start + WallGap,
            SightLayers,
            hitTriggers: false
        );
        foreach (var hit in sightHits)
        {
            if (!hit.Object.Transform.IsChildOf(target) && passes(hit.Object))
                return (start + hit.Distance - WallGap) / length;
        }
        return float.PositiveInfinity;
    }

    /// <summary>
    /// The share of the way that stays out from under a roof that the point in sight is not under, or more than 1 if
    /// the wanted place is under none. Only a sheltered place is searched further, so a view in the open costs one ray.
    /// </summary>
    private float OutOfShelter(Transform target, Vector3 eye, Vector3 direction, float length)
    {
        if (ShelterOf is null || Shelter(target, eye + direction * length) is not { } over)
            return float.PositiveInfinity;
        if (Equals(Shelter(target, eye), over))
            return float.PositiveInfinity;
        for (var along = ShelterStep; along < length; along += ShelterStep)
        {
            if (Equals(Shelter(target, eye + direction * along), over))
                return Math.Max(along - ShelterStep, 0) / length;
        }
        return float.PositiveInfinity;
    }

    // What the first roof above a place shelters, the followed object's own colliders apart. The search along the way
    // looks up from many places a frame, so each look takes the nearest hit alone, which makes no list: past one of the
    // followed object's colliders it looks again from just inside it, which a ray does not see.
    private object? Shelter(Transform target, Vector3 place)
    {
        var reach = RoofReach;
        while (PhysicsWorld.Raycast(new Ray(place, Vector3.Up), out var hit, reach, SightLayers, hitTriggers: false))
        {
            if (!hit.Object.Transform.IsChildOf(target))
                return ShelterOf!(hit.Object);
            var past = Math.Max(hit.Distance, 0) + PastOwnCollider;
            place += Vector3.Up * past;
            reach -= past;
        }
        return null;
    }

    /// <summary>The share of the way that is clear up to a gap before the first wall, or more than 1 if none is.</summary>
    private float Blocked(Transform target, Ray ray, float length)
    {
        PhysicsWorld.RaycastAll(ray, sightHits, length + WallGap, SightLayers, hitTriggers: false);
        foreach (var hit in sightHits)
        {
            if (!hit.Object.Transform.IsChildOf(target) && PassesThroughSight?.Invoke(hit.Object) != true)
                return (hit.Distance - WallGap) / length;
        }
        return float.PositiveInfinity;
    }
}
