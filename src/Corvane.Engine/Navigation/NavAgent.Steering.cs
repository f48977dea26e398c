/*
 * Moves the agent once per frame: it finds its footing, steers towards the next corner, slides
 * along the grid and then places the object. Locate must come first, because the rest relies on
 * the _grid and _spot that it sets. Separation is added to the step but not to Velocity, so being
 * pushed aside neither builds up speed nor turns the agent.
 */
namespace Corvane.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>The agent aims this far inside its stopping distance, so that it ends strictly within it.</summary>
    private const float ArrivalMargin = 0.05f;
    private const float CornerReach = 0.2f;
    private const float ReplanPeriod = 0.5f;

    /// <summary>The share of their overlap by which two agents part in a second.</summary>
    private const float SeparationRate = 3;
    private const float SlowestTurningSpeed = 0.05f;

    protected override void Update()
    {
        var seconds = GameTime.Delta;
        if (seconds <= 0 || !Locate())
            return;
        Velocity = Vector3.MoveTowards(PhysicsMaths.Flat(Velocity), WantedVelocity(seconds), Acceleration * seconds);

        var from = _spot!.Value;
        var step = Velocity * seconds;
        // A step that would reach or pass the end is replaced by the exact remainder, so the agent
        // does not swing back and forth over it.
        if (HasPath && !IsStopped && _nextCorner == Path.Corners.Count - 1 && RemainingDistance <= step.Length())
            (step, Velocity) = (PhysicsMaths.Flat(Destination - from.Position), Vector3.Zero);
        step += Separation() * Math.Min(0.5f, SeparationRate * seconds);
        _spot = _grid!.Slide(from, step, out var isBlocked);
        // The waiting time keeps an agent that stays blocked from searching in every frame.
        if ((isBlocked || _plannedVersion != _grid.Version) && GameTime.Now - _plannedAt > ReplanPeriod)
            Plan();

        Show();
        if (Velocity.Length() > SlowestTurningSpeed)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookRotation(Velocity),
                AngularSpeed * seconds
            );
    }

    private Vector3 WantedVelocity(float seconds)
    {
        if (!HasPath || IsStopped)
            return Vector3.Zero;
        // Grows with speed, as a fast agent could otherwise jump over a corner and turn back: 3.5
        // metres a second over 0.1 seconds gives 0.35.
        var reach = Math.Max(CornerReach, Velocity.Length() * seconds);
        while (_nextCorner < Path.Corners.Count - 1 && ToNextCorner().Length() < reach)
            _nextCorner++;
        var left = Math.Max(0, RemainingDistance - Math.Max(0, StoppingDistance - ArrivalMargin));
        var speed = Math.Min(Speed, left / seconds);
        // Stopping from this speed takes half of what is left: with an acceleration of 8 and 0.5
        // metres left it is 2, which needs 2 * 2 / (2 * 8) = 0.25 metres.
        if (AutoBraking)
            speed = Math.Min(speed, MathF.Sqrt(Math.Max(0, Acceleration) * left));
        return ToNextCorner().Normalized * speed;
    }

    private Vector3 ToNextCorner() => PhysicsMaths.Flat(Path.Corners[_nextCorner] - _spot!.Value.Position);

    private Vector3 Separation()
    {
        var push = Vector3.Zero;
        var side = 1f;
        foreach (var other in NavWorld.Current.Agents)
        {
            // Agents listed before this one see side 1 and later ones -1, so two on the same point
            // get opposite directions.
            if (other == this)
                side = -1;
            if (other == this || other._spot is not { } spot)
                continue;
            var away = _spot!.Value.Position - spot.Position;
            var overlap = Radius + other.Radius - PhysicsMaths.Flat(away).Length();
            if (!(overlap > 0) || Math.Abs(away.Y) > Height)
                continue;
            // Two agents on one point part by their order; a sideways share lets those that meet head on pass.
            away =
                PhysicsMaths.Flat(away).Normalized is var direction && direction != Vector3.Zero
                    ? direction
                    : Vector3.Right * side;
            push += (away + Vector3.Cross(Vector3.Up, away) / 2) * overlap;
        }
        return push;
    }
}
