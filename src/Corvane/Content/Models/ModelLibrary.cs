using System.Runtime.CompilerServices;

namespace Corvane.Content.Models;

/// <summary>The shipped models, made into creation records from their sources.</summary>
public static class ModelLibrary
{
    private const float FieldOfView = 60;

    // The tools stand round the edges of the screen, so an opened model keeps clear of them.
    private const float ViewMargin = 1.5f;

    // Models that once went by another name, so that what was saved under the old one still finds them.
    private static readonly Dictionary<string, string> FormerNames = new(StringComparer.Ordinal)
    {
        ["E_Skeleton Bob"] = "E_SkeletonBob",
        ["E_Inca Statue"] = "E_IncaStatue",
        ["OH_CoffeeTable"] = "OH_Coffee table",
    };

    private static Task<List<ModelSource>>? sources;
    private static Task<List<SavedData>>? madeAhead;

    /// <summary>Starts reading the sources on another core, so that they are there when the game asks.</summary>
    public static Task<List<ModelSource>> ReadAhead() => sources ??= Task.Run(ReadSources);

    /// <summary>Reads the sources and makes their records on another core; the next <see cref="Load"/> takes them.</summary>
    public static void MakeAhead() =>
        madeAhead ??= ReadAhead().ContinueWith(read => read.Result.ConvertAll(ToCreation), TaskScheduler.Default);

    /// <summary>Every model, in catalogue order, as records of the caller's own. One whose source has a mistake is logged and left out.</summary>
    public static List<SavedData> Load() =>
        Interlocked.Exchange(ref madeAhead, null)?.Result ?? ReadAhead().Result.ConvertAll(ToCreation);

    /// <summary>The name that a model goes by now, for one that was stored under a former name.</summary>
    public static string CurrentName(string name) => FormerNames.GetValueOrDefault(name, name);

    private static List<ModelSource> ReadSources()
    {
        var parser = new ModelParser(Resources.ReadText);
        List<ModelSource> models = [];
        foreach (var file in ModelParser.ShippedFiles())
        {
            try
            {
                models.Add(parser.Parse(file));
            }
            catch (ModelSourceException mistake)
            {
                Log.Error(mistake.Message);
            }
        }
        return models;
    }

    public static SavedData ToCreation(ModelSource model)
    {
        var centre = model.Bounds.Center;
        List<E> records = [];
        foreach (var top in model.Tops)
            AddRecords(records, top, parent: new(), parentId: 0);
        return new()
        {
            FileName = model.FileName,
            CreationName = model.Title,
            Guid = model.Guid,
            Priority = model.Priority,
            CreationCategory = model.Category,
            DataVersion = Constants.CurrentDataVersion,
            Ges = records,
            Tracks = TrackOf(records),
            BackgroundParams = new() { Color = Constants.DefaultBackgroundColor },
            CameraData = FramingCamera(model, centre),
            TargetData = new() { Position = centre, InitWorldPosition = centre },
        };
    }

    /// <summary>A model with markers is a race track, driven through its checkpoints and waypoints in the source's order.</summary>
    private static List<Track> TrackOf(List<E> records)
    {
        List<int> markers = [.. records.Where(record => ModelSource.IsMarker(record.T)).Select(record => record.I)];
        return markers.Count == 0 ? [] : [new Track(0, markers, records)];
    }

    // Optimised from its first call, as the parts' own turning is (ModelPart).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddRecords(List<E> records, ModelPart part, ModelPart parent, int parentId)
    {
        var (id, toParent) = (records.Count + 1, parent.Rotation.Inverted);
        records.Add(
            new()
            {
                I = id,
                G = parentId,
                F = (int)part.Shape,
                P = toParent * (part.Position - parent.Position),
                A = toParent * part.Rotation,
                R = RotationCenterShift(part),
                S = StandardScale(part),
                C = part.Color,
                K = (int)KinematicType.Fix,
                T = part.Category,
            }
        );
        foreach (var child in part.Children)
            AddRecords(records, child, part, id);
    }

    /// <summary>In halves of the standard size, so that (0, 1, 0) is the middle of the top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 RotationCenterShift(ModelPart part) =>
        part.Rotation.Inverted * (part.Pivot - part.Position) * 2 / StandardScale(part);

    /// <summary>A ring or a hexagon does not fill its standard size, so it needs a larger one to measure what the source says.</summary>
    private static Vector3 StandardScale(ModelPart part) =>
        PrefabsManager.Instance.GetPrefab(part.Shape) is { IsSpecialSized: true } prefab
            ? part.Size / prefab.Scale * Constants.DefaultShapeSizeOnAnyDimension
            : part.Size;

    private static CameraData FramingCamera(ModelSource model, Vector3 centre)
    {
        // The container turns about the vertical only; the camera inside it holds the tilt.
        var (container, camera) = (Quaternion.FromEuler(0, 30, 0), Quaternion.FromEuler(15, 180, 0));
        var position = centre + (model.ViewPoint(container * camera, FieldOfView) - centre) * ViewMargin;
        return new()
        {
            Position = position,
            RotationContainer = container,
            RotationCamera = camera,
            DefaultPosition = position,
            DefaultRotationContainer = container,
            DefaultRotationCamera = camera,
        };
    }
}
