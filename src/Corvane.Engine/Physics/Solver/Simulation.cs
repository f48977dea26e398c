using Arbiter = Jitter2.Dynamics.Arbiter;

namespace Corvane.Engine.Physics.Solver;

/// <summary>
/// Keeps colliders and bodies in line with the scene, and steps them. Only dynamic bodies reach the solver, and only
/// the awake ones look for contacts, so whatever stands still costs a step nothing.
/// </summary>
internal sealed class Simulation
{
    /// <summary>Contacts last until their points are about this far apart.</summary>
    private const float ContactReach = 0.05f;
    private const int Crowd = 100;

    private readonly ContactFinder _contacts;
    private readonly List<RigidBody> _moving = [];
    private readonly List<Arbiter> _doomed = [];

    // The contacts that the game's changes have made stale, noted as each body and the collider that changed near it, and
    // forgotten once the changes are all in: a body of thousands of parts that the game moves would otherwise walk its
    // whole list of contacts again for each part. They are forgotten, and the bodies woken, in the order noted.
    private readonly List<(RigidBody Body, uint Collider)> _staleContacts = [];
    private readonly Dictionary<(RigidBody Body, uint Collider), int> _staleContactLists = [];
    private readonly List<List<Arbiter>> _contactLists = [];
    private readonly HashSet<RigidBody> _walkedBodies = [];
    private readonly HashSet<Arbiter> _forgotten = [];
    private uint _lastColliderId;
    private Aabb? _whereBodiesAre;

    private Simulation()
    {
        _contacts = new ContactFinder(this);
        Triggers = new TriggerTracker(this);
    }

    public static Simulation Current => field ??= new();

    public Jitter2.World Solver { get; } = new() { SolverIterations = (12, 4) };
    public ColliderIndex Index { get; } = new();
    public LayerMatrix Layers { get; } = new();
    public CollisionReporter Collisions { get; } = new();
    public TriggerTracker Triggers { get; }
    public List<Collider> StaleColliders { get; } = [];
    public List<RigidBody> StaleBodies { get; } = [];
    public List<RigidBody> DynamicBodies { get; } = [];

    /// <summary>What a body's search found around it, for its parts to share during a step.</summary>
    public List<Collider> Nearby { get; } = [];

    /// <summary>True while transforms change because of the solver, rather than because of the game.</summary>
    public bool IsWritingPoses { get; private set; }

    public uint NextColliderId() => ++_lastColliderId;

    /// <summary>Takes in what the game has changed.</summary>
    public Simulation Synced()
    {
        // A crowd walking far from any body would otherwise search the tree twice for each of its parts.
        _whereBodiesAre = StaleColliders.Count > Crowd ? BoundsOfDynamicBodies() : null;
        foreach (var collider in StaleColliders)
            collider.Refresh();
        _whereBodiesAre = null;
        StaleColliders.Clear();
        DropStaleContacts();
        foreach (var body in StaleBodies)
            body.Refresh();
        StaleBodies.Clear();
        return this;
    }

    public void Step()
    {
        Synced();
        if (DynamicBodies.Count > 0)
            MoveBodies();
        Collisions.Report();
        Synced().Triggers.Report();
    }

    public void SetLayersCollide(int first, int second, bool collide)
    {
        if (Layers.Collide(first, second) == collide)
            return;
        Layers.Toggle(first, second);
        foreach (var body in DynamicBodies)
            DropContacts(body);
    }

    /// <summary>The filter for whatever can stop a collider or a wheel of an object.</summary>
    public QueryFilter SolidsFor(SceneObject mover, Transform? ignored = null) =>
        new(Layers.MaskOf(mover.Layer), false, ignored);

