namespace Corvane.Race.Management.Starting;

/// <summary>The grid rank of each vehicle: the computer's racers in front, the humans behind, player 1 last.</summary>
public sealed class RaceStartRankingInitializer
{
    public const bool ReverseOrder = true;

    public static RaceStartRankingInitializer Instance => field ??= new();

    /// <summary>0 is the front-left slot.</summary>
    public static int GetInitialRankingIndex(VehicleManager vehicleManager)
    {
        var basic = vehicleManager.IsAI
            ? GetAIInitialRankingIndex(vehicleManager.Index)
            : GetPlayerInitialRankingIndex(vehicleManager.PlayerNumber);
        return RaceManager.Instance.NbTotalPlayers - 1 - basic;
    }

    public static int GetAIInitialRankingIndex(int aiIndex) => aiIndex + RaceManager.Instance.NbHumanPlayers - 1;

    public static int GetPlayerInitialRankingIndex(int playerIndex) => playerIndex - 1;

    /// <summary>The grid depends only on the numbers of racers: there is nothing to forget between races.</summary>
    public void Reset() { }
}
