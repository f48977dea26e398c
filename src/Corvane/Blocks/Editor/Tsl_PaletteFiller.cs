namespace Corvane.Blocks.Editor;

/// <summary>Fills a category panel of the palette with pictures of its blocks, the first time it is shown.</summary>
public sealed class Tsl_PaletteFiller : Component
{
    public string Category = "";

    protected override void Start()
    {
        foreach (
            var template in Tsl_BlockTemplates.All.Where(template => template.Category == Category && template.IsListed)
        )
        {
            var block = template.Instantiate(Transform);
            Tsl_BlockBuilder.Settle(block);
            var size = block.Get<UiRect>()!.Size;
            Tsl_BlockUtils.RemoveEngineComponents(block.Transform);
            Tsl_BlockUtils.AddSelectionMenuComponents(block.Transform);
            block.Get<UiRect>()!.Size = size;
            var entry = block.Get<Tsl_UI_SelectionBlock>()!;
            entry.prefabBlock = template;
            entry.PerformCleanAndResize();
        }
    }
}
