namespace Corvane.Tutorials.Hands;

/// <summary>During a help animation, keeps a thumb shown while it is in use and hides the one left idle.</summary>
public sealed class ThumbsVisibility
{
    // Steps of the other thumb after which an unused thumb goes.
    private const int NbStepsToKeepVisible = 5;

    private static readonly ActionType[] HiddingActions =
    [
        ActionType.EndOfButtonPressed,
        ActionType.EndOfDrag,
        ActionType.EndOfDraggingNavigationLeft,
        ActionType.EndOfDraggingNavigationRight,
        ActionType.ParentingEndOfDragWithoutChange,
        ActionType.SetCurrentElementId,
    ];

    private int leftThumbCount;
    private int rightThumbCount;

    public static ThumbsVisibility Instance => field ??= new();

    private static MouseAnimator Mouse => MouseAnimator.Instance;

    public void UpdateThumbVisibility(ActionType actionType, bool isRightThumb)
    {
        if (HiddingActions.Contains(actionType))
        {
            Mouse.SetThumbVisible(false, isRightThumb);
            return;
        }
        if (isRightThumb)
            (rightThumbCount, leftThumbCount) = (0, leftThumbCount + 1);
        else
            (leftThumbCount, rightThumbCount) = (0, rightThumbCount + 1);
        Mouse.SetThumbVisible(true, isRightThumb);

        if (rightThumbCount > NbStepsToKeepVisible)
            Mouse.HideRightThumb();
        if (leftThumbCount > NbStepsToKeepVisible)
            Mouse.HideLeftThumb();
    }

    public void ShowLeftThumb() => UpdateThumbVisibility(ActionType.Undefined, isRightThumb: false);
}
