namespace Corvane.Tests.Characters;

public sealed class CharacterTests
{
    private static GeneratedElement Player => CurrentCharacterManager.Instance.CurrentCharacterMainElement!;

    [Fact]
    public void EveryShippedCharacterEnemyAndAnimalWalksEightUnitsInTwoSecondsAwayFromTheCamera()
    {
        using var game = GameDriver.InWorkshop();
        var names = ModelLibrary
            .Load()
            .Select(model => model.FileName!)
            .Where(name => name[..2] is "H_" or "HS" or "E_" or "A_" or "AD")
            .ToList();
        Assert.True(names.Count > 80);

        foreach (var name in names)
        {
            game.StartNewModel();
            game.Elements.ForEach(element => element.SetElementAsRemoved());
            game.ArriveAs(name);
            var (start, ahead) = (Player.GO1Position(), (Camera.Main.Transform.Forward with { Y = 0 }).Normalized);

            game.Drive(2, Key.Up);

            var way = Player.GO1Position() - start;
            Assert.True(way.IsNear(ahead * 8, 0.6f), $"{name} went {way}");
        }
    }

    [Fact]
    public void WalkingSwingsTheLimbsPushesALooseCubeAndAJumpLandsAgain()
    {
        using var game = GameDriver.OnFoot();
        var ahead = (Camera.Main.Transform.Forward with { Y = 0 }).Normalized;
        var cube = game.Build.Cube(Player.GO1Position() with { Y = 0.25f } + ahead * 3);
        cube.SetKinematic(KinematicType.Gravity);
        game.Run(0.5f);
        var (leg, place) = (Player.Part(CategoryType.LeftUpperLeg).GameObject1.Transform, cube.GO1Position());
        var (rest, widestSwing) = (leg.LocalRotation, 0f);

        game.Hold(Key.Up);
        for (var frame = 0; frame < 75; frame++)
        {
            game.Step();
            widestSwing = MathF.Max(widestSwing, Quaternion.Angle(rest, leg.LocalRotation));
        }
        game.Release(Key.Up);
        Assert.InRange(widestSwing, 10, 80);
        Assert.True(Vector3.Dot(cube.GO1Position() - place, ahead) > 0.3f);

        game.Drive(1, Key.Down);
        game.Click("JumpButton");
        game.WaitUntil(() => Player.Lowest() > 0.5f, seconds: 1);
        game.WaitUntil(() => Player.Lowest() < 0.1f, seconds: 2);
    }

    [Fact]
    public void AClickBeyondAWallWalksRoundIt()
    {
        using var game = GameDriver.OnFoot();
        var ahead = (Camera.Main.Transform.Forward with { Y = 0 }).Normalized;
        var (start, right) = (Player.GO1Position() with { Y = 0 }, Vector3.Cross(Vector3.Up, ahead));
        var wall = Enumerable
            .Range(-1, 5)
            .Select(i => game.Build.Cube(start + ahead * 2 + (right * i + Vector3.Up / 2) * 0.6f, size: 0.6f))
            .ToList();
        wall.ForEach(brick => NavMeshObstaclesManager.Instance.AddNavMeshObstacle(brick));
        var goal = start + ahead * 9 + right * 3;
        game.Run(2);

        game.Click(game.ScreenPointOf(goal));
        game.WaitUntil(() =>
        {
            var place = Player.GO1Position() with { Y = 0.3f };
            Assert.All(wall, brick => Assert.True(Vector3.Distance(brick.GO1Position(), place) > 0.29f));
            return Vector3.Distance(place with { Y = 0 }, goal) < 1;
        });

        game.Run(2);
        Assert.InRange(Vector3.Distance(Player.GO1Position() with { Y = 0 }, goal), 0, 1);
    }

