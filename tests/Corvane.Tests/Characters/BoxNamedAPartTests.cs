using Corvane.Tests.Vehicles;

namespace Corvane.Tests.Characters;

/// <summary>
/// The labels offer a model's own box a category too, and the box can be named a head, an eye or a leg. The box carries
/// the whole model: the views, the recolouring and the footsteps still find the model's real head, eyes and legs.
/// </summary>
public sealed class BoxNamedAPartTests
{
    private static GeneratedElement BoyWithItsBoxNamed(GameDriver game, CategoryType category)
    {
        game.Elements.ForEach(element => element.SetElementAsRemoved());
        game.Step(2);
        var boy = game.Park("H_BoyHappy", -2, 0);
        game.LookAt(boy.GO1Position(), 45, 20, 2);
        BoardingTests.NameTheBox(game, boy, category);
        return boy;
    }

    private static List<GeneratedElement> RealParts(GeneratedElement model, params CategoryType[] categories) =>
        [.. model.Parts().Where(part => part != model && categories.Contains(part.CategoryType))];

    [Theory]
    [InlineData(CategoryType.Heads)]
    [InlineData(CategoryType.LeftEye)]
    public void TheDriversEyeViewStandsAtTheRealEyes(CategoryType category)
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, category);
        var eyes = RealParts(boy, CategoryType.LeftEye, CategoryType.RightEye);
        var middle = eyes.Aggregate(Vector3.Zero, (sum, eye) => sum + eye.GO1Position()) / eyes.Count;

        var view = RacePlayerCameraManager.Instance.GetCameraPositionOnEyesAveragePosition(boy);

        Assert.True(view.IsNear(middle + Vector3.Forward, 0.01f), $"The view stands at {view}, the eyes at {middle}");
    }

    [Fact]
    public void TheFollowViewKeepsTheRealHeadInSight()
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, CategoryType.Heads);
        var head = RealParts(boy, CategoryType.Heads).Single();
        game.TakeInHand(boy);

        var cameras = VirtualCameraManager.Instance;
        Assert.Same(head.GameObject1.Transform, cameras.GetVCam1().SightPoint);
        Assert.Same(head.GameObject1.Transform, cameras.GetVCam2().SightPoint);
    }

    [Fact]
    public void ANewSkinIsGivenToTheRealSkinNotToTheBox()
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, CategoryType.Heads);
        var head = RealParts(boy, CategoryType.Heads).Single();
        // A skin that no new skin can be, so that a change is seen whichever is picked.
        var oldSkin = new Color(0.2f, 0.9f, 0.3f);
        ColorHelpersOnElement.ReplaceColorOfSelfAndAllSubElements(boy, head.Color, oldSkin);
        var box = boy.Color;

        CharacterColorReplacer.Instance.ReplaceCharacterColors(boy);

        Assert.NotEqual(oldSkin, head.Color);
        Assert.Equal(box, boy.Color);
    }

    /// <summary>A walker shot in its one real head falls; with its box named a head, the box counted as a second one.</summary>
    [Fact]
    public void AWalkerShotInItsOnlyRealHeadFalls()
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, CategoryType.Heads);
        var head = RealParts(boy, CategoryType.Heads).Single();

        Assert.True(HeadShotManager.ComputeJustDiedFromHeadShotOrTrunkShot(isMoving: true, head));
    }

    /// <summary>The footsteps of a walker whose box is named a leg came from the box, at the walker's middle.</summary>
    [Fact]
    public void TheFootstepsComeFromARealLeg()
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, CategoryType.LeftUpperLeg);
        var legs = RealParts(boy, CategoryType.LeftUpperLeg, CategoryType.RightUpperLeg);
        game.TakeInHand(boy);

        game.Drive(1, Key.Up);

        var feet = boy.GameObject1.GetAllInChildren<SoundSource>();
        Assert.NotEmpty(feet);
        Assert.All(feet, foot => Assert.Contains(foot.Owner, legs.Select(leg => leg.GameObject1)));
    }

    /// <summary>
    /// A model with no hands nor arms aims with a real leg. With its box named a right leg, the box was taken as the limb
    /// that turns to aim, which turned the whole model.
    /// </summary>
    [Fact]
    public void AModelWithoutArmsAimsWithARealLeg()
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, CategoryType.RightUpperLeg);
        Unname(
            boy,
            CategoryType.LeftHand,
            CategoryType.RightHand,
            CategoryType.LeftUpperArm,
            CategoryType.RightUpperArm
        );

        Assert.True(
            ShootingMemberGetter.Instance.GetShootingMember(ItemsManager.Instance.GetItem(boy.Id)!, boy, out _)
        );

        var member = ShootingMemberGetter.Instance.ShootingArmOrShootingMember;
        Assert.Contains(member, RealParts(boy, CategoryType.RightUpperLeg));
    }

    /// <summary>
    /// A carrier with no hands holds its load at the end of a real arm. With its box named an arm, the load went to the
    /// lowest point of the whole carrier, at its feet.
    /// </summary>
    [Fact]
    public void ACarrierWithoutHandsHoldsItsLoadAtARealArm()
    {
        using var game = GameDriver.InWorkshop();
        var boy = BoyWithItsBoxNamed(game, CategoryType.LeftUpperArm);
        Unname(boy, CategoryType.LeftHand, CategoryType.RightHand);

        var grip = TransportedPositionGetter.GetHandOrOtherPositionToSetTransportedObject(
            ItemsManager.Instance.GetItem(boy.Id)!
        );

        Assert.NotNull(grip);
        Assert.Contains(grip.Value.Holder, RealParts(boy, CategoryType.LeftUpperArm, CategoryType.RightUpperArm));
        Assert.True(grip.Value.Position.Y > boy.Lowest() + 0.3f, $"The load is held at {grip.Value.Position}");
    }

    private static void Unname(GeneratedElement model, params CategoryType[] categories) =>
        RealParts(model, categories).ForEach(part => part.CategoryType = CategoryType.Undefined);
}
