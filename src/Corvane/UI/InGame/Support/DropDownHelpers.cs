namespace Corvane.UI.InGame.Support;

/// <summary>Small operations on drop-downs.</summary>
public static class DropDownHelpers
{
    public static void Reset(UiDropdown dropdown) => dropdown.Value = 0;
}
