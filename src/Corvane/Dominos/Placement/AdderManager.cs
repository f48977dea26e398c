namespace Corvane.Dominos.Placement;

/// <summary>Chooses the adder of the current technique, keeps its preview up to date, and follows up a creation.</summary>
public sealed class AdderManager
{
    private Adder? adder;
    private bool areTransparentElementCreated;
    private bool hasNoRoom;
    private Color currentColor;

    public static AdderManager Instance => field ??= new();

    /// <summary>The created element that becomes the current domino.</summary>
    public GeneratedElement? ElementToSelect { get; private set; }

    public bool AreTransparentElementCreated => areTransparentElementCreated;

    /// <summary>Null while the technique lays nothing by itself.</summary>
    public Adder? CurrentAdder => adder;

    /// <summary>Whether the create button has anything to lay.</summary>
    public bool HasAdder => adder is not null;

    private static DominosDataMB Data => DominoManager.Instance.Data;

    public void InitAdder()
    {
        adder = CreateAdder();
        ElementToSelect = null;
        areTransparentElementCreated = false;
        hasNoRoom = false;
        UpdateCreateButton();
        if (adder is not null)
            HandleTransparentElements();
        // A technique that lays nothing by itself shows no next step: the last technique's preview would stay on the
        // table as a ghost, and a shape laid freely against it would hang under a domino that is never saved.
        else if (GamesManager.Instance.IsDominoGame)
            CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
    }

    public void Reset()
    {
        ElementToSelect = null;
        areTransparentElementCreated = false;
    }

