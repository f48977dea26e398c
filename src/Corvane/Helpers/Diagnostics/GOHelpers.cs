/*
 * Creates named marker objects under the scene object GO_Helpers, when that was found as the
 * shared instance was built, and remembers them so that ClearGOs can destroy them together.
 */
namespace Corvane.Helpers.Diagnostics;

/// <summary>Drops named markers into the scene, for a developer to inspect.</summary>
public sealed class GOHelpers
{
    private readonly SceneObject? _goParent = Finder.Find("GO_Helpers");
    private readonly List<SceneObject> _gos = [];

    public static GOHelpers Instance => field ??= new();

    public SceneObject CreateGO(int i, Vector3 position, string text = "")
    {
        // Index 3 with the text "door" is named 3_door, and without text just 3.
        var marker = new SceneObject(string.IsNullOrEmpty(text) ? $"{i}" : $"{i}_{text}", _goParent?.Transform);
        marker.Transform.Position = position;
        _gos.Add(marker);
        Log.Info($"Go {marker.Name} position: {GraphicObjectsToString.VectorToString(position, "0.0")}");
        return marker;
    }

    public void ClearGOs()
    {
        _gos.ForEach(marker => marker.Destroy());
        _gos.Clear();
    }
}
