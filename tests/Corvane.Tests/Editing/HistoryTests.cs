/*
 * Exercises the undo history through the editor's own clicks, drags and tools: what one undo takes
 * back, what a redo gives again, and what a new edit, a refusal or an exception leaves in the
 * command list. Many tests take a snapshot or note a parent, make a change, undo or redo it, and
 * compare. The tests on steering groups also follow a group that loses its only shape, is cleared
 * away and has to return with it. Scripted commands serve where only the history's own bookkeeping
 * matters.
 */
namespace Corvane.Tests.Editing;

public sealed class HistoryTests : EditingTest
{
    [Fact]
    public void UndoTakesBackTheLastCubeRedoReturnsItAndANewEditDropsTheRedo()
    {
        var first = Game.CreateAt(Game.ScreenPointOf(new Vector3(1, 0, 0)));
        var second = Game.CreateAt(Game.ScreenPointOf(new Vector3(-1, 0, 0)));

        Game.Undo();
        Assert.Equal([Cube, first], Game.Elements);
        Game.Redo();
        Assert.Equal([Cube, first, second], Game.Elements);

        Game.Click("UndoButtonR");
        Game.Run(1);
        var third = Game.CreateAt(Game.ScreenPointOf(new Vector3(1, 0, -1)));
        // This redo has nothing to return, because creating the third cube dropped the second one
        // from the redo tail.
        Game.Redo();
        Assert.Equal([Cube, first, third], Game.Elements);
        Assert.False(CommandsManagerGO.Instance.RedoShouldBeDisplayed);
    }

    /// <summary>
    /// The line came back, a while after saying "Undo", to the title it had before: "1 shape selected", over an undone
    /// selection or an undone shape. It speaks of the selection as it is after the undo, and after the redo.
    /// </summary>
    [Fact]
    public void TheInfoLineComesBackAfterAnUndoToWhatIsSelectedThen()
    {
        var line = InfoManagerMB.Instance.InfoTextFieldL;
        var created = Game.CreateAt(Game.ScreenPointOf(new Vector3(1, 0, 0)));
        Game.Run(7);
        Assert.Equal([created], Game.Selection);
        Assert.StartsWith("1 shape selected.", line.Text);

        Game.Undo();
        Assert.Empty(Game.Selection);
        // The run outlasts the message that the undo puts on the line. The created shape was the
        // whole selection, so with it gone the line must return to the hint and not to the count.
        Game.Run(7);
        Assert.Equal("Click a shape to select it", line.Text);

        Game.Redo();
        Game.Run(7);
        Assert.StartsWith("1 shape selected.", line.Text);
    }

    /// <summary>
    /// A child presses the undo button again and again, or holds it down, at one spot: once there is nothing left to
    /// undo, the redo button came into that spot, and the next press or the held one brought the cube back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PressingAtTheUndoButtonsSpotOnlyEverUndoes(bool held)
    {
        Game.CreateAt(Game.ScreenPointOf(new Vector3(1, 0, 0)));
        // The point is taken once, while the undo button is shown, because the presses must go to
        // this fixed spot whatever button stands there later.
        var spot = Game.FindButton(FieldNames.UndoButtonR).Rect.ScreenCenter;

        if (held)
        {
            Game.MouseDownAt(spot);
            Game.Run(3);
            Game.MouseUp();
            Game.Run(1);
        }
        else
            for (var press = 0; press < 4; press++)
            {
                // The first press takes the cube back, and the other three land on the same spot
                // with nothing left to undo.
                Game.Click(spot);
                Game.Run(1);
            }

        Assert.Equal([Cube], Game.Elements);
        Assert.True(History.IsFirstCommand());
    }

