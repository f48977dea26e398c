/*
 * Builds DominosDataMB and NestingGuard directly and calls static lookups, so each rule is checked
 * by its return value alone. The angle tests share one convention: a negative angle turns left, a
 * positive one right, and the size is kept without its sign.
 */
namespace Corvane.Tests.Dominos;

/// <summary>The settings' answers and the pure rules of placement, without a game.</summary>
public sealed class ChoicesTests
{
    /// <summary>
    /// The last row casts a number to the enum to pin the fallback: a direction outside the six
    /// named ones gives Forward.
    /// </summary>
    public static TheoryData<DominoDirectionType, DominoDirectionType> Opposites =>
        new()
        {
            { DominoDirectionType.Forward, DominoDirectionType.Backward },
            { DominoDirectionType.Backward, DominoDirectionType.Forward },
            { DominoDirectionType.Leftward, DominoDirectionType.Rightward },
            { DominoDirectionType.Rightward, DominoDirectionType.Leftward },
            { DominoDirectionType.Upward, DominoDirectionType.Downward },
            { DominoDirectionType.Downward, DominoDirectionType.Upward },
            { (DominoDirectionType)17, DominoDirectionType.Forward },
        };

    [Theory]
    [MemberData(nameof(Opposites))]
    public void EachDirectionHasItsOpposite(DominoDirectionType direction, DominoDirectionType opposite) =>
        Assert.Equal(opposite, DominosDataMB.GetOppositeDirection(direction));

    /// <summary>
    /// An angle of 0.05 either way is none of the three: not exactly straight, yet still within the
    /// margin for a turn. Callers therefore cannot take "not straight" to mean left or right.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false, false, false)]
    [InlineData(-0.05f, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(-18, false, true, false)]
    [InlineData(7.5f, false, false, true)]
    public void AnAngleIsStraightLeftOrRightOnlyBeyondItsMargins(float angle, bool straight, bool left, bool right)
    {
        var data = new DominosDataMB();
        data.SetAngle(angle);

        Assert.Equal(
            (straight, left, right),
            (data.IsCurrentDirectionStraight(), data.IsCurrentDirectionLeft(), data.IsCurrentDirectionRight())
        );
    }

    [Fact]
    public void TheWayOfATurnAndItsSizeAreKeptApart()
    {
        var data = new DominosDataMB();
        data.SetAngle(-12.5f);
        Assert.Equal(
            (DominoAngleDirectionType.Left, 12.5f),
            (data.CurrentAngleDirectionType, data.GetAngleMagnitude())
        );

        // Changing the side keeps the size, so -12.5 becomes 12.5. Straight then makes the angle
        // 0.
        data.SetDominoAngleDirection(DominoAngleDirectionType.Right);
        Assert.Equal(12.5f, data.GetAngle());
        data.SetDominoAngleDirection(DominoAngleDirectionType.Straight);
        Assert.Equal(0, data.GetAngle());

        // A size given while the direction is straight has no side to keep, and the turn goes
        // right.
        data.SetAngleMagnitude(22.5f);
        Assert.Equal((DominoAngleDirectionType.Right, 22.5f), (data.CurrentAngleDirectionType, data.GetAngle()));
    }

    [Fact]
    public void TheGuardCountsHowDeepCallsAreNestedNotHowManyWereMade()
    {
        var guard = new NestingGuard("too deep");
        // Each Exit gives back its entry, so after 5,000 pairs the guard is back at depth 0 and
        // the loop below still gets the full depth.
        for (var i = 0; i < 5000; i++)
        {
            Assert.True(guard.TryEnter());
            guard.Exit();
        }

        var depth = 0;
        // Entries are not given back here, so the loop ends at the first refusal, which is not
        // counted. It relies on TryEnter returning false at the limit.
        while (guard.TryEnter())
            depth++;
        Assert.Equal(NestingGuard.MaxDepth, depth);
    }

    /// <summary>
    /// The index rises as the number per quarter falls: 12 is the first option and 1 has index 7.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(8, 1)]
    [InlineData(5, 3)]
    [InlineData(1, 7)]
    public void EachAngleStepHasItsOptionOnThePanel(int perQuarter, int index) =>
        Assert.Equal(index, DominosMB.GetAngleIndex(perQuarter));
}
