namespace Corvane.Dominos.State;

/// <summary>The hub of the dominos game: the current domino, the progression slider's range, and the game's reset.</summary>
public sealed partial class DominoManager
{
    /// <summary>The most active elements that a running block program may make.</summary>
    public const int MaxProgramElements = 1000;

    private GeneratedElement? currentDominoElement;

    // The heading of the view that the game before had, which the dominos game turns for its own view.
    private float? headingBefore;

    // The view that the creation was opened with, which the dominos game moves for its chain.
    private (CameraData View, FileVersion Version)? creationView;

    private DominoManager()
    {
        WinManager = new();
        DominosMB = SceneParts.Get<DominosMB>();
        Data = SceneParts.Get<DominosDataMB>();
        DominoViewSwitcher = new();
        CurrentElementsManager = new();
        CurrentElementsManager.ClearCurrentElementsList();
    }

    public static DominoManager Instance => field ??= new();

    public DominosMB DominosMB { get; set; }
    public DominosDataMB Data { get; set; }
    public ReactionViewSwitcher DominoViewSwitcher { get; set; }
    public WinManager WinManager { get; set; }
    public ReactionCurrentElementsManager CurrentElementsManager { get; set; }

    /// <summary>The view switcher, under the name that the cameras know it by.</summary>
    public ReactionViewSwitcher ReactionViewSwitcher => DominoViewSwitcher;

    /// <summary>
    /// The domino after which the next ones are laid; a removed one is forgotten when read. A domino of a creation that
    /// is not on show (one cleared away, or the player's while a lesson's world is in use) is none: its id may be that
    /// of the next domino laid here, which would then follow itself.
    /// </summary>
    public GeneratedElement? CurrentDominoElement
    {
        get
        {
            if (currentDominoElement is { isRemoved: true } removed)
            {
                Log.Info($"_currentDominoElement: {removed.Id} is removed");
                currentDominoElement = null;
                return null;
            }
            return currentDominoElement?.Set == Registry.Elements ? currentDominoElement : null;
        }
        set => currentDominoElement = value;
    }

    private static bool IsDominoGame => GamesManager.Instance.IsDominoGame;
    private static bool IsResetting => DominosReactionsStarter.Instance.IsResetingReaction();
    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public void UpdateCurrentDomino(GeneratedElement? element, bool updateBothCameras)
    {
        if (IsResetting)
            return;
        if (element is null)
        {
            currentDominoElement = null;
            return;
        }
        if (element.IsFake)
        {
            Log.Error("Cannot assign Current Element from a fake element");
            return;
        }
        currentDominoElement = element;
        if (DominoViewSwitcher.IsCenteredOnCurrentElement)
            VirtualCameraManager.Instance.AssignFollow(element, false, updateBothCameras);
    }

    public void ResetCurrentDominoElement() => UpdateCurrentDomino(null, false);

    /// <summary>False too while the current domino falls away with a deleted box that holds it.</summary>
    public bool HasCurrentDominoElement() => currentDominoElement is { isRemoved: false, IsDoomed: false };

    public bool IsCurrentDominoElementRemoved() => !HasCurrentDominoElement();

    public int GetCurrentElementId() => CurrentDominoElement?.Id ?? -1;

    public Vector3 GetCurrentPosition() => CurrentDominoElement?.GO1Position() ?? ChainStart.Position;

    public Vector3 GetCurrentForward() => CurrentDominoElement?.Forward() ?? Vector3.UnitZ;

    public Vector3 GetCurrentRight() => CurrentDominoElement?.Rightward() ?? Vector3.UnitX;

    public Vector3 GetCurrentUp() => CurrentDominoElement?.Upward() ?? Vector3.Up;

    public Quaternion GetCurrentDominoAngle()
    {
        if (CurrentDominoElement is not { } current)
            return Quaternion.Identity;
        if (current.GameObject1.Exists())
            return current.GameObject1.Transform.Rotation;
        Log.Error($"Unexpected null GO1. CurrentDominoElement: {current.Id}");
        return Quaternion.Identity;
    }

    public Color CurrentColor() => CurrentDominoElement?.Color ?? DominosDataMB.InitialColor;

    public void OnUpdateColor(Color color)
    {
        if (IsDominoGame)
            CreateModeTransparentElementsManager.Instance.UpdateTransparentElementsColors(color);
    }

    /// <summary>True in the dominos game, unless the player lays freely.</summary>
    public bool IsDominoCreateMode() => IsDominoGame && !Data.IsTechnicFree();

