namespace Corvane.Dominos.Placement;

/// <summary>
/// Works out the elements of one placement step from the current domino, or from each current element of a split. The
/// same step serves the preview and the creation, which each make their own elements.
/// </summary>
public abstract partial class Adder
{
    public const int NbColors = 10;

    private Side side;

    // The ids of this step's elements, which the preview keeps; a creation gives its elements new ones.
    private int nextId;

    /// <summary>The two branches of a split.</summary>
    public enum Side
    {
        Left,
        Right,
    }

    public List<GeneratedElement> RetrievedElementsI { get; private set; } = [];
    public List<GeneratedElement> FutureCurrentElementsLeft { get; private set; } = [];
    public List<GeneratedElement> FutureCurrentElementsRight { get; private set; } = [];
    public TransparentElementsGenerateType TransparentElementsGenerateType { get; set; }
    public Color CurrentColor { get; private set; }
    public Color PreviousColor { get; private set; }
    public Color[] NextColors { get; } = new Color[NbColors];

    /// <summary>The element after which this step lays its dominos.</summary>
    public GeneratedElement? CurrentElement { get; private set; }

    /// <summary>Whether the last step worked out goes on from a domino that others already follow.</summary>
    public bool GoesOnFromTheMiddleOfAChain { get; private set; }

    protected static DominosDataMB Data => DominoManager.Instance.Data;
    protected static TestDataMB Tuning => TestDataMB.Instance;
    protected static DominosMB Panel => DominoManager.Instance.DominosMB;

    /// <summary>The size that the create tool would give the next element.</summary>
    protected static Vector3 CurrentSize => ParametersValuesManager.Instance.GetSizeParameter().Value;

    protected Side CurrentSide => side;

    public virtual void AfterTransparentElementsInstantiationActions() { }

    public virtual void AfterInstantiationsActions() { }

    public virtual void AfterInstantiationsActionsAfterSelect() { }

