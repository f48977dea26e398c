namespace Corvane.Tools.Parenting;

/// <summary>The button that cuts the chosen link between two elements.</summary>
public static class ParentingLayout
{
    public static void Build(InGameManagerMB game) =>
        game
            .Screen.Dock.GameButton(ButtonId.RemoveParentingConnectionButton, Icon.LinkVariantOff)
            .Tinted(Theme.Danger)
            .Named(FieldNames.RemoveParentingConnectionButton)
            .Hidden();
}
