/*
 * Plays the animation tools of the workshop as a player would and checks what the scene, the
 * selection and the undo history hold afterwards. Each test starts its own game through
 * GameDriver, clicks buttons by name, and lets time pass with Step, Run or WaitUntil before it
 * asserts, since motions and deletions take frames to show. The rotation tests share CreateSpin
 * and the Panel property; the frame tests open the animator panel and read the film from
 * AnimatorManager. The last ones call the motion and spreading tools directly. State lives in
 * singletons, so a test reaches it only while its own game is running.
 */
namespace Corvane.Tests.Tools;

public class AnimationTests
{
    /// <summary>
    /// Looked up again at each use, so no panel is kept from one game to the next.
    /// </summary>
    private static RotationAnimationsConfigPanel Panel => AnimationsManager.Instance.RotationAnimationsConfigPanel;

    [Fact]
    public void ASpinTurnsAboutTheChosenAxisAndUndoingThePlayPutsItBack()
    {
        using var game = GameDriver.InWorkshop();
        var cube = CreateSpin(game);

        // CreateSpin leaves the animation stopped, so this click starts it. An up vector that
        // stays put rules out a turn about X or Z, and the wide range, 90 give or take 30, leaves
        // room for frame timing.
        game.Click(FieldNames.PlayStopAnimationButton);
        game.Run(0.2f);
        ToolAssert.Near(Vector3.Up, cube.GameObject1.Transform.Up);
        Assert.InRange(cube.WorldAngle.EulerAngles.Y, 60, 120);

        // Play is the last step in the history, so one undo must both switch the panel off and
        // turn the cube back to its start.
        game.Undo();
        Assert.False(Panel.IsOn);
        ToolAssert.Near(Vector3.Forward, cube.GameObject1.Transform.Forward);
    }

    [Fact]
    public void WingsSwingBetweenZeroAndTheAngleAboutTheRotationCentre()
    {
        using var game = GameDriver.InWorkshop();
        var cube = CreateSpin(game);
        // With the centre one unit off the middle, the swing carries the cube around. A centre
        // that stays on the hinge in each frame then shows that the turn is about it and not about
        // the middle.
        cube.RotationCenterShift = Vector3.Right;
        var hinge = cube.RotationCenterWorldPosition;
        game.Click(FieldNames.SetWingsButton);
        game.Type(Panel.AngleInputField, "50");
        game.Press(Key.Enter);

        game.Click(FieldNames.PlayStopAnimationButton);
        game.Run(0.2f);
        List<float> angles = [];
        // The sixty frames have to take in both ends of the swing, or the least and greatest
        // angles below would fall short of 0 and 50.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The signed angle matters: a swing past zero to the other side gives a negative
            // minimum, which an unsigned angle would hide.
            angles.Add(Vector3.SignedAngle(Vector3.Forward, cube.GameObject1.Transform.Forward, Vector3.Up));
            ToolAssert.Near(hinge, cube.RotationCenterWorldPosition);
        }

