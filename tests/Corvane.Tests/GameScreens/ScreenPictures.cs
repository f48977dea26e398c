/*
 * Drives the running game to one panel after another and has Take photograph it at the window
 * sizes of LookWindows. A test starts a driver, sets the language, opens a panel by clicks or
 * direct calls and then calls Take, which resizes, draws, saves the picture and gathers what
 * Faults finds wrong in the layout. A layout fault goes into the list and does not fail the test,
 * so someone has to read the result. The steps of a test share one live game, so a picture depends
 * on the clicks before it, and moving a step changes what the later ones show.
 */
using Corvane.Tests.Blocks;
using Corvane.Tests.Dominos;
using Corvane.Tests.Puzzle;
using Corvane.Tests.Tutorials;

namespace Corvane.Tests.GameScreens;

/// <summary>
/// Pictures of the game's panels in each language at each size of window, to be looked at by eye; run on demand with
/// <c>-explicit only -class "*ScreenPictures*"</c>. Each picture is saved under the folder named by
/// CORVANE_PICTURES (or a folder in the temporary one), and "faults.txt" beside them lists the texts cut short or out
/// of the window, the buttons out of reach or over one another, and the boxes to type in out of reach.
/// </summary>
public sealed partial class ScreenPictures
{
    /// <summary>English, Arabic, Persian, Chinese and German, or the codes that CORVANE_LANGUAGES names, as "ru,hi,jp".</summary>
    public static TheoryData<LanguageType> Languages =>
        new(
            Environment.GetEnvironmentVariable("CORVANE_LANGUAGES") is { Length: > 0 } codes
                ? codes.Split(',', StringSplitOptions.TrimEntries).Select(Enum.Parse<LanguageType>)
                : [LanguageType.en, LanguageType.ar, LanguageType.fa, LanguageType.cn, LanguageType.de]
        );

    /// <summary>
    /// The variable is read again at every use, and an empty one counts as unset, so the temporary
    /// folder serves then too.
    /// </summary>
    private static string Folder =>
        Environment.GetEnvironmentVariable("CORVANE_PICTURES") is { Length: > 0 } folder
            ? folder
            : Path.Combine(Path.GetTempPath(), "corvane-pictures");

    /// <summary>Draws the interface as it stands at each size, then comes back to the first size.</summary>
    private static void Take(GameDriver game, string screen, Action? again = null)
    {
        // Does nothing when the folder is already there, so each call may make it without a check.
        Directory.CreateDirectory(Folder);
        var language = LanguageManager.Instance.CurrentLanguage;
        List<string> faults = [];
        foreach (var (width, height, density) in LookWindows.All)
        {
            game.Resize(width, height, density);
            // The layout gets three frames to settle at the new size before anything is drawn or
            // measured. Only then does the caller's action run, to open again what a resize closes
            // or to place anew what depends on the size.
            game.Step(3);
            again?.Invoke();
            // The density is named only when it is not 1: 1280 by 720 gives "1280x720", and the
            // same window at density 2 gives "1280x720@2". Without it, two windows that differ in
            // density alone would write to one file.
            var size = density == 1 ? $"{width}x{height}" : $"{width}x{height}@{density}";
            File.WriteAllBytes(
                Path.Combine(Folder, $"{screen}-{language}-{size}.png"),
                game.DrawInterface().EncodePng()
            );
            // Faults is a lazy iterator that reads the live scene. AddRange runs it to its end
            // here, while the window still has this size; kept as a query until after the loop, it
            // would measure the last size every time.
            faults.AddRange(Faults().Select(fault => $"{screen} {language} {size}: {fault}"));
        }
        // The caller goes on clicking at a known size. The action is not run again here, so a
        // panel that a resize closes may be closed when Take returns.
        game.Resize(1280, 720);
        game.Step(3);
        // Lines are added to the end, so the list grows over the screens and languages of a run,
        // and over runs too unless the file is deleted between them. Pictures of the same name are
        // overwritten instead.
        File.AppendAllLines(Path.Combine(Folder, "faults.txt"), faults);
    }

