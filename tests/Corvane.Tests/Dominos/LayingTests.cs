namespace Corvane.Tests.Dominos;

public sealed class LayingTests : IDisposable
{
    private const float Spacing = 0.165f;
    private const float Close = 0.002f;

    private readonly DominosTable table = new();

    private GameDriver Game => table.Game;

    public void Dispose() => table.Dispose();

    [Fact]
    public void ANewChainStartsWithOneRedDominoAndEachCreateLaysTheNextOneAheadWhichUndoTakesBack()
    {
        var first = table.First;
        AssertNear(new(0, 0.24f, 0), DominosTable.Position(first));
        Assert.Equal(DominosDataMB.DominoSize, first.StandardWorldScale);
        Assert.Equal(DominosDataMB.InitialColor, first.Color);

        table.Create(5);

        var dominos = table.Dominos;
        Assert.Equal(6, dominos.Count);
        foreach (var (index, domino) in dominos.Index())
        {
            AssertNear(new(0, 0.24f, index * Spacing), DominosTable.Position(domino));
            Assert.Equal(index, domino.ReactionLevel);
        }
        Assert.Same(dominos[^1], DominosTable.Manager.CurrentDominoElement);

        table.Undo();
        Assert.Equal(5, table.Dominos.Count);
    }

    /// <summary>
    /// After an undo and a redo the next step was worked out from the domino before the last, with the last one back in
    /// its way: the chain turned aside for good, and after a split went back into the split's own domino. Undone back to
    /// its first domino, the chain stayed on that one after the redo, and the panel's direction turned to behind it.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 2, 1)]
    [InlineData(false, 10, 10)]
    public void AfterAnUndoAndARedoTheChainGoesOnStraightAheadOfItsLastDomino(bool afterASplit, int laid, int undone)
    {
        if (afterASplit)
            table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create(laid);
        for (int i = 0; i < undone; i++)
            table.Undo();
        Game.Redo();
        Game.Run(1);
        var last = DominosTable.Manager.CurrentDominoElement!;

        var next = Assert.Single(table.Create());

        Assert.Equal(DominoDirectionType.Forward, DominosTable.Data.CurrentDirectionType);
        Assert.Equal(last.Id, next.ReactionParentId);
        AssertNear(DominosTable.Position(last) + last.Forward() * Spacing, DominosTable.Position(next));
    }

    /// <summary>
    /// A cross-over's gate is a chain of its own, laid after the domino that the chain goes on from and reaching deeper
    /// than a few dominos laid on from there. An undo or a redo put the chain on the deepest domino, the gate's end: the
    /// next domino went on from it, sideways across the chain.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void AfterACrossOverAnUndoAndARedoLeaveTheChainOnItsOwnEndNotOnTheGates(int undone, int redone)
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        var gate = table.Create()[2..];
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        var after = table.Create(3);
        for (int i = 0; i < undone; i++)
            table.Undo();
        for (int i = 0; i < redone; i++)
            Game.Redo();
        Game.Run(1);

