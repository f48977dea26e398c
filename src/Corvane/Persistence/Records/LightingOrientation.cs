/*
 * Keeps the light's two angles as whole degrees, since a short holds no fractions.
 */
namespace Corvane.Persistence.Records;

/// <summary>Where the light comes from, in degrees.</summary>
public sealed class LightingOrientation
{
    public short HorizontalAngle { get; set; }
    public short VerticalAngle { get; set; }

    /// <summary>
    /// Both angles are value types, so the copy is independent.
    /// </summary>
    public LightingOrientation Clone() => (LightingOrientation)MemberwiseClone();

    public override string ToString() =>
        $"LightingOrientation:  (HorizontalAngle: {HorizontalAngle} VerticalAngle: {VerticalAngle})";
}
