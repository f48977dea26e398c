namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>The signed angles by which the racers aim: degrees, positive to the right of the first direction.</summary>
public static class AIAngles
{
    /// <summary>The angle from one direction to another about an axis; an angle of 0 counts as positive.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var lengths = from.Length() * to.Length();
        var angle =
            lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * (180 / MathF.PI);
        return Vector3.Dot(axis, Vector3.Cross(from, to)) >= 0 ? angle : -angle;
    }
}
