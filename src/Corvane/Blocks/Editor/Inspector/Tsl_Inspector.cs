namespace Corvane.Blocks.Editor.Inspector;

/// <summary>
/// The block engine's shared settings and part templates, and a small tool that builds a new block from a header
/// markup of one line per section ("move $text steps" gives a label, a field and a label).
/// </summary>
public sealed partial class Tsl_Inspector : Component
{
    /// <summary>Where programs are kept, unless an editor says otherwise.</summary>
    public const string DefaultSavedCodesPath = "[dataPath]/Tessel/Saves/";

    private static Tsl_Inspector? _instance;

    public Tsl_PartTemplate? BlockTemplate;
    public Tsl_PartTemplate? SimpleTemplate;
    public Tsl_PartTemplate? TriggerTemplate;
    public Tsl_PartTemplate? OperationTemplate;
    public Tsl_PartTemplate? SectionTemplate;
    public Tsl_PartTemplate? HeaderTemplate;
    public Tsl_PartTemplate? HeaderMiddleTemplate;
    public Tsl_PartTemplate? BodyEndTemplate;
    public Tsl_PartTemplate? BodyMiddleTemplate;
    public Tsl_PartTemplate? OuterAreaTemplate;
    public Tsl_PartTemplate? DropdownTemplate;
    public Tsl_PartTemplate? InputFieldTemplate;
    public Tsl_PartTemplate? LabelTextTemplate;

    public string instructionName = "";
    public BlockTypeEnum blockType = BlockTypeEnum.simple;
    public Color blockColor = Color.White;
    public string blockHeaderMarkup = "";
    public string[] inputValues = [];
    public string newInstructionPath = "[dataPath]/Tessel/Scripts/EngineCore/Instruction/BlockInstructions/Custom/";
    public string newBlockPrefabPath = "Tessel/Prefabs/Resources/Blocks/Custom/";
    public bool usePersistentPathOnBuild = true;
    public string savedCodesPath = DefaultSavedCodesPath;
    public bool autoSetDragDropDetectionDistance = true;

    private Camera? _camera;
    private int _canvasRenderMode;

    public static Tsl_Inspector? Instance
    {
        get
        {
            if (_instance.Exists())
                return _instance;
            return _instance = Scene.Find<Tsl_Inspector>(includeInactive: true);
        }
    }

    public Camera? Camera
    {
        get => _camera ??= Camera.Main;
        set => _camera = value;
    }

    /// <summary>The game's interface is drawn over the screen: 0 is the one mode it has.</summary>
    public int CanvasRenderMode
    {
        get => _canvasRenderMode;
        set => _canvasRenderMode = value;
    }

    protected override void Awake()
    {
        _instance = this;
        // The snapping reach is in canvas units, and spots are measured on the screen.
        if (autoSetDragDropDetectionDistance && Tsl_DragDropManager.Instance is { } manager)
            manager.FollowsCanvasScale = true;
    }
}
