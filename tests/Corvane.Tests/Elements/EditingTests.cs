using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Elements;

public class EditingTests
{
    [Fact]
    public void TypedValuesAreLimitedAndASizeOfZeroIsIgnored()
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 0.25f, 0));
        game.Select(cube);

        game.Click(FieldNames.ResizeViewButton);
        PrecisionPanelMB.Instance.SwitchUnit();
        TypeInBox(game, 2, "0");
        AssertNear(new(0.5f), cube.GetDisplayedSizeValue());
        TypeInBox(game, 2, "20000");
        AssertNear(new(0.5f, 10_000, 0.5f), cube.GetDisplayedSizeValue());
        game.Undo();
        AssertNear(new(0.5f), cube.GetDisplayedSizeValue());

        game.Click(FieldNames.PositionViewButton);
        TypeInBox(game, 1, "500");
        AssertNear(new(100, 0.25f, 0), InfoManager.Instance.GetDisplayedPositionValue(cube));
    }

    /// <summary>A box emptied, or left with no number in it, stood blank once the typing ended, over a size that had
    /// not changed.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("-")]
    public void ABoxLeftWithNoNumberShowsTheValueInUseAgain(string typed)
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 0.25f, 0));
        game.Select(cube);
        game.Click(FieldNames.ResizeViewButton);
        TypeInBox(game, 1, typed);
        Assert.Equal("2", InputFieldsMB.Instance.GetInputField(1).Text);
        AssertNear(new(0.5f), cube.GetDisplayedSizeValue());
    }

    [Fact]
    public void EachNumberBoxSaysWhatItCounts()
    {
        using var game = EmptyWorkshop();
        game.Select(game.Build.Cube(new(0, 0.25f, 0)));
        game.Click(FieldNames.ResizeViewButton);
        game.Run(0.3f);
        // Half a metre is two steps of the grid.
        Assert.Equal(("2", "u"), Shown(1));

        PrecisionPanelMB.Instance.SwitchUnit();
        game.Run(0.3f);
        Assert.Equal(("0.5", "m"), Shown(1));

        static (string Number, string Unit) Shown(int index)
        {
            var box = InputFieldsMB.Instance.GetInputField(index);
            var unit = box.Owner.Transform.Children.Single(child => child.Owner.Name == "Unit");
            return (box.Text, unit.Owner.Require<UiText>().Text);
        }
    }

    [Fact]
    public void ACubeChangedToATorusTakesItsProportionsUntilUndone()
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 1, 2), size: 2);
        game.Select(cube);

        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Run(0.5f);
        Assert.True(PrefabsManager.Instance.GetShapeNormalizedPosition(PrefabType.Torus, out var place));
        game.Click(place * new Vector2(Screen.Width, Screen.Height));
        Assert.Equal("(2.00m, 0.40m, 2.00m)", cube.GetDisplayedSize());
        AssertNear(new(2, 0.4f, 2), DrawnSize(cube));

        game.Undo();
        Assert.Equal(PrefabType.Cube, cube.PrefabType);
        AssertNear(new(2), DrawnSize(cube));
    }

    [Fact]
    public void RotatingLeavesARotationCentreOnTheBottomFaceStillAlsoAfterARestart()
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 0.75f, 0));
        var foot = new Vector3(0, 0.5f, 0);
        game.LookAt(new(1, 1.2f, 0), yaw: 180, pitch: 10, distance: 4);
        game.Select(cube);
        game.Click(FieldNames.RotateViewButton);
        game.Click(FieldNames.RotationCenterViewButton);
        TypeInBox(game, 2, "-1");
        game.Click(FieldNames.RotateViewButton);
        TurnAboutFoot();

        game.Restart();
        game.ComeBack();
        cube = Assert.Single(game.Elements, element => !element.IsInvisiblePrefab);
        game.Select(cube);
        game.Click(FieldNames.RotateViewButton);
        TurnAboutFoot();

        void TurnAboutFoot()
        {
            var centre = cube.GO1Position();
            game.Click(FieldNames.Rotate90Z);
            game.Run(1);
            AssertNear(foot, GEPositionHelpers.GetBottomPosition(cube));
            Assert.Equal(0.25f * MathF.Sqrt(2), Vector3.Distance(centre, cube.GO1Position()), 0.002f);
        }
    }

    /// <summary>The switch that lets an edit reach a group hands the turn another element, with no axis to turn about.</summary>
    [Fact]
    public void AQuarterTurnEndsWhereItIsWhenTheGroupSwitchIsPressedDuringIt()
    {
        using var game = EmptyWorkshop();
        // The group holds one shape, so that with the switch on an edit of that shape goes to the group; a second
        // selected shape keeps the selection as it is when the switch is pressed.
        var group = game.Build.Shape(PrefabType.Invisible, new(0, 0.25f, 0));
        var cube = game.Build.Cube(new(0, 0.25f, 0), group);
        var top = game.Build.Cube(new(0, 0.75f, 0), cube);
        ParentChildAccess.Instance.ApplyToChildren = false;
        game.Select(cube, top);
        game.Click(FieldNames.RotateViewButton);
        var groupAngle = group.WorldAngle;

        game.Click(FieldNames.Rotate90Y);
        game.Step(2);
        ParentChildAccess.Instance.SwitchApplyToChildren();
        game.Run(1);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(groupAngle, group.WorldAngle);
        Assert.NotEqual(Quaternion.Identity, cube.WorldAngle);
    }

    [Fact]
    public void EveryShapeIsMeasuredAsItIsDrawnAndCanBeClicked()
    {
        using var game = EmptyWorkshop();
        foreach (var shape in ShapeMeshes.All)
        {
            // The second one is made from the pool.
            Registry.ReallyRemoveElement(game.Build.Shape(shape, Vector3.Up).Id);
            var element = game.Build.Shape(shape, Vector3.Up, size: 1.5f);

            Assert.True(ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(element, out var size, out _));
            AssertNear(DrawnSize(element), size);
            Assert.True(element.GameObject2.Get<Collider>().Exists(), $"{shape} has no collider");
            Registry.ReallyRemoveElement(element.Id);
        }
    }

    /// <summary>
    /// A cube in a model turned a quarter was turned into the world and back to be measured, and came out a hair
    /// smaller than it is: a car carrying it counted as narrower than the cube itself. It measures its own size.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0)]
    [InlineData(0, 270, 0)]
    [InlineData(90, 0, 0)]
    public void ACubeInAModelTurnedAQuarterMeasuresItsOwnSize(float x, float y, float z)
    {
        const float Size = 7;
        using var game = EmptyWorkshop();
        ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.Cube,
            Constants.TrunkId,
            new Vector3(-28.03f, 3.75f, -38),
            Quaternion.FromEuler(x, y, z),
            new Vector3(0.5f),
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: false,
            out var top
        );
        game.Step();
        game.Build.Cube(top!.GO2Position() + new Vector3(0, 1, 0), top, size: Size);

        Assert.True(ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(top, out var size, out _));
        // Within a rounding of the size itself; turned there and back, it came out short of it by three.
        AssertNear(new Vector3(Size), size, 5e-7f);
    }

    [Fact]
    public void RequestsThatCannotBeMetLeaveTheElementAsItWas()
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(Vector3.Up);
        var scale = cube.NotStandardScale;

        cube.SetPrefab(PrefabType.CreatedModel);
        cube.SetElementAsRemovedInner(true, setIsRemovedToChildren: true, disconnectChildren: true, deleteNow: true);

        Assert.Equal(2, game.TakeErrors().Count);
        Assert.True(cube.IsActive);
        Assert.Equal(scale, cube.NotStandardScale);
        AssertNear(new(0.5f), DrawnSize(cube));
    }

    private static Vector3 DrawnSize(GeneratedElement element) =>
        element.GameObject2.Get<MeshView>()!.Mesh!.Bounds.Size * element.GameObject2.Transform.WorldScale;

    private static void TypeInBox(GameDriver game, int index, string text)
    {
        game.Run(0.3f);
        game.Type(InputFieldsMB.Instance.GetInputField(index), text);
        game.Press(Key.Enter);
        game.Run(0.3f);
    }
}
