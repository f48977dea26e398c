namespace Corvane.Tests.Dominos;

public sealed class ReactionTests : IDisposable
{
    private const float Upright = 0.95f;

    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;
    private static DominosReactionsStarter Starter => DominosReactionsStarter.Instance;

    public void Dispose() => table.Dispose();

    /// <summary>
    /// Stopping a chain builds it again from a copy of the file it was, which keeps colours to two decimals: the next
    /// colour of the cycle went on from the rounded colour of the current domino, a shade off what it would have been.
    /// </summary>
    [Fact]
    public void AfterAStopTheChainsColoursAndTheNextColourOfTheCycleAreAsBefore()
    {
        table.UseAHueCycleOf(7);
        table.Create(4);
        Game.Run(1);
        var (colors, current, next) = (
            Colors(),
            DominoManager.Instance.CurrentColor(),
            NextColorComputer.Instance.GetHSV()
        );

        Game.Click(FieldNames.ReactionPlayStopButton);
        Game.Run(2);
        Game.Click(FieldNames.ReactionPlayStopButton);
        Game.Run(2);

        // Back to laying, as the chain stood.
        Game.Click(FieldNames.CreateElementThenEditButtonR);
        Game.Run(1);

        Assert.Equal(colors, Colors());
        Assert.Equal(current, DominoManager.Instance.CurrentColor());
        Assert.Equal(next, NextColorComputer.Instance.GetHSV());
        Assert.Empty(Game.TakeErrors());

        List<Color> Colors() => [.. table.Dominos.Select(domino => domino.Color)];
    }

