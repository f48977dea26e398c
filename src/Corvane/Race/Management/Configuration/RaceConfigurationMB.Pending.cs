/*
 * Answers questions about the race set-up with constants and takes its commands in empty bodies,
 * so calling these members changes no state of the set-up. The exception is Instance, which keeps
 * the component it has looked up.
 */
namespace Corvane.Race.Management.Configuration;

/// <summary>The screen on which a race is set up.</summary>
public sealed partial class RaceConfigurationMB : Component
{
    /// <summary>
    /// The component is kept after the first lookup and asked of SceneParts again only when the
    /// kept one no longer passes Exists(), so callers should go through this property instead of
    /// holding their own reference.
    /// </summary>
    public static RaceConfigurationMB Instance =>
        field.Exists() ? field : field = SceneParts.Get<RaceConfigurationMB>();

    public static bool IsSelectingPreviousNextModel => false;
    public RaceStarterMB? RaceStarterMB => null;
    /// <summary>
    /// With a count of 1, NeedSplitScreenView answers false for each kind of model, and the loop in
    /// MakeAgainDeletedRacers looks at player 1 alone.
    /// </summary>
    public int HumanPlayersNumber => 1;

    public bool IsAtLeast2Players() => false;

    public bool IsAtLeast3Players() => false;

    public bool IsAtLeast4Players() => false;

    public bool UseDisjoint() => false;

    public bool IsRaceConfigurationSceneVisible() => false;

    public bool IsConfigurationPanelVisible() => false;

    public bool IsMissionsBoardVisible() => false;

    public bool IsStartButtonVisible() => false;

    public float GetEnginePowerCoeff() => 1;

    public string GetTrackName() => "";

    public RaceData GetRaceData() => new();

    /// <summary>
    /// Sets isSameModel to false and leaves the arguments unread; UpdateSelectedModel and
    /// SetDefaultModel discard that result.
    /// </summary>
    public void SelectModel(
        RaceSelectedModelType selectedModelType,
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        out bool isSameModel,
        int playerIndex
    ) => isSameModel = false;

    public void OnModelSelected(
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        bool showRaceConfig,
        bool forceUpdate
    ) { }

    public void UpdateConfigurationIfNeeded(CategoryType creationCategory, string modelName) { }

    public void Init() { }

    public void LoadRacingTrack() { }

    public void StartRaceButtonAction() { }

    public void CloseMissionsButtonAction() { }

    public void ShowHideRaceConfiguration(bool isVisible) { }

    public void ShowRaceConfigurationPanel() { }

    public void HideRaceConfigurationPanel() { }

    public void HideRaceConfigurationPanel2() { }

    public void HideAnyOpenedPanel() { }

    public void UpdateWrongWayBasedOnLanguage() { }

    public bool IsPlayersStep() => false;

    public void SetTrackStep() { }
}
