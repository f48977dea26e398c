namespace Corvane.Blocks.Editor.Palette;

/// <summary>A palette entry: a picture of a block, and the template that a drag makes a block from.</summary>
public sealed class Tsl_UI_SelectionBlock : Component
{
    public Tsl_BlockTemplate? prefabBlock;

    /// <summary>
    /// Makes the picture still: its controls show their values but take no input, and only the block as a whole
    /// catches the pointer. Variable and function entries keep their own parts.
    /// </summary>
    public void PerformCleanAndResize()
    {
        if (prefabBlock is null || prefabBlock.IsVariable || prefabBlock.IsFunction)
            return;
        foreach (var control in Owner.GetAllInChildren<UiControl>(includeInactive: true))
        {
            control.Interactable = false;
            control.CanFocus = false;
            control.Enabled = false;
        }
        foreach (var part in Owner.GetAllInChildren<Component>(includeInactive: true))
        {
            if (part is Tsl_DropdownDynamicResize or Tsl_InputFieldDynamicResize)
                part.DestroyNow();
        }
    }

    protected override void OnEnable() => PerformCleanAndResize();
}
