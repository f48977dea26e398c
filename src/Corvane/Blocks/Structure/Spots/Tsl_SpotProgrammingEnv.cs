namespace Corvane.Blocks.Structure.Spots;

/// <summary>A programming environment as a spot: found under the pointer at a release, never as the nearest spot.</summary>
public class Tsl_SpotProgrammingEnv : UiPointerEvents, I_Tsl_Spot
{
    private Tsl_DragDropManager? _dragDropManager;

    public new Transform Transform => base.Transform;

    public Vector2 DropPosition => Vector2.Zero;

    public I_Tsl_Block? Block => null;

    public string Type => "programmingEnv";

    protected override void Awake() => _dragDropManager = Tsl_DragDropManager.Instance;

    protected override void OnEnable() => (_dragDropManager ??= Tsl_DragDropManager.Instance)?.AddToSpotsList(this);

    protected override void OnDisable() =>
        (_dragDropManager ?? Tsl_DragDropManager.Instance)?.RemoveFromSpotsList(this);
}
