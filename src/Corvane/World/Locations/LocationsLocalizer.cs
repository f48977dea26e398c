namespace Corvane.World.Locations;

/// <summary>Names buildings in the player's language.</summary>
public static class LocationsLocalizer
{
    public static string DefaultName => LocalizationManager.Instance.GetLocalizedValue("Building");

    /// <summary>A shipped building's name in the player's language; a player's own building keeps its name.</summary>
    public static string GetLocationName(string modelName) => ModelTitles.Of(modelName);
}
