namespace Corvane.Tutorials.Guide;

/// <summary>
/// What an element of the automatic build takes from the earlier element it is copied from, or from itself: the
/// pose, size, colour and shape it starts with, and its own colour and shape once it has arrived. The element's own
/// values are kept: only the scene shows the borrowed ones.
/// </summary>
public sealed class ABParametersSetters
{
    public static ABParametersSetters Instance => field ??= new();

    private static ABPrepareTerminate Order => ABPrepareTerminate.Instance;

    /// <summary>
    /// Before the camera flies to it: a copy takes its source's angle, size and shape, unseen in the source's colour;
    /// anything else stands upright at the default size.
    /// </summary>
    public void SetParameters(bool useSource, GeneratedElement element, GeneratedElement? source)
    {
        var outer = element.GameObject1.Transform;
        if (useSource && source is not null)
        {
            // The shape first: a new shape object takes the element's own size, which the source's replaces.
            ShowShape(element, source.PrefabType);
            outer.Rotation = source.GameObject1.Transform.Rotation;
            if (element.GameObject2.Exists() && source.GameObject2.Exists())
                element.GameObject2.Transform.LocalScale = source.GameObject2.Transform.LocalScale;
            Paint(element, source.Color.WithAlpha(0));
            return;
        }
        outer.Rotation = Quaternion.Identity;
        if (element.GameObject2.Exists())
            element.GameObject2.Transform.LocalScale = Constants.DefaultSizeV3;
    }

    /// <summary>
    /// As the element sets off: a copy made with its children stands on its source, and its children on theirs.
    /// </summary>
    public void SetParametersToElementAndChildrenAtCurrentIndex(
        int step,
        GeneratedElement? source,
        bool useSource,
        bool duplicateChildren
    )
    {
        if (Order.GetElement(step) is { } element)
            SetParametersToElementAndChildren(
                element,
                source,
                useSource,
                duplicateChildren,
                setPosition: useSource && duplicateChildren
            );
    }

    /// <summary>Shows the element in its source's colour, angle and size, and on its source when asked.</summary>
    public void SetParametersToElementAndChildren(
        GeneratedElement element,
        GeneratedElement? source,
        bool useSource,
        bool duplicateChildren,
        bool setPosition
    )
    {
        bool fromSource = useSource && source is not null;
        Paint(element, fromSource ? source!.Color : element.Color);
        if (!fromSource)
            return;
        var outer = element.GameObject1.Transform;
        if (setPosition)
            outer.Position = (source!.GameObject2.Exists() ? source.GameObject2 : source.GameObject1)
                .Transform
                .Position;
        outer.Rotation = source!.GameObject1.Transform.Rotation;
        if (element.GameObject2.Exists() && source.GameObject2.Exists())
        {
            var size = source.GameObject2.Transform.LocalScale;
            if (size.IsValid)
                element.GameObject2.Transform.LocalScale = size;
            else
                Log.Error($"size is Nan: {size}");
        }
        if (duplicateChildren)
            SetParametersToChildren(element, source, duplicateChildren);
    }

    /// <summary>Each child of a copy stands on the child of the source at the same place in its list.</summary>
    public void SetParametersToChildren(GeneratedElement element, GeneratedElement source, bool duplicateChildren)
    {
        var (children, sourceChildren) = (element.GetActiveChildren(), source.GetActiveChildren());
        if (children.Count != sourceChildren.Count)
        {
            Log.Error(
                $"Number of children is not the same: currentElementChildren.Count: {children.Count} duplicationSourceChildren.Count: {sourceChildren.Count} for element: {element.Id} duplicate source: {source.Id}"
            );
            return;
        }
        for (int i = 0; i < children.Count; i++)
            SetParametersToElementAndChildren(
                children[i],
                sourceChildren[i],
                useSource: true,
                duplicateChildren,
                setPosition: true
            );
    }

    /// <summary>The element in its own colour, with its own alpha.</summary>
    public void SetRealColor(GeneratedElement element) => Paint(element, element.Color);

    /// <summary>Shows the element's own shape when it started in another; true when it changed.</summary>
    public bool SetRealShape(GeneratedElement element, PrefabType startShape)
    {
        if (startShape == element.PrefabType)
            return false;
        return ShowShape(element, element.PrefabType);
    }

    // A guide element shows its colours over its own, and only through the scene.
    private static void Paint(GeneratedElement element, Color color)
    {
        if (element.GameObject2.Exists())
            element.PaintColor(color, updateParameter: false, isOverlay: true);
    }

    /// <summary>
    /// Gives the element's shape object another shape, which stays a part of the guide: on its layer, in the colour it
    /// showed, touchable as it was, and with the element's own shape and size unchanged.
    /// </summary>
    private static bool ShowShape(GeneratedElement element, PrefabType shape)
    {
        // A holder has no shape to change, nor is nothing, or a whole model, a shape to show.
        if (!element.GameObject2.Exists() || !IsAPlainShape(element.PrefabType) || !IsAPlainShape(shape))
            return false;
        var shown = OverlayColorAccessor.Instance.Get(element.GameObject2);
        bool touchable = element.GameObject2.Get<Collider>() is { Enabled: true };
        var ownScale = element.NotStandardScale;
        element.SetPrefab(shape, changeValue: false, setTransparencyHighlight: false);
        element.NotStandardScale = ownScale;
        element.SetLayer(Constants.ModelGeneratedElementLayerId);
        element.PaintColor(shown, updateParameter: false, isOverlay: true);
        element.UpdateCollider(touchable, isTrigger: false);
        return true;
    }

    private static bool IsAPlainShape(PrefabType shape) =>
        shape is not (PrefabType.Invisible or PrefabType.CreatedModel);
}
