/*
 * Builds the widgets that CurrentCreationScene works through and stores them in its properties, so
 * this must run before that scene's methods touch them. Edits travel from a field to the scene's
 * handler, and loaded values come back through its setters. One card describes the creation, the
 * other the selected item.
 */
namespace Corvane.UI.Menus.Pages;

/// <summary>Lays out the page with the creation's details.</summary>
public static class CurrentCreationLayout
{
    public static void Build(InGameManagerMB game, CurrentCreationScene scene, MainMenu mainMenu)
    {
        // Loading wakes the screen's object at any time, so the page inside has a switch of its own.
        var screen = UiCanvas.Create("CurrentCreationScene", UiOrder.Page).Hidden();
        game.CurrentCreationSceneGO = screen.Owner;
        var page = UiPage.Create(
            "CurrentCreationPage",
            "MenuCreation",
            () => mainMenu.ShowInGameScene(),
            parent: screen
        );
        // The fields are built even when this hides the page, because CurrentCreationScene keeps
        // the creation's name in CreationNameInputField and reads it back from there.
        page.Visible = Constants.UseCurrentCreationScene;

        var card = page.Card().Wide(640);
        scene.CreationPicture = card.PictureButton(null, scene.PictureButton, size: 160).Symbol;
        scene.CreationNameInputField = card.Setting(Icon.Pencil, "ModelNameLabel")
            .Field("ModelNamePlaceholder", scene.OnCreationNameChanged);
        scene.PriorityInputField = card.Setting(Icon.Sort, "CreationPriority")
            .Field("", scene.OnPriorityChange, UiFieldKind.Integer);
        scene.GUID = card.Setting(Icon.Fingerprint, "CreationIdentifier").Field().With(guid => guid.IsReadOnly = true);
        scene.GyroscopeToggle = card.Setting(Icon.ScreenRotation, "CreationGyroscope")
            .Toggle(onChanged: scene.OnUseGyroscopeChange);
        scene.AgeInputField = AddAgeAndGender(card, scene.SetAge, scene.GenderButtons, scene.SetGender);
        card.MenuRow(Icon.Tag, "MenuPickTopic", scene.ChangeCategoryClick);

        // Stays hidden until UpdateItemPanelVisibility finds that the current category is a
        // character or an animal.
        var item = page.Card().Wide(640).Hidden();
        item.Heading("CreationCharacter");
        scene.ItemConfigurationPanelGO = item.Owner;
        scene.ItemAgeInputField = AddAgeAndGender(
            item,
            scene.SetItemAge,
            scene.ItemGenderButtons,
            scene.OnItemGenderClick
        );

        // ShowDeleteButton only switches whether this can be pressed, whereas ShowSaveButton hides
        // or shows the save button entirely.
        scene.DeleteCreationFileButton = page
            .Footer.Button(Icon.Delete, "InventoryDelete", scene.DeleteCreationFile)
            .Accented(Theme.Danger)
            .Named("DeleteCreationFileButton");
        scene.SaveFileButton = page
            .Footer.Button(Icon.ContentSave, "Save", mainMenu.SaveCreationFromUIFromSaveButton)
            .Tinted(Theme.Go);
    }

    /// <summary>
    /// Serves both cards: the callbacks decide whether a value goes to the creation or to the
    /// selected item. The setAge handlers store only whole numbers from zero up; "-5" is rewritten
    /// as "5" in the field, and unreadable text as 18.
    /// </summary>
    private static UiInputField AddAgeAndGender(
        UiComponent card,
        Action<string> setAge,
        Dictionary<Gender, UiButton> buttons,
        Action<Gender> setGender
    )
    {
        var row = card.Setting(Icon.CakeVariant, "CreationAge");
        var age = row.Field("", setAge, UiFieldKind.Integer).Wide(120);
        // Filling the caller's dictionary lets the scene highlight the chosen gender later. Each
        // pass has its own gender variable, so every button keeps its own value.
        foreach (
            var (gender, icon) in ((Gender, Icon)[])
                [(Gender.Male, Icon.FaceMan), (Gender.Female, Icon.FaceWoman), (Gender.Undefined, Icon.AccountGroup)]
        )
            buttons[gender] = row.IconButton(icon, () => setGender(gender), Theme.MinTarget);
        return age;
    }
}
