/*
 * Runs the game through GameDriver and checks what choosing, creating, copying and deleting shapes
 * does to the elements, the selection and the error log. Each test opens its own workshop, sets up
 * shapes, acts by clicks or by direct calls to the managers, lets frames pass with Step or Run,
 * and then asserts. The workshop starts with one cube, which several tests take as Elements[0].
 * Much of the state sits in managers reached through Instance, so switches such as ApplyToChildren
 * and the chosen tool have to be set before the step that relies on them. Tests of short-lived
 * states first assert that the state still holds, since the later checks would otherwise prove
 * nothing.
 */
namespace Corvane.Tests.Tools;

public class SelectingAndCreatingTests
{
    /// <summary>
    /// A fixed pixel position that has to stay empty in the workshop's opening view: a shape drawn
    /// there would take the click that is meant to clear the selection.
    /// </summary>
    private static readonly Vector2 Sky = new(900, 560);

    /// <summary>The create tool's aim is not taken again while its preview is hidden after a press: a shape chosen
    /// then, on a new creation, turned its preview by a shape of the one cleared away, which it looked up and logged.</summary>
    [Fact]
    public void AShapeChosenJustAfterAPressOnANewCreationIsNotTurnedByTheOldCreationsShapes()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Build.Cube();
        game.ChooseTool(ToolModeType.CreateElements);
        // The aim has to rest on the cube before the creation is replaced. The assertion below
        // makes sure of it, so that the id left behind really is that of a shape cleared away.
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(game.ScreenPointOf(cube));
        game.Run(0.5f);
        Assert.Equal(cube.id, InstantiationPositionGetter.Instance.BestPoint?.TouchedElementId);
        new GameSelector().SetGameAsCorvaneGame();
        game.WaitUntilLoaded();
        game.Run(0.5f);

