namespace Corvane.Characters.Transport;

/// <summary>Where a carrier holds its load: in a hand, at the end of an arm, or on top of itself.</summary>
public static class TransportedPositionGetter
{
    private const float HeightAboveCarrier = 1.5f;

    public static (GeneratedElement Holder, Vector3 Position)? GetHandOrOtherPositionToSetTransportedObject(
        Item transporterItem
    )
    {
        if (transporterItem.TopElement() is not { } top)
            return null;
        // The box may be named a hand or an arm too, but it carries the whole model: the load held there would sit in
        // the middle of the carrier, or at its feet.
        var parts = CategoriesManager.Instance;
        if (BodyParts.LimbsBelowTop(top, parts.GetHands(top)).FirstOrDefault() is { } hand)
            return (hand, hand.GO1Position());
        if (BodyParts.LimbsBelowTop(top, parts.GetArms(top)).FirstOrDefault() is { } arm)
        {
            if (ExtremityComputer.ComputeLowExtremityPosition(arm, out var end))
                return (arm, end);
            Log.Error("pb to compute arm extremity");
        }
        return (top, top.GO1Position() + Vector3.Up * HeightAboveCarrier);
    }
}
