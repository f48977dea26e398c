namespace Corvane.Tests.Race;

// Racers' cars edited where the editing tools reach them, before the race or during it, and put back.
public sealed class RaceCarBroughtBackTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InRacing();

    private static RaceUIMB Screen => RaceManager.Instance.RaceUIMB;

    public enum Edit
    {
        DeletedAtTheSetUp,
        DeletedDuringTheRace,
        MadeToFallAndFixedAtTheSetUp,
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The player's car and a computer's, deleted (all of one colour, say) and brought back by undo, came back without
    /// the body that they drive on, or as the fixed models that they were built as, and so did cars whose physics was
    /// switched at the set-up. The race logged the missing bodies at the count-down and at a restart, and the cars
    /// stood where they were, whatever the player pressed.
    /// </summary>
    [Theory]
    [InlineData(Edit.DeletedAtTheSetUp)]
    [InlineData(Edit.DeletedDuringTheRace)]
    [InlineData(Edit.MadeToFallAndFixedAtTheSetUp)]
    public void RacersCarsEditedAndPutBackDriveOn(Edit edit)
    {
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        if (edit == Edit.DeletedDuringTheRace)
            StartTheRace();
        var vehicles = RaceVehiclesManager.Instance;
        List<VehicleManager> cars = [vehicles.Player1VehicleManager!, vehicles.GetVehicleAtIndex(1)!];
        var bodies = cars.Select(car => car.VehicleRigidbody).ToList();
        Assert.All(bodies, Assert.NotNull);
        SelectedElements.Instance.SelectElements([.. cars.Select(car => car.Id)]);

        if (edit == Edit.MadeToFallAndFixedAtTheSetUp)
        {
            KinematicGravityParameter.UpdateTopElementsOfSelectedElements(KinematicType.Gravity);
            game.Run(1);
            KinematicGravityParameter.UpdateTopElementsOfSelectedElements(KinematicType.Fix);
        }
        else
        {
            DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();
            game.Run(1);
            Assert.All(cars, car => Assert.False(car.VehicleTopElement!.IsActive));
            CommandsManagerGO.SetPressButton(ButtonId.UndoButton);
        }
        game.Run(1);
        if (edit != Edit.DeletedDuringTheRace)
            StartTheRace();

        Assert.Empty(game.TakeErrors());
        Assert.Equal(bodies, cars.Select(car => car.VehicleRigidbody));
        AssertAllDrive(cars);
        game.Click(FieldNames.MenuButton);
        game.Step();
        game.Click(FieldNames.RaceRestartButton);
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
        Assert.Empty(game.TakeErrors());
        AssertAllDrive(cars);
    }

    /// <summary>Player 1 holding the accelerator, and the computer driving its own, each car goes some way.</summary>
    private void AssertAllDrive(List<VehicleManager> cars)
    {
        var before = cars.Select(car => car.GetCurrentPosition()).ToList();
        game.Hold(Key.W);
        game.Run(2);
        game.Release(Key.W);
        foreach (var (car, was) in cars.Zip(before))
            Assert.True(Vector3.Distance(was, car.GetCurrentPosition()) > 3, $"{car.Name} stood still");
    }

    private void StartTheRace()
    {
        var setUp = RaceConfigurationMB.Instance.Widgets;
        game.Click(setUp.RaceStartButton);
        game.Click(setUp.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
        Screen.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
    }
}
