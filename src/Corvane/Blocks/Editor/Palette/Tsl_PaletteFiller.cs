namespace Corvane.Blocks.Editor.Palette;

/// <summary>Fills a category panel of the palette with pictures of its blocks, the first time it is shown.</summary>
public sealed class Tsl_PaletteFiller : Component
{
    /// <summary>
    /// The smallest share of its size that a block is shown at in the palette: one that would be smaller goes on to
    /// more lines, so that its words keep the size of its neighbours'. Only a block too wide on more lines is shown
    /// smaller.
    /// </summary>
    public const float SmallestScale = 1;

    public string Category = "";

    // The pictures are still: their sizes are those of the words of the language they were made in.
    private readonly List<UiRect> entries = [];
    private LanguageType? filledIn;

    private bool NamesVariablesOrLists =>
        Category is Tsl_VariablesLayout.VariablesCategory or Tsl_VariablesLayout.ListsCategory;

    protected override void Start()
    {
        Fill();
        if (NamesVariablesOrLists)
            Tsl_MainEventsManager.Instance.StartListening(TslEventTypes.OnAnyVariableAddedOrRemoved, Refill);
    }

    protected override void OnDestroy()
    {
        if (NamesVariablesOrLists)
            Tsl_MainEventsManager.Instance.StopListening(TslEventTypes.OnAnyVariableAddedOrRemoved, Refill);
    }

    /// <summary>Makes the pictures again when the language has changed since, so that the new words fit their blocks.</summary>
    protected override void OnEnable()
    {
        if (filledIn is null || filledIn == LanguageManager.Instance.CurrentLanguage)
            return;
        Refill();
    }

    // The pictures of the blocks that name a variable or a list show the names the program has, as a dropped block does.
    private void Refill()
    {
        if (filledIn is null)
            return;
        var places = entries.Select(entry => entry.Transform.SiblingIndex).ToList();
        foreach (var entry in entries)
            entry.Owner.DestroyNow();
        entries.Clear();
        Fill();
        foreach (var (entry, place) in entries.Zip(places))
            entry.Transform.SiblingIndex = place;
    }

    private void Fill()
    {
        filledIn = LanguageManager.Instance.CurrentLanguage;
        foreach (
            var template in Tsl_BlockTemplates.All.Where(template => template.Category == Category && template.IsListed)
        )
        {
            var block = template.Instantiate(Transform);
            block.Get<Tsl_VariableBlock>()?.ShowNames();
            block.Get<Tsl_ListBlock>()?.ShowNames();
            Tsl_BlockBuilder.Settle(block);
            var size = block.Get<UiRect>()!.Size;
            if (size.X * SmallestScale > BlocksEditorLayout.PaletteRoom)
                size = Wrapped(block);
            Tsl_BlockUtils.RemoveEngineComponents(block.Transform);
            Tsl_BlockUtils.AddSelectionMenuComponents(block.Transform);
            block.Get<UiRect>()!.Size = size;
            var entry = block.Get<Tsl_UI_SelectionBlock>()!;
            entry.prefabBlock = template;
            entry.PerformCleanAndResize();
            entries.Add(FitIntoPalette(block.Get<UiRect>()!, size));
        }
    }

    // Only the picture's header goes on to more lines: the block dragged out of the palette is made anew, on one.
    private static Vector2 Wrapped(SceneObject block)
    {
        foreach (var header in block.GetAllInChildren<Tsl_BlockSectionHeader>(includeInactive: true))
            header.wrapWidth = BlocksEditorLayout.PaletteRoom;
        Tsl_BlockBuilder.Settle(block);
        return block.Get<UiRect>()!.Size;
    }

    /// <summary>
    /// A block wider than the palette is shown smaller, in a holder of the smaller size, so that all its words are
    /// seen and the palette keeps its width; the block that is dragged out of it has its full size.
    /// </summary>
    /// <returns>What stands in the palette: the block, or its holder.</returns>
    public static UiRect FitIntoPalette(UiRect block, Vector2 size)
    {
        if (size.X <= BlocksEditorLayout.PaletteRoom || block.Parent is not { } panel)
            return block;
        float scale = BlocksEditorLayout.PaletteRoom / size.X;
        var holder = UiRect.Create(block.Owner.Name + " (smaller)", panel);
        holder.Transform.SiblingIndex = block.Transform.SiblingIndex;
        holder.Size = size * scale;
        block.Transform.SetParent(holder.Transform, keepWorldPose: false);
        Tsl_UIUtils.PlaceTopLeft(block, 0, 0);
        block.Transform.LocalScale = new(scale, scale, 1);
        return holder;
    }
}