    /// <summary>An undo that took a pressed domino's body away left the push running, with an error at every frame.</summary>
    [Fact]
    public void APressedDominoThatLosesItsBodyIsNoLongerPushed()
    {
        var pressed = table.Create(2)[0];
        KinematicHelpers.AddCollisionHandler(pressed);
        var collision = pressed.CollisionMB!;
        collision.InitAddPressingForwardForce(Vector3.UnitZ, DominosTable.Position(pressed));

        KinematicHelpers.DestroyRigidBody1(pressed);
        Game.Step(5);

        Assert.Empty(Game.TakeErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeletedDominoThatIsStillOnItsWayOutKnocksNothing(bool isGone)
    {
        var (hitting, deleted) = (table.Create(2)[0], table.Dominos[1]);
        if (isGone)
            deleted.isRemoved = true;
        else
            deleted.IsGettingRemoved = true;
        var (own, other) = (ColliderOf(hitting), ColliderOf(deleted));
        var touch = new Collision(
            [new ContactPoint(Vector3.Zero, Vector3.UnitX, own, other)],
            Vector3.Zero,
            Vector3.Zero
        );

        Assert.False(hitting.GameObject1.GetOrAdd<CollisionMB>().IsOtherElementOkToCollide(touch));
        Assert.Empty(Game.TakeErrors());

        static Collider ColliderOf(GeneratedElement domino) => domino.GameObject1.GetAllInChildren<Collider>()[0];
    }

    /// <summary>
    /// A domino that touched the model shown to be built again took the model's shape for the creation's element of the
    /// same id: an error when there was none, a knocked domino when there was.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheModelToBuildAgainIsNoPieceOfTheChain(bool sharesAnId)
    {
        var (hitting, knocked) = (table.Create(2)[0], table.Dominos[1]);
        KinematicHelpers.AddCollisionHandler(knocked);
        knocked.WasCollided = true;
        var guide = new SceneObject(sharesAnId ? knocked.GameObject1.Name : "99")
        {
            Layer = Constants.ModelGeneratedElementLayerId,
        }.Add<BoxCollider>();
        var touch = new Collision(
            [new ContactPoint(Vector3.Zero, Vector3.Right, hitting.GameObject1.GetAllInChildren<Collider>()[0], guide)],
            Vector3.Zero,
            Vector3.Zero
        );

        Assert.False(hitting.GameObject1.GetOrAdd<CollisionMB>().IsOtherElementOkToCollide(touch));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>A domino deleted in play that still touched another told the win manager of an element that was gone.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeletedDominoThatStillTouchesAnotherPassesNothingOn(bool isGone)
    {
        var (deleted, next) = (table.Create(2)[0], table.Dominos[2]);
        Play();
        KinematicHelpers.AddCollisionHandler(deleted);
        if (isGone)
            deleted.SetElementAsRemovedInner(true, true, false, true);
        else
            deleted.IsGettingRemoved = true;
        var touch = new Collision(
            [
                new ContactPoint(
                    Vector3.Zero,
                    Vector3.UnitX,
                    deleted.GameObject1.GetAllInChildren<Collider>(includeInactive: true)[0],
                    next.GameObject1.GetAllInChildren<Collider>()[0]
                ),
            ],
            Vector3.Zero,
            Vector3.Zero
        );

        new DominoCollisionHandler().HandleDominoCollision(deleted.CollisionMB!, touch);

        Assert.Empty(Game.TakeErrors());
        Assert.False(deleted.WasCollided);
        Assert.False(next.HasARigidbody());
    }

    [Fact]
    public void ADeletedDominoThatStartedToTipIsPushedNoMoreOnceUndoTakesItsBodyAway()
    {
        var domino = table.Create()[0];
        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(domino);
        // It falls on its way out, and tips fast enough to get its one push.
        Assert.True(domino.IsGettingRemoved && domino.Rigidbody is not null);
        domino.Rigidbody!.AngularVelocity = new Vector3(0, 0, 3);
        Game.Step(2);

        table.Undo();

        Assert.False(domino.IsGettingRemoved || domino.isRemoved);
        Assert.False(domino.HasARigidbody());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A domino put back by undo, after it was let fall or deleted, went on waiting for the chain with a body of its
    /// own, which gravity took a moment later.
    /// </summary>
    [Theory]
    [InlineData("fall")]
    [InlineData("delete")]
    [InlineData("delete, undo, redo")]
    public void ADominoPutBackByUndoStandsWithNoBodyUntilTheChainReachesIt(string steps)
    {
        var domino = table.Create(3)[1];
        var standing = Poses();
        foreach (var step in steps.Split(", "))
            Do(step);
        Game.Run(0.5f);
        Assert.True(domino.HasARigidbody() || domino.isRemoved, "it falls or is gone");

        table.Undo();

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(KinematicType.FixToGravity, domino.KinematicType);
        Assert.False(domino.HasARigidbody());
        Assert.Equal(standing, Poses());

        Play();
        table.Touch(table.First);
        Game.Run(3);
        Assert.True(domino.HasARigidbody() && domino.Upward().Y < Upright, "the chain knocks it over");

        void Do(string step)
        {
            switch (step)
            {
                case "fall":
                    Game.ChooseTool(ToolModeType.MouseSelection);
                    Game.Select(domino);
                    KinematicsManager.Instance.SetKinematicTypeFromUI(KinematicType.Gravity);
                    break;
                case "delete":
                    Game.ChooseTool(ToolModeType.Delete);
                    Game.Click(domino);
                    break;
                case "undo":
                    table.Undo();
                    break;
                case "redo":
                    Game.Redo();
                    break;
            }
        }
    }

    /// <summary>
    /// A tap that deleted a domino in the box that a forward direction puts above it took the box away and left the
    /// domino standing under an element that was gone.
    /// </summary>
    [Fact]
    public void DeletingADominoInTheBoxAboveItTakesBothAwayAndUndoBringsBothBack()
    {
        var domino = table.Create(2)[0];
        ParentElementHelper.Instance.CreateFixInvisibleElementAboveTopParent(domino);
        var box = domino.GetParentElement()!;
        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(domino);
        Game.Run(1);

        Assert.True(box.isRemoved && domino.isRemoved, "both are gone");
        Assert.Empty(Game.TakeErrors());

        table.Undo();

        Assert.True(box.IsActive && domino.IsActive, "both are back");
        Assert.Same(box, domino.GetParentElement());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// The box went, and the chain was closed around the box alone: the domino after the deleted one went on from an
    /// element that was gone, and the link tool logged an error for it at each drawing.
    /// </summary>
    [Fact]
    public void DeletingADominoInTheBoxAboveItLetsTheChainGoOnFromTheOneBeforeUntilUndo()
    {
        var domino = table.Create(2)[0];
        var (before, after) = (table.First, table.Dominos[2]);
        ParentElementHelper.Instance.CreateFixInvisibleElementAboveTopParent(domino);
        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(domino);
        Game.Run(1);

        Assert.Equal(before.Id, after.ReactionParentId);
        Assert.Equal(1, after.ReactionLevel);
        ParentingLineTracer.Instance.UpdateLines(null);
        Assert.Empty(Game.TakeErrors());

        table.Undo();

        Assert.Equal(domino.Id, after.ReactionParentId);
        Assert.Equal(2, after.ReactionLevel);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// In the dominos game a shape that is deleted leaves its children standing, and they were left under a parent that
    /// was gone: saving logged an error for each, and cut it loose only then.
    /// </summary>
    [Fact]
    public void AShapeDeletedInTheDominosGameSetsItsChildrenFreeAndUndoHangsThemBack()
    {
        var parent = Game.Build.Cube(new(1, 0.25f, 0));
        var child = Game.Build.Cube(new(1.7f, 0.25f, 0), parent);
        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(parent);
        Game.Run(1);

        Assert.True(parent.isRemoved && child.IsActive, "the child stands");
        Assert.Equal(0, child.ParentId);
        Game.SaveAs("Freed");
        Assert.Empty(Game.TakeErrors());

        Game.ChooseTool(ToolModeType.Delete);
        table.Undo();

        Assert.True(parent.IsActive);
        Assert.Same(parent, child.GetParentElement());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A creation made a shape is built as a preview, and at once again. A domino of the first preview that the file
    /// lists before the one that sets it off waited a frame for it, found it thrown away with the preview, and logged
    /// an error.
    /// </summary>
    [Fact]
    public void AChainThatStartsBehindItsFirstDominoBecomesAShapeWithoutAnError()
    {
        table.Touch(table.First);
        table.Choose(FieldNames.DominoCurrentDirectionButton, "DominosDirectionBackward");
        var behind = Assert.Single(table.Create());
        Assert.Equal(behind.Id, table.First.ReactionParentId);
        Game.SaveAs("Backwards");
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree");

        Assert.True(CreationItem.OpenModel("Backwards", isModel: false));
        Game.Run(0.5f);

        Assert.Empty(Game.TakeErrors());
        // The preview that stays has its chain.
        var shape = GeneratedElementsManager.Instance.Elements.Values.Where(each => each.Id > behind.Id).ToList();
        var follower = Assert.Single(shape, each => each.ReactionParentId > 0);
        Assert.Contains(follower, follower.GetReactionParentElement()!.ParentGroup.DirectChildren_Reaction);
    }

    [Fact]
    public void TouchingTheFirstDominoInPlaySetsTheChainFallingAndResetAndStopStandItUpAgain()
    {
        table.Create(7);
        var standing = Poses();

        Play();
        Assert.True(ToolModeTester.Instance.IsInReactionMode());
        table.Touch(table.First);
        Game.Run(4);

        Assert.All(table.Dominos, domino => Assert.True(domino.HasARigidbody(), $"domino {domino.Id} has no body"));
        Assert.True(table.Last.Upward().Y < Upright, "the last domino has fallen");

        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(0.5f);
        Assert.True(ToolModeTester.Instance.IsInReactionMode());
        Assert.Equal(standing, Poses());

        table.Touch(table.First);
        Game.Run(2);
        Play();
        Game.Run(0.5f);

        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Assert.Equal(standing, Poses());
        Assert.All(table.Dominos, domino => Assert.False(domino.HasARigidbody()));
    }

    /// <summary>
    /// A ring that closes over the straight dominos that led into it laid its last dominos half inside them, turned a
    /// little from them: in play the chain jammed there and the whole of it stood. The ring now goes on beside them.
    /// </summary>
    [Fact]
    public void ARingThatClosesOverTheDominosLeadingIntoItLaysNoneInsideThemAndTheChainFalls()
    {
        table.Create(5);
        DominosTable.Panel.SetAngleBy(5);
        Game.Step();
        // The twentieth of the ring would come round to the straight start.
        table.Create(19);
        var closing = table.Dominos[^2];

        Play();
        table.Touch(table.First);
        Game.Run(6);

        var standing = table.Dominos.Where(domino => domino.Upward().Y > Upright && domino.Id < closing.Id);
        Assert.Empty(standing.Select(domino => domino.Id));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A ring at each of the gentler turns of the panel, from twelve dominos a quarter turn to four, is spaced so that
    /// each domino reaches the next: pushed at its first domino it falls whole.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(8)]
    [InlineData(6)]
    [InlineData(5)]
    [InlineData(4)]
    public void ARingAtEachGentleTurnOfThePanelFallsWholeFromItsFirstDomino(int perQuarterTurn)
    {
        DominosTable.Panel.SetAngleBy(perQuarterTurn);
        Game.Step();
        table.Create(4 * perQuarterTurn - 1);

        Play();
        table.Touch(table.First);
        Game.Run(8);

        Assert.Empty(table.Dominos.Where(domino => domino.Upward().Y > Upright).Select(domino => domino.Id));
    }

    /// <summary>
    /// A closed ring touched at one of its dominos past the first comes round to the first from behind: the first, no
    /// child of the last, stood there with no body, as a wall, and the chain stopped against it with the dominos
    /// before the one touched still standing. The domino hit gets its body, and the ring falls whole.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void ARingTouchedPastItsFirstDominoFallsWholeRoundToTheOneTouched(int touched)
    {
        DominosTable.Panel.SetAngleBy(12);
        Game.Step();
        table.Create(47);

        Play();
        table.Touch(table.Dominos[touched]);
        Game.Run(8);

        Assert.Empty(table.Dominos.Where(domino => domino.Upward().Y > Upright).Select(domino => domino.Id));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A falling domino may meet a piece that was just deleted, whose collider still reports what it meets: the look for
    /// a waiting domino to wake logged the piece as missing.
    /// </summary>
    [Fact]
    public void ADominoThatMeetsAPieceJustDeletedWakesNothingAndLogsNothing()
    {
        table.Create(2);
        Play();
        var gone = table.Dominos[^1];
        var collider = gone.GameObject2.GetAllInChildren<Collider>(includeInactive: true).First();
        gone.isRemoved = true;

        DominoCollisionHandler.WakeAStandingDominoHit(
            new Collision([new ContactPoint(Vector3.Zero, new Vector3(0, 1, 0), collider, collider)], default, default)
        );

        Assert.False(gone.HasARigidbody());
        Assert.Empty(Game.TakeErrors());
        gone.isRemoved = false;
    }

    /// <summary>
    /// An undo in play took dominos away that stop and reset stood up again, with the history gone; the chain slider,
    /// which a reset leaves alone, stayed short of the chain, or hid as though it were too short to walk along.
    /// </summary>
    [Theory]
    [InlineData("undo")]
    [InlineData("undo, undo, redo")]
    public void InPlayUndoAndRedoAreNotOfferedAndAResetLeavesTheChainAndItsSliderWhole(string steps)
    {
        table.Create(2);
        var standing = Poses();
        Play();

        Assert.False(table.IsShown(FieldNames.UndoButtonR));
        foreach (var step in steps.Split(", "))
        {
            if (step == "undo")
                Game.Undo();
            else
                Game.Redo();
        }
        Assert.Equal(standing, Poses());

        table.Touch(table.First);
        Game.Run(2);
        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(1);
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider), "the chain slider shows");
        Assert.Equal(2, DominosTable.Panel.GetSliderMaxValue());

        Play();
        Assert.Equal(standing, Poses());
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider), "the chain slider shows");

        // Back to laying, undo is there again.
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Create();
        table.Undo();
        Assert.Equal(standing, Poses());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>Opened, a chain showed no preview of its next domino until another tool was chosen and this one again.</summary>
    [Fact]
    public void AnOpenedChainShowsWhereItsNextDominoGoes()
    {
        var end = table.Create(3)[^1].GO1Position();
        Game.SaveDirectly("Chain");
        Open("Chain");

        Assert.Equal(ToolModeType.CreateElements, Game.Tool);
        var preview = Assert.Single(GeneratedElementsManager.Instance.Elements.Values, each => each.IsFake);
        var after = GeneratedElementsManager.Instance.GetElementWithoutError(preview.ReactionParentId);
        Assert.True(
            after is not null && Vector3.Distance(end, after.GO1Position()) < 0.01f,
            $"after {after?.GO1Position()}"
        );
    }

    /// <summary>Opened, a world's chain showed its slider near the start, with the chain going on from its end.</summary>
    [Fact]
    public void AnOpenedWorldsChainSliderStandsOnTheDominoTheChainGoesOnFrom()
    {
        table.SaveChainAsAWorld("Chain");
        Open("Chain");

        var end = table.Dominos.MaxBy(domino => domino.GO1Position().Z)!;
        Assert.Equal(end.Id, DominosTable.Manager.GetCurrentElementId());
        Assert.Equal(5, DominosTable.Panel.GetSliderMaxValue());
        Assert.Equal(5, DominosTable.Panel.DominosProgressionSlider!.Value);
    }

    /// <summary>
    /// A world's reload gives the shapes new ids in the order they come back, the nearest first, so after resets the
    /// newest domino may stand in the middle of the chain: saved and opened again, the chain went on from there.
    /// </summary>
    [Fact]
    public void AWorldSavedAfterResetsGoesOnFromTheEndOfItsChainWhenOpenedAgain()
    {
        table.SaveChainAsAWorld("Chain");
        Open("Chain");
        for (var reset = 0; reset < 2; reset++)
        {
            Play();
            table.Touch(table.Dominos.MinBy(domino => domino.GO1Position().Z)!);
            Game.Run(2);
            Game.Click(FieldNames.ReactionResetButton);
            Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
            Game.Run(1);
            Play();
            Game.Run(0.5f);
        }
        Game.SaveDirectly("Chain");
        Open("Chain");

        var end = table.Dominos.MaxBy(domino => domino.GO1Position().Z)!;
        Assert.Equal(end.Id, DominosTable.Manager.GetCurrentElementId());
        Game.ChooseTool(ToolModeType.CreateElements);
        Assert.Equal(end.Id, Assert.Single(table.Create()).ReactionParentId);
    }

    /// <summary>A world's reload goes on over several frames, and on a slow machine past the moment after a reset in
    /// which the game chooses play again: the reset fell back to laying, under a play button that still showed stop.
    /// Stop goes back to editing; there the current domino was looked for in the half-built world, and an error logged.
    /// Then the dominos' places in the chain, worked out with the first few back, were all the first: the chain slider
    /// hid, and the chain went on from its first domino.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetOfAWorldOnASlowMachineKeepsPlayingWithTheChainStandingAgain(bool stop)
    {
        var standing = PushAWorldsChainOnASlowMachine();
        Game.Click(stop ? FieldNames.ReactionPlayStopButton : FieldNames.ReactionResetButton);
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(1);

        Assert.Equal(stop ? ToolModeType.MouseSelection : ToolModeType.DominoReaction, Game.Tool);
        // The reload may bring them back in another order.
        Assert.Equal(standing.OrderBy(pose => pose.Position.Z), Poses().OrderBy(pose => pose.Position.Z));
        var end = table.Dominos.MaxBy(domino => domino.GO1Position().Z)!;
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider), "the chain slider shows");
        Assert.Equal(5, DominosTable.Panel.GetSliderMaxValue());
        Assert.Equal(end.Id, DominosTable.Manager.GetCurrentElementId());
        Assert.Equal(5, DominosTable.Panel.DominosProgressionSlider!.Value);
        if (stop)
        {
            Game.ChooseTool(ToolModeType.CreateElements);
            Assert.Equal(end.Id, Assert.Single(table.Create()).ReactionParentId);
            return;
        }
        Game.FrameTime = 1f / 50;
        table.Touch(table.Dominos.MinBy(domino => domino.GO1Position().Z)!);
        Game.Run(3);
        var last = table.Dominos.MaxBy(domino => domino.GO1Position().Z)!;
        Assert.True(last.Upward().Y < Upright, "the last domino has fallen");
    }

    /// <summary>
    /// A world comes back one tree a frame, nearest the view first, and the view is on the chain's fallen end: a domino
    /// stands again before the one that sets it off. Tapped then, it was made the chain's current domino, and its place
    /// in the chain was looked for along a chain half built, with an error for the domino missing.
    /// </summary>
    [Theory]
    [InlineData(FieldNames.ReactionPlayStopButton)]
    [InlineData(FieldNames.ReactionResetButton)]
    public void ADominoTappedWhileTheChainComesBackBeforeTheOneThatSetsItOffLogsNothing(string button)
    {
        table.Create(20);
        PushAWorldsChainOnASlowMachine();
        Game.Click(button);
        var taps = 0;
        while (DataLoader.Instance.IsSceneIncomplete)
        {
            if (table.Dominos.Find(IsBackBeforeItsParent) is { } early)
            {
                Game.Click(early);
                taps++;
            }
            else
                Game.Step();
        }
        Game.Run(1);

        Assert.NotEqual(0, taps);
        Assert.Empty(Game.TakeErrors());
        Assert.Equal(25, DominosTable.Panel.GetSliderMaxValue());
        Assert.Equal(25, table.Dominos.Max(domino => domino.ReactionLevel));

        static bool IsBackBeforeItsParent(GeneratedElement domino) =>
            domino.HasAParent_Reaction()
            && !GeneratedElementsManager.Instance.Elements.ContainsKey(domino.ReactionParentId);
    }

    /// <summary>
    /// A play refused while a reset still brings a world back dropped what the chain stood as at play: the reload, once
    /// over, went on playing, and stop could bring nothing back.
    /// </summary>
    [Fact]
    public void APlayRefusedWhileAResetBringsAWorldBackLeavesTheChainToBeStoppedWhole()
    {
        var standing = PushAWorldsChainOnASlowMachine();
        Game.Click(FieldNames.ReactionResetButton);
        Assert.True(DataLoader.Instance.IsSceneIncomplete);
        Starter.SetPlayDominosMode();
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(1);
        Game.FrameTime = 1f / 50;
        Assert.Equal(ToolModeType.DominoReaction, Game.Tool);
        Game.Click(FieldNames.ReactionPlayStopButton);
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(1);

        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Assert.Equal(standing.OrderBy(pose => pose.Position.Z), Poses().OrderBy(pose => pose.Position.Z));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A world brings its shapes back in an order of its own, the stairs' steps among the dominos: opened, the chain
    /// went on from its first domino, which came back last; and after a reset it goes on from the domino standing where
    /// play began, not from the shape that came back under its id.
    /// </summary>
    [Fact]
    public void AnOpenedWorldsStairsGoOnFromTheirTopDominoAlsoAfterAReset()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        table.SaveChainAsAWorld("Stairs");
        Open("Stairs");
        var top = table.Dominos.MaxBy(domino => domino.GO1Position().Y)!;
        Assert.Equal(top.Id, DominosTable.Manager.GetCurrentElementId());
        Play();
        var place = DominosTable.Manager.CurrentDominoElement!.GO1Position();
        KnockDownResetAndStopInPlay();

        var current = DominosTable.Manager.CurrentDominoElement!.GO1Position();
        Assert.True(Vector3.Distance(place, current) < 0.01f, $"at {current}, where play began at {place}");
    }

    /// <summary>
    /// Each stair's step has the same place in the chain as the domino on it, and after a reset the chain went on from the
    /// last step: a cross-over laid then went down through the stairs, turned as the box lies.
    /// </summary>
    [Fact]
    public void AfterAResetTheChainGoesOnFromTheTopDominoOfTheStairsNotFromTheStepUnderIt()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        table.Create(4);
        var top = table.Last;
        KnockDownResetAndStop();

        Assert.Equal(top.Id, DominosTable.Manager.GetCurrentElementId());
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        var crossOver = table.Create();
        Assert.All(
            crossOver,
            domino => Assert.True(DominosTable.Position(domino).Y >= DominosTable.Position(top).Y - 0.01f)
        );
    }

    /// <summary>
    /// The branches of a split run closer together than a bridge is wide: a bridge over each stood inside the other
    /// branch, and at the first touch the pieces burst apart and flew off the table, the chain stopping short.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BridgesLaidOnBothBranchesOfASplitFallWithNothingFlung(bool stairsFirst)
    {
        table.Create(2);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create(2);
        if (stairsFirst)
        {
            table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
            table.Create();
        }
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Create(4);
        var laid = table.Dominos.ToDictionary(domino => domino.Id, DominosTable.Position);
        Play();
        table.Touch(table.First);
        Game.Run(8);

        Assert.Empty(table.Dominos.Where(domino => domino.Upward().Y > Upright).Select(domino => domino.Id));
        var flung = table.Dominos.Where(domino =>
            Vector3.Distance(DominosTable.Position(domino), laid[domino.Id]) > DominosDataMB.DominoSize.Y * 1.5f
        );
        Assert.Empty(flung.Select(domino => domino.Id));
    }

    /// <summary>
    /// The branches of a split run closer together than a stair's step is wide: the steps of each branch stood inside the
    /// other's. Each branch climbs steps of its own, side by side, up and then down, and the chain falls along both.
    /// </summary>
    [Fact]
    public void StairsOnBothBranchesOfASplitClimbStepsOfTheirOwnAndTheChainFallsAlongBoth()
    {
        table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        var branches = table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        var up = table.Create(3);
        table.Choose(FieldNames.DominoCurrentUpDownDirectionButton, "DominosStairsDown");
        var down = table.Create(2);

        Assert.Equal(4 * 5, up.Count + down.Count);
        Assert.Empty(PieceBoxes.Overlapping(table.Dominos));
        foreach (var branch in branches)
        {
            var side = MathF.Sign(DominosTable.Position(branch).X);
            var climbing = up.Where(piece => !piece.IsFix() && MathF.Sign(DominosTable.Position(piece).X) == side);
            var heights = climbing.Select(domino => DominosTable.Position(domino).Y).ToList();
            Assert.Equal(3, heights.Count);
            Assert.True(heights.SequenceEqual(heights.Order()) && heights[0] > DominosTable.Position(branch).Y);
        }

        Play();
        table.Touch(table.First);
        Game.Run(8);
        var standing = table.Dominos.Where(domino => !domino.IsFix() && domino.Upward().Y > Upright);
        Assert.Empty(standing.Select(domino => domino.Id));
    }

    /// <summary>
    /// The domino before a tunnel leaned on the tunnel's two turned dominos, which hardly tilted, and the chain stopped
    /// there whatever came before it. The tunnel passes the chain on after lines of any length, straight or turned: the
    /// chain falls between its turned dominos, and the outer ones are a chain of their own, which it does not set off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(2, 0, 144)]
    [InlineData(5, 0, 60)]
    [InlineData(3, 15, 60)]
    [InlineData(3, -15, 30)]
    [InlineData(3, 15, 144)]
    public void ATunnelPassesTheChainOnToTheDominosAfterIt(int line, float angle, int framesASecond)
    {
        DominosTable.Panel.SetAngle(angle);
        table.Create(line - 1);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Choose(FieldNames.DominoCurrentCrossOverButton, "DominosCrossThrough");
        var tunnel = table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        DominosTable.Panel.SetAngle(0);
        table.Create(3);
        Game.FrameTime = 1f / framesASecond;
        Play();
        table.Touch(table.First);
        Game.Run(8);

        HashSet<int> turned = [tunnel[0].Id, tunnel[1].Id, tunnel[4].Id, tunnel[5].Id];
        var standing = table.Dominos.Where(domino => !turned.Contains(domino.Id) && domino.Upward().Y > Upright);
        Assert.Empty(standing.Select(domino => domino.Id));
    }

    /// <summary>
    /// The branches of a split run about a domino's width apart: a tunnel on each stood its dominos inside the other
    /// branch's. The branches go on straight, every domino standing clear of the others, and fall whole.
    /// </summary>
    [Fact]
    public void TunnelsOnBothBranchesOfASplitStandClearOfEachOtherAndFall()
    {
        table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create(2);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Choose(FieldNames.DominoCurrentCrossOverButton, "DominosCrossThrough");
        table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        table.Create(2);

        var dominos = table.Dominos;
        var overlapping = dominos.SelectMany(one =>
            dominos.Where(other => one.Id < other.Id && Overlap(one, other)).Select(other => (one.Id, other.Id))
        );
        Assert.Empty(overlapping);
        Play();
        table.Touch(table.First);
        Game.Run(8);
        Assert.Empty(table.Dominos.Where(domino => domino.Upward().Y > Upright).Select(domino => domino.Id));

        // Whether the footprints of two upright dominos on the ground cross, each a rectangle of its width and thickness.
        static bool Overlap(GeneratedElement one, GeneratedElement other)
        {
            Vector2 Flat(Vector3 vector) => new(vector.X, vector.Z);
            GeneratedElement[] pair = [one, other];
            var corners = pair.Select(domino =>
                {
                    var (centre, forward) = (Flat(domino.GO1Position()), Vector2.Normalize(Flat(domino.Forward())));
                    var across = new Vector2(forward.Y, -forward.X) * (domino.StandardWorldScale.X * 0.5f);
                    var along = forward * (domino.StandardWorldScale.Z * 0.5f);
                    return (Vector2[])
                        [
                            centre + across + along,
                            centre + across - along,
                            centre - across + along,
                            centre - across - along,
                        ];
                })
                .ToList();
            var axes = pair.SelectMany(domino =>
            {
                var forward = Vector2.Normalize(Flat(domino.Forward()));
                return (Vector2[])[forward, new Vector2(forward.Y, -forward.X)];
            });
            // Apart along any side's direction, with a hair's room for dominos laid just touching.
            return axes.All(axis =>
            {
                var (a, b) = (
                    corners[0].Select(c => Vector2.Dot(c, axis)),
                    corners[1].Select(c => Vector2.Dot(c, axis))
                );
                return a.Max() > b.Min() + 0.002f && b.Max() > a.Min() + 0.002f;
            });
        }
    }

    /// <summary>
    /// A reset took the view back to the end of the chain, and the next tap, aimed at a domino near where the chain
    /// had stopped, hit another. The chain stands up again under the view, on the domino the view was on, whether the
    /// chain stopped short or fell whole.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetInPlayStandsTheChainUpUnderTheViewOnTheDominoItWasOn(bool stopsShort)
    {
        table.Create(24);
        if (stopsShort)
        {
            // A gap longer than a domino reaches as it falls, where the chain stops.
            foreach (var gap in table.Dominos[12..16])
                gap.GameObject1!.Transform.Position += Vector3.Cross(gap.Forward(), new Vector3(0, 1, 0));
        }
        // The first domino still standing where the chain stopped short, or the end of the chain where the view was
        // when play began.
        var seen = stopsShort ? table.Dominos[16] : table.Last;
        Play();
        Game.Run(1);
        var watched = Game.ScreenPointOf(DominosTable.Position(seen));
        table.Touch(table.Dominos[4]);
        Game.Run(8);
        Assert.Equal(stopsShort, table.Last.Upward().Y > Upright);
        if (stopsShort)
            watched = Game.ScreenPointOf(DominosTable.Position(seen));

        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(1.5f);

        Assert.True(ToolModeTester.Instance.IsInReactionMode());
        var after = Game.ScreenPointOf(DominosTable.Position(seen));
        Assert.True(Vector2.Distance(watched, after) < 20, $"the view moved from {watched} to {after}");

        // Back to editing, the chain goes on from its end.
        Play();
        Game.Run(0.5f);
        Assert.Equal(table.Last.Id, DominosTable.Manager.GetCurrentElementId());
    }

    /// <summary>
    /// Stop and reset load the chain again, which put the panel back as for a new creation: after each stop the chain
    /// went on as a straight line, whatever the player had chosen.
    /// </summary>
    [Fact]
    public void ResetAndStopKeepTheWayTheNextDominosAreLaid()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        DominosTable.Panel.SetAngleBy(6);
        table.Create(2);
        Play();
        table.Touch(table.First);
        Game.Run(2);

        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(1);
        AssertKept();
        Play();
        AssertKept();
        // The panel, hidden in play, shows them again for laying.
        Game.ChooseTool(ToolModeType.CreateElements);
        var technique = DominosTable.MainButtonOf(FieldNames.DominoCurrentTechnicButton);
        Assert.Equal("DominosTechnicStairs", technique.Label!.Key);
        Assert.True(table.IsShown(FieldNames.DominoCurrentUpDownDirectionButton), "the stairs' way shows");
        Assert.Equal("15", DominosTable.Panel.AngleInputField!.Text);

        void AssertKept()
        {
            Assert.Equal(DominoTechnicType.Stairs, DominosTable.Data.CurrentTechnicType);
            Assert.Equal(15, DominosTable.Data.GetAngle());
        }
    }

    [Fact]
    public void AfterAResetASplitGoesOnAlongBothItsBranches()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create();
        var branches = table.Create();
        Assert.Equal(2, branches.Count);

        KnockDownResetAndStop();

        Game.ChooseTool(ToolModeType.CreateElements);
        var next = table.Create();
        Assert.Equal(branches.Select(tip => tip.Id), next.Select(domino => domino.ReactionParentId));
    }

    /// <summary>
    /// A domino that sets off both branches of a split must topple two at once. The touched domino alone, or one turned
    /// from the one before, hardly leaned them, and the chain stopped there at any frame rate but the tests' usual one.
    /// Branches that turn sharply right after the touched domino lean on each other, all pushed over as slowly as the
    /// touched one: none of them spun fast enough to be helped as it tipped, and the chain stood still, half leaning.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(1, 0, 30)]
    [InlineData(1, -10, 144)]
    [InlineData(2, 18, 60)]
    [InlineData(1, 18, 30)]
    [InlineData(1, 18, 60)]
    [InlineData(1, 18, 144)]
    [InlineData(1, 15, 30)]
    [InlineData(1, 15, 60)]
    [InlineData(1, 15, 144)]
    [InlineData(1, 20, 30)]
    [InlineData(1, 20, 60)]
    [InlineData(1, 20, 144)]
    [InlineData(1, -18, 30)]
    [InlineData(1, -18, 60)]
    [InlineData(1, -18, 144)]
    [MemberData(nameof(Splits), Explicit = true)]
    public void ASplitFallsWholeRightAfterTheTouchedDominoOrATurnedOne(
        int line,
        float angle,
        int framesASecond,
        int seed = 0
    )
    {
        table.Create(line - 1);
        DominosTable.Panel.SetAngle(angle);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create();
        table.Create(4);
        Game.FrameTime = 1f / (seed == 0 ? framesASecond : 60);
        Play();

        if (seed == 0)
        {
            table.Touch(table.First);
            Game.Run(6);
        }
        else
        {
            // Frames of any length a slow or busy machine may give, from the touch on.
            var random = new Random(seed);
            Game.Click(table.First);
            for (var run = 0f; run < 6.3f; run += Game.FrameTime)
            {
                Game.FrameTime = 1f / 144 + random.NextSingle() * (1f / 20 - 1f / 144);
                Game.Step();
            }
        }

        Assert.All(table.Dominos, domino => Assert.True(domino.Upward().Y < Upright, $"domino {domino.Id} stands"));
    }

    /// <summary>
    /// Lines of 1 to 5 dominos before the split, straight or turned either way, at steady frame rates and at frames of
    /// random length (a seed in place of the rate).
    /// </summary>
    public static TheoryData<int, float, int, int> Splits()
    {
        var splits = new TheoryData<int, float, int, int>();
        foreach (var line in (int[])[1, 2, 3, 5])
        foreach (var angle in (float[])[0, 10, -10, 18])
        {
            foreach (var framesASecond in (int[])[30, 50, 60, 144])
                splits.Add(line, angle, framesASecond, 0);
            foreach (var seed in (int[])[1, 2, 3])
                splits.Add(line, angle, 0, seed);
        }
        return splits;
    }

    private void KnockDownResetAndStop()
    {
        Play();
        KnockDownResetAndStopInPlay();
    }

    private void KnockDownResetAndStopInPlay()
    {
        table.Touch(table.First);
        Game.Run(4);
        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(1);
        Play();
        Game.Run(0.5f);
    }

    [Fact]
    public void StoppingBringsBackTheDominosAsTheyStoodAtPlayWhateverTheAutoSaveFileHolds()
    {
        table.Create(5);
        var standing = Poses();
        Play();
        table.Touch(table.First);
        Game.Run(3);

        // Another creation, or none at all, in the file that play once reloaded.
        var autoSave = Game.DataPath(Path.Combine("Creations", FileNames.AutoSavedFilename));
        File.Delete(autoSave);
        Play();
        Game.Run(0.5f);

        Assert.Equal(standing, Poses());
        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Game.ChooseTool(ToolModeType.CreateElements);
        var next = Assert.Single(table.Create());
        Assert.Equal(6, next.ReactionLevel);
    }

    /// <summary>
    /// With a guided rebuild open, a reset reopens the guide too, which shows the preview of its step under the first
    /// free id. The reset's creation then took that id for its first domino, and the preview, cleared as the reload went
    /// back to play, took the domino out of the registry with it: the chain lost its start, with an error for the next.
    /// </summary>
    [Fact]
    public void AResetWithAGuidedRebuildOpenKeepsEveryDomino()
    {
        table.Create(2);
        SceneParts.Get<ModelAutoBuilder>().LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable" }, false);
        Game.Run(0.5f);
        var standing = Poses();

        Play();
        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(1);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(standing, Poses());
        Assert.Equal([0, 1, 2], table.Dominos.Select(domino => domino.ReactionLevel));
    }

    /// <summary>
    /// A world comes one tree a frame, the nearest first: a domino could come frames before the one that sets it off,
    /// which then never counted it among those it sets off, with an error at each opening and each reset.
    /// </summary>
    [Fact]
    public void InAWorldEveryDominoIsSetOffByItsOwnAfterOpeningAndAfterAReset()
    {
        // The first domino, the farthest from the view, sets off the last one as well, which comes first.
        var world = table.SaveChainAsAWorld(
            "Chain",
            world => world.Ges.MaxBy(each => each.I)!.RP = world.Ges.MinBy(each => each.I)!.I
        );

        Open("Chain");
        AssertEachIsSetOffByItsOwn(world);
        Play();
        Game.Click(FieldNames.ReactionResetButton);
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(0.5f);
        AssertEachIsSetOffByItsOwn(world);

        void AssertEachIsSetOffByItsOwn(SavedData saved)
        {
            Assert.Empty(Game.TakeErrors());
            Assert.Equal(saved.Ges.Count, table.Dominos.Count);
            foreach (var domino in table.Dominos.Where(domino => domino.ReactionParentId > 0))
                Assert.Contains(
                    domino,
                    GeneratedElementsManager.Instance.GetActiveDirectChildren_Reaction(domino.ReactionParentId)
                );
        }
    }

    [Fact]
    public void LeavingTheGameDuringPlayKeepsTheChainAsItStoodAtPlay()
    {
        table.Create(3);
        var standing = Poses();
        Play();
        table.Touch(table.First);
        Game.Run(3);

        Game.UseMenu("MenuPlay", "GameCreationButton");
        Game.WaitUntilLoaded();
        Game.UseMenu("MenuPlay", "GameDominosButton");
        Game.WaitUntilLoaded();

        Assert.Equal(standing, Poses());
    }

    /// <summary>
    /// A save while the dominos fell wrote them lying where they had fallen, and the stop that followed took the
    /// creation back to the name it had when play began.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveInPlayKeepsTheChainAsItWasLaidUnderTheNameItIsSavedUnder(bool underItsOwnName)
    {
        table.Create(3);
        if (underItsOwnName)
            Game.SaveAs("Run");
        // Laid after the file was written: only a save of the chain as it stands at play keeps it.
        table.Create(1);
        var standing = Poses();
        Play();
        table.Touch(table.First);
        Game.Run(3);

        if (underItsOwnName)
            Game.UseMenu("SaveButton");
        else
            Game.SaveAs("Run");
        Game.Run(1);

        Assert.Equal("Run", FileNames.WithoutCreationExtension(DataSaver.Instance.CurrentCreationFilename));
        Assert.Equal(standing, Poses());
        Assert.False(ToolModeTester.Instance.IsInReactionMode());
        Open("Run");
        Assert.Equal(standing, Poses());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>A world comes back over many frames after the stop: the save waits for the whole chain.</summary>
    [Fact]
    public void ASaveInPlayOfAWorldWritesTheWholeChainStanding()
    {
        table.SaveChainAsAWorld("Run");
        Open("Run");
        table.Create(1);
        // A world's shapes come back in an order of their own, under new ids.
        var standing = Places();
        Play();
        table.Touch(table.First);
        Game.Run(3);

        Game.UseMenu("SaveButton");
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(1);

        Assert.Equal(standing, Places());
        Open("Run");
        Assert.Equal(standing, Places());
        Assert.Empty(Game.TakeErrors());

        List<(Vector3 Position, Vector3 Forward)> Places() =>
            [.. Poses().OrderBy(pose => pose.Position.Z).ThenBy(pose => pose.Position.X)];
    }

    [Fact]
    public void PlayIsRefusedWithAWordToThePlayerWhileTheCreationIsStillLoading()
    {
        table.Create(2);
        Game.SaveDirectly("Chain");

        Game.OpenAtOnce("Chain");
        Starter.StartOrStopPlayDominoMode();

        Assert.False(ToolModeTester.Instance.IsInReactionMode());
        Assert.Equal(
            InfoManager.Instance.GetText("DominosCannotPlayYet"),
            SceneParts.Get<InfoManagerMB>().InfoTextFieldL.Text
        );
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
    }

    // Play shows no title and no info line: a child pressed play and waited for the dominos to fall by themselves.
    [Fact]
    public void PlayAndAResetInPlaySayToTapADominoUntilTheChainIsStopped()
    {
        table.Create(3);
        var (card, text) = SceneParts.Get<InfoManagerMB>().Popups[2];
        var hint = InfoManager.Instance.GetText(DominosReactionsStarter.TapToPushKey);
        Assert.NotEqual("", hint);
        bool IsHinted() => card.Visible && text.Text == hint;

        Play();
        Assert.True(IsHinted(), "at play");
        table.Touch(table.First);
        Game.Run(7);
        Assert.False(card.Visible, "a while later");

        Game.Click(FieldNames.ReactionResetButton);
        Game.Run(0.5f);
        Assert.True(ToolModeTester.Instance.IsInReactionMode());
        Assert.True(IsHinted(), "after a reset");

        Play();
        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Assert.False(card.Visible, "after the stop");

        // It would stand over the menu's games.
        Play();
        Assert.True(IsHinted(), "at play again");
        Game.Click(FieldNames.MenuButton);
        Game.Step(2);
        Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
        Assert.False(card.Visible, "with the menu open");
    }

    [Fact]
    public void ThePlaySpeedShowsOnItsSliderAndIsNormalAgainInTheCreationGame()
    {
        Play();
        var slider = DominosTable.Panel.TimeScaleSlider!;

        Game.Drag(slider, 15);
        Game.Step();

        Assert.Equal("1.5", DominosTable.Panel.TimeScaleSliderText!.Text);
        Assert.Equal(1.5f, GameTime.Scale, 0.001f);
        Assert.True(table.IsShown(FieldNames.TimeScaleResetButton));

        Game.UseMenu("MenuPlay", "GameCreationButton");
        Game.WaitUntilLoaded();

        Assert.Equal(GameType.Corvane, GamesManager.Instance.Game.GameType);
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// At the slowest speed a tap a second after the turning view opens ends it, and so does one a second after the menu
    /// opened over the view closes again: the short pauses after a change of tool and after the menu, in which a press
    /// does not act, are real time.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InSlowMotionATapSoonAfterTheViewOrTheMenuEndsTheTurningView(bool throughTheMenu)
    {
        Play();
        Game.Drag(DominosTable.Panel.TimeScaleSlider!, 1);
        Game.Step();
        Assert.Equal(0.1f, GameTime.Scale, 0.001f);
        Game.UseMenu("MenuPlay", "View360Button");
        if (throughTheMenu)
        {
            Game.Run(4);
            Game.Escape();
            Assert.True(ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible);
            Game.Click("MenuResume");
        }
        Game.Run(1);
        Assert.True(ToolModeTester.Instance.IsInView360Degrees());

        Game.Click(new Vector2(Screen.Width, Screen.Height) / 2);
        Game.Step(2);

        Assert.False(ToolModeTester.Instance.IsInView360Degrees());
    }

    [Fact]
    public void ZoomingOutShowsTheWholeCreationAndZoomingInFollowsTheCurrentDominoAgain()
    {
        table.Create(4);
        var cameras = VirtualCameraManager.Instance;
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider));

        ZoomTo(0.7f);
        Assert.False(DominosTable.Manager.DominoViewSwitcher.IsCenteredOnCurrentElement);
        Assert.False(table.IsShown(FieldNames.DominoProgressionSlider));

        ZoomTo(0.69f);
        Assert.True(DominosTable.Manager.DominoViewSwitcher.IsCenteredOnCurrentElement);
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider));

