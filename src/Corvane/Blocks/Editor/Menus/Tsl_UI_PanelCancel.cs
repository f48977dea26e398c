namespace Corvane.Blocks.Editor.Menus;

/// <summary>The screen behind an open menu of the editor: a touch on it closes the menu.</summary>
public sealed class Tsl_UI_PanelCancel : UiPointerEvents
{
    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        Tsl_UI_ContextMenuManager.instance?.CloseContextMenu();
    }
}
