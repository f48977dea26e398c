/*
 * Tests finding the ground under a point, and centring a creation on the floor when it is compact
 * enough.
 */
namespace Corvane.Tests.Colors;

public sealed class GroundTests : ColorTest
{
    [Fact]
    public void TheGroundUnderAPointIsTheFloorOrTheElementOnIt()
    {
        var ground = TerrainPositionHelper.Instance;
        // Centred at 0.5 with size 1, the block has its top at 1, hence the height difference
        // below.
        var block = Game.Build.Cube(new(3, 0.5f, 3), size: 1);

        Assert.True(ground.GetPositionOnTerrainContact(new(3, 0, 3), true, out var onBlock));
        Assert.True(ground.GetPositionOnTerrainContact(new(3, 0, 3), false, out var onFloor));

        Assert.Equal((block.Id, -1), (onBlock.GeneratedElementId, onFloor.GeneratedElementId));
        Assert.Equal(1, onBlock.TerrainPosition.Y - onFloor.TerrainPosition.Y, 0.01f);
        Assert.False(ground.GetPositionOnTerrainContact(new(500, 0, 0), true, out _));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(80, 80)]
    public void OnlyACompactCreationIsMovedToTheMiddleOfTheFloor(float distance, float expectedMiddle)
    {
        // The two cubes' middle lies at the given distance from the first: a spread of 20 is
        // centred, one of 160 stays.
        var other = Game.Build.Cube(Cube.GO2Position() + new Vector3(2 * distance, 0, 0));
        // Read before the move.
        float start = expectedMiddle == 0 ? 0 : Cube.GO2Position().X;

        CreationElementsPositionOnGridComputer.Instance.RepositionAllElementsOnFloorIfOk();

        Assert.Equal(start + expectedMiddle, (Cube.GO2Position().X + other.GO2Position().X) / 2, 0.01f);
    }
}
