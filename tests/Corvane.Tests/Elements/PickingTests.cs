/*
 * Tests what a click or ray picks, and how a selection changes the look of the rest: fading,
 * hiding and bringing back. The tests build cubes in an emptied workshop, drive the game through
 * clicks or direct manager calls, and mostly let it run for a while before they read the result.
 * Hiding is read from layers, fading from the alpha of the material on show, and walking from the
 * navigation agents. The managers are shared instances, so each test opens its game before it
 * touches them.
 */
using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Elements;

public class PickingTests
{
    /// <summary>
    /// A unit step from the point to the camera: a cube placed along it lies on the same line of
    /// sight, and so under the same screen point, as the one it starts from.
    /// </summary>
    private static Vector3 TowardsCamera(Vector3 from) =>
        (MainCameraMover.Instance.MainCamera.Transform.Position - from).Normalized;

    [Fact]
    public void AClickPicksTheFrontCubeAndNoneOnTheFloorOrAButton()
    {
        using var game = EmptyWorkshop();
        var back = game.Build.Cube(new(0, 0.25f, 0));
        var front = game.Build.Cube(back.GO1Position() + TowardsCamera(back.GO1Position()) * 0.3f);

        // The click aims at the back cube, and the front one, 0.3 nearer on the same line of
        // sight, must take it.
        game.Click(back);
        game.Run(0.6f);
        Assert.Equal([front], game.Selection);

        game.Click(game.ScreenPointOf(new Vector3(-1.2f, 0, 0)));
        game.Run(0.6f);
        Assert.Empty(game.Selection);

        var button = game.Reach(game.FindButton(FieldNames.MouseModeButtonR));
        // This cube stands at depth 2 right behind the button, so a click that went through the
        // button would have something to pick and the selection would not stay empty.
        game.Build.Cube(MainCameraMover.Instance.MainCamera.ScreenToWorldPoint(new(button, 2)));
        game.Click(button);
        game.Run(0.6f);
        Assert.Empty(game.Selection);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void StrayObjectsInTheWayArePooledOnceEach(int strayCount, bool reachesTheCube)
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube(new(0, 0.25f, 0));
        // Counting from 3 puts the nearest stray 0.36 from the cube's centre and the next ones
        // 0.12 apart, clear of each other at size 0.05: one stray stands at 0.36, ten reach out to
        // 1.44.
        var strays = Enumerable
            .Range(3, strayCount)
            .Select(i =>
                game.Build.Cube(cube.GO1Position() + TowardsCamera(cube.GO1Position()) * i * 0.12f, size: 0.05f)
            )
            .ToList();
        // Off the registry's list, the strays no longer count as elements but still stand in the
        // ray's way.
        strays.ForEach(Registry.RemoveFromList);

        ByRaycastElementGetterManager.Instance.GetObjectsByRaycast(
            game.ScreenPointOf(cube),
            new SiblingsOrJustChildElementElementsRetriever(),
            out _,
            out var found,
            out _,
            out _,
            out _
        );

        // One stray is put away and the ray goes on to the cube; with ten the search comes back
        // empty, yet the strays are put away all the same.
        Assert.Equal(reachesTheCube ? [cube] : [], found);
        Assert.All(strays, stray => Assert.False(stray.GameObject2.IsActiveInHierarchy));
        // An object pooled twice would be handed out twice. Twenty requests outnumber the strays,
        // ten at most, so a doubled entry has room to show up.
        var reused = Enumerable.Range(0, 20).Select(_ => GOPooler.Instance.GetEmptyObject("Reused", 0)).ToList();
        Assert.Distinct(reused);
    }

    [Fact]
    public void SelectingFadesTheRestWithoutTouchingTheirColours()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        GeneratedElement[] all = [top, child, grandchild];
        top.SetColor(Color.Red);

        game.Select(child);
        Assert.Equal([0.5f, 1, 1], all.Select(ShownAlpha));
        // Saving while the parent is faded to 0.5 shows that the fade stays out of the stored
        // colours: each record must still have alpha 1.
        Assert.True(DataSaver.Instance.SaveCreationData("Faded", false, false, true, out var saved));
        Assert.All(saved.Ges, record => Assert.Equal(1, record.C.A));
        Assert.Equal(Color.Red, top.Color);

