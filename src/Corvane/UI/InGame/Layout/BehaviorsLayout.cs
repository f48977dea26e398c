/*
 * Builds one column at the top centre of the game screen: the name row, the action buttons, the
 * behaviour choices and the details bar. Each step creates widgets, wires them to a new
 * BehaviorsMB and stores in it those that it must later show, hide or read. Build then adds that
 * component to the game scene, with another that manages the focus of the two name fields. The
 * details bar works with the current creation scene instead, copying its values every frame.
 */
namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the panels with which a character is named and told what to do.</summary>
public static class BehaviorsLayout
{
    private const int LongestName = 24;
    private const int LongestAge = 3;
    private const float NameWidth = 192;

    /// <summary>
    /// The details bar draws one button for each entry, in this order.
    /// </summary>
    private static readonly (Gender Gender, Icon Icon)[] Genders =
    [
        (Gender.Male, Icon.FaceMan),
        (Gender.Female, Icon.FaceWoman),
        (Gender.Undefined, Icon.AccountGroup),
    ];

    /// <summary>
    /// Looked up on each use, so the callbacks and per-frame actions below follow a change of
    /// creation scene instead of holding on to an old one.
    /// </summary>
    private static CurrentCreationScene Creation => ScenesManager.Instance.CurrentCreationScene;

    public static void Build(InGameManagerMB game)
    {
        var behaviors = new BehaviorsMB();
        var column = game.Screen.TopCenter.Column().Named("CharacterPanel");
        // Registers the whole column, so that its rows move together when side panels open.
        game.Screen.StepsAsideFromPanels(column.Rect);
        // The order of these four calls is the order of the rows on the screen.
        BuildNames(behaviors, column.Row());
        BuildActions(game, behaviors, column.Row());
        BuildChoices(behaviors, column.Column());
        BuildDetails(behaviors, column.Bar());
        // Added only once the steps above have filled its fields, so that it does not start
        // without its widgets.
        game.GameSceneGO.Add(behaviors);
        // Must come after BuildNames, which creates both fields; before it they would be passed on
        // unset.
        game.GameSceneGO.Add(
            new InputFieldsFocusManagerMB
            {
                CharacterNameInputField = behaviors.CharacterNameInputField,
                OtherCharacterNameInputField = behaviors.OtherCharacterNameInputField,
            }
        );
    }

    private static void BuildNames(BehaviorsMB behaviors, UiRow row)
    {
        behaviors.CharacterActionsButtonGo = row.IconButton(
                Icon.EmoticonHappy,
                behaviors.ActionMenusButtonAction,
                GameScreen.ButtonSize
            )
            .Tinted(Theme.Purple)
            .Rounded()
            .Named("CharacterActionsButton")
            .Owner;
        // The way back to building stands beside the character's own button, not behind it.
        var stop = row.GameButton(ButtonId.ShowEditingTools, Icon.Pencil, "BackToBuilding").Accented(Theme.Accent);
        var name = behaviors.CharacterNameInputField = row.Field(
                "NameYourFriend",
                behaviors.OnCharacterNameChanged,
                characterLimit: LongestName
            )
            .Wide(NameWidth)
            .Named("CharacterName");
        name.Submitted += behaviors.OnCharacterNameSubmit;
        // The name comes and goes; its place stays, so that the buttons beside it do not move under the pointer.
        var place = row.Area(NameWidth, GameScreen.ButtonSize).Named("CharacterNamePlace");
        // The stop button follows the character's button, and the placeholder fills in only when
        // that button shows without the name field. With the button active and the name hidden,
        // stop and place both show; with the button inactive, neither does. The stop button's line
        // must come first, because the next one reads its result.
        row.EachFrame(() =>
        {
            stop.Visible = behaviors.CharacterActionsButtonGo.IsActive;
            place.Visible = stop.Visible && !name.Visible;
        });
        // Shows the name of another character, so it takes no callback and cannot be typed in.
        behaviors.OtherCharacterNameInputField = row.Field()
            .Wide(NameWidth)
            .Named("OtherCharacterName")
            .With(other => other.IsReadOnly = true);
    }

