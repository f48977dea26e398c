/*
 * Shows and hides the actions button, the name fields and the panels of the character in hand, and
 * passes a typed name on to the selected item. Calls change what is visible at once, but the
 * character's name also has a deadline in game time, which Update compares with the clock. Where
 * several calls move that deadline, the last one wins, so their order matters. Taking control of a
 * character fills the fields and refreshes the choices. The scene objects and input fields must be
 * assigned before Awake, which already hides some of them.
 */
namespace Corvane.UI.InGame.Behaviors;

/// <summary>The panels with which a character is named and told what to do.</summary>
public sealed partial class BehaviorsMB : BaseBehaviour
{
    private const float DelayBeforeHideCharacterNameInSeconds = 6;

    /// <summary>
    /// A moment in game time, not a length: at 100 a stay of six seconds stores 106, and positive
    /// infinity never comes due.
    /// </summary>
    private float timeToHideCharacterName;

    public static BehaviorsMB Instance => ScenesManager.Instance.BehaviorsMB;

    public SceneObject CharacterActionsButtonGo { get; set; } = null!;
    public SceneObject ActionsPanel { get; set; } = null!;
    public SceneObject CharacterDetailsPanel { get; set; } = null!;
    public SceneObject BehaviorsPanelGO { get; set; } = null!;
    public SceneObject LocationsPanelGO { get; set; } = null!;
    public UiInputField CharacterNameInputField { get; set; } = null!;
    public UiInputField OtherCharacterNameInputField { get; set; } = null!;

    private static SelectedElements Selection => SelectedElements.Instance;
    private static Item? CurrentCharacter => CurrentCharacterManager.Instance.GetCurrentItem();

    /// <summary>
    /// False also when the button itself is on but a parent of it is off.
    /// </summary>
    public bool IsCharacterActions() => CharacterActionsButtonGo.IsActiveInHierarchy;

    /// <summary>
    /// Until all tools are unlocked, asking for true still hides the button. Unlike the overload
    /// without arguments, this one leaves the details panel alone.
    /// </summary>
    public void ShowCharacterActionsButton(bool isVisible) =>
        CharacterActionsButtonGo.SetActive(isVisible && ToolsUnlocker.Instance.AllUnlocked);

    public void ShowCharacterActionsButton() => ResetActionsButton(true);

    public void HideCharacterActionsButton() => ResetActionsButton(false);

    public void ShowHideCharacterActionsButton() => ResetActionsButton(ToolModeTester.Instance.IsInACharacterMode());

    public void HideCharacterActionsButtonIfNoCharacterSelected()
    {
        // With a movable item selected nothing changes, so a button already hidden stays hidden.
        if (!Selection.IsAMovableItemSelected())
            HideCharacterActionsButton();
    }

    public void InitVisibility()
    {
        HideCharacterActionsButton();
        HideCharacterName();
        HideOtherCharacterName();
    }

    /// <summary>
    /// Leaves the actions and behaviors panels as they are; PutAway closes those, but not the other
    /// character's name.
    /// </summary>
    public void DeselectCharacter() => InitVisibility();

    /// <summary>Hides all that acts on a character, now that the player has none in hand.</summary>
    public void PutAway()
    {
        HideCharacterActionsButton();
        HideActionsPanelAndCharacterName();
    }

    public void ShowCharacterActionsButtonAndCharacterName()
    {
        ShowCharacterActionsButton();
        ShowCharacterNameAFewSeconds();
    }

    /// <summary>
    /// Changes the visibility and keeps the old deadline, so a name shown this way after its
    /// deadline goes at the next Update, unless it is being edited.
    /// </summary>
    public void ShowCharacterName(bool isVisible) => CharacterNameInputField.Visible = isVisible;

    public void ShowCharacterName() => ShowNameFor(float.PositiveInfinity);

    public void ShowCharacterNameAFewSeconds() => ShowNameFor(DelayBeforeHideCharacterNameInSeconds);

    public void HideInXSeconds(float duration) => timeToHideCharacterName = GameTime.Now + duration;

    public void HideCharacterName()
    {
        ShowCharacterName(false);
        HideInXSeconds(0);
    }

    public void SetCharacterName(string name) => CharacterNameInputField.SetSilently(name);

    public void ShowOtherCharacterName(bool isVisible = true) => OtherCharacterNameInputField.Visible = isVisible;

    public void HideOtherCharacterName() => ShowOtherCharacterName(false);

    public void SetOtherCharacterName(string name) => OtherCharacterNameInputField.SetSilently(name);

    /// <summary>
    /// Writes the name and then closes the panels, while OnCharacterNameSubmit writes it and leaves
    /// them open.
    /// </summary>
    public void OnCharacterNameChanged(string name)
    {
        OnCharacterNameSubmit(name);
        HideCharacterDetailsPanel();
        HideBehaviorsPanel();
    }

    public void OnCharacterNameSubmit(string name) => ItemsManager.Instance.UpdateSelectedItemName(name);

