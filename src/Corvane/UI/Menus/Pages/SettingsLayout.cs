/*
 * Builds the settings page hidden and hands its boxes to SettingsScene, whose methods answer the
 * choices. SettingsScene reads those boxes without null checks, so Build has to run before Init,
 * InitQuality or InitNotificationFrequency. The widgets of RaceConfigurationMB must exist by then
 * too, as the racing game's boxes join the same scene.
 */
namespace Corvane.UI.Menus.Pages;

/// <summary>Lays out the settings page.</summary>
public static class SettingsLayout
{
    public static void Build(InGameManagerMB game, SettingsScene scene, MainMenu mainMenu)
    {
        var page = UiPage.Create("SettingsScene", "MenuSettings", scene.CloseScene).Hidden();
        game.SettingsSceneGO = page.Owner;
        var card = page.Card().Wide(640);
        card.EachFrame(scene.FollowTheWindow);
        scene.QualityDropdown = card.Setting(Icon.Creation, "SettingsQuality")
            .Dropdown(SettingsScene.QualityKeys, 0, scene.SetQuality)
            .Named("QualityDropdown");
        // SettingsScene casts the chosen position straight to ScreenOrientationEnum, so these
        // words must stay in the order of its values.
        scene.ScreenOrientationDropdown = card.Setting(Icon.ScreenRotation, "SettingsOrientation")
            .Dropdown(
                [
                    "ScreenOrientationLandscapeLeft",
                    "ScreenOrientationLandscapeRight",
                    "ScreenOrientationLandscapePortrait",
                ],
                0,
                scene.SetScreenOrientationDropDownAction
            );
        // The box starts without words: InitScreenResolutions fills the boxes found in this list.
        scene.ScreenResolutionDropdowns.Add(
            card.Setting(Icon.Monitor, "SettingsResolution").Dropdown(onChanged: scene.SetResolution)
        );
        // Position 2, once a week, shows until InitNotificationFrequency sets another; an
        // Undefined frequency leaves it as it is.
        scene.NotificationFrequencyDropdown = card.Setting(Icon.Bell, "SettingsReminders")
            .Dropdown(
                [
                    "NotificationFrequencyEveryDay",
                    "NotificationFrequencyTwiceAWeek",
                    "NotificationFrequencyOnceAWeek",
                    "NotificationFrequencyOnceAMonth",
                    "NotificationFrequencyNone",
                ],
                2,
                scene.SetNotificationFrequencyFromBox
            );

        // The racing game's options have a quality and a window size of their own.
        var race = SceneParts.Get<RaceConfigurationMB>().Widgets;
        scene.QualityDropdown2 = race.QualityDropdown;
        // Once in the list, this box is filled and refreshed together with the page's own.
        if (race.ResolutionDropdown is { } raceResolution)
            scene.ScreenResolutionDropdowns.Add(raceResolution);

        var doors = page.Flow();
        doors.FollowsReadingSide = true;
        doors.Button(Icon.Account, "ProfileTitle", mainMenu.ShowProfileScene);
        doors.Button(Icon.Translate, "MenuLanguage", mainMenu.ShowLanguageSelectionScene);
    }
}
