namespace Corvane.Tools.Creation;

/// <summary>How fast elements are created while the player keeps creating.</summary>
public static class ElementCreationParameters
{
    /// <summary>Elements a second.</summary>
    public const float ObjectGenerationSpeed = 4;

    public const int NbDifferentColorsToUse = 12;

    public static void SetGenerateSpeedChange(float generateSpeed)
    {
        PlayModeManager.Instance.CurrentMode.ExecuteButtonAction(
            ButtonId.CreationSpeedSlider,
            new Vector2(generateSpeed, 0)
        );
        InfoManager.Instance.SetCreationSpeedInfo((int)generateSpeed);
    }
}
