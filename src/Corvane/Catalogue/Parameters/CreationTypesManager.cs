/*
 * Holds the choices that shape the next creation: single or multiple, direct or line, and the
 * number of axes a drag sizes. The switches and named setters end in SetCreationTypeIsSingle or
 * SetCreationTypeIsDirect, which store the value and then refresh titles and button visibility.
 * SaveValues and ReloadValues keep one snapshot of the three choices, and a reload passes through
 * the same setters so that the interface follows.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>How the next elements are created: one or several in a row, placed directly or drawn along a line.</summary>
public sealed class CreationTypesManager
{
    /// <summary>
    /// The stored choice, which the property hides while in character create mode;
    /// GetCreationTypeIsSingleInternalValue reads it unmasked.
    /// </summary>
    private bool creationTypeIsSingle;
    private SavedCreationTypesValues? savedValues;

    public static CreationTypesManager Instance => field ??= new();

    /// <summary>A character that builds always creates several in a row.</summary>
    public bool CreationTypeIsSingle
    {
        get => creationTypeIsSingle && !ToolModeTester.Instance.IsInCharacterCreateMode();
        set => creationTypeIsSingle = value;
    }

    public bool CreationTypeIsDirect { get; set; }
    public bool CreationTypeIsLine => !CreationTypeIsDirect;
    public CreateDimensionNb CreateDimensionNb { get; set; } = CreateDimensionNb.On1Dim;

    public bool GetCreationTypeIsSingleInternalValue() => creationTypeIsSingle;

    public void SetCreationTypeIsSingle(bool isSimple)
    {
        creationTypeIsSingle = isSimple;
        // Passes the property rather than isSimple, so in character create mode the icon shows
        // multiple even when true was just stored.
        ButtonsIconsManager.Instance.Setter.SetCreationSingleOrMultipleIcon(CreationTypeIsSingle);
        InfoManager.Instance.SetToolModeTitle(ActionType.MouseMode);
        UpdateButtonsVisibility();
    }

    public void SetCreationTypeIsDirect(bool isDirect)
    {
        CreationTypeIsDirect = isDirect;
        InfoManager.Instance.SetCreationTypeTitle();
        UpdateButtonsVisibility();
    }

    public void UpdateButtonsVisibility() => InGameUIHandler.Instance.RefreshAllFieldsVisibility();

    public void SetCreationTypeToMultiple() => SetCreationTypeIsSingle(false);

    public void SetCreationTypeToSimple() => SetCreationTypeIsSingle(true);

    public void SetCreationTypeAsLine(bool isLine) => SetCreationTypeIsDirect(!isLine);

    public void Init(bool creationTypeIsSingle, bool creationTypeIsDirect)
    {
        SetCreationTypeIsSingle(creationTypeIsSingle);
        SetCreationTypeIsDirect(creationTypeIsDirect);
    }

    /// <summary>
    /// A domino game starts with several in a row, any other game with a single element; both start
    /// in line mode.
    /// </summary>
    public void DefaultInit() => Init(!GamesManager.Instance.IsDominoGame, creationTypeIsDirect: false);

    public void SwitchCreationSingleOrMultipleType() => SetCreationTypeIsSingle(!CreationTypeIsSingle);

    public void SwitchCreationDirectOrAsLineType() => SetCreationTypeIsDirect(!CreationTypeIsDirect);

    public void SaveValues() => savedValues = new(CreationTypeIsSingle, CreationTypeIsDirect, CreateDimensionNb);

    public void ReloadValues()
    {
        // Without an earlier SaveValues the current choices stay. The snapshot is not cleared, so
        // it can be reloaded again.
        if (savedValues is not { } saved)
            return;
        Init(saved.CreationTypeIsSingle, saved.CreationTypeIsDirect);
        // Set apart from Init, which covers only the other two choices.
        CreateDimensionNb = saved.CreateDimensionNb;
    }

    public void InitCreateDimensionNb() => CreateDimensionNb = CreateDimensionNb.On1Dim;

    public void SetCreateDimensionNb(CreateDimensionNb createDimensionNb) => CreateDimensionNb = createDimensionNb;

    /// <summary>On how many axes a creation drag sizes the element.</summary>
    public int GetUpdateSizeOnDimensionsNb() =>
        CreateDimensionNb == CreateDimensionNb.Undefined
            ? throw new NotImplementedException("not implemented for Undefined")
            : (int)CreateDimensionNb;

    public ActionType GetActionType(CreateDimensionNb createDimensionNb) =>
        createDimensionNb switch
        {
            CreateDimensionNb.On1Dim => ActionType.SetDimensionTo1,
            CreateDimensionNb.On2Dim => ActionType.SetDimensionTo2,
            CreateDimensionNb.On3Dim => ActionType.SetDimensionTo3,
            _ => throw new NotImplementedException($"not implemented for {createDimensionNb}"),
        };

    /// <summary>Enters create mode, unless the game is still starting or loading.</summary>
    public void PrepareToCreate1Element()
    {
        // During any of these four phases the call does nothing and is not repeated later, so the
        // tool mode stays as it was.
        if (
            !InGameManagerMB.IsInitiating
            && !GameController.IsStarting
            && !DataLoader.Instance.IsLoading
            && !AnimationInitializer.IsLoadingInitialState
        )
            ToolModeSelector.Instance.SetCreateOrCharacterCreateMode();
    }

    private sealed record SavedCreationTypesValues(
        bool CreationTypeIsSingle,
        bool CreationTypeIsDirect,
        CreateDimensionNb CreateDimensionNb
    );
}
