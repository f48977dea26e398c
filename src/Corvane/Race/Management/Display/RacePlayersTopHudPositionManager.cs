/*
 * Writes one racer-count text to the race's fields and the end panel's, then lays out the top
 * HUDs. Each HUD has a left and a right part, pinned to two anchors looked up by player and number
 * of human players. The layout can also be run alone when only that number matters; it moves HUDs
 * but does not show or hide them.
 */
using System.Globalization;

namespace Corvane.Race.Management.Display;

/// <summary>Writes the number of racers, and puts each human player's top HUD in that player's part of the screen.</summary>
public static class RacePlayersTopHudPositionManager
{
    private static readonly Vector2 topLeftAchoredPosition = new(5, -26);
    private static readonly Vector2 TopLeftPivot = Pivot.TopLeft;
    private static readonly Vector2 topRightAchoredPosition = new(8, -8);
    private static readonly Vector2 TopRightPivot = Pivot.TopRight;

    public static void UpdateHud(
        int nbPlayers,
        int nbHumanPlayers,
        UiText text,
        IReadOnlyList<UiText> texts,
        UiText endOfRaceText
    )
    {
        // A lone racer gets an empty text rather than "/ 1"; with 8 racers the text is "/ 8"
        // before it is turned for the reading side.
        var shown = nbPlayers == 1 ? "" : ReadingSideFirst($"/ {nbPlayers.ToString(CultureInfo.InvariantCulture)}");
        endOfRaceText.Text = shown;
        for (var i = texts.Count - 1; i >= 0; i--)
            texts[i].Text = shown;
        text.Text = shown;
        UpdateTopHUDPositions(nbHumanPlayers);
    }

    // The slash stands beside the place, as "8 /".
    private static string ReadingSideFirst(string count) => LanguageManager.Instance.FromReadingSide(count);

    public static void UpdateTopHUDPositions(int nbHumanPlayers)
    {
        for (var player = 1; player <= 4; player++)
        {
            if (player > 1 && nbHumanPlayers < player)
                continue;
            // The pattern fails on a null pair, so a count without a layout, such as 0 or 5, is
            // logged and leaves the HUD where it was.
            if (Anchors(player, nbHumanPlayers) is not var (left, right))
            {
                Log.Error($"Undefined for {nbHumanPlayers}");
                continue;
            }
            // The order of the HUD's children matters: the first is the left part, the second the
            // right. A missing HUD, or one with fewer than two children, is skipped without a log.
            if (RaceManager.Instance.RaceUIMB.GetPlayerHudGO(player)?.Transform.Children is not { Count: >= 2 } parts)
                continue;
            if (parts[0].Owner.Get<UiRect>() is { } topLeft)
                HudPlacement.Place(topLeft, left, topLeftAchoredPosition, TopLeftPivot);
            // Player 1's place card is built under the row of buttons at the top; another player's part that reaches
            // the screen's top right corner keeps its card there too, clear of those buttons.
            var rightPosition =
                player > 1 && right == AnchorPoints.TopRight
                    ? topRightAchoredPosition - new Vector2(0, GameScreen.UnderTopRow)
                    : topRightAchoredPosition;
            if (parts[1].Owner.Get<UiRect>() is { } topRight)
                HudPlacement.Place(topRight, right, rightPosition, TopRightPivot);
        }
    }

    /// <summary>
    /// Neighbours share an edge: with four players, player 1's right anchor and player 2's left are
    /// both CenterUp. Player 2 of four is the only one after player 1 to get TopRight, and so the
    /// only one whose right part is lowered by UnderTopRow.
    /// </summary>
    private static (Vector2 Left, Vector2 Right)? Anchors(int player, int nbHumanPlayers) =>
        (player, nbHumanPlayers) switch
        {
            (1, 1 or 2) => (AnchorPoints.TopLeft, AnchorPoints.TopRight),
            (1, 3) => (AnchorPoints.QuarterTopLeft, AnchorPoints.QuarterTopRight),
            (1, 4) => (AnchorPoints.TopLeft, AnchorPoints.CenterUp),
            (2, 2) => (AnchorPoints.MidLeft, AnchorPoints.MidRight),
            (2, 3) => (AnchorPoints.MidLeft, AnchorPoints.Center),
            (2, 4) => (AnchorPoints.CenterUp, AnchorPoints.TopRight),
            (3, 3) => (AnchorPoints.Center, AnchorPoints.MidRight),
            (3, 4) => (AnchorPoints.MidLeft, AnchorPoints.Center),
            (4, 4) => (AnchorPoints.Center, AnchorPoints.MidRight),
            _ => null,
        };
}
