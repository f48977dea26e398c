namespace Corvane.Engine.UI.Controls;

/// <summary>A number chosen by dragging a handle along a track.</summary>
public sealed class UiSlider : UiControl
{
    private const int FocusSteps = 10;

    private float value;

    /// <summary>Raised whenever the value really changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Always within the range; a value that is not a number is ignored.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value at the start of the track; the value is kept within the range.</summary>
    public float Min
    {
        get;
        set => (field, Value) = (value, Value);
    }

    /// <summary>The value at the end of the track; the value is kept within the range.</summary>
    public float Max
    {
        get;
        set => (field, Value) = (value, Value);
    } = 1;

    /// <summary>Whether the value is rounded to a whole number.</summary>
    public bool WholeNumbers
    {
        get;
        set => (field, Value) = (value, Value);
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => Scalar.InverseLerp(Min, Max, value);
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    /// <summary>Whether the value grows upwards rather than to the right.</summary>
    public bool IsVertical { get; internal init; }

    /// <summary>
    /// In a language that reads from the right, a slider across grows leftwards: its start stands at the right, as
    /// a line of words would.
    /// </summary>
    public bool FollowsReadingSide
    {
        get;
        set
        {
            field = value;
            FollowReadingSide();
        }
    }

    /// <summary>Whether the value grows leftwards now.</summary>
    public bool GrowsLeftwards => FollowsReadingSide && !IsVertical && UiLanguage.IsRightToLeft;

    /// <summary>The whole length; give it a gradient to make a colour slider.</summary>
    public UiImage Track { get; internal set; } = null!;

    /// <summary>The part of the track below the value.</summary>
    public UiImage Filled { get; internal set; } = null!;

    /// <summary>The knob that the player drags.</summary>
    public UiImage Handle { get; internal set; } = null!;

    protected internal override bool TakesDrags => true;

    /// <summary>Changes the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float wanted)
    {
        if (float.IsNaN(wanted))
            return;
        value = Scalar.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        float share = NormalizedValue;
        (Filled.Rect.AnchorMin, Filled.Rect.AnchorMax) =
            IsVertical ? (Vector2.Zero, new Vector2(1, share))
            : GrowsLeftwards ? (new Vector2(1 - share, 0), Vector2.One)
            : (Vector2.Zero, new Vector2(share, 1));
        Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = PointOnTrack(NormalizedValue);
    }

    /// <summary>Places the fill and the handle again, from the side where the language now starts reading.</summary>
    internal void FollowReadingSide()
    {
        if (Filled is not null)
            SetSilently(value);
    }

    /// <summary>Where the handle stands on the screen at a value.</summary>
    public Vector2 ScreenPointOf(float atValue) =>
        Track.Rect.NormalizedToScreen(PointOnTrack(Scalar.InverseLerp(Min, Max, atValue)));

    internal override bool Adjust(Vector2 direction)
    {
        float along =
            IsVertical ? direction.Y
            : GrowsLeftwards ? -direction.X
            : direction.X;
        if (IsInteractable)
            Value += along * (WholeNumbers ? 1 : (Max - Min) / FocusSteps);
        return along != 0;
    }

    protected internal override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        Follow(pointer);
    }

    protected internal override void OnDrag(UiPointer pointer)
    {
        base.OnDrag(pointer);
        Follow(pointer);
    }

    private Vector2 PointOnTrack(float share) =>
        IsVertical ? new(0.5f, share) : new(GrowsLeftwards ? 1 - share : share, 0.5f);

    private void Follow(UiPointer pointer)
    {
        var share = Track.Rect.ScreenToNormalized(pointer.Position);
        NormalizedValue =
            IsVertical ? share.Y
            : GrowsLeftwards ? 1 - share.X
            : share.X;
    }
}