    public void ActionMenusButtonAction()
    {
        Click();
        // Without a current character only this step is skipped; the panels still switch.
        if (CurrentCharacter is { } character)
            character.Seater.StopSeatingIfSeating();
        // Read before the panel is switched, because the steps after it still need to know which
        // way it went.
        bool isOpening = !ActionsPanel.IsActive;
        SetIsActionsPanelVisible(isOpening);
        ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.HideLocationNameAndActions();
        // Closing the panel has just given the name six more seconds; hiding it here cuts them
        // short, so that both go together.
        if (isOpening)
            SetAutomaticOnOffBasedOnSelectedElement();
        else
            HideCharacterName();
        ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        InventoryManager.Instance.CloseInventories();
        // SetIsActionsPanelVisible closes the behaviors panel but does not open it, so the opening
        // happens here, and the choices are refreshed either way.
        ShowBehaviorsPanel(ActionsPanel.IsActive);
    }

    public void SetIsActionsPanelVisible(bool isVisible)
    {
        ActionsPanel.SetActive(isVisible);
        if (isVisible)
        {
            ShowCharacterName();
            return;
        }
        HideCharacterDetailsPanel();
        BehaviorsPanelGO.SetActive(false);
        // A visible name outlasts the panel by six seconds. A hidden one stays hidden, as only the
        // deadline moves.
        HideInXSeconds(DelayBeforeHideCharacterNameInSeconds);
    }

    public void ShowActionsPanel() => SetIsActionsPanelVisible(true);

    public void HideActionsPanel() => SetIsActionsPanelVisible(false);

    public void ShowHideActionsPanel() => SetIsActionsPanelVisible(ToolModeTester.Instance.IsInACharacterMode());

    public void HideActionsPanelAndCharacterName()
    {
        // The order matters: closing the panel puts the deadline six seconds ahead, and hiding the
        // name then pulls it back to now.
        HideActionsPanel();
        HideCharacterName();
    }

    public void SwitchDetailPanelVisibility()
    {
        Click();
        CharacterDetailsPanel.SetActive(!CharacterDetailsPanel.IsActive);
        // Closed whichever way the details panel went, so that this button does not leave both
        // open.
        HideBehaviorsPanel();
    }

    public void ShowCharacterDetailsPanel() => CharacterDetailsPanel.SetActive(true);

    public void HideCharacterDetailsPanel() => CharacterDetailsPanel.SetActive(false);

    public void ShowHideBehaviorPanelButtonAction()
    {
        Click();
        ShowBehaviorsPanel(!BehaviorsPanelGO.IsActive);
        HideCharacterDetailsPanel();
    }

    public void DisplayBehaviorsPanel() => ShowBehaviorsPanel(true);

    public void HideBehaviorsPanel() => ShowBehaviorsPanel(false);

    public void TakeCharacterControl()
    {
        // Without an item this logs and stops before any panel or field has changed.
        if (ItemsManager.Instance.GetOrCreateItemIfDoesNotExistFromSelectedElement() is not { } item)
        {
            Log.Error("Unexpected item is null");
            return;
        }
        ShowCharacterActionsButtonAndCharacterName();
        // A blank name is replaced before the field is filled, so that the field shows the new
        // one.
        if (string.IsNullOrWhiteSpace(item.Name))
            item.UpdateNameFromCategory();
        SetCharacterName(item.Name);
        ScenesManager.Instance.CurrentCreationScene.SetItemGender(item.Gender);
        ScenesManager.Instance.CurrentCreationScene.SetItemAgeInputField(item.Age);
        CurrentCharacterManager.Instance.ComputeCurrentCharacterModelSizes();
        CharacterMovementsMB.ResetReleaseAfterReachGround();
        // Waiting for automatic navigation counts as Automatic, whatever behavior the item's own
        // state holds.
        currentBehaviorType = IsWaitingForAutoNav() ? BehaviorType.Automatic : item.ItemState.BehaviorType;
        RefreshChoices();
    }

    protected override void Awake()
    {
        base.Awake();
        InitVisibility();
        SetAutomaticBehaviorPicture(false);
    }

    protected override void Update()
    {
        if (!CharacterNameInputField.Visible)
            return;
        // A name whose item has gone from the selection (deleted, undone, let go of) has nothing left to name, even
        // while it is being edited: it goes, and the keys with it.
        bool isOwnerGone = !ItemsManager.Instance.IsAnItemSelected();
        // Editing holds off the deadline but not the loss of the selection. A name due at 106 and
        // edited until 110 goes at the first Update after the focus has left it.
        if (isOwnerGone || (!CharacterNameInputField.IsFocused && GameTime.Now > timeToHideCharacterName))
            ShowCharacterName(false);
    }

    private static void Click() => SoundsController.Instance.PlayClickSound();

    private void ResetActionsButton(bool isVisible)
    {
        // Done when showing as well as when hiding, so the button comes back with the details
        // closed.
        HideCharacterDetailsPanel();
        ShowCharacterActionsButton(isVisible);
    }

    private void ShowNameFor(float duration)
    {
        ShowCharacterName(true);
        HideInXSeconds(duration);
    }

    private void ShowBehaviorsPanel(bool isVisible)
    {
        BehaviorsPanelGO.SetActive(isVisible);
        RefreshChoices();
    }
}
