namespace Corvane.UI.Menus.Main;

/// <summary>The sub-panels of the in-game menu.</summary>
public enum InGameMenuPanel
{
    File,
    CreationConfiguration,
    Action,
    AppConfiguration,
    Help,
    Other,
    Background,
    CornerModel,
}