    [Fact]
    public void TheUndoAndRedoButtonsStayWhereTheyAreWhenTheOtherComesOrGoes()
    {
        Game.CreateAt(Game.ScreenPointOf(new Vector3(1, 0, 0)));
        Game.CreateAt(Game.ScreenPointOf(new Vector3(-1, 0, 0)));
        Game.Undo();
        // Two creations and one undo leave both buttons shown, so both places can be read. The
        // next undo leaves only redo to offer, and the two redos after it leave only undo.
        var (undo, redo) = (Place(FieldNames.UndoButtonR), Place(FieldNames.RedoButtonR));

        Game.Undo();
        Assert.Equal(redo, Place(FieldNames.RedoButtonR));
        Game.Redo();
        Game.Redo();
        Assert.Equal(undo, Place(FieldNames.UndoButtonR));

        Rect Place(string button)
        {
            Game.Run(0.1f);
            return Game.FindButton(button).Rect.ScreenRect;
        }
    }

    [Fact]
    public void UndoWhileAShapeIsStillFlyingLeavesTheToolUsable()
    {
        Game.ChooseTool(ToolModeType.CreateElements);
        Game.Click("CreateElementButton");
        // Confirms that the creation is still under way, or the undo below would only take back a
        // finished shape.
        Assert.True(CreateLineExecutor.IsCreating);

        Game.Undo();
        Game.Run(1);
        Assert.Equal([Cube], Game.Elements);

        Game.CreateAt(Game.ScreenPointOf(Cube));
        Assert.Equal(2, Game.Elements.Count);
    }

    [Fact]
    public void AThreeSecondDragIsOneUndo()
    {
        var start = Cube.GO2Position();
        var grip = GameDriver.PointOnHandle("MoveOnXButton");

        Game.Drag(Game.ScreenPointOf(grip), Game.ScreenPointOf(grip + Vector3.Right * 0.75f), seconds: 3);
        // The drag is steered through screen points, so its end may be off by 0.07, while the pose
        // after the undo must match within the default 0.002.
        AssertNear(start + Vector3.Right * 0.75f, Cube.GO2Position(), 0.07f);
        // The long drag leaves several commands in the list, yet the single undo below must go
        // back over them all to the start.
        Assert.True(History.Commands.Count > 1);

        Game.Undo();
        AssertNear(start, Cube.GO2Position());
        Assert.True(History.IsFirstCommand());
    }

    [Fact]
    public void UndoingADeleteRestoresParentAndPoseAndDeletingAgainLasts()
    {
        var (parent, child) = Game.Build.ParentAndChild();
        var before = new SavedElements();
        Game.ChooseTool(ToolModeType.Delete);

        Game.Click(child);
        Game.WaitUntil(() => child.isRemoved);
        Game.Undo();
        Assert.Same(parent, child.GetParentElement());
        before.AssertUnchanged("after undo");

        // Deleting the selection is the only change since the last save.
        Game.ChooseTool(ToolModeType.MouseSelection);
        Game.Select(child);
        AutoSaver.Instance.AutoSave();
        // The flag is cleared after the save, so finding it set further down can only come from
        // the delete.
        DataSaver.Instance.ResetSomethingHasChanged();
        Game.Click("DeleteSelectedElementsButton");
        Assert.True(DataSaver.Instance.HasSomethingChanged);
        Game.Restart();
        Game.ComeBack();
        // Two shapes of half size are left after the reload; a child that had come back would add
        // a further entry.
        Assert.Equal([0.5f, 0.5f], Game.Elements.Select(each => each.StandardWorldScale.X));
    }

    [Fact]
    public void UndoAndRedoCountAsChanges()
    {
        Game.CreateAt(Game.ScreenPointOf(Cube));
        // The flag is reset before each step, so the redo has to set it by itself and cannot pass
        // on what the undo left.
        foreach (var step in new Action[] { Game.Undo, Game.Redo })
        {
            DataSaver.Instance.ResetSomethingHasChanged();
            step();
            Assert.True(DataSaver.Instance.HasSomethingChanged);
        }
    }

