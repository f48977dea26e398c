/*
 * Rolls whether to turn the last placed model over, with odds that follow the mix-up amount. The
 * WasMixed flag of ItemMixer is shared with the colour and shape mixers, so a model that one of
 * them has changed is left alone here.
 */
namespace Corvane.World.Generation.Mixers;

/// <summary>Turns the model just placed upside down; furniture then hangs from the ceiling.</summary>
public sealed class AngleItemMixer
{
    private const float RoomHeight = 3;

    public static AngleItemMixer Instance => field ??= new();

    public float GetTreeMixUpPercentage() => ItemMixer.Amount.Choose(0, 0.05f, 0.1f, 0.2f, 0.3f);

    /// <summary>
    /// The size is read only when setOnRoof is true, so trees can pass zero.
    /// </summary>
    public void MaybeRotateUpsideDown(bool setOnRoof, Vector3 modelSize)
    {
        if (!ItemMixer.Instance.ShouldUpdate(GetTreeMixUpPercentage()))
            return;
        ItemMixer.Instance.SetWasMixed();
        if (FixedElements.FindActive(CreateModelPrefab.LastFirstParentElementId) is not { } element)
        {
            Log.Error($"Item not found: {CreateModelPrefab.LastFirstParentElementId}");
            return;
        }
        element.SetWorldAngle(Quaternion.AngleAxis(180, Vector3.Right));
        // A model 2 high in a room of 3 is raised by 1.
        if (setOnRoof)
            element.ShiftRCPosition(Vector3.Up * (RoomHeight - modelSize.Y));
    }
}
