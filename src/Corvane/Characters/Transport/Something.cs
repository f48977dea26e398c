namespace Corvane.Characters.Transport;

/// <summary>What a carrier is asked to fetch: a shape or a model.</summary>
public sealed record Something(
    PrefabType PrefabType = PrefabType.QuarterBall,
    bool IsAModel = false,
    string? ModelName = null,
    CategoryType CategoryType = CategoryType.Undefined
);