    [Theory]
    [InlineData(ToolModeType.Delete)]
    [InlineData(ToolModeType.Paint)]
    public void UndoCancelsAShotThatIsStillOnItsWay(ToolModeType tool)
    {
        // The cube stands far off so that the shot needs time to arrive and the undo can come
        // before it lands.
        var far = Game.Build.Cube(new(-6, 1, -30), size: 2);
        var before = new SavedElements();
        Game.ChooseTool(tool);
        ParametersValuesManager.Instance.SaveColorInParams(new(1, 0, 0), updateSelectedElements: false);

        Game.Click(far);
        // The command is already in the history although the shot has not landed: the cube is not
        // removed, and its red is still below the 1 of the chosen paint.
        Assert.True(History.ShouldUndoBeDisplayed() && !far.isRemoved && far.Color.R < 1);
        Game.Undo();
        // A shot that was not cancelled would have time to land during this run, and the checks
        // below would then catch it.
        Game.Run(3);

        before.AssertUnchanged("after undo");
        Assert.True(far.GameObject2.IsActiveInHierarchy);
    }

    [Fact]
    public void UndoingADeleteRestoresPhysicsChainNameAndResidents()
    {
        var (house, follower) = (Game.Build.Cube(new(-1, 2, 0)), Game.Build.Cube());
        house.SetKinematic(KinematicType.ZeroGravity);
        LinkSnapshot.SetReactionParent(follower, house.Id);
        LocationsManager.Instance.AddLocation(house.Id, "Mill");
        ItemsManager.Instance.CreateAndAddItem(Cube.Id, null);
        var places = ItemsManager.Instance.Items[Cube.Id].Locations;
        places.SetHomeLocation(house.Id);
        places.SetLeisureLocation(house.Id);
        var before = new SavedElements();

        Game.Select(house);
        Game.Click("DeleteSelectedElementsButton");
        Game.Run(1);
        // Deleting the house also takes it away as a home. The same places object is read again
        // after the undo, which must put the home and the leisure place back into it.
        Assert.False(places.HasAHouse());
        Game.Undo();

        before.AssertUnchanged("after undo");
        Assert.Equal("Mill", LocationsManager.Instance.GetLocation(house.Id)?.LocationName);
        // A work place was not set, so it must still be missing: the undo restores the two roles
        // that the house had and adds no third.
        Assert.Equal(
            (house.Id, false, house.Id),
            (places.GetHomeLocationId(), places.HasAWork(), places.GetLeisureLocationId())
        );
    }

    [Fact]
    public void UndoingGravityPutsAFallenPartBackOnItsModel()
    {
        var floating = Game.Build.Cube(new(-1, 1.5f, 0));
        var before = new SavedElements();
        Game.Select(floating);
        ParametersValuesManager.Instance.SaveKinematicTypeInParams(KinematicType.Gravity, true);
        // Waits for a real fall, from a height of 1.5 to below 0.5, so that the undo has a changed
        // position to restore as well as the gravity setting.
        Game.WaitUntil(() => floating.GO2Position().Y < 0.5f);

        Game.Undo();

        before.AssertUnchanged("after undo");
    }

    [Fact]
    public void WhatIsRefusedLeavesNothingToUndo()
    {
        // An element cannot become its own parent, so the factory answers false and saves no
        // command.
        Assert.False(
            ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(
                Cube,
                Cube.Id
            )
        );
        // Selecting with no arguments empties the selection, so playing and stopping have nothing
        // to turn. The three refused calls together leave a single error and an empty history.
        Game.Select();
        RotationAnimationsCommandsFactory.Instance.PlayAnimationCommandAndSave();
        RotationAnimationsCommandsFactory.Instance.StopAnimationCommandAndSave();

        Assert.Single(Game.TakeErrors());
        Assert.Empty(History.Commands);
    }

    [Fact]
    public void ACommandThatThrowsDoesNotJamTheHistory()
    {
        // Executing this command succeeds; the exception comes only from its undo, where the given
        // action runs.
        History.ExecuteAndSaveCommand(new Scripted(() => throw new InvalidOperationException()));

        Assert.Throws<InvalidOperationException>(History.Undo);

        // The exception reaches the caller, but the history must still drop its busy flag and step
        // back past the command, or it would stay jammed on it.
        Assert.False(History.IsUndoingOrRedoing);
        Assert.True(History.IsFirstCommand());
    }

