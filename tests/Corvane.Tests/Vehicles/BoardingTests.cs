using System.Runtime.CompilerServices;

namespace Corvane.Tests.Vehicles;

public sealed class BoardingTests
{
    private static GeneratedElement Character => CurrentCharacterManager.Instance.CurrentCharacterMainElement!;

    [Fact]
    public void TheCharacterWalksToAClickedCarAndSitsDownBehindADoorThatOpensOutward()
    {
        using var game = GameDriver.OnFoot();
        var car = game.Park("V_PoliceCar", 3, 4);
        var door = car.Part(CategoryType.LeftDoors);
        var shut = PlaceIn(car, door);

        game.Click(game.ScreenPointOf(car.GO1Position()));
        game.WaitUntil(() => game.Vehicle.DoorElement is not null);
        Assert.True(PlaceIn(car, door).X < shut.X - 0.3f);

        game.Run(1.5f);
        Assert.Equal(ToolModeType.LandVehicle, game.Tool);
        Assert.Equal(car.Part(CategoryType.Seats).Id, Character.ParentId);
        Assert.True(PlaceIn(car, door).IsNear(shut, 0.001f));
        var wheel = game.Vehicle.GetFirstSteeringWheelElement()!.GO1Position();
        Assert.All(
            [CategoryType.LeftHand, CategoryType.RightHand],
            hand => Assert.InRange(Vector3.Distance(Character.Part(hand).GO1Position(), wheel), 0, 0.3f)
        );
    }

    [Fact]
    public void LeavingStandsTheCharacterByTheDoorAndLeavesAPlainModelThatDrivesAgain()
    {
        using var game = GameDriver.AtTheWheel();
        var car = game.Vehicle.VehicleTopElement!;
        var emitters = Scene.FindAll<ParticleEmitter>().Count;
        game.Drive(2, Key.W, Key.D);

        game.Click("LeaveVehicleButton");
        game.Run(3);

        Assert.False(Character.HasAParent());
        Assert.InRange(PlaceIn(car, Character).X, -3.5f, -2.2f);
        Assert.InRange(PlaceIn(car, Character).Z, -3, 1);
        Assert.Null(car.GameObject1.Get<RigidBody>());
        Assert.DoesNotContain(car.Parts(), part => part.IsAnimating);

        var parked = car.GO1Position();
        game.GetInto(car);
        game.Drive(5, Key.W);
        Assert.True(game.Vehicle.isInVehicle);
        Assert.True(Vector3.Distance(parked, car.GO1Position()) > 30);
        Assert.Equal(4, Scene.FindAll<WheelCollider>().Count);
        Assert.Equal(emitters, Scene.FindAll<ParticleEmitter>().Count);
    }

