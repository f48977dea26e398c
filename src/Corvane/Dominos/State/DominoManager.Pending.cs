namespace Corvane.Dominos.State;

/// <summary>Keeps track of the dominos being laid.</summary>
public sealed partial class DominoManager
{
    public static DominoManager Instance => field ??= new();
    public DominosDataMB Data => field ??= SceneParts.Get<DominosDataMB>();
    public DominosMB DominosMB => DominosMB.Instance;
    public ReactionViewSwitcher ReactionViewSwitcher { get; } = new();
    public GeneratedElement? CurrentDominoElement => null;

    public bool IsDominoCreateMode() => false;

    /// <summary>True when creating may go on: only a running block program has an element limit.</summary>
    public bool HandleAutoStop() => true;

    public void InitData() { }

    public void Reinit() { }

    public void ReUpdateMode() { }

    public void ClearCurrentElements() { }

    public void ComputeMaxValueAndUpdateSliderMaxValue() { }

    public void UpdateAndAssignToMaxValue() { }

    public void EndOfInstantiation(GeneratedElement element) { }

    public void UpdateCurrentDomino(GeneratedElement element, bool updateSlider) { }

    public void OnUpdateColor(Color color) { }
}
