/*
 * Lays one domino at the position and angle that TowersBuilder works out from its element index,
 * and selects it.
 */
namespace Corvane.Dominos.Placement;

/// <summary>One tower domino a step: where and how the towers builder says.</summary>
public sealed class TowerAdder : Adder
{
    /// <summary>
    /// Advances only after laying: position and angle must come from the same index.
    /// </summary>
    public override void AfterInstantiationsActions() => TowersBuilder.Instance.IncreaseElementIndex();

    protected override void GetElementsToGenerateInner()
    {
        var domino = InitElementAsDefaultDomino();
        domino.RealCenterWorldPosition = TowersBuilder.Instance.GetPosition();
        domino.LocalAngle = TowersBuilder.Instance.GetAngle();
        AdderManager.Instance.SetElementToSelect(domino);
        AddElementToFutureCurrentElements(domino, true);
        AddToRetrievedElements(domino);
    }
}
