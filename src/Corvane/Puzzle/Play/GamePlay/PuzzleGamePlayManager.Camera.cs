namespace Corvane.Puzzle.Play.GamePlay;

// The camera that turns round the model may neither go under the ground nor turn upside down.
public sealed partial class PuzzleGamePlayManager
{
    public void KeepCameraAboveGroundAndNotOverRotated(Vector3 cameraPosition, Transform mainCameraTransform)
    {
        if (!IsCameraUnderGround(cameraPosition) && !IsCameraOverRotated(mainCameraTransform))
            return;
        ResetCamera();
        // The colour game frames its model in its own way.
        if (GamesManager.Instance.IsConstructionPuzzleGame)
            KeepBoxInView();
        ResetIsDragging();
    }

    public static bool IsCameraUnderGround(Vector3 cameraPosition) =>
        SpecificPedestalBuilder.IsCameraUnderGround(cameraPosition, 0);

    public static bool IsCameraOverRotated(Transform mainCameraTransform) => mainCameraTransform.Up.Y < 0;

    /// <summary>The view that the model was made with.</summary>
    public void ResetCamera()
    {
        if (Data.CameraData is { } camera)
            DataLoader.Instance.LoadCameraData(camera, Data.FileVersion);
    }

    public void ResetIsDragging() => AroundTargetCameraMode.Instance.ResetIsSkipping();

    // Share of the view's width and height left free at each of its borders.
    private const float ViewMargin = 0.08f;

    /// <summary>
    /// When the model and the part of the box where the pieces drop are not all on the screen, the view moves to
    /// frame them: their middle in the middle of the view, as near as they fit. A tall screen sees a narrow slice of
    /// the view that the model was made with, and would leave pieces out of reach; a wide one keeps that view.
    /// </summary>
    public static void KeepBoxInView()
    {
        var dropper = ObjectsDroperMB.Instance;
        if (dropper.ModelSize <= 0)
            return;
        List<Vector3> seen = [.. ModelCorners(), .. DropRing(dropper)];
        if (FrameIfOutOfView(seen, 0, 0, keepAim: true))
            AimAtMiddleOf(seen);
    }

    /// <summary>
    /// After the win, the finished model alone is framed when it is not all in sight above the end panel, which
    /// stands at the bottom of a tall screen.
    /// </summary>
    public static void KeepFinishedModelInView() => KeepModelInViewBetween(UiCanvas.IsPortrait ? EndPanelShare : 0, 0);

    /// <summary>
    /// The whole model is framed, when it is not all in sight, between the given shares of the view's height from its
    /// bottom and from its top, which cards at the bottom and at the top of the screen cover.
    /// </summary>
    public static void KeepModelInViewBetween(float bottomShare, float topShare)
    {
        if (ObjectsDroperMB.Instance.ModelSize <= 0)
            return;
        List<Vector3> model = [.. ModelCorners()];
        FrameIfOutOfView(model, bottomShare, topShare, keepAim: false);
        // Aimed again even when the view did not move: the level may have aimed elsewhere.
        AimAtMiddleOf(model);
    }

    // The puzzle keeps the camera turned to the view's target, and the view turns round it: the target goes to the
    // point of the view's axis nearest the middle of what is framed.
    private static void AimAtMiddleOf(List<Vector3> points)
    {
        var low = points.Aggregate(Vector3.Min);
        var high = points.Aggregate(Vector3.Max);
        var middle = (low + high) / 2;
        var rig = CameraHelper.Instance;
        var from = rig.GetMainCameraWorldPosition();
        var forward = rig.GetMainCameraTransform().Forward;
        TargetManager.Instance.SetTargetPosition(from + forward * Vector3.Dot(middle - from, forward));
    }

    // The share of a tall view, from its bottom, that the end panel takes.
    private const float EndPanelShare = 0.4f;

    private static readonly (float X, float Z)[] Signs = [(-1, -1), (-1, 1), (1, -1), (1, 1)];

