/*
 * Holds a value of its own beside the UiSlider found under its owner, and writes both together.
 * SetValue clamps, stores, then runs the assigned executor. Awake must come before Init, since it
 * reads the starting value that Init restores. Subclasses change the step through IncreaseValue
 * and IncreaseValueFix, or extend Init through SpecificInit.
 */
namespace Corvane.UI.InGame.Sliders;

/// <summary>Keeps the value of the slider on the same object, and runs a follow-up after each update.</summary>
public class AdvancedSlider : BaseBehaviour
{
    private IExecutor? afterUpdateExecutor;

    public bool UseMinMax { get; set; } = true;
    public SliderType SliderType { get; set; }
    public UiSlider Slider =>
        field ??=
            Owner.GetInChildren<UiSlider>(includeInactive: true)
            ?? throw new InvalidOperationException($"Slider not found in {Owner.Name}");
    public float InitValue { get; private set; }
    public bool SkipCallToMethod { get; private set; }

    public float Value
    {
        get;
        set
        {
            if (float.IsNaN(value))
                throw new ArgumentOutOfRangeException(
                    nameof(value),
                    $"try to set undefined value to slider {GetType().FullName}"
                );
            Slider.Value = field = value;
        }
    }

    public float MinValue
    {
        get => Slider.Min;
        set => Slider.Min = value;
    }
    public float MaxValue
    {
        get => Slider.Max;
        set => Slider.Max = value;
    }
    public bool IsMinValue => Value == MinValue;
    public bool IsMaxValue => Value == MaxValue;

    public void Init()
    {
        SetValue(InitValue);
        SpecificInit();
    }

    public void SetValue(float value)
    {
        // With bounds of 0 and 10, a value of 12 is stored as 10, but as 12 when UseMinMax is off.
        Value = UseMinMax ? Math.Clamp(value, MinValue, MaxValue) : value;
        AfterUpdateExecute();
    }

    /// <summary>
    /// An override of IncreaseValue that calls this method must come with an override of this one,
    /// or the two call each other without end.
    /// </summary>
    public virtual void IncreaseValueFix(float amount) => IncreaseValue(amount);

    public virtual void IncreaseValue(float amount) => SetValue(Value + amount);

    public void UpdateValueWithoutCallToMethod(float value)
    {
        // The flag is up just while Value is being set, and the finally block lowers it even when
        // NaN makes the setter throw. This path neither clamps nor runs the executor.
        SkipCallToMethod = true;
        try
        {
            Value = value;
        }
        finally
        {
            SkipCallToMethod = false;
        }
    }

    public void AssignAfterUpdateMethod(IExecutor? executor) => afterUpdateExecutor = executor;

    public void AfterUpdateExecute() => afterUpdateExecutor?.Execute();

    protected virtual void SpecificInit() { }

    protected override void Awake()
    {
        base.Awake();
        Value = InitValue = Slider.Value;
    }
}
