namespace Corvane.Catalogue.Shapes;

/// <summary>Marks the current shape in the shapes panel.</summary>
public static class PrefabColorer
{
    public static void UpdatePrefabsColor() => PrefabsManager.Instance.ExectuteOnEachPrefab(new ColorPrefabsExecutor());
}
