/*
 * Checks the animations that show a puzzle's model or guide picture turning and stretching.
 * ChooseLevel writes the level's parameters to the shared PuzzleDataManager, and the configurator,
 * the resize helper and the orchestrator work out their picks from there, so a level must be
 * chosen before any of them is asked. Some tests compare those picks directly, while others run
 * game time and measure the transform or rectangle. BuildModel supplies the cubes for the model
 * animations and ShowGuidePicture the card for the picture ones. The last test plays a real level
 * to check its clock.
 */
namespace Corvane.Tests.Puzzle;

public sealed class GuideAnimationTests
{
    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static ColorGameMB Scene => ColorGameManager.Instance.ColorGameMB;
    private static PuzzleGameAnimatorMB Animator => PuzzleManager.Instance.PuzzleGameAnimator;

    /// <summary>
    /// Chooses the level whose mixing number is 68 (the first level of the first pack of the first category) plus
    /// 11 for each palette, 13 for each mode and 17 for each difficulty.
    /// </summary>
    private static int ChooseLevel(PuzzleDifficulty difficulty, int palette = 0, PuzzleMode mode = PuzzleMode.Action)
    {
        (Data.PuzzleDifficulty, Data.PaletteIndex, Data.PuzzleMode) = (difficulty, palette, mode);
        // For Hard, palette 2 and Relax this is 68 + 2 * 11 + 1 * 13 + 2 * 17 = 137, the level
        // that several tests use.
        return Data.GetAllParametersMultiplied();
    }

    /// <summary>A level on Normal with its guide picture shown; the picture's card.</summary>
    private static UiRect ShowGuidePicture(GameDriver game)
    {
        ChooseLevel(PuzzleDifficulty.Normal);
        Scene.GuideVisibility(true);
        // Callers measure the card at once, so a frame passes first with the picture visible.
        game.Step();
        return Scene.UserGuideImagePanelGORectTransform;
    }

    /// <summary>A cube with a smaller one on it, standing for the model whose pieces are painted and for its guide.</summary>
    private static GeneratedElement BuildModel(GameDriver game)
    {
        var (parent, child) = game.Build.ParentAndChild();
        // The child comes first in both lists, so an animation that simply moved the first element
        // would leave the returned parent still and fail the tests. Both lists hold the same two
        // cubes, so the parent shows the real model's animations as well as the guide's.
        Data.PuzzleRealElements = [child, parent];
        Data.PuzzleGuideElements = [child, parent];
        Data.ModelSize = new(2, 4, 6);
        return parent;
    }

