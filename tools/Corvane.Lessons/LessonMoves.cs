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
        if (!Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == button))
            take.Press(FieldNames.MoreActionsButton);
        take.Press(button);
    }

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
