/*
 * Builds the side panel for lights and sky, along with the rig of three lights that it controls.
 * Build makes the host object with its LightsSettingsMB and SkyPanelMB, then fills the panel body
 * from top to bottom: the sky swatches, the shared light sliders and one block for each lamp.
 * BuildRig hands its lights to BuildControls, which pairs each with a slider and a toggle in
 * Lamps. LightsSettingsMB can show or read lighting only once these properties are filled.
 */
namespace Corvane.World.Lighting;

/// <summary>Builds the panel of lights and sky, and the button that opens it.</summary>
public static class LightingLayout
{
    private const float MaxIntensity = 3;

    public static void Build(InGameManagerMB game)
    {
        var host = new SceneObject("Lighting");
        var lights = host.Add<LightsSettingsMB>();
        game.Screen.TopRight.IconButton(Icon.WhiteBalanceSunny, lights.OpenLightsSettingsPanel, GameScreen.ButtonSize)
            .Accented(Theme.Orange)
            .Named(FieldNames.LightingAndSkyColorPanelOpenerButton);

        var panel = SidePanel.Create(game, "LightingsPanel", onRight: true);
        // The game and the lights share this one object, which stays hidden until
        // ShowHideLightingsPanel activates it.
        game.LightingsPanel = lights.LightsSettingsPanel = panel.Root.Hidden().Owner;
        panel.Header.Heading("LightsTitle").Grow();
        panel
            .Header.IconButton(Icon.Restore, lights.ResetAllSettingsToDefaultValues, Theme.MinTarget)
            .Named("ResetLightsButton");
        panel.Header.IconButton(Icon.HelpCircle, lights.DisplayLightingsHelp, Theme.MinTarget);
        panel
            .Header.IconButton(Icon.Close, () => lights.CloseLightsSettingsPanel(), Theme.MinTarget)
            .Named("CloseLightsButton");

        game.SkyPanelMB = host.Add<SkyPanelMB>();
        BuildSky(game.SkyPanelMB, panel.Body);
        BuildControls(lights, panel.Body, BuildRig(game, lights));
    }

    private static Light[] BuildRig(InGameManagerMB game, LightsSettingsMB lights)
    {
        // The mask clears only the bit of the shapes layer: an id of 3 would give ~8, with the
        // other bits still set.
        var rim = new SceneObject("RimLight").Add(new Light { LayerMask = ~(1 << Constants.ShapesLayerId) });
        rim.Transform.EulerAngles = new(35, 60, 0);

        // The lights keep the directions that they were given while the rig is at its default angles.
        var rig = lights.LightsTransform = new SceneObject("Lights").Transform;
        // The same formula as in LightsSettingsMB.Apply, here giving (-31, -17, 0). It must come
        // before SetParent, so that default sliders leave the lights as they were.
        rig.LocalEulerAngles = new(-LightsSettingsMB.DefaultVerticalAngle, LightsSettingsMB.DefaultHorizontalAngle, 0);
        // The order becomes the index in Lamps, and so decides which light is saved as Light1,
        // Light2 and Light3. The first also takes the shadow strength.
        Light[] all = [game.MainLight, game.FillLight, rim];
        foreach (var light in all)
            light.Transform.SetParent(rig);
        return all;
    }

    private static void BuildControls(LightsSettingsMB lights, UiComponent body, Light[] rig)
    {
        lights.HorizontalOrientationSlider = Slider(Icon.RotateRight, "LightsTurn", -180, 180);
        lights.VerticalOrientationSlider = Slider(Icon.WeatherSunsetUp, "LightsTilt", -90, 90);
        lights.IntensityAmbientLight = Slider(Icon.Brightness6, "LightsAmbient", 0, 2);
        // This row has its own callback because moving it also sets the first lamp's shadow
        // toggle.
        lights.ShadowStrength = body.SliderRow(
            Icon.BoxShadow,
            "LightsShadowStrength",
            0,
            1,
            lights.UpdateShadowStrength
        );
        foreach (var (index, light) in rig.Index())
        {
            body.Divider();
            var intensity = Slider(Icon.LightbulbOn, $"LightsLamp{index + 1}", 0, MaxIntensity);
            lights.Lamps.Add(
                new(light, intensity, body.Toggle("LightsShadows", false, _ => lights.OnCheckBoxChanged()))
            );
        }

        UiSlider Slider(Icon icon, string key, float min, float max) =>
            body.SliderRow(icon, key, min, max, _ => lights.OnSliderChanged());
    }

    private static void BuildSky(SkyPanelMB sky, UiComponent body)
    {
        var section = body.Column().Stretched().Named(FieldNames.SkyColorsPanel);
        // Each end's colour before its words, and the ready-made skies after them, from the side where reading starts.
        var ends = section.Row().Stretched();
        ends.FollowsReadingSide = true;
        // The inner assignment gives the sky and the swatch the same starting colour; the face is
        // kept so that it can be recoloured later.
        sky.TopColorImage = ends.Swatch(Sky.TopColor = Constants.SkyTopDefaultColor, sky.SetTopSkyColorButton)
            .Named("SkyTopButton")
            .Face;
        ends.Label("SkyTop").Grow();
        sky.BottomColorImage = ends.Swatch(
                Sky.BottomColor = Constants.SkyBottomDefaultColor,
                sky.SetBottomSkyColorButton
            )
            .Named("SkyBottomButton")
            .Face;
        ends.Label("SkyBottom").Grow();

        var presets = section.Grid(72, Theme.MinTarget, columns: 5, gap: Theme.Gap);
        presets.FollowsReadingSide = true;
        // Skips Undefined, which has the value 0 and so comes first; GetColors would give it the
        // same colours as Blue1. The other nine fill a row of five and a row of four.
        foreach (var type in Enum.GetValues<SkyPanelMB.SkyType>().Skip(1))
        {
            var (top, bottom) = SkyPanelMB.GetColors(type);
            presets
                .Swatch(Color.White, () => sky.SetSky(type))
                .Rounded(Theme.Radius)
                .Named($"Sky{type}")
                .Face.Gradient = UiGradient.Vertical(bottom, top);
        }
        section.Divider();
    }
}
