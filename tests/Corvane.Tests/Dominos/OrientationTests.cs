namespace Corvane.Tests.Dominos;

/// <summary>
/// Dominos laid on their side, flat or leaning back stood upright, half in the ground or floating; the next press went
/// on from the domino's own forward and up, so the chain turned into the ground or aside, and two on their side stood
/// on their heads.
/// </summary>
public sealed class OrientationTests : IDisposable
{
    private const float Close = 0.003f;

    // How far a leaning domino is tipped back from standing.
    private const float LeanDegrees = 55;

    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    public static TheoryData<string, string> Laying =>
        new MatrixTheoryData<string, string>(
            ["DominosStandUp", "DominosStandSide", "DominosLieFlat", "DominosLeanBack"],
            ["DominosTechnicForwards", "DominosTechnicSplits"]
        );

    [Theory]
    [MemberData(nameof(Laying))]
    public void EveryPressLaysADominoOnTheGroundTurnedAsChosenAndTheChainGoesOnStraightAhead(
        string orientation,
        string technique
    )
    {
        table.Choose(FieldNames.DominoCurrentOrientationButton, orientation);
        var laid = table.Create(3);
        if (technique != "DominosTechnicForwards")
        {
            table.Choose(FieldNames.DominoCurrentTechnicButton, technique);
            laid.AddRange(table.Create(3));
        }

        Assert.Equal(technique == "DominosTechnicForwards" ? 3 : 3 + 2 * 3, laid.Count);
        Assert.Equal(DominoDirectionType.Forward, DominosTable.Data.CurrentDirectionType);
        var previousZ = DominosTable.Position(table.First).Z;
        foreach (var domino in laid)
        {
            var (position, turn) = (DominosTable.Position(domino), domino.GameObject1.Transform.Rotation);
            Assert.True(MathF.Abs(Bottom(domino)) < Close, $"{domino.Id} at {position} does not rest on the ground");
            AssertTurnedAs(orientation, turn, domino.Id);
            // The chain keeps its heading: straight ahead, a branch of a split at its own side.
            Assert.True(MathF.Abs(position.X) < 0.3f, $"{domino.Id} at {position} left the line");
            Assert.True(position.Z > previousZ - Close, $"{domino.Id} at {position} is not ahead");
            previousZ = MathF.Max(previousZ, position.Z);
        }
        AssertNoTwoOverlap(table.Dominos);
    }

    // The turn's choices show only for standing dominos; a turn chosen before, out of sight, still bent the chain
    // of dominos on their side into a curve whose ends stood in each other.
    [Theory]
    [InlineData("DominosStandSide")]
    [InlineData("DominosLieFlat")]
    [InlineData("DominosLeanBack")]
    public void ATurnChosenForStandingDominosLeavesAChainLaidOtherwiseStraight(string orientation)
    {
        table.Choose("DominosAngleDirectionButton", "DominosTurnRight");
        table.Choose(FieldNames.DominoCurrentOrientationButton, orientation);
        Assert.False(table.IsShown(FieldNames.DominoAngleSlider));
        Assert.False(table.IsShown(FieldNames.SetStraightAngleButton));

        foreach (var domino in table.Create(4))
        {
            AssertTurnedAs(orientation, domino.GameObject1.Transform.Rotation, domino.Id);
            Assert.True(MathF.Abs(DominosTable.Position(domino).X) < Close, $"{domino.Id} left the line");
        }
        AssertNoTwoOverlap(table.Dominos);

        table.Choose(FieldNames.DominoCurrentOrientationButton, "DominosStandUp");
        Assert.True(table.IsShown(FieldNames.SetStraightAngleButton));
        var turned = Assert.Single(table.Create());
        var heading = Vector3.Transform(Vector3.UnitZ, turned.GameObject1.Transform.Rotation);
        Assert.True(heading.X > 0.05f, $"the turn kept for standing dominos was lost: {heading}");
    }

    [Theory]
    [InlineData("DominosStandSide")]
    [InlineData("DominosLieFlat")]
    [InlineData("DominosLeanBack")]
    public void StairsAfterAChainLaidOtherwiseClimbStraightAheadWithStandingDominos(string orientation)
    {
        table.Choose(FieldNames.DominoCurrentOrientationButton, orientation);
        var before = table.Create(2)[^1];
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        var stairs = table.Create(3);

        var dominos = stairs.Where(each => each.KinematicType != KinematicType.Fix).ToList();
        Assert.Equal(3, dominos.Count);
        var (height, ahead) = (0f, DominosTable.Position(before).Z);
        foreach (var domino in dominos)
        {
            var position = DominosTable.Position(domino);
            AssertTurnedAs("DominosStandUp", domino.GameObject1.Transform.Rotation, domino.Id);
            Assert.True(MathF.Abs(position.X) < Close, $"{domino.Id} at {position} left the line");
            Assert.True(position.Z > ahead && Bottom(domino) > height, $"{domino.Id} at {position} does not climb");
            (height, ahead) = (Bottom(domino), position.Z);
        }
        AssertNoTwoOverlap(table.Dominos);
    }

