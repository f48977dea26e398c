using System.Text;

namespace Corvane.Colors.Game.AutoPlay;

/// <summary>
/// Looks for a piece left to paint that a touch can really reach on screen: first at its middle, then a little
/// around it, farther with each round, the biggest pieces first.
/// </summary>
public sealed class ColorGameAutoPlayerElementChecker(int nbRayCastsCoeff)
{
    // The effort is shared out among the pieces, within these bounds.
    private const int RaycastsPerEffort = 100;
    private const int MaxRaycasts = 100;

    // Each round of nine probes reaches this share of the screen farther.
    private const int ProbesPerRing = 9;
    private const float ShiftStep = 0.03f;

    // Long enough for the paint to land before the automatic player may pick the piece again.
    private const float AutomaticMarkDuration = 1;

    private readonly int _nbRayCastsCoeff = nbRayCastsCoeff;

    private static PuzzleDataManager Data => PuzzleDataManager.Instance;
    private static Camera View => CameraHelper.Instance.MainCameraCamera;

    /// <param name="inOtherColors">A piece of another colour than the selected one, rather than of that colour.</param>
    /// <param name="isPlayingManually">The child plays, so the pieces that the automatic player is painting count too.</param>
    /// <param name="elementPositionOnScreen">Where to touch the piece, in pixels; zero when none is found.</param>
    public GeneratedElement? GetElementToPaint(
        bool inOtherColors,
        bool isPlayingManually,
        out Vector2 elementPositionOnScreen
    )
    {
        elementPositionOnScreen = Vector2.Zero;
        var selectedColor = ColorGameManager.Instance.SelectedColor;
        var candidates = (Data.GetRemainingElements() ?? [])
            .Where(piece => isPlayingManually || !piece.IsGettingDoneAutomatically)
            .Where(piece => ColorHelpers.EqualsValues(piece.OriginalColor, selectedColor, true) != inOtherColors)
            .OrderByDescending(piece => piece.ComputeVolume())
            .ToList();
        if (candidates.Count == 0)
            return null;

        var nbRaycasts = ComputeNbRaycasts(candidates.Count);
        for (var raycastIndex = 0; raycastIndex < nbRaycasts; raycastIndex++)
        {
            foreach (var candidate in candidates)
            {
                if (!RayCast(candidate, raycastIndex, out elementPositionOnScreen))
                    continue;
                candidate.SetIsGettingDoneAutomatically();
                ExecutorMB.Instance.ExecuteWithDelay(candidate.ResetIsGettingDoneAutomatically, AutomaticMarkDuration);
                return candidate;
            }
        }
        elementPositionOnScreen = Vector2.Zero;
        return null;
    }

    /// <summary>More tries for each piece when there are few of them, at least one in all.</summary>
    public int ComputeNbRaycasts(int nbElements) =>
        Math.Clamp(_nbRayCastsCoeff * RaycastsPerEffort / Math.Max(nbElements, 1), 1, MaxRaycasts);

    /// <summary>Whether a touch at the try's point paints this piece, and does not land on the interface.</summary>
    public static bool RayCast(GeneratedElement remainingElement, int raycastIndex, out Vector2 elementPositionOnScreen)
    {
        elementPositionOnScreen = Vector2.Zero;
        if (
            !GetPositionToClick(remainingElement, raycastIndex, out var clickPosition)
            || !TouchPaints(remainingElement, clickPosition)
        )
            return false;
        elementPositionOnScreen = clickPosition;
        return true;
    }

    /// <summary>Whether a touch at this point of the screen paints this piece, and does not land on the interface.</summary>
    public static bool TouchPaints(GeneratedElement remainingElement, Vector2 clickPosition)
    {
        // A touch on a button or panel over the piece would never reach it.
        if (ClickChecker.Instance.IsOnUI(clickPosition))
            return false;
        // The touch paints what it would paint for a child: through pieces already done to one left of the colour.
        if (
            MouseModeDragActionDetector.ElementsAt(clickPosition) is not [var touched, ..]
            || ColorGamePaintedElementHandeler.PieceUnderTouch(touched, clickPosition).Id != remainingElement.Id
        )
            return false;
        return true;
    }

    /// <summary>The piece's middle on screen moved by the try's shift; false when the middle is not on screen.</summary>
    public static bool GetPositionToClick(
        GeneratedElement remainingElement,
        int raycastIndex,
        out Vector2 clickPosition
    )
    {
        var middle = View.WorldToScreenPoint(remainingElement.GO2Position());
        var screen = new Vector2(Screen.Width, Screen.Height);
        clickPosition = middle.XY + GetShift(raycastIndex) * screen;
        return middle.Z > 0 && middle.X >= 0 && middle.Y >= 0 && middle.X < screen.X && middle.Y < screen.Y;
    }

    /// <summary>As shares of the screen's width and height: none, then the eight neighbours, farther each round.</summary>
    public static Vector2 GetShift(int raycastIndex)
    {
        if (raycastIndex == 0)
            return Vector2.Zero;
        var index = raycastIndex % ProbesPerRing;
        var coeffInt = raycastIndex / ProbesPerRing + 1;
        return index <= 4 ? GetDirectionalShift(index, coeffInt) : GetDiagonalShift(index, coeffInt);
    }

    /// <summary>Left, right, up and down for the indexes 1 to 4; none for 0.</summary>
    public static Vector2 GetDirectionalShift(int index, int coeffInt)
    {
        var shift = ShiftStep * coeffInt;
        return index switch
        {
            1 => new(-shift, 0),
            2 => new(shift, 0),
            3 => new(0, shift),
            4 => new(0, -shift),
            _ => Vector2.Zero,
        };
    }

    /// <summary>Up left, up right, down left and down right for the indexes 5 to 8.</summary>
    public static Vector2 GetDiagonalShift(int index, int coeffInt)
    {
        var shift = ShiftStep * coeffInt;
        return index switch
        {
            5 => new(-shift, shift),
            6 => new(shift, shift),
            7 => new(-shift, -shift),
            8 => new(shift, -shift),
            _ => Vector2.Zero,
        };
    }

    /// <summary>How far in front of the camera the piece is.</summary>
    public static float DistanceToCamera(GeneratedElement e) => View.WorldToScreenPoint(e.GO2Position()).Z;

    public static void LogData(
        IEnumerable<GeneratedElement> elementsToPaintInCurrentColor,
        IEnumerable<GeneratedElement> remainingElements
    )
    {
        var log = new StringBuilder("elementsToPaintInCurrentColor: ");
        log.Append(string.Join(", ", elementsToPaintInCurrentColor.Select(element => element.Id)));
        log.Append(" selectedColor: ").Append(ColorGameManager.Instance.SelectedColor);
        log.Append(" Remaining: ");
        foreach (var element in remainingElements)
        {
            log.Append("element: ").Append(element.Id);
            log.Append(" IsGettingDoneAutomatically: ").Append(element.IsGettingDoneAutomatically);
            log.Append(" element: ").Append(element.PrefabType).Append("; ");
        }
        Log.Info(log.ToString());
    }
}
