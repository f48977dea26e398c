/*
 * Scripts the help lessons that Program records one after another into the lessons file. In each
 * script Setup builds a scene in the headless game, and Perform then plays taps, presses and drags
 * on a LessonTake. Each take.Caption() moves on to the next entry of CaptionStarts: it fills up
 * with neutral steps when the play is short of that step, and throws when the play has already
 * passed it. So the play between two captions must fit the gap between their starts, and
 * LessonTake.Finish throws unless as many captions were placed as there are starts. Steps is one
 * more than the last start in each script.
 */
namespace Corvane.Lessons;

/// <summary>The lessons of the help, in the order of their buttons; each caption's play follows its mark.</summary>
public static partial class LessonScripts
{
    /// <summary>
    /// The place in this list must equal the script's Index, 0 to 16, because Program writes the
    /// lessons in this order and LessonsFile replaces a lesson only if its Index is the file's
    /// count minus one. The list is built on each read, after the static fields below are set; a
    /// static field initialised here would run before them and hold nulls.
    /// </summary>
    public static IEnumerable<LessonScript> All =>
        [
            Navigation,
            Selection,
            Creation,
            Deletion,
            Painting,
            Linking,
            Colours,
            Shapes,
            ManyShapes,
            DeleteChosen,
            Copying,
            Moving,
            Turning,
            TurningPoint,
            Sizing,
            OnlyThisOne,
            ApplyToGroup,
        ];

    /// <summary>
    /// Relies on Setup having built the main shape first: index 0 is the cube in both scenes, and
    /// stays the parent in ApplyToGroup, whose children are built after it.
    /// </summary>
    private static GeneratedElement First(GameDriver game) => game.Elements[0];

    /// <summary>Three shapes side by side, nothing chosen, seen from the front and a little above.</summary>
    private static void ThreeShapes(GameDriver game)
    {
        // The building order is what the scripts index by: shapes[0] is this cube, shapes[1] the
        // ball, shapes[2] the cylinder. Changing the order would make the lessons tap other
        // shapes.
        game.Build.Cube(new Vector3(-1, 0.25f, 0));
        game.Build.Shape(PrefabType.Ball, new Vector3(0, 0.25f, 0.8f));
        game.Build.Shape(PrefabType.Cylinder, new Vector3(-0.9f, 0.25f, 0.8f));
        Deselect(game);
        // The help panel covers the left of the screen: the shapes stand right of the middle.
        game.LookAt(new Vector3(-1.4f, 0.3f, 0.4f), 20, 25, 4);
    }

    /// <summary>One shape in the middle of the screen, nothing chosen.</summary>
    private static void OneShape(GameDriver game)
    {
        game.Build.Cube(new Vector3(0, 0.25f, 0));
        Deselect(game);
        // Aims half a unit to the lower-x side of the cube, not at the cube itself: for a cube at
        // x = 0 the view centres on x = -0.5. The position is read back from the element, so the
        // view follows if the cube is built elsewhere.
        game.LookAt(First(game).GO2Position() - new Vector3(0.5f, 0, 0), 30, 25, 3.5f);
    }

    /// <summary>
    /// Setups call this after their last shape is built, so that a lesson's first tap starts with
    /// nothing chosen. The choice lives in a singleton, and the step lets the game run on once it
    /// has been emptied.
    /// </summary>
    private static void Deselect(GameDriver game)
    {
        SelectedElements.Instance.DeselectSelectedElements();
        game.Step();
    }

    private static readonly LessonScript Navigation = new(
        0,
        ButtonId.NavigationSwitcher,
        "NavigationAnim",
        [0, 6, 826, 832],
        833,
        ThreeShapes,
        take =>
        {
            take.Caption();
            take.Drag(LessonMoves.At(0.7f, 0.6f), LessonMoves.At(0.74f, 0.6f), 2);
            take.Caption();
            // There are 820 steps between the captions at 6 and 826. Whatever this drag leaves
            // unused, the next Caption fills with neutral steps that keep the current element.
            take.Drag(LessonMoves.At(0.47f, 0.3f), LessonMoves.At(0.44f, 0.28f), 25);
            take.Caption();
            // Has to fit the six steps from 826 to 832. The pinch after the last caption has no
            // later start to keep to.
            take.PanSteps(new Vector2(0.5f, 0.5f), new Vector2(0, 12), 6);
            take.Caption();
            take.PinchSteps(new Vector2(0.5f, 0.5f), 9, 40);
        }
    );

