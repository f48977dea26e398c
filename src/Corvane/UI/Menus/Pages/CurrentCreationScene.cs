using System.Globalization;

namespace Corvane.UI.Menus.Pages;

/// <summary>Holds the name, category and other details of the creation in progress, and can show them on a page.</summary>
public sealed class CurrentCreationScene : MenuBehaviour
{
    private const int DefaultAge = 18;

    // The name that the category last gave an untouched creation.
    private string? categoryProposal;

    // The name that the player last typed for this creation.
    private string? typedName;

    public CategoryType CurrentCategory { get; private set; }
    public int CurrentPriority { get; private set; }
    public bool UseGyroscope { get; private set; }
    public DateTime CreationDate { get; set; }
    public DateTime LastModificationDate { get; set; }
    public Gender Gender { get; private set; }
    public Gender ItemGender { get; private set; }
    public int Age { get; private set; }

    public UiInputField CreationNameInputField { get; set; } = null!;
    public UiInputField PriorityInputField { get; set; } = null!;
    public UiInputField GUID { get; set; } = null!;
    public UiInputField AgeInputField { get; set; } = null!;
    public UiInputField ItemAgeInputField { get; set; } = null!;
    public UiImage CreationPicture { get; set; } = null!;
    public UiToggle GyroscopeToggle { get; set; } = null!;
    public UiButton SaveFileButton { get; set; } = null!;
    public UiButton DeleteCreationFileButton { get; set; } = null!;
    public SceneObject ItemConfigurationPanelGO { get; set; } = null!;
    public Dictionary<Gender, UiButton> GenderButtons { get; } = [];
    public Dictionary<Gender, UiButton> ItemGenderButtons { get; } = [];

    /// <summary>The name of a creation that the player has not named, in the player's language and free among their files.</summary>
    public static string DefaultName => CreationFileNamesAccessor.GetAvailableCreationNameIncreaseIndex("");

    public static string GetCategoryName(CategoryType categoryType) =>
        CategoriesTextsManager.Instance.GetSingularText(categoryType, true, true);

    /// <summary>Prepares for a new creation.</summary>
    public void Init()
    {
        typedName = null;
        SetCreationName(DefaultName);
        CreationDate = LastModificationDate = WallClock.Now;
        SetTextureInCreationPicture(null);
        ShowDeleteButton(false);
        ShowSaveButton(true);
    }

    public void SetCategory(CategoryType categoryType)
    {
        CurrentCreationManager.Instance.CurrentCategoryType = CurrentCategory = categoryType;
        var grid = WorkshopToWorldSwitchGridManager.Instance;
        var wasInWorld = grid.IsIn3DWorld;
        grid.SetBasedOnIsMap();
        // Walking suits a world and orbiting a model, and the navigation that a start chose was for the other place.
        if (grid.IsIn3DWorld != wasInWorld)
            NavigationSwitcher.Instance.SetDefaultNavigation();
        Screens.PickCategoryScene.UpdateCategory(categoryType);
        Screens.PictureModelSelectionScene.UpdateQuestionText(categoryType);
        Screens.InGameMenu.SetCategoryName(GetCategoryName(categoryType));
        SetNameFromCategory(categoryType);
        Screens.InGameMenu.ClearMenusIfOpen();
        NotificationsManager.Instance.CreateSendComeBackRecurrentNotifications();
    }

    public void SetAs3DWorld() => SetCategory(CategoryType.RoundedLandscapesWorlds);

    public void SetNameFromCategory(CategoryType category)
    {
        var proposal = InventoryFileNameManager.GetCreationName(category);
        if (UpdateCreationNameIfNullOrDefault(proposal))
            categoryProposal = proposal;
    }

    /// <summary>
    /// Replaces a blank or untouched name; one that the player typed stays. A name that only came from the category is
    /// untouched too, so that the name typed when saving is the one that the creation then shows.
    /// </summary>
    public bool UpdateCreationNameIfNullOrDefault(string newName)
    {
        var defaultName = DefaultName;
        if (!IsNameUntouched(defaultName) || newName == defaultName)
            return false;
        SetCreationName(newName);
        return true;
    }

