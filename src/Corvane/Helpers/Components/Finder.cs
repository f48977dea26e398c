namespace Corvane.Helpers.Components;

/// <summary>Finds active scene objects by name or component type; meant for start-up, not for every frame.</summary>
public static class Finder
{
    private const string NoObject = "NoButton";

    /// <param name="isThrowException">Whether a missing object is logged as an error; nothing is ever thrown.</param>
    public static SceneObject? Find(string gameObjectName, bool isThrowException = true)
    {
        if (gameObjectName == NoObject)
            return null;
        var found = Scene.Find(gameObjectName);
        if (found is null && isThrowException)
            Log.Error($"No object found from name '{gameObjectName}'.");
        return found;
    }

    /// <summary>The component of a type that the scene holds exactly once.</summary>
    public static T Find<T>()
        where T : Component
    {
        var found = Scene.FindAll<T>();
        if (found.Count == 0)
            throw new InvalidOperationException($"Finder did not find object of type '{typeof(T).FullName}'");
        if (found.Count > 1)
        {
            LogFoundObjectsNamesList(found);
            Log.Error($"Finder found several objects of type '{typeof(T).FullName}'");
        }
        return found[0];
    }

    public static T? FindComponent<T>(string gameObjectName)
        where T : Component
    {
        if (Find(gameObjectName) is { } found)
            return GetComponentAndCheck<T>(found);
        Log.Error($"Error in FindComponent. Object '{gameObjectName}' not found");
        return null;
    }

    /// <summary>The component on the object, or else on its first grandchild; null when it has no grandchild.</summary>
    public static T? GetComponentAndCheck<T>(SceneObject? gameObject)
        where T : Component
    {
        if (!gameObject.Exists())
            throw new NullReferenceException("gameObject is Null");
        if (gameObject.Get<T>() is { } own)
            return own;
        if (gameObject.Transform.Children is not [{ Children: [var grandchild, ..] }, ..])
            return null;
        return grandchild.Owner.Get<T>()
            ?? throw new NullReferenceException(
                $"No component found on gameObject '{gameObject}' for type '{typeof(T).FullName}'."
            );
    }

    public static void LogFoundObjectsNamesList(IEnumerable<Component> foundObjects)
    {
        foreach (var (index, found) in foundObjects.Index())
            Log.Info($"{index}: {found.Owner.Name}");
    }
}
