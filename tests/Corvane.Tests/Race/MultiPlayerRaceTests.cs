/*
 * Drives whole races of one to four players in a simulated game and checks that what belongs to
 * one player does not reach another. Most tests go through InARaceOf, which starts the game in the
 * set-up, sets the number of players, passes the controls card and waits for the race to run;
 * tests with pads, or about the set-up and the card, take those steps themselves. The asserts then
 * read the shared managers, where players are numbered from 1. Time moves only through Run, Step
 * and the waits, so input must be held across them to have an effect.
 */
using System.Globalization;

namespace Corvane.Tests.Race;

/// <summary>Players racing together on one device: each with a car, a driver, keys, a view and readings of their own.</summary>
public sealed class MultiPlayerRaceTests
{
    private static RaceVehiclesManager Registry => RaceVehiclesManager.Instance;

    /// <summary>
    /// Players count from 1. The result is taken as not null, so asking for a player who has no
    /// vehicle manager fails at its first use.
    /// </summary>
    private static VehicleManager Car(int player) => Registry.GetPlayerVehicleManager(player)!;

    /// <summary>
    /// The set-up offers one player only, so the number is given as its set-up would count it, and the set-up is told
    /// of the change as its buttons would tell it.
    /// </summary>
    private static void CountPlayers(GameDriver game, int players)
    {
        // As the set-up's button does, the computer's racers make room for the players so that no more than eight race.
        var setUp = RaceConfigurationMB.Instance;
        // With eight places, seven computer racers and two players would make nine, so the racers
        // go down to six. The number is only ever lowered here: going back to fewer players does
        // not bring racers back.
        if (setUp.AIsNumber + players > RaceConfigurationMB.TotalPlayersMaxNumber)
            setUp.SetAIsNumberToX(RaceConfigurationMB.TotalPlayersMaxNumber - players);
        // Reflection reaches the setter even where it is not public. Through nameof a renamed
        // property breaks the build, but one left without a setter would fail only when the test
        // runs.
        typeof(RaceConfigurationMB)
            .GetProperty(nameof(RaceConfigurationMB.HumanPlayersNumber))!
            .SetValue(RaceConfigurationMB.Instance, players);
        // Must follow the new value, since the set-up works out cars and views from the number it
        // finds then.
        RaceConfigurationMB.Instance.OnHumanPlayersNumberUpdated();
        game.Run(0.5f);
    }

    // Start, pressed twice, leads to the card where the players try their controls before the count-down.
    private static void GoToTheControlsCard(GameDriver game)
    {
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.Click(RaceConfigurationMB.Instance.Widgets.RaceStartButton);
        game.WaitUntil(() => RaceManager.Instance.IsTestKeyboardStep, seconds: 5);
    }

    private static void StartTheRace(GameDriver game)
    {
        GoToTheControlsCard(game);
        // Calls the action of the card's ready button directly. The wait covers the count-down, as
        // IsRacing becomes true only later.
        RaceManager.Instance.RaceUIMB.ReadyToStartRaceButtonFromTestInputPanelAction();
        game.WaitUntil(() => RaceManager.Instance.IsRacing, seconds: 5);
    }

    private static GameDriver InARaceOf(int players)
    {
        // The caller owns the returned game and must dispose of it. The players are counted before
        // the start, because their cars and controls have to be there when the race begins.
        var game = GameDriver.InRacing();
        CountPlayers(game, players);
        StartTheRace(game);
        game.Run(0.5f);
        return game;
    }

    /// <summary>The players whose cars the race goes through as human ones.</summary>
    private static List<int> HumanPlayers()
    {
        var players = new List<int>();
        Registry.ExecuteOnEachHumanVehicle((_, player) => players.Add(player));
        return players;
    }

    /// <summary>
    /// Goes through the manager each time, so after a car is made again this gives the place of the
    /// new one.
    /// </summary>
    private static Vector3 Where(VehicleManager car) => car.VehicleTopElement!.GameObject1.Transform.Position;