        game.Click(game.ScreenPointOf(new Vector3(-1.5f, 0, 0)));
        game.Run(0.6f);
        Assert.Equal([1, 1, 1], all.Select(ShownAlpha));
    }

    [Fact]
    public void InTheOpenWorldOnlyTheRestOfTheSelectedModelFades()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        // The stranger is outside the family, so in the open world it must keep alpha 1 while the
        // unselected top of the chosen model drops to 0.5.
        var stranger = game.Build.Cube(new(0, 0.9f, 0));
        WorkshopToWorldSwitchGridManager.Instance.SwitchTo3DWorld();

        game.Select(child);

        Assert.Equal([0.5f, 1, 1, 1], new[] { top, child, grandchild, stranger }.Select(ShownAlpha));
    }

    [Fact]
    public void HideOthersLeavesOnlyTheSelectedTreeAndThenBringsAllBack()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);
        GeneratedElement[] all = [top, child, grandchild, game.Build.Cube(new(0, 0.9f, 0))];
        game.Select(child);

        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.HideOtherElements);
        game.Run(0.5f);
        Assert.Equal([child, grandchild], all.Where(IsDrawn));

        game.Click(FieldNames.StopHidingElements);
        game.Run(0.5f);
        Assert.Equal(all, all.Where(IsDrawn));

        // Hidden here means put on a layer that the camera leaves out; the object is not asked
        // whether it is active.
        static bool IsDrawn(GeneratedElement element) =>
            MainCameraMover.Instance.MainCamera.Sees(element.GameObject2.Layer);
    }

    /// <summary>
    /// A racer's car lives on the layer of what moves, which the tools' clicks pass through. Shown again after the others
    /// were hidden, it was put among the still elements, where a click of any tool met its parts.
    /// </summary>
    [Fact]
    public void HiddenOthersComeBackOnTheLayerTheyHad()
    {
        using var game = EmptyWorkshop();
        var shape = game.Build.Cube(new(0, 0.25f, 0));
        var car = ObjectGenerator.Instance.InstantiateRaceVehicle("V_Kayakart", true, true, false)!;
        Assert.True(GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, car.Id));
        var other = game.Build.Cube(new(2, 0.25f, 0));
        game.Select(shape);

        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.HideOtherElements);
        game.Run(0.5f);
        // Without this check the layers compared below could pass for elements that had never been
        // hidden.
        Assert.All([other, .. parts], element => Assert.True(element.IsHidden()));
        game.Click(FieldNames.StopHidingElements);
        game.Run(0.5f);

        Assert.All(parts, part => Assert.Equal(Constants.MovingGeneratedElementLayerId, part.GetLayerId()));
        Assert.All([shape, other], still => Assert.Equal(Constants.GeneratedElementLayerId, still.GetLayerId()));
    }

    /// <summary>
    /// The linking tool lets its clicks pass through what walks by putting it on the layer of what moves, and back
    /// among the still elements when it is left. Hidden meanwhile, a walker comes back where the tool would have it.
    /// </summary>
    [Theory]
    [InlineData(false, Constants.MovingGeneratedElementLayerId)]
    [InlineData(true, Constants.GeneratedElementLayerId)]
    public void AWalkerHiddenInTheLinkingToolComesBackWhereTheToolWouldHaveIt(bool leaveTheTool, int layer)
    {
        using var game = EmptyWorkshop();
        var shape = game.Build.Cube(new(0, 0.25f, 0));
        var walker = game.Build.Cube(new(2, 0.25f, 0));
        NavMeshAgentsManager.Instance.AddAgent(walker, BehaviorType.Automatic, createUpdateItem: true);
        game.Run(0.5f);
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.ParentParameterButtonR);
        game.Run(0.35f);
        Assert.Equal(Constants.MovingGeneratedElementLayerId, walker.GetLayerId());

        game.Select(shape);
        ElementsHider.Instance.HandleHideOtherElements();
        game.Run(0.3f);
        // Leaving happens while the walker is hidden, so the layer it had when it was hidden is
        // out of date: it must come back among the still elements, not on the moving layer.
        if (leaveTheTool)
        {
            game.Click(FieldNames.MouseModeButtonR);
            game.Run(0.35f);
        }
        ElementsHider.Instance.StopHidingElements();
        game.Run(0.3f);

        Assert.Equal(layer, walker.GetLayerId());
    }

    /// <summary>A help recording can press the button after an undo took its selection away.</summary>
    [Fact]
    public void HideOthersWithNothingSelectedHidesNothing()
    {
        using var game = EmptyWorkshop();
        var (top, child, grandchild) = BuildFamily(game);

        ElementsHider.Instance.HandleHideOtherElements();
        game.Run(0.5f);

        Assert.False(ElementsHider.Instance.IsHidingElements);
        Assert.All(
            [top, child, grandchild],
            element => Assert.True(MainCameraMover.Instance.MainCamera.Sees(element.GameObject2.Layer))
        );
    }

    /// <summary>Closing the menu over the turning view once brought the eye back, with nothing else to touch.</summary>
    [Fact]
    public void TheTurningViewKeepsTheEyeAwayUntilATouchEndsIt()
    {
        using var game = EmptyWorkshop();
        var (_, child, _) = BuildFamily(game);
        game.Select(child);
        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.HideOtherElements);
        game.UseMenu("MenuPlay", "View360Button");
        game.Run(0.5f);

        // Neither Escape nor the first click may end the view; the second click does, and hiding
        // is then still on, as its stop button is live.
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Click(new Vector2(Screen.Width, Screen.Height) / 2);
        game.Run(0.5f);
        Assert.True(ToolModeTester.Instance.IsInView360Degrees());
        Assert.Empty(Scene.FindAll<UiButton>().Where(each => each.IsLive).Select(each => each.Owner.Name));

        game.Click(new Vector2(Screen.Width, Screen.Height) / 2);
        game.Run(0.5f);
        Assert.False(ToolModeTester.Instance.IsInView360Degrees());
        Assert.True(game.FindButton(FieldNames.StopHidingElements).IsLive);
    }

    /// <summary>
    /// Focus on a model that walks by itself, and another shape comes into the selection before it, as a help lesson
    /// chosen meanwhile selects its first shape: bringing all back sets the walker wandering again, not the shape,
    /// which has nothing that walks.
    /// </summary>
    [Fact]
    public void BringingAllBackSetsTheWalkerWanderingThoughAnotherShapeWasSelectedFirst()
    {
        using var game = EmptyWorkshop();
        var shape = game.Build.Cube(new(0, 0.25f, 0));
        var walker = game.Build.Cube(new(2, 0.25f, 0));
        NavMeshAgentsManager.Instance.AddAgent(walker, BehaviorType.Automatic, createUpdateItem: true);
        game.Run(0.5f);
        game.Select(walker);
        AutomaticBehaviorReseter.SetAuto();
        ElementsHider.Instance.HandleHideOtherElements();
        game.Run(0.3f);
        // Selecting again in this order makes the shape the first selected, so code that took the
        // first selected element for the walker would send off the shape.
        SelectedElements.Instance.DeselectSelectedElements(false);
        SelectedElements.Instance.SelectElements([shape.Id, walker.Id]);
        Assert.Equal(shape, SelectedElements.Instance.GetFirstSelectedElement());

        ElementsHider.Instance.StopHidingElements();
        game.Run(0.5f);

        Assert.Empty(game.TakeErrors());
        Assert.Equal(walker, SelectedElements.Instance.GetFirstSelectedElement());
        Assert.True(NavMeshAgentsManager.Instance.TryGetAgent(walker.Id, out _));
        Assert.False(NavMeshAgentsManager.Instance.TryGetAgent(shape.Id, out _));
    }

    /// <summary>A shape is no walker, though the last character that the player let go of was wandering.</summary>
    [Fact]
    public void BringingAllBackSendsOffOnlyAModelThatWalksByItself()
    {
        using var game = EmptyWorkshop();
        var cube = game.Build.Cube();
        game.Select(cube);
        // This is called though the cube has no agent, so bringing all back has to look at the
        // model before it starts a walk.
        AutomaticBehaviorReseter.SetAuto();

        game.Click(FieldNames.MoreActionsButton);
        game.Click(FieldNames.HideOtherElements);
        game.Click(FieldNames.StopHidingElements);
        game.Run(0.5f);

        Assert.False(NavMeshAgentsManager.Instance.TryGetAgent(cube.Id, out _));
    }
}
