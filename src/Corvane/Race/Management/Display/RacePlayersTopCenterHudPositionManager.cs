namespace Corvane.Race.Management.Display;

/// <summary>Puts each racing human player's message, such as the wrong-way one, at the top of that player's view.</summary>
public static class RacePlayersTopCenterHudPositionManager
{
    private static readonly Vector2 AnchoredPosition = new(0, -100);
    private static readonly Vector2 TopCenterPivot = Pivot.TopMiddle;

    // A tall window has the speed under its top row and the lap and place columns on either side of it, with little
    // room between them: a message at the top of the whole view stands below them all.
    private static readonly Vector2 UnderTallWindowColumns = new(0, -(GameScreen.UnderTopRow + 300));

    /// <summary>Keeps a message at the top of the whole view clear of the readings there, as the window's shape asks.</summary>
    public static void KeepClearOfTheReadings(UiRect rect)
    {
        if (rect.AnchorMin != AnchorPoints.CenterUp)
            return;
        var offset = UiCanvas.IsPortrait ? UnderTallWindowColumns : AnchoredPosition;
        if (rect.AnchoredPosition != offset)
            rect.AnchoredPosition = offset;
    }

    public static void UpdateTopCenterPosition(int nbHumanPlayers)
    {
        for (var player = 1; player <= 4; player++)
        {
            if (player > 1 && nbHumanPlayers < player)
                continue;
            if (Anchor(player, nbHumanPlayers) is not { } anchor)
            {
                Log.Error($"Undefined for {nbHumanPlayers}");
                continue;
            }
            if (RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform(player) is not { } rect)
            {
                Log.Error("Unexpected null rectTransform");
                continue;
            }
            HudPlacement.Place(rect, anchor, AnchoredPosition, TopCenterPivot);
        }
    }

    private static Vector2? Anchor(int player, int nbHumanPlayers) =>
        (player, nbHumanPlayers) switch
        {
            (1, 1 or 2 or 3) => AnchorPoints.CenterUp,
            (1, 4) => AnchorPoints.QuarterTopLeft,
            (2, 2) => AnchorPoints.Center,
            (2, 3) => AnchorPoints.QuarterMidLeft,
            (2, 4) => AnchorPoints.QuarterTopRight,
            (3, 3) => AnchorPoints.QuarterMidRight,
            (3, 4) => AnchorPoints.QuarterMidLeft,
            (4, 4) => AnchorPoints.QuarterMidRight,
            _ => null,
        };
}
