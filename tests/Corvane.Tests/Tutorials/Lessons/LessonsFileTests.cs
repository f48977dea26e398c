/*
 * Checks the binary file that lessons are stored in, from writing through reading to the handling
 * of bad input. Lessons built in memory go through AnimationsFBBGenerator to bytes and back
 * through FromFlatDataAnimationsLoader, and the steps that return are compared with what went in.
 * Other tests look at the stored table itself, hand over a buffer of another kind, or read a
 * damaged or missing file. GetAnimations throws on a buffer without the right identifier, while
 * ReadAnimations reports trouble through a returned code and an empty list.
 */
using Google.FlatBuffers;

namespace Corvane.Tests.Tutorials.Lessons;

public sealed class LessonsFileTests
{
    /// <summary>
    /// A starting state with a camera, a target and parameters but no shapes set. The colour and
    /// the prefab type are checked after the round trip, so changing them here means changing those
    /// assertions too.
    /// </summary>
    private static AnimationInitialState SmallState() =>
        new()
        {
            CameraData = new() { Position = new(1, 2, -5) },
            TargetData = new() { Position = new(0, 0.5f, 0) },
            ParametersData = new()
            {
                ColorParams = new() { Color = new(1, 0.5f, 0, 1) },
                Size = Vector3.One,
                PrefabType = (int)PrefabType.Ball,
            },
        };

    /// <summary>
    /// Goes through a plain byte array, as a file would, so nothing of the written objects can be
    /// shared with those read back.
    /// </summary>
    private static List<AnimationVK3> ReadBack(params AnimationVK3[] animations) =>
        FromFlatDataAnimationsLoader.GetAnimations(
            new ByteBuffer(AnimationsFBBGenerator.GeneratedFBB(animations).SizedByteArray())
        );

    [Fact]
    public void EveryKindOfStepComesBackFromTheFileWithTheDurationOfItsKind()
    {
        using var game = GameDriver.InWorkshop();
        // The order matters: the assertions below find the steps by their index, such as 5 for the
        // pinch and 8 for the move with an amount.
        List<RecordedAction> steps =
        [
            new TouchClickRecordedAction(new Vector2(320, 180)),
            new PrefabChangedRecordedAction(PrefabType.Cylinder),
            new ActionRecordedAction(new Vector3(1, 0.5f, 2), ActionType.Selection, new Vector2(3, 0)),
            new ActionRecordedAction(ActionType.AmountRightDraggingNavigation, new Vector2(0.1f, -0.2f), Vector2.Zero),
            new ActionRecordedAction(ActionType.Break, Vector2.Zero, Vector2.Zero),
            new TwoFingersClickRecordedAction(new(0.4f, 0.4f), new(0.6f, 0.6f), ActionType.Pinch, new(12, 0)),
            new ButtonClickRecordedAction(ButtonId.DeleteButton),
            new ButtonClickWithAmountRecordedAction(ButtonId.PrefabParameterButton, Vector2.Zero),
            new ButtonClickWithAmountRecordedAction(ButtonId.MoveOnXButton, new Vector2(0.5f, 0)),
        ];
        // The last argument is 7 but the version read back is 2, so the version that a reader sees
        // does not come from this number.
        var written = new AnimationVK3(0, "", ButtonId.MouseModeButton, SmallState(), steps, 7);

        var read = Assert.Single(ReadBack(written));

        Assert.Equal(("", ButtonId.MouseModeButton, 2), (read.DescriptionKey, read.ButtonId, read.Version));
        Assert.Equal(new Color(1, 0.5f, 0, 1), read.InitialState.ParametersData.ColorParams!.Color);
        Assert.Equal((int)PrefabType.Ball, read.InitialState.ParametersData.PrefabType);
        // A step may return as another class than it was written as: the touch click comes back as
        // an ActionRecordedAction of type Undefined. Durations are not passed in above; they
        // follow from the kind of step, for instance 0.3 for the delete button and 0.2 for a
        // prefab change.
        Assert.Equal(
            [
                (typeof(ActionRecordedAction), ActionType.Undefined, 0f),
                (typeof(PrefabChangedRecordedAction), ActionType.PrefabTypeChanged, 0.2f),
                (typeof(ActionRecordedAction), ActionType.Selection, 0f),
                (typeof(ActionRecordedAction), ActionType.AmountRightDraggingNavigation, 0f),
                (typeof(ActionRecordedAction), ActionType.Break, 0f),
                (typeof(TwoFingersClickRecordedAction), ActionType.Pinch, 0f),
                (typeof(ButtonClickRecordedAction), ActionType.DeleteButton, 0.3f),
                (typeof(ButtonClickWithAmountRecordedAction), ActionType.Undefined, 0.7f),
                (typeof(ButtonClickWithAmountRecordedAction), ActionType.MoveElementOnX, 0f),
            ],
            read.RecordedActions.Select(each => (each.GetType(), each.ActionType, each.Duration))
        );
        // The touch was given in pixels but is stored as a share of the window, so the expected
        // value is divided by the screen's size: (320, 180) in a window of 1280 by 720 is (0.25,
        // 0.25).
        var touch = (ClickRecordedAction)read.RecordedActions[0];
        AssertNear(new Vector2(320, 180) / Screen.Size, touch.NormalizedPosition);
        Assert.Equal(PrefabType.Cylinder, ((PrefabChangedRecordedAction)read.RecordedActions[1]).PrefabType);
        Assert.Equal(new Vector3(1, 0.5f, 2), read.RecordedActions[2].WorldPosition);
        Assert.Equal(new Vector2(3, 0), read.RecordedActions[2].GetAmount());
        Assert.Equal(new Vector2(0.1f, -0.2f), read.RecordedActions[3].GetAmount());
        var pinch = (TwoFingersClickRecordedAction)read.RecordedActions[5];
        Assert.Equal(
            (new Vector2(0.4f, 0.4f), new Vector2(0.6f, 0.6f)),
            (pinch.NormalizedPosition0, pinch.NormalizedPosition1)
        );
        Assert.Equal(new Vector2(0.5f, 0), ((ButtonClickWithAmountRecordedAction)read.RecordedActions[8]).Amount);
    }

