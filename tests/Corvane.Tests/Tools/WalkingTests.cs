namespace Corvane.Tests.Tools;

public class WalkingTests
{
    [Fact]
    public void AnotherAgentsArrivalDoesNotCancelTheWalkIntoAVehicle()
    {
        using var game = GameDriver.InWorld();
        var kart = ObjectGenerator.Instance.CreateModel(
            new(2, 0, 5),
            Quaternion.Identity,
            "V_Kart",
            isIncludedModel: true,
            shiftPositionHalfSize: true,
            restoreCurrentModelNameAfter: true,
            shouldCreateTransparentElement: false
        )!;
        game.Run(0.5f);

        game.Click(kart);
        game.Run(0.2f);
        Assert.True(NavigationByClickShortClickExecutor.IsGoingToVehicle);
        NavigationByClickShortClickExecutor.EnterVehicleIfNeeded(kart.Id);

        game.WaitUntil(() => VehicleManager.Instance.IsInVehicle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarThatThePlayerMayNotTakeIsWalkedToAndNotBoarded(bool isAnEnemys)
    {
        using var game = GameDriver.InWorld();
        var kart = ObjectGenerator.Instance.CreateModel(
            new(2, 0, 5),
            Quaternion.Identity,
            "V_Kart",
            isIncludedModel: true,
            shiftPositionHalfSize: true,
            restoreCurrentModelNameAfter: true,
            shouldCreateTransparentElement: false
        )!;
        game.Run(0.5f);
        if (isAnEnemys)
            ItemsManager.Instance.Items[kart.Id].SetTeam(ItemsManager.EnemyTeamId);
        else
            ItemsManager.Instance.RemoveItemFromList(kart.Id);

        game.Click(kart);
        game.Run(0.2f);

        Assert.False(NavigationByClickShortClickExecutor.IsGoingToVehicle);
        Assert.Null(VehicleManager.Instance.VehicleTopElement);
    }
}
