/*
 * Plays the particles of a hit from three emitters that are made once and moved to each new
 * contact point. Create must run first, as without emitters nothing is shown. HandleCollision
 * filters the hit, works out its place and colour, stores it and passes it to
 * PrepareAndPlayParticles, which needs no Collision and so can also show a hit known only by its
 * values.
 */
namespace Corvane.Vehicles.Effects;

/// <summary>Shows a hit as three bursts: black, in the colour of what was hit, and in its opposite.</summary>
public sealed class VehicleCollisionParticleEmitter(VehicleManager vehicle)
{
    /// <summary>
    /// In the same order as the colours in PrepareAndPlayParticles, which are matched by index.
    /// </summary>
    private static readonly string[] Labels = ["Black", "Color", "ComplementaryColor"];

    private ParticleEmitter[] _emitters = [];

    /// <summary>Stands at the latest hit, and so carries the collision sound.</summary>
    public SceneObject? CollisionGO_black => _emitters.FirstOrDefault()?.Owner;

    private static TestDataMB Tuning => TestDataMB.Instance;

    /// <summary>
    /// The curve's value is cut to a whole number, so a weak hit can give 0, and HandleCollision
    /// then ignores it.
    /// </summary>
    public static int GetBustCount(int force) =>
        force <= 0 ? 0 : (int)Tuning.CollisiontForceToBurstCount.Evaluate(force);

    public static Color GetMainColor(Collision collision) =>
        OnCollisionHelpers.GetCollidedElement(collision, out var element)
            ? ColorHelpers.GetColorFromValueOffset(element.Color, Tuning.ColorOffset)
            : Color.Gray;

    public void Create()
    {
        // A second call keeps the existing emitters instead of leaving them orphaned in the scene.
        if (_emitters.Length == 0)
            _emitters =
            [
                .. Labels.Select((label, index) => CreateEmitter($"{vehicle.Id}_Collision{index + 1}_{label}")),
            ];
    }

    public void HandleCollision(Collision collision, int force)
    {
        // An AI vehicle far from the camera is skipped before any contact is looked up; its hit is
        // not stored either.
        if (vehicle is { IsAI: true, IsFarFromCamera: true } || GetBustCount(force) < 1)
            return;
        if (!OnCollisionHelpers.GetFirstContactPoint(collision, out var position))
            return;
        var color = GetMainColor(collision);
        vehicle.VehicleCollisionManager.StoreCollision(force, position, color);
        PrepareAndPlayParticles(force, position, color);
    }

    public void PrepareAndPlayParticles(int force, Vector3 position, Color color)
    {
        Color[] colors = [Color.Black, color, ColorHelpers.ComputeComplementaryColor(color)];
        var speed = Tuning.CollisiontForceToSpeedCoeffCurve.Evaluate(force);
        var size = Tuning.CollisiontForceToStartSizeCurve.Evaluate(force);
        // Runs zero times before Create and after Clear.
        for (var i = 0; i < Math.Min(_emitters.Length, colors.Length); i++)
        {
            var (emitter, tint) = (_emitters[i], colors[i]);
            emitter.Transform.Position = position;
            emitter.StartColor = tint;
            // The count is shared among three bursts in whole numbers: 10 gives 3 each, and 2
            // would give 0, so it is raised to 1 to keep each colour visible.
            emitter.BurstCount = Math.Max(GetBustCount(force) / colors.Length, 1);
            emitter.StartSpeed = new(1.5f * speed, 4 * speed);
            emitter.StartSize = new(0.3f * size, 0.53f * size);
            emitter.Play();
        }
    }

    public void Clear()
    {
        // Each emitter has a scene object of its own, which must go with it; CollisionGO_black is
        // null afterwards.
        Array.ForEach(_emitters, emitter => emitter.Owner.Destroy());
        _emitters = [];
    }

    /// <summary>
    /// With a rate of 0 and no looping, particles come only from the burst set before each Play.
    /// </summary>
    private static ParticleEmitter CreateEmitter(string name) =>
        new SceneObject(name, TransformsGetter.Instance.Three3DHelpers.Transform).Add(
            new ParticleEmitter
            {
                Duration = 1.5f,
                Loops = false,
                StartLifetime = new(0.7f, 1.3f),
                RateOverTime = 0,
                Shape = EmitterShape.Sphere,
                ShapeRadius = 0.04f,
                RandomDirection = 1,
                Mesh = Tuning.GazParticleMesh,
                SizeOverLifetime = CurveHelpers.CreateUpDownCurve2(),
                SizeMultiplier = 1.5f,
            }
        );
}
