namespace Corvane.Race.Tracks.Markers;

/// <summary>Makes the small object that shows a marker's direction.</summary>
public static partial class TrackVisualsPrefabsInstantiator
{
    public static SceneObject? InstantiateVisualPrefab(Transform parent, VisualType visualType) => null;
}
