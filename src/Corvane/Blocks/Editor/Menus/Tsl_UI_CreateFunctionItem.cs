namespace Corvane.Blocks.Editor.Menus;

/// <summary>A word or an input being composed in the create-function menu: its field's text, and its place.</summary>
public sealed class Tsl_UI_CreateFunctionItem : Tsl_HeaderItem
{
    public UiInputField? inputField;
    public UiButton? removeButton;

    public string Text => inputField?.Text ?? "";
}