    /// <summary>
    /// The picks depend on the mixing number alone and not on chance. Wait is twice the duration
    /// plus the level's rest: 2 * 3 + 1 = 7 in the first case.
    /// </summary>
    [Fact]
    public void EachLevelAlwaysGetsTheSameTurnPlaysAndRests()
    {
        using var game = GameDriver.InWorkshop();
        (
            PuzzleDifficulty,
            int,
            PuzzleMode,
            int Mixing,
            float Angle,
            float Duration,
            Ease,
            int Loops,
            float Wait
        )[] cases =
        [
            (PuzzleDifficulty.Hard, 2, PuzzleMode.Relax, 137, 180, 3, Ease.InOutCubic, 2, 7),
            // A whole turn picked with one second is given two.
            (PuzzleDifficulty.Normal, 0, PuzzleMode.Action, 85, 360, 2, Ease.InOutCubic, 2, 7),
            (PuzzleDifficulty.Normal, 2, PuzzleMode.Action, 107, 360, 3, Ease.OutBounce, 2, 12),
            (PuzzleDifficulty.Hard, 0, PuzzleMode.Action, 102, 270, 1, Ease.OutElastic, 4, 3),
            (PuzzleDifficulty.Hardest, 1, PuzzleMode.Action, 130, 270, 2, Ease.OutElastic, 4, 4.5f),
        ];
        foreach (var (difficulty, palette, mode, mixing, angle, duration, ease, loops, wait) in cases)
        {
            Assert.Equal(mixing, ChooseLevel(difficulty, palette, mode));
            // Only the axis is passed in; the other values come from the level just chosen, so the
            // order of these two lines matters.
            var config = new PuzzleAnimationConfigurator(Vector3.Forward);
            Assert.Equal(
                (angle, duration, ease, loops, wait),
                (config.Angle, config.Duration, config.Ease, config.NbLoops, config.WaitDuration)
            );
        }

        ChooseLevel(PuzzleDifficulty.Hard, 2, PuzzleMode.Relax);
        Assert.Equal(
            (0.3f, 3f),
            (PuzzleAnimationHelpers.GetResizeCoeff(false), PuzzleAnimationHelpers.GetResizeCoeff(true))
        );
        Assert.Equal(
            PuzzleAnimationsOrchestrator.AnimationType.Real3DModelRotation,
            PuzzleAnimationsOrchestrator.GetAnimationTypeIndex()
        );

        // Easy has no rest of its own: asking for it logs one error and gives 1000. The error list
        // must hold just that one, which also shows that the cases above logged none.
        ChooseLevel(PuzzleDifficulty.Easy);
        Assert.Equal(1000, PuzzleAnimationConfigurator.GetWaitExtraDuration());
        Assert.Equal(["Unexpected Easy"], game.TakeErrors().Select(error => error.Text));
    }

    /// <summary>
    /// The scene's axis, angle, duration and ease win over the level's, but the rule that a whole
    /// turn takes at least two seconds still applies, so the 1 set here becomes 2.
    /// </summary>
    [Fact]
    public void TheScenesOwnValuesTakeThePlaceOfTheLevelsPicksButNotOfItsRestOrStretch()
    {
        using var game = GameDriver.InWorkshop();
        BuildModel(game);
        ChooseLevel(PuzzleDifficulty.Hard, 2, PuzzleMode.Relax);
        (Scene.UseSpecificValue, Scene.GuideAnimationAxis, Scene.GuideAnimationAngle) = (true, Vector3.Up, 360);
        (Scene.GuideAnimationDuration, Scene.GuideAnimationEase) = (1, Ease.OutBounce);

        var player = PuzzleAnimationsOrchestrator.CreateAnimationPlayer(
            PuzzleAnimationsOrchestrator.AnimationType.Real3DModelResize
        );

        var config = player.Config;
        Assert.Equal((Vector3.Up, 360f, 2f, Ease.OutBounce), (config.Axis, config.Angle, config.Duration, config.Ease));
        // Twice the corrected duration of 2, plus the rest of 1 that level 137 picks.
        Assert.Equal(2 * 2 + 1, config.WaitDuration);
        Assert.Equal(3, PuzzleAnimationHelpers.GetResizeCoeff(true));
    }

