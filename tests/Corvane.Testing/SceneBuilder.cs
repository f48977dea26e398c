namespace Corvane.Testing;

/// <summary>Puts the elements that a test starts from into the creation, leaving nothing to undo.</summary>
public sealed class SceneBuilder(GameDriver game)
{
    /// <summary>A fixed cube, standing on the floor beside the first one unless it is given a place.</summary>
    public GeneratedElement Cube(Vector3? center = null, GeneratedElement? parent = null, float size = 0.5f) =>
        Shape(PrefabType.Cube, center ?? new(-1, size / 2, 0), parent, size);

    public GeneratedElement Shape(PrefabType shape, Vector3 center, GeneratedElement? parent = null, float size = 0.5f)
    {
        var element = Create(shape, center, parent, size);
        game.Step();
        return element;
    }

    private static GeneratedElement Create(PrefabType shape, Vector3 center, GeneratedElement? parent, float size)
    {
        ObjectGenerator.Instance.CreateGeneratedElement(
            shape,
            parent?.Id ?? Constants.TrunkId,
            center,
            Quaternion.Identity,
            new Vector3(size),
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: false,
            out var element
        );
        return element ?? throw new InvalidOperationException($"No {shape} was created.");
    }

    /// <summary>Many cubes in towers of ten, each tower a model, in rows behind the first cube.</summary>
    public void Town(int cubes)
    {
        const int Floors = 10,
            Row = 40;
        using (ElementBatch.Begin())
        {
            GeneratedElement? groundFloor = null;
            for (var i = 0; i < cubes; i++)
            {
                var (tower, floor) = Math.DivRem(i, Floors);
                var center = new Vector3(tower % Row - Row / 2, 0.25f + floor * 0.5f, -3 - tower / Row);
                var cube = Create(PrefabType.Cube, center, floor == 0 ? null : groundFloor, 0.5f);
                groundFloor = floor == 0 ? cube : groundFloor;
            }
        }
        game.Step();
    }

    /// <summary>A cube with a smaller one on top.</summary>
    public (GeneratedElement Parent, GeneratedElement Child) ParentAndChild()
    {
        var parent = Cube();
        return (parent, Cube(parent.GO2Position() + new Vector3(0, 0.375f, 0), parent, size: 0.25f));
    }
}
