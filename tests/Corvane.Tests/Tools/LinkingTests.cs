namespace Corvane.Tests.Tools;

public class LinkingTests
{
    [Fact]
    public void ADraggedLinkCanBeCutAndUndoneCarriesTheChildAndIsSaved()
    {
        using var game = GameDriver.InWorkshop();
        var (parent, child) = (game.Elements[0], game.Build.Cube());
        StartLinking(game);

        Link(game, parent, child);
        Assert.Same(parent, child.GetParentElement());

        var naming = game.FindButton(FieldNames.SetAssignElementCategoryModeSwitcher).Rect;
        var row = naming.ScreenRect.Y;
        game.Click(child);
        // The button that cuts the link comes above the linking buttons, which stay in their row.
        Assert.Equal(row, naming.ScreenRect.Y);
        game.Click(FieldNames.RemoveParentingConnectionButton);
        Assert.False(child.HasAParent());
        game.Undo();
        Assert.Same(parent, child.GetParentElement());

        game.ChooseTool(ToolModeType.MouseSelection);
        game.Select(parent);
        game.DragHandle(FieldNames.MoveOnYButton, point => point + Vector3.Up * 0.5f);
        Assert.True(parent.GO1Position().Y > 0.5f);
        Assert.Equal(parent.GO1Position().Y, child.GO1Position().Y, 0.001f);

        game.Restart();
        game.ComeBack();
        Assert.Same(game.Elements[0], game.Elements[1].GetParentElement());
    }

    /// <summary>The position read from a shape's link had its X the other way round from the position before it, so
    /// that a shape standing to the right of its link read as standing to its left.</summary>
    [Fact]
    public void AShapeReadsFromItsLinkAsItStandsFromIt()
    {
        using var game = GameDriver.InWorkshop();
        var parent = game.Build.Cube(new(-1, 0.25f, 0));
        var child = game.Build.Cube(new(0, 0.625f, 0), parent, size: 0.25f);
        game.Select(child);

        var (own, link) = (
            InfoManager.Instance.GetDisplayedPositionValue(child),
            InfoManager.Instance.GetDisplayedPositionValue(parent)
        );
        Assert.EndsWith(
            "From its link " + GraphicObjectsToString.Coordinates(own - link, "0.00m"),
            InfoManager.Instance.GetExtraInfo(ViewType.Position)
        );
    }

