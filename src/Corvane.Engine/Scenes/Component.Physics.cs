using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine.Scenes;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, bool> CollisionListeners = new();
    private bool? hearsCollisions;

    /// <summary>Collision reports are costly, so they are made only where a component asks for them.</summary>
    internal bool HearsCollisions =>
        hearsCollisions ??= CollisionListeners.GetOrAdd(
            GetType(),
            static type =>
                type.GetMethod(
                    nameof(OnCollisionEnter),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    [typeof(Collision)]
                )?.DeclaringType != typeof(Component)
        );

    /// <summary>Runs when the owner's body, or its collider if it has no body, starts touching something.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Runs when a collider of the owner or of its body starts to overlap another, one being a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs at each later physics step of such an overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Runs when such an overlap ends, unless the other collider has been destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Runs for each collider that the owner's <see cref="CharacterCapsule"/> meets in a move.</summary>
    protected internal virtual void OnCharacterHit(RayHit hit) { }

    /// <summary>Calls back every awake component of an object, enabled or not.</summary>
    internal static void Tell<T>(SceneObject listener, T news, Action<Component, T> callback)
    {
        foreach (var component in listener.Components)
        {
            try
            {
                if (component is { HasAwoken: true, IsDestroyed: false })
                    callback(component, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
