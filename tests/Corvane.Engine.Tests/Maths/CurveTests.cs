/*
 * Checks curves, easings and a closed path at points whose values can be worked out by hand.
 */
namespace Corvane.Engine.Tests.Maths;

public class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 2.5f)]
    [InlineData(3, 5)]
    [InlineData(9, 0)]
    public void ALinearCurveRunsStraightAndStaysLevelOutside(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 0), (2, 10), (4, 0)).Evaluate(time), 4);

    [Fact]
    public void ASmoothCurveNeverOvershoots()
    {
        // The level stretch from 1 to 5 is where a spline led by its neighbours would bulge above
        // 10. Sampling ends at 4.9, before the last key lifts the curve to 11.
        var curve = Curve.Smooth((0, 0), (1, 10), (5, 10), (6, 11));
        Assert.All(Enumerable.Range(0, 50), step => Assert.InRange(curve.Evaluate(step / 10f), 0, 10));
    }

    [Fact]
    public void EveryEasingRunsFromRestToItsEnd() =>
        Assert.All(
            Enum.GetValues<Ease>(),
            ease =>
            {
                Assert.Equal(0, ease.Evaluate(0), 3);
                // Shake and Punch swing out and return, so they end at 0.
                Assert.Equal(ease is Ease.Shake or Ease.Punch ? 0 : 1, ease.Evaluate(1), 3);
            }
        );

    [Fact]
    public void AClosedPathThroughASquareIsNearlyACircle()
    {
        var path = new BezierPath([Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back], isClosed: true);
        // The bounds lie between the square's perimeter, about 5.66, and the unit circle's, about
        // 6.28.
        Assert.InRange(path.Length, 6, MathF.Tau);
        // One and a half lengths wrap round to half the path, the point opposite the start.
        Assert.True(path.PointAt(path.Length * 1.5f).IsNear(Vector3.Left, 1e-3f));
    }
}
