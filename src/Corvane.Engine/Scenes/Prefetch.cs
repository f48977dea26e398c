using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Corvane.Engine.Scenes;

/// <summary>
/// Hints for a walk over thousands of scene objects that have gone cold in memory, as those of a cleared scene and of the
/// pool have: asked for a few objects ahead, the processor fetches them while the walk works on the current one, instead
/// of the walk waiting for each object, then its transform, then its components, in turn. A hint changes nothing; where
/// the processor takes none it does nothing.
/// </summary>
public static class Prefetch
{
    /// <summary>How many objects ahead of a walk its objects' own memory is asked for; their parts come nearer.</summary>
    public const int Distance = 16;

    private const int LineSize = 64;

    /// <summary>The memory of any object, such as an entry of a list that leads to scene objects.</summary>
    public static void Object(object? target) => Fetch(target, lines: 2);

    /// <summary>
    /// Called once for each step of a walk, with the objects <see cref="Distance"/>, half as many and a quarter as many
    /// steps ahead (null past the end): each is asked for what the call before fetched the way to, so none waits.
    /// </summary>
    public static void SceneObjects(SceneObject? far, SceneObject? middle, SceneObject? near)
    {
        if (!Sse.IsSupported)
            return;
        Fetch(far, lines: 2);
        if (middle is not null)
        {
            Fetch(middle.Transform, lines: 4);
            Fetch(middle.ComponentList, lines: 1);
        }
        if (near is null)
            return;
        Fetch(near.Transform.Children, lines: 1);
        foreach (var component in near.Components)
            Fetch(component, lines: 2);
    }

    private static unsafe void Fetch(object? target, int lines)
    {
        if (target is null || !Sse.IsSupported)
            return;
        // Where the object is now; should the collector move it before it is read, the hint is only wasted.
        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineSize);
    }
}
