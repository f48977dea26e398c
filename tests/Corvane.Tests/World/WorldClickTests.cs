namespace Corvane.Tests.World;

public sealed class WorldClickTests
{
    private static GeneratedElement? Controlled => SelectedElements.Instance.GetFirstSelectedElement();

    [Fact]
    public void ACharacterClickedWhileTheViewStillGlidesToAnotherIsTheOneThatIsTaken()
    {
        using var game = GameDriver.InWorld();
        // A busy machine with software drawing: the view glides a long way in one frame.
        game.FrameTime = 0.1f;
        game.Run(3);
        var first = OnScreen().First();
        ClickWhereItIsSeen(game, first);
        Assert.Equal(first.Id, Controlled?.Id);
        game.Step(2);

        var aimed = OnScreen().First(model => model.Id != first.Id);
        ClickWhereItIsSeen(game, aimed);

        Assert.Equal(aimed.Id, Controlled?.Id);
    }

    /// <summary>
    /// A character taken from the one in hand, in play: the button that adds the parts of the same colour to a
    /// selection, which has nothing to do while a character is walked, stood alone at the top and pushed the
    /// character's own buttons down a row.
    /// </summary>
    [Fact]
    public void ACharacterTakenInPlayBringsNoSameColourButton()
    {
        using var game = GameDriver.InWorld();
        game.Run(3);
        var other = OnScreen().First();
        ClickWhereItIsSeen(game, other);
        game.Step(2);

        Assert.Equal(other.Id, Controlled?.Id);
        Assert.False(InGameUIHandler.Instance.IsVisible(FieldNames.SelectBasedOnSelectedColorButtonBG));
    }

    /// <summary>Clicking the model in hand again to edit it: once the passing infos had gone, the info line said what
    /// had been selected before the click, the whole model where it stood then, in place of the part now selected.</summary>
    [Fact]
    public void TheModelInHandClickedAgainIsDescribedByThePartNowSelected()
    {
        using var game = GameDriver.InWorld();
        game.Run(3);
        var inHand = CurrentCharacterManager.Instance.CurrentCharacterMainElement!;
        ClickWhereItIsSeen(game, inHand);
        Assert.True(ViewManager.Instance.IsPositionView());
        var part = SelectedElements.Instance.GetFirstActiveSelectedElement()!;
        game.Run(7);

        Assert.Equal(part, SelectedElements.Instance.GetFirstActiveSelectedElement());
        Assert.EndsWith(
            InfoManager.Instance.GetExtraInfo(ViewType.Position),
            InfoManagerMB.Instance.InfoTextFieldL.PlainText
        );
    }

    /// <summary>
    /// The model in hand, clicked to be edited, was let go to wander at once: a moment later it had walked out of the
    /// view and left its handles standing where it had been. It stands under its handles while it is edited, and
    /// wanders again once it is let go, as any wandering model that is edited does.
    /// </summary>
    [Fact]
    public void TheModelInHandClickedToBeEditedStaysUnderItsHandlesAndWandersOnceLetGo()
    {
        using var game = GameDriver.InWorld();
        game.Run(3);
        var inHand = CurrentCharacterManager.Instance.CurrentCharacterMainElement!;
        var place = inHand.GO1Position();
        ClickWhereItIsSeen(game, inHand);
        Assert.True(ViewManager.Instance.IsPositionView());
        game.Run(10);

        Assert.True(inHand.GO1Position().IsNear(place, 0.05f), $"From {place} it went to {inHand.GO1Position()}.");
        var handles = game.ScreenPointOf(ScenesManager.Instance.InGameManagerMB.Gizmo.Root.Transform.Position);
        Assert.True(handles.IsNear(game.ScreenPointOf(inHand), 80), $"{handles} {game.ScreenPointOf(inHand)}");

        // A click on the sky lets it go.
        game.MouseDownAt(new Vector2(900, 620));
        game.MouseUp();
        game.Step();
        Assert.Null(SelectedElements.Instance.GetFirstActiveSelectedElement());
        game.Run(12);
        Assert.False(inHand.GO1Position().IsNear(place, 0.5f), "Let go, it stays where it was edited.");
    }

    /// <summary>A child who had a tree selected and then clicked a wandering character: the character is the one in
    /// hand, alone in the selection, and the play button, which would play the tree, is put away.</summary>
    [Fact]
    public void ACharacterClickedAfterAStillModelIsTheOneInHandAndNotTheStillModel()
    {
        using var game = GameDriver.InWorld();
        game.Run(3);
        game.Click("BackToBuilding");
        game.Run(1);
        var still = StillOnes().First(model => Shows(model));
        ClickWhereItIsSeen(game, still);
        game.Step();
        Assert.True(InGameUIHandler.Instance.IsVisible(FieldNames.TakeCharacterControlButton));

        var character = OnScreen().First();
        ClickWhereItIsSeen(game, character);
        game.Step(2);

        Assert.Equal(
            [character.Id],
            SelectedElements.Instance.GetTopElementsOfActiveSelectedElements().Select(e => e.Id)
        );
        Assert.Equal(character.Id, CharacterMovementsMB.SelectedElement?.Id);
        Assert.False(InGameUIHandler.Instance.IsVisible(FieldNames.TakeCharacterControlButton));
        Assert.Empty(game.TakeErrors());
    }

    private static void ClickWhereItIsSeen(GameDriver game, GeneratedElement model)
    {
        var point = game.ScreenPointOf(model);
        game.MouseDownAt(point);
        game.MouseUp();
        game.Step();
    }

    // The wandering characters and animals whose middle can be clicked, not hidden behind something else.
    private static IEnumerable<GeneratedElement> OnScreen() =>
        GeneratedElementsManager
            .Instance.GetAllActiveTrunkElements()
            .Where(top =>
                !SelectedElements.Instance.IsElementSelected(top.Id, out _)
                && CategoriesBrain.Instance.IsMovablePlayerCharacterOrBuilding(
                    top.Id,
                    out _,
                    out var car,
                    out var house
                )
                && !car
                && !house
            )
            .Where(top =>
            {
                var point = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(top.GO2Position());
                return point.Z > 0
                    && point.X is > 100 and < 1180
                    && point.Y is > 100 and < 620
                    && TouchedObjectHelper.IsOnFloorOrElement(point.XY, out var hit)
                    && IsPartOf(hit, top);
            });

    private static IEnumerable<GeneratedElement> StillOnes() =>
        GeneratedElementsManager
            .Instance.GetAllActiveTrunkElements()
            .Where(top => !CategoriesBrain.Instance.IsMovablePlayerCharacterOrBuilding(top.Id, out _, out _, out _));

    private static bool Shows(GeneratedElement model)
    {
        var point = CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(model.GO2Position());
        return point.Z > 0
            && point.X is > 100 and < 1180
            && point.Y is > 100 and < 620
            && TouchedObjectHelper.IsOnFloorOrElement(point.XY, out var hit)
            && TouchedObjectHelper.Parse(TouchedObjectHelper.GetOwner(hit).Name, out var id, false)
            && GeneratedElementsManager.Instance.GetTopTrunkParentElement(id, out var top)
            && top.Id == model.Id;
    }

    private static bool IsPartOf(RayHit hit, GeneratedElement model) =>
        TouchedObjectHelper.Parse(TouchedObjectHelper.GetOwner(hit).Name, out var id, false)
        && CategoriesBrain.Instance.IsMovablePlayerCharacterOrBuilding(id, out var top, out _, out _)
        && top == model.Id;
}
