using System.Collections;
using System.Text.RegularExpressions;

namespace Corvane.Blocks.Editor.Menus;

/// <summary>
/// The menu that keeps the programs of an environment as files: it lists them, saves, asks before replacing or
/// deleting, loads and deletes. The last program saved or loaded comes back when an environment starts.
/// </summary>
public sealed partial class Tsl_UI_SaveLoadContextMenu : UiPointerEvents, I_Tsl_UI_ContextMenu
{
    /// <summary>The preference that remembers the last program, by name without extension.</summary>
    public const string StoredFileKey = "UI_F";

    public const string Extension = ".Tsl";

    public Tsl_UI_ContextMenuManager? _contextMenuManager;
    public I_Tsl_ProgrammingEnv? _targetProgrammingEnv;
    public Tsl_DragDropManager? _dragDropManager;
    public Tsl_PartTemplate? itemToggleTemplate;
    public UiRect? listContent;
    public UiToggleGroup toggleGroup = new();
    public UiInputField? fileInputField;
    public SceneObject? panelDefaultButtonsGO;
    public SceneObject? panelConfirmDeleteGO;
    public SceneObject? panelConfirmReplaceGO;
    public UiButton? loadButton;
    public UiButton? deleteButton;
    public UiText? messageText;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    /// <summary>
    /// The programs folder, its markers replaced: found anew each time, so that a program is never written before the
    /// folder is known, into the working folder, nor into the data folder of an earlier game.
    /// </summary>
    public static string CodesPath => Tsl_Paths.TranslateMarkupPath(Tsl_Paths.SavedCodesPath);

    public Tsl_Text? Title { get; private set; }

    public I_Tsl_ProgrammingEnv? TargetProgrammingEnv => _targetProgrammingEnv;

    public void Open<T>(T target, string[] options)
    {
        SetUp();
        _targetProgrammingEnv = target as I_Tsl_ProgrammingEnv;
        ShowMessage("");
        CancelConfirm();
        RefreshScrollValues();
        Owner.SetActive(true);
    }

    public void Close()
    {
        _targetProgrammingEnv = null;
        IsDragged = false;
        Owner.SetActive(false);
    }

    /// <summary>Saves, after asking when a program of that name exists; a name with nothing usable is refused.</summary>
    public void ConfirmSave()
    {
        ShowMessage("");
        if (string.IsNullOrEmpty(fileInputField?.Text))
            return;
        if (GetFileName().Length == 0)
        {
            ShowMessage(EmptyNameKey);
            return;
        }
        if (File.Exists(GetFullPath(GetFileName())))
        {
            panelDefaultButtonsGO?.SetActive(false);
            panelConfirmReplaceGO?.SetActive(true);
            return;
        }
        Save();
    }

    /// <summary>
    /// Writes the area's program under the field's name. A program still coming back, in the frames after the editor
    /// opens, is written once it is whole: written at once, it would go without the blocks not restored yet, over the
    /// player's file. It waits no longer than the blocks do, and is not written when they go with the scene.
    /// </summary>
    public void Save()
    {
        string name = GetFileName();
        if (name.Length == 0 || _targetProgrammingEnv is not { } environment)
        {
            ShowMessage(EmptyNameKey);
            CancelConfirm();
            return;
        }
        CancelConfirm();
        if (Tsl_BlocksSerializer.IsRestoring)
        {
            ShowMessage("");
            Tsl_RoutineRunner.Instance.StartRoutine(C_SaveWhenWhole(name, environment));
            return;
        }
        Write(name, environment);
    }

    private IEnumerator C_SaveWhenWhole(string name, I_Tsl_ProgrammingEnv environment)
    {
        yield return Wait.Until(() => !Tsl_BlocksSerializer.IsRestoring);
        if (environment is not Component area || area.Exists())
            Write(name, environment);
    }

    private void Write(string name, I_Tsl_ProgrammingEnv environment)
    {
        StoreFilename(name);
        bool saved = Tsl_BlocksSerializer.SaveCode(GetFullPath(name), environment);
        if (!Owner.IsActiveInHierarchy || _targetProgrammingEnv != environment)
            return;
        ShowMessage(saved ? SavedKey : WriteFailedKey);
        RefreshScrollValues();
    }

    public void Load()
    {
        ShowMessage("");
        if (GetFileName().Length == 0 || _targetProgrammingEnv is not { } environment)
        {
            ShowMessage(EmptyNameKey);
            return;
        }
        // Only a program that is there is remembered for the next start. Opened again over what came from it (the last
        // program saved or opened, which also comes back at the start), it takes that place: added, it would stand twice
        // on the same spot and run twice. Another program joins what the area holds, so nothing unsaved is lost.
        string path = GetFullPath(GetFileName());
        if (File.Exists(path) && GetFileName() == Preferences.GetString(StoredFileKey, ""))
            environment.ClearBlocks();
        if (File.Exists(path) && Tsl_BlocksSerializer.LoadCode(path, environment))
        {
            StoreFilename(GetFileName());
            _contextMenuManager?.CloseContextMenu();
        }
        else
            ShowMessage(NotFoundKey);
    }

    public void ConfirmDelete()
    {
        ShowMessage("");
        if (GetFileName().Length == 0 || !File.Exists(GetFullPath(GetFileName())))
            return;
        panelDefaultButtonsGO?.SetActive(false);
        panelConfirmDeleteGO?.SetActive(true);
    }

    public void Delete()
    {
        string name = GetFileName();
        try
        {
            File.Delete(GetFullPath(name));
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Log.Error("Unexpected failure to delete a program: " + failure.Message);
            ShowMessage(WriteFailedKey);
        }
        // Only the program that comes back at the start is forgotten with its file; deleting another leaves it.
        if (name == Preferences.GetString(StoredFileKey, ""))
            ClearStoredFile();
        RefreshScrollValues();
        CancelConfirm();
    }

