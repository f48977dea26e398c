namespace Corvane.Blocks.Editor.Menus;

/// <summary>A menu of the editor that opens for one target at the pointer.</summary>
public interface I_Tsl_UI_ContextMenu
{
    Tsl_Text? Title { get; }
    void Open<T>(T target, string[] options);
    void Close();
}
