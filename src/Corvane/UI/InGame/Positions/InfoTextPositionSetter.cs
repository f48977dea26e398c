namespace Corvane.UI.InGame.Positions;

/// <summary>Says where, as a share of the window, the words about an action stand.</summary>
public static class InfoTextPositionSetter
{
    private const float Top = 0.95f;

    public static Vector2 PrefabInfoPosition() => new(0.75f, 0.6f);

    public static Vector2 GetInfoTextNormalizedPosition(ActionType actionType) =>
        actionType switch
        {
            ActionType.PrefabTypeChanged or ActionType.ShowPrefabsButton => PrefabInfoPosition(),
            ActionType.SetView360 => new(0.5f, 0.85f),
            _ => GetPositionBasedOnColorPickerState(),
        };

    public static Vector2 GetPositionBasedOnColorPickerState() =>
        ColorPicker.isOpen ? new(0.44f, Top) : new(0.5f, TutoHelpMB.IsHelpOn ? 0.84f : Top);
}
