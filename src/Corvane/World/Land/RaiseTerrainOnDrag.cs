/*
 * Turns a drag into terrain edits. Execute casts a ray from the touch to the floor layer, hands
 * the hit point to TerrainModifier, then restarts the edit timer and tells TerrainBaker that the
 * ground changed. A missing touch or a missed ray returns false before the timer is set, so the
 * next call may try at once.
 */
namespace Corvane.World.Land;

/// <summary>Applies a terrain tool to the ground under a dragging finger.</summary>
public sealed class RaiseTerrainOnDrag(TerrainActionEnum terrainActionType) : IXYAmountsExecutor
{
    private const float MinDuration = 0.1f;
    private const float ShiftPerEdit = 0.004f;

    private float lastTimeTerrainUpdated;

    /// <summary>
    /// Raise and Lower add up with each edit, so the interval limits their speed; SetHeight gives
    /// the same result however often it runs and needs no wait.
    /// </summary>
    public bool ShouldSkipUpdate() =>
        terrainActionType != TerrainActionEnum.SetHeight && GameTime.Now - lastTimeTerrainUpdated < MinDuration;

    public bool Execute(float xAmount, float yAmount)
    {
        if (ShouldSkipUpdate() || !ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out var touch))
            return false;
        var ray = MainCameraMover.Instance.MainCamera.ScreenPointToRay(touch);
        if (!PhysicsWorld.Raycast(ray, out var hit, Constants.RayMaxDistance, 1 << Constants.FloorLayerId))
            return false;

        ComputeAndSetTerrainHeight(hit.Point);
        lastTimeTerrainUpdated = GameTime.Now;
        TerrainBaker.Instance.RebakeNeeded();
        return true;
    }

    private void ComputeAndSetTerrainHeight(Vector3 point)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        float shift = ShiftPerEdit * SceneParts.Get<GameSceneButtonsMB>().TerrainToolsRatioSlider.Value;
        float height = TerrainModifier.UpdateHeightOrTexture(
            game.Terrain,
            point,
            terrainActionType,
            terrainActionType == TerrainActionEnum.Raise ? shift : -shift,
            TerrainModifier.RoundHeight(game.GetTerrainHeightFromInputField() / 100),
            TerrainTexturesPanelMB.CurrentTextureIndex
        );
        // GetHeight edits nothing: the height read under the finger goes into the field, ready for
        // SetHeight.
        if (terrainActionType == TerrainActionEnum.GetHeight)
            game.SetTerrainHeightInputField(TerrainModifier.RoundHeight(height));
    }
}
