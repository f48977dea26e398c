namespace Corvane.Puzzle.Visuals;

// The current target is a ghost that blinks, and the help text that the colour game shows over the scene.
public sealed partial class PuzzleVisualsManagerMB
{
    private bool _isBlinking;
    private bool _isHelpTextHeld;

    /// <summary>The splash of paint where a paint ball lands in the colour game.</summary>
    public ParticleEmitter? PaintParticleSystem { get; set; }
    public SceneObject? PaintParticleSystemGO { get; set; }

    public float PaintParticleStartSpeedCoeff { get; set; } = 0.5f;
    public float PaintParticlesSizeCoeff { get; set; } = 0.015f;
    public int ColorsIndex { get; set; }

    /// <summary>Lowest and highest alpha of the blinking target, and the seconds of one swing between them.</summary>
    public float minAlpha { get; set; }
    public float maxAlpha { get; set; } = 1;
    public float alphaVariateDuration { get; set; } = 0.7f;

    /// <summary>The element whose group blinks, or null.</summary>
    public GeneratedElement? currentTargetElement { get; set; }

    public UiText? HelpTextText { get; set; }
    public SceneObject? HelpTextGO { get; set; }

    public bool IsBlinking => _isBlinking;

    public void Init()
    {
        currentTargetElement = null;
        _isBlinking = false;
    }

    /// <summary>
    /// The target's group swings between the two alphas until stopped; while the dragged piece sits at its place the
    /// ghost is not drawn, so only the piece is seen there.
    /// </summary>
    public void StartHighlighting(GeneratedElement? target)
    {
        currentTargetElement = target;
        if (target is null || _isBlinking)
            return;
        _isBlinking = true;
        foreach (var element in PuzzleDataManager.Instance.GetGroupElements(target) ?? [])
        {
            element.SetLayerToBullet();
            if (!element.GameObject2.Exists())
                continue;
            // The blink draws the element as a see-through copy of its colour, flat and unshaded: its own look comes
            // back when the blinking stops.
            element.KeepOwnMaterial();
            Tween
                .Value(
                    element.GameObject2,
                    minAlpha,
                    maxAlpha,
                    alphaVariateDuration,
                    alpha => UpdateTransparency(element, ObjectsDraggerMB.IsSuccessPosition ? 0 : alpha)
                )
                .WithEase(Ease.InOutCubic)
                .PingPong();
        }
    }

    public void StopHighlighting()
    {
        _isBlinking = false;
        if (currentTargetElement is not { } target)
            return;
        foreach (var element in PuzzleDataManager.Instance.GetGroupElements(target) ?? [])
        {
            if (element.GameObject2.Exists())
                Tween.CancelAll(element.GameObject2);
            element.ResetMaterial();
        }
        currentTargetElement = null;
    }

    public static void UpdateTransparency(GeneratedElement element, float alpha) => element.SetTransparency(alpha);

    /// <summary>The element is drawn with the game's plain material again.</summary>
    public void SetMaterialToStandard(GeneratedElement element)
    {
        var material = SceneParts.Get<InGameManagerMB>().StandardMaterial2;
        element.ForeachMeshRenderers(renderer => renderer.SharedMaterial = material);
    }

    public void DisplayHelpText(string text)
    {
        if (HelpTextText is not null)
            HelpTextText.Text = text;
        ShowHideText(true);
    }

    public void AutoHideText(float duration)
    {
        CancelCall(HideHelpText);
        CallAfter(duration, HideHelpText);
    }

    /// <summary>A text that is to stay is not hidden by the timer of the one before.</summary>
    public void CancelAutoHide() => CancelCall(HideHelpText);

    public void HideHelpText() => ShowHideText(false);

    public void ShowHideText(bool isVisible)
    {
        _isHelpTextHeld = false;
        HelpTextGO?.SetActive(isVisible);
    }

    /// <summary>
    /// The pause card is not to be crossed by a tip: the tip shown steps aside, and its timer waits with the game.
    /// </summary>
    public void HoldHelpTextWhilePaused()
    {
        if (HelpTextGO is not { IsActive: true } help)
            return;
        help.SetActive(false);
        _isHelpTextHeld = true;
    }

    /// <summary>The tip that the pause put aside comes back, unless another was shown or hidden since.</summary>
    public void ReleaseHelpTextAfterPause()
    {
        if (_isHelpTextHeld)
            ShowHideText(true);
    }
}
