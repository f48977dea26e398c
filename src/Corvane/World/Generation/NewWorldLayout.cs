/*
 * Creates the new-world panel and the controls through which the player sets its amounts. The page
 * gets a card for each row of a table and a footer with the reset and start buttons; the smaller
 * dialog holds the enemies amount alone. AddAmount builds both kinds of entry, sends slider moves
 * to the panel and hands the slider and caption to the setting. Page and dialog start hidden, and
 * the panel's own methods show them.
 */
namespace Corvane.World.Generation;

/// <summary>Builds the new-world page and the small dialog for incoming enemies.</summary>
public static class NewWorldLayout
{
    public static void Build(InGameManagerMB game)
    {
        // The panel comes first because the page, its buttons and its sliders take their callbacks
        // and settings from it.
        var panel = game.NewWorldConfigurationPanelMB = new SceneObject(
            "NewWorldConfiguration"
        ).Add<NewWorldConfigurationPanelMB>();
        var page = panel.Page = UiPage
            .Create("NewWorldPage", "NewWorldTitle", panel.ClosePanel, UiOrder.Page + 1)
            .Hidden();
        // The cards, and the amount on each, read from the side where reading starts, as the menus' sliders do.
        var cards = page.Grid(288, 152);
        cards.FollowsReadingSide = true;
        (AmountSetting Setting, Icon Icon, Color Color, string Key)[] rows =
        [
            (panel.Characters, Icon.HumanGreeting, Theme.Accent, "NewWorldPeople"),
            (panel.Animals, Icon.Paw, Theme.Orange, "NewWorldAnimals"),
            (panel.Buildings, Icon.Home, Theme.Pink, "NewWorldHouses"),
            (panel.Vehicles, Icon.Car, Theme.Teal, "NewWorldVehicles"),
            (panel.Trees, Icon.PineTree, Theme.Go, "NewWorldTrees"),
            (panel.Blocks, Icon.CubeOutline, Theme.Warning, "NewWorldBlocks"),
            (panel.MixUp, Icon.AutoFix, Theme.Purple, "NewWorldMixUp"),
            (panel.Enemies, Icon.Ghost, Theme.Danger, "NewWorldEnemies"),
        ];
        // Cards follow the order of the table. A setting added there also needs a place in the
        // panel's Settings, or loading and resetting pass it by.
        foreach (var row in rows)
            AddAmount(cards.Card(Theme.Gap), panel, row.Setting, row.Icon, row.Color, row.Key);
        // Kept on the panel, which shows the button only while an amount other than the enemies
        // differs from its default.
        panel.ResetButton = page.Footer.Button(
            Icon.Restore,
            "NewWorldReset",
            panel.ResetNewWorldConfigurationParameters
        );
        page.Footer.Button(Icon.Earth, "NewWorldStart", panel.StartNewWorld)
            .Tinted(Theme.Go)
            .Named("StartNewWorldButton");

        panel.InGamePanel = UiDialog
            .Create("IncomingEnemies", "NewWorldEnemies", panel.CloseInGameConfigurationPanel)
            .Hidden();
        // Uses the same Enemies setting as the card on the page, so both sliders change one
        // amount. The different key also keeps their names apart: NewWorldEnemiesSlider and
        // NewWorldIncomingSlider.
        AddAmount(
            panel.InGamePanel.Column().Stretched(),
            panel,
            panel.Enemies,
            Icon.Ghost,
            Theme.Danger,
            "NewWorldIncoming"
        );
    }

    private static void AddAmount(
        UiColumn card,
        NewWorldConfigurationPanelMB panel,
        AmountSetting setting,
        Icon icon,
        Color color,
        string key
    )
    {
        var header = card.Row().Stretched();
        header.FollowsReadingSide = true;
        header.Badge(icon, color);
        var words = header.Column(0);
        // A long name goes on two lines beside the badge; its lines start where the amount below them starts.
        StartingOnReadingSide(words.Label(key).Bolded());
        // Gets no text here; it is passed to ShowOn below, together with the slider.
        var word = StartingOnReadingSide(words.Caption());
        // Whole steps from 0 to Maximum make each position an amount, which the cast in
        // AmountSliderUpdated relies on.
        var slider = card.Slider(
            0,
            (int)AmountEnum.Maximum,
            0,
            value => panel.AmountSliderUpdated(setting, value),
            wholeNumbers: true
        );
        slider.FollowsReadingSide = true;
        setting.ShowOn(slider.Wide(240).Stretched().Named(key + "Slider"), word);
    }

    private static UiText StartingOnReadingSide(UiText text)
    {
        // The chain ends in an assignment, whose value is not the text; hence the separate return,
        // which lets callers wrap a label in this call.
        text.Aligned(TextAlign.Left).Stretched().StartsOnReadingSide = true;
        return text;
    }
}
