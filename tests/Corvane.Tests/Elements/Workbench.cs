namespace Corvane.Tests.Elements;

/// <summary>What the tests of elements start from and look at.</summary>
internal static class Workbench
{
    public static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>A workshop without its first cube.</summary>
    public static GameDriver EmptyWorkshop()
    {
        var game = GameDriver.InWorkshop();
        SelectedElements.Instance.DeselectSelectedElements();
        Registry.ReallyRemoveElement(Registry.GetAllActiveTrunkElements());
        game.Step();
        return game;
    }

    /// <summary>Three cubes in a row across the view, each the parent of the next.</summary>
    public static (GeneratedElement Top, GeneratedElement Child, GeneratedElement Grandchild) BuildFamily(
        GameDriver game,
        float height = 0.25f
    )
    {
        var top = game.Build.Cube(new(-0.7f, height, 0));
        var child = game.Build.Cube(new(0, height, 0), top);
        return (top, child, game.Build.Cube(new(0.7f, height, 0), child));
    }

    public static float ShownAlpha(GeneratedElement element) => element.GameObject2.Get<MeshView>()!.Material.Color.A;

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}");
}
