namespace Corvane.Testing;

// The everyday steps of editing.
public sealed partial class GameDriver
{
    private const float LongestUndoWait = 0.85f;

    /// <summary>Sets up elements directly, outside the history.</summary>
    public SceneBuilder Build => new(this);

    /// <summary>The elements of the creation, without previews and deleted ones.</summary>
    public List<GeneratedElement> Elements =>
        [.. GeneratedElementsManager.Instance.Elements.Values.Where(each => each.IsActive && !each.IsADuplicate)];

    public List<GeneratedElement> Selection => [.. SelectedElements.Instance.GetActiveSelectedElements()];

    public ToolModeType Tool => ToolModesManager.Instance.CurrentToolModeType();

    public Vector2 ScreenPointOf(Vector3 point) => CameraHelper.Instance.MainCameraCamera.WorldToScreenPoint(point).XY;

    public Vector2 ScreenPointOf(GeneratedElement element) => ScreenPointOf(element.GO2Position());

    public void Click(GeneratedElement element) => Click(ScreenPointOf(element));

    /// <summary>Presses the button of a tool, and waits until the tool takes clicks.</summary>
    public void ChooseTool(ToolModeType tool)
    {
        var button = ToolModesManager.Instance.GetToolMode(tool).ButtonName2;
        if (!Scene.FindAll<UiButton>().Exists(each => each.IsLive && each.Owner.Name == button))
            Click("CurrentModeButton");
        Click(button);
        Run(0.35f);
    }

    /// <summary>Makes these elements the selection, outside the history.</summary>
    public void Select(params GeneratedElement[] elements)
    {
        SelectedElements.Instance.DeselectSelectedElements();
        SelectedElements.Instance.SelectElements(elements.Select(each => each.Id));
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        Step();
    }

    /// <summary>Aims the create tool at a point of the screen, presses the create button and waits for the landing.</summary>
    public GeneratedElement CreateAt(Vector2 point)
    {
        var before = Elements;
        if (!ToolModeTester.Instance.IsInCreateOrCharacterCreateMode())
            ChooseTool(ToolModeType.CreateElements);
        Click(point);
        Click("CreateElementButton");
        WaitUntil(() => !CreateLineExecutor.IsCreating);
        Run(0.5f);
        var created = Elements.Except(before).ToList();
        return created.First(each => !created.Contains(each.GetParentElement()!));
    }

    /// <summary>Presses Ctrl+Z, and waits until the next undo or redo would be taken.</summary>
    public void Undo()
    {
        Press(Key.Control, Key.Z);
        Run(LongestUndoWait);
    }

    /// <summary>Presses Ctrl+Shift+Z, and waits until the next undo or redo would be taken.</summary>
    public void Redo()
    {
        Press(Key.Control, Key.Shift, Key.Z);
        Run(LongestUndoWait);
    }

    /// <summary>
    /// The distance from the view to its target as it is, after one notch of the wheel in at the middle of the screen,
    /// and after one notch back out.
    /// </summary>
    public (float Start, float In, float Out) TurnTheWheelInAndOutAtTheMiddle()
    {
        MoveTo(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        float Turned(float notches)
        {
            TurnWheel(notches);
            Step(2);
            return DistanceHelper.Instance.GetDistanceToTarget();
        }
        var start = DistanceHelper.Instance.GetDistanceToTarget();
        var nearer = Turned(1);
        return (start, nearer, Turned(-1));
    }
}