        var last = after[2 - undone + redone];
        Assert.Same(last, DominosTable.Manager.CurrentDominoElement);
        var next = Assert.Single(table.Create());
        Assert.Equal(last.Id, next.ReactionParentId);
        AssertNear(DominosTable.Position(last) + last.Forward() * Spacing, DominosTable.Position(next));
        Assert.DoesNotContain(gate, each => each.Id == next.ReactionParentId);
    }

    [Fact]
    public void AngleByFiveTurnsEachDominoEighteenDegreesToTheRightRoundARing()
    {
        DominosTable.Panel.SetAngleBy(5);
        Game.Step();
        Assert.Equal("18", DominosTable.Panel.AngleInputField!.Text);

        table.Create(19);

        var last = table.Last;
        var heading = last.GameObject1.Transform.Rotation.EulerAngles.Y;
        Assert.True(MathF.Abs(heading - 342) < 0.5f, $"heading {heading}");
        // Each domino stands ahead of the one before, turned: the ring bends towards +X.
        Assert.True(
            table.Dominos.Skip(2).All(domino => DominosTable.Position(domino).X > 0),
            "a right turn goes to +X"
        );
        Assert.Equal(19, DominosTable.Panel.GetSliderMaxValue());
    }

    // A ring of 48 closes on the first domino: one more press once laid a domino into the one before the last, and the
    // end of the ring stood still in play.
    [Fact]
    public void PressingOnceMoreWhenARingClosesLaysNoDominoInsideAnother()
    {
        DominosTable.Panel.SetAngleBy(12);
        Game.Step();
        table.Create(48);

        var dominos = table.Dominos;
        Assert.Equal(49, dominos.Count);
        foreach (var (one, other) in dominos.SelectMany((one, i) => dominos.Skip(i + 1).Select(other => (one, other))))
        {
            var apart = Vector3.Distance(DominosTable.Position(one), DominosTable.Position(other));
            Assert.True(apart > DominosDataMB.DominoSize.Z, $"dominos {one.Id} and {other.Id} are {apart} apart");
        }
    }

    // A new chain puts the turn back to straight on, and the turn's button went on saying "Turn right" over an angle of 0.
    [Fact]
    public void TheTurnButtonShowsTheTurnThatANewChainPutsBack()
    {
        const string turn = "DominosAngleDirectionButton";
        table.Choose(turn, "DominosTurnRight");
        Assert.Equal("DominosTurnRight", DominosTable.MainButtonOf(turn).Label!.Key);

        Game.UseMenu("MenuNew", "MenuNewModel");
        if (ScenesManager.Instance.IsInMessageBox())
            Game.Answer(AnswerSide.RightAnswer);
        Game.Run(1);

        Assert.Equal("0", DominosTable.Panel.AngleInputField!.Text);
        Assert.Equal("DominosTurnStraight", DominosTable.MainButtonOf(turn).Label!.Key);
    }

    [Fact]
    public void ATwoWaySplitLaysOneDominoOnEachSideThenEachCreateLaysOneOnEachBranchMirrored()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        var split = table.Create();

        Assert.Equal(2, split.Count);
        AssertNear(new(-0.126f, 0.24f, Spacing), DominosTable.Position(split[0]));
        AssertNear(new(0.126f, 0.24f, Spacing), DominosTable.Position(split[1]));
        Assert.Equal(DominoTechnicType.Forwards, DominosTable.Data.CurrentTechnicType);
        Assert.Equal(DominoDirectionType.Forward, DominosTable.Data.CurrentDirectionType);

        DominosTable.Panel.SetAngleBy(4);
        var branches = table.Create();

        Assert.Equal(2, branches.Count);
        var (left, right) = (DominosTable.Position(branches[0]), DominosTable.Position(branches[1]));
        Assert.Equal(-left.X, right.X, Close);
        Assert.Equal(left.Z, right.Z, Close);
        Assert.Equal(split[0].Id, branches[0].ReactionParentId);
        Assert.Equal(split[1].Id, branches[1].ReactionParentId);
    }

    /// <summary>
    /// The two dominos of a split stand a hair apart, so a turn that brought their branches together would lay the
    /// next dominos inside each other: a turn chosen right after a split opens the branches out, however it is chosen.
    /// </summary>
    [Theory]
    [InlineData("quarter in four")]
    [InlineData("turn right")]
    [InlineData("typed 10")]
    [InlineData("typed -10")]
    [InlineData("slider")]
    [InlineData("plus four times")]
    public void ATurnChosenRightAfterASplitOpensTheBranchesOut(string how)
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create();
        switch (how)
        {
            case "quarter in four":
                DominosTable.Panel.SetAngleBy(4);
                break;
            case "turn right":
                table.Choose("DominosAngleDirectionButton", "DominosTurnRight");
                break;
            case "slider":
                // Its middle is straight on; the thumb goes to the side that the chain turns to.
                var slider = DominosTable.Panel.AngleSlider!;
                Game.Drag(slider, 11);
                Assert.Equal(slider.Max - 11, slider.Value);
                break;
            case "plus four times":
                // Each step turns the branches further out; they went back and forth between straight on and 2.5.
                var plus = DominosTable
                    .Panel.AngleSlider!.Owner.Transform.Parent!.Children[2]
                    .Owner.Require<UiButton>();
                for (int i = 0; i < 4; i++)
                    Game.Click(plus);
                Assert.Equal(-10, DominosTable.Data.GetAngle());
                break;
            default:
                DominosTable.Panel.OnUpdateAngleInputField(how["typed ".Length..]);
                break;
        }
        Game.Step(2);
        Assert.True(DominosTable.Data.GetAngle() < 0, $"angle {DominosTable.Data.GetAngle()}");
        Assert.Equal("DominosTurnLeft", DominosTable.MainButtonOf("DominosAngleDirectionButton").Label!.Key);

        var laid = table.Create(3);

        Assert.Equal(6, laid.Count);
        // Each domino goes on straight ahead of a turned one, so the branch bends away from the second one on.
        float[] xs = [.. laid.Where((_, i) => i % 2 == 0).Select(Left)];
        Assert.True(
            xs.Zip(xs.Skip(1)).All(pair => pair.Second < pair.First),
            $"left branch at {string.Join(", ", xs)}"
        );
        foreach (var (left, right) in laid.Chunk(2).Select(pair => (pair[0], pair[1])))
            Assert.Equal(-DominosTable.Position(left).X, DominosTable.Position(right).X, Close);

        static float Left(GeneratedElement each) => DominosTable.Position(each).X;
    }

    /// <summary>Branches that have opened out may be turned back towards each other.</summary>
    [Fact]
    public void BranchesThatHaveOpenedOutTurnBackTheWayChosen()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        table.Create();
        table.Choose("DominosAngleDirectionButton", "DominosTurnLeft");
        table.Create(3);

        table.Choose("DominosAngleDirectionButton", "DominosTurnRight");

        Assert.Equal(7.5f, DominosTable.Data.GetAngle());
    }

    [Fact]
    public void ACrossOverLaysSevenWhoseGateFallsAsAChainOfItsOwnAfterTheSecondDomino()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        var crossOver = table.Create();

        Assert.Equal(7, crossOver.Count);
        var forward2 = crossOver[1];
        var gateStart = crossOver[2];
        Assert.Same(forward2, DominosTable.Manager.CurrentDominoElement);
        Assert.Equal(crossOver[0].Id, forward2.ReactionParentId);
        Assert.True(gateStart.IsAReactionTrunkElement());
        Assert.Equal(forward2.ReactionLevel + 1, gateStart.ReactionLevel);

        table.Choose(FieldNames.DominoCurrentCrossOverButton, "DominosCrossThrough");
        var through = table.Create();
        Assert.Equal(6, through.Count);
        // The second straight domino stands two thicknesses beyond the first, wherever the chain has got to.
        var (first, second) = (DominosTable.Position(through[2]), DominosTable.Position(through[3]));
        Assert.Equal(
            2 * ParametersValuesManager.Instance.GetSizeParameter().Value.Z,
            Vector3.Distance(first, second),
            Close
        );
    }

    /// <summary>
    /// A cross-over's gate, and a cross-through's side dominos, are laid after the domino that the chain goes on from:
    /// coming back to the game, the chain went on from the gate's last domino, sideways across the chain. So it did
    /// when a few dominos followed the cross-over: the gate was laid after the chain's first domino, not after theirs.
    /// </summary>
    [Theory]
    [InlineData("DominosCrossOver", 0)]
    [InlineData("DominosCrossThrough", 0)]
    [InlineData("DominosCrossOver", 3)]
    public void BackInTheGameTheChainGoesOnStraightFromACrossOverNotFromItsGate(string crossOver, int after)
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Choose(FieldNames.DominoCurrentCrossOverButton, crossOver);
        table.Create();
        if (after > 0)
        {
            table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
            table.Create(after);
        }
        var ahead = DominosTable.Manager.CurrentDominoElement!;
        var (id, position, forward) = (ahead.Id, DominosTable.Position(ahead), ahead.Forward());

        Game.Restart();
        Game.Answer(AnswerSide.MiddleAnswer);
        Game.UseMenu("MenuPlay", "GameDominosButton");
        Game.WaitUntilLoaded();
        Game.WaitUntil(() => ToolModeTester.Instance.IsInCreateMode());
        Game.Run(0.5f);
        if (ColorPicker.isOpen)
            Game.Click(FieldNames.CloseColorPickerPanelButton);

        Assert.Equal(id, DominosTable.Manager.GetCurrentElementId());
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        var next = Assert.Single(table.Create());
        AssertNear(position + forward * Spacing, DominosTable.Position(next));
    }

    [Fact]
    public void ACrossThroughWithNoDominoLeftToGoOnFromStandsAtTheStartOfTheTable()
    {
        table.First.SetElementAsRemoved(true);
        Game.Step();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Choose(FieldNames.DominoCurrentCrossOverButton, "DominosCrossThrough");

        var laid = table.Create();

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(6, laid.Count);
        // Standing on the table where a new chain starts, not sunk into it at the origin.
        Assert.All(
            laid,
            domino => Assert.Equal(DominosDataMB.InitialPosition.Y, DominosTable.Position(domino).Y, Close)
        );
        Assert.All(laid, domino => Assert.True(DominosTable.Position(domino).Z > DominosDataMB.InitialPosition.Z));
        // The second straight one two thicknesses past the first.
        Assert.Equal(
            2 * DominosDataMB.DominoSize.Z,
            DominosTable.Position(laid[3]).Z - DominosTable.Position(laid[2]).Z,
            Close
        );
    }

    [Theory]
    [InlineData("DominosTechnicStairs", 2)]
    [InlineData("DominosTechnicSplits", 2)]
    public void StairsAndSplitsWithNoDominoLeftToGoOnFromStartWhereANewChainDoes(string technique, int laid)
    {
        table.First.SetElementAsRemoved(true);
        Game.Step();
        table.Choose(FieldNames.DominoCurrentTechnicButton, technique);

        var dominos = table.Create();

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(laid, dominos.Count);
        Assert.All(dominos, domino => Assert.True(DominosTable.Position(domino).Y > DominosDataMB.DominoSize.Z));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData("DominosTechnicSplits", 4)]
    public void PlatformsWithNoPlatformUnderTheChainLayOnAndReportNoFault(string? before, int laidInTwo)
    {
        if (before is not null)
            table.Choose(FieldNames.DominoCurrentTechnicButton, before);
        table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicPlatforms");

        Assert.Equal(laidInTwo, table.Create(2).Count);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A platform laid on from the top of stairs moved ahead a whole spacing with each domino while growing by one: its
    /// back crept forward by half a spacing each time, out from under the top domino of the stairs and the first dominos
    /// on it, which stood in the air and dropped to the ground when the chain came.
    /// </summary>
    [Fact]
    public void APlatformFromTheTopOfStairsGrowsAheadAndStaysUnderEveryDominoOnIt()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        table.Create(2);
        var platform = table.Dominos[^2];
        var top = table.Last;
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicPlatforms");
        var onIt = table.Create(4);

        var platformTop = DominosTable.Position(platform).Y + DominosDataMB.StairStepSize.Y / 2;
        var halfLength = platform.StandardWorldScale.X / 2;
        foreach (var domino in onIt.Prepend(top))
        {
            var ahead = DominosTable.Position(domino).Z - DominosTable.Position(platform).Z;
            Assert.InRange(ahead, -halfLength, halfLength);
            Assert.Equal(platformTop + DominosDataMB.DominoSize.Y / 2, DominosTable.Position(domino).Y, Close);
        }

        Game.Click(FieldNames.ReactionPlayStopButton);
        Game.Run(0.5f);
        table.Touch(table.First);
        Game.Run(5);
        // Each has fallen onto the platform, none to the ground; the last, with nothing ahead, tips over its end.
        Assert.All(
            onIt[..^1].Prepend(top),
            domino => Assert.True(DominosTable.Position(domino).Y > platformTop, $"domino {domino.Id} is down")
        );
    }

    /// <summary>
    /// Undoing the dominos laid on a platform took them away and left the platform as long as they had made it; laid
    /// again, they made it longer still, a plank reaching ever further beyond the chain.
    /// </summary>
    [Fact]
    public void UndoingTheDominosOfAPlatformShortensItAgainAndRedoingThemLengthensIt()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        table.Create(2);
        var platform = table.Dominos[^2];
        var step = (DominosTable.Position(platform), platform.StandardWorldScale);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicPlatforms");
        table.Create(2);
        var two = (DominosTable.Position(platform), platform.StandardWorldScale);
        table.Create(2);

        table.Undo();
        table.Undo();
        Assert.Equal(two, (DominosTable.Position(platform), platform.StandardWorldScale));
        table.Undo();
        table.Undo();
        Assert.Equal(step, (DominosTable.Position(platform), platform.StandardWorldScale));
        Assert.Equal(platform.NotStandardScale, platform.GameObject2.Transform.LocalScale);

        Game.Redo();
        Game.Run(1);
        Game.Redo();
        Game.Run(1);
        Assert.Equal(two, (DominosTable.Position(platform), platform.StandardWorldScale));
    }

    [Theory]
    [InlineData("DominosTechnicTowers", null)]
    [InlineData("DominosTechnicCrossOvers", "DominosCrossThroughTwo")]
    public void ATechniqueThatLaysNothingGreysTheCreateButtonAndLeavesTheChainAsItIs(string technique, string? variant)
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, technique);
        if (variant is not null)
            table.Choose(FieldNames.DominoCurrentCrossOverButton, variant);
        // A choice that the panel offers is no fault to report.
        Assert.Empty(Game.TakeErrors());
        var history = CommandsManager.Instance.Commands.Count;

        GunModesHelpers.Shoot();
        Game.Step(3);

        Assert.False(InGameUIHandler.Instance.GetButton(FieldNames.CreateElementButton)!.Interactable);
        Assert.DoesNotContain(GeneratedElementsManager.Instance.Elements.Values, each => each.IsFake);
        Assert.Single(table.Dominos);
        Assert.Equal(history, CommandsManager.Instance.Commands.Count);
    }

    // Laying freely lays the chosen shape where the create tool aims, as in the creation game: the create button is
    // how a player does it, so it stays live though the technique lays no step of a chain. A press leaves nothing to
    // drag, so the info line keeps its help rather than asking for a drag.
    [Fact]
    public void LayingFreelyKeepsTheCreateButtonLiveAndItsPressLaysTheShape()
    {
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree");
        var info = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;
        var help = info.Text;

        Assert.True(InGameUIHandler.Instance.GetButton(FieldNames.CreateElementButton)!.Interactable);
        Game.Click(FieldNames.CreateElementButton);
        Game.Run(1);

        Assert.Equal(2, table.Dominos.Count);
        Assert.Same(table.Last, DominosTable.Manager.CurrentDominoElement);
        Assert.NotEqual(InfoManager.Instance.GetInfo(ActionType.CreateFirstObjectGeneratedInLineMode), info.Text);
        Assert.Equal(help, info.Text);
    }

    // The info line told the player to click where the dominos go, where a click on the ground lays nothing and a click
    // on a domino chooses the one that the chain goes on from; laying freely, a click does choose the place.
    [Fact]
    public void TheInfoLineSaysThatAClickChoosesTheDominoToGoOnFromUnlessLayingFreely()
    {
        var info = SceneParts.Get<InfoManagerMB>().InfoTextFieldL;
        var goOn = LocalizationManager.Instance.GetLocalizedValue(InfoManager.DominoLayingKey);
        Game.Run(7);
        Assert.Equal(goOn, info.Text);

        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree");
        Game.ChooseTool(ToolModeType.CreateElements);
        Game.Run(1);

        Assert.Equal(
            InfoManager.Instance.GetInfo(InfoManager.Instance.GetActionTypeSimpleMultipleLineOrDirect()),
            info.Text
        );
    }

    // Laying freely showed the last technique's preview of the next domino on, as a ghost: a shape laid against it
    // hung under it, and once the ghost went the shape's parent was gone, which the save reported and set right.
    [Fact]
    public void LayingFreelyLeavesNoGhostOfTheNextDominoToBuildOn()
    {
        table.Create(3);
        Game.ChooseTool(ToolModeType.CreateElements);
        var ghost = GeneratedElementsManager.Instance.Elements.Values.Single(each => each.IsFake).GO2Position();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree");
        Assert.DoesNotContain(GeneratedElementsManager.Instance.Elements.Values, each => each.IsFake);

        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(Game.ScreenPointOf(ghost));
        Game.Click(FieldNames.CreateElementButton);
        Game.Run(1);

        var shape = table.Last;
        Assert.Equal(5, table.Dominos.Count);
        Assert.True(shape.ParentId == 0 || table.Dominos.Exists(domino => domino.Id == shape.ParentId));
        Assert.True(Game.SaveDirectly("Free"));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// With the more tools shown, the size panel stands under the dominos card: a long list of options opened in the
    /// card has the room of the panels under it, which come back once a choice is made, and the longest list, of the
    /// turn's steps, fits in the window.
    /// </summary>
    [Theory]
    [InlineData(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree")]
    [InlineData("DominosAnglesButton", "DominosPerQuarter1")]
    public void AnOpenListOfOptionsLaysNoneOverTheCardsOtherButtons(string choice, string last)
    {
        Game.Click(ButtonId.MoreActionsButton.ToString());
        Game.Step(2);
        var size = ScenesManager.Instance.InGameManagerMB.PrecisionPanel;
        Assert.True(size.IsActiveInHierarchy);

        Game.Click(DominosTable.MainButtonOf(choice));
        Game.Step(2);
        var options = Scene.Find(choice + "Options")!.GetAllInChildren<UiButton>();
        var others = Scene
            .Find("DominosChoices")!
            .GetAllInChildren<UiButton>()
            .Except(options)
            .Where(button => button.Owner.IsActiveInHierarchy)
            .ToList();
        foreach (var option in options)
        {
            Game.Reach(option);
            Assert.All(
                others,
                other => Assert.False(other.Rect.ScreenRect.Overlaps(option.Rect.ScreenRect), $"{option} over {other}")
            );
        }

        Game.Click(options.Single(option => option.Label?.Key == last));
        Game.Step(2);
        Assert.True(size.IsActiveInHierarchy);
    }

    /// <summary>
    /// Every list of options, in words long or short, leaves the card inside the window and off the creation's name,
    /// the info line at the bottom and the buttons of the chain's bar and the play row.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    [InlineData(LanguageType.cn)]
    [InlineData(LanguageType.de)]
    public void AnOpenListOfOptionsKeepsTheCardInTheWindowAndOffTheNameTheInfoLineAndThePlayRow(LanguageType language)
    {
        // With a chain to play, its bar shows beside the play button.
        table.Create(3);
        var choices = CardWordsTests.Choices;
        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var line = SceneParts.Get<InfoManagerMB>().Box.Rect;
        var card = Scene.Find("DominosChoices")!.Require<UiRect>();
        List<string> faults = [];
        InLanguage(
            language,
            () =>
            {
                foreach (var (width, height, density) in LookWindows.All)
                {
                    Game.Resize(width, height, density);
                    Game.Step(2);
                    foreach (var choice in choices)
                    {
                        Game.Click(DominosTable.MainButtonOf(choice));
                        Game.Step(3);
                        Assert.True(Scene.Find(choice + "Options")!.IsActiveInHierarchy, choice);
                        var box = card.ScreenRect;
                        var where = $"{choice} open at {width}×{height}: the card at {box}";
                        if (!new Rect(0, 0, Screen.Width, Screen.Height).Inflated(1).Contains(box.Max))
                            faults.Add($"{where} leaves the window");
                        UiRect[] below =
                        [
                            line,
                            screen.Caption.Rect,
                            .. screen.Dock.Owner.GetAllInChildren<UiButton>().Select(button => button.Rect),
                        ];
                        foreach (var other in below)
                            if (other.Owner.IsActiveInHierarchy && box.Overlaps(other.ScreenRect))
                                faults.Add($"{where} lies over {other.Owner.Name} at {other.ScreenRect}");
                        Game.Click(DominosTable.MainButtonOf(choice));
                        Game.Step(3);
                    }
                }
            }
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void LeaningDominosGoOnAheadAtTheHeightOfTheOneBefore()
    {
        table.Choose(FieldNames.DominoCurrentOrientationButton, "DominosLeanBack");
        var laid = table.Create(2);

        Assert.Equal(2, laid.Count);
        Assert.Empty(Game.TakeErrors());
        var (before, after) = (DominosTable.Position(laid[0]), DominosTable.Position(laid[1]));
        Assert.Equal(before.Y, after.Y, Close);
        Assert.True(after.Z > before.Z, $"{after} is not ahead of {before}");
    }

    [Fact]
    public void LeftwardLaysBesideAndTheButtonOfAnOccupiedPlaceHides()
    {
        table.Choose(FieldNames.DominoCurrentDirectionButton, "DominosDirectionLeftward");
        var beside = Assert.Single(table.Create());

        AssertNear(new(-0.245f, 0.24f, 0), DominosTable.Position(beside));

        table.Touch(table.First);
        // The place to the left of the first domino is taken now, so the preview went elsewhere.
        Assert.NotEqual(DominoDirectionType.Leftward, DominosTable.Data.CurrentDirectionType);
        new CurrentDirectionButtonsVisibilitySetter().UpdateDirectionButtonsVisibility();
        Assert.False(DominosTable.Panel.GetDirectionButtonGO(DominoDirectionType.Leftward)!.IsActive);
        Assert.True(DominosTable.Panel.GetDirectionButtonGO(DominoDirectionType.Rightward)!.IsActive);
    }

    /// <summary>Downward from a domino on the ground laid the next ones into the ground, out of sight.</summary>
    [Fact]
    public void DownwardFromADominoOnTheGroundLaysNoneIntoTheGroundAndItsButtonHides()
    {
        table.Choose(FieldNames.DominoCurrentDirectionButton, "DominosDirectionDownward");
        Game.Step(2);

        // The choice shows where the chain goes now.
        Assert.Equal(DominoDirectionType.Upward, DominosTable.Data.CurrentDirectionType);
        Assert.Equal(
            "DominosDirectionUpward",
            DominosTable.MainButtonOf(FieldNames.DominoCurrentDirectionButton).Label?.Key
        );
        var laid = table.Create(2);

        Assert.All(
            laid,
            domino => Assert.True(DominosTable.Position(domino).Y >= DominosDataMB.InitialPosition.Y - Close)
        );
        table.Touch(table.First);
        new CurrentDirectionButtonsVisibilitySetter().UpdateDirectionButtonsVisibility();
        Assert.False(DominosTable.Panel.GetDirectionButtonGO(DominoDirectionType.Downward)!.IsActive);
    }

    /// <summary>
    /// The see-through preview of a creation chosen as the next shape stands in the set beside the dominos. The end
    /// button took it for the chain's last domino and selected it, which put the preview away under the selection.
    /// </summary>
    [Fact]
    public void TheEndButtonGoesToADominoNotToThePreviewOfTheNextShape()
    {
        var laid = table.Create(2);
        var preview = laid[^1];
        DominosTable.Panel.SetFirstElementButtonAction();
        preview.IsADuplicate = true;

        DominosTable.Panel.SetLastElementButtonAction();
        Game.Run(1);

        Assert.NotSame(preview, DominosTable.Manager.CurrentDominoElement);
        Assert.False(DominosTable.Manager.CurrentDominoElement!.IsADuplicate);
    }

    /// <summary>
    /// A gate's own chain reaches five dominos past the cross-over, deeper than the two laid on from it: the end button
    /// went to the gate's last post, and the next press laid the chain on sideways from it.
    /// </summary>
    [Fact]
    public void AfterABridgeTheEndButtonGoesToTheLastDominoLaidAndTheChainGoesOnAheadOfIt()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        var last = table.Create(2)[^1];
        var end = Scene.Find(FieldNames.DominoProgressionSlider)!.GetAllInChildren<UiButton>().Last();
        DominosTable.Panel.SetFirstElementButtonAction();
        Game.Step(2);

        Game.Click(end);
        Game.Step(2);

        Assert.Same(last, DominosTable.Manager.CurrentDominoElement);
        var next = Assert.Single(table.Create());
        Assert.Equal(last.Id, next.ReactionParentId);
        var ahead = DominosTable.Position(last) + new Vector3(0, 0, Spacing);
        Assert.True(
            Vector3.Distance(ahead, DominosTable.Position(next)) < Close,
            $"laid at {DominosTable.Position(next)}"
        );
    }

    [Fact]
    public void ADominoLaidBehindTheFirstBecomesTheStartOfTheChain()
    {
        var chain = (List<GeneratedElement>)[table.First, .. table.Create(2)];
        table.Touch(table.First);
        Assert.Same(table.First, DominosTable.Manager.CurrentDominoElement);
        table.Choose(FieldNames.DominoCurrentDirectionButton, "DominosDirectionBackward");

        var behind = Assert.Single(table.Create());

        AssertNear(new(0, 0.24f, -Spacing), DominosTable.Position(behind));
        Assert.Equal(0, behind.ReactionLevel);
        Assert.Equal([1, 2, 3], chain.Select(domino => domino.ReactionLevel));
        Assert.Equal(behind.Id, chain[0].ReactionParentId);
        Assert.Equal(3, DominosTable.Panel.GetSliderMaxValue());

        // Undo gives the chain its old start back, which was left following the domino that went.
        table.Undo();

        Assert.False(behind.IsActive);
        Assert.Equal(0, chain[0].ReactionParentId);
        Assert.Equal([0, 1, 2], chain.Select(domino => domino.ReactionLevel));

        Game.Click(FieldNames.RedoButtonR);
        Game.Run(1);

        Assert.True(behind.IsActive);
        Assert.Equal(behind.Id, chain[0].ReactionParentId);
        Assert.Equal([1, 2, 3], chain.Select(domino => domino.ReactionLevel));
    }

    [Fact]
    public void StairsClimbStepByStepAndComingDownEndOnTheGroundWithAStraightLine()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        for (var i = 0; i < 3; i++)
        {
            var laid = table.Create();
            Assert.Equal(2, laid.Count);
            Assert.Equal(PrefabType.Cube, laid[0].PrefabType);
            Assert.Equal(KinematicType.Fix, laid[0].KinematicType);
            Assert.True(DominosTable.Position(laid[1]).Y > DominosTable.Position(laid[0]).Y);
        }
        var top = DominosTable.Position(table.Last).Y;

        table.Choose(FieldNames.DominoCurrentUpDownDirectionButton, "DominosStairsDown");
        List<GeneratedElement> last = [];
        for (var steps = 0; steps < 10 && DominosTable.Data.IsTechnicStairs(); steps++)
            last = table.Create();

        var onGround = Assert.Single(last);
        Assert.Equal(DominosDataMB.DominoSize.Y / 2, DominosTable.Position(onGround).Y, Close);
        Assert.True(top > DominosTable.Position(onGround).Y);
        Assert.Equal(DominoTechnicType.Forwards, DominosTable.Data.CurrentTechnicType);
    }

    /// <summary>
    /// Stairs down from a domino on the ground turn upward in the middle of a step. That made a new stair maker while
    /// the first was still at work: a program's create outside the create tool, where no preview is shown, then logged
    /// "no element to select", since the new maker had laid nothing; with the create tool the new maker's preview
    /// stayed on the table for good, and the chain went on from it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StairsDownFromTheGroundTurnUpAndGoOnFromTheDominoJustLaid(bool withTheCreateTool)
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicStairs");
        table.Create(2);
        table.Choose(FieldNames.DominoCurrentUpDownDirectionButton, "DominosStairsDown");
        if (!withTheCreateTool)
            Game.ChooseTool(ToolModeType.MouseSelection);
        // Back on the first domino, with nothing after it: stairs laid from it while its own stand ahead of it went
        // into them.
        table.Undo();
        table.Undo();
        Assert.Same(table.First, DominosTable.Manager.CurrentDominoElement);
        var before = table.Dominos;

        if (withTheCreateTool)
            Game.Click(FieldNames.CreateElementButton);
        else
            Tsl_Cst_Create.CreateTool();
        Game.Run(0.3f);

        var laid = table.Dominos.Except(before).ToList();
        Assert.Empty(Game.TakeErrors());
        Assert.True(DominosTable.Data.IsStairUp());
        Assert.Equal(2, laid.Count);
        Assert.Same(laid[1], DominosTable.Manager.CurrentDominoElement);
        Assert.Equal(
            withTheCreateTool ? 2 : 0,
            GeneratedElementsManager.Instance.Elements.Values.Count(each => each.IsFake)
        );
    }

    // A shape laid freely, as a lesson's recorded press lays it, is thrown to its place and goes on the chain as it
    // lands: on an emptied table there is no domino to go on from until then, which is no fault.
    [Fact]
    public void AShapeLaidFreelyOnAnEmptiedTableBecomesTheOneTheChainGoesOnFromAsItLands()
    {
        EmptyTheTable();
        Assert.Empty(table.Dominos);
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree");

        GunModesHelpers.Shoot();
        Game.Run(1);

        Assert.Empty(Game.TakeErrors());
        Assert.Same(Assert.Single(table.Dominos), DominosTable.Manager.CurrentDominoElement);
    }

    /// <summary>
    /// Stairs, a split and a cross-over begun on an emptied table logged an error, and put their dominos in the middle
    /// of the world, half in the ground. A cross-over's two straight dominos then stood in one place, past its gate.
    /// </summary>
    [Theory]
    [InlineData("DominosTechnicStairs", null, 2)]
    [InlineData("DominosTechnicSplits", null, 2)]
    [InlineData("DominosTechnicCrossOvers", "DominosCrossThrough", 6)]
    [InlineData("DominosTechnicCrossOvers", "DominosCrossOver", 7)]
    public void ATechniqueBegunOnAnEmptiedTableStartsWhereAChainStarts(string technique, string? variant, int count)
    {
        EmptyTheTable();
        Assert.Empty(table.Dominos);
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, technique);
        if (variant is not null)
            table.Choose(FieldNames.DominoCurrentCrossOverButton, variant);

        var laid = table.Create();

        Assert.Equal(count, laid.Count);
        Assert.Empty(Game.TakeErrors());
        Assert.All(laid, domino => Assert.True(DominosTable.Position(domino).Y > 0));
        Assert.InRange(laid.Average(domino => DominosTable.Position(domino).X), -0.5f, 0.5f);
        foreach (var (one, other) in laid.SelectMany((one, i) => laid.Skip(i + 1).Select(other => (one, other))))
        {
            var apart = Vector3.Distance(DominosTable.Position(one), DominosTable.Position(other));
            Assert.True(apart > DominosDataMB.DominoSize.Z, $"dominos {one.Id} and {other.Id} are {apart} apart");
        }
    }

    /// <summary>
    /// A triangle split has nothing to lay with no domino to go on from; the create button then logged "no element to
    /// select" for the step that it had not laid.
    /// </summary>
    [Fact]
    public void ATriangleSplitOnAnEmptiedTableLaysNothingAndReportsNoFault()
    {
        EmptyTheTable();
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        DominosTable.Panel.SetSplitTriangle();

        Assert.Empty(table.Create());
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// An undo with another tool showed the preview of the next dominos there too, where a tap could paint it; the
    /// undo of that colour then found no element, since the preview had gone with the next change of tool.
    /// </summary>
    [Fact]
    public void ThePreviewOfTheNextDominosShowsOnlyWhileLayingThem()
    {
        table.Create(2);
        Assert.True(AnyPreview());
        Game.ChooseTool(ToolModeType.Delete);
        Assert.False(AnyPreview());

        table.Undo();
        Game.ChooseTool(ToolModeType.Paint);

        Assert.Equal(2, table.Dominos.Count);
        Assert.False(AnyPreview());
        Game.ChooseTool(ToolModeType.CreateElements);
        Assert.True(AnyPreview());
        Assert.Empty(Game.TakeErrors());

        static bool AnyPreview() => GeneratedElementsManager.Instance.Elements.Values.Any(each => each.IsFake);
    }

    /// <summary>
    /// The preview of the next domino follows the one that the chain goes on from: taken for a domino that follows it,
    /// it hid the chain's end, and the chain had no last domino to go on from.
    /// </summary>
    [Fact]
    public void ThePreviewOfTheNextDominoLeavesTheChainItsLastDomino()
    {
        var end = table.Create(3)[^1];
        Assert.Contains(
            GeneratedElementsManager.Instance.Elements.Values,
            each => each.IsFake && each.ReactionParentId == end.Id
        );

        Assert.Same(end, DominoSelector.LastDomino());
    }

    /// <summary>
    /// A colour chosen while the preview showed, as the game's start chooses the first domino's red, painted the
    /// preview solid: a returning player found a red domino past the chain's end that was none.
    /// </summary>
    [Fact]
    public void ThePreviewOfTheNextDominosStaysSeeThroughInTheColourChosen()
    {
        table.Create(2);

        ColorPickersManager.Instance.HsvColorPicker.SetColor(Color.Blue, false, false, true);
        Game.Step(2);

        var preview = Assert.Single(GeneratedElementsManager.Instance.Elements.Values, each => each.IsFake);
        var shown = preview.GameObject2.Get<MeshView>()!.Material.Color;
        Assert.Equal(Color.Blue.WithAlpha(0.5f), shown);
    }

    /// <summary>A tap on a preview that a help put on the table logged an error for each tap.</summary>
    [Fact]
    public void APreviewSelectedNeverBecomesTheDominoTheChainGoesOnFrom()
    {
        var preview = table.Create()[0];
        table.Touch(table.First);
        var current = DominosTable.Manager.CurrentDominoElement;
        preview.IsFake = true;

        DominoSelector.UpdateSliderAndCurrentElement(preview, skipSelect: true);

        Assert.Same(current, DominosTable.Manager.CurrentDominoElement);
        Assert.Empty(Game.TakeErrors());
    }

    [Fact]
    public void MovingTheProgressionSliderMakesThatDominoTheOneTheChainGoesOnFrom()
    {
        table.Create(9);
        var third = table.Dominos[3];

        Game.Drag(DominosTable.Panel.DominosProgressionSlider!, 3);
        Game.Step(2);
        Assert.Same(third, DominosTable.Manager.CurrentDominoElement);

        var branch = Assert.Single(table.Create());
        Assert.Equal(third.Id, branch.ReactionParentId);
        Assert.Equal(4, branch.ReactionLevel);
    }

    /// <summary>
    /// From a domino in the middle of a line the place ahead is the next domino's: the one laid there stood inside it.
    /// It goes beside, as a branch, and the chain's own end still goes on ahead.
    /// </summary>
    [Fact]
    public void FromADominoInTheMiddleOfALineTheNextGoesBesideItAndTheEndStillGoesOnAhead()
    {
        table.Create(9);
        var (fifth, last) = (table.Dominos[4], table.Last);
        var slider = DominosTable.Panel.DominosProgressionSlider!;

        Game.Drag(slider, 4);
        Game.Step(2);
        var branch = Assert.Single(table.Create());

        Assert.Equal(fifth.Id, branch.ReactionParentId);
        Assert.Empty(PieceBoxes.Overlapping(table.Dominos));

        Game.Drag(slider, slider.Max);
        Game.Step(2);
        Assert.Same(last, DominosTable.Manager.CurrentDominoElement);
        var next = Assert.Single(table.Create());
        var ahead = Vector3.Dot(
            DominosTable.Position(next) - DominosTable.Position(last),
            Vector3.Transform(new Vector3(0, 0, 1), last.GameObject1!.Transform.Rotation)
        );
        Assert.InRange(ahead, 0.1f, 0.3f);
        Assert.Empty(PieceBoxes.Overlapping(table.Dominos));
        Assert.Empty(Game.TakeErrors());
    }

    // The gate falls as a chain of its own from its first post, and ahead of that post stand the dominos under the gate.
    [Fact]
    public void FromTheFirstPostOfAGateTheNextDominoStandsClearOfTheGate()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        var gate = table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        table.Create(2);
        Game.Run(0.5f);
        var post = gate[2];

        Game.Drag(DominosTable.Panel.DominosProgressionSlider!, post.ReactionLevel);
        Game.Step(2);
        Assert.Same(post, DominosTable.Manager.CurrentDominoElement);
        Assert.Single(table.Create());

        Assert.Empty(PieceBoxes.Overlapping(table.Dominos));
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// Right after a gate the slider reaches the gate's last piece. The see-through gate shown for the next laying has
    /// levels of its own, beyond the chain's end: counted, they took the slider past the last domino, to a place where
    /// none stands, and the view went back to the chain's first.
    /// </summary>
    [Fact]
    public void TheSliderReachesTheChainsLastPieceAndNoPieceOfTheGateShownNext()
    {
        table.Create(4);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        Game.Step(10);
        var slider = DominosTable.Panel.DominosProgressionSlider!;
        Assert.Equal(table.Last.ReactionLevel, slider.Max);

        var gate = table.Create();
        Game.Step(10);

        Assert.Equal(gate.Max(piece => piece.ReactionLevel), slider.Max);
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider));
        Game.Drag(slider, 2);
        Game.Step(2);
        Game.Drag(slider, slider.Max);
        Game.Step(2);
        Assert.Equal(slider.Max, DominosTable.Manager.CurrentDominoElement!.ReactionLevel);
    }

    /// <summary>
    /// A slider along a chain of one or two dominos would have nowhere to go; it shows from three, reaching to the last
    /// domino, and its first step back from there, as an undo of a domino takes, is to the one before.
    /// </summary>
    [Fact]
    public void TheProgressionSliderShowsFromThreeDominosAndReachesTheLast()
    {
        var slider = DominosTable.Panel.DominosProgressionSlider!;
        Assert.Equal((1f, false), (slider.Max, table.IsShown(FieldNames.DominoProgressionSlider)));
        table.Create();
        Assert.False(table.IsShown(FieldNames.DominoProgressionSlider));

        table.Create();

        Assert.Equal((2f, 2f), (slider.Max, slider.Value));
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider));
        DominosTable.Panel.SetSliderPreviousValue();
        Game.Step(2);
        Assert.Same(table.Dominos[1], DominosTable.Manager.CurrentDominoElement);
    }

    /// <summary>
    /// The box that a forward direction puts above a domino stands at the start of the reaction tree too, and once
    /// play had reloaded the chain the slider made that shapeless box the domino that the chain goes on from.
    /// </summary>
    [Fact]
    public void TheProgressionSliderWalksOnlyAlongDominosAndNeverStopsOnTheBoxAboveOne()
    {
        table.Create(2);
        ParentElementHelper.Instance.CreateFixInvisibleElementAboveTopParent(table.First);
        // Play goes back to the place in the chain of the domino that was current when it started.
        DominosTable.Panel.SetFirstElementButtonAction();
        Game.Step(2);
        for (var i = 0; i < 2; i++)
        {
            Game.Click(FieldNames.ReactionPlayStopButton);
            Game.Run(0.5f);
        }
        var first = Assert.Single(table.Dominos, each => each is { ReactionLevel: 0, IsInvisiblePrefab: false });
        Assert.False(DominosTable.Manager.CurrentDominoElement?.IsInvisiblePrefab, "the box is current after play");

        DominosTable.Panel.SetLastElementButtonAction();
        Game.Step(2);
        DominosTable.Panel.SetFirstElementButtonAction();
        Game.Step(2);

        Assert.Same(first, DominosTable.Manager.CurrentDominoElement);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// The two dominos through a tunnel kept the place in the chain that they were laid with: the slider found no domino
    /// at their places and went back to the chain's first domino, in the middle of its walk along the chain.
    /// </summary>
    [Fact]
    public void TheProgressionSliderWalksThroughATunnelDominoByDomino()
    {
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        table.Choose(FieldNames.DominoCurrentCrossOverButton, "DominosCrossThrough");
        var tunnel = table.Create();
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicForwards");
        var after = table.Create(2);
        Game.Run(0.5f);

        // The first domino, a turned one of the tunnel, the two through it and the two after it.
        GeneratedElement[] chain = [table.First, tunnel[0], tunnel[2], tunnel[3], .. after];
        var slider = DominosTable.Panel.DominosProgressionSlider!;
        Assert.Equal(chain.Length - 1, slider.Max);
        foreach (var (level, domino) in chain.Index())
        {
            Game.Drag(slider, level);
            Game.Step(2);
            Assert.Same(domino, DominosTable.Manager.CurrentDominoElement);
        }
    }

    // The camera glides along the chain after a jump of the slider: the mark at the view's centre was sized at the
    // jump, for the view far away, and stood as a big disc over the chain's end until the player zoomed.
    [Fact]
    public void AfterTheSliderJumpsAlongALongChainTheViewsCentreMarkIsSizedForTheViewItIsSeenIn()
    {
        table.Create(30);
        var mark = TargetManager.Instance.Target.TargetCenter;
        foreach (
            var jump in new Action[]
            {
                DominosTable.Panel.SetFirstElementButtonAction,
                DominosTable.Panel.SetLastElementButtonAction,
            }
        )
        {
            jump();
            Game.Run(2);
            Assert.True(mark.IsActiveInHierarchy, "the mark shows");
            var sized =
                DistanceHelper.Instance.GetDistanceToTarget() * SceneParts.Get<InGameManagerMB>().Target3DCenterCoeff;
            Assert.InRange(mark.Transform.LocalScale.X, sized * 0.95f, sized * 1.05f);
        }
    }

    [Fact]
    public void TheAngleSliderTurnsEitherWayAndTheStraightButtonPutsTheChainStraightAgain()
    {
        var slider = DominosTable.Panel.AngleSlider!;
        Game.Drag(slider, 0);
        Assert.Equal(-18, DominosTable.Data.GetAngle());
        Assert.Equal(DominoAngleDirectionType.Left, DominosTable.Data.CurrentAngleDirectionType);
        Assert.True(table.IsShown(FieldNames.SetStraightAngleButton));

        Game.Drag(slider, 7);
        Assert.Equal(0, DominosTable.Data.GetAngle());
        Assert.False(table.IsShown(FieldNames.SetStraightAngleButton));

        Game.Drag(slider, 11);
        Assert.Equal(10, DominosTable.Data.GetAngle());
        Game.Click(FieldNames.SetStraightAngleButton);
        Game.Step(2);

        Assert.Equal(0, DominosTable.Data.GetAngle());
        Assert.False(table.IsShown(FieldNames.SetStraightAngleButton));
        var next = Assert.Single(table.Create());
        AssertNear(new(0, 0.24f, Spacing), DominosTable.Position(next));
    }

    /// <summary>
    /// A turn chosen as so many dominos a corner, or typed, puts the slider's thumb on it: its plus turns on from there,
    /// and its reset puts the chain straight, also for a turn too small to move the thumb from the middle.
    /// </summary>
    [Fact]
    public void TheAngleSlidersStepsAndResetGoOnFromATurnChosenElsewhere()
    {
        var slider = DominosTable.Panel.AngleSlider!;
        UiButton Beside(int index) => slider.Owner.Transform.Parent!.Children[index].Owner.Require<UiButton>();

        table.Choose("DominosAnglesButton", "DominosPerQuarter6");
        Game.Click(Beside(2));
        Assert.Equal(18, DominosTable.Data.GetAngle());

        table.Choose("DominosAnglesButton", "DominosPerQuarter5");
        Game.Click(Beside(3));
        Game.Step(2);
        Assert.Equal(0, DominosTable.Data.GetAngle());

        DominosTable.Panel.OnUpdateAngleInputField("1");
        Game.Click(Beside(3));
        Game.Step(2);
        Assert.Equal(0, DominosTable.Data.GetAngle());
        Assert.Equal("0", DominosTable.Panel.AngleInputField!.Text);
        // The middle of the slider is a right turn of nothing, which shows as none.
        Assert.Equal("DominosTurnStraight", DominosTable.MainButtonOf("DominosAngleDirectionButton").Label!.Key);
    }

    /// <summary>A new chain goes straight on; a turn chosen on the panel then turns by the step that the panel shows.</summary>
    [Fact]
    public void ATurnChosenForAStraightChainTurnsByTheShownStep()
    {
        Assert.Equal(0, DominosTable.Data.GetAngle());
        Assert.Equal("DominosPerQuarter12", DominosTable.MainButtonOf("DominosAnglesButton").Label!.Key);

        table.Choose("DominosAngleDirectionButton", "DominosTurnRight");
        Assert.Equal(7.5f, DominosTable.Data.GetAngle());
        Assert.Equal("7.5", DominosTable.Panel.AngleInputField!.Text);
        table.Create(2);
        var heading = table.Last.GameObject1.Transform.Rotation.EulerAngles.Y;
        Assert.True(MathF.Abs(heading - 15) < 0.5f, $"heading {heading}");

        table.Choose("DominosAngleDirectionButton", "DominosTurnLeft");
        Assert.Equal(-7.5f, DominosTable.Data.GetAngle());
    }

    [Fact]
    public void TheTurnsWayIsKeptApartFromItsSize()
    {
        var panel = DominosTable.Panel;
        panel.SetAngleBy(5);
        Assert.Equal(18, DominosTable.Data.GetAngle());

        panel.SetLeftAngleDirection();
        Assert.Equal(-18, DominosTable.Data.GetAngle());

        panel.SetAngle(-30);
        panel.SetRightAngleDirection();
        Assert.Equal(30, DominosTable.Data.GetAngle());

        panel.SetStraightAngleDirection();
        Assert.Equal(0, DominosTable.Data.GetAngle());
        panel.SetAngleBy(2);
        Assert.Equal(45, DominosTable.Data.GetAngle());
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    [InlineData("ten")]
    public void AnAngleThatIsNoFiniteNumberChangesNothing(string text)
    {
        DominosTable.Panel.SetAngleBy(6);

        DominosTable.Panel.OnUpdateAngleInputField(text);
        var next = Assert.Single(table.Create());

        Assert.Equal(15, DominosTable.Data.GetAngle());
        Assert.True(float.IsFinite(DominosTable.Position(next).X));
        Assert.Equal(15, next.GameObject1.Transform.Rotation.EulerAngles.Y, 0.5f);
    }

    [Fact]
    public void ATypedAngleTurnsTheNextDomino()
    {
        Game.Type(DominosTable.Panel.AngleInputField!, "-12.5");
        Game.Press(Key.Enter);
        Game.Step(2);

        Assert.Equal(-12.5f, DominosTable.Data.GetAngle());
        table.Create(2);
        Assert.True(DominosTable.Position(table.Last).X < 0, "a left turn goes to -X");
    }

    /// <summary>
    /// A block may ask for any number of dominos a quarter turn, and 7 gives a turn of 90 / 7 degrees: the field shows
    /// it rounded, and keeps it whole when the player leaves the field untouched.
    /// </summary>
    [Theory]
    [InlineData(false, "12.857")]
    [InlineData(true, "-12.857")]
    public void AnAngleThatABlockGivesShowsRoundedInTheAngleFieldAndStaysWhole(bool toTheLeft, string shown)
    {
        DominosTable.Panel.SetAngleBy(7);
        if (toTheLeft)
            DominosTable.Panel.ReverseAngle();
        Game.Step(2);

        var field = DominosTable.Panel.AngleInputField!;
        Assert.Equal(shown, field.Text);
        Assert.True(EngineDriver.ShowsItsWholeText(field), $"{shown} is cut off in a field {field.Rect.Width} wide");

        field.Focus();
        UiFocus.Selected = null;
        Assert.Equal(toTheLeft ? -90f / 7 : 90f / 7, DominosTable.Data.GetAngle());
    }

    [Fact]
    public void AThousandDominosInARowAreLaidWithoutTrippingTheGuardAgainstEndlessCalls()
    {
        for (var i = 0; i < 1200; i++)
            GunModesHelpers.Shoot();
        Game.Step(2);

        Assert.Equal(1201, table.Dominos.Count);
        Assert.Equal(1200, table.Last.ReactionLevel);
        Assert.Same(table.Last, DominosTable.Manager.CurrentDominoElement);
    }

    /// <summary>
    /// A guided rebuild opened on an emptied table made the last piece of its model the domino to go on from. The first
    /// domino that help lays on an empty table then followed that piece, which the creation does not hold, and a frame
    /// later the game reported that it could not find it.
    /// </summary>
    [Fact]
    public void AGuidedRebuildOpenedOnAnEmptiedTableGivesTheChainNoDominoToGoOnFrom()
    {
        table.First.SetElementAsRemovedAndRemoveHisChildren();
        Game.Step();
        SceneParts.Get<ModelAutoBuilder>().LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable" }, false);
        Game.Run(0.5f);
        Assert.Null(DominosTable.Manager.CurrentDominoElement);

        // The select tool shows no preview, so help finds the table empty and lays a first domino.
        Game.ChooseTool(ToolModeType.MouseSelection);
        Game.Click(FieldNames.HelpButtonL);
        Game.Run(0.5f);

        Assert.Empty(Game.TakeErrors());
        var first = Assert.Single(table.Dominos);
        Assert.Equal(0, first.ReactionParentId);
    }

    /// <summary>
    /// The rebuild button of the inventory opens the model in place of the creation. While laying freely, the reset that
    /// comes first entered the create mode again and aimed its preview at the creation's dominos, still on the table,
    /// which it looked up among the pieces of the model being loaded: "Hit element does not exist".
    /// </summary>
    [Fact]
    public void AGuidedRebuildOpenedWhileLayingFreelyOverTheChainFindsNoShapeMissing()
    {
        table.Create(2);
        Game.ChooseTool(ToolModeType.CreateElements);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicFree");
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(Game.ScreenPointOf(table.Dominos[1]));
        Game.Step(2);

        DataLoader.Instance.CreationSourceIsReward = true;
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        Assert.True(CreationItem.OpenFile("O_OfficeTable"));
        Game.Run(1);

        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.NotEmpty(GeneratedElementsManager.Instance.UserGuideElements);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A creation cleared away without the dominos game being told left its last domino as the one to go on from. The
    /// first domino that help lays on the empty table took that domino's id and so was linked to itself.
    /// </summary>
    [Fact]
    public void ADominoOfACreationClearedAwayIsNotTheOneTheFirstDominoOfHelpGoesOnFrom()
    {
        var old = table.First;
        GeneratedElementsManager.Instance.ClearAllGeneratedElements();
        old.GameObject1.SetActive(false);
        Game.Step();

        Game.ChooseTool(ToolModeType.MouseSelection);
        Game.Click(FieldNames.HelpButtonL);
        Game.Run(0.5f);

        Assert.Empty(Game.TakeErrors());
        var first = Assert.Single(table.Dominos);
        Assert.Equal(old.Id, first.Id);
        Assert.Equal(0, first.ReactionParentId);
    }

    /// <summary>
    /// The help button stood after undo and redo, and moved along whenever they showed or hid; play moved along as the
    /// chain's slider showed, once the chain had three dominos.
    /// </summary>
    [Fact]
    public void TheHelpAndPlayButtonsKeepTheirPlacesAsTheButtonsBesideThemComeAndGo()
    {
        var help = Game.FindButton(FieldNames.HelpButtonL);
        var play = Game.FindButton(FieldNames.ReactionPlayStopButton);
        Assert.False(table.IsShown(FieldNames.UndoButtonR));
        Assert.False(table.IsShown(FieldNames.DominoProgressionSlider));
        var (helpsPlace, playsPlace) = (help.Rect.ScreenRect, play.Rect.ScreenRect);

        table.Create();
        Assert.True(table.IsShown(FieldNames.UndoButtonR));
        Assert.Equal(helpsPlace, help.Rect.ScreenRect);
        table.Undo();
        Assert.True(table.IsShown(FieldNames.RedoButtonR));
        Assert.Equal(helpsPlace, help.Rect.ScreenRect);

        table.Create(2);
        Assert.True(table.IsShown(FieldNames.DominoProgressionSlider));
        Assert.Equal(playsPlace, play.Rect.ScreenRect);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < Close, $"expected {expected}, got {actual}");

    /// <summary>The creation lesson lays its dominos in the help world as a chain of its own, never after a domino of
    /// the player's chain (with one more domino than the help world, the lesson's first would follow itself), and the
    /// player's chain goes on from where it was once the lesson ends.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void TheCreationLessonLeavesThePlayersChainToGoOnFromWhereItWas(int laid)
    {
        table.Create(laid);
        var chain = table.Dominos.Select(each => (each.Id, each.ReactionParentId)).ToList();
        var tip = table.Last;
        var lesson = HelpAnimationsManager
            .Instance.Animations.Index()
            .First(each => each.Item.ButtonId == ButtonId.CreateElementThenEditButton)
            .Index;
        var controller = SceneParts.Get<AnimationControllerMB>();
        TutoHelpMB.Instance.OpenHelp(true, false);
        controller.LoadAnimation(lesson, false);
        controller.PlayAnimationButton();
        Game.WaitUntil(() => !AnimationPlayer.Instance.IsPlaying, 60);

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(chain, table.Dominos.Select(each => (each.Id, each.ReactionParentId)));
        TutoHelpMB.Instance.CloseHelp();
        // The child lays the next one once they have seen the lesson end.
        Game.Run(0.5f);
        var next = Assert.Single(table.Create());
        Assert.Equal(tip.Id, next.ReactionParentId);
    }

    [Fact]
    public void InAColourChangingModeEachDominoLaidTakesTheNextColourOfTheCycle()
    {
        table.UseAHueCycleOf(6);

        table.Create(4);

        var hues = table.Dominos.Select(domino => ColorHelpers.GetHue(domino.Color)).ToList();
        Assert.Equal(5, hues.Count);
        Assert.All(hues.Zip(hues.Skip(1)), pair => Assert.Equal(1, Scalar.Repeat(pair.Second - pair.First, 6), 0.02f));
    }

    /// <summary>
    /// Deleting the box that holds a domino alone takes the domino along as the box goes, a moment later. A domino laid
    /// meanwhile went on from it, the current domino or the tip of the other branch of a split, and was left going on
    /// from nothing: deleting it then logged an error.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADominoLaidWhileTheBoxOfTheOneToGoOnFromFallsAwayGoesOnFromOneThatStays(bool split)
    {
        if (split)
            table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        var tips = table.Create();
        var going = tips[^1];
        ParentElementHelper.Instance.CreateFixInvisibleElementAboveTopParent(going);
        var box = going.GetParentElement()!;
        // As the delete tool does with a touch, which leaves the chain's current domino as it is.
        UpdateOnTouchFactory.Instance.DeleteExecuteAndSave(Game.ScreenPointOf(going));
        Game.Step();
        Assert.True(box.isGettingRemoved && !box.isRemoved && going.IsActive);

        var laid = table.Create();
        Game.Run(1);

        Assert.True(going.isRemoved);
        Assert.Same(split ? tips[0] : table.First, Assert.Single(laid).GetReactionParentElement());
        if (!split)
            AssertNear(new(0, 0.24f, Spacing), DominosTable.Position(laid[0]));
        SelectedElements.Instance.SelectElements([laid[0].Id]);
        DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
        Game.Run(1);
        Assert.Empty(Game.TakeErrors());
    }

    /// <summary>
    /// A box deleted with its dominos goes a moment later, and a save can come first. It left out the domino under the
    /// box but kept what hangs from that domino, whose parent was then missing: the save logged an error and cut the
    /// real domino loose from its parent.
    /// </summary>
    [Fact]
    public void ASaveWhileABoxFallsAwayLeavesOutAllThatHangsBelowIt()
    {
        var laid = table.Create(2);
        var (top, below) = (laid[^2], laid[^1]);
        below.ParentGroup.UpdateParentElement(top.id);
        ParentElementHelper.Instance.CreateFixInvisibleElementAboveTopParent(top);
        var box = top.GetParentElement()!;
        UpdateOnTouchFactory.Instance.DeleteExecuteAndSave(Game.ScreenPointOf(top));
        Game.Step();
        Assert.True(box.isGettingRemoved && !box.isRemoved && below.IsActive);

        Game.SaveDirectly("Falling box");

        Assert.Empty(Game.TakeErrors());
        Assert.Equal(top.id, below.ParentId);
        Game.Run(1);
        Assert.True(below.isRemoved);
    }

    // The forward tool turns the selected model. Its button took it up with nothing selected, and the tool then took
    // no tap: only its stop button got out of it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheForwardToolIsNotTakenUpNorKeptWithNothingSelected(bool byItsButton)
    {
        Game.ChooseTool(ToolModeType.MouseSelection);
        SelectedElements.Instance.DeselectSelectedElements(false);
        Game.Run(0.3f);

        if (byItsButton)
            RunModeActionSpecificator.Instance.ExecuteSpecificButtonCode(
                ButtonId.SetForwardDirectionMode,
                Vector2.Zero
            );
        else
            ToolModeSelector.Instance.SetDefineForwardDirectionMode();
        Game.Run(0.3f);

        Assert.Equal(ToolModeType.MouseSelection, Game.Tool);
        Assert.Equal(byItsButton ? 0 : 1, Game.TakeErrors().Count);
        Assert.False(table.IsShown(FieldNames.StopDefineForwardDirectionModeButton));
    }

    /// <summary>Deletes the table's one domino, so that nothing is left to go on from.</summary>
    private void EmptyTheTable()
    {
        Game.ChooseTool(ToolModeType.Delete);
        Game.Click(table.First);
        Game.Run(1);
    }
}