    /// <summary>
    /// Measures the scene as it stands: texts first, then whether buttons and boxes can be reached,
    /// then the size and overlap of the buttons that can. One widget may give several lines.
    /// </summary>
    private static IEnumerable<string> Faults()
    {
        // The window is grown by one pixel on each side, so that rounding at an edge is no fault.
        // IsCover counts on this margin and takes it off again.
        var window = new Rect(0, 0, Screen.Width, Screen.Height).Inflated(1);
        foreach (var text in Scene.FindAll<UiText>())
        {
            if (!text.IsLive || text.PlainText.Length == 0)
                continue;
            var box = text.Rect.ScreenRect;
            // How far the text was shrunk to fit. With a font of 40 fitted to 30 the scale is
            // 0.75, so a preferred width of 400 counts as 300 and passes in a box 300 wide.
            var scale = text.FittedFontSize / text.FontSize;
            if (!text.Wrap && text.PreferredWidth * scale > text.Rect.Width + 1)
                yield return $"'{text.PlainText}' of {text.Owner.Name} is wider than its box";
            // Height is estimated as lines times font size, with two units to spare: three lines
            // at 20 make 60, which passes in a box 58 high and is reported in one 57 high.
            if (text.Wrap && text.LineCount * text.FittedFontSize > text.Rect.Height + 2)
                yield return $"'{text.PlainText}' of {text.Owner.Name} is taller than its box";
            // A text without width has nothing to show outside the window, and one in a list can
            // be scrolled into sight.
            if (box.Width > 0 && !IsInAList(text) && (!window.Contains(box.Min) || !window.Contains(box.Max)))
                yield return $"'{text.PlainText}' of {text.Owner.Name} leaves the window";
        }
        // A button under a cover of the whole window, as a menu's, is out of reach on purpose.
        var buttons = Scene.FindAll<UiButton>().FindAll(button => button.IsLive && !IsInAList(button));
        // Buttons inside the window that a press at them reaches. The checks of size and overlap
        // below look at these alone, so a button already reported, or hidden on purpose, is not
        // reported a second time there.
        List<UiButton> reached = [];
        foreach (var button in buttons)
        {
            var box = button.Rect.ScreenRect;
            // Leaving the window is tested first, so a button partly outside gets that one line
            // and is not also said to be under something.
            if (!window.Contains(box.Min) || !window.Contains(box.Max))
                yield return $"{button.Owner.Name} leaves the window";
            else if (UiHitTest.Reaches(button))
                reached.Add(button);
            // One that presses pass through serves as a picture, as the keys of the controls to try, and is not
            // meant to be reached.
            // A dim of the whole window behind a menu lies under the menu on purpose.
            else if (
                button.Owner.Get<UiGroup>() is not { BlocksPointer: false }
                && !IsCover(button.Owner, window)
                && UiHitTest.Top(box.Center) is { } top
                && !IsBehindACover(button, window)
            )
                yield return $"{button.Owner.Name} is under {top.Name}";
        }
        // The same test as for buttons, but without a check of the window's edge: a box is
        // reported when something else lies on top at its centre, and not when nothing is hit
        // there.
        foreach (var field in Scene.FindAll<UiInputField>())
            if (
                field.IsLive
                && !IsInAList(field)
                && !UiHitTest.Reaches(field)
                && UiHitTest.Top(field.Rect.ScreenCenter) is { } top
                && !IsBehindACover(field, window)
            )
                yield return $"{field.Owner.Name} is under {top.Name}";
        // A finger needs as much as a target of 1280 by 720 has, whatever the window's scale.
        foreach (var button in reached)
            if (
                button.Rect.ScreenRect.Size / UiCanvas.ScaleFactor is { } size
                && MathF.Min(size.X, size.Y) < Theme.MinTarget - 0.5f
            )
                yield return $"{button.Owner.Name} is {size.X:0} by {size.Y:0}, small for a finger";
        // The button is shrunk by one pixel, so neighbours that merely touch do not count, and a
        // button inside another is left out. Find stops at the first match, so a button gives at
        // most one line, though a pair can appear twice, once from either side.
        foreach (var button in reached)
            if (
                reached.Find(other =>
                    other != button
                    && !other.Transform.IsChildOf(button.Transform)
                    && !button.Transform.IsChildOf(other.Transform)
                    && other.Rect.ScreenRect.Overlaps(button.Rect.ScreenRect.Inflated(-1))
                ) is
                { } other
            )
                yield return $"{button.Owner.Name} overlaps {other.Owner.Name}";
    }

