namespace Corvane.World.Backgrounds;

/// <summary>Gives the picked colour to the background.</summary>
public sealed class BackgroundColorPickerHandler() : ColorPickerHandler(1, 1, Constants.DefaultBackgroundColor)
{
    private Color savedBackgroundColor = Constants.DefaultBackgroundColor;

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;

    public void SetColor(Color color) => CurrentColor = color;

    public override void OnColorUpdateSpecific(Color color)
    {
        if (color != Game.BackgroundManager.BackgroundParameters.Color)
            DataSaver.Instance.SomethingHasChanged();
        Game.BackgroundManager.BackgroundParameters.Color = CurrentColor = color;
        SetCreationNameColor(color);
        OnColorUpdateSpecific();
        InfoManager.Instance.SetToolInfo(ActionType.BackgroundColorUpdated);
    }

    // A load or a fresh creation shows its colour again without telling the player of a change they did not make.
    public override void OnColorUpdateSpecific() => Game.BackgroundManager.UpdateBackground();

    /// <summary>Keeps the creation's name readable on a background of that colour.</summary>
    public void SetCreationNameColor(Color color) =>
        Game.SetCreationNameTextColor(ButtonHelpers.IsClearColor(color, 0.7f) ? Constants.DarkGreyColor : Color.White);

    /// <summary>Keeps the colour aside while a gift is shown on its own background.</summary>
    public void StoreBackgroundColor() => savedBackgroundColor = CurrentColor;

    public void ResetBackgroundColor() => BackgroundLoader.Instance.LoadBackgroundColor(savedBackgroundColor);
}
