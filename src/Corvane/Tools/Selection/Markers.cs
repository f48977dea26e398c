namespace Corvane.Tools.Selection;

/// <summary>Turns pooled shapes into the flat signs that tools draw over the creation.</summary>
public static class Markers
{
    public static void Dress(SceneObject marker, Material material)
    {
        foreach (var view in marker.GetAllInChildren<MeshView>(includeInactive: true))
        {
            view.SharedMaterial = material;
            view.CastsShadows = false;
        }
    }
}