        void ZoomTo(float zoom)
        {
            cameras.UpdateDominoCameraZoom(
                (zoom - cameras.GetCurrentZoomValue()) / TestDataMB.Instance.DominoZoomSpeedCoeff
            );
            Game.Step();
        }
    }

    [Fact]
    public void EveryStandingDominoIsPushedHalfItsHeightAboveItsCentreElementTwelveToo()
    {
        table.Create(12);
        var twelfth = table.Dominos.Single(domino => domino.Id == TestDataMB.Instance.TestedElementId);

        foreach (var domino in (GeneratedElement[])[table.First, twelfth])
        {
            var point = ReactionForcesComputer.ComputePositionWhereToPush(domino, Vector3.UnitX);
            Assert.True(
                Vector3.Distance(DominosTable.Position(domino) + new Vector3(0, 0.24f, 0), point) < 0.001f,
                $"domino {domino.Id} is pushed at {point}"
            );
        }
    }

    [Theory]
    [InlineData(25)]
    [InlineData(1200, Explicit = true)]
    public void TheViewFollowsTheFallingChainToItsEnd(int count)
    {
        for (var i = 1; i < count; i++)
            GunModesHelpers.Shoot();
        Game.Step(2);
        Play();
        table.Touch(table.First);
        Game.WaitUntil(() => DominosTable.Manager.CurrentDominoElement == table.Last, seconds: count * 0.2f);

        Assert.Equal(count - 1, DominosTable.Panel.DominosProgressionSlider!.Value);
    }

    [Fact]
    public void TheMenuOfTheDominosGameLeadsOnlyWhereItCanGoAndBackToIt()
    {
        Game.UseMenu("MenuNew");
        Assert.DoesNotContain(Shown(), name => name == "MenuNewWorld");
        Assert.Contains(Shown(), name => name == "MenuNewModel");

        Game.UseMenu("MenuOptions", "MenuSettings");
        Game.Escape();
        Game.Run(0.5f);

        Assert.False(Runtime.HasQuit);
        Assert.True(ScenesManager.Instance.IsInGame());
        Assert.Equal(GameType.Domino, GamesManager.Instance.Game.GameType);
    }

    /// <summary>
    /// The block editor or the menu stands over the panel's open list of directions: the back key closes it first, as
    /// it did before the list took the key, and then the list that shows again, and nothing more.
    /// </summary>
    [Theory]
    [InlineData(FieldNames.ShowProgUIButton)]
    [InlineData(FieldNames.MenuButton)]
    public void TheBackKeyClosesWhatCoversAnOpenListBeforeTheList(string cover)
    {
        Game.Click(DominosTable.MainButtonOf(FieldNames.DominoCurrentDirectionButton));
        Game.Step(2);
        var list = Scene.Find(FieldNames.DominoCurrentDirectionButton + "Options")!;
        Game.Click(cover);
        Game.Step(3);
        static bool Covered() =>
            DominosTable.Panel.UIProgGO!.IsActiveInHierarchy || ScenesManager.Instance.InGameMenu.IsMenuPanelIsVisible;
        Assert.True(list.IsActiveInHierarchy && Covered());

        Game.Escape();
        Assert.False(Covered());
        Assert.True(list.IsActiveInHierarchy);

        Game.Escape();
        Assert.False(list.IsActiveInHierarchy);
        Assert.False(Covered());
        Assert.True(ScenesManager.Instance.IsInGame());
    }

    private static IEnumerable<string> Shown() =>
        Scene
            .FindAll<UiButton>()
            .Where(button => button.IsLive)
            .Select(button => button.Label?.Key ?? button.Owner.Name);

    private void Open(string name)
    {
        Game.OpenAtOnce(name);
        Game.WaitUntil(() => !DataLoader.Instance.IsSceneIncomplete);
        Game.Run(0.5f);
    }

    private void Play()
    {
        Game.Click(FieldNames.ReactionPlayStopButton);
        Game.Run(0.5f);
    }

    /// <summary>
    /// The chain kept as a world, opened, played and pushed, then left falling on a slow machine, where a world's
    /// reload goes on over many frames; what the dominos stood as before play.
    /// </summary>
    private List<(Vector3 Position, Vector3 Forward)> PushAWorldsChainOnASlowMachine()
    {
        table.SaveChainAsAWorld("Chain");
        Open("Chain");
        var standing = Poses();
        Play();
        table.Touch(table.First);
        Game.Run(3);
        Game.FrameTime = 0.1f;
        return standing;
    }

    private List<(Vector3 Position, Vector3 Forward)> Poses() =>
        [.. table.Dominos.Select(domino => (Round(domino.GO1Position()), Round(domino.Forward())))];

    private static Vector3 Round(Vector3 vector) =>
        new(MathF.Round(vector.X, 3), MathF.Round(vector.Y, 3), MathF.Round(vector.Z, 3));
}
