namespace Corvane.Tests.Menus;

public sealed class InventoryLookTests
{
    /// <summary>
    /// The column of kinds beside the models lists every kind of the whole collection at rest: at 1280 by 720 the last
    /// one, "Others", was cut at the window's foot and showed only once the column was scrolled.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.de)]
    [InlineData(LanguageType.cn)]
    public void EveryKindOfTheCollectionShowsWholeAsTheModelsOpen(LanguageType language)
    {
        using var game = GameDriver.InWorkshop();
        List<string> faults = [];
        InLanguage(
            language,
            () =>
            {
                foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1024, 768), (1920, 1080)])
                {
                    game.Resize(width, height);
                    game.UseMenu("MenuFiles", "MenuModels");
                    game.Step(3);
                    var column = game.Inventory.SubCategoriesScroll;
                    var view = column.Rect.ScreenRect.Inflated(0.5f);
                    foreach (
                        var row in column
                            .Content.Rect.Transform.Children.Where(child => child.Owner.IsActiveInHierarchy)
                            .Select(child => child.Owner.Require<UiRect>())
                    )
                        if (!view.Contains(row.ScreenRect.Min) || !view.Contains(row.ScreenRect.Max))
                            faults.Add($"At {width}×{height} {row.Owner.Name} at {row.ScreenRect} is cut by {view}");
                    game.Click(FieldNames.CloseInventoriesButton);
                    game.Step(2);
                }
            }
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
