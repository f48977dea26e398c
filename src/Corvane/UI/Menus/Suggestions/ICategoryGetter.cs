namespace Corvane.UI.Menus.Suggestions;

/// <summary>Gives a category to build in.</summary>
public interface ICategoryGetter
{
    CategoryType GetCategory();
}