    private static readonly LessonScript Selection = new(
        1,
        ButtonId.MouseModeButton,
        "SelectionAnim",
        [2, 5],
        6,
        ThreeShapes,
        take =>
        {
            var shapes = take.Game.Elements;
            // The first start is 2, not 0, so with nothing recorded yet this puts two neutral
            // steps in front of the tap.
            take.Caption();
            take.Tap(shapes[1]);
            take.Caption();
            // The cube, off the lines of the ball's arrows: the cylinder lies under its move arrow, which took the tap.
            take.Tap(shapes[0]);
            // Letting go far off on the left: by the chosen cube floats its round tools button, which a tap there seemed
            // to press.
            take.Tap(LessonMoves.At(0.36f, 0.8f));
        }
    );

    private static readonly LessonScript Creation = new(
        2,
        ButtonId.CreateElementThenEditButton,
        "CreationAnim1",
        [0, 1, 3, 6, 8, 13, 17, 18],
        19,
        ThreeShapes,
        take =>
        {
            // Each of the four shapes takes a press of the create button, a tap at a screen point
            // and a Build, in that order. The captions cut this cycle at different places: the
            // second shape is pressed for and tapped within one caption, while the third and
            // fourth have a caption between press and tap.
            take.Caption();
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Caption();
            take.Tap(LessonMoves.At(0.62f, 0.3f));
            take.Caption();
            take.Build();
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Tap(LessonMoves.At(0.78f, 0.3f));
            take.Caption();
            take.Build();
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Caption();
            take.Tap(LessonMoves.At(0.58f, 0.2f));
            take.Caption();
            take.Build();
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Caption();
            take.Tap(LessonMoves.At(0.72f, 0.2f));
            take.Caption();
            take.Build();
        }
    );

    private static readonly LessonScript Deletion = new(
        3,
        ButtonId.DeleteButton,
        "DeleteAnim",
        [0, 2],
        3,
        ThreeShapes,
        take =>
        {
            // Read once, before anything is deleted: the second tap counts on index 2 still being
            // the cylinder when the ball is gone.
            var shapes = take.Game.Elements;
            take.Caption();
            take.Game.ChooseTool(ToolModeType.Delete);
            take.Caption();
            take.Tap(shapes[1]);
            take.Tap(shapes[2]);
        }
    );

    private static readonly LessonScript Painting = new(
        4,
        ButtonId.PaintModeButton,
        "PaintModeAnim",
        [0, 2, 4],
        5,
        ThreeShapes,
        take =>
        {
            var shapes = take.Game.Elements;
            take.Caption();
            take.Game.ChooseTool(ToolModeType.Paint);
            take.Caption();
            // The colour is set while the picker is open, and the picker is closed before the
            // shapes are tapped, so both taps paint with the one hue chosen here.
            take.Press(FieldNames.ColorParameterButtonR);
            take.TapHue(0.35f);
            take.Caption();
            take.Press(FieldNames.CloseColorPickerPanelButton);
            take.Tap(shapes[1]);
            take.Tap(shapes[2]);
        }
    );

    private static readonly LessonScript Linking = new(
        5,
        ButtonId.ParentParameterButton,
        "ParentAnim",
        [0, 2, 3, 6, 57, 86],
        87,
        ThreeShapes,
        take =>
        {
            var game = take.Game;
            var shapes = game.Elements;
            take.Caption();
            take.Press(FieldNames.MoreActionsButton);
            take.Caption();
            take.Press(FieldNames.ParentParameterButtonR);
            take.Caption();
            // Places one caption itself, as its last argument asks: the script has six starts but
            // only five Caption calls. The drag begins at the caption of step 3, the one inside it
            // takes step 6, and the next call takes step 57. Both screen points are worked out
            // before the drag begins.
            take.DragWithCaptions(game.ScreenPointOf(shapes[1]), game.ScreenPointOf(shapes[2]), 25, 1);
            take.Caption();
            take.Tap(shapes[2]);
            take.Caption();
            take.Press(FieldNames.MouseModeButtonR);
            take.Tap(shapes[1]);
        }
    );