    [Fact]
    public void ALinkCutAnotherWayIsNoLongerSelectedAndItsButtonGoes()
    {
        using var game = GameDriver.InWorkshop();
        var child = game.Build.Cube(new(0, 1, 0), game.Elements[0]);
        game.Select(child);
        StartLinking(game);
        Assert.True(game.FindButton(FieldNames.RemoveParentingConnectionButton).IsLive);

        game.Click(FieldNames.DisconnectElementButtonR);
        game.Run(0.5f);

        Assert.False(child.HasAParent());
        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.RemoveParentingConnectionButton
        );
    }

    /// <summary>
    /// A deleted shape falls away with the shapes that hang under it. They are still there while they fall, but their
    /// links are going: the linking tool neither keeps one of them chosen nor leads the links it shows up to the
    /// falling shape.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkFallingAwayWithADeletedShapeIsLetGoOf(bool chosenBefore)
    {
        using var game = GameDriver.InWorkshop();
        var (parent, child) = game.Build.ParentAndChild();
        var falling = game.Build.Cube(child.GO2Position() + new Vector3(0, 0.3f, 0), child, size: 0.2f);
        game.Select(parent);
        StartLinking(game);
        if (chosenBefore)
            ParentingManager.Instance.UpdateSelectedConnection(falling.Id);

        SelectedElements.Instance.SelectElements([child.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        if (!chosenBefore)
            ParentingManager.Instance.UpdateSelectedConnection(falling.Id);
        ParentingLineTracer.Instance.UpdateLines();
        game.Step();

        Assert.True(falling.IsDoomed);
        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The cut button, pressed for a chosen link whose child went away without the linking tool hearing of it, cuts
    /// nothing, lets go of the link and goes.
    /// </summary>
    [Fact]
    public void TheCutButtonForALinkWhoseChildIsGoneLetsGoOfIt()
    {
        using var game = GameDriver.InWorkshop();
        var (_, child) = game.Build.ParentAndChild();
        game.Select(child);
        StartLinking(game);
        Assert.True(ParentingManager.Instance.IsSelected(child.Id));
        GeneratedElementsManager.Instance.RemoveFromList(child);

        ParentElementExecutor.DisconnectSelectedParenting();
        game.Step();

        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.RemoveParentingConnectionButton
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>A link chosen in the linking tool whose child a redo deletes again is let go of, and its cut button goes.</summary>
    [Fact]
    public void ALinkWhoseChildARedoDeletesIsLetGoOf()
    {
        using var game = GameDriver.InWorkshop();
        var (_, child) = game.Build.ParentAndChild();
        game.Select(child);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(1);
        game.Undo();
        Assert.False(child.IsRemoved);
        StartLinking(game);
        ParentingManager.Instance.UpdateSelectedConnection(child.Id);
        Assert.True(game.FindButton(FieldNames.RemoveParentingConnectionButton).IsLive);

        game.Redo();

        Assert.False(child.IsActive);
        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.RemoveParentingConnectionButton
        );
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void UndoRestoresTheChildrenThatMovedToBreakALoop()
    {
        using var game = GameDriver.InWorkshop();
        var top = game.Build.Cube();
        var middle = game.Build.Cube(new(0, 1, 0), top);
        var leaf = game.Build.Cube(new(1, 0.25f, 0), middle);
        StartLinking(game);

        Link(game, leaf, top);
        Assert.Same(leaf, top.GetParentElement());
        game.Undo();

        Assert.Equal([0, top.Id, middle.Id], [top.ParentId, middle.ParentId, leaf.ParentId]);
    }

    /// <summary>Choosing by colour picks every element of that colour, deleted ones too, and one of those once took the link.</summary>
    [Fact]
    public void WithChoiceByColourALinkStartsFromTheTouchedElementNotADeletedOneOfItsColour()
    {
        using var game = GameDriver.InWorkshop();
        var deleted = game.Elements[0];
        var (parent, child) = (game.Build.Cube(new(-1, 0.25f, 0)), game.Build.Cube(new(1, 0.25f, 0)));
        parent.SetColor(deleted.Color);
        deleted.SetElementAsRemoved();
        game.Run(1);
        SelectionManager.Instance.SetSelectionMultipleFromColor(true);
        StartLinking(game);

        // From the top of the cube, away from its link ball.
        game.Drag(
            game.ScreenPointOf(parent.GO1Position() + new Vector3(0, 0.24f, 0.15f)),
            game.ScreenPointOf(child),
            0.3f
        );

        Assert.Same(parent, child.GetParentElement());
    }

    /// <summary>
    /// Choosing by colour picks the touched element's whole colour in the order made: a link was pulled from the first
    /// of them, far away, and from one still falling after a delete, which is no longer there to link to.
    /// </summary>
    [Fact]
    public void WithChoiceByColourALinkStartsFromTheTouchedElementNotAFallingOrAnEarlierOneOfItsColour()
    {
        using var game = GameDriver.InWorkshop();
        // Far from the camera, the delete's shot takes long to arrive, and the cube falls until then.
        var falling = game.Build.Cube(new(0, 0.25f, -60));
        var earlier = game.Build.Cube(new(-1, 0.25f, 2));
        var (parent, child) = (game.Build.Cube(new(-1, 0.25f, 0)), game.Build.Cube(new(1, 0.25f, 0)));
        foreach (var red in (GeneratedElement[])[falling, earlier, parent])
            red.SetColor(Color.Red);
        SelectionManager.Instance.SetSelectionMultipleFromColor(true);
        StartLinking(game);
        SelectedElements.Instance.SelectElements([falling.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Step();

        game.Drag(
            game.ScreenPointOf(parent.GO1Position() + new Vector3(0, 0.24f, 0.15f)),
            game.ScreenPointOf(child),
            0.3f
        );

        Assert.True(falling is { IsDoomed: true, IsRemoved: false }, "the cube still falls");
        Assert.Same(parent, child.GetParentElement());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Ctrl+Z works while the mouse is held, and can take away the element that the line is pulled from.</summary>
    [Fact]
    public void ALinkWhoseParentIsUndoneWhileItIsPulledMakesNothing()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        var shape = game.CreateAt(game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        StartLinking(game);
        var (from, to) = (game.ScreenPointOf(shape), game.ScreenPointOf(cube));

        game.MoveTo(from);
        game.MouseDown();
        for (int step = 1; step <= 8; step++)
            game.MoveTo(Vector2.Lerp(from, to, step / 16f));
        game.Press(Key.Control, Key.Z);
        game.Run(0.85f);
        Assert.True(shape.IsRemoved);
        for (int step = 9; step <= 16; step++)
            game.MoveTo(Vector2.Lerp(from, to, step / 16f));
        game.MouseUp();
        game.Run(0.5f);

        Assert.False(cube.HasAParent());
        // Nothing was recorded over the undone creation, which redo still brings back.
        game.Redo();
        Assert.False(shape.IsRemoved);
    }

    [Fact]
    public void ARefusedLinkLeavesNothingToUndo()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];

        new ShowParentingLineOnDragging(cube).AssignNewParent(cube);

        Assert.Single(game.TakeErrors());
        Assert.Empty(CommandsManager.Instance.Commands);
    }

    [Fact]
    public void ABranchShowsForAMomentWithNoLinkSelectedAndTheLevelColoursAreKept()
    {
        using var game = GameDriver.InWorkshop();
        var (_, child) = game.Build.ParentAndChild();

        ParentingLineTracer.Instance.DisplayConnectingLinesShortTime(child.Id);
        Assert.NotNull(Scene.Find($"L{child.Id}"));
        game.Run(1.6f);
        Assert.Null(Scene.Find($"L{child.Id}"));

        StartLinking(game);
        var materials = ParentingMaterials.Instance.Levels.ToList();
        game.Run(1.1f);
        Assert.NotEmpty(materials);
        Assert.Equal(materials, ParentingMaterials.Instance.Levels);
    }

    /// <summary>
    /// Started on the dominos game, the linking tool edits the chain's reaction tree. A part of a group whose link in
    /// the chain was cut is selected again: it offers nothing more to cut there.
    /// </summary>
    [Fact]
    public void OnTheChainTheLinkingToolSelectsOnlyAChainLink()
    {
        using var game = new Dominos.DominosTable().Game;
        game.Quit();
        game.StartAfresh();
        game.Launch(nameof(GameType.Domino));
        game.WaitUntilLoaded();
        if (ColorPicker.isOpen)
            game.Click(FieldNames.CloseColorPickerPanelButton);
        var first = Assert.Single(game.Elements);
        var part = game.Build.Cube(new(0, 3, 0), first);
        Assert.True(ParentingManager.Instance.IsParentReaction);
        MoreButtonsManager.Instance.ShowAdvancedActions();

        LinkFrom(part);
        Assert.True(ParentingManager.Instance.IsSelected(part.Id));
        game.Click(FieldNames.RemoveParentingConnectionButton);
        Assert.True(part.IsAReactionTrunkElement());
        Assert.Same(first, part.GetParentElement());

        LinkFrom(part);
        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.False(InGameUIHandler.Instance.IsVisible(FieldNames.RemoveParentingConnectionButton));
        Assert.Empty(game.TakeErrors());

        void LinkFrom(GeneratedElement selected)
        {
            game.ChooseTool(ToolModeType.MouseSelection);
            game.Select(selected);
            game.Click(FieldNames.ParentParameterButtonR);
            game.Run(0.35f);
        }
    }

    /// <summary>
    /// A domino laid after the box above another goes on from the box. Deleting the domino in the box cleared the box
    /// away, and the next one still went on from it: the linking tool logged an error for it at each drawing.
    /// </summary>
    [Fact]
    public void TheChainClosesAroundABoxClearedAwayWithItsDominoAndUndoLinksItAgain()
    {
        var table = new Dominos.DominosTable();
        using var game = table.Game;
        var (domino, box, next) = ADominoInABoxAndOneLaidAfterTheBox(table);
        Assert.Equal(box.Id, next.ReactionParentId);

        // "Only this part changes": the domino goes without its box, which is left empty.
        ParentChildAccess.Instance.ApplyToChildren = false;
        SelectedElements.Instance.SelectElements([domino.Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        game.Run(1);
        Assert.True(box.isRemoved, "the box is cleared away");
        Assert.True(next.IsAReactionTrunkElement());
        OpenTheLinkingToolOn(game, next);
        Assert.True(ToolModeTester.Instance.IsInSetParentElementMode());
        // The tool's switch to the chain's links, which the game entered from the creation game starts without.
        ParentingManager.Instance.SwitchParentingReaction();
        Assert.True(ParentingManager.Instance.IsParentReaction);
        Assert.Empty(game.TakeErrors());

        table.Undo();
        Assert.True(box.IsActive && domino.IsActive);
        Assert.Same(box, next.GetReactionParentElement());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A chain link drawn onto a domino in its box links the box, as laying does. It took the box away and glued the
    /// domino to the one the line came from, leaving the domino laid after the box going on from nothing.
    /// </summary>
    [Fact]
    public void AChainLinkDrawnOntoADominoInABoxGoesToTheBoxAndLeavesTheDominoInIt()
    {
        var table = new Dominos.DominosTable();
        using var game = table.Game;
        var (domino, box, next) = ADominoInABoxAndOneLaidAfterTheBox(table);
        var first = table.First;
        OpenTheLinkingToolOn(game, first);
        ParentingManager.Instance.SwitchParentingReaction();
        game.Run(0.35f);
        Assert.True(ParentingManager.Instance.IsParentReaction);

        Link(game, first, domino);
        game.Run(0.5f);

        Assert.True(box.IsActive);
        Assert.Equal(box.Id, domino.ParentId);
        Assert.Equal(first.Id, box.ReactionParentId);
        Assert.Equal(box.Id, next.ReactionParentId);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A chain link is redone on the chain, and a part's link on the parts, whichever links the tool shows by then,
    /// whether its line was drawn or its parent touched. The redo went by the tool's switch: a chain link undone and
    /// redone once the tool showed the parts' links made the domino a part of the one it was to follow.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void ALinkIsRedoneInTheTreeItWasDrawnIn(bool onTheChain, bool byTouch = false)
    {
        var table = new Dominos.DominosTable();
        using var game = table.Game;
        table.Create(2);
        var (first, last) = (table.First, table.Last);
        var (parent, reactionParent) = (last.ParentId, last.ReactionParentId);
        ShowTheChain(onTheChain);

        if (byTouch)
        {
            game.ChooseTool(ToolModeType.MouseSelection);
            game.Select(last);
            Assert.True(ParentElementExecutor.HandleTouchedId(first.Id));
        }
        else
            ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(
                last,
                first.Id
            );
        game.Run(0.5f);
        var linked = onTheChain ? (parent, first.Id) : (first.Id, reactionParent);
        Assert.Equal(linked, (last.ParentId, last.ReactionParentId));
        table.Undo();
        Assert.Equal((parent, reactionParent), (last.ParentId, last.ReactionParentId));
        ShowTheChain(!onTheChain);
        game.Redo();

        Assert.Equal(linked, (last.ParentId, last.ReactionParentId));
        table.Undo();
        Assert.Equal((parent, reactionParent), (last.ParentId, last.ReactionParentId));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The view blends to the domino that a link makes the current one, for a second in which the navigation is held
    /// still. Control+Z pressed then was lost with it, while the undo button worked.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ControlZUndoesALinkWhileTheViewBlendsToTheLinkedDomino(bool onTheChain)
    {
        var table = new Dominos.DominosTable();
        using var game = table.Game;
        table.Create(2);
        var (first, last) = (table.First, table.Last);
        var before = (last.ParentId, last.ReactionParentId);
        ShowTheChain(onTheChain);
        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(last, first.Id);
        game.Run(0.3f);
        Assert.NotEqual(before, (last.ParentId, last.ReactionParentId));
        Assert.True(VirtualCameraManager.Instance.IsTransitioning());

        game.Undo();

        Assert.Equal(before, (last.ParentId, last.ReactionParentId));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A box around a single domino, linked to a parent on the parts' links, gives way to its domino. What was laid
    /// after the box went on following the box that was gone, and each drawing of the chain's links logged it. The
    /// chain closes around the box, as around one cleared away; the file holds no link to it, and undo links it again.
    /// </summary>
    [Fact]
    public void TheChainClosesAroundABoxThatGivesWayToItsDominoAndUndoLinksItAgain()
    {
        var table = new Dominos.DominosTable();
        using var game = table.Game;
        var (domino, box, next) = ADominoInABoxAndOneLaidAfterTheBox(table);
        var first = table.First;
        var boxFollows = box.ReactionParentId;
        ShowTheChain(false);

        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(box, first.Id);
        game.Run(0.5f);
        Assert.True(box.isRemoved);
        Assert.Same(first, domino.GetParentElement());
        Assert.Equal(boxFollows, next.ReactionParentId);
        ShowTheChain(true);
        OpenTheLinkingToolOn(game, next);
        Assert.True(ToolModeTester.Instance.IsInSetParentElementMode());
        Assert.Empty(game.TakeErrors());
        game.ChooseTool(ToolModeType.MouseSelection);

        table.Undo();
        Assert.True(box.IsActive);
        Assert.Same(box, domino.GetParentElement());
        Assert.Same(box, next.GetReactionParentElement());
        game.Redo();
        Assert.True(box.isRemoved);
        Assert.Equal(boxFollows, next.ReactionParentId);

        Assert.True(game.SaveDirectly("Boxed"));
        FromFlatDataCreationGetter.LoadCreationFromPath(game.DataPath("Creations/Boxed.vk3"), out var saved);
        var ids = saved!.Ges!.Select(each => each.I).ToHashSet();
        Assert.All(
            saved.Ges!,
            each => Assert.True(each.RP <= 0 || ids.Contains(each.RP), $"{each.I} follows {each.RP}")
        );
        var written = new Editing.SavedElements();
        game.OpenAtOnce("Boxed");
        game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        game.Run(0.5f);
        written.AssertSameTrees("opened again");
        Assert.Empty(game.TakeErrors());
    }

    private static void ShowTheChain(bool onTheChain)
    {
        if (ParentingManager.Instance.IsParentReaction != onTheChain)
            ParentingManager.Instance.SwitchParentingReaction();
    }

    /// <summary>
    /// A racer's car is never saved with the creation: the linking tool links nothing to it, nor it to anything, and
    /// shows no ball on it to start a link from. A shape linked under one was saved with a parent that the file does not
    /// hold, and the save reported the broken link; a part of the car linked under a shape left its car. Its balls
    /// stayed once the links were refused, and a drag from one did nothing. Where a click met one of its parts, it chose
    /// the part's link, which the cut button would break.
    /// </summary>
    [Fact]
    public void ACarThatIsNeverSavedIsNoEndOfALink()
    {
        using var game = GameDriver.InWorkshop();
        var shape = game.Elements[0];
        var car = ObjectGenerator.Instance.InstantiateRaceVehicle("V_Kayakart", true, true, false)!;
        UpdatePositionHelper.UpdateModelPosition(shape.GO2Position() + new Vector3(4, 0, 0), car, car.Id, false);
        Assert.True(GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, car.Id));
        var part = parts.First(each => each.PrefabType != PrefabType.Invisible);
        var partParent = part.ParentId_OrReactionId;
        // Among what a click meets, so that the click's own refusal is what is tried.
        car.SetLayerToGeneratedElements(andSubElements: true);
        game.LookAt((shape.GO2Position() + part.GO2Position()) / 2, yaw: 0, pitch: 30, distance: 25);
        StartLinking(game);
        var ball = game.ScreenPointOf(ParentingLineTracer.Instance.GetUsedConnectionPointWorldPosition(part));
        Assert.Equal(shape.Id, BallAt(game, shape));
        Assert.All(parts, each => Assert.DoesNotContain(BallAt(game, each), parts.Select(other => other.Id)));

        game.Drag(ball, game.ScreenPointOf(shape), 0.3f);
        Assert.False(shape.HasAParent());
        Assert.True(game.SaveDirectly("Linked"));
        Assert.Empty(game.TakeErrors());

        game.Drag(game.ScreenPointOf(shape), ball, 0.3f);
        Assert.Equal(partParent, part.ParentId_OrReactionId);

        Assert.Contains(ElementAt(game, part), parts.Select(each => each.Id));
        game.Click(part);
        Assert.False(ParentingManager.Instance.IsSomeConnectionSelected());
        Assert.DoesNotContain(
            Scene.FindAll<UiButton>(),
            button => button.IsLive && button.Owner.Name == FieldNames.RemoveParentingConnectionButton
        );
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The element whose ball stands at the element's point of connection on the screen, or -1.</summary>
    private static int BallAt(GameDriver game, GeneratedElement element) =>
        ParentModeOnShortClickExecutor.GetTouchedConnectionByRaycasting(
            game.ScreenPointOf(ParentingLineTracer.Instance.GetUsedConnectionPointWorldPosition(element)),
            ParentingLineTracer.BallsLayer,
            out _
        );

    /// <summary>The element that a click on the given one meets first, or -1.</summary>
    private static int ElementAt(GameDriver game, GeneratedElement element) =>
        ParentModeOnShortClickExecutor.GetTouchedConnectionByRaycasting(
            game.ScreenPointOf(element),
            Constants.GeneratedElementLayerId,
            out _
        );

    /// <summary>A creation saved while its parts were being named had the balls that mark the parts in its
    /// picture.</summary>
    [Fact]
    public void ACreationsPictureLeavesOutTheBallsThatMarkItsParts()
    {
        var camera = new MarkersWatcher();
        GameDriver game;
        EngineDriver.Renderer = camera;
        try
        {
            game = GameDriver.InWorkshop();
        }
        finally
        {
            EngineDriver.Renderer = null;
        }
        using var _ = game;
        game.Build.Cube(new(1.5f, 0.25f, 0));
        StartLinking(game);
        game.Click(FieldNames.SetAssignElementCategoryModeSwitcher);
        game.Run(0.6f);
        game.Click(game.Elements[1]);
        game.Run(0.6f);
        camera.Links = Finder.Find(FieldNames.ParentingHierarchyLine)!.Transform;
        Assert.True(camera.AreMarkersShown);

        game.Click("MenuButton");
        game.Click("MenuFiles");
        game.Click("MenuSaveAs");
        game.Run(0.6f);

        Assert.Equal([false], camera.MarkersInPictures);
        game.Click("CloseInventoriesButton");
        game.Run(0.6f);
        Assert.True(camera.AreMarkersShown);
    }

    // With the selection's tools shown, the element selected and the linking tool opened on it.
    private static void OpenTheLinkingToolOn(GameDriver game, GeneratedElement element)
    {
        MoreButtonsManager.Instance.ShowAdvancedActions();
        game.ChooseTool(ToolModeType.MouseSelection);
        game.Select(element);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.35f);
    }

    private static void StartLinking(GameDriver game)
    {
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.35f);
    }

    private static void Link(GameDriver game, GeneratedElement parent, GeneratedElement child) =>
        game.Drag(game.ScreenPointOf(parent), game.ScreenPointOf(child), 0.3f);

    /// <summary>A domino given a box above it, and the next domino laid after the box.</summary>
    private static (
        GeneratedElement Domino,
        GeneratedElement Box,
        GeneratedElement Next
    ) ADominoInABoxAndOneLaidAfterTheBox(Dominos.DominosTable table)
    {
        var domino = table.Create()[0];
        ParentElementHelper.Instance.CreateFixInvisibleElementAboveTopParent(domino);
        var box = domino.GetParentElement()!;
        // As a tap in the create mode on the box where it stands out of the domino.
        DominoManager.Instance.ClearCurrentElements();
        DominoSelector.UpdateSliderAndCurrentElement(box, false);
        return (domino, box, table.Create()[0]);
    }

    /// <summary>Notes, for each picture taken of the screen, whether any ball or line of the links was showing.</summary>
    private sealed class MarkersWatcher : IPictureTaker
    {
        public List<bool> MarkersInPictures { get; } = [];

        /// <summary>Where the balls and lines are drawn.</summary>
        public Transform? Links { get; set; }

        public bool AreMarkersShown => Links?.Children.Any(marker => marker.Owner.IsActiveInHierarchy) == true;

        public Texture TakeScreen(bool withInterface)
        {
            MarkersInPictures.Add(AreMarkersShown);
            return new(Screen.Width, Screen.Height, Color.White);
        }

        public void TakeCamera(Camera camera, Texture picture) { }
    }
}
