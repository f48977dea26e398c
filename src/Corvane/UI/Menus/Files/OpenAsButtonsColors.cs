namespace Corvane.UI.Menus.Files;

/// <summary>Colours a pair of source buttons: the chosen source in white, the other in blue-green.</summary>
public static class OpenAsButtonsColors
{
    public static Color GetColor(bool isSelected) => isSelected ? Color.White : Constants.BlueGreen;

    public static void SetButtonColor(UiGraphic? imageOrText, bool isSelected) =>
        imageOrText?.Color = GetColor(isSelected);

    public static void SetColor(UiButton? button, bool isSelected) =>
        ButtonHelpers.Instance.ColorButton(button, GetColor(isSelected));

    /// <summary>The chosen source's picture is white; each label takes the other colour, to be read on it.</summary>
    public static void UpdateButtonsColor(
        UiGraphic? modelsImage,
        UiGraphic? userCreationsImage,
        UiGraphic? modelsText,
        UiGraphic? userCreationsText,
        bool setAsModel
    )
    {
        SetButtonColor(modelsImage, setAsModel);
        SetButtonColor(userCreationsImage, !setAsModel);
        SetButtonColor(modelsText, !setAsModel);
        SetButtonColor(userCreationsText, setAsModel);
    }
}
