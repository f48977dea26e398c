/*
 * Performs one random edit for each call of Edit and keeps a readable log of them in Story. Edit
 * first brings tool mode, view, camera and selection to a known state, then logs the chosen method
 * and runs it, so the edit methods can rely on that state and needn't restore it. The edits go
 * through the game's own managers and factories or through simulated mouse input. The choices come
 * from one seeded generator, so a seed repeats its run as long as the game answers in the same
 * way.
 */
namespace Corvane.Tests.Editing;

/// <summary>Makes edits of every kind on elements chosen by chance, and tells afterwards what it did.</summary>
internal sealed class RandomEditor(GameDriver game, int seed)
{
    private static readonly PrefabType[] Shapes = [PrefabType.Cube, PrefabType.Cone, PrefabType.Cylinder];
    private static readonly KinematicType[] Kinematics =
    [
        KinematicType.Fix,
        KinematicType.Gravity,
        KinematicType.ZeroGravity,
    ];

    /// <summary>
    /// Shared by all choices, so an added draw, or a change in the order of draws or of Edits,
    /// gives an old seed a different run.
    /// </summary>
    private readonly Random random = new(seed);
    private readonly List<string> story = [];

    public string Story => $"Seed {seed}: {string.Join(", ", story)}";

    private static ParametersValuesManager Values => ParametersValuesManager.Instance;

    private List<GeneratedElement> VisibleElements => game.Elements.FindAll(each => !each.IsInvisiblePrefab);

    /// <summary>
    /// Supplies the selection and the possible parents, while VisibleElements supplies points on
    /// the screen to aim at. The two use different tests for invisibility.
    /// </summary>
    private List<GeneratedElement> Selectable => game.Elements.FindAll(each => !each.IsInvisibleWithoutChildren());

    /// <summary>
    /// Each entry has the same chance. Entries must be named methods, because Edit writes the
    /// delegate's method name into the story.
    /// </summary>
    private Action[] Edits =>
        [
            Create,
            ClickToSelect,
            Duplicate,
            DeleteSelection,
            DeleteByTouch,
            PaintByTouch,
            Recolour,
            Fade,
            Reshape,
            ChangePhysics,
            TypePosition,
            TypeSize,
            TypeRotationCenter,
            DragArrow,
            DragRing,
            DragBar,
            DragRotationCenter,
            PushAway,
            Disconnect,
            TurnFreely,
            LinkByLine,
            LinkSelection,
            Save,
        ];