    /// <summary>The engine falls silent as the door opens to let the driver out; the menu opened then pauses the game.</summary>
    [Fact]
    public void TheMenuOpenedWhileTheDriverGetsOutPausesWithoutAnEngineToSilence()
    {
        using var game = GameDriver.AtTheWheel();

        game.Click("LeaveVehicleButton");
        Assert.True(VehicleLeaver.IsLeavingVehicleOngoing);
        game.Click("MenuButton");
        Assert.True(NavMeshAgentsUpdater.Instance.IsGameInPause);
        NavMeshAgentsUpdater.Instance.ResumeGame();
        game.Run(3);

        Assert.False(game.Vehicle.isInVehicle);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The menu opened in the very frame in which the door is half open pauses the drive, and the driver gets out under
    /// that pause. Once it is resumed the world goes on: the door shuts, and the walking tools and the menu button come
    /// back. The time that the drive's pause had stopped stood still for good, with only the character's buttons shown.
    /// </summary>
    [Fact]
    public void TheMenuOpenedJustAsTheDriverGetsOutLeavesAWorldThatGoesOnOnceResumed()
    {
        using var game = GameDriver.AtTheWheel();
        game.MouseDownAt(game.Reach(game.FindButton(FieldNames.LeaveVehicleButton)));
        game.MouseUp();
        var halfOpen = GameTime.Now + ScenesManager.Instance.InGameManagerMB.OpenCloseDoorDuration;

        // Let go of in the frame in which the door is half open, the menu button pauses the drive as the driver gets out.
        game.MouseDownAt(game.Reach(game.FindButton(FieldNames.MenuButton)));
        while (GameTime.Now + game.FrameTime < halfOpen)
            game.Step();
        game.MouseUp();
        Assert.False(game.Vehicle.isInVehicle);
        Assert.True(NavMeshAgentsUpdater.Instance.IsGameInPause);

        game.Click("MenuResume");
        game.Click("ResumeAgentsButton");
        game.Run(2);

        Assert.True(TimeScaleManager.Instance.IsTimeGoing);
        Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
        Assert.True(UiHitTest.Reaches(game.FindButton(FieldNames.MenuButton)));
        Assert.True(UiHitTest.Reaches(game.FindButton(FieldNames.JumpButton)));
    }

    /// <summary>
    /// The pool hands out objects in which their last user left something, as a gun's pose keeps its tip. A wheel turns
    /// in such an object during a drive, and must come out of it whole when the drive ends.
    /// </summary>
    [Fact]
    public void WheelsThatTurnedInPivotsWithLeftoversInThemComeBackWhole()
    {
        using var game = GameDriver.OnFoot();
        var car = game.Park("V_PoliceCar", 3, 4);
        for (var i = 0; i < 20; i++)
        {
            var used = new SceneObject($"Used{i}");
            _ = new SceneObject("Leftover", used.Transform);
            GOPooler.Instance.Recycle(used, PrefabType.Undefined);
        }
        game.GetInto(car);

        game.Click("LeaveVehicleButton");
        game.Run(3);

        Assert.False(game.Vehicle.isInVehicle);
        Assert.All(car.Parts(), part => Assert.True(part.GameObject1.Exists(), $"Element {part.Id} lost its object."));
        Assert.Empty(game.TakeErrors());
    }

    public enum DriveState
    {
        GettingOut,
        RollingToAStop,
        AtTheWheel,
    }

    /// <summary>
    /// A lesson puts the player's world away: a driver getting out through the door, or a car left rolling to a stop,
    /// would finish there against the lesson's world. The driver is got out and the car parked there and then.
    /// </summary>
    [Theory]
    [InlineData(DriveState.GettingOut)]
    [InlineData(DriveState.RollingToAStop)]
    [InlineData(DriveState.AtTheWheel)]
    public void ALessonStartedWhileTheCarIsInUseParksItAtOnce(DriveState state)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        // Parked first, as a track's car is: its ids are among the few that the lesson's world uses too.
        var car = game.Park("V_PoliceCar", 3, 4);
        game.ArriveAs("H_BoyHappy");
        var driver = Character;
        game.GetInto(car);
        game.Drive(1, Key.W);
        var controller = SceneParts.Get<AnimationControllerMB>();

        switch (state)
        {
            case DriveState.GettingOut:
                // Help opened at the wheel starts getting the driver out.
                TutoHelpMB.Instance.OpenHelp(true, false);
                Assert.True(VehicleLeaver.IsLeavingVehicleOngoing);
                break;
            case DriveState.RollingToAStop:
                game.Drive(2, Key.W);
                game.Click("LeaveVehicleButton");
                game.WaitUntil(() => VehicleLeaver.IsLeaving, seconds: 2);
                TutoHelpMB.Instance.HelpButton();
                break;
            case DriveState.AtTheWheel:
                TutoHelpMB.Instance.HelpButton();
                Assert.True(game.Vehicle.isInVehicle);
                break;
        }
        controller.PlayAnimationButton();

        Assert.True(AnimationPlayer.Instance.IsPlaying);
        Assert.False(game.Vehicle.isInVehicle);
        Assert.False(VehicleLeaver.IsLeavingVehicleOngoing || VehicleLeaver.IsLeaving);
        Assert.False(driver.HasAParent());
        Assert.Null(car.GameObject1.Get<RigidBody>());
        // Longer than the door's swing and the roll to a stop.
        game.Run(5);
        Assert.Empty(game.TakeErrors());

        controller.StopAnimation();
        game.Run(1);

        Assert.False(driver.HasAParent());
        Assert.DoesNotContain(car.Parts(), part => part.IsAnimating);
        // The driver was let go with the player's world put away: taken in hand again, it gets in and drives.
        game.CloseHelp();
        game.Select(driver);
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        game.GetInto(car);
        game.Drive(1, Key.W);
        Assert.True(game.Vehicle.Speed > 10);
    }

