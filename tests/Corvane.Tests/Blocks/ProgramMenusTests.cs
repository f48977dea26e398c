namespace Corvane.Tests.Blocks;

/// <summary>The programs menu and the block menu, used with the mouse and the keyboard.</summary>
public sealed class ProgramMenusTests : IDisposable
{
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    public void Dispose() => editor.Dispose();

    private static Tsl_UI_SaveLoadContextMenu FilesMenu =>
        Scene.FindAll<Tsl_UI_SaveLoadContextMenu>(includeInactive: true).Single();

    private string SavesFolder => Game.DataPath("Tessel/Saves");

    private void OpenFiles()
    {
        Game.Click(BlocksMenusLayout.FilesButton);
        Game.Step();
        Assert.True(FilesMenu.Owner.IsActiveInHierarchy);
    }

    private void SaveAs(string name)
    {
        Game.Type(FilesMenu.fileInputField!, name);
        Game.Click(BlocksMenusLayout.FileSaveButton);
        Game.Step();
    }

    private void ReopenEditor(Action? rightAfterOpening = null)
    {
        Game.Restart();
        OpenEditorAfterLaunch(rightAfterOpening);
    }

    private void OpenEditorAfterLaunch(Action? rightAfterOpening = null)
    {
        Game.Answer(AnswerSide.MiddleAnswer);
        Game.Click("GameDominosButton");
        Game.WaitUntilLoaded();
        Game.WaitUntil(() => ToolModeTester.Instance.IsInCreateMode());
        Game.Run(0.5f);
        if (ColorPicker.isOpen)
            Game.Click(FieldNames.CloseColorPickerPanelButton);
        Game.Step(2);
        Game.Click(FieldNames.ShowProgUIButton);
        rightAfterOpening?.Invoke();
        Game.Step(4);
    }

    [Fact]
    public void ASavedProgramIsCleanlyNamedAsksBeforeReplacingAndComesBackAfterARestart()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Type(Programs.Into(trigger, "Block Ins Wait"), "#1");
        OpenFiles();
        SaveAs("my prog!");

        string path = Path.Combine(SavesFolder, "myprog.Tsl");
        Assert.True(File.Exists(path));
        Assert.Equal("myprog", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
        Assert.EndsWith(Tsl_BlocksSerializer.Separator + "\n", File.ReadAllText(path));
        var saved = File.ReadAllBytes(path);

        // Saving again over it asks first, and "no" leaves the file as it was.
        Programs.Loose("Block Ins Wait", 500, -300);
        SaveAs("myprog.TSL");
        Assert.True(FilesMenu.panelConfirmReplaceGO!.IsActiveInHierarchy);
        Game.Click(BlocksMenusLayout.ReplaceNoButton);
        Game.Step();
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.True(FilesMenu.panelDefaultButtonsGO!.IsActiveInHierarchy);
        Game.Click(BlocksMenusLayout.FileCancelButton);
        // The area as saved, so that nothing new is kept on the way out.
        Tsl_BlockUtils.RemoveBlock(BlocksEditor.Loose.Single(block => block.Owner.Name == "Block Ins Wait"));

        ReopenEditor();

        var back = BlocksEditor.Loose.Single();
        Assert.Equal("Block Ins WhenPlayClicked", back.Owner.Name);
        var body = back.Layout!.SectionsArray[0].Body!;
        body.UpdateChildBlocksList();
        Assert.Equal("#1", ProgramTexts.FirstValue((Tsl_Block)body.ChildBlocksArray.Single()));
    }

    /// <summary>
    /// A program being written when the game is closed, never saved or changed since its save: the editor came back
    /// with the last saved one, or with nothing, and what was written since was gone without a question. It comes
    /// back in a program of its own, which is written again the next time, and a program the player saved is left
    /// as they saved it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AProgramNotSavedYetComesBackAfterTheGameIsClosed(bool wasSavedBefore, bool editorClosedFirst)
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        if (wasSavedBefore)
        {
            OpenFiles();
            SaveAs("spiral");
            Game.Click(BlocksMenusLayout.FileCancelButton);
        }
        var saved = wasSavedBefore ? File.ReadAllBytes(Path.Combine(SavesFolder, "spiral.Tsl")) : null;
        Programs.Type(Programs.Into(trigger, "Block Ins Wait"), "#1");
        // Closed, the editor is put away whole, and what it held is the player's all the same.
        if (editorClosedFirst)
        {
            Game.Click(BlocksEditorLayout.CloseButton);
            Game.Step(2);
            Assert.False(DominosMB.IsUIProgShown);
        }

