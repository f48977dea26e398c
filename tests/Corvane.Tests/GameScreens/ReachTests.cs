/*
 * Drives the running game into one state after another, by button clicks or by starting on foot or
 * at the wheel, and measures where its live buttons end up. Most tests hand over to
 * AssertAllInReach, which resizes the game through the sizes in Windows, lists the buttons showing
 * at each and collects faults. The Games panel has a loop of its own over the same sizes, since
 * its tiles must be reachable even where a scroll view would excuse them. Faults are gathered as
 * text and asserted once at the end, so a single failing run names the faults of all sizes.
 */
namespace Corvane.Tests.GameScreens;

/// <summary>Whatever shows lies inside the window, uncovered, at every size of window.</summary>
public sealed class ReachTests
{
    /// <summary>
    /// The sizes are applied in this order to one running game, so the last, 1280×720, is the size
    /// in which any click after a check takes place.
    /// </summary>
    private static readonly (int Width, int Height, float Density)[] Windows =
    [
        (1920, 1080, 1),
        (1024, 768, 1),
        (720, 1280, 1),
        (2560, 1440, 2),
        (1280, 720, 1),
    ];

    /// <summary>
    /// Each string is a path: names are split at spaces and clicked in order in the same game, so a
    /// button may depend on what the ones before it opened.
    /// </summary>
    [Theory]
    [InlineData("PositionViewButton RotateViewButton RotationCenterViewButton ResizeViewButton")]
    [InlineData("RotateViewButton ShowRotationAnimationConfigPanelButton")]
    [InlineData("ShowAnimatorPanelButton")]
    [InlineData("StartDefineForwardDirectionModeButton StopDefineForwardDirectionModeButton")]
    [InlineData("ParentParameterButtonR NameParts")]
    [InlineData("CreateElementThenEditButtonR CurrentModeButton PaintModeButtonR DeleteModeButtonR")]
    [InlineData("NavigationSwitcher HideOtherElements")]
    [InlineData("NavigationViewButton CharacterActionsButton CreateElementThenEditButtonR PaintModeButtonR")]
    [InlineData("RotateViewButton ColorParameterButtonR LightingAndSkyColorPanelOpenerButton")]
    [InlineData("CreateElementThenEditButtonR ShowPrefabsButtonR")]
    [InlineData("ShowAnimatorPanelButton LightingAndSkyColorPanelOpenerButton ColorParameterButtonR")]
    public void InTheWorkshop(string buttons)
    {
        using var game = GameDriver.InWorkshop();
        game.Click("DuplicateSelectedElementsButton");
        game.Run(1);
        game.Click("MoreActionsButton");

        foreach (var button in buttons.Split(' '))
        {
            game.Click(button);
            game.Run(1.2f);
            // Checked after each click rather than once at the end, so the states along the path
            // are covered too, and the message names the click that led there.
            AssertAllInReach(game, button);
        }
    }

    [Theory]
    [InlineData("MenuButton MenuFiles")]
    [InlineData("MenuButton MenuNew")]
    [InlineData("MenuButton MenuFiles MenuSaveAs")]
    [InlineData("MenuButton MenuFiles MenuModels")]
    [InlineData("MenuButton MenuNew MenuNewWorld")]
    [InlineData("MenuButton MenuNew MenuPickTopic")]
    [InlineData("MenuButton MenuOptions MenuSettings ProfileTitle")]
    [InlineData("MenuButton MenuOptions MenuLanguage")]
    [InlineData("MenuButton MenuOptions MenuAbout")]
    [InlineData("MenuButton MenuQuit")]
    [InlineData("MenuButton MenuCreation CategoryButton")]
    [InlineData("MenuButton MenuCreation BackgroundButton MenuMoreBackgrounds")]
    [InlineData("MenuButton MenuCreation CornerModelButton ModelUsed")]
    public void OnThePagesAndInTheMenus(string buttons)
    {
        using var game = GameDriver.InWorkshop();
        foreach (var button in buttons.Split(' '))
        {
            game.Click(button);
            game.Run(1);
        }
        // The game screen lies behind the menu and the pages, out of reach on purpose.
        var (behind, menu) = (
            ScenesManager.Instance.InGameManagerMB.Screen.Root.Transform,
            ScenesManager.Instance.InGameMenu.MainPanel.Transform
        );
        // Only the state after the last click is checked. A button under the menu's panel counts
        // even if it also lies under the game screen, one elsewhere under the game screen is left
        // out, and one under neither counts.
        AssertAllInReach(
            game,
            buttons,
            button => button.Transform.IsChildOf(menu) || !button.Transform.IsChildOf(behind)
        );
    }

