/*
 * Checks that `Material.CopyFrom` misses no setting, and which material a `MeshView` ends up with
 * after `TakeLookOf`. The first test finds the settings by reflection and has `OtherValue` change
 * each one, so a property added later is covered without touching the test, unless its type is new
 * to `OtherValue`, which then throws.
 */
using System.Reflection;

namespace Corvane.Engine.Tests.Graphics;

public sealed class MaterialTests
{
    /// <summary>
    /// Non-public properties count as well, and so does one whose setter alone is private. Those
    /// without a setter are left out, as there is nothing to copy into.
    /// </summary>
    private static readonly PropertyInfo[] settings = typeof(Material)
        .GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(property => property.SetMethod is not null)
        .ToArray();

    [Fact]
    public void ACopyTakesOnEverySetting()
    {
        var source = new Material();
        foreach (var property in settings)
            property.SetValue(source, OtherValue(property.PropertyType, property.GetValue(source)));

        var copy = new Material();
        copy.CopyFrom(source);

        // Both sides are read back through the getter, so a setter that adjusts what it is given
        // does no harm.
        Assert.All(settings, property => Assert.Equal(property.GetValue(source), property.GetValue(copy)));
    }

    [Fact]
    public void AViewKeepsItsOwnMaterialWhenGivenALookAndSharesOneOtherwise()
    {
        using var engine = new EngineDriver();
        var look = new Material { Smoothness = 0.25f };
        var painted = new SceneObject().Add<MeshView>();
        // Reading `Material` gives this view an instance of its own. `plain` has not been read
        // that way when it takes the look, and that is the difference the test turns on.
        var own = painted.Material;
        own.Color = new(1, 0, 0, 0.5f);
        own.IsTransparent = true;
        var plain = new SceneObject().Add<MeshView>();

        painted.TakeLookOf(look);
        plain.TakeLookOf(look);

        Assert.Same(own, painted.Material);
        Assert.Equal((look.Color, look.IsTransparent, 0.25f), (own.Color, own.IsTransparent, own.Smoothness));
        Assert.Same(look, plain.SharedMaterial);
        // Reading `Material` here parts `plain` from the shared look, so the new colour must not
        // reach `look`.
        plain.Material.Color = new(0, 0, 1, 1);
        Assert.Equal(new Color(1, 1, 1, 1), look.Color);
    }

    // A setting of a kind not listed here has to be added, and copied.
    private static object OtherValue(Type type, object? current) =>
        type switch
        {
            _ when type == typeof(bool) => !(bool)current!,
            _ when type == typeof(int) => (int)current! + 1,
            _ when type == typeof(float) => (float)current! + 0.5f,
            _ when type == typeof(string) => current + "!",
            _ when type == typeof(Color) => new Color(0.1f, 0.2f, 0.3f, 0.4f),
            _ when type == typeof(Vector2) => new Vector2(2, 3),
            _ when type == typeof(Texture) => new Texture(2, 2),
            _ when type == typeof(GridPattern) => new GridPattern(2, new Color(0, 1, 0, 1), 10),
            _ when type == typeof(IReadOnlyList<TerrainLayer>) => new[] { new TerrainLayer() },
            _ => throw new InvalidOperationException($"No other value for a setting of type {type}."),
        };
}