    public void Edit()
    {
        // Without a visible element there is nothing to aim at, and Pick would fail on an empty
        // list, so the world is started again with Create.
        var edit = VisibleElements.Count == 0 ? Create : Pick(Edits);
        // An earlier edit may have left the delete, paint or create mode on, or another view open.
        ToolModeSelector.Instance.SetMouseMode(forceSetMouseMode: true);
        ViewManager.Instance.SetViewType(ViewType.Position, maySwitch: false);
        // Next(3) gives 0, 1 or 2, so children are included two times out of three.
        ParentChildAccess.Instance.ApplyToChildren = random.Next(3) > 0;
        game.LookAt(Vector3.Zero, yaw: 170, pitch: 25, distance: 5);
        // Shuffles the elements and takes two in one case out of three, otherwise one. Take gives
        // fewer if the list is shorter.
        game.Select([.. Selectable.OrderBy(_ => random.Next()).Take(random.Next(3) == 0 ? 2 : 1)]);
        var alone = ParentChildAccess.Instance.ApplyToChildren ? "" : " alone";
        // Logged before the edit runs, so that an edit that throws is still named, and so that
        // LinkByLine can extend its own entry. An entry reads like "DragRing(3 7 alone)".
        story.Add($"{edit.Method.Name}({string.Join(' ', game.Selection.Select(each => each.Id))}{alone})");
        edit();
        game.Run(0.4f);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private float Between(float least, float most) => least + random.NextSingle() * (most - least);

    /// <summary>
    /// The upper bound of Next is exclusive, so this gives 1, 2 or 3.
    /// </summary>
    private int AnyField() => random.Next(1, 4);

    /// <summary>
    /// Chosen independently of the selection, so the point may lie on a selected element or on
    /// another one.
    /// </summary>
    private Vector2 PointOnAnElement() => game.ScreenPointOf(Pick(VisibleElements));

    private void Create()
    {
        ToolModeSelector.Instance.SetCreateElementsMode();
        // The count is checked first, because PointOnAnElement needs a visible element. Otherwise
        // the point is on the ground, within 1 of the origin on both axes.
        var onElement = VisibleElements.Count > 0 && random.Next(2) == 0;
        var point = onElement ? PointOnAnElement() : game.ScreenPointOf(new Vector3(Between(-1, 1), 0, Between(-1, 1)));
        CreateModeTransparentElementManager.Instance.UpdateTargetPosition(point);
        game.Step();
        GunModesHelpers.Shoot();
        // Creation goes on over several frames; returning earlier would let the next edit start in
        // the middle of it.
        game.WaitUntil(() => !CreateLineExecutor.IsCreating);
    }

    private void ClickToSelect() =>
        UpdateSelectionCommandFactory.Instance.CreateSelectDeselectObjectCommand(PointOnAnElement());

    private void Duplicate() => CreateElementsFactory.Instance.CreateDuplicatesOfSelectedElements(random.Next(6));

    private void DeleteSelection() => DeleteSelectedObjectsCommandsFactory.Instance.DeleteSelectedElementsAndSave();

    private void DeleteByTouch()
    {
        ToolModeSelector.Instance.SetDeleteMode();
        ShooterManager.Instance.Shoot(PointOnAnElement(), BulletType.Delete);
    }

    private void PaintByTouch()
    {
        ToolModeSelector.Instance.SetPaintMode();
        // Sets the colour to paint with but leaves the selection as it is, so that the shot does
        // the colouring. Recolour passes true to change the selection directly.
        Values.SaveColorInParams(AnyColor(), updateSelectedElements: false);
        ShooterManager.Instance.Shoot(PointOnAnElement(), BulletType.Paint);
        game.Run(0.5f);
    }

    private Color AnyColor() => new(Between(0, 1), Between(0, 1), Between(0, 1));

    private void Recolour() => Values.SaveColorInParams(AnyColor(), updateSelectedElements: true);

    private void Fade() => Values.SaveTransparencyInParams(random.Next(60, 100));

    private void Reshape() => Values.GetPrefabParameter().SetValue(new() { PrefabType = Pick(Shapes) }, true);

    private void ChangePhysics() => Values.SaveKinematicTypeInParams(Pick(Kinematics), updateSelectedElements: true);

    private void TypePosition() =>
        PositionInputFieldManager.Instance.OnPositionInputFieldUpdate(Between(1, 4), AnyField());

    private void TypeSize() => SizeInputFieldManager.Instance.OnSizeInputFieldUpdate(Between(1, 3), AnyField());

    private void TypeRotationCenter() =>
        RotationCenterInputFieldManager.Instance.OnRotationCenterInputFieldUpdate(Between(-1, 1), AnyField());

    private void DragArrow() =>
        Drag(ViewType.Position, ToolModeType.MoveOnX, ToolModeType.MoveOnY, ToolModeType.MoveOnZ);

    private void DragRing() => Drag(ViewType.Rotate, ToolModeType.RotateX, ToolModeType.RotateY, ToolModeType.RotateZ);

    private void DragBar() =>
        Drag(ViewType.Resize, ToolModeType.ResizeLeft, ToolModeType.ResizeTop, ToolModeType.ResizeXYZ);

    private void DragRotationCenter() =>
        Drag(ViewType.SetRotationCenter, ToolModeType.MoveRotationCenterOnX, ToolModeType.MoveRotationCenterOnY);

    // The mode is entered directly, because a handle may be hidden behind another.
    private void Drag(ViewType view, params ToolModeType[] modes)
    {
        ViewManager.Instance.SetViewType(view, maySwitch: false);
        // A point given as a share of the screen, so that it fits any window size.
        var start = Screen.Size * new Vector2(0.2f, 0.8f);
        var step = new Vector2(Between(-15, 15), Between(-15, 15));
        game.MoveTo(start);
        game.MouseDown();
        // Set after the button goes down and before the pointer moves, so that the moves below
        // drive the chosen tool.
        ToolModeSelector.Instance.SetToolType(Pick(modes));
        // The first pass stays at the start, so the pointer travels four steps: a step of 10
        // pixels moves it 40 in all.
        for (var i = 0; i < 5; i++)
            game.MoveTo(start + i * step);
        game.MouseUp();
    }

    private void TurnFreely() =>
        OnUpdateFactory.ExecuteAndSave(
            new OnDragAngleParamUpdater(ParameterType.Angle),
            new FromPreviousValueNew_AngleSetter(Between(-90, 90), Between(-90, 90)),
            Vector2.Zero,
            ActionCommandType.Angle
        );

    private void PushAway() =>
        OnUpdateFactory.ExecuteAndSave(
            new OnDragPositionParamUpdater(ParameterType.Position),
            new ZShiftPositionParameterSetter(new(Between(0, 50), 0)),
            Vector2.Zero,
            ActionCommandType.Position
        );

    private void Disconnect()
    {
        // An element that already hangs on the trunk doesn't match, and the edit then changes
        // nothing, though the story still lists it.
        if (game.Selection[0] is { ParentId: > Constants.TrunkId } child)
            ParentElementCommandFactory.Instance.CreateSetParentElementCommand(
                child,
                child.ParentId,
                Constants.TrunkId
            );
    }

    private void LinkByLine()
    {
        var child = game.Selection[0];
        // Leaves out the child itself but not its descendants, so a link that would close a loop
        // can be asked for too.
        var parentId = Pick([Constants.TrunkId, .. Selectable.Where(each => each != child).Select(each => each.Id)]);
        // Extends the entry that Edit has just added, for example to "LinkByLine(4) to 9", since
        // the parent is drawn after the logging.
        story[^1] += $" to {parentId}";
        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand2_OrReaction(child, parentId);
    }

    private void LinkSelection() =>
        ParentElementCommandFactory.Instance.CreateSetTouchedElementAsParentElementCommand(PointOnAnElement());

    private void Save() => AutoSaver.Instance.AutoSave();
}
