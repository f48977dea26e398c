namespace Corvane.Catalogue.Shapes;

/// <summary>Visits the shapes of the shapes panel.</summary>
public interface IPrefabExecutor
{
    void Execute(Prefab prefab);
}
