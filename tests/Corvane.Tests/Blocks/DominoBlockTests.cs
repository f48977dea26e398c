/*
 * Runs block programs headlessly against the dominos table and checks what they lay, what the
 * panel shows and when they are stopped. Most tests build a stack under a trigger with Programs,
 * start it by play, key or button, let frames pass through Game, and then read the table, the
 * panel or the element registry. Others call one block's function or its text lookups directly.
 * One domino already stands on the table before a program lays any, so expected counts are one
 * more than the creates that ran.
 */
using Corvane.Tests.Dominos;

namespace Corvane.Tests.Blocks;

/// <summary>Programs that lay dominos through the dominos panel, and the limit that stops them.</summary>
public sealed class DominoBlockTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own editor, and
    /// Dispose closes it before the next one starts.
    /// </summary>
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    private DominosTable Table => editor.Table;

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Looked up again at each read, and a missing sound or source fails the test here instead of
    /// reading as a silent click.
    /// </summary>
    private static SoundSource Click =>
        SoundsController.Instance.AudioSources.GetSoundWithData(SoundType3D.SelectTool)!.source!;

    [Fact]
    public void AQuarterTurnInFourRepeatedSixteenTimesLaysAClosedRingThroughThePanel()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        // Four dominos to a quarter turn makes 90 / 4 = 22.5 degrees for each. Into hands back the
        // block that it placed, so the 4 is typed into that block and not into the trigger.
        Programs.Type(Programs.Into(trigger, "Block Cst SetAngleBy"), "4");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "16");
        Programs.Into(repeat, "Block Cst Create");
        var palette = UIProgMB.Instance!;

        editor.Play();
        // Asked before the half second below runs, in which a short click could end.
        Assert.True(Click.IsPlaying, "the panel clicks as it takes the angle");
        Game.Run(0.5f);

        // Play hides the palette while a program runs, so seeing it again shows that the program
        // has ended.
        Assert.True(palette.IsBlockSelectionPanelVisible());
        Assert.Equal("22.5", DominosTable.Panel.AngleInputField!.Text);
        var dominos = Table.Dominos;
        // The domino that stood there first and the sixteen of the loop.
        Assert.Equal(17, dominos.Count);
        for (int i = 1; i < 16; i++)
        {
            // The headings go once round the circle, so the step has to be measured as an angle:
            // from 350 to 12.5 degrees is a turn of 22.5, where plain subtraction would give
            // -337.5.
            float turn = Scalar.DeltaAngle(Heading(dominos[i - 1]), Heading(dominos[i]));
            Assert.Equal(22.5f, turn, 0.5f);
        }
        // Sixteen dominos 22.5 degrees apart close the ring: the last of them stands one step before the first.
        var gap = Vector3.Distance(DominosTable.Position(dominos[15]), DominosTable.Position(dominos[0]));
        Assert.Equal(
            Vector3.Distance(DominosTable.Position(dominos[0]), DominosTable.Position(dominos[1])),
            gap,
            0.02f
        );
    }

    [Fact]
    public void ASpiralProgramTurnsLessAtEachDominoFromAVariableAndNeverLaysOneOnAnother()
    {
        // The variable has to exist before the blocks below can name it. Its 0 never reaches a
        // domino, because the program sets it to 30 before the loop.
        Tsl_VariablesManager.instance!.AddOrUpdateVariable("turn", "0");
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var set = Programs.Into(trigger, "Block Ins SetVariable");
        var repeat = Programs.Into(trigger, "Block Ins Repeat");
        Programs.Type(repeat, "25");
        var angle = Programs.Into(repeat, "Block Cst SetAngle");
        var turn = Programs.InInput(angle, "Block Op Variable");
        turn.Owner.GetInChildren<UiText>()!.Text = "turn";
        // The order inside the loop matters: the angle is read, the domino laid, and only then is
        // the variable lowered. The 25 dominos are therefore laid at 30, 29 and so on down to 30 -
        // 24 = 6 degrees.
        Programs.Into(repeat, "Block Cst Create");
        var change = Programs.Into(repeat, "Block Ins AddVariable");
        Game.Step();
        Programs.Choose(set, "turn");
        Programs.Type(set, "30", 1);
        Programs.Choose(change, "turn");
        Programs.Type(change, "-1", 1);

        editor.Play();
        Game.Run(0.5f);

        var dominos = Table.Dominos;
        Assert.Equal(26, dominos.Count);
        // Skips the domino that stood there first, so the first turn measured is from the first
        // laid domino to the second, 29 degrees, and the last is the 6 of the final pass.
        var turns = dominos.Skip(1).Zip(dominos.Skip(2), (a, b) => Scalar.DeltaAngle(Heading(a), Heading(b))).ToList();
        Assert.Equal(29, turns[0], 0.5f);
        Assert.Equal(6, turns[^1], 0.5f);
        Assert.True(turns.Zip(turns.Skip(1)).All(pair => pair.Second <= pair.First + 0.5f), "it turns less and less");
        var positions = dominos.Select(DominosTable.Position).ToList();
        // Skip(i + 2) pairs each domino with those at least two places after it, which leaves out
        // neighbours and takes each other pair once.
        float closest = positions.SelectMany((a, i) => positions.Skip(i + 2).Select(b => Vector3.Distance(a, b))).Min();
        // Neighbours touch at their corners in a tight turn; the coils of the spiral never meet.
        Assert.True(closest > 0.1f, $"two dominos stand {closest} apart");
    }

    [Theory]
    [InlineData("0")]
    [InlineData("NaN")]
    [InlineData("abc")]
    [InlineData("0.7")]
    public void AQuarterTurnInNoDominosKeepsTheAngleAndTheProgramGoesOn(string count)
    {
        // Three to a quarter gives 90 / 3 = 30 degrees, a known angle that the refused count must
        // leave in place.
        DominosTable.Panel.SetAngleBy(3);
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Type(Programs.Into(trigger, "Block Cst SetAngleBy"), count);
        Programs.Into(trigger, "Block Cst Create");

        editor.Play();
        Game.Run(0.3f);

        Assert.Equal("30", DominosTable.Panel.AngleInputField!.Text);
        var last = Table.Last;
        // A division by a count of 0 or NaN would spread into the heading and position of the next
        // domino, so the last one is checked for finite numbers.
        Assert.True(float.IsFinite(DominosTable.Position(last).X) && float.IsFinite(Heading(last)));
        // The first domino and one more: the stack went on past the refused block to its create.
        Assert.Equal(2, Table.Dominos.Count);
    }

    /// <summary>
    /// A stack that a key or a button keeps running went straight from its end into its next pass, fifty passes a
    /// frame: a tap on the button laid a hundred dominos.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeldKeyOrButtonRunsItsStackOnceAFrameAndATapLaysAFewDominos(bool byKey)
    {
        var trigger = Programs.Loose(byKey ? "Block Ins WhenKeyPressed" : "Block Ins WhenJoystickKeyPressed");
        Programs.Into(trigger, "Block Cst Create");
        Game.Step();
        Programs.Choose(trigger, "B");
        Programs.Settle(Game);
        // Index 5 has to be the button that the choice "B" names, or the press would not start the
        // stack.
        var button = Scene.Find<Tsl_VirtualJoystick>()!.keys[5]!.Owner.Get<UiRect>()!.ScreenCenter;

        // Holds the key or button for the given number of frames and returns how many dominos that
        // laid. The five frames after release are counted too, so a stack that kept running would
        // show.
        int Press(int frames)
        {
            int before = Table.Dominos.Count;
            if (byKey)
                Game.Hold(Key.B);
            else
                Game.MouseDownAt(button);
            Game.Step(frames);
            if (byKey)
                Game.Release(Key.B);
            else
                Game.MouseUp();
            Game.Step(5);
            return Table.Dominos.Count - before;
        }

        // One pass a frame, with room for two more around the press and release: 1 to 3 for one
        // frame, 10 to 12 for ten.
        Assert.InRange(Press(1), 1, 3);
        Assert.InRange(Press(10), 10, 12);
    }

    [Fact]
    public void StairsUpThenTwoCreatesClimbTwoStepsEachWithADominoOnIt()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Choose(Programs.Into(trigger, "Block Cst SetTechnic"), "Stairs");
        Programs.Choose(Programs.Into(trigger, "Block Cst SetStairsDirection"), "Up");
        Programs.Into(trigger, "Block Cst Create");
        Programs.Into(trigger, "Block Cst Create");

        editor.Play();
        Game.Run(0.5f);

        var laid = Table.Dominos.Skip(1).ToList();
        // With stairs, each create lays a cube as the step and then a domino on it, so two creates
        // give cube, domino, cube, domino. The cubes have the even indexes, and 1 and 3 are the
        // dominos whose heights are compared.
        Assert.Equal(4, laid.Count);
        Assert.Equal(
            [PrefabType.Cube, PrefabType.Cube],
            laid.Where((_, i) => i % 2 == 0).Select(each => each.PrefabType)
        );
        Assert.True(DominosTable.Position(laid[3]).Y > DominosTable.Position(laid[1]).Y);
        Assert.True(DominosTable.Data.IsTechnicStairs());
        // Holds only while the panel lists its technics in the order of the enum's values.
        Assert.Equal((int)DominoTechnicType.Stairs, DominosTable.Panel.TechnicsButtonComboBoxMB!.GetSelectedIndex());
    }

    [Fact]
    public void EveryChoiceOfTheDominosBlocksIsKnownToItsBlockAndAnyOtherTextFallsBackWithAnError()
    {
        // The lookups report an unknown text as an error and still return a value, so the results
        // are ignored here and the errors are read once after all five loops.
        foreach (var option in Tsl_BlockOptions.Technics)
            Tsl_Cst_SetTechnic.GetTechnic(option.Text);
        foreach (var option in Tsl_BlockOptions.Directions)
            Tsl_Cst_SetDirectionType.GetDominoDirectionType(option.Text);
        foreach (var option in Tsl_BlockOptions.AngleDirections)
            Tsl_Cst_SetAngleDirection.GetAngleDirection(option.Text);
        foreach (var option in Tsl_BlockOptions.Splits)
            Tsl_Cst_SetSplitType.GetSplitType(option.Text);
        foreach (var option in Tsl_BlockOptions.Stairs)
            Tsl_Cst_SetStairsDirection.GetStairsDirection(option.Text);
        Assert.Empty(Game.TakeErrors());

        Assert.Equal(DominoTechnicType.Forwards, Tsl_Cst_SetTechnic.GetTechnic("Towers"));
        Assert.Equal(SplitType.Classic2, Tsl_Cst_SetSplitType.GetSplitType("LargeDomino"));
        Assert.Equal(
            ["Undefined for Towers", "SplitType undefined for LargeDomino"],
            Game.TakeErrors().Select(error => error.Text)
        );
    }

    /// <summary>
    /// The fraction is cut off towards zero: 22.7 gives 22, where rounding would give 23, and -15.9
    /// gives -15, where rounding down would give -16.
    /// </summary>
    [Theory]
    [InlineData("22.7", "22")]
    [InlineData("-15.9", "-15")]
    public void SetAngleTurnsEachDominoByTheWholeDegrees(string angle, string shown)
    {
        var block = Programs.Started<Tsl_Cst_SetAngle>(Game, "Block Cst SetAngle");
        Programs.Type((Tsl_Block)block.Block, angle);
        // Called directly, with no play and no trigger, so only this block's own work is tested.
        block.Function();
        Assert.Equal(shown, DominosTable.Panel.AngleInputField!.Text);
    }

    /// <summary>
    /// The panel's choice of so many dominos a corner went on saying "12 a corner" after a block set 8 degrees. It shows
    /// the one that gives the angle, none for an angle that none gives, and once the chain is put straight, the one
    /// that a turn chosen next takes.
    /// </summary>
    [Theory]
    [InlineData("8", null)]
    [InlineData("-15", "DominosPerQuarter6")]
    public void TheDominosACornerChoiceShowsTheOneThatGivesTheAngleABlockSets(string angle, string? shown)
    {
        var block = Programs.Started<Tsl_Cst_SetAngle>(Game, "Block Cst SetAngle");
        Programs.Type((Tsl_Block)block.Block, angle);
        block.Function();
        Game.Step();

        var label = DominosTable.MainButtonOf("DominosAnglesButton").Label!;
        // 90 / 8 = 11.25 is no whole number of dominos, so no choice is shown. 90 / 15 = 6 is one,
        // and the minus sign, which only gives the side of the turn, does not matter.
        Assert.Equal(shown, label.Key);
        if (shown is null)
            Assert.Equal("", label.Text);
        DominosTable.Panel.ResetAngle();
        Game.Step();
        Assert.Equal(shown ?? "DominosPerQuarter12", label.Key);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AProgramThatLaysForeverStopsAtTheElementLimitAndTellsThePlayer(bool byKey)
    {
        var variables = Tsl_VariablesManager.instance!;
        variables.AddOrUpdateVariable("plays", "0");
        var trigger = Programs.Loose(byKey ? "Block Ins WhenKeyPressed" : "Block Ins WhenPlayClicked");
        // Stands before the endless loop, so it counts how often the stack starts from its top,
        // not how often the loop goes round.
        var count = Programs.Into(trigger, "Block Ins AddVariable");
        Programs.Into(Programs.Into(trigger, "Block Ins RepeatForever"), "Block Cst Create");
        Game.Step();
        Programs.Choose(count, "plays");
        var stack = Programs.StackOf(trigger);
        var registry = GeneratedElementsManager.Instance;

        if (byKey)
        {
            Programs.Settle(Game);
            // No key was chosen in the trigger, which listens for A as it comes.
            Game.Hold(Key.A);
        }
        else
        {
            editor.Play();
        }
        Game.WaitUntil(() => registry.GetActiveElementsNumber() > DominoManager.MaxProgramElements, seconds: 120);
        Game.Step(3);

        // One above the limit is the first count that ends the wait above. Finding exactly that
        // after three more frames shows that no further create got through.
        Assert.Equal(DominoManager.MaxProgramElements + 1, registry.GetActiveElementsNumber());
        Assert.False(BlocksEditor.Manager.IsPlaying);
        Assert.Equal(DominoManager.ElementLimitMessage, Scene.Find<Tsl_UI_Notice>()!.ShownKey);
        if (byKey)
        {
            // The key is still held: the stack goes on, and every create is refused.
            Game.Step(3);
            Assert.Equal(DominoManager.MaxProgramElements + 1, registry.GetActiveElementsNumber());
            Game.Release(Key.A);
        }
        else
        {
            Assert.False(stack.IsActive);
            // Played again, the program starts from its top, not from the block that the limit stopped: the limit
            // stops it again at once.
            editor.Play();
            Game.Step(3);
            // One for each play. Had the second play resumed inside the loop, the counter would
            // still say 1.
            Assert.Equal("2", variables.GetVariableStringValue("plays"));
            Assert.Equal(DominoManager.MaxProgramElements + 1, registry.GetActiveElementsNumber());
            Assert.False(BlocksEditor.Manager.IsPlaying);
        }
        Game.Run(5);
        // The notice has cleared itself within five seconds. Inactive objects are searched too,
        // since a hidden notice would otherwise not be found.
        Assert.Equal("", Scene.Find<Tsl_UI_Notice>(includeInactive: true)!.ShownKey);
    }

    /// <summary>
    /// The editor covers the dominos: the world's keys would undo them or move the view where the player cannot see,
    /// and a key that a program listens to would do that as well as run the program.
    /// </summary>
    [Fact]
    public void TheWorldsKeysLeaveTheDominosAndTheirViewAloneWhileTheEditorCoversThem()
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        Programs.Into(trigger, "Block Cst Create");
        editor.Play();
        // Lets the program finish and the view come to rest before the count and the camera are
        // noted for comparison.
        Game.Run(2);
        int laid = Table.Dominos.Count;
        var camera = CameraHelper.Instance.MainCameraCamera.Transform;
        var (position, rotation) = (camera.Position, camera.Rotation);

        Game.Hold(Key.Control, Key.Z);
        Game.Run(0.2f);
        Game.Release(Key.Control, Key.Z);
        Game.Hold(Key.R, Key.A, Key.C);
        Game.Run(1);
        Game.Release(Key.R, Key.A, Key.C);
        // Gives a movement that eases out after the keys are released time to show.
        Game.Run(0.5f);

        Assert.Equal(laid, Table.Dominos.Count);
        Assert.True(Vector3.Distance(position, camera.Position) < 0.01f, $"{position} became {camera.Position}");
        // For unit quaternions the dot product is the cosine of half the angle between them, so
        // 0.9999 allows a turn of about 1.6 degrees.
        Assert.True(Quaternion.Dot(rotation, camera.Rotation) > 0.9999f, "the view did not turn");
    }

    /// <summary>
    /// The turn about the vertical axis in degrees, which is what the angle blocks change from one
    /// domino to the next.
    /// </summary>
    private static float Heading(GeneratedElement domino) => domino.GameObject1.Transform.Rotation.EulerAngles.Y;
}
