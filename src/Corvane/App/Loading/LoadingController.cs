using System.Collections;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvane.App.Loading;

/// <summary>Keeps the loading screen moving while the game's tables are filled, then brings in the main scene.</summary>
public sealed class LoadingController : BaseBehaviour
{
    private const float DurationBetweenChange = 0.1f;
    private const int HueSteps = 200;

    // Building the main scene is still to come, so the bar never looks full.
    private const float FakeNotYetDoneMax = 0.92f;

    private static readonly IReadOnlyList<Type> Tables =
    [
        typeof(Constants),
        typeof(CategoriesDefinition),
        typeof(ShapesFamiliesDefinitions),
    ];

    private readonly HueColorRainbower rainbow = new(HueSteps);
    private float timeToNextColor;

    public UiProgressBar ProgressBar { get; set; } = null!;
    public UiImage BackgroundImage { get; set; } = null!;

    protected override void Start() => StartRoutine(LoadScene());

    protected override void Update()
    {
        timeToNextColor -= GameTime.Delta;
        if (timeToNextColor >= 0)
            return;
        timeToNextColor = DurationBetweenChange;
        UpdateBackgroundColor();
    }

    private IEnumerator LoadScene()
    {
        var sinceLastFrame = Stopwatch.StartNew();
        foreach (var (index, table) in Tables.Index())
        {
            RuntimeHelpers.RunClassConstructor(table.TypeHandle);
            ProgressBar.Value = FakeNotYetDoneMax * (index + 1) / Tables.Count;
            UpdateBackgroundColor();
            // A frame for each step would cost a quick machine more than the steps themselves.
            if (sinceLastFrame.Elapsed.TotalSeconds < DurationBetweenChange)
                continue;
            yield return Wait.Frame;
            sinceLastFrame.Restart();
        }

        // Between two frames, so that every start step of the new scene comes before its first update.
        yield return Wait.EndOfFrame;
        // The launch's large objects call for a full collection before the game is usable, and the runtime makes it a
        // blocking one. Taken here, before the main scene adds its thousands of objects, it stops the game for about
        // 6 ms; left to come by itself, it came in the middle of the scene's wake and took 15 to 17.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        Scene.Load(MainScene.Build);
    }

    private void UpdateBackgroundColor() => BackgroundImage.Color = rainbow.GetHomeBackgroundColor();
}
