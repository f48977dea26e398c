namespace Corvane.Colors.Game.Palettes;

/// <summary>Recolours a ready-made model with one of its hand-made palettes.</summary>
public sealed class ColorPalettesManager
{
    private static readonly Color Black = new(0, 0, 0, 1);

    private readonly ColorPalettesMB _colorPalettesMB = SceneParts.Get<ColorPalettesMB>();
    private List<GeneratedElement> _modelsElements = [];

    public static ColorPalettesManager Instance => field ??= new();

    public ColorPalettesMB ColorPalettesMB => _colorPalettesMB;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public int GetPaletteIndex() =>
        _colorPalettesMB.UseSpecificValue ? _colorPalettesMB.PaletteIndex : PuzzleDataManager.Instance.PaletteIndex;

    /// <summary>The palette of the running game's model at an index; empty for a model without palettes.</summary>
    public Color[] GetCurrentPalette(int paletteIndex) =>
        _colorPalettesMB.GetPalette(GamesManager.Instance.Game.ModelName, paletteIndex);

    public Color[] GetCurrentPalette() => GetCurrentPalette(GetPaletteIndex());

    public bool IsPaletteDefined() => GetCurrentPalette(0).Length > 0;

    public Color GetPaletteFirstColor()
    {
        if (GetCurrentPalette() is [var first, ..])
            return first;
        Log.Error("Unexpected no colors");
        return Black;
    }

    /// <summary>Each element takes the palette's colour at the place of its own colour among the model's.</summary>
    public void ReplaceAllColors(GeneratedElement topElement)
    {
        // A model whose elements cannot be gathered is left as it is, not painted with another model's colours.
        if (!StoreCurrentModelPalette(topElement))
            return;
        var palette = GetCurrentPalette();
        var colors = _colorPalettesMB.CurrentModelColors;
        foreach (var element in _modelsElements)
        {
            var index = Array.FindIndex(colors, color => ColorHelpers.EqualsValues(color, element.Color, true));
            if (index < 0)
            {
                Log.Error($"Color not found for element {element.Id}");
                continue;
            }
            if (index >= palette.Length)
            {
                Log.Error($"Out of Range. colorIndex: {index} nb colors: {palette.Length}");
                continue;
            }
            element.SetColor(palette[index]);
        }
    }

    /// <summary>Gathers the model's visible elements and its colours; false when the model cannot be gathered.</summary>
    public bool StoreCurrentModelPalette(GeneratedElement topElement)
    {
        if (!Registry.GetSelfAndAllSubElements(out var elements, topElement.Id))
        {
            Log.Error("Fail to get colors");
            return false;
        }
        _modelsElements = elements.FindAll(element => !element.IsInvisiblePrefab);
        _colorPalettesMB.CurrentModelColors = [.. DistinctColors(_modelsElements)];
        return true;
    }

    public void StoreCurrentModelPalette()
    {
        if (Registry.GetActiveElements().FirstOrDefault() is not { } top)
        {
            Log.Info("Null top element");
            return;
        }
        Log.Info($"StoreCurrentModelPalette topElement: {top.Id}");
        StoreCurrentModelPalette(top);
    }

    /// <summary>The colours of some elements, each once, in order of first appearance.</summary>
    public static List<Color> DistinctColors(IEnumerable<GeneratedElement> elements)
    {
        List<Color> colors = [];
        foreach (var element in elements)
            if (!colors.Contains(element.Color))
                colors.Add(element.Color);
        return colors;
    }
}
