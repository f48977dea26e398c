namespace Corvane.World;

/// <summary>Builds the land of the 3D world, the mini shooter's arena, and the components of the world's games.</summary>
public static class WorldScene
{
    private const float ArenaSide = 52;
    private const float ArenaMargin = 4;

    public static void Build(InGameManagerMB game)
    {
        BuildLand(game);
        BuildArena(game.WorldRoot);
        var games = new SceneObject("WorldGames", game.WorldRoot);
        game.NavMeshSurface = games.Add(
            new NavSurface { LayerMask = 1 << Constants.FloorLayerId | 1 << Constants.GeneratedElementLayerId }
        );
        game.EvolutionMB = games.Add<EvolutionMB>();
        games.Add<NewWorldItemsGeneratorMB>();
        games.Add<TerrainTexturesPanelMB>();
        games.Add<FlowersMB>();
        games.Add(new QuestShapesGeneratorMB(new SceneObject("QuestElements", games.Transform).Transform));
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

    private static void BuildArena(Transform world)
    {
        var floor = new SceneObject(FieldNames.ArenaGround, world) { Layer = Constants.FloorLayerId };
        floor.Transform.LocalScale = new(ArenaSide, 1, ArenaSide);
        floor.Transform.Position = Vector3.Down / 2;
        var paving = new Material(Color.White)
        {
            Texture = GroundTextures.Create(GroundTextures.PavingLayer),
            Tiling = new(ArenaSide / 8),
        };
        floor.Add(
            new MeshView
            {
                Mesh = ShapeMeshes.Get(PrefabType.Cube),
                SharedMaterial = paving,
                CastsShadows = false,
            }
        );
        floor.Add<BoxCollider>();

        var shooter = new SceneObject("MiniShooter", world);
        shooter.Add(new ShootersMB { ArenaReach = ArenaSide / 2 - ArenaMargin });
        shooter.Add<ShooterScoreboard>();
    }
}
