/*
 * Ties a guide animation to a model's top element. The constructor lets the subclass choose an
 * element, climbs to that element's top parent and gives the parent's object to a new animator.
 * Animate then runs that animator, while pausing, resuming and resetting act on the same object if
 * it still exists.
 */
namespace Corvane.Puzzle.Animations;

/// <summary>Plays a guide animation on a whole model, through its top element.</summary>
public abstract class ModelAnimationPlayer : PuzzleAnimationPlayer
{
    /// <summary>
    /// Right and Up each hold three of the seven places and Forward one, so stretches in depth are
    /// rare.
    /// </summary>
    private static readonly IReadOnlyList<Vector3> ResizeAxises =
    [
        Vector3.Right,
        Vector3.Right,
        Vector3.Right,
        Vector3.Up,
        Vector3.Up,
        Vector3.Up,
        Vector3.Forward,
    ];

    private readonly IAnimator _modelAnimator;

    protected ModelAnimationPlayer(AnimParamType animParamType, bool isRealModel)
        : base(animParamType)
    {
        IsRealModel = isRealModel;
        // Runs the subclass's override before the subclass's own constructor body, so the override
        // must not rely on fields set there. It has to precede the factory call, since the
        // animator keeps the object it is given and does not see a later change.
        SetTopElement();
        _modelAnimator = ModelAnimatorFactory.CreateAnimator(animParamType, TopElementGO, Config, isRealModel);
    }

    public GeneratedElement? TopElement { get; private set; }
    public SceneObject? TopElementGO { get; private set; }

    /// <summary>The pieces being painted, rather than the guide model.</summary>
    public bool IsRealModel { get; }

    public override IReadOnlyList<Vector3> GetAxises() => IsResize() ? ResizeAxises : _axises;

    public override void Pause()
    {
        if (TopElementGO.Exists())
            Pause(TopElementGO);
    }

    public override void Resume()
    {
        if (TopElementGO.Exists())
            Resume(TopElementGO);
    }

    public override void ResetInner()
    {
        if (TopElementGO.Exists())
            Reset(TopElementGO.Transform);
    }

    public override void Animate() => _modelAnimator.Animate();

    public abstract void SetTopElement();

    protected void SetTopElement(GeneratedElement element)
    {
        // On failure both properties keep their earlier values, which during construction are
        // null.
        if (!GeneratedElementsManager.Instance.GetElementTopParent(element.Id, out var elementTopParent))
        {
            Log.Error("Cannot get top parent element");
            return;
        }
        TopElement = elementTopParent;
        TopElementGO = elementTopParent.GameObject1;
    }
}
