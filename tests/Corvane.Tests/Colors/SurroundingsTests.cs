/*
 * Checks that the background picture and colour, the lights and the sky are saved with a model,
 * and that the picture search builds its address from the settings. The saving tests change a
 * value through the same buttons as a player, pass through SaveAndReopen and read the value back
 * from the camera, light or sky.
 */
namespace Corvane.Tests.Colors;

public sealed class SurroundingsTests : ColorTest
{
    private static InGameManagerMB Manager => ScenesManager.Instance.InGameManagerMB;
    private static LightsSettingsMB Lights => SceneParts.Get<LightsSettingsMB>();

    [Fact]
    public void APickedPictureHidesTheFloorAndIsSavedByTheNameOfItsCopy()
    {
        Game.Host.PictureToPick = Game.DataPath("Holiday.png");
        // The width of 8 is what later identifies this picture as the background.
        File.WriteAllBytes(Game.Host.PictureToPick, new Texture(8, 4).EncodePng());
        Array.ForEach(
            ["MenuButton", "MenuCreation", "BackgroundButton", "MenuMoreBackgrounds", "PictureFromDevice"],
            Press
        );
        Assert.Equal("Select an image", Game.Host.PictureDialogTitle);
        AssertPictureShows();
        Assert.DoesNotContain(Path.DirectorySeparatorChar, Manager.BackgroundManager.GetBGPicturePath());
        Assert.False(Manager.BackgroundManager.LoadPicture(Game.Host.PictureToPick, PictureOpenType.ForBackground));

        // With the picked picture gone, the reopened model can show it only from the copy.
        File.Delete(Game.Host.PictureToPick);
        SaveAndReopen();
        AssertPictureShows();

        static void AssertPictureShows()
        {
            Assert.Equal(8, Camera.Main.BackgroundPicture?.Width);
            Assert.False(Manager.Ground.FlatGround.IsActiveInHierarchy || Manager.Ground.WorldAxes.IsActiveInHierarchy);
        }
    }

    [Fact]
    public void ABackgroundColourIsSavedAndLeavesTheBuildingColourAlone()
    {
        // The picker is shared with the building colour, so that colour must come back once the
        // background has been chosen.
        var building = Picker.Color;
        Array.ForEach(["MenuButton", "MenuCreation", "BackgroundButton", "Bg1Color"], Press);
        TypeColor("202040");
        ClosePicker();
        Assert.Equal(building, Picker.Color);

        SaveAndReopen();
        Assert.Equal("202040", Camera.Main.BackgroundColor.ToHex());
    }

    [Fact]
    public void LightsAreSavedWithTheirShadowsOffAndResetRestoresThem()
    {
        Press(FieldNames.LightingAndSkyColorPanelOpenerButton);
        Game.Drag(Lights.Lamps[0].Intensity, 0.5f);
        Game.Click(Lights.Lamps[0].Shadows);

        SaveAndReopen();
        // The tolerance allows for a dragged slider that does not stop at exactly 0.5.
        Assert.Equal(0.5f, Manager.MainLight.Intensity, 0.05f);
        Assert.False(Manager.MainLight.CastsShadows);

        Press(FieldNames.LightingAndSkyColorPanelOpenerButton);
        Press("ResetLightsButton");
        Assert.Equal((1.5f, true), (Manager.MainLight.Intensity, Manager.MainLight.CastsShadows));
    }

    [Fact]
    public void ASkyPresetOpensThePickerWhichClosesWithThePanelAndTheSkyIsSaved()
    {
        WorkshopToWorldSwitchGridManager.Instance.SwitchTo3DWorld();
        // The switch is made directly and not by a button, so the visibility of the fields is
        // refreshed here before the lights panel is opened.
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        var before = Cube.Color;
        Press(FieldNames.LightingAndSkyColorPanelOpenerButton);
        Press("SkyRed");
        TypeColor("102030");
        Press("CloseLightsButton");
        Assert.False(ColorPicker.isOpen);
        Assert.Equal(before, Cube.Color);

        SaveAndReopen();
        Assert.Equal("102030", Sky.TopColor.ToHex());
        // Only the top colour was typed over, so the bottom must still be the one of the red
        // preset.
        Assert.Equal(SkyPanelMB.GetColors(SkyPanelMB.SkyType.Red).Bottom.ToHex(), Sky.BottomColor.ToHex());
    }

    [Fact]
    public void ThePictureSearchGoesToTheSiteOfTheSettingsAndAsksForSafeResults()
    {
        Assert.False(PicturesOnInternetAccessor.IsAvailable);
        File.WriteAllText(
            Game.DataPath(ServiceSettings.FileName),
            """{ "IMAGE_SEARCH_URL": "https://pictures.example/" }"""
        );
        // The settings written above take effect with the restart; before it the search is
        // unavailable.
        Game.Restart();

        Assert.Matches(
            @"^https://pictures\.example/search\?q=[^ &]*\+low\+poly&tbm=isch&safe=active$",
            PicturesOnInternetAccessor.GetUrl(PicturesOnInternetAccessor.SearchType.Front)
        );
    }

    private void Press(string button)
    {
        Game.Click(button);
        // Gives the game 0.4 seconds to show what the button opens before the next press looks for
        // it.
        Game.Run(0.4f);
    }

    /// <summary>
    /// Starting a new model and restarting come before the opening, so that the values checked
    /// afterwards come from the saved model and not from what was still in memory.
    /// </summary>
    private void SaveAndReopen()
    {
        Assert.True(Game.SaveDirectly("Room"));
        Game.StartNewModel();
        Game.Restart();
        Game.Answer(AnswerSide.MiddleAnswer);
        Assert.True(Game.OpenDirectly("Room"));
        Game.Run(0.5f);
    }
}
