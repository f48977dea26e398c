namespace Corvane.Catalogue.Categories;

/// <summary>A category and its place in the tree.</summary>
public sealed record Category(
    CategoryType CategoryType,
    CategoryType ParentCategory,
    bool IsLeaf,
    bool IsExcludedInSuggestedCategories
);
