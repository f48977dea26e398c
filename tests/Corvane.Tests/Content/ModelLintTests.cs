/*
 * Checks the shipped models for unique names, sound structure and the parts that their kind needs,
 * and checks that the game's source names only existing models. Most tests are queries that yield
 * one sentence for each fault, which AssertNone joins into a single report. The file name prefix
 * decides which rules apply, through OfKind and AssertAllHave. Most tests read the parsed sources
 * in Models, while two look at the records of ModelLibrary.Load, one of them comparing both forms
 * part by part.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using static Corvane.Catalogue.Categories.CategoryType;

namespace Corvane.Tests.Content;

/// <summary>Checks every shipped model against what the game expects of its kind. A failure lists all the offenders.</summary>
public sealed partial class ModelLintTests
{
    /// <summary>
    /// Parsed once and shared by the tests, which only read it. A model that cannot be parsed makes
    /// the type's initialisation throw, so every test here fails and not just one.
    /// </summary>
    private static readonly List<ModelSource> Models = ModelParser
        .ShippedFiles()
        .ConvertAll(new ModelParser(Resources.ReadText).Parse);

    [Fact]
    public void EveryModelThatTheCodeNamesExists()
    {
        // Searches the C# sources on disk for quoted model names, so the test needs the source
        // tree beside it.
        var named = Directory
            .EnumerateFiles(GameSourceFolder(), "*.cs", SearchOption.AllDirectories)
            // The table of engine sounds loads nothing, and also knows the racing game's vehicles.
            .Where(file => !file.EndsWith($"{nameof(VehicleEngineSoundsDefiner)}.cs", StringComparison.Ordinal))
            // The set-up's trailer and its random picks are reached by no button, so their models need not ship.
            .Where(file =>
                !file.EndsWith($"{nameof(RaceTrailerAnimatorMB)}.cs", StringComparison.Ordinal)
                && !file.EndsWith($"{nameof(RaceRandomModelGetter)}.cs", StringComparison.Ordinal)
            )
            .SelectMany(file => ModelName().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value)
            // Former names are only read from old files, and stand for the names that the models go by now.
            .Select(ModelLibrary.CurrentName)
            .ToHashSet();

        // Guards against a search that finds nothing, which would otherwise pass with no names to
        // check.
        Assert.Contains("H_BoxBoy", named);
        // A family of trees is named without its members' numbers.
        AssertNone(
            named.Where(name => !Models.Exists(model => model.FileName == name || model.FileName == name + "1"))
        );
    }

    [Fact]
    public void EveryModelCanBeRebuiltStepByStepForEachOfItsPartsHangsFromATopOne() =>
        AssertNone(
            from model in ModelLibrary.Load()
            let ids = model.Ges.Select(e => e.I).ToHashSet()
            from element in model.Ges
            where !ReachesATop(element, model.Ges.ToDictionary(e => e.I), ids)
            select $"{model.FileName}: part {element.I} hangs from no top part, and a guided rebuild would never reach it"
        );

    /// <summary>
    /// Follows the parent ids in G up to 0, which marks a top part. A parent id that no part has,
    /// or a loop, gives false. With 5 under 3 and 3 under 0 the answer is true; with 5 under 3 and
    /// 3 under 5 the walk meets 5 again and stops.
    /// </summary>
    private static bool ReachesATop(E element, Dictionary<int, E> byId, HashSet<int> ids)
    {
        var seen = new HashSet<int>();
        // The parent is looked up only after the body has confirmed that it exists, so the indexer
        // cannot throw. A top part skips the loop altogether.
        for (var current = element; current.G != 0; current = byId[current.G])
            if (!ids.Contains(current.G) || !seen.Add(current.I))
                return false;
        return true;
    }

    /// <summary>
    /// The underscore belongs to the prefix, so "R_" does not also match the "RS_", "RC_" and
    /// "RDS_" models, and each kind has to be listed.
    /// </summary>
    [Fact]
    public void RaceModelsAreNeverGifts() =>
        AssertNone(
            from model in new[] { "R_", "RS_", "RC_", "RDS_" }.SelectMany(OfKind)
            where model.Priority < 500
            select $"{model.FileName} has priority {model.Priority}"
        );

    [Fact]
    public void TracksCanBeRaced()
    {
        var tracks = Models.Where(model => model.Markers.Any()).ToList();
        // Makes sure that tracks are recognised by their markers at all; with an empty list the
        // next check would pass unseen.
        Assert.Contains(tracks, track => track.FileName == "R_Track Square Hollow");
        AssertNone(tracks.SelectMany(TrackFaults));
    }

    private static IEnumerable<string> TrackFaults(ModelSource track)
    {
        // A marker is one element of the track, as a player's own markers are.
        foreach (var nested in track.Markers.Except(track.Tops))
            yield return $"{nested.Origin}: a marker stands alone, under no other part";
        // Direction signs are not driven through, so they are left out of the route. If nothing
        // remains, the two checks below report it and the loop does not run.
        var ordered = track.Markers.Where(marker => marker.Category != DirectionSigns).ToList();
        if (ordered.FirstOrDefault()?.Category != Checkpoints)
            yield return $"{track.FileName}: the first marker driven through is the start line, a checkpoint";
        if (ordered.Count(marker => marker.Category == Checkpoints) < 2)
            yield return $"{track.FileName}: a lap needs a second checkpoint";
        for (var i = 0; i < ordered.Count; i++)
        {
            // The route is a circuit, so the last marker is followed by the first: with 4 markers,
            // i = 3 gives (3 + 1) % 4 = 0.
            var (marker, next) = (ordered[i], ordered[(i + 1) % ordered.Count]);
            // Looks from the next marker up to the following checkpoint or the end of the list,
            // without wrapping round. Take-off, landing, checkpoint passes; take-off, checkpoint,
            // landing does not.
            var landing = ordered
                .Skip(i + 1)
                .TakeWhile(later => later.Category != Checkpoints)
                .Any(later => later.Category == JumpLandingStarts);
            if (marker.Category == JumpTakeOffs && !landing)
                yield return $"{marker.Origin}: a take-off needs a landing start before the next checkpoint";
            // Height is taken out so that a climb or descent does not count as a wrong direction.
            // A dot product of 0.5 is the cosine of 60 degrees, so an upright checkpoint may be
            // turned up to that far from the way to the next marker.
            var ahead = Vector3.Normalize((next.Position - marker.Position) with { Y = 0 });
            if (marker.Category == Checkpoints && Vector3.Dot(marker.Rotation * Vector3.UnitZ, ahead) < 0.5f)
                yield return $"{marker.Origin}: a checkpoint faces the next marker";
        }
    }

    [Theory]
    [InlineData("OF_Bread"), InlineData("OW_Gun"), InlineData("HS_Surfing"), InlineData("OH_Coffee table")]
    [InlineData("AD_Triceratops"), InlineData("E_SkeletonBob")]
    public void TheNameCheckSeesEveryKindOfModel(string name) =>
        Assert.Equal(name, ModelName().Match($"Load(\"{name}\");").Groups[1].Value);

    [Fact]
    public void NoTwoModelsShareAnIdentity()
    {
        // The appended empty Guid turns a model that has no Guid of its own into a duplicate, so
        // one such model is enough to fail.
        Assert.Distinct(Models.Select(model => model.Guid).Append(Guid.Empty));
        Assert.Distinct(Models.Select(model => model.FileName));
        Assert.Distinct(Models.Select(model => model.Title));
    }

    /// <summary>
    /// The lowest point over all part hulls may lie 0.03 above or below zero, so both a floating
    /// and a sunken model fail.
    /// </summary>
    [Fact]
    public void EveryModelStandsOnTheGround() =>
        AssertNone(
            from model in Models
            let lowest = model.Parts.Min(part => new PartHull(part).Bounds.Min.Y)
            where MathF.Abs(lowest) > 0.03f
            select $"{model.FileName} reaches down to {lowest}"
        );

    [Fact]
    public void EveryPartIsAShapeThatCanBeSeen()
    {
        // The puzzle game cuts its pieces along the branches, and a holder that cannot be seen leaves a piece with no root.
        var drawn = ShapeMeshes.All.ToHashSet();
        // The two named shapes fail even if a mesh exists for them; any other shape fails when it
        // has none.
        AssertNone(
            from part in Models.SelectMany(model => model.Parts)
            where part.Shape is PrefabType.Invisible or PrefabType.Undefined || !drawn.Contains(part.Shape)
            select $"{part.Origin}: {part.Shape}"
        );
    }

    [Fact]
    public void NoPartIsCopiedOntoItself() =>
        // A mirrored or repeated branch that reaches across copies its middle onto the same place: a piece twice over.
        AssertNone(
            from model in Models
            from twins in model.Parts.GroupBy(part =>
                (
                    part.Shape,
                    Round(part.Position),
                    Round(part.Size),
                    Round(new Vector3(part.Rotation.X, part.Rotation.Y, part.Rotation.Z))
                )
            )
            where twins.Count() > 1
            select $"{model.FileName}: {twins.First().Origin} lies {twins.Count()} times in one place"
        );

    /// <summary>
    /// Parts with the same Origin give the same sentence, and Distinct reports it once.
    /// </summary>
    [Fact]
    public void NoPartFloatsApartFromItsModel() => AssertNone(Models.SelectMany(LooseParts).Distinct());

    [Fact]
    public void CreaturesHaveHeadsAndLimbsThatSwingFromTheTop()
    {
        // The demands differ by kind: "A_" models need no named limbs, and "AD_" models need arms
        // and legs but no hands.
        AssertAllHave(["H_", "HS_", "E_", "A_", "AD_"], Heads, Torso, LeftEye);
        AssertAllHave(["H_", "HS_", "E_", "AD_"], LeftUpperLeg, RightUpperLeg, LeftUpperArm, RightUpperArm);
        AssertAllHave(["H_", "HS_", "E_"], LeftHand, RightHand);
        // Left limbs need a negative X and right ones a positive X: a left leg at -0.2 gives -0.2
        // * -1 = 0.2 and passes, while one at 0 fails. The pivot must lie above the part's centre,
        // or the limb would not swing from its upper end.
        AssertNone(
            from part in Models.SelectMany(model => model.Parts)
            let side = part.Category switch
            {
                LeftUpperLeg or LeftUpperArm => -1,
                RightUpperLeg or RightUpperArm => 1,
                _ => 0,
            }
            where side != 0 && (part.Position.X * side <= 0 || part.Pivot.Y <= part.Position.Y)
            select $"{part.Origin}: {part.Category}"
        );
        AssertNone(
            OfKind("H_")
                .Concat(OfKind("HS_"))
                .Where(model => model.Bounds.Size.Y is < 1.6f or > 2.15f)
                .Select(model => model.FileName)
        );
    }

    [Fact]
    public void VehiclesCanBeDriven()
    {
        AssertAllHave(["V_"], Seats, SteeringWheels, BrakeAndReversingLightings);
        // Only a model filed among the vehicles can be boarded.
        AssertNone(
            OfKind("V_")
                .Where(vehicle =>
                    !CategoriesBrain.Instance.IsElementCategoryChildOfCategory(vehicle.Category, CategoryType.Vehicles)
                )
                .Select(vehicle => $"{vehicle.FileName} is filed under {vehicle.Category}")
        );
        Assert.All(
            OfKind("V_"),
            vehicle =>
            {
                var wheels = vehicle
                    .Parts.Where(part =>
                        part.Category is SteerPoweredWheels or PoweredWheels or DirectionWheels or WheelsNoSteerNoPower
                    )
                    .ToList();
                Assert.True(wheels.Count >= 4);
                // A wheel that is both steered and powered satisfies this check and the next one,
                // so a vehicle with only such wheels passes.
                Assert.Contains(wheels, wheel => wheel.Category is SteerPoweredWheels or DirectionWheels);
                Assert.Contains(wheels, wheel => wheel.Category is SteerPoweredWheels or PoweredWheels);
                Assert.All(wheels, wheel => Assert.Equal(0, wheel.Bounds.Min.Y, 0.01f));
                Assert.InRange(vehicle.Bounds.Size.X, 1.6f, 2.3f);
                Assert.InRange(vehicle.Bounds.Size.Z, 3, 4.2f);
            }
        );
    }

    [Fact]
    public void TreesHaveTrunksAndLeaves() => AssertAllHave(["T_"], PlantTrunks, PlantLeaves);

    [Fact]
    public void TheSmallHouseCanBePaintedAndFurnished()
    {
        var house = Models.Single(model => model.FileName == "B_SmallHouse");
        Assert.Single(house.Parts, part => part.Category == RoofParts);
        var floor = Assert.Single(house.Parts, part => part.Category == Floors);
        Assert.Equal(0.25f, floor.Size.Y);

        // Furniture stands 1.45 to either side of a wall's middle, and the walls take 0.25 of the floor.
        var widest = 2 * (MathF.Min(floor.Size.X, floor.Size.Z) / 2 - 0.25f - 1.45f);
        // With a floor 8 long on its shorter side, widest is 2 * (4 - 0.25 - 1.45) = 4.6, and a
        // piece of exactly that width still fits.
        AssertNone(OfKind("OH_").Where(piece => piece.Bounds.Size.X > widest).Select(piece => piece.FileName));
    }

    [Theory]
    [InlineData("OH_DoubleBed", 1, 5)]
    [InlineData("OH_Bed", 5, 6)]
    public void TheBedPartsThatAreRepaintedTogetherMatch(string name, int first, int second)
    {
        var bed = Models.Single(model => model.FileName == name);

        // Place 0 is the box that a placed model gets. With no branch before them, any walk of the tree finds these parts.
        var parts = bed.Parts.ToList();
        // The places count from 1 for the model's own parts while the list counts from 0, hence
        // the subtraction: places 1 and 5 are parts[0] and parts[4].
        Assert.Equal(parts[first - 1].Color, parts[second - 1].Color);
        // Covers the parts after the first one and before the second place, parts[1] to parts[3]
        // for places 1 and 5. A child under one of them would make a depth-first and a
        // breadth-first walk count differently. The first part itself may have children.
        Assert.All(parts[1..(second - 1)], part => Assert.Empty(part.Children));
    }

    [Fact]
    public void TheRecordsPutEveryPartWhereItsSourceDoes()
    {
        var creations = ModelLibrary.Load();

        // The order must agree as well, since the loop pairs models and records by position.
        Assert.Equal(Models.Select(model => model.FileName), creations.Select(creation => creation.FileName));
        foreach (var (model, creation) in Models.Zip(creations))
        {
            // Poses in model space by record id. Id 0 stands for the model's own origin, the
            // parent of the top parts.
            Dictionary<int, (Vector3 Position, Quaternion Rotation)> poses = new()
            {
                [0] = (Vector3.Zero, Quaternion.Identity),
            };
            foreach (var (part, record) in model.Parts.Zip(creation.Ges))
            {
                // A parent's record has to come before those of its children, as its pose is
                // looked up here and a missing one throws.
                var parent = poses[record.G];
                // The record is relative to its parent: the offset is turned by the parent's
                // rotation and then added. Under an unturned parent at (0, 1, 0), an offset of (0,
                // 2, 0) gives (0, 3, 0). The parent's scale plays no part.
                var (position, rotation) = poses[record.I] = (
                    parent.Position + parent.Rotation * record.P,
                    parent.Rotation * record.A
                );
                var scale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(record.S, part.Shape);
                Assert.True(Vector3.Distance(part.Position, position) < 1e-3f, part.Origin);
                // R gives the pivot in half sizes from the centre: with R.Y = 1 and S.Y = 2 it
                // lies 1 above the centre, before the part's rotation is applied.
                Assert.True(
                    Vector3.Distance(part.Pivot, position + rotation * (record.R * record.S / 2)) < 1e-3f,
                    part.Origin
                );
                Assert.True(
                    Vector3.Distance(part.Size, scale * ShapeMeshes.Get(part.Shape).Bounds.Size) < 1e-2f,
                    part.Origin
                );
            }
        }
    }

    /// <summary>
    /// Two decimals hide float noise between copies, at the price that close values on either side
    /// of a rounding step count as different.
    /// </summary>
    private static Vector3 Round(Vector3 value) =>
        new(MathF.Round(value.X, 2), MathF.Round(value.Y, 2), MathF.Round(value.Z, 2));

    /// <summary>
    /// Spreads from the first part to whatever touches it, then to the neighbours of those, and
    /// reports the parts never reached. A model needs at least one part, since the first is taken
    /// without a check.
    /// </summary>
    private static IEnumerable<string> LooseParts(ModelSource model)
    {
        var loose = model.Parts.Select(part => new PartHull(part)).ToList();
        Queue<PartHull> joined = new([loose[0]]);
        loose.RemoveAt(0);
        // FindAll returns a new list, so removing from loose inside the loop is allowed. Each hull
        // leaves loose as it is queued, so none is visited twice and the search ends.
        while (joined.TryDequeue(out var hull))
            foreach (var neighbour in loose.FindAll(hull.Touches))
            {
                loose.Remove(neighbour);
                joined.Enqueue(neighbour);
            }
        return loose.Select(hull => $"{model.FileName}: {hull.Part.Origin}");
    }

    private static IEnumerable<ModelSource> OfKind(string prefix) =>
        Models.Where(model => model.FileName.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Except yields each absent category once, so a model lacking two of them gives two sentences.
    /// </summary>
    private static void AssertAllHave(string[] prefixes, params CategoryType[] categories) =>
        AssertNone(
            from model in prefixes.SelectMany(OfKind)
            from missing in categories.Except(model.Parts.Select(part => part.Category))
            select $"{model.FileName} has no {missing}"
        );

    /// <summary>
    /// Joining runs the query, so nothing is checked before this point. No faults give an empty
    /// report, which passes.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// The compiler fills in the path of this source when the caller passes nothing. Three steps up
    /// from its folder lead to the root that holds src, so moving the source to another depth means
    /// changing the relative path.
    /// </summary>
    private static string GameSourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src/Corvane", Path.GetDirectoryName(thisFile)!);

    /// <summary>
    /// Group 1 is the name without its quotes: a known prefix, an underscore, a capital, then
    /// letters, digits, underscores or spaces. A name with a hyphen or an interpolated value is not
    /// found, and a new kind of model has to be added to the prefixes to be checked.
    /// </summary>
    [GeneratedRegex("\"((?:H|HS|A|AD|E|V|T|B|O|OH|OF|OW|R|RS|RC|RDS)_[A-Z][\\w ]*)\"")]
    private static partial Regex ModelName();
}
