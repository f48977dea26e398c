/*
 * Runs the job as a small state machine that ExecuteStep must be called repeatedly to drive. It
 * searches for a thing, walks to it, grabs it, walks to the destination, drops it and searches
 * again. The load is set while the carrier is fetching or delivering, and cleared when the search
 * restarts. If the distance to a point cannot be computed, the job stops until
 * ReinitTransportationProcess is called.
 */
namespace Corvane.Characters.Transport;

/// <summary>The job of carrying things from one place to another. Nothing in the game hands it out yet.</summary>
public sealed class TransporterAction(
    Item transporterItem,
    Something thingToTransport,
    Location searchedLocation,
    Location destinationLocation
)
{
    private const float NearDistance = 2;
    private const float SecondsBetweenSearches = 10;
    private const float DropDistance = 0.3f;

    private GeneratedElement? load;
    private TransporterStates state = TransporterStates.IdleTillSomethingFound;
    /// <summary>
    /// A moment on the GameTime.Now clock; steps do nothing until it has passed. Only a failed
    /// search moves it.
    /// </summary>
    private float timeToContinue;

    private enum TransporterStates
    {
        Stopped,
        IdleTillSomethingFound,
        GoNearObjectToCollect,
        TransportToDestination,
    }

    public void ExecuteStep()
    {
        if (state == TransporterStates.Stopped || GameTime.Now <= timeToContinue)
            return;
        // Searching is tested first because it has no load yet. In the other states, a load that
        // is missing or removed sends the job back to searching.
        if (state == TransporterStates.IdleTillSomethingFound)
            Search();
        else if (load is not { IsRemoved: false })
            ReinitTransportationProcess();
        else if (state == TransporterStates.GoNearObjectToCollect)
            Collect(load);
        else
            Deliver(load);
    }

    public void ReinitTransportationProcess() => (load, state) = (null, TransporterStates.IdleTillSomethingFound);

    public void GrabObject(GeneratedElement thing)
    {
        if (TransportedPositionGetter.GetHandOrOtherPositionToSetTransportedObject(transporterItem) is not { } grip)
        {
            Log.Error("Unexpected pb during grab: no parent");
            return;
        }
        // The thing is moved to the grip before its group is attached to the holder.
        Place(thing, grip.Position);
        thing.ParentGroup.UpdateParentElement(grip.Holder.Id);
    }

    /// <summary>
    /// Lowers the thing by 0.3 from where it is held, then detaches its group from the carrier.
    /// </summary>
    public void DropObject(GeneratedElement thing)
    {
        Place(thing, thing.GO1Position() + Vector3.Down * DropDistance);
        thing.ParentGroup.ResetParentElement();
    }

    private void Search()
    {
        load = SomethingFinder.FindSomething(thingToTransport, searchedLocation);
        if (load is null)
            timeToContinue = GameTime.Now + SecondsBetweenSearches;
        else
            state = TransporterStates.GoNearObjectToCollect;
    }

    private void Collect(GeneratedElement thing)
    {
        // Called again on later steps until the carrier is near; the thing's position is read
        // afresh each time, so a moving thing is followed.
        if (!GoNear(thing.GO1Position()))
            return;
        GrabObject(thing);
        state = TransporterStates.TransportToDestination;
    }

    private void Deliver(GeneratedElement thing)
    {
        if (!GoNear(destinationLocation.Position))
            return;
        DropObject(thing);
        ReinitTransportationProcess();
    }

    /// <summary>Sends the carrier toward a point; true once it is there.</summary>
    private bool GoNear(Vector3 point)
    {
        if (!transporterItem.ComputeDistance(point, out var distance))
        {
            Log.Error("Unexpected. Stop transportation");
            state = TransporterStates.Stopped;
            return false;
        }
        // At exactly 2 the carrier is not there yet: it is sent on, and the result is false.
        if (distance >= NearDistance)
            NavMeshAgentsUpdater.Instance.SetDestination(transporterItem.Id, point);
        return distance < NearDistance;
    }

    private void Place(GeneratedElement thing, Vector3 position)
    {
        // The thing takes the carrier's rotation, or keeps its own when the carrier has no top
        // element.
        var rotation = (transporterItem.TopElement() ?? thing).GameObject1.Transform.Rotation;
        thing.GameObject1.Transform.SetPose(position, rotation);
    }
}