    /// <summary>
    /// The name typed when saving replaces an untouched one, even when it is the default name: a proposal may not
    /// bring that back, but a player may choose it. It replaces the name of the file that the creation was kept in
    /// too, or a copy saved under another name would go on showing the old one; a name given apart from the file stays.
    /// </summary>
    /// <param name="savedName">The name typed.</param>
    /// <param name="formerFilename">The file that the creation was kept in until now, if any.</param>
    public void TakeSavedName(string savedName, string? formerFilename)
    {
        if (IsNameUntouched(DefaultName) || IsNameOfFile(formerFilename))
            SetCreationName(savedName);
    }

    private bool IsNameOfFile(string? filename) =>
        !string.IsNullOrWhiteSpace(filename)
        && GetCreationName()
            == CreationFileItemAccessor.GetShownName(
                FileNames.WithoutCreationExtension(filename),
                DataSaver.Instance.IsNamedAfterModel
            );

    private bool IsNameUntouched(string defaultName) =>
        GetCreationName() is var name && (name.Length == 0 || name == defaultName || name == categoryProposal);

    public string GetCreationName() => CreationNameInputField.Text.Trim();

    // The shipped model's name as shown, and as it ships, while the field shows it.
    private (string Shown, string English, string File)? shippedName;

    /// <summary>The name that the player typed for this creation, while the creation still has it.</summary>
    public string? NameTypedByThePlayer =>
        typedName is { Length: > 0 } typed && typed == GetCreationName() ? typed : null;

    /// <summary>
    /// A name that the player types, which the first save of the creation offers. It is work like any other edit: a
    /// way out asks to save it, and the auto-save keeps it.
    /// </summary>
    public void TypeCreationName(string name)
    {
        SetCreationName(name);
        typedName = GetCreationName();
        DataSaver.Instance.SomethingHasChanged();
    }

    /// <summary>
    /// Gives an untouched name again in the language just chosen: the default name, the one that came from the
    /// category, or a shipped model's. A name that the player typed stays.
    /// </summary>
    /// <param name="defaultBefore">The default name in the language before.</param>
    public void RenameUntouchedInNewLanguage(string defaultBefore)
    {
        var name = GetCreationName();
        if (shippedName is { } shipped && name == shipped.Shown)
            ShowShippedName(shipped.File, shipped.English);
        else if (name == defaultBefore)
            SetCreationName(DefaultName);
        else if (name.Length > 0 && name == categoryProposal)
            SetNameFromCategory(CurrentCategory);
    }

    public void SetCreationName(string creationName)
    {
        CreationNameInputField.Text = creationName;
        categoryProposal = null;
        if (shippedName?.Shown != creationName)
            shippedName = null;
    }

    /// <summary>Names a new creation after its category, a name that the one typed when saving still replaces.</summary>
    public void ProposeCategoryName(string name)
    {
        SetCreationName(name);
        categoryProposal = name;
    }

    /// <summary>Shows the opened creation's name: a shipped model's in the player's language.</summary>
    public void UpdateNames(SavedData creation, string dataFilename)
    {
        typedName = null;
        if (ModelTitles.ShippedFile(creation) is { } file)
            ShowShippedName(file, creation.CreationName);
        else
            SetCreationName(creation.CreationName);
        Screens.OpenAsSaveAsScene.FilenameField.UpdateCreationFilenameInUI(dataFilename);
    }

    private void ShowShippedName(string file, string english)
    {
        var shown = ModelTitles.Of(file);
        SetCreationName(shown);
        shippedName = (shown, english, file);
    }

    /// <summary>The name that a save keeps: a shipped model's, still untouched, in English, as the model ships.</summary>
    public string GetStoredCreationName() =>
        GetCreationName() is var name && shippedName is { } shipped && name == shipped.Shown ? shipped.English : name;

