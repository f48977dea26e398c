using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Tools;

public class WalkingTests
{
    [Fact]
    public void AnotherAgentsArrivalDoesNotCancelTheWalkIntoAVehicle()
    {
        using var game = GameDriver.InWorld();
        var kart = PlaceKart(game);

        game.Click(kart);
        game.Run(0.2f);
        Assert.True(NavigationByClickShortClickExecutor.IsGoingToVehicle);
        NavigationByClickShortClickExecutor.EnterVehicleIfNeeded(kart.Id);

        game.WaitUntil(() => VehicleManager.Instance.IsInVehicle);
    }

    [Fact]
    public void ACarPressedWhileTheViewStillTurnsBehindTheWalkerIsBoarded()
    {
        using var game = GameDriver.InWorld();
        // A busy machine with software drawing: the view turns a long way in each frame.
        game.FrameTime = 0.1f;
        var kart = PlaceKart(game);
        game.Click(game.ScreenPointOf(new Vector3(-6, 0, 4)));
        game.Step(3);

        // Held for two frames, in which the kart slides more than its width across the screen.
        game.MouseDownAt(game.ScreenPointOf(kart));
        game.Step();
        game.MouseUp();

        Assert.True(NavigationByClickShortClickExecutor.IsGoingToVehicle);
        game.WaitUntil(() => VehicleManager.Instance.IsInVehicle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarThatThePlayerMayNotTakeIsWalkedToAndNotBoarded(bool isAnEnemys)
    {
        using var game = GameDriver.InWorld();
        var kart = PlaceKart(game);
        if (isAnEnemys)
            ItemsManager.Instance.Items[kart.Id].SetTeam(ItemsManager.EnemyTeamId);
        else
            ItemsManager.Instance.RemoveItemFromList(kart.Id);

        game.Click(kart);
        game.Run(0.2f);

        Assert.False(NavigationByClickShortClickExecutor.IsGoingToVehicle);
        Assert.Null(VehicleManager.Instance.VehicleTopElement);
    }

    /// <summary>
    /// The walking tool can come on for a model chosen under a view with handles: the model sets off by itself a moment
    /// after it lands, or letting go of a model brings back the view saved before and a switch already on its way takes
    /// the walking tool up again. The walking view must come with it, or a click on the model finds none; and a second
    /// click leaves the model as it came.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWalkingToolTakenUpUnderAViewWithHandlesBringsTheWalkingView(bool setsOffByItself)
    {
        using var game = EmptyWorkshop();
        var fox = game.Park("A_Fox", 0, 2);
        game.Select(fox);
        if (setsOffByItself)
        {
            game.Click("RotateViewButton");
            NavMeshAgentsManager.Instance.EnqueueSetAutoNavAfterInstantiation(fox);
            game.Run(1);
        }
        else
        {
            Assert.Equal(ViewType.Position, ViewManager.Instance.CurrentViewType);
            ToolModeSelector.Instance.SetNavByClickMode();
            game.Run(0.2f);
        }
        Assert.Equal(
            (ToolModeType.NavElementByClick, ViewType.Navigation),
            (game.Tool, ViewManager.Instance.CurrentViewType)
        );

        game.Click(fox);
        game.Run(0.5f);
        Assert.Empty(game.TakeErrors());
        if (!setsOffByItself)
            return;
        game.Click(fox);
        game.Run(0.5f);
        Assert.Equal(
            (ToolModeType.MouseSelection, ViewType.Position),
            (game.Tool, ViewManager.Instance.CurrentViewType)
        );
    }

    /// <summary>A part can still be selected while the model above it is being deleted, and then there is no one to walk.</summary>
    [Fact]
    public void APartOfAModelOnItsWayOutIsNotWalked()
    {
        using var game = EmptyWorkshop();
        var sheep = game.Park("A_Sheep", 0, 2);
        game.Select(sheep.GetActiveChildren().First());
        sheep.SetElementAsRemoved(deleteNow: false);

        game.Click(FieldNames.NavigationViewButton);
        game.Run(0.5f);

        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
    }

    /// <summary>
    /// What a hand holds does not count in a model's size, but a model whose only shape hangs from a hand that is an
    /// invisible group still has the size of that shape, and its circle fits it.
    /// </summary>
    [Fact]
    public void AModelWhoseOnlyShapeIsInAnInvisibleHandIsWalkedWithItsSize()
    {
        using var game = EmptyWorkshop();
        var group = game.Build.Shape(PrefabType.Invisible, new(0, 0.25f, 0));
        var hand = game.Build.Shape(PrefabType.Invisible, new(1, 0.25f, 0));
        game.Build.Cube(new(1, 0.25f, 0), hand);
        hand.CategoryType = CategoryType.RightHand;
        hand.ParentGroup.UpdateParentElement(group.Id);
        game.Select(group);

        game.Click(FieldNames.NavigationViewButton);
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(ToolModeType.NavElementByClick, game.Tool);
        Assert.True(ElementCubicSizeComputer.ComputeModelCubeSizeAfterInit(group, out var size, out _));
        AssertNear(new Vector3(0.5f), size);
    }

    // A shipped kart a few steps from the character, given time to land.
    private static GeneratedElement PlaceKart(GameDriver game)
    {
        var kart = ObjectGenerator.Instance.CreateModel(
            new(2, 0, 5),
            Quaternion.Identity,
            "V_Kart",
            isIncludedModel: true,
            shiftPositionHalfSize: true,
            restoreCurrentModelNameAfter: true,
            shouldCreateTransparentElement: false
        )!;
        game.Run(0.5f);
        return kart;
    }
}
