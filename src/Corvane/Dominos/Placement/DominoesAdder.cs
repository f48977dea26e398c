namespace Corvane.Dominos.Placement;

/// <summary>The size of the next domino, and a way back to the standard one.</summary>
public sealed class DominoesAdder
{
    public Vector3 GetSize() => ParametersValuesManager.Instance.GetSizeParameter().Value;

    public void SetDominoSize() => PrecisionPanelMB.Instance.ResetValuesAction();
}
