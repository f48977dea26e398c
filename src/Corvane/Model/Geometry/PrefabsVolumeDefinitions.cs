namespace Corvane.Model.Geometry;

/// <summary>The share of its box that each shape fills.</summary>
public static class PrefabsVolumeDefinitions
{
    private const float UnknownShare = 0.7f;

    public static float GetPrefabVolume(PrefabType prefabType) => prefabType switch
    {
@@VOL
        _ => Unknown(prefabType),
    };

    private static float Unknown(PrefabType prefabType)
    {
        Log.Error($"Undefined for {prefabType}");
        return UnknownShare;
    }
}
