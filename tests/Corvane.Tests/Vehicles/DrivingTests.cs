/*
 * Drives cars in a simulated game and checks how they move, look, sound and recover. Apart from
 * the replay curve test, the tests start a GameDriver, directly or through OnAPlain where a run
 * needs room, then send keys, clicks or poses and let game time pass. Results are read back
 * through Car and Body, which look up the shared vehicle manager at every use, so they only work
 * once a game has a car. A held key stays down across later Drive and Run calls until it is
 * released, and many tests build on that.
 */
namespace Corvane.Tests.Vehicles;

public sealed class DrivingTests
{
    private static VehicleManager Car => VehicleManager.Instance;
    private static Transform Body => Car.GO!.Transform;
    /// <summary>
    /// Radius is speed over yaw rate: a velocity of 10 at 2 radians per second gives 5. A car going
    /// straight has a yaw rate of zero, which gives infinity and fails any range check, so read
    /// this only in a turn.
    /// </summary>
    private static float TurningRadius => Car.Velocity.Length() / Math.Abs(Car.VehicleRigidbody!.AngularVelocity.Y);

    /// <summary>
    /// Each model name that starts with "V_" becomes a case of its own, so a newly shipped vehicle
    /// is tested without a change here.
    /// </summary>
    public static TheoryData<string> ShippedVehicles =>
        [
            .. ModelParser
                .ShippedFiles()
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(name => name.StartsWith("V_")),
        ];

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void ItStartsBrisklyReachesATopSpeedAndTurnsWiderTheFasterItGoes(int framesPerSecond)
    {
        using var game = OnAPlain();
        // The same limits hold for steps of 1/60 and 1/20 of a second, so handling that depends on
        // the frame rate fails one of the cases.
        game.FrameTime = 1f / framesPerSecond;

        game.Hold(Key.W);
        game.WaitUntil(() => Car.Speed > 14);
        game.Drive(0.15f, Key.D);
        Assert.InRange(TurningRadius, 3.5f, 5);
        game.WaitUntil(() => Car.Speed > 50, seconds: 2.5f);
        // W is still down, so these seconds let the speed level off before the top speed is
        // measured.
        game.Run(12);
        Assert.InRange(Car.Speed, 115, 125);

        game.Drive(0.6f, Key.D);
        Assert.InRange(TurningRadius, 22, 27);
        Assert.True(Car.IsUpsideUp(0.98f));
    }

    [Theory]
    [MemberData(nameof(ShippedVehicles))]
    public void EveryShippedVehicleDrivesAFigureOfEight(string model)
    {
        using var game = GameDriver.AtTheWheel(model);
        var driver = Car.CharacterTopElement!;
        // Kept in the car's own space, so it can be compared after the car has moved and turned.
        var seated = Body.InverseTransformPoint(driver.GO1Position());
        game.Hold(Key.W);

        // The sense flips the sign of the yaw rate, so that a right turn and a left turn both
        // count upwards.
        foreach (var (key, sense) in new[] { (Key.D, 1), (Key.A, -1) })
        {
            var turned = 0f;
            game.Hold(key);
            // The condition also does the adding up: each call adds yaw rate times frame time
            // until a full circle is passed. At 2 radians per second and 0.02 seconds a call adds
            // 0.04, so about 158 calls are needed. It must therefore run once per frame.
            game.WaitUntil(() =>
            {
                Assert.True(Car.IsUpsideUp(0.95f));
                turned += Car.VehicleRigidbody!.AngularVelocity.Y * GameTime.Delta * sense;
                return turned > MathF.Tau;
            });
            // Without this, D would still be down while A is held for the second circle.
            game.Release(key);
        }

        Assert.True(Car.Speed > 40);
        Assert.True(Body.InverseTransformPoint(driver.GO1Position()).IsNear(seated, 0.01f));
    }