    private static readonly LessonScript Colours = new(
        6,
        ButtonId.OpenColorPicker,
        "ColorAnim1",
        [0, 3, 6, 8, 11],
        12,
        ThreeShapes,
        take =>
        {
            take.Caption();
            take.Tap(take.Game.Elements[1]);
            take.Press(FieldNames.ColorParameterButtonR);
            take.Caption();
            // The three slides join end to end, 0.05 to 0.3, to 0.4, to 0.75, so the hue does not
            // jump at a caption. They have gaps of 3, 2 and 3 steps; lengthening one means
            // checking it against its gap.
            take.SlideHue(0.05f, 0.3f, 2);
            take.Caption();
            take.SlideHue(0.3f, 0.4f, 1);
            take.Caption();
            take.SlideHue(0.4f, 0.75f, 2);
            take.Caption();
            take.Press(FieldNames.CloseColorPickerPanelButton);
        }
    );

    private static readonly LessonScript Shapes = new(
        7,
        ButtonId.PrefabParameterButton,
        "ShapeAnim",
        [0, 1, 2, 4, 5, 8, 10, 12, 13],
        14,
        ThreeShapes,
        take =>
        {
            take.Caption();
            take.Press(FieldNames.ShowPrefabsButtonR);
            take.Caption();
            take.PickShape(PrefabType.ChamferedCube2);
            take.Caption();
            // Unlike in Creation, no tap comes between the press and Build, so the script leaves
            // the new shape's place to the game.
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Build();
            take.Caption();
            take.Press(FieldNames.ShowPrefabsButtonR);
            take.Caption();
            take.PressShapeArrow(FieldNames.PreviousShapeButton);
            take.PressShapeArrow(FieldNames.NextShapeButton);
            take.Caption();
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Build();
            take.Caption();
            // Goes back to the full list first, because the ball is picked from there and not with
            // the arrows used above.
            take.PressReaching(FieldNames.BackToAllShapesButton);
            take.Caption();
            take.PickShape(PrefabType.Ball);
            take.Caption();
            take.Press(FieldNames.CreateElementThenEditButtonR);
            take.Build();
        }
    );

    private static readonly LessonScript ManyShapes = new(
        8,
        ButtonId.SelectionTypeSingleMultipleSwitcher,
        "MultipleSelectionAnim",
        [0, 10],
        11,
        ThreeShapes,
        take =>
        {
            var shapes = take.Game.Elements;
            take.Caption();
            // The cube is chosen before the switch to multiple selection, and the other two shapes
            // are tapped after it, so that they join the cube instead of replacing it.
            take.Tap(shapes[0]);
            take.PressReaching(FieldNames.SelectionTypeSingleMultipleSwitcher);
            take.Caption();
            take.Tap(shapes[1]);
            take.Tap(shapes[2]);
        }
    );

    private static readonly LessonScript DeleteChosen = new(
        9,
        ButtonId.DeleteSelectedElements,
        "DeleteSelectedElementsAnim",
        [0, 2],
        3,
        ThreeShapes,
        take =>
        {
            take.Caption();
            // The reverse of Deletion: there the tool comes first and each tap deletes, here the
            // shape is chosen first and the button acts on the choice.
            take.Tap(take.Game.Elements[1]);
            take.Caption();
            take.Press(FieldNames.DeleteSelectedElementsButton);
        }
    );

    private static readonly LessonScript Copying = new(
        10,
        ButtonId.ElementDuplicated,
        "DuplicateSelectedElementsAnim",
        [0],
        1,
        OneShape,
        take =>
        {
            take.Caption();
            take.Tap(First(take.Game));
            take.Press(FieldNames.DuplicateSelectedElementsButton);
            // Gives the previews of the copies time to appear before one of them is looked up.
            take.Wait(0.5f);
            // Taps the preview with the greatest Y, whatever order the previews are in. MaxBy
            // gives null for an empty sequence of references, so at least one preview must exist
            // by now.
            take.Tap(ElementsDuplicator.Instance.DuplicatedElements.MaxBy(preview => preview.GO2Position().Y)!);
        }
    );

