namespace Corvane.Lessons;

/// <summary>The author's gestures, made through the real screen of the headless game.</summary>
public static class LessonMoves
{
    /// <summary>How long the author waits after a gesture, so that the tool has answered before the next.</summary>
    private const float Settle = 0.5f;

    public static Vector2 At(float x, float y) => new Vector2(x, y) * Screen.Size;

    public static void Tap(this LessonTake take, GeneratedElement element)
    {
        take.Game.Click(element);
        take.Game.Run(Settle);
    }

    public static void Tap(this LessonTake take, Vector2 screenPoint)
    {
        take.Game.Click(screenPoint);
        take.Game.Run(Settle);
    }

    public static void Press(this LessonTake take, string button)
    {
        take.Game.Click(button);
        take.Game.Run(Settle);
    }

    /// <summary>A one-finger drag of the view, in this many frames.</summary>
    public static void Drag(this LessonTake take, Vector2 from, Vector2 to, int frames)
    {
        take.Game.Drag(from, to, frames * take.Game.FrameTime);
        take.Game.Run(Settle);
    }

    public static void DragHandle(this LessonTake take, string handle, Vector3 shift, int frames)
    {
        var game = take.Game;
        var start = GameDriver.PointOnHandle(handle);
        var camera = CameraHelper.Instance.MainCameraCamera;
        game.Drag(
            camera.WorldToScreenPoint(start).XY,
            camera.WorldToScreenPoint(start + shift).XY,
            frames * game.FrameTime
        );
        game.Run(Settle);
    }

    /// <summary>A one-finger drag during which the next captions start, each on its step.</summary>
    public static void DragWithCaptions(this LessonTake take, Vector2 from, Vector2 to, int frames, int captions)
    {
        // A frame of a drag records a few steps; a caption is placed before the frame that would pass its step.
        const int MostStepsAFrame = 4;
        var game = take.Game;
        game.MoveTo(from);
        game.MouseDown();
        game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            if (captions > 0 && take.NextCaptionStart is { } start && take.StepCount + MostStepsAFrame > start)
            {
                take.Caption();
                captions--;
            }
            game.MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
            game.Step();
        }
        for (; captions > 0; captions--)
            take.Caption();
        game.MouseUp();
        game.Step();
        game.Run(Settle);
    }

    /// <summary>Two fingers sliding together, as the steps a pan records frame by frame.</summary>
    public static void PanSteps(this LessonTake take, Vector2 center, Vector2 perFrame, int frames)
    {
        var gap = new Vector2(0.06f, 0);
        for (var frame = 0; frame < frames; frame++)
        {
            var at = center + perFrame / Screen.Size * frame;
            take.Add(new TwoFingersClickRecordedAction(at - gap, at + gap, ActionType.Pan, perFrame));
        }
    }

    /// <summary>Two fingers moving apart, as the steps a pinch records frame by frame.</summary>
    public static void PinchSteps(this LessonTake take, Vector2 center, float spreadPerFrame, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var gap = new Vector2(0, 0.08f + frame * spreadPerFrame / Screen.Height / 2);
            take.Add(
                new TwoFingersClickRecordedAction(center - gap, center + gap, ActionType.Pinch, new(spreadPerFrame, 0))
            );
        }
    }

    /// <summary>Two fingers that move apart (a positive spread) or closer, frame by frame.</summary>
    public static void Pinch(this LessonTake take, Vector2 center, float startGap, float endGap, int frames)
    {
        var game = take.Game;
        Vector2 Finger(float gap, int side) => center + new Vector2(0, side * gap / 2);
        game.Touch(TouchPhase.Began, Finger(startGap, -1), Finger(startGap, 1));
        game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            var gap = startGap + (endGap - startGap) * frame / frames;
            game.Touch(TouchPhase.Moved, Finger(gap, -1), Finger(gap, 1));
            game.Step();
        }
        game.Touch(TouchPhase.Ended, Finger(endGap, -1), Finger(endGap, 1));
        game.Step();
        game.Run(Settle);
    }

    /// <summary>Two fingers side by side that slide together.</summary>
    public static void Pan(this LessonTake take, Vector2 from, Vector2 to, int frames)
    {
        var game = take.Game;
        var gap = new Vector2(Screen.Width * 0.06f, 0);
        game.Touch(TouchPhase.Began, from - gap, from + gap);
        game.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            var point = Vector2.Lerp(from, to, frame / (float)frames);
            game.Touch(TouchPhase.Moved, point - gap, point + gap);
            game.Step();
        }
        game.Touch(TouchPhase.Ended, to - gap, to + gap);
        game.Step();
        game.Run(Settle);
    }

    /// <summary>Presses a button; one that sits behind "more actions" is reached through it.</summary>
    public static void PressReaching(this LessonTake take, string button)
    {
        if (!IsShown(button))
            take.Press(
                button
                    is FieldNames.PreviousShapeButton
                        or FieldNames.NextShapeButton
                        or FieldNames.BackToAllShapesButton
                    ? FieldNames.ShowPrefabsButtonR
                    : FieldNames.MoreActionsButton
            );
        take.Press(button);
    }

    /// <summary>
    /// Presses an arrow of a shape family. The arrow's press changes the shape itself, so the shape change that it
    /// also notes is left out: replayed, it would only close the panel.
    /// </summary>
    public static void PressShapeArrow(this LessonTake take, string arrow)
    {
        take.Press(arrow);
        var steps = AnimationStepsRecorder.Instance.RecordedActions;
        if (steps.Count > 0 && steps[^1].ActionType == ActionType.PrefabTypeChanged)
            steps.RemoveAt(steps.Count - 1);
    }

    private static bool IsShown(string button) =>
        Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == button);

    /// <summary>Slides along the hue bar of the open colour picker, from one share of it to another.</summary>
    public static void SlideHue(this LessonTake take, float from, float to, int frames)
    {
        var bar = ColorPickersManager.Instance.HsvColorPicker.HueBar;
        take.Game.Drag(
            bar.NormalizedToScreen(new(from, 0.5f)),
            bar.NormalizedToScreen(new(to, 0.5f)),
            frames * take.Game.FrameTime
        );
        take.Game.Run(Settle);
    }

    public static void TapHue(this LessonTake take, float at) =>
        take.Tap(ColorPickersManager.Instance.HsvColorPicker.HueBar.NormalizedToScreen(new(at, 0.5f)));

    /// <summary>Taps a shape of the open shapes panel.</summary>
    public static void PickShape(this LessonTake take, PrefabType shape)
    {
        if (!PrefabsManager.Instance.GetShapeNormalizedPosition(shape, out var position))
            throw new InvalidOperationException($"{shape} is not shown.");
        take.Tap(position * Screen.Size);
    }

    /// <summary>Presses the build button and waits for the shapes to land.</summary>
    public static void Build(this LessonTake take)
    {
        take.Press(FieldNames.CreateElementButton);
        take.Game.WaitUntil(() => !CreateLineExecutor.IsCreating);
        take.Game.Run(Settle);
    }

    public static void Wait(this LessonTake take, float seconds) => take.Game.Run(seconds);
}
