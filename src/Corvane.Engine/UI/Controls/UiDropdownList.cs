/*
 * Builds the list that a drop-down opens and keeps it beside the button while it is shown. Open
 * creates the canvas and calls Build, which fills a scrolling card with one button for each
 * option; LateUpdate then either closes the list or places it again. Closing from in here goes
 * through dropdown.Close, which calls Close on the list and also forgets it, so that IsOpen turns
 * false.
 */
namespace Corvane.Engine.UI.Controls;

/// <summary>The open list of a drop-down, on a canvas of its own so that no mask clips it; a press beside it closes it.</summary>
internal sealed class UiDropdownList(UiDropdown dropdown) : UiComponent
{
    private const float MaxHeight = 400;

    private UiColumn card = null!;

    public List<UiButton> Items { get; } = [];

    public static UiDropdownList Open(UiDropdown dropdown)
    {
        var list = UiCanvas.Create("Drop-down list", UiOrder.Popup).Owner.Add(new UiDropdownList(dropdown));
        list.Build();
        return list;
    }

    public void Close()
    {
        // The focus goes back before the items are destroyed, and only if one of them holds it, so
        // a focus elsewhere stays put.
        if (Items.Exists(item => item.IsFocused))
            UiFocus.Selected = dropdown;
        Owner.DestroyNow();
    }

    protected override void LateUpdate()
    {
        if (
            !dropdown.IsLive
            || Keyboard.WasPressed(Key.Escape)
            || Gamepad.All.Any(pad => pad.WasPressed(PadButton.East))
        )
            dropdown.Close();
        else
            Place();
    }

    private void Build()
    {
        this.Box(Color.Clear).Fill().Events().PointerClick += _ => dropdown.Close();
        card = this.Card().Padded(0);
        var scroll = card.Scroll().Grow();
        scroll.Content.Spacing = 0;
        foreach (var (index, option) in dropdown.Options.Index())
            Items.Add(AddItem(scroll, option, index));
        Place();
        // With no choice, the list opens at its first option.
        var chosen = Items[Math.Max(0, dropdown.Value)];
        scroll.Reveal(chosen);
        if (dropdown.IsFocused)
            chosen.Focus();
    }

    private UiButton AddItem(UiScrollView scroll, UiOption option, int index)
    {
        var item = scroll.Button(Icon.None, "", Choose).Flat().Stretched().Tall(Theme.MinTarget).Named(option.Text);
        item.Owner.Require<UiRow>().Aligned(Anchor.Left).Padded(new Insets(Theme.WideGap, 0)).FollowsReadingSide = true;
        item.Label!.RichText = false;
        option.ShowOn(item);
        // Comes after ShowOn, since the selected look depends on the icon and picture that the
        // button has at that moment.
        item.IsSelected = index == dropdown.Value;
        return item;

        void Choose()
        {
            // Closing first means that handlers of Changed find the list gone, and may open it
            // again or replace the options.
            dropdown.Close();
            dropdown.Value = index;
        }
    }

    // Below the button, or above it where that gives a list that does not fit more room.
    private void Place()
    {
        var button = dropdown.Rect.ScreenRect;
        var (min, max) = (button.Min / UiCanvas.ScaleFactor, button.Max / UiCanvas.ScaleFactor);
        float below = min.Y - 2 * Theme.Gap;
        float above = UiCanvas.Size.Y - max.Y - 2 * Theme.Gap;
        // With 100 below, 300 above and a list that needs 250, it opens upwards; if it needs only
        // 90, it stays below.
        bool opensUp = above > below && below < Math.Min(MaxHeight, Items.Count * Theme.MinTarget + 2 * Theme.Gap);
        var rect = card.Rect;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new(0, opensUp ? 0 : 1);
        rect.MinSize = new(max.X - min.X, 0);
        rect.MaxSize = new(UiCanvas.Size.X, Math.Min(MaxHeight, opensUp ? above : below));
        // A card 300 wide for a button at 600, on a canvas 800 wide, moves left to 500.
        float left = Math.Max(0, Math.Min(min.X, UiCanvas.Size.X - rect.Width));
        rect.AnchoredPosition = new(left, opensUp ? max.Y + Theme.Gap : min.Y - Theme.Gap);
    }
}
