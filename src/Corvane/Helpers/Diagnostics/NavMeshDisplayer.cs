namespace Corvane.Helpers.Diagnostics;

/// <summary>Shows the ground on which agents can walk, as its object's mesh.</summary>
public sealed class NavMeshDisplayer : Component
{
    public void ShowMesh() => Owner.GetOrAdd<MeshView>().Mesh = NavQuery.CreateMesh();

    protected override void Start() => ShowMesh();
}
