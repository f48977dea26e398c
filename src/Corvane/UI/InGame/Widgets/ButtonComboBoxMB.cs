namespace Corvane.UI.InGame.Widgets;

/// <summary>A choice made of ordinary buttons: the main one shows the chosen option and opens a panel of them all. With two options it just switches.</summary>
public sealed class ButtonComboBoxMB(UiButton mainButton, SceneObject panel, IReadOnlyList<UiButton> options)
    : BaseBehaviour
{
    private const float SameMoment = 0.01f;

    // Opening a panel closes the others of its screen, so at most one stands open at a time.
    private static ButtonComboBoxMB? openBox;

    private int selectedIndex;
    private float previousCallTime;

    public int InitialIndex
    {
        get => selectedIndex;
        init => selectedIndex = value;
    }

    /// <summary>The panel closes only when the chosen option is clicked again.</summary>
    public bool HidePanelOnlyIfSameValue { get; init; }

    /// <summary>There is no main button, and the panel always shows.</summary>
    public bool HideButton { get; init; }

    /// <summary>Their panels close when this one opens.</summary>
    public List<ButtonComboBoxMB> OtherButtonComboBoxes { get; } = [];

    public int GetSelectedIndex() => selectedIndex;

    private bool IsPanelShown => panel.IsActiveInHierarchy;

    public bool HasOnly2Values() => options.Count == 2;

    public void SetValueAndUpdateUI(int index, bool skipHidePanel)
    {
        if (
            !skipHidePanel
            && HidePanelOnlyIfSameValue
            && index == selectedIndex
            && GameTime.Now - previousCallTime > SameMoment
        )
            HidePanel();
        (selectedIndex, previousCallTime) = (index, GameTime.Now);
        UpdateButtonsUI();
    }

    public void HidePanel() => ShowPanel(HideButton);

    /// <summary>Whether a panel of options stands open on the screen.</summary>
    public static bool IsAPanelOpen => openBox is { } box && box.Exists() && box.IsPanelShown;

    /// <summary>Closes the panel of options that stands open on the screen, if one does, as the back key does.</summary>
    public static void HideOpenPanel()
    {
        if (IsAPanelOpen)
            openBox!.HidePanel();
    }

    public void Reset()
    {
        if (HasOnly2Values())
            SetValueAndUpdateUI(0, skipHidePanel: false);
    }

    /// <summary>The main button shows none of the options, but for its icon; the chosen one is still there for later.</summary>
    public bool IsNoneShown { get; private set; }

    /// <summary>
    /// For a value that none of the options gives: the main button keeps its icon and shows no option's words, until
    /// an option is shown again.
    /// </summary>
    public void ShowNoneChosen()
    {
        IsNoneShown = true;
        foreach (var option in options)
            option.IsSelected = false;
        mainButton.Label?.Key = null;
        mainButton.Label?.Text = "";
    }

    public void UpdateButtonsUI()
    {
        IsNoneShown = false;
        foreach (var (index, option) in options.Index())
            option.IsSelected = index == selectedIndex && option.Interactable;
        if (options.ElementAtOrDefault(selectedIndex) is not { } chosen)
        {
            Log.Error(
                $"Unexpected  _selectedIndex: {selectedIndex} nbButtons: {options.Count} gameObject: {Owner.Name}"
            );
            return;
        }
        if (chosen.Label?.Key is { } key)
            mainButton.Label?.Key = key;
        else
            mainButton.Label?.Text = chosen.Label?.Text ?? "";
        (mainButton.Icon, mainButton.Symbol.Texture) = (chosen.Icon, chosen.Symbol.Texture);
        mainButton.Symbol.Transform.LocalRotation = chosen.Symbol.Transform.LocalRotation;
    }

    protected override void Start()
    {
        mainButton.Clicked += OnMainButtonClick;
        foreach (var (index, option) in options.Index())
            option.Clicked += () => OnOptionClick(index);
        panel.SetActive(HideButton);
        UpdateButtonsUI();
        mainButton.Visible = !HideButton;
    }

    private void OnMainButtonClick()
    {
        SoundsController.Instance.PlayClickSound();
        if (HasOnly2Values())
        {
            SetValueAndUpdateUI(1 - selectedIndex, skipHidePanel: false);
            HidePanel();
            return;
        }
        OtherButtonComboBoxes.ForEach(other => other.HidePanel());
        ShowPanel(!panel.IsActive);
    }

    private void OnOptionClick(int index)
    {
        if (!HidePanelOnlyIfSameValue)
            HidePanel();
        SetValueAndUpdateUI(index, skipHidePanel: false);
    }

    private void ShowPanel(bool isVisible)
    {
        if (isVisible == panel.IsActive)
            return;
        SoundsController.Instance.PlayClickSound();
        panel.SetActive(isVisible);
        // A panel that always shows is part of its screen, not a list over it.
        if (isVisible && !HideButton)
            openBox = this;
        else if (openBox == this)
            openBox = null;
    }
}