    // Two seconds of a press drive one car, and leave the other, if any, where it stood.
    private static void AssertDrives(
        GameDriver game,
        Action<bool> press,
        VehicleManager driven,
        VehicleManager? left,
        string what
    )
    {
        // Both places are noted before the press. Without another car the zero is only a filler
        // that no assert reads.
        var (from, stood) = (Where(driven), left is null ? Vector3.Zero : Where(left));
        press(true);
        game.Run(2);
        // Released before the asserts, so the input is no longer held when a test calls this again
        // for the next player.
        press(false);
        // Compares start and end in a straight line. A driven car must be over 2 units away, while
        // one left alone may settle by less than 1.
        Assert.True(Vector3.Distance(Where(driven), from) > 2, $"{what} drives its car");
        if (left is not null)
            Assert.True(Vector3.Distance(Where(left), stood) < 1, $"{what} leaves the other car where it was");
    }

    /// <summary>
    /// Gives a key the same shape as a pad button, true for down and false for up, so that
    /// AssertDrives can take either.
    /// </summary>
    private static Action<bool> Holding(GameDriver game, Key key) =>
        held =>
        {
            if (held)
                game.Hold(key);
            else
                game.Release(key);
        };

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void EachPlayerHasACarADriverKeysAndAViewOfTheirOwn(int players)
    {
        using var game = InARaceOf(players);

        var cars = Enumerable.Range(1, players).Select(Car).ToList();
        // Both the managers and the vehicles they hold must differ, as two managers could still
        // share one vehicle.
        Assert.Equal(players, cars.Distinct().Count());
        Assert.Equal(players, cars.Select(car => car.VehicleTopElement!.id).Distinct().Count());
        for (var player = 1; player <= players; player++)
        {
            var car = cars[player - 1];
            Assert.Equal(player, car.PlayerNumber);
            Assert.True(car.IsAPlayingHumanPlayer && car.IsReallyRacing && car.isInVehicle);
            Assert.True(car.VehicleTopElement!.GameObject1.IsActiveInHierarchy);
            Assert.NotNull(car.DriverItem);
            Assert.NotNull(car.CharacterTopElement);
            // Without pads, the players take the groups of keys in turn.
            Assert.Equal(CarControllerMB.InputType.Keyboard, car.CarControllerMB!.ThisInputType);
            Assert.Equal(player, car.CarControllerMB.InputIndex);
            Assert.Contains(car, Registry.GetPlayingVehicles());
        }
        // No two stand on the same place of the grid.
        var places = cars.Select(Where).ToList();
        // Starting at i + 1 compares each pair once and no car with itself: four cars give six
        // pairs.
        for (var i = 0; i < places.Count; i++)
        for (var j = i + 1; j < places.Count; j++)
            Assert.True(Vector3.Distance(places[i], places[j]) > 1);
        // Each view follows its own player's car.
        for (var player = 1; player <= players; player++)
            AssertSees(RaceManager.Instance.RaceUIMB.GetSplitCamera(player)!, cars[player - 1]);
    }

    [Fact]
    public void ChoosingRacersTogetherEachPlayerSeesTheirOwnCar()
    {
        using var game = GameDriver.InRacing();
        CountPlayers(game, 2);
        // Opens the choice of racers from the set-up. The race is not started here, so the views
        // are checked before anyone drives.
        game.Click("StartRaceButton_Players");
        game.Run(1);

        for (var player = 1; player <= 2; player++)
            AssertSees(RaceManager.Instance.RaceUIMB.GetSplitCamera(player)!, Car(player));
    }

    private static void AssertSees(Camera view, VehicleManager car)
    {
        Assert.True(view.IsLive);
        // Viewport coordinates run from 0 to 1 across the player's own view, whatever part of the
        // screen it fills. Z is the distance in front of the camera; a point behind it could also
        // give X and Y in range, so Z is checked first.
        var seen = view.WorldToViewportPoint(Where(car));
        Assert.True(seen.Z > 0);
        Assert.InRange(seen.X, 0.2f, 0.8f);
        Assert.InRange(seen.Y, 0.1f, 0.9f);
    }

    [Fact]
    public void TheSecondPlayerDrivesWithTheArrowsAndTheFirstWithTheLetters()
    {
        using var game = InARaceOf(2);
        var (first, second) = (Car(1), Car(2));

        AssertDrives(game, Holding(game, Key.Up), second, first, "the arrows");
        // Player 2's own view draws back as their car gathers speed, and player 1's stays close to a car standing.
        var (standing, moving) = (VirtualCameraManager.Instance.GetVCam(1)!, VirtualCameraManager.Instance.GetVCam(2)!);
        Assert.True(moving.Orbits[FreeLookCamera.Top].Radius > standing.Orbits[FreeLookCamera.Top].Radius + 1);

        // No other car is passed, since player 2's may still be rolling after its two seconds
        // under the arrows. The camera radii are compared before this press for a like reason:
        // player 1's car must still be standing.
        AssertDrives(game, Holding(game, Key.W), first, null, "W");
    }

