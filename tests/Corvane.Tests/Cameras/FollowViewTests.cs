namespace Corvane.Tests.Cameras;

public sealed class FollowViewTests
{
    private static GeneratedElement Player => CurrentCharacterManager.Instance.CurrentCharacterMainElement!;

    private static Vector3 View => Camera.Main.Transform.Position;

    [Fact]
    public void TheViewComesInFrontOfAWallThatWouldHideTheCharacterAndGoesBackOutWhenItIsGone()
    {
        using var game = GameDriver.OnFoot("A_Fox");
        game.Run(2);
        var head = Player.Part(CategoryType.Heads).GO1Position();
        var (start, away) = (View, Vector3.Distance(View, head));
        var across = Vector3.Cross(Vector3.Up, (start - head) with { Y = 0 }).Normalized;
        var foot = Vector3.Lerp(head, start, 0.5f) with { Y = 0 };
        var wall = new List<GeneratedElement>();
        for (var side = -4; side <= 4; side++)
        for (var floor = 0; floor * 0.5f < start.Y + 0.5f; floor++)
            wall.Add(game.Build.Cube(foot + across * side * 0.5f + Vector3.Up * (floor * 0.5f + 0.25f)));

        game.Run(1);

        head = Player.Part(CategoryType.Heads).GO1Position();
        Assert.InRange(Vector3.Distance(View, head), 0.05f, away / 2);
        var bricks = wall.SelectMany(brick => (SceneObject[])[brick.GameObject1, brick.GameObject2]).ToHashSet();
        var between = PhysicsWorld.RaycastAll(new Ray(View, (head - View).Normalized), Vector3.Distance(View, head));
        Assert.DoesNotContain(between, hit => bricks.Contains(hit.Object));

        wall.ForEach(brick => brick.SetElementAsRemoved());
        game.Run(2);
        Assert.InRange(Vector3.Distance(View, Player.Part(CategoryType.Heads).GO1Position()), away * 0.9f, away * 1.1f);
    }

    /// <summary>
    /// A creature that walks between the character and the view only passes: the view came in front of it, and showed
    /// the creature up close in place of the character. A figure of the player's own walks in a box of its own, which
    /// has its item. An animal as small as a sheep comes between them when the view is low.
    /// </summary>
    [Theory]
    [InlineData("H_BoyHappy", false)]
    [InlineData("A_Sheep", true)]
    [InlineData("own figure", false)]
    public void TheViewLooksPastACreatureThatComesBetweenItAndTheCharacter(string creature, bool isViewLow)
    {
        using var game = GameDriver.OnFoot("A_Fox");
        if (isViewLow)
        {
            // Drawn back, so that the way to the view is longer than the stretch right by the lens.
            VirtualCameraManager.Instance.UpdateZAxisValue(0.6f);
            VirtualCameraManager.Instance.SetYValue(0.25f);
        }
        var (passing, head, away) = Passing(game, creature, (head, view) => Vector3.Lerp(head, view, 0.5f));
        var across = PhysicsWorld.RaycastAll(new Ray(head, (View - head).Normalized), away);
        Assert.Contains(across, hit => hit.Object.Transform.IsChildOf(passing.GameObject1.Transform));

        game.Run(1);

        var now = Vector3.Distance(View, Player.Part(CategoryType.Heads).GO1Position());
        Assert.InRange(now, away * 0.9f, away * 1.1f);
    }

    /// <summary>
    /// A creature, or a figure of the player's own, that walks right by the lens, across the line from it to the
    /// character or just below it, filled the picture: there the view comes in front of it, as it does of a wall, and
    /// goes back out once it has passed.
    /// </summary>
    [Theory]
    [InlineData("H_BoyHappy")]
    [InlineData("own figure")]
    public void TheViewComesInFrontOfACreatureThatPassesRightByTheLens(string creature)
    {
        using var game = GameDriver.OnFoot("A_Fox");
        // Half a unit in front of the lens; the figure, a cube of one, with its top a little below the line.
        var (passing, head, away) = Passing(
            game,
            creature,
            (head, view) => Vector3.Lerp(view, head, 0.5f / Vector3.Distance(view, head)) - new Vector3(0, 0.7f, 0)
        );

        game.Run(1);

        head = Player.Part(CategoryType.Heads).GO1Position();
        Assert.InRange(Vector3.Distance(View, head), 0.1f, away - 0.5f);
        var ahead = PhysicsWorld.OverlapSphere(View + (head - View).Normalized * 0.5f, 0.4f, hitTriggers: false);
        Assert.DoesNotContain(ahead, collider => collider.Owner.Transform.IsChildOf(passing.GameObject1.Transform));

        passing.SetElementAsRemoved();
        game.Run(2);
        Assert.InRange(Vector3.Distance(View, Player.Part(CategoryType.Heads).GO1Position()), away * 0.9f, away * 1.1f);
    }

