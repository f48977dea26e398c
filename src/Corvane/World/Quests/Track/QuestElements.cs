/*
 * Builds a quest's track and owns what stands on it. Generate asks for the start, walks on one
 * position per target and has QuestShapesGeneratorMB make a shape there; Clear gives back to the
 * pool what is left.
 */
namespace Corvane.World.Quests.Track;

/// <summary>The shapes and platforms along one quest's track.</summary>
public sealed class QuestElements(IInitialPositionAndAngleGetter start, bool usePlatforms)
{
    private readonly List<GeneratedElement> shapes = [];
    private readonly List<GeneratedElement> platforms = [];

    /// <summary>A shape that is still in the world.</summary>
    public IReadOnlyList<GeneratedElement> Shapes => shapes;

    /// <summary>
    /// A shape that was taken stays in the list until Clear, so it has to be filtered out here.
    /// </summary>
    public GeneratedElement? GetElement(int elementId) =>
        shapes.Find(shape => shape.Id == elementId && !shape.IsRemoved);

    /// <summary>Answers whether every shape was placed: with one missing, the quest could not be won.</summary>
    public bool Generate(int targetNumber, IShapeUpdater? shapeUpdater)
    {
        Clear();
        if (!start.GetInitialPositionAndAngle(out var position, out var angle))
            return false;

        var generator = SceneParts.Get<QuestShapesGeneratorMB>();
        var walk = new InstructionsBasedTrackPositionHelper(generator, position, angle);
        for (int index = 0; index < targetNumber; index++)
        {
            if (!walk.MoveToNextPosition())
            {
                Log.Error("position not found");
                // Shapes placed so far stay in the list after a failure. Quest.Init then stops the
                // quest, which clears them.
                return false;
            }
            // A platform that could not be made is left out, and the track goes on.
            if (usePlatforms && generator.GeneratePlatform(walk.Position, walk.Angle, index) is { } platform)
                platforms.Add(platform);
            if (generator.GenerateShape(walk.Position, walk.Angle, index, shapeUpdater) is not { } shape)
                return false;
            shapes.Add(shape);
        }
        return true;
    }

    public void Clear()
    {
        // Shapes that were taken have already gone back to the pool, and must not be recycled
        // twice.
        foreach (var element in shapes.Concat(platforms).Where(element => !element.IsRemoved))
            GOPooler.Instance.Recycle(element);
        shapes.Clear();
        platforms.Clear();
    }
}
