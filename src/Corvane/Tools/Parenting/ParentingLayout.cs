namespace Corvane.Tools.Parenting;

/// <summary>The button that cuts the chosen link between two elements.</summary>
public static class ParentingLayout
{
    public static void Build(InGameManagerMB game)
    {
        var button = game
            .Screen.Dock.GameButton(ButtonId.RemoveParentingConnectionButton, Icon.LinkVariantOff)
            .Tinted(Theme.Danger)
            .Named(FieldNames.RemoveParentingConnectionButton)
            .Hidden();
        // It comes when a link is chosen, above the linking buttons, so that they stay where the pointer left them.
        button.Transform.SiblingIndex = 0;
    }
}
