/*
 * Keeps the lighting in the panel's controls and copies it from there to the lights and the sky. A
 * player's change runs through ApplyChange, which applies the controls and reports the change to
 * DataSaver. Loaded or default data runs through Show, which sets the controls silently and then
 * applies them once. GetLightingData reads the controls back for saving. The sliders,
 * LightsTransform and three entries in Lamps must be in place before Show, Apply or
 * GetLightingData runs.
 */
namespace Corvane.World.Lighting;

/// <summary>The creation's lighting. The panel's controls hold it, and the lights follow them.</summary>
public sealed class LightsSettingsMB : BaseBehaviour
{
    public const short DefaultHorizontalAngle = -17;
    public const short DefaultVerticalAngle = 31;
    private const float WorkshopShadowStrength = 0.9f;
    private const float WorldShadowStrength = 0.5f;

    /// <summary>
    /// Holds the lighting put aside for an animation, and is null until SaveCurrentLighting has
    /// run.
    /// </summary>
    private LightingData? savedLightingData;

    public SceneObject LightsSettingsPanel { get; set; } = null!;
    public Transform LightsTransform { get; set; } = null!;
    public UiSlider HorizontalOrientationSlider { get; set; } = null!;
    public UiSlider VerticalOrientationSlider { get; set; } = null!;
    public UiSlider IntensityAmbientLight { get; set; } = null!;
    public UiSlider ShadowStrength { get; set; } = null!;
    public List<LampControls> Lamps { get; } = [];

    /// <summary>
    /// Looked up at each use, so a reset in the 3D world gives shadows of 0.5 and one in the
    /// workshop 0.9.
    /// </summary>
    private static float DefaultShadowStrength =>
        WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld ? WorldShadowStrength : WorkshopShadowStrength;

    public void OpenLightsSettingsPanel()
    {
        SoundsController.Instance.PlayClickSound();
        ShowHideLightingsPanel(true);
        CustomEventSender.Instance.SendHelpLightingSettingsOpen();
        TutoHelpMB.Instance.CloseHelp();
        ScenesManager.Instance.InGameMenu.ClearMenusIfOpen();
        if (ColorPicker.isOpen)
            RunModeActionSpecificator.Instance.CloseParameter();
    }

    /// <summary>
    /// Callers that close the panel without a click from the player pass false to keep it quiet.
    /// </summary>
    public void CloseLightsSettingsPanel(bool localPlaySound = true)
    {
        if (localPlaySound)
            SoundsController.Instance.PlayClickSound();
        ShowHideLightingsPanel(false);

        // A picker left open on the sky would go on to colour the elements.
        if (
            ColorPickersManager.Instance.ColorPicker.CurrentColorPickerHandler
            is SkyTopColorPickerHandler
                or SkyBottomColorPickerHandler
        )
            ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
        // Runs on each close, whether or not a sky picker was open, to hand the colour picker back
        // to the objects.
        ColorPickersManager.Instance.AssignerObjectsColorPickerHandler();
    }

    public void ShowHideLightingsPanel(bool isVisible) => LightsSettingsPanel.SetActive(isVisible);

    public void DisplayLightingsHelp()
    {
        SoundsController.Instance.PlayClickSound();
        MessagesManager.Instance.SayLightingsInfo();
    }

    public void OnSliderChanged()
    {
        SoundsController.Instance.PlayDragSound();
        ApplyChange();
    }

    public void OnCheckBoxChanged()
    {
        SoundsController.Instance.PlayClickSound();
        ApplyChange();
    }

    /// <summary>
    /// The first lamp's shadows follow the strength: 0.3 switches them on, 0.01 or less switches
    /// them off. The toggle is set before OnSliderChanged, because Apply reads it, and silently, so
    /// that OnCheckBoxChanged does not run as well.
    /// </summary>
    public void UpdateShadowStrength(float shadowStrength)
    {
        Lamps[0].Shadows.SetSilently(shadowStrength > 0.01f);
        OnSliderChanged();
    }

    public void ResetAllSettingsToDefaultValues()
    {
        SoundsController.Instance.PlayClickSound();
        ResetAllSettingsToDefaultValuesInner();
    }

    /// <summary>
    /// Resets without a sound, but still reports a change, unlike LoadDefaultLightingPlusReverse.
    /// </summary>
    public void ResetAllSettingsToDefaultValuesInner()
    {
        Show(Defaults(DefaultShadowStrength));
        DataSaver.Instance.SomethingHasChanged();
    }

