/*
 * Takes balls and lines from the pool, names and dresses them, and sets them on the elements'
 * connection points. The tree walk in DrawTrees calls DrawBall and then DrawLineTo for each child,
 * and both record what they took in the drawn list, which ClearLines hands back to the pool.
 * Drawing only appends, so a full redraw has to clear first. During the user guide pass the same
 * methods run again with the guide's layer and materials.
 */
namespace Corvane.Tools.Parenting;

// The balls and lines themselves. They are named after their element, which is how a click finds it.
public sealed partial class ParentingLineTracer
{
    /// <summary>
    /// ParentModeOnShortClickExecutor trims these two letters from the name of the object hit and
    /// parses the rest as the id, so "L12" leads to element 12.
    /// </summary>
    public const char LineFirstChar = 'L';
    public const char BulletFirstChar = 'B';
    public const int BallsLayer = Constants.BulletsLayerId;
    public const PrefabType LinePrefabType = PrefabType.Pyramid;
    public const PrefabType BallPrefabType = PrefabType.Ball;

    private const float BallSize = 0.12f;
    private const float TopBallCoeff = 1.5f;
    private const float Thickness = 0.068f;
    private const float UpdatingThickness = 0.102f;

    // Much larger than what is drawn, so that a finger finds them.
    private const float BallReach = 1.2f;
    private const float LineReach = 6;

    /// <summary>
    /// The shape is kept with the object because the pool needs it to take the object back. The
    /// drag line is not listed here.
    /// </summary>
    private readonly List<(SceneObject Object, PrefabType Shape)> drawn = [];

    private static ParentingMaterials Materials => ParentingMaterials.Instance;
    private static bool IsGuidePass => ModelAutoBuilder.IsUpdatingUserGuide;

    /// <summary>
    /// Looked up by name once and then kept, so an object of that name must exist before the first
    /// ball or line is taken.
    /// </summary>
    private Transform Container => field ??= Finder.Find(FieldNames.ParentingHierarchyLine)!.Transform;

    /// <summary>
    /// The line stands at the midpoint with its up axis turned towards the child. The mesh's own
    /// height is divided out of the length: points 3 apart with a mesh 2 high give a vertical scale
    /// of 1.5.
    /// </summary>
    public static void PlaceLine(
        SceneObject line,
        Vector3 parentPosition,
        Vector3 childPosition,
        bool isThick,
        float sizeCoeff
    )
    {
        var middle = (parentPosition + childPosition) / 2;
        Vector3Helpers.ThrowIfNan(middle, "middlePositionBetweenParentAndChild");
        var width = (isThick ? UpdatingThickness : Thickness) * sizeCoeff;
        var height = ShapeMeshes.Get(LinePrefabType).Bounds.Size.Y;
        // Keeps the scale above zero when both ends coincide, as they do when a drag line is first
        // placed from its origin to its origin.
        var length = MathF.Max(Vector3.Distance(parentPosition, childPosition), 0.001f);
        line.Transform.SetPose(middle, Quaternion.FromTo(Vector3.Up, childPosition - parentPosition));
        line.Transform.LocalScale = new(width, length / height, width);
        // The drag line is placed anew at each step of the drag, so an existing collider is
        // reused. Its size is in the line's own units: at full size a thin line is 0.068 wide and
        // its collider 6 times that, about 0.41.
        var collider = line.GetOrAdd<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new(LineReach, height, LineReach);
    }

    /// <summary>Hides or shows the balls and lines as drawn, without drawing them again.</summary>
    public void ShowDrawn(bool isVisible) => Container.Owner.SetActive(isVisible);

    public void ClearLines()
    {
        drawn.ForEach(item => GOPooler.Instance.Recycle(item.Object, item.Shape));
        drawn.Clear();
    }

    /// <summary>The caller owns this line: a redraw leaves it alone.</summary>
    public SceneObject? CreateDragLine() =>
        Take(
            LinePrefabType,
            LineFirstChar + "_CurrentParenting",
            Constants.UIButtonsLayerIdTemporary,
            Materials.UpdatingLine
        );

    /// <summary>Halfway between the element's middle and the point it turns about.</summary>
    public Vector3 GetUsedConnectionPointWorldPosition(GeneratedElement element) =>
        (element.RotationCenterWorldPosition + element.GO2Position()) / 2;

    /// <summary>
    /// Small elements get small balls, but large ones never more than full size: an average scale
    /// of 0.5 at level 0 gives a ball of 0.12 * 0.5 * 1.5 = 0.09.
    /// </summary>
    public float GetCoeffSize(GeneratedElement element) =>
        MathF.Min(Vector3Helpers.ComputeAverage(element.NotStandardScale), 1);

