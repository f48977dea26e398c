/*
 * Feeds small model sources written in the tests to ModelParser and checks the errors, part trees
 * and creations that come out. Parse puts a fixed header and trunk before each test's own lines
 * and serves them from memory, together with two shared parts, so no shipped model is read. Line
 * numbers in the expected messages depend on that prefix, and so do child and element positions,
 * because the trunk comes first.
 */
namespace Corvane.Tests.Content;

public sealed class ModelParserTests
{
    private const string Header = "name Test\nguid 8a0c6f0e-3f55-4f0b-9a51-0d5c7a1e2b34\ncategory Dog\npriority 5\n";
    private const string Trunk = "Cube 2 0,1,0 #FF0000\n";

    [Theory]
    [InlineData("  Blob 1 0,0,0 #FFFFFF", "test.model(6): there is no shape 'Blob'")]
    [InlineData("  2 1 0,0,0 #FFFFFF", "test.model(6): there is no shape '2'")]
    [InlineData("\n  // A comment\n  Ball 1 0,0 #FFFFFF", "test.model(8): '0,0' should be three numbers")]
    [InlineData("  Ball NaN 0,0,0 #FFFFFF", "test.model(6): 'NaN' is not a number")]
    [InlineData("  Ball 1 0,0,0>0,0,0 #FFFFFF", "test.model(6): a size must be above 0")]
    [InlineData("  Ball 1 0,0,0 puce", "test.model(6): there is no colour 'puce'")]
    [InlineData("  Ball 1 0,0,0 #FFFFFF spin=3", "test.model(6): there is no option 'spin=3'")]
    [InlineData("    Ball 1 0,0,0 #FFFFFF\n  Ball 1 0,0,0 #FFFFFF", "test.model(7): this line does not line up")]
    [InlineData("priority 6", "test.model(6): 'priority' is given twice")]
    [InlineData("  @loop 1 0,0,0 #FFFFFF", "models/shared/loop.part(2): the shared part 'loop' contains itself")]
    public void AMistakeIsToldWithItsFileAndLine(string lines, string message) =>
        Assert.StartsWith(message, Assert.Throws<ModelSourceException>(() => Parse(lines)).Message);

    [Fact]
    public void AMirroredBranchChangesSide()
    {
        var model = Parse(
            "  Cylinder .2 -1,0,0>-.4,.8,0 #FFFFFF LeftUpperArm pivot=top mirror\n    Ball .2 -1,0,0 #FFFFFF LeftHand"
        );

        // Children[1] is the mirrored copy. The cylinder runs from (-1,0,0) to (-.4,.8,0), a
        // length of 1, so its direction (.6,.8,0) becomes (-.6,.8,0) and its top pivot moves to x
        // = .4.
        var arm = model.Trunk.Children[1];
        Assert.Equal((CategoryType.RightUpperArm, CategoryType.RightHand), (arm.Category, arm.Children[0].Category));
        AssertNear(new(0.4f, 0.8f, 0), arm.Pivot);
        AssertNear(new(-0.6f, 0.8f, 0), arm.Rotation * Vector3.Up);
        AssertNear(new(1, 0, 0), arm.Children[0].Position);
    }

    [Fact]
    public void ASharedPartIsStretchedPaintedPlacedAndRepeated()
    {
        var model = Parse("  @peg .2,.4,.6 0,1,0 #00FF00 turn=0,90,0 repeat=3:0,.25,0");

        Assert.Equal(3, model.Trunk.Children.Count);
        // The third copy stands at y = 1 + 2 × .25 = 1.5. The cone's offset of .5 along z is
        // stretched by .6 to .3, and the quarter turn about y brings it onto x. The cone's own
        // turn lays its height along the part's z, hence .6 for y and .4 for z.
        var knob = model.Trunk.Children[2].Children[0];
        Assert.Equal(Color.FromHex(0x00FF00), knob.Color);
        AssertNear(new(0.3f, 1.5f, 0), knob.Position);
        AssertNear(new(0.2f, 0.6f, 0.4f), knob.Size);
    }

    [Fact]
    public void PartsThatStandAloneAreTopsAndItsMarkersMakeATrack()
    {
        var model = Parse(
            "Cube 1 4,.5,0 #00FF00 DirectionSigns\nCube 1 0,.5,0 #FF00FF Checkpoints\n  Ball 1 0,1.5,0 #FFFFFF\n"
                + "Cube 1 0,.5,4 #FFFFFF Waypoints"
        );
        var creation = ModelLibrary.ToCreation(model);

        Assert.Equal(4, model.Tops.Count);
        Assert.Equal([0, 0, 0, 3, 0], creation.Ges.Select(record => record.G));
        var track = Assert.Single(creation.Tracks);
        // Counted from 1 in source order, the trunk is 1, the sign 2, the checkpoint 3, its ball 4
        // and the waypoint 5. The track takes the three markers and leaves out the trunk and the
        // ball.
        Assert.Equal([2, 3, 5], track.VisualsElementIds);
    }

    private static ModelSource Parse(string lines) =>
        new ModelParser(file =>
            file switch
            {
                "test.model" => Header + Trunk + lines,
                "models/shared/peg.part" => "Cube 1 0,0,0 #000000\n  Cone 1 0,0,.5 main turn=90,0,0",
                "models/shared/loop.part" => "Cube 1 0,0,0 main\n  @loop 1 0,0,0 main",
                _ => null,
            }
        ).Parse("test.model");

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, found {actual}");
}
