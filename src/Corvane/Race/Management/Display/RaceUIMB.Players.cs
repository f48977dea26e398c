namespace Corvane.Race.Management.Display;

// The number of racers, the sky and the lights of a race.
public sealed partial class RaceUIMB
{
    public UiText NbPlayersTextField { get; set; } = null!;
    public List<UiText> NbPlayersTextFields { get; } = [];
    public UiText NbPlayersEndOfRaceText { get; set; } = null!;

    public void ShowPlayersNumber()
    {
        var humans = RaceManager.Instance.NbHumanPlayers;
        RacePlayersTopHudPositionManager.UpdateHud(
            RaceManager.Instance.NbTotalPlayers,
            humans,
            NbPlayersTextField,
            NbPlayersTextFields,
            NbPlayersEndOfRaceText
        );
        RacePlayersBottomHudPositionManager.UpdateBottomHudPosition(humans);
        RacePlayersTopCenterHudPositionManager.UpdateTopCenterPosition(humans);
    }

    /// <summary>A new sky, and the stars thrown again, for a track just made.</summary>
    public void UpdateRaceSky()
    {
        ShuffleStars();
        UpdateRaceSkyColors();
    }

    public void ShuffleStars()
    {
        StarsParticlesGO.SetActive(false);
        StarsParticlesGO.SetActive(AreStarsOverTheTrack);
    }

    /// <summary>
    /// While the racers are chosen the camera is on the cars, and the stars, drawn flat on the screen, would stand
    /// over them: they are for the whole track and its sky. A new sky or track made on that step leaves them off.
    /// </summary>
    private static bool AreStarsOverTheTrack => !RaceConfigurationMB.Instance.IsPlayersStep();

    public void UpdateRaceSkyColors()
    {
        _raceSkiesDefinition.GetRandomColorIndexes(out var top, out var bottom);
        if (UseSkySpecificIndices)
            (top, bottom) = (SkyTopTestedIndex, SkyBottomTestedIndex);
        UpdateRaceSkyColors(top, bottom);
    }

    public void UpdateRaceSkyColors(int skyTopIndex, int skyBottomIndex)
    {
        SceneParts.Get<SkyPanelMB>().SetColors(SkyTopColors[skyTopIndex], SkyBottomColors[skyBottomIndex]);
        ColorPickerOpenerCloser.Instance.CloseColorPickerUI();
    }

    public void DisplayStarsParticles() => DisplayStarsParticles(true);

    public void HideStarsParticles() => DisplayStarsParticles(false);

    public void DisplayStarsParticles(bool isVisible) => StarsParticlesGO.SetActive(isVisible && AreStarsOverTheTrack);
}
