namespace Corvane.Tools.Animations.Frames;

/// <summary>Plays an element through a loop of poses, and shows each pose against its neighbours while it is edited.</summary>
public sealed class AnimatorManager
{
    /// <summary>The value of <see cref="T"/> at the next frame.</summary>
    public const float MaxT = 100;
    private const float Speed = 150;
    private const float NeighbourAlpha = 0.5f;
    private const float Epsilon = 0.001f;

    private InBetweenFigure? figure;

    public static AnimatorManager Instance => field ??= new();

    public AnimatorControllerMB AnimatorControllerMB => SceneParts.Get<AnimatorControllerMB>();
    public AnimatorElementsAccessor Film { get; } = new();
    public int CurrentFrameIndex { get; private set; }
    public bool IsPlaying { get; private set; }
    public float T { get; private set; }

    public bool IsExactlyOnAFrame() => T is < Epsilon or > MaxT - Epsilon;

    public bool LoadAnimationOfSelectedElementId()
    {
        if (SelectedElements.Instance.GetFirstActiveSelectedElement() is not { } element)
        {
            Log.Error("No Selected element");
            return false;
        }
        Unload();
        Film.InitSelectedElement(element);
        GoToFrame(Film.Frames.IndexOf(element));
        return true;
    }

    /// <summary>Stops, and gives every frame its own look back.</summary>
    public void Unload()
    {
        IsPlaying = false;
        DropFigure();
        foreach (var frame in Film.Frames.Where(AnimatorElementsAccessor.IsPresent))
            Show(frame, 1);
        GeneratedElementHighlighter.SetTransparencyHighlight();
    }

    /// <summary>Keeps up with the other tools, which can select, delete or bring back a frame. False when none is left.</summary>
    public bool FollowEdits()
    {
        var hasChanged = Film.UpdateFramesNumbers();
        if (Film.NbFrames == 0)
            return false;
        var selectedIndex = Film.Frames.FindIndex(frame => frame.IsSelected);
        if (selectedIndex >= 0 && !Film.GetPos(CurrentFrameIndex).IsSelected)
            GoToFrame(selectedIndex);
        else if (hasChanged)
            GoToFrame(Math.Min(CurrentFrameIndex, Film.NbFrames - 1));
        return true;
    }

    public void SwitchPlaying()
    {
        IsPlaying = !IsPlaying;
        if (IsPlaying)
            SelectedElements.Instance.ResetSelection();
        GoToFrame(CurrentFrameIndex);
    }

    public void AddFrame()
    {
        if (Film.AddFrame(CurrentFrameIndex))
            NextFrame();
    }

    public void DeleteFrame()
    {
        Film.DeleteFrame(CurrentFrameIndex);
        // The frames linked below it go with it, and they may be all the others.
        if (Film.NbFrames == 0)
            AnimatorControllerMB.HideAnimatorPanel();
        else
            GoToFrame(Math.Min(CurrentFrameIndex, Film.NbFrames - 1));
    }

    public void NextFrame() => GoToFrame(CurrentFrameIndex + 1);

    public void PreviousFrame() => GoToFrame(CurrentFrameIndex - 1);

    public void GoToFrame(int index)
    {
        CurrentFrameIndex = ListH.WrapIndex(Film.Frames, index);
        DisplayPoses();
        DropFigure();
        SetT(0);
    }

    public void SetT(float t)
    {
        T = t;
        var current = Film.GetPos(CurrentFrameIndex);
        var isShown = IsPlaying || !IsExactlyOnAFrame();
        if (!isShown)
            DropFigure();
        else
            (figure ??= new(current, Film.GetPos(CurrentFrameIndex + 1))).MoveTo(Scalar.Clamp01(T / MaxT), IsPlaying);
    }

    public void UpdateAnimationToNextT()
    {
        if (!IsPlaying)
            return;
        var t = T + GameTime.Delta * Speed;
        if (t > MaxT)
            NextFrame();
        SetT(t > MaxT ? t - MaxT : t);
    }

    private static void Show(GeneratedElement frame, float maxAlpha)
    {
        frame.GameObject1.SetActive(true);
        if (frame.IsInvisiblePrefab)
            return;
        var color = frame.Color.WithAlpha(MathF.Min(frame.Color.A, maxAlpha));
        ColorAccessor.Instance.Set(frame.GameObject2, color);
        RenderingModeSetter.SetTransparencyMode(frame.GameObject2, color.A);
        frame.NoteLookChanged();
    }

    private void DisplayPoses()
    {
        // The handles stand on the frame that is being edited.
        if (!IsPlaying && Film.GetPos(CurrentFrameIndex) is { IsSelected: false } current)
            current.DeselectAllThenSelect();
        Film.Frames.ForEach(frame => frame.GameObject1.SetActive(false));
        if (IsPlaying)
            return;
        // A lone frame is its own neighbour on both sides, so it shows faint: a sign that it has no other frame yet.
        Show(Film.GetPos(CurrentFrameIndex), 1);
        Show(Film.GetPos(CurrentFrameIndex - 1), NeighbourAlpha);
        Show(Film.GetPos(CurrentFrameIndex + 1), NeighbourAlpha);
    }

    private void DropFigure()
    {
        figure?.Destroy();
        figure = null;
    }
}