    // The Games panel holds the creation game's own rows above the game tiles: every game must still be in sight
    // without scrolling, or a child never finds the last ones.
    [Fact]
    public void TheGamesPanelShowsEveryGameWithoutScrolling()
    {
        using var game = GameDriver.InWorkshop();
        game.UseMenu("MenuPlay");
        List<string> faults = [];
        foreach (var (width, height, density) in Windows)
        {
            game.Resize(width, height, density);
            game.Step(4);
            // The tiles are looked up afresh at each size, because Select runs its lookup only as
            // the loop asks for the next tile, after the resize.
            foreach (var tile in BuiltGames.All.Select(GameTile))
                if (!UiHitTest.Reaches(tile))
                    faults.Add(
                        $"at {width}×{height}: {tile.Owner.Name} is under {UiHitTest.Top(tile.Rect.ScreenCenter)?.Name}"
                    );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Single throws when no live button, or more than one, bears the name, so a missing tile
        // fails the test at once instead of being listed as a fault. A game type without an arm of
        // its own is looked up as GameCreationButton.
        UiButton GameTile(GameType type) =>
            Scene
                .FindAll<UiButton>()
                .Single(button =>
                    button.IsLive
                    && button.Owner.Name
                        == type switch
                        {
                            GameType.Racing => "GameRacingButton",
                            GameType.ConstructionSetPuzzle => "GamePuzzleButton",
                            GameType.Color => "GameColorButton",
                            GameType.Domino => "GameDominosButton",
                            _ => "GameCreationButton",
                        }
                );
    }

    [Fact]
    public void OnFootAndAtTheWheel()
    {
        // The braces of this using end the walking game before the driving one starts.
        using (var walking = GameDriver.OnFoot())
            AssertAllInReach(walking, "walking");
        using var driving = GameDriver.AtTheWheel();
        AssertAllInReach(driving, "driving");
    }

    /// <summary>The help opens below the way back to building, which the walker's more actions push down a row.</summary>
    [Fact]
    public void OnFootWithMoreActionsAndTheHelp()
    {
        using var walking = GameDriver.OnFoot();
        // The lessons are not loaded here, which leave the help's own button out.
        SceneParts.Get<TutoHelpMB>().HelpButton();
        walking.Run(0.5f);
        walking.Click("MoreActionsButton");
        walking.Run(0.5f);
        // Without this the check below could pass with the help closed, having tested nothing of
        // it.
        Assert.True(Scene.Find(FieldNames.HelpBox) is { IsActiveInHierarchy: true });
        AssertAllInReach(walking, "the help on foot");
    }

    /// <summary>
    /// A null isInFront lets every live button outside a scroll view count; otherwise it also has
    /// to accept the button.
    /// </summary>
    private static void AssertAllInReach(GameDriver game, string after, Predicate<UiButton>? isInFront = null)
    {
        List<string> faults = [];
        foreach (var (width, height, density) in Windows)
        {
            game.Resize(width, height, density);
            game.Step(4);
            // Read after the resize, in the game's own Screen units, with a margin of 1 so that a
            // button flush with the edge does not fail by rounding.
            var window = new Rect(0, 0, Screen.Width, Screen.Height).Inflated(1);
            var shown = Scene
                .FindAll<UiButton>()
                .FindAll(button => button.IsLive && !IsInAList(button) && (isInFront?.Invoke(button) ?? true));
            // An empty list would find no faults and pass, so a screen that shows no buttons has
            // to fail here.
            Assert.NotEmpty(shown);
            foreach (var button in shown)
            {
                var (box, where) = (button.Rect.ScreenRect, $"after {after}, at {width}×{height}: {button.Owner.Name}");
                // The branches exclude one another: a button gives at most one fault per size, and
                // leaving the window comes before being covered, which comes before overlapping.
                // The box is shrunk for the overlap test, so neighbours that only touch are no
                // fault.
                if (!window.Contains(box.Min) || !window.Contains(box.Max))
                    faults.Add($"{where} leaves the window");
                else if (!UiHitTest.Reaches(button))
                    faults.Add($"{where} is under {UiHitTest.Top(box.Center)?.Name}");
                else if (
                    shown.Find(other => other != button && other.Rect.ScreenRect.Overlaps(box.Inflated(-1))) is
                    { } other
                )
                    faults.Add($"{where} overlaps {other.Owner.Name}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // What scrolls may well be out of view.
    private static bool IsInAList(UiButton button)
    {
        // Starts at the parent and climbs to the root, so a scroll view at any depth above counts,
        // but one on the button's own object does not.
        for (var above = button.Transform.Parent; above is not null; above = above.Parent)
            if (above.Owner.Get<UiScrollView>() is not null)
                return true;
        return false;
    }
}
