namespace Corvane.Blocks.Functions;

/// <summary>Makes new functions: the definition in the programming area and its call block in the palette.</summary>
public class Tsl_FunctionBlocksManager : Component
{
    public static Tsl_FunctionBlocksManager? _instance;

    public Tsl_BlockTemplate? DefineFunctionBlockTemplate;
    public Tsl_PartTemplate? templateSelectionBlock;
    public Tsl_PartTemplate? templateDefineLocalVariable;
    public Tsl_PartTemplate? templateDefineCustomHeaderItem;
    public SceneObject? functionBlocksPanel;

    /// <summary>Where a new definition lies in its environment.</summary>
    public Vector2 positionToInstantiate = new(300, -100);

    public static Tsl_FunctionBlocksManager? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            return _instance = Scene.Find<Tsl_FunctionBlocksManager>(includeInactive: true);
        }
    }

    public virtual void CreateFunctionBlock(List<DefineItem> items) { }

    public virtual void CreateSelectionFunction(List<DefineItem> items, Tsl_Ins_DefineFunction defineBlockIns) { }

    protected override void Awake() => _instance = this;
}
