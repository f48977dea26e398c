using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Platform;

/// <summary>
/// Compiles, on a thread of its own, the methods of code that is about to be needed, so that its first call does not
/// stop the main thread while the runtime compiles it. A method already compiled costs only the look-up.
/// </summary>
/// <remarks>
/// Only a hint: a method that cannot be compiled alone is passed over, and one that the main thread reaches first is
/// compiled there, as it would have been. The runtime does not always compile ahead a method that implements an
/// interface, such as the steps of an iterator: those are still compiled at their first call. The runtime may run a type's static initialiser as it compiles the type's
/// code, so the types handed over must have none that touches the scene.
/// </remarks>
public static class CodePreparer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The physics library's own types that <see cref="ContactCode"/> names.</summary>
    internal static readonly string[] LibraryContactTypes =
    [
        "Jitter2.Collision.IslandHelper",
        "Jitter2.Dynamics.ContactData",
        "Jitter2.Dynamics.ContactData+Contact",
        "Jitter2.Collision.ExpansionArithmetic",
        "Jitter2.LinearMath.StableMath",
        "Jitter2.Parallelization.ReaderWriterLock",
    ];

    /// <summary>The library's bag of contacts, of which <see cref="ContactCode"/> takes the one of contact handles.</summary>
    internal const string LibraryBag = "Jitter2.DataStructures.SlimBag`1";

    /// <summary>The physics library's code that runs only once bodies touch, join and part, and are taken out.</summary>
    /// <remarks>By name, as most of it is the library's own: a name that a later version drops is passed over.</remarks>
    public static IEnumerable<MemberInfo> ContactCode()
    {
        var library = typeof(Jitter2.World).Assembly;
        foreach (var name in LibraryContactTypes)
        {
            if (library.GetType(name) is { } type)
                yield return type;
        }
        if (library.GetType(LibraryBag) is { } bag)
            yield return bag.MakeGenericType(typeof(Jitter2.Unmanaged.JHandle<Jitter2.Dynamics.ContactData>));
        yield return typeof(Jitter2.Unmanaged.PartitionedBuffer<Jitter2.Dynamics.ContactData>);
        foreach (var remove in Methods(typeof(Jitter2.World), nameof(Jitter2.World.Remove)))
            yield return remove;
        // Its table of the pairs in touch grows as more of them touch than ever before.
        yield return typeof(Dictionary<Jitter2.Dynamics.ArbiterKey, Jitter2.Dynamics.Arbiter>);
        yield return typeof(List<Physics.Bodies.ContactPoint>);
        yield return typeof(List<Physics.Bodies.ContactPoint>.Enumerator);
        yield return typeof(Physics.Bodies.Collision);
        yield return typeof(Physics.Colliders.Collider);
    }

    /// <summary>The sparks and dust that a crash throws: the emitter's launch and its lists, which grow on the first one.</summary>
    public static IEnumerable<MemberInfo> EffectsCode()
    {
        var emitter = typeof(Graphics.Effects.ParticleEmitter);
        yield return emitter;
        yield return typeof(Maths.Rng);
        yield return typeof(List<Graphics.Views.Billboard>);
        if (emitter.GetNestedType("Particle", BindingFlags.NonPublic) is { } particle)
            yield return typeof(List<>).MakeGenericType(particle);
    }

    /// <summary>Starts compiling the methods given, and those of the types given and of the types within them, in their order.</summary>
    /// <returns>The thread, which ends when all are compiled.</returns>
    public static Thread Start(string name, IEnumerable<MemberInfo> code)
    {
        var thread = new Thread(() => Prepare(code))
        {
            IsBackground = true,
            Name = name,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return thread;
    }

    private static void Prepare(IEnumerable<MemberInfo> code)
    {
        foreach (var member in code)
        {
            if (member is Type type)
                PrepareType(type);
            else if (member is MethodBase method)
                PrepareOne(method);
        }
    }

    /// <summary>The type's own methods by that name, public or private, each overload, to hand over without the rest of the type.</summary>
    public static IEnumerable<MethodInfo> Methods(Type type, string name) =>
        type.GetMethods(Declared).Where(method => method.Name == name);

    private static void PrepareType(Type type)
    {
        if (type.ContainsGenericParameters)
            return;
        foreach (
            var method in type.GetMethods(Declared)
                .Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static))
        )
            PrepareOne(method);
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            PrepareType(nested);
    }

    // A method of a closed generic type has a handle of its own, so it needs no type arguments.
    private static void PrepareOne(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception) { }
    }
}
