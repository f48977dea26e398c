namespace Corvane.Dominos.Placement;

/// <summary>A split is one step: afterwards the chain is laid straight on again, on each branch.</summary>
public abstract class SplitAdder : Adder
{
    public override void AfterInstantiationsActionsAfterSelect()
    {
        Panel.SetTechnicForwards();
        Panel.SetForwardDirection();
    }
}
