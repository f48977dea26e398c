/*
 * Tests the variable and list blocks of the editor by comparing three places that must agree: the
 * managers that hold the values, the palette rows that show them, and the inputs of blocks that
 * name them. A test makes its data through the palette or straight in a manager, puts blocks
 * together with the Programs helpers, then plays the program or calls a block's own Function or
 * Operation. Frames must be stepped between these stages, since drop-downs and rows catch up with
 * a change only when the game runs. Two tests also send a program through its text and back.
 */
using System.Globalization;

namespace Corvane.Tests.Blocks;

/// <summary>Variables and lists: the blocks that change and read them, and the palette rows that show them.</summary>
public sealed class DataBlockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so each
    /// starts with its own open editor, and no variable or list has to be cleaned up by hand.
    /// </summary>
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so a test reads the manager that is
    /// current at that moment.
    /// </summary>
    private static Tsl_VariablesManager Variables => Tsl_VariablesManager.instance!;

    private static Tsl_VariablesListManager Lists => Tsl_VariablesListManager.instance!;

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// The Programs helpers take a Tsl_Block, while Started returns the instruction on it; the cast
    /// leads from one to the other and throws if the instruction sits on another kind of block.
    /// </summary>
    private static Tsl_Block Of(Tsl_InstructionBase instruction) => (Tsl_Block)instruction.Block;

    private void Play()
    {
        // Settling rebuilds the stacks first, so that blocks just dropped are part of what the
        // play button starts.
        Programs.Settle(Game);
        Game.Click(Scene.Find(BlocksEditorLayout.PlayButton)!.Get<UiButton>()!);
        Game.Step();
    }

    /// <summary>
    /// Goes by the category's own key, where the editor's ShowCategoryOf starts from a template
    /// name. First throws if no button has that key.
    /// </summary>
    private void OpenCategory(string key)
    {
        Game.Click(
            Scene.FindAll<Tsl_UI_SelectionButton>().First(button => button.Owner.Name == key).Owner.Get<UiButton>()!
        );
        Game.Step(2);
    }

    /// <summary>Types a name into a category's creation panel and presses its create button.</summary>
    private void MakeInPalette(string category, string button, string name)
    {
        OpenCategory(category);
        // The category's name serves twice: it is the name of the button just clicked, and of the
        // object under which the name field is found.
        var panel = Scene.Find(category)!.GetInChildren<UiInputField>()!;
        Game.Type(panel, name);
        Game.Click(button);
        Game.Step(2);
    }

    /// <summary>
    /// Single makes the lookup a check as well: it throws if the variable has no row, or if two
    /// rows show it.
    /// </summary>
    private static UiInputField ValueField(string variable) =>
        Scene.FindAll<Tsl_UI_VariableViewer>().Single(row => row._variable == variable)._inputField!.Control!;

    private static Tsl_UI_VariableListViewer ListRow(string list) =>
        Scene.FindAll<Tsl_UI_VariableListViewer>().Single(row => row.listName == list);

    /// <summary>
    /// Follows one variable in both directions: a program's changes must reach the row, and text
    /// typed in the row must reach the variable.
    /// </summary>
    [Fact]
    public void ANewVariableShowsZeroInItsRowAndThatRowFollowsAProgramThatAddsToIt()
    {
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "score");
        Assert.Equal("0", ValueField("score").Text);
        // Creating the same name again must not add a second row.
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "score");
        Assert.Single(Scene.FindAll<Tsl_UI_VariableViewer>());

        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "3");
        var add = Programs.Into(repeat, "Block Ins AddVariable");
        // The blocks' first frame fills their drop-downs; Choose fails on a name that is not yet
        // among the options.
        Game.Step();
        Programs.Choose(add, "score");
        Programs.Type(add, "0.5", 1);

        Play();
        Game.Run(0.2f);
        // Three rounds of 0.5 on a start of 0 give 1.5. The second play goes on from there instead
        // of starting again at 0, so it ends at 3, written without decimals.
        Assert.Equal("1.5", ValueField("score").Text);
        Play();
        Game.Run(0.2f);
        Assert.Equal("3", ValueField("score").Text);

        Game.Type(ValueField("score"), "7");
        Game.Press(Key.Enter);
        Game.Step();
        Assert.Equal("7", Variables.GetVariableStringValue("score"));
    }

    /// <summary>
    /// Shown text and stored value part on purpose here: the row rounds, the variable does not. The
    /// danger is the way back, where the rounded text could be written over the exact value.
    /// </summary>
    [Fact]
    public void AVariablesRowShowsASumOfDecimalsAsAChildExpectsWhileTheVariableKeepsItWhole()
    {
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "turn");
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var set = Programs.Into(trigger, "Block Ins SetVariable");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "60");
        var add = Programs.Into(repeat, "Block Ins AddVariable");
        Game.Step();
        Programs.Choose(set, "turn");
        Programs.Type(set, "30", 1);
        Programs.Choose(add, "turn");
        Programs.Type(add, "-0.4", 1);

        Play();
        Game.Run(0.5f);
        // Repeats the program's sum in float and in the same order, because the drift depends on
        // both. In exact numbers 30 - 60 × 0.4 is 6; a single multiplication or a double could end
        // in other digits than the blocks do.
        float sum = 30;
        for (int step = 0; step < 60; step++)
            sum += -0.4f;
        string whole = Tsl_OperationBase.Format(sum);
        // Proves that the sum really drifted. If it came out as "6", the checks below could not
        // tell a rounded row from an exact one.
        Assert.NotEqual("6", whole);
        Assert.Equal(whole, Variables.GetVariableStringValue("turn"));
        Assert.Equal("6", ValueField("turn").Text);
        // Typing the very text that the row already shows is no edit, so Enter must leave the
        // unrounded value in place.
        Game.Type(ValueField("turn"), "6");
        Game.Press(Key.Enter);
        Game.Step();
        Assert.Equal(whole, Variables.GetVariableStringValue("turn"));

        // Numbers are shown with at most four decimals, so 3.14159 becomes 3.1416 and -2.05E-05
        // becomes 0 without a minus sign. A number short enough keeps its own spelling, as 1.50
        // does, a huge one keeps its exponent, and text that only begins with a number is left
        // alone.
        foreach (
            var (value, shown) in new[]
            {
                ("-3.402823E+38", "-3.402823E+38"),
                ("-2.0503998E-05", "0"),
                ("1.50", "1.50"),
                ("3.14159", "3.1416"),
                ("6 cats", "6 cats"),
            }
        )
        {
            Variables.AddOrUpdateVariable("turn", value);
            Game.Step(2);
            var field = ValueField("turn");
            Assert.Equal(shown, field.Text);
            Assert.True(
                EngineDriver.ShowsItsWholeText(field),
                $"{shown} is cut off in a field {field.Rect.Width} wide"
            );
        }
        // A text that differs from the shown one is a real edit, and is stored as typed.
        Game.Type(ValueField("turn"), "6.5");
        Game.Press(Key.Enter);
        Game.Step();
        Assert.Equal("6.5", Variables.GetVariableStringValue("turn"));
    }

    /// <summary>
    /// Joins a long name with a long value, the pair that competes most for the width of a row. The
    /// field must neither cut its text nor reach past the right edge of the row, give or take half
    /// a unit.
    /// </summary>
    [Fact]
    public void AVariableWithALongNameKeepsItsFieldWholeUnderItsBlock()
    {
        const string name = "stepsforthespiralofmine";
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, name);
        Variables.AddOrUpdateVariable(name, "-3.402823E+38");
        Game.Step(2);

        var field = ValueField(name);
        var row = field.Owner.GetInParent<Tsl_UI_VariableViewer>()!.Owner.Get<UiRect>()!;
        Assert.True(EngineDriver.ShowsItsWholeText(field), $"a field {field.Rect.Width} wide");
        Assert.True(field.Rect.ScreenRect.Max.X <= row.ScreenRect.Max.X + 0.5f, "the field stands out of its row");
    }

    [Fact]
    public void ThePalettesVariableAndListBlocksShowTheNamesThatTheProgramHas()
    {
        // Reads the label a player would see, not the options behind it. The drop-down is searched
        // for among inactive objects too, and Single demands exactly one live entry for the
        // template.
        string Shown(string template) =>
            Scene
                .FindAll<Tsl_UI_SelectionBlock>()
                .Single(entry => entry.IsLive && entry.prefabBlock?.Name == template)
                .Owner.GetInChildren<UiDropdown>(includeInactive: true)!
                .Label!.Text;
        OpenCategory(Tsl_VariablesLayout.VariablesCategory);
        // With no variable made yet there is nothing to choose, so the label is empty. The same
        // must hold again at the end, once the only variable is removed.
        Assert.Equal("", Shown("Block Ins SetVariable"));

        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "score");
        Assert.Equal("score", Shown("Block Ins SetVariable"));
        Assert.Equal("score", Shown("Block Ins AddVariable"));
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "fruit");
        Assert.Equal("fruit", Shown("Block Ins AddToList"));

        Variables.RemoveVariable("score");
        Game.Step();
        // Making the list left the lists category open, so the variables are brought back before
        // their block is read.
        OpenCategory(Tsl_VariablesLayout.VariablesCategory);
        Assert.Equal("", Shown("Block Ins SetVariable"));
    }

    /// <summary>
    /// The blocks of a deleted variable or list name none: run, they made a nameless variable and list that no row
    /// showed, and that the palette's blocks then took for their choice over a variable made after.
    /// </summary>
    [Fact]
    public void BlocksWhoseVariableOrListWasDeletedMakeNoNamelessOneWhenTheyRun()
    {
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "score");
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "L");
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Choose(Programs.Into(trigger, "Block Ins SetVariable"), "score");
        Programs.Choose(Programs.Into(trigger, "Block Ins AddVariable"), "score");
        // The list is input 1 of this block; input 0 is the item to add.
        Programs.Choose(Programs.Into(trigger, "Block Ins AddToList"), "L", 1);
        Programs.Settle(Game);
        OpenCategory(Tsl_VariablesLayout.VariablesCategory);
        // Deletes as a player does, with the button in the row, which is why each category is
        // opened before its row is used.
        Game.Click(Scene.FindAll<Tsl_UI_VariableViewer>().Single()._removeButton!);
        OpenCategory(Tsl_VariablesLayout.ListsCategory);
        Game.Click(Scene.FindAll<Tsl_UI_VariableListViewer>().Single()._removeListButton!);
        Game.Step(2);

        Play();
        Game.Run(0.2f);

        // An empty name is what the blocks would pass on now that their choice is gone; neither
        // manager may have taken it as a key. The stack must also have come to its end, so blocks
        // without a name do not hold up the program.
        Assert.False(Variables.ContainsVariable("") || Lists.ContainsList(""));
        Assert.False(Programs.StackOf(trigger).IsActive);
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "speed");
        var set = Scene
            .FindAll<Tsl_UI_SelectionBlock>()
            .Single(entry => entry.IsLive && entry.prefabBlock?.Name == "Block Ins SetVariable");
        Assert.Equal("speed", set.Owner.GetInChildren<UiDropdown>(includeInactive: true)!.Label!.Text);
    }

    /// <summary>
    /// The name has a space and a # in it, so it also shows that such characters survive the drag
    /// from the row to the block.
    /// </summary>
    [Fact]
    public void ARowsBlockDraggedIntoTheAreaCarriesItsNameAndReadsTheValue()
    {
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "speed #1");
        Variables.AddOrUpdateVariable("speed #1", "12");
        var test = Programs.Loose("Block Ins If", 300, -300);

        // Making the variable has already opened its category, so the drag need not open it.
        var block = editor.DragFromPalette("Block Op Variable", BlocksEditor.AreaPoint(60, 60), showCategory: false);
        block.Owner.Get<Tsl_DragOperation>()!.DropTo(test, 0, 0);
        Programs.Settle(Game);

        // The two inputs hold different things: the dragged block's input holds the variable's
        // name, while the input it was dropped on gives that variable's value.
        Assert.Equal("speed #1", block.Owner.Get<Tsl_Op_Variable>()!.Section0Inputs![0].StringValue);
        Assert.Equal("12", test.Owner.Get<Tsl_Ins_If>()!.Section0Inputs![0].StringValue);
    }

    [Fact]
    public void AListRowShowsItsItemsAndAProgramThatAddsToTheListAndReadsItsLength()
    {
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "L");
        Assert.True(Lists.ContainsList("L"));
        foreach (var value in new[] { "apple", "pear" })
        {
            Game.Click(ListRow("L")._createItemButton!);
            Game.Step();
            // The item just created is the last row, so [^1] is the one to type into.
            Game.Type(Scene.FindAll<Tsl_UI_ListItem>()[^1]._inputField!, value);
            Game.Press(Key.Enter);
            Game.Step();
        }
        Assert.Equal(["apple", "pear"], Lists.GetListStringValues("L"));
        Variables.AddOrUpdateVariable("v", "0");

        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var add = Programs.Into(trigger, "Block Ins AddToList");
        var set = Programs.Into(trigger, "Block Ins SetVariable");
        // Dropped on input 1, the length takes the place of a typed value for the variable.
        var length = Programs.InInput(set, "Block Op ListLength", 1);
        Game.Step();
        Programs.Type(add, "x");
        Programs.Choose(add, "L", 1);
        Programs.Choose(set, "v");
        Programs.Choose(length, "L");

        Play();
        Game.Run(0.2f);

        Assert.Equal(["apple", "pear", "x"], ListRow("L").ItemRows().Select(item => item.Text));
        // The add stands before the set in the stack, so the length is read after "x" has joined
        // the two items: 3, not 2.
        Assert.Equal("3", Variables.GetVariableStringValue("v"));
        Programs.Choose(length, "L");
        Lists.RemoveList("L");
        // A missing list and an empty one differ: this block gives "1" once its list is removed,
        // while an existing list with no items gives "0" in a later test.
        Assert.Equal("1", length.Owner.Get<Tsl_Op_ListLength>()!.Operation());
    }

    [Fact]
    public void ItemRowsAreRewrittenFromTheListAndAnEditRewritesTheListFromTheRows()
    {
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "L");
        // Goes from seven items to five with other texts, so the rows must both drop the two left
        // over and rewrite those that stay.
        Lists.AddOrUpdateList("L", ["1", "2", "3", "4", "5", "6", "7"]);
        Game.Step(2);
        Assert.Equal(7, ListRow("L").ItemRows().Count());

        Lists.AddOrUpdateList("L", ["a", "b", "c", "d", "e"]);
        Game.Step(2);
        Assert.Equal(["a", "b", "c", "d", "e"], ListRow("L").ItemRows().Select(item => item.Text));

        var third = ListRow("L").ItemRows().ElementAt(2);
        Game.Type(third._inputField!, "C");
        // Typing alone changes only the field. The list still has "c" until Enter commits the
        // edit.
        Assert.Equal("c", Lists.GetListStringValue("L", 2));
        Game.Press(Key.Enter);
        Game.Step();
        Assert.Equal(["a", "b", "C", "d", "e"], Lists.GetListStringValues("L"));

        Game.Click(ListRow("L").ItemRows().First()._removeButton!);
        Game.Step(2);
        Assert.Equal(["b", "C", "d", "e"], Lists.GetListStringValues("L"));
        Assert.Equal(4, ListRow("L").ItemRows().Count());
    }

    /// <summary>
    /// A list's item rows show a number as a variable's row does, where a sum of decimals drifts in its last digits,
    /// and the list keeps its numbers whole when the rows are written back, as an edit of another item does. A row
    /// made while the lists were out of sight, as a loaded program makes it, showed its items empty once it was first
    /// shown, and wrote them back so: only looking at the list emptied its items.
    /// </summary>
    [Fact]
    public void AListsRowsShowItsNumbersAsAVariablesRowDoesWhileTheListKeepsThemWhole()
    {
        // Brings another category to the front, so that the list's row is made while it is out of
        // sight.
        OpenCategory(Tsl_VariablesLayout.VariablesCategory);
        Lists.CreateAndAddVarToPanel("L");
        List<string> whole = ["6.0000205", "-2.0503998E-05", "3.14159", "pear"];
        Lists.AddOrUpdateList("L", whole);
        Game.Step(2);

        OpenCategory(Tsl_VariablesLayout.ListsCategory);
        Assert.Equal(["6", "0", "3.1416", "pear"], ListRow("L").ItemRows().Select(item => item.Text));
        // Opening the category must only show the items; the list still has its long decimals.
        Assert.Equal(whole, Lists.GetListStringValues("L"));

        // The first edit touches item 3 while item 0 shows "6", so writing back all the shown
        // texts would lose 6.0000205. The second edits item 0 itself, whose new value must replace
        // the exact one.
        foreach (var (index, typed) in new[] { (3, "apple"), (0, "6.5") })
        {
            Game.Type(ListRow("L").ItemRows().ElementAt(index)._inputField!, typed);
            Game.Press(Key.Enter);
            Game.Step();
            whole[index] = typed;
            Assert.Equal(whole, Lists.GetListStringValues("L"));
        }
    }

    /// <summary>
    /// A loop that adds without end changes the list a hundred times a frame: its row catches up once after them, and
    /// thousands of new items are laid out in the palette once, not once each.
    /// </summary>
    [Fact]
    public void AListThatALoopFillsIsShownInItsRowOnceAFrame()
    {
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "L");
        var runner = Tsl_RoutineRunner.Instance;
        Game.Step();
        for (int i = 0; i < 100; i++)
            Lists.AddValueInList("L", "a");
        // A hundred adds without a frame between them have left a single routine on the runner; a
        // refresh for each add would leave a hundred.
        Assert.Equal(1, GameDriver.RoutinesOf(runner));
        Game.Step(2);
        Assert.Equal(100, ListRow("L").ItemRows().Count());

        List<string> values = [.. Enumerable.Range(0, 3000).Select(i => i.ToString(CultureInfo.InvariantCulture))];
        Lists.AddOrUpdateList("L", values);
        // Called directly, so the rows can be compared at once, before any frame has run.
        ListRow("L").RefreshItems();

        // The count reads 2 after three thousand items and 3 after a rewrite with only one, so it
        // does not grow with the number of items.
        Assert.Equal(2, GameDriver.RoutinesOf(runner));
        Assert.Equal(values, ListRow("L").ItemRows().Select(item => item.Text));
        Lists.AddOrUpdateList("L", ["z"]);
        ListRow("L").RefreshItems();
        Assert.Equal(3, GameDriver.RoutinesOf(runner));
        Assert.Equal(["z"], ListRow("L").ItemRows().Select(item => item.Text));
    }

    /// <summary>
    /// The index is cut towards zero before its range is checked: 1.9 acts as 1, and -0.5 as 0,
    /// which is valid. For a list of two, an insert accepts 2 and appends, while a replace at 2
    /// does nothing. Text such as "abc" is not taken as 0, or the remove would have dropped "a".
    /// </summary>
    [Theory]
    [InlineData("Block Ins InsertAtList", "0", "z,a,b")]
    [InlineData("Block Ins InsertAtList", "2", "a,b,z")]
    [InlineData("Block Ins InsertAtList", "1.9", "a,z,b")]
    [InlineData("Block Ins InsertAtList", "-0.5", "z,a,b")]
    [InlineData("Block Ins InsertAtList", "3", "a,b")]
    [InlineData("Block Ins InsertAtList", "-1", "a,b")]
    [InlineData("Block Ins InsertAtList", "abc", "a,b")]
    [InlineData("Block Ins ReplaceIndexOfList", "1", "a,z")]
    [InlineData("Block Ins ReplaceIndexOfList", "2", "a,b")]
    [InlineData("Block Ins RemoveIndexFromList", "0", "b")]
    [InlineData("Block Ins RemoveIndexFromList", "abc", "a,b")]
    public void AnIndexIsTruncatedAndAnIndexOutsideTheListOrOfTextChangesNothing(
        string template,
        string index,
        string after
    )
    {
        // The list must exist before the block's first frame, or its name would not be among the
        // options.
        Lists.AddOrUpdateList("L", ["a", "b"]);
        var block = Programs.Started<Tsl_ListBlock>(Game, template);
        bool isInsert = template.Contains("Insert");
        // The order of inputs differs by block: insert takes value, index, list; replace takes
        // index, list, value; remove takes index, list.
        Programs.Type(Of(block), index, isInsert ? 1 : 0);
        if (isInsert)
            Programs.Type(Of(block), "z", 0);
        else if (template.Contains("Replace"))
            Programs.Type(Of(block), "z", 2);
        Programs.Choose(Of(block), "L", isInsert ? 2 : 1);

        block.Function();

        Assert.Equal(after, string.Join(',', Lists.GetListStringValues("L")));
    }

    /// <summary>
    /// Both sides must be numbers for a sum, as in 2.5 + 0.25 = 2.75. If either is text the amount
    /// is appended, so "2" and "x" give "2x". A variable that does not exist counts as empty and is
    /// made with the amount as its value.
    /// </summary>
    [Theory]
    [InlineData("abc", "1", "abc1")]
    [InlineData("2", "x", "2x")]
    [InlineData(null, "5", "5")]
    [InlineData("2.5", "0.25", "2.75")]
    [InlineData("3", "0.5", "3.5")]
    [InlineData("2", "2", "4")]
    public void AddingToAVariableSumsNumbersAndOtherwiseWritesTheAmountAfterTheValue(
        string? value,
        string amount,
        string after
    )
    {
        if (value is not null)
            Variables.AddOrUpdateVariable("n", value);
        var add = Programs.Started<Tsl_Ins_AddVariable>(Game, "Block Ins AddVariable");
        if (value is null)
        {
            // A value block can name a variable that does not exist yet.
            var name = Programs.InInput(Of(add), "Block Op Sum");
            // A drop-down offers only names that exist, so the name has to come from a block: the
            // sum of "n" and an empty text is the text "n".
            Programs.Type(name, "n");
            Programs.Type(name, "", 1);
            Programs.Settle(Game);
        }
        else
        {
            Programs.Choose(Of(add), "n");
        }
        Programs.Type(Of(add), amount, 1);

        add.Function();

        Assert.Equal(after, Variables.GetVariableStringValue("n"));
    }

    [Fact]
    public void ListValuesReadAsTheyShouldAndADropDownKeepsItsChoiceByNameUntilTheListGoes()
    {
        Lists.AddOrUpdateList("B", ["x", "y"]);
        Lists.AddOrUpdateList("A", []);
        var contains = Programs.Started<Tsl_Op_ListContains>(Game, "Block Op ListContains");
        var index = Programs.Started<Tsl_Op_IndexOfValueAtList>(Game, "Block Op IndexOfValueAtList", 300);
        var length = Programs.Started<Tsl_Op_ListLength>(Game, "Block Op ListLength", 600);
        var at = Programs.Started<Tsl_Op_ValueAtIndexAtList>(Game, "Block Op ValueAtIndexAtList", 40, -300);
        Programs.Choose(Of(contains), "B");
        Programs.Type(Of(contains), "y", 1);
        Programs.Choose(Of(index), "B", 1);
        Programs.Type(Of(index), "z");
        Programs.Choose(Of(length), "A");
        Programs.Choose(Of(at), "B", 1);
        Programs.Type(Of(at), "1.9");

        // In order: "y" is in B, "z" is not and gives -1, A has no items, and the index 1.9 is cut
        // to 1, which is "y".
        Assert.Equal(
            ("1", "-1", "0", "y"),
            (contains.Operation(), index.Operation(), length.Operation(), at.Operation())
        );

        Programs.Choose(Of(length), "B");
        Programs.Choose(Of(length), "A");
        // Removing B changes the options around A. A choice kept by its position could now point
        // elsewhere, so both the block's last value and its input must still say "A".
        Lists.RemoveList("B");
        Game.Step();
        Assert.Equal(("A", "A"), (length._lastValue, length.Section0Inputs![0].StringValue));
        Lists.RemoveList("A");
        Game.Step();
        Assert.NotEqual("A", length.Section0Inputs![0].StringValue);
        // Reading from a list that is gone gives an empty text instead of throwing.
        Assert.Equal("", at.Operation());
    }

    [Fact]
    public void AProgramOfVariableAndListBlocksComesBackFromItsTextWithItsRowsAndChoices()
    {
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "L");
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "score #1");
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var set = Programs.Into(trigger, "Block Ins SetVariable");
        var add = Programs.Into(trigger, "Block Ins AddToList");
        var name = editor.DragFromPalette("Block Op Variable", BlocksEditor.AreaPoint(500, 500), showCategory: false);
        name.Owner.Get<Tsl_DragOperation>()!.DropTo(add, 0, 0);
        Game.Step();
        Programs.Choose(set, "score #1");
        Programs.Type(set, "7", 1);
        Programs.Choose(add, "L", 1);
        Programs.Settle(Game);
        string text = Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env);

        // Blocks and rows are both cleared, so what is found after loading was made from the text.
        BlocksEditor.Env.ClearBlocks();
        foreach (var row in Scene.FindAll<Tsl_UI_VariableViewer>())
            row.RemoveVariable();
        foreach (var row in Scene.FindAll<Tsl_UI_VariableListViewer>())
            row.RemoveList();
        Game.Step(2);
        Tsl_BlocksSerializer.XMLToBlocksCode(text, BlocksEditor.Env);
        Game.Step(5);

        Assert.Single(Scene.FindAll<Tsl_UI_VariableViewer>(), row => row._variable == "score #1");
        var loaded = BlocksEditor.Loose.Single(block => block.Type == BlockTypeEnum.trigger);
        var body = loaded.Layout!.SectionsArray[0].Body!.ChildBlocksArray;
        // The set block is first in the trigger's body, and its first input is the drop-down whose
        // choice had to be restored.
        Assert.Equal("score #1", body[0].Instruction!.InstructionBase.Section0Inputs![0].StringValue);
        editor.Play();
        Game.Run(0.2f);
        Assert.Equal("7", Variables.GetVariableStringValue("score #1"));
        // The list gets "7", not the name, which shows that the dragged variable block came back
        // inside the add block and is read after the set has run.
        Assert.Equal(["7"], Lists.GetListStringValues("L"));
    }

    /// <summary>
    /// Separates two blocks that look alike: one whose name was picked, and one that merely shows
    /// the first name on offer.
    /// </summary>
    [Fact]
    public void ANameDropDownWhoseNameGoesShowsNothingAndTheNameComesBackWithIt()
    {
        Lists.AddOrUpdateList("A", []);
        Lists.AddOrUpdateList("B", []);
        var chosen = Programs.Started<Tsl_Op_ListLength>(Game, "Block Op ListLength");
        var untouched = Programs.Started<Tsl_Op_ListLength>(Game, "Block Op ListLength", 300);
        Programs.Choose(Of(chosen), "B");
        string Shown(Tsl_Op_ListLength block) => ProgramTexts.FirstValue(Of(block));
        Assert.Equal(("B", "A"), (Shown(chosen), Shown(untouched)));

        Lists.RemoveList("B");
        Lists.RemoveList("A");
        Lists.AddOrUpdateList("C", []);
        Game.Step();
        // C is available by now, yet neither block moves on to it; a silent switch would make the
        // program work on another list.
        Assert.Equal(("", ""), (Shown(chosen), Shown(untouched)));
        Assert.Equal("", Of(chosen).Owner.GetInChildren<UiDropdown>()!.Label!.Text);

        Lists.AddOrUpdateList("B", []);
        Game.Step();
        // Only the picked name is remembered. The untouched block stays empty although both B and
        // C could be chosen.
        Assert.Equal(("B", ""), (Shown(chosen), Shown(untouched)));
    }

    [Fact]
    public void AVariableAndAListNamedOnlyInTheDropDownsOfChangingBlocksAreMadeAgainOnLoading()
    {
        MakeInPalette(Tsl_VariablesLayout.ListsCategory, Tsl_VariablesLayout.CreateListButton, "L");
        // Made before "speed", so that "speed" has to be chosen and is not just the first option.
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "first");
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "speed");
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var set = Programs.Into(trigger, "Block Ins SetVariable");
        var add = Programs.Into(trigger, "Block Ins AddToList");
        Game.Step();
        Programs.Choose(set, "speed");
        Programs.Type(set, "4", 1);
        Programs.Type(add, "x");
        Programs.Choose(add, "L", 1);
        Programs.Settle(Game);
        string text = Tsl_BlocksSerializer.BlocksCodeToXML(BlocksEditor.Env);

        BlocksEditor.Env.ClearBlocks();
        // Includes inactive rows, as only one category is in view and the rows of the other must
        // go too.
        foreach (var row in Scene.FindAll<Tsl_UI_VariableViewer>(includeInactive: true))
            row.RemoveVariable();
        foreach (var row in Scene.FindAll<Tsl_UI_VariableListViewer>(includeInactive: true))
            row.RemoveList();
        Game.Step(2);
        // Gives the loaded drop-downs a wrong name to fall back on. They must bring back "speed"
        // instead of settling for "other".
        MakeInPalette(Tsl_VariablesLayout.VariablesCategory, Tsl_VariablesLayout.CreateVariableButton, "other");
        ProgramTexts.Load(Game, text);

        // "first" does not return, because no block of the saved program names it, and "other" is
        // not swept away by loading.
        Assert.Equal(
            ["other", "speed"],
            Scene.FindAll<Tsl_UI_VariableViewer>(includeInactive: true).Select(row => row._variable).Order()
        );
        Assert.Single(Scene.FindAll<Tsl_UI_VariableListViewer>(includeInactive: true), row => row.listName == "L");
        var body = BlocksEditor.Loose.Single(block => block.Type == BlockTypeEnum.trigger).Layout!.SectionsArray[0];
        var inputs = body.Body!.ChildBlocksArray.Select(block => block.Instruction!.InstructionBase.Section0Inputs!);
        // Takes input i of block i: input 0 of the set block holds the variable, and input 1 of
        // the add block holds the list.
        Assert.Equal(["speed", "L"], inputs.Select((each, i) => each[i].StringValue));
        editor.Play();
        Game.Run(0.2f);
        Assert.Equal("4", Variables.GetVariableStringValue("speed"));
        Assert.Equal(["x"], Lists.GetListStringValues("L"));
    }
}
