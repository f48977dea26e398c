namespace Corvane.UI.InGame.Pressing;

// What the screen keeps for the 3D view: link lines, drag sounds and the worlds.
public sealed partial class GameSceneButtonsMB
{
    private const float ParentingLinesLinger = 1.5f;

    /// <summary>One entry for each level of the hierarchy.</summary>
    public Material[] ParentingLineOverlayMaterials { get; set; } = [];
    public Color[] ParentingLineOverlayColors { get; set; } = [];
    public Material SelectedParentingOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Warning);
    public Material ParentingLineOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Accent);
    public Material ParentingLeavesBallsOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Go);
    public Material ParentingTrunkBallsOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Purple);
    public Material ParentingSelectedBallsOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Warning);
    public Material ParentingUserGuideLineOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Teal);
    public Material ParentingUserGuideBallsOverlayMaterial { get; } = ButtonHelpers.Overlay(Theme.Teal);
    public float HueOffset { get; set; } = 0.62f;

    /// <summary>The least difference between two hues, on a scale of 0 to 6, that tells two lines apart.</summary>
    public float MinHueDiff { get; set; } = 0.44f;

    // Each multiplies the square root of a drag's amount to give the pitch of its sound.
    public float SizeSoundFrequencyCoeff { get; set; } = 0.5f;
    public float AngleSoundFrequencyCoeff { get; set; } = 0.3f;
    public float MoveSoundFrequencyCoeff { get; set; } = 1;
    public float DragSoundFrequencyCoeff { get; set; } = 1;

    public SceneObject? DefauldWorld { get; set; }
    public SceneObject? NewWorld1 { get; set; }
    public bool useDefaultWorld { get; private set; } = true;

    /// <summary>Clears the link lines after the player has had a moment to see them.</summary>
    public void HideParentingLinesIn1Second() => CallAfter(ParentingLinesLinger, HideParentingLines);

    public void CancelInvokeHideParenting() => CancelCall(HideParentingLines);

    public void HideParentingLines() => ParentingLineTracer.Instance.ClearLines();

    public void UpdateWorldsVisibility()
    {
        DefauldWorld?.SetActive(useDefaultWorld);
        if (Constants.UseNewTerrain)
            NewWorld1?.SetActive(!useDefaultWorld);
    }

    public void SwitchWorld()
    {
        useDefaultWorld = !useDefaultWorld;
        UpdateWorldsVisibility();
    }

    public void ExtendObject(float amount) => ExtenderAnimator.Instance.ExtendEveryElement(amount);

    public void SaveTerrain() => TerrainSaver.Instance.SaveTerrain();

    public void LoadTerrain() => TerrainLoader.Instance.LoadTerrain();
}