    /// <summary>The elements of one step, one source at a time: each branch of a split, left first.</summary>
    public List<GeneratedElement> GetElementsToGenerate()
    {
        Init();
        List<GeneratedElement> elements = [];
        var currentElements = DominoManager.Instance.CurrentElementsManager;
        // A branch tip that was taken away, by an undo or the eraser, or is going with a deleted box, has nothing to go
        // on from; nor has one of the player's world while a lesson lays dominos in the help world.
        foreach (var branch in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
            currentElements.GetCurrentElements(branch).RemoveAll(element => !element.IsActive || !IsInPlay(element));
        var leftCount = currentElements.GetCurrentElements(Side.Left).Count;
        ClearFutureCurrentElements();
        if (leftCount == 0)
        {
            GoesOnFromTheMiddleOfAChain = CurrentElement is { } current && IsFollowed(current);
            GetElementsToGenerateInner();
            return RetrievedElementsI;
        }
        GoesOnFromTheMiddleOfAChain = false;
        foreach (var branch in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            side = branch;
            foreach (var source in currentElements.GetCurrentElements(branch).ToList())
            {
                CurrentElement = source;
                GoesOnFromTheMiddleOfAChain |= IsFollowed(source);
                RetrievedElementsI = [];
                GetElementsToGenerateInner();
                elements.AddRange(RetrievedElementsI);
            }
        }
        return elements;
    }

    public void UpdateFutureCurrentElements()
    {
        DominoManager.Instance.CurrentElementsManager.UpdateCurrentElementsFromFutureCurrentElements(
            FutureCurrentElementsLeft,
            FutureCurrentElementsRight
        );
        ClearFutureCurrentElements();
    }

    public void ClearFutureCurrentElements() => (FutureCurrentElementsLeft, FutureCurrentElementsRight) = ([], []);

    public bool IsLeftSide() => side == Side.Left;

    public int GetReactionParentId() => CurrentElement?.Id is { } id and not -1 ? id : 0;

    protected abstract void GetElementsToGenerateInner();

    /// <summary>Whether a domino of the table already knocks the given one over after it.</summary>
    public static bool IsFollowed(GeneratedElement domino) =>
        GeneratedElementsAccessor
            .GetReactionDirectActiveChildren(domino)
            .Any(child => child is { IsFake: false, isRemoved: false, IsGoingAway: false });

    /// <summary>
    /// Whether no domino at the end of another branch stands nearer to the one laid from than the given width: the
    /// branches of a split run closer together than a step, a structure or another split on each is wide.
    /// </summary>
    protected bool HasRoomAcross(float width)
    {
        if (CurrentElement is not { } source)
            return true;
        var currentElements = DominoManager.Instance.CurrentElementsManager;
        foreach (var branch in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        foreach (var other in currentElements.GetCurrentElements(branch))
        {
            var apart = other.GO1Position() - source.GO1Position();
            apart.Y = 0;
            if (other != source && apart.Length() < width)
                return false;
        }
        return true;
    }

    /// <summary>A new domino of the current shape, standing as the current domino stands, knocked over by the source.</summary>
    protected GeneratedElement InitElementAsDefaultDomino()
    {
        var element = new GeneratedElement
        {
            id = nextId++,
            PrefabType = DominoShape(),
            KinematicType = KinematicType.FixToGravity,
            Color = ParameterSetter.IsRandomColor()
                ? NextColors[0]
                : ColorPickersManager.Instance.ObjectsColorPickerHandler.GetColor(),
            StandardWorldScale = DominosDataMB.DominoSize,
            WorldAngle = DominoManager.Instance.GetCurrentDominoAngle(),
            ReactionParentId = GetReactionParentId(),
        };
        element.SetNotStandardScaleFromStandardScale();
        return element;
    }

    // A domino is one shape: a whole model left as the current shape (the puzzle leaves its own) cannot stand in a
    // chain, nor be saved as one piece, so the chain goes on with the shape that a new chain starts with.
    private static PrefabType DominoShape() =>
        ParametersValuesManager.Instance.GetCurrentPrefabType() is var shape && shape != PrefabType.CreatedModel
            ? shape
            : PrefabType.Cube;

    protected void AddElementToFutureCurrentElements(GeneratedElement element, bool sameSide)
    {
        if ((side == Side.Left) == sameSide)
            AddToLeftSide(element);
        else
            AddToRightSide(element);
    }

    protected void AddToLeftSide(GeneratedElement element) => FutureCurrentElementsLeft.Add(element);

    protected void AddToRightSide(GeneratedElement element) => FutureCurrentElementsRight.Add(element);

    protected void AddToRetrievedElements(IEnumerable<GeneratedElement> elements) =>
        RetrievedElementsI.AddRange(elements);

    protected void AddToRetrievedElements(GeneratedElement element) => RetrievedElementsI.Add(element);

    private void Init()
    {
        nextId = MaxElementIdManager.Instance.GetIncreasedMaxCurrentId();
        CurrentElement =
            DominoManager.Instance.CurrentDominoElement is { } current && IsInPlay(current) ? current : null;
        RetrievedElementsI = [];
        ClearFutureCurrentElements();
        var manager = AdderManager.Instance;
        manager.InitCurrentColor();
        CurrentColor = manager.CurrentColor();
        for (var i = 0; i < NbColors; i++)
            NextColors[i] = manager.NextColor();
        PreviousColor = NextColorComputer.Instance.ComputeNextColor(-1);
    }

    // Whether the element is the one of its id among the elements in use, not one of the other world's, and stays: a
    // domino in a box that is being deleted is still there until the box goes, and then goes with it without a word
    // to the chain, which would be left going on from nothing.
    private static bool IsInPlay(GeneratedElement element) =>
        GeneratedElementsManager.Instance.GetElementWithoutError(element.Id) == element && !element.IsGoingAway;
}
