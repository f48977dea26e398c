namespace Corvane.Colors.Game.Viewing;

/// <summary>
/// Turns the view to a piece still to paint that none can see from where the view stands: a child who asks where the
/// pieces left are expects to be shown one, even when it is the last, behind the model or tucked inside it.
/// </summary>
public sealed class ColorGamePieceLeftViewer
{
    // A piece shows when this share of the looks at it land on it: a sliver at the edge of the model is not seen.
    public const float InSightShare = 1 / 3f;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;

    /// <summary>
    /// Turns the view, gliding, to the nearest place from which a piece of the chosen colour can be touched, or a
    /// piece of any colour once the chosen one is done; nothing when one is in sight already or none can be reached.
    /// </summary>
    /// <returns>Whether the view turns.</returns>
    public bool BringAPieceIntoView()
    {
        if (Data.PuzzleRealElements is not { Count: > 0 } pieces || Data.GetRemainingElements() is not { } left)
            return false;
        var selected = ColorGameManager.Instance.SelectedColor;
        var isSelectedLeft = left.Any(piece => ColorHelpers.EqualsValues(piece.OriginalColor, selected, true));
        var wanted = left.Where(piece =>
                !isSelectedLeft || ColorHelpers.EqualsValues(piece.OriginalColor, selected, true)
            )
            .OrderByDescending(piece => piece.ComputeVolume())
            .ToList();
        if (wanted.Count == 0 || wanted.Any(IsShown))
            return false;
        if (FindNearestViewOnto(wanted, ColorGameHiddenPieces.ComputeViewPoints(pieces)) is not { } view)
            return false;
        GlideTo(view);
        return true;
    }

    // Round the view target, as a turn of the view goes, and settled at the end even when cut short: a turn of the
    // child's own cuts the glide.
    private static void GlideTo(Vector3 view)
    {
        var rig = CameraHelper.Instance;
        var target = TargetManager.Instance.GetTargetPosition();
        var from = rig.MainCameraContainerTransform.Position - target;
        var to = view - target;
        var screen = ColorGameManager.Instance.ColorGameMB;
        ViewCenterManager.Instance.CancelEasedTurn();
        Tween
            .Value(screen.Owner, 0, 1, screen.LerpedRotationDuration, Place)
            .WithEase(Ease.InOutSine)
            .SettlesWhenCancelled();

        void Place(float share)
        {
            var direction = Vector3.Lerp(from.Normalized, to.Normalized, share);
            // Straight through the target, half way, the way round is any: the one past the place wanted.
            if (direction.Length() < 1e-3f)
                direction = to;
            var distance = Scalar.Lerp(from.Length(), to.Length(), share);
            rig.SetCameraContainerPosition(target + direction.Normalized * distance);
            rig.LookAt(target);
        }
    }

    /// <summary>
    /// Whether the view shows the piece: seen, not only reached, since a touch on the back of a head may paint the
    /// mouth but shows no mouth; and on the screen, clear of the cards over it, since a view zoomed in on the middle
    /// of a figure may leave its head under the level's card.
    /// </summary>
    public static bool IsShown(GeneratedElement piece) =>
        ColorGameAutoPlayerElementChecker.GetPositionToClick(piece, 0, out var point)
        && !ClickChecker.Instance.IsOnUI(point)
        && IsInSight(piece, CameraHelper.Instance.GetMainCameraWorldPosition());

    /// <summary>Whether enough looks from this place land first on the piece for a child to see it.</summary>
    public static bool IsInSight(GeneratedElement piece, Vector3 place) =>
        ColorGameHiddenPieces.ShareInSight(piece, place) >= InSightShare;

    // The place nearest the view's own direction from which one of the pieces shows, the biggest first; when none
    // shows whole from anywhere, the place from which the most of one shows.
    private static Vector3? FindNearestViewOnto(IEnumerable<GeneratedElement> wanted, List<Vector3> views)
    {
        var target = TargetManager.Instance.GetTargetPosition();
        var facing = (CameraHelper.Instance.GetMainCameraWorldPosition() - target).Normalized;
        var nearestFirst = views.OrderByDescending(view => Vector3.Dot((view - target).Normalized, facing)).ToList();
        (Vector3? View, float Share) best = (null, 0);
        foreach (var piece in wanted)
        foreach (var view in nearestFirst)
        {
            var share = ColorGameHiddenPieces.ShareInSight(piece, view);
            if (share >= InSightShare)
                return view;
            if (share > best.Share)
                best = (view, share);
        }
        return best.View;
    }
}
