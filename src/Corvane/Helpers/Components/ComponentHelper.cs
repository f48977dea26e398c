namespace Corvane.Helpers.Components;

/// <summary>Adds a component to an object that may be missing.</summary>
public static class ComponentHelper
{
    public static T? GetOrAddComponent<T>(SceneObject? gameObject)
        where T : Component, new()
    {
        if (gameObject.Exists())
            return gameObject.GetOrAdd<T>();
        Log.Error("Unexpecte GameObject is null");
        return null;
    }
}
