/*
 * Builds a height form from its object's terrain whenever the collider is placed; an edit of the
 * heights queues the next placing through Invalidate.
 */
namespace Corvane.Engine.Physics.Colliders;

/// <summary>Makes the <see cref="Terrain"/> of its object solid, and follows edits of its heights.</summary>
public sealed class TerrainCollider : Collider
{
    private TerrainData? _data;

    private protected override bool JoinsBodies => false;

    protected override void OnDestroy() => Follow(null);

    private protected override Placement Place(in Matrix4x4 world)
    {
        Follow(Owner.Get<Terrain>()?.Data);
        // Only the translation is used, so the object's rotation and scale do not affect the
        // ground.
        return Placement.Of(
            _data is null ? null : new HeightForm(_data),
            Matrix4x4.CreateTranslation(world.Translation)
        );
    }

    private void Follow(TerrainData? data)
    {
        // Unsubscribing first prevents a second subscription when the data is unchanged.
        _data?.HeightsChanged -= Invalidate;
        _data = data;
        _data?.HeightsChanged += Invalidate;
    }
}