    /// <summary>A file keeps each domino's turn alone: opened again, the chain still goes on along the ground from it.</summary>
    [Theory]
    [InlineData("DominosStandSide")]
    [InlineData("DominosLieFlat")]
    public void AnOpenedChainOfDominosLaidOtherwiseGoesOnAlongTheGround(string orientation)
    {
        table.Choose(FieldNames.DominoCurrentOrientationButton, orientation);
        var end = table.Create(2)[^1];
        var (endAt, endTurn) = (DominosTable.Position(end), end.GameObject1.Transform.Rotation);
        Game.SaveDirectly("Chain");
        Game.OpenAtOnce("Chain");
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(0.5f);
        var opened = table.Dominos.MaxBy(domino => DominosTable.Position(domino).Z)!;
        Assert.True(Vector3.Distance(endAt, DominosTable.Position(opened)) < Close);
        AssertTurnedAs(orientation, opened.GameObject1.Transform.Rotation, opened.Id);
        Assert.True(Quaternion.Dot(endTurn, opened.GameObject1.Transform.Rotation) is > 0.999f or < -0.999f);

        table.Choose(FieldNames.DominoCurrentOrientationButton, orientation);
        var next = Assert.Single(table.Create());

        var at = DominosTable.Position(next);
        Assert.True(MathF.Abs(Bottom(next)) < Close, $"{at} does not rest on the ground");
        Assert.True(MathF.Abs(at.X) < Close && at.Z > endAt.Z, $"{at} is not straight ahead of {endAt}");
        AssertTurnedAs(orientation, next.GameObject1.Transform.Rotation, next.Id);
    }

    private static float Lean => LeanDegrees * Scalar.DegreesToRadians;

    private static void AssertTurnedAs(string orientation, Quaternion turn, int id)
    {
        var (up, forward) = (Vector3.Transform(new Vector3(0, 1, 0), turn), Vector3.Transform(Vector3.UnitZ, turn));
        var (expectedUp, expectedForward) = orientation switch
        {
            "DominosStandUp" => (new Vector3(0, 1, 0), Vector3.UnitZ),
            // Its width stands up, its length lies across the chain.
            "DominosStandSide" => (new Vector3(-1, 0, 0), Vector3.UnitZ),
            // Its length lies along the chain, its face to the sky.
            "DominosLieFlat" => (Vector3.UnitZ, new Vector3(0, -1, 0)),
            // Its top over the domino before it, its face tipped up towards the sky.
            _ => (new Vector3(0, MathF.Cos(Lean), -MathF.Sin(Lean)), new Vector3(0, MathF.Sin(Lean), MathF.Cos(Lean))),
        };
        Assert.True(Vector3.Distance(expectedUp, up) < 0.01f, $"{id} has its top towards {up}");
        Assert.True(Vector3.Distance(expectedForward, forward) < 0.01f, $"{id} has its face towards {forward}");
    }

    // The height of a domino's lowest point.
    private static float Bottom(GeneratedElement domino)
    {
        var (turn, scale) = (domino.GameObject1.Transform.Rotation, domino.StandardWorldScale);
        var reach =
            MathF.Abs(Vector3.Transform(Vector3.UnitX, turn).Y) * scale.X
            + MathF.Abs(Vector3.Transform(new Vector3(0, 1, 0), turn).Y) * scale.Y
            + MathF.Abs(Vector3.Transform(Vector3.UnitZ, turn).Y) * scale.Z;
        return DominosTable.Position(domino).Y - reach * 0.5f;
    }

    // The dominos' boxes, each in its own frame, meet in none of their corners.
    private static void AssertNoTwoOverlap(List<GeneratedElement> dominos)
    {
        foreach (var (a, b) in dominos.SelectMany(a => dominos.Where(b => b.Id > a.Id).Select(b => (a, b))))
            Assert.False(CornerInside(a, b) || CornerInside(b, a), $"{a.Id} and {b.Id} lie in each other");
    }

    private static bool CornerInside(GeneratedElement box, GeneratedElement other)
    {
        var (turn, half) = (box.GameObject1.Transform.Rotation, box.StandardWorldScale * 0.5f * 0.98f);
        var inverse = Quaternion.Inverse(other.GameObject1.Transform.Rotation);
        var otherHalf = other.StandardWorldScale * 0.5f;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? -half.X : half.X,
                (corner & 2) == 0 ? -half.Y : half.Y,
                (corner & 4) == 0 ? -half.Z : half.Z
            );
            var world = DominosTable.Position(box) + Vector3.Transform(local, turn);
            var inOther = Vector3.Transform(world - DominosTable.Position(other), inverse);
            if (
                MathF.Abs(inOther.X) < otherHalf.X
                && MathF.Abs(inOther.Y) < otherHalf.Y
                && MathF.Abs(inOther.Z) < otherHalf.Z
            )
                return true;
        }
        return false;
    }
}