    /// <summary>
    /// The two scales are added, not averaged: two elements of scale 0.3 give 0.6, and two of 0.5
    /// already reach the full width.
    /// </summary>
    public float GetCoeffSize(GeneratedElement parentElement, GeneratedElement childElement) =>
        MathF.Min(Vector3Helpers.ComputeAverage(parentElement.NotStandardScale + childElement.NotStandardScale), 1);

    public Vector3 GetBallSize(GeneratedElement element, int level) =>
        new(BallSize * GetCoeffSize(element) * (level == 0 ? TopBallCoeff : 1));

    /// <summary>
    /// The order of the cases is their priority, so a selected link keeps its colour even while its
    /// child is selected too. Level 1 uses Levels[0]; a level outside the list falls back on the
    /// plain line.
    /// </summary>
    public Material GetLineMaterial(bool isUpdating, bool isSelected, int level) =>
        IsGuidePass ? Materials.UserGuideLine
        : isSelected ? Materials.SelectedLine
        : isUpdating ? Materials.UpdatingLine
        : Materials.Levels.ElementAtOrDefault(level - 1) ?? Materials.Line;

    public int GetLayerId(bool isUpdating, bool isForUserGuide) =>
        isForUserGuide ? Constants.ModelGeneratedElementLayerId
        : isUpdating ? Constants.UIButtonsLayerIdTemporary
        : Constants.UIButtonsLayerId;

    private void DrawBall(GeneratedElement element, int level, Material material)
    {
        if (!element.IsVisibleLayer())
            return;
        // Must come before the connection point is read below, and before DrawLineTo reads the
        // same point for the child's line.
        GEPositionHelpers.ResetPositionsAndShiftFromTransforms(element);
        var layer = IsGuidePass ? Constants.ModelGeneratedElementLayerId : BallsLayer;
        if (
            Take(
                BallPrefabType,
                $"{BulletFirstChar}{element.Id}",
                layer,
                IsGuidePass ? Materials.UserGuideBall : material
            )
            is not { } ball
        )
            return;
        ball.Transform.Position = GetUsedConnectionPointWorldPosition(element);
        ball.Transform.LocalScale = GetBallSize(element, level);
        ball.Add(new SphereCollider { Radius = BallReach, IsTrigger = true });
        drawn.Add((ball, BallPrefabType));
    }

    /// <summary>
    /// True only when a line was really drawn: DrawTrees counts these towards the minimum it shows
    /// before leaving out far children.
    /// </summary>
    private bool DrawLineTo(GeneratedElement child, bool isSelected)
    {
        if (child.IsDoomed)
            return false;
        var parent = Registry.ExpectActive(
            child.ParentId_OrReactionId,
            $"Unexpected element does not exist. childElement: {child.Id} "
                + (GeneratedElement.InReactionTree ? "ReactionParentId: " : "ParentId: ")
                + child.ParentId_OrReactionId
        );
        // An invisible parent has no ball to start from, so the line comes from the grandparent
        // instead. Only one such step is made, and the line still bears the child's id, so a click
        // on it selects the child's own link.
        if (parent is { IsInvisiblePrefab: true })
            parent = Registry.FindActive(parent.ParentId_OrReactionId);
        if (parent is null || !parent.IsVisibleLayer() || !child.IsVisibleLayer())
            return false;

        var material = GetLineMaterial(child.IsSelected, isSelected, child.Level_OrReaction);
        if (
            Take(LinePrefabType, $"{LineFirstChar}{child.Id}", GetLayerId(child.IsSelected, IsGuidePass), material)
            is not { } line
        )
            return false;
        PlaceLine(
            line,
            GetUsedConnectionPointWorldPosition(parent),
            GetUsedConnectionPointWorldPosition(child),
            child.IsSelected,
            GetCoeffSize(parent, child)
        );
        drawn.Add((line, LinePrefabType));
        return true;
    }

    /// <summary>
    /// Null when the pool yields nothing, and the callers then draw nothing. The object joins the
    /// container before the callers set its pose, and ShowDrawn hides it along with the container;
    /// this holds for the drag line too.
    /// </summary>
    private SceneObject? Take(PrefabType shape, string name, int layer, Material material)
    {
        if (GOPooler.Instance.GetGameObject(shape, layer, mayNeedCollider: false) is not { } item)
            return null;
        item.Name = name;
        item.Transform.SetParent(Container);
        Markers.Dress(item, material);
        return item;
    }
}
