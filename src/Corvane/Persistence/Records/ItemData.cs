namespace Corvane.Persistence.Records;

/// <summary>A stored world item: a character, animal, vehicle or building.</summary>
/// <remarks>
/// A live <see cref="Item"/> joins the seats manager as soon as it is made, so reading, copying and saving a creation
/// use this record instead.
/// </remarks>
public sealed record ItemData
{
    public const int NoLocation = -1;

    /// <summary>The id of the item's top element.</summary>
    public int Id { get; init; }

    public string Name { get; init; } = "";
    public CategoryType CategoryType { get; init; }
    public int Gender { get; init; }
    public int Age { get; init; }

    /// <summary>What the item does by itself; null when it stands still.</summary>
    public BehaviorTypeEnumF? AutomaticBehavior { get; init; }

    public Vector3 Destination { get; init; }
    public Vector3 CurrentSpeed { get; init; }
    public int HomeLocationId { get; init; } = NoLocation;
    public int WorkLocationId { get; init; } = NoLocation;
    public int LeisureLocationId { get; init; } = NoLocation;

    /// <summary>The same item with every element id that it holds translated.</summary>
    public ItemData WithIds(Func<int, int> translate) =>
        this with
        {
            Id = translate(Id),
            HomeLocationId = translate(HomeLocationId),
            WorkLocationId = translate(WorkLocationId),
            LeisureLocationId = translate(LeisureLocationId),
        };
}
