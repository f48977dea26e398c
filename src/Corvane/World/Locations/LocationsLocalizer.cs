namespace Corvane.World.Locations;

/// <summary>Names buildings in the player's language.</summary>
public static class LocationsLocalizer
{
    public static string DefaultName => LocalizationManager.Instance.GetLocalizedValue("Building");

    /// <summary>
    /// The name of a building placed from this creation: a shipped building's in the player's language, and one of the
    /// player's own by its name, also one kept under a shipped model's file name that the player renamed.
    /// </summary>
    public static string GetLocationName(string modelName, SavedData creation) =>
        ModelTitles.OfShipped(modelName) is null ? modelName : ModelTitles.Of(creation);
}
