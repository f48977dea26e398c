namespace Corvane.Colors.Game;

// The highlighter button, which shows the pieces left for a moment, with a key that says what the red means, and the
// button's red arrow.
public sealed partial class ColorGameMB
{
    private const float HighlightDuration = 2;
    private const float RedArrowDuration = 3;

    private ColorGameElementsHighlighter? _elementsHighlighter;
    private bool _isHighlighting;

    /// <summary>The picture on the highlighter button.</summary>
    public UiButton HighlightingImage { get; set; } = null!;
    public Icon HighlightingSprite { get; set; } = Icon.LightbulbOn;
    public Icon NotHighlightingSprite { get; set; } = Icon.LightbulbOff;
    public SceneObject HighlighterButtonRedArrowGO { get; set; } = null!;

    /// <summary>The key beside the button, shown with the red: those are the pieces still to paint.</summary>
    public SceneObject? StillToPaintGO { get; set; }

    public bool IsHighlighting => _isHighlighting;

    public void OnHighlightButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        if (_isHighlighting)
            StopHighlighting();
        else
            StartHighlighting();
        HideHighlighterButtonRedArrow();
    }

    public void StartHighlighting()
    {
        _isHighlighting = true;
        UpdateHighlightingSprite();
        _elementsHighlighter = new ColorGameElementsHighlighter();
        StillToPaintGO?.SetActive(true);
        new ColorGamePieceLeftViewer().BringAPieceIntoView();
        // Each start has its whole time: the stop of an earlier start, stopped by hand, would cut this one short.
        CancelCall(StopHighlighting);
        CallAfter(HighlightDuration, StopHighlighting);
    }

    public void StopHighlighting()
    {
        _isHighlighting = false;
        UpdateHighlightingSprite();
        StillToPaintGO?.SetActive(false);
        _elementsHighlighter?.ResetRemainingElementsColor();
        _elementsHighlighter = null;
    }

    public void UpdateHighlightingSprite()
    {
        if (HighlightingImage is { } button)
            button.Icon = _isHighlighting ? NotHighlightingSprite : HighlightingSprite;
    }

    public void ShowHighlighterButtonRedArrow2Seconds()
    {
        HighlighterButtonRedArrowGO?.SetActive(true);
        CancelCall(HideHighlighterButtonRedArrow);
        CallAfter(RedArrowDuration, HideHighlighterButtonRedArrow);
    }

    public void HideHighlighterButtonRedArrow() => HighlighterButtonRedArrowGO?.SetActive(false);

    public void ShowHideHighliterButton(bool isVisible) => HighlighterButtonRedArrowGO?.SetActive(isVisible);
}
