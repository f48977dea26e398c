using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using RigidBody = Corvane.Engine.Physics.Bodies.RigidBody;

namespace Corvane.Engine.Physics.Solver;

/// <summary>Follows which bodies touch, and tells their components of each new touch after the step.</summary>
internal sealed class CollisionReporter
{
    /// <summary>A resting contact can skip a step or two without having ended.</summary>
    private const int GraceSteps = 3;

    private readonly Dictionary<(Component, Component), Touch> _touches = new(new SidesComparer());
    private readonly List<Touch> _new = [];
    private long _step;

    /// <summary>Notes a contact before it is solved; the normal points at the second collider.</summary>
    public void Note(Collider first, Collider second, Vector3 point, Vector3 normal, Arbiter arbiter)
    {
        var (a, b) = (SideOf(first), SideOf(second));
        if (!Listens(a) && !Listens(b))
            return;
        if (!_touches.TryGetValue((a, b), out var touch) && !_touches.TryGetValue((b, a), out touch))
        {
            _touches[(a, b)] = touch = new Touch(a, b, _step, VelocityOf(second) - VelocityOf(first));
            _new.Add(touch);
        }
        touch.LastStep = _step;
        if (touch.FirstStep != _step)
            return;
        touch.Contacts.Add(touch.First == a ? new(point, -normal, first, second) : new(point, normal, second, first));
        touch.Keys.Add(arbiter.Handle.Data.Key);
    }

    public void Report()
    {
        // All impulses are read first: a callback may remove the contacts that they come from.
        var reports =
            _new.Count == 0 ? null : _new.ConvertAll(touch => (touch.First, touch.Second, Collision: touch.Describe()));
        _new.Clear();
        ForgetEnded();
        _step++;
        if (reports is null)
            return;
        foreach (var (first, second, collision) in reports)
        {
            Component.Tell(first.Owner, collision, static (listener, news) => listener.OnCollisionEnter(news));
            Component.Tell(
                second.Owner,
                collision.Mirrored(),
                static (listener, news) => listener.OnCollisionEnter(news)
            );
        }
    }

    private void ForgetEnded()
    {
        foreach (var (key, touch) in _touches)
        {
            var isAtRest =
                touch.First is not RigidBody { IsInStep: true } && touch.Second is not RigidBody { IsInStep: true };
            if (isAtRest && touch.First.IsLive && touch.Second.IsLive)
                touch.LastStep = _step;
            else if (_step - touch.LastStep >= GraceSteps)
                _touches.Remove(key);
        }
    }

    private static Component SideOf(Collider collider) => collider.Body ?? (Component)collider;

    private static Vector3 VelocityOf(Collider collider) => collider.Body?.Velocity ?? Vector3.Zero;

    private static bool Listens(Component side)
    {
        foreach (var component in side.Owner.Components)
        {
            if (component.HearsCollisions)
                return true;
        }
        return false;
    }

    /// <summary>Sides are the same only when they are the same components, which spares asking each for its equality.</summary>
    private sealed class SidesComparer : IEqualityComparer<(Component, Component)>
    {
        public bool Equals((Component, Component) x, (Component, Component) y) =>
            ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);

        public int GetHashCode((Component, Component) sides) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(sides.Item1), RuntimeHelpers.GetHashCode(sides.Item2));
    }

    private sealed record Touch(Component First, Component Second, long FirstStep, Vector3 RelativeVelocity)
    {
        public long LastStep { get; set; }
        public List<ContactPoint> Contacts { get; } = [];
        public List<ArbiterKey> Keys { get; } = [];

        public Collision Describe()
        {
            var impulse = Vector3.Zero;
            for (var i = 0; i < Keys.Count; i++)
            {
                if (Simulation.Current.Solver.GetArbiter(Keys[i].Key1, Keys[i].Key2, out var arbiter))
                    impulse += Contacts[i].Normal * ImpulseOf(arbiter.Handle.Data);
            }
            return new Collision(Contacts, impulse, RelativeVelocity);
        }

        /// <summary>The high half of the mask tells which of the four points the solver has just used.</summary>
        private static float ImpulseOf(ContactData data)
        {
            ReadOnlySpan<float> impulses =
            [
                data.Contact0.Impulse,
                data.Contact1.Impulse,
                data.Contact2.Impulse,
                data.Contact3.Impulse,
            ];
            var total = 0f;
            for (var i = 0; i < impulses.Length; i++)
                total += (data.UsageMask >> (4 + i) & 1) != 0 ? impulses[i] : 0;
            return total;
        }
    }
}
