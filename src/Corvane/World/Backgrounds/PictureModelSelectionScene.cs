/*
 * Keeps whether a model picture is in use and the path of that picture, and handles the answers on
 * the page that asks about it. The two are separate: SetIsModelUsed changes the use, the corner
 * image and the menu together, while SavePicturePath only records the path. Reinit clears both.
 */
namespace Corvane.World.Backgrounds;

/// <summary>Asks whether the player wants a picture to copy, and shows that picture in the corner.</summary>
public sealed class PictureModelSelectionScene : BaseBehaviour
{
    public bool IsCornerPictureUsed { get; private set; }
    public string ModelPath { get; private set; } = "";
    public UiComponent CornerPictureModel { get; set; } = null!;
    public UiText TitleText { get; set; } = null!;

    public void UpdateQuestionText(CategoryType categoryType)
    {
        string question = LocalizationManager.Instance.GetLocalizedValue("DoYouWantToUseAPictureAsAModel");
        // An Arabic or Persian text without the placeholder gets one in front, so the category is
        // still named. In other languages such a text is shown unchanged.
        if (UiLanguage.Code is "ar" or "fa" && !question.Contains("{0}"))
            question = "({0})" + question;
        TitleText.Text = question.Replace(
            "{0}",
            CategoriesTextsManager.Instance.GetSingularText(categoryType, false, false)
        );
    }

    public void SavePicturePath(string picturePath) => ModelPath = picturePath;

    public bool IsCornerPictureDefined() => ModelPath.Length > 0;

    public void SetIsModelUsed(bool isCornerPictureUsed)
    {
        IsCornerPictureUsed = isCornerPictureUsed;
        DisplayCornerPicture(isCornerPictureUsed);
        ScenesManager.Instance.InGameMenu.SetUseModelNameAndColor(isCornerPictureUsed);
    }

    /// <summary>
    /// Changes only what is seen, not IsCornerPictureUsed, so the picture can be hidden for a while
    /// and brought back by DisplayCornerPictureIfUsed.
    /// </summary>
    public void DisplayCornerPicture(bool visible) => CornerPictureModel.Visible = visible;

    public void DisplayCornerPictureIfUsed() => DisplayCornerPicture(IsCornerPictureUsed);

    public void Reinit()
    {
        ModelPath = "";
        SetIsModelUsed(false);
    }

    public void YesLoadFromDevice()
    {
        SoundsController.Instance.PlayClickSound();
        PictureSelector.Instance.OpenSelectPicturesAction(PictureOpenType.ForCornerModel);
        ScenesManager.Instance.InGameMenu.ClearMenus();
    }

    public void YesGetFromInternet() => ScenesManager.Instance.BackgroundSelectionScene.GetAnySidePicturesOnInternet();

    public void NoDoNotUseAModelPicture()
    {
        // Use is switched off before the picture is deleted, so the image is already hidden by
        // then. CloseScene plays the click, which is why this method does not.
        SetIsModelUsed(false);
        CornerPictureLoader.Instance.DeleteCornerPicture();
        CloseScene();
    }

    public void DisplayDownloadFromInternetInstructions()
    {
        SoundsController.Instance.PlayClickSound();
        MessagesManager.Instance.DisplayLoadFromInternetInstructionsMessage();
    }

    public void CloseScene()
    {
        SoundsController.Instance.PlayClickSound();
        OutOfGameActionsManager.Instance.Resume(false);
    }
}
