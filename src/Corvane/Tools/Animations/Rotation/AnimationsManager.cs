/*
 * Keeps the rotation animations in one list and answers questions about them. An animation is
 * reached either by its id, whatever is selected, or through CurrentAnimation, which the
 * OnSelectedElement setters use. CurrentAnimation follows the selection unless ActOn holds another
 * choice for the length of a call. Deleting sets a flag and leaves the entry in place, so ids stay
 * valid until ClearAnimations. Counts and running queries skip deleted animations, while stepping
 * to the previous or next one also skips those whose element cannot be selected.
 */
namespace Corvane.Tools.Animations.Rotation;

/// <summary>The rotation animations of the open creation. They are not saved.</summary>
public sealed class AnimationsManager
{
    // An animation's id is its place in this list.
    private readonly List<RotationAnimation> animations = [];

    public static AnimationsManager Instance => field ??= new();

    public RotationAnimationsConfigPanel RotationAnimationsConfigPanel =>
        ScenesManager.Instance.InGameManagerMB.RotationAnimationsConfigPanel.Require<RotationAnimationsConfigPanel>();

    /// <summary>
    /// The flag tells apart two cases that a null alone could not: not held, where the selection
    /// decides, and held on none, where changes reach no animation.
    /// </summary>
    private (bool IsHeld, RotationAnimation? Animation) held;

    /// <summary>The animation of the first selected element, if it has one, or the one that an undo acts on.</summary>
    public RotationAnimation? CurrentAnimation =>
        held.IsHeld ? held.Animation
        : Selected is { } element ? AnimationOf(element)
        : null;

    private static GeneratedElement? Selected => SelectedElements.Instance.GetFirstActiveSelectedElement();

    private IEnumerable<RotationAnimation> NotDeleted => animations.Where(animation => !animation.IsDeleted);

    // Those whose element can be selected: not removed, nor on its way out after a shot or with a deleted group.
    private IEnumerable<RotationAnimation> Reachable => animations.Where(IsReachable);

    private static bool IsReachable(RotationAnimation animation) =>
        !animation.IsDeleted && animation.GetFirstElement() is { IsActive: true, IsDoomed: false };

    public List<RotationAnimation> GetRunningAnimations() => [.. NotDeleted.Where(animation => animation.IsOn)];

    public List<RotationAnimation> GetNotRunningAnimations() => [.. NotDeleted.Where(animation => !animation.IsOn)];

    public List<RotationAnimation> GetNotDeletedAnimations() => [.. NotDeleted];

    public int NotDeletedAnimationsNumber() => NotDeleted.Count();

    public bool IsAnyNotDeletedAnimation() => NotDeleted.Any();

    public bool IsAnyNotDeletedAnimation(List<int> animationsIds) => GetNotDeletedAnimationsIds(animationsIds).Any();

    public IEnumerable<int> GetNotDeletedAnimationsIds(List<int> animationsIds) =>
        NotDeleted.Select(animation => animation.Id).Where(animationsIds.Contains);

    /// <summary>
    /// Also true when there are no animations, so a caller to whom that matters must ask
    /// IsAnyNotDeletedAnimation as well.
    /// </summary>
    public bool AreAllAnimationsRunning() => NotDeleted.All(animation => animation.IsOn);

    public bool IsAnyRunningAnimations() =>
        animations.Exists(animation => animation is { IsOn: true, IsDeleted: false });

    /// <summary>
    /// Compares rather than matches: with 2 as the first reachable id, 0, 1 and 2 give true and 3
    /// gives false. With none reachable, the comparison with null gives false.
    /// </summary>
    public bool IsFirstRotationAnimation(int animationId) => Reachable.FirstOrDefault()?.Id >= animationId;

    public bool IsLastRotationAnimation(int animationId) => Reachable.LastOrDefault()?.Id <= animationId;

    public bool IsCurrentElementIsPlayingAnimation() => CurrentAnimation is { IsOn: true };

    public RotationAnimation GetAnimation(int animationId) => animations[animationId];

    public int GetCurrentAnimationId() =>
        CurrentAnimation?.Id ?? throw new InvalidOperationException("The selected element has no animation.");

    /// <remarks>Asked at every frame, as is the current one, by the panel and its buttons: loops, which make no query.</remarks>
    public RotationAnimation? GetFirstAnimation()
    {
        foreach (var animation in animations)
        {
            if (IsReachable(animation))
                return animation;
        }
        return null;
    }

    /// <summary>
    /// Deleted entries are passed over, so an element can be given a new animation after its old
    /// one was deleted. If several that are not deleted share an element, the lowest id wins.
    /// </summary>
    private RotationAnimation? AnimationOf(GeneratedElement element)
    {
        foreach (var animation in animations)
        {
            if (!animation.IsDeleted && animation.GetFirstElement() == element)
                return animation;
        }
        return null;
    }

