/*
 * Plays mouse, touch, keyboard and pad input through the driver and checks which widgets respond.
 * Handlers write words to heard, so a test can compare the whole order of events, including that
 * nothing extra came. Other tests ask UiHitTest directly what lies under a point or can be
 * reached. Changes to widgets between two steps count as one frame, which several tests depend on.
 */
namespace Corvane.Engine.Tests.UI;

public class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AButtonHearsThePointerInOrderAndIsNotClickedByAPressThatSlidesOff()
    {
        var button = Listening(Canvas.IconButton(Icon.Star));

        Driver.Click(button);
        // The pointer already rests on the button, so no second "enter" comes. Sliding off to the
        // corner gives "exit" before "up", and no "click".
        Driver.Drag(button.Rect.ScreenCenter, Vector2.Zero);

        Assert.Equal(["enter", "down", "up", "click", "down", "exit", "up"], heard);
    }

    [Fact]
    public void APressSurvivesOffAndOnWithinAFrameButIsReleasedOnceHidden()
    {
        var button = Listening(Canvas.IconButton(Icon.Star));
        Driver.MoveTo(Driver.Reach(button));
        Driver.MouseDown();
        button.Focus();
        // Taken before the button is hidden and shown again, to prove that the pair of changes
        // causes no new layout.
        long layout = UiRect.LayoutVersion;

        button.Visible = false;
        button.Visible = true;
        Driver.Step();
        Assert.True(button.IsPressed && button.IsFocused);
        Assert.Equal(layout, UiRect.LayoutVersion);

        // This time a step passes while the button is hidden, so the press ends with "exit" and
        // "up" but without a click.
        button.Visible = false;
        Driver.Step();
        Driver.MouseUp();
        Assert.Equal(["enter", "down", "exit", "up"], heard);
    }

    [Fact]
    public void TheHitTestGoesFromFrontToBackAndHeedsMasksAndGroups()
    {
        var front = UiCanvas.Create("Front", UiOrder.Panel).Box(Color.Red).Named("Front");
        Canvas.Box(Color.Red).Named("Back");
        Canvas.Box(Color.Clear).Named("Clear");
        // This box, the label and the masked box also lie in the canvas but must be missing from
        // the hits. A clear box still counts.
        Canvas.Box(Color.Red).ClickThrough();
        Canvas.Label("Words take no presses");
        Canvas.Area(10, 10).At(Anchor.TopLeft).Masked().Box(Color.Red).Sized(5000);

        Assert.Equal(["Front", "Clear", "Back"], UiHitTest.All(front.Rect.ScreenCenter).Select(hit => hit.Name));
        // Only the 5000 wide box could reach this point, and its mask of 10 by 10 cuts it off
        // there.
        Assert.False(UiHitTest.IsOver(new(100, 100)));
    }

    [Fact]
    public void WidgetsAskedAboutTogetherAreReachedAsEachAlone()
    {
        // A scrolled list clipped by its mask, a box over part of it, a turned and shrunk button, a row that lets
        // presses through, a hidden row and a canvas in front.
        var list = Canvas.Scroll().Sized(300).At(Anchor.TopLeft);
        for (int i = 0; i < 30; i++)
            list.IconButton(Icon.Star);
        list.Offset = 120;
        Canvas.Box(Color.Red).Sized(400, 90).At(Anchor.TopLeft, 0, 150);
        var grid = Canvas.Grid(40, 40, columns: 12).At(Anchor.BottomRight);
        for (int i = 0; i < 60; i++)
            grid.IconButton(Icon.Star);
        var turned = Canvas.IconButton(Icon.Star).At(Anchor.Top);
        (turned.Transform.LocalRotation, turned.Transform.LocalScale) = (
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f),
            new(0.5f, 2, 1)
        );
        var through = Canvas.Row().At(Anchor.Left).ClickThrough();
        through.IconButton(Icon.Star);
        var hidden = Canvas.Row().At(Anchor.Right);
        hidden.IconButton(Icon.Star);
        hidden.Visible = false;
        UiCanvas.Create("Front", UiOrder.Panel).Box(Color.Red).Sized(150, 260).At(Anchor.BottomRight, 100, 30);
        Driver.Step();

        var buttons = Scene.FindAll<UiButton>();
        // Asks for each button alone. The batch call below must give the same buttons in the same
        // order.
        var reached = buttons.FindAll(UiHitTest.Reaches);

        Assert.Equal(reached, UiHitTest.Reachable(buttons));
        // Keeps the comparison meaningful: at least 20 buttons must be reached and at least 30
        // must not, so neither an empty nor a full answer can pass.
        Assert.InRange(reached.Count, 20, buttons.Count - 30);
    }

    [Fact]
    public void DisabledAndCoveredButtonsAreNotClicked()
    {
        var row = Canvas.Row();
        var button = row.Button(Icon.Star, "Star", () => heard.Add("click"));

        // A disabled button can still be clicked at without an exception; its handler just stays
        // silent.
        row.Group().Interactable = false;
        Driver.Click(button);
        row.Group().Interactable = true;
        button.Focus();
        // The dialog covers a button that still had the focus, so Enter must not reach it, and a
        // click by its label throws.
        UiDialog.Create("Dialog", "Title");
        Driver.Press(Key.Enter);

        Assert.Throws<InvalidOperationException>(() => Driver.Click("Star"));
        Assert.Empty(heard);
    }

    [Fact]
    public void AListScrollsByWheelAndDragWithoutClickingWhatIsUnderTheFinger()
    {
        var list = Canvas.Scroll().Sized(300);
        var buttons = Enumerable
            .Range(0, 30)
            .Select(i => list.Button(Icon.Star, "Item", () => heard.Add($"{i}")))
            .ToList();
        var start = Driver.Reach(buttons[2]);

        // The content follows the finger up by about 100; the range leaves room for the distance
        // before a drag begins.
        Driver.Drag(start, start + new Vector2(0, 100));
        Assert.InRange(list.Offset, 80, 120);
        // Turns far past the end, where Progress must stop at exactly 1.
        Driver.TurnWheel(-1000);
        Assert.Equal(1, list.Progress);
        // Scrolled out of sight by now, so it has to be brought back first. Hearing only "5" also
        // proves that the drag did not click item 2.
        Driver.Click(buttons[5]);

        Assert.Equal(["5"], heard);
    }

    [Fact]
    public void AListSwitchedOffUnderADragStaysPutWhenItIsSwitchedOnAgain()
    {
        var (list, start) = AListDraggedDown();
        float offset = list.Offset;
        Assert.True(offset > 0);

        list.Enabled = false;
        // The pointer moves and lets go while the list is off, so on its return the list must
        // neither catch up with the move nor glide on.
        Driver.MoveTo(start + new Vector2(200, 60));
        Driver.Step();
        Driver.MouseUp();
        Driver.Step();
        list.Enabled = true;
        Driver.Run(1);

        Assert.Equal(offset, list.Offset);
    }

    [Fact]
    public void AListSwitchedOffAndOnWithinAFrameKeepsFollowingTheDrag()
    {
        var (list, start) = AListDraggedDown();
        float offset = list.Offset;

        list.Visible = false;
        list.Visible = true;
        // The earlier drag ended at 45, so this goes 60 further. A list that had dropped the drag
        // would stay at the old offset.
        Driver.MoveTo(start + new Vector2(0, 105));
        Driver.Step();

        Assert.True(list.Offset > offset + 30, $"{offset} then {list.Offset}");
        Driver.MouseUp();
    }

    /// <summary>A long list, held and dragged down for three frames; the pointer is still down.</summary>
    private (UiScrollView List, Vector2 Start) AListDraggedDown()
    {
        var list = Canvas.Scroll().Sized(300);
        for (int i = 0; i < 30; i++)
            list.IconButton(Icon.Star);
        var start = Driver.Reach(list);
        Driver.MouseDownAt(start);
        // Moves by 15 a frame, up to 45 above the start.
        for (int i = 1; i <= 3; i++)
        {
            Driver.MoveTo(start + new Vector2(0, 15 * i));
            Driver.Step();
        }
        return (list, start);
    }

    [Fact]
    public void OneFingerSteersWhileAnotherHoldsAButton()
    {
        var stick = Canvas.Joystick().At(Anchor.BottomLeft);
        var button = Canvas.IconButton(Icon.Star).At(Anchor.BottomRight);
        var (thumb, finger) = (new Vector2(120, 120), button.Rect.ScreenCenter);

        Driver.Touch(TouchPhase.Began, thumb, finger);
        // Far beyond the stick's edge, yet the direction keeps a length of 1. The second finger
        // stays on the button, which must remain pressed.
        Driver.Touch(TouchPhase.Moved, thumb + new Vector2(500, 0), finger);
        Assert.True(stick.Direction.IsNear(Vector2.UnitX));
        Assert.True(button.IsPressed);

        Driver.Touch(TouchPhase.Ended, thumb, finger);
        Assert.Equal(Vector2.Zero, stick.Direction);
        // A lifted finger is nowhere, so unlike a mouse it leaves no hover behind.
        Assert.False(button.IsPressed || button.IsHovered);
    }

    [Fact]
    public void APadMovesTheFocusPastDisabledButtonsAndAClickTakesNone()
    {
        var column = Canvas.Column();
        var buttons = "abc".Select(name => column.Button(Icon.Star, "Item", () => heard.Add($"{name}"))).ToList();
        buttons[1].Interactable = false;
        var pad = Driver.ConnectPad();

        Driver.Click(buttons[0]);
        // Had the click given the button the focus, Enter would add a second "a".
        Driver.Press(Key.Enter);
        buttons[0].Focus();
        // The stick points down: from "a" the focus skips the disabled "b" and lands on "c", which
        // the South button then presses.
        Driver.SetPadStick(pad, -Vector2.Up);
        Driver.SetPadButton(pad, PadButton.South, true);

        Assert.Equal(["a", "c"], heard);
    }

    private UiButton Listening(UiButton button)
    {
        button.PointerEnter += _ => heard.Add("enter");
        button.PointerExit += _ => heard.Add("exit");
        return button.OnHold(() => heard.Add("down"), () => heard.Add("up")).OnClick(() => heard.Add("click"));
    }
}
