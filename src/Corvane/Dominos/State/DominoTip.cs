namespace Corvane.Dominos.State;

/// <summary>
/// A domino that the chain goes on from, kept across a reload. A world gives the shapes that come back ids in the order
/// in which it brings them back, so the domino is the one standing where it stood, that of the same id first.
/// </summary>
public readonly record struct DominoTip(int Id, Vector3 Place)
{
    // A domino brought back stands where it stood, give or take what a file keeps of its place.
    private const float SamePlace = 0.01f;

    public static DominoTip Of(GeneratedElement domino) => new(domino.Id, domino.GO1Position());

    public GeneratedElement? Find()
    {
        var (id, place) = (Id, Place);
        return GeneratedElementsManager
            .Instance.GetActiveElements()
            .Where(each =>
                each is { IsInCreation: true, IsInvisiblePrefab: false }
                && Vector3.Distance(each.GO1Position(), place) < SamePlace
            )
            .OrderBy(each => each.Id != id)
            .FirstOrDefault();
    }
}
