namespace Corvane.Blocks.Templates;

/// <summary>
/// The fixed choices of the blocks' drop-downs. Each option's text is what programs store and what the blocks compare,
/// so it never changes with the language; the player reads it in words of their own language.
/// </summary>
public static class Tsl_BlockOptions
{
    /// <summary>
    /// The six buttons of the editor's joystick, in its order, pictured as the buttons are. Programs store the English
    /// names; a button with a letter is called by its letter.
    /// </summary>
    public static readonly UiOption[] JoystickButtons =
    [
        UiOption.Valued("Up", "BlockButtonUp", Icon.ArrowUpBold),
        UiOption.Valued("Down", "BlockButtonDown", Icon.ArrowDownBold),
        UiOption.Valued("Left", "BlockButtonLeft", Icon.ArrowLeftBold),
        UiOption.Valued("Right", "BlockButtonRight", Icon.ArrowRightBold),
        new("A", Icon.AlphaACircle),
        new("B", Icon.AlphaBCircle),
    ];

    public static readonly UiOption[] Technics =
    [
        UiOption.Valued("Forward", "BlockOptLine", Icon.ArrowUpBold),
        UiOption.Valued("Split", "BlockOptSplit", Icon.CallSplit),
        UiOption.Valued("Stairs", "BlockOptStairs", Icon.Stairs),
    ];

    public static readonly UiOption[] Directions =
    [
        UiOption.Valued("Forward", "BlockOptForward", Icon.ArrowUpBold),
        UiOption.Valued("Backward", "BlockOptBackward", Icon.ArrowDownBold),
        UiOption.Valued("Leftward", "BlockOptLeftward", Icon.ArrowLeftBold),
        UiOption.Valued("Rightward", "BlockOptRightward", Icon.ArrowRightBold),
        UiOption.Valued("Upward", "BlockOptUpward", Icon.ArrowUpBoldCircleOutline),
        UiOption.Valued("Downward", "BlockOptDownward", Icon.ArrowDownBoldCircleOutline),
    ];

    public static readonly UiOption[] AngleDirections =
    [
        UiOption.Valued("Straight", "BlockOptStraight", Icon.ArrowUpBold),
        UiOption.Valued("Left", "BlockOptLeft", Icon.ArrowTopLeftBold),
        UiOption.Valued("Right", "BlockOptRight", Icon.ArrowTopRightBold),
    ];

    public static readonly UiOption[] Splits =
    [
        UiOption.Valued("Classic2", "BlockOptTwoWays", Icon.CallSplit),
        UiOption.Valued("Triangle", "BlockOptTriangle", Icon.VectorTriangle),
    ];

    public static readonly UiOption[] Stairs =
    [
        UiOption.Valued("Up", "BlockOptUp", Icon.StairsUp),
        UiOption.Valued("Down", "BlockOptDown", Icon.StairsDown),
    ];

    public static readonly UiOption[] Axes =
    [
        UiOption.Valued("X axis", "BlockOptXAxis", Icon.AxisXArrow),
        UiOption.Valued("Y axis", "BlockOptYAxis", Icon.AxisYArrow),
        UiOption.Valued("Z axis", "BlockOptZAxis", Icon.AxisZArrow),
    ];

    public static readonly UiOption[] Turns =
    [
        UiOption.Valued("Left", "BlockOptLeft", Icon.ArrowULeftTopBold),
        UiOption.Valued("Right", "BlockOptRight", Icon.ArrowURightTopBold),
    ];

    public static readonly UiOption[] Ways =
    [
        UiOption.Valued("Up", "BlockOptAway", Icon.ArrowUpBold),
        UiOption.Valued("Down", "BlockOptNear", Icon.ArrowDownBold),
        UiOption.Valued("Left", "BlockOptLeft", Icon.ArrowLeftBold),
        UiOption.Valued("Right", "BlockOptRight", Icon.ArrowRightBold),
    ];

    // The theme tints every option's icon alike, so a colour is named by its word alone.
    public static readonly UiOption[] Colors =
    [
        UiOption.Valued("Red", "BlockOptRed"),
        UiOption.Valued("Orange", "BlockOptOrange"),
        UiOption.Valued("Yellow", "BlockOptYellow"),
        UiOption.Valued("Green", "BlockOptGreen"),
        UiOption.Valued("Blue", "BlockOptBlue"),
        UiOption.Valued("Indigo", "BlockOptIndigo"),
        UiOption.Valued("Violet", "BlockOptViolet"),
        UiOption.Valued("Random", "BlockOptRandom", Icon.Dice5),
    ];

    /// <summary>The sounds of the sound block, in its order: the game's own sounds under names of their own.</summary>
    public static readonly Tsl_AudioClip[] Sounds =
    [
        new("Pop", SoundType3D.Instantiation, "BlockSoundPop"),
        new("Chime", SoundType3D.CollectShape, "BlockSoundChime"),
        new("Boing", SoundType3D.Jump, "BlockSoundBoing"),
        new("Tada", SoundType3D.WinSound, "BlockSoundTada"),
        new("Click", SoundType3D.SelectTool, "BlockSoundClick"),
    ];

    /// <summary>
    /// The lists of the catalogue source by name. The names of lists and variables come when a block starts; the
    /// sounds are also listed here, so that the palette's picture shows the first.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, UiOption[]> Named = new Dictionary<string, UiOption[]>(
        StringComparer.Ordinal
    )
    {
        ["joystick"] = JoystickButtons,
        ["technics"] = Technics,
        ["directions"] = Directions,
        ["angledirections"] = AngleDirections,
        ["splits"] = Splits,
        ["stairs"] = Stairs,
        ["axes"] = Axes,
        ["turns"] = Turns,
        ["ways"] = Ways,
        ["colors"] = Colors,
        ["sounds"] = [.. Sounds.Select(clip => UiOption.Valued(clip.Name, clip.TextKey, Icon.MusicNote))],
        ["lists"] = [],
        ["variables"] = [],
    };
}
