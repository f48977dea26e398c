namespace Corvane.Tests.Race;

/// <summary>A car is made of many colliders, which enter the start line one after the other, yet it crosses once.</summary>
public sealed class StartLinePassTests
{
    [Fact]
    public void EachPartOfACarEntersButTheCarPassesOnceUntilItHasLeft()
    {
        using var game = GameDriver.InWorkshop();
        var car = new VehicleManager(true, null, "V_Kart", 1);
        var rival = new VehicleManager(true, null, "V_Kart", 2);
        Collider body = new SceneObject().Add<BoxCollider>(),
            wheel = new SceneObject().Add<BoxCollider>(),
            rivalBody = new SceneObject().Add<BoxCollider>();
        var passes = new VehiclePasses();

        Assert.True(passes.Enter(body, car));
        Assert.False(passes.Enter(wheel, car));
        Assert.True(passes.Enter(rivalBody, rival));
        passes.Exit(body);
        Assert.False(passes.Enter(body, car));

        passes.Exit(body);
        passes.Exit(wheel);
        Assert.True(passes.Enter(wheel, car));

        // A part destroyed inside the line is never told that it left.
        wheel.Owner.DestroyNow();
        Assert.True(passes.Enter(body, car));
        game.TakeErrors();
    }
}