    /// <summary>
    /// A character that has walked out of a house through its door, with the view following behind, left the view
    /// inside the house, looking out through the doorway at it: the line from the view to the character passes no
    /// wall there. The view comes out in front of the house, and goes back once it has gone.
    /// </summary>
    [Fact]
    public void TheViewStaysOutOfAHouseThatTheCharacterHasWalkedOutOf()
    {
        using var game = GameDriver.OnFoot("A_Fox");
        game.Run(2);
        var head = Player.Part(CategoryType.Heads).GO1Position();
        var away = Vector3.Distance(View, head);
        // Its door faces the character, on the line to the view, which would stand inside it.
        var at = View + ((View - head) with { Y = 0 }).Normalized * 2;
        var house = game.Park("B_SmallHouse", at.X, at.Z);

        game.Run(2);

        Assert.InRange(Vector3.Distance(View, Player.Part(CategoryType.Heads).GO1Position()), 0.1f, away - 1);
        var above = PhysicsWorld.RaycastAll(new Ray(View, Vector3.Up), 50, hitTriggers: false);
        Assert.DoesNotContain(above, hit => hit.Object.Transform.IsChildOf(house.GameObject1.Transform));

        house.SetElementAsRemoved();
        game.Run(2);
        Assert.InRange(Vector3.Distance(View, Player.Part(CategoryType.Heads).GO1Position()), away * 0.9f, away * 1.1f);
    }

    /// <summary>
    /// A post of the track right by the lens, between it and the racing car, filled the whole picture until the car
    /// drove on: the race's view comes in front of it, and goes back out once it has gone. Further from the lens, what
    /// stands in between is looked past, as the wide view of a race is framed.
    /// </summary>
    [Fact]
    public void TheRacesViewComesInFrontOfAPostRightByTheLensAndLooksPastOneFurtherAway()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(2);
        var car = RaceVehiclesManager.Instance.GetPlayer1VehicleTopElement()!;
        var (view, away) = (View, Vector3.Distance(View, car.GO1Position()));
        var towardTheCar = (car.GO1Position() - view).Normalized;

        var post = game.Build.Cube(view + towardTheCar * 0.5f, size: 0.6f);
        game.Run(1);

        Assert.InRange(Vector3.Distance(View, car.GO1Position()), 0.1f, away - 0.5f);
        var ahead = PhysicsWorld.OverlapSphere(View + towardTheCar * 0.5f, 0.4f, hitTriggers: false);
        Assert.DoesNotContain(ahead, collider => collider.Owner.Transform.IsChildOf(post.GameObject1.Transform));

