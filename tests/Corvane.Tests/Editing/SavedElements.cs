namespace Corvane.Tests.Editing;

/// <summary>The element records that saving would write now.</summary>
internal sealed class SavedElements
{
    // Poses go through world space and back, which costs a little precision at each step.
    private const float Tolerance = 0.005f;

    private readonly List<E> records;

    public SavedElements() =>
        Assert.True(DataSaver.Instance.SavedDataGenerator.GenerateElementsDataToGes(false, out records, out _));

    public bool IsEmpty => records.Count == 0;

    public void AssertUnchanged(string story)
    {
        var now = new SavedElements().records;
        var lost = records.FindAll(e => !now.Exists(other => AreAlike(e, other)));
        var gained = now.FindAll(e => !records.Exists(other => AreAlike(e, other)));
        Assert.True(
            lost.Count + gained.Count == 0,
            $"{story}\nExpected:\n{Describe(lost)}\nFound:\n{Describe(gained)}"
        );
    }

    /// <summary>
    /// Like <see cref="AssertUnchanged"/>, but the numbering may differ, and characters and animals may have stepped
    /// or turned, also a figure in the box that it walks in: a world that was opened over several frames, nearest
    /// first, is numbered in that order when it is saved again, and those that were built first have started to live
    /// while the others came.
    /// </summary>
    public void AssertSameTrees(string story)
    {
        var now = new SavedElements().records;
        var (lost, gained) = (new List<E>(), new List<E>());
        var (pairs, ids) = (new List<(E, E)>(), new Dictionary<int, int> { [0] = 0 });
        var (before, after) = (records.ToLookup(e => e.G), now.ToLookup(e => e.G));
        Pair(before[0], after[0]);
        lost.AddRange(
            pairs.Where(pair => ids.GetValueOrDefault(pair.Item1.RP, -1) != pair.Item2.RP).Select(pair => pair.Item1)
        );
        Assert.True(
            lost.Count + gained.Count == 0,
            $"{story}\nExpected:\n{Describe(lost)}\nFound:\n{Describe(gained)}"
        );

        // Each record goes with the first one left over that looks the same and holds the same tree, else with one
        // that only looks the same, so that the difference shows further down.
        void Pair(IEnumerable<E> expected, IEnumerable<E> found)
        {
            List<E> left = [.. found];
            foreach (var e in expected)
            {
                var match =
                    left.Find(other => AreAlike(e, other) && HoldTheSame(e, other))
                    ?? left.Find(other => AreAlike(e, other));
                if (match is null)
                {
                    lost.Add(e);
                    continue;
                }
                left.Remove(match);
                ids[e.I] = match.I;
                pairs.Add((e, match));
                Pair(before[e.I], after[match.I]);
            }
            gained.AddRange(left);
        }

        bool HoldTheSame(E e, E other) =>
            before[e.I].Count() == after[other.I].Count()
            && before[e.I].All(child => after[other.I].Any(each => AreAlike(child, each) && HoldTheSame(child, each)));

        bool AreAlike(E e, E other) =>
            AreAlikeApartFromIds(e, other)
            || (
                AreAlikeApartFromPose(e, other)
                && (e.G, other.G) == (0, 0)
                && (PrefabType)e.F == PrefabType.Invisible
                && before[e.I].ToList() is [var held]
                && CategoriesManager.Instance.IsACharacterOrAnimal(held.T)
            );
    }

    private static bool AreAlike(E first, E second) =>
        (first.I, first.G, first.RP) == (second.I, second.G, second.RP)
        && AreAlikeApartFromPose(first, second)
        && first.P.IsNear(second.P, Tolerance)
        && MathF.Abs(Quaternion.Dot(first.A, second.A)) > 1 - Tolerance * Tolerance;

    private static bool AreAlikeApartFromIds(E first, E second) =>
        AreAlikeApartFromPose(first, second)
        && (
            (
                first.P.IsNear(second.P, Tolerance)
                && MathF.Abs(Quaternion.Dot(first.A, second.A)) > 1 - Tolerance * Tolerance
            ) || (first.G == 0 && second.G == 0 && CategoriesManager.Instance.IsACharacterOrAnimal(first.T))
        );

    private static bool AreAlikeApartFromPose(E first, E second) =>
        (first.F, first.K, first.T, first.C) == (second.F, second.K, second.T, second.C)
        && first.R.IsNear(second.R, Tolerance)
        && first.S.IsNear(second.S, Tolerance);

    private static string Describe(List<E> records) =>
        string.Join(
            '\n',
            records.Select(e =>
                $"{e.I} under {e.G}/{e.RP} {(PrefabType)e.F} {(KinematicType)e.K} at {e.P:0.###} turned {e.A.EulerAngles:0.#} about {e.R:0.###} size {e.S:0.###} colour {e.C.R} {e.C.A}"
            )
        );
}
