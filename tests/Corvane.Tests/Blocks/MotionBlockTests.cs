/*
 * Runs one motion, colour or sound block at a time and checks what it did to the program's target
 * or to a sound source. Program builds the stack: a play trigger, the block under test with its
 * inputs filled in, and a wait at the end. A test then plays it, lets game time pass where the
 * block needs it, and compares the target with values read before play. Any starting rotation must
 * therefore be set before the editor plays.
 */
namespace Corvane.Tests.Blocks;

/// <summary>The blocks that move, turn, colour and sound the program's target.</summary>
public sealed class MotionBlockTests : IDisposable
{
    private readonly BlocksEditor editor = new();

    private GameDriver Game => editor.Game;

    private static Transform Target => BlocksEditor.Env.TargetObject!.Transform;

    public void Dispose() => editor.Dispose();

    /// <summary>
    /// Fills the block's header inputs from left to right, choosing from a dropdown and typing into
    /// anything else. The closing wait keeps the stack active once the block is done, so tests can
    /// tell that the program went on.
    /// </summary>
    private Tsl_Block Program(string template, params string[] inputs)
    {
        var trigger = Programs.Loose("Block Ins WhenPlayClicked");
        var block = Programs.Into(trigger, template);
        Game.Step();
        var header = block.Layout!.SectionsArray[0].Header!;
        header.UpdateInputsArray();
        foreach (var (index, value) in inputs.Index())
        {
            if (((Component)header.InputsArray[index]).Owner.Get<UiDropdown>() is not null)
                Programs.Choose(block, value, index);
            else
                Programs.Type(block, value, index);
        }
        Programs.Into(trigger, "Block Ins Wait");
        return trigger;
    }

    [Fact]
    public void MoveForwardMovesTheTargetAlongItsWayAndShowsIt()
    {
        // The target is hidden until the program acts on it, which gives the check after play its
        // meaning.
        Assert.False(Target.Owner.Get<MeshView>()!.Enabled);
        Program("Block Ins MoveForward", "2");
        var start = Target.Position;

        editor.Play();

        Assert.Equal(start + Target.Forward * 2, Target.Position);
        Assert.True(Target.Owner.Get<MeshView>()!.Enabled);
    }

    /// <summary>
    /// A count of 2.5 slides 3 whole units, -1 slides one unit backwards and 0 does not move at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("2.5", 3)]
    [InlineData("-1", -1)]
    [InlineData("0", 0)]
    public void SlideMovesOneWholeUnitEveryFifthOfASecondAndThenTheProgramGoesOn(string count, int units)
    {
        var trigger = Program("Block Ins SlideForward", count);
        var start = Target.Position;
        // The last block under the trigger is the wait added by Program, so its start marks the
        // end of the slide.
        var wait = trigger.Layout!.SectionsArray[0].Body!.ChildBlocksArray[^1].Instruction!;
        bool waitReached = false;
        // The flag only ever turns on, so the wait is noticed even if it starts and ends between
        // two checks.
        Programs.StackOf(trigger).OnFunctionStart += instruction => waitReached |= instruction == wait;

        editor.Play();
        // A slide of zero units takes no time, so the wait may already have begun and is not
        // checked early.
        if (units != 0)
        {
            Game.Run(0.1f);
            Assert.False(waitReached);
        }
        // Allows 0.25 seconds a unit where a step takes 0.2. For 3 units that is 0.95 in all,
        // against the 0.6 needed.
        Game.Run(0.25f * Math.Abs(units) + 0.1f);

        Assert.True(waitReached);
        Assert.Equal(start.Z + units, Target.Position.Z, 0.001f);
    }

    [Fact]
    public void StoppedHalfWayASlideStartsAfreshAtTheNextPlay()
    {
        Program("Block Ins SlideForward", "3");
        editor.Play();
        Game.Run(0.3f);
        Game.Click(Scene.Find(BlocksEditorLayout.StopButton)!.Get<UiButton>()!);
        Game.Step();
        // Read after the stop, so the second play is measured from where the target was left. It
        // must add all 3 units again, not just the rest of the first slide.
        float stoppedAt = Target.Position.Z;

        editor.Play();
        Game.Run(1);

        Assert.Equal(stoppedAt + 3, Target.Position.Z, 0.001f);
    }

