namespace Corvane.Tests.Tutorials;

public sealed class AutoBuildTests
{
    private const string Arms = "T_CopiedArms";

    // A trunk with two arms alike but for the shape, each with two pieces of its own. The second arm is a copy of the
    // first with its pieces, which differ from the first arm's in place, size and colour.
    private const string ArmsSource = """
        name Copied arms
        guid 5d0f3c1e-8b2a-4f6e-9c7d-2a1b3c4d5e6f
        category Dog
        priority 5
        Ball 1 0,.5,0 #808080
          Cube .4 -2,1.5,0 #FF0000
            Cube .2 -2.4,2,0 #00FF00 turn=0,30,0
            Ball .2 -1.6,2,0 #0000FF
          Ball .4 2,1.5,0 #FF0000
            Cube .3 2.5,2.2,0 #FFFF00 turn=0,30,0
            Ball .25 1.5,2.3,.2 #FF00FF
        """;

    // The order rebuilds parents first: the trunk, the first arm and its pieces, then the second arm and its pieces.
    private const int FirstArm = 1;
    private const int FirstArmsCube = 2;
    private const int FirstArmsBall = 3;
    private const int SecondArm = 4;
    private const int SecondArmsCube = 5;
    private const int SecondArmsBall = 6;

    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();
    private static AutoBuilderMB Builder => SceneParts.Get<AutoBuilderMB>();
    private static ABPrepareTerminate Order => ABPrepareTerminate.Instance;

    /// <summary>
    /// The copy of an arm sets off from the first arm in its shape, and brings its pieces along where the first arm's
    /// stand, in their sizes and colours; each then goes to its own place, size and colour, and the arm to its shape.
    /// </summary>
    [Fact]
    public void ACopyMadeWithItsPiecesFliesInWithThePiecesOfItsSourceThenTakesItsOwn()
    {
        using var game = InArmsGuide();
        var info = Order.SortedElementsInfo!;
        var (source, copy) = (At(FirstArm), At(SecondArm));
        Assert.Equal(
            (source.Id, true),
            (info[SecondArm].DuplicationSourceElementId, info[SecondArm].DuplicateAlsoChildren)
        );
        Assert.True(info[SecondArmsCube].IsChildOfDuplicatedElement);
        var places = Enumerable.Range(0, Order.Count).Select(i => Pose(At(i))).ToList();
        var (cubeMesh, ballMesh) = (MeshOf(source), MeshOf(copy));
        AnimationPlayer.Instance.AnimationSpeedCoeff = 1;

        Builder.Play();
        var place = places[SecondArm].Position;
        bool InFlight() =>
            Builder.Index == SecondArm
            && Vector3.Distance(copy.GO1Position(), place) > 0.2f
            && Vector3.Distance(copy.GO1Position(), source.GO1Position()) > 0.2f;
        game.WaitUntil(InFlight, seconds: 60);

        var (piece, pieceOfSource) = (At(SecondArmsCube), At(FirstArmsCube));
        AssertNear(pieceOfSource.GO1Position() - source.GO1Position(), piece.GO1Position() - copy.GO1Position());
        AssertNear(pieceOfSource.GameObject2.Transform.LocalScale, piece.GameObject2.Transform.LocalScale);
        Assert.Equal(pieceOfSource.Color, Shown(piece));
        Assert.Equal(At(FirstArmsBall).Color, Shown(At(SecondArmsBall)));
        Assert.Same(cubeMesh, MeshOf(copy));

        game.WaitUntil(() => !AutoBuilderMB.IsBuilding, seconds: 120);
        for (int i = 0; i < Order.Count; i++)
        {
            var element = At(i);
            var (position, angle, scale) = places[i];
            AssertNear(position, element.GO1Position());
            Assert.True(Quaternion.Dot(angle, element.GameObject1.Transform.Rotation) > 0.9999f, $"step {i} is turned");
            AssertNear(scale, element.GameObject2.Transform.LocalScale);
            Assert.Equal(element.Color, Shown(element));
        }
        Assert.Same(ballMesh, MeshOf(copy));
        Assert.Equal(PrefabType.Ball, copy.PrefabType);
    }

    /// <summary>A build stopped while the copy flies puts it back in its shape, and its pieces where they belong.</summary>
    [Fact]
    public void ACopyStoppedOnItsWayGoesBackWithItsPiecesAndItsShape()
    {
        using var game = InArmsGuide();
        var places = Enumerable.Range(0, Order.Count).Select(i => Pose(At(i))).ToList();
        var copy = At(SecondArm);
        var ballMesh = MeshOf(copy);
        AnimationPlayer.Instance.AnimationSpeedCoeff = 1;

        Builder.Play();
        game.WaitUntil(
            () => Builder.Index == SecondArm && Vector3.Distance(copy.GO1Position(), places[SecondArm].Position) > 0.2f,
            seconds: 60
        );
        Builder.Stop();

        for (int i = SecondArm; i < Order.Count; i++)
        {
            AssertNear(places[i].Position, At(i).GO1Position());
            AssertNear(places[i].Scale, At(i).GameObject2.Transform.LocalScale);
        }
        Assert.Same(ballMesh, MeshOf(copy));
        Assert.Equal(Constants.ModelGeneratedElementLayerId, copy.GameObject2.Layer);
    }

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

    private static GameDriver InArmsGuide()
    {
        var game = GameDriver.InWorkshop();
        var model = new ModelParser(file => file == Arms + ".model" ? ArmsSource : null).Parse(Arms + ".model");
        ModelLoader.LoadModelsFromResources().Add(ModelLibrary.ToCreation(model));
        Guide.LoadUserGuide(new UserGuideData { ModelName = Arms, CurrentStep = 0 }, false);
        game.Run(0.5f);
        Assert.Equal(7, Order.Count);
        return game;
    }

    private static GeneratedElement At(int step) => Order.GetElement(step)!;

    private static (Vector3 Position, Quaternion Angle, Vector3 Scale) Pose(GeneratedElement element) =>
        (element.GO1Position(), element.GameObject1.Transform.Rotation, element.GameObject2.Transform.LocalScale);

    private static Mesh? MeshOf(GeneratedElement element) =>
        GameObjectHelper.GetMeshRendererOnObjectOrOnChildren(element.GameObject2)?.Mesh;

    private static Color Shown(GeneratedElement element) => OverlayColorAccessor.Instance.Get(element.GameObject2);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}");
}