    private static readonly LessonScript Moving = new(
        11,
        ButtonId.PositionViewButton,
        "MoveElementsAnim",
        [0, 5, 44, 48, 101],
        102,
        OneShape,
        take =>
        {
            take.Caption();
            take.Tap(First(take.Game));
            take.Press(FieldNames.PositionViewButton);
            take.Caption();
            take.DragHandle(FieldNames.MoveOnXButton, new Vector3(0.8f, 0, 0), 20);
            take.Caption();
            // Only four steps lie between the captions at 44 and 48, against 39 for the X drag
            // before it; the last argument is 2 here and 20 there.
            take.DragHandle(FieldNames.MoveOnZButton, new Vector3(0, 0, 0.3f), 2);
            take.Caption();
            take.DragHandle(FieldNames.MoveOnYButton, new Vector3(0, 0.6f, 0), 20);
            take.Caption();
            // Together the two X drags ask for 0.8 - 0.5 = 0.3, so the cube does not come back to
            // where it began.
            take.DragHandle(FieldNames.MoveOnXButton, new Vector3(-0.5f, 0, 0), 12);
        }
    );

    private static readonly LessonScript Turning = new(
        12,
        ButtonId.RotateViewButton,
        "RotateElementsAnim",
        [0, 5, 7, 77],
        78,
        OneShape,
        take =>
        {
            take.Caption();
            take.Tap(First(take.Game));
            take.Press(FieldNames.RotateViewButton);
            take.Caption();
            take.Press(FieldNames.Rotate90Y);
            take.Caption();
            // The pull for a turn about Y lies flat, with no Y part, and runs slantwise across X
            // and Z; the X handle below is pulled straight up instead.
            take.DragHandle(FieldNames.RotateYButton, new Vector3(0.3f, 0, -0.3f), 25);
            take.Caption();
            take.DragHandle(FieldNames.RotateXButton, new Vector3(0, 0.3f, 0), 12);
        }
    );

    private static readonly LessonScript TurningPoint = new(
        13,
        ButtonId.RotationCenterViewButton,
        "RotationCenterAnim",
        [0, 82, 108, 179, 195, 263, 279],
        280,
        OneShape,
        take =>
        {
            take.Caption();
            take.Tap(First(take.Game));
            take.Press(FieldNames.RotateViewButton);
            take.Press(FieldNames.RotationCenterViewButton);
            take.Caption();
            take.DragHandle(FieldNames.MoveRotationCenterOnX, new Vector3(0.5f, 0, 0), 20);
            take.Caption();
            take.DragHandle(FieldNames.MoveRotationCenterOnY, new Vector3(0, 0.4f, 0), 20);
            take.Caption();
            // The centre is moved in one view and the shape turned in another, so the script
            // changes view before each turn and back again before moving the centre.
            take.Press(FieldNames.RotateViewButton);
            take.Press(FieldNames.Rotate90Y);
            take.Caption();
            take.Press(FieldNames.RotationCenterViewButton);
            // Added to the first pulls of 0.5 and 0.4, these of -0.3 and -0.2 leave the centre 0.2
            // along X and 0.2 up from its start, so the second quarter turn goes around a
            // different point from the first.
            take.DragHandle(FieldNames.MoveRotationCenterOnX, new Vector3(-0.3f, 0, 0), 20);
            take.Caption();
            take.DragHandle(FieldNames.MoveRotationCenterOnY, new Vector3(0, -0.2f, 0), 5);
            take.Caption();
            take.Press(FieldNames.RotateViewButton);
            take.Press(FieldNames.Rotate90Y);
        }
    );