    /// <summary>
    /// The speed bar sits on the same object as the player's bottom readings, so finding those
    /// finds the bar.
    /// </summary>
    private static PlayerSpeedBar SpeedBar(int player) =>
        RaceConfigurationMB.Instance.GetPlayerBottomHudRectTransform(player)!.Owner.Get<PlayerSpeedBar>()!;

    [Fact]
    public void EachPlayerReadsTheirOwnSpeedAtTheBottomOfTheirView()
    {
        using var game = InARaceOf(2);

        game.Hold(Key.Up);
        game.Run(1.5f);
        Assert.True(SpeedBar(2).Card.IsActiveInHierarchy && SpeedBar(1).Card.IsActiveInHierarchy);
        // Parsing also requires the figure to be a plain whole number without a unit. The range is
        // wide because the exact speed after 1.5 seconds does not matter, only that it is clearly
        // not zero.
        Assert.InRange(int.Parse(SpeedBar(2).Figure.Text, CultureInfo.InvariantCulture), 5, 200);
        Assert.Equal("0", SpeedBar(1).Figure.Text);
        game.Release(Key.Up);

        // The race over, no speed is left up over the boards.
        GameDriver.FinishTheRace(player: 1);
        GameDriver.FinishTheRace(player: 2);
        game.Step(2);
        Assert.False(SpeedBar(1).Card.IsActiveInHierarchy || SpeedBar(2).Card.IsActiveInHierarchy);
    }

    [Fact]
    public void EachPlayersReadingsStandInTheirOwnPartOfTheScreen()
    {
        using var game = InARaceOf(2);
        // This size is in canvas units while ScreenRect is in pixels, which is why the middles are
        // divided by the scale factor below.
        var screen = UiCanvas.Size;

        // Top and bottom halves: player 1's pieces above the middle, player 2's below it (the screen's y goes up).
        for (var player = 1; player <= 2; player++)
        {
            var hud = RaceManager.Instance.RaceUIMB.GetPlayerHudGO(player)!;
            Assert.True(hud.IsActiveInHierarchy);
            var pieces = new List<UiRect>
            {
                hud.Transform.Children[0].Owner.Get<UiRect>()!,
                hud.Transform.Children[1].Owner.Get<UiRect>()!,
                RaceConfigurationMB.Instance.GetPlayerBottomHudRectTransform(player)!,
                RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform(player)!,
            };
            foreach (var piece in pieces)
            {
                // Only the middle of a piece is tested. For example, at scale 2 a middle at 600
                // pixels is 300 units, which on a canvas 400 units high lies above 200 and so in
                // player 1's half.
                var middle = piece.ScreenRect.Center.Y / UiCanvas.ScaleFactor;
                if (player == 1)
                    Assert.InRange(middle, screen.Y / 2, screen.Y);
                else
                    Assert.InRange(middle, 0, screen.Y / 2);
            }
        }
    }

    [Fact]
    public void EachPlayerReadsTheirOwnPlaceAndLapOfAllTheLaps()
    {
        using var game = InARaceOf(2);
        var ui = RaceManager.Instance.RaceUIMB;
        // The ranking must not be bypassed if the places are to be read, and the second that
        // follows lets the fields catch up.
        ui.ShouldBypassRanking = false;
        game.Run(1);

        for (var player = 1; player <= 2; player++)
        {
            // The place depends on the computer's racers too, so it is read from the car and
            // compared with the text instead of being fixed. The lists of fields start at 0, hence
            // player - 1.
            var place = Car(player).RaceCheckpointsCrosser!.RankingIndex;
            Assert.InRange(place, 1, RaceManager.Instance.NbTotalPlayers);
            Assert.Equal(place.ToString(CultureInfo.InvariantCulture), ui.RankingTextFields[player - 1].Text);
            Assert.Equal("1", ui.LapIndexFields[player - 1].Text);
        }
        Assert.Equal("3", ui.LapsNumberField.Text);
        // Player 1's number of laps has a field of its own; this is the first of those for the
        // other players.
        Assert.Equal("3", ui.OtherPlayersLapsNumberFields[0].Text);
        // The best lap is a record of a player alone.
        Assert.False(ui.BestTimeBG.IsActiveInHierarchy);
    }

