/*
 * Assembles the world's scene: the land first, then the portals, then one object that carries the
 * components of the games. The terrain, the navigation surface and the evolution component are
 * also stored on the game manager as they are made.
 */
namespace Corvane.World;

/// <summary>Builds the land of the 3D world and the components of the world's games.</summary>
public static class WorldScene
{
    public static void Build(InGameManagerMB game)
    {
        BuildLand(game);
        PortalsScene.Build(game);
        var games = new SceneObject("WorldGames", game.WorldRoot);
        // The mask has one bit for each layer, so it covers both the floor and the generated
        // elements.
        game.NavMeshSurface = games.Add(
            new NavSurface { LayerMask = 1 << Constants.FloorLayerId | 1 << Constants.GeneratedElementLayerId }
        );
        game.EvolutionMB = games.Add<EvolutionMB>();
        games.Add<NewWorldItemsGeneratorMB>();
        games.Add<TerrainTexturesPanelMB>();
        games.Add<FlowersMB>();
        games.Add<ShootersMB>();
        games.Add<ShooterScoreboard>();
        games.Add(new QuestShapesGeneratorMB(new SceneObject("QuestElements", games.Transform).Transform));
        // The platforms get an object of their own, because CreatePlatforms destroys the children
        // of its container.
        games.Add(new PlatformGenerator(new SceneObject("Platforms", games.Transform).Transform));
    }

    private static void BuildLand(InGameManagerMB game)
    {
        var land = new SceneObject("Terrain", game.WorldRoot.Find(FieldNames.Maps)) { Layer = Constants.FloorLayerId };
        land.Transform.Position = Landscape.Corner;
        game.Terrain = land.Add(new Terrain { Data = Landscape.Create() });
        land.Add<TerrainCollider>();
        land.Add(new ResetTerrainOnDestroy(game.Terrain));
    }
}