    public void OnCreationNameChanged(string name)
    {
        CreationNameInputField.SetSilently(TextHelpers.SetUpperCaseOnFirstChar(name));
        typedName = GetCreationName();
        ShowSaveButton(true);
    }

    public void SetPriority(int priority)
    {
        CurrentPriority = priority;
        PriorityInputField.SetSilently(priority.ToString(CultureInfo.InvariantCulture));
    }

    public void OnPriorityChange(string value)
    {
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var priority))
            SetPriority(priority);
    }

    public void SetGUID(Guid guid) => GUID.Text = guid.ToString();

    public void SetOtherData(SavedData savedData)
    {
        (CreationDate, LastModificationDate) = (savedData.CreationDate, savedData.LastModificationDate);
        SetGUID(savedData.Guid);
    }

    public void SetAge(string ageString) => ReadAge(ageString, AgeInputField, age => Age = age);

    public void SetAgeInputField(int age) => AgeInputField.Text = age.ToString(CultureInfo.InvariantCulture);

    public void SetItemAge(string ageString) =>
        ReadAge(ageString, ItemAgeInputField, age => ItemsManager.Instance.UpdateSelectedItemAge(age));

    public void SetItemAgeInputField(int age) => ItemAgeInputField.Text = age.ToString(CultureInfo.InvariantCulture);

    public void SetGender(Gender gender) => Highlight(GenderButtons, Gender = gender);

    public void SetItemGender(Gender gender)
    {
        ItemsManager.Instance.UpdateSelectedItemGender(gender);
        Highlight(ItemGenderButtons, ItemGender = gender);
    }

    public void OnItemGenderClick(Gender gender) => Click(() => SetItemGender(gender));

    public void UpdateItemPanelVisibility() =>
        ItemConfigurationPanelGO.SetActive(
            CategoriesManager.Instance.IsACharacterOrAnimal(CurrentCreationManager.Instance.CurrentCategoryType)
        );

    public void LoadGyroscope(bool useGyroscope)
    {
        GyroscopeToggle.SetSilently(useGyroscope);
        OnUseGyroscopeChange(useGyroscope);
    }

    public void OnUseGyroscopeChange(bool useGyroscope)
    {
        UseGyroscope = useGyroscope;
        Scene.Find<GyroscopeController>()?.EnableGyroscope(useGyroscope);
    }

    public void SetTextureInCreationPicture(Texture? texture) => CreationPicture.Texture = texture;

    public void PictureButton() =>
        ScreenShotManager.Instance.CaptureScreenshot(
            fromModels: false,
            SceneType.InGame,
            isSquared: true,
            shouldUpdateModelsList: false,
            PostAction.NoAction,
            DataSaver.Instance.CurrentCreationFilename,
            isCreatingHighResPicture: false
        );

    public void ShowSaveButton(bool show) => SaveFileButton.Visible = show;

    public void ShowDeleteButton(bool visible) => DeleteCreationFileButton.Interactable = visible;

    public void SomethingChanged()
    {
        DataSaver.Instance.SomethingHasChanged();
        ShowSaveButton(true);
    }

    public void DeleteCreationFile()
    {
        Click();
        if (DataSaver.Instance.IsSavedOnSpecificName)
            Messages.AskIfReallyDeleteFile();
        else
            Log.Error(
                "Unexpected behavior. DeleteCreationFile should not be accessible if IsSavedOnSpecificName is false"
            );
    }

    public void ChangeCategoryClick() => Click(Screens.ShowPickCategoryScene);

    private static void Highlight(Dictionary<Gender, UiButton> buttons, Gender chosen)
    {
        foreach (var (gender, button) in buttons)
            button.IsSelected = gender == chosen;
    }

    private static void ReadAge(string text, UiInputField input, Action<int> store)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var age))
            input.Text = DefaultAge.ToString(CultureInfo.InvariantCulture);
        else if (age < 0)
            input.Text = text.Replace("-", "");
        else
            store(age);
    }
}
