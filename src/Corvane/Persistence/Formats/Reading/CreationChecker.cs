using System.Buffers;
using System.Runtime.CompilerServices;

namespace Corvane.Persistence.Formats.Reading;

/// <summary>Checks element records from a file before any of them reaches the scene.</summary>
public static class CreationChecker
{
    // A depth not yet known: no real depth or mark is negative this far.
    private const int Unknown = int.MinValue;

    // A box carries this as "follows nothing", as 0 is for every other element.
    private const int NoFollowed = -1;

    /// <summary>Why the records cannot be built, or null when they can.</summary>
    public static string? FindProblem(IReadOnlyList<E> ges, FileVersion version)
    {
        if (ges.Count > FileLimits.MaxElements)
            return $"{ges.Count} elements are too many";

        // The oldest files count their shapes from 0.
        var shapeShift = version < FileVersion.V00002 ? 1 : 0;
        for (var i = 0; i < ges.Count; i++)
        {
            if (FindProblem(ges[i], shapeShift) is { } problem)
                return $"element {i} {problem}";
        }
        return null;
    }

    /// <summary>What keeps one record of the current version from being loaded again, or null.</summary>
    public static string? FindProblem(E e) => FindProblem(e, shapeShift: 0);

    /// <summary>
    /// Makes the records a forest in which every element can be built: a repeated id is replaced, and an element whose
    /// parent is missing, is its own descendant or lies too deep becomes a top element. A domino that follows nothing,
    /// by 0 or by -1, is left as it is.
    /// </summary>
    /// <returns>How many records were changed.</returns>
    public static int MendTrees(IReadOnlyList<E> ges)
    {
        var mended = 0;
        var lastId = ges.Count == 0 ? 0 : ges.Max(e => e.I);
        var dense = lastId <= 2 * ges.Count + 64 && ges.All(e => e.I >= 0);
        using var byId = new IdTable<E?>(dense, lastId, ges.Count, missing: null);
        foreach (var e in ges)
        {
            if (e.I != 0 && byId.TryAdd(e.I, e))
                continue;
            e.I = ++lastId;
            byId.Set(e.I, e);
            mended++;
        }
        // Both trees are climbed with the same table of depths, which a creation of thousands makes large.
        using var depths = new IdTable<int>(dense, lastId, ges.Count, missing: Unknown);
        return mended
            + CutBadLinks(ges, byId, depths, e => e.G, e => MakeTop(e, byId))
            + CutBadLinks(ges, byId, depths, e => e.RP is NoFollowed ? 0 : e.RP, e => e.RP = 0);
    }

    private static string? FindProblem(E? e, int shapeShift)
    {
        if (e is null)
            return "is missing";
        if (e.I is < 0 or > FileLimits.MaxElementId || e.G is < 0 or > FileLimits.MaxElementId)
            return $"has the id {e.I} and the parent id {e.G}";
        var shape = (PrefabType)(e.F + shapeShift);
        if (shape is PrefabType.CreatedModel || !PrefabsManager.Instance.PrefabExist(shape))
            return $"has the unknown shape {e.F}";

        // Each component on its own: a squared length overflows for finite but huge values.
        ReadOnlySpan<Vector3> vectors = [e.P, e.R, e.S, e.V, e.W, new(e.C.R, e.C.G, e.C.B)];
        foreach (var vector in vectors)
        {
            if (!vector.IsValid)
                return "holds a value that is not a number";
        }
        return IsValid(e.A) && float.IsFinite(e.C.A) ? null : "holds a value that is not a number";
    }

    private static bool IsValid(Quaternion rotation) =>
        float.IsFinite(rotation.X)
        && float.IsFinite(rotation.Y)
        && float.IsFinite(rotation.Z)
        && float.IsFinite(rotation.W);

    // Climbs from each element to the first one whose depth is known, so each is visited once.
    private static int CutBadLinks(
        IReadOnlyList<E> ges,
        IdTable<E?> byId,
        IdTable<int> depths,
        Func<E, int> parentOf,
        Action<E> cut
    )
    {
        const int Climbing = -1;
        var cuts = 0;
        depths.Clear();
        depths.Set(0, 0);
        Stack<E> climbed = [];
        foreach (var start in ges)
        {
            for (var e = start; e is not null && depths.TryAdd(e.I, Climbing); e = byId.Get(parentOf(e)))
                climbed.Push(e);

            while (climbed.TryPop(out var e))
            {
                var parentDepth = depths.Get(parentOf(e)) is var known and not Unknown ? known : Climbing;
                if (parentDepth is Climbing or FileLimits.MaxTreeDepth)
                {
                    cut(e);
                    cuts++;
                    parentDepth = 0;
                }
                depths.Set(e.I, parentDepth + 1);
            }
        }
        return cuts;
    }

    // An element cut from a sound but very long chain stays where it was in the world.
    private static void MakeTop(E e, IdTable<E?> byId)
    {
        var (position, angle, parentId) = (e.P, e.A, e.G);
        e.G = 0;
        for (var steps = 0; steps < FileLimits.MaxTreeDepth; steps++)
        {
            if (byId.Get(parentId) is not { } parent || parent == e)
                return;
            (position, angle, parentId) = (
                parent.P + Vector3.Transform(position, parent.A),
                parent.A * angle,
                parent.G
            );
        }
        if (parentId == 0 && position.IsValid && IsValid(angle))
            (e.P, e.A) = (position, angle);
    }

    /// <summary>
    /// Values by element id. The ids of a saved file run from 1 without gaps, so an array indexed by id is the usual
    /// case, a quarter of the memory of a dictionary; sparse or negative ids, as a file written elsewhere may have, get
    /// a dictionary. The array is rented, as each load of thousands of elements would make its own, and given back
    /// emptied, so that it keeps no record alive.
    /// </summary>
    private sealed class IdTable<T>(bool dense, int maxId, int count, T missing) : IDisposable
    {
        private T[]? byIndex = dense ? Filled(maxId + 1, missing) : null;
        private readonly Dictionary<int, T>? byKey = dense ? null : new(count + 1);

        // A rented array may be longer than asked for: what lies past its end reads as missing all the same.
        public T Get(int id) =>
            byIndex is not null
                ? (uint)id < (uint)byIndex.Length
                    ? byIndex[id]
                    : missing
                : byKey!.GetValueOrDefault(id, missing);

        public bool TryAdd(int id, T value)
        {
            if (!Same(Get(id), missing))
                return false;
            Set(id, value);
            return true;
        }

        public void Set(int id, T value)
        {
            if (byIndex is null)
            {
                byKey![id] = value;
                return;
            }
            // Ids given to repeated ones come after the highest.
            if (id >= byIndex.Length)
            {
                var grown = Filled(Math.Max(id + 1, byIndex.Length * 2), missing);
                byIndex.CopyTo(grown, 0);
                GiveBack(byIndex);
                byIndex = grown;
            }
            byIndex[id] = value;
        }

        public void Clear()
        {
            if (byIndex is not null)
                Array.Fill(byIndex, missing);
            else
                byKey!.Clear();
        }

        public void Dispose()
        {
            if (byIndex is not null)
                GiveBack(byIndex);
            byIndex = null;
        }

        private static T[] Filled(int length, T missing)
        {
            var values = ArrayPool<T>.Shared.Rent(length);
            Array.Fill(values, missing);
            return values;
        }

        private static void GiveBack(T[] values) =>
            ArrayPool<T>.Shared.Return(values, clearArray: RuntimeHelpers.IsReferenceOrContainsReferences<T>());

        private static bool Same(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
    }
}
