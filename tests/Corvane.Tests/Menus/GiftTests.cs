namespace Corvane.Tests.Menus;

public sealed class GiftTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();

    private static ScenesManager Screens => ScenesManager.Instance;
    private static FreeModelsManager Gifts => FreeModelsManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGiftLeavesTheOpenCreationAsItWasAndEscapeEndsItsShowing()
    {
        game.SaveAs("Robot");
        var before = Describe();

        game.Click("GiftButton");
        game.WaitUntil(Screens.IsInMessageBox);
        game.Run(0.5f);
        game.Escape();

        Assert.False(Gifts.IsRewarding);
        Assert.Equal(before, Describe());
        Assert.NotNull(Assert.Single(game.Inventory.ModelsGrid.Items).Texture);

        object Describe() =>
            (
                game.Elements.Count,
                Screens.CurrentCreationScene.GetCreationName(),
                Screens.CurrentCreationScene.GUID.Text,
                CurrentCreationManager.Instance.Filename,
                InGameMenu.GetSaveLabel(),
                DataSaver.Instance.HasSomethingChanged
            );
    }

    [Fact]
    public void ClosingTheWindowOnAGiftKeepsTheWorkAndTheGift()
    {
        game.Build.Cube(new(1, 0.25f, 0));
        DataSaver.Instance.SomethingHasChanged();
        game.Click("GiftButton");
        game.WaitUntil(Screens.IsInMessageBox);

        game.Restart();
        game.ComeBack();

        Assert.Equal((2, 1), (game.Elements.Count, Gifts.UserRewardsNumber));
    }

    [Fact]
    public void AfterTheFirstGiftsOneComesEachDayAndMoreOnRequest()
    {
        Gifts.ProvideModelToUser(true, false, 6, false, out _);
        ConfigurationManager.Instance.Configuration.LastFreeModelDate = game.Host.Now.Date;
        Assert.False(MainMenu.IsFreeRewardVisible());

        game.UseMenu("MenuFiles", "MenuModels");
        game.Click(game.Inventory.GetModelFromAdsButton);
        game.Answer(AnswerSide.LeftAnswer);
        game.Answer(AnswerSide.MiddleAnswer);
        Assert.Equal(7, Gifts.UserRewardsNumber);

        game.Host.Now += TimeSpan.FromDays(1);
        game.Restart();
        game.Answer(AnswerSide.MiddleAnswer);
        game.Run(2);
        Assert.True(MainMenu.IsFreeRewardVisible());
    }

    [Fact]
    public void EveryShippedModelCanBeGivenAndIsListedUnderAllModels()
    {
        Gifts.ProvideModelToUser(true, false, int.MaxValue, false, out _);

        game.UseMenu("MenuFiles", "MenuModels");

        Assert.Empty(
            CreationFileNamesAccessor
                .Instance.GetAllModelsNames()
                .Except(game.Inventory.ModelsGrid.Items.Select(item => item.Filename))
        );
    }
}
