using System.Globalization;

namespace Corvane.Dominos.Panel;

// The progression slider, which walks along the chain, and the speed of play.
public sealed partial class DominosMB
{
    private const float SameScale = 0.01f;
    private const int LeastMaxToShow = 2;

    // The chain's deepest level. A chain of its first domino alone still gives the slider a range of one, but its value
    // stays on that domino: left on 1, the redo of the next domino moved it to 1 with no change to select that domino,
    // and the chain went on from the first, behind the one brought back, with the panel's direction turned round.
    private int lastLevel;

    public void OnProgressionSliderUpdated(float value)
    {
        if (!shouldUpdateCurrentElement)
            return;
        // A domino chosen along the chain is where laying goes on, not the tips of the branches laid last.
        Manager.ClearCurrentElements();
        DominoSelector.SelectThenDeselectElement((int)value);
        // The next dominos go on from the domino chosen: ahead of one in the middle of the chain stands the next one,
        // and only a preview made for it turns the laying away from there.
        AdderManager.Instance.RebuildPreview();
        Click();
    }

    public void SetFirstElementButtonAction() => DominosProgressionSlider?.Value = 0;

    /// <summary>To the chain's deepest level, which is 0 for its first domino alone, below the slider's least maximum.</summary>
    public void SetLastElementButtonAction() => DominosProgressionSlider?.Value = lastLevel;

    /// <summary>
    /// The end button: to the domino laid last, as an undo goes. The slider's end is the chain's deepest level, which
    /// after a cross-over is its gate's last domino while fewer dominos than the gate's five follow it: the button went
    /// there, and the next press laid the chain on sideways from the gate's post.
    /// </summary>
    public void SetLastDominoButtonAction()
    {
        // A move of the slider clicks by itself; a jump to a domino short of the slider's end moves it without.
        if (
            DominoSelector.LastDomino() is { } last
            && last != Manager.CurrentDominoElement
            && DominoSelector.DominoAtDepth(lastLevel) != last
        )
            Click();
        SetLastDominoOfTheChain();
    }

    /// <summary>
    /// To the domino that the chain goes on from after an undo or a redo: the one laid last. A cross-over's gate is a
    /// chain of its own that reaches deeper than the dominos laid on from the cross-over, and the slider's end went to
    /// the gate's last domino: the chain then went on from it, sideways across the chain.
    /// </summary>
    public void SetLastDominoOfTheChain()
    {
        if (DominoSelector.LastDomino() is not { } last || DominoSelector.DominoAtDepth(lastLevel) == last)
        {
            SetLastElementButtonAction();
            return;
        }
        if (last == Manager.CurrentDominoElement && DominosProgressionSlider?.Value == last.ReactionLevel)
            return;
        // As the slider does: laying goes on from this one domino, not from the tips of the branches laid last.
        Manager.ClearCurrentElements();
        DominoSelector.UpdateSliderAndCurrentElement(last, false);
        AdderManager.Instance.RebuildPreview();
    }

    /// <summary>Moves the slider to a level without selecting again.</summary>
    public void UpdateProgressionSliderValue(int depthLevel)
    {
        if (DominosReactionsStarter.Instance.IsResetingReaction() || !Guard.TryEnter())
            return;
        try
        {
            SetProgressionValue(depthLevel);
        }
        finally
        {
            Guard.Exit();
        }
    }

    public void SetProgressionValue(float value)
    {
        shouldUpdateCurrentElement = false;
        try
        {
            DominosProgressionSlider?.Value = value;
        }
        finally
        {
            shouldUpdateCurrentElement = true;
        }
    }

    public void InitProgressionMaxValue(int maxValue)
    {
        if (DominosReactionsStarter.Instance.IsResetingReaction() || DominosProgressionSlider is not { } slider)
            return;
        lastLevel = maxValue;
        slider.Max = maxValue == 0 ? 1 : maxValue;
        if (slider.Value > maxValue)
            SetProgressionValue(maxValue);
        UpdateSliderVisibility();
    }

    public bool GetSliderVisibility() =>
        Manager.DominoViewSwitcher.IsCenteredOnCurrentElement && GetSliderMaxValue() >= LeastMaxToShow;

    public void UpdateSliderVisibility() =>
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.DominoProgressionSlider, GetSliderVisibility());

    public int GetSliderMaxValue() => (int)(DominosProgressionSlider?.Max ?? 0);

    public void SetSliderPreviousValue()
    {
        if (
            GeneratedElementsManager.Instance.GetActiveElementsNumber() == 0
            || DominosProgressionSlider is not { } slider
        )
            return;
        VirtualCameraManager.Instance.SkipTransition();
        slider.Value -= 1;
    }

    /// <summary>Selects the domino of the slider's level again, by passing the slider's handler round it.</summary>
    public void RefreshSelectionFromCurrentSelection()
    {
        var value = DominosProgressionSlider?.Value ?? 0;
        OnProgressionSliderUpdated(value - 1);
        OnProgressionSliderUpdated(value + 1);
        OnProgressionSliderUpdated(value);
    }

    public void OnTimeScaleSliderUpdated(float timeScaleValueTimes10)
    {
        var scale = timeScaleValueTimes10 / 10;
        TimeScaleSliderText?.Text = scale.ToString("F1", CultureInfo.InvariantCulture);
        TimeScaleManager.Instance.UpdateTimeScale(scale);
        UpdateResetButtonVisibility();
    }

    public void ResetTimeScaleButtonAction()
    {
        Click();
        ResetTimeScale();
    }

    public void ResetTimeScale()
    {
        TimeScaleSlider?.SetSilently(DefaultTimeScaleTimes10);
        OnTimeScaleSliderUpdated(DefaultTimeScaleTimes10);
        HideResetButton();
    }

    /// <summary>Back to normal speed without a click, for a game that starts after this one.</summary>
    public void ResetTimeScaleSilently()
    {
        TimeScaleSlider?.SetSilently(DefaultTimeScaleTimes10);
        TimeScaleSliderText?.Text = (DefaultTimeScaleTimes10 / 10).ToString("F1", CultureInfo.InvariantCulture);
        if (TimeScaleManager.Instance.IsTimeGoing)
            TimeScaleManager.Instance.UpdateTimeScale(1);
    }

    public void UpdateResetButtonVisibility() =>
        ShowHideResetTimeScaleButton(MathF.Abs(GameTime.Scale - 1) >= SameScale);

    public void HideResetButton() => ShowHideResetTimeScaleButton(false);

    public void ShowHideResetTimeScaleButton(bool isVisible) =>
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.TimeScaleResetButton, isVisible);
}
