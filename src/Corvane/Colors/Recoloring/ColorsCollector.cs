namespace Corvane.Colors.Recoloring;

/// <summary>A designer's aid: reads triplets for <see cref="ColorTables.ColorTriplets"/> from painted copies of one car.</summary>
public static class ColorsCollector
{
    private const int MaxTriplets = 50;

    // The car's body, trim and accent.
    private static readonly int[] PartIds = [2, 16, 43];

    /// <summary>One entry for each of the player's creations; it is empty where a part is missing.</summary>
    public static Color[][] CollectColors()
    {
        var creations = DataLoader.Instance.GetAllUserCreationsData();
        Log.Info($"Creations: {creations.Count}");
        return [.. creations.Take(MaxTriplets).Select(GetTriplet)];
    }

    private static Color[] GetTriplet(SavedData creation)
    {
        Log.Info($"CollectColors savedData: {creation.FileName}");
        List<Color> colors = [];
        foreach (int id in PartIds)
        {
            if (creation.Ges.Find(record => record.Id == id) is not { } part)
            {
                Log.Error($"Element not found: {id}");
                return [];
            }
            colors.Add(part.C);
        }
        return [.. colors];
    }
}