    [Fact]
    public void APlayerDrivingTheWrongWayIsToldSoInTheirOwnPart()
    {
        using var game = InARaceOf(2);

        game.DriveTheWrongWay(player: 2);
        game.Run(0.5f);

        // Holds the method itself and not a result, so each call below looks up the message of the
        // player given.
        var message = RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform;
        Assert.True(message(2)!.Owner.IsActiveInHierarchy);
        Assert.False(message(1)!.Owner.IsActiveInHierarchy);
        Assert.False(Car(1).IsWrongDirection);
    }

    [Fact]
    public void APlayerPuttingTheirCarBackOnTheTrackLeavesAnotherPlayersWrongWayWarning()
    {
        using var game = InARaceOf(2);
        game.DriveTheWrongWay(player: 1);
        var warning = RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform(1)!.Owner;
        Assert.True(warning.IsActiveInHierarchy);

        Car(2).CarControllerMB!.RespawnAction();

        // No time passes between the respawn and these asserts, so they see what the action itself
        // did. This one comes first: without a respawn under way, a warning still shown would
        // prove nothing.
        Assert.True(Car(2).RespawnManager.IsRespawning());
        Assert.True(warning.IsActiveInHierarchy, "player 2's respawn took player 1's warning away");
    }

    private static bool IsLit(KeyboardInputTesterMB card, int group, DrivingControl control)
    {
        // Group 1 is read from the card's own pictures and any other from its line of keys. Single
        // throws if no line, or more than one, has that group. One lit picture is enough, and a
        // control without a picture counts as not lit.
        var pictures = group == 1 ? card.Pictures : card.KeyLines.Single(line => line.Group == group).Pictures;
        return pictures.Any(each => each.Control == control && each.Picture.IsSelected);
    }

    [Fact]
    public void TheControlsCardShowsEachPlayerTheirOwnKeysAndLightsThemAsTheyDrive()
    {
        using var game = GameDriver.InRacing();
        CountPlayers(game, 2);
        GoToTheControlsCard(game);
        var card = RaceManager.Instance.RaceUIMB.KeyboardInputTesterMB!;
        game.Run(0.5f);

        // The card also holds lines that are not shown, so only the visible ones are kept. Their
        // order matters in the comparisons that follow.
        var lines = card.KeyLines.Where(line => line.Line.IsActiveInHierarchy).ToList();
        Assert.Equal([1, 2], lines.Select(line => line.Group));
        Assert.Equal(["1", "2"], lines.Select(line => line.Player.Number.Text));
        Assert.All(lines, line => Assert.True(line.Player.Owner.IsActiveInHierarchy));

        game.Hold(Key.Up);
        // The card follows the keys as the game runs, so each press is held over some time before
        // the pictures are read.
        game.Run(0.3f);
        Assert.True(IsLit(card, 2, DrivingControl.Forward), "the arrows light player 2's keys");
        Assert.False(IsLit(card, 1, DrivingControl.Forward), "the arrows leave player 1's keys out");
        game.Release(Key.Up);
        // The right Shift is the respawn key of player 2's group, so it must light that group
        // alone.
        game.Hold(Key.RightShift);
        game.Run(0.3f);
        Assert.True(IsLit(card, 2, DrivingControl.Respawn));
        Assert.False(IsLit(card, 1, DrivingControl.Respawn));
        game.Release(Key.RightShift);
    }

