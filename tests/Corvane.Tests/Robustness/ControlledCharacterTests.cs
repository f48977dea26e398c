namespace Corvane.Tests.Robustness;

/// <summary>What happens to the model in hand when something that knows nothing of it takes it away.</summary>
public sealed class ControlledCharacterTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();
    private readonly GeneratedElement model;

    public ControlledCharacterTests()
    {
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        model = CharacterMovementsMB.SelectedElement!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AModelThatIsRemovedIsLetGoOf()
    {
        model.SetElementAsRemovedAndRemoveHisChildren();
        game.Run(1);

        Assert.Null(CharacterMovementsMB.SelectedElement);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.False(BehaviorsMB.Instance.IsCharacterActions());
    }

    /// <summary>A big group knocked loose once lost its shapes with the model, and was then cleared away as empty.</summary>
    [Fact]
    public void ABigPartKnockedLooseByARemovalKeepsWhatHangsUnderIt()
    {
        var other = game.Build.Cube(new(6, 0.25f, 6));
        var group = game.Build.Shape(PrefabType.Invisible, new(6, 2, 6), other, size: 4);
        var shapes = new[] { game.Build.Cube(new(6, 1, 6), group), game.Build.Cube(new(6, 1.5f, 6), group) };

        // On foot: the model in hand has taken a step.
        game.Hold(Key.W);
        game.Run(0.3f);
        game.Release(Key.W);
        other.SetElementAsRemovedAndRemoveHisChildren();
        game.Run(0.1f);

        Assert.True(other.isRemoved);
        Assert.False(group.isRemoved || group.HasAParent());
        Assert.All(shapes, shape => Assert.Same(group, shape.GetParentElement()));
        Assert.All(shapes, shape => Assert.False(shape.isRemoved));
    }

    [Fact]
    public void AModelThatDropsOutOfTheSelectionIsSelectedAgain()
    {
        SelectedElements.Instance.ResetSelection();
        game.Step();

        Assert.Equal([model], game.Selection);
    }

    /// <summary>Shapes that land after the player took up the brush go back to steering, with the model still in hand.</summary>
    [Fact]
    public void ACreationThatEndsWhilePaintingKeepsTheModelInHand()
    {
        game.Click("PaintModeButtonR");
        game.Run(0.5f);
        Assert.Equal(ToolModeType.CharacterPaint, game.Tool);
        Assert.True(ViewManager.Instance.IsNavigationView());

        EndOfCreateLineExecutor.EndOfCreationActions(wasInCharacterCreateMode: false);
        game.Run(1);

        Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
        Assert.Same(model, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
    }

    /// <summary>A shot aims from the current character even when it is no longer the one in hand, and the brush stays.</summary>
    /// <summary>
    /// A model let go brings back the view saved before, which a move of the selection inside its group can leave as
    /// the walking view. Shapes that landed after that went back to steering, with nothing in hand.
    /// </summary>
    [Fact]
    public void ACreationThatEndsInTheWalkingViewAfterTheModelWasLetGoGivesTheSelectTool()
    {
        ViewManager.Instance.SaveCurrentView();
        RunModeActionSpecificator.DeselectCharacter();
        game.Run(1);
        Assert.True(ViewManager.Instance.IsNavigationView());
        Assert.Null(CharacterMovementsMB.SelectedElement);

        EndOfCreateLineExecutor.EndOfCreationActions(wasInCharacterCreateMode: false);
        game.Run(1);

        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AShotWithTheCurrentCharacterOutOfHandAimsFromItAndKeepsTheBrush()
    {
        game.Click("PaintModeButtonR");
        game.Run(0.5f);
        Assert.Same(model, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
        CharacterMovementsMB.SelectedElement = null;

        ForShootingCharacterPreparer.Instance.MaybeRotateTowardShotTarget(model.GO1Position() + new Vector3(3, -1, 3));

        Assert.Empty(game.TakeErrors());
        Assert.Equal(ToolModeType.CharacterPaint, game.Tool);
    }

    /// <summary>
    /// Help lets the model in hand go before a tool is taken up, and the tool is then one without a character: not one
    /// whose jump button is left with nothing to jump once the model has landed and been let go.
    /// </summary>
    [Fact]
    public void TakingUpTheBrushWithHelpOnLetsTheModelGoAndLeavesNoCharacterTool()
    {
        // The help button's own action: the button is shown only once every tool is unlocked.
        TutoHelpMB.Instance.HelpButton();
        game.Run(0.5f);
        Assert.True(TutoHelpMB.IsHelpOn);

        game.Click(FieldNames.ColorParameterButtonR);
        game.Run(1);

        Assert.Null(CharacterMovementsMB.SelectedElement);
        Assert.False(ToolModeTester.Instance.IsInACharacterMode(), $"{game.Tool} without a character");
        Assert.False(InGameUIHandler.Instance.IsVisible(FieldNames.JumpButton));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A model let go in mid-air keeps its controller until it lands. The select tool taken up meanwhile took it back to
    /// steer, in the view with handles that letting it go had brought back, where a click on it was an error.
    /// </summary>
    [Fact]
    public void TheSelectToolTakenWhileTheModelLetGoIsStillFallingLeavesItGo()
    {
        model.GameObject1.Transform.Position += Vector3.Up * 6;
        game.Step(1);
        RunModeActionSpecificator.DeselectCharacter();
        game.Step(1);
        Assert.True(CharacterMovementsMB.ReleaseAfterReachGround);

        game.Click(FieldNames.MouseModeButtonR);
        game.Run(3);

        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.Null(CharacterMovementsMB.SelectedElement);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A model let go in mid-air while the steering tool stays up is kept in hand when it lands, and stays the player's
    /// character meanwhile. It was nobody's from the moment it was let go, and the tool found nobody to steer.
    /// </summary>
    [Fact]
    public void AModelLetGoInMidAirStaysThePlayersCharacterWhileTheSteeringToolKeepsIt()
    {
        Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
        model.GameObject1.Transform.Position += Vector3.Up * 6;
        game.Step(1);
        CharacterMovementsMB.ReleaseCharacter(false);
        Assert.True(CharacterMovementsMB.ReleaseAfterReachGround);

        game.Run(3);

        Assert.False(CharacterMovementsMB.ReleaseAfterReachGround);
        Assert.Same(model, CharacterMovementsMB.SelectedElement);
        Assert.Same(model, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
        Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A lesson puts the player's world away, model in hand included, so it cannot wait there to land before it is let
    /// go: it is let go at once, and nothing asks after it while the lesson's world is in place.
    /// </summary>
    [Fact]
    public void ALessonLetsTheModelInHandGoAtOnceAndStopsWithoutAskingAfterIt()
    {
        var controller = SceneParts.Get<AnimationControllerMB>();
        // Let go once by the way back to building and taken in hand again, then walked.
        game.Click(FieldNames.EditButton);
        game.Run(1);
        game.Select(model);
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        game.Hold(Key.W);
        game.Run(0.3f);
        game.Release(Key.W);
        Assert.True(CharacterMovementsMB.IsCharacterControllerActive());
        TutoHelpMB.Instance.HelpButton();
        game.Run(0.5f);

        controller.PlayAnimationButton();
        game.Run(0.5f);
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        Assert.False(CharacterMovementsMB.HasCharacterController());

        // A handle tool that changes bounds, put down as the lesson stops, sizes up the model in hand again.
        ToolModeSelector.Instance.SetMode(ToolModeType.MoveOnX);
        controller.StopAnimation();
        game.Run(0.5f);

        // Once the lesson ends, the model walked before it is in hand again.
        Assert.Same(model, CharacterMovementsMB.SelectedElement);
        Assert.Contains(model, game.Elements);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The model in hand counts as selected, so a shape of it that is selected as well is not taken out of it.</summary>
    [Fact]
    public void SteeringByClicksWithAShapeOfTheModelInHandSelectedLeavesTheModelWhole()
    {
        // A whole thing of its own, which a model is disconnected down to.
        var shape = model.GetFirstChild()!;
        shape.CategoryType = CategoryType.Tree;
        var other = game.Build.Cube();
        ToolModeSelector.Instance.SetCharacterPaintMode();
        game.Select(shape, other);

        ToolModeSelector.Instance.SetNavByClickMode();
        game.Run(1);

        Assert.Same(model, shape.GetParentElement());
        Assert.Same(model, CharacterMovementsMB.SelectedElement);
        Assert.False(model.isRemoved);
    }

    [Fact]
    public void AModelThatFallsOffTheFloorIsPutBackOnIt()
    {
        game.Hold(Key.W);
        game.Run(0.5f);
        game.Release(Key.W);
        model.GameObject1.Transform.Position = new(150, 0, 0);
        game.Run(20);

        Assert.InRange(model.GO1Position().Y, 0, 2);
    }
}