    [Fact]
    public void AnAutomaticAnimalWandersRestsTurnsItsHeadAndKeepsOutOfNewFurniture()
    {
        using var game = GameDriver.InWorld();
        var sheep = game.Park("A_Sheep", 4, 4);
        BehaviorsMB.Instance.SetAutomaticOnElement(sheep);
        var block = game.Build.Cube(new(4, 1, 7), size: 2);
        NavMeshObstaclesManager.Instance.AddNavMeshObstacle(block);
        var head = sheep.Part(CategoryType.Heads).GameObject1.Transform;
        var (rest, last) = (head.LocalRotation, sheep.GO1Position());
        var (walks, rests, hasTurnedHead) = (0, 0, false);

        for (var look = 0; look < 240; look++)
        {
            game.Run(0.25f);
            _ = Vector3.Distance(last, last = sheep.GO1Position()) > 0.05f ? walks++ : rests++;
            hasTurnedHead |= Quaternion.Angle(rest, head.LocalRotation) > 5;
            Assert.True(Vector3.Distance(last with { Y = 1 }, block.GO1Position()) > 0.95f);
        }

        Assert.True(walks > 8 && rests > 4 && hasTurnedHead, $"{walks} walks, {rests} rests, head {hasTurnedHead}");
    }

    [Fact]
    public void ABakeTakesBuildingsAndWallsIntoTheGroundWhileCreaturesVehiclesAndFurnitureKeepTheirHolesAndWalkersStayOut()
    {
        using var game = GameDriver.InWorkshop();
        var obstacles = NavMeshObstaclesManager.Instance;
        var (house, chair, car, dog) = (
            game.Park("B_BigHouse", -20, 20),
            game.Park("OH_Chair", 6, -6),
            game.Park("V_PoliceCar", -8, -8),
            game.Park("A_Dog", 8, 8)
        );
        var sheep = game.Park("A_Sheep", 4, -12);
        var wall = game.Build.Cube(new(12, 1, 0), size: 2);
        foreach (var model in (GeneratedElement[])[house, chair, car, dog])
            Assert.True(obstacles.AddNavMeshObstacle(model));
        BehaviorsMB.Instance.SetAutomaticOnElement(sheep);
        game.Run(1);

        TerrainBaker.Instance.ResetBaking();
        TerrainBaker.Instance.ForceBakeTerrainNextFrame();
        game.WaitUntil(() => TerrainBaker.Instance.IsBaked);

        Assert.Equal([chair, car, dog], obstacles.ElementsWithObstacle);
        Assert.Null(house.GameObject2.Get<NavObstacle>());
        Assert.NotNull(dog.GameObject2.Get<NavObstacle>());
        bool IsLeftOut(GeneratedElement element) => element.GameObject1.Get<NavModifier>()!.IgnoreFromBuild;
        Assert.True(GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var walker, sheep.Id));
        Assert.All(walker, part => Assert.True(IsLeftOut(part)));
        Assert.True(IsLeftOut(dog) && IsLeftOut(car));
        Assert.False(IsLeftOut(house) || IsLeftOut(wall));
    }

    /// <summary>The walker's extra buttons once stayed behind, and the hide-others one then had nothing to keep.</summary>
    [Fact]
    public void LookingAroundWhileWalkingPutsEveryButtonAway()
    {
        using var game = GameDriver.OnFoot();
        game.Click("MoreActionsButton");
        game.Click("CharacterActionsButton");
        Assert.True(game.FindButton(FieldNames.HideOtherElements).IsLive);

        game.UseMenu("MenuPlay", "View360Button");
        game.Run(1);

        Assert.Empty(Scene.FindAll<UiButton>().Where(each => each.IsLive).Select(each => each.Owner.Name));
    }

    /// <summary>
    /// A character that came while the world's walkers were being set off has its item waiting to be filed with the
    /// others, and the gun it holds is left out of the file all the same: written, it stood in the file without the
    /// helper that holds it, and was cut from that helper in the scene too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGunIsInTheRightHandAndNotInTheFile(bool cameWhileWalkersWereSetOff)
    {
        using var game = GameDriver.InWorkshop();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        InGameManagerMB.IsLoadingNavMeshAgents = cameWhileWalkersWereSetOff;
        game.ArriveAs("H_BoyHappy");
        var (hand, parts) = (Player.Part(CategoryType.RightHand), Player.Parts().Count);

        game.Click("DeleteModeButtonR");
        game.Run(1);
        Assert.Equal(cameWhileWalkersWereSetOff, ItemsManager.Instance.ExistTmpListItem(Player.Id));
        game.SaveDirectly("Armed");

        Assert.InRange(
            Vector3.Distance(
                GunsManager.Instance.GetGunPosition(GunsManager.Instance.GetGunType()),
                hand.GO1Position()
            ),
            0,
            0.4f
        );
        Assert.Same(hand, GunsManager.Instance.GetGunElement(GunsManager.Instance.GetGunType())?.GetParentElement());
        DataLoader.Instance.GetCreation("Armed", fromModels: false, out var saved);
        Assert.Equal(parts, saved!.Ges.Count);
    }

    /// <summary>
    /// A building in a group stands for its model. Given a forward, it had its group's item made anew, and the gun of
    /// the character that the group had been was then no longer known as one: the save found the gun under its helper,
    /// which is never written.
    /// </summary>
    [Fact]
    public void AGroupKeepsItsItemAndItsGunWhenItsBuildingIsGivenAForward()
    {
        using var game = GameDriver.InWorkshop();
        var group = game.Build.Shape(PrefabType.Invisible, new(1, 0.25f, 0));
        var building = game.Build.Cube(new(1, 0.25f, 0), group);
        building.CategoryType = CategoryType.Buildings;
        var gun = game.Build.Cube(new(-1, 0.25f, 0), size: 0.2f);
        var item = ItemsManager.Instance.CreateAndAddItem(group.Id, null);
        item.GunsData.SetGun(GunType.Shoot, gun, null);

        game.ChooseTool(ToolModeType.MouseSelection);
        game.Select(building);
        ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        game.Run(0.5f);

        Assert.True(ToolModeTester.Instance.IsInDefineForwardDirectionMode());
        Assert.Same(item, ItemsManager.Instance.Items[group.Id]);
        Assert.Equal([gun.Id], GunsManager.Instance.GetGunsElementsIds());
    }

    /// <summary>A shape that is given a forward gets a box to turn in, and its item, with the gun it holds, goes to the box.</summary>
    [Fact]
    public void AShapeGivenAForwardTakesItsGunToItsNewBox()
    {
        using var game = GameDriver.InWorkshop();
        var shape = Assert.Single(game.Elements);
        var gun = game.Build.Cube(new(-1, 0.25f, 0), size: 0.2f);
        ItemsManager.Instance.CreateAndAddItem(shape.Id, null).GunsData.SetGun(GunType.Shoot, gun, null);

        game.ChooseTool(ToolModeType.MouseSelection);
        game.Select(shape);
        ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        game.Run(0.5f);

        var box = shape.GetParentElement();
        Assert.True(box is { IsInvisiblePrefab: true }, "the shape has a box");
        Assert.Same(gun, ItemsManager.Instance.Items[box.Id].GunsData.GetGun(GunType.Shoot)?.GunElement);
        Assert.Equal([gun.Id], GunsManager.Instance.GetGunsElementsIds());
    }

    /// <summary>An animal's gun hangs from a helper rather than from the animal, which a shot once took for a target.</summary>
    [Fact]
    public void ShootingYourOwnGunLeavesItInThePaw()
    {
        using var game = GameDriver.OnFoot("A_Fox");
        game.Click("DeleteModeButtonR");
        game.Drive(0.6f, Key.Down);
        game.Run(1);
        var registry = GeneratedElementsManager.Instance;
        var gun = registry.GetElements(GunsManager.Instance.GetGunsElementsIds());
        var history = CommandsManager.Instance.CommandIndex;

        // Facing the camera, the fox holds the gun out in front of it.
        game.Click(gun.Select(game.ScreenPointOf).First(IsOnTheGun));
        game.Run(2);

        Assert.All(gun, part => Assert.True(part.IsActive));
        Assert.Equal(history, CommandsManager.Instance.CommandIndex);

        bool IsOnTheGun(Vector2 point)
        {
            MouseModeDragActionDetector.GetContactPosition(
                point,
                out var touched,
                out bool _,
                out bool _,
                out _,
                out _
            );
            return touched is [var first, ..] && gun.Contains(first);
        }
    }

    [Theory]
    [InlineData("CreateElementThenEditButtonR")]
    [InlineData("DeleteModeButtonR")]
    [InlineData("PaintModeButtonR")]
    public void AnAnimalHoldsTheGunAtItsPaw(string tool)
    {
        using var game = GameDriver.OnFoot("A_Fox");

        game.Click(tool);
        game.Run(0.5f);
        game.Drive(0.5f, Key.Right);

        var guns = GunsManager.Instance;
        var leg = CurrentCharacterManager.Instance.GetCurrentItem()!.GunsData.ShootingArmOrShootingMember!;
        Assert.InRange(Vector3.Distance(guns.GetGunPosition(guns.GetGunType()), leg.GO1Position()), 0, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClickingYourOwnCharacterEditsIt(bool hasWalked)
    {
        using var game = GameDriver.OnFoot();
        if (hasWalked)
            game.Drive(0.5f, Key.Up);
        game.Run(1);

        game.Click(game.ScreenPointOf(Player.GO1Position()));
        game.Run(1);

        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.Single(game.Selection);
        Assert.False(CharacterMovementsMB.HasCharacterController());
    }

    [Fact]
    public void TheWayBackToBuildingStandsStillBesideTheWalkingCharacterAndGoesWithIt()
    {
        using var game = GameDriver.OnFoot();
        game.Drive(0.5f, Key.Up);
        var (face, back) = (game.FindButton("CharacterActionsButton"), game.FindButton(FieldNames.EditButton));
        var (faceBox, backBox) = (face.Rect.ScreenRect, back.Rect.ScreenRect);
        Assert.True(BehaviorsMB.Instance.CharacterNameInputField.IsLive);

        // The name goes after a while, and the buttons beside it stay where they were.
        game.Run(7);
        Assert.False(BehaviorsMB.Instance.CharacterNameInputField.IsLive);
        Assert.Equal((faceBox, backBox), (face.Rect.ScreenRect, back.Rect.ScreenRect));

        // Without opening the character's own panel first.
        game.Click(FieldNames.EditButton);
        game.Run(1);

        Assert.False(CharacterMovementsMB.HasCharacterController());
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.EditButton
        );
    }

    /// <summary>A name left open after its character went, as a click on nothing leaves it while the character's
    /// own button is not shown, names nobody: it goes, also while being typed in.</summary>
    [Fact]
    public void TheNameOfACharacterThatWentTakesNoTyping()
    {
        using var game = GameDriver.InWorkshop();
        Assert.False(ItemsManager.Instance.IsAnItemSelected());
        var name = BehaviorsMB.Instance.CharacterNameInputField;
        BehaviorsMB.Instance.ShowCharacterNameAFewSeconds();
        UiFocus.Selected = name;
        game.Run(0.1f);

        game.Type("45");
        game.Run(0.1f);

        Assert.False(name.IsLive);
        Assert.False(name.IsFocused);
    }

    [Fact]
    public void BackToBuildingFromTheFirstWalkKeepsTheWorldInView()
    {
        using var game = GameDriver.InWorld();
        var character = Player;
        Assert.True(CharacterMovementsMB.HasCharacterController());

        game.Click(FieldNames.EditButton);
        game.Run(1);

        Assert.False(CharacterMovementsMB.HasCharacterController());
        Assert.False(ElementsHider.Instance.IsHidingElements);
        Assert.True(WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld);
        Assert.DoesNotContain(game.Elements, element => element.IsHidden());
        Assert.False(character.IsHidden());
    }

    [Fact]
    public void ATinyModelStillHasACapsuleAndWalks()
    {
        using var game = GameDriver.InWorkshop();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        var crumb = game.Build.Cube(new(3, 0.025f, 3), size: 0.05f);
        CharacterMovementsMB.InitializeCharacter(crumb.Id);
        game.Run(0.5f);
        var start = Player.GO1Position();

        game.Drive(0.5f, Key.Up);

        Assert.InRange(Vector3.Distance(start, Player.GO1Position()), 1.5f, 2.5f);
        Assert.InRange(Player.GO1Position().Y, 0, 0.1f);
    }

    /// <summary>
    /// The labels offer a model's own box a category too, and the box can be named a leg. Walked, the model swung as a
    /// whole about its own middle, held where it stood, and had its seated eyes measured from its whole height. Its box
    /// carries the whole model and is no leg of it: the model walks as a plain figure does, its eyes measured from the
    /// thigh.
    /// </summary>
    [Fact]
    public void AModelWhoseBoxIsNamedALegWalksUprightWithItsEyesMeasuredFromItsThigh()
    {
        using var game = GameDriver.InWorkshop();
        var model = game.Park("H_BoyHappy", 0, -2);
        var thigh = model.Part(CategoryType.LeftUpperLeg);
        Corvane.Tests.Vehicles.BoardingTests.NameTheBoxALeg(game, model);
        game.TakeInHand(model);

        Assert.Same(model, Player);
        var eye = CategoriesManager.Instance.GetAnEyeElement(model)!;
        var seatedEyes = ItemsManager.Instance.GetCurrentCharacterItem()!.ModelEyeYPositionWhenSeating;
        var thighBottom = thigh.GameObject2.GetAllInChildren<MeshView>().Min(view => view.Bounds.Min.Y);
        Assert.Equal(eye.GO1Position().Y - thighBottom, seatedEyes, 0.02f);
        var start = model.GO1Position();
        game.Drive(1, Key.Up);
        Assert.True(Vector3.Distance(start, model.GO1Position()) > 2, $"It went {model.GO1Position() - start}");
        Assert.InRange(Vector3.Dot(model.GameObject1.Transform.Up, new Vector3(0, 1, 0)), 0.999f, 1.001f);
    }

    /// <summary>
    /// The labels offer a model's own box a category too: it can be named a head, a neck, an eye or a tail. Set to
    /// wander, the model was turned as a whole with each glance or wag and put back where it stood, so that it walked
    /// on the spot; and its seated eyes were measured from its box. The box carries the whole model and is none of its
    /// turning parts: the model wanders off, its real part turning, and its eyes are its real ones.
    /// </summary>
    [Theory]
    [InlineData("H_BoyHappy", CategoryType.Heads)]
    [InlineData("H_BoyHappy", CategoryType.Neck)]
    [InlineData("H_BoyHappy", CategoryType.LeftEye)]
    [InlineData("A_Fox", CategoryType.Tail)]
    public void AModelWhoseBoxIsNamedAHeadPartOrATailWandersOffTurningOnlyThatPart(string name, CategoryType category)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var model = game.Park(name, 0, -2);
        var part = model.Part(category);
        game.LookAt(model.GO1Position(), 45, 20, 2);
        Corvane.Tests.Vehicles.BoardingTests.NameTheBox(game, model, category);

        BehaviorsMB.Instance.SetAutomaticOnElement(model);
        var (start, rest) = (model.GO1Position(), part.GameObject1.Transform.LocalRotation);
        var (last, farthest, longestStep, partTurn) = (start, 0f, 0f, 0f);
        for (var look = 0; look < 80; look++)
        {
            game.Run(0.25f);
            longestStep = MathF.Max(longestStep, Vector3.Distance(last, last = model.GO1Position()));
            farthest = MathF.Max(farthest, Vector3.Distance(start, last));
            partTurn = MathF.Max(partTurn, Quaternion.Angle(rest, part.GameObject1.Transform.LocalRotation));
            Assert.InRange(Vector3.Dot(model.GameObject1.Transform.Up, new Vector3(0, 1, 0)), 0.999f, 1.001f);
        }

        Assert.True(farthest > 3 && longestStep < 1.5f, $"At most {farthest} away, in steps of up to {longestStep}");
        Assert.True(partTurn > 5, $"The {category} turned {partTurn}");
        var eye = model
            .Parts()
            .First(element =>
                element != model
                && element.CategoryType
                    is CategoryType.LeftEye
                        or CategoryType.RightEye
                        or CategoryType.EyePupils
                        or CategoryType.EyeIris
            );
        var leg = model
            .Parts()
            .First(element => element.CategoryType is CategoryType.LeftUpperLeg or CategoryType.RightUpperLeg);
        Assert.True(EyePositionComputer.ComputeLegLowestPosition(leg, out var legBottom));
        var seatedEyes = ItemsManager
            .Instance.GetItem(model.Id)!
            .EyePositionComputer.ComputeEyeYPositionWhenSeatingInner();
        Assert.Equal(eye.GO1Position().Y - legBottom, seatedEyes, 0.02f);
    }
}
