namespace Corvane.World.Locations;

/// <summary>Names buildings in the player's language.</summary>
public static class LocationsLocalizer
{
    public static string DefaultName => LocalizationManager.Instance.GetLocalizedValue("Building");

    public static string GetLocationName(string modelName) =>
        LocalizationManager.Instance.ExistsKey(modelName)
            ? LocalizationManager.Instance.GetLocalizedValue(modelName)
            : modelName;
}
