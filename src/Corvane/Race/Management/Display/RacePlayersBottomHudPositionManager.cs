/*
 * Shows or hides the bottom HUDs of players 2 to 4 by the number of human players, then pins those
 * of the racing players to anchors looked up by player and count. Player 1's HUD is placed here
 * but not switched on or off.
 */
namespace Corvane.Race.Management.Display;

/// <summary>Shows the bottom HUD of each human player who races, in the lower left of that player's view.</summary>
public static class RacePlayersBottomHudPositionManager
{
    private static readonly Vector2 AnchoredPosition = new(10, 10);
    private static readonly Vector2 BottomLeftPivot = Pivot.BottomLeft;

    public static void UpdateBottomHudPosition(int nbHumanPlayers)
    {
        for (var player = 1; player <= 4; player++)
        {
            var rect = RaceConfigurationMB.Instance.GetPlayerBottomHudRectTransform(player);
            if (player > 1)
            {
                rect?.Owner.SetActive(nbHumanPlayers >= player);
                if (nbHumanPlayers < player)
                    continue;
            }
            // A count outside 1 to 4 has no anchor: 0 logs one error, for player 1, while 5 logs
            // four.
            if (Anchor(player, nbHumanPlayers) is not { } anchor)
                Log.Error($"Undefined for {nbHumanPlayers}");
            else if (rect is not null)
                HudPlacement.Place(rect, anchor, AnchoredPosition, BottomLeftPivot);
        }
    }

    /// <summary>
    /// With three players, player 1 gets QuarterMidLeft, player 2 BottomLeft and player 3
    /// CenterBottom.
    /// </summary>
    private static Vector2? Anchor(int player, int nbHumanPlayers) =>
        (player, nbHumanPlayers) switch
        {
            (1, 1) => AnchorPoints.BottomLeft,
            (1, 2 or 4) => AnchorPoints.MidLeft,
            (1, 3) => AnchorPoints.QuarterMidLeft,
            (2, 2 or 3) => AnchorPoints.BottomLeft,
            (2, 4) => AnchorPoints.Center,
            (3, 3) => AnchorPoints.CenterBottom,
            (3, 4) => AnchorPoints.BottomLeft,
            (4, 4) => AnchorPoints.CenterBottom,
            _ => null,
        };
}