        ReopenEditor();
        Assert.Equal("Program", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
        if (saved is not null)
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(SavesFolder, "spiral.Tsl")));
        Programs.Loose("Block Ins Repeat", x: 300);
        ReopenEditor();

        Assert.Equal("Program", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
        Assert.Equal(wasSavedBefore ? 2 : 1, Directory.GetFiles(SavesFolder, "*.Tsl").Length);
        Assert.Equal(
            ["Block Ins Repeat", "Block Ins WhenPlayClicked"],
            BlocksEditor.Loose.Select(block => block.Owner.Name).Order()
        );
        var body = BlocksEditor
            .Loose.Single(block => block.Owner.Name == "Block Ins WhenPlayClicked")
            .Layout!.SectionsArray[0]
            .Body!;
        body.UpdateChildBlocksList();
        Assert.Equal("#1", ProgramTexts.FirstValue((Tsl_Block)body.ChildBlocksArray.Single()));
    }

    /// <summary>
    /// The editor shut again, or the game closed, the moment the editor opened, as the program it starts with was
    /// coming back: the blocks inside the program's loops were made behind the closed editor, with nothing in them,
    /// or not made yet. Closing the game then kept what stood in the area as the program to start with, over the
    /// program itself when the game had kept it unasked. The program comes back whole, and its file stays as it was.
    /// </summary>
    [Theory]
    [InlineData(true, "editor")]
    [InlineData(false, "editor")]
    [InlineData(true, "game")]
    [InlineData(false, "game")]
    public void AProgramComingBackAsItsEditorOrTheGameClosesAtOnceComesBackWholeAndItsFileStays(
        bool savedByThePlayer,
        string closed
    )
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var inner = Programs.Into(Programs.Into(trigger, "Block Ins Repeat"), "Block Ins Repeat");
        Programs.Type(Programs.Into(inner, "Block Ins Wait"), "#1");
        Programs.Settle(Game);
        var program = Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env);
        if (savedByThePlayer)
        {
            OpenFiles();
            SaveAs("loops");
            Game.Click(BlocksMenusLayout.FileCancelButton);
        }
        string name = savedByThePlayer ? "loops" : "Program";
        string path = Path.Combine(SavesFolder, name + Tsl_UI_SaveLoadContextMenu.Extension);
        byte[] saved = [];

        ReopenEditor(() =>
        {
            saved = File.ReadAllBytes(path);
            if (closed == "editor")
            {
                Game.Press(Key.Escape);
                Assert.False(DominosMB.IsUIProgShown);
                Game.Step(10);
                Game.Click(FieldNames.ShowProgUIButton);
                return;
            }
            Game.Quit();
            Game.StartAfresh();
            Game.Launch();
            OpenEditorAfterLaunch();
        });
        Game.Step(2);

        Assert.Equal(program, Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env));
        Game.Quit();
        Assert.Equal(name, Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.Single(Directory.GetFiles(SavesFolder, "*.Tsl"));
    }

    /// <summary>
    /// A program whose wait stands inside sixteen loops, each inside the other: each comes back a frame after the one
    /// around it, deep enough to outlast the clicks of a save or a play.
    /// </summary>
    private void DeepProgram()
    {
        var inner = Programs.Loose("Block Ins WhenPlayClicked");
        for (int depth = 0; depth < 16; depth++)
            inner = Programs.Into(inner, "Block Ins Repeat");
        Programs.Type(Programs.Into(inner, "Block Ins Wait"), "#1");
        Programs.Settle(Game);
    }

    /// <summary>
    /// A program saved from the programs menu in the frames right after the editor opened, while the program it starts
    /// with was still coming back: the file was written with the loops empty, over the player's program when saved
    /// under its own name. The save waits for the program to be whole, and the file holds all of it.
    /// </summary>
    [Theory]
    [InlineData("loops", false)]
    [InlineData("copy", false)]
    [InlineData("loops", true)]
    [InlineData("copy", true)]
    public void AProgramSavedAsItComesBackIsWrittenWhole(string savedAs, bool closedAndLeft)
    {
        DeepProgram();
        var program = Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env);
        OpenFiles();
        SaveAs("loops");
        Game.Click(BlocksMenusLayout.FileCancelButton);
        var saved = File.ReadAllBytes(Path.Combine(SavesFolder, "loops.Tsl"));

        ReopenEditor(() =>
        {
            Assert.True(Tsl_BlocksSerializer.IsRestoring);
            Game.Click(BlocksMenusLayout.FilesButton);
            // As picking the program's row does, in no frame of its own.
            FilesMenu.fileInputField!.Text = savedAs;
            Game.Click(BlocksMenusLayout.FileSaveButton);
            if (savedAs == "loops")
                Game.Click(BlocksMenusLayout.ReplaceYesButton);
            Assert.True(Tsl_BlocksSerializer.IsRestoring);
            if (!closedAndLeft)
                return;
            // The editor shut before the program is whole, and the game closed: the save is not made, and the
            // program the player had is still theirs, to come back at the next start.
            Game.Press(Key.Escape);
            if (DominosMB.IsUIProgShown)
                Game.Press(Key.Escape);
            Assert.False(DominosMB.IsUIProgShown);
            Game.Step(10);
            Game.Quit();
        });
        if (closedAndLeft)
        {
            Assert.Equal(saved, File.ReadAllBytes(Path.Combine(SavesFolder, "loops.Tsl")));
            Assert.Equal("loops", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
            Assert.Single(Directory.GetFiles(SavesFolder, "*.Tsl"));
            return;
        }
        Game.Step(20);

        Assert.Equal(program, Tsl_BlocksSerializer.CodeFileText(BlocksEditor.Env));
        Assert.Equal(
            program,
            File.ReadAllText(Path.Combine(SavesFolder, savedAs + Tsl_UI_SaveLoadContextMenu.Extension))
        );
        Assert.Equal(savedAs, Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
    }

    /// <summary>
    /// Play pressed in the frames right after the editor opened, while its program was still coming back: the program
    /// ran as it stood then, its loops empty. It runs once the program is whole.
    /// </summary>
    [Fact]
    public void AProgramPlayedAsItComesBackRunsWhole()
    {
        DeepProgram();

        ReopenEditor(() =>
        {
            Assert.True(Tsl_BlocksSerializer.IsRestoring);
            Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
            Assert.True(Tsl_BlocksSerializer.IsRestoring);
        });
        Game.Step(20);

        var stack = BlocksEditor.Loose.Single().Owner.Get<I_Tsl_BlocksStack>()!;
        Assert.True(Tsl_ExecutionManager.IsProgramPlaying);
        Assert.Contains(
            stack.InstructionsArray,
            each => ((Component)each.InstructionBase.Block).Owner.Name == "Block Ins Wait"
        );
        // The second of the first wait, deep in the loops, is not over yet.
        Assert.True(stack.IsActive);
        Assert.Equal(
            "Block Ins Wait",
            ((Component)stack.InstructionsArray[stack.Pointer].InstructionBase.Block).Owner.Name
        );
    }

    [Fact]
    public void ANameWithNothingUsableIsRefusedWithAMessageAndNoFile()
    {
        Programs.Loose("Block Ins Wait");
        OpenFiles();
        SaveAs("!!!");

        Assert.Equal("BlocksFileNameEmpty", FilesMenu.messageText!.Key);
        Assert.True(FilesMenu.messageText.IsLive);
        Assert.False(File.Exists(Path.Combine(SavesFolder, ".Tsl")));
        Assert.Equal("", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));
    }

    [Fact]
    public void ANameWithNoProgramIsToldAndNotRememberedAndAProgramGoneSinceIsForgotten()
    {
        Programs.Loose("Block Ins Repeat");
        OpenFiles();
        SaveAs("loops");
        Game.Type(FilesMenu.fileInputField!, "nothere");
        Game.Click(BlocksMenusLayout.FileLoadButton);
        Game.Step();
        Assert.Equal("BlocksFileNotFound", FilesMenu.messageText!.Key);
        Assert.Equal("loops", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey));

        Preferences.SetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey, "gone");
        // An empty area keeps nothing on the way out.
        BlocksEditor.Env.ClearBlocks();
        ReopenEditor();
        Assert.Empty(Game.TakeErrors());
        Assert.Equal("", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey, ""));
    }

    [Fact]
    public void AWriteThatFailsIsToldToThePlayer()
    {
        Directory.CreateDirectory(Path.Combine(SavesFolder, "busy.Tsl"));
        Programs.Loose("Block Ins Wait");
        OpenFiles();
        SaveAs("busy");

        Assert.Equal("BlocksFileWriteFailed", FilesMenu.messageText!.Key);
        Assert.Single(Game.TakeErrors());
    }

    // Opened over itself, or over the copy that came back at the start, a program stood twice on the same spot: the
    // player saw one and a play ran both.
    [Fact]
    public void OpeningAProgramReplacesWhatTheAreaHeldSoOpeningItAgainShowsAndRunsItOnce()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Into(trigger, "Block Ins Wait");
        OpenFiles();
        SaveAs("twice");
        Game.Click(BlocksMenusLayout.FileCancelButton);
        Programs.Loose("Block Ins Repeat", x: 300);

        for (var i = 0; i < 2; i++)
        {
            OpenFiles();
            Game.Type(FilesMenu.fileInputField!, "twice");
            Game.Click(BlocksMenusLayout.FileLoadButton);
            Game.Step(3);
        }

        Assert.Equal(["Block Ins WhenPlayClicked"], BlocksEditor.Loose.Select(block => block.Owner.Name));
        Assert.Single(BlocksEditor.Env.Owner.GetAllInChildren<Tsl_Ins_Wait>());
    }

    [Fact]
    public void AnotherProgramOpenedJoinsWhatTheAreaHoldsSoNothingUnsavedIsLost()
    {
        Programs.Loose("Block Ins Repeat");
        OpenFiles();
        SaveAs("loops");
        Game.Click(BlocksMenusLayout.FileCancelButton);
        BlocksEditor.Env.ClearBlocks();
        Programs.Loose("Block Ins WhenPlayClicked");
        OpenFiles();
        SaveAs("start");
        Game.Click(BlocksMenusLayout.FileCancelButton);
        Programs.Loose("Block Ins Wait", x: 300);

        OpenFiles();
        Game.Type(FilesMenu.fileInputField!, "loops");
        Game.Click(BlocksMenusLayout.FileLoadButton);
        Game.Step(3);

        Assert.Equal(
            ["Block Ins Repeat", "Block Ins Wait", "Block Ins WhenPlayClicked"],
            BlocksEditor.Loose.Select(block => block.Owner.Name).Order()
        );
    }

    // With no program kept there is nothing to open or delete, and the two buttons looked as usable as the others;
    // a new player found an empty list, and nothing said how to fill it.
    [Fact]
    public void OpenAndDeleteAreDisabledAndTheMenuSaysHowToKeepAProgramWhileNoneIsKept()
    {
        Programs.Loose("Block Ins Wait");
        OpenFiles();
        Assert.Equal([false, false], OpenAndDeleteUsable());
        Assert.Equal("BlocksFilesNone", ShownMessage());

        SaveAs("other");
        SaveAs("wait");
        Assert.Equal([true, true], OpenAndDeleteUsable());
        Assert.Equal("BlocksFileSaved", ShownMessage());
        // The program just saved is the one picked in the list, the one that Open and Delete take.
        Assert.Equal(["wait"], PickedRows());

        Game.Click(BlocksMenusLayout.FileDeleteButton);
        Game.Click(BlocksMenusLayout.DeleteYesButton);
        Game.Step();
        Assert.False(File.Exists(Path.Combine(SavesFolder, "wait.Tsl")));
        Assert.Empty(PickedRows());
        Game.Type(FilesMenu.fileInputField!, "other");
        Game.Click(BlocksMenusLayout.FileDeleteButton);
        Game.Click(BlocksMenusLayout.DeleteYesButton);
        Game.Step();
        Assert.Equal([false, false], OpenAndDeleteUsable());
        Assert.Equal("BlocksFilesNone", ShownMessage());

        bool[] OpenAndDeleteUsable() => [FilesMenu.loadButton!.Interactable, FilesMenu.deleteButton!.Interactable];
        string? ShownMessage() => FilesMenu.messageText!.IsLive ? FilesMenu.messageText.Key : null;
        string?[] PickedRows() =>
            [
                .. FilesMenu
                    .listContent!.ChildArea.Transform.Children.Skip(1)
                    .Select(row => row.Owner.Get<UiToggle>()!)
                    .Where(toggle => toggle.IsOn)
                    .Select(toggle => toggle.Label!.Text),
            ];
    }

    /// <summary>
    /// In Arabic and Persian the programs menu read from the left: a kept program stood at the list's left edge, with
    /// its box after its name, and Close and No came first. Its rows, its buttons and its questions start at the right.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.ar)]
    [InlineData(LanguageType.fa)]
    public void TheProgramsMenuReadsFromTheReadingSide(LanguageType language)
    {
        Programs.Loose("Block Ins Wait");
        OpenFiles();
        SaveAs("wait");
        Game.Click(BlocksMenusLayout.FileCancelButton);
        Game.Step();
        InLanguage(
            language,
            () =>
            {
                OpenFiles();
                Game.Step(3);
                bool fromRight = UiLanguage.IsRightToLeft;
                var list = Scene.Find("BlocksFileList")!.Require<UiRect>().ScreenRect;
                var row = FilesMenu.listContent!.ChildArea.Transform.Children[1].Owner.Get<UiToggle>()!;
                var box = row
                    .Owner.GetAllInChildren<UiImage>()
                    .Single(image => image.Owner.Name == "Box")
                    .Rect.ScreenRect;
                var name = row.Label!.Rect.ScreenRect;
                float fromTheStart = fromRight ? list.Max.X - box.Max.X : box.Min.X - list.Min.X;
                Assert.True(fromTheStart < list.Width / 4, $"the box at {box} in the list at {list}, in {language}");
                Assert.True(fromRight ? name.Max.X <= box.Min.X : name.Min.X >= box.Max.X, $"{name} beside {box}");
                AssertFirst(BlocksMenusLayout.FileSaveButton, BlocksMenusLayout.FileCancelButton);

                Game.Click(row);
                Game.Click(BlocksMenusLayout.FileDeleteButton);
                Game.Step();
                AssertFirst(BlocksMenusLayout.DeleteYesButton, BlocksMenusLayout.DeleteNoButton);
                Game.Click(BlocksMenusLayout.DeleteNoButton);

                void AssertFirst(string first, string next)
                {
                    var (one, other) = (Place(first), Place(next));
                    Assert.True(fromRight ? one > other : one < other, $"{first} at {one}, {next} at {other}");
                }

                static float Place(string name) => Scene.Find(name)!.Require<UiRect>().ScreenRect.Center.X;
            }
        );
    }

    [Fact]
    public void APickedProgramLoadsIntoTheAreaAndADeletedOneIsForgotten()
    {
        Programs.Loose("Block Ins Repeat");
        OpenFiles();
        SaveAs("loops");
        BlocksEditor.Env.ClearBlocks();
        Game.Step();

        var row = FilesMenu.listContent!.ChildArea.Transform.Children[1].Owner.Get<UiToggle>()!;
        Assert.Equal("loops", row.Label!.Text);
        Game.Click(row);
        Assert.Equal("loops", FilesMenu.fileInputField!.Text);
        Game.Click(BlocksMenusLayout.FileLoadButton);
        Game.Step(3);
        Assert.False(FilesMenu.Owner.IsActiveInHierarchy);
        Assert.Equal("Block Ins Repeat", BlocksEditor.Loose.Single().Owner.Name);

        OpenFiles();
        Game.Type(FilesMenu.fileInputField, "loops");
        Game.Click(BlocksMenusLayout.FileDeleteButton);
        Game.Click(BlocksMenusLayout.DeleteYesButton);
        Game.Step();
        Assert.False(File.Exists(Path.Combine(SavesFolder, "loops.Tsl")));
        Assert.Single(FilesMenu.listContent.ChildArea.Transform.Children);
        // An empty area keeps nothing on the way out.
        BlocksEditor.Env.ClearBlocks();

        ReopenEditor();
        Assert.Empty(BlocksEditor.Loose);
    }

    /// <summary>Deleting any program forgot the last one kept, and the next start came with nothing in the area.</summary>
    [Fact]
    public void DeletingAnotherProgramLeavesTheLastOneKeptToComeBackAtTheStart()
    {
        Programs.Loose("Block Ins Wait");
        OpenFiles();
        SaveAs("old");
        BlocksEditor.Env.ClearBlocks();
        Programs.Loose("Block Ins Repeat");
        SaveAs("loops");

        Game.Type(FilesMenu.fileInputField!, "old");
        Game.Click(BlocksMenusLayout.FileDeleteButton);
        Game.Click(BlocksMenusLayout.DeleteYesButton);
        Game.Step();
        Assert.False(File.Exists(Path.Combine(SavesFolder, "old.Tsl")));
        Assert.Equal("loops", Preferences.GetString(Tsl_UI_SaveLoadContextMenu.StoredFileKey, ""));

        ReopenEditor();
        Assert.Equal("Block Ins Repeat", BlocksEditor.Loose.Single().Owner.Name);
    }

    [Fact]
    public void ADuplicatedStackLandsTenRightAndTenUpWithAllItHoldsAndRunsWithTheOthers()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked", 100, -100);
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.InInput(repeat, "Block Op Sum");
        Programs.Type(Programs.Into(repeat, "Block Ins Wait"), "0.1");
        Programs.Settle(Game);
        var menu = Scene.FindAll<Tsl_UI_BlockContextMenu>(includeInactive: true).Single();

        Game.MouseDownAt(trigger.Rect().ScreenPosition + new Vector2(10, -10), MouseButton.Secondary);
        Game.Step();
        Game.MouseUp(MouseButton.Secondary);
        Game.Step();
        Game.Click(Scene.Find("BlocksMenuDuplicate")!.Get<UiButton>()!);
        Game.Step(4);

        var copy = BlocksEditor.Loose.Single(block => block != trigger);
        Assert.False(menu.Owner.IsActiveInHierarchy);
        Assert.Equal(trigger.Rect().AnchoredPosition + new Vector2(10, 10), copy.Rect().AnchoredPosition);
        string Shape(Tsl_Block block) =>
            Tsl_BlocksSerializer.SerializableToXML(Tsl_BlocksSerializer.BlockToSerializable(block)).Split('\n', 4)[3];
        Assert.Equal(Shape(trigger), Shape(copy));
        Assert.Contains(Programs.StackOf(copy), BlocksEditor.Manager.blocksStacksArray!);

        Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        Game.Run(0.15f);
        Assert.True(Programs.StackOf(trigger).IsActive && Programs.StackOf(copy).IsActive);
    }

    [Fact]
    public void TheBlockMenuDeletesOrClosesAndATouchBesideItClosesIt()
    {
        var wait = Programs.Loose("Block Ins Wait", 100, -100);
        Programs.Settle(Game);
        var menus = Tsl_UI_ContextMenuManager.instance!;
        void OpenOn(Tsl_Block block)
        {
            Game.MouseDownAt(block.Rect().ScreenPosition + new Vector2(10, -10), MouseButton.Secondary);
            Game.Step();
            Game.MouseUp(MouseButton.Secondary);
            Game.Step();
            Assert.True(menus.isActive);
        }

        OpenOn(wait);
        Game.Click(Scene.Find("BlocksMenuCancel")!.Get<UiButton>()!);
        Assert.False(menus.isActive);
        OpenOn(wait);
        Game.Click(BlocksEditor.AreaPoint(700, 500));
        Game.Step();
        Assert.False(menus.isActive || menus.panelCancel!.Owner.IsActiveInHierarchy);
        Assert.True(wait.Exists());
        OpenOn(wait);
        Game.Click(Scene.Find("BlocksMenuDelete")!.Get<UiButton>()!);
        Game.Step();
        Assert.False(wait.Exists());
    }

    /// <summary>
    /// The block menu opens at the pointer, but a block in a corner of the area still gets its whole menu, in the
    /// window and in reach, in a wide window and in a tall one.
    /// </summary>
    // Long words go onto another row rather than shrinking until a child cannot read them.
    [Theory]
    [InlineData(LanguageType.de, 1280, 720)]
    [InlineData(LanguageType.de, 720, 1280)]
    [InlineData(LanguageType.de, 1024, 768)]
    [InlineData(LanguageType.ru, 1280, 720)]
    [InlineData(LanguageType.fa, 720, 1280)]
    [InlineData(LanguageType.cn, 1280, 720)]
    public void TheProgramsMenuButtonsKeepTheirWordsWholeInsideTheMenuAndTheMenuClearOfTheBar(
        LanguageType language,
        int width,
        int height
    )
    {
        Game.Resize(width, height);
        InLanguage(
            language,
            () =>
            {
                // In a language that reads from the right, a tall window's bar moves to the other side.
                Game.Step(2);
                OpenFiles();
                Game.Step(3);
                var card = FilesMenu.Owner.Transform.Children[0].Owner.Require<UiRect>().ScreenRect.Inflated(1);
                var buttons = Scene.Find("DefaultButtons")!.GetAllInChildren<UiButton>().ToList();
                Assert.Equal(4, buttons.Count);
                var window = new Rect(0, 0, width, height).Inflated(1);
                Assert.True(window.Contains(card.Min) && window.Contains(card.Max), $"{card} in {width}x{height}");
                var bar = Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiRect>()!.Parent!.ScreenRect;
                Assert.False(card.Inflated(-2).Overlaps(bar), $"{card} over the bar at {bar}");
                foreach (var button in buttons)
                {
                    var words = button.Owner.GetAllInChildren<UiText>().Single(text => text.Text.Length > 0);
                    Assert.True(
                        words.FittedFontSize >= words.FontSize - 0.01f && words.LineCount == 1,
                        $"\"{words.PlainText}\" is squeezed to {words.FittedFontSize} in {language}"
                    );
                    var box = button.Rect.ScreenRect;
                    Assert.True(
                        card.Contains(box.Min) && card.Contains(box.Max),
                        $"{button.Owner.Name} at {box} leaves {card}"
                    );
                    Assert.DoesNotContain(
                        buttons,
                        other => other != button && other.Rect.ScreenRect.Inflated(-1).Overlaps(box)
                    );
                }
            }
        );
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheBlockMenuOfABlockInTheCornerOfTheAreaStaysWhollyInTheWindow(int width, int height)
    {
        Game.Resize(width, height);
        Game.Step(3);
        var area = Scene.Find<Tsl_SpotProgEnvViewport>()!.Owner.Require<UiRect>().ScreenRect;
        var scale = UiCanvas.ScaleFactor;
        var wait = Programs.Loose("Block Ins Wait", area.Width / scale - 60, -(area.Height / scale - 30));
        Programs.Settle(Game);
        var menu = Scene.FindAll<Tsl_UI_BlockContextMenu>(includeInactive: true).Single();

        Game.MouseDownAt(wait.Rect().ScreenPosition + new Vector2(10, -10), MouseButton.Secondary);
        Game.Step();
        Game.MouseUp(MouseButton.Secondary);
        Game.Step(3);

        Assert.True(menu.Owner.IsActiveInHierarchy);
        var box = menu.Owner.Transform.Children[0].Owner.Require<UiRect>().ScreenRect;
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.True(window.Contains(box.Min) && window.Contains(box.Max), $"the menu at {box} in {window}");
        Game.Click(Scene.Find("BlocksMenuDelete")!.Get<UiButton>()!);
        Game.Step();
        Assert.False(wait.Exists());
    }
}
