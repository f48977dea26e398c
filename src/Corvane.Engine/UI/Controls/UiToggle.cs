namespace Corvane.Engine.UI.Controls;

/// <summary>A switch that is on or off.</summary>
public sealed class UiToggle : UiControl
{
    private bool isOn;

    /// <summary>Raised whenever the state really changes, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>A change by the player or by code raises <see cref="Changed"/>, and switches the rest of the group off.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            if (value)
                Group?.KeepOnly(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The words beside the box, if any.</summary>
    public UiText? Label { get; set; }

    /// <summary>The toggles of which this is one choice.</summary>
    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Makes the toggle's parts look on or off.</summary>
    public Action<bool>? Look
    {
        get;
        set
        {
            field = value;
            value?.Invoke(isOn);
        }
    }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Look?.Invoke(on);
    }

    /// <summary>Shows the state again, for a look that stands on the side where the language now starts reading.</summary>
    internal void FollowReadingSide() => Look?.Invoke(isOn);

    internal override void Submit() => IsOn = !isOn || Group is not null;

    // A list whose rows are made again each time it opens would otherwise keep every old row, and all it holds, alive.
    protected override void OnDestroy() => Group = null;
}
