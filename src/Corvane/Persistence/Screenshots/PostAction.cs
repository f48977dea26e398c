namespace Corvane.Persistence.Screenshots;

/// <summary>What follows a screen capture into a file.</summary>
public enum PostAction
{
    NoAction,
    WelcomeMessage,
    DailyRewardMessage,
    AdsModelRewardMessage,
    FirstModel,
    InventoryExport,
    InventorySaveAs,
    InventorySave,
    RebuildTerrain,
    NextLanguage,
}