    [Fact]
    public void AloneTheControlsCardShowsTheArrowsUnderTheLettersAndLightsEachByItsOwnKeys()
    {
        using var game = GameDriver.InRacing();
        GoToTheControlsCard(game);
        var card = RaceManager.Instance.RaceUIMB.KeyboardInputTesterMB!;
        game.Run(0.5f);

        var lines = card.KeyLines.Where(line => line.Line.IsActiveInHierarchy).ToList();
        Assert.Equal([1, KeyboardInputTesterMB.ArrowsGroup], lines.Select(line => line.Group));
        Assert.All(lines, line => Assert.False(line.Player.Owner.IsActiveInHierarchy));
        // The right Shift puts back only player 2's car, so the lone player is not shown it.
        var arrows = lines[1].Pictures.Where(each => each.Picture.IsLive).Select(each => each.Control);
        // The whole list is compared in order, so a respawn picture still live among the arrows
        // would fail it.
        Assert.Equal(
            [DrivingControl.Forward, DrivingControl.Backward, DrivingControl.Left, DrivingControl.Right],
            arrows
        );

        // Each key is let go and checked again within its round, so a picture that stayed lit
        // cannot pass for the next key's.
        foreach (var (key, control) in new[] { (Key.Up, DrivingControl.Forward), (Key.Left, DrivingControl.Left) })
        {
            game.Hold(key);
            game.Run(0.3f);
            Assert.True(IsLit(card, KeyboardInputTesterMB.ArrowsGroup, control), $"{key} lights its arrow");
            game.Release(key);
            game.Run(0.3f);
            Assert.False(IsLit(card, KeyboardInputTesterMB.ArrowsGroup, control), $"{key} let go");
        }
        game.Hold(Key.W);
        game.Run(0.3f);
        Assert.True(IsLit(card, 1, DrivingControl.Forward));
        Assert.False(IsLit(card, KeyboardInputTesterMB.ArrowsGroup, DrivingControl.Forward), "W lights no arrow");
        game.Release(Key.W);
    }

    [Fact]
    public void WithOnePadPlayer1DrivesWithItAndPlayer2TakesTheLetters()
    {
        using var game = GameDriver.InRacing();
        // The pad is connected before the players are counted and the race started, so it is there
        // when the controls are shared out.
        var pad = game.ConnectPad();
        CountPlayers(game, 2);
        StartTheRace(game);
        game.Run(0.5f);
        var (first, second) = (Car(1), Car(2));
        Assert.Equal(
            (CarControllerMB.InputType.Gamepad, 1),
            (first.CarControllerMB!.ThisInputType, first.CarControllerMB.InputIndex)
        );
        // The index counts within a kind of input and is not the player's number: with player 1 on
        // the pad, player 2 is the first on the keyboard and gets group 1, the letters.
        Assert.Equal(
            (CarControllerMB.InputType.Keyboard, 1),
            (second.CarControllerMB!.ThisInputType, second.CarControllerMB.InputIndex)
        );

        AssertDrives(game, Holding(game, Key.W), second, first, "W");
        // Player 2's car drove just before and may still be rolling, so only player 1's is
        // measured here.
        AssertDrives(game, held => game.SetPadButton(pad, PadButton.East, held), first, null, "the pad");
    }

    [Fact]
    public void WithTwoPadsEachPlayerDrivesWithTheirOwn()
    {
        using var game = GameDriver.InRacing();
        // The order of connection decides who gets which: the pad connected first goes to player 1
        // and pads[1] to player 2.
        var pads = new[] { game.ConnectPad(), game.ConnectPad() };
        CountPlayers(game, 2);
        StartTheRace(game);
        game.Run(0.5f);

        for (var player = 1; player <= 2; player++)
        {
            var car = Car(player).CarControllerMB!;
            // Here index and player number agree, because both players use the same kind of input
            // and so count on together.
            Assert.Equal((CarControllerMB.InputType.Gamepad, player), (car.ThisInputType, car.InputIndex));
        }
        AssertDrives(game, held => game.SetPadButton(pads[1], PadButton.East, held), Car(2), Car(1), "the second pad");
    }

    /// <summary>A car made again for a player other than the first stays that player's, beside player 1's.</summary>
    [Fact]
    public void APlayersCarMadeAgainKeepsItsOwnPlace()
    {
        using var game = InARaceOf(2);
        var (first, second) = (Car(1), Car(2));

        // Makes a new vehicle for player 2 while the race is on. The managers found before must
        // stay the same objects, and only the vehicle held by player 2's is replaced.
        Assert.True(RaceModelsInstantiator.Instance.CreatePlayerVehicle(out var car, 2));

        Assert.Same(first, Car(1));
        Assert.Same(second, Car(2));
        Assert.Same(car, second.VehicleTopElement);
        Assert.NotSame(car, first.VehicleTopElement);
    }

