namespace Corvane.App.Launch;

/// <summary>Builds what the rest of the main scene stands on: the managers, the root objects and the lights.</summary>
public static class StageScene
{
    public static InGameManagerMB Build()
    {
        var game = new SceneObject("InGameManager").Add<InGameManagerMB>();
        new SceneObject("GameController").Add<GameController>();
        // Skids start at a gentler slide than the record's default, and leave tyre-wide marks. A touched domino is
        // pushed hard enough to topple the two dominos of a split laid right after it, and a tipping domino gets the
        // help that the record means for a domino's weight: the record's defaults hardly move one, so a split stopped
        // the chain. Every hue of a model gets its colour button, not only the reds that the record's default keeps to
        // try out the ordering.
        new SceneObject("TestData").Add(
            new TestDataMB
            {
                SideSlipThreshold = 0.25f,
                SkidTrailWidth = 0.2f,
                ReactionOnPressForce = 6,
                AutoForce = 2.7f,
                TestFirstRangeOnly = false,
            }
        );
        new SceneObject(FieldNames.AudioSources).Add<AudioSources>();
        new SceneObject("UIDetector").Add<UIDetector>();
        game.ForegroundCaneva = UiCanvas.Create("Foreground", UiOrder.Notice).Owner;
        BuildRoots(game);
        BuildLights(game);
        return game;
    }

    private static void BuildRoots(InGameManagerMB game)
    {
        var world = game.WorldRoot = Root(FieldNames.Three3DWorld, null);
        foreach (
            var name in (string[])
                [FieldNames.GeneratedElements, FieldNames.UserGuideElements, FieldNames.HelpWorld, FieldNames.Maps]
        )
            Root(name, world);
        game.DuplicatesTransform = Root("Duplicates", world);
        game.DuplicatesTransform.Owner.Add<CopySideHighlighter>();
        game.RecycleTransform = Root("Recycle", world);
        game.BulletsTransform = Root("Bullets", world);
        game.TrackTransform = Root("Track", world);

        var helpers = game.HelpersRoot = Root(FieldNames.Three3DHelpers, null);
        Root("GO_Helpers", helpers);
    }

    private static void BuildLights(InGameManagerMB game)
    {
        game.MainLight = new SceneObject("Sun").Add(new Light { Intensity = 1.5f, CastsShadows = true });
        game.MainLight.Transform.EulerAngles = new(50, -30, 0);
        game.FillLight = new SceneObject("FillLight").Add<Light>();
        game.FillLight.Transform.EulerAngles = new(25, 140, 0);
    }

    private static Transform Root(string name, Transform? parent) => new SceneObject(name, parent).Transform;
}
