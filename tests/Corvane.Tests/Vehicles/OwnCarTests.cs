/*
 * Builds a car from basic shapes in the workshop, saves it, and then loads and drives it in a new
 * model. The test goes through building, naming, copying, saving, parking and driving in that
 * order, since each stage uses what the one before left behind. Place and Name do the repeated
 * steps of setting a part's pose and giving it a category.
 */
namespace Corvane.Tests.Vehicles;

public sealed class OwnCarTests
{
    /// <summary>
    /// A car built as a player builds one: a box for a body, one wheel linked to it and named steered and powered,
    /// copied three times, the rear copies named powered only. Saved and placed beside a character, it is got into,
    /// driven with the keys and with the on-screen accelerator, and left.
    /// </summary>
    [Fact]
    public void ACarOfCopiedNamedWheelsIsDrivenWithTheKeysAndTheButtonsAndLeft()
    {
        using var game = GameDriver.InWorkshop();
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        ScenesManager.Instance.CurrentCreationScene.SetCategory(CategoryType.Car);
        var body = game.Build.Cube(new(0, 0.75f, 0), size: 1);
        Place(body, body.GO1Position(), scale: new(1.5f, 0.75f, 3));
        // At a size of 0.75 the wheel has a radius of 0.375, so this height rests it on the
        // ground.
        var wheel = game.Build.Shape(PrefabType.Cylinder, new(-0.9f, 0.375f, 1.1f), body, 0.75f);
        wheel.GameObject1.Transform.EulerAngles = new(0, 0, 90);
        Place(wheel, wheel.GO1Position());
        // Named before it is copied, and only the rear copies are renamed later.
        Name(game, wheel, CategoryType.SteerPoweredWheels);
        List<GeneratedElement> wheels = [wheel];
        foreach (var (x, z) in new[] { (0.9f, 1.1f), (-0.9f, -1.1f), (0.9f, -1.1f) })
        {
            game.Select(wheel);
            game.CopyTheSelection();
            game.Step(2);
            wheels.Add(game.Selection.Single());
            Place(wheels[^1], new(x, 0.375f, z));
        }
        game.Select();
        // The list holds the two front wheels first, so the range from index 2 is the rear pair.
        wheels[2..].ForEach(rear => Name(game, rear, CategoryType.PoweredWheels));
        Assert.All(wheels, each => Assert.Equal(body.Id, each.ParentId));
        Assert.True(DataSaver.Instance.SaveCreationFromUI("Zoom car", null, false, true, false));
        game.Run(1);

        game.StartNewModel();
        // Emptied again, so the car driven below comes from the save.
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        game.ArriveAs("H_BoyHappy");
        var car = game.Park("Zoom car", 3, 4, isShipped: false);
        game.GetInto(car);
        Assert.False(ScenesManager.Instance.IsInMessageBox());
        var parked = car.GO1Position();
        game.Drive(2, Key.W, Key.D);
        Assert.True(game.Vehicle.Speed > 25);
        game.Hold(game.FindButton(FieldNames.AccelerateVehicleButton), 2);
        Assert.True(game.Vehicle.Speed > 50);
        Assert.True(Vector3.Distance(parked, car.GO1Position()) > 25);

        game.Click(FieldNames.LeaveVehicleButton);
        game.Run(3);
        Assert.False(game.Vehicle.isInVehicle);
        Assert.True(game.SaveDirectly("Zoom drive"));
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Sets the transform first, because the reset then takes the part's position and angles from
    /// it.
    /// </summary>
    private static void Place(GeneratedElement part, Vector3 at, Vector3? scale = null)
    {
        part.GameObject1.Transform.Position = at;
        if (scale is { } size)
            part.GameObject1.Transform.LocalScale = size;
        GEPositionHelpers.ResetPositionAndAngleFromTransforms(part, applyOnChildren: false);
    }

    private static void Name(GameDriver game, GeneratedElement part, CategoryType name)
    {
        ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(part);
        // The steps let the category buttons appear before one is clicked; its name ends in the
        // category, as in ElementCategoryButton_PoweredWheels.
        game.Step(2);
        game.Click($"ElementCategoryButton_{name}");
    }
}