    /// <summary>
    /// The heading is read as an angle from 0 to 360, so a quarter turn to the left shows as 270
    /// and not -90.
    /// </summary>
    [Theory]
    [InlineData("Block Ins TurnDirection", "Right", 90)]
    [InlineData("Block Ins TurnDirection", "Left", 270)]
    public void TurnGivesTheTargetAQuarterTurn(string template, string way, float heading)
    {
        Program(template, way);
        editor.Play();
        Assert.Equal(heading, Target.Rotation.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void LookAndMoveUpFacesTheFarSideWhileItMovesThenMovesOnFacingIt()
    {
        // Starts turned a quarter away, so that facing the far side, which is no rotation at all,
        // has to come from the block.
        Target.Rotation = Quaternion.AngleAxis(90, Vector3.Up);
        var start = Target.Position;
        Program("Block Cst LookAtAndMove", "Up", "2");

        editor.Play();
        Game.Run(0.25f);
        Assert.Equal(0, Quaternion.Angle(Target.Rotation, Quaternion.Identity), 0.5f);
        Game.Run(0.5f);

        Assert.True(Target.Position.Z - start.Z > 0.9f, $"moved to {Target.Position}");
    }

    [Fact]
    public void ShootFiresABallTheWayTheTargetFacesThatIsGoneASecondLater()
    {
        // Facing away from the chain, so that the shot meets nothing.
        Target.Rotation = Quaternion.AngleAxis(-90, Vector3.Up);
        Program("Block Ins SpacecraftShoot");

        editor.Play();
        var shot = Assert.Single(Shots());
        Assert.True(Target.Owner.Get<MeshView>()!.Enabled);
        var start = shot.Transform.Position;
        Game.Run(0.5f);
        var moved = shot.Transform.Position - start;
        // Turned by -90 degrees the target faces along negative X, so the shot must travel that
        // way and hardly at all along the other axes.
        Assert.True(moved.X < -1.5f && Math.Abs(moved.Z) < 0.1f && Math.Abs(moved.Y) < 0.1f, $"moved {moved}");

        // Brings the total to 1.1 seconds, just past the shot's life of one second.
        Game.Run(0.6f);
        Assert.Empty(Shots());
    }

    /// <summary>
    /// Shots are recognised by the name of the object that carries the mesh.
    /// </summary>
    private static List<SceneObject> Shots() =>
        [
            .. Scene
                .FindAll<MeshView>()
                .Select(view => view.Owner)
                .Where(owner => owner.Name == Tsl_TargetObjectSpacecraft3D.ShotName),
        ];

    [Theory]
    [InlineData("Red", 1, 0, 0, 1)]
    [InlineData("Indigo", 0x2E / 255f, 0x2B / 255f, 0x5F / 255f, 1)]
    public void PaintColoursTheTargetByName(string name, float r, float g, float b, float a)
    {
        Program("Block Ins ChangeColor", name);
        editor.Play();
        var color = Target.Owner.Get<MeshView>()!.Material.Color;
        Assert.Equal((r, g, b, a), (color.R, color.G, color.B, color.A));
    }

    [Fact]
    public void AnUnknownColourIsClearAndARandomOneHasAlpha255()
    {
        // A name that is not known gives a fully transparent black and does not throw.
        Assert.Equal(new Color(0, 0, 0, 0), Tsl_Ins_ChangeColor.ColorOf("Purple"));
        Assert.Equal(255, Tsl_Ins_ChangeColor.ColorOf("Random").A);
    }

    [Fact]
    public void TheSoundBlockOffersTheSoundsPlaysTheChosenOneAndANameNotFoundPlaysNothing()
    {
        var trigger = Program("Block Ins PlaySound", "Tada");
        var sound = (Tsl_Block)trigger.Layout!.SectionsArray[0].Body!.ChildBlocksArray[0];
        var options = sound.Owner.GetInChildren<UiDropdown>()!.Options.Select(option => option.Text);
        // The options must match the list of sounds in order as well as in content.
        Assert.Equal(Tsl_BlockOptions.Sounds.Select(clip => clip.Name), options);
        var tada = SoundsController.Instance.AudioSources.GetSoundWithData(SoundType3D.WinSound)!.source!;

        editor.Play();
        Assert.True(tada.IsPlaying);

        // Silenced first, so that a sound heard after the next play could only come from that
        // play.
        tada.Stop();
        sound.Owner.GetInChildren<UiDropdown>()!.SetOptions(["Trumpet"]);
        // Changing the options does not go through the player's choice, so the input is told to
        // read the dropdown again before the program runs.
        sound.Layout!.SectionsArray[0].Header!.InputsArray[0].UpdateValues();
        editor.Play();
        Game.Step();
        Assert.False(tada.IsPlaying);
        Assert.True(Programs.StackOf(trigger).IsActive, "the program goes on to its wait");
    }
}
