namespace Corvane.Tests.Menus;

public sealed class PickerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;
    private static PrefabType CurrentShape => ParametersValuesManager.Instance.GetCurrentPrefabType();

    public void Dispose() => game.Dispose();

    /// <summary>Opens the topic picker from the menu, as a new creation is begun.</summary>
    private PickCategoryScene OpenThePicker()
    {
        foreach (var button in new[] { "MenuButton", "MenuNew", "MenuPickTopic" })
            game.Click(button);
        game.Run(1);
        return ScenesManager.Instance.PickCategoryScene;
    }

    [Fact]
    public void ADragTurnsTheShapesAndAClickPicksOneOrOpensItsFamily()
    {
        game.Click("ShowPrefabsButtonR");
        game.Run(0.6f);
        var angle = Game.ShapesAdditionalAngle;

        game.Drag(PointOf(PrefabType.Pyramid), PointOf(PrefabType.RoofSolid));
        Assert.NotEqual(angle, Game.ShapesAdditionalAngle);
        Assert.Equal(PrefabType.Cube, CurrentShape);
        Assert.All(
            ShapesOrganizer.PrefabsLines.SelectMany(row => row),
            shape => Assert.Equal(shape, Game.GameSceneButtonsMB.ShapesCameraDragger!.GetPrefabType(PointOf(shape)))
        );

        game.Click(PointOf(PrefabType.ChamferedCube2));
        game.Run(0.6f);
        Assert.Equal(PrefabType.ChamferedCube2, CurrentShape);
        game.Click(FieldNames.NextShapeButton);
        Assert.NotEqual(PrefabType.ChamferedCube2, CurrentShape);
    }

    private static Vector2 PointOf(PrefabType shape) =>
        Game.GameSceneButtonsMB.ShapesCameraDragger!.ToScreen(
            Game.ShapesContainer.Children.SelectMany(row => row.Children)
                .First(child => child.Owner.Name == $"{shape}")
                .Position
        );

    /// <summary>
    /// A family remembers the member last looked at, but a click on the family's own shape chooses that shape: the
    /// family opens on it, and it is the shape shown and the one made next.
    /// </summary>
    [Fact]
    public void AFamilyOpenedAgainFromItsShapeShowsTheShapeThatIsChosen()
    {
        game.Click("ShowPrefabsButtonR");
        game.Run(0.6f);
        game.Click(PointOf(PrefabType.Cylinder));
        game.Run(0.6f);
        game.Click(FieldNames.NextShapeButton);
        game.Click(FieldNames.NextShapeButton);
        game.Run(0.6f);
        Assert.NotEqual(PrefabType.Cylinder, CurrentShape);
        Assert.Equal($"{CurrentShape}", ShownShape());

        game.Click(FieldNames.BackToAllShapesButton);
        game.Run(0.6f);
        game.Click(PointOf(PrefabType.Cylinder));
        game.Run(0.6f);

        Assert.Equal(PrefabType.Cylinder, CurrentShape);
        Assert.Equal($"{PrefabType.Cylinder}", ShownShape());

        static string ShownShape() =>
            Game.SingleShapeContainerTransform.Children.Single(shape => shape.Owner.IsActiveInHierarchy).Owner.Name;
    }

    /// <summary>The base turn is tuned on the game, and turns only the shapes that stand as they are drawn.</summary>
    [Fact]
    public void TheBaseTurnOfTheShapesIsATuningThatLaidDownShapesIgnore()
    {
        game.Click("ShowPrefabsButtonR");
        game.Run(0.6f);
        var shapes = Game
            .ShapesContainer.Children.SelectMany(row => row.Children)
            .Where(shape => Enum.TryParse<PrefabType>(shape.Owner.Name, out _))
            .Select(shape => (shape, PrefabsManager.Instance.GetPrefab(Enum.Parse<PrefabType>(shape.Owner.Name))))
            .ToList();
        var before = shapes.Select(pair => pair.shape.LocalRotation).ToList();

        Game.ShapesInitialLocalAngle += 25;
        game.Run(0.1f);

        Assert.Contains(shapes, pair => pair.Item2.Rotation is 0 or 2);
        Assert.Contains(shapes, pair => pair.Item2.Rotation is 1 or 3 or 4);
        foreach (var ((shape, prefab), was) in shapes.Zip(before))
        {
            var turned = Quaternion.Inverse(was) * shape.LocalRotation;
            var degrees = 2 * MathF.Acos(Math.Clamp(MathF.Abs(turned.W), 0, 1)) * Scalar.RadiansToDegrees;
            Assert.Equal(prefab.Rotation is 0 or 2 ? 25 : 0, degrees, 0.5f);
        }
    }

    [Fact]
    public void TheRearPartOfACarIsOfferedPoweredWheelsFirstAndGetsALabelWithALineToIt()
    {
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Car);
        var wheel = game.Build.Cube(new(0.6f, 0.25f, -0.6f), parent: game.Elements[0]);
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);
        Assert.Equal("Click a part to name it", SceneParts.Get<InfoManagerMB>().InfoTextFieldL.Text);

        game.Click(wheel);
        game.Run(0.6f);
        Assert.Equal(
            "ElementCategoryButton_PoweredWheels",
            Game.ElementCategoryButtonsContainer.Transform.Children[1].Owner.Name
        );
        game.Click("ElementCategoryButton_PoweredWheels");
        game.Step(2);

        Assert.Equal(CategoryType.PoweredWheels, wheel.CategoryType);
        Assert.True(wheel.LabelGO!.IsActiveInHierarchy);

        // The label stands aside, and a line leads from it to the part.
        var part = game.ScreenPointOf(ParentingLineTracer.Instance.GetUsedConnectionPointWorldPosition(wheel));
        var label = wheel.LabelRectTransform!.ScreenRect;
        var edge = part.X < label.Center.X ? label.Min.X : label.Max.X;
        var pixel = game.DrawInterface().GetPixel((int)((part.X + edge) / 2), (int)part.Y);
        Assert.False(pixel.IsNear(Theme.Well, 0.1f), $"Between the part and its label the screen is {pixel}.");
    }

    /// <summary>
    /// The lines from the parts to their names were drawn over everything: across the menu, the list of names and the
    /// pages that stand over the game. They are drawn under the names, and what covers the game covers them.
    /// </summary>
    [Fact]
    public void TheLinesFromThePartsToTheirNamesStayUnderTheMenu()
    {
        var wheel = game.Build.Cube(new(0.4f, 1.5f, 0), parent: game.Elements[0]);
        wheel.CategoryType = CategoryType.PoweredWheels;
        var bare = DrawWithTheCreationsMenuOpen();
        game.Click("MenuResume");
        game.Run(0.6f);
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);
        Assert.True(wheel.LabelGO!.IsActiveInHierarchy);

        var part = game.ScreenPointOf(ParentingLineTracer.Instance.GetUsedConnectionPointWorldPosition(wheel));
        var label = wheel.LabelRectTransform!.ScreenRect;
        var edge = part.X < label.Center.X ? label.Min.X : label.Max.X;
        var shown = DrawWithTheCreationsMenuOpen();

        var card = Scene.Find("CreationConfigurationPanel")!.Get<UiRect>()!.ScreenRect.Inflated(-8);
        var (left, right) = (
            Math.Max(Math.Min(part.X, edge), card.Min.X),
            Math.Min(Math.Max(part.X, edge), card.Max.X)
        );
        Assert.True(
            right - left > 20 && card.Min.Y < part.Y && part.Y < card.Max.Y,
            $"The line {part}-{edge} misses {card}."
        );
        var crossed = Enumerable
            .Range((int)left, (int)(right - left))
            .Count(x => !shown.GetPixel(x, (int)part.Y).IsNear(bare.GetPixel(x, (int)part.Y), 0.02f));
        Assert.True(crossed == 0, $"{crossed} points of the menu are drawn over by the line.");
    }

    /// <summary>
    /// A part that hangs from one named a vehicle, among body parts, is offered what a vehicle is made of: the rotor among
    /// them, a name that stands outside the tree of categories and so had no family to take its picture from.
    /// </summary>
    [Fact]
    public void APartOfAVehicleIsOfferedTheRotorWithAPicture()
    {
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.BodyParts);
        var body = game.Elements[0];
        body.CategoryType = CategoryType.Vehicles;
        var part = game.Build.Cube(new(0, 0.75f, 0), parent: body);
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);

        game.Click(part);
        game.Run(0.6f);

        var rotor = game.FindButton("ElementCategoryButton_RotorUp");
        Assert.NotEqual(Icon.None, rotor.Icon);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheListOfNamesOpensOnTheSideAwayFromThePartBeingNamed()
    {
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Car);
        var body = game.Elements[0];
        var parts = new[] { -1.5f, 1.5f }.Select(x => game.Build.Cube(new(x, 0.25f, 0), parent: body)).ToList();
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);

        foreach (var part in parts.OrderBy(part => game.ScreenPointOf(part).X))
        {
            game.Click(part);
            game.Run(0.6f);
            var (list, point) = (Game.ElementCategoriesScrollRect.Rect.ScreenRect, game.ScreenPointOf(part));
            Assert.True(Game.ElementCategoriesScrollRect.IsLive, $"No list for the part at {point}.");
            Assert.False(list.Contains(point), $"The list {list} covers the part at {point}.");
            Assert.Equal(point.X < Screen.Width / 2f, list.Center.X > Screen.Width / 2f);
            // Choosing a name closes the list, which may stand over the other part.
            game.Click("ElementCategoryButton_Undefined");
            game.Run(0.6f);
        }
    }

    /// <summary>
    /// In a tall window the wheels of a car reach the sides of the view, and a name pushed aside as far as it may go
    /// would reach out of the window or under the tools: it stops where it is still whole and clear of them.
    /// </summary>
    [Fact]
    public void InATallWindowTheNamesOfTheWheelsStayWholeBesideTheTools()
    {
        game.Resize(720, 1280);
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Car);
        var wheels = new[] { -0.6f, 0.6f }
            .Select(x => game.Build.Cube(new(x, 0.25f, 0), parent: game.Elements[0]))
            .ToList();
        wheels.ForEach(wheel => wheel.CategoryType = CategoryType.SteerPoweredWheels);
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);

        Assert.True(InGameUIHandler.Instance.GetFieldGameObject(FieldNames.ToolsRight, out var tools));
        var toolsLeft = tools.Get<UiRect>()!.ScreenRect.Min.X;
        foreach (var wheel in wheels)
        {
            Assert.True(wheel.LabelGO?.IsActiveInHierarchy, $"No name on the wheel at {game.ScreenPointOf(wheel)}.");
            var (label, part) = (wheel.LabelRectTransform!.ScreenRect, game.ScreenPointOf(wheel));
            Assert.True(
                label.Min.X >= 0 && label.Max.X <= toolsLeft,
                $"The name of the wheel at {part} is at {label}."
            );
        }
    }

    /// <summary>
    /// A part given back to the pool while the parts are being named stays listed, and its old shape may be taken and
    /// thrown away by what the pool gave it to next; leaving the naming touches only the parts that still have shapes.
    /// </summary>
    [Fact]
    public void LeavingTheNamingPassesOverAPartWhoseShapeWentBackToThePool()
    {
        var (kept, recycled) = (game.Build.Cube(new(-1, 0.25f, 0)), game.Build.Cube(new(1, 0.25f, 0)));
        kept.CategoryType = recycled.CategoryType = CategoryType.Horns;
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);
        Assert.True(kept.LabelGO.Exists());

        var shape = recycled.GameObject2;
        GOPooler.Instance.Recycle(recycled);
        var reused = GOPooler.Instance.GetGameObject(recycled.PrefabType, Constants.UIButtonsLayerId, true);
        Assert.Same(shape, reused);
        reused!.DestroyNow();
        game.Click("SetParentModeButton");
        game.Run(0.6f);

        Assert.Empty(game.TakeErrors());
        Assert.Null(kept.LabelGO);
        Assert.False(Game.ElementCategoryLabelsContainer.Visible);
    }

    /// <summary>
    /// While the walking test plays, the labels and their refresh wait, but a part can still be clicked for its list of
    /// names. An undo or a redo that takes that part away closes its list, so that no name is left to give to nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheListOfNamesClosesWhenAnUndoOrRedoTakesItsPartAway(bool byRedo)
    {
        game.Elements[0].CategoryType = CategoryType.LeftUpperLeg;
        var part = game.CreateAt(game.ScreenPointOf(new Vector3(1, 0, 0)));
        if (byRedo)
        {
            game.ChooseTool(ToolModeType.Delete);
            game.Click(part);
            game.WaitUntil(() => part.isRemoved);
            game.Undo();
            game.ChooseTool(ToolModeType.MouseSelection);
        }
        game.Click("MoreActionsButton");
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.6f);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);
        game.Click("TestWalkAnimButton");
        game.Run(0.6f);
        Assert.True(LegsAndArmsManager.Instance.IsTestingAnimation);
        game.Click(part);
        game.Run(0.6f);
        Assert.True(Game.ElementCategoriesScrollRect.IsLive);

        if (byRedo)
            game.Redo();
        else
            game.Undo();

        Assert.False(part.IsActive);
        Assert.False(Game.ElementCategoriesScrollRect.IsLive);
        Assert.Null(ElementCategoryButtonsManager.Instance.TouchedElement);
        Assert.Empty(game.TakeErrors());

        // The list still opens for a part that is there, and names it.
        var body = game.Elements[0];
        game.Click(body);
        game.Run(0.6f);
        game.Click("ElementCategoryButton_Undefined");
        game.Step(2);
        Assert.Equal(CategoryType.Undefined, body.CategoryType);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ATopicThatGoesNoFurtherSaysHowToTakeIt()
    {
        var picker = OpenThePicker();
        Assert.False(picker.LeafNote.Owner.IsActiveInHierarchy);

        picker.UpdateCategory(CategoryType.Vehicles);
        Assert.False(picker.LeafNote.Owner.IsActiveInHierarchy);
        picker.UpdateCategory(CategoryType.Car);
        game.Run(0.5f);
        Assert.True(picker.LeafNote.Owner.IsActiveInHierarchy);
        Assert.False(string.IsNullOrWhiteSpace(picker.LeafNote.Text));

        game.Click("PickConfirm");
        game.Run(1);
        Assert.Equal(CategoryType.Car, ScenesManager.Instance.CurrentCreationScene.CurrentCategory);
        Assert.True(ScenesManager.Instance.IsInGame());
    }

    [Fact]
    public void ABroadWindowPutsTheRowsOfManyTopicsCloserThanTheirColumns()
    {
        var picker = OpenThePicker();
        var topic = Enum.GetValues<CategoryType>()
            .First(category =>
                CategoriesManager.Instance.GetDirectSubCategories(category, true, false).Count is >= 7 and <= 12
            );
        picker.UpdateCategory(topic);
        game.Run(0.5f);

        var cells = Scene
            .FindAll<UiButton>()
            .Where(button => button.Owner.Name.StartsWith("Category_", StringComparison.Ordinal))
            .Select(button => button.Rect.ScreenRect)
            .ToList();
        var first = cells[0];
        var besides = cells.Where(cell => Math.Abs(cell.Y - first.Y) < 1 && cell.X > first.X).Min(cell => cell.X);
        var below = cells.Where(cell => cell.Y < first.Y - 1).Max(cell => cell.Y);
        var columnGap = besides - first.X - first.Width;
        var rowGap = first.Y - below - first.Height;
        Assert.Equal(10f / 15, rowGap / columnGap, 2);
    }

    private Texture DrawWithTheCreationsMenuOpen()
    {
        game.Click("MenuButton");
        game.Click("MenuCreation");
        game.Run(0.6f);
        return game.DrawInterface();
    }
}