    private static void BuildActions(InGameManagerMB game, BehaviorsMB behaviors, UiRow row)
    {
        // The row itself is the panel and starts hidden; the buttons added below appear only once
        // BehaviorsMB shows it.
        behaviors.ActionsPanel = row.Named("CharacterActionsPanel").Hidden().Owner;
        behaviors.AutomaticButton = row.Button(
                Icon.Robot,
                "NavigationAutomaticIsOff",
                behaviors.SetBehaviorAutomaticOnOff
            )
            .AtMost(240)
            .Named("AutoNavigationButton");
        // The game manager and BehaviorsMB hold the same button, so a change made through either
        // is seen by both.
        game.AutoNavigationButton = behaviors.AutomaticButton.Owner;
        row.IconButton(Icon.HeadLightbulb, behaviors.ShowHideBehaviorPanelButtonAction, Theme.MinTarget)
            .Accented(Theme.Purple)
            .Named("BehaviorsButton");
        row.IconButton(Icon.CardAccountDetails, behaviors.SwitchDetailPanelVisibility, Theme.MinTarget)
            .Accented(Theme.Pink)
            .Named("CharacterDetailsButton");
        row.Switch(ButtonId.StopElement, Icon.HandBackRight).Accented(Theme.Danger);
        row.Switch(ButtonId.BakeNavMeshButton, Icon.MapMarkerPath).Accented(Theme.Teal);
        row.Switch(ButtonId.DeselectCharacter, Icon.HandWave).Accented(Theme.Orange);
    }

    // The creation's page keeps the character's age and gender; these controls show and change them.
    private static void BuildDetails(BehaviorsMB behaviors, UiRow bar)
    {
        // Starts hidden, like the action row, until the details button switches it.
        behaviors.CharacterDetailsPanel = bar.Named("CharacterDetailsPanel").Hidden().Owner;
        bar.Symbol(Icon.CakeVariant).Tinted(Theme.Pink);
        var age = bar.Field("CreationAge", kind: UiFieldKind.Integer, characterLimit: LongestAge)
            .Wide(112)
            .Named("CharacterAge");
        // What is typed reaches the creation's page only when editing ends; until then the page
        // keeps the old age.
        age.EditEnded += text => Creation.ItemAgeInputField.Text = text;
        age.EachFrame(() =>
        {
            // Without this check the page's old text would overwrite each keystroke on the next
            // frame. After the edit ends, the field follows the page again.
            if (!age.IsFocused)
                age.SetSilently(Creation.ItemAgeInputField.Text);
        });
        foreach (var (gender, icon) in Genders)
        {
            var button = bar.IconButton(icon, () => Creation.OnItemGenderClick(gender), Theme.MinTarget);
            // Selection is read back from the creation and not set by the click, so a gender
            // changed elsewhere is marked here too, and at most one button is lit.
            button.EachFrame(() => button.IsSelected = Creation.ItemGender == gender);
        }
    }

    private static void BuildChoices(BehaviorsMB behaviors, UiColumn panel)
    {
        // Hides the kinds and the places together, since both rows are children of this panel.
        behaviors.BehaviorsPanelGO = panel.Named("BehaviorsPanel").Hidden().Owner;
        var kinds = panel.Row();
        behaviors.Choices[BehaviorType.Automatic] = Choice(
            kinds,
            Icon.Walk,
            "BehaviorWander",
            behaviors.SetBehaviorAsAutomatic
        );
        behaviors.Choices[BehaviorType.Idle] = Choice(kinds, Icon.Sleep, "BehaviorRest", behaviors.SetBehaviorAsIdle);
        behaviors.Choices[BehaviorType.Fix] = Choice(kinds, Icon.Pin, "BehaviorStay", behaviors.SetBehaviorAsFix);
        // Kept apart from Choices because it stands for no single BehaviorType: the places in the
        // row below are the behaviours with a destination.
        behaviors.GoStayButton = Choice(kinds, Icon.MapMarker, "BehaviorGoTo", behaviors.GoStayToLocationButton);

        var places = panel.Row().Named("LocationsPanel");
        // Stored separately so that the places can be shown or hidden while the kinds above them
        // stay.
        behaviors.LocationsPanelGO = places.Owner;
        behaviors.Choices[BehaviorType.GoToHomeAndInteract] = Choice(
            places,
            Icon.Home,
            "BehaviorHome",
            behaviors.SetBehaviorAsGoToHomeAndInteract
        );
        behaviors.Choices[BehaviorType.GoToWorkAndInteract] = Choice(
            places,
            Icon.Briefcase,
            "BehaviorWork",
            behaviors.SetBehaviorAsGoToWorkAndInteract
        );
        behaviors.Choices[BehaviorType.GoToLeisureAndInteract] = Choice(
            places,
            Icon.Soccer,
            "BehaviorFun",
            behaviors.SetBehaviorAsGoToLeisureAndInteract
        );
    }

    /// <summary>
    /// Gives every choice the same size and corners, so the tiles of both rows line up; the caller
    /// stores the button returned.
    /// </summary>
    private static UiButton Choice(UiRow row, Icon icon, string key, Action choose) =>
        row.Tile(icon, key, choose).Sized(112, 96).Rounded(Theme.Radius);
}
