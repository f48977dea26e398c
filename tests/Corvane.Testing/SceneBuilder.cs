namespace Corvane.Testing;

/// <summary>Puts the elements that a test starts from into the creation, leaving nothing to undo.</summary>
public sealed class SceneBuilder(GameDriver game)
{
    /// <summary>A fixed cube, standing on the floor beside the first one unless it is given a place.</summary>
    public GeneratedElement Cube(Vector3? center = null, GeneratedElement? parent = null, float size = 0.5f) =>
        Shape(PrefabType.Cube, center ?? new(-1, size / 2, 0), parent, size);

    public GeneratedElement Shape(PrefabType shape, Vector3 center, GeneratedElement? parent = null, float size = 0.5f)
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
        game.Step();
        return element ?? throw new InvalidOperationException($"No {shape} was created.");
    }

    /// <summary>A cube with a smaller one on top.</summary>
    public (GeneratedElement Parent, GeneratedElement Child) ParentAndChild()
    {
        var parent = Cube();
        return (parent, Cube(parent.GO2Position() + new Vector3(0, 0.375f, 0), parent, size: 0.25f));
    }
}
