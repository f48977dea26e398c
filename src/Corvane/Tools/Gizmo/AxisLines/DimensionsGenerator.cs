/*
 * Lays thin, stretched cubes through elements to show axes. HandleDimensions starts afresh: it
 * hides the lines shown, then, in a mode that edits along an axis, draws one for each pair of
 * accepted axis and selected element. HandleDimension serves a single element and adds to what is
 * already shown. Both end in ShowLine, which takes a cube from the reusable list, dresses it and
 * hands it to AxisLine.Follow to stay on its target.
 */
namespace Corvane.Tools.Gizmo.AxisLines;

/// <summary>Draws coloured lines through elements, along the axes that an edit works on.</summary>
public sealed class DimensionsGenerator
{
    private const float Length = 10000;
    private const float Side = 0.01f;

    /// <summary>
    /// The first shownCount lines are in use and the rest are spare. A line that hid itself because
    /// its target went away still counts as used until the next clear.
    /// </summary>
    private readonly List<AxisLine> lines = [];
    private int shownCount;

    public static DimensionsGenerator Instance => field ??= new();

    public void HandleDimensions(IEvaluator evaluator)
    {
        // Clearing comes before the mode check, so that a call made after leaving an edit mode
        // still removes the old lines.
        ClearDimensionsGraphics();
        if (!IsUpdateDue())
            return;
        foreach (var (axis, _) in DimensionsManager.Instance.Dimensions.Where(each => evaluator.Evaluate(each.Value)))
        {
            foreach (var element in SelectedElements.Instance.GetActiveSelectedElements())
                HandleDimension(axis, element, true, axis, element.RotationCenterWorldPosition);
        }
    }

    public void ClearDimensionsGraphics()
    {
        for (; shownCount > 0; shownCount--)
            lines[shownCount - 1].Owner.SetActive(false);
    }

    /// <summary>Shows an element's line on one axis or several; with <paramref name="on"/> false, removes every line.</summary>
    /// <param name="originalDimensionType">The axis of the handle, which gives the colour.</param>
    public void HandleDimension(
        DimensionType dimensionType,
        GeneratedElement element,
        bool on,
        DimensionType originalDimensionType,
        Vector3 instantiationWorldPosition
    )
    {
        // Nothing is cleared when a line is added, so a caller that repeats a call without
        // clearing first piles up lines.
        if (!on)
            ClearDimensionsGraphics();
        else if (!element.GameObject2.Exists())
            Log.Error("source is null");
        else if (dimensionType is DimensionType.XYZ or DimensionType.XZ)
        {
            foreach (var asked in DimensionTypeHelpers.GetDimensionTypes(dimensionType))
            {
                NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxis(
                    element,
                    asked,
                    out var axis,
                    out _
                );
                ShowLine(element, axis, asked, instantiationWorldPosition);
            }
        }
        else
            ShowLine(element, dimensionType, originalDimensionType, instantiationWorldPosition);
    }

    private static bool IsUpdateDue()
    {
        var mode = ToolModeTester.Instance;
        return mode.IsInRotateModeFromButton()
            || mode.IsInMoveOnAxisModeFromButton()
            || mode.IsInUpdateInCreateMode()
            || mode.IsCurrentlyInUpdateCurrentParameterMode()
            || (
                mode.IsInUpdateSelectedElements()
                && ParameterSelector.Instance.IsInUpdateParameterInCreateOrSelectedElementsMode
            );
    }

    private void ShowLine(GeneratedElement element, DimensionType axis, DimensionType asked, Vector3 position)
    {
        var gizmo = ScenesManager.Instance.InGameManagerMB.Gizmo.Root.Transform;
        var isGlobal = MoveElementsReferentielManager.Instance.IsGlobalTranslateOrRotate();
        var followsGizmo = ViewManager.Instance.IsSetRotationCenterView();
        // The direction is read in the frame that the line will turn with. In the world's or the
        // handles' frame that is the asked axis; in the element's frame it is the element's own
        // axis. If the X handle lies along the element's Z, the line stretches along Z but keeps
        // the colour of X.
        var along = DimensionTypeHelpers.GetDirectionVector(isGlobal || followsGizmo ? asked : axis);

        var line = TakeLine();
        line.Owner.Name = $"Dim{axis}";
        line.Owner.Require<MeshView>().SharedMaterial = DimensionsManager.GetOverlayMaterial(asked);
        // Along Y with a gizmo scale of 2, this gives (0.02, 20000, 0.02), so the line thickens
        // along with the handles.
        line.Transform.LocalScale = (along * Length + (Vector3.One - along) * Side) * gizmo.LocalScale.X;
        line.Follow(followsGizmo ? gizmo : element.GameObject1.Transform, position, turnsWithTarget: !isGlobal);
    }

    private AxisLine TakeLine()
    {
        // A cube is made only when all are in use. With three lines and two shown, the third is
        // reused, and the call after that makes a fourth.
        if (shownCount == lines.Count)
        {
            var line = new SceneObject("Dim", ScenesManager.Instance.InGameManagerMB.HelpersRoot)
            {
                Layer = Constants.UIButtonsLayerId,
            };
            line.Add<MeshView>(view => (view.Mesh, view.CastsShadows) = (PrimitiveMeshes.Cube, false));
            lines.Add(line.Add<AxisLine>());
        }
        return lines[shownCount++];
    }
}
