namespace Corvane.UI.InGame.Layout;

/// <summary>A white card that gathers the buttons of a row or column, and is not there while none of them shows.</summary>
public sealed class Tray : Component
{
    public const float Padding = 6;
    public const float Gap = 4;

    private UiLayout layout = null!;
    private UiImage card = null!;

    public static T Behind<T>(T layout)
        where T : UiLayout
    {
        layout.Spaced(Gap).OnCard().Rounded(Theme.Radius + Padding);
        layout.Owner.Add(new Tray { layout = layout, card = layout.Owner.Require<UiImage>() });
        return layout;
    }

    protected override void LateUpdate() => Fit();

    /// <summary>
    /// Fits the card to the buttons that show now. Each frame does it of itself; what keeps off the card later in the
    /// same frame, as a lesson's caption does, has it done first, since a button that shows after the tray looked
    /// would bring the card's padding only in the next frame.
    /// </summary>
    public void Fit()
    {
        card.Enabled = FlattenShownButtons(Transform);
        layout.Padding = card.Enabled ? Padding : 0;
    }

    // Buttons lie flat on the card, whoever added them. Says whether there are any.
    private static bool FlattenShownButtons(Transform parent)
    {
        bool found = false;
        // Every frame, over a list seen through its interface: by index, which makes no enumerator.
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.Owner.IsActiveInHierarchy)
                continue;
            if (child.Owner.Get<UiButton>() is { } button)
            {
                (button.Face.Shadow, button.Face.Lip) = (0, 0);
                found = true;
            }
            else
                found |= FlattenShownButtons(child);
        }
        return found;
    }
}
