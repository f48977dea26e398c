using static Corvane.Tests.Elements.Workbench;

namespace Corvane.Tests.Characters;

public sealed class DestinationTests
{
    /// <summary>
    /// A wanderer looks for somewhere to visit among the elements 7 to 30 m away, from positions kept between searches:
    /// whatever became of the elements in between, it finds the same ones, in the same order, as a walk over all of them.
    /// </summary>
    [Fact]
    public void AWanderersTargetsInReachAreThoseThatAWalkOverEveryElementFindsWhateverHappenedSince()
    {
        using var game = EmptyWorkshop();
        var walker = game.Build.Cube(new(0, 0.25f, 0));
        // Spread round the walker, from 1 to 40 m away, so that the band has some of them and moves take some out.
        var cubes = Enumerable.Range(0, 120).Select(i => game.Build.Cube(Around(1 + i % 40 * 1f, i * 37))).ToList();
        var (top, child, _) = BuildFamily(game, height: 5);
        var previous = cubes[20];
        var finder = new BasedOnDistanceFinder(walker, previous.Id);

        (string What, Action Do)[] changes =
        [
            ("nothing yet", () => { }),
            (
                "a parent moved into reach, its children with it",
                () => top.GameObject1.Transform.Position += new Vector3(9, 0, 0)
            ),
            (
                "a child moved out of reach alone",
                () => child.GameObject1.Transform.LocalPosition += new Vector3(30, 0, 0)
            ),
            (
                "moved, looked at elsewhere and moved again",
                () =>
                {
                    var pose = cubes[3].GameObject1.Transform;
                    pose.Position = Around(10, 0);
                    _ = cubes[3].GO1Position();
                    pose.Position = Around(50, 0);
                }
            ),
            ("the walker moved", () => walker.GameObject1.Transform.Position = Around(12, 90)),
            (
                "new elements",
                () => cubes.AddRange(Enumerable.Range(0, 6).Select(i => game.Build.Cube(Around(8 + i, i * 60))))
            ),
            ("a few taken out", () => Registry.ReallyRemoveElement(cubes.Skip(40).Take(3))),
            ("so many taken out that the order closes up", () => Registry.ReallyRemoveElement(cubes.Skip(50).Take(70))),
            ("given another id", () => Registry.UpdateId(cubes[6].Id, Registry.Elements.MaxId + 10)),
            ("deleted but kept for an undo", () => cubes[7].SetElementAsRemoved()),
            (
                "given another pose object, too near",
                () =>
                {
                    SearchWith(cubes[8], InFront(10));
                    cubes[8].GameObject1 = new SceneObject("Elsewhere") { Transform = { Position = InFront(2) } };
                }
            ),
            (
                // An element without its pose object stands at the origin, 12 m from the walker.
                "its pose object destroyed",
                () =>
                {
                    SearchWith(cubes[9], InFront(2));
                    cubes[9].GameObject1.DestroyNow();
                    game.TakeErrors();
                }
            ),
            (
                "parked and brought back",
                () =>
                {
                    Registry.MoveAllElementsToTemporaryList();
                    Assert.Empty(Registry.GetActiveElementsWithin(walker.GO1Position(), 7, 30));
                    Registry.MoveBackTemporaryData();
                }
            ),
        ];
        foreach (var (what, change) in changes)
        {
            change();
            finder.ReduceTargetsList(out var kept);
            finder.ReduceTargetsList(Registry.GetActiveElements(), out var walked);
            game.TakeErrors();

            Assert.True(walked.Count > 10, $"{what}: only {walked.Count} in reach");
            Assert.True(
                walked.Count == kept.Count && walked.SequenceEqual(kept),
                $"{what}: {Ids(kept)} where a walk finds {Ids(walked)}"
            );
        }
        // The last one visited is in reach, but not a target.
        Assert.Contains(previous, Registry.GetActiveElementsWithin(walker.GO1Position(), 7, 30));
        finder.ReduceTargetsList(out var targets);
        Assert.DoesNotContain(previous, targets);

        Vector3 InFront(float metres) => walker.GO1Position() + new Vector3(0, 0, metres);

        // Puts the element somewhere and lets the wanderer see it there, before it changes under the positions kept.
        void SearchWith(GeneratedElement element, Vector3 position)
        {
            element.GameObject1.Transform.Position = position;
            finder.ReduceTargetsList(out _);
        }

        static string Ids(List<GeneratedElement> elements) => string.Join(' ', elements.Select(element => element.Id));
    }

    private static Vector3 Around(float distance, float degrees) =>
        Quaternion.FromEuler(0, degrees, 0) * new Vector3(0, 0.25f, distance);
}
