/*
 * Checks the conventions of `Quaternion` and `Vector3`: order of the angles, handedness, reading
 * angles back and input without a direction. Fixed cases pin down the conventions, and CsCheck
 * samples `AnyAngle` for the round trip.
 */
using CsCheck;

namespace Corvane.Engine.Tests.Maths;

public class RotationTests
{
    /// <summary>
    /// Quarter turns are mixed in because random floats would hardly hit 90 degrees exactly, where
    /// two of the axes line up and reading angles back is hardest.
    /// </summary>
    private static readonly Gen<float> AnyAngle = Gen.OneOf(
        Gen.Float[-720, 720],
        Gen.Int[-4, 4].Select(quarters => quarters * 90f)
    );

    [Fact]
    public void AnglesApplyZThenXThenYInALeftHandedSpace()
    {
        Assert.True((Quaternion.FromEuler(0, 90, 0) * Vector3.Forward).IsNear(Vector3.Right));
        // In a product the rightmost rotation acts first, so Z stands last.
        Assert.True(
            Quaternion
                .FromEuler(20, 30, 40)
                .IsNear(
                    Quaternion.FromEuler(0, 30, 0) * Quaternion.FromEuler(20, 0, 0) * Quaternion.FromEuler(0, 0, 40)
                )
        );
    }

    [Fact]
    public void AnglesReadBackAsTheSameRotationWithinOneTurn() =>
        Gen.Select(AnyAngle, AnyAngle, AnyAngle, Quaternion.FromEuler)
            .Sample(
                rotation =>
                    rotation.EulerAngles is { MinComponent: >= 0, MaxComponent: < 360 } angles
                    && Quaternion.FromEuler(angles).IsNear(rotation),
                iter: 5000
            );

    /// <summary>
    /// Straight up and down leave no sideways axis to derive from an upward one, and straight back
    /// is a half turn.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(1, 2, 3)]
    public void ALookRotationPointsForwardAlongAnyDirection(float x, float y, float z) =>
        Assert.True((Quaternion.LookRotation(new(x, y, z)) * Vector3.Forward).IsNear(new Vector3(x, y, z).Normalized));

    [Fact]
    public void DegenerateInputsMeanNoRotation()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Vector3.One, default(Quaternion) * Vector3.One);
        // Its length is about 1.7e-6, too short to give a usable direction.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
    }
}