        post.SetElementAsRemoved();
        var further = game.Build.Cube(Vector3.Lerp(view, car.GO1Position(), 0.5f), size: 0.6f);
        game.Run(2);
        Assert.InRange(Vector3.Distance(View, car.GO1Position()), away * 0.9f, away * 1.1f);
        further.SetElementAsRemoved();
    }

    /// <summary>
    /// Once the view has settled behind the character, a creature parked, or a figure of the player's own stood, at the
    /// place that the character's head and the view give; with the head and its distance from the view.
    /// </summary>
    private static (GeneratedElement Passing, Vector3 Head, float Away) Passing(
        GameDriver game,
        string creature,
        Func<Vector3, Vector3, Vector3> place
    )
    {
        game.Run(2);
        var (head, view) = (Player.Part(CategoryType.Heads).GO1Position(), View);
        var at = place(head, view);
        var passing = creature == "own figure" ? OwnFigureInItsBox(game, at) : game.Park(creature, at.X, at.Z);
        return (passing, head, Vector3.Distance(view, head));
    }

    // A figure built of a shape, sent off to wander, and stopped where it is to pass.
    private static GeneratedElement OwnFigureInItsBox(GameDriver game, Vector3 at)
    {
        var figure = game.Build.Cube(at with { Y = 0.5f }, size: 1);
        figure.CategoryType = CategoryType.CharactersAndCreatures;
        Assert.NotNull(NavMeshAgentsManager.Instance.AddAgent(figure, BehaviorType.Automatic, createUpdateItem: true));
        var box = Assert.IsType<GeneratedElement>(figure.GetParentElement());
        Assert.True(ItemsManager.Instance.ExistItem(box.Id));
        NavMeshAgentsManager.Instance.RemoveAgent(box.Id);
        box.GameObject1.Transform.Position += at - figure.GO1Position();
        return figure;
    }

    /// <summary>
    /// A wall just behind the character's head leaves no room in front of it: the view still stays outside the
    /// character's body, and so does the view that a save keeps for the next launch.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    [InlineData(0.3f)]
    public void AWallRightBehindTheHeadLeavesTheViewOutsideTheCharacter(float gap)
    {
        using var game = GameDriver.OnFoot("A_Fox");
        game.Run(2);
        var head = Player.Part(CategoryType.Heads).GO1Position();
        var back = (View - head).Normalized;
        var across = Vector3.Cross(Vector3.Up, back with { Y = 0 }).Normalized;
        var upward = Vector3.Cross(back, across).Normalized;
        for (var side = -3; side <= 3; side++)
        for (var rise = -3; rise <= 3; rise++)
            game.Build.Cube(head + back * (gap + 0.25f) + (across * side + upward * rise) * 0.5f);

        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            AssertOutsideThePlayer(View, $"Frame {frame}: the view");
        }
        AssertOutsideThePlayer(SceneParts.Get<MainCamera>().GetCameraData().Position, "The saved view");
    }

    /// <summary>
    /// Followed from close up, a large character walking by a house took the view inside its own body, since the close
    /// orbit round it starts inside it: the view stays outside it all the same.
    /// </summary>
    [Fact]
    public void ALargeCharacterFollowedFromCloseUpKeepsTheViewOutsideItsBody()
    {
        using var game = GameDriver.OnFoot("A_Octopus");
        Player.GameObject1.Transform.LocalScale *= 3;
        VirtualCameraManager.Instance.UpdateZAxisValue(0);
        game.Run(2);
        var behind = Player.GO1Position() + ((View - Player.GO1Position()) with { Y = 0 }).Normalized * 4;
        game.Park("B_BigHouse", behind.X, behind.Z);

        game.Hold(Key.S, Key.A);
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            AssertOutsideThePlayer(View, $"Frame {frame}: the view");
        }
        game.Release(Key.S, Key.A);
    }

    private static void AssertOutsideThePlayer(Vector3 point, string what)
    {
        var body = Player.GameObject1.Transform;
        var inside = PhysicsWorld
            .OverlapSphere(point, 0.01f, hitTriggers: false)
            .Where(collider => collider.Owner.Transform == body || collider.Owner.Transform.IsChildOf(body))
            .Select(collider => collider.Owner.Name)
            .ToList();
        Assert.True(inside.Count == 0, $"{what} at {point} is inside the character ({string.Join(", ", inside)}).");
    }

    /// <summary>
    /// Taken through the steering handles' button, rather than the run button, a model left the editor's camera where
    /// the follow camera stood when building again, facing the sky from below the ground after a walk.
    /// </summary>
    [Theory]
    [InlineData(0.5f, FieldNames.TakeCharacterControlButton)]
    [InlineData(3, FieldNames.TakeCharacterControlButton)]
    [InlineData(8, FieldNames.TakeCharacterControlButton)]
    [InlineData(0.5f, FieldNames.NavigationViewButton)]
    public void AControlledBoxIsSeenFromOutsideAndBuildingAgainBringsBackTheEditorsView(float size, string takeControl)
    {
        using var game = GameDriver.InWorkshop();
        var box = game.Build.Cube(new Vector3(0, size / 2, -size / 2 - 1), size: size);
        var rig = CameraHelper.Instance;
        rig.SetCameraContainerPosition(new(0, size, size * 2.5f + 2));
        rig.LookAt(box.GO1Position());
        game.Run(0.5f);
        game.Select(box);
        var (position, facing) = (View, Camera.Main.Transform.Forward);

        game.Click(takeControl);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            var bounds = box.GameObject2.GetAllInChildren<MeshView>().Single().Bounds;
            var inside = Vector3.Abs(View - bounds.Center) - bounds.Size / 2;
            Assert.True(
                MathF.Max(inside.X, MathF.Max(inside.Y, inside.Z)) > 0,
                $"Frame {frame}: the view at {View} is inside the box."
            );
        }
        Assert.True(VirtualCameraManager.Instance.IsCameraFollowing);
        game.Drive(2, Key.W);

        game.Click("BackToBuilding");
        game.Run(1);
        Assert.True(Vector3.Distance(position, View) < 0.01f, $"The view is at {View}, not back at {position}.");
        Assert.True(Vector3.Dot(facing, Camera.Main.Transform.Forward) > 0.999f);
    }

    /// <summary>
    /// W, A, S and D walk the followed character, or a model played with the play button, and left the view alone only
    /// in a vehicle: each press of W also tipped the view a step lower, and after two it looked up from under the
    /// character's feet; a kart was seen from right against its back. The keys of the other hand still turn the view.
    /// </summary>
    [Theory]
    [InlineData("on foot")]
    [InlineData("V_Kart")]
    public void WalkingWithTheKeysLeavesTheViewAsHighAndAsFarAsItWas(string followed)
    {
        using var game = followed == "on foot" ? GameDriver.OnFoot() : GameDriver.InWorld();
        var model = followed == "on foot" ? Player : PlayTheButton(game, game.Park(followed, 10, 30));
        var camera = VirtualCameraManager.Instance.GetVCam1();
        game.Run(1);
        var (elevation, away) = (camera.Elevation, Vector3.Distance(View, model.GO1Position()));

        foreach (var key in new[] { Key.W, Key.W, Key.A, Key.W, Key.D, Key.S })
        {
            game.Drive(0.4f, key);
            game.Run(0.3f);
        }
        game.Run(1);

        Assert.Equal(elevation, camera.Elevation);
        Assert.True(
            View.Y > model.GO1Position().Y,
            $"The view at {View} is below {followed} at {model.GO1Position()}."
        );
        Assert.InRange(Vector3.Distance(View, model.GO1Position()), away * 0.8f, away * 1.25f);
        game.Drive(0.3f, Key.K);
        Assert.NotEqual(elevation, camera.Elevation);

        static GeneratedElement PlayTheButton(GameDriver game, GeneratedElement model)
        {
            game.Click(FieldNames.EditButton);
            game.Run(1);
            game.Select(model);
            game.Click(FieldNames.NavigationViewButton);
            return model;
        }
    }

    /// <summary>
    /// Turning and zooming the view that follows a character is done at every frame that the player drags, turns the
    /// wheel or pinches: it left garbage behind at each, and so did the frame's look at what stands in its way.
    /// </summary>
    [Fact]
    public void TurningAndZoomingTheFollowViewAllocatesNothing()
    {
        using var game = GameDriver.OnFoot("A_Fox");
        game.Run(1);
        var cameras = VirtualCameraManager.Instance;
        var before = GC.GetAllocatedBytesForCurrentThread();

        for (var frame = 0; frame < 20; frame++)
        {
            cameras.RotateHorizontally(0.3f);
            cameras.RotateVertically(-0.2f);
            cameras.InCharacterZoomInOut(frame % 2 == 0 ? 0.01f : -0.01f);
            cameras.UpdateSight();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void SpeedWidensTheVehicleOrbitsAndLeavesTheMiddleOrbitsHeight()
    {
        using var game = GameDriver.InWorkshop();
        var camera = VirtualCameraManager.Instance.GetVCam1();
        camera.Orbits[FreeLookCamera.Middle] = new(3.3f, 5);

        VirtualCameraManager.Instance.UpdateCameraDistance(20, VirtualCameraManager.AllCameras);

        Assert.Equal(new Orbit(21, 20), camera.Orbits[FreeLookCamera.Top]);
        Assert.Equal(new Orbit(3.3f, 11.5f), camera.Orbits[FreeLookCamera.Middle]);
        Assert.Equal(new Orbit(1.35f, 7), camera.Orbits[FreeLookCamera.Bottom]);
    }
}