    /// <summary>A driver deleted at the wheel leaves nobody to get out: the car is parked with the select tool chosen.</summary>
    [Fact]
    public void ACarWhoseDriverWasDeletedAtTheWheelIsParkedWithTheSelectTool()
    {
        using var game = GameDriver.AtTheWheel();
        var driver = game.Vehicle.CharacterTopElement!;
        driver.SetElementAsRemovedAndRemoveHisChildren();
        game.Step(2);
        game.TakeErrors();

        game.Vehicle.VehicleLeaver.LeaveAndParkNow();
        game.Step(2);

        Assert.Empty(game.TakeErrors());
        Assert.False(game.Vehicle.isInVehicle);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
    }

    [Fact]
    public void TheUndoButtonHiddenWhileDrivingComesBackAfterLeaving()
    {
        using var game = GameDriver.OnFoot();
        var car = game.Park("V_PoliceCar", 3, 4);
        game.Select(car);
        ParametersValuesManager.Instance.SaveColorInParams(new(1, 0, 0), updateSelectedElements: true);
        SelectedElements.Instance.DeselectSelectedElements(true);
        game.Run(0.5f);
        Assert.True(IsUndoShown());

        game.GetInto(car);
        Assert.False(IsUndoShown());
        game.Click("LeaveVehicleButton");
        game.Run(3);

        Assert.True(IsUndoShown());

        static bool IsUndoShown() =>
            Scene.FindAll<UiButton>().Exists(button => button.IsLive && button.Owner.Name == "UndoButtonR");
    }

    [Fact]
    public void ACreationSavedWhileDrivingReopensStillDrivingWithItsPartsInPlace()
    {
        using var game = GameDriver.OnFoot();
        var built = game.Park("V_PoliceCar", 3, 4);
        var poses = built.Parts().ConvertAll(part => (PlaceIn(built, part), TurnIn(built, part)));
        game.GetInto(built);
        game.Hold(Key.W, Key.D);
        game.Run(1.5f);
        var savedAt = built.GO1Position();

        game.Restart();
        game.ComeBack();

        Assert.Equal(ToolModeType.LandVehicle, game.Tool);
        var car = game.Vehicle.VehicleTopElement!;
        Assert.InRange(Vector3.Distance(savedAt, car.GO1Position()), 0, 0.5f);
        game.Drive(1, Key.W);
        Assert.True(game.Vehicle.Speed > 15);

        game.Click("LeaveVehicleButton");
        game.Run(3);
        Assert.Equal(poses.Count, car.Parts().Count);
        foreach (var (place, turn) in poses)
            Assert.Contains(
                car.Parts(),
                part => PlaceIn(car, part).IsNear(place, 0.005f) && Quaternion.Angle(TurnIn(car, part), turn) < 0.5f
            );
        Assert.True(PlaceIn(Character, Character.Part(CategoryType.LeftFoot)).Z < 0.2f, "The legs are still bent");
    }

