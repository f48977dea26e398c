namespace Corvane.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> steps = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void StepsComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        var owner = new SceneObject("a");
        owner.Add(new Witness(steps));
        owner.Destroy();
        owner.Destroy();

        engine.Step(2);

        Assert.Equal(["a awake", "a start", "a physics", "a update", "a late", "a off", "a destroy"], steps);
    }

    [Fact]
    public void ALoadedSceneAwakesOnlyWhenItIsWhole()
    {
        Scene.Load(() =>
        {
            new SceneObject("a").Add(new Witness(steps));
            new SceneObject("hidden").Add(new Witness(steps)).Owner.SetActive(false);
            new SceneObject("b").Add(new Witness(steps));
            steps.Add("built");
        });
        engine.Step();

        Assert.Equal(["built", "a awake", "b awake", "a start", "b start"], steps[..5]);
    }

    [Fact]
    public void APartAddedToTheSceneAwakesWhenItIsWholeAndInsideALoadWithIt()
    {
        var standing = new SceneObject("standing").Add(new Witness(steps));
        Scene.Extend(() =>
        {
            new SceneObject("a").Add(new Witness(steps));
            new SceneObject("b").Add(new Witness(steps));
            steps.Add("part built");
        });
        Assert.Equal(["standing awake", "part built", "a awake", "b awake"], steps);
        Assert.True(standing.Owner.Exists());

        steps.Clear();
        Scene.Load(() =>
        {
            new SceneObject("c").Add(new Witness(steps));
            Scene.Extend(() => new SceneObject("d").Add(new Witness(steps)));
            steps.Add("built");
        });
        // The load's own part waits for the load; the standing objects went as it began.
        Assert.Equal(
            ["built", "c awake", "d awake"],
            steps.Where(step => !step.EndsWith(" off") && !step.EndsWith(" destroy"))
        );
    }

    [Fact]
    public void FindingByTypeFollowsKindsOfComponentThatComeAndGo()
    {
        var first = new SceneObject().Add<Sought>();
        Assert.Same(first, Scene.Find<Sought>());

        first.DestroyNow();
        Assert.Null(Scene.Find<Sought>());
        // A kind that appears after the search: it derives from the type asked for.
        var derived = new SceneObject().Add<SoughtToo>();
        Assert.Same(derived, Scene.Find<Sought>());

        var again = new SceneObject().Add<Sought>();
        var hidden = new SceneObject().Add<Sought>();
        hidden.Owner.SetActive(false);
        AssertSame([derived, again], Scene.FindAll<Sought>());
        AssertSame([derived, again, hidden], Scene.FindAll<Sought>(includeInactive: true));
    }

    [Fact]
    public void AFailingUpdateIsLoggedAndTheFrameGoesOn()
    {
        new SceneObject().Add<Faulty>();
        new SceneObject("a").Add(new Witness(steps));

        engine.Step();

        Assert.Contains("a update", steps);
        Assert.Single(engine.TakeErrors());
    }

    [Fact]
    public void QuittingWaitsForTheEndOfTheFrame()
    {
        new SceneObject("a").Add(new Witness(steps));
        Runtime.Quit();
        engine.Step(2);
        Assert.Equal(["a late", "a quit"], steps[^2..]);
    }

    [Fact]
    public void AFrameThatKeepsTheLastPictureIsNotDrawnAndTheNextOneIs()
    {
        var drawn = new List<int>();
        engine.Host.Drawing += () => drawn.Add(GameTime.FrameCount);
        var first = GameTime.FrameCount + 1;
        engine.Step();
        // Its start step comes in the second frame, which is therefore left undrawn.
        new SceneObject().Add<PictureKeeper>();
        engine.Step(2);

        Assert.Equal([first, first + 2], drawn);
    }

    [Fact]
    public void AFillingSceneIsDrawnFourTimesASecondAndEveryFrameOnceFilled()
    {
        var drawn = new List<int>();
        engine.Host.Drawing += () => drawn.Add(GameTime.FrameCount);
        engine.Step();
        var start = GameTime.FrameCount;

        Runtime.IsFillingScene = true;
        engine.Step(50);
        Runtime.IsFillingScene = false;
        engine.Step(2);

        // A frame is 0.02 s: a quarter of a second has passed at the 13th.
        Assert.Equal([start, start + 13, start + 26, start + 39, start + 51, start + 52], drawn);
    }

    private sealed class PictureKeeper : Component
    {
        protected override void Start() => Runtime.KeepLastPicture();
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    private sealed class Witness(List<string> steps) : Component
    {
        protected override void Awake() => Note("awake");

        protected override void Start() => Note("start");

        protected override void PhysicsUpdate() => Note("physics");

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("off");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        private void Note(string step) => steps.Add($"{Owner.Name} {step}");
    }

    /// <summary>The same components, in whichever order their kinds come.</summary>
    private static void AssertSame(Sought[] expected, List<Sought> found)
    {
        Assert.Equal(expected.Length, found.Count);
        Assert.All(expected, sought => Assert.Contains(sought, found, ReferenceEqualityComparer.Instance));
    }

    private class Sought : Component;

    private sealed class SoughtToo : Sought;
}
