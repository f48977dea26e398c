namespace Corvane.Dominos;

/// <summary>Puts the dominos game's settings and panel in the scene.</summary>
public static class DominosScene
{
    public static void Build()
    {
        var dominos = new SceneObject("Dominos");
        dominos.Add<DominosDataMB>();
        dominos.Add<DominosMB>();
        dominos.Add<Tsl_RoutineRunner>();
    }
}
