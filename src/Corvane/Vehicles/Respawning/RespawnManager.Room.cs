namespace Corvane.Vehicles.Respawning;

public sealed partial class RespawnManager
{
    /// <summary>How much higher or lower the ground under one half of a car may be than under its middle, as a kerb is.</summary>
    private const float MostStepAcross = 0.35f;

    /// <summary>
    /// How much higher or lower the ground under one end of a car may be than under its middle: as much as a take-off
    /// ramp rises under half a car's length, less than a barrier.
    /// </summary>
    private const float MostStepAlong = 0.6f;

    /// <summary>Metres between two spots tried across the car, and the thickness of the slabs that feel the ground.</summary>
    private const float SideStep = 0.25f;

    private const float SlabHalfThickness = 0.02f;

    /// <summary>How far below its wheels the ground under a standing car is looked for.</summary>
    private const float GroundReach = 1;

    /// <summary>
    /// The ground and the track. The vehicle being respawned is on the buttons' layer by then, and other vehicles pass
    /// through it for a while anyway.
    /// </summary>
    private static readonly int GroundLayers =
        PhysicsWorld.DefaultLayers
        & ~(1 << Constants.UIButtonsLayerId)
        & ~(1 << Constants.MovingGeneratedElementLayerId);

    /// <summary>
    /// A car that lies on its side against a wall, as beside a ramp, has its middle less than half its width from the
    /// wall: stood up there, one side comes down on the top of the wall and the car tips back onto its side, so that
    /// the player's rescue seems to do nothing. In a corner, one end stands in the other wall as well, and the car stood
    /// up there was thrown onto its tail. It is moved, across or along, to the nearest spot where its whole length and
    /// width stand on the ground under its middle. Where no such spot lies within a car's width or half its length,
    /// whichever is more, it stays where it is.
    /// </summary>
    private void StandClearOfAnEdge(Transform body)
    {
        var size = vehicle.VehicleSize;
        if (
            !(size.X > 0)
            || !(size.Z > 0)
            || GroundUnder(body.Position, body.Rotation, size, SideStep / 2, SideStep / 2) is not { } ground
        )
            return;
        if (StandsEvenly(body.Position, body.Rotation, size, ground))
            return;
        var (right, forward) = (body.Right, body.Forward);
        var reach = (int)(Math.Max(size.X, size.Z / 2) / SideStep);
        var spots =
            from i in Enumerable.Range(-reach, 2 * reach + 1)
            from j in Enumerable.Range(-reach, 2 * reach + 1)
            where i != 0 || j != 0
            orderby i * i + j * j
            select body.Position + (right * i + forward * j) * SideStep;
        foreach (var spot in spots)
        {
            if (StandsEvenly(spot, body.Rotation, size, ground))
            {
                body.Position = spot;
                return;
            }
        }
    }

    /// <summary>
    /// Whether a standing car's two halves, side by side and end to end, rest on the ground under its middle, which is
    /// at the height given: the car is not moved onto the top of a wall, nor over a drop.
    /// </summary>
    private static bool StandsEvenly(Vector3 middle, Quaternion rotation, Vector3 size, float ground)
    {
        if (
            GroundUnder(middle, rotation, size, SideStep / 2, SideStep / 2) is not { } here
            || MathF.Abs(here - ground) > MostStepAcross
            || IsAHalfStepped(middle, rotation, size)
        )
            return false;
        var forward = rotation * Vector3.Forward;
        var quarter = size.Z / 4;
        foreach (var end in (ReadOnlySpan<float>)[quarter, -quarter])
        {
            if (
                GroundUnder(middle + forward * end, rotation, size, size.X / 2, quarter) is { } under
                && MathF.Abs(under - here) > MostStepAlong
            )
                return false;
        }
        return true;
    }

    /// <summary>Whether the ground under the right or the left half of a standing car is not that under its middle.</summary>
    private static bool IsAHalfStepped(Vector3 middle, Quaternion rotation, Vector3 size)
    {
        var right = rotation * Vector3.Right;
        var quarter = size.X / 4;
        if (GroundUnder(middle, rotation, size, SideStep / 2) is not { } ground)
            return false;
        foreach (var side in (ReadOnlySpan<float>)[quarter, -quarter])
            if (
                GroundUnder(middle + right * side, rotation, size, quarter) is { } under
                && MathF.Abs(under - ground) > MostStepAcross
            )
                return true;
        return false;
    }

    /// <summary>
    /// The height of the highest thing under a strip along the car, felt from its roof down; a wall that the strip
    /// starts in counts as standing as high as the roof.
    /// </summary>
    private static float? GroundUnder(
        Vector3 middle,
        Quaternion rotation,
        Vector3 size,
        float halfWidth,
        float? halfLength = null
    )
    {
        var roof = middle + Vector3.Up * (size.Y / 2);
        var hits = PhysicsWorld.BoxCastAll(
            roof,
            new Vector3(halfWidth, SlabHalfThickness, halfLength ?? size.Z / 2),
            Vector3.Down,
            rotation,
            size.Y + GroundReach,
            GroundLayers,
            hitTriggers: false
        );
        return hits is [var highest, ..] ? roof.Y - highest.Distance : null;
    }
}
