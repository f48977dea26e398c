/*
 * Looks the panel up among the scene's parts each time Instance is read; the slider query here
 * answers false whatever the zoom or chain length.
 */
namespace Corvane.Dominos.Panel;

/// <summary>The dominos game's panel.</summary>
public sealed partial class DominosMB : Component
{
    public static DominosMB Instance => SceneParts.Get<DominosMB>();

    public bool GetSliderVisibility() => false;

    public void SetSliderPreviousValue() { }

    public void SetLastElementButtonAction() { }

    public void SetFixKinematicButtonAction() { }

    public void SetFixToGravityKinematicButtonAction() { }

    public void ClosePanels() { }

    public void ShowUIProg() { }

    public void HideUIProg() { }
}
