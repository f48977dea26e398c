namespace Corvane.Puzzle.Visuals;

/// <summary>The puzzle's look: the pedestal's colours and measures, and the box into which the pieces drop.</summary>
public sealed partial class PuzzleVisualsManagerMB : Component
{
    /// <summary>The box with its walls, which keep the dropped pieces on the pedestal.</summary>
    public SceneObject PuzzleBoxGO { get; set; } = null!;
    public SceneObject PuzzleBoxFrontGO { get; set; } = null!;
    public SceneObject PuzzleBoxBackGO { get; set; } = null!;
    public SceneObject PuzzleBoxLeftGO { get; set; } = null!;
    public SceneObject PuzzleBoxRightGO { get; set; } = null!;

    /// <summary>Indexed by <see cref="SpecificPedestalBuilder.ColorSet"/>; each top is lighter than its middle.</summary>
    public Color[] PedestalTopColors { get; set; } =
    [
        Color.FromHex(0x8ED36B),
        Color.FromHex(0xB99AE8),
        Color.FromHex(0xC9CED6),
        Color.FromHex(0xF2DDA4),
        Color.FromHex(0xF4F8FC),
    ];

    public Color[] PedestalMidColors { get; set; } =
    [
        Color.FromHex(0x9A6B45),
        Color.FromHex(0x6E55A8),
        Color.FromHex(0x7D8592),
        Color.FromHex(0xC99D5B),
        Color.FromHex(0xA9C3DC),
    ];

    public Color GroundColor { get; set; } = Color.FromHex(0x7FC45A);

    /// <summary>How much wider than the model the pedestal is.</summary>
    public float SizeCoeff { get; set; } = 0.75f;

    /// <summary>The middle block's height, in slab heights.</summary>
    public float EarthCoeff { get; set; } = 14;

    /// <summary>How far down the middle block's centre sits, in slab heights.</summary>
    public float Shift { get; set; } = 15.5f;

    /// <summary>The top slab's height.</summary>
    public float VerticalSize { get; set; } = 0.005f;
}
