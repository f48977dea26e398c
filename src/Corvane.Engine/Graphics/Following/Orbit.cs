namespace Corvane.Engine.Graphics.Following;

/// <summary>A level circle around a followed object.</summary>
public record struct Orbit(float Height, float Radius)
{
    public static Orbit Lerp(Orbit from, Orbit to, float share) =>
        new(Scalar.Lerp(from.Height, to.Height, share), Scalar.Lerp(from.Radius, to.Radius, share));
}
