/*
 * Turns a held slider into a rate control. A press, then each pointer move, sets currentDelta, and
 * Update feeds it to IncreaseValue every frame while start is set. Letting go clears start, which
 * stops the change, and puts the handle back in the middle.
 */
namespace Corvane.UI.InGame.Sliders;

/// <summary>A slider that works like a throttle: the farther it is held from the start, the faster its value changes.</summary>
public sealed class AccelerationSlider : AdvancedSlider
{
    private const float Coeff = 10;

    private Vector2? start;
    private float currentDelta;

    public bool ReverseDirection { get; set; }

    /// <summary>
    /// A positive amount lowers the value unless ReverseDirection is set.
    /// </summary>
    public override void IncreaseValueFix(float amount) => SetValue(Value + (ReverseDirection ? amount : -amount));

    public override void IncreaseValue(float amount) => IncreaseValueFix(amount * GameTime.PhysicsStep * Coeff);

    protected override void SpecificInit()
    {
        AfterUpdateExecute();
        LetGo();
    }

    protected override void Awake()
    {
        base.Awake();
        Slider.PointerDown += pointer =>
        {
            start = Slider.Rect.ScreenCenter;
            Follow(pointer);
        };
        // A drag is measured from where it began, which replaces the centre that the press used.
        Slider.DragStarted += pointer => start = pointer.Position;
        Slider.Dragged += Follow;
        Slider.PointerUp += _ => LetGo();
    }

    protected override void Update()
    {
        if (start is not null)
            IncreaseValue(currentDelta);
    }

    private void Follow(UiPointer pointer)
    {
        // The shift is a share of the screen: 192 pixels to the right on a width of 1920 gives
        // 0.1.
        var shift = (pointer.Position - (start ?? pointer.Position)) / Screen.Size;
        currentDelta = Slider.IsVertical ? -shift.Y : shift.X;
    }

    private void LetGo()
    {
        SliderHelpers.SetMiddleValue(Slider);
        start = null;
    }
}