    [Fact]
    public void ANewCommandCutsARedoTailOfAnyLength()
    {
        // The one undo below goes back over this whole run, as it does over the commands of a
        // drag, so the redo tail is 100,005 commands long and the new command must end up alone in
        // the list.
        for (var i = 0; i < 100_005; i++)
            History.ExecuteAndSaveCommand(new Scripted(() => { }));
        History.Undo();
        var last = new Scripted(() => { });

        History.ExecuteAndSaveCommand(last);

        Assert.Equal([last], History.Commands);
    }

    [Fact]
    public void OneUndoTakesBackAParentChosenByATouchAndOneRedoGivesItAgain()
    {
        var other = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        Game.Select(other);
        // The parent is found from a screen point, as a touch would find it. The single undo must
        // remove the link and leave the other cube in place.
        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand(Game.ScreenPointOf(Cube));
        Assert.Same(Cube, other.GetParentElement());

        Game.Undo();
        Assert.False(other.HasAParent());
        Game.Redo();
        Assert.Same(Cube, other.GetParentElement());
    }

    /// <summary>The facing slider turns the model itself, which is saved, so its undo must not wait for the tool.</summary>
    [Fact]
    public void TurningTheFrontOfAModelIsUndoneAndRedoneAfterTheFacingToolIsLeft()
    {
        var group = Game.Build.Shape(PrefabType.Invisible, new(1.5f, 0.25f, 0));
        Game.Build.Cube(new(1.5f, 0.25f, 0), group);
        Game.Build.Cube(new(1.5f, 0.75f, 0), group);
        Game.Select(group);
        ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        Game.Run(0.1f);
        // Taken after the tool has opened, so that anything the opening itself changes does not
        // count as part of the turn.
        var before = new SavedElements();
        var slider = ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ForwardDirectionAngleSlider;

        // The slider is set twice within one use of the tool, and the one undo must go back past
        // both angles, 90 and 40, to the start.
        slider.Value = 40;
        slider.Value = 90;
        Game.Run(0.1f);
        Game.Click(FieldNames.StopDefineForwardDirectionModeButton);
        Game.Run(0.5f);
        var turned = new SavedElements();

        Game.Undo();
        before.AssertUnchanged("after undo");
        Game.Redo();
        turned.AssertUnchanged("after redo");
    }

    /// <summary>
    /// A command that touches no element and only runs the given action when it is undone, so that
    /// a test can fill the history or make an undo fail.
    /// </summary>
    private sealed class Scripted(Action undo) : Command(ActionCommandType.Position)
    {
        public override bool Execute() => true;

        public override void UnExecute() => undo();

        public override void ReExecute() { }
    }

    /// <summary>An empty group would be an invisible box that still catches clicks.</summary>
    [Theory]
    [InlineData("gravity")]
    [InlineData("delete")]
    [InlineData("undo")]
    public void ASteeringGroupLeftWithoutItsShapeIsClearedAwayAndComesBackWithIt(string emptiedBy)
    {
        var shape = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(shape);
        var group = shape.GetParentElement()!;
        var before = new SavedElements();
        // Else the edits would go to the group, which holds nothing else.
        ParentChildAccess.Instance.ApplyToChildren = false;

        switch (emptiedBy)
        {
            case "gravity":
                Game.Select(shape);
                ParametersValuesManager.Instance.SaveKinematicTypeInParams(KinematicType.Gravity, true);
                break;
            case "delete":
                Game.Select(shape);
                Game.Click("DeleteSelectedElementsButton");
                Game.WaitUntil(() => shape.isRemoved);
                break;
            default:
                Game.Undo();
                break;
        }
        // Gravity empties the group too, since the shape leaves it to fall. In all three cases the
        // group then holds nothing and must be gone after this short run.
        Game.Run(0.1f);
        Assert.True(group.isRemoved);

        // The way back depends on how the group was emptied: a shape taken away by an undo returns
        // with a redo, while gravity and deletion are edits to be undone.
        if (emptiedBy == "undo")
            Game.Redo();
        else
            Game.Undo();
        before.AssertUnchanged($"after the {emptiedBy} was taken back");
    }