        Assert.Equal(0, angles.Min(), 0.1f);
        Assert.Equal(50, angles.Max(), 0.1f);
    }

    [Fact]
    public void ShowingAnAnimationRecordsNothingAndPlayAlwaysStartsTheOneShown()
    {
        using var game = GameDriver.InWorkshop();
        var fast = CreateSpin(game);
        game.Click(FieldNames.PlayStopAnimationButton);
        game.Select(game.Build.Cube());
        // Clicked only while the panel is away, so the test holds whether or not selecting another
        // cube leaves it displayed.
        if (!Panel.IsPanelDisplayed)
            game.Click(FieldNames.ShowRotationAnimationConfigPanelButton);
        game.Click(FieldNames.CreateAnimationButton);
        // Gives the second animation a speed other than 30, so that the 30 read further down can
        // only belong to the first.
        game.Drag(Panel.SpeedSlider, 5);
        game.Click(FieldNames.PlayStopAnimationButton);
        Assert.Equal(2, AnimationsManager.Instance.GetRunningAnimations().Count);
        // Takes back the second play only. The first cube goes on spinning, and one step is left
        // to redo.
        game.Undo();
        // Copied, so that the later comparison is with the history as it was now and not with the
        // live collection.
        var recorded = CommandsManager.Instance.Commands.ToList();

        game.Click(FieldNames.PreviousRotationAnimationButton);

        Assert.Equal([fast], game.Selection);
        // Speed 30 and a panel that is on both describe the first animation, which was never
        // stopped; the second one has another speed and is off again.
        Assert.Equal((30, true), (Panel.CurrentSpeed, Panel.IsOn));
        Assert.Equal(recorded, CommandsManager.Instance.Commands);
        Assert.True(CommandsManager.Instance.ShouldRedoBeDisplayed());
    }

    /// <summary>The panel's arrows show another animation without a step in the history.</summary>
    [Fact]
    public void UndoTakesBackTheChangeOfTheAnimationThatWasChangedWhicheverIsShownNow()
    {
        using var game = GameDriver.InWorkshop();
        var first = CreateSpin(game);
        // Held here because CurrentAnimation changes with the selection, while the end of the test
        // needs the speeds of both.
        var firstAnimation = AnimationsManager.Instance.CurrentAnimation!;
        game.Select(game.Build.Cube());
        if (!Panel.IsPanelDisplayed)
            game.Click(FieldNames.ShowRotationAnimationConfigPanelButton);
        game.Click(FieldNames.CreateAnimationButton);
        var second = AnimationsManager.Instance.CurrentAnimation!;
        game.Drag(Panel.SpeedSlider, 5);
        // Without this check, a drag that changed nothing would let the final comparison with 30
        // pass.
        Assert.NotEqual(30, second.Speed);

        game.Click(FieldNames.PreviousRotationAnimationButton);
        Assert.Equal([first], game.Selection);
        // The last recorded step is the slider drag on the second animation, though the first is
        // shown. The undo must reach the second and leave the first at 30.
        game.Undo();

        Assert.Equal((30, 30), (firstAnimation.Speed, second.Speed));
        Assert.Equal(30, Panel.CurrentSpeed);
    }

    [Fact]
    public void FramesPlayInOrderAndNoElementChanges()
    {
        using var game = GameDriver.InWorkshop();
        // The cube that the workshop starts with is no frame of the film, so it is left out of the
        // expected order below.
        var bystander = game.Elements[0];
        game.Select(game.Build.Cube());
        game.Click(FieldNames.ShowAnimatorPanelButton);
        // Each new frame is selected when added and then raised by about 0.5, so height grows with
        // the place in the film. With the first cube that makes four frames, and sorting by Y
        // gives their expected order.
        for (var added = 0; added < 3; added++)
        {
            game.Click("AddFrameButton");
            game.LookAt(game.Selection[0].GO1Position(), 180, 10);
            game.DragHandle(FieldNames.MoveOnYButton, point => point + Vector3.Up * 0.5f);
        }
        var frames = AnimatorManager.Instance.Film.Frames;
        // Taken before playing, as the film must leave the place and colour of each element as
        // they were.
        var poses = game.Elements.ConvertAll(each => (each, each.GO1Position(), each.Color));
        Assert.Equal(game.Elements.Except([bystander]).OrderBy(each => each.GO1Position().Y), frames);

        game.Click("Frame0Button");
        game.Click("PlayFramesButton");
        for (var index = 0; index < 4; index++)
        {
            // T runs to 100 between two frames, so 50 is halfway. The index is checked too, as T
            // passes 50 once for each frame.
            game.WaitUntil(() =>
                AnimatorManager.Instance is { T: >= 50 } animator && animator.CurrentFrameIndex == index
            );
            // The remainder closes the loop: for index 3 the next frame is (3 + 1) % 4 = 0, so the
            // film glides from the last frame back to the first. The tolerance of 0.1 covers the
            // little that T may have gone past 50.
            var halfway = (frames[index].GO1Position() + frames[(index + 1) % 4].GO1Position()) / 2;
            ToolAssert.Near(halfway, Scene.Find("InBetweenFrame")!.Transform.Position, 0.1f);
        }

        game.Click("CloseAnimatorPanelButton");
        Assert.Equal(poses, game.Elements.ConvertAll(each => (each, each.GO1Position(), each.Color)));
        Assert.All(game.Elements, each => Assert.True(each.GameObject2.IsActiveInHierarchy));
    }

    [Fact]
    public void ALoneFrameShowsFaintAndTheEditedOneOfTwoOpaqueWithoutChangingTheirColours()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Build.Cube();
        game.Select(cube);
        game.Click(FieldNames.ShowAnimatorPanelButton);
        Assert.Equal(0.5f, Shown(cube));

        game.Click("AddFrameButton");
        var copy = AnimatorManager.Instance.Film.Frames[1];
        // The added copy is the selected frame and shows opaque, while the first stays at half.
        // Alone, the first was faint even though it was selected.
        Assert.Equal((0.5f, 1f), (Shown(cube), Shown(copy)));

        // The faintness is only in what is drawn: the colour stored on the elements keeps its full
        // alpha.
        Assert.Equal((1f, 1f), (cube.Color.A, copy.Color.A));

        // Reads the alpha from the scene object, not from the element's own Color, which is what
        // the test tells apart.
        static float Shown(GeneratedElement frame) => ColorAccessor.Instance.Get(frame.GameObject2).A;
    }

    [Fact]
    public void EveryPartOfAModelGlidesToItsPlaceInTheNextFrame()
    {
        using var game = GameDriver.InWorkshop();
        var (top, child) = game.Build.ParentAndChild();
        // A part two levels below the top, so that the test covers more than direct children.
        game.Build.Cube(new(-1, 1, 0), child);
        game.Select(top);
        game.Click(FieldNames.ShowAnimatorPanelButton);
        game.Click("AddFrameButton");
        // The last element is the new frame's copy of that deepest part. Only it moves, from
        // height 1 to 2, so halfway it must stand at 1 + (2 - 1) * 0.5 = 1.5.
        game.Elements[^1].SetRCPosition(new(-1, 2, 0));

        AnimatorManager.Instance.SetT(50);

        ToolAssert.Near(new(-1, 1.5f, 0), Scene.Find("InBetweenFrame")!.Transform.Children[^1].Position);
    }

    [Fact]
    public void UndoBringsADeletedFrameBackToItsPlace()
    {
        using var game = GameDriver.InWorkshop();
        game.Click(FieldNames.ShowAnimatorPanelButton);
        game.Click("AddFrameButton");
        game.Click("AddFrameButton");
        var film = AnimatorManager.Instance.Film;
        // The checks below still read frames[2] after the deletion, so they rely on this list
        // keeping its three entries when the film loses one.
        var frames = film.Frames;

        // Adding selects the newest frame, so one step back lands on the middle one. Deleting
        // there shows that undo restores the place as well as the frame.
        game.Click("PreviousFrameButton");
        game.Click("DeleteFrameButton");
        game.Run(1);
        Assert.Equal([frames[0], frames[2]], film.Frames);
        game.Undo();

        Assert.Equal(frames, film.Frames);
        Assert.True(frames[1].GameObject2.IsActiveInHierarchy);
    }

    /// <summary>
    /// A frame linked below another goes with it: one press of the delete button takes every frame, and the panel goes
    /// as it does when another tool takes them. Undo brings them back in sight.
    /// </summary>
    [Fact]
    public void DeletingTheFrameThatTheOthersHangFromPutsThePanelAway()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Build.Cube(new(1.5f, 0.5f, 0));
        game.LookAt(cube.GO1Position(), 180, 10, 8);
        game.Select(cube);
        game.Click(FieldNames.ShowAnimatorPanelButton);
        game.Click("AddFrameButton");
        // Sets the two frames apart on the screen, so that the linking drag below can start on one
        // and end on the other.
        game.DragHandle(FieldNames.MoveOnYButton, point => point + Vector3.Up * 1.5f);
        var frames = AnimatorManager.Instance.Film.Frames;
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.35f);
        // Dragging from the first frame to the second makes the first the parent, so deleting the
        // first takes both.
        game.Drag(game.ScreenPointOf(frames[0].GO2Position()), game.ScreenPointOf(frames[1].GO2Position()), 0.3f);
        Assert.Same(frames[0], frames[1].GetParentElement());

        game.Click("PreviousFrameButton");
        game.Click("DeleteFrameButton");
        game.Step(2);

        Assert.False(SceneParts.Get<AnimatorControllerMB>().Owner.IsActiveInHierarchy);
        Assert.Empty(game.TakeErrors());
        game.Undo();
        game.Run(1);
        Assert.All(frames, frame => Assert.True(frame.GameObject2.IsActiveInHierarchy));
    }

    /// <summary>
    /// The forward tool puts the frame in a steering box of its own, and a delete takes the box: the frame is gone at
    /// once, though it only vanishes when the shot lands, and undo brings it back with its box.
    /// </summary>
    [Fact]
    public void AFrameDeletedWithTheSteeringBoxAroundItLeavesTheFramesAtOnce()
    {
        using var game = GameDriver.InWorkshop();
        game.Select(game.Build.Cube());
        game.Click(FieldNames.ShowAnimatorPanelButton);
        for (var added = 0; added < 3; added++)
            game.Click("AddFrameButton");
        var film = AnimatorManager.Instance.Film;
        // A copy, since the film drops the deleted frame at once and the test still needs all four
        // in order.
        var frames = film.Frames.ToList();
        game.Click("Frame2Button");
        ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        game.Step(2);
        // Makes sure that the box is there; otherwise the deletion would be that of a plain frame.
        Assert.True(frames[2].GetParentElement()!.IsInvisiblePrefab);

        // From afar, so that the shot flies for a while.
        game.LookAt(frames[2].GO1Position(), 180, 10, 20);
        game.Click("DeleteFrameButton");
        Assert.Equal([frames[0].Id, frames[1].Id, frames[3].Id], film.Frames.Select(each => each.Id));
        Assert.Equal([frames[3]], game.Selection);
        // Using another frame's button while the shot flies must not disturb the deletion: the
        // frame is out of the film but not yet removed.
        game.Click("Frame1Button");
        Assert.False(frames[2].IsRemoved);
        // The button acts on its release: the shot lands in between.
        game.MouseDownAt(game.Reach(game.FindButton("Frame2Button")));
        // Of the three frames left, Frame2Button now stands for frames[3]. The removal falls
        // between press and release, and the release must still select that frame.
        game.WaitUntil(() => frames[2].IsRemoved);
        game.MouseUp();

        Assert.Empty(game.TakeErrors());
        Assert.Equal([frames[3]], game.Selection);

        game.Undo();
        Assert.Equal(frames, film.Frames);
    }

    /// <summary>
    /// Saving first, then beginning a new creation from the shelf, takes every frame away: the panel goes with them at
    /// once, as a press on a frame's button in the next frame would select an element of the creation that was left.
    /// </summary>
    [Fact]
    public void ANewCreationAfterTheSavePutsTheFramesAwayAtOnce()
    {
        using var game = GameDriver.InWorkshop();
        game.Select(game.Build.Cube());
        game.Click(FieldNames.ShowAnimatorPanelButton);
        game.Click("AddFrameButton");
        var frames = AnimatorManager.Instance.Film.Frames.ToList();
        game.Click(FieldNames.ShowPrefabsButtonR);
        game.Click("ShowInventoryButton");
        game.Run(0.5f);
        game.Click("Category_0_Humans");
        game.Step(2);
        game.Click(ScenesManager.Instance.InventoryMB.Widgets.StartNewCreationButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.Click("SaveModelButton");
        // The checks follow with no further step, so the panel has to be gone in the very frame in
        // which the elements are.
        game.WaitUntil(() => !AnimatorElementsAccessor.IsPresent(frames[1]));

        Assert.False(SceneParts.Get<AnimatorControllerMB>().Owner.IsActiveInHierarchy);
        Assert.DoesNotContain(Scene.FindAll<UiButton>(), each => each.IsLive && each.Owner.Name == "Frame1Button");
        game.Run(1);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The frames of a part go with the model that the delete tool takes away: a new frame was made inside the falling
    /// model and selected, and the walking button then looked for the model on its way out. Undo brings every frame back
    /// in sight.
    /// </summary>
    [Fact]
    public void TheFramesOfAPartGoWithTheDeletedModelAndComeBackInSightWithUndo()
    {
        using var game = GameDriver.InWorkshop();
        ParentChildAccess.Instance.ApplyToChildren = true;
        var top = game.Build.Cube(new(1.5f, 0.5f, 0));
        var part = game.Build.Cube(new(1.5f, 1.5f, 0), top);
        game.LookAt(top.GO1Position(), yaw: 180, pitch: 10, distance: 40);
        game.Select(part);
        game.Click(FieldNames.ShowAnimatorPanelButton);
        game.Click("AddFrameButton");
        game.Click("AddFrameButton");
        var frames = AnimatorManager.Instance.Film.Frames;

        game.ChooseTool(ToolModeType.Delete);
        game.Click(top);
        // Going on while the model is still on its way out is the point: the panel and the
        // selection must be cleared before the removal is done.
        game.WaitUntil(() => top.IsGettingRemoved);
        game.Step(2);

        Assert.False(Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == "AddFrameButton"));
        Assert.Null(SelectedElements.Instance.GetFirstSelectedElement());
        // Taking control looks for a selected model, and must log no error when there is none.
        ViewManager.Instance.TakeCharacterControl();
        Assert.Empty(game.TakeErrors());
        game.WaitUntil(() => top.isRemoved);
        game.Undo();
        game.Run(1);
        Assert.All(frames, frame => Assert.True(frame.GameObject2.IsActiveInHierarchy));
    }

    /// <summary>
    /// A spinning shape whose group is deleted stays until the shot at the group arrives. The button that selects the
    /// first animated element chose it meanwhile, and the group's switch then moved the selection to the group on its
    /// way out.
    /// </summary>
    [Fact]
    public void TheShapeOfAGroupOnItsWayOutIsNotChosenForItsAnimation()
    {
        using var game = GameDriver.InWorkshop();
        var (group, shape) = SelectingAndCreatingTests.SelectALoneShapeOfAGroupFromAfar(game);
        CreateSpin(game);
        game.Click("CloseRotationAnimationConfigPanelButton");
        game.Click(FieldNames.DeleteSelectedElementsButton);
        // The test means something only between the delete and the arrival of the shot, so this
        // state is checked first.
        Assert.True(group.IsGettingRemoved && shape.IsActive, "the group falls on its way out, with its shape");

        ParentChildAccess.Instance.ApplyToChildren = false;
        RunMode.Instance.ExecuteButtonAction(ButtonId.SelectElementContainingTheFirstAnimation);
        Assert.False(shape.IsSelected);
        // Switches the setting back on, which would move a selected shape's selection to its
        // group; with nothing selected it must stay empty.
        ParentChildAccess.Instance.SwitchApplyToChildren();

        Assert.Empty(SelectedElements.Instance.GetActiveSelectedElements());
        Assert.Empty(game.TakeErrors());
        game.WaitUntil(() => shape.isRemoved);
    }

    [Fact]
    public void StoppingAMotionKeepsWhatWasEditedSinceTheLastOne()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        var mechanics = SceneParts.Get<MechanicsConfigurationMB>();
        mechanics.Data = new() { MechanicType = MechanicType.Translation, ShouldStartOnTheBeat = false };

        // The second place differs from the first, so a stop that restored the place of the
        // earlier motion would fail on the second round.
        foreach (var place in (Vector3[])[new(0, 1, 0), new(0, 2, 1)])
        {
            cube.SetRCPosition(place);
            mechanics.AnimateSelectedElement();
            game.Run(0.5f);
            // Both places have X at 0, so an X near 0.5 shows that the motion really ran before it
            // is stopped.
            Assert.InRange(cube.GO1Position().X, 0.3f, 0.7f);
            mechanics.StopMechanics();
            ToolAssert.Near(place, cube.GO1Position());
        }
    }

    [Fact]
    public void SpreadingElementsApartStoresTheirNewPlaces()
    {
        using var game = GameDriver.InWorkshop();
        var child = game.Build.Cube(new(2, 0.25f, 0), game.Elements[0]);

        ExtenderAnimator.Instance.ExtendEveryElement(1);

        ToolAssert.Near(new(3, 0.25f, 0), child.GO1Position());
        // Checks the two ways of reading an element's place against each other, so that none was
        // moved in the scene alone.
        Assert.All(game.Elements, each => ToolAssert.Near(each.GO1Position(), each.RealCenterWorldPosition));
    }

    /// <summary>
    /// Creates an animation about Y and returns the element it belongs to, read from the selection
    /// after the clicks. It does not start it: callers press play themselves.
    /// </summary>
    private static GeneratedElement CreateSpin(GameDriver game)
    {
        game.Click(FieldNames.ShowRotationAnimationConfigPanelButton);
        game.Click(FieldNames.CreateAnimationButton);
        game.Click(FieldNames.SetRotationAnimationAxisToY);
        return game.Selection[0];
    }
}
