namespace Corvane.UI.Menus.Pages;

/// <summary>Where the entries of a contest were sent.</summary>
public enum RankingCategory
{
    Undefined,
    Instagram,
    Discord,
    ByEmail,
}
