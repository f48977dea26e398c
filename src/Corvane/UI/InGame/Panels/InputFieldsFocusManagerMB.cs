namespace Corvane.UI.InGame.Panels;

/// <summary>Tells whether a name is being typed, so that the keys do not also walk or drive.</summary>
public sealed class InputFieldsFocusManagerMB : BaseBehaviour
{
    public static InputFieldsFocusManagerMB Instance => field ??= SceneParts.Get<InputFieldsFocusManagerMB>();

    public UiInputField? CharacterNameInputField { get; set; }
    public UiInputField? LocationNameInputField { get; set; }
    public UiInputField? OtherCharacterNameInputField { get; set; }

    /// <summary>Any box counts: the letters of a creation's name are driving keys too.</summary>
    public bool AnyInputFieldInFocus() => UiFocus.IsTyping;
}
