namespace Corvane.UI.Menus.Files;

/// <summary>What the player wants to do with a file.</summary>
public enum FileAccessSceneType
{
    Undefined,
    OpenModel,
    OpenUserCreation,
    SaveCreation,
    Import,
    NewCreationUsingUserGuide,
    OpenUserGuideModel,
    OpenShape,
    ReplaceModel,
}