    // Points round the ring on the ground in which the dropped pieces come to rest, which they scatter round alike in
    // every direction: the points stand a little outside it, so that the sides between them leave all of it in.
    private static IEnumerable<Vector3> DropRing(ObjectsDroperMB dropper)
    {
        var middle = dropper.DropMiddle;
        var spread = dropper.LandingRadius / MathF.Cos(MathF.PI / RingPoints);
        for (var i = 0; i < RingPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingPoints);
            yield return new(middle.X + cos * spread, 0, middle.Z + sin * spread);
        }
    }

    private const int RingPoints = 16;

    // The corners of the model's box, from the ground up.
    private static IEnumerable<Vector3> ModelCorners()
    {
        var data = PuzzleDataManager.Instance;
        var half = data.ModelSize / 2;
        var middle = data.MiddleWorldPosition;
        foreach (var (x, z) in Signs)
        {
            yield return new(middle.X + x * half.X, MathF.Max(0, middle.Y - half.Y), middle.Z + z * half.Z);
            yield return new(middle.X + x * half.X, middle.Y + half.Y, middle.Z + z * half.Z);
        }
    }

    /// <summary>
    /// Moves the rig, keeping the view's direction, so that the points are seen between the view's margins, above the
    /// first given share of its height and below the second; nothing moves when they are all in it. When they fit across, and aiming stays
    /// wanted, the view steps straight back: what it aims at stays in the middle. Otherwise their middle comes to the
    /// middle of that part of the view, as near as they fit. Whether the view moved off its aim.
    /// </summary>
    private static bool FrameIfOutOfView(IReadOnlyList<Vector3> points, float bottomShare, float topShare, bool keepAim)
    {
        var rig = CameraHelper.Instance;
        var camera = rig.MainCameraCamera;
        var view = rig.GetMainCameraTransform();
        var halfHeight = camera.HalfHeightAt(1);
        var across = Span(points, view.Right, view.Forward, halfHeight * camera.Aspect, 0, 0);
        var up = Span(points, view.Up, view.Forward, halfHeight, bottomShare, topShare);
        if (across.Fits && up.Fits)
            return false;
        var recentres = !(keepAim && across.Fits);
        Vector3 move;
        if (recentres)
        {
            // The nearer of the two distances at which each direction just fits; the other then has room to spare,
            // and its points sit in the middle of it.
            var forward = MathF.Min(across.Nearest, up.Nearest);
            move = view.Forward * forward + view.Right * across.Middle(forward) + view.Up * up.Middle(forward);
        }
        else
            move = view.Forward * MathF.Min(across.StraightBack, up.StraightBack);
        // The rig moves, not the camera in it: zooming and turning work from the rig and keep the camera at its
        // middle.
        rig.ShiftCameraContainerPosition(move);
        return recentres;
    }

    /// <summary>
    /// Where points may be seen along one direction of the view, the camera moving by a sideways shift s and a
    /// forward step d: a point at x across and z deep stays in sight while low (z - d) &lt;= x - s &lt;= high (z - d),
    /// that is while s - high d &gt;= x - high z and s - low d &lt;= x - low z for every point.
    /// </summary>
    private readonly record struct ViewSpan(float Low, float High, float AtLeast, float AtMost)
    {
        public bool Fits => AtLeast <= 0 && AtMost >= 0;

        // The farthest forward step for which some shift keeps every point in sight.
        public float Nearest => (AtMost - AtLeast) / (High - Low);

        // The step, back or none, after which every point is in sight with no shift: s = 0 and d at most -AtLeast / High
        // and -AtMost / Low.
        public float StraightBack => MathF.Min(0, MathF.Min(-AtLeast / High, -AtMost / Low));

        // The shift that leaves as much room on both sides, at that forward step.
        public float Middle(float forward) => (AtLeast + High * forward + AtMost + Low * forward) / 2;
    }

    private static ViewSpan Span(
        IReadOnlyList<Vector3> points,
        Vector3 direction,
        Vector3 forward,
        float halfWidth,
        float bottomShare,
        float topShare
    )
    {
        var low = halfWidth * (2 * bottomShare - 1 + 2 * ViewMargin);
        var high = halfWidth * (1 - 2 * topShare - 2 * ViewMargin);
        var origin = CameraHelper.Instance.GetMainCameraWorldPosition();
        var (atLeast, atMost) = (float.MinValue, float.MaxValue);
        foreach (var point in points)
        {
            var x = Vector3.Dot(point - origin, direction);
            var z = Vector3.Dot(point - origin, forward);
            atLeast = MathF.Max(atLeast, x - high * z);
            atMost = MathF.Min(atMost, x - low * z);
        }
        return new(low, high, atLeast, atMost);
    }
}
