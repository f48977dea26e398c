/*
 * Creates the shapes and platforms that QuestElements asks for, and holds the measures of the
 * track. Both kinds go through Create, which makes the element, puts it under the container and
 * colours it. The caller keeps the result and has to recycle it. The index of the step picks
 * prefab and colour, so they vary along the track in a fixed order.
 */
namespace Corvane.World.Quests.Track;

/// <summary>Makes the bobbing shapes of a quest. They are no part of the creation.</summary>
public sealed class QuestShapesGeneratorMB(Transform container) : Component
{
    private static readonly PrefabType[] Shapes =
    [
        PrefabType.Cube,
        PrefabType.VertiCube,
        PrefabType.DoublePyramid,
        PrefabType.Dodecahedron,
        PrefabType.HexagonalPrism,
    ];

    public float Size { get; set; } = 0.5f;

    /// <summary>The length of one step of the track.</summary>
    public float CollectShapesDistance { get; set; } = 5;

    /// <summary>The height of one level of the track.</summary>
    public float AboveGroundHeight { get; set; } = 0.8f;

    public float PlatformAboveGround { get; set; } = 0.2f;
    public float TurnAngle { get; set; } = 15;
    public Vector3 PlatformSize { get; set; } = new(2, 0.2f, 3);
    /// <summary>
    /// Must not be empty, since the colour is picked by a remainder of its length.
    /// </summary>
    public Color[] Colors3 { get; set; } = [Theme.Warning, Theme.Pink, Theme.Accent, Theme.Orange, Theme.Purple];
    public float MoveUpDownPeriod { get; set; } = 0.8f;
    public float MoveUpDistance { get; set; } = 0.5f;

    public GeneratedElement? GenerateShape(Vector3 position, Quaternion angle, int index, IShapeUpdater? shapeUpdater)
    {
        // The prefabs repeat after five steps: index 5 is a cube again, and index 6 a VertiCube.
        if (Create(Shapes[index % Shapes.Length], position, angle, new(Size), index) is not { } shape)
            return null;
        shapeUpdater?.Execute(Size, shape);
        // The bobbing moves the outer object, GameObject1, between the given position and 0.5
        // above it. Collecting and shooting shrink GameObject2, so the two animations change
        // different values.
        Tween
            .Move(shape.GameObject1, position + Vector3.Up * MoveUpDistance, MoveUpDownPeriod)
            .WithEase(Ease.InCubic)
            .PingPong();
        return shape;
    }

    /// <summary>
    /// The given position is that of the shape, one level above the track's ground. Going down 0.8
    /// and up 0.2 puts the platform 0.6 below the shape. The colour index is one ahead, so that
    /// with the default colours the platform differs from its shape.
    /// </summary>
    public GeneratedElement? GeneratePlatform(Vector3 shapePosition, Quaternion angle, int index) =>
        Create(
            PrefabType.Cube,
            shapePosition + Vector3.Up * (PlatformAboveGround - AboveGroundHeight),
            angle,
            PlatformSize,
            index + 1
        );

    private GeneratedElement? Create(PrefabType shape, Vector3 position, Quaternion angle, Vector3 size, int colorIndex)
    {
        ObjectGenerator.Instance.CreateGeneratedElement(
            shape,
            Constants.TrunkId,
            position,
            angle,
            size,
            KinematicType.Fix,
            false,
            out var element,
            checkInstanciationIsOk: false,
            isFakeElement: true,
            addInList: false
        );
        // The failure is logged here and passed on as null, which makes Generate give up the quest
        // if it was a shape.
        if (element is null)
        {
            Log.Error("Error during quest shape instantiation");
            return null;
        }
        element.GameObject1.Transform.SetParent(container);
        element.SetColor(Colors3[colorIndex % Colors3.Length]);
        return element;
    }
}
