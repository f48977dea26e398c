namespace Corvane.Vehicles.Respawning;

public sealed partial class RespawnManager
{
    /// <summary>How much higher or lower the ground under one half of a car may be than under its middle, as a kerb is.</summary>
    private const float MostStepAcross = 0.35f;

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
    /// the player's rescue seems to do nothing. It is moved across, away from the half whose ground is higher or lower
    /// than that under its middle, to the nearest spot where its whole width stands on the same ground. Where no such
    /// spot lies within a car's width, it stays where it is.
    /// </summary>
    private void StandClearOfAnEdge(Transform body)
    {
        var size = vehicle.VehicleSize;
        if (!(size.X > 0) || OddHalf(body.Position, body.Rotation, size) is not { } odd)
            return;
        var away = -body.Right * odd;
        for (var step = 1; step * SideStep <= size.X; step++)
        {
            var spot = body.Position + away * (step * SideStep);
            if (OddHalf(spot, body.Rotation, size) is null)
            {
                body.Position = spot;
                return;
            }
        }
    }

    /// <summary>1 when the ground under the right half of a standing car is not that under its middle, -1 for the left half.</summary>
    private static int? OddHalf(Vector3 middle, Quaternion rotation, Vector3 size)
    {
        var right = rotation * Vector3.Right;
        var quarter = size.X / 4;
        if (GroundUnder(middle, rotation, size, SideStep / 2) is not { } ground)
            return null;
        var rightStep = GroundUnder(middle + right * quarter, rotation, size, quarter) is { } r
            ? MathF.Abs(r - ground)
            : 0;
        var leftStep = GroundUnder(middle - right * quarter, rotation, size, quarter) is { } l
            ? MathF.Abs(l - ground)
            : 0;
        if (Math.Max(rightStep, leftStep) <= MostStepAcross)
            return null;
        return rightStep >= leftStep ? 1 : -1;
    }

    /// <summary>
    /// The height of the highest thing under a strip along the car, felt from its roof down; a wall that the strip
    /// starts in counts as standing as high as the roof.
    /// </summary>
    private static float? GroundUnder(Vector3 middle, Quaternion rotation, Vector3 size, float halfWidth)
    {
        var roof = middle + Vector3.Up * (size.Y / 2);
        var hits = PhysicsWorld.BoxCastAll(
            roof,
            new Vector3(halfWidth, SlabHalfThickness, size.Z / 2),
            Vector3.Down,
            rotation,
            size.Y + GroundReach,
            GroundLayers,
            hitTriggers: false
        );
        return hits is [var highest, ..] ? roof.Y - highest.Distance : null;
    }
}
