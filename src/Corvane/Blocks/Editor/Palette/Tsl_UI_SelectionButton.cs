/*
 * Start hooks the click to ToggleSection, which switches the viewer's panels, marks this button as
 * the selected one and scrolls back to the top.
 */
namespace Corvane.Blocks.Editor.Palette;

/// <summary>A category button of the palette: it shows its panel alone, or every panel when it has none.</summary>
public sealed class Tsl_UI_SelectionButton : Component
{
    public UiButton? button;
    public Tsl_UI_BlocksSelectionViewer? viewer;
    public Tsl_UI_SelectionPanel? selectionPanel;

    public void ToggleSection()
    {
        // Looks again for a viewer that Start did not find.
        if ((viewer ??= Tsl_UI_BlocksSelectionViewer.Instance) is not { } palette)
            return;
        // Sets states rather than flipping them, so a second press changes nothing.
        foreach (var panel in palette.selectionPanelsList)
            panel.Owner.SetActive(selectionPanel is null || panel == selectionPanel);
        // Hidden buttons count too, else one could reappear still marked.
        foreach (var other in palette.Owner.GetAllInChildren<Tsl_UI_SelectionButton>(includeInactive: true))
        {
            if (other.button is not null)
                other.button.IsSelected = other == this;
        }
        if (palette.scrollView is { } scroll)
            scroll.Offset = 0;
    }

    protected override void Start()
    {
        button ??= Owner.Get<UiButton>();
        viewer ??= Tsl_UI_BlocksSelectionViewer.Instance;
        if (button is not null)
            button.Clicked += ToggleSection;
    }
}
