namespace Corvane.Tests.Editing;

/// <summary>Editing a model that walks.</summary>
public sealed class FigureEditingTests : EditingTest
{
    private readonly GeneratedElement figure;

    public FigureEditingTests()
    {
        Game.ChooseTool(ToolModeType.CreateElements);
        PrefabsManager.Instance.UseModelAsAShape("H_BoxBoy", true, true, true);
        figure = Game.CreateAt(Game.ScreenPointOf(new Vector3(1.2f, 0, -1)));
    }

    private GeneratedElement Head => Game.Elements.Single(each => each.CategoryType == CategoryType.Heads);

    [Fact]
    public void AFigureThatIsUndoneNeverSetsOff()
    {
        Game.Undo();
        Game.Run(3);

        Assert.Equal([Cube], Game.Elements);
        Assert.False(figure.HasAnAgent());
    }

    /// <summary>The figure falls from the box that it came in, and undo once left it standing beside the empty box.</summary>
    [Fact]
    public void LosingItsHeadEndsAWalkingFigureAndUndoRevivesIt()
    {
        var parents = Game.Elements.ToDictionary(each => each, each => each.ParentId);
        Game.WaitUntil(() => figure.IsMoving(out _));
        Game.ChooseTool(ToolModeType.Delete);
        Game.LookAt(Head.GO2Position(), yaw: 180, pitch: 10);

        Game.Click(Head);
        Game.WaitUntil(() => figure.isRemoved);
        Game.Undo();
        Game.Run(2);

        Assert.Equal(parents, Game.Elements.ToDictionary(each => each, each => each.ParentId));
        Assert.True(figure.IsMoving(out _));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A figure that loses its head vanishes a moment later with all its parts. A lesson started in that moment put the
    /// creation away first, and the figure's removal then looked for its parts among the lesson's elements: the top went
    /// alone, and its parts stood on under it, which the next save found without their parent.
    /// </summary>
    [Fact]
    public void AFigureShotDeadJustBeforeALessonGoesWithAllItsParts()
    {
        var (parents, _) = ShootTheHeadOff();
        Game.Run(0.1f);
        Assert.True(figure.IsFallingDead);

        TutoHelpMB.Instance.HelpButton();
        Game.Run(0.3f);
        SceneParts.Get<AnimationControllerMB>().PlayAnimationButton();
        Game.Run(1.5f);
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        SceneParts.Get<AnimationControllerMB>().StopAnimation();
        Game.Run(1);

        Assert.All(parents.Keys.Where(each => each != Cube), each => Assert.True(each.isRemoved, $"{each.Id}"));
        Assert.False(Cube.isRemoved);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// Shoots the walking figure's head off with the delete tool, and gives each element's parent from before, and a
    /// part of the figure still linked to another of its parts.
    /// </summary>
    private (Dictionary<GeneratedElement, int> Parents, GeneratedElement Part) ShootTheHeadOff()
    {
        var parents = Game.Elements.ToDictionary(each => each, each => each.ParentId);
        Game.WaitUntil(() => figure.IsMoving(out _));
        Game.ChooseTool(ToolModeType.Delete);
        Game.LookAt(Head.GO2Position(), yaw: 180, pitch: 10);
        Game.Click(Head);
        var part = parents.Keys.First(each =>
            each.IsActive && each.ParentId != 0 && each.ParentId != figure.Id && each.GetParentElement()!.IsActive
        );
        return (parents, part);
    }

    /// <summary>
    /// A figure that has lost its head takes its parts away a moment later, after whatever came since in the history. A
    /// link cut meanwhile once left an undo with a parent that was gone, and a shape hung under a part went with the
    /// figure; its parts now keep their links until they go, and the link of one is not offered to be cut.
    /// </summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("drag from a part")]
    [InlineData("drag to a part")]
    [InlineData("detach a part")]
    [InlineData("touch from a part")]
    [InlineData("touch to a part")]
    public void TheLinksOfAFigureThatFallsDeadStayAsTheyAreAndUndoBringsItBack(string change)
    {
        var (parents, part) = ShootTheHeadOff();
        var before = History.CommandIndex;

        switch (change)
        {
            case "cut":
                ParentingManager.Instance.UpdateSelectedConnection(part.Id);
                Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
                Assert.False(InGameUIHandler.Instance.IsVisible(FieldNames.RemoveParentingConnectionButton));
                break;
            case "drag from a part":
                new ShowParentingLineOnDragging(part).AssignNewParent(Cube);
                break;
            case "drag to a part":
                new ShowParentingLineOnDragging(Cube).AssignNewParent(part);
                break;
            default:
                var (selected, touched) = change switch
                {
                    "detach a part" => (part, Constants.TrunkId),
                    "touch from a part" => (part, Cube.Id),
                    _ => (Cube, part.Id),
                };
                Game.ChooseTool(ToolModeType.MouseSelection);
                Game.Select(selected);
                Game.Click(FieldNames.MoreActionsButton);
                Game.Click(FieldNames.ParentParameterButtonR);
                Assert.True(figure.IsFallingDead);
                if (touched == Constants.TrunkId)
                    Game.Click(FieldNames.DisconnectElementButtonR);
                else
                    ParentElementExecutor.HandleTouchedId(touched);
                break;
        }

        Assert.Equal(before, History.CommandIndex);
        Assert.Equal(parents[part], part.ParentId);
        Game.WaitUntil(() => figure.isRemoved);
        Game.Undo();
        Game.Run(2);
        Assert.Equal(parents, Game.Elements.ToDictionary(each => each, each => each.ParentId));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>A part deleted apart once came back from undo under a parent that the fallen figure had taken away.</summary>
    [Fact]
    public void APartOfAFigureThatFallsDeadGoesWithItAndUndoBringsTheWholeFigureBack()
    {
        var (parents, part) = ShootTheHeadOff();

        Game.Select(part);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        Game.WaitUntil(() => figure.isRemoved);
        Assert.True(part.isRemoved);
        while (History.CommandIndex >= 0 && Game.Elements.Count < parents.Count)
            Game.Undo();
        Game.Run(2);

        Assert.Equal(parents, Game.Elements.ToDictionary(each => each, each => each.ParentId));
        Assert.True(figure.IsMoving(out _));
    }

    /// <summary>
    /// A part of a figure that falls dead stays chosen when it is deleted, since it goes with the figure. The linking
    /// tool opened on it once chose its link, and the button that cut it, pressed once the figure was gone, looked for
    /// the part in vain.
    /// </summary>
    [Fact]
    public void TheLinkingToolOpenedOnAPartOfAFigureThatFallsDeadChoosesNoLink()
    {
        var (_, part) = ShootTheHeadOff();
        Game.ChooseTool(ToolModeType.MouseSelection);
        Game.Select(part);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();

        Game.Click(FieldNames.MoreActionsButton);
        Game.Click(FieldNames.ParentParameterButtonR);

        Assert.True(figure.IsFallingDead);
        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.False(InGameUIHandler.Instance.IsVisible(FieldNames.RemoveParentingConnectionButton));
        Game.WaitUntil(() => figure.isRemoved);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void DeletingAllThereIsOfAWalkingShapeEndsItAndUndoPutsItBackInItsGroup()
    {
        NavMeshAgentsManager.Instance.AddAgent(Cube, BehaviorType.Automatic, createUpdateItem: true);
        Game.WaitUntil(() => Cube.IsMoving(out _));
        var group = Cube.GetParentElement()!;
        ParentChildAccess.Instance.ApplyToChildren = false;

        Game.Select(Cube);
        Game.Click("DeleteSelectedElementsButton");
        Game.WaitUntil(() => Cube.isRemoved && group.isRemoved);
        Game.Undo();

        Assert.False(Cube.isRemoved || group.isRemoved);
        Assert.Same(group, Cube.GetParentElement());
    }

    /// <summary>An empty group left inside the figure once counted as something left, and the figure was refitted to nothing.</summary>
    [Fact]
    public void DeletingTheLastShapesOfAWalkingGroupEndsItThoughAnEmptyGroupIsLeftInside()
    {
        var outer = Game.Build.Shape(PrefabType.Invisible, new(-1, 0.25f, 0));
        var first = Game.Build.Cube(new(-1, 0.25f, 0), outer);
        var inner = Game.Build.Shape(PrefabType.Invisible, new(-1, 0.75f, 0), outer);
        var second = Game.Build.Cube(new(-1, 0.75f, 0), inner);
        NavMeshAgentsManager.Instance.AddAgent(outer, BehaviorType.Automatic, createUpdateItem: true);
        Game.WaitUntil(() => outer.IsMoving(out _));
        ParentChildAccess.Instance.ApplyToChildren = false;

        Game.Select(first, second);
        Game.Click("DeleteSelectedElementsButton");
        Game.WaitUntil(() => first.isRemoved && second.isRemoved && outer.isRemoved);
        Game.Undo();
        Game.Run(1);

        Assert.All([outer, first, inner, second], each => Assert.False(each.isRemoved));
        Assert.Equal([outer, outer, inner], new[] { inner, first, second }.Select(each => each.GetParentElement()));
    }

    /// <summary>
    /// A figure that walks in the box of a model falls out of the box when its last head is shot; undo once left it
    /// standing beside the empty box, and refitted the box, left with nothing in it, to the ground.
    /// </summary>
    [Fact]
    public void AFigureInABoxThatLosesItsHeadComesBackInItsBoxOnUndo()
    {
        var box = Game.Build.Shape(PrefabType.Invisible, new(-1, 0.25f, 0));
        var body = Game.Build.Cube(new(-1, 0.25f, 0), box);
        var head = Game.Build.Cube(new(-1, 0.75f, 0), body);
        (body.CategoryType, head.CategoryType) = (CategoryType.Others, CategoryType.Heads);
        NavMeshAgentsManager.Instance.AddAgent(box, BehaviorType.Automatic, createUpdateItem: true);
        Game.WaitUntil(() => box.IsMoving(out _));
        var parents = Game.Elements.ToDictionary(each => each, each => each.ParentId);

        Game.Select(head);
        Game.Click("DeleteSelectedElementsButton");
        Game.WaitUntil(() => body.isRemoved);
        Game.Undo();
        Game.Run(1);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(parents, Game.Elements.ToDictionary(each => each, each => each.ParentId));
        Assert.True(box.IsMoving(out _));
    }

    [Fact]
    public void SteeringAShapeSelectedWithItsGroupKeepsItInThatGroup()
    {
        ParentElementHelper.Instance.AddEmptyParentAboveTopElementIfNeeded(Cube);
        var group = Cube.GetParentElement()!;
        // The shape is a figure of its own, which a model is disconnected down to.
        ItemsManager.Instance.CreateAndAddItem(Cube.Id, null);
        Game.Select(Cube, group);

        NavigateElementByClickHighlighter.Instance.PrepareSelectedModel();
        Game.Run(0.1f);

        Assert.Same(group, Cube.GetParentElement());
        Assert.False(group.isRemoved);
    }

    [Fact]
    public void ADragTurnsTheViewAroundAControlledFigureAndAWalkCanBeUndone()
    {
        Game.Select(figure);
        Game.Click("TakeCharacterControlButton");
        Game.Run(2);
        var (start, heading) = (figure.GO1Position(), View.EulerAngles.Y);

        Game.Drag(new Vector2(1100, 850), new Vector2(1400, 850));
        Game.Run(0.5f);
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(heading, View.EulerAngles.Y)), 30, 90);

        Game.Click(Game.ScreenPointOf((start + View.Right * 1.5f) with { Y = 0 }));
        Game.WaitUntil(() => Vector3.Distance(start, figure.GO1Position()) > 1);
        Game.Undo();
        AssertNear(start, figure.GO1Position(), 0.05f);
    }

    [Fact]
    public void AReplacedHeadTakesThePlaceOfTheOldOneAndUndoBringsTheOldOneBack()
    {
        var (old, parts) = (Head, Game.Elements);
        var (parent, place) = (old.GetParentElement(), old.GO2Position());
        Game.Select(old);
        SelectedElements.Instance.OpenInventoryToReplaceSelectedElements();

        ReplaceManager.Instance.ReplaceIfShouldReplace(
            new() { Filename = "H_Witch", CreationFileType = CreationFileType.InventoryModel }
        );

        var replacement = Head;
        Assert.NotSame(old, replacement);
        Assert.Same(parent, replacement.GetParentElement());
        AssertNear(place, replacement.GO2Position());
        Assert.Equal([Cube, figure], Game.Elements.FindAll(each => !each.HasAParent()));

        Game.Run(1);
        Game.Undo();
        Assert.Equal(parts, Game.Elements);
        Assert.Same(parent, old.GetParentElement());
        Assert.True(old.isSelected);
        Game.Redo();
        Assert.Same(replacement, Head);
        Game.Undo();
        Game.Undo();
        Assert.Equal([Cube], Game.Elements);
    }
}