        // As a press of the create button hides it.
        CreateModeTransparentElementManager.Instance.HideForSomeTime();
        ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.Ball);
        game.Step();

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The part goes through the whole click cycle: [top], then [part], then nothing. The fourth
    /// click is there to fill the selection again, so that the click on the sky has something to
    /// clear.
    /// </summary>
    [Fact]
    public void TheFirstClickTakesTheModelTheNextItsPartTheThirdLetsItGoAndTheSkyClears()
    {
        using var game = GameDriver.InWorkshop();
        var top = game.Build.Cube();
        var part = game.Build.Cube(new(1.5f, 1, 0), top);

        game.Click(part);
        Assert.Equal([top], game.Selection);
        // Time has to pass between the clicks for them to count as single ones. Two clicks with no
        // run between them are a double click, as in the next test.
        game.Run(0.5f);
        game.Click(part);
        Assert.Equal([part], game.Selection);
        game.Run(0.5f);
        game.Click(part);
        Assert.Empty(game.Selection);
        game.Run(0.5f);
        game.Click(part);
        Assert.NotEmpty(game.Selection);
        game.Run(0.5f);
        game.Click(Sky);
        Assert.Empty(game.Selection);
    }

    [Fact]
    public void ADoubleClickCentresTheView()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Build.Cube();

        game.Click(cube);
        // Follows the first click with no run between, which makes the pair a double click. The
        // two seconds after it give the view time to move, and the cube must end up selected and
        // within 10 pixels of the middle of the screen.
        game.Click(cube);
        game.Run(2);

        Assert.Equal([cube], game.Selection);
        Assert.InRange(Vector2.Distance(Screen.Size / 2, game.ScreenPointOf(cube)), 0, 10);
    }

    [Fact]
    public void AClickAimsAndTheButtonCreatesButNeverAFixedTwin()
    {
        using var game = GameDriver.InWorkshop();
        var spot = game.ScreenPointOf(new Vector3(-1, 0, 0));
        game.ChooseTool(ToolModeType.CreateElements);

        game.Click(spot);
        Assert.InRange(Vector2.Distance(spot, game.ScreenPointOf(TargetManager.Instance.GetTargetPosition())), 0, 2);
        // The click has moved the aim and made nothing: the starting cube is still the one element
        // that is not fake. Fakes are left out of the count because they are in the list as well.
        Assert.Single(game.Elements, each => !each.IsFake);

        var made = game.CreateAt(spot);
        Assert.Equal(2, game.Elements.Count(each => !each.IsFake));
        ToolAssert.Near(new(-1, 0, 0), made.GO1Position(), 0.4f);

        // UndefinedId is the generator's answer when it makes nothing. The fixed twin is tried
        // first, while `made` alone stands on the spot, and the same call with Gravity then shows
        // that the place itself is not what was refused.
        Assert.Equal(Constants.UndefinedId, CreateTwin(KinematicType.Fix));
        Assert.NotEqual(Constants.UndefinedId, CreateTwin(KinematicType.Gravity));

        // Copies type, position, angle and scale from `made`, so the two calls differ in nothing
        // but the kinematic type. Returns the id of the new element.
        int CreateTwin(KinematicType type) =>
            ObjectGenerator.Instance.CreateGeneratedElement(
                made.PrefabType,
                0,
                made.GO1Position(),
                made.WorldAngle,
                made.StandardWorldScale,
                type,
                false,
                out _
            );
    }

    /// <summary>
    /// The expected depth of 5 is worked out from the set-up: the camera stands 6 from the centre
    /// of the touched shape, less 0.5 for half of that shape and 0.5 for half of the one to be
    /// created.
    /// </summary>
    [Theory]
    [InlineData(PrefabType.Cube)]
    [InlineData(PrefabType.Ball)]
    public void ATapOnAShapeAimsHalfOfEachDepthInFrontOfIt(PrefabType shape)
    {
        using var game = GameDriver.InWorkshop();
        var touched = game.Build.Shape(shape, new(-1, 0.5f, 0), size: 1);
        game.LookAt(touched.GO2Position(), 180, 0, 6);
        // Fixes the size of the shape to be created at 1. With another size its half depth would
        // differ from 0.5 and the range below would no longer fit.
        ParametersValuesManager.Instance.SaveStandardSizeInParams(Vector3.One);
        var aim = AimingObjectManager.Instance.AimingObject;

        new AimingPositionExecutor().Execute(game.ScreenPointOf(touched));

        var camera = CameraHelper.Instance.MainCameraCamera.Transform;
        // Checks the depth the aim reports and, on the next line, where the aiming object really
        // stands in the camera's own space. The two must agree.
        Assert.InRange(aim.Depth.GetAimingDepth(), 4.95f, 5.05f);
        Assert.InRange(camera.InverseTransformPoint(aim.Transform.Position).Z, 4.95f, 5.05f);
    }

    // The copy in front and the one behind cover each other on the screen: the one under the mouse stands out, and a
    // click makes that one real.
    [Fact]
    public void ThePreviewUnderTheMouseStandsOutAndAClickMakesItRealAndUndoRemovesIt()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        game.LookAt(cube.GO1Position(), 205, 25);

        // No Select is needed first: the button copies the starting cube and gives six previews of
        // it.
        game.Click(FieldNames.DuplicateSelectedElementsButton);
        game.Run(1);
        var previews = ElementsDuplicator.Instance.DuplicatedElements;
        Assert.Equal(6, previews.Count);
        Assert.All(previews, preview => Assert.True(preview.Color.A <= 0.4f));
        // Reads the alpha in use on the preview's GameObject2. The preview's own Color stays at
        // 0.4 or less, so highlighting can be seen here, with 0.5 as the dividing line.
        float Shown(GeneratedElement preview) => ColorAccessor.Instance.Get(preview.GameObject2).A;

        // Only one side stands out at a time, whichever copy is pointed at, and none over the sky.
        foreach (var aimed in previews.ToList())
        {
            game.MoveTo(game.ScreenPointOf(aimed));
            game.Step(2);
            // Counts the sides that stand out and does not ask for the side of `aimed`, because
            // another copy may cover that one at the same screen point.
            Assert.Single(
                previews.Where(preview => Shown(preview) > 0.5f).Select(preview => preview.DuplicateSideId).Distinct()
            );
        }
        game.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height * 0.75f));
        game.Step(2);
        Assert.DoesNotContain(previews, preview => Shown(preview) > 0.5f);

        // The highest copy is used for the click, and it must be the only one to stand out first.
        // It lies 0.5 above the cube, which is where the real copy is expected.
        var top = previews.MaxBy(preview => preview.GO2Position().Y)!;
        game.MoveTo(game.ScreenPointOf(top));
        game.Step(2);
        Assert.True(Shown(top) > 0.5f);
        Assert.Equal(1, previews.Count(preview => Shown(preview) > 0.5f));

        game.Click(top);
        game.Run(0.5f);
        var copy = Assert.Single(game.Elements.Except([cube]));
        ToolAssert.Near(cube.GO1Position() + Vector3.Up * 0.5f, copy.GO1Position());
        Assert.Equal([copy], game.Selection);

        game.Undo();
        Assert.Equal([cube], game.Elements);
    }

    /// <summary>A deleted shape stays in sight while it fades out, but it is nothing to build on, guided rebuild or not.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCreationRayPassesThroughAShapeThatIsFadingOutOfADeletion(bool guided)
    {
        using var game = GameDriver.InWorkshop();
        if (guided)
        {
            // Loading a guide switches the guided rebuild on, which the assertion confirms.
            // Without it both runs of the theory would test the same thing.
            SceneParts.Get<ModelAutoBuilder>().LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable" }, false);
            game.Run(0.5f);
            Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        }
        var cube = game.Build.Cube(new(1.5f, 0.25f, 2));
        game.LookAt(cube.GO1Position(), yaw: 180, pitch: 10, distance: 3);
        game.ChooseTool(ToolModeType.MouseSelection);
        game.Select(cube);
        game.Click("DeleteSelectedElementsButton");
        game.ChooseTool(ToolModeType.CreateElements);
        // Throws away whatever was logged during the set-up, so that the check for errors further
        // down covers the aiming alone.
        game.TakeErrors();

        var spot = Vector2.Zero;
        // Three frames are enough to aim at the shape and few enough for it to be still fading.
        // The screen point is taken anew in each frame, so the aim stays on the shape if it moves.
        for (int frame = 0; frame < 3; frame++)
        {
            spot = game.ScreenPointOf(cube);
            CreateModeTransparentElementManager.Instance.TargetedScreenPosition = spot;
            game.Step(1);
        }

        // The state under test: the object is still shown although the element no longer counts as
        // active. Had the fade ended, the ray would miss the shape anyway.
        Assert.True(cube.GameObject1.IsActiveInHierarchy && !cube.IsActive, "still fading");
        Assert.Empty(game.TakeErrors());
        Assert.NotEqual(cube.Id, BestConnectingPointGetter.Instance.GetBestPoint(spot).TouchedElementId);
        // Must run before ParentId is read below. It also has to succeed, so the ray finds a place
        // beyond the fading shape instead of giving up.
        Assert.True(InstantiationPositionGetter.Instance.GetInstantiationWorldPosition(spot, out _));
        Assert.NotEqual(cube.Id, InstantiationPositionGetter.Instance.ParentId);
    }

    /// <summary>
    /// Selects, with the group's switch on, the one shape of an invisible group seen from afar, so that a shot at the
    /// group takes a while to arrive.
    /// </summary>
    internal static (GeneratedElement Group, GeneratedElement Shape) SelectALoneShapeOfAGroupFromAfar(GameDriver game)
    {
        var group = game.Build.Shape(PrefabType.Invisible, new(1.5f, 0.25f, 0));
        var shape = game.Build.Cube(new(1.5f, 0.25f, 0), group);
        // The distance of 40 buys the time between the shot and its arrival in which callers make
        // their checks.
        game.LookAt(shape.GO1Position(), yaw: 180, pitch: 10, distance: 40);
        ParentChildAccess.Instance.ApplyToChildren = true;
        game.Select(shape);
        return (group, shape);
    }

    /// <summary>
    /// The lone shape of a group is deleted with its group, which falls away until the shot at it arrives. The shape
    /// stayed selected meanwhile, and the walking button then looked for its model, already on its way out.
    /// </summary>
    [Fact]
    public void DeletingTheLoneShapeOfAGroupTakesItOutOfTheSelectionAtOnce()
    {
        using var game = GameDriver.InWorkshop();
        var (group, shape) = SelectALoneShapeOfAGroupFromAfar(game);

        game.Click(FieldNames.DeleteSelectedElementsButton);
        // The group is marked while its shape is not yet removed. If the shot had already arrived,
        // an empty selection would say nothing about the time in between.
        Assert.True(group.IsGettingRemoved && !shape.isRemoved, "the group falls on its way out, with its shape");
        Assert.Empty(SelectedElements.Instance.GetActiveSelectedElements());
        ViewManager.Instance.TakeCharacterControl();

        Assert.Empty(game.TakeErrors());
        game.WaitUntil(() => shape.isRemoved);
    }

    /// <summary>
    /// A shape shot into a group that is deleted while it flies lands in the falling group; it was selected as it landed,
    /// and the walking button then looked for its model, already on its way out.
    /// </summary>
    [Fact]
    public void AShapeThatLandsInAGroupDeletedWhileItFlewIsNotSelected()
    {
        using var game = GameDriver.InWorkshop();
        var group = AGroupToShootInto(game);
        game.Select(group);
        game.Click(FieldNames.CreateElementButton);
        Assert.True(CreateLineExecutor.IsCreating);
        // Single throws unless exactly one element is in flight, so the test cannot pick the wrong
        // one.
        var flying = GeneratedElementsManager.Instance.Elements.Values.Single(each => each.IsTravelling);

        game.Click(FieldNames.DeleteSelectedElementsButton);
        Assert.True(flying.IsDoomed, "the shape flies into the group on its way out");
        // The selection can be judged only after the landing, since that is when the shape would
        // be selected.
        game.WaitUntil(() => !CreateLineExecutor.IsCreating);

        Assert.False(flying.IsSelected);
        ViewManager.Instance.TakeCharacterControl();
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A model shot into a group that is deleted while it flies lands whole: the group that holds its one part handed
    /// that part to the falling group as it landed, which no longer takes children, and stopped there with an error.
    /// </summary>
    [Fact]
    public void AModelThatLandsInAGroupDeletedWhileItFlewKeepsItsOwnGroup()
    {
        using var game = GameDriver.InWorkshop();
        var group = AGroupToShootInto(game);
        CreateModelPrefab.SetCurrentShapeAndIconAsModel("O_Bucket", true, true, true, true, false);
        game.Select(group);
        game.Click(FieldNames.CreateElementButton);
        var model = GeneratedElementsManager.Instance.Elements.Values.Single(each => each.IsTravelling);
        // The model must have exactly one part. Its parent is compared with the model's id after
        // the landing, to show that the part was not handed to the falling group.
        var part = Assert.Single(GeneratedElementsAccessor.GetActiveDirectChildren(model));

        // Selects the group again so that the deletion acts on it, whatever the shot left
        // selected.
        game.Select(group);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        Assert.True(model.IsDoomed, "the model flies into the group on its way out");
        game.WaitUntil(() => !CreateLineExecutor.IsCreating);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(model.id, part.ParentId);
        game.WaitUntil(() => group.isRemoved);
        Assert.True(model.isRemoved && part.isRemoved, "the model goes with the group");
    }

    /// <summary>A group holding a cube, in view, with the tool that shoots a shape into the selection taken up.</summary>
    private static GeneratedElement AGroupToShootInto(GameDriver game)
    {
        var group = game.Build.Shape(PrefabType.Invisible, new(1.5f, 0.25f, 0));
        game.Build.Cube(new(1.5f, 0.25f, 0), group);
        game.LookAt(group.GO1Position(), yaw: 180, pitch: 10, distance: 40);
        ParentChildAccess.Instance.ApplyToChildren = true;
        game.Click("CreateElementThenEditButtonR");
        return group;
    }

    /// <summary>A shape left selected while its group is on its way out has nothing to copy.</summary>
    [Fact]
    public void TheShapeOfAGroupThatIsBeingDeletedOffersNoCopies()
    {
        using var game = GameDriver.InWorkshop();
        var group = game.Build.Shape(PrefabType.Invisible, new(1.5f, 0.25f, 0));
        var shape = game.Build.Cube(new(1.5f, 0.25f, 0), group);
        ParentChildAccess.Instance.ApplyToChildren = true;
        game.Select(shape);
        // Set by hand, without a deletion, so the group stays in this state and the shape stays
        // selected while the copies are asked for.
        group.IsGettingRemoved = true;

        ElementsDuplicator.Instance.CreateTransparentDuplicatesForEachSelectedElement();

        Assert.Empty(ElementsDuplicator.Instance.DuplicatedElements);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The shape of the group would land on a copy of it already there, which is refused.</summary>
    [Fact]
    public void AGroupWhoseShapesAllLandOnCopiesAlreadyThereMakesNoEmptyCopy()
    {
        using var game = GameDriver.InWorkshop();
        var group = game.Build.Shape(PrefabType.Invisible, new(1.5f, 0.25f, 0));
        var shape = game.Build.Cube(new(1.5f, 0.25f, 0), group);
        ParentChildAccess.Instance.ApplyToChildren = false;
        game.Select(shape);
        // Puts a copy of the cube on side 0. The group is then copied to the same side, where its
        // only shape meets that copy.
        CreateElementsFactory.Instance.CreateDuplicatesOfSelectedElements(0);
        // The number of commands is kept along with the elements, because a refused copy must not
        // leave a command behind either.
        var (elements, commands) = (game.Elements, CommandsManager.Instance.Commands.Count);

        game.Select(group);
        CreateElementsFactory.Instance.CreateDuplicatesOfSelectedElements(0);

        Assert.Equal(elements, game.Elements);
        Assert.Equal(commands, CommandsManager.Instance.Commands.Count);
    }

    /// <summary>Bringing in a model ends the copying, whose previews give their ids back while the model's box holds one.</summary>
    [Fact]
    public void AModelBroughtInWhileCopyingGetsIdsOfItsOwn()
    {
        using var game = GameDriver.InWorkshop();
        game.Click(FieldNames.DuplicateSelectedElementsButton);
        game.Run(1);
        Assert.NotEmpty(ElementsDuplicator.Instance.DuplicatedElements);

        var model = game.Park("H_BoyHappy", 3, 0);

        Assert.Empty(ElementsDuplicator.Instance.DuplicatedElements);
        Assert.True(model.GetActiveChildren().Count > 0);
    }

    [Fact]
    public void ATreeOfOverAThousandIsPreviewedAsABoxOfItsSizeAndCopiedWhole()
    {
        using var game = GameDriver.InWorkshop();
        var top = game.Elements[0];
        // Cubes of 0.5 are set 0.01 apart, so neighbours overlap almost entirely, and the
        // placement check is switched off for them. The last one is centred at z = 0.5 + 1009 *
        // 0.01 = 10.59.
        for (var i = 0; i < 1010; i++)
            ObjectGenerator.Instance.CreateGeneratedElement(
                PrefabType.Cube,
                top.Id,
                new(0, 0.25f, 0.5f + i * 0.01f),
                Quaternion.Identity,
                new(0.5f),
                KinematicType.Fix,
                false,
                out _,
                checkInstanciationIsOk: false
            );

        game.Click(FieldNames.DuplicateSelectedElementsButton);
        var box = ElementsDuplicator.Instance.DuplicatedElements[^1];
        // The length runs from the back of the starting cube at -0.25 to the front of the last one
        // at 10.59 + 0.25 = 10.84, which makes 11.09. Mesh bounds are in local units, hence the
        // world scale.
        ToolAssert.Near(
            new(0.5f, 0.5f, 11.09f),
            box.GameObject2.Require<MeshView>().Mesh!.Bounds.Size * box.GameObject2.Transform.WorldScale
        );
        ElementsDuplicator.Instance.ReallyCreateDuplicateElement(2);

        // The top and its 1010 children make 1011 elements, once for the tree and once for its
        // copy. The copy's top is what ends up selected.
        Assert.Equal(2 * 1011, game.Elements.Count);
        Assert.Equal(1010, Assert.Single(game.Selection).GetActiveChildren().Count);
    }

    [Fact]
    public void AnObjectReusedInTheSameFrameKeepsItsCollider()
    {
        using var game = GameDriver.InWorkshop();
        var pool = GOPooler.Instance;
        var shape = pool.GetGameObject(PrefabType.Ball, Constants.GeneratedElementLayerId, mayNeedCollider: true)!;

        pool.Recycle(shape, PrefabType.Ball);
        Assert.Same(
            shape,
            pool.GetGameObject(PrefabType.Ball, Constants.GeneratedElementLayerId, mayNeedCollider: true)
        );
        // Lets work put off by Recycle run its course. A collider removal still waiting there
        // would strike the object after it was handed out again.
        game.Step(2);

        Assert.NotNull(shape.Get<Collider>());
    }

    [Fact]
    public void AReusedObjectDoesNotKeepTheFootstepsOfItsLastUser()
    {
        using var game = GameDriver.InWorkshop();
        var pool = GOPooler.Instance;
        var leg = pool.GetEmptyObject("Leg", Constants.GeneratedElementLayerId);
        leg.Add<SoundSource>();

        pool.Recycle(leg, PrefabType.Undefined);
        // Assert.Same proves that the pool gave back the same object. On a new one, the missing
        // sound source would mean nothing.
        Assert.Same(leg, pool.GetEmptyObject("Wall", Constants.GeneratedElementLayerId));

        Assert.Null(leg.Get<SoundSource>());
    }

    [Fact]
    public void AReusedCubeGetsBackTheBoxOfANewOne()
    {
        using var game = GameDriver.InWorkshop();
        var pool = GOPooler.Instance;
        var shape = pool.GetGameObject(PrefabType.Cube, Constants.GeneratedElementLayerId, mayNeedCollider: true)!;
        var box = shape.Require<BoxCollider>();
        // Remembers the box as the pool made it, before the next line spoils all three values.
        var (center, size) = (box.Center, box.Size);
        (box.IsTrigger, box.Size, box.Center) = (true, new(5), Vector3.One);

        pool.Recycle(shape, PrefabType.Cube);
        Assert.Same(shape, pool.GetGameObject(PrefabType.Cube, Constants.GeneratedElementLayerId, true));
        // Moves the cube down to y = -50, so that the ray starting at -45 and reaching 10 down has
        // it in its path. The ray shows that physics knows the restored box, beyond what its
        // properties say.
        shape.Transform.Position = new(0, -50, 0);
        game.Step(2);

        Assert.Same(box, Assert.Single(shape.GetAll<Collider>()));
        Assert.Equal((false, center, size), (box.IsTrigger, box.Center, box.Size));
        Assert.True(PhysicsWorld.Raycast(new Vector3(0, -45, 0), Vector3.Down, out var hit, 10));
        Assert.Same(shape, hit.Collider.Owner);
    }

    [Fact]
    public void TheSweepGoesOnPastAChildThatWentWithItsParent()
    {
        using var game = GameDriver.InWorkshop();
        var kept = game.Elements[0];
        // The inner call builds the parent and the outer one its child. Deleting the parent takes
        // the child along, so the sweep meets an element already gone and must still reach the
        // separate cube built next.
        game.Build.Cube(new(0, -2001, 0), game.Build.Cube(new(0, -2000, 0)));
        game.Build.Cube(new(0, -1001, 0));

        LowElementsDeleter.Instance.CheckAndDeleteLowObjects();

        Assert.Equal([kept], game.Elements);
    }

    [Theory]
    [InlineData(PrefabType.CreatedModel)]
    [InlineData(PrefabType.HalfBall)]
    [InlineData(PrefabType.Plane)]
    public void ACubeChosenAgainInTheSelectToolGetsBackItsSizeHoweverOftenTheShapeChanges(PrefabType other)
    {
        using var game = GameDriver.InWorkshop();
        var values = ParametersValuesManager.Instance;
        var size = values.GetStandardSizeValue();

        // Repeated because a size overwritten on one trip might come to light only on the next.
        // `size` is read once, before the first trip, and every return is held against it.
        for (int trip = 0; trip < 3; trip++)
        {
            game.ChooseTool(ToolModeType.CreateElements);
            if (other == PrefabType.CreatedModel)
                CreationItem.OpenModel("A_Sheep", true);
            else
                ShapesButtonsGeneratorMB.PrefabButtonAction(other);
            game.Run(0.3f);
            // The other shape must really have changed the size, or getting it back would prove
            // nothing.
            Assert.NotEqual(size, values.GetStandardSizeValue());
            game.ChooseTool(ToolModeType.MouseSelection);
            ShapesButtonsGeneratorMB.PrefabButtonAction(PrefabType.Cube);
            game.Run(0.3f);
            Assert.Equal((PrefabType.Cube, size), (values.GetCurrentPrefabType(), values.GetStandardSizeValue()));
        }
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ThePrecisionPanelChangesOneSideAtATimeAndLimitsTheStep()
    {
        using var game = GameDriver.InWorkshop();
        game.Click(FieldNames.MoreActionsButton);
        game.ChooseTool(ToolModeType.CreateElements);
        var panel = PrecisionPanelMB.Instance;
        var size = ParametersValuesManager.Instance.GetStandardSizeValue();

        // The other fields may be showing a position, which is no size.
        panel.UpdatePrecisionPanel(ViewParamType.Position, new(7, 8, 9));
        // One unit in the field is worth 0.25, so "6" gives 1.5. X and Z must keep the size they
        // had and not take the 7 and 9 on show.
        Enter(panel.AxisFields[1], "6");
        Assert.Equal(size with { Y = 1.5f }, ParametersValuesManager.Instance.GetStandardSizeValue());

        // An entry of 500 is cut to 10, and the field shows the cut value. The value in use is 10
        // * 0.25 = 2.5.
        Enter(panel.CreationStepField, "500");
        Assert.Equal(("10", 2.5f), (panel.CreationStepField.Text, panel.GetUsedValue()));

        ToolAssert.Near(
            size with
            {
                Y = 1.5f,
            },
            game.CreateAt(game.ScreenPointOf(new Vector3(-1, 0, 0))).StandardWorldScale
        );

        // Enter follows the typing so that the field's text is submitted before the caller reads
        // the values.
        void Enter(UiInputField field, string text)
        {
            game.Type(field, text);
            game.Press(Key.Enter);
        }
    }
}