    [Fact]
    public void AStepWithNoAmountAndNoPositionIsWrittenWithNeitherAndReadsBackTheSame()
    {
        using var game = GameDriver.InWorkshop();
        var step = new ActionRecordedAction(ActionType.Break, Vector2.Zero, Vector2.Zero);
        var lesson = new AnimationVK3(0, "K", ButtonId.MouseModeButton, SmallState(), [step], 2);
        var buffer = AnimationsFBBGenerator.GeneratedFBB([lesson]);

        // Reads the stored table directly, because the loader turns an absent amount into zero:
        // after ReadBack, a field left out and a stored zero would look alike.
        var stored = AnimationsF.GetRootAsAnimationsF(buffer.DataBuffer).Animations(0)!.Value.RecordedActions(0)!.Value;

        Assert.Null(stored.Amount);
        Assert.Null(stored.NormalizedPosition);
        var read = ReadBack(lesson)[0].RecordedActions[0];
        Assert.Equal((Vector2.Zero, ActionType.Break), (read.GetAmount(), read.ActionType));
    }

    [Fact]
    public void ABufferWithoutTheLessonsMarkIsRefused()
    {
        var builder = new FlatBufferBuilder(64);
        // A well-formed buffer that carries the mark of creations, so the refusal comes from the
        // identifier and not from broken bytes.
        CreationsF.FinishCreationsFBuffer(builder, CreationsF.CreateCreationsF(builder, default));

        var error = Assert.Throws<InvalidDataException>(() =>
            FromFlatDataAnimationsLoader.GetAnimations(new ByteBuffer(builder.SizedByteArray()))
        );

        Assert.Equal("Animation identifier test failed", error.Message);
    }

    /// <summary>
    /// The lessons shipped with the game, damaged or gone: help has no lessons to show, and the game goes on without
    /// them. Either threw out of the loading of the lessons, and so out of every use of them. The damage is done to a
    /// copy, since other games may be reading the shipped file at the same moment.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedOrMissingShippedLessonsFileGivesNoLessons(bool isThere)
    {
        using var game = GameDriver.InWorkshop();
        var whole = File.ReadAllBytes(Resources.Locate(FieldNames.AnimationsPathInResources)!);
        var folder = Directory.CreateTempSubdirectory("lessons");
        try
        {
            var copy = Path.Combine(folder.FullName, "Animations");
            // Cutting the file in half keeps its beginning and loses the data that the beginning
            // points to. When isThere is false nothing is written, and the path leads to no file.
            if (isThere)
                File.WriteAllBytes(copy, whole[..(whole.Length / 2)]);

            var code = FromFlatDataAnimationsLoader.ReadAnimations(copy, out var lessons);

            Assert.Empty(lessons);
            Assert.Equal(isThere ? LoadingReturnedCode.Pb : LoadingReturnedCode.FileNotFound, code);
            // The two cases differ in what they report: a damaged file logs one error, whereas a
            // missing one is told by its returned code alone.
            Assert.Equal(isThere ? 1 : 0, game.TakeErrors().Count);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Dividing and storing floats can shift the last digits, so exact equality is not asked for.
    /// The tolerance is a share of the window: 1e-4 of 1280 pixels is about an eighth of a pixel.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