    /// <summary>
    /// A character tool chosen in the moment between reaching the car and its door opening is put away as the character
    /// gets in: the character still drives as the player's, and the leave button gets it out again.
    /// </summary>
    [Theory]
    [InlineData("CreateElementThenEditButtonR")]
    [InlineData("PaintModeButtonR")]
    [InlineData("DeleteModeButtonR")]
    public void ACharacterToolChosenAsTheCharacterReachesTheCarLeavesItTheDriver(string tool)
    {
        using var game = GameDriver.OnFoot();
        var driver = Character;
        var car = game.Park("V_PoliceCar", 3, 4);
        game.Click(game.ScreenPointOf(car.GO1Position()));
        game.WaitUntil(() => NavigationByClickShortClickExecutor.IsWaitingToEnterVehicle);

        game.Click(tool);
        game.WaitUntil(() => game.Vehicle.isInVehicle);
        game.Run(1);

        Assert.Equal(ToolModeType.LandVehicle, game.Tool);
        Assert.Same(driver, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
        game.Click("LeaveVehicleButton");
        game.Run(3);
        Assert.Empty(game.TakeErrors());
        Assert.False(game.Vehicle.isInVehicle);
        Assert.False(driver.HasAParent());
        Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
        Assert.Same(driver, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
    }

    [Fact]
    public void ACarDeletedWhileItsDoorOpensLeavesTheCharacterFreeToTakeAnother()
    {
        using var game = GameDriver.OnFoot();
        var car = game.Park("V_PoliceCar", 3, 4);
        game.Click(game.ScreenPointOf(car.GO1Position()));
        game.WaitUntil(() => game.Vehicle.DoorElement is not null);

        car.Parts().ForEach(part => part.SetElementAsRemoved());
        game.Run(2);

        Assert.False(VehicleEnterer.IsEnteringVehicleFunc());
        game.GetInto(game.Park("V_Kart", 3, 8));
    }

    /// <summary>
    /// A click on a kart beside the character gets it in a moment later; an undo pressed in that moment takes back the
    /// laying of the kart. The character stays on foot, with nothing reported missing, and gets into the next one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKartUndoneJustAsTheCharacterBesideItGetsInLeavesItOnFoot(bool oncePastTheClick)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var (boy, kart) = BoyWalkedBesideAKartLaidThere(game);

        game.Click(game.ScreenPointOf(kart.GO1Position()));
        if (oncePastTheClick)
            game.WaitUntil(VehicleEnterer.IsEnteringVehicleFunc);
        game.Press(Key.Control, Key.Z);
        game.Run(2);

        Assert.Empty(game.TakeErrors());
        Assert.True(kart.isRemoved);
        Assert.False(game.Vehicle.isInVehicle || VehicleEnterer.IsEnteringVehicleFunc());
        Assert.False(boy.HasAParent());
        game.GetInto(game.Park("V_Kart", 3, 8));
    }

    /// <summary>
    /// A character let go of in the moment before the door opens (back to building: no character under control, nothing
    /// selected) stays on foot beside the kart, with nothing logged: also when the press on the button began in that
    /// moment and was let go only once the door would have opened.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACharacterLetGoOfJustAsItGetsIntoAKartStaysOnFoot(bool heldPastTheDoor)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var (boy, kart) = BoyWalkedBesideAKartLaidThere(game);

        // Back to building in the moment before the door opens: the player no longer holds the character.
        var enterer = ItemsManager.Instance.GetCurrentCharacterItem()!.VehicleEnterer;
        game.FrameTime = 0.01f;
        game.Click(game.ScreenPointOf(kart.GO1Position()));
        game.WaitUntil(() => enterer.IsEnteringVehicle);
        if (heldPastTheDoor)
        {
            game.MoveTo(game.Reach(game.FindButton("EditButton")));
            game.MouseDown();
            game.Run(0.2f);
            game.MouseUp();
        }
        else
            game.Click("EditButton");
        game.FrameTime = 1f / 50;
        game.Run(2);

        Assert.Empty(game.TakeErrors());
        Assert.False(game.Vehicle.isInVehicle || enterer.IsEnteringVehicle);
        Assert.False(boy.HasAParent());
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
    }

