namespace Corvane.Persistence.Loading;

/// <summary>Why a creation is being loaded.</summary>
public enum LoadType
{
    Undefined,
    LoadFromOpenAdsReward,
    LoadFromOpenDailyRewardModel,
    LoadFromFirstOpenRedirectToMenu,
    LoadFromOpenButton,
    LoadFromFirstInstall,
    LoadFromUserGuidedModel,
}