    public void Regenerate()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        Reset();
        HandleTransparentElements();
    }

    /// <summary>Shows the next dominos anew, after the domino that the chain now goes on from.</summary>
    public void RebuildPreview()
    {
        CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
        HandleTransparentElements();
    }

    /// <summary>
    /// Shows where the next dominos will stand. Only the create tool shows them, and it builds them anew when it is
    /// chosen: any other tool would leave them on the table, where a tap could paint or pick them. Nor are they shown
    /// while a guided rebuild's model is the set in use: its pieces passed for dominos of the chain, and the first one,
    /// standing where the chain begins, turned the chain back, away from the guide.
    /// </summary>
    public void HandleTransparentElements()
    {
        if (
            !GamesManager.Instance.IsDominoGame
            || !ToolModeTester.Instance.IsInCreateMode()
            || OutOfGameActionsManager.Instance.IsReinitializing
            || ModelAutoBuilder.IsUpdatingUserGuide
            || areTransparentElementCreated
            || adder is null
        )
            return;
        CurrentDirectionSwitcher.TakeBackTheChainDirection(onlyForAnotherDomino: false);
        var previews = adder.GetElementsToGenerate();
        // A preview of a model's shape brings the model's parts along, which number themselves before the preview
        // is registered: they must go past the ids that the previews hold. Once all are in, the ids are free again
        // for the dominos that the previews stand for.
        var ids = MaxElementIdManager.Instance;
        ids.SetOtherMaxId(previews.Select(preview => preview.Id).DefaultIfEmpty(ids.GetMaxId()).Max());
        try
        {
            CreateModeTransparentElementsManager.Instance.GenerateTransparentElements(previews);
        }
        finally
        {
            ids.ResetOtherMaxId();
        }
        adder.AfterTransparentElementsInstantiationActions();
        // Checked once the line has turned aside, if it could: a step that cannot be laid shows nothing to lay.
        hasNoRoom = !HasRoomFor(CreateModeTransparentElementsManager.Instance.TransparentElements);
        if (hasNoRoom)
            CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
        UpdateCreateButton();
        areTransparentElementCreated = true;
    }

    /// <summary>The elements that the create button lays now; none while the technique has no adder.</summary>
    public List<GeneratedElement> GetElementsToGenerate()
    {
        // A domino chosen without a preview made for it, as the end button's, goes on the chain's own way.
        CurrentDirectionSwitcher.TakeBackTheChainDirection(onlyForAnotherDomino: true);
        return adder?.GetElementsToGenerate() ?? [];
    }

    /// <summary>The elements that the create button lays now: none where the step has no room.</summary>
    public List<GeneratedElement> GetElementsToLay()
    {
        var step = GetElementsToGenerate();
        return HasRoomFor(step) ? step : [];
    }

    /// <summary>
    /// Whether the step can be laid where it goes. From a domino in the middle of a chain the place ahead is the next
    /// domino's: the line turns aside to a free place, while a split, stairs, a platform or a cross-over go straight on,
    /// and their pieces stood inside the dominos that follow, which then did not fall as shown. Such a step is not laid.
    /// </summary>
    private bool HasRoomFor(List<GeneratedElement> step) =>
        adder is not { GoesOnFromTheMiddleOfAChain: true }
        || !step.Exists(CurrentDirectionButtonsVisibilitySetter.IsInsideADominoThere);

    public void AfterInstantiationActions()
    {
        if (adder is null)
            return;
        adder.AfterInstantiationsActions();
        adder.UpdateFutureCurrentElements();
        SelectInstantiatedElement();
        adder?.AfterInstantiationsActionsAfterSelect();
        Regenerate();
    }

    public void SelectInstantiatedElement()
    {
        if (ElementToSelect is not { } element)
        {
            Log.Error("Unexpected no element to select");
            return;
        }
        DominoManager.Instance.ComputeMaxValueAndUpdateSliderMaxValue();
        DominoSelector.UpdateSliderAndCurrentElement(element, false);
    }

    public void SetElementToSelect(GeneratedElement? element) => ElementToSelect = element;

    public void InitCurrentColor() => currentColor = DominoManager.Instance.CurrentColor();

    /// <summary>In a random-colour mode, moves the sequence on and hands out the colour it reached; else the same colour.</summary>
    public Color NextColor()
    {
        if (!ParameterSetter.IsRandomColor())
            return currentColor;
        ColorPickersManager.Instance.HsvColorPicker.SetColor(
            currentColor,
            shouldHide3DTools: false,
            skipBottomPallet: false,
            shouldUpdateOutside: false
        );
        ParametersValuesManager.Instance.SaveColorInParams(currentColor, false);
        currentColor = NextColorComputer.Instance.ComputeNextColor(1);
        return currentColor;
    }

    public Color CurrentColor() => currentColor;

    // The create button stays, greyed, while the technique has nothing to lay, or no room to lay it. Laying freely has
    // no adder yet lays the chosen shape where the create tool aims, as in the creation game, so there it is live.
    private void UpdateCreateButton()
    {
        if (GamesManager.Instance.IsDominoGame)
            InGameUIHandler
                .Instance.GetButton(FieldNames.CreateElementButton)
                ?.Interactable = adder is not null && !hasNoRoom || !DominoManager.Instance.IsDominoCreateMode();
    }

    private static Adder? CreateAdder() =>
        Data.CurrentTechnicType switch
        {
            DominoTechnicType.Forwards => new ClassicDominosAdder(),
            DominoTechnicType.Splits => Data.CurrentSplitType switch
            {
                SplitType.Classic2 => new Classic2SplitAdder(),
                SplitType.Triangle => new TriangleSplitAdder(),
                SplitType.LargeDomino => new LargeDominoSplitAdder(),
                var other => NotDefined(other.ToString()),
            },
            DominoTechnicType.Stairs => new StairStepAdder(),
            DominoTechnicType.Platforms => new PlatformsAdder(),
            DominoTechnicType.CrossOvers => Data.CurrentCrossOverType switch
            {
                CrossOverType.CrossOver1 => new CrossOverAdder(),
                CrossOverType.CrossThrough1 => new CrossThrough1Adder(),
                // Offered on the panel but not laid yet: like the towers, it greys the create button, which is no fault.
                CrossOverType.CrossThrough2 => null,
                var other => NotDefined(other.ToString()),
            },
            _ => null,
        };

    private static Adder? NotDefined(string name)
    {
        Log.Error("Not defined for " + name);
        return null;
    }
}