    /// <summary>
    /// The casts to short drop the fraction, so a turn of 12.7 degrees is stored as 12 and -12.7 as
    /// -12. Only the first lamp is given the shadow strength; the others store 0.
    /// </summary>
    public LightingData GetLightingData() =>
        new()
        {
            Orientation = new()
            {
                HorizontalAngle = (short)HorizontalOrientationSlider.Value,
                VerticalAngle = (short)VerticalOrientationSlider.Value,
            },
            Intensity = new()
            {
                AmbientLight = new() { Intensity = IntensityAmbientLight.Value, DisplayShadows = true },
                Light1 = Lamps[0].Read(ShadowStrength.Value),
                Light2 = Lamps[1].Read(),
                Light3 = Lamps[2].Read(),
            },
        };

    /// <summary>
    /// Null data, or a call while models are being built or selected, leaves the present lighting
    /// alone. One bad number replaces the whole set with the defaults, angles included.
    /// </summary>
    public void LoadLighting(LightingData? lightingData)
    {
        if (
            lightingData is not null
            && !PuzzleSelectionMenuBuilder.IsBuildingModels
            && !PuzzleLevelSelectionMB.IsSelectingModel
        )
            Show(IsFinite(lightingData) ? lightingData : Defaults(DefaultShadowStrength));
    }

    // A stored light that is not a number would leave the shapes dark: the defaults light them instead.
    private static bool IsFinite(LightingData data) =>
        new[] { data.Intensity.AmbientLight, data.Intensity.Light1, data.Intensity.Light2, data.Intensity.Light3 }.All(
            light => light is null || (float.IsFinite(light.Intensity) && float.IsFinite(light.ShadowStrength))
        );

    public void SaveCurrentLighting() => savedLightingData = GetLightingData();

    public void LoadDefaultLightingPlusReverse() => Show(Defaults(DefaultShadowStrength));

    /// <summary>
    /// Saving has to come first, since the defaults overwrite the controls that GetLightingData
    /// reads.
    /// </summary>
    public void SaveLoadLightingAtAnimationStart()
    {
        SaveCurrentLighting();
        LoadDefaultLightingPlusReverse();
    }

    /// <summary>
    /// Goes through LoadLighting, so its conditions hold here too: with nothing saved, the lighting
    /// stays as it is.
    /// </summary>
    public void ReloadLightingAfterAnimationEnded() => LoadLighting(savedLightingData);

    /// <summary>
    /// Uses the workshop strength directly, without asking WorkshopToWorldSwitchGridManager which
    /// view is on.
    /// </summary>
    protected override void Awake() => Show(Defaults(WorkshopShadowStrength));

    private static LightingData Defaults(float shadowStrength) =>
        new()
        {
            Orientation = new() { HorizontalAngle = DefaultHorizontalAngle, VerticalAngle = DefaultVerticalAngle },
            Intensity = new()
            {
                AmbientLight = new() { Intensity = 1 },
                Light1 = new()
                {
                    Intensity = 1.5f,
                    DisplayShadows = true,
                    ShadowStrength = shadowStrength,
                },
                Light2 = new() { Intensity = 1, DisplayShadows = false },
                Light3 = new() { Intensity = 0, DisplayShadows = false },
            },
        };

    // Silently, or the strength would switch shadows on that were saved as off.
    private void Show(LightingData data)
    {
        // All four lights must be present. If one is missing, the method leaves before touching a
        // control, so that no half-loaded mixture appears.
        if (
            data.Intensity
            is not { AmbientLight: { } ambient, Light1: { } first, Light2: { } second, Light3: { } third }
        )
            return;
        HorizontalOrientationSlider.SetSilently(data.Orientation.HorizontalAngle);
        VerticalOrientationSlider.SetSilently(data.Orientation.VerticalAngle);
        IntensityAmbientLight.SetSilently(ambient.Intensity);
        ShadowStrength.SetSilently(first.ShadowStrength);
        Lamps[0].Show(first);
        Lamps[1].Show(second);
        Lamps[2].Show(third);
        Apply();
    }

    /// <summary>
    /// The path for changes by the player. Show calls Apply directly instead, so that loading does
    /// not count as a change.
    /// </summary>
    private void ApplyChange()
    {
        Apply();
        DataSaver.Instance.SomethingHasChanged();
    }

    private void Apply()
    {
        // The tilt is negated: the default angles of 31 and -17 give a rotation of (-31, -17, 0).
        LightsTransform.LocalEulerAngles = new(-VerticalOrientationSlider.Value, HorizontalOrientationSlider.Value, 0);
        // The slider scales the colour, and the alpha is then set back to 1 whatever the
        // brightness.
        Sky.AmbientLight = (Color.White * IntensityAmbientLight.Value).WithAlpha(1);
        Lamps.ForEach(lamp => lamp.Apply());
        // Shadow strength has a slider of its own outside LampControls, so LampControls.Apply does
        // not set it.
        Lamps[0].Light.ShadowStrength = ShadowStrength.Value;
    }
}
