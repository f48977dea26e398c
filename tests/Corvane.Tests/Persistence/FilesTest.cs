namespace Corvane.Tests.Persistence;

/// <summary>A player in the workshop, who saves and opens creations through the menus.</summary>
public abstract class FilesTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.InWorkshop();

    protected static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;
    protected static bool IsUnsaved => DataSaver.Instance.HasSomethingChanged;

    /// <summary>The question on the screen, if there is one.</summary>
    protected static QuestionTag? Question =>
        ScenesManager.Instance.IsInMessageBox()
            ? ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
            : null;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool Shows(string words) => Scene.FindAll<UiText>().Any(text => text.Text.Contains(words));

    protected string PathOf(string name) => Game.DataPath($"Creations/{name}.vk3");

    protected string ThumbnailOf(string name) => Game.DataPath($"Pictures/Thumbnail/SavedCreations/{name}.png");

    protected byte[] BytesOf(string name) => File.ReadAllBytes(PathOf(name));

    protected SavedData Read(string name)
    {
        FromFlatDataCreationGetter.LoadCreationFromPath(PathOf(name), out var creation);
        return Assert.IsType<SavedData>(creation);
    }

    protected GeneratedElement AddShape(float x = 1)
    {
        var shape = Game.Build.Shape(PrefabType.Capsule, new(x, 0.25f, 0));
        DataSaver.Instance.SomethingHasChanged();
        return shape;
    }

    /// <summary>Presses buttons one after another, and lets the last one do its work.</summary>
    protected void Press(params string[] buttons)
    {
        Array.ForEach(buttons, Game.Click);
        Game.Run(0.6f);
        if (Question == QuestionTag.DataSavedSuccessfullyWithBackupRecommendation)
            Game.Answer(AnswerSide.MiddleAnswer);
    }

    protected void Answer(QuestionTag expected, AnswerSide side = AnswerSide.MiddleAnswer)
    {
        Assert.Equal(expected, Question);
        Game.Answer(side);
        Press();
    }

    protected void Save() => Press("MenuButton", "SaveButton");

    protected void SaveAs(string name)
    {
        Press("MenuButton", "MenuFiles", "MenuSaveAs");
        ConfirmName(name);
    }

    protected void ConfirmName(string name)
    {
        Game.Type(Inventory.Widgets.FilenameInputField, name);
        Press("SaveModelButton");
    }

    protected void Export(GeneratedElement element, string name)
    {
        Game.Select(element);
        Press(FieldNames.ExportModelButton);
        ConfirmName(name);
    }

    /// <summary>Opens the inventory through a row of the files menu, and selects a file in it.</summary>
    protected void Choose(string name, string menuRow = "MenuOpen")
    {
        Press("MenuButton", "MenuFiles", menuRow);
        Press("AllGroupButton");
        if (Inventory.IsImportMode || Inventory.CurrentModel?.Filename != name)
            Game.Click(Scene.FindAll<CreationItem>().First(item => item.Item.Filename == name).Button);
        Press();
    }

    protected void Open(string name)
    {
        Choose(name);
        Press("OpenModelButton");
    }

    protected void Restart()
    {
        Game.Restart();
        Game.ComeBack();
    }

    /// <summary>Permissions would not stop an administrator, so a folder is put where the file is first written.</summary>
    protected static DirectoryInfo BlockWriting(string path) =>
        Directory.CreateDirectory($"{path}.{Environment.CurrentManagedThreadId}.tmp");
}
