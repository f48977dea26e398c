namespace Corvane.App;

/// <summary>Finds the main scene's one-of-a-kind components, also while their screen is hidden.</summary>
public static class SceneParts
{
    public static T Get<T>()
        where T : class =>
        Scene.Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
