namespace Corvane.Engine.UI.Controls;

/// <summary>A widget that the player operates, by pointer or through the focus.</summary>
public abstract class UiControl : UiPointerEvents
{
    /// <summary>The control's own switch: off makes it look faded and ignore the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether neither the control nor a group above it is switched off.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var at = Transform; at is not null && Interactable; at = at.Parent)
            {
                if (UiTree.Find<UiGroup>(at.Owner) is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    /// <summary>Whether moving the focus by direction may stop here.</summary>
    public bool CanFocus { get; set; } = true;

    /// <summary>Where the focus goes from here; left null, it goes to the nearest control that way.</summary>
    public UiControl? NeighborUp { get; set; }

    /// <inheritdoc cref="NeighborUp"/>
    public UiControl? NeighborDown { get; set; }

    /// <inheritdoc cref="NeighborUp"/>
    public UiControl? NeighborLeft { get; set; }

    /// <inheritdoc cref="NeighborUp"/>
    public UiControl? NeighborRight { get; set; }

    public bool IsFocused => UiFocus.Selected == this;

    internal override bool TakesPresses => IsInteractable;

    /// <summary>A scale for the eye only: the place and the hit area stay as they are.</summary>
    internal virtual float DrawScale => 1;

    internal virtual bool ShowsFocusRing => IsFocused;

    /// <summary>Gives this control the focus.</summary>
    public void Focus() => UiFocus.Selected = this;

    internal UiControl? NeighborTowards(Vector2 direction)
    {
        var neighbor = direction switch
        {
            { Y: > 0 } => NeighborUp,
            { Y: < 0 } => NeighborDown,
            { X: < 0 } => NeighborLeft,
            _ => NeighborRight,
        };
        return neighbor is { IsLive: true } ? neighbor : null;
    }

    /// <summary>Does what a click does.</summary>
    internal virtual void Submit() { }

    /// <summary>Answers true when the control uses a direction itself, so that the focus stays.</summary>
    internal virtual bool Adjust(Vector2 direction) => false;

    protected internal virtual void OnFocusGained() { }

    protected internal virtual void OnFocusLost() { }

    protected internal override void OnPointerClick(UiPointer pointer)
    {
        base.OnPointerClick(pointer);
        if (IsInteractable)
            Submit();
    }
}
