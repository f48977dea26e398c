/*
 * Checks how sliders, toggles, drop-downs and text fields take values from code and from the
 * player, and when they report them. Handlers add each reported value to heard, so an extra report
 * fails a test just as a missing one does. Player input goes through the driver, while clipboard
 * text is set and read on the driver's host.
 */
namespace Corvane.Engine.Tests.UI;

public class ValueTests : InterfaceTest
{
    /// <summary>
    /// Values are boxed, and equality then depends on the type: a slider's value must be expected
    /// as 10f, not 10.
    /// </summary>
    private readonly List<object> heard = [];

    [Fact]
    public void SettingFromCodeRaisesOnlyRealChangesEvenWhileHidden()
    {
        var hidden = Canvas.Column().Hidden();
        var slider = hidden.Slider(2, 10, 5, value => heard.Add(value));
        var toggle = hidden.Toggle(onChanged: value => heard.Add(value));
        var dropdown = hidden.Dropdown(["a", "b"], onChanged: value => heard.Add(value));
        var field = hidden.Field(onChanged: heard.Add);

        // The first pass limits 99 to the maximum 10 and index 7 to the last option, 1. The second
        // sets the same again and must raise nothing.
        for (int i = 0; i < 2; i++)
            (slider.Value, toggle.IsOn, dropdown.Value, field.Text) = (99, true, 7, "hi");
        // NaN must be ignored: it neither changes the value nor raises a change.
        slider.Value = float.NaN;
        // Lowering the maximum pulls the value from 10 down to 8, which is a real change and is
        // reported.
        slider.Max = 8;

        Assert.Equal([10f, true, 1, "hi", 8f], heard);
    }

    [Fact]
    public void ThePlayerWorksSlidersDropDownsAndChoicesInAScaledWindow()
    {
        Driver.Resize(1920, 1080);
        var card = Canvas.Card();
        var (slider, upright) = (card.Slider(0, 10, wholeNumbers: true), card.Slider(vertical: true));
        var dropdown = card.Dropdown().SetOptions(Enumerable.Range(0, 40).Select(i => $"{i}"));
        var group = new UiToggleGroup();
        var (first, second) = (card.Checkbox("a", true, group: group), card.Checkbox("b", group: group));

        // A slider of whole numbers rounds 6.8 to 7.
        Driver.Drag(slider, 6.8f);
        Driver.Drag(upright, 0.25f);
        Driver.Choose(dropdown, 33);
        Driver.Click(second);
        // A second click on the chosen box must not switch it off, as the group keeps one choice.
        Driver.Click(second);

        Assert.Equal((7, "33", false), (slider.Value, dropdown.Label!.Text, dropdown.IsOpen));
        Assert.Equal(0.25f, upright.Value, 0.001f);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    /// <summary>Rows made again each time a list opens leave their group as they go, and the new ones still choose.</summary>
    [Fact]
    public void ARemovedChoiceLeavesItsGroup()
    {
        var card = Canvas.Card();
        var group = new UiToggleGroup();
        for (int round = 0; round < 3; round++)
        {
            // Loops over a copy, because destroying a row takes it out of Members.
            foreach (var row in group.Members.ToList())
                row.Owner.DestroyNow();
            card.Checkbox("a", true, group: group);
            card.Checkbox("b", group: group);
        }
        var (first, second) = (group.Members[0], group.Members[1]);
        second.IsOn = true;

        // Had removed rows stayed, three rounds would leave six members.
        Assert.Equal(2, group.Members.Count);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void AFieldEditsWholeLettersAndUsesTheClipboard()
    {
        var field = Canvas.Field(characterLimit: 8);
        field.Submitted += heard.Add;

        // The car is one letter to the reader but two UTF-16 units, and a single Backspace must
        // remove both. Then Shift and Left select "r", which is cut.
        Driver.Type(field, "car🚗");
        Assert.NotNull(Keyboard.TypingArea);
        Driver.Press(Key.Backspace);
        Driver.Press(Key.Shift, Key.Left);
        Driver.Press(Key.Control, Key.X);
        Assert.Equal(("ca", "r"), (field.Text, Driver.Host.Clipboard));

        // Pasted before "ca", this has room for six letters under the limit of 8. The line break
        // is dropped, which leaves "mylitt".
        Driver.Host.Clipboard = "my\nlittle ";
        Driver.Press(Key.Home);
        Driver.Press(Key.Control, Key.V);
        Driver.Hold(Key.Enter);
        // Typing is still on while Enter is held and ends only with the next step.
        Assert.True(UiFocus.IsTyping);
        Driver.Step();

        Assert.Equal(["mylittca"], heard);
        Assert.False(UiFocus.IsTyping);
        Assert.Null(Keyboard.TypingArea);
    }

    /// <summary>
    /// A name longer than its box shows whole at rest, its words shrunk to the box; while it is typed in, the words
    /// keep their size and scroll to the caret.
    /// </summary>
    [Fact]
    public void ALongNameShrinksToItsBoxAtRestAndKeepsItsSizeWhileTyped()
    {
        var field = Canvas.Field();
        field.Text = "A wheel that turns and has a motor";
        Driver.Step();
        var window = field.Label.Rect.Parent!.ScreenRect;
        // Guards the premise of the test. The label measures in canvas units and the window in
        // pixels, hence the division.
        Assert.True(field.Label.PreferredWidth > window.Width / UiCanvas.ScaleFactor, "The name is short enough.");
        Assert.True(field.Label.FittedFontSize < field.Label.FontSize);
        Assert.True(field.Label.Rect.ScreenRect.Width <= window.Width + 0.5f);

        Driver.Click(field);
        Driver.Step();
        // A click puts the field into editing, which restores the full font size, so the words now
        // overflow the window.
        Assert.Equal(field.Label.FontSize, field.Label.FittedFontSize);
        Assert.True(field.Label.Rect.ScreenRect.Width > window.Width);
    }

    [Fact]
    public void ComposedTextShowsButCountsOnlyOnceCommitted()
    {
        var field = Canvas.Field();
        field.EditEnded += heard.Add;
        Driver.Click(field);

        InputDevices.Current.SetComposition("くるま");
        // Enter belongs to the unfinished composition here, so it neither commits the text nor
        // ends the edit.
        Driver.Press(Key.Enter);
        Assert.Equal(("くるま", ""), (field.Label.Text, field.Text));
        Driver.Type("車");
        // A click in the empty corner ends the edit, which reports the committed text once.
        Driver.Click(Vector2.One);

        Assert.Equal(["車"], heard);
    }

    /// <summary>A field that only shows a name can be selected and copied, but does not look as if it took typing.</summary>
    [Fact]
    public void AReadOnlyFieldCopiesButKeepsItsPlainBorderWhenClicked()
    {
        var field = Canvas.Field();
        field.Text = "Castle";
        field.IsReadOnly = true;

        // The field takes the focus but not the letter, and its border keeps the colour of an idle
        // field.
        Driver.Type(field, "x");
        Assert.True(field.IsFocused);
        Assert.Equal(("Castle", Theme.Line), (field.Text, field.Owner.Require<UiImage>().BorderColor));
        field.SelectAll();
        Driver.Press(Key.Control, Key.C);
        Assert.Equal("Castle", Driver.Host.Clipboard);

        // The field still has the focus, so the accent border must appear at once, without a step.
        field.IsReadOnly = false;
        Assert.Equal(Theme.Accent, field.Owner.Require<UiImage>().BorderColor);
    }
}