    /// <summary>
    /// The element limit of block programs: false, with the program stopped and the player told, once it is reached.
    /// It holds while a program plays and for every create a block makes, also one that a key runs without play.
    /// </summary>
    public bool HandleAutoStop(bool fromProgram = false)
    {
        if (!IsDominoGame || !(fromProgram || Tsl_ExecutionManager.IsProgramPlaying))
            return true;
        if (Registry.GetActiveElements().Count(IsInAChain) <= MaxProgramElements)
            return true;
        Log.Info("Max nb elements reached. Display Message");
        Tsl_ExecutionManager.Existing?.Stop();
        Tsl_UI_Notice.Show(ElementLimitMessage);
        return false;
    }

    // The limit is on dominos: the fixed shapes of a world, such as the creation game's first one with its thousands,
    // are none, while a domino that stays put still follows another in its chain.
    private static bool IsInAChain(GeneratedElement element) => !element.IsFix() || element.ReactionParentId > 0;

    /// <summary>The text key of what the player reads when a program stops at the element limit.</summary>
    public const string ElementLimitMessage = "BlocksElementLimit";

    public void ClearCurrentElements() => CurrentElementsManager.ClearCurrentElementsList();

    /// <summary>Puts the dominos game back as for a new creation; nothing outside it.</summary>
    public void Reinit()
    {
        if (!IsDominoGame)
            return;
        CurrentElementsManager.ClearCurrentElementsList();
        AdderManager.Instance.InitAdder();
        ReinitI();
        UpdateCurrentDomino(null, false);
        ContraptionsManager.Instance.ResetContraptions();
        DominoEditHelpers.InitDefaultMode();
        DominoViewSwitcher.Reset();
        VirtualCameraManager.Instance.ResetZoomValue();
        DominoViewSwitcher.UpdateCamera();
        TowersBuilder.Instance.Reset();
        AdderManager.Instance.Reset();
        if (!IsResetting)
            DominosReactionsStarter.Instance.Reset();
        // Stop and reset bring the chain back by loading it again, which is no new creation: the way the next dominos
        // are laid (the technique, the turn, the stairs' way, fixed or falling) stays as the player chose it, where
        // after each stop the chain went on as a straight line. The speed of play is back to normal either way.
        if (IsResetting)
        {
            DominosMB.ResetTimeScaleButtonAction();
            return;
        }
        DominosMB.Reset();
        Data.Init();
        // A new chain has no view of its own yet; a creation that loads gives it one.
        creationView = null;
    }

    /// <summary>What the dominos game leaves behind when another game starts: the other game runs at normal speed.</summary>
    public void OnLeavingGame()
    {
        if (!IsDominoGame)
            return;
        DominosMB.ResetTimeScaleSilently();
        InGameUIHandler.Instance.GetButton(FieldNames.CreateElementButton)?.Interactable = true;
        // The creation game follows its player with the view it had: it came back seen from the player's side.
        if (headingBefore is { } heading)
            VirtualCameraManager.Instance.SetXValue(heading);
        headingBefore = null;
    }

    /// <summary>Keeps the view that a creation opens with in the dominos game, for the game that comes next.</summary>
    public void KeepTheCreationsView(CameraData view, FileVersion version) => creationView = (view, version);

    /// <summary>
    /// Puts back the view that the creation was opened with, before the creation is saved for the next game: the
    /// creation game came back to it seen from where the dominos game had last shown the chain, though nothing was laid.
    /// </summary>
    public void GiveBackTheCreationsView()
    {
        if (IsDominoGame && creationView is var (view, version))
            SceneParts.Get<MainCamera>().LoadCameraPositionAndAngle(view, version);
        creationView = null;
    }

    /// <summary>Turns the view to the dominos game's heading, keeping the one it had for the game that comes next.</summary>
    public void TurnTheViewTo(float heading)
    {
        headingBefore ??= VirtualCameraManager.Instance.Heading;
        VirtualCameraManager.Instance.SetXValue(heading);
    }

    public void ReinitI()
    {
        DominoSelector.ReinitI();
        DominosMB.ReinitI();
        DominoEditHelpers.ReinitI();
    }

    public void InitData()
    {
        if (IsDominoGame)
            DominoEditHelpers.InitDefaultMode();
    }

    /// <summary>After a reload by a reaction reset, the default mode is entered anew.</summary>
    public void ReUpdateMode()
    {
        if (!IsDominoGame || !IsResetting)
            return;
        Registry.ComputeReactionLevels();
        ToolModeSelector.Instance.SetDeleteMode();
        DominoEditHelpers.InitDefaultMode();
    }

    /// <summary>Walks the tower on by one after a domino was laid with the line tool, and makes that domino current.</summary>
    public void EndOfInstantiation(GeneratedElement element)
    {
        if (Data.IsTower())
            TowersBuilder.Instance.IncreaseElementIndex();
        DominoSelector.UpdateSliderAndCurrentElement(element, false);
    }
}
