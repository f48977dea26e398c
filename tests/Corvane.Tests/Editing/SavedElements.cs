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

    private static bool AreAlike(E first, E second) =>
        (first.I, first.G, first.RP, first.F, first.K, first.T, first.C)
            == (second.I, second.G, second.RP, second.F, second.K, second.T, second.C)
        && first.P.IsNear(second.P, Tolerance)
        && first.R.IsNear(second.R, Tolerance)
        && first.S.IsNear(second.S, Tolerance)
        && MathF.Abs(Quaternion.Dot(first.A, second.A)) > 1 - Tolerance * Tolerance;

    private static string Describe(List<E> records) =>
        string.Join(
            '\n',
            records.Select(e =>
                $"{e.I} under {e.G}/{e.RP} {(PrefabType)e.F} {(KinematicType)e.K} at {e.P:0.###} turned {e.A.EulerAngles:0.#} about {e.R:0.###} size {e.S:0.###} colour {e.C.R} {e.C.A}"
            )
        );
}
