namespace Corvane.Colors.Game;

/// <summary>
/// Finds the pieces that lie inside others, which no view lets a child find and touch (a neck inside the head and the
/// body, a ring where a bun meets the head). Each group made only of such pieces joins the group of the piece that covers it, and
/// its pieces start in their model colour: they follow that piece when it is painted, and never hold up the win.
/// </summary>
public sealed class ColorGameHiddenPieces
{
    // Where a camera may stand: all round the model, from a little below its middle to as high as the view tilts,
    // never under the pedestal, and far enough out to see it whole, but no farther than the view zooms out.
    private const int NbAzimuths = 16;
    private static readonly float[] Elevations = [-30, -10, 10, 30, 50, 70, AroundTargetCameraMode.HighestElevation];
    private const float DistanceInModelSizes = 2;

    // Just inside the farthest the view zooms out to, which its last step out may stop short of.
    private const float WithinZoomOutShare = 0.99f;
    private const float GroundMargin = 0.1f;

    // Points aimed at inside a piece, as shares of its shape, which spans one unit each way.
    private static readonly float[] SampleOffsets = [0, -0.3f, 0.3f];

    // The share of the looks at a piece that must land on it for a child to find it. Fewer only graze a sliver in the
    // crevice between two others (a ring where a bun meets the head), which no child makes out, nor the highlighter
    // shows.
    private const float SeenShare = 0.02f;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <summary>Gathers the hidden groups into the ones around them; answers the pieces that no view reaches.</summary>
    public HashSet<GeneratedElement> GatherHiddenGroups()
    {
        HashSet<GeneratedElement> hidden = [];
        if (Data.PuzzleRealElements is not { Count: > 0 } pieces)
            return hidden;
        foreach (
            var (group, around, groupPieces) in FindHiddenGroups(
                pieces,
                guide => guide.DuplicatedElement,
                piece => piece.RelatedGuideElement
            )
        )
        {
            hidden.UnionWith(groupPieces);
            Data.MergeGroupInto(group, around);
        }
        if (!Data.AnyGroups())
        {
            var reach = LookAtAll(pieces, ComputeViewPoints(pieces));
            hidden.UnionWith(pieces.Where(piece => !reach[piece].IsReachable));
        }
        foreach (var piece in hidden)
            piece.SetColor(piece.OriginalColor, force: true);
        return hidden;
    }

    /// <summary>
    /// How many groups of the model on the selection screen its level will gather into others, looking at the model
    /// as the level looks at its pieces, which stand where the model's elements stand and can all be touched.
    /// </summary>
    public static int CountHiddenGroups()
    {
        if (Data.UsedElements() is not { Count: > 0 } elements)
            return 0;
        // A shape taken again from the pool keeps the collider that an earlier level switched off.
        foreach (var element in elements)
            element.UpdateCollider(true, false);
        return FindHiddenGroups(elements, element => element, element => element)
            .Count(found => found.Group != found.Around);
    }

    /// <summary>Each group whose drawn shapes no view reaches, with the group of the shape that covers it.</summary>
    /// <param name="drawn">The shape drawn for an element of the model: its piece in a level, or itself.</param>
    /// <param name="modelOf">The element of the model that a drawn shape stands for.</param>
    private static IEnumerable<(
        ElementsPuzzleGroup Group,
        ElementsPuzzleGroup Around,
        List<GeneratedElement> Pieces
    )> FindHiddenGroups(
        IReadOnlyList<GeneratedElement> shapes,
        Func<GeneratedElement, GeneratedElement?> drawn,
        Func<GeneratedElement, GeneratedElement?> modelOf
    )
    {
        var groups = Data.Groups.ToList();
        // Gathering a group into another moves no piece: each piece is looked at once, before any is gathered.
        var reach = LookAtAll(
            [.. groups.SelectMany(group => group.Elements.Select(drawn)).OfType<GeneratedElement>().Distinct()],
            ComputeViewPoints(shapes)
        );
        foreach (var group in groups)
        {
            var groupPieces = group.Elements.Select(drawn).OfType<GeneratedElement>().ToList();
            if (groupPieces.Count == 0)
                continue;
            if (FindCover(groupPieces, reach) is not { } cover)
                continue;
            if (modelOf(cover) is not { } coverGuide || Data.GetGroup(coverGuide) is not { } around)
                continue;
            yield return (group, around, groupPieces);
        }
    }

    /// <summary>The piece over a group that no view reaches; none when one of its pieces can be touched.</summary>
    private static GeneratedElement? FindCover(
        List<GeneratedElement> groupPieces,
        Dictionary<GeneratedElement, Reach> reach
    )
    {
        GeneratedElement? cover = null;
        foreach (var piece in groupPieces)
        {
            if (reach[piece].IsReachable)
                return null;
            cover ??= reach[piece].Cover;
        }
        return cover;
    }

    /// <summary>Whether a piece can be found, and else the piece that covers it.</summary>
    private readonly record struct Reach(bool IsReachable, GeneratedElement? Cover);

    /// <summary>
    /// Looks at every piece from the views, several pieces at once: the pieces hold still meanwhile, and each is
    /// found or not as <see cref="IsReachable"/> finds it.
    /// </summary>
    private static Dictionary<GeneratedElement, Reach> LookAtAll(
        IReadOnlyList<GeneratedElement> pieces,
        IReadOnlyList<Vector3> origins
    )
    {
        var targets = pieces.Select(Targets).ToList();
        var elements = GeneratedElementsManager.Instance.Elements;
        var rays = PhysicsWorld.ConcurrentRaycaster();
        var found = new Reach[pieces.Count];
        Parallel.For(
            0,
            pieces.Count,
            index =>
            {
                var isReachable = LooksLandOn(pieces[index], targets[index], origins, rays, elements, out var cover);
                found[index] = new(isReachable, cover);
            }
        );
        return pieces.Select((piece, index) => (piece, found[index])).ToDictionary();
    }

