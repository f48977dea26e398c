/*
 * Checks that creations, settings and element ids come through writing, reading and mending as
 * they should, and that what cannot be read is reported. Most tests fill a SavedData with elements
 * from Cube, write it with FlatBufferCreationsSaver into the data folder of the test's own
 * GameDriver, and read it back with FromFlatDataCreationGetter. The tests of ids need no file and
 * hand lists of elements straight to CreationChecker and ElementsIdsCompressor. Where a test
 * provokes errors, it takes them from the driver with TakeErrors and checks them there.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Google.FlatBuffers;

namespace Corvane.Tests.Persistence;

public sealed class CreationFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a driver and
    /// data folder of its own, which Dispose gives up.
    /// </summary>
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The file goes from binary to JSON and back through flatc, which knows only the schema. A
    /// field that the game's writer and reader both place wrongly would survive a plain round trip,
    /// but not this one.
    /// </summary>
    [Fact]
    public void ACreationSurvivesBeingDecodedAndEncodedByTheSchemaCompiler()
    {
        var written = new SavedData
        {
            Guid = Guid.NewGuid(),
            CreationName = "Voiture é",
            CreationCategory = CategoryType.Vehicles,
            CreationDate = new(2024, 5, 6, 7, 8, 9, 10),
            Ges = [Cube(1, 0), Cube(2, 1)],
            Items =
            [
                new()
                {
                    Id = 1,
                    Name = "Tina",
                    AutomaticBehavior = BehaviorTypeEnumF.GoToWorkAndInteract,
                },
            ],
        };
        // Only the second element gets a velocity, which is why the JSON is looked at under
        // Elements[1]. The value -1.5 is exact in a float, so it can be compared without a
        // tolerance.
        written.Ges[1].V = new(0, -1.5f, 0);
        Assert.True(FlatBufferCreationsSaver.SaveInFile(written, game.DataPath("Car.vk3")));

        // --raw-binary lets flatc read a buffer that carries no file identifier, --strict-json
        // quotes the field names so that JsonDocument can parse them, and what follows the lone --
        // is taken as binary input.
        Flatc("--json", "--strict-json", "--raw-binary", Schema(), "--", "Car.vk3");
        Flatc("--binary", Schema(), "Car.json");
        FromFlatDataCreationGetter.LoadCreationFromPath(game.DataPath("Car.bin"), out var read);

        using var json = JsonDocument.Parse(File.ReadAllText(game.DataPath("Car.json")));
        var child = json.RootElement.GetProperty("Creations")[0].GetProperty("Elements")[1];
        // The name must be spelled as the schema spells it, since GetProperty throws when it finds
        // none.
        Assert.Equal(-1.5f, child.GetProperty("Velociy").GetProperty("Y").GetSingle());
        Assert.NotNull(read);
        Assert.Equal(Identity(written), Identity(read));
        Assert.Equal(written.Ges.Select(Values), read.Ges.Select(Values));
        Assert.Equal(written.Items, read.Items);

        static object Identity(SavedData d) => (d.Guid, d.CreationName, d.CreationCategory, d.CreationDate);
        // Tuples boxed as objects still compare by their values, so the two sequences are equal
        // only if each element matches in all eight fields, in the same order.
        static object Values(E e) => (e.I, e.G, e.F, e.P, e.A, e.S, e.C, e.V);
    }

    [Fact]
    public void AFileWhoseOnlyCreationCannotBeConvertedGivesAnEmptyRecord()
    {
        var builder = new FlatBufferBuilder(64);
        // FlatBuffers cannot nest the building of one object in another: the string and the vector
        // must be finished before the table that refers to them is started.
        var guid = builder.CreateString("not a guid");
        CreationF.StartCreationF(builder);
        CreationF.AddGuid(builder, guid);
        var creations = CreationsF.CreateCreationsVector(builder, [CreationF.EndCreationF(builder)]);
        CreationsF.StartCreationsF(builder);
        CreationsF.AddCreations(builder, creations);
        CreationsF.FinishCreationsFBuffer(builder, CreationsF.EndCreationsF(builder));
        var path = game.DataPath("Odd.vk3");
        File.WriteAllBytes(path, builder.SizedByteArray());

        var code = FromFlatDataCreationGetter.LoadCreationFromPath(path, out var read);

        // The code tells of the failure while the out value is an empty SavedData and not null, so
        // a caller must go by the code and not by a null check.
        Assert.Equal(LoadingReturnedCode.savedDataNull, code);
        var empty = new SavedData();
        Assert.NotNull(read);
        Assert.Equal((empty.Guid, empty.CreationName, empty.Ges.Count), (read.Guid, read.CreationName, read.Ges.Count));
        Assert.Contains(game.TakeErrors(), error => error.Text.Contains("Exception during GetCreation 0"));
    }

    /// <summary>
    /// A view that strayed far off opens at the default view as quietly as a target that did; only a view that is not
    /// a number is a damaged file worth an error.
    /// </summary>
    [Theory]
    [InlineData(787159.56f, false)]
    [InlineData(float.NaN, true)]
    public void AViewOutOfSightOpensAtTheDefaultViewAndOnlyNotANumberIsAnError(float x, bool isError)
    {
        // Only x differs between the cases; y and z are finite in both, so one bad component is
        // enough to make the error.
        var stored = new Vector3(x, -1930441.2f, 37413.258f);
        var written = new SavedData
        {
            Guid = Guid.NewGuid(),
            Ges = [Cube(1, 0)],
            CreationCategory = CategoryType.RoundedLandscapesWorlds,
            CameraData = new() { Position = stored, DefaultPosition = stored },
        };
        var path = game.DataPath("Far.vk3");
        Assert.True(FlatBufferCreationsSaver.SaveInFile(written, path));

        FromFlatDataCreationGetter.LoadCreationFromPath(path, out var read);

        var home = MainCameraDefaultData.Instance.GetDefaultCameraPosition(CategoryType.RoundedLandscapesWorlds);
        Assert.Equal((home, home), (read?.CameraData.Position, read?.CameraData.DefaultPosition));
        var errors = game.TakeErrors();
        // The same vector is stored as Position and as DefaultPosition, and each is checked for
        // itself: one NaN in x therefore gives two errors. The count of all errors then shows that
        // nothing else was reported.
        Assert.Equal(isError ? 2 : 0, errors.Count(error => error.Text.StartsWith("position is nan: ")));
        Assert.Equal(isError ? 2 : 0, errors.Count);
    }

    [Theory]
    [InlineData("E_Skeleton Bob", "E_SkeletonBob")]
    [InlineData("E_Inca Statue", "E_IncaStatue")]
    [InlineData("OH_CoffeeTable", "OH_Coffee table")]
    [InlineData("A_Fox", "A_Fox")]
    public void TheLastModelBuiltWithIsReadUnderTheNameItGoesByNow(string saved, string read)
    {
        var written = new SavedData { Guid = Guid.NewGuid(), Ges = [Cube(1, 0)] };
        written.PlayerData.PrefabData.ModelName = saved;
        written.PlayerData.PrefabData.PrefabType = PrefabType.CreatedModel;
        var path = game.DataPath("Car.vk3");
        // The same data is written as XML and as a FlatBuffer, because each format has its own
        // reader and both must give today's name.
        XMLHelpers.SaveNotesInXMLFile(written, game.DataPath("Car.xml"));
        Assert.True(FlatBufferCreationsSaver.SaveInFile(written, path));

        FromFlatDataCreationGetter.LoadCreationFromPath(path, out var flat);
        XmlFileHelpers.DeserializeXMLDataFromFile(game.DataPath("Car.xml"), out SavedData? legacy);

        Assert.Equal(read, flat?.PlayerData.PrefabData.ModelName);
        Assert.Equal(read, legacy?.PlayerData.PrefabData.ModelName);
        // Guards the expected names themselves: a model renamed again in the library fails here,
        // even if both readers still agree with the table above.
        Assert.NotNull(ModelLibrary.Load().Find(model => model.FileName == read));
    }

    [Fact]
    public void ASaveWrittenOverTheBufferOfALargerOneHoldsOnlyItsOwnBytes()
    {
        var town = new SavedData
        {
            CreationName = "Town",
            Ges = [.. Enumerable.Range(1, 300).Select(id => Cube(id, 0))],
        };
        var car = new SavedData { CreationName = "Car", Ges = [Cube(1, 0), Cube(2, 1)] };

        // The order matters: the small save comes after the large one, to catch bytes left behind
        // it, and the large one is then repeated, to show that the small one left no trace either.
        Assert.True(FlatBufferCreationsSaver.SaveInFile(town, game.DataPath("Town.vk3")));
        Assert.True(FlatBufferCreationsSaver.SaveInFile(car, game.DataPath("Car.vk3")));
        Assert.True(FlatBufferCreationsSaver.SaveInFile(town, game.DataPath("Town2.vk3")));

        Assert.Equal(
            CreationsFBBGenerator.GenerateCreationsFBB(car).SizedByteArray(),
            File.ReadAllBytes(game.DataPath("Car.vk3"))
        );
        Assert.Equal(File.ReadAllBytes(game.DataPath("Town.vk3")), File.ReadAllBytes(game.DataPath("Town2.vk3")));
    }

    /// <summary>
    /// A file is read into a buffer that an earlier, larger file was read into: a file cut short must still end where
    /// it ends, and not be made whole from what the other file left there.
    /// </summary>
    [Fact]
    public void AFileCutShortAfterTheWholeOneWasReadIsRefused()
    {
        var town = new SavedData
        {
            CreationName = "Town",
            Ges = [.. Enumerable.Range(1, 300).Select(id => Cube(id, 0))],
        };
        Assert.True(FlatBufferCreationsSaver.SaveInFile(town, game.DataPath("Town.vk3")));
        // Drops the last 256 bytes and keeps the start, so the file still begins like a good one
        // and the fault shows only when something further on is followed.
        File.WriteAllBytes(game.DataPath("Cut.vk3"), File.ReadAllBytes(game.DataPath("Town.vk3"))[..^256]);

        var whole = FromFlatDataCreationGetter.LoadCreationFromPath(game.DataPath("Town.vk3"), out var read);
        var cut = FromFlatDataCreationGetter.LoadCreationFromPath(game.DataPath("Cut.vk3"), out var readCut);

        Assert.Equal((LoadingReturnedCode.Success, 300), (whole, read?.Ges.Count));
        Assert.Equal((LoadingReturnedCode.savedDataNull, 0), (cut, readCut?.Ges.Count));
        Assert.Contains(game.TakeErrors(), error => error.Text.Contains("Exception during GetCreation 0"));
    }

    // Ids far apart, as a file written elsewhere may have them, are looked up otherwise than ids that run from 1.
    [Theory]
    [InlineData(0)]
    [InlineData(1_000_000)]
    public void OrphansLoopsAndRepeatedIdsLoseNoElement(int shift)
    {
        // With a shift of 0: the first 5 names a parent, 99, that does not exist; 6 and 7 are each
        // other's parent; the second 5 repeats an id. Mended, the orphan and one of the looped
        // pair have no parent, which makes the two zeros expected below.
        List<E> ges =
        [
            Cube(5 + shift, 99),
            Cube(6 + shift, 7 + shift),
            Cube(7 + shift, 6 + shift),
            Cube(5 + shift, 6 + shift),
        ];

        // Mending comes first because the numbering throws on a loop, as
        // ANumberingThatFailsLeavesTheOneBeforeToTranslate shows.
        CreationChecker.MendTrees(ges);
        ElementsIdsCompressor.Instance.CompressElementIds(ges);

        Assert.Equal([1, 2, 3, 4], ges.Select(e => e.I).Order());
        Assert.Equal(2, ges.Count(e => e.G == 0));
    }

    // A box follows nothing by -1: only a follower id that names no element is a broken link.
    [Fact]
    public void OnlyAFollowerIdOfNoElementIsMended()
    {
        List<E> ges = [Cube(1, 0), Cube(2, 0), Cube(3, 0), Cube(4, 0)];
        (ges[0].RP, ges[1].RP, ges[2].RP, ges[3].RP) = (-1, 0, 1, 42);

        // The result is the number of links mended. Of the four, 0 and -1 both stand without an
        // element, 1 names the first cube, and only 42 names none, so it alone becomes 0.
        Assert.Equal(1, CreationChecker.MendTrees(ges));
        Assert.Equal([-1, 0, 1, 0], ges.Select(e => e.RP));
    }

    // The tables of one check are used again by the next: nothing of the first creation may count in the second.
    [Fact]
    public void AMendingSeesNothingOfTheCreationBefore()
    {
        // Ids 2 and 3 are in both lists. Were the first list's ids still in the tables, they would
        // look repeated in the second and be changed.
        CreationChecker.MendTrees([Cube(1, 0), Cube(2, 1), Cube(3, 2), Cube(4, 3)]);
        List<E> next = [Cube(2, 0), Cube(3, 2)];

        Assert.Equal(0, CreationChecker.MendTrees(next));
        Assert.Equal([(2, 0), (3, 2)], next.Select(e => (e.I, e.G)));
    }

    [Fact]
    public void ANumberingThatFailsLeavesTheOneBeforeToTranslate()
    {
        // The second numbering replaces the first: 7 becomes 1 and 3 becomes 2, while 5 is no
        // longer known. The third list is a loop, 4 under 6 under 4, and throws; Translate must
        // then still answer from the second.
        var numbering = new ElementsIdsCompressor();
        numbering.CompressElementIds([Cube(5, 0), Cube(9, 5)]);
        numbering.CompressElementIds([Cube(7, 0), Cube(3, 7)]);

        Assert.Throws<InvalidOperationException>(() => numbering.CompressElementIds([Cube(4, 6), Cube(6, 4)]));

        Assert.Equal(
            [1, 2, ElementsIdsCompressor.NoId],
            [numbering.Translate(7), numbering.Translate(3), numbering.Translate(5)]
        );
    }

    /// <summary>
    /// Data.vk3 is the auto-save, and Windows takes "data" and "Data " for the same name, as it
    /// ignores case and drops a trailing space. It also keeps "nul" for a device, and "../" would
    /// climb out of the folder.
    /// </summary>
    [Theory]
    [InlineData("Car V2", true)]
    [InlineData("../Configuration", false)]
    [InlineData("data", false)]
    [InlineData("Data ", false)]
    [InlineData("nul", false)]
    [InlineData("Car.vk3", false)]
    public void ANameCannotReachAnotherFile(string name, bool isValid) =>
        Assert.Equal(isValid, FileNameValidator.IsValidCreationName(name));

    [Fact]
    public void TheConfigurationReadsBackDespiteItsDeclaredEncoding()
    {
        var path = game.DataPath(FileNames.ConfigurationFilename);
        var written = new ConfigurationData { AvailableUids = [Guid.NewGuid()], PreviousFileName = "Château" };
        written.ParametersData.ColorParams = new() { Color = new(0.25f, 0.5f, 0.75f) };
        written.ParametersData.Size = new(1, 2, 3);

        XMLHelpers.SaveNotesInXMLFile(written, path);
        XmlFileHelpers.DeserializeXMLDataFromFile(path, out ConfigurationData? read);

        // ReadAllText goes by a byte order mark or else UTF-8, not by the XML declaration, so this
        // finds the declared encoding as plain text. The accented name below shows that reading
        // back does not garble it.
        Assert.Contains("utf-16", File.ReadAllText(path));
        Assert.Contains("<Size><x>1</x><y>2</y><z>3</z></Size>", File.ReadAllText(path));
        Assert.NotNull(read);
        Assert.Equal(written.AvailableUids, read.AvailableUids);
        Assert.Equal("Château", read.PreviousFileName);
        Assert.Equal(written.ParametersData.ColorParams.Color, read.ParametersData.ColorParams?.Color);
    }

    [Fact]
    public void SettingsWrittenAfterTheyWereReadAheadAreTheOnesLoaded()
    {
        var path = FileNameAndLocationManager.GetConfigurationFilePath();
        XMLHelpers.SaveNotesInXMLFile(new ConfigurationData { PreviousFileName = "Old" }, path);
        var settings = ConfigurationManager.Instance;

        settings.ReadAhead();
        // Gives the read-ahead time to take in the old settings before the new ones are written;
        // had it come late, it would find the new file and the test would prove nothing.
        Thread.Sleep(50);
        XMLHelpers.SaveNotesInXMLFile(new ConfigurationData { PreviousFileName = "New" }, path);

        Assert.Equal("New", settings.LoadConfiguration().PreviousFileName);
        settings.ReadAhead();
        Assert.Equal("New", settings.LoadConfiguration().PreviousFileName);
    }

    /// <summary>
    /// A parentId of 0 makes a root. The id is also the x position, so cubes with different ids lie
    /// apart and can be told from each other by their values.
    /// </summary>
    private static E Cube(int id, int parentId) =>
        new()
        {
            I = id,
            G = parentId,
            F = (int)PrefabType.Cube,
            P = new(id, 0.25f, 0),
            A = Quaternion.Identity,
            S = Vector3.One,
            C = Color.Red,
        };

    /// <summary>
    /// The compiler fills in thisFile with the path of this source file, so callers must leave it
    /// out. Three folders up from Persistence is the root that holds both tests and src, and the
    /// sources must still be there when the tests run.
    /// </summary>
    private static string Schema([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Corvane/Schema/Creations.fbs", Path.GetDirectoryName(thisFile)!);

    /// <summary>
    /// Runs the flatc found on the PATH inside the data folder, so bare names such as Car.vk3 are
    /// found there and the output lands beside them. Any exit code but 0 fails the test.
    /// </summary>
    private void Flatc(params string[] arguments)
    {
        using var flatc = Process.Start(
            new ProcessStartInfo("flatc", ["--no-warnings", .. arguments]) { WorkingDirectory = game.Host.DataFolder }
        )!;
        flatc.WaitForExit();
        Assert.Equal(0, flatc.ExitCode);
    }
}
