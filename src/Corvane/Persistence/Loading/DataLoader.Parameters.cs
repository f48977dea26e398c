/*
 * Hands each stored setting to the manager or panel that owns it, from colours, creation type and
 * grid snapping to sound volumes and the help level. Nothing is kept here.
 */
namespace Corvane.Persistence.Loading;

// The editor settings of the configuration.
public sealed partial class DataLoader
{
    public void LoadParameters(ParametersData parameters)
    {
        ParametersValuesManager.Instance.LoadObjectsColorsParameters(parameters.ColorParams);
        CreationTypesManager.Instance.Init(
            BoolHelpers.ToBool(parameters.CreationTypeIsSingle),
            BoolHelpers.ToBool(parameters.CreationTypeIsDirect)
        );
        SnapManager.Instance.SetSnaping(BoolHelpers.ToBool(parameters.UseGrid));
        // Two things are not read from the parameters: the shape, stored as a cube on each call,
        // and the tool, set to the default at the end.
        PrefabsHelpers.SavePrefabTypeInParams(PrefabType.Cube, false, false, false, true, false);
        // The cast accepts any integer, so Enum.IsDefined turns away numbers that name no member.
        // For those, and for Undefined, the kinematic type stays as it was.
        if (
            (KinematicType)parameters.KinematicType is not KinematicType.Undefined and var kinematic
            && Enum.IsDefined(kinematic)
        )
            KinematicsManager.Instance.SetKinematicType(kinematic, false, true);
        Panels.CurrentCreationScene.LoadGyroscope(BoolHelpers.ToBool(parameters.UseGyroscope));

        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        InfoManager.Instance.SetMouseModeInfo();
        AdvancedButtonsManager.Instance.SetAdvancedMode(BoolHelpers.ToBool(parameters.IsAdvancedMode));
        SoundsController.Instance.LoadVolumes(parameters.MusicSoundVolume, parameters.FXSoundVolume);
        SoundsController.Instance.LoadQuality(parameters.Quality);
        HelpTutoFieldDisplayer.Instance.InitCurrentTutoLevel(parameters.CurrentHelpAnimLevel);
        ToolModeSelector.Instance.SetDefaultMode();
    }
}