    /// <summary>
    /// Whether enough touches from the views land first on this piece for a child to find it; when too few do, the
    /// piece met most often on the way to it is the one that covers it.
    /// </summary>
    public static bool IsReachable(
        GeneratedElement piece,
        IReadOnlyList<Vector3> origins,
        out GeneratedElement? cover
    ) =>
        LooksLandOn(
            piece,
            Targets(piece),
            origins,
            PhysicsWorld.ConcurrentRaycaster(),
            GeneratedElementsManager.Instance.Elements,
            out cover
        );

    /// <summary>The points aimed at inside a piece; none when it is not in the scene.</summary>
    private static List<Vector3> Targets(GeneratedElement piece)
    {
        if (!piece.GameObject2.Exists())
            return [];
        var transform = piece.GameObject2.Transform;
        List<Vector3> targets = [];
        foreach (var x in SampleOffsets)
        foreach (var y in SampleOffsets)
        foreach (var z in SampleOffsets)
            targets.Add(transform.TransformPoint(new Vector3(x, y, z)));
        return targets;
    }

    // Reads the scene and changes nothing in it, so that several pieces can be looked at at once.
    private static bool LooksLandOn(
        GeneratedElement piece,
        List<Vector3> targets,
        IReadOnlyList<Vector3> origins,
        ConcurrentRaycaster rays,
        IReadOnlyDictionary<int, GeneratedElement> elements,
        out GeneratedElement? cover
    )
    {
        cover = null;
        if (targets.Count == 0)
            return false;
        var looks = targets.Count * origins.Count;
        var needed = Math.Max(1, (int)MathF.Ceiling(looks * SeenShare));
        var landed = 0;
        Dictionary<GeneratedElement, int> covers = [];
        foreach (var target in targets)
        foreach (var origin in origins)
        {
            if (FirstTouched(target, origin, rays, elements) is not { } touched)
                continue;
            if (touched.Id != piece.Id)
                covers[touched] = covers.GetValueOrDefault(touched) + 1;
            else if (++landed >= needed)
                return true;
        }
        cover = covers.Count == 0 ? null : covers.MaxBy(pair => pair.Value).Key;
        return false;
    }

    /// <summary>The share of the looks from a place at points inside a piece that land first on it.</summary>
    public static float ShareInSight(GeneratedElement piece, Vector3 place)
    {
        var targets = Targets(piece);
        if (targets.Count == 0)
            return 0;
        var rays = PhysicsWorld.ConcurrentRaycaster();
        var elements = GeneratedElementsManager.Instance.Elements;
        return targets.Count(target => FirstTouched(target, place, rays, elements)?.Id == piece.Id)
            / (float)targets.Count;
    }

    // The piece that a look from a place towards a point meets first; none when it meets nothing, or no piece.
    private static GeneratedElement? FirstTouched(
        Vector3 target,
        Vector3 origin,
        ConcurrentRaycaster rays,
        IReadOnlyDictionary<int, GeneratedElement> elements
    )
    {
        var toTarget = target - origin;
        var distance = toTarget.Length();
        if (
            distance < 1e-4f
            || !rays.Raycast(origin, toTarget / distance, out var hit, distance + 1, TouchedObjectHelper.ElementsMask)
            || !TouchedObjectHelper.Parse(
                KinematicHelpers.CollidersGetParentElement(hit.Object).Name,
                out int id,
                false
            )
            || !elements.TryGetValue(id, out var touched)
            || touched.isRemoved
        )
            return null;
        return touched;
    }

    /// <summary>Points all round the pieces from which a view could look at them.</summary>
    public static List<Vector3> ComputeViewPoints(IReadOnlyList<GeneratedElement> pieces)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var piece in pieces)
        {
            var position = piece.GO2Position();
            var half = piece.StandardWorldScale * 0.5f;
            min = Vector3.Min(min, position - half);
            max = Vector3.Max(max, position + half);
        }
        var middle = (min + max) * 0.5f;
        var distance = Math.Max((max - min).Length(), 0.1f) * DistanceInModelSizes;
        var farthest = PuzzleDataManager.ZoomOutLimit(Data.ModelSize) * WithinZoomOutShare;
        List<Vector3> origins = [];
        foreach (var elevation in Elevations)
            for (var i = 0; i < NbAzimuths; i++)
            {
                var azimuth = i * 360f / NbAzimuths * MathF.PI / 180;
                var up = elevation * MathF.PI / 180;
                var direction = new Vector3(
                    MathF.Cos(up) * MathF.Cos(azimuth),
                    MathF.Sin(up),
                    MathF.Cos(up) * MathF.Sin(azimuth)
                );
                var origin = middle + direction * WithinZoomOut(middle, direction, distance, farthest);
                if (!SpecificPedestalBuilder.IsCameraUnderGround(origin, GroundMargin))
                    origins.Add(origin);
            }
        return origins;
    }

    // The view zooms out no farther than a distance from the middle of the world: along a direction from the model's
    // middle, the point at that distance, when it comes before the one wanted.
    private static float WithinZoomOut(Vector3 middle, Vector3 direction, float wanted, float farthest)
    {
        if (middle.Length() >= farthest)
            return wanted;
        var along = Vector3.Dot(middle, direction);
        return Math.Min(wanted, -along + MathF.Sqrt(along * along - middle.LengthSquared() + farthest * farthest));
    }
}
