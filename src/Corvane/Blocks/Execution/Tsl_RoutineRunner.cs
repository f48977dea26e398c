namespace Corvane.Blocks.Execution;

/// <summary>
/// Runs the block engine's routines (layout rebuilds, end-of-frame calls) on an object that stays active, so that
/// closing the editor, which switches its objects off, does not cut them off half-way.
/// </summary>
public sealed class Tsl_RoutineRunner : Component
{
    private static Tsl_RoutineRunner? instance;

    /// <summary>The runner of the scene; one is made, beside nothing else, when the scene lacks it.</summary>
    public static Tsl_RoutineRunner Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            instance = Scene.Find<Tsl_RoutineRunner>() ?? new SceneObject("Block routines").Add<Tsl_RoutineRunner>();
            return instance;
        }
    }

    protected override void Awake() => instance = this;
}
