namespace Corvane.Tests.Tutorials;

public sealed class AutoBuildTests
{
    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();

    /// <summary>
    /// A construction set is handed the step's piece: made among the child's shapes in the step's shape, angle and
    /// size, selected, and set a little aside from where it goes. A finished guide has no piece to hand.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(999, false)]
    public void AConstructionSetIsHandedTheStepsPieceSetAside(int step, bool handed)
    {
        using var game = GameDriver.InWorkshop();
        var before = game.Elements.Select(element => element.Id).ToHashSet();

        Guide.LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable", CurrentStep = step }, true);
        game.Run(0.5f);

        var made = game.Elements.Where(element => !before.Contains(element.Id)).ToList();
        if (!handed)
        {
            Assert.Empty(made);
            return;
        }
        var piece = Assert.Single(made);
        var current = Guide.CurrentElement!;
        Assert.Same(piece, Guide.ExtraElement);
        Assert.Equal(
            (current.PrefabType, KinematicType.Fix, 0),
            (piece.PrefabType, piece.KinematicType, piece.ParentId)
        );
        AssertNear(current.StandardWorldScale, piece.StandardWorldScale);
        Assert.True(Quaternion.Dot(current.WorldAngle, piece.WorldAngle) > 0.9999f);
        AssertNear(current.RealCenterWorldPosition + new Vector3(1, 3, 2), piece.RealCenterWorldPosition);
        AssertNear(piece.RealCenterWorldPosition, piece.GO1Position());
        Assert.Equal([piece], game.Selection);
        Assert.Equal(Constants.GeneratedElementLayerId, piece.GetLayerId());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");
}
