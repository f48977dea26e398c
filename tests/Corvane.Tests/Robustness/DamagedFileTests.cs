/*
 * Overwrites files that the game has saved or shipped with randomly damaged copies and has the
 * game read them back. The random tests prepare a game and a sound file, then hand Try an action
 * that writes the output of Damage and loads it; Try judges logged exceptions, time and allocation
 * after every round. GameFile, with TrackFile for tracks, pairs a path with a load function that
 * tells whether the reading succeeded, so one test body serves many kinds. One further test
 * damages a single list length by hand instead. Where a Fence is used it must exist before the
 * game, watch before the rounds and be asked last.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Corvane.Race.AI.Replays;
using Corvane.Race.Management.Results;
using Corvane.Tests.Blocks;
using Google.FlatBuffers;

namespace Corvane.Tests.Robustness;

/// <summary>
/// Files with random damage load or are refused; none throws, hangs, eats the memory or touches a file outside the
/// data folder.
/// </summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// 1,073,741,824 bytes, compared with what one round allocates in total, including memory
    /// already collected again, so it bounds the work of a reading and not its peak use.
    /// </summary>
    private const long MostBytes = 1L << 30;
    /// <summary>
    /// Compared once a round has returned: it fails a slow reading but does not interrupt one.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// The first five are four bytes long and are laid on multiples of four by Damage, where they
    /// can replace a whole length, offset or float. The three texts are 3, 7 and 2 bytes long and
    /// may land anywhere, to turn up inside names, paths and written numbers.
    /// </summary>
    private static readonly byte[][] NastyValues =
    [
        BitConverter.GetBytes(-1),
        BitConverter.GetBytes(int.MaxValue),
        BitConverter.GetBytes(0),
        BitConverter.GetBytes(float.NaN),
        BitConverter.GetBytes(1e30f),
        "../"u8.ToArray(),
        "9999999"u8.ToArray(),
        "-1"u8.ToArray(),
    ];

    /// <summary>
    /// The fixed seed makes a failure repeatable: xUnit makes a new instance for each test case, so
    /// each case starts the same sequence. The files depend on the order of the draws, so one more
    /// or one fewer call to it changes the files that follow.
    /// </summary>
    private readonly Random random = new(1);

    /// <summary>
    /// Explicit rows run only when asked for, which keeps the long counts out of an ordinary run.
    /// The creation is opened by the game's own way, and its result is gathered so that the end can
    /// tell whether both outcomes occurred.
    /// </summary>
    [Theory]
    [InlineData(120)]
    [InlineData(6000, Explicit = true)]
    public void Creations(int files)
    {
        // Made before the game, so that the game finds its folders through the borrowed variables.
        // Disposal runs in reverse: the game ends before the fence deletes the tree under it.
        using var fence = new Fence();
        using var game = GameDriver.InWorkshop();
        // Must come after the game has its data folder and before the rounds, since the snapshot
        // taken here is what the end is compared with.
        fence.Watch(game.Host.DataFolder);
        game.Build.ParentAndChild();
        game.Park("A_Duck", 2, 0);
        game.SaveDirectly("Sound");
        var sound = File.ReadAllBytes(game.DataPath("Creations/Sound.vk3"));
        var outcomes = new HashSet<bool>();

        Try(
            game,
            files,
            () =>
            {
                // Damage starts from the intact bytes in memory, so blows do not add up from one
                // file to the next.
                File.WriteAllBytes(game.DataPath("Creations/Damaged.vk3"), Damage(sound));
                var isLoaded = game.OpenDirectly("Damaged");
                outcomes.Add(isLoaded);
                game.Step(3);
                // A refusal leaves a message waiting for an answer; without one it would still be
                // open when the next file is tried.
                if (!isLoaded)
                    game.Answer(AnswerSide.MiddleAnswer);
            }
        );

        // A set of booleans holds at most two values, so two means that at least one file loaded
        // and at least one was refused. Damage that was too mild or too harsh would fail here
        // instead of testing one path alone.
        Assert.Equal(2, outcomes.Count);
        fence.AssertUntouched();
    }

    /// <summary>
    /// The settings are read while the game starts, so every round writes the damaged file and
    /// launches the game anew. Whether the settings were taken or dropped is not judged: Try's
    /// checks and the fence decide.
    /// </summary>
    [Theory]
    [InlineData("Configuration*", 10)]
    [InlineData("Preferences*", 10)]
    [InlineData("Configuration*", 1000, Explicit = true)]
    [InlineData("Preferences*", 1000, Explicit = true)]
    public void Settings(string pattern, int files)
    {
        using var fence = new Fence();
        using var game = GameDriver.InWorkshop();
        fence.Watch(game.Host.DataFolder);
        game.Quit();
        // The pattern gives no folder and its case may differ from that on disk, which matters on
        // file systems that tell case apart. Single then demands exactly one match, so an
        // unexpected second file fails the test before any damage is done.
        var anyCase = new EnumerationOptions
        {
            MatchCasing = MatchCasing.CaseInsensitive,
            RecurseSubdirectories = true,
        };
        var path = Assert.Single(Directory.GetFiles(game.Host.DataFolder, pattern, anyCase));
        var sound = File.ReadAllBytes(path);

        Try(
            game,
            files,
            () =>
            {
                File.WriteAllBytes(path, Damage(sound));
                game.StartAfresh();
                game.Launch();
            }
        );
        fence.AssertUntouched();
    }

    /// <summary>
    /// Covers both picture decoders through the button a player would press. Nothing is asserted
    /// about the picture itself, as a damaged one may still decode.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(2000, Explicit = true)]
    public void Pictures(int files)
    {
        using var fence = new Fence();
        using var game = GameDriver.InWorkshop();
        fence.Watch(game.Host.DataFolder);
        // A gradient, so the pixels differ: at x 12, y 8 the colour is (0.5, 0.5, 0.5), at the
        // origin (0, 0, 0.5).
        var picture = Texture.Generate(24, 16, (x, y) => new(x / 24f, y / 16f, 0.5f));
        byte[][] sound = [picture.EncodePng(), picture.EncodeJpeg()];
        // Set before the rounds because the button click passes no path. The name stays .png even
        // when JPEG bytes are written, so the content has to tell the format.
        game.Host.PictureToPick = game.DataPath("Picked.png");

        Try(
            game,
            files,
            () =>
            {
                File.WriteAllBytes(game.Host.PictureToPick, Damage(sound[random.Next(2)]));
                ScenesManager.Instance.BackgroundSelectionScene.LoadPictureButtonClick();
                game.Step(3);
            }
        );
        fence.AssertUntouched();
    }

    /// <summary>
    /// These names are matched by the switch in GameFile, where "help recordings" is served by the
    /// default branch. A new kind therefore needs its own case there, or it would run as help
    /// recordings.
    /// </summary>
    private static readonly string[] GameFileKinds =
    [
        "results",
        "replays",
        "ghosts",
        "best times",
        "block programs",
        "help recordings",
        "shipped tracks",
        "player tracks",
    ];

    /// <summary>
    /// The matrix pairs the eight kinds with the single count, giving eight rows of 100 files.
    /// </summary>
    public static TheoryData<string, int> ShortGameFiles => new MatrixTheoryData<string, int>(GameFileKinds, [100]);

    public static TheoryData<string, int> LongGameFiles => new MatrixTheoryData<string, int>(GameFileKinds, [10000]);

    /// <summary>
    /// The other games' files: each damaged one loads, or is refused with an error that says so; the packed ones are
    /// also damaged inside their packing, where the reading of their tables is tried.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShortGameFiles))]
    [MemberData(nameof(LongGameFiles), Explicit = true)]
    public void GameFiles(string kind, int files)
    {
        using var fence = new Fence();
        // Block programs need the editor, which brings its own game; the other kinds need only a
        // game. Exactly one of the two is made, and a using declaration accepts the null of the
        // other.
        using var editor = kind == "block programs" ? new BlocksEditor() : null;
        using var game = editor is null ? GameDriver.InWorkshop() : null;
        var driver = editor?.Game ?? game!;
        fence.Watch(driver.Host.DataFolder);
        var (path, load) = GameFile(kind, driver);
        var sound = File.ReadAllBytes(path);
        // 1f 8b is the signature at the start of gzip data.
        var isPacked = sound is [0x1f, 0x8b, ..];
        var (loaded, refused) = (0, 0);

        Try(
            driver,
            files,
            () =>
            {
                // Blows to packed bytes are mostly caught while unpacking, so about half the
                // packed files are unpacked, damaged and packed again; those unpack cleanly and
                // carry the damage into the tables. For unpacked files the first condition ends
                // the test early, and no random number is drawn for the choice.
                var damaged =
                    isPacked && random.Next(2) == 0
                        ? ByteHelpers.Compress(Damage(ByteHelpers.DecompressData(sound)))
                        : Damage(sound);
                File.WriteAllBytes(path, damaged);
                var isLoaded = load();
                driver.Step(2);
                // Taken after two steps, so that errors logged shortly after the load count too.
                // Since they are taken here, exceptions are checked here and not left to Try.
                var errors = driver.TakeErrors();
                Assert.DoesNotContain(errors, error => error.Type == LogType.Exception);
                if (isLoaded)
                    loaded++;
                else
                {
                    // A refusal must log at least one error, so a load that gives up silently
                    // fails. A loaded file may log errors as well, as long as none is an
                    // exception.
                    refused++;
                    Assert.Contains(errors, error => error.Type == LogType.Error);
                }
                // Refused files can be set aside under a name with .damaged in it; deleting them
                // keeps thousands of rounds from filling the data folder.
                foreach (
                    var aside in Directory.GetFiles(driver.Host.DataFolder, "*.damaged*", SearchOption.AllDirectories)
                )
                    File.Delete(aside);
            }
        );

        TestContext.Current.TestOutputHelper?.WriteLine($"{kind}: {loaded} loaded, {refused} refused");
        fence.AssertUntouched();
    }

    /// <summary>
    /// A file whose main list claims far more entries than the file could hold is refused at once, before the reading
    /// makes room for them or walks them one by one.
    /// </summary>
    [Theory]
    [InlineData("help recordings")]
    [InlineData("best times")]
    public void AListLongerThanItsFileIsRefusedAtOnce(string kind)
    {
        // One exact change is made to an otherwise sound file, so the outcome is known: refused,
        // with little allocated and a single error.
        using var game = GameDriver.InWorkshop();
        var (path, load) = GameFile(kind, game);
        var sound = File.ReadAllBytes(path);
        var isPacked = sound is [0x1f, 0x8b, ..];
        var buffer = isPacked ? ByteHelpers.DecompressData(sound) : sound;
        // The list is the first field of the root table.
        var root = BitConverter.ToInt32(buffer, 0);
        // In a FlatBuffer the table starts with the distance back to its vtable, whose entry at
        // byte 4 gives the first field's place within the table. With root 16, distance 10 and
        // entry 4, the vtable is at 6 and the field at 20; if the field holds 12, the list starts
        // at 32, and its first four bytes are its length. An entry of 0 would mean an absent
        // field, so the sound file must contain the list.
        var field = root + BitConverter.ToUInt16(buffer, root - BitConverter.ToInt32(buffer, root) + 4);
        BitConverter.GetBytes(100_000_000).CopyTo(buffer, field + BitConverter.ToInt32(buffer, field));
        File.WriteAllBytes(path, isPacked ? ByteHelpers.Compress(buffer) : buffer);

        // The counter only grows, so the difference is all that the load allocated. The limit is
        // 67,108,864 bytes: even one byte for each of the 100,000,000 claimed entries would exceed
        // it.
        var bytes = GC.GetTotalAllocatedBytes();
        Assert.False(load());
        Assert.InRange(GC.GetTotalAllocatedBytes() - bytes, 0, 64 << 20);
        Assert.Single(game.TakeErrors(), error => error.Type == LogType.Error);
    }

    /// <summary>A sound file of a kind, written as the game writes it, and the game's reading of it.</summary>
    private static (string Path, Func<bool> Load) GameFile(string kind, GameDriver game)
    {
        switch (kind)
        {
            case "shipped tracks":
            case "player tracks":
                return TrackFile(game, kind == "shipped tracks");
            case "results":
                new RacerDataFBBSaver().SaveData(SavedFiles.Races(0));
                var history = FileNameAndLocationManager.GetRaceTimesFilePath();
                // A file read whole may hold an empty history; one that cannot be read is set aside.
                return (
                    history,
                    () =>
                    {
                        // The loader's own result is not asked for; the file still being in its
                        // place is the answer. Callers write the file anew before loading, so one
                        // set aside earlier does not spoil the next round.
                        new RacerDataFBBLoader().LoadData();
                        return File.Exists(history);
                    }
                );
            case "replays":
                var replay = CreationFileNamesAccessor.GetSavedRacesPath(true, SavedFiles.ReplayTrack);
                var race = SavedFiles.Replay(0);
                // Adds a collision before saving, so that the file also holds an entry of this
                // kind for the damage to hit.
                race.Players[0].Vehicle.VehicleLiveData.Collisions.Add(new(1, 40, Vector3.One, Color.Red));
                RaceSaverFBB.SaveInFile(race, replay);
                return (
                    replay,
                    () => RaceLoaderFBB.LoadRaceData(replay, out var read) && RaceLoader.GetDuration(read) >= 0
                );
            case "ghosts":
                var ghost = CreationFileNamesAccessor.GetGhostDataPath(true, SavedFiles.ReplayTrack);
                // The ghost file is built by hand: three complete runs of 50 keyframes, with the
                // run number as the z coordinate, so run 2 ends at (49, 0, 2). The 256 is only a
                // starting size, since the builder grows. SizedByteArray leaves out the unused
                // part of the buffer, and the folder is created because no saver has done so.
                var builder = new FlatBufferBuilder(256);
                var runs = new GhostData();
                for (var run = 0; run < 3; run++)
                    runs.RecordedTracks.Add(
                        new GhostTrackData
                        {
                            IsTrackComplete = true,
                            KeyframeDatas =
                            [
                                .. Enumerable
                                    .Range(0, 50)
                                    .Select(frame => new GhostKeyframeData(
                                        frame,
                                        new(frame, 0, run),
                                        Quaternion.Identity
                                    )),
                            ],
                        }
                    );
                GhostDataFBBGenerator.CreateGhostData(builder, runs);
                Directory.CreateDirectory(Path.GetDirectoryName(ghost)!);
                File.WriteAllBytes(ghost, ByteHelpers.Compress(builder.SizedByteArray()));
                return (
                    ghost,
                    () =>
                    {
                        // The first two calls take the game's way of loading and using ghosts, and
                        // only their errors matter. The file is then read once more directly, as
                        // that result tells a refusal from a file without a best run.
                        GhostDataManager.LoadGhostData(true, SavedFiles.ReplayTrack);
                        GhostDataManager.Instance.HasABestTrack();
                        // A file read whole may hold no finished run, and is still loaded.
                        return GhostDataManager.LoadGhostDataFromFile(true, SavedFiles.ReplayTrack, false) is not null;
                    }
                );
            case "best times":
                BestTimesFileAccessors.SaveBestTimes(SavedFiles.BestTimes(0));
                var times = BestTimesFileAccessors.GetPath();
                return (
                    times,
                    () =>
                    {
                        BestTimesFileAccessors.LoadBestTimes();
                        return File.Exists(times);
                    }
                );
            case "block programs":
                var program = Tsl_UI_SaveLoadContextMenu.GetFullPath(SavedFiles.ProgramName);
                // The program is first turned into blocks and then saved by the serializer, so the
                // sound file has the form that LoadCode expects.
                Tsl_BlocksSerializer.XMLToBlocksCode(SavedFiles.Program(), BlocksEditor.Env);
                Assert.True(Tsl_BlocksSerializer.SaveCode(program, BlocksEditor.Env));
                return (
                    program,
                    () =>
                    {
                        // Blocks left from the previous round would be counted with the new ones,
                        // so they are cleared before loading and the list is refreshed before
                        // counting.
                        BlocksEditor.Env.ClearBlocks();
                        Tsl_BlocksSerializer.LoadCode(program, BlocksEditor.Env);
                        BlocksEditor.Env.UpdateBlocksList();
                        // A block of a template that this game does not have is left out without a word.
                        var named = Regex.Count(File.ReadAllText(program), "<blockName>Block Ins Wait</blockName>");
                        // Loaded means one block for each intact template name in the file. If a
                        // blow spoils one of three names, two remain and a list of two blocks
                        // still counts as loaded.
                        return BlocksEditor.Env.BlocksList.Count == named;
                    }
                );
            default:
                // The recordings ship as a resource, so their bytes are copied to a file that can
                // be damaged freely.
                var recordings = Path.Combine(FileNameAndLocationManager.GetPersistentMainFolder(), "Lessons.vk4");
                File.WriteAllBytes(
                    recordings,
                    ResourceReader.ReadRessources(FieldNames.AnimationsPathInResources).ToSizedArray()
                );
                return (
                    recordings,
                    // A file read whole may hold no lesson, and is still loaded.
                    () =>
                        FromFlatDataAnimationsLoader.ReadAnimations(recordings, out _)
                            is LoadingReturnedCode.Success
                                or LoadingReturnedCode.savedDataNull
                );
        }
    }

    /// <summary>
    /// A track saved among the player's creations, a shipped one as it is kept once edited or the player's own, and
    /// the racing game's reading of it: the creation opened as the race's track, and its checkpoints put in order.
    /// </summary>
    private static (string Path, Func<bool> Load) TrackFile(GameDriver game, bool isShipped)
    {
        // The game type is set before anything is loaded or built, so that both kinds of track are
        // handled as racing tracks. Both branches end with a track in the world, which is then
        // saved under one name.
        GamesManager.Instance.SetGameType(GameType.Racing);
        if (isShipped)
        {
            Assert.True(RaceModelsInstantiator.LoadModel(Constants.DefaultTrack_Square, true, false, out _));
            WaitForTheLoad(game);
        }
        else
        {
            // Checkpoints and waypoints alternate, with a direction sign between them, so that the
            // later ordering has a mixed sequence to sort out.
            CategoryType[] kinds =
            [
                CategoryType.Checkpoints,
                CategoryType.Waypoints,
                CategoryType.Checkpoints,
                CategoryType.DirectionSigns,
                CategoryType.Waypoints,
            ];
            for (var index = 0; index < kinds.Length; index++)
            {
                // The markers stand one radian apart on a circle of radius 8, so the five do not
                // overlap: index 0 is at (8, 1, 0), index 1 near (4.3, 1, 6.7).
                var marker = game.Build.Cube(new(MathF.Cos(index) * 8, 1, MathF.Sin(index) * 8));
                CheckpointsLineRenderer.Instance.InsertedIndex = int.MaxValue;
                // Read before the category is overwritten, because UpdateVisual is given both the
                // new and the old one.
                var previous = marker.CategoryType;
                marker.CategoryType = kinds[index];
                TracksManager.UpdateVisual(marker, kinds[index], previous);
            }
        }
        const string Name = "Track";
        Assert.True(game.SaveDirectly(Name));
        return (
            game.DataPath($"Creations/{Name}.vk3"),
            () =>
            {
                var isLoaded = RaceModelsInstantiator.LoadModel(Name, false, false, out var data);
                // Waited for also after a refusal, so that no loading runs on into the answer or
                // the next file.
                WaitForTheLoad(game);
                if (!isLoaded)
                {
                    game.Answer(AnswerSide.MiddleAnswer);
                    // The answer leads back to the set-up, which makes its race again. A player's way to another file
                    // stops that first, where this reading does not: the end of it would take the screen from the
                    // next file's message.
                    game.WaitUntil(() => !RaceStarterMB.IsPreparingRace, seconds: 120);
                    return false;
                }
                // False here counts as a refusal too, for which GameFiles then demands a logged
                // error.
                if (!RaceManager.Instance.InitiateRaceData(false, data))
                    return false;
                // A track may have lost its checkpoints and still be a whole creation: the set-up then asks for
                // checkpoints before it races it.
                RaceManager.Instance.CheckpointsManager!.GetOrderedCheckpointsAndWaypointsElements();
                return true;
            }
        );
    }

    /// <summary>
    /// Both conditions must hold in the same check, as either part may still be busy when the other
    /// has finished.
    /// </summary>
    private static void WaitForTheLoad(GameDriver game) =>
        game.WaitUntil(
            () => !DataLoader.Instance.IsFinishingToLoad && !LoadingManagerMB.Instance.IsSomethingLoading(),
            seconds: 120
        );

    /// <summary>
    /// Runs the rounds and fails at the first bad one, naming its number; with the fixed seed that
    /// number identifies the file. Exceptions that escape load fail the test by themselves, while
    /// those the game caught and logged are found among its errors.
    /// </summary>
    private static void Try(GameDriver game, int times, Action load)
    {
        for (var attempt = 0; attempt < times; attempt++)
        {
            // Started before load, so the making and writing of the damaged file count towards
            // both limits.
            var (watch, bytes) = (Stopwatch.StartNew(), GC.GetTotalAllocatedBytes());
            load();
            foreach (var thrown in game.TakeErrors().Where(error => error.Type == LogType.Exception))
                Assert.Fail($"File {attempt}: {thrown.StackTrace}");
            Assert.True(watch.Elapsed < Patience, $"File {attempt} took {watch.Elapsed}.");
            var allocated = GC.GetTotalAllocatedBytes() - bytes;
            Assert.True(allocated <= MostBytes, $"File {attempt} took {allocated:N0} bytes.");
        }
    }

    private byte[] Damage(byte[] sound)
    {
        // About one file in ten is cut short instead, to a length from 0 to one byte less than the
        // whole, so it may be empty.
        if (random.Next(10) == 0)
            return sound[..random.Next(sound.Length)];
        // Copied because callers reuse the sound bytes for every round.
        var bytes = (byte[])sound.Clone();
        // One to three blows, which may overlap or write what was already there, so a damaged file
        // can equal the sound one.
        for (var blows = random.Next(1, 4); blows > 0; blows--)
        {
            var value = random.Next(2) == 0 ? [(byte)random.Next(256)] : NastyValues[random.Next(NastyValues.Length)];
            // The file must be at least as long as the longest value, 7 bytes, as Next throws on a
            // negative bound. Rounding a place down to a multiple of four, such as 13 to 12, keeps
            // the value within the file.
            var place = random.Next(bytes.Length - value.Length);
            // Numbers lie on multiples of four.
            value.CopyTo(bytes, value.Length == 4 ? place & ~3 : place);
        }
        return bytes;
    }
}
