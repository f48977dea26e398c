/*
 * Keeps a clickable label for each categorised element that is on screen and near the camera.
 * CreateOrUpdateAllLabels is the full pass: it shows the container, clears the leaders, hides the
 * labels of inactive elements and sends the others to CreateOrUpdateLabel, which creates, moves or
 * hides a single label. A click on a label opens the list of ElementCategoryButtonsManager. Each
 * element holds its own label, while labelled records which elements were given one, until
 * ClearLabels empties everything.
 */
namespace Corvane.UI.Menus.Categories;

/// <summary>The labels that name the category of each element, while categories are being assigned.</summary>
public sealed class ElementCategoryLabelsManager
{
    public const float MaxDistanceToCreateLinesAndBullets = 20;
    /// <summary>
    /// Compared with squared distances, which spares a square root: 20 gives 400, and an element
    /// exactly 20 away still counts as near.
    /// </summary>
    public const float SqrMaxDistance = MaxDistanceToCreateLinesAndBullets * MaxDistanceToCreateLinesAndBullets;

    // Lower than a button, since a figure has dozens of labels; the part itself can be clicked too.
    private const float LabelHeight = 32;

    /// <summary>
    /// Lets the full pass reach elements that have become inactive, which the query for active
    /// elements no longer returns.
    /// </summary>
    private readonly List<GeneratedElement> labelled = [];

    public static ElementCategoryLabelsManager Instance => field ??= new();

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;
    private static UiComponent Container => Game.ElementCategoryLabelsContainer;

    public static string GetCategoryText(CategoryType categoryType) =>
        CurrentCreationScene.GetCategoryName(categoryType);

    public static void SetCategoryText(SceneObject? label, string text) =>
        label?.GetInChildren<UiText>(includeInactive: true)?.Text = text;

    public static bool IsTooFar(GeneratedElement element) =>
        Vector3.DistanceSquared(Game.MainCameraTransform.Position, element.RealCenterWorldPosition) > SqrMaxDistance;

    public void CreateOrUpdateAllLabels()
    {
        ShowLabels();
        // Leaders are drawn up afresh, since an element that has dropped out of the query below
        // gets no update that would remove its own.
        ElementCategoryLabelsPositionComputer.ClearLeaders();
        HideLabelsOfRemovedElements();
        // Farthest first, so that nearer labels are drawn over them.
        var forward = Game.MainCameraTransform.Forward;
        foreach (
            var element in GeneratedElementsManager
                .Instance.GetActiveVisibleNotMovingElementsWithCategory()
                .OrderByDescending(element => Vector3.Dot(forward, element.RealCenterWorldPosition))
        )
            CreateOrUpdateLabel(element);
        MoveCurrentLabelOnTop();
    }

    public void CreateOrUpdateLabel(GeneratedElement element)
    {
        var isVisible =
            GEPositionHelpers.IsOnScreen(element, 0, out var isOnScreen) && isOnScreen && !IsTooFar(element);
        if (isVisible)
        {
            // The label is made the first time its element is in view and reused afterwards. Reuse
            // does not refresh its words, so a change of category also needs UpdateLabelText, as
            // ShowOutcome does.
            if (!element.LabelGO.Exists())
                CreateLabel(element);
            ElementCategoryLabelsPositionComputer.MoveLabelOnTop(element);
            ElementCategoryLabelsPositionComputer.UpdateLabelPosition(element);
        }
        else
            ElementCategoryLabelsPositionComputer.RemoveLeader(element);
        element.ShowLabel(isVisible);
    }

    public void MoveCurrentLabelOnTop()
    {
        if (ElementCategoryButtonsManager.Instance.TouchedElement is { } element)
            ElementCategoryLabelsPositionComputer.MoveLabelOnTop(element);
    }

    public void ShowLabels(bool isVisible = true) => Container.Visible = isVisible;

    public void HideLabels() => ShowLabels(false);

    /// <summary>
    /// Also hides the container, and CreateOrUpdateLabel does not show it again;
    /// CreateOrUpdateAllLabels or ShowLabels has to be called to bring labels back.
    /// </summary>
    public void ClearLabels()
    {
        Container.Clear();
        ElementCategoryLabelsPositionComputer.ClearLeaders();
        labelled.Clear();
        GeneratedElementsManager.Instance.ExecuteOnInGameElements(element =>
        {
            // An element given back to the pool may stay listed, but its old shape is no longer its own to outline.
            if (!element.IsRecycled)
                element.ResetOutline();
            (element.LabelGO, element.LabelRectTransform) = (null, null);
        });
        HideLabels();
    }

    private void HideLabelsOfRemovedElements()
    {
        foreach (var element in labelled.Where(each => !each.IsActive))
            element.ShowLabel(false);
        // The touched element may have been removed while its list was open; closing the list also
        // lets go of the element.
        if (ElementCategoryButtonsManager.Instance.TouchedElement is { IsActive: false })
            ElementCategoryButtonsManager.Instance.ClearButtonsList();
    }

    /// <summary>
    /// The click handler holds the element, so the list opens with the category it has at that
    /// moment, while the object's name keeps the one it had when the label was made.
    /// </summary>
    private void CreateLabel(GeneratedElement element)
    {
        labelled.Add(element);
        var label = Container
            .Button(
                Icon.None,
                "",
                () =>
                {
                    // Like the game screen's buttons, a label waits while a gift stands in for the creation.
                    if (!Game.GameSceneButtonsMB.ButtonActionShouldBeSkipped())
                        ElementCategoryButtonsManager.Instance.SelectElementAndCreateButtonsCategoriesList(element);
                }
            )
            .Tall(LabelHeight)
            .Named($"Label_{element.CategoryType}_{element.Id}");
        label.Label!.FontSized(Theme.CaptionSize);
        label.Owner.Add<UiOutline>();
        (element.LabelGO, element.LabelRectTransform) = (label.Owner, label.Rect);
        element.UpdateLabelText();
        element.UpdateLabelBackgroundColor(false);
        element.UpdateLabelOutlineColor(false);
    }
}