    /// <summary>
    /// A figure that already stands alone in its steering group is turned in that group. A second one took it out of the
    /// first behind the history's back: the first was cleared away after the latest selection, and undoing that
    /// selection brought it back empty and selected it. A group hung on another shape comes off it, as a new one would.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheForwardToolKeepsAFigureInTheSteeringGroupThatItAlreadyHas(bool groupHungOnAShape)
    {
        var shape = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(shape);
        var group = shape.GetParentElement()!;
        shape.CategoryType = CategoryType.CharactersAndCreatures;
        // In this case the group starts as a child of the cube, and the trunk check further down
        // holds only if the tool has taken it off again.
        if (groupHungOnAShape)
            Assert.True(group.ParentGroup.UpdateParentElement(Cube.Id));
        Game.ChooseTool(ToolModeType.MouseSelection);
        Game.Select(group);
        Game.Click(Cube);
        Assert.True(History.IsLastCommandADeselect());
        // Marks the last command that the click on the cube left. The loop at the end undoes until
        // the index is below this mark, and its limit of five makes a stuck history fail the test
        // instead of hanging it.
        var selecting = History.CommandIndex;

        Game.Select(shape);
        var place = shape.GO2Position();
        ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        Game.Run(0.1f);
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ForwardDirectionAngleSlider.Value = 90;
        Game.Run(0.1f);
        Game.Click(FieldNames.StopDefineForwardDirectionModeButton);
        Game.Run(0.5f);
        Assert.Same(group, shape.GetParentElement());
        Assert.False(group.isRemoved);
        Assert.True(group.IsATrunkElement());
        // The slider's 90 must appear as a turn of the group's own transform, within half a
        // degree, while the shape inside keeps its position.
        Assert.Equal(90, group.GameObject1.Transform.EulerAngles.Y, 0.5f);
        AssertNear(place, shape.GO2Position());

        // The turn first, then the selection.
        for (var undos = 0; undos < 5 && History.CommandIndex >= selecting; undos++)
            Game.Undo();
        Game.Run(0.1f);
        Assert.Empty(Game.TakeErrors());
        Assert.Same(group, shape.GetParentElement());
        Assert.Contains(group, Game.Selection);
    }

    [Fact]
    public void ASelectedGroupThatIsClearedAwayLeavesTheSelectionAndTakesItsButtons()
    {
        var shape = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(shape);
        var group = shape.GetParentElement()!;
        Game.Select(group);
        // Shows that the selected group did bring a live export button; otherwise its absence at
        // the end would prove nothing.
        Assert.True(Game.FindButton(FieldNames.ExportModelButton).IsLive);

        Game.Undo();
        Game.Run(0.1f);

        Assert.True(group.isRemoved);
        Assert.False(group.isSelected);
        Assert.DoesNotContain(
            FieldNames.ExportModelButton,
            Scene.FindAll<UiButton>().Where(each => each.IsLive).Select(each => each.Owner.Name)
        );
    }

    [Fact]
    public void RedoingAShapeWhoseSteeringGroupWasClearedAwayKeepsItInTheCreation()
    {
        var shape = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(shape);
        var group = shape.GetParentElement()!;
        Assert.True(group.IsInvisiblePrefab);
        var before = new SavedElements();

        // A save while the shape is undone clears its empty group away.
        Game.Undo();
        // This snapshot is made for its side effect: building it saves the creation, which clears
        // the empty group, so it has to come before the check on the group.
        Assert.False(new SavedElements().IsEmpty);
        Assert.True(group.isRemoved);
        Game.Redo();

        Assert.False(shape.isRemoved);
        Assert.False(shape.GetParentElement() is { isRemoved: true });
        before.AssertUnchanged("after redo");
    }

