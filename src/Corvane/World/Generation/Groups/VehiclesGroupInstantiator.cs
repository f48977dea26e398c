namespace Corvane.World.Generation.Groups;

/// <summary>Parks vehicles alone or in pairs.</summary>
public sealed class VehiclesGroupInstantiator(int count) : ItemGroupInstantiator(count)
{
    // Wide enough that the second of a pair is not parked inside the first.
    protected override float ModelWidth => 2.5f;

    public override int GetNbItemsInThisGroup() => Between(1, 2);

    protected override IEnumerable<string> GetModelNames() => Selector.GetVehiclesModelNames();
}
