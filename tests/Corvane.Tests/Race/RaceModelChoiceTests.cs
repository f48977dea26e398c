/*
 * Plays the race set-up in a driven game and checks that picking a track, start line, gate, car or
 * driver changes the scene, the labels, the camera and the race's readiness in step with each
 * other. Each test opens a GameDriver of its own, then clicks the widgets or calls the
 * configuration directly, where Pick stands in for the inventory's button. Preparing a race takes
 * many frames, so the tests wait for RaceStarterMB.IsReadyToStartRace before they check what was
 * built or go on to the start. InScene counts the models that really stand in the scene, which
 * shows up a replaced model left behind.
 */
using System.Globalization;
using Corvane.Tests.Texts;

namespace Corvane.Tests.Race;

public sealed class RaceModelChoiceTests
{
    /// <summary>
    /// These accessors look their object up at each use rather than keep it in a field, so they
    /// follow the game that the running test has opened.
    /// </summary>
    private static RaceConfigurationMB SetUp => RaceConfigurationMB.Instance;
    private static RaceConfigurationWidgets Widgets => SetUp.Widgets;
    private static RaceCameraManagerMB Camera => SceneParts.Get<RaceCameraManagerMB>();
    /// <summary>
    /// Only to be used once player 1's vehicle exists: the test that launches the game by hand
    /// waits for it through a null-conditional read first.
    /// </summary>
    private static VehicleManager Player1 => RaceVehiclesManager.Instance.Player1VehicleManager!;

    [Fact]
    public void TheTrackStepNamesItsKindAndModelAndThePlayersStepShowsPlayer1sOwnChoice()
    {
        using var game = GameDriver.InRacing();
        // On this profile there is one track to choose, hence the place "1/1".
        Assert.Equal(("TRACK", "Square Hollow", "1/1"), TrackCard());
        Assert.Equal(RaceSelectedModelType.Track, Camera.CurrentRaceSelectedModelType);

        // The first press only moves on from the track's step to the players' step; it takes a
        // second press there to go on to the race.
        game.Click(Widgets.RaceStartButton);
        Assert.Equal(RaceSelectedModelType.Driver, Camera.CurrentRaceSelectedModelType);
        Assert.Equal(36, Camera.OrbitDuration);
        // Player 1 chooses the car first; the banana car is the only one to begin with.
        Assert.False(Widgets.NextPlayerModelButton.IsInteractable);
        Assert.Equal("H_BoxBoy", Player1.CharacterTopElement?.ModelName);
        // The header turns player 1's arrows from cars to drivers, so the same next button that
        // was dead for the single car now steps from the first driver to the second.
        game.Click(Widgets.DriversHeadersButtons[0]);
        game.Click(Widgets.NextPlayerModelButton);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 5);

