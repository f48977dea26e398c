namespace Corvane.Tests.World;

public sealed class PlacedModelTests
{
    /// <summary>Each part's place and turn as seen from the model's top part.</summary>
    private static List<(Vector3 Position, Quaternion Rotation)> Shape(IEnumerable<GeneratedElement> parts)
    {
        var sorted = parts.OrderBy(part => part.Id).ToList();
        var frame = sorted[0].GameObject2.Transform;
        return
        [
            .. sorted.Select(part =>
                (
                    Vector3.Transform(part.GO2Position() - frame.Position, Quaternion.Inverse(frame.Rotation)),
                    Quaternion.Inverse(frame.Rotation) * part.GameObject2.Transform.Rotation
                )
            ),
        ];
    }

    [Fact]
    public void AModelPutIntoAWorldKeepsItsPartsWhereTheyWereOnEachOther()
    {
        using var game = GameDriver.InWorkshop();
        var walls = Assert.Single(game.Elements);
        // The roof is a model of its own, seated on the walls, as a child builds it.
        var roof = game.Build.Cube(walls.GO2Position() + new Vector3(0, 0.5f, 0));
        game.Build.Cube(roof.GO2Position() + new Vector3(0, 0.375f, 0), roof, size: 0.25f);
        RotateElementManager.RotateYAxis(game.Build.Cube(walls.GO2Position() + new Vector3(0.5f, 0, 0), walls), 30);
        game.Run(1);
        var before = Shape(game.Elements);
        Assert.Equal(4, before.Count);
        game.SaveAs("House");

        game.UseMenu("MenuNew", "MenuNewWorld");
        game.Click("NewWorldStart");
        game.WaitUntilLoaded();
        game.WaitUntil(() => !DataLoader.Instance.IsGeneratingWorld, seconds: 60);
        game.Click("CreateElementThenEditButtonR");
        game.Click("ShowPrefabsButtonR");
        game.Run(1);
        game.Click(game.Inventory.Headers[TopCategory.All]);
        game.Run(1);
        game.ClickFile("House");
        game.Click("CreateElementButton");
        game.WaitUntil(() => game.Elements.Exists(element => element.ModelName == "House"));
        game.Run(3);

        // The world holds the model under a part of its own, with the walls below it.
        var placed = game.Elements.First(element => element.ModelName == "House");
        var after = Shape(placed.Parts().Where(part => part != placed));
        Assert.Equal(before.Count, after.Count);
        // The copies are numbered afresh, so each part is known by where it sits.
        foreach (var was in before)
            Assert.True(
                after.Exists(now =>
                    Vector3.Distance(was.Position, now.Position) < 0.02f
                    && MathF.Abs(Quaternion.Dot(was.Rotation, now.Rotation)) > 0.999f
                ),
                $"No part of the placed model sits at {was.Position} from its walls: {string.Join(", ", after)}"
            );
    }

    [Fact]
    public void AModelThatTheGamePlacesStandsOnItsOwnWhereverTheCreateToolAims()
    {
        using var game = GameDriver.InWorkshop();
        Assert.True(game.SaveDirectly("Wall"));
        var cube = game.Build.Cube();
        game.ChooseTool(ToolModeType.CreateElements);
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(game.ScreenPointOf(cube));
        game.Run(0.5f);
        Assert.Equal(cube.Id, InstantiationPositionGetter.Instance.ParentId);

        var placed = GeneratedItemsSelector.Instance.Instantiate(
            "Wall",
            1,
            setAutomaticOn: false,
            InstantiatedEnum.FixPosition,
            creationSourceIsModel: false,
            new Vector3(4, 0, 4)
        );

        Assert.NotNull(placed);
        Assert.True(placed.IsATrunkElement(), $"the placed model hangs under {placed.ParentId}");
        Assert.Empty(cube.GetActiveChildren());
        // The player's aim is left as it was, for the next shape.
        Assert.Equal(cube.Id, InstantiationPositionGetter.Instance.ParentId);
        Assert.Empty(game.TakeErrors());
    }
}
