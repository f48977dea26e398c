/*
 * On a frame with a mouse press, casts a ray from the main camera through the pointer and raises
 * interactEvent if it hits this object's collider.
 */
namespace Corvane.UI.InGame.Widgets;

/// <summary>Makes a thing in the 3D view act as a button, through its collider.</summary>
public sealed class ThreeDButtonMB : BaseBehaviour
{
    public event Action? interactEvent;

    public float Coeff { get; set; } = 1;

    public void UpdateGridSize()
    {
        Log.Info("MyMethod");
        GridManager.Instance.UpdateGrid(Coeff);
    }

    protected override void Update()
    {
        // Interface elements over the pointer block the press, and the raycast comes last so that
        // idle frames skip it.
        if (!Mouse.WasPressed() || UiHitTest.IsPointerOver || !IsUnderPointer())
            return;
        Log.Info("On MouseDown");
        interactEvent?.Invoke();
    }

    private bool IsUnderPointer() =>
        PhysicsWorld.Raycast(ScreenHelper.CameraMain.ScreenPointToRay(Mouse.Position), out var hit)
        && hit.Collider.Owner == Owner;
}
