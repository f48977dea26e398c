using System.Globalization;

namespace Corvane.Race.Management.Display;

/// <summary>
/// The speed of one player sharing the screen, at the bottom of that player's view. Alone, the player reads their
/// speed at the top of the screen, and this stays hidden.
/// </summary>
public sealed class PlayerSpeedBar : Component
{
    private int _shownSpeed = -1;

    public int Player { get; init; }
    public SceneObject Card { get; set; } = null!;
    public UiText Figure { get; set; } = null!;

    /// <summary>Builds the bar of a player in its holder, hidden.</summary>
    public static PlayerSpeedBar Build(UiRow holder, int player)
    {
        // Its icon, its figure, then the unit, as the speed of a player alone reads.
        var card = holder.Bar().ClickThrough();
        card.FollowsReadingSide = true;
        card.Symbol(Icon.Speedometer).Tinted(Theme.Accent);
        var figure = card.Words("0").Bolded().FontSized(Theme.HeadingSize);
        card.Caption("KilometresPerHour");
        card.Owner.SetActive(false);
        return holder.Owner.Add(
            new PlayerSpeedBar
            {
                Player = player,
                Card = card.Owner,
                Figure = figure,
            }
        );
    }

    protected override void Update()
    {
        var speed = SpeedToShow();
        Card.SetActive(speed >= 0);
        // The figure is written only when it changes, so that a car at a steady speed makes no new text.
        if (speed < 0 || speed == _shownSpeed)
            return;
        _shownSpeed = speed;
        Figure.Text = speed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The speed of this player's car while several race and it shows at all; −1 otherwise.</summary>
    private int SpeedToShow()
    {
        var race = RaceManager.Instance;
        if (!race.IsMultiplayer || !race.IsRacing || Player > race.NbHumanPlayers)
            return -1;
        if (RaceVehiclesManager.Instance.GetPlayerVehicleManager(Player) is not { } car)
            return -1;
        var speed = (int)car.GroundSpeed;
        return ScenesManager.Instance.InGameManagerMB.GetIsSpeedVisible(speed) ? speed : -1;
    }
}
