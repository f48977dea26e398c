namespace Corvane.Window.Tests;

/// <summary>The dominos game, started on its own in the real window, and its block editor.</summary>
public sealed class DominoWindowTests() : GuidedWindowTests("--game", nameof(GameType.Domino))
{
    /// <summary>Half the side of the square of pixels watched round a domino.</summary>
    private const int Around = 24;

    private List<GeneratedElement> Dominos => [.. _guide.Elements.OrderBy(each => each.Id)];

    [Fact]
    public void AChainLaidFromThePanelFallsWhenTouchedInPlayAndStandsAgainOnReset()
    {
        StartANewChain();
        for (var laid = 1; laid < 7; laid++)
            Click("CreateElementButton");
        Assert.Equal(7, Dominos.Count);
        Click(FieldNames.ReactionPlayStopButton);
        Assert.True(ToolModeTester.Instance.IsInReactionMode());

        CloseTheHelp();
        // What stands is looked at once the window plays too (a busy one is still drawing the chain as it was laid, the
        // last domino picked out) and its view has come to rest.
        WaitUntilTheWindowShows(_guide.FindButton(FieldNames.ReactionResetButton), RunningProgram.Patience);
        var last = _guide.ScreenPointOf(Dominos[^1]);
        var standing = Settled(last);
        ClickAt(_guide.ScreenPointOf(Dominos[0]));
        _window.WaitUntil(
            () => Differences(Square(_window.Capture(), last), standing) > standing.Length / 8,
            RunningProgram.Patience,
            "the last domino falls"
        );
        // Once it lies still.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var fallen = Differences(Square(_window.Capture(), last), standing);

        // Shadows and edges need not come back to the pixel, but the fall is undone.
        Click(FieldNames.ReactionResetButton);
        _window.WaitUntil(
            () => Differences(Square(_window.Capture(), last), standing) < fallen / 3,
            RunningProgram.Patience,
            "the last domino stands again"
        );
        Click(FieldNames.ReactionPlayStopButton);
        Assert.Equal(ToolModeType.MouseSelection, _guide.Tool);
        Assert.All(Dominos, domino => Assert.False(domino.HasARigidbody()));
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    [Fact]
    public void ABlockDraggedUnderThePlayTriggerOfTheEditorLaysADominoWhenPlayed()
    {
        StartANewChain();
        CloseTheHelp();
        Click(FieldNames.ShowProgUIButton);

        var area = Scene.Find<Tsl_SpotProgEnvViewport>()!.Owner.Get<UiRect>()!.ScreenRect;
        var trigger = DragFromPalette("Block Ins WhenPlayClicked", new(area.X + 150, area.Y + area.Height - 100));
        var spot = trigger.Layout!.SectionsArray[0].Body!.Spot!.DropPosition;
        var lay = DragFromPalette("Block Cst Create", spot);
        Assert.Same(lay, trigger.Layout.SectionsArray[0].Body!.ChildBlocksArray.FirstOrDefault());
        Click(BlocksEditorLayout.PlayButton);
        _guide.WaitUntil(() => Dominos.Count == 2, seconds: 5);
        Click(BlocksEditorLayout.CloseButton);
        CloseTheHelp();

        // The view follows the laying, so each domino is looked for where the guide sees it.
        _window.WaitUntil(
            () =>
                _window.Capture() is var view
                && Dominos.All(domino => Drawn(Square(view, _guide.ScreenPointOf(domino))) > Around * Around / 4),
            RunningProgram.Patience,
            "the laid domino shows"
        );
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    [Fact]
    public void ABlockProgramSavedComesBackAfterARestartAndLaysADominoWhenPlayed()
    {
        StartANewChain();
        Click(FieldNames.ShowProgUIButton);
        var area = Scene.Find<Tsl_SpotProgEnvViewport>()!.Owner.Get<UiRect>()!.ScreenRect;
        var trigger = DragFromPalette("Block Ins WhenPlayClicked", new(area.X + 150, area.Y + area.Height - 100));
        DragFromPalette("Block Cst Create", trigger.Layout!.SectionsArray[0].Body!.Spot!.DropPosition);
        Click(BlocksMenusLayout.FilesButton);
        TypeInto(Scene.Find(BlocksMenusLayout.FileNameField)!.Get<UiInputField>()!, "OneMore");
        Click(BlocksMenusLayout.FileSaveButton);
        var saved = Path.Combine(_window.DataFolder, "Tessel", "Saves", "OneMore.Tsl");
        _window.WaitUntil(() => File.Exists(saved), RunningProgram.Patience, "the program is written");
        Click(BlocksMenusLayout.FileCancelButton);
        Click(BlocksEditorLayout.CloseButton);
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();

        _guide.Quit();
        _guide.StartAfresh();
        _guide.Launch(nameof(GameType.Domino));
        _window.Relaunch();
        _guide.WaitUntilLoaded();
        if (ScenesManager.Instance.IsInMessageBox())
            Click(Answer.Middle);
        CloseTheHelp();
        var before = Dominos.Count;
        // The editor opens on the last program saved.
        Click(FieldNames.ShowProgUIButton);
        Assert.Contains(Scene.FindAll<Tsl_Block>(), block => block.Owner.Name == "Block Cst Create");
        Click(BlocksEditorLayout.PlayButton);
        _guide.WaitUntil(() => Dominos.Count == before + 1, seconds: 5);
        Click(BlocksEditorLayout.CloseButton);
        CloseTheHelp();
        _window.WaitUntil(
            () =>
                _window.Capture() is var view
                && Drawn(Square(view, _guide.ScreenPointOf(Dominos[^1]))) > Around * Around / 4,
            RunningProgram.Patience,
            "the domino laid by the program shows"
        );
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();
        _guide.TakeErrors();
    }

    /// <summary>The first run, which leads to a chain of one domino, laid on in one colour; the colour picker is closed.</summary>
    private void StartANewChain()
    {
        _guide.Launch(nameof(GameType.Domino));
        Click("ConfirmLanguage");
        TypeInto(ScenesManager.Instance.ProfileScene.AgeInputField, "9");
        Click("ProfileContinue");
        Click("ProfileAgree");
        _guide.WaitUntilLoaded();
        _guide.WaitUntil(() => Dominos.Count == 1 && ToolModeTester.Instance.IsInCreateMode());
        // A new chain lays dominos of random colours, which the window and the guide pick apart and which may be as
        // pale as the ground and the sky; dominos of one fixed colour are laid alike in both, and show.
        CloseTheHelp();
        if (!ColorPicker.isOpen)
            Click(FieldNames.ColorParameterButtonR);
        var modes = ColorPickersManager.Instance.HsvColorPicker.ColorVariationModeDropdown;
        ClickOn(modes);
        ClickOn(modes.Items[(int)ColorVariatorType.FixedColor - 1]);
        Assert.True(ColorPickersManager.Instance.HsvColorPicker.ColorPicker.IsFixedColorVariation());
        Click(FieldNames.CloseColorPickerPanelButton);
        CloseTheHelp();
    }

    /// <summary>Closes the help that opens by itself for a newcomer, and would stand over the first dominos.</summary>
    private void CloseTheHelp()
    {
        if (Scene.Find(FieldNames.CloseHelpButton) is { IsActiveInHierarchy: true })
            Click(FieldNames.CloseHelpButton);
    }

    /// <summary>Drags a palette entry so that its top left lands on a screen point, and answers the new block.</summary>
    private Tsl_Block DragFromPalette(string templateName, Vector2 topLeft)
    {
        var entry = Scene
            .FindAll<Tsl_UI_SelectionBlock>()
            .First(each => each.prefabBlock?.Name == templateName)
            .Owner.Get<UiRect>()!;
        WaitUntilTheWindowShows(entry, RunningProgram.Patience, isPressable: false);
        var (from, to) = (entry.ScreenPosition + new Vector2(12, -12), topLeft + new Vector2(12, -12));
        var before = Scene.FindAll<Tsl_Block>().ToHashSet();
        _window.Drag((int)from.X, Screen.Height - (int)from.Y, (int)to.X, Screen.Height - (int)to.Y);
        _guide.MoveTo(from);
        _guide.Step();
        _guide.MouseDown();
        _guide.Step();
        for (var step = 1; step <= 12; step++)
        {
            _guide.MoveTo(Vector2.Lerp(from, to, step / 12f));
            _guide.Step();
        }
        _guide.MouseUp();
        _guide.Run(1);
        return Scene.FindAll<Tsl_Block>().Single(block => !before.Contains(block) && block.Owner.Name == templateName);
    }

    /// <summary>The square round a point once the window draws it alike twice running, half a second apart.</summary>
    private int[] Settled(Vector2 point)
    {
        var seen = Square(_window.Capture(), point);
        _window.WaitUntil(
            () =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(0.5));
                var now = Square(_window.Capture(), point);
                (var isStill, seen) = (Differences(now, seen) == 0, now);
                return isStill;
            },
            RunningProgram.Patience,
            "the view comes to rest"
        );
        return seen;
    }

    /// <summary>The square of pixels round a point of the 3D view.</summary>
    private static int[] Square(Screenshot picture, Vector2 point)
    {
        var (x, y) = ((int)point.X - Around, Screen.Height - (int)point.Y - Around);
        return
        [
            .. Enumerable
                .Range(0, 4 * Around * Around)
                .Select(index => picture[x + index % (2 * Around), y + index / (2 * Around)]),
        ];
    }

    /// <summary>How many pixels are not of the pale blue ground or sky: anything darker, or warmer or greener than blue.</summary>
    private static int Drawn(int[] pixels) =>
        pixels.Count(rgb =>
        {
            var (red, green, blue) = (rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);
            return blue < red || blue < green || Math.Min(red, Math.Min(green, blue)) < 150;
        });

    /// <summary>How many pixels are plainly of another colour.</summary>
    private static int Differences(int[] first, int[] second) =>
        first
            .Zip(second)
            .Count(pair =>
                Enumerable
                    .Range(0, 3)
                    .Any(channel =>
                        Math.Abs((pair.First >> 8 * channel & 255) - (pair.Second >> 8 * channel & 255)) > 8
                    )
            );
}
