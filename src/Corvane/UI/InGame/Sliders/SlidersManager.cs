/*
 * Maps each SliderType to the slider found in the scene, or to null where there is none. The map
 * is empty until InitAwakeSliders builds it, so ReInitValues has no effect before that.
 */
namespace Corvane.UI.InGame.Sliders;

/// <summary>Finds the speed sliders, and puts them back to their first values.</summary>
public sealed class SlidersManager
{
    public static SlidersManager Instance => field ??= new();

    public Dictionary<SliderType, AdvancedSlider?> Sliders { get; private set; } = [];
    public NotAccelerationSlider? AnimationSpeedSlider =>
        Sliders.GetValueOrDefault(SliderType.AnimationSpeedSlider) as NotAccelerationSlider;

    public void InitAwakeSliders() => Sliders = Enum.GetValues<SliderType>().ToDictionary(type => type, Find);

    public void ReInitValues()
    {
        foreach (var slider in Sliders.Values)
            slider?.Init();
    }

    private static AdvancedSlider? Find(SliderType type)
    {
        // Any type other than GenerationSpeed falls to the animation field, so a new SliderType
        // needs a case of its own here.
        var slider = SceneFields
            .Expect(
                type == SliderType.GenerationSpeed ? FieldNames.CreationSpeedSlider : FieldNames.AnimationSpeedSlider
            )
            ?.Get<AdvancedSlider>();
        slider?.SliderType = type;
        return slider;
    }
}
