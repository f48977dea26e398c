namespace Corvane.Puzzle.Play.Data;

/// <summary>The guide elements that make one piece of a puzzle; the first one is the piece's root.</summary>
public sealed partial class ElementsPuzzleGroup
{
    private readonly List<GeneratedElement> ordered = [];
    private readonly HashSet<GeneratedElement> members = [];

    public bool IsAchieved { get; set; }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<GeneratedElement> Elements => ordered;

    public int Count => ordered.Count;

    public void Add(GeneratedElement element)
    {
        if (members.Add(element))
            ordered.Add(element);
    }

    public bool Contains(GeneratedElement element) => members.Contains(element);

    public GeneratedElement? GetFirstElement() => ordered.Count == 0 ? null : ordered[0];

    public void SetAsAchieved() => IsAchieved = true;

    public bool IsFirstElementOfTheGroup(GeneratedElement? element) =>
        element is not null && GetFirstElement() is { } first && first.Id == element.Id;

    public GeneratedElement? GetElement(int index) => index >= 0 && index < ordered.Count ? ordered[index] : null;

    /// <summary>A group is done when the piece of its root shows its original colour.</summary>
    public void UpdateAchievedBasedOnColor() => UpdateAchievedBasedOnColor(GetFirstElement()?.DuplicatedElement);

    public void UpdateAchievedBasedOnColor(GeneratedElement? element) =>
        IsAchieved = element?.IsOriginalColor() ?? false;

    public void Log()
    {
        Corvane.Engine.Logging.Log.Info($"{ordered.Count} elements:");
        foreach (var element in ordered)
            Corvane.Engine.Logging.Log.Info($"  piece: {element.DuplicatedElement?.Id} target: {element.Id}");
    }
}
