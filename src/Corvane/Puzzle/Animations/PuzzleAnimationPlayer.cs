namespace Corvane.Puzzle.Animations;

/// <summary>
/// Plays one kind of guide animation on its target: it picks the axis, builds the numbers, and passes play, pause,
/// resume and reset on to the tweens.
/// </summary>
public abstract class PuzzleAnimationPlayer
{
    protected static readonly IReadOnlyList<Vector3> _axises = [Vector3.Right, Vector3.Up, Vector3.Forward];

    protected readonly AnimParamType _animParamType;

    // The numbers are made here, before a subclass has found its target, so the axis may depend only on the quantity.
    protected PuzzleAnimationPlayer(AnimParamType animParamType)
    {
        _animParamType = animParamType;
        Config = CreateConfig();
    }

    public PuzzleAnimationConfigurator Config { get; set; }

    public virtual PuzzleAnimationConfigurator CreateConfig() => new(GetAxis());

    public Vector3 GetAxis() =>
        PuzzleAnimationConfigurator.GetValue(ColorGameManager.Instance.ColorGameMB.GuideAnimationAxis, GetAxises());

    public virtual IReadOnlyList<Vector3> GetAxises() => _axises;

    public virtual void Pause() { }

    public virtual void Resume() { }

    /// <summary>Ends every tween of the scene, not only this player's, and puts the target back.</summary>
    public void Reset()
    {
        Tween.CancelEverything();
        ResetInner();
    }

    public virtual void ResetInner() { }

    public abstract void Animate();

    public bool IsResize() => _animParamType == AnimParamType.Resize;

    public bool IsRotation() => _animParamType == AnimParamType.Rotation;

    protected static void Pause(SceneObject target) => Tween.PauseAll(target);

    protected static void Resume(SceneObject target) => Tween.ResumeAll(target);

    /// <summary>Upright and at scale one; where the object stands is kept.</summary>
    protected static void Reset(Transform transform)
    {
        Tween.CancelAll(transform.Owner);
        transform.Rotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    protected static void Reset(UiRect rect) => RectTransformHelpers.Reset(rect);
}
