/*
 * Builds the contest winners page once and hands its controls to a new LeaderBoardScene, which
 * holds the state and does the work. Build creates the page hidden, then adds the contest tiles,
 * the category buttons, the ranked rows, the footer button and the instructions dialog, storing
 * each in the scene. The scene later finds tiles and rows by their place in its lists, so the
 * order of adding is part of the contract between the two.
 */
namespace Corvane.UI.Menus.Pages;

/// <summary>Lays out the page of contest winners.</summary>
public static class LeaderBoardLayout
{
    /// <summary>
    /// Paired by index with LeaderBoardScene.ContestMonths: entry 2, Home, goes with "August". A
    /// month without an entry here would make Build fail with an index out of range.
    /// </summary>
    private static readonly (Icon Icon, string Key)[] Themes =
    [
        (Icon.Paw, "CreateAnAnimal"),
        (Icon.HumanGreeting, "CreateACharacter"),
        (Icon.Home, "CreateAHouse"),
        (Icon.Flower, "CreateAFlower"),
        (Icon.Car, "CreateAVehicle"),
    ];

    public static void Build(InGameManagerMB game)
    {
        var scene = new LeaderBoardScene();
        var page = UiPage.Create("LeaderBoardScene", "LeaderboardTitle", scene.BackButton).Hidden();
        page.Owner.Add(scene);
        game.LeaderBoardSceneGO = page.Owner;
        page.Actions.IconButton(Icon.HelpCircle, scene.ShowInstructionsButton);

        var contests = page.Flow(Theme.Gap);
        foreach (var (index, month) in LeaderBoardScene.ContestMonths.Index())
        {
            var (icon, key) = Themes[index];
            var column = contests.Column(4);
            column.Caption(month + "2021Contest");
            // Contest ids start at 1 while the list starts at 0, so the tile for "June" at index 0
            // selects contest 1. UpdateTextAndColors turns the index back into an id the same way.
            scene.ContestButtons.Add(
                (
                    column,
                    column.Tile(icon, key, () => scene.SelectContest(index + 1)).Sized(128, 120).Accented(Theme.Purple)
                )
            );
        }

        var categories = page.Flow(Theme.Gap);
        foreach (
            var (category, key) in ((RankingCategory, string)[])
                [
                    (RankingCategory.Instagram, "LinkPictures"),
                    (RankingCategory.Discord, "LinkChat"),
                    (RankingCategory.ByEmail, "LeaderboardByEmail"),
                ]
        )
            scene.CategoryButtons[category] = categories.Button(
                LeaderBoardScene.GetSprite(category),
                key,
                () => scene.SelectCategory(category)
            );

        var card = page.Card(Theme.Gap).Wide(640);
        foreach (var rank in Enumerable.Range(1, LeaderBoardScene.NbRanks))
        {
            var row = card.Row(Theme.WideGap).Stretched().Tall(Theme.MinTarget);
            row.Words($"{rank}.").Bolded();
            // Row order matters here too: rank 1 must be at index 0, because the scene fills in
            // names by index + 1.
            scene.Ranks.Add(
                (
                    row.Words().Aligned(TextAlign.Left).Grow(),
                    row.IconButton(Icon.OpenInNew, () => scene.Redirect(rank), Theme.MinTarget)
                )
            );
        }
        scene.AccessSubmittedImagesButton = page.Footer.Button(
            Icon.OpenInNew,
            "LeaderboardAllEntries",
            () => scene.Redirect(LeaderBoardScene.AllResultId)
        );

        scene.Instructions = UiDialog
            .Create("ContestInstructions", "LeaderboardHowTo", scene.CloseInstructionsButton, Icon.Trophy)
            .Hidden();
        scene.InstructionText = scene.Instructions.Paragraph().Stretched();
    }
}
