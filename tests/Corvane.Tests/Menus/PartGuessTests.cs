using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Tests.Menus;

/// <summary>What a touched part of a figure or an animal is first offered to be named.</summary>
public sealed class PartGuessTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();

    public void Dispose() => game.Dispose();

    private GeneratedElement Part(
        Vector3 center,
        float size,
        GeneratedElement? parent,
        CategoryType category = Undefined
    )
    {
        var part = game.Build.Cube(center, parent, size);
        part.CategoryType = category;
        return part;
    }

    /// <summary>
    /// A part is guessed by where it lies on its parent, wherever the model stands: a head above a body, an ear beside
    /// a head, an arm out from the shoulder, a leg under the body.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(-8, 0)]
    [InlineData(0, 8)]
    [InlineData(0, -8)]
    public void AFiguresPartsAreGuessedByWhereTheyLieWhereverTheFigureStands(float x, float z)
    {
        var at = new Vector3(x, 0, z);
        var body = Part(at + new Vector3(0, 1, 0), 1, null, Torso);
        var head = Part(at + new Vector3(0, 1.75f, 0), 0.5f, body, Heads);
        var leftEar = Part(at + new Vector3(-0.22f, 1.75f, 0), 0.1f, head);
        var rightEar = Part(at + new Vector3(0.22f, 1.75f, 0), 0.1f, head);
        var leftArm = Part(at + new Vector3(-0.65f, 1.3f, 0), 0.2f, body);
        var rightLeg = Part(at + new Vector3(0.25f, 0.3f, 0), 0.3f, body);

        var firsts = new[] { head, leftEar, rightEar, leftArm, rightLeg }.Select(part =>
            BodyPartsDetector
                .GetCharacterCategoriesList(part, GeneratedElementsManager.Instance.GetClosestParentElement(part))
                .First()
        );

        Assert.Equal([Heads, LeftEar, RightEar, LeftUpperArm, RightUpperLeg], firsts);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(0, -8)]
    public void AnAnimalsPartsAreGuessedByWhereTheyLieWhereverTheAnimalStands(float x, float z)
    {
        var at = new Vector3(x, 0, z);
        var body = Part(at + new Vector3(0, 0.5f, 0), 1, null, Torso);
        var snout = Part(at + new Vector3(0, 0.8f, 0.65f), 0.3f, body);
        var tail = Part(at + new Vector3(0, 0.8f, -0.65f), 0.2f, body);
        var hindLeg = Part(at + new Vector3(-0.3f, 0.1f, -0.3f), 0.2f, body);

        Assert.Equal(Heads, AnimalsBodyPartsDetector.GetAnimalsCategoriesList(snout, body)[0]);
        Assert.Equal(Tail, AnimalsBodyPartsDetector.GetAnimalsCategoriesList(tail, body)[0]);
        Assert.Equal([LeftUpperLeg, Tail], AnimalsBodyPartsDetector.GetAnimalsCategoriesList(hindLeg, body));
    }
}
