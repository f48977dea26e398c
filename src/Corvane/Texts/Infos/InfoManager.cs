using System.Globalization;

namespace Corvane.Texts.Infos;

/// <summary>Decides what the info line says: the title of the tool mode, or for a while what has just happened.</summary>
public sealed partial class InfoManager
{
    private float skipTillTime;

    public static InfoManager Instance => field ??= new();

    /// <summary>The mode title that the line goes back to.</summary>
    public string SavedModeText { get; private set; } = "";
    public PrecisionPanelMB PrecisionPanel => field ??= SceneParts.Get<PrecisionPanelMB>();

    private InfoManagerMB Panel => field ??= SceneParts.Get<InfoManagerMB>();

    /// <summary>Puts a text on one line.</summary>
    public static string ClearColor(string text) => text.ReplaceLineEndings(" ");

    public string GetText(string key) => key == "" ? "" : LocalizationManager.Instance.GetLocalizedValue(key);

    /// <summary>A text with its two values; one that a translation has malformed is shown as it stands.</summary>
    public string GetText(string key, string param1, string? param2 = null)
    {
        var format = GetText(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, param1, param2);
        }
        catch (FormatException failure)
        {
            Log.Info(
                $"Error for text: {format} key: {key} Error: {failure.Message} language: {LanguageManager.Instance.CurrentLanguage}"
            );
            return format;
        }
    }

    public string GetInfo(ActionType actionType) =>
        GetText(
            actionType == ActionType.SelectedElementsDeleted && UseSingular()
                ? "DeleteSelectedElements"
                : actionType.ToString()
        );

    /// <summary>Shows a text. Unless it is a mode title, the line goes back to the saved title after a while.</summary>
    public void SetInfoAndKeepDisplayed(string? text, ActionType actionType = ActionType.Undefined)
    {
        if (ShouldSkip())
            return;
        Panel.Write(
            string.IsNullOrWhiteSpace(text) ? "" : ClearColor(text),
            isAlert: actionType == ActionType.CameraIsTooFar
        );
        if (!IsModeAction(actionType))
            Panel.StartCountDownToSetBackModeInfoAtZero();
    }

    public void SetInfoFromKey(
        string key,
        ActionType actionType = ActionType.Undefined,
        string prefix = "",
        string postfix = ""
    ) => SetInfoAndKeepDisplayed(prefix + GetText(key) + postfix, actionType);

    public void SetToolInfo(ActionType actionType) => SetInfoAndKeepDisplayed(GetInfo(actionType), actionType);

    public void SetTutoInfoFromKey(string key) => Panel.TutoInfoText.Key = key;

    public void SetToolModeTitle(ActionType actionType)
    {
        if (ShouldSkip())
            return;
        var title = GetModeTitle();
        if (IsModeAction(actionType))
            SetSavedModeText(title);
        SetInfoAndKeepDisplayed(title, actionType);
    }

    public void SetToolModeTitleWithSaving(string text)
    {
        if (ShouldSkip())
            return;
        SetSavedModeText(text);
        SetInfoAndKeepDisplayed(text);
    }

    public void SetSavedModeText(string text) => SavedModeText = ClearColor(text);

    /// <summary>Saves a new title; a line that shows the old one shows it at once, a passing info keeps its time.</summary>
    public void ReplaceModeTitle(string text)
    {
        bool showsTitle = Panel.InfoTextFieldL.Text == SavedModeText;
        SetSavedModeText(text);
        if (showsTitle && !ShouldSkip())
            Panel.Write(SavedModeText);
    }

    /// <summary>Writes the title again after a change of language.</summary>
    public void RetranslateModeTitle()
    {
        if (SavedModeText != "")
            SetToolModeTitle(ActionType.MouseMode);
    }

    /// <summary>Whether new texts are ignored, as they are while one must stay readable.</summary>
    public bool ShouldSkip() => GamesManager.Instance.IsPuzzleStyleGame || GameTime.Now < skipTillTime;

    public void SkipForXSeconds(float seconds) => skipTillTime = GameTime.Now + seconds;

    public void ClearSkip() => SkipForXSeconds(0);

    public void ClearInfoText()
    {
        Panel.Write("");
        Panel.HideAll();
    }

    public void HideInfoMessage() => Panel.HideAll();

    public void DisplayHideAll(bool visible)
    {
        if (visible)
            Panel.UpdateDisplay();
        else
            Panel.HideAll();
    }

    public void ShowInfoText() => Panel.ShowInfoText();

    public void HideInfo() => InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.InfoHelpFieldBG_L, false);

    public void ShowUnlockToolButton(bool isVisible) => Panel.ShowUnlockButton(isVisible);

    public void HideUnlockToolButton() => ShowUnlockToolButton(false);

    private static bool IsModeAction(ActionType actionType) => ActionsLists.ModesActionTypes.Contains(actionType);

    private static string Number(float value, string format = "G7") =>
        value.ToString(format, CultureInfo.InvariantCulture);
}
