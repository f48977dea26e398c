/*
 * Creates the gizmo model under the game's helper root and hands its groups and coloured parts to
 * the game object's fields. The model has to exist first, since each later assignment reads from
 * it.
 */
namespace Corvane.Tools.Gizmo;

/// <summary>Puts the handles into the scene.</summary>
public static class GizmoScene
{
    public static void Build(InGameManagerMB game)
    {
        var gizmo = game.Gizmo = new GizmoModel(game.HelpersRoot);
        game.PositionButtons = gizmo.Position;
        game.RotateButtons = gizmo.Rotate;
        game.ResizeButtons = gizmo.Resize;
        game.RotationCenterPositionButtons = gizmo.RotationCenter;
        game.ThreeDCenterMeshRenderer = gizmo.CenterPoint;
        game.LeftResizeMeshRenderers = gizmo.Left.Views;
        game.RightResizeMeshRenderers = gizmo.Right.Views;
        game.TopResizeMeshRenderers = gizmo.Top.Views;
        game.BottomResizeMeshRenderers = gizmo.Bottom.Views;
        // The coefficient is read once, here, so it must be set before Build runs.
        game.ShiftDepthCoeffCurve = MoveSpeeds.BuildShiftDepthCurve(game.ButtonOnMoveTranslateDepthPowerCoeff);

        gizmo.Root.Add<GizmoKeeper>();
        // Everything hangs under Root and starts inactive; the handles stay hidden until Root is
        // activated elsewhere.
        gizmo.Root.SetActive(false);
    }
}
