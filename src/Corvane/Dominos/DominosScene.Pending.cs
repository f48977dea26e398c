namespace Corvane.Dominos;

/// <summary>Puts the dominos game's components in the scene.</summary>
public static partial class DominosScene
{
    public static void Build()
    {
        var dominos = new SceneObject("Dominos");
        dominos.Add<DominosDataMB>();
        dominos.Add<DominosMB>();
    }
}
