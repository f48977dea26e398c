using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine.Scenes;

/// <summary>The one test for a reference that may be null or may point at something destroyed.</summary>
public static class Existence
{
    /// <summary>Whether the object is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsDestroyed: false };

    /// <summary>Whether the component is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? candidate) => candidate is { IsDestroyed: false };

    /// <summary>Whether the transform is not null and its object not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Transform? candidate) =>
        candidate is { Owner.IsDestroyed: false };
}