    /// <summary>Wakes the bodies around a collider that changes, and forgets their contacts with it.</summary>
    public void Disturb(Collider collider)
    {
        if (DynamicBodies.Count == 0 || !collider.IsPlaced)
            return;
        if (!collider.IsDynamic && _whereBodiesAre?.Overlaps(collider.Placement.Bounds) == false)
            return;
        foreach (
            var other in Index.Within(collider.Placement.Bounds.Grown(ContactReach), new(PhysicsWorld.AllLayers, false))
        )
        {
            if (other.IsDynamic && (other == collider || other.Body != collider.Body))
                NoteStaleContacts(other.Body!, collider);
        }
    }

    private void NoteStaleContacts(RigidBody body, Collider collider)
    {
        if (_staleContactLists.TryAdd((body, collider.Id), _staleContacts.Count))
            _staleContacts.Add((body, collider.Id));
    }

    /// <summary>Wakes the bodies and forgets their contacts with the colliders that changed near them.</summary>
    private void DropStaleContacts()
    {
        if (_staleContacts.Count == 0)
            return;
        // One walk of each body's contacts sorts them out to the colliders noted.
        for (var i = _contactLists.Count; i < _staleContacts.Count; i++)
            _contactLists.Add([]);
        foreach (var (body, _) in _staleContacts)
        {
            if (body.SolverBody is not { } solved || !_walkedBodies.Add(body))
                continue;
            foreach (var arbiter in solved.Contacts)
            {
                var (first, second) = ContactFinder.CollidersOf(arbiter);
                if (_staleContactLists.TryGetValue((body, first), out var list))
                    _contactLists[list].Add(arbiter);
                if (second != first && _staleContactLists.TryGetValue((body, second), out list))
                    _contactLists[list].Add(arbiter);
            }
        }
        for (var i = 0; i < _staleContacts.Count; i++)
        {
            _staleContacts[i].Body.WakeUp();
            foreach (var arbiter in _contactLists[i])
            {
                if (_forgotten.Add(arbiter))
                    _doomed.Add(arbiter);
            }
            _contactLists[i].Clear();
            ForgetDoomed();
        }
        _staleContacts.Clear();
        _staleContactLists.Clear();
        _walkedBodies.Clear();
        _forgotten.Clear();
    }

    /// <summary>Wakes a body and forgets all its contacts.</summary>
    public void DropContacts(RigidBody body)
    {
        body.WakeUp();
        foreach (var arbiter in body.SolverBody!.Contacts)
            _doomed.Add(arbiter);
        ForgetDoomed();
    }

    private void ForgetDoomed()
    {
        foreach (var arbiter in _doomed)
        {
            (arbiter.Body1.Tag as RigidBody)?.WakeUp();
            (arbiter.Body2.Tag as RigidBody)?.WakeUp();
            Solver.Remove(arbiter);
        }
        _doomed.Clear();
    }

    private Aabb BoundsOfDynamicBodies()
    {
        var all = Aabb.Empty;
        foreach (var body in DynamicBodies)
        foreach (var collider in body.Colliders)
            all = collider.IsPlaced ? all.With(collider.Placement.Bounds) : all;
        return all.Grown(ContactReach);
    }

    private void MoveBodies()
    {
        foreach (var body in DynamicBodies)
            body.BeginStep();
        foreach (var body in DynamicBodies)
        {
            if (body.IsInStep)
                _contacts.FindFor(body);
        }
        Solver.Step(GameTime.PhysicsStep, multiThread: false);

        _moving.Clear();
        foreach (var body in DynamicBodies)
        {
            if (body.IsInStep || body.SolverBody!.IsActive)
                _moving.Add(body);
        }
        foreach (var body in _moving)
            body.StopShortOfWalls();
        WritePoses();
        Synced();
    }

    private void WritePoses()
    {
        IsWritingPoses = true;
        try
        {
            for (var i = 0; i < _moving.Count; i++)
                _moving[i].WritePose();
        }
        finally
        {
            IsWritingPoses = false;
        }
    }

    /// <summary>Puts a body back where the solver has it, after a body above it in the hierarchy dragged it along.</summary>
    public void WriteAgain(RigidBody body) => _moving.Add(body);
}