    /// <summary>
    /// A group cleared away after an older command is put back when that command is undone; a shape that comes back
    /// into it meanwhile, by a revival, must keep it when that command is redone, or the shape is left under nothing.
    /// </summary>
    [Fact]
    public void RedoingPastAGroupThatWasClearedAwayKeepsItWhileItHoldsAShapeAgain()
    {
        // This is the older command after which the group will be cleared away; it leaves
        // something to undo once the shape's creation has been undone.
        History.ExecuteAndSaveCommand(new Scripted(() => { }));
        var shape = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(shape);
        var group = shape.GetParentElement()!;
        Game.Undo();
        Game.Run(0.1f);
        Assert.True(group.isRemoved);
        Game.Undo();
        Game.Run(0.1f);

        // Brings the shape back directly, without an undo or redo, and its group must be there
        // with it. The redo that follows passes the point where the group was once cleared, and
        // must leave it alone now that it holds a shape.
        GeneratedElementsManager.Instance.SetElementAsRemoved(shape.Id, false, true);
        Assert.False(group.isRemoved);
        Game.Redo();
        Game.Run(0.1f);

        Assert.False(shape.isRemoved || group.isRemoved);
        Assert.Same(group, shape.GetParentElement());
    }

    /// <summary>
    /// A figure that wanders loses its agent when it goes, whether its creation is undone or it is deleted. Brought back,
    /// its item still says that it wanders, and so it does again once the pause that each edit gives is over.
    /// </summary>
    [Theory]
    [InlineData("redo")]
    [InlineData("undo")]
    public void AWanderingFigureThatIsTakenAwayAndBroughtBackWandersAgain(string broughtBackBy)
    {
        var figure = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        figure.CategoryType = CategoryType.CharactersAndCreatures;
        Game.Select(figure);
        Assert.NotNull(ItemsManager.Instance.GetOrCreateItemIfDoesNotExistFromSelectedElement());
        BehaviorsMB.Instance.SetBehavior(BehaviorType.Automatic);
        // The behaviour is chosen for the figure, but the agent belongs to a box that becomes its
        // parent, so the wait covers both the box and its agent.
        Game.WaitUntil(() => figure.GetParentElement() is { } box && box.HasAnAgent());
        var box = figure.GetParentElement()!;
        Game.Select();
        // Past the pause that the deselection gave, so that only the return can set it off again.
        Game.Run(9);
        Assert.True(NavMeshAgentsManager.Instance.IsMovingHasAnActiveAgent(box));

        if (broughtBackBy == "redo")
            Game.Undo();
        else
        {
            Game.ChooseTool(ToolModeType.Delete);
            Game.LookAt(figure.GO2Position(), 0, 30, distance: 6);
            Game.Click(figure);
        }
        Game.WaitUntil(() => box.isRemoved);
        Assert.False(box.HasAnAgent());
        if (broughtBackBy == "redo")
            Game.Redo();
        else
            Game.Undo();
        Game.Select();

        Assert.False(box.isRemoved);
        // The return gives a pause of its own, so movement is awaited for up to ten seconds and
        // not expected at once.
        Game.WaitUntil(() => NavMeshAgentsManager.Instance.IsMovingHasAnActiveAgent(box), seconds: 10);
        Assert.Equal(BehaviorType.Automatic, ItemsManager.Instance.GetItem(box.Id)?.ItemState.BehaviorType);
    }

    [Fact]
    public void RedoingACopyThatWasWalkedKeepsItInItsSteeringGroup()
    {
        Game.LookAt(Cube.GO1Position(), 205, 25);
        Game.Click(FieldNames.DuplicateSelectedElementsButton);
        Game.Run(1);
        // The duplicates are offered as previews, and this click picks the highest. The check
        // below then proves that just one new element came of it.
        Game.Click(ElementsDuplicator.Instance.DuplicatedElements.MaxBy(preview => preview.GO2Position().Y)!);
        Game.Run(0.5f);
        var copy = Assert.Single(Game.Elements.Except([Cube]));
        Game.Click(FieldNames.NavigationViewButton);
        Game.Run(1);
        // The navigation view has put the copy under an invisible group, so the redo has to cope
        // with a parent that the copy did not have when it was created.
        Assert.True(copy.GetParentElement() is { IsInvisiblePrefab: true });

        Game.Undo();
        Game.Redo();

        Assert.False(copy.isRemoved);
        Assert.False(copy.GetParentElement() is { isRemoved: true });
        Assert.False(new SavedElements().IsEmpty);
    }
}