    private static readonly LessonScript Sizing = new(
        14,
        ButtonId.ResizeViewButton,
        "ResizeElementsAnim",
        [0, 2, 3, 80, 85, 180, 184, 260],
        261,
        OneShape,
        take =>
        {
            take.Caption();
            take.Tap(First(take.Game));
            take.Caption();
            // The captions at 2 and 3 leave room for a single step, so nothing more can be added
            // beside this press.
            take.Press(FieldNames.ResizeViewButton);
            take.Caption();
            take.DragHandle(FieldNames.ResizeYUpButton, new Vector3(0, 0.4f, 0), 20);
            take.Caption();
            // Takes back part of the growth, 0.4 - 0.15 = 0.25, within the five steps from 80 to
            // 85.
            take.DragHandle(FieldNames.ResizeYUpButton, new Vector3(0, -0.15f, 0), 3);
            take.Caption();
            take.DragHandle(FieldNames.ResizeXRightButton, new Vector3(0.4f, 0, 0), 20);
            take.Caption();
            take.DragHandle(FieldNames.ResizeXYZButton, new Vector3(0.1f, 0.1f, 0.1f), 2);
            take.Caption();
            take.DragHandle(FieldNames.ResizeYUpButton, new Vector3(0, 0.3f, 0), 20);
            take.Caption();
            take.DragHandle(FieldNames.ResizeYUpButton, new Vector3(0, -0.1f, 0), 3);
        }
    );

    private static readonly LessonScript OnlyThisOne = new(
        15,
        ButtonId.HideOtherElements,
        "HideOtherElementsAnim",
        [0, 4, 111],
        112,
        ThreeShapes,
        take =>
        {
            take.Caption();
            // The tap and the two presses share the four steps before the caption at 4.
            take.Tap(First(take.Game));
            take.Press(FieldNames.MoreActionsButton);
            take.Press(FieldNames.HideOtherElements);
            // Nothing is in the way once the others are hidden, and not before: the view turns slowly around the lone
            // shape while the caption says so.
            take.Caption();
            take.Drag(LessonMoves.At(0.7f, 0.6f), LessonMoves.At(0.78f, 0.6f), 50);
            take.Caption();
            take.PressReaching(FieldNames.StopHidingElements);
        }
    );

    private static readonly LessonScript ApplyToGroup = new(
        16,
        ButtonId.ApplyToChildrenSwitcher,
        "ApplyToGroupAnim",
        [2, 7, 48, 52, 96, 154, 160, 242, 283, 285],
        286,
        game =>
        {
            OneShape(game);
            var parent = First(game);
            // A child of size 0.25 reaches 0.125 from its centre, so at an offset of 0.375 its
            // near face lies 0.25 from the parent's centre. With the parent at (0, 0.25, 0) the
            // children stand at (0, 0.625, 0) and (0.375, 0.25, 0).
            game.Build.Cube(parent.GO2Position() + new Vector3(0, 0.375f, 0), parent, size: 0.25f);
            game.Build.Cube(parent.GO2Position() + new Vector3(0.375f, 0, 0), parent, size: 0.25f);
            // Needed again although OneShape has already done it, since two more cubes were built
            // afterwards.
            Deselect(game);
        },
        take =>
        {
            // Comes before the first caption, so it belongs to none and may record two steps at
            // most.
            take.Tap(First(take.Game));
            take.Caption();
            take.PressReaching(FieldNames.ApplyToChildrenSwitcher);
            take.Caption();
            take.Press(FieldNames.PositionViewButton);
            take.DragHandle(FieldNames.MoveOnXButton, new Vector3(0.6f, 0, 0), 20);
            take.Caption();
            take.DragHandle(FieldNames.MoveOnXButton, new Vector3(-0.2f, 0, 0), 2);
            take.Caption();
            take.Press(FieldNames.RotateViewButton);
            take.DragHandle(FieldNames.RotateYButton, new Vector3(0.3f, 0, -0.3f), 20);
            take.Caption();
            take.DragHandle(FieldNames.RotateYButton, new Vector3(-0.2f, 0, 0.2f), 12);
            take.Caption();
            take.Press(FieldNames.ResizeViewButton);
            take.Caption();
            take.DragHandle(FieldNames.ResizeYUpButton, new Vector3(0, 0.3f, 0), 20);
            take.Caption();
            take.DragHandle(FieldNames.ResizeYUpButton, new Vector3(0, -0.15f, 0), 12);
            take.Caption();
            // The second press of the same switch undoes the first, so the last move runs in the
            // other mode from the moves, turns and resizes above and shows the difference. It has
            // the two steps from 283 to 285.
            take.PressReaching(FieldNames.ApplyToChildrenSwitcher);
            take.Caption();
            take.Press(FieldNames.PositionViewButton);
            take.DragHandle(FieldNames.MoveOnXButton, new Vector3(-0.5f, 0, 0), 20);
        }
    );
}