    [Fact]
    public void ATwoPlayerRaceEndsWhenBothHaveFinished()
    {
        using var game = InARaceOf(2);

        GameDriver.FinishTheRace(player: 1);
        // The end of a race is noticed as the game steps, so the state is read after two frames
        // and not straight after the finish.
        game.Step(2);
        Assert.True(Car(1).IsRacerOver);
        Assert.True(RaceManager.Instance.IsRacing, "player 2 still races");

        GameDriver.FinishTheRace(player: 2);
        game.Step(2);
        Assert.True(Car(2).IsRacerOver);
        Assert.False(RaceManager.Instance.IsRacing);
        Assert.Equal(1, Car(1).RaceCheckpointsCrosser!.FinalRanking);
        // Not exactly 2, since racers driven by the computer may also have taken a place.
        Assert.True(Car(2).RaceCheckpointsCrosser!.FinalRanking > 1);
    }

    [Fact]
    public void TheReplayOfASharedRaceRunsUntilTheLastPlayerFinishes()
    {
        using var game = InARaceOf(2);
        GameDriver.FinishTheRace(player: 1);
        game.Run(2);
        // Player 1 drives on over the line while player 2 still races: that ends nothing and writes nothing.
        Car(1).RaceCheckpointsCrosser!.OnStartlineCrossed(true);
        // Saving would begin with the end of the race, so this shows that player 1's extra
        // crossing did not end it for player 2.
        Assert.False(RaceRecorder.Instance.IsSaving);
        game.Run(1);

        GameDriver.FinishTheRace(player: 2);
        // The poses are counted right after the last finish, before another frame could add any.
        // The file must hold the same number for each vehicle, in the same order.
        var driven = Registry.GetPlayingVehicles().Select(car => car.PosesManager.GetPoses().Count).ToList();
        // The replay is written away from the main thread, so the file may be opened only once
        // saving is over.
        game.WaitForWorker(() => !RaceRecorder.Instance.IsSaving);

        var file = RaceF.GetRootAsRaceF(CompressedBufferFile.Read(RaceReplayTests.ReplayPath()));
        Assert.Equal(
            driven,
            Enumerable
                .Range(0, file.PlayersLength)
                .Select(i => file.Players(i)!.Value.Vehicle!.Value.VehicleLiveData!.Value.PoseRecordsLength)
        );
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ATrackMadeAgainGivesEachPlayerOneNewCarAndAPlayerWhoLeavesTakesTheirsAway()
    {
        using var game = GameDriver.InRacing();
        CountPlayers(game, 2);
        var before = Car(2).VehicleTopElement!;

        RaceConfigurationMB.Instance.LoadRacingTrack();
        // The readiness flag is static and could still hold from the track before, so the load is
        // given time to begin before it is waited for.
        game.Run(0.5f);
        game.WaitUntil(() => RaceStarterMB.IsReadyToStartRace, seconds: 60);
        var second = Car(2);
        Assert.NotSame(before, second.VehicleTopElement);
        Assert.True(second.IsReallyRacing && second.VehicleTopElement!.GameObject1.IsActiveInHierarchy);
        // Exactly one entry may carry the number 2: a vehicle left over from the track before
        // would make two.
        Assert.Single(Registry.Vehicles, vehicle => vehicle.PlayerNumber == 2);

        CountPlayers(game, 1);
        // The manager kept in second outlives the player's leaving. Its vehicle still exists but
        // is switched off, and it no longer counts among the playing ones.
        Assert.False(second.IsReallyRacing);
        Assert.False(second.VehicleTopElement!.GameObject1.IsActiveInHierarchy);
        Assert.DoesNotContain(second, Registry.GetPlayingVehicles());
        Assert.Equal([1], HumanPlayers());
        Assert.False(RaceManager.Instance.RaceUIMB.SplitScreenGO!.IsActive);
    }

    [Fact]
    public void ARaceAloneHasOnlyPlayer1sCar()
    {
        using var game = GameDriver.InARaceUnderWay();
        game.Run(0.5f);

        // Read from the registry directly, because Car takes its result as not null.
        Assert.Null(Registry.Player2VehicleManager);
        Assert.Equal([1], HumanPlayers());
        var car = Car(1);
        Assert.Equal(
            (CarControllerMB.InputType.Keyboard, 1),
            (car.CarControllerMB!.ThisInputType, car.CarControllerMB.InputIndex)
        );
        // A lone player has the whole screen, so the readings are anchored to its top left corner
        // and not to a part of it.
        Assert.Equal(
            AnchorPoints.TopLeft,
            RaceManager.Instance.RaceUIMB.GetPlayerHudGO(1)!.Transform.Children[0].Owner.Get<UiRect>()!.AnchorMin
        );
        Assert.False(RaceConfigurationMB.Instance.GetPlayerBottomHudRectTransform(2)!.Owner.IsActive);
        // Alone, the speed reads at the top of the screen only, and the controls card has no players' numbers.
        var card = RaceManager.Instance.RaceUIMB.KeyboardInputTesterMB!;
        // The first two lines are the letters and the arrows, which a lone player may use, so only
        // those after them must be off. IsActive asks for the line's own switch and not for that
        // of the card around it.
        Assert.All(card.KeyLines.Skip(2), line => Assert.False(line.Line.IsActive));
        Assert.All(card.KeyLines, line => Assert.False(line.Player.Owner.IsActive));
        Assert.False(SpeedBar(1).Card.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoPlayersPlaceOrLapCardStandsOverTheButtonsAtTheTop(int players)
    {
        using var game = InARaceOf(players);
        var ui = RaceManager.Instance.RaceUIMB;
        // Set so that the place cards are in use while their rectangles are measured.
        ui.ShouldBypassRanking = false;
        game.Run(1);

        var screen = ScenesManager.Instance.InGameManagerMB.Screen;
        var buttons = new UiComponent[] { screen.TopLeft, screen.TopCenter, screen.TopRight }
            .SelectMany(row => row.Owner.GetAllInChildren<UiButton>())
            .Where(button => button.Owner.IsActiveInHierarchy)
            .ToList();
        // With no visible button the loops below would check nothing and the test would pass, so
        // an empty list fails here.
        Assert.NotEmpty(buttons);
        for (var player = 1; player <= players; player++)
        {
            // The text field lies inside its card, so the parent's rectangle is taken, which is
            // larger than the figure. Cards and buttons are both measured in screen pixels and
            // need no scaling.
            var cards = new[] { ui.RankingTextFields[player - 1], ui.LapIndexFields[player - 1] }.Select(field =>
                field.Owner.Transform.Parent!.Owner.Get<UiRect>()!.ScreenRect
            );
            foreach (var card in cards)
            foreach (var button in buttons)
                Assert.False(
                    card.Overlaps(button.Rect.ScreenRect),
                    $"player {player}'s card {card} over {button.Owner.Name}"
                );
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void TheStartHelpStandsBetweenTheButtonsAtTheTopAndTheControlsCard(int players)
    {
        using var game = GameDriver.InRacing();
        CountPlayers(game, players);
        GoToTheControlsCard(game);
        var ui = RaceManager.Instance.RaceUIMB;
        game.WaitUntil(() => ui.InfoGo.IsActiveInHierarchy, seconds: 5);

        // The first two sizes have the same shape, 1.6 to 1, at different scales; the third, at 4
        // to 3, is narrower for its height.
        foreach (var (width, height) in new[] { (1280, 800), (1600, 1000), (1024, 768) })
        {
            game.Resize(width, height);
            // The layout follows a new size only as frames pass, so the rectangles are read after
            // three steps.
            game.Step(3);
            var help = ui.InfoGo.Get<UiRect>()!.ScreenRect;
            var card = ui.KeyboardInputTesterMB!.TestInputsPanelGO.Get<UiRect>()!.ScreenRect;
            Assert.False(help.Overlaps(card), $"the help {help} over the controls card {card} at {width}x{height}");
            // The depth of the top row is in canvas units and is scaled to pixels. As y goes up,
            // it is taken off the height: a depth of 50 at scale 2 on a screen 800 high would give
            // 700, and the help's upper edge must not pass that.
            var underTheTopRow = height - GameScreen.UnderTopRow * UiCanvas.ScaleFactor;
            Assert.True(help.Max.Y <= underTheTopRow, $"the help {help} reaches the top of {width}x{height}");
        }
    }
}
