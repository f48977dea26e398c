namespace Corvane.UI.InGame.Sliders;

/// <summary>The speed sliders of the game screen.</summary>
public enum SliderType
{
    GenerationSpeed,
    AnimationSpeedSlider,
}