    /// <summary>
    /// Takes the nearest lower id, as the list is in id order: from 5 among 0, 2 and 5 it gives 2.
    /// Without a current animation the comparison with null fails throughout, and the result is
    /// null.
    /// </summary>
    public RotationAnimation? GetPreviousAnimation() =>
        Reachable.LastOrDefault(animation => animation.Id < CurrentAnimation?.Id);

    public RotationAnimation? GetNextAnimation() =>
        Reachable.FirstOrDefault(animation => animation.Id > CurrentAnimation?.Id);

    /// <summary>Gives the first selected element an animation, switched off, and returns its id.</summary>
    public int CreateAnimation(
        RotationAnimationMode mode,
        DimensionType axis,
        float speed,
        float angle,
        bool isReversed
    )
    {
        var element =
            Selected ?? throw new InvalidOperationException("CreateAnimation failed. No selected element found.");
        // The count before adding is the index that the new entry will get, which keeps id and
        // place equal. Taking a single entry out of the list would shift the later ones and break
        // this.
        var animation = new RotationAnimation(animations.Count, element)
        {
            RotationAnimationMode = mode,
            Axis = axis,
            Speed = speed,
            TargetedAngle = angle,
            IsReversed = isReversed,
        };
        animations.Add(animation);
        element.AddAnimationId(animation.Id);
        return animation.Id;
    }

    public void PlayAnimation(int animationId) => animations[animationId].IsOn = true;

    public void StopAnimation(int animationId) => animations[animationId].IsOn = false;

    public void SetAnimationIsDeleted(int animationId) => animations[animationId].IsDeleted = true;

    /// <summary>
    /// Neither this nor the deletion touches IsOn, so an animation deleted while it ran turns again
    /// once it is back, unless it was switched off in between.
    /// </summary>
    public void SetAnimationIsNotDeleted(int animationId) => animations[animationId].IsDeleted = false;

    public void SetCurrentAngle(int animationId, float angle) => animations[animationId].SetAngleFromVariator(angle);

    public void DeleteCurrentAnimation()
    {
        if (CurrentAnimation is not { } animation)
            return;
        // From here on the selection no longer leads to this animation, so its id for the command
        // is read from the local and not from CurrentAnimation.
        animation.IsDeleted = true;
        RotationAnimationsCommandsFactory.Instance.SaveDeleteAnimationCommand(animation.Id);
    }

    /// <summary>
    /// The next animation gets id 0 again, so an id kept from before may now mean another animation
    /// or none.
    /// </summary>
    public void ClearAnimations() => animations.Clear();

    /// <summary>Has the panel's changes go to this animation, or to none, whatever is selected.</summary>
    public void ActOn(RotationAnimation? animation, Action change)
    {
        // Keeping the outer state lets calls nest, and the finally puts it back even when the
        // change throws.
        var outer = held;
        held = (true, animation);
        try
        {
            change();
        }
        finally
        {
            held = outer;
        }
    }

    public void UpdateRotationPanelUI() => RotationAnimationsConfigPanel.UpdateRotationPanelUIBasedOnSelectedElement();

    /// <summary>
    /// Does nothing when there is no current animation, as do the other OnSelectedElement setters
    /// below.
    /// </summary>
    public void RunRotationAnimationOnSelectedElement(bool isOn) => CurrentAnimation?.IsOn = isOn;

    public void ReverseAngleSelectedElement(bool isReverse) => CurrentAnimation?.IsReversed = isReverse;

    public void SetAngleOnSelectedElement(float angle) => CurrentAnimation?.TargetedAngle = angle;

    public void SetModeOnSelectedElement(RotationAnimationMode mode) => CurrentAnimation?.RotationAnimationMode = mode;

    public void SetSpeedOnSelectedElement(float speed) => CurrentAnimation?.Speed = speed;

    public void SetCurrentAngleOnSelectedElementFromVariator(float angle) =>
        CurrentAnimation?.SetAngleFromVariator(angle);

    public void SetRotationAxisOnSelectedElement(DimensionType dimensionType)
    {
        if (CurrentAnimation is not { } animation)
            return;
        animation.Axis = dimensionType;
        ShowSelectedAxis(animation.GetFirstElement(), dimensionType);
    }

    public void ShowSelectedAxis(GeneratedElement element, DimensionType dimensionType)
    {
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
        if (element.GameObject2.Exists())
            DimensionsGenerator.Instance.HandleDimension(
                dimensionType,
                element,
                on: true,
                dimensionType,
                element.RotationCenterWorldPosition
            );
        else
        {
            Log.Error("GameObject2 is null");
            element.SetElementAsRemovedDisconnectChildren();
        }
        RotationAnimationsConfigPanel.ClearDimensionAfterXSeconds();
    }
}