    /// <summary>
    /// The view all around and help, chosen from the menu while the car's door swings open to let the character in, let
    /// go of the character: it stays on foot beside the parked car, as when let go before the door opens, instead of
    /// driving the car as nobody's character.
    /// </summary>
    [Theory]
    [InlineData("MenuPlay", "View360Button")]
    [InlineData("MenuHelp", "MenuHelp")]
    public void ACharacterLetGoOfFromTheMenuAsTheDoorOpensStaysOnFoot(string panel, string row)
    {
        using var game = GameDriver.OnFoot();
        var character = Character;
        var car = game.Park("V_PoliceCar", 3, 4);
        game.Click(game.ScreenPointOf(car.GO1Position()));
        game.WaitUntil(() => game.Vehicle.DoorElement is not null);

        game.UseMenu(panel);
        // The help panel's own row has the panel's name.
        game.Click(Scene.FindAll<UiButton>().FindLast(button => button.IsLive && button.Owner.Name == row)!);
        game.Run(3);

        Assert.Empty(game.TakeErrors());
        Assert.False(game.Vehicle.isInVehicle);
        Assert.Null(game.Vehicle.CharacterTopElement);
        Assert.False(character.HasAParent());
        Assert.Null(car.GameObject1.Get<RigidBody>());
        Assert.DoesNotContain(car.Parts(), part => part.IsAnimating);
        // Taken in hand again, it gets in and drives as the player's character.
        game.CloseHelp();
        game.Select(character);
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        game.GetInto(car);
        Assert.Same(character, Character);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A boy taken in hand, and a kart laid just beside him by the build tool, as the last thing done.</summary>
    private static (GeneratedElement Boy, GeneratedElement Kart) BoyWalkedBesideAKartLaidThere(GameDriver game)
    {
        var boy = game.Park("H_BoyHappy", -2, 0);
        CreateModelPrefab.SetCurrentShapeAndIconAsModel("V_Kart", true, true, true, true, false);
        var kart = game.CreateAt(game.ScreenPointOf(new Vector3(-0.9f, 0, 0.4f)));
        game.Select(boy);
        game.Click("TakeCharacterControlButton");
        game.Run(1);
        return (boy, kart);
    }

    /// <summary>
    /// A car deleted with its driver at the wheel falls and fades before it vanishes; a driver who gets out meanwhile is
    /// stood beside it, and the car that is going is not weighed again for the seat that the driver leaves.
    /// </summary>
    [Fact]
    public void ADriverGettingOutOfACarThatIsBeingDeletedStandsBesideIt()
    {
        using var game = GameDriver.AtTheWheel("V_Kart");
        var (car, driver) = (game.Vehicle.VehicleTopElement!, Character);
        game.Select(car);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Step();

        // A model picked from the bag to lay in the world gets the driver out.
        game.Vehicle.QuitVehicleIfIn();
        game.Step(2);

        Assert.True(car is { isGettingRemoved: true, isRemoved: false });
        Assert.Empty(game.TakeErrors());
        Assert.False(game.Vehicle.isInVehicle);
        Assert.False(driver.HasAParent());
        game.Run(3);
        Assert.True(car.isRemoved);
        Assert.False(driver.isRemoved);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A car hung under the character is part of the character's model: with a shape of that model selected, a click on
    /// the car seated the model in its own seat, under which it hung with no parts left, and getting out found nothing
    /// to stand on the ground.
    /// </summary>
    [Fact]
    public void ACharacterDoesNotGetIntoACarThatIsPartOfItsOwnModel()
    {
        using var game = GameDriver.OnFoot();
        var car = game.Park("V_PoliceCar", 3, 4);
        ParentElementCommandFactory.Instance.CreateSetParentElementCommand(car, car.ParentId, Character.Id);
        game.Run(0.5f);
        var whole = Character.Parts().Count;
        SelectedElements.Instance.SelectElement(car.Part(CategoryType.Seats).Id);

        game.Click(game.ScreenPointOf(car.GO1Position()));
        game.Run(3);

        Assert.False(game.Vehicle.isInVehicle);
        Assert.Equal(whole, Character.Parts().Count);
        Assert.False(Character.HasAParent());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Each click on a car that the character stands beside asks to get in a moment later. A kart has no door to swing,
    /// so the first has the character at the wheel before the second comes, and that one must not get in again: it took
    /// the driven kart apart under the driver while the steering went on without it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASecondClickOnADoorlessKartBesideTheCharacterLeavesItDriven(int framesBetween)
    {
        using var game = GameDriver.OnFoot();
        var kart = game.Park("V_Kart", -0.9f, 0.4f);

        game.Click(game.ScreenPointOf(kart.GO1Position()));
        game.Step(framesBetween);
        game.Click(game.ScreenPointOf(kart.GO1Position()));
        for (var step = 0; step < 50; step++)
        {
            game.Step();
            Assert.False(
                game.Tool == ToolModeType.LandVehicle && game.Vehicle.CarControllerMB is null,
                "Steering no car"
            );
        }

        Assert.True(game.Vehicle.isInVehicle);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The labels offer a model's own box a category too, and the box can be named a leg. Such a driver was seated as
    /// if its trunk were on the seat, with its whole body bent forward as a leg, and missing corners were reported. It
    /// sits as a plain figure does: upright, with its real thighs resting on the seat.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADriverWhoseBoxIsNamedALegSitsUprightOnItsThighs(bool boxNamedALeg)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var boy = game.Park("H_BoyHappy", -2, 0);
        var thigh = boy.Part(CategoryType.LeftUpperLeg);
        if (boxNamedALeg)
            NameTheBoxALeg(game, boy);
        game.TakeInHand(boy);
        var car = game.Park("V_PoliceCar", 3, 4);

        game.GetInto(car);

        Assert.Same(boy, game.Vehicle.CharacterTopElement);
        Assert.InRange(Vector3.Dot(boy.GameObject1.Transform.Up, car.GameObject1.Transform.Up), 0.95f, 1.01f);
        var seat = car.Part(CategoryType.Seats);
        var seatTop = seat.GameObject2.GetAllInChildren<MeshView>().Max(view => view.Bounds.Max.Y);
        var thighBottom = thigh.GameObject2.GetAllInChildren<MeshView>().Min(view => view.Bounds.Min.Y);
        Assert.Equal(seatTop, thighBottom, 0.1f);
    }

    /// <summary>
    /// A driver with no limbs at the wheel has its seat left where it is. With its box named a leg, the seat was slid
    /// for the reach of that leg, which is the whole model.
    /// </summary>
    [Fact]
    public void ADriverWithoutLimbsWhoseBoxIsNamedALegLeavesTheSeatWhereItIs()
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var figure = game.Park("H_BoyHappy", -2, 0);
        NameTheBoxALeg(game, figure);
        UnnameTheLimbs(figure);
        game.TakeInHand(figure);
        var car = game.Park("V_PoliceCar", 3, 4);
        var seat = car.Part(CategoryType.Seats);
        var place = car.GameObject1.Transform.InverseTransformPoint(seat.GO1Position());

        game.GetInto(car);
        game.Run(1);

        Assert.Same(figure, game.Vehicle.CharacterTopElement);
        Assert.True(car.GameObject1.Transform.InverseTransformPoint(seat.GO1Position()).IsNear(place, 0.01f));
    }

    /// <summary>
    /// A driver whose leg is a group, made of the shapes in it, sits on those shapes as it sits on a thigh: the group has
    /// no shape of its own to measure.
    /// </summary>
    [Fact]
    public void ADriverWhoseLegIsAGroupSitsOnTheShapesInIt()
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var figure = game.Park("H_BoyHappy", -2, 0);
        var thigh = figure.Part(CategoryType.LeftUpperLeg).GO2Position();
        UnnameTheLimbs(figure);
        var leg = game.Build.Shape(PrefabType.Invisible, thigh, figure);
        var shape = game.Build.Cube(thigh, leg, size: 0.2f);
        leg.CategoryType = CategoryType.LeftUpperLeg;
        game.TakeInHand(figure);
        var car = game.Park("V_PoliceCar", 3, 4);

        game.GetInto(car);

        Assert.Same(figure, game.Vehicle.CharacterTopElement);
        var seat = car.Part(CategoryType.Seats);
        var seatTop = seat.GameObject2.GetAllInChildren<MeshView>().Max(view => view.Bounds.Max.Y);
        Assert.Equal(seatTop, shape.Lowest(), 0.1f);
    }

    /// <summary>
    /// The labels offer a model's own box a category too, and the box can be named a head or an eye. Such a driver, its
    /// box no longer named a figure, was taken for a head or an eye of the vehicle and turned as a whole in its seat as
    /// it steered. Only its real head and eyes turn with the steering.
    /// </summary>
    [Theory]
    [InlineData(CategoryType.Heads)]
    [InlineData(CategoryType.LeftEye)]
    public void ADriverWhoseBoxIsNamedAHeadOrAnEyeStaysFacingAheadAsItSteers(CategoryType category)
    {
        using var game = GameDriver.InAnEmptyWorkshop();
        var boy = game.Park("H_BoyHappy", -2, 0);
        var part = boy.Part(category);
        game.LookAt(boy.GO1Position(), 45, 20, 2);
        NameTheBox(game, boy, category);
        game.TakeInHand(boy);
        var car = game.Park("V_PoliceCar", 3, 4);
        game.GetInto(car);
        var rest = part.GameObject1.Transform.LocalRotation;

        game.Hold(Key.Left);
        game.Run(0.5f);

        Assert.Same(boy, game.Vehicle.CharacterTopElement);
        Assert.InRange(Vector3.Dot(boy.Forward(), car.Forward()), 0.999f, 1.001f);
        Assert.True(Quaternion.Angle(rest, part.GameObject1.Transform.LocalRotation) > 5, "The part stays still");
        game.Release(Key.Left);
    }

    /// <summary>Takes the names of legs and arms from all the model's parts but its box.</summary>
    private static void UnnameTheLimbs(GeneratedElement model) =>
        model
            .Parts()
            .Where(part => part.Id != model.Id && CategoriesManager.AnimatedCategories.Contains(part.CategoryType))
            .ToList()
            .ForEach(limb => limb.CategoryType = CategoryType.Undefined);

    /// <summary>Names the model's own box a leg, with the labels of the linking tool, as a player can.</summary>
    internal static void NameTheBoxALeg(GameDriver game, GeneratedElement model)
    {
        game.LookAt(model.GO1Position(), 180, 20);
        NameTheBox(game, model, CategoryType.LeftUpperLeg);
    }

    /// <summary>Names the model's own box as one of its parts is named, with the labels of the linking tool.</summary>
    internal static void NameTheBox(GameDriver game, GeneratedElement model, CategoryType category)
    {
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Click("AssignElementCategoryModeButton");
        game.Run(0.5f);
        // Opening a part's list makes its category the one offered next.
        game.Click($"Label_{category}_{model.Part(category).Id}");
        game.Click($"Label_{model.CategoryType}_{model.Id}");
        game.Click($"ElementCategoryButton_{category}");
        Assert.Equal(category, model.CategoryType);
        game.Click(FieldNames.MouseModeButtonR);
    }

    [Theory]
    [InlineData(CategoryType.DirectionWheels, true)]
    [InlineData(CategoryType.PoweredWheels, false)]
    public void ACarBuiltFromABoxAndFourCylindersDrivesIfSomeWheelSteers(CategoryType frontWheels, bool steers)
    {
        using var game = GameDriver.InWorkshop();
        BuildAndSaveCar(game, frontWheels);
        game.StartNewModel();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        game.ArriveAs("H_BoyHappy");
        var car = game.Park("Soapbox", 3, 4, isShipped: false);

        game.GetInto(car);
        game.Run(1);

        Assert.Equal(!steers, ScenesManager.Instance.IsInMessageBox());
        game.Drive(2, Key.W, Key.D);
        // Behind the wheel instructions, the keys do nothing.
        Assert.Equal(steers, game.Vehicle.Speed > 25);
        Assert.Equal(steers, car.GO1Position().X > 6);
        Assert.True(game.Vehicle.IsUpsideUp(0.95f));
    }

    /// <summary>
    /// The note on a car whose wheels do not steer paused the drive, and its Ok left the world stopped under the pause
    /// card: the getting out it promised waited on the stopped clock until the player resumed by hand. The Ok goes on
    /// with the world, and a moment later the player stands beside the car.
    /// </summary>
    [Fact]
    public void OkOnTheWheelsNoteGetsThePlayerOutIntoAWorldThatGoesOn()
    {
        using var game = GameDriver.InWorkshop();
        BuildAndSaveCar(game, CategoryType.PoweredWheels);
        game.StartNewModel();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        game.ArriveAs("H_BoyHappy");
        game.GetInto(game.Park("Soapbox", 3, 4, isShipped: false));
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        game.WaitUntil(() => questions.CurrentQuestionTag == QuestionTag.WheelsInstructions, seconds: 5);

        game.Click("MiddleAnswer");
        game.Run(2);

        Assert.False(game.Vehicle.isInVehicle);
        Assert.False(NavMeshAgentsUpdater.Instance.IsGameInPause);
        Assert.True(TimeScaleManager.Instance.IsTimeGoing);
        Assert.False(ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.PauseSceneGO.IsActiveInHierarchy);
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A figure that lost its head falls dead and fades out where it lies, still solid for a moment though deleted: a
    /// driver getting out beside it is stood off it, as off any figure, and nothing is reported missing.
    /// </summary>
    [Fact]
    public void ADriverGettingOutBesideAFigureThatFadesAwayIsStoodOffIt()
    {
        using var game = GameDriver.OnFoot();
        var sheep = game.Park("A_Sheep", -4, 3);
        var where = sheep.GO1Position();
        sheep.SetElementAsRemovedAndRemoveHisChildren(deleteNow: false, skipSound: true);
        game.Step(2);

        var spot = NextToVehiclePositionGetter.FindANearbyPositionThatIsNotOnCharacterOrAnimalOrVehicle(where, 1.5f);

        Assert.True(sheep.GameObject2.IsActiveInHierarchy);
        Assert.InRange(Vector2.Distance(new(spot.X, spot.Z), new(where.X, where.Z)), 0.9f, 1.1f);
    }

    [Fact]
    public void TheSeatersOfItemsThatAreGoneAreLetGoAsNewItemsCome()
    {
        using var game = GameDriver.InWorkshop();
        var held = SeatsManager.Instance.HeldSeatersCount;
        for (int round = 0; round < 20; round++)
        {
            MakeItemsAndLetThemGo(100);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.InRange(SeatsManager.Instance.HeldSeatersCount, held, 2 * (held + 100) + 1);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void MakeItemsAndLetThemGo(int count)
    {
        for (int i = 0; i < count; i++)
            _ = new Item(9000 + i, null);
    }

    private static void BuildAndSaveCar(GameDriver game, CategoryType frontWheels)
    {
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Car);
        var body = game.Build.Cube(new(0, 0.7f, 0), size: 1);
        foreach (var (x, z) in new[] { (-0.7f, 0.5f), (0.7f, 0.5f), (-0.7f, -0.5f), (0.7f, -0.5f) })
        {
            var wheel = game.Build.Shape(PrefabType.Cylinder, new(x, 0.25f, z), body);
            wheel.GameObject1.Transform.EulerAngles = new(0, 0, 90);
            GEPositionHelpers.ResetPositionAndAngleFromTransforms(wheel, applyOnChildren: false);
            ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(wheel);
            game.Step(2);
            game.Click($"ElementCategoryButton_{(z > 0 ? frontWheels : CategoryType.PoweredWheels)}");
        }
        Assert.True(DataSaver.Instance.SaveCreationFromUI("Soapbox", null, false, true, false));
        game.Run(1);
    }

    private static Vector3 PlaceIn(GeneratedElement model, GeneratedElement part) =>
        model.GameObject1.Transform.InverseTransformPoint(part.GO1Position());

    private static Quaternion TurnIn(GeneratedElement model, GeneratedElement part) =>
        model.GameObject1.Transform.Rotation.Inverted * part.GameObject1.Transform.Rotation;
}
