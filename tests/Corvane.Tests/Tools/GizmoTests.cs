namespace Corvane.Tests.Tools;

public class GizmoTests
{
    private static readonly (float Yaw, float Pitch)[] Sides =
    [
        (20, 25),
        (110, 25),
        (200, 25),
        (290, 25),
        (160, -15),
        (10, 70),
    ];

    private static Transform Root => GameDriver.Gizmo.Root.Transform;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachArrowMovesAlongItsOwnAxisOnlyFromEverySide(bool alongOwnAxes)
    {
        using var game = GameDriver.InWorkshop();
        var cube = Tilted(game);
        if (alongOwnAxes)
            game.Click(FieldNames.PositionViewButton);

        FromEverySide(
            game,
            cube,
            [FieldNames.MoveOnXButton, FieldNames.MoveOnYButton, FieldNames.MoveOnZButton],
            (arrow, index) =>
            {
                var start = cube.GO1Position();
                var axis = (alongOwnAxes ? Root.Rotation : Quaternion.Identity) * Axis(index);

                game.DragHandle(arrow, point => point + axis * 0.4f);

                var along = Vector3.Dot(cube.GO1Position() - start, axis);
                Assert.InRange(along, 0.2f, 0.7f);
                ToolAssert.Near(start + axis * along, cube.GO1Position());
            }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachRingTurnsTheWayThePointerGoesFromEverySide(bool aboutWorldAxes)
    {
        using var game = GameDriver.InWorkshop();
        var cube = Tilted(game);
        game.Click(FieldNames.RotateViewButton);
        if (aboutWorldAxes)
            game.Click(FieldNames.RotateViewButton);

        FromEverySide(
            game,
            cube,
            [FieldNames.RotateXButton, FieldNames.RotateYButton, FieldNames.RotateZButton],
            (ring, index) =>
            {
                var (center, start) = (cube.GO1Position(), cube.WorldAngle);
                // Towards the middle of the arc, since beyond its end the pointer would go round the back.
                var axis = Root.Rotation * Axis(index);
                var toMiddle = Vector3.SignedAngle(GameDriver.PointOnHandle(ring) - center, -Root.Forward, axis);
                var turn = Quaternion.AngleAxis(MathF.CopySign(30, toMiddle), axis);

                game.DragHandle(ring, point => center + turn * (point - center));

                // Angles go in steps of 15 degrees.
                Assert.True(
                    Quaternion.Angle(turn * start, cube.WorldAngle) < 15.5f,
                    $"{ring} seen from {CameraHelper.Instance.GetMainCameraWorldPosition()}"
                );
            }
        );
    }

    [Fact]
    public void EachBarMovesOnlyItsOwnFaceFromEverySide()
    {
        using var game = GameDriver.InWorkshop();
        var cube = Tilted(game);
        game.Click(FieldNames.ResizeViewButton);
        string[] bars =
        [
            FieldNames.ResizeXRightButton,
            FieldNames.ResizeYUpButton,
            FieldNames.ResizeXLeftButton,
            FieldNames.ResizeYDownButton,
        ];

        FromEverySide(
            game,
            cube,
            bars,
            (bar, index) =>
            {
                var (center, size) = (cube.GO1Position(), cube.StandardWorldScale);
                var outward = Root.Rotation * Axis(index % 2) * (index < 2 ? 1 : -1);

                game.DragHandle(bar, point => point + outward * 0.5f);

                var growth = (cube.StandardWorldScale - size).MaxComponent;
                Assert.InRange(growth, 0.24f, 0.76f);
                ToolAssert.Near(
                    size + Vector3.Abs(Quaternion.Inverse(cube.WorldAngle) * outward) * growth,
                    cube.StandardWorldScale
                );
                ToolAssert.Near(center + outward * growth / 2, cube.GO1Position());
            }
        );
    }

    /// <summary>
    /// Seen from low down, between two axes, the arrows of both point the same way on the screen and their tips meet:
    /// the box of one stood over the other's, hiding its number.
    /// </summary>
    [Theory]
    [InlineData(30, 5)]
    [InlineData(165, 5)]
    [InlineData(20, 25)]
    public void ThePositionBoxesNeverStandOverOneAnother(float yaw, float pitch)
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        game.Select(cube);
        game.LookAt(cube.GO1Position(), yaw, pitch, distance: 8);
        game.Run(0.3f);

        var boxes = Enumerable.Range(1, 3).Select(InputFieldsMB.Instance.GetInputField).ToArray();
        Assert.All(boxes, box => Assert.True(box.IsLive, $"box {box.Owner.Name} shows"));
        for (var i = 0; i < boxes.Length; i++)
        for (var j = i + 1; j < boxes.Length; j++)
            Assert.False(
                boxes[i].Rect.ScreenRect.Overlaps(boxes[j].Rect.ScreenRect),
                $"{boxes[i].Rect.ScreenRect} and {boxes[j].Rect.ScreenRect}"
            );
    }

    [Fact]
    public void ABarsArrowHeadKeepsItsSizeAndItsBoxBesideItsTipHoweverLongTheBar()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        game.Select(cube);
        game.Click(FieldNames.ResizeViewButton);
        var (bar, head) = (GameDriver.Gizmo.Right, GameDriver.Gizmo.Find(FieldNames.RightResize3DArrow));
        var box = InputFieldsMB.Instance.GetInputField(1);

        var seen = new List<(float Head, float Bar)>();
        foreach (var size in (string[])["", "12"])
        {
            if (size != "")
            {
                game.Type(box, size);
                game.Press(Key.Enter);
            }
            game.LookAt(cube.GO1Position(), 20, 20, distance: 8);
            game.Run(0.3f);
            // In the gizmo's own units, which keep one size on the screen.
            var length = Vector3.Distance(bar.Tip.Position, head.Position) / Root.LocalScale.X;
            seen.Add((length, cube.StandardWorldScale.X));
            var tip = game.ScreenPointOf(bar.Tip.Position);
            Assert.InRange(Vector2.Distance(tip, box.Rect.ScreenCenter), 0, box.Rect.ScreenRect.Width);
        }

        Assert.True(seen[1].Bar > 2 * seen[0].Bar, $"{seen[0]} then {seen[1]}");
        Assert.Equal(seen[0].Head, seen[1].Head, 3);
    }

