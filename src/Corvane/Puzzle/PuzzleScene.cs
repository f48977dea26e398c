namespace Corvane.Puzzle;

/// <summary>Puts the puzzle games' components in the scene, with the box into which the pieces drop.</summary>
public static class PuzzleScene
{
    // Thick enough that a falling piece cannot pass through a wall in one step.
    private const float WallThickness = PedestalBuilder.ColliderSide;
    private const float WallLength = 400;
    private const float WallHeight = 2 * PedestalBuilder.BoxSide;

    // The ghost of the piece to put next is drawn flat over the model: at full strength it looked like a piece already
    // in place, so at the top of its blink it is still see-through.
    private const float GhostMaxAlpha = 0.6f;

    public static void Build()
    {
        var puzzle = new SceneObject("Puzzle");
        puzzle.Add<PuzzleLevelSelectionMB>();
        var dragger = puzzle.Add<ObjectsDraggerMB>();
        dragger.CorrectPositionSphereCollider = BuildCorrectPositionSphere();
        puzzle.Add<ObjectsDroperMB>();
        puzzle.Add<PuzzleUserGuideMB>();
        puzzle.Add<PuzzleGameAnimatorMB>();
        var visuals = puzzle.Add<PuzzleVisualsManagerMB>();
        visuals.maxAlpha = GhostMaxAlpha;
        BuildBox(visuals);
    }

    // Unseen, on a layer of its own: only the aim of a dragged piece looks for it.
    private static SceneObject BuildCorrectPositionSphere()
    {
        var sphere = new SceneObject("CorrectPositionSphere") { Layer = Constants.CorrectPositionSphereLayerId };
        sphere.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        return sphere;
    }

    private static void BuildBox(PuzzleVisualsManagerMB visuals)
    {
        var box = visuals.PuzzleBoxGO = new SceneObject("PuzzleBox");
        visuals.PuzzleBoxFrontGO = Wall(box, "PuzzleBoxFront", new(WallLength, WallHeight, WallThickness));
        visuals.PuzzleBoxBackGO = Wall(box, "PuzzleBoxBack", new(WallLength, WallHeight, WallThickness));
        visuals.PuzzleBoxLeftGO = Wall(box, "PuzzleBoxLeft", new(WallThickness, WallHeight, WallLength));
        visuals.PuzzleBoxRightGO = Wall(box, "PuzzleBoxRight", new(WallThickness, WallHeight, WallLength));
        box.SetActive(false);
    }

    // The walls are felt, not seen.
    private static SceneObject Wall(SceneObject box, string name, Vector3 size)
    {
        var wall = new SceneObject(name, box.Transform);
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }
}
