/*
 * Runs the game against local servers to check what it sends out and how it bears their failures.
 * Most tests write a settings file with the service addresses, launch, pass the first run at a
 * given age and start a model, then act and read what the server received. Posts leave from worker
 * threads, so tests wait for a sign of arrival before they assert. The rest cover the log file,
 * the rating question, gifts and mail.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Corvane.Tests.Services;

public sealed class OnlineServicesTests
{
    [Fact]
    public void NothingIsPostedAboutAChild()
    {
        using var server = new LoopbackServer();
        using var game = Arrive(age: 10, AllServicesAt(server.Address));
        // Waits until the remote configuration has switched the collector on; otherwise the empty
        // logs below would prove nothing about the age.
        game.WaitForWorker(() => LogsManager.Instance.Logs.UseLogCollector);

        PaintThreeTimes(game);
        Save(game);
        Log.Error("Something broke");
        game.Quit();

        game.TakeErrors();
        Assert.Empty(server.BodiesAt("events"));
        Assert.Empty(server.BodiesAt("logs"));
    }

    [Fact]
    public void ATeenagersRunIsSummedUpOnQuittingAndItsErrorsAreCollected()
    {
        // The ignored texts are separated by two semicolons. "A Harmless fault" contains one of
        // them, so only the second error may reach the collector.
        using var server = new LoopbackServer { Answer = """{ "IgnoredLogs": "Known;;Harmless" }""" };
        using var game = Arrive(age: 14, AllServicesAt(server.Address));
        game.WaitForWorker(() => LogsManager.Instance.Logs.UseLogCollector);

        Log.Error("A Harmless fault");
        Log.Error("Something broke");
        game.WaitForWorker(() => server.BodiesAt("logs").Count > 0);
        PaintThreeTimes(game);
        game.Quit();

        game.TakeErrors();
        Assert.StartsWith("LEVEL=Error&Message=Something+broke&Stack_Trace=", Assert.Single(server.BodiesAt("logs")));
        // The events are read without a wait, so quitting must have delivered them by the time it
        // returns. A lookup gives an empty sequence for a name that was never sent, which the
        // check on PaintCharacter relies on.
        var events = server
            .BodiesAt("events")
            .Select(body => JsonElement.Parse(body))
            .ToLookup(sent => sent.GetProperty("name").GetString(), sent => sent.GetProperty("parameters"));
        // Three shots are sent as one event with a count, not as three events.
        Assert.Equal(3, events["Paint"].Single().GetProperty("nb").GetInt32());
        Assert.Equal(3, events["PaintNoCharacter"].Single().GetProperty("nb").GetInt32());
        Assert.Empty(events["PaintCharacter"]);
        Assert.True(events["PlayedDurations"].Single().GetProperty("OutOfCharacter").GetInt32() > 0);
    }

    [Fact]
    public void AFinishedRaceIsReportedWithItsTimeItsBestLapAndThePlace()
    {
        using var server = new LoopbackServer();
        // The settings must be on disk before the launch, hence the callback.
        using var game = GameDriver.InRacing(beforeLaunch: racer =>
            File.WriteAllText(
                racer.DataPath(ServiceSettings.FileName),
                JsonSerializer.Serialize(
                    new Dictionary<string, string> { ["ANALYTICS_URL"] = server.Address + "events" }
                )
            )
        );
        var player = RaceVehiclesManager.Instance.Player1VehicleManager!;
        var results = player.RaceCheckpointsCrosser!;
        // The laps add up to the duration of 57 set below. The best is neither the first nor the
        // last, so reporting either of those in its place would fail.
        foreach (var lap in new[] { 20f, 18, 19 })
        {
            RacerDataManager.Instance!.SaveBestLap(lap);
            results.EndOfRaceData.AddLapTime(lap);
        }
        results.EndOfRaceData.RaceDuration = 57;
        results.FinalRanking = 2;
        player.IsRacerOver = true;
        // As for a racer old enough to be counted.
        AnalyticsService.Instance.Enabled = true;

        new EndOfRaceManager().HandleRaceEnd(results.EndOfRaceData);
        game.WaitForWorker(() => server.BodiesAt("events").Count > 0);

        var sent = JsonElement.Parse(Assert.Single(server.BodiesAt("events")));
        Assert.Equal("Square_RaceFinished", sent.GetProperty("name").GetString());
        var parameters = sent.GetProperty("parameters");
        Assert.Equal(
            (57f, 18f, 2),
            (
                parameters.GetProperty("RaceDuration").GetSingle(),
                parameters.GetProperty("BestLapDuration").GetSingle(),
                parameters.GetProperty("Ranking").GetInt32()
            )
        );
    }

    /// <summary>
    /// In turn: nothing listens at the address, the server takes requests but never answers, and
    /// the answer is not JSON.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(true, "<html>[}")]
    public void AServerThatIsDownSlowOrSenselessNeverHoldsTheGame(bool isUp, string? answer)
    {
        using var server = new LoopbackServer { Answer = answer };
        var address = isUp ? server.Address : $"http://127.0.0.1:{LoopbackServer.FreePort()}/";
        using var game = Arrive(age: 14, AllServicesAt(address));

        // A request that held the main thread would cost its whole time-out of eight seconds.
        var watch = Stopwatch.StartNew();
        CustomEventSender.Instance.SendCarEnter();
        game.Run(4);

        Assert.True(watch.Elapsed.TotalSeconds < 7);
        // The collector is switched on only by a configuration that could be read, and none came
        // in any of the three cases.
        Assert.False(LogsManager.Instance.Logs.UseLogCollector);
        Save(game);
    }

    [Fact]
    public void WithNoSettingsTheGameCountsAsConnectedAndGiftsAreToBeHad()
    {
        using var game = GameDriver.InWorkshop();
        var owned = ConfigurationManager.Instance.AvailableUids.Count;

        Assert.True(InternetManager.Instance.IsInternetAvailable());
        Assert.Equal(game.Host.Now.Date, InternetHelpers.LastConnectedTime.Date);
        RewardModelManager.Instance.DisplayMessageToUserToGetAModel();
        game.Answer(AnswerSide.LeftAnswer);
        // The gift arrives some time after the answer, so the test waits for exactly one more
        // model than before.
        game.WaitUntil(() => ConfigurationManager.Instance.AvailableUids.Count == owned + 1);
    }

    [Fact]
    public void ABrokenFileIsEnteredInTheLogFileAndAnUnwritableLogIsHarmless()
    {
        using var game = GameDriver.InWorkshop();
        var logPath = game.DataPath("logfile.txt");
        Directory.CreateDirectory(game.DataPath("Creations"));
        File.WriteAllText(game.DataPath("Creations/Broken.vk3"), "not a creation");

        Assert.False(game.OpenDirectly("Broken"));

        // The pattern is anchored at the start of the file, so this entry must be the first. The
        // inline option s lets the dot run over line breaks in the message and stack trace, up to
        // the closing row of 82 dashes.
        Assert.Matches(
            @"^2026/06/15 \d\d:\d\d:\d\d (Error|Exception) V\.[\d.]+\n(?s:.*)Broken(?s:.*)\n-{82}\n$",
            File.ReadAllText(logPath)
        );
        File.Delete(logPath);
        // A directory under the log's name makes every write to it fail. The test passes if the
        // logger does not throw.
        Directory.CreateDirectory(logPath);
        new ExceptionLogger(logPath).HandleEngineLog(game.TakeErrors()[0]);
    }

    [Fact]
    public void TheRatingQuestionComesAfter24MinutesAndYesEndsItForGood()
    {
        using var game = Arrive(age: 9, new() { ["STORE_URL"] = "https://example.org/store" });
        // The first save of a new player would otherwise lead to the reminder about backups.
        DataSaver.Instance.UpdateBackUpRecommendationData();
        // The threshold is 24 * 60 = 1440 seconds. At 1400 a save asks nothing, and at 1440 the
        // same save brings up the question.
        AnalyticsManager.Instance.ForcePlayedTime(1400);
        Save(game);
        Assert.Equal(0, CallToRateManager.Instance.NbTimesAsked);

        AnalyticsManager.Instance.ForcePlayedTime(1440);
        Save(game);
        Assert.Equal(
            QuestionTag.CallToRateMessage3,
            ScenesManager.Instance.QuestionsMessagesManager.CurrentQuestionTag
        );
        game.Answer(AnswerSide.LeftAnswer);

        Assert.Equal(["https://example.org/store"], game.Host.OpenedLinks);
        game.Host.Now += TimeSpan.FromDays(30);
        for (var visit = 0; visit < 3; visit++)
            game.Restart();
        // The played time must survive the restarts; the 20 seconds of slack are for what the
        // restarts themselves add.
        Assert.InRange(AnalyticsManager.Instance.DurationPlayedSinceInstallInSeconds, 1440, 1460);
        Assert.False(CallToRateManager.Instance.IsTimeToAskToRateTheApp());
    }

    [Fact]
    public async Task TheMailLoginIsNeverGivenToAServerWithoutTls()
    {
        using var smtp = new TcpListener(IPAddress.Loopback, 0);
        smtp.Start();
        // Accepting a client blocks, so the server side talks on another thread while the game
        // sends.
        var heard = Task.Run(() => TalkPlainSmtp(smtp));
        using var game = Arrive(
            age: 9,
            new()
            {
                ["SMTP_HOST"] = "127.0.0.1",
                ["SMTP_PORT"] = $"{((IPEndPoint)smtp.LocalEndpoint).Port}",
                ["SMTP_ACCOUNT"] = "game@example.org",
                ["SMTP_PASSWORD"] = "secret-word",
                ["FEEDBACK_EMAIL"] = "team@example.org",
            }
        );
        Save(game);

        CreationFileByEmailSender.SendCreationByEmail();
        // The failure is written to the log file, so its appearance shows that the attempt is
        // over.
        game.WaitForWorker(() => File.Exists(game.DataPath("logfile.txt")));

        Assert.StartsWith("The creation could not be sent.", Assert.Single(game.TakeErrors()).Text);
        Assert.DoesNotContain("secret-word", File.ReadAllText(game.DataPath("logfile.txt")));
        // The task ends once the client hangs up. A single line heard means that the client left
        // after its greeting, without any AUTH command.
        Assert.StartsWith("EHLO", Assert.Single(await heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLogsMailSaysWhetherTheMailProgramOpened(bool refusesLinks)
    {
        using var game = Arrive(age: 9, new() { ["FEEDBACK_EMAIL"] = "team@example.org" });
        game.Host.RefusesLinks = refusesLinks;
        ButtonHelpers.GameSceneButtonsMB.LogsBoxText.Text = "Something broke";
        var logged = EngineDriver.LogsOf(LogsEmailer.SendLogsToDevByEmail);

        Assert.Contains($"SendEmail. success: {!refusesLinks}", logged.Select(message => message.Text));
        // A refused link is not counted as opened, so the logged success and the number of mail
        // links must agree.
        Assert.Equal(refusesLinks ? 0 : 1, game.Host.OpenedLinks.Count(link => link.StartsWith("mailto:team@")));
    }

    /// <summary>
    /// Plays a mail server that offers a login but no STARTTLS, and returns each line the client
    /// sent. The server speaks first in SMTP, hence the greeting before the loop. Every line gets
    /// the same reply, and reading ends when the client closes the connection.
    /// </summary>
    private static List<string> TalkPlainSmtp(TcpListener smtp)
    {
        using var client = smtp.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        List<string> heard = [];
        client.GetStream().Write("220 localhost\r\n"u8);
        while (reader.ReadLine() is { } line)
        {
            heard.Add(line);
            client.GetStream().Write("250-localhost\r\n250 AUTH PLAIN\r\n"u8);
        }
        return heard;
    }

    /// <summary>
    /// The address must end in a slash, as the server's does, so that "events" here is the path
    /// asked for in BodiesAt.
    /// </summary>
    private static Dictionary<string, string> AllServicesAt(string address) =>
        new()
        {
            ["ANALYTICS_URL"] = address + "events",
            ["LOG_COLLECTOR_URL"] = address + "logs",
            ["REMOTE_CONFIG_URL"] = address + "config",
            ["PROBE_URL"] = address + "probe",
        };

    /// <summary>
    /// Writes the settings before the launch, so that the services start with them. The caller owns
    /// the returned game and must dispose of it.
    /// </summary>
    private static GameDriver Arrive(int age, Dictionary<string, string> settings)
    {
        var game = new GameDriver();
        File.WriteAllText(game.DataPath(ServiceSettings.FileName), JsonSerializer.Serialize(settings));
        game.Launch();
        game.GoThroughFirstRun(age);
        game.StartNewModel();
        return game;
    }

    private static void PaintThreeTimes(GameDriver game)
    {
        // Fails unless the model holds exactly one element, so call this before anything is added
        // to the new model.
        var cube = game.Elements.Single();
        game.Drag(Screen.Size * new Vector2(0.7f, 0.7f), Screen.Size * new Vector2(0.72f, 0.7f));
        game.ChooseTool(ToolModeType.Paint);
        for (var shot = 0; shot < 3; shot++)
        {
            game.Click(cube);
            game.Run(1.5f);
        }
    }

    /// <summary>
    /// Names the creation first, so the save has a file to go to, and fails the test if saving
    /// does. The run afterwards gives the game time to react, for instance with the rating
    /// question.
    /// </summary>
    private static void Save(GameDriver game)
    {
        DataSaver.Instance.SetCurrentCreationFilenameAndIsSavedTrue("Boat");
        Assert.True(DataSaver.Instance.SaveCreationFromUIFromSaveButton(null, shouldSelect: false));
        game.Run(3);
    }
}