    [Fact]
    public void SteeringTurnsTheWheelsAndTheHeadAndTheBrakeLightsRedBeforeReversingThenTheirOwnColourAgain()
    {
        using var game = GameDriver.AtTheWheel();
        var lamp = VehicleElementsGetter.GetBrakeAndReversingLightingsElements(Car.VehicleTopElement)[0];
        var built = lamp.Color;
        // Reads the colour on display, which is separate from the colour stored in the lamp
        // element.
        Color Shown() => ColorAccessor.Instance.Get(lamp.GameObject2);
        var head = CategoriesManager.Instance.GetFirstHead(Car.CharacterTopElement)!.GameObject1.Transform;
        var frontWheel = Car.WheelsManager.Wheels.First(wheel => wheel.IsSteering).WheelHelperTransform;

        game.Drive(0.2f, Key.D);
        // The sine of the head's turn to the right, so about 27 to 33 degrees.
        Assert.InRange(Vector3.Dot(head.Forward, Body.Right), 0.45f, 0.55f);
        // A wheel steered right swings its right side towards the rear, so the value is negative;
        // -0.3 is about 17 degrees.
        Assert.True(Vector3.Dot(frontWheel.Right, Body.Forward) < -0.3f);

        game.Drive(2, Key.W);
        game.Hold(Key.S);
        // The car still rolls forwards this soon after S goes down, so S brakes; held for longer,
        // it reverses the car.
        game.Run(0.2f);
        Assert.Equal(Color.Red, Shown());
        game.Run(5);
        Assert.Equal(Color.White, Shown());
        Assert.InRange(Vector3.Dot(Car.Velocity, Body.Forward), -10, -5);

        // The lighting is only shown: the lamps keep the colour that they were built with.
        Assert.Equal(built, lamp.Color);
        game.Release(Key.S);
        game.Click("LeaveVehicleButton");
        game.Run(6);
        Assert.Equal((built, built), (lamp.Color, Shown()));
    }

    [Fact]
    public void TheZoomKeysDoNothingAtTheWheel()
    {
        using var game = GameDriver.AtTheWheel();

        game.Press(Key.Control, Key.I);
        game.Press(Key.Control, Key.J);
        game.Step();

        Assert.Empty(game.TakeErrors());
    }

