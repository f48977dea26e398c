/*
 * Accepting the terms leads to DominosGameInitializer; mode and difficulty stay at the base's -1.
 */
namespace Corvane.App.Games;

/// <summary>The dominos game.</summary>
public sealed class ReactionGame() : Game(5, GameType.Domino)
{
    public override void OnTermsAndConditionsValidatedAction() => DominosGameInitializer.StartNewChainIfEmpty();
}
