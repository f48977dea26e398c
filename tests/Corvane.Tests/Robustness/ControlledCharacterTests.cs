namespace Corvane.Tests.Robustness;

/// <summary>What happens to the model in hand when something that knows nothing of it takes it away.</summary>
public sealed class ControlledCharacterTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InWorkshop();
    private readonly GeneratedElement model;

    public ControlledCharacterTests()
    {
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        model = CharacterMovementsMB.SelectedElement!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AModelThatIsRemovedIsLetGoOf()
    {
        model.SetElementAsRemovedAndRemoveHisChildren();
        game.Run(1);

        Assert.Null(CharacterMovementsMB.SelectedElement);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        Assert.False(BehaviorsMB.Instance.IsCharacterActions());
    }

    [Fact]
    public void AModelThatDropsOutOfTheSelectionIsSelectedAgain()
    {
        SelectedElements.Instance.ResetSelection();
        game.Step();

        Assert.Equal([model], game.Selection);
    }

    [Fact]
    public void AModelThatFallsOffTheFloorIsPutBackOnIt()
    {
        game.Hold(Key.W);
        game.Run(0.5f);
        game.Release(Key.W);
        model.GameObject1.Transform.Position = new(150, 0, 0);
        game.Run(20);

        Assert.InRange(model.GO1Position().Y, 0, 2);
    }
}