    [Fact]
    public void ABarsArrowHeadFollowsTheDistanceToWhatTheCameraLooksAtEvenOnAFarElement()
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        game.Select(cube);
        game.Click(FieldNames.ResizeViewButton);
        var head = GameDriver.Gizmo.Find(FieldNames.RightResize3DArrow);
        game.LookAt(cube.GO1Position(), 20, 20, distance: 8);
        game.Run(0.3f);
        var near = head.WorldScale.Y;

        // The camera looks at a point close by, while the selected element lies thousands of units beyond it.
        game.LookAt(cube.GO1Position(), 20, 20, distance: 8000);
        var camera = CameraHelper.Instance.GetMainCameraWorldPosition();
        TargetManager.Instance.SetTargetPosition(Vector3.Lerp(camera, cube.GO1Position(), 0.5f / 8000));
        cube.ComputeOrientation();

        Assert.InRange(Root.LocalScale.X, 500, float.MaxValue);
        Assert.Equal(near * 0.5f / 8, head.WorldScale.Y, near * 0.005f);
    }

    /// <summary>
    /// A shape laid against a face just in front of the camera stands out of it by half its size, so that its middle,
    /// where the view centre goes, is next to the camera. In a tall window the heads keep the size that they have as
    /// near as the zoom comes.
    /// </summary>
    [Fact]
    public void ABarsArrowHeadKeepsItsSizeOnAShapeLaidRightInFrontOfTheCamera()
    {
        using var game = GameDriver.InWorkshop();
        game.Resize(720, 1280);
        var cube = game.Elements[0];
        var face = cube.RealCenterWorldPosition - Vector3.Forward * cube.StandardWorldScale.Z / 2;
        game.LookAt(face, 0, 0, distance: Constants.DefaultInstantiationSize / 2 + 0.002f);
        var laid = game.CreateAt(Screen.Size / 2);
        game.Click(FieldNames.ResizeViewButton);
        game.Run(0.3f);
        var head = GameDriver.Gizmo.Find(FieldNames.RightResize3DArrow);
        Assert.Equal([laid], game.Selection);
        Assert.Equal(0.002f, DistanceHelper.Instance.GetDistanceToTarget(), 0.0005f);
        var near = head.WorldScale;

        game.LookAt(laid.RealCenterWorldPosition, 0, 0, distance: Constants.CameraMinDistance);
        game.Click(FieldNames.PositionViewButton);
        game.Click(FieldNames.ResizeViewButton);
        game.Run(0.3f);

        Assert.Equal(head.WorldScale.X, near.X, near.X * 0.01f);
        Assert.Equal(head.WorldScale.Y, near.Y, near.Y * 0.01f);
    }

    [Fact]
    public void AModelGrowsEvenlyByAnyBarAndAClickOnOneSwitchesToBothFaces()
    {
        using var game = GameDriver.InWorkshop();
        var (parent, child) = game.Build.ParentAndChild();
        game.Select(parent);
        game.Click(FieldNames.ResizeViewButton);
        game.LookAt(parent.GO1Position(), 200, 20);

        game.DragHandle(FieldNames.ResizeYUpButton, point => point + Vector3.Up * 0.3f);

        // As on a lone shape, the model's top keeps up with the pointer instead of running ahead of it.
        var ratio = parent.StandardWorldScale.X / 0.5f;
        Assert.InRange(parent.StandardWorldScale.X - 0.5f, 0.2f, 0.45f);
        ToolAssert.Near(new(0.25f * ratio), child.StandardWorldScale);
        ToolAssert.Near(parent.GO1Position() + Vector3.Up * 0.375f * ratio, child.GO1Position());
        Assert.False(ResizeTypeManager.Instance.IsSymetricalResize);

        game.Click(game.ScreenPointOf(GameDriver.PointOnHandle(FieldNames.ResizeXRightButton)));
        Assert.True(ResizeTypeManager.Instance.IsSymetricalResize);
    }

    /// <summary>A model of one cube round a part of 0.002, chosen whole under the resize tool.</summary>
    private static GeneratedElement AModelWithATinyPartToResize(GameDriver game)
    {
        var parent = game.Build.Cube();
        game.Build.Cube(parent.GO2Position(), parent, size: 0.002f);
        game.Select(parent);
        game.Click(FieldNames.ResizeViewButton);
        Assert.True(ParentChildAccess.Instance.ShouldResizeChildren());
        return parent;
    }

    /// <summary>
    /// A model shrinks only as far as its smallest part can: a part far smaller than the model, as a pupil is in an eye,
    /// was made too thin to measure, and the end of the drag could not read its size back.
    /// </summary>
    [Fact]
    public void AModelShrunkAsFarAsItGoesKeepsItsSmallestPartAtTheLeastSize()
    {
        using var game = GameDriver.InWorkshop();
        var parent = AModelWithATinyPartToResize(game);
        parent.SetStartDragScale();
        parent.DimensionType = DimensionType.XYZ;
        PrecisionPanelMB.Instance.OnToggle(false);

        var drag = new FromPreviousValueDimensionsAndAmount_SizeSetter(
            -1000,
            true,
            DimensionType.XYZ,
            1,
            DragDirection.Y
        );
        drag.GetPreviousValue(parent);

        Assert.True(drag.GetNewValue(parent));
        ToolAssert.Near(new(0.5f * NewSizeComputer.MinSize / 0.002f), drag.NewValue.StandardWorldScale);
    }

    /// <summary>
    /// A model in hand with the brush holds it by a holder that hangs in the scene under the model, though no part of
    /// it. Shrunk whole, the model repairs its own parts only: the repair took in every shape of the creation, gave the
    /// holder the shrink of the model, and, shrunk far, found it too small to measure and logged an error.
    /// </summary>
    [Fact]
    public void AModelInHandShrunkWholeLeavesTheHolderOfItsBrushAlone()
    {
        using var game = GameDriver.InWorkshop();
        var (parent, child) = game.Build.ParentAndChild();
        var other = game.Build.Cube(parent.GO2Position() + new Vector3(3, 0, 0));
        game.Select(parent);
        ViewManager.Instance.TakeCharacterControl();
        game.Run(1);
        game.Click(FieldNames.PaintButtonR);
        game.Run(0.5f);
        var model = CharacterMovementsMB.SelectedElement!;
        var holder = GeneratedElementsManager.Instance.Elements.Values.Single(each =>
            each.IsATrunkElement() && each.GameObject1.Transform.Parent == model.GameObject1.Transform
        );
        var holderSize = holder.GameObject2.Transform.WorldScale;
        game.Click(FieldNames.EditButton);
        game.Select(model);
        game.Click(FieldNames.ResizeViewButton);
        game.LookAt(model.GO1Position(), 200, 20);

        game.DragHandle(FieldNames.ResizeYUpButton, point => point + Vector3.Down * 50);

        Assert.Empty(game.TakeErrors());
        Assert.InRange(child.StandardWorldScale.X, NewSizeComputer.MinSize, 0.2f);
        ToolAssert.Near(Vector3.One, holder.GameObject2.Transform.WorldScale / holderSize);
        ToolAssert.Near(new(0.5f), other.StandardWorldScale);
    }

    /// <summary>A size typed for a whole model stops where its smallest part reaches the least size, as a drag does.</summary>
    [Fact]
    public void AModelGivenATinySizeInTheFieldKeepsItsSmallestPartAtTheLeastSize()
    {
        using var game = GameDriver.InWorkshop();
        var parent = AModelWithATinyPartToResize(game);
        var expected = parent.StandardWorldScale * (NewSizeComputer.MinSize / 0.002f);

        var typed = new FromInputField_SizeSetter(NewSizeComputer.MinSize, 1);
        typed.GetPreviousValue(parent);

        Assert.True(typed.GetNewValue(parent));
        ToolAssert.Near(expected, typed.NewValue.StandardWorldScale);
    }

    [Fact]
    public void TheArrowsStandOnTheRotationCentreAndTheBarsAroundTheMiddleInEveryView()
    {
        using var game = GameDriver.InWorkshop();
        var cube = Tilted(game);
        cube.RotationCenterShift = Vector3.Down;
        var gizmo = GameDriver.Gizmo;
        foreach (
            var (view, rootAtMiddle) in (ReadOnlySpan<(string, bool)>)
                [
                    (FieldNames.RotateViewButton, false),
                    (FieldNames.ResizeViewButton, true),
                    (FieldNames.PositionViewButton, false),
                ]
        )
        {
            game.Click(view);
            game.LookAt(cube.GO1Position(), 30, 20);
            var (middle, pivot) = (cube.GO1Position(), cube.RotationCenterWorldPosition);

            ToolAssert.Near(rootAtMiddle ? middle : pivot, Root.Position);
            ToolAssert.Near(pivot, gizmo.Position.Transform.Position);
            ToolAssert.Near(middle, gizmo.Resize.Transform.Position);
        }
    }

    /// <summary>Ctrl+Z works while the mouse is held, down to the creation of the element whose handle is dragged.</summary>
    [Theory]
    [InlineData(FieldNames.PositionViewButton, FieldNames.MoveOnXButton)]
    [InlineData(FieldNames.RotateViewButton, FieldNames.RotateZButton)]
    [InlineData(FieldNames.ResizeViewButton, FieldNames.ResizeXRightButton)]
    public void UndoingTheDraggedElementAwayEndsTheDragOfItsHandle(string view, string handle)
    {
        using var game = GameDriver.InWorkshop();
        var shape = game.CreateAt(game.ScreenPointOf(new Vector3(1.5f, 0, 0)));
        game.Select(shape);
        game.Click(view);
        var from = game.ScreenPointOf(GameDriver.PointOnHandle(handle));

        game.MoveTo(from);
        game.MouseDown();
        for (int step = 1; step <= 8; step++)
            game.MoveTo(from + new Vector2(10, 10) * step);
        for (int undo = 0; undo < 5 && !shape.IsRemoved; undo++)
            game.Undo();
        Assert.True(shape.IsRemoved);
        game.MoveTo(from + new Vector2(120, 120));
        game.Step(2);
        Assert.Equal(ToolModeType.MouseSelection, game.Tool);
        game.MouseUp();
        game.Run(0.5f);

        game.Redo();
        Assert.False(shape.IsRemoved);
    }

    [Fact]
    public void TheHandlesAndAxisLinesLeaveADeselectedOrDeletedElement()
    {
        using var game = GameDriver.InWorkshop();
        var (first, second) = (game.Elements[0], game.Build.Cube());
        game.Select(first, second);

        SelectedElements.Instance.DeselectElement(first.Id);
        game.Step();
        ToolAssert.Near(second.GO1Position(), Root.Position);

        AnimationsManager.Instance.ShowSelectedAxis(second, DimensionType.Y);
        Assert.Single(Scene.FindAll<AxisLine>());
        game.Click(FieldNames.DeleteSelectedElementsButton);
        Assert.False(Root.Owner.IsActiveInHierarchy);
        Assert.Empty(Scene.FindAll<AxisLine>());
    }

    /// <summary>
    /// Two shapes chosen together, one far behind the camera, so that the middle of the two is behind it too: the speed
    /// of the arrow once came out as not a number there.
    /// </summary>
    [Fact]
    public void AnArrowMovesASelectionWhoseMiddleIsBehindTheCamera()
    {
        using var game = GameDriver.InWorkshop();
        var front = game.Elements[0];
        game.LookAt(front.GO1Position(), yaw: 20, pitch: 25, distance: 6);
        var camera = CameraHelper.Instance.MainCameraTransform;
        var behind = game.Build.Cube(camera.Position - camera.Forward * 60);
        game.Select(front, behind);
        var (frontStart, behindStart) = (front.GO1Position(), behind.GO1Position());

        game.DragHandle(FieldNames.MoveOnXButton, point => point + Vector3.UnitX * 0.4f);

        Assert.InRange(front.GO1Position().X - frontStart.X, 0.2f, 0.7f);
        // An element is never moved to a place behind the camera.
        ToolAssert.Near(behindStart, behind.GO1Position());
    }

    /// <summary>
    /// The largest and smallest numbers a player can type in the depth box, which keeps them within the grid, and a
    /// pivot put as far from the shape as its box allows. The handles stand on the pivot, in front of the camera, while
    /// the shape itself is behind it; once the view had turned to the shape in the middle of the drag, an arrow slid it
    /// by a length that was not a number.
    /// </summary>
    [Theory]
    [InlineData("99999999")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("0")]
    public void AHandleTakenWithTheShapeBehindTheCameraLeavesItSomewhere(string typedDepth)
    {
        using var game = GameDriver.InWorkshop();
        var cube = game.Elements[0];
        game.Select(cube);
        game.Type(InputFieldsMB.Instance.GetInputField(3), typedDepth);
        game.Press(Key.Enter);
        Assert.InRange(MathF.Abs(cube.GO1Position().Z), 0, PositionInputFieldManager.MaxSide);
        // As the pivot's box does with a number too large for it.
        RotationCenterInputFieldManager.Instance.OnRotationCenterInputFieldUpdate(99999999, 1);
        game.Step();
        Assert.InRange(Vector3.Distance(cube.GO2Position(), cube.RotationCenterWorldPosition), 10, 100);

        foreach (
            var (view, handle) in (ReadOnlySpan<(string, string)>)
                [
                    (FieldNames.PositionViewButton, FieldNames.MoveOnXButton),
                    (FieldNames.PositionViewButton, FieldNames.MoveOnYButton),
                    (FieldNames.PositionViewButton, FieldNames.MoveOnZButton),
                    (FieldNames.RotateViewButton, FieldNames.RotateXButton),
                    (FieldNames.RotateViewButton, FieldNames.RotateZButton),
                    (FieldNames.ResizeViewButton, FieldNames.ResizeXRightButton),
                    (FieldNames.ResizeViewButton, FieldNames.ResizeYUpButton),
                ]
        )
        {
            if (ViewManager.Instance.CurrentViewType != ViewTypeOf(view))
                game.Click(view);
            // Between the two, looking at the pivot, and then turned round beyond it, where both are in front.
            var (away, before) = (
                (cube.RotationCenterWorldPosition - cube.GO2Position()).Normalized,
                cube.GO1Position()
            );
            LookAlong(game, cube.RotationCenterWorldPosition, away, 4);
            var from = game.ScreenPointOf(GameDriver.PointOnHandle(handle));
            game.MoveTo(from);
            game.MouseDown();
            game.MoveTo(from + new Vector2(20, 12));
            LookAlong(game, cube.RotationCenterWorldPosition, -away, 4);
            for (var step = 1; step <= 6; step++)
                game.MoveTo(from + new Vector2(20, 12) + new Vector2(10, 6) * step);
            game.MouseUp();
            game.Step();
            Assert.True(
                cube.GO1Position().IsValid && cube.StandardWorldScale.IsValid,
                $"{handle}: {cube.GO1Position()}"
            );
            // Then an arrow across the view slides it; the X arrow points along the pivot, so at the camera.
            if (handle is FieldNames.MoveOnYButton or FieldNames.MoveOnZButton)
                Assert.True(
                    Vector3.Distance(before, cube.GO1Position()) is > 0.01f and < 10,
                    $"{handle}: {before} to {cube.GO1Position()}"
                );
        }

        // And a drag that starts anywhere on the shape.
        var middle = game.ScreenPointOf(cube);
        game.Drag(middle, middle + new Vector2(-150, 80), seconds: 0.2f);
        Assert.True(cube.GO1Position().IsValid);
    }

    private static ViewType ViewTypeOf(string viewButton) =>
        viewButton switch
        {
            FieldNames.RotateViewButton => ViewType.Rotate,
            FieldNames.ResizeViewButton => ViewType.Resize,
            _ => ViewType.Position,
        };

    private static void LookAlong(GameDriver game, Vector3 point, Vector3 direction, float distance)
    {
        var angles = Quaternion.LookRotation(direction).EulerAngles;
        game.LookAt(point, angles.Y, angles.X, distance);
    }

    private static Vector3 Axis(int index) => new() { [index] = 1 };

    // Nearly upside down and facing away, so that its own axes are none of the world's.
    private static GeneratedElement Tilted(GameDriver game)
    {
        game.Elements[0].SetWorldAngle(Quaternion.FromEuler(100, 200, 15));
        return game.Elements[0];
    }

    private static void FromEverySide(
        GameDriver game,
        GeneratedElement cube,
        string[] handles,
        Action<string, int> drag
    )
    {
        var (center, angle, size) = (cube.GO1Position(), cube.WorldAngle, cube.StandardWorldScale);
        foreach (var (yaw, pitch) in Sides)
        {
            foreach (var (index, handle) in handles.Index())
            {
                game.LookAt(center, yaw, pitch);
                drag(handle, index);

                CommandsManager.Instance.Undo();
                game.Run(0.3f);
                ToolAssert.Near(center, cube.GO1Position());
                ToolAssert.Near(size, cube.StandardWorldScale);
                Assert.True(Quaternion.Angle(angle, cube.WorldAngle) < 0.5f);
            }
        }
    }
}
