/*
 * Keeps one amount in step with its store and with the sliders and words registered for it. Set
 * and Reset save and then show, while Load shows without saving.
 */
namespace Corvane.World.Generation;

/// <summary>One amount of the new-world panel: its slider, the word beside it and its stored value.</summary>
public sealed class AmountSetting(AmountEnum defaultAmount, Func<int> load, Action<int> save)
{
    private readonly List<(UiSlider Slider, UiText Word)> views = [];

    public AmountEnum Amount { get; private set; }

    public bool IsDefault => Amount == defaultAmount;

    /// <summary>
    /// A view added after Load stays as it is until the next Load, Set or Reset.
    /// </summary>
    public void ShowOn(UiSlider slider, UiText word) => views.Add((slider, word));

    /// <summary>
    /// A stored number outside the enum is pulled to its nearest end, so 9 becomes Maximum.
    /// </summary>
    public void Load() => Show((AmountEnum)Math.Clamp(load(), 0, (int)AmountEnum.Maximum));

    public void Reset() => Set(defaultAmount);

    public void Set(AmountEnum amount)
    {
        save((int)amount);
        Show(amount);
    }

    private void Show(AmountEnum amount)
    {
        Amount = amount;
        foreach (var (slider, word) in views)
        {
            slider.SetSilently((int)amount);
            word.Key = NewWorldKeywords.GetAmountTextKeyword((int)amount);
        }
    }
}
