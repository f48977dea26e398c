/*
 * Sets the layer, tag and activation of an element's scene objects and keeps its category label up
 * to date. The named layer methods all go through SetLayer, which writes the same layer to
 * GameObject1 and GameObject2; the queries read it back from GameObject1 alone. Label methods do
 * nothing while the element has no live label, so SetOutline and ResetOutline can be called on any
 * element and then affect only the highlighter.
 */
namespace Corvane.Model.Elements;

// Layers, tags, activation and the category label.
public sealed partial class GeneratedElement
{
    public SceneObject? LabelGO
    {
        get => extras?.LabelGO;
        // Writing null asks ExtraIf not to create the extras for it. If it returns null the
        // assignment is skipped, and the getter still gives null.
        set => ExtraIf(value is not null)?.LabelGO = value;
    }
    public UiRect? LabelRectTransform
    {
        get => extras?.LabelRectTransform;
        set => ExtraIf(value is not null)?.LabelRectTransform = value;
    }

    /// <summary>
    /// Only GameObject1 is switched here; GameObject2 is not addressed directly.
    /// </summary>
    public void Activate(bool isVisible = true) => GameObject1.SetActive(isVisible);

    public void Deactivate() => Activate(false);

    public void SetLayer(
        int layer,
        bool andSubElements = false,
        bool exceptIfHidden = false,
        bool exceptIfNotHidden = false
    )
    {
        // The registry visits this element as well as those below it, and each visit passes
        // andSubElements as false, so the walk is not started again from every element.
        if (andSubElements)
        {
            Registry.ExecuteOnSelfAndAllSubElements(id, element => element.SetLayer(layer, false, exceptIfHidden));
            return;
        }

        // The null test has to come first, because IsHidden and IsOnPickableLayer read the layer
        // from GameObject1.
        if (
            GEPositionHelpers.IsGoNull(this)
            || (exceptIfHidden && IsHidden())
            || (exceptIfNotHidden && IsOnPickableLayer())
        )
            return;
        // Both objects must get the same layer: GetLayerId looks at GameObject1 only and answers
        // for the pair.
        GameObject1.Layer = GameObject2.Layer = layer;
        // The objects under GameObject2 carry layers of their own, which the assignment above does
        // not change.
        GameObjectHelper.SetLayerOnSubObjects(GameObject2, layer);
    }

    public void SetLayerToGeneratedElements(
        bool andSubElements = false,
        bool exceptIfHidden = false,
        bool exceptIfNotHidden = false
    ) => SetLayer(GeneratedElementsManager.GetLayerId(), andSubElements, exceptIfHidden, exceptIfNotHidden);

    public void SetLayerToMovingGeneratedElements(
        bool andSubElements = false,
        bool exceptIfHidden = false,
        bool exceptIfNotHidden = false
    ) => SetLayer(Constants.MovingGeneratedElementLayerId, andSubElements, exceptIfHidden, exceptIfNotHidden);

    public void SetLayerToSpecific() => SetLayer(Constants.SpecificLayerId);

    public void SetLayerTo3DButtons() => SetLayer(Constants.UIButtonsLayerId);

    public void SetLayerToRemoved() => SetLayer(Constants.RemovedLayerId);

    public void SetLayerToBullet() => SetLayer(Constants.BulletsLayerId);

    public void SetLayerToFloorLayer() => SetLayer(Constants.FloorLayerId);

    public void SetLayerToHiddenLayer() => SetLayer(Constants.HiddenGeneratedElementLayerId);

    public int GetLayerId() => GameObject1.Layer;

    public bool IsHidden() => GetLayerId() == Constants.HiddenGeneratedElementLayerId;

    /// <summary>
    /// Wider than IsOnPickableLayer: an element on the model layer is visible without being
    /// pickable.
    /// </summary>
    public bool IsVisibleLayer() => IsOnPickableLayer() || GetLayerId() == Constants.ModelGeneratedElementLayerId;

    /// <summary>Whether the element is on the layer of the still or of the moving elements.</summary>
    internal bool IsOnPickableLayer() =>
        GetLayerId() is Constants.GeneratedElementLayerId or Constants.MovingGeneratedElementLayerId;

    public void SetPlayerTagOnThisElement() => GameObject1.Tag = GameObject2.Tag = Constants.PlayerTag;

    public void UnSetPlayerTagOnThisElement() => GameObject1.Tag = GameObject2.Tag = Constants.Untagged;

    /// <summary>
    /// Tags this element too, not only those below it; the matching UnSet method covers the same
    /// set and puts Untagged back.
    /// </summary>
    public void SetPlayerTagOnElementAndAllSubElements() =>
        Registry.ExecuteOnSelfAndAllSubElements(id, element => element.SetPlayerTagOnThisElement());

    public void UnSetPlayerTagOnElementAndAllSubElements() =>
        Registry.ExecuteOnSelfAndAllSubElements(id, element => element.UnSetPlayerTagOnThisElement());

    public void ShowLabel(bool isVisible)
    {
        if (LabelGO.Exists())
            LabelGO.SetActive(isVisible);
    }

    public void UpdateLabelText()
    {
        if (LabelGO.Exists())
            ElementCategoryLabelsManager.SetCategoryText(
                LabelGO,
                ElementCategoryLabelsManager.GetCategoryText(CategoryType)
            );
    }

    public void UpdateLabelBackgroundColor(bool isSelected)
    {
        if (!LabelGO.Exists())
            return;
        var game = ScenesManager.Instance.InGameManagerMB;
        // A label without an image is logged and left as it is, so a faulty label does not stop
        // the selection.
        if (LabelGO.Get<UiImage>() is { } image)
            image.Color = isSelected ? game.LabelBGColor_Selected : game.LabelBGColor_NotSelected;
        else
            Log.Error("image is null");
    }

    /// <summary>
    /// The trunk test comes first, so a trunk element is outlined in blue whether selected or not.
    /// Any other element gets the game's selection colour while selected and its own Color
    /// otherwise.
    /// </summary>
    public Color GetLabelOutlineColor(bool isSelected) =>
        IsATrunkElement() ? Color.Blue
        : isSelected ? ScenesManager.Instance.InGameManagerMB.LabelOutlineColor_Selected
        : Color;

    public void UpdateLabelOutlineColor(bool isSelected)
    {
        if (!LabelGO.Exists())
            return;
        if (LabelGO.Get<UiOutline>() is { } outline)
            outline.Color = GetLabelOutlineColor(isSelected);
        else
            Log.Error($"Unexpected Outline is null for element {id}");
    }

    /// <summary>
    /// Pairs with ResetOutline, which runs the same three steps with the unselected colours.
    /// </summary>
    public void SetOutline()
    {
        UpdateLabelOutlineColor(true);
        Highlighter.SetOutline();
        UpdateLabelBackgroundColor(true);
    }

    public void ResetOutline()
    {
        UpdateLabelOutlineColor(false);
        Highlighter.ResetOutline();
        UpdateLabelBackgroundColor(false);
    }

    public void SetDuplicatedSpecialHighlight() => Highlighter.SetHighlight(HighlightType.Duplicated);
}
