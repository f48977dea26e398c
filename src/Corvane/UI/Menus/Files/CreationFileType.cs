namespace Corvane.UI.Menus.Files;

/// <summary>What an entry of a file grid stands for.</summary>
public enum CreationFileType
{
    Undefined,
    Creation,
    GetExtraModel,
    GetDailyModel,
    InventoryUserCreation,
    InventoryModel,
}