    /// <summary>With the camera let go of the car, a drag at the wheel made the editor's orbit or its sideways move, which
    /// a driven car's view refuses with an error: either half is the car's camera's, as while it follows.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void ADragAtTheWheelWithFollowingOffLeavesTheEditorsViewAlone(float across)
    {
        using var game = GameDriver.AtTheWheel();
        // As the race set-up's step headers do, when they end a split screen.
        VirtualCameraManager.Instance.DetachCamera();
        game.Step();
        // Taken a step after the camera is detached, so that only the drag can account for a
        // difference.
        var view = Camera.Main.Transform.Position;

        // The two cases start in the left and right half of the screen. On a screen of 1000 by
        // 500, 0.3 drags from (300, 200) to (400, 225).
        var from = Screen.Size * new Vector2(across, 0.4f);
        game.Drag(from, from + Screen.Size * new Vector2(0.1f, 0.05f));

        // Makes sure the car is still being driven, since the view has to stay put in that mode.
        Assert.True(ToolModeTester.Instance.IsInLandVehicleNavigation());
        Assert.Equal(view, Camera.Main.Transform.Position);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ATapOnTheThrottleStopsTheCarButDoesNotStallItForGood()
    {
        using var game = GameDriver.AtTheWheel();

        game.Drive(0.3f, Key.W);
        game.Run(1);
        Assert.True(Car.Speed < 1);

        game.Drive(1, Key.W);
        Assert.True(Car.Speed > 20);
    }

    [Fact]
    public void ADriftCanBeHeldWithDustAndSoundAndEndsOnRelease()
    {
        using var game = OnAPlain();
        game.Hold(Key.W);
        game.Run(3);

        game.Drive(5, Key.D, Key.Space);
        Assert.InRange(Car.Speed, 40, 65);
        // Negative means the car slides to the left of its nose while it turns right, by about 12
        // to 37 degrees.
        Assert.InRange(Vector3.Dot(Car.GetMovingDirection(), Body.Right), -0.6f, -0.2f);
        Assert.True(Scene.FindAll<ParticleEmitter>().Sum(emitter => emitter.ParticleCount) > 10);
        Assert.Contains(PlayingSounds(), sound => sound.Clip == ScenesManager.Instance.InGameManagerMB.DriftSound);

        // Only W is still down now, so the slide has a second to die out.
        game.Run(1);
        Assert.True(Vector3.Dot(Car.GetMovingDirection(), Body.Forward) > 0.99f);
        Assert.Single(PlayingSounds());
    }

    /// <summary>A puff leaves as see-through as its material allows and thins away, rather than flying as a solid ball.</summary>
    [Fact]
    public void TheDustOfADriftThinsOutAsItSpreads()
    {
        using var game = OnAPlain();
        game.Hold(Key.W);
        game.Run(3);
        game.Drive(2, Key.D, Key.Space);

        var puffs = Scene
            .FindAll<ParticleEmitter>()
            .Where(emitter => emitter.Owner.Name.EndsWith("_WheelDustEmitter"))
            .SelectMany(emitter => emitter.Billboards)
            .ToList();
        // The check on all puffs below would pass on an empty list, so there must be some first.
        Assert.True(puffs.Count > 10);
        var opacity = TestDataMB.Instance.ExhaustGasMaterial.Color.A;
        Assert.InRange(opacity, 0.2f, 0.6f);
        Assert.All(puffs, puff => Assert.InRange(puff.Color.A, 0, opacity));
        // Puffs of different ages exist at once: with an opacity of 0.4, one must be below 0.08
        // and another above 0.24.
        Assert.Contains(puffs, puff => puff.Color.A < opacity * 0.2f);
        Assert.Contains(puffs, puff => puff.Color.A > opacity * 0.6f);
    }

    [Fact]
    public void RSetsACarOnItsRoofUprightWhereItLiesAndAFallEndsAtTheStart()
    {
        using var game = GameDriver.AtTheWheel();
        var start = Body.Position;
        var elsewhere = new Vector3(20, 1.5f, 20);

        Body.SetPose(elsewhere, Quaternion.FromEuler(0, 0, 180));
        // Time to settle on the roof, which also shows that the car does not right itself before R
        // is pressed.
        game.Run(3);
        Assert.True(Car.IsUpsideDown());
        game.Press(Key.R);
        game.Run(1.5f);
        Assert.True(Car.IsUpsideUp(0.98f));
        Assert.InRange(Vector3.Distance(Body.Position, elsewhere), 0, 3);

        // Far away and well below the start; no key is pressed, so the return has to come by
        // itself.
        Body.Position = new(500, -30, 0);
        game.Run(4);
        Assert.InRange(Vector3.Distance(Body.Position, start), 0, 1);
    }

    [Fact]
    public void ACarLongInTheAirTurnsTowardsTheGroundAheadButNotInItsFirstHalfSecondNorRightAfterALanding()
    {
        using var game = OnAPlain();
        // Degrees between the car's up and the vertical. Rounding can push the dot product just
        // past 1, where Acos gives NaN, hence the clamp.
        float Tilt() => MathF.Acos(Math.Clamp(Vector3.Dot(Body.Up, Vector3.Up), -1, 1)) * 180 / MathF.PI;
        // Starts each flight alike, pitched by 30 degrees and without spin, so a later change of
        // tilt arises during the flight.
        void Throw(float height)
        {
            Body.SetPose(new(0, height, 0), Quaternion.FromEuler(-30, 0, 0));
            (Car.VehicleRigidbody!.Velocity, Car.VehicleRigidbody.AngularVelocity) = (new(0, 0, 20), Vector3.Zero);
        }

        Throw(40);
        game.Run(0.4f);
        Assert.Equal(30, Tilt(), 0.5f);
        game.Run(1.2f);
        Assert.InRange(Tilt(), 0, 20);

        // Near the ground the car counts as landing and is left alone for two seconds, even thrown up again.
        game.Run(5);
        Throw(4);
        // Past the first half second in the air, so that delay cannot be what keeps the tilt
        // unchanged below.
        game.WaitUntil(() => Car.CarControllerMB!.InTheAirDuration > 0.6f);
        Throw(40);
        game.Run(1.2f);
        Assert.Equal(30, Tilt(), 0.5f);
        // Now 2.2 seconds after the second throw, so the car may turn again.
        game.Run(1);
        Assert.InRange(Tilt(), 0, 25);
    }

    [Fact]
    public void ThePedalsAndAPadDriveTooAndPausingMutesTheCar()
    {
        using var game = GameDriver.AtTheWheel();
        game.Hold(game.FindButton("AccelerateVehicleButton"), 1);
        Assert.True(Car.Speed > 20);

        var pad = game.ConnectPad();
        game.SetPadButton(pad, PadButton.East, true);
        game.SetPadStick(pad, new(-1, 0));
        game.Run(1);
        Assert.True(Car.Speed > 30 && Body.Forward.X < -0.5f);

        game.Click("StopResumeAgentsSwitcher");
        // Compared exactly below: a paused car may not creep at all.
        var paused = Body.Position;
        game.Run(0.5f);
        Assert.Empty(PlayingSounds());
        Assert.Equal(paused, Body.Position);
        game.Click("ResumeAgentsButton");
        game.Step();
        Assert.NotEmpty(PlayingSounds());
    }

    /// <summary>
    /// A child who pauses the drive and leaves the game, saving first, sees the goodbye and the game closes. The save
    /// stopped the clock again once it was done, after the goodbye had started its wait on that clock, and the window
    /// stayed open for good.
    /// </summary>
    [Fact]
    public void LeavingWithASaveWhileTheDriveIsPausedClosesTheGame()
    {
        using var game = GameDriver.AtTheWheel();
        var questions = ScenesManager.Instance.QuestionsMessagesManager;
        game.Click("StopResumeAgentsSwitcher");
        Assert.False(TimeScaleManager.Instance.IsTimeGoing);

        game.UseMenu("MenuQuit");
        game.Answer(AnswerSide.LeftAnswer);
        // The first answer leads to this question, and the second one chooses to save.
        Assert.Equal(QuestionTag.SaveBeforeQuit, questions.CurrentQuestionTag);
        game.Answer(AnswerSide.LeftAnswer);
        game.Type(game.Inventory.FilenameInputField, "Drive");
        game.Click(game.Inventory.SaveButton);
        game.WaitUntil(() => Runtime.HasQuit, seconds: 10);

        Assert.False(DataSaver.Instance.HasSomethingChanged);
    }

    [Fact]
    public void TheCarHoldsStillOnScreenAlthoughFramesAndPhysicsStepsDiffer()
    {
        using var game = OnAPlain();
        game.Hold(Key.W, Key.D);
        game.Run(10);

        List<Vector2> points = [];
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            points.Add(game.ScreenPointOf(Body.Position));
        }

        // Pairs each point with the next, so 30 frames give 29 jumps, and the largest may be at
        // most 1.
        Assert.InRange(points.Zip(points.Skip(1), Vector2.Distance).Max(), 0, 1);
    }

    [Fact]
    public void AReplayedTurnTakesTheShortWayWhateverTheSignsOfItsKeys()
    {
        var curve = new RotationCurve();
        curve.AddKey(0, Quaternion.FromEuler(0, 10, 0));
        // A negated quaternion is the same rotation, but blending towards it unadjusted goes the
        // long way round: halfway would be 200 degrees instead of 20.
        curve.AddKey(1, -Quaternion.FromEuler(0, 30, 0));

        Assert.Equal(20, curve.Evaluate(0.5f).EulerAngles.Y, 0.5f);
    }

    private static List<SoundSource> PlayingSounds() =>
        [.. Car.GO!.GetAllInChildren<SoundSource>().Where(sound => sound.IsPlaying)];

    /// <summary>With more room than the workshop's floor has.</summary>
    private static GameDriver OnAPlain()
    {
        var game = GameDriver.AtTheWheel();
        // The box is 1 high and centred at -0.5, so its top lies at height 0. It is added after
        // the game has started, and the caller disposes the driver.
        new SceneObject("Plain") { Layer = Constants.FloorLayerId }.Add(
            new BoxCollider { Center = new(0, -0.5f, 0), Size = new(2000, 1, 2000) }
        );
        return game;
    }
}