    // A page over the game, such as the bag, covers the whole window behind its own lists and buttons.
    private static bool IsBehindACover(UiComponent widget, Rect window) =>
        UiHitTest
            .All(widget.Rect.ScreenCenter)
            .TakeWhile(hit => !hit.Transform.IsChildOf(widget.Transform))
            .Any(hit => IsCover(hit, window));

    /// <summary>
    /// Expects the window already grown by one. For 1280 by 720 that is -1 to 1281 and -1 to 721,
    /// so the points tested are the true corners, (0, 0) and (1280, 720). The cover may fall two
    /// pixels short of them and still count.
    /// </summary>
    private static bool IsCover(SceneObject top, Rect window) =>
        top.Get<UiRect>() is { } rect
        && rect.ScreenRect.Inflated(2).Contains(window.Min + Vector2.One)
        && rect.ScreenRect.Inflated(2).Contains(window.Max - Vector2.One);

    // The blocks' programming area pans as a list scrolls: a block beyond its edge is one to bring into sight.
    private static bool IsInAList(UiComponent widget)
    {
        // The climb starts at the parent, so a widget that carries the scroll view itself is not
        // taken as lying in a list, while its contents at any depth are.
        for (var above = widget.Transform.Parent; above is not null; above = above.Parent)
            if (above.Owner.Get<UiScrollView>() is not null || above.Owner.Get<CustomScrollRect>() is not null)
                return true;
        return false;
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void PuzzleGuide(LanguageType language)
    {
        using var game = PuzzleDriver.InGuide(language);
        Take(game, "puzzle-guide");
        game.Click("PuzzleGuideNext");
        game.Run(0.5f);
        Take(game, "puzzle-guide-next");
        game.Click("PuzzleGuideLast");
        game.Run(0.5f);
        Take(game, "puzzle-guide-last");
        game.ForgetMissingModels();
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void DominoOptions(LanguageType language)
    {
        using var table = new DominosTable();
        var game = table.Game;
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        void Open(string choice)
        {
            game.Click(DominosTable.MainButtonOf(choice));
            game.Step(3);
        }
        void Close(string choice)
        {
            // The button that opens the options also closes them. Were they already closed, a
            // click would open them again and they would cover the next picture, so it is pressed
            // only while they show.
            if (Scene.Find(choice + "Options") is { IsActiveInHierarchy: true })
                game.Click(DominosTable.MainButtonOf(choice));
            game.Step(3);
        }
        foreach (
            var choice in new[]
            {
                FieldNames.DominoCurrentTechnicButton,
                FieldNames.DominoCurrentDirectionButton,
                FieldNames.DominoCurrentOrientationButton,
                "DominosAngleDirectionButton",
                "DominosAnglesButton",
            }
        )
        {
            Open(choice);
            Take(game, $"dominos-{choice}");
            Close(choice);
        }
        // The technic is chosen before its own options are opened, here for the splits and below
        // for the crossovers.
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicSplits");
        Open(FieldNames.DominoCurrentSplitButton);
        Take(game, "dominos-splits");
        Close(FieldNames.DominoCurrentSplitButton);
        table.Choose(FieldNames.DominoCurrentTechnicButton, "DominosTechnicCrossOvers");
        Open(FieldNames.DominoCurrentCrossOverButton);
        Take(game, "dominos-crossovers");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void BlockMenus(LanguageType language)
    {
        using var editor = new BlocksEditor(language);
        var game = editor.Game;
        var trigger = Programs.Loose("Block Ins WhenPlayClicked", 100, -100);
        Programs.Into(trigger, "Block Ins Wait");
        Programs.Settle(game);

        // The block's place is read at each call and not kept, so the press still lands on the
        // block after a resize has moved it.
        void OpenBlockMenu()
        {
            game.MouseDownAt(trigger.Rect().ScreenPosition + new Vector2(10, -10), MouseButton.Secondary);
            game.Step();
            game.MouseUp(MouseButton.Secondary);
            game.Step(2);
        }
        // The menu of the size before is still open when Take calls this, so it is cancelled
        // first. It needs an open menu, as the cancel button is looked up without a check for
        // null; hence the plain OpenBlockMenu before Take.
        void OpenBlockMenuAgain()
        {
            game.Click(Scene.Find("BlocksMenuCancel")!.Get<UiButton>()!);
            game.Step(2);
            OpenBlockMenu();
        }
        OpenBlockMenu();
        Take(game, "blocks-block-menu", OpenBlockMenuAgain);
        game.Click(Scene.Find("BlocksMenuCancel")!.Get<UiButton>()!);
        game.Step(2);

        // The menu is looked up before the files button opens it, so inactive objects must be
        // searched too. Single throws unless there is exactly one.
        var files = Scene.FindAll<Tsl_UI_SaveLoadContextMenu>(includeInactive: true).Single();
        game.Click(BlocksMenusLayout.FilesButton);
        game.Step(2);
        Take(game, "blocks-files-empty");
        // "spiral" is saved first so that saving the same name later brings up the question of
        // replacing it. The name "!!!" in between is there for the message picture.
        game.Type(files.fileInputField!, "spiral");
        game.Click(BlocksMenusLayout.FileSaveButton);
        game.Step(2);
        game.Type(files.fileInputField!, "!!!");
        game.Click(BlocksMenusLayout.FileSaveButton);
        game.Step(2);
        Take(game, "blocks-files-message");
        game.Type(files.fileInputField!, "spiral");
        game.Click(BlocksMenusLayout.FileSaveButton);
        game.Step(2);
        Take(game, "blocks-files-replace");
        game.Click(BlocksMenusLayout.ReplaceNoButton);
        game.Step(2);
        // The replace question was answered with no and "spiral" is still the name typed, so there
        // is a file for the delete question to ask about. That is answered with no as well.
        game.Click(BlocksMenusLayout.FileDeleteButton);
        game.Step(2);
        Take(game, "blocks-files-delete");
        game.Click(BlocksMenusLayout.DeleteNoButton);
        game.Step(2);
        game.Click(BlocksMenusLayout.FileCancelButton);
        game.Step(2);

        // A block let go by the corner of the area, under the zoom buttons, slides back into sight; the one let go at
        // the size before is taken away, as it would lie under the new one.
        Tsl_Block? letGo = null;
        // The area is measured anew at each call, because its size follows the window: in a view
        // of 600 by 400 the block is let go at (580, 380).
        void LetGoInTheCorner()
        {
            letGo?.Owner.DestroyNow();
            var view = Scene.Find<Tsl_SpotProgEnvViewport>()!.Rect().ScreenRect;
            letGo = editor.DragFromPalette(
                "Block Ins Repeat",
                BlocksEditor.AreaPoint(view.Width - 20, view.Height - 20)
            );
        }
        LetGoInTheCorner();
        Take(game, "blocks-let-go-in-the-corner", LetGoInTheCorner);
        game.Click("BlocksFunctions");
        game.Step(2);

        game.Click(BlocksMenusLayout.MakeBlockButton);
        game.Step(2);
        game.Click(BlocksMenusLayout.AddLabelButton);
        game.Step(2);
        game.Click(BlocksMenusLayout.AddInputButton);
        game.Step(2);
        Take(game, "blocks-make-block");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void LanguageChoice(LanguageType language)
    {
        using var game = new GameDriver();
        game.Launch();
        // The language is set directly and not by a tap, so the game stays on the screen of
        // languages that is to be pictured.
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        Take(game, "languages");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void FirstRunAndSettings(LanguageType language)
    {
        using var game = new GameDriver();
        game.Launch();
        // A tap on the language that is already chosen goes on at once.
        var isChosen = LanguageManager.Instance.IsAlreadyThisLanguage(language);
        // Whether the language was already chosen has to be read before this tap, since the tap
        // may change the answer. Confirming is needed only when it was not.
        game.Click(ScenesManager.Instance.LanguageSelectionScene.LanguageButtons[language]);
        if (!isChosen)
            game.Click("ConfirmLanguage");
        game.Step(3);
        Take(game, "first-run-age");
        game.Type(ScenesManager.Instance.ProfileScene.AgeInputField, "9");
        game.Click("ProfileContinue");
        game.Step(3);
        Take(game, "first-run-terms");
        game.Click("ReadTermsButton");
        game.Step(3);
        Take(game, "first-run-terms-reading");
        // Leaves the text of the terms, so that the button to agree can be clicked next.
        game.Press(Key.Escape);
        game.Click("ProfileAgree");
        game.Answer(AnswerSide.MiddleAnswer);
        game.WaitUntilLoaded();
        game.UseMenu("MenuOptions");
        Take(game, "menu-options");
        game.Click("MenuSettings");
        game.Run(0.2f);
        Take(game, "settings");
        game.Click("ProfileTitle");
        game.Run(0.2f);
        Take(game, "settings-profile");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void MainMenu(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        GameController.Instance.Reinit();
        ScenesManager.Instance.ShowMainMenu();
        game.Step(3);
        Take(game, "main-menu");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void ColourPicker(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Click(FieldNames.ColorParameterButtonR);
        game.Run(0.5f);
        Take(game, "colour-picker");
        // The picker is closed before the tool changes, so the second picture shows what the paint
        // tool itself opens.
        game.Click(FieldNames.CloseColorPickerPanelButton);
        game.ChooseTool(ToolModeType.Paint);
        game.Run(0.5f);
        Take(game, "colour-picker-paint");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void ToolNamesAndInfoLine(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        // A part of a model, whose info line gives its place on its own and on its parent.
        var place = new Vector3(0, 2.25f, 3);
        // The inner cube is made first, as the parent, at (1, 2.25, 3); the part stands one unit
        // beside it at (0, 2.25, 3), so its place on its parent differs from its place in the
        // world.
        var part = game.Build.Cube(place, parent: game.Build.Cube(place + Vector3.UnitX));
        game.LookAt(place, yaw: 0, pitch: 10);
        game.Click(part);
        game.Click(part);
        game.Run(1);
        Take(game, "info-line");
        // A new size of window puts the names away.
        void ShowNames()
        {
            // Clicks only while the names are away, so it may be called in either state, whether
            // or not the last resize closed them.
            if (!InGameUIHandler.Instance.IsVisibleModesPanel())
                game.Click(FieldNames.CurrentModeButton);
            game.Run(0.5f);
        }
        ShowNames();
        Take(game, "tool-names", ShowNames);
        // Take ended with a resize and did not call ShowNames after it, so the names are opened
        // again here before the further actions are asked for.
        game.Click(FieldNames.CurrentModeButton);
        game.Click(FieldNames.MoreActionsButton);
        ShowNames();
        Take(game, "tool-names-more", ShowNames);
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void HelpWithALesson(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        // The selected shape's number boxes beside the panel.
        game.Click(FieldNames.ResizeViewButton);
        game.Run(0.5f);
        TutoHelpMB.Instance.OpenHelp(true, false);
        game.Run(1);
        Take(game, "help-open");
        TutoHelpMB.Instance.OnButtonClicked(ButtonId.PaintModeButton);
        AnimationControllerMB.Instance.PlayAnimationButton();
        // Two seconds bring the lesson into its course. Take steps the game at every size, so the
        // pictures show slightly different moments of it.
        game.Run(2);
        Take(game, "help-playing");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void Bag(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        // The bag gets its contents before it is opened: a creation saved by name, and a model
        // provided if there is none.
        game.SaveAs("Robot");
        FreeModelsManager.Instance.ProvideFirstModelIfNoModel();
        LanguageManager.Instance.SetLanguage(language);
        game.UseMenu("MenuFiles", "MenuModels");
        game.Click(game.Inventory.Headers[TopCategory.Characters]);
        game.Step(3);
        Take(game, "bag");
        game.ClickFile("Box Boy");
        Take(game, "bag-chosen");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Languages))]
    public void GuidedRebuild(LanguageType language)
    {
        using var game = GuideDriver.InOfficeTableRebuild(language, out var guide);
        Take(game, "guide-step");
        game.Click(guide.Widgets!.PlayStopButton);
        // Stops short in time to catch the step while it is being built.
        game.Run(0.8f);
        Take(game, "guide-building");
        game.Click(guide.Widgets.UserGuideNextStepButton);
        // Loads the guide at step 999, far beyond the steps of a table, to reach its finished
        // state without playing through them all.
        guide.LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable", CurrentStep = 999 }, false);
        game.Run(1);
        Take(game, "guide-finished");
    }
}
