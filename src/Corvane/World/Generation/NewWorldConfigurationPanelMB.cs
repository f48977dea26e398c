/*
 * Holds the amounts that shape a new world, each tied to its own load and save functions, and the
 * page and dialog where the player sets them. NewWorldLayout creates the panel and fills in its
 * controls. Slider moves arrive through AmountSliderUpdated, while loading and resetting run over
 * the Settings array; these paths end by refreshing the reset button.
 * ItemsAmountsToGenerateComputer and ItemMixer read the amounts straight from here.
 */
using Stored = Corvane.Persistence.Configuration.NewWorldConfigurationPreferences;

namespace Corvane.World.Generation;

/// <summary>Lets the player choose how much of everything a new world gets.</summary>
public sealed class NewWorldConfigurationPanelMB : BaseBehaviour
{
    public AmountSetting Characters { get; } =
        new(AmountEnum.Many, Stored.LoadCharactersAmountIndex, Stored.SaveCharactersAmountIndex);
    public AmountSetting Buildings { get; } =
        new(AmountEnum.Many, Stored.LoadBuildingsAmountIndex, Stored.SaveBuildingsAmountIndex);
    public AmountSetting Vehicles { get; } =
        new(AmountEnum.Many, Stored.LoadVehiclesAmountIndex, Stored.SaveVehiclesAmountIndex);
    public AmountSetting Animals { get; } =
        new(AmountEnum.Many, Stored.LoadAnimalsAmountIndex, Stored.SaveAnimalsAmountIndex);
    public AmountSetting Trees { get; } =
        new(AmountEnum.Many, Stored.LoadTreesAmountIndex, Stored.SaveTreesAmountIndex);
    public AmountSetting Blocks { get; } =
        new(AmountEnum.Average, Stored.LoadBlocksAmountIndex, Stored.SaveBlocksAmountIndex);
    public AmountSetting MixUp { get; } = new(AmountEnum.No, Stored.LoadMixUpAmountIndex, Stored.SaveMixUpAmountIndex);
    public AmountSetting Enemies { get; } =
        new(AmountEnum.Few, Stored.LoadEnemiesAmountIndex, Stored.SaveEnemiesAmountIndex);

    /// <summary>
    /// NewWorldLayout.Build assigns this and the two controls below; the methods that use them fail
    /// while they are null.
    /// </summary>
    public UiWindow Page { get; set; } = null!;
    public UiWindow InGamePanel { get; set; } = null!;
    public UiButton ResetButton { get; set; } = null!;

    public float RoofColorValue { get; set; } = 0.6f;

    /// <summary>The saturation of a single bed's random colour.</summary>
    public float S { get; set; } = 0.6f;

    /// <summary>The brightness of a single bed's random colour.</summary>
    public float V { get; set; } = 0.75f;

    public Color ColorForBed { get; set; }

    /// <summary>The heading of houses, in quarter turns, while furnishing is being tried out.</summary>
    public int Nb90DegreesRotations { get; set; }

    /// <summary>
    /// Loading, resetting and the default check go through this list, so a new setting must be
    /// added here to take part in them.
    /// </summary>
    private AmountSetting[] Settings => [Buildings, Vehicles, Characters, Animals, Trees, Blocks, MixUp, Enemies];

    public bool IsVisible() => Page.Owner.IsActiveInHierarchy;

    public void ShowPanel()
    {
        // The page opens at its top, however far down it was scrolled before.
        Page.Show();
        SliderHelpers.ScrollToTop(Page.Body);
    }

    public void HidePanel() => Page.Hide();

    /// <summary>
    /// Closing by the player clicks; code that only needs the page gone calls HidePanel, which is
    /// silent.
    /// </summary>
    public void ClosePanel()
    {
        PlaySound();
        HidePanel();
    }

    public void ShowInGameConfigurationPanel() => InGamePanel.Show();

    public void HideInGameConfigurationPanel() => InGamePanel.Hide();

    public void CloseInGameConfigurationPanel()
    {
        PlaySound();
        HideInGameConfigurationPanel();
    }

    public void StartNewWorld()
    {
        // Hides the page without the closing sound, then hands over to the action of the new-map
        // button.
        HidePanel();
        OutOfGameActionsManager.Instance.NewMapButtonAction();
    }

    /// <summary>
    /// ItemMixer asks for this at each roll, so a change made while a world is being filled affects
    /// the models still to come.
    /// </summary>
    public AmountEnum GetMixUpAmount() => MixUp.Amount;

    public AmountEnum GetIncomingEnemiesAmount() => Enemies.Amount;

    public bool AnyIncomingEnnemies() => Enemies.Amount != AmountEnum.No;

    /// <summary>
    /// Enemies are exempt: changing them alone does not bring up the reset button, though a reset
    /// covers them too.
    /// </summary>
    public bool IsDefaultConfig() => Settings.All(setting => setting == Enemies || setting.IsDefault);

    public void ResetNewWorldConfigurationParameters() => ChangeAll(setting => setting.Reset());

    public void LoadValues() => ChangeAll(setting => setting.Load());

    public void AmountSliderUpdated(AmountSetting setting, float value)
    {
        // The value is cut to a whole number and cast without a check, so it must lie between 0
        // and Maximum, the range that NewWorldLayout gives the sliders.
        setting.Set((AmountEnum)(int)value);
        PlaySound();
        // Comes after Set, because visibility depends on the amounts as they now stand.
        UpdateResetButtonVisibility();
    }

    protected override void Awake() => LoadValues();

    private static void PlaySound() => SoundsController.Instance.PlayClickSound();

    private void UpdateResetButtonVisibility() => ResetButton.Visible = !IsDefaultConfig();

    private void ChangeAll(Action<AmountSetting> change)
    {
        // The button is refreshed once, after the last setting has changed, so it reflects the
        // final state and not a half-finished one.
        Array.ForEach(Settings, change);
        UpdateResetButtonVisibility();
    }
}