    public void CancelConfirm()
    {
        panelConfirmDeleteGO?.SetActive(false);
        panelConfirmReplaceGO?.SetActive(false);
        panelDefaultButtonsGO?.SetActive(true);
    }

    public void Cancel() => _contextMenuManager?.CloseContextMenu();

    /// <summary>Loads the program remembered from last time into the environment, if there is one.</summary>
    public static void LoadPreviousFile(I_Tsl_ProgrammingEnv targetProgrammingEnv)
    {
        string name = Preferences.GetString(StoredFileKey, "");
        if (name.Length == 0)
            return;
        // A program removed since (outside the game) is forgotten, instead of being looked for at every start.
        if (!File.Exists(GetFullPath(name)))
        {
            Log.Info("The last program, " + name + ", is gone; it is forgotten.");
            ClearStoredFile();
            return;
        }
        Tsl_BlocksSerializer.LoadCode(GetFullPath(name), targetProgrammingEnv);
    }

    /// <summary>Remembers the program saved or opened by the player, which is theirs from then on.</summary>
    public static void StoreFilename(string filename)
    {
        Preferences.SetString(StoredFileKey, filename);
        Preferences.Delete(KeptFileKey);
    }

    public static void ClearStoredFile()
    {
        Preferences.Delete(StoredFileKey);
        Preferences.Delete(KeptFileKey);
    }

    public static string GetFullPath(string filename) => CodesPath + filename + Extension;

    /// <summary>The path of the field's name, which is remembered as the last program.</summary>
    public string GetFullPath()
    {
        string name = GetFileName();
        StoreFilename(name);
        return GetFullPath(name);
    }

    /// <summary>The field's text without the extension and without anything but letters, digits, "_" and ".".</summary>
    public string GetFileName() => CleanFileName(fileInputField?.Text ?? "");

    public static string CleanFileName(string text)
    {
        if (text.Length >= 4 && text[^4..].ToLowerInvariant() == ".tsl")
            text = text[..^4];
        return NotInName().Replace(text, "");
    }

    /// <summary>
    /// The rows of the programs folder's files, each shown, and put in the field when chosen, by the program's name
    /// alone: the extension means nothing to a child, and the field would drop it anyway. With no program kept, there
    /// is nothing to open or delete, and those buttons say so, while the message tells how to keep one.
    /// </summary>
    public void RefreshScrollValues()
    {
        if (listContent is null || itemToggleTemplate is null)
            return;
        var rows = listContent.ChildArea.Transform;
        for (int i = rows.Children.Count - 1; i >= 1; i--)
            rows.Children[i].Owner.DestroyNow();
        ShowProgramsKept(false);
        bool any = false;
        string[] files;
        try
        {
            var folder = CodesPath;
            Directory.CreateDirectory(folder);
            files = Directory.GetFiles(folder);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure) || failure is ArgumentException)
        {
            Log.Error("Unexpected programs folder: " + failure.Message);
            return;
        }
        foreach (
            var file in files
                .Where(file => Path.GetExtension(file).ToLowerInvariant() == ".tsl")
                .Order(StringComparer.Ordinal)
        )
        {
            ShowProgramsKept(any = true);
            var row = itemToggleTemplate.Instantiate(rows);
            row.SetActive(true);
            row.Transform.LocalRotation = Quaternion.Identity;
            if (row.Get<UiToggle>() is not { } toggle)
                continue;
            string name = Path.GetFileNameWithoutExtension(file);
            if (toggle.Label is { } label)
                label.Text = name;
            toggle.Group = toggleGroup;
            // The program the field names (the one just saved, say) is the one picked, as Open and Delete would take it.
            if (name == GetFileName())
                toggle.SetSilently(true);
            toggle.Changed += isOn =>
            {
                if (isOn && fileInputField is not null)
                    fileInputField.Text = name;
            };
        }
        // A message of what was just done stays; the hint only fills an empty place, and goes once a program is kept.
        if (!any && messageText is { Visible: false })
            ShowMessage(NoProgramsKey);
        else if (any && messageText?.Key == NoProgramsKey)
            ShowMessage("");
    }

    private void ShowProgramsKept(bool any)
    {
        if (loadButton is not null)
            loadButton.Interactable = any;
        if (deleteButton is not null)
            deleteButton.Interactable = any;
    }

    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        IsDragged = true;
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        IsDragged = false;
    }

    private void SetUp()
    {
        _contextMenuManager ??= Owner.GetInParent<Tsl_UI_ContextMenuManager>();
        Title ??= Transform.Children.Count > 0 ? Tsl_Text.GetTslTextInChildren(Transform.Children[0]) : null;
        _dragDropManager ??= Tsl_DragDropManager.Instance;
    }

    private void ShowMessage(string key)
    {
        if (messageText is null)
            return;
        messageText.Key = key.Length > 0 ? key : null;
        if (key.Length == 0)
            messageText.Text = "";
        messageText.Visible = key.Length > 0;
        messageText.Color = key switch
        {
            SavedKey => Theme.Readable(Theme.Go).Face,
            NoProgramsKey => Theme.SoftInk,
            _ => Theme.Readable(Theme.Danger).Face,
        };
    }

    private const string EmptyNameKey = "BlocksFileNameEmpty";
    private const string WriteFailedKey = "BlocksFileWriteFailed";
    private const string NotFoundKey = "BlocksFileNotFound";
    private const string SavedKey = "BlocksFileSaved";
    private const string NoProgramsKey = "BlocksFilesNone";

    [GeneratedRegex(@"[^\w\._]")]
    private static partial Regex NotInName();
}