    [Fact]
    public void AtHardThePaintedModelTurnsHalfARoundItsForwardAxisInSixSecondsAndEveryCycleEndsFacingAsItBegan()
    {
        using var game = GameDriver.InWorkshop();
        var top = BuildModel(game).GameObject1.Transform;
        var (start, position) = (top.Rotation, top.Position);
        ChooseLevel(PuzzleDifficulty.Hard, 2, PuzzleMode.Relax);
        var orchestrator = new PuzzleAnimationsOrchestrator();
        // A pause before any parameters are defined must neither throw nor hold back the play that
        // follows.
        orchestrator.Pause();

        orchestrator.DefineAnimationParameters();
        Assert.Equal(Vector3.Forward, orchestrator.GetConfig().Axis);
        orchestrator.PlayAnimation();
        game.Run(3);
        // InOutCubic is symmetric, so half of the six seconds gives half of the 180 degrees.
        Assert.True(top.Rotation.IsNear(start * Quaternion.AngleAxis(90, Vector3.Forward), 1));
        orchestrator.Pause();
        game.Run(2);
        // Two seconds pass during the pause without moving the model, and the turn then goes on
        // from 90 degrees instead of starting over.
        Assert.True(top.Rotation.IsNear(start * Quaternion.AngleAxis(90, Vector3.Forward), 1));
        orchestrator.Resume();
        game.Run(3.1f);
        Assert.True(top.Rotation.IsNear(start * Quaternion.AngleAxis(180, Vector3.Forward), 0.5f));

        // The second play carries on from 180 degrees, so the two half turns of a cycle add up to
        // a whole one.
        orchestrator.PlayAnimation();
        game.Run(6.1f);
        Assert.True(top.Rotation.IsNear(start, 0.5f));

        // The end of a level cuts a turn short and also ends what the rest of the scene had going, though a
        // button's pulse still leaves the button at its size.
        var other = game.Build.Cube(new(3, 0.25f, 0)).GameObject1;
        Tween.Move(other, new(3, 5, 0), 10);
        var button = UiCanvas.Create("Buttons").Area(50, 50);
        orchestrator.PlayAnimation();
        // A rotation does not touch the scale, so this stretch set by hand shows that Reset
        // restores the scale too, whichever animation was running.
        top.LocalScale = new(1, 2, 1);
        game.Run(1);
        RectTransformHelpers.HighLightButton(button);
        game.Step(5);
        Assert.NotEqual(Vector3.One, button.Transform.LocalScale);
        orchestrator.Reset();
        // Read right after Reset, while the ten-second move would still have most of its way to
        // go, so any later change means that the move survived.
        var otherStopped = other.Transform.Position;
        game.Run(1);
        Assert.Equal((Quaternion.Identity, Vector3.One, position), (top.Rotation, top.LocalScale, top.Position));
        Assert.Equal(otherStopped, other.Transform.Position);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void FromNormalOnTheGuideStretchesAgainAndAgainAfterAMomentAndStopsWithTheLevel()
    {
        using var game = GameDriver.InWorkshop();
        var top = BuildModel(game).GameObject1.Transform;
        // The guide model is squeezed to 0.35 of its width over 2 s and back, one play every 7 s.
        Assert.Equal(85, ChooseLevel(PuzzleDifficulty.Normal));
        Assert.Equal(
            PuzzleAnimationsOrchestrator.AnimationType.Guide3DModelResize,
            PuzzleAnimationsOrchestrator.GetAnimationTypeIndex()
        );

        Animator.StartAnimation();
        // The first play starts about two seconds after StartAnimation, so the model is still
        // whole at 1.9 s, at its narrowest at 4 s and whole again at 6 s.
        game.Run(1.9f);
        Assert.Equal(Vector3.One, top.LocalScale);
        game.Run(2.1f);
        Assert.Equal(0.35f, top.LocalScale.X, 0.01f);
        Assert.Equal((1f, 1f), (top.LocalScale.Y, top.LocalScale.Z));
        game.Run(2);
        Assert.Equal(1, top.LocalScale.X, 0.01f);

        // The next play, and after the cycle's two plays the next cycle's.
        var widths = new List<float>();
        // Samples run from second 7 to second 20. The first play was narrowest at 4 s and plays
        // come every 7 s, so only the samples at 11 and 18 s fall below 0.4. The one at 18 s
        // belongs to the next cycle, as a cycle here has two plays.
        for (var second = 0; second < 14; second++)
        {
            game.Run(1);
            widths.Add(top.LocalScale.X);
        }
        Assert.Equal(2, widths.Count(width => width < 0.4f));

        Animator.StopAnimation();
        game.Run(8);
        Assert.False(Animator.IsAnimating);
        Assert.Equal(Vector3.One, top.LocalScale);
    }

    /// <summary>
    /// The axis chooses the sides: Up squeezes the height, Right the width and Forward both. With
    /// the coefficient 0.3 of this level, a picture of 200 by 100 becomes 200 by 30, 60 by 100 or
    /// 60 by 30.
    /// </summary>
    [Fact]
    public void TheGuidePictureTurnsFromUprightEachTimeAndStretchesOnlyAlongItsAxis()
    {
        using var game = GameDriver.InWorkshop();
        var picture = UiCanvas.Create("GuidePicture").Area(200, 100);
        ChooseLevel(PuzzleDifficulty.Hard, 2, PuzzleMode.Relax);
        var coeff = PuzzleAnimationHelpers.GetResizeCoeff(false);

        (Vector3 Axis, Vector2 Squeezed)[] stretches =
        [
            (Vector3.Up, new(200, 100 * coeff)),
            (Vector3.Right, new(200 * coeff, 100)),
            (Vector3.Forward, new(200 * coeff, 100 * coeff)),
        ];
        foreach (var (axis, squeezed) in stretches)
        {
            // Duration is the time of one way, so the picture is squeezed after one second and
            // whole after two. It must be whole again before the next axis, since that squeeze is
            // measured from the full size.
            new PictureSizeAnimator(picture, new(axis) { Duration = 1 }).Animate();
            game.Run(1);
            Assert.True(Vector2.Distance(squeezed, picture.Size) < 0.5f, $"{axis}: {picture.Size}");
            game.Run(1);
            Assert.True(Vector2.Distance(new(200, 100), picture.Size) < 0.5f, $"{axis}: {picture.Size}");
        }

        // The level's end puts the colour game's own picture back to the size it had when its player was made.
        var panel = Scene.UserGuideImagePanelGORectTransform;
        var size = panel.Size;
        var player = PuzzleAnimationsOrchestrator.CreateAnimationPlayer(
            PuzzleAnimationsOrchestrator.AnimationType.GuidePictureResize
        );
        player.Animate();
        // Half a second is well inside the squeeze, so Reset has to restore the size itself
        // instead of finding it already whole.
        game.Run(0.5f);
        Assert.NotEqual(size, panel.Size);
        player.Reset();
        game.Step();
        Assert.Equal(size, panel.Size);

        var turn = new PictureRotationAnimator(picture, new(Vector3.Forward) { Angle = 90, Duration = 1 });
        turn.Animate();
        game.Run(1.1f);
        Assert.True(picture.Transform.LocalRotation.IsNear(Quaternion.AngleAxis(90, Vector3.Forward), 0.5f));
        // The first turn has left the picture at 90 degrees. One frame into the second it is
        // within 3 degrees of upright, so each turn starts from upright and does not add to the
        // last.
        turn.Animate();
        game.Step();
        Assert.True(picture.Transform.LocalRotation.IsNear(Quaternion.Identity, 3));
    }

    [Fact]
    public void TheColourGamesSqueezedPictureShowsTheModelInsideItsCard()
    {
        using var game = GameDriver.InWorkshop();
        var panel = ShowGuidePicture(game);
        // The model is drawn by a camera view inside the card, with a rectangle of its own that
        // has to follow the card's size.
        var view = panel.Owner.GetAllInChildren<UiCameraView>()[0].Owner.Require<UiRect>();
        var whole = view.Size;

        foreach (var axis in new[] { Vector3.Up, Vector3.Right, Vector3.Forward })
        {
            new PictureSizeAnimator(panel, new(axis) { Duration = 1 }).Animate();
            game.Run(1);
            // Half a unit of slack allows for rounding at the edges.
            var (card, shown) = (panel.ScreenRect.Inflated(0.5f), view.ScreenRect);
            Assert.True(card.Contains(shown.Min) && card.Contains(shown.Max), $"{axis}: {shown} out of {card}");
            // The view itself must have shrunk on at least one side; the check above alone would
            // also pass for a view that had always been small enough.
            Assert.True(shown.Width < whole.X - 1 || shown.Height < whole.Y - 1, $"{axis}: {shown.Size}");
            game.Run(1);
            Assert.True(Vector2.Distance(whole, view.Size) < 0.5f, $"{axis}: {view.Size}");
        }
    }

    /// <summary>
    /// An OutElastic curve swings past its end value before it settles. On the way to a quarter of
    /// the height that would flatten the picture further, so the lowest height is held to the
    /// squeezed size.
    /// </summary>
    [Fact]
    public void AnElasticSqueezeOfThePictureNeverFlattensItPastItsSqueezedSizeAndItOpensWholeAgain()
    {
        using var game = GameDriver.InWorkshop();
        var panel = ShowGuidePicture(game);
        var whole = panel.Size;
        // Squeezed to a quarter of its height with an elastic curve over 2 s and back, four plays with no rest.
        Assert.Equal(322, ChooseLevel(PuzzleDifficulty.Hard, 20));
        Assert.Equal(
            PuzzleAnimationsOrchestrator.AnimationType.GuidePictureResize,
            PuzzleAnimationsOrchestrator.GetAnimationTypeIndex()
        );
        Assert.Equal(
            (Ease.OutElastic, 0f),
            (PuzzleAnimationConfigurator.GetEase(), PuzzleAnimationConfigurator.GetWaitExtraDuration())
        );

        Animator.StartAnimation();
        var heights = new List<float>();
        // Every frame is kept, because an overshoot is brief and coarser samples could miss it.
        // Twenty seconds is the time of five plays of 4 s each.
        for (var frame = 0; frame < 20 / game.FrameTime; frame++)
        {
            game.Step();
            heights.Add(panel.Height);
        }

        Assert.True(heights.Min() > whole.Y / 4 - 0.5f, $"{heights.Min()} of {whole.Y}");
        // Only the second half of the samples counts, since the picture is whole before the first
        // squeeze anyway.
        Assert.True(heights.Skip(heights.Count / 2).Max() > whole.Y - 1, $"{heights.Max()} of {whole.Y}");
        Assert.Equal(whole.X, panel.Width, 0.5f);
    }

    [Fact]
    public void TheColourGamesPictureTurnsAboutItsMiddleAndStaysWhereItWas()
    {
        using var game = GameDriver.InWorkshop();
        var panel = ShowGuidePicture(game);
        // Taken while the picture is still upright, as a turn changes the rectangle it covers on
        // the screen.
        var (box, centre) = (panel.ScreenRect, panel.ScreenCenter);

        // A flip about its width, then a quarter turn in its plane: both about the picture's own middle.
        (Vector3 Axis, float Angle)[] turns = [(Vector3.Right, 180), (Vector3.Forward, 90)];
        foreach (var (axis, angle) in turns)
        {
            new PictureRotationAnimator(panel, new(axis) { Angle = angle, Duration = 1 }).Animate();
            game.Run(1.1f);
            // A turn about a corner or an edge would carry the centre away, so a centre that stays
            // put shows where the pivot is.
            Assert.True(Vector2.Distance(centre, panel.ScreenCenter) < 1, $"{axis}: {panel.ScreenCenter} not {centre}");
        }

        // Put upright again, it covers just what it covered before.
        RectTransformHelpers.Reset(panel);
        game.Step();
        Assert.True(Vector2.Distance(new(box.X, box.Y), new(panel.ScreenRect.X, panel.ScreenRect.Y)) < 1);
    }

    [Fact]
    public void TheClockRunsWhileALevelIsPlayed()
    {
        using var game = PuzzleDriver.InPuzzles();
        game.PlayChosenLevel();
        // Read once PlayChosenLevel has waited for the pieces to drop, so only the two seconds
        // that follow are measured.
        var before = Data.CurrentTime;
        game.Run(2);
        Assert.Equal(before + 2, Data.CurrentTime, 0.05f);
        // Drops the errors that name models not shipped and fails the test on any other.
        game.ForgetMissingModels();
    }
}
