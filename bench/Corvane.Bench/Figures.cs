/*
 * Maps each printed name to the function that measures it. The entries are method references, so
 * building the table measures nothing; a figure's work starts when its function is called, and its
 * result is a plain number whose unit only the name tells, such as a ratio, bytes or megabytes.
 */
namespace Corvane.Bench;

/// <summary>Every figure that can be measured, by the name that it is printed under.</summary>
internal static class Figures
{
    /// <summary>
    /// Enumeration follows the order written here. The indexer form replaces an earlier entry
    /// without an error when a name is repeated, so names must be kept distinct.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<double>> All = new OrderedDictionary<string, Func<double>>
    {
        ["draw_vs_bare"] = DrawingFigures.DrawVersusBare,
        ["engine_idle_alloc_bytes"] = DrawingFigures.IdleAllocation,
        ["physics_vs_bare"] = PhysicsFigures.PhysicsVersusBare,
        ["static_step_10k_vs_100"] = PhysicsFigures.StaticStep,
        ["bake_vs_frame"] = PhysicsFigures.BakeVersusFrame,
        ["dominos_fall_vs_bare"] = DominoFigures.FallVersusBare,
        ["program_1000_vs_panel"] = BlockFigures.ProgramVersusPanel,
        ["start_vs_empty_window"] = StartFigures.StartVersusEmptyWindow,
        ["idle_10k_vs_100"] = EditorFigures.Idle,
        ["load_10k_vs_1k"] = EditorFigures.Load,
        ["save_10k_vs_1k"] = EditorFigures.Save,
        ["edit_10k_vs_1k"] = EditorFigures.Edit,
        ["world_logic_vs_budget"] = WorldFigures.LogicVersusBudget,
        ["world_frame_vs_budget"] = WorldFigures.FrameVersusBudget,
        ["world_peak_mb"] = WorldFigures.PeakMegabytes,
        ["race_prepare_vs_limit"] = RaceFigures.PrepareVersusLimit,
        ["race_logic_vs_budget"] = RaceFigures.LogicVersusBudget,
        ["race_frame_vs_budget"] = RaceFigures.FrameVersusBudget,
        ["race_peak_mb"] = RaceFigures.PeakMegabytes,
        ["puzzle_pack_vs_model"] = PuzzleFigures.PackVersusModel,
    };
}
