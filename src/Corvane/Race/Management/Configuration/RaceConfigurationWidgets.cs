namespace Corvane.Race.Management.Configuration;

/// <summary>The parts of the set-up screen that its code shows, hides and fills.</summary>
public sealed class RaceConfigurationWidgets
{
    /// <summary>The whole set-up, its panels and cards, to put out of view and reach at once.</summary>
    public UiGroup? SetUpGroup { get; set; }
    public SceneObject RaceConfigurationSceneGO { get; set; } = null!;
    public SceneObject RaceConfigurationPanelGO { get; set; } = null!;
    public SceneObject? MissionsPanelGO { get; set; }
    public SceneObject? DemoGO { get; set; }
    public SceneObject GameNameGO { get; set; } = null!;
    public SceneObject ConfigurationGO { get; set; } = null!;
    public SceneObject CommunityGO { get; set; } = null!;
    public SceneObject TutorialGO { get; set; } = null!;
    public SceneObject MissionsButtonGO { get; set; } = null!;
    public SceneObject QuitGO { get; set; } = null!;
    public SceneObject TrackModelsHeadersGO { get; set; } = null!;
    public UiComponent? TrackHeaders { get; set; }
    public UiComponent? TrackSelection { get; set; }
    public UiComponent? SideButtons { get; set; }
    public UiComponent? BestTimesBox { get; set; }
    public UiComponent? OtherRacers { get; set; }
    public UiComponent? PlayerHeaders { get; set; }
    public UiComponent? MissionsCard { get; set; }
    public UiComponent? OptionsCard { get; set; }

    /// <summary>Whether the set-up is placed for a window taller than wide.</summary>
    public bool IsLaidOutTall { get; set; }
    public SceneObject TrackModelsSelectorGO { get; set; } = null!;
    public SceneObject PlayersModelsSelectorGO { get; set; } = null!;
    public SceneObject ModelsSelectionGo { get; set; } = null!;
    public SceneObject DirectionSignsHeaderGO { get; set; } = null!;
    public SceneObject NumberOfHumansConfigurationGO { get; set; } = null!;
    public SceneObject NumberOfAIsConfigurationGO { get; set; } = null!;
    public SceneObject AiDifficultyGO { get; set; } = null!;
    public SceneObject AiDifficultyButtonsContainer { get; set; } = null!;

    /// <summary>The button that names the difficulty; the three choices take its place while they are open.</summary>
    public UiButton AiDifficultyCaption { get; set; } = null!;
    public SceneObject StartButtonGO { get; set; } = null!;
    public SceneObject DuringConfigBestTimesGO { get; set; } = null!;
    public UiButton RaceStartButton { get; set; } = null!;
    public UiText RaceStartButtonText { get; set; } = null!;
    public UiButton RaceQuitGameButton { get; set; } = null!;

    /// <summary>The header buttons of the kinds 1 to 7, in the order of the kinds.</summary>
    public List<UiButton?> ModelsHeadersButtons { get; } = [];

    /// <summary>The header button of a kind, or null where it has none.</summary>
    public UiButton? HeaderOf(RaceSelectedModelType type) => ModelsHeadersButtons.ElementAtOrDefault((int)type - 1);

    /// <summary>One panel for each of the kinds 1 to 6.</summary>
    public List<SceneObject> ModelsPanelGOs { get; } = [];
    public List<UiButton> DriversHeadersButtons { get; } = [];
    public List<UiButton> VehiclesHeadersButtons { get; } = [];
    public UiText ModelIndex { get; set; } = null!;
    public UiText ModelTypeLabel { get; set; } = null!;
    public UiText ModelNameLabel { get; set; } = null!;
    public List<UiText> PlayerSelectedModelLabels { get; } = [];

    /// <summary>The picture and the name of the chosen model of each kind, at the kind's number less one.</summary>
    public List<UiImage?> SelectedImages { get; } = [];
    public List<UiText?> SelectedModelLabels { get; } = [];
    public UiButton PreviousTrackModelButton { get; set; } = null!;
    public UiButton NextTrackModelButton { get; set; } = null!;
    public UiButton PreviousPlayerModelButton { get; set; } = null!;
    public UiButton NextPlayerModelButton { get; set; } = null!;
    public UiButton ShuffleButton { get; set; } = null!;
    public UiButton ShuffleAIsButton { get; set; } = null!;
    public UiButton SkyButton { get; set; } = null!;
    public UiButton MissionsCloseButton { get; set; } = null!;

    /// <summary>The pictures of the missions' prizes, by the part of the race that they are.</summary>
    public Icon TrackSprite { get; set; } = RaceConfigurationMB.KindIcon(RaceSelectedModelType.Track);
    public Icon StartlineSprite { get; set; } = RaceConfigurationMB.KindIcon(RaceSelectedModelType.StartCheckpoint);
    public Icon CheckpointSprite { get; set; } = RaceConfigurationMB.KindIcon(RaceSelectedModelType.CheckpointSides);
    public Icon DirectionSignSprite { get; set; } = RaceConfigurationMB.KindIcon(RaceSelectedModelType.DirectionSigns);
    public Icon VehicleSprite { get; set; } = RaceConfigurationMB.KindIcon(RaceSelectedModelType.Vehicle);
    public Icon CharacterSprite { get; set; } = RaceConfigurationMB.KindIcon(RaceSelectedModelType.Driver);
    public List<UiText> PlayerModelIndices { get; } = [];
    public UiText NbAIsLabel { get; set; } = null!;
    public UiText NbPlayersLabel { get; set; } = null!;
    public SceneObject IncreaseNbAIsButtonGO { get; set; } = null!;
    public SceneObject DecreaseNbAIsButtonGO { get; set; } = null!;
    public SceneObject IncreaseNbPlayersButtonGO { get; set; } = null!;
    public SceneObject DecreaseNbPlayersButtonGO { get; set; } = null!;
    public UiText AI_DifficultyText { get; set; } = null!;
    public List<UiButton> AI_DifficultyButtons { get; } = [];
    public UiToggle? DisjointToggle { get; set; }
    public UiToggle? GhostToggle { get; set; }
    public UiToggle? ObstaclesToggle { get; set; }
    public UiDropdown? QualityDropdown { get; set; }
    public UiDropdown? ResolutionDropdown { get; set; }
    public Dictionary<RaceSelectedModelType, UiToggle> UseRandomModelToggles { get; } = [];
    public Dictionary<RaceSelectedModelType, UiToggle> UseRandomColorToggles { get; } = [];
    public UiInputField? InitialCheckpointInputField { get; set; }
    public UiInputField? FaceToFaceDistanceInputField { get; set; }
    public List<UiRect> TopCenterHudGos { get; } = [];
    public List<UiRect> BottomLeftHudGos { get; } = [];
    public List<UiText> WrongWayMeshTexts { get; } = [];
    public List<UiText> WrongWayTexts { get; } = [];

    /// <summary>Shown at the track step only.</summary>
    public List<SceneObject> TrackStepOnly { get; } = [];

    /// <summary>Shown at the players step only.</summary>
    public List<SceneObject> PlayersStepOnly { get; } = [];
}
