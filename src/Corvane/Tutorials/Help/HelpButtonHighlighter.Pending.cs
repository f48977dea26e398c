namespace Corvane.Tutorials.Help;

/// <summary>Frames the buttons that the current help topic is about.</summary>
public sealed partial class HelpButtonHighlighter
{
    public static HelpButtonHighlighter Instance => field ??= new();

    public bool ShouldDisplayMainButton(string fieldName) => false;

    public void SetSelectField(ButtonId buttonId, bool showAnimationForThisField) { }

    public void SetSelectedFieldAsNavigationSwitcher() { }

    public void SetMainFieldToHighlight(string fieldName) { }
}