        // The driver in the seat, and the picture and name of player 1's choice, not the defaults.
        Assert.Equal("H_FastTina", Player1.CharacterTopElement?.ModelName);
        // A driver loaded but not seated would stand elsewhere; within 2 units of the car it
        // counts as being in it.
        Assert.InRange(
            Vector3.Distance(Player1.VehicleTopElement!.GO2Position(), Player1.CharacterTopElement!.GO2Position()),
            0,
            2
        );
        // These labels go by kind, 0 for the driver and 1 for the car, while the
        // PlayerSelectedModelLabels below go by player, with player 1 at 0.
        Assert.Equal("Fast Tina", Widgets.SelectedModelLabels[0]!.Text);
        Assert.Equal("Banana Car", Widgets.SelectedModelLabels[1]!.Text);
        Assert.Equal(
            ("Fast Tina", "2/2"),
            (Widgets.PlayerSelectedModelLabels[0].Text, Widgets.PlayerModelIndices[0].Text)
        );
    }

    /// <summary>The arrows of a kind with one model did nothing and looked as if they would: they show that they have
    /// nothing to step to, until a second model of the kind is won.</summary>
    [Fact]
    public void TheArrowsOfAKindWithOneModelShowThatTheyHaveNothingToStepTo()
    {
        using var game = GameDriver.InRacing();
        Assert.Equal([false, false], Arrows(Widgets.PreviousTrackModelButton, Widgets.NextTrackModelButton));
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.StartCheckpoint)!);
        // There are two start lines, so the same pair of buttons that was dead for the track comes
        // alive when the kind changes.
        Assert.Equal([true, true], Arrows(Widgets.PreviousTrackModelButton, Widgets.NextTrackModelButton));

        game.Click(Widgets.RaceStartButton);
        Assert.Equal([false, false], Arrows(Widgets.PreviousPlayerModelButton, Widgets.NextPlayerModelButton));
        // The kart is this mission's reward. It is collected while the players' step is already
        // open, so the arrows have to come alive without the step being opened again.
        var kart = RaceMissionsManager.Instance.GetMission(MissionEnum.FinishFirstRace);
        kart.MarkDone();
        kart.CollectReward();
        Assert.Equal([true, true], Arrows(Widgets.PreviousPlayerModelButton, Widgets.NextPlayerModelButton));
        game.Click(Widgets.NextPlayerModelButton);
        Assert.Equal("V_Kart", Player1.VehicleTopElement!.ModelName);
    }

    /// <summary>
    /// The kind over the track's card is written in capitals. They were the computer's own: Turkish "Pist" read "PIST",
    /// and on a Turkish computer English "Signs" read "SİGNS".
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedTextsTests.Shipped), MemberType = typeof(ShippedTextsTests))]
    public void TheKindOverTheTrackCardIsInTheCapitalsOfTheGamesLanguageOnAnyComputer(LanguageType language)
    {
        using var game = GameDriver.InRacing();
        LanguageManager.Instance.SetLanguage(language);
        RaceSelectedModelType[] kinds =
        [
            RaceSelectedModelType.Track,
            RaceSelectedModelType.StartCheckpoint,
            RaceSelectedModelType.CheckpointSides,
            RaceSelectedModelType.DirectionSigns,
        ];
        // The culture outlives the test on its thread, so the finally block puts it back even when
        // an assertion fails; otherwise later code there could run as on a Turkish computer.
        var computer = CultureInfo.CurrentCulture;
        try
        {
            var onEach = new[] { "en-US", "tr-TR" }
                .Select(culture =>
                {
                    CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
                    // Join reads the inner query to its end here, so every header is clicked and
                    // every label read while the culture set just above is in force.
                    return string.Join(
                        ", ",
                        kinds.Select(kind =>
                        {
                            game.Click(Widgets.HeaderOf(kind)!);
                            return Widgets.ModelTypeLabel.Text;
                        })
                    );
                })
                .ToList();
            // Equal strings mean that the computer's culture has no say. The track comes first in
            // the kinds, so for Turkish the joined text must begin with its "Pist" in Turkish
            // capitals, "PİST" with the dot kept, under en-US as well.
            Assert.Equal(onEach[0], onEach[1]);
            if (language == LanguageType.tr)
                Assert.StartsWith("PİST", onEach[0], StringComparison.Ordinal);
        }
        finally
        {
            CultureInfo.CurrentCulture = computer;
        }
    }

    /// <summary>
    /// Keeps the order of its arguments, so a result reads as previous, then next.
    /// </summary>
    private static bool[] Arrows(params UiButton[] arrows) => [.. arrows.Select(arrow => arrow.IsInteractable)];

    [Fact]
    public void TheCarArrowsPutTheNewCarOnTheSameSlotWithTheDriverInIt()
    {
        using var game = GameDriver.InRacing();
        // The kart is won before the players' step opens, so that the next arrow has a second car
        // to step to.
        var kart = RaceMissionsManager.Instance.GetMission(MissionEnum.FinishFirstRace);
        kart.MarkDone();
        kart.CollectReward();
        game.Click(Widgets.RaceStartButton);
        // The place and the car are noted before the click, which puts another element into
        // VehicleTopElement; read afterwards, both would describe the new car.
        var slot = Player1.VehicleTopElement!.GO2Position();
        var oldCar = Player1.VehicleTopElement;

        game.Click(Widgets.NextPlayerModelButton);
        Assert.True(oldCar.isRemoved);
        Assert.Equal("V_Kart", Player1.VehicleTopElement!.ModelName);
        Assert.InRange(Vector3.Distance(slot, Player1.VehicleTopElement.GO2Position()), 0, 1);
        Assert.Equal("H_BoxBoy", Player1.CharacterTopElement?.ModelName);
        Assert.True(RaceVehiclesManager.Instance.IsNbPlayersOk());
        // A change of car leaves the camera on the car, circling in the same 36 as it does for the
        // driver.
        Assert.Equal((RaceSelectedModelType.Vehicle, 36f), (Camera.CurrentRaceSelectedModelType, Camera.OrbitDuration));
        Assert.Equal(("Kart", "2/2"), (Widgets.PlayerSelectedModelLabels[0].Text, Widgets.PlayerModelIndices[0].Text));

        // A second press at once is the same press.
        game.Click(Widgets.NextPlayerModelButton);
        Assert.Equal("V_Kart", Player1.VehicleTopElement!.ModelName);
        // After 0.3 seconds a press counts as a new one. From 2/2 it wraps round to the first car,
        // the banana car.
        game.Run(0.3f);
        game.Click(Widgets.NextPlayerModelButton);
        Assert.Equal("V_BananaCar", Player1.VehicleTopElement!.ModelName);
        Assert.True(RaceStarterMB.IsReadyToStartRace);
    }

    [Fact]
    public void ADriverPickedWhileTheRaceIsPreparedDoesNotMakeItReadyEarly()
    {
        // Launched by hand, so that the test can step in during the preparation: the wait below
        // ends as soon as player 1 has a driver, when the race is not ready yet.
        using var game = new GameDriver();
        game.Launch(nameof(GameType.Racing));
        game.Click("ConfirmLanguage");
        game.WaitUntil(() => RaceVehiclesManager.Instance.Player1VehicleManager?.CharacterTopElement is not null);
        Assert.False(RaceStarterMB.IsReadyToStartRace);

        // The kind and the player are set before the model is picked, as the pick of a car or
        // driver further down does too.
        SetUp.PrepareSelectModel(RaceSelectedModelType.Driver, 1);
        SetUp.OnModelSelected(1, "H_FastTina", true, null, true);
        Assert.Equal("H_FastTina", Player1.CharacterTopElement?.ModelName);
        // The driver changes at once, but readiness has to wait for the rest of the preparation;
        // once it comes, the end of the computer racers' preparation must have been signalled too.
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.True(AIVehiclesInstantiator.Instance.IsEndOfPreparationSignalled);
    }

    [Fact]
    public void TheStartLineArrowsRebuildTheStartLineAtOnceAndWrapRound()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.StartCheckpoint)!);
        Assert.Equal(
            (RaceSelectedModelType.StartCheckpoint, 30f),
            (Camera.CurrentRaceSelectedModelType, Camera.OrbitDuration)
        );

        // The start line in use is the last of the two, so a single press on next is enough to
        // test the wrap.
        Assert.Equal(("START LINE", "2/2"), (Widgets.ModelTypeLabel.Text, Widgets.ModelIndex.Text));

        // Past the last model the arrow wraps round to the first, and the start line is rebuilt at once.
        game.Click(Widgets.NextTrackModelButton);
        game.Step();
        Assert.Equal("1/2", Widgets.ModelIndex.Text);
        // Both models are counted: 1 and 0 show that the new line stands once and that the old one
        // is gone, not that they stand in each other.
        Assert.Equal((1, 0), (InScene("RS_GridBlackAndWhite"), InScene("RS_Startline1")));
        Assert.True(RaceStarterMB.IsReadyToStartRace);

        game.Click(Widgets.PreviousTrackModelButton);
        game.Step();
        Assert.Equal("2/2", Widgets.ModelIndex.Text);
        Assert.Equal((0, 1), (InScene("RS_GridBlackAndWhite"), InScene("RS_Startline1")));
    }

    [Fact]
    public void TheSkyButtonBringsBackTheTrackAndTheCameraCirclesItAtThePaceOfItsSize()
    {
        using var game = GameDriver.InRacing();
        // Leaves the track's view first, so that the checks below can only pass through the sky
        // button.
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.StartCheckpoint)!);
        game.Click(Widgets.SkyButton);
        Assert.True(SetUp.IsTrackView);
        Assert.Equal(RaceSelectedModelType.Track, Camera.CurrentRaceSelectedModelType);

        Assert.True(RaceTrackSizeComputer.GetRaceTrackModelSize(out var size, out var middle));
        // The time of a round grows with the square root of the track's mean side. A track of 200
        // by 100 has a mean of 150, whose root is about 12.25, so a round takes about 24.5; four
        // times the size only doubles it.
        Assert.Equal(2 * MathF.Sqrt((size.X + size.Z) / 2), Camera.OrbitDuration, 0.01f);
        var before = CameraHelper.Instance.MainCameraContainerTransform.Position;
        game.Run(1);
        var after = CameraHelper.Instance.MainCameraContainerTransform.Position;
        // Moving by more than 1 unit in a second rules out a camera that has the right duration
        // but stands still.
        Assert.True(Vector3.Distance(before, after) > 1);
        var look = CameraHelper.Instance.MainCameraTransform;
        // A dot product above 0.99 keeps the line of sight within about 8 degrees of the track's
        // middle.
        Assert.True(Vector3.Dot(look.Forward, Vector3.Normalize(middle - look.Position)) > 0.99f);
    }

    [Fact]
    public void ArrowsPressedWhileTheRaceIsPreparedLeaveItToBecomeReady()
    {
        using var game = GameDriver.LaunchRacing();
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.StartCheckpoint)!);
        // The presses are spread over 1.2 seconds, so that they meet the preparation at several
        // moments instead of one.
        for (var i = 0; i < 6; i++)
        {
            game.Click(Widgets.NextTrackModelButton);
            game.Run(0.2f);
        }
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        // Being ready is not enough: two presses, one for each step, must still lead to the test
        // of the keys that comes before the race.
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 2);
    }

    [Fact]
    public void ResettingTheSetUpPreparesTheRaceAgainWithTheDefaultModels()
    {
        using var game = GameDriver.InRacing();
        // Puts up gates that are not the default and builds the track with them, so that the reset
        // has something to undo.
        SetUp.SelectModel(RaceSelectedModelType.CheckpointSides, "RC_Screw", true, null, out _, 1);
        SetUp.LoadRacingTrack();
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(0.5f);
        Assert.True(InScene("RC_Screw") > 0);

        SetUp.ResetRaceConfiguration();

        Assert.Equal("RC_Checkpoint", SetUp.GetRaceData().CheckpointModelName);
        // Checked straight after the reset, before any frame runs: were the old readiness still
        // standing, the wait below would end at once and the counts would describe the old scene.
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        game.Run(0.5f);
        Assert.Equal(0, InScene("RC_Screw"));
        Assert.True(InScene("RC_Checkpoint") > 0);
    }

    [Fact]
    public void PicksFromTheInventoryLandInTheSlotTheirCategoryCallsFor()
    {
        using var game = GameDriver.InRacing();
        SetUp.SelectModelFromInventoryButtonAction();
        Assert.True(ScenesManager.Instance.InventoryMB.IsRaceConfiguration);
        // Opened from the track's view, the inventory starts at the tracks. The gate picked next
        // belongs to another category, so the model itself and not the open category decides the
        // slot.
        Assert.Equal(CategoryType.RaceTracks, ScenesManager.Instance.InventoryMB.CurrentSubCategoryType);

        Pick("RC_Screw");
        Assert.True(SetUp.IsCheckpointView);
        Assert.Equal("RC_Screw", SetUp.GetRaceData().CheckpointModelName);
        // The gates are dressed one a frame.
        game.Run(0.5f);
        Assert.True(InScene("RC_Screw") > 0);

        // Back to the track's view, so that the driver picked next has to bring about the change
        // to the players' step by itself.
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.Track)!);
        SetUp.SelectModelFromInventoryButtonAction();
        Pick("H_FastTina");
        Assert.True(SetUp.IsPlayersStep() && SetUp.IsInDriverSelection(1));
        Assert.Equal("H_FastTina", Player1.CharacterTopElement?.ModelName);
        Assert.True(RaceStarterMB.IsReadyToStartRace);

        // Leaves the players' step, since the headers of the track's kinds are needed next. The
        // start line is then chosen so that the return to the track's view is the pick's doing.
        game.Escape();
        game.Click(Widgets.HeaderOf(RaceSelectedModelType.StartCheckpoint)!);
        SetUp.SelectModelFromInventoryButtonAction();
        Pick(Constants.DefaultTrack_Square);
        // The track already chosen: its header, and nothing to build again.
        Assert.True(SetUp.IsTrackView);
        Assert.True(RaceStarterMB.IsReadyToStartRace);
    }

    [Fact]
    public void ShuffleOnAFreshProfileKeepsTheOneTrackAndTheRaceStillStarts()
    {
        using var game = GameDriver.InRacing();
        // With one track to draw from, the shuffle can only draw the current one; what is tested
        // is that this still leaves a race that can be built and started.
        game.Click(Widgets.ShuffleButton);
        Assert.Equal(Constants.DefaultTrack_Square, SetUp.GetTrackName());
        Assert.True(SetUp.IsTrackView);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        // GetTrackName above tells what the set-up has chosen, this what the instantiator holds;
        // the two must agree after the shuffle.
        Assert.Equal(Constants.DefaultTrack_Square, RaceModelsInstantiator.Instance.TrackName);
        Assert.NotNull(RaceModelsInstantiator.Instance.StartCheckpointElement);

        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 2);
    }

    [Fact]
    public void ShufflingTheComputerRacersPutsSevenNewOnesOnTheirOwnSlots()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.ShuffleAIsButton);
        // The shuffle withdraws readiness at once, so the wait below is for the new racers and not
        // for the state before the click.
        Assert.False(RaceStarterMB.IsReadyToStartRace);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 10);

        Assert.Equal(7, AIVehiclesDataManager.Instance.Count);
        Assert.True(RaceVehiclesManager.Instance.IsNbPlayersOk());
        var slots = new List<Vector3>();
        AIVehiclesDataManager.Instance.ForEachAIVehicleExecute(
            (ai, _) => slots.Add(ai.VehicleManager!.VehicleTopElement!.GO2Position())
        );
        slots.Add(Player1.VehicleTopElement!.GO2Position());
        // Each place finds itself at distance 0, so a single match within 1 unit means that no
        // other car shares it. Player 1's car is in the list too, which makes eight places.
        Assert.All(slots, slot => Assert.Single(slots, other => Vector3.Distance(slot, other) < 1));
    }

    /// <summary>A player's own car may be all see-through, or all track markers: it is a car like another.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarWithNoVisibleColourTakesABrightOneWithoutAFault(bool markers)
    {
        using var game = GameDriver.InRacing();
        // Either way the car is left with no colour to take as its main one: its parts all become
        // markers, or they all become transparent.
        foreach (var part in ColorHelpersOnElement.GetParts(Player1.VehicleTopElement!))
            if (markers)
                part.CategoryType = CategoryType.Waypoints;
            else
                part.SetColor(Constants.Transparent, force: true);

        Player1.SetMainColor();

        Assert.Empty(game.TakeErrors());
        Assert.True(ColorHelpers.IsSaturated(Player1.MainColor, 0.9f));
    }

    /// <summary>
    /// A gate model picked at the players step shows the gates; a driver picked next was seated in the car while the
    /// one it replaced stayed standing in the scene, and the players step's card still named the old one.
    /// </summary>
    [Fact]
    public void ADriverPickedWhileTheGatesAreShownTakesTheOldDriversPlaceAndCard()
    {
        using var game = GameDriver.InRacing();
        game.Click(Widgets.RaceStartButton);
        game.Click(Widgets.DriversHeadersButtons[0]);
        SetUp.OnReplaceSelectedModelFromInventoryModelButtonClick(1);
        Pick("RC_Screw");
        // Both hold together: the view shows the gates while the step is still the players' one.
        // It is in this mixed state that the next driver is picked.
        Assert.True(SetUp.IsCheckpointView && SetUp.IsPlayersStep());
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        // The count before the change: one such driver stands in the scene, so the 0 further down
        // means that this one was taken away.
        Assert.Equal(1, InScene("H_BoxBoy"));

        SetUp.OnReplaceSelectedModelFromInventoryModelButtonClick(1);
        Pick("H_FastTina");
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);
        Assert.Equal("H_FastTina", Player1.CharacterTopElement?.ModelName);
        Assert.Equal(0, InScene("H_BoxBoy"));
        Assert.Equal(
            ("Fast Tina", "2/2"),
            (Widgets.PlayerSelectedModelLabels[0].Text, Widgets.PlayerModelIndices[0].Text)
        );
        Assert.Empty(game.TakeErrors());
    }

    // A track marker still selected: loading the new model lets go of it, which asks for the player's character, whose
    // driver was just taken away.
    [Theory]
    [InlineData(RaceSelectedModelType.Vehicle, "V_Kart")]
    [InlineData(RaceSelectedModelType.Driver, "H_FastTina")]
    public void ANewCarOrDriverLeavesNoRemovedDriverAsThePlayersCharacter(RaceSelectedModelType type, string model)
    {
        using var game = GameDriver.InRacing();
        var kart = RaceMissionsManager.Instance.GetMission(MissionEnum.FinishFirstRace);
        kart.MarkDone();
        kart.CollectReward();
        game.Select(
            TracksDataManager.Instance.GetCurrentTrack()!.CheckpointsManager.GetOrderedCheckpointsElements()[1]
        );

        SetUp.PrepareSelectModel(type, 1);
        Pick(model);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 30);

        Assert.Empty(game.TakeErrors());
        // Only the kind that was picked is compared with the model; the other keeps the model it
        // had.
        Assert.Equal(
            model,
            RaceSelectedModelType.Vehicle == type
                ? Player1.VehicleTopElement?.ModelName
                : Player1.CharacterTopElement?.ModelName
        );
        // Compared by reference, because a name would not tell: when only the car changes, a
        // removed driver and the one now seated can have the same model name.
        Assert.Same(Player1.CharacterTopElement, CurrentCharacterManager.Instance.CurrentCharacterMainElement);
    }

    /// <summary>What the inventory's model button does in the set-up's pick.</summary>
    private static void Pick(string modelName)
    {
        SetUp.OnModelSelected(modelName, true, null, true, false);
        ScenesManager.Instance.ShowInGameScene(false);
    }

    /// <summary>
    /// Counts over the whole scene, computer racers included, and only among active elements.
    /// </summary>
    private static int InScene(string modelName) =>
        GeneratedElementsManager.Instance.GetActiveElements().Count(element => element.ModelName == modelName);

    private static (string Kind, string Name, string Place) TrackCard() =>
        (Widgets.ModelTypeLabel.Text, Widgets.ModelNameLabel.Text, Widgets.ModelIndex.Text);
}
