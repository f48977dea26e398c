/*
 * Checks what the race screen shows by calling its methods directly and reading the texts, colours
 * and sizes that result. Each test runs in its own launched game, and no race is started.
 */
namespace Corvane.Tests.Race;

public sealed class RaceScreenTests : IDisposable
{
    private readonly GameDriver game = new();

    public RaceScreenTests() => game.Launch();

    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EmptyingTheLapsForPlayersOutsideOneToFourDoesNothing()
    {
        Screen.SetLapIndex(1, 2);

        // Players 0 and 5 have no lap field; player 1's lap must stay as set above.
        Screen.SetLapIndex(0, -1);
        Screen.SetLapIndex(5, 2);

        Assert.Equal("2", Screen.LapIndexFields[0].Text);
        Assert.Equal(Screen.LapNumberColors[1], Screen.LapIndexFields[0].Color);
        // Lap 2 took colour 1 and lap 4 takes colour 2, so the colour is not simply the lap number
        // less one.
        Screen.SetLapIndex(1, 4);
        Assert.Equal(Screen.LapNumberColors[2], Screen.LapIndexFields[0].Color);
        Screen.SetLapIndex(1, -1);
        Assert.Equal("", Screen.LapIndexFields[0].Text);
    }

    /// <summary>
    /// "RaceResume" is no model at all, which shows that for a player a matching text key decides
    /// the name.
    /// </summary>
    [Theory]
    [InlineData("H_BoyHappy", true, "Happy Boy")]
    [InlineData("V_Kart", false, "Kart")]
    [InlineData("RaceResume", true, "Keep racing")]
    [InlineData("H_BoxBoy", false, "Box Boy")]
    public void ARacerIsNamedByATextWhereItsNameIsAKeyElseByItsModelsTitle(
        string modelName,
        bool isPlayer,
        string shown
    ) => Assert.Equal(shown, RaceUIMB.GetDriverName(modelName, isShipped: true, isPlayer));

    /// <summary>Each word of the count-down stands inside its board with room on either side, "GO!" too.</summary>
    [Fact]
    public void TheCountDownsWordsLeaveRoomInsideTheirBoard()
    {
        Screen.DisplayRaceStartCountDownText();
        var board = Screen.RaceStartCountDownGO.Require<UiRect>().Size.X;
        foreach (var word in new[] { "3", "2", "1", "GO!" })
        {
            Screen.UpdateCountDownText(word);
            game.Step();
            var text = Screen.RaceStartCountDownTextField;
            // The preferred width is measured at the full font size, so it is scaled down by as
            // much as the text was shrunk to fit.
            var width = text.PreferredWidth * text.FittedFontSize / text.FontSize;
            Assert.True(width + 2 * Theme.Gap <= board, $"\"{word}\" is {width:0} wide on a board of {board:0}");
        }
    }

    [Fact]
    public void TheQuitPanelStartsHidden() =>
        Assert.False(SceneParts.Get<RaceQuitSceneMB>().RaceQuitSceneGO.IsActiveInHierarchy);
}
