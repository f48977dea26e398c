/*
 * Switches the level selection to another pack or palette, with the chosen numbers kept in Data,
 * which the other selection code also reads. A new pack is stored first, then levels are
 * recounted, the tab and name are refreshed and the level menu is rebuilt. Pack and palette
 * numbers start at 1, while the button collections are indexed from 0.
 */
namespace Corvane.Puzzle.Selection;

// The packs of the chosen category, their row of buttons, and the colour palettes.
public sealed partial class PuzzleLevelSelectionMB
{
    private const float PackButtonStep = 110;
    private const float PackPanelPadding = 10;

    public void SelectPack(int packIndex)
    {
        Click();
        if (packIndex == Data.PackIndex)
            return;
        // While this is up, SelectModel takes the current level's index as a fresh choice, not a
        // second tap that would start the game, and PlayChosenLevel returns at once.
        IsSettingPack = true;
        try
        {
            Data.PackIndex = packIndex;
            Levels.RecountLevels();
            Data.StoreInitialPuzzlePackIndex(packIndex);
            MarkChosenPack();
            DisplayPackName();
            new PuzzleSelectionMenuBuilder().BuildModelSelectionMenu();
        }
        finally
        {
            // Cleared even when the rebuild throws; left up, a second tap on a level or palette
            // would no longer start play.
            IsSettingPack = false;
        }
    }

    public void SelectPalette(int paletteIndex)
    {
        Click();
        if (!IsInitialStart && !IsSettingPuzzleCategory && !IsSettingPack && paletteIndex == Data.PaletteIndex)
        {
            StartPuzzleGame();
            return;
        }
        Data.PaletteIndex = paletteIndex;
        OutlineSelectedPaletteButton(paletteIndex);
    }

    public void OutlineSelectedPaletteButton(int paletteIndex)
    {
        // Besides moving the outline, this calls Display3DModel, so it is more than a marker
        // update.
        OutlinesHelpers.OutlineSelected(paletteIndex, PaletteButtonsOutlines);
        Display3DModel(true, true);
    }

    /// <summary>Each palette button shows the first colour of its palette.</summary>
    public void ColorPalettesButtons()
    {
        PaletteButtonsGO.SetActive(true);
        foreach (var (index, button) in PaletteButtonsImages.Index())
            button.Face.Color = GetButtonColor(index + 1);
    }

    public static Color GetButtonColor(int paletteIndex)
    {
        // A null or empty palette fails this pattern, so it is logged and gives black.
        if (ColorPalettesManager.Instance.GetCurrentPalette(paletteIndex) is [var first, ..])
            return first;
        Log.Error("no colors in palette");
        return Color.Black;
    }

    public void LoadModelsPack()
    {
        UpdatePacksButtonsVisibility();
        DisplayPackName();
    }

    public void DisplayPackName() =>
        PackageNameText.Key = PuzzleModelsPacksManager.Instance.GetPackageKey(Data.PuzzleCategory, Data.PackIndex);

    public void SetPackageName(string text) => PackageNameText.Text = text;

    public void UpdatePacksButtonsVisibility()
    {
        var count = PuzzleModelsPacksManager.Instance.GetPackagesNumbers(Data.PuzzleCategory);
        // With 3 packs, indexes 0 to 2 stay visible and later buttons are hidden.
        foreach (var (index, button) in PacksButtonsGO.Index())
            button.Visible = index < count;
        MarkChosenPack();
        ResizeAndRecenterPacksPanel(count);
    }

    /// <summary>The tabs are plain buttons: the one of the chosen pack is marked here.</summary>
    public void MarkChosenPack()
    {
        foreach (var (index, button) in PacksButtonsGO.Index())
            button.IsSelected = index + 1 == Data.PackIndex;
    }

    public void ResizeAndRecenterPacksPanel(int count)
    {
        PacksPanelRectTransform.Width = GetPacksPanelWidth(count);
        CenterOrLeftAlignPanel(count);
    }

    public void CenterOrLeftAlignPanel(int count) =>
        PacksPanelRectTransform.LocalPosition = PacksPanelRectTransform.LocalPosition with
        {
            X = GetPacksPanelX(count),
        };

    /// <summary>
    /// Five packs give 5 * 110 + 10 = 560.
    /// </summary>
    public static float GetPacksPanelWidth(int count) => count * PackButtonStep + PackPanelPadding;

    public static float GetPacksPanelX(int count) =>
        count switch
        {
            < 6 => 0,
            6 => 50,
            _ => 100,
        };
}
